namespace Greywild.Engine.Graphics;

/// <summary>
/// A number that changes along a line from 0 to 1, such as a particle's size over its life: stops in rising order,
/// joined straight. Beyond the first and the last stop the value holds.
/// </summary>
public sealed class FloatGradient(params (float At, float Value)[] stops)
{
    /// <summary>The greatest value along the line.</summary>
    public float Largest { get; } = stops.Max(stop => stop.Value);

    public float At(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position < stops[i].At)
            {
                var share = Scalar.Ramp(stops[i - 1].At, stops[i].At, position);
                return float.Lerp(stops[i - 1].Value, stops[i].Value, share);
            }
        }

        return stops[^1].Value;
    }
}
