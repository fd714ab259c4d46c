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
        var variation = Noise.Fractal(place / 9, 2, 9) * 0.5f + 0.5f;

        var colour = GroundColours.SeaBed.Mix(GroundColours.WetSand, Scalar.Ramp(-3, 0, aboveSea));
        colour = colour.Mix(GroundColours.Sand, Scalar.Ramp(0.4f, 1.2f, aboveSea));
        var meadow = GroundColours.Meadow.Mix(GroundColours.LushMeadow, variation);
        var green = meadow.Mix(GroundColours.ForestFloor, Scalar.SmoothStep(0.1f, 0.6f, forest.Density(place)));
        colour = colour.Mix(green, Scalar.Ramp(2.2f, 4, aboveSea));

        foreach (var lake in layout.Lakes)
        {
            var shore = Scalar.Ramp(lake.Radius * 1.2f, lake.Radius * 0.95f, Vector2.Distance(place, lake.Center));
            colour = colour.Mix(GroundColours.Mud, shore * Scalar.Ramp(lake.Level + 2, lake.Level, height));
        }

        colour = colour.Mix(GroundColours.Trodden, field.MaskAt(field.Level, place) * 0.45f);
        colour = colour.Mix(GroundColours.Road, field.MaskAt(field.Road, place));
        var rock = GroundColours.Rock.Mix(GroundColours.DarkRock, variation);
        colour = colour.Mix(rock, Scalar.SmoothStep(0.84f, 0.7f, flatness) * Scalar.Ramp(-1, 1, aboveSea));
        return colour;
    }

    /// <summary>How much the season colours the ground here: grass does, sand, rock and roads do not.</summary>
    public static float Grassiness(ForestMap forest, IslandLayout layout, Vector2 place)
    {
        var field = forest.Field;
        var aboveSea = field.HeightAt(place) - layout.SeaLevel;
        var bare = MathF.Max(field.MaskAt(field.Road, place), Scalar.SmoothStep(0.84f, 0.7f, field.NormalAt(place).Y));
        return Scalar.Ramp(2.2f, 4, aboveSea) * (1 - bare);
    }
}
