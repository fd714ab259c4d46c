using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Game.World.Caves;

/// <summary>The stored mark of whether the player is inside a cave, shared by the caves' volumes.</summary>
public static class CaveKeys
{
    public const string InCave = "Incave";

    public static void SetAll(IReadOnlyList<Entity> objs, bool on)
    {
        foreach (var thing in objs)
            thing.Active = on;
    }
}

/// <summary>
/// A cave's lamps: the player's body coming in lights them and going out puts them out. A game that starts with the
/// player inside a cave lights them at once.
/// </summary>
public sealed class CaveLightsTrigger : Component, ITriggerHandler
{
    public IReadOnlyList<Entity> objs { get; init; } = [];

    public int Incave { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            Switch(1);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            Switch(0);
    }

    private void Switch(int inside)
    {
        foreach (var thing in objs)
        {
            thing.Active = inside == 1;
            Incave = inside;
            Store.SetInt(CaveKeys.InCave, inside);
        }
    }

    protected override void OnStart()
    {
        Incave = Store.GetInt(CaveKeys.InCave);
        if (Incave == 1)
            CaveKeys.SetAll(objs, true);
    }
}

/// <summary>A cave's own air: its inner dark and its haze, shown while the player's trigger is in the cave.</summary>
public sealed class CaveTrigger : Component, ITriggerHandler
{
    public required Entity Cave { get; init; }

    public Entity? CaveFog { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        Cave.Active = true;
        CaveFog?.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        Cave.Active = false;
        CaveFog?.Active = false;
    }
}

/// <summary>
/// An interior zone that also keeps "Incave" and shows its things (the cave's lamps, drips) while the player is in it.
/// </summary>
public sealed class CaveInteriorZone : InteriorZone
{
    public IReadOnlyList<Entity> objs { get; init; } = [];

    public int Incave { get; private set; }

    protected override void BeforeEntering() => Mark(1);

    protected override void AfterLeaving() => Mark(0);

    private void Mark(int inside)
    {
        Incave = inside;
        Store.SetInt(CaveKeys.InCave, inside);
        CaveKeys.SetAll(objs, inside == 1);
    }

    protected override void OnStart()
    {
        // The mark is the last cave's: only the volume that holds the player goes indoors again.
        Incave = Store.GetInt(CaveKeys.InCave);
        CaveKeys.SetAll(objs, false);
    }
}
