/*
 * Layers ground colours by height above the sea, slope, noise, forest density and the road and
 * level masks. At mixes from the sea bed upwards, so each later layer covers the earlier ones.
 * Grassiness repeats its meadow, road and rock thresholds, and TerrainMesher takes both at each
 * mesh corner, so change them together.
 */
namespace Greywild.Art.Terrain;

/// <summary>The colour of the ground at a place: wet sand, sand, meadow, forest floor, rock, roads and sites.</summary>
public static class TerrainPaint
{
    public static Color At(ForestMap forest, IslandLayout layout, Vector2 place)
    {
        var field = forest.Field;
        var height = field.HeightAt(place);
        var aboveSea = height - layout.SeaLevel;
        var flatness = field.NormalAt(place).Y;
        var paint = layout.Colours;
        var variation = Noise.Fractal(place / 9, 2, 9) * 0.5f + 0.5f;

        var colour = paint.SeaBed.Mix(paint.WetSand, Scalar.Ramp(-3, 0, aboveSea));
        colour = colour.Mix(paint.Sand, Scalar.Ramp(0.4f, 1.2f, aboveSea));
        var hollows = Scalar.SmoothStep(0.4f, 0.75f, Noise.Fractal(place / 16, 2, 5) * 0.5f + 0.5f);
        colour = colour.Mix(paint.DuneSand, hollows * 0.7f * Scalar.Ramp(0.6f, 1.4f, aboveSea));
        var meadow = paint.Meadow.Mix(paint.Grass, variation);
        var green = meadow.Mix(paint.ForestFloor, Scalar.SmoothStep(0.1f, 0.6f, forest.Density(place)));
        colour = colour.Mix(green, Scalar.Ramp(2.2f, 4, aboveSea));

        foreach (var lake in layout.Lakes)
        {
            // The bounds run downwards: for a radius of 10, full shore within 9.5 of the centre,
            // fading to none at 12.
            var shore = Scalar.Ramp(lake.Radius * 1.2f, lake.Radius * 0.95f, Vector2.Distance(place, lake.Center));
            colour = colour.Mix(paint.Shore, shore * Scalar.Ramp(lake.Level + 2, lake.Level, height));
        }

        colour = colour.Mix(paint.Trodden, field.MaskAt(field.Level, place) * 0.45f * Scalar.Ramp(2.2f, 4, aboveSea));
        colour = colour.Mix(paint.Road, field.MaskAt(field.Road, place));
        var rock = paint.Rock.Mix(paint.DarkRock, variation);
        // Mixed last, so rock shows even through roads. Flatness is the normal's Y, 1 on level
        // ground: rock starts near 33 degrees of slope and is full near 45.
        colour = colour.Mix(rock, Scalar.SmoothStep(0.84f, 0.7f, flatness) * Scalar.Ramp(-1, 1, aboveSea));
        return colour;
    }

    /// <summary>How much the season colours the ground here: grass does, sand, rock and roads do not.</summary>
    public static float Grassiness(ForestMap forest, IslandLayout layout, Vector2 place)
    {
        var field = forest.Field;
        var aboveSea = field.HeightAt(place) - layout.SeaLevel;
        // The larger of the two, so a steep road is not counted twice and bare stays within 1.
        var bare = MathF.Max(field.MaskAt(field.Road, place), Scalar.SmoothStep(0.84f, 0.7f, field.NormalAt(place).Y));
        return Scalar.Ramp(2.2f, 4, aboveSea) * (1 - bare) * layout.Colours.SeasonTint;
    }
}
