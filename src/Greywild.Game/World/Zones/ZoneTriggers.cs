using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Zones;

/// <summary>
/// A volume that swaps two sets of things by who is in it: <see cref="Plane1"/> shows while nobody is, and
/// <see cref="Plane2"/> while the player or the truck is. Each coming and going applies its swap again, and keeps no
/// count: the first of the two to leave brings the outside set back.
/// </summary>
public abstract class SwapTrigger : Component, ITriggerHandler
{
    public const string TruckTag = "Truck";

    /// <summary>Shown while nobody is inside.</summary>
    public IReadOnlyList<Entity> Plane1 { get; init; } = [];

    /// <summary>Shown while the player or the truck is inside.</summary>
    public IReadOnlyList<Entity> Plane2 { get; init; } = [];

    public void disable()
    {
        Show(Plane1, false);
        Show(Plane2, true);
    }

    public void enable()
    {
        Show(Plane2, false);
        Show(Plane1, true);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (Counts(other))
            disable();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (Counts(other))
            enable();
    }

    private static bool Counts(Collider other) => other.Entity.Tag is PlayerTags.Player or TruckTag;

    private static void Show(IReadOnlyList<Entity> things, bool on) => Zones.Show(things, on);
}

/// <summary>The danger zone's volume: its far warning shows from outside, its smouldering inside from within.</summary>
public sealed class DangerZoneTrigger : SwapTrigger;

/// <summary>Any other place whose looks change as the player or the truck comes in.</summary>
public sealed class ObjectTrigger : SwapTrigger;

/// <summary>
/// Switches things on once, in the first frame after <see cref="timeLeft"/> seconds of game time have passed since
/// the scene began, and then rests.
/// </summary>
public sealed class TimedTriggers : Component
{
    public float timeLeft { get; set; } = 0.5f;

    public IReadOnlyList<Entity> triggers { get; init; } = [];

    public void SetTriggersActive()
    {
        foreach (var thing in triggers)
            thing.Active = true;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft < 0)
            SetTriggersActive();
    }
}

/// <summary>
/// A volume that swaps the things seen from outside a place for those seen within, while the player's trigger is in
/// it: on the way in <see cref="OutsideJungle"/> goes and <see cref="InsideJungle"/> comes, on the way out the
/// reverse.
/// </summary>
public sealed class Oceantrigger : Component, ITriggerHandler
{
    public IReadOnlyList<Entity> OutsideJungle { get; init; } = [];

    public IReadOnlyList<Entity> InsideJungle { get; init; } = [];

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        Zones.Show(OutsideJungle, false);
        Zones.Show(InsideJungle, true);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;
        Zones.Show(OutsideJungle, true);
        Zones.Show(InsideJungle, false);
    }
}

/// <summary>Shows the jungle's own life (its calls, its falling leaves) while the player's trigger is in it.</summary>
public sealed class JungleTrigger : Component, ITriggerHandler
{
    public required Entity jungle { get; init; }

    protected override void OnStart() => jungle.Active = false;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            jungle.Active = true;
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            jungle.Active = false;
    }
}

/// <summary>
/// Changes the sky over a place: the player's trigger coming in plays <see cref="ThickenClip"/> on the fog box, and
/// going out plays <see cref="ClearClip"/>.
/// </summary>
public sealed class skychange : Component, ITriggerHandler
{
    public const string ThickenClip = "fog1";
    public const string ClearClip = "fog2";

    public required ClipPlayer FogBox { get; init; }

    public void storm() => FogBox.Play(ThickenClip);

    public void nostorm() => FogBox.Play(ClearClip);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            storm();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            nostorm();
    }
}

/// <summary>
/// Close, coloured air over a place: the sky's fog is drawn towards <see cref="FogColor"/> and in to
/// <see cref="FogDistance"/> by the thickness that the clips of a <see cref="skychange"/> give its child
/// <see cref="ThicknessName"/> (its scale on x, 0 clear to 1 full).
/// </summary>
public sealed class FogBox : Component
{
    public const string ThicknessName = "Thickness";

    public Color FogColor { get; init; } = Color.Hex(0x9DB878);

    /// <summary>Metres at which the thick air has swallowed a thing, at full thickness.</summary>
    public float FogDistance { get; init; } = 90;

    /// <summary>How much of the sky's own light the thick air lets through at full thickness, 0 to 1.</summary>
    public float Light { get; init; } = 0.92f;

    private Entity thickness = null!;

    public float Thickness => Math.Clamp(thickness.LocalScale.X, 0, 1);

    protected override void OnCreate() => thickness = Entity.Child(ThicknessName);

    protected override void OnLateFrame()
    {
        var amount = Thickness;
        if (amount <= 0)
            return;

        var air = App.Graphics.Atmosphere;
        var fog = Color.Lerp(air.FogColor, FogColor * float.Lerp(1, Light, amount), amount);
        air.FogColor = fog;
        air.Zenith = Color.Lerp(air.Zenith, fog, amount * 0.45f);
        air.FogDistance = float.Lerp(air.FogDistance, MathF.Min(FogDistance, air.FogDistance), amount);
    }
}

/// <summary>
/// Draws a creature only while the player or the truck is within its volume: beyond it the model's renderers are
/// off, so far creatures cost nothing to draw, and they come back as the player nears.
/// </summary>
public sealed class AnimalCullTrigger : Component, ITriggerHandler
{
    /// <summary>Whether the player or the truck is inside; a scene may start it set.</summary>
    public bool insideTrigger { get; set; }

    /// <summary>The model, whose renderers are switched.</summary>
    public required Entity Animalrender { get; init; }

    protected override void OnStart()
    {
        if (!insideTrigger)
            Draw(false);
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (!Counts(other))
            return;
        insideTrigger = true;
        Draw(true);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (!Counts(other))
            return;
        insideTrigger = false;
        Draw(false);
    }

    public bool IsDrawn { get; private set; } = true;

    private static bool Counts(Collider other) => other.Entity.Tag is PlayerTags.Player or SwapTrigger.TruckTag;

    private void Draw(bool on)
    {
        IsDrawn = on;
        foreach (var renderer in Animalrender.AllBelow<MeshRenderer>())
            renderer.Enabled = on;
    }
}

/// <summary>What the zones share.</summary>
internal static class Zones
{
    public static void Show(IReadOnlyList<Entity> things, bool on)
    {
        foreach (var thing in things)
            thing.Active = on;
    }
}
