namespace Greywild.Kits.Sky;

/// <summary>Where the sun and moon stand at an hour: up at six, down at eight in the evening, high in the south.</summary>
public static class SunPath
{
    public const float Sunrise = 6;
    public const float Sunset = 20;

    /// <summary>Degrees that the sun's arc leans from the zenith towards the south (−z).</summary>
    private const float Lean = 35;

    /// <summary>Towards the sun. Its y is the sine of the sun's height above the horizon.</summary>
    public static Vector3 Sun(float hour)
    {
        const float dayLength = Sunset - Sunrise;
        var angle = hour >= Sunrise && hour <= Sunset
            ? MathF.PI * (hour - Sunrise) / dayLength
            : MathF.PI + MathF.PI * Scalar.Wrap(hour - Sunset, 24) / (24 - dayLength);
        var lean = Lean * Scalar.ToRadians;
        var arcTop = new Vector3(0, MathF.Cos(lean), -MathF.Sin(lean));
        return Vector3.Normalize(MathF.Cos(angle) * Vector3.UnitX + MathF.Sin(angle) * arcTop);
    }

    /// <summary>Towards the moon, which rides high while the sun is down.</summary>
    public static Vector3 Moon(float hour)
    {
        var opposite = -Sun(hour);
        return Vector3.Normalize(opposite + new Vector3(0.25f, 0.35f, 0.2f));
    }
}
