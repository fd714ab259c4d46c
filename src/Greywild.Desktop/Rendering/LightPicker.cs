namespace Greywild.Desktop.Rendering;

/// <summary>A lamp as the shaders take it: place and range, colour and strength, beam direction and width.</summary>
public readonly record struct LampData(Vector4 PositionRange, Vector4 ColorIntensity, Vector4 Beam);

/// <summary>Chooses the few lamps that matter most to a view: bright, wide-reaching and near the eye.</summary>
public sealed class LightPicker
{
    /// <summary>As many as the lit shader takes.</summary>
    public const int Most = 4;

    private readonly LampData[] chosen = new LampData[Most];
    private readonly float[] scores = new float[Most];

    public int Count { get; private set; }
    public ReadOnlySpan<LampData> Chosen => chosen.AsSpan(0, Count);

    public void Pick(ReadOnlySpan<Light> lights, Vector3 eye, float viewDistance, in Frustum frustum)
    {
        Count = 0;
        foreach (var light in lights)
        {
            var position = light.Entity.Position;
            var distance = Vector3.Distance(position, eye);
            if (light.Intensity <= 0 || light.Range <= 0 || distance - light.Range > viewDistance
                || !frustum.Sees(position, light.Range))
                continue;

            var reach = light.Range * light.Range;
            Offer(Score(light.Intensity, reach, distance), Describe(light, position));
        }
    }

    /// <summary>How much a lamp matters: what it gives at the eye, and more so when the eye is within its reach.</summary>
    public static float Score(float intensity, float rangeSquared, float distance) =>
        intensity * rangeSquared / (distance * distance + rangeSquared);

    private static LampData Describe(Light light, Vector3 position)
    {
        var color = light.Color;
        var beam = light.BeamAngle > 0 ? MathF.Cos(light.BeamAngle / 2 * Scalar.ToRadians) : -2;
        return new LampData(
            new Vector4(position, light.Range),
            new Vector4(color.R, color.G, color.B, light.Intensity),
            new Vector4(light.Entity.Forward, beam));
    }

    // Keeps the best few in falling order of score.
    private void Offer(float score, LampData lamp)
    {
        var place = Count;
        while (place > 0 && scores[place - 1] < score)
            place--;
        if (place >= Most)
            return;

        var last = Math.Min(Count, Most - 1);
        for (var i = last; i > place; i--)
        {
            chosen[i] = chosen[i - 1];
            scores[i] = scores[i - 1];
        }

        chosen[place] = lamp;
        scores[place] = score;
        Count = Math.Min(Count + 1, Most);
    }
}
