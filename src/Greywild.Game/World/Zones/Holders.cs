using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Zones;

/// <summary>
/// The holders: entities that gather a group of things (enemies, items, animals) so that a zone can show and hide
/// the whole group by switching one entity. Each is known by its tag.
/// </summary>
public static class Holders
{
    public const string Enemy = "EnemyHolder";
    public const string Item = "ItemHolder";
    public const string Animals = "Holder";
    public const string DangerZoneAnimals = "DangerZoneAnimals";
    public const string BoatTag = "Boat";

    /// <summary>The holder with this tag, found even while a zone has switched it off; null if there is none.</summary>
    public static Entity? Find(Scene scene, string tag) =>
        scene.FindTagged(tag) ?? scene.Roots.SelectMany(root => root.Subtree())
            .FirstOrDefault(entity => entity.Tag == tag && !entity.IsDestroyed);
}

/// <summary>Moves a thing under its holder once, when first enabled, keeping where it stands in the world.</summary>
public abstract class HolderMember : Component
{
    protected abstract string HolderTag { get; }

    /// <summary>What goes under the holder: by default this component's own entity.</summary>
    protected virtual Entity Member => Entity;

    public Entity? Holder { get; private set; }

    protected override void OnStart()
    {
        Holder = Holders.Find(Scene, HolderTag);
        if (Holder is not null && Member != Holder)
            Member.SetParent(Holder);
    }
}

/// <summary>A member that names the animal it hands over.</summary>
public abstract class AnimalHolderMember : HolderMember
{
    public required Entity Animal { get; init; }

    protected override Entity Member => Animal;

    public Entity? AnimalHolder => Holder;
}

/// <summary>On a fallen enemy, switched on at its death, so that the body is hidden with the enemy holder.</summary>
public sealed class SendToEnemyHolder : HolderMember
{
    protected override string HolderTag => Holders.Enemy;
}

/// <summary>On an item that the item holder shows and hides, such as the loot drifting at sea.</summary>
public sealed class SendToItemHolder : HolderMember
{
    protected override string HolderTag => Holders.Item;
}

/// <summary>Hands a placed animal to the animals' holder.</summary>
public sealed class AnimalsSpawnedHolder : AnimalHolderMember
{
    protected override string HolderTag => Holders.Animals;
}

/// <summary>Hands a creature of the danger zone to that zone's holder, which wakes only while the player is near.</summary>
public sealed class DangerZoneAnimalsHolder : AnimalHolderMember
{
    protected override string HolderTag => Holders.DangerZoneAnimals;
}

/// <summary>A volume that switches a holder as the player's body or a boat comes and goes; the holder is found at start.</summary>
public abstract class HolderTrigger : Component, ITriggerHandler
{
    protected abstract string HolderTag { get; }

    public Entity? Holder { get; private set; }

    protected override void OnStart() => Holder = Holders.Find(Scene, HolderTag);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag is PlayerTags.Body or Holders.BoatTag)
            Entered(other.Entity.Tag == Holders.BoatTag);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag is PlayerTags.Body or Holders.BoatTag)
            Left();
    }

    protected abstract void Entered(bool boat);

    protected abstract void Left();

    protected void Switch(bool on) => Holder?.Active = on;
}

/// <summary>
/// Over the danger zone: the enemy holder, with the bodies of the dead, shows while the player is in the zone and is
/// put away once they leave. A boat coming in wakes everything under it afresh.
/// </summary>
public sealed class DisableEnemyHolderTrigger : HolderTrigger
{
    protected override string HolderTag => Holders.Enemy;

    public void enable() => Switch(true);

    public void disable() => Switch(false);

    protected override void Entered(bool boat)
    {
        if (boat)
            disable();
        enable();
    }

    protected override void Left() => disable();
}

/// <summary>
/// Over the land: what drifts at sea is put away while the player or a boat is inside, and comes back once they
/// are out on the water again.
/// </summary>
public sealed class DisableOceanItemsTrigger : HolderTrigger
{
    protected override string HolderTag => Holders.Item;

    public void DisableItems() => Switch(false);

    public void EnableItems() => Switch(true);

    protected override void Entered(bool boat) => DisableItems();

    protected override void Left() => EnableItems();
}
