namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A vehicle's tank, 0 (empty) to 100 units (full). An engine starts with a unit or more and burns a little every
/// second, more by the band that its speed falls in, until the tank is empty. A can pours in
/// <see cref="CanUnits"/>; what overflows is lost.
/// </summary>
public sealed class FuelTank
{
    public const float Full = 100;

    /// <summary>What one fuel can pours in.</summary>
    public const int CanUnits = 50;

    /// <summary>The least that an engine starts on.</summary>
    public const float StartLevel = 1;

    /// <summary>Units a second that a running engine burns whatever its speed.</summary>
    public const float IdleBurn = 0.01f;

    /// <summary>Units a second burnt on top of the idle by speed in km/h, bounds included; none in the gaps.</summary>
    private static readonly (float From, float To, float Burn)[] Bands =
        [(2, 30, 0.03f), (31, 61, 0.04f), (62, 78, 0.05f), (80, float.PositiveInfinity, 0.08f)];

    public float Level { get; set; }

    public bool CanStart => Level >= StartLevel;

    public bool IsEmpty => Level <= 0;

    /// <summary>Units a second that an engine burns at this speed.</summary>
    public static float BurnRate(float kmh)
    {
        foreach (var (from, to, burn) in Bands)
        {
            if (kmh >= from && kmh <= to)
                return IdleBurn + burn;
        }

        return IdleBurn;
    }

    /// <summary>Burns a running engine's fuel for a frame; the level never drops below empty.</summary>
    public void Burn(float kmh, float seconds) => Level = MathF.Max(Level - BurnRate(kmh) * seconds, 0);

    /// <summary>Pours in a can's worth (or another amount), up to full.</summary>
    public void Fill(float units) => Level = Math.Clamp(Level + units, 0, Full);
}
