namespace Greywild.Engine.Audio;

/// <summary>Converts between decibels, in which the mixer is set, and the gain that multiplies the samples.</summary>
public static class Decibels
{
    /// <summary>Decibels at or below which a group is silent.</summary>
    public const float Silent = -80;

    public static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 1e-4f ? Silent : MathF.Max(Silent, 20 * MathF.Log10(gain));
}
