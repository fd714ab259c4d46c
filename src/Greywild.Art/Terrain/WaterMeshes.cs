namespace Greywild.Art.Terrain;

/// <summary>Flat water surfaces, fine enough near the land for waves, coarse out to the horizon.</summary>
public static class WaterMeshes
{
    /// <summary>Metres from the centre to the sea's far edge, which the fog has long swallowed.</summary>
    public const float Horizon = 40000;

    /// <summary>The sea: a grid over the island's square, then a ring of large quads out to the horizon.</summary>
    public static Mesh Sea(float extent, float level)
    {
        const int cells = 48;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var cell = 2 * extent / cells;
        for (var row = 0; row <= cells; row++)
        {
            for (var column = 0; column <= cells; column++)
                vertices.Add(Surface(new Vector2(column * cell - extent, row * cell - extent), level));
        }

        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                var a = row * (cells + 1) + column;
                Quad(indices, a, a + cells + 1, a + cells + 2, a + 1);
            }
        }

        // Eight quads around the grid, out to the horizon.
        var rim = vertices.Count;
        float[] steps = [-Horizon, -extent, extent, Horizon];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                vertices.Add(Surface(new Vector2(steps[column], steps[row]), level));
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1)
                    continue;
                var a = rim + row * 4 + column;
                Quad(indices, a, a + 4, a + 5, a + 1);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>A lake: a disc in rings, slightly wider than its basin so that no gap shows at the shore.</summary>
    public static Mesh Lake(Lake lake)
    {
        const int sides = 40, rings = 4;
        var radius = lake.Radius * 1.12f;
        var vertices = new List<Vertex> { Surface(lake.Center, lake.Level) };
        var indices = new List<int>();
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                vertices.Add(Surface(lake.Center + new Vector2(sin, cos) * radius * ring / rings, lake.Level));
            }
        }

        for (var side = 0; side < sides; side++)
            indices.AddRange([0, 1 + side, 1 + (side + 1) % sides]);
        for (var ring = 1; ring < rings; ring++)
        {
            var (inner, outer) = (1 + (ring - 1) * sides, 1 + ring * sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Quad(indices, inner + side, outer + side, outer + next, inner + next);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static Vertex Surface(Vector2 place, float level) =>
        new(place.AtHeight(level), Vector3.UnitY, place / 16, Color.White);

    /// <summary>Two triangles facing up, for corners that go round clockwise seen from above.</summary>
    private static void Quad(List<int> indices, int a, int b, int c, int d) => indices.AddRange([a, b, c, a, c, d]);
}
