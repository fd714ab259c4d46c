/*
 * Multiplies factors from 0 to 1, drawn from height, slope, noise, the road and site masks and the
 * lakes, so a single zero leaves a place bare.
 */
namespace Greywild.Art.Terrain;

/// <summary>Where the woods stand: dense inland, thin on meadows, none on sand, rock, roads, water or sites.</summary>
public sealed class ForestMap(HeightField heights, IslandLayout layout, int variant)
{
    public HeightField Field => heights;

    /// <summary>0 for open ground, 1 for the thickest forest.</summary>
    public float Density(Vector2 place)
    {
        var height = heights.HeightAt(place);
        var aboveSea = height - layout.SeaLevel;
        if (aboveSea < 2.5f)
            return 0;

        // 0 on flat ground; woods thin from 0.25 (about 41 degrees) and end at 0.45 (about 57).
        var slope = 1 - heights.NormalAt(place).Y;
        var woods = Noise.Fractal(place / 140, 3, 400 + variant * 13) * 0.5f + 0.5f;
        var patches = Scalar.SmoothStep(0.38f, 0.62f, woods);
        var clear = (1 - heights.MaskAt(heights.Road, place)) * (1 - heights.MaskAt(heights.Level, place));
        // Starts at the early return's 2.5 m, so density has no jump there.
        var shore = Scalar.Ramp(2.5f, 9, aboveSea);
        var steep = Scalar.Ramp(0.45f, 0.25f, slope);
        var treeLine = Scalar.Ramp(layout.SeaLevel + 150, layout.SeaLevel + 110, height);
        return patches * clear * shore * steep * treeLine * (1 - LakeShore(place));
    }

    private float LakeShore(Vector2 place)
    {
        var near = 0f;
        // The strongest lake counts: at radius 40 m, a place 45 m from the centre gives 0.5.
        foreach (var lake in layout.Lakes)
            near = MathF.Max(near, Scalar.Ramp(lake.Radius * 1.25f, lake.Radius, Vector2.Distance(place, lake.Center)));
        return near;
    }
}
