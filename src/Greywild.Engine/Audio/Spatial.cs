namespace Greywild.Engine.Audio;

/// <summary>How loud a sound is in each ear, from where it stands relative to the listener.</summary>
internal static class Spatial
{
    /// <summary>How far a sound beside the listener is panned: 1 would leave the far ear deaf to it.</summary>
    private const float EarSeparation = 0.8f;

    /// <summary>
    /// Gain by distance: full within <paramref name="min"/>, then falling as min / distance, as sound does in the
    /// open; over the second half of the way to <paramref name="max"/> it also fades to nothing.
    /// </summary>
    public static float RollOff(float distance, float min, float max)
    {
        if (distance <= min)
            return 1;
        if (distance >= max)
            return 0;

        var fade = 1 - Scalar.SmoothStep((min + max) / 2, max, distance);
        return min / distance * fade;
    }

    /// <summary>Left and right gains. Constant power: a sound keeps its loudness as it moves round the head.</summary>
    /// <param name="blend">0 for a flat sound, heard alike in both ears anywhere; 1 for a fully positional one.</param>
    public static (float Left, float Right) Gains(
        ListenerPose ears, Vector3 position, float volume, float blend, float min, float max)
    {
        if (blend <= 0)
            return (volume, volume);

        var offset = position - ears.Position;
        var distance = offset.Length();
        if (!float.IsFinite(distance))
            return (0, 0);

        var pan = distance > 1e-4f ? Vector3.Dot(offset, ears.Right) / distance * EarSeparation * blend : 0;
        var gain = volume * float.Lerp(1, RollOff(distance, min, max), blend);
        return (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
    }
}
