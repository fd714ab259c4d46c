namespace Greywild.Engine.Maths;

/// <summary>The small functions on single numbers that gameplay and art code keep needing.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between two bounds, 0 to 1. The bounds may be reversed.</summary>
    public static float Ramp(float from, float to, float value) =>
        from == to ? (value < from ? 0 : 1) : Saturate((value - from) / (to - from));

    /// <summary>A <see cref="Ramp"/> that eases in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Ramp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>The share of a gap to close in one step, so that easing is the same at any frame rate.</summary>
    /// <param name="sharpness">Per second; about two thirds of the gap close in 1 / sharpness seconds.</param>
    public static float Damping(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    public static float Damp(float value, float target, float sharpness, float seconds) =>
        float.Lerp(value, target, Damping(sharpness, seconds));

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, -180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
