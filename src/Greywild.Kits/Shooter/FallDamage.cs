namespace Greywild.Kits.Shooter;

/// <summary>How much a fall hurts: nothing up to a safe height, then more for every metre beyond it.</summary>
public sealed record FallDamage
{
    /// <summary>The highest drop that does no harm, in metres: a jump off a roof's edge.</summary>
    public float SafeHeight { get; init; } = 4;

    /// <summary>Health lost for each metre fallen beyond the safe height.</summary>
    public float PerMetre { get; init; } = 12;

    /// <summary>The damage for a drop of this many metres, from the top of the fall to where the feet land.</summary>
    public float For(float dropMetres) => dropMetres > SafeHeight ? (dropMetres - SafeHeight) * PerMetre : 0;
}
