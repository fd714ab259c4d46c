using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Cooking.Fireplace;

/// <summary>
/// A fireplace fed one wood plank at a time from the bag: a plank burns for <see cref="PlankSeconds"/>, warms the
/// player standing before it, and leaves a piece of charcoal on the hearth. A plank offered while one burns stays in
/// the bag. Before it, cold, it offers its add-wood button; with no plank in the bag it says so instead, until the
/// player has stepped away.
/// </summary>
public sealed class FirePlaceBurning : Component, ITriggerHandler
{
    /// <summary>The wood plank's item id.</summary>
    public const int PlankItem = 14;

    public float PlankSeconds { get; init; } = 500;

    public required Entity Flames { get; init; }

    /// <summary>Where the charcoal of a burnt plank is laid, and what is laid.</summary>
    public required Entity spawncharcpos { get; init; }
    public required Template Charcoal { get; init; }

    public required Entity AddWoodButton { get; init; }
    public required Entity DontHaveWood { get; init; }

    /// <summary>Played as a plank goes on.</summary>
    public AudioClip? WoodSound { get; init; }

    public Entity? AdvancedPlayerMobile { get; private set; }

    public bool FirePlaceLit { get; private set; }
    public bool FireHasWood { get; private set; }
    public bool dospawn { get; private set; }
    public float FireWoodLitTime { get; private set; }

    private bool inside;

    /// <summary>Lays a plank from the bag on a cold fire.</summary>
    public void givewood()
    {
        if (FireHasWood || HandOver.Bag(Scene) is not { } bag)
            return;

        if (bag.CountItem(PlankItem) <= 0)
        {
            DontHaveWood.Active = true;
            AddWoodButton.Active = false;
            return;
        }

        bag.DecreaseItem(PlankItem, 1);
        bag.UpdateInventoryUI();
        FireHasWood = true;
        AddWoodButton.Active = false;
        if (WoodSound is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(WoodSound);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            inside = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        inside = false;
        AdvancedPlayerMobile?.Find<PlayerVitalsExample>()?.NotAtFire();
        AddWoodButton.Active = DontHaveWood.Active = false;
    }

    protected override void OnStart()
    {
        AdvancedPlayerMobile = Scene.FindTagged(PlayerTags.Body);
        FireWoodLitTime = PlankSeconds;
        Flames.Active = false;
        AddWoodButton.Active = DontHaveWood.Active = false;
    }

    protected override void OnFrame()
    {
        if (FireHasWood)
        {
            Flames.Active = true;
            FirePlaceLit = true;
            FireWoodLitTime -= Clock.Delta;
            dospawn = false;
        }

        if (FireWoodLitTime <= 0 && !dospawn)
        {
            FireHasWood = false;
            Flames.Active = false;
            FirePlaceLit = false;
            FireWoodLitTime = PlankSeconds;
            Scene.Spawn(Charcoal, spawncharcpos.Position, spawncharcpos.Rotation);
            dospawn = true;
        }

        if (!inside)
            return;

        if (FirePlaceLit)
            AdvancedPlayerMobile?.Find<PlayerVitalsExample>()?.AtFire();
        else if (!DontHaveWood.Active)
            AddWoodButton.Active = true;
    }
}
