/*
 * Raises the island's terrain variants and checks the ground that the rest of the game stands on:
 * level sites, drivable roads, a fixed coast, and meshes that match the heights. IslandVariants
 * does the slow work once per test class, and the tests read its height fields at points taken
 * from the layout. Only the last test loads the scene, to see that physics meets the same ground.
 */
using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Content.Templates;

namespace Greywild.Tests.Content;

/// <summary>Raises the four variants once for all the tests of the island's ground.</summary>
public sealed class IslandVariants
{
    /// <summary>
    /// Generation runs in parallel, but AsOrdered keeps the results in sequence, so the index into
    /// All is the number that was passed to IslandTerrain.Data.
    /// </summary>
    public TerrainData[] All { get; } =
        [.. Enumerable.Range(0, IslandTerrain.Variants).AsParallel().AsOrdered().Select(IslandTerrain.Data)];
}

public sealed class IslandTerrainTests(IslandVariants variants) : IClassFixture<IslandVariants>
{
    private static IslandLayout Layout => Greywild2Island.Layout;

    [Fact]
    public void EverySiteIsLevelDryLandInEveryVariant()
    {
        foreach (var data in variants.All)
        {
            foreach (var site in Layout.Sites)
            {
                // Samples reach only to 80 percent of the radius, so the outer rim of a site may
                // slope.
                var heights = SamplesAround(site.Center, site.Radius * 0.8f).Select(data.Field.HeightAt).ToList();
                var where = $"{site.Name} in variant {data.Variant}";
                Assert.True(heights.Min() > Layout.SeaLevel + 1, $"{where} is under water");
                Assert.True(heights.Max() - heights.Min() < 0.6f, $"{where} rises {heights.Max() - heights.Min()} m");
            }
        }
    }

    [Fact]
    public void RoadsAreGentleEnoughForTheTruckAndStayOutOfTheSea()
    {
        foreach (var data in variants.All)
        {
            foreach (var road in Layout.Roads)
            {
                for (var i = 0; i + 1 < road.Points.Count; i++)
                {
                    // The step is a share of the segment, not a length: on a segment of 200 m the
                    // samples lie 4 m apart, and on a longer one further.
                    for (var t = 0f; t < 1; t += 0.02f)
                    {
                        var here = Vector2.Lerp(road.Points[i], road.Points[i + 1], t);
                        var ahead = here + Vector2.Normalize(road.Points[i + 1] - road.Points[i]) * 4;
                        // The grade is the height change over 4 m along the road, so the limit of
                        // 0.2 allows just under 0.8 m. Near a segment's end the point ahead runs
                        // straight on past the corner.
                        var grade = MathF.Abs(data.Field.HeightAt(ahead) - data.Field.HeightAt(here)) / 4;
                        Assert.True(grade < 0.2f, $"variant {data.Variant}: a grade of {grade:P0} at {here}");
                        Assert.True(data.Field.HeightAt(here) > Layout.SeaLevel + 0.5f, $"a road dips into the sea at {here}");
                    }
                }
            }
        }
    }

    [Fact]
    public void TheCoastAndLakeStayWhileTheHillsChange()
    {
        var (first, second) = (variants.All[0], variants.All[1]);
        foreach (var heading in Enumerable.Range(0, 36).Select(step => step * 10f))
        {
            // The negative share puts the point just outside the coast. It must lie under the sea
            // and at the same height in both variants, to two decimals.
            var shore = IslandGenerator.Towards(Greywild2Island.Main, heading, -0.05f);
            Assert.True(first.Field.HeightAt(shore) < Layout.SeaLevel, $"land out at sea at {heading}°");
            Assert.Equal(first.Field.HeightAt(shore), second.Field.HeightAt(shore), 2);
        }

        var lake = Layout.Lakes[0];
        Assert.All(variants.All, data => Assert.True(data.Field.HeightAt(lake.Center) < lake.Level - 2));

        var inland = IslandGenerator.Towards(Greywild2Island.Main, 150, 0.6f);
        // The hills must differ by enough to show at one decimal, otherwise the two variants would
        // be the same island.
        Assert.NotEqual(first.Field.HeightAt(inland), second.Field.HeightAt(inland), 1);
    }

    [Fact]
    public void NothingOutdoorsLiesBelowHeightThirty()
    {
        // Both limits are 34, which leaves a margin of four over the height in the test's name.
        Assert.All(variants.All, data => Assert.True(data.Field.Heights.Min() > 34));
        Assert.True(Layout.SeaBed > 34);
    }

    [Fact]
    public void TheMeshOfEveryLevelLiesOnTheHeightsAndFacesUp()
    {
        var data = variants.All[0];
        var chunk = data.ChunkCount / 2;
        for (var level = 0; level < 4; level++)
        {
            var mesh = TerrainMesher.Chunk(data, chunk, chunk, level);
            // Each level halves the cells along a side. With 16 cells the mesh has 512 ground
            // triangles, two per cell, and 128 more from the second term, 640 in all.
            var cells = TerrainData.ChunkCells >> level;
            Assert.Equal(cells * cells * 2 + cells * 8, mesh.TriangleCount);
            Assert.True(data.ChunkBounds(chunk, chunk).Contains(mesh.Bounds.Center));
            // Walks only the ground triangles, which relies on the mesher writing them before the
            // others. The first corner of each is checked.
            for (var i = 0; i < cells * cells * 2 * 3; i += 3)
            {
                var vertex = mesh.Vertices[mesh.Indices[i]];
                Assert.True(vertex.Normal.Y > 0, "a ground triangle faces down");
                // Exact heights are asked only of the finest level.
                if (level == 0)
                    Assert.Equal(data.Field.HeightAt(vertex.Position.Xz()), vertex.Position.Y, 3);
            }
        }
    }

    /// <summary>
    /// Yields the points of a square grid, a quarter of the radius apart, that fall inside the
    /// circle. The radius must be above zero, or the step is zero and the loops never end.
    /// </summary>
    private static IEnumerable<Vector2> SamplesAround(Vector2 center, float radius)
    {
        for (var x = -radius; x <= radius; x += radius / 4)
        {
            for (var z = -radius; z <= radius; z += radius / 4)
            {
                if (x * x + z * z <= radius * radius)
                    yield return center + new Vector2(x, z);
            }
        }
    }

    [Fact]
    public void TheIslandSceneStandsOnGroundThatRaysAndFeetMeet()
    {
        using var test = new TestApp(Greywild.Content.Scenes.IslandScene.Definition);
        test.App.Scenes.Load(Greywild.Content.Scenes.IslandScene.Name);
        test.Frames();

        var beach = Greywild2Island.LandingBeach.Center;
        Assert.True(test.App.Physics.RayCast(new Ray(beach.AtHeight(200), -Vector3.UnitY), out var hit, 300));
        // The site must have a fixed height, since the ray's hit is compared with it to one
        // decimal.
        Assert.Equal(Greywild2Island.LandingBeach.Height!.Value, hit.Point.Y, 1);
        // The first thing under the ray must be the ground itself, not something standing on it.
        Assert.Equal(Layers.Ground, hit.Entity.Layer);
    }
}
