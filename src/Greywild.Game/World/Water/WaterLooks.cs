using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Water;

/// <summary>
/// How one kind of water looks from under its surface, given to the player's <see cref="UnderwaterView"/> while this
/// component is on. The lake's zone switches between the lake's and the sea's (<see cref="ActivateOcean"/>).
/// </summary>
public abstract class WaterLook : Component
{
    /// <summary>The water's colour in full daylight.</summary>
    public required Color Tint { get; init; }

    /// <summary>Metres at which the water has swallowed about two thirds of a thing.</summary>
    public required float Reach { get; init; }

    protected override void OnEnabled()
    {
        if (Entity.Find<UnderwaterView>() is not { } view)
            return;
        view.Tint = Tint;
        view.Reach = Reach;
    }
}

/// <summary>
/// The lake's fresh water on the swimmer: brown-green with the peat of its bed, and soon lost in. It has rules of its
/// own: its still water does not tire a swimmer as the sea does, and both hands are busy swimming, so nothing is
/// aimed, fired or reloaded and nobody sprints. Rising and diving are left to the swimmer.
/// </summary>
public sealed class kx_SwimmingTrigger : WaterLook
{
    private Swimmer? swimmer;
    private Game.Core.PlayerVitalsExample? vitals;
    private Activity[] busy = [];

    /// <summary>The player swims in the lake now.</summary>
    public bool Swimming => Enabled && swimmer is { IsSwimming: true };

    protected override void OnCreate()
    {
        swimmer = Entity.Find<Swimmer>();
        vitals = Entity.Find<Game.Core.PlayerVitalsExample>();
        if (Entity.Find<PlayerEvents>() is not { } events)
            return;
        busy = [events.Run, events.Zoom, events.Attack, events.Reload];
        foreach (var activity in busy)
            activity.StartsOnlyIf(() => !Swimming);
    }

    protected override void OnFrame()
    {
        if (!Swimming)
            return;
        foreach (var activity in busy)
        {
            if (activity.IsActive)
                activity.Stop();
        }

        if (vitals is { staminaCalculatedInWater: true })
            vitals.stopedswiming();
    }
}

/// <summary>The sea's water on the swimmer: clear and blue, seen far through.</summary>
public sealed class CheckIfUnderWaterOcean : WaterLook;

/// <summary>
/// The zone round the lake, which decides whose water the swimmer is in: inside it (the player or the truck) the
/// lake's is live, everywhere else the sea's.
/// </summary>
public sealed class ActivateOcean : Component, ITriggerHandler
{
    public const string TruckTag = "Truck";

    public bool insideTrigger { get; set; }

    public required WaterLook WaterTriggerOcean { get; init; }

    public required WaterLook WaterTrigger { get; init; }

    /// <summary>The lake's water is live.</summary>
    public void cktriggertrue()
    {
        WaterTriggerOcean.Enabled = false;
        WaterTrigger.Enabled = true;
    }

    /// <summary>The sea's water is live.</summary>
    public void cktriggerfalse()
    {
        WaterTriggerOcean.Enabled = true;
        WaterTrigger.Enabled = false;
    }

    protected override void OnStart()
    {
        if (insideTrigger)
            cktriggertrue();
        else
            cktriggerfalse();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (!Counts(other))
            return;
        insideTrigger = true;
        cktriggertrue();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (!Counts(other))
            return;
        insideTrigger = false;
        cktriggerfalse();
    }

    private static bool Counts(Collider other) => other.Entity.Tag is PlayerTags.Player or TruckTag;
}

/// <summary>
/// A cave's hold on the water: while the player's body is inside it, or deep under the ground anywhere, the sea and
/// the lakes (what is drawn on the water's layer, found at the start) are put away, since nothing of them can be seen from there. They come back once the player is out and
/// up again, however the player left (a door of the mine puts them outside at once).
/// </summary>
public sealed class CheckInCaveTrigger : Component, ITriggerHandler
{
    /// <summary>Below this height the player is deep underground.</summary>
    public float DeepBelow { get; init; } = 30;

    public required Entity player { get; init; }

    public IReadOnlyList<Entity> Waterstuff { get; private set; } = [];

    private bool inside;
    private bool deep;

    protected override void OnStart() =>
        Waterstuff = [.. Scene.Roots.SelectMany(root => root.Subtree())
            .Where(part => part.Layer == Layers.Water && part.Find<MeshRenderer>() is not null)];

    protected override void OnFrame()
    {
        var now = player.Position.Y < DeepBelow;
        if (now == deep)
            return;
        deep = now;
        Show(!deep && !inside);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        inside = true;
        Show(false);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        inside = false;
        Show(!deep);
    }

    private void Show(bool on)
    {
        if (Waterstuff.Count == 0)
            OnStart();
        foreach (var water in Waterstuff)
            water.Active = on;
    }
}

/// <summary>A water's sound that plays while the player's body is near it: the breakers of a beach, a lake's lapping.</summary>
public sealed class WaterSoundTrigger : Component, ITriggerHandler
{
    public required AudioSource Waterobj { get; init; }

    public bool insidetrigger { get; private set; }

    protected override void OnStart()
    {
        if (!insidetrigger)
            Waterobj.Stop();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        insidetrigger = true;
        Waterobj.Play();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Body)
            return;
        insidetrigger = false;
        Waterobj.Stop();
    }
}

/// <summary>Under the sea's surface: the sound of the water above is cut off while the player is down in it.</summary>
public sealed class OceanSoundTrigger : Component, ITriggerHandler
{
    public required AudioSource AboveWaterSurfacesound { get; init; }

    public bool insideTrigger { get; private set; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        insideTrigger = true;
        AboveWaterSurfacesound.Enabled = false;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        insideTrigger = false;
        AboveWaterSurfacesound.Enabled = true;
    }
}
