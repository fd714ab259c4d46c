namespace Greywild.Art.Models.Creatures;

/// <summary>What grows on a beast's head besides ears.</summary>
public enum Headgear
{
    None,
    Antlers,
    Tusks,
    Horn,
    Mane,
}

/// <summary>
/// The proportions and colours of a four-legged animal, in metres, for <see cref="Quadruped"/> to model. The body is
/// a barrel from rump to chest; the neck leaves the chest at <see cref="NeckRise"/> degrees over the level; the head
/// is a skull with a snout in front.
/// </summary>
public sealed record Beast
{
    public required string Name { get; init; }

    public float Length { get; init; } = 1.2f;

    /// <summary>Half the width and half the depth of the barrel at its fullest.</summary>
    public float Girth { get; init; } = 0.25f;

    public float Depth { get; init; } = 0.3f;

    /// <summary>Height of the middle of the barrel above the ground; the legs reach from under it.</summary>
    public float BodyHeight { get; init; } = 1;

    /// <summary>How much fuller the chest is than the rump, and how much higher the shoulders stand.</summary>
    public float Chest { get; init; } = 1.1f;

    public float Shoulders { get; init; }

    public float LegRadius { get; init; } = 0.05f;

    /// <summary>How far apart the legs stand, as a share of the girth.</summary>
    public float Stance { get; init; } = 0.55f;

    public float NeckLength { get; init; } = 0.5f;

    public float NeckRise { get; init; } = 45;

    public float NeckRadius { get; init; } = 0.12f;

    public float HeadRadius { get; init; } = 0.13f;

    public float SnoutLength { get; init; } = 0.25f;

    public float SnoutRadius { get; init; } = 0.07f;

    /// <summary>How much the snout drops below the skull as it goes: 0 level, 1 steeply down.</summary>
    public float SnoutDrop { get; init; } = 0.4f;

    public float EarLength { get; init; } = 0.12f;

    public float EarWidth { get; init; } = 0.05f;

    /// <summary>How far the ears lean out from upright, in degrees.</summary>
    public float EarSpread { get; init; } = 30;

    public float TailLength { get; init; } = 0.3f;

    public float TailRadius { get; init; } = 0.04f;

    /// <summary>How far the tail hangs down from level, in degrees.</summary>
    public float TailDroop { get; init; } = 50;

    /// <summary>A tail that is fuller in the middle than at the root: a brush.</summary>
    public bool BushyTail { get; init; }

    public Headgear Headgear { get; init; }

    public float HeadgearSize { get; init; } = 1;

    public required Color Coat { get; init; }

    public required Color Belly { get; init; }

    /// <summary>The lower legs; the coat unless set.</summary>
    public Color? Socks { get; init; }

    public Color Feet { get; init; } = Palette.Hoof;

    /// <summary>The muzzle's colour; the coat unless set.</summary>
    public Color? Muzzle { get; init; }

    /// <summary>The tip of the tail; the coat unless set.</summary>
    public Color? TailTip { get; init; }

    /// <summary>Bumps on the hide, for shaggy fur or a rough skin, in metres.</summary>
    public float Shag { get; init; } = 0.01f;
}
