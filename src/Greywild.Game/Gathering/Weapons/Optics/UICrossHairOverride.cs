using Greywild.Kits.Creatures;

namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>
/// The aiming dot's enemy look: while the eyes are on a living creature within <see cref="Reach"/>, the dot turns
/// red and its ring grows, so that a player sees at once that a shot now would land on it.
/// </summary>
public sealed class UICrossHairOverride : Component
{
    private Color dotColor;
    private Color rimColor;
    private Vector2 rimSize;
    private Vector2 dotSize;

    public required Camera Eyes { get; init; }

    /// <summary>The ring and the dot of the crosshair.</summary>
    public required Image Rim { get; init; }
    public required Image Dot { get; init; }

    public Color EnemyCrosshair { get; set; } = Color.Hex(0xE8443A);

    /// <summary>How much larger the ring is while it is on a creature.</summary>
    public float InteractIconSize { get; set; } = 1.6f;

    /// <summary>Metres.</summary>
    public float Reach { get; set; } = 80;

    /// <summary>The eyes are on a living creature now.</summary>
    public bool tracking { get; private set; }

    protected override void OnStart()
    {
        (dotColor, rimColor) = (Dot.Color, Rim.Color);
        (rimSize, dotSize) = (Rim.Entity.Get<UiRect>().Size, Dot.Entity.Get<UiRect>().Size);
    }

    protected override void OnLateFrame()
    {
        var on = App.Physics.RayCast(Eyes.Sight, out var hit, Reach, Layers.Rays & ~Layers.Player)
            && hit.Entity.FindAbove<CreatureAI>() is { IsDead: false };
        if (on == tracking)
            return;

        tracking = on;
        Dot.Color = on ? EnemyCrosshair : dotColor;
        Rim.Color = on ? EnemyCrosshair.WithAlpha(0.35f) : rimColor;
        Rim.Entity.Get<UiRect>().Size = on ? rimSize * InteractIconSize : rimSize;
        Dot.Entity.Get<UiRect>().Size = on ? dotSize * 1.2f : dotSize;
    }
}
