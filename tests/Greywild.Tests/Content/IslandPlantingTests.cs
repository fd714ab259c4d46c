/*
 * Grows the island's plants and rocks from terrain data alone, without a running scene, and checks
 * where they land. IslandPlanting hands out spots chunk by chunk through Growing for what stands
 * and Underfoot for small things, and the tests walk those chunks and judge each spot against the
 * layout's roads, sites, lakes and sea. AssertOpen holds the rules for a single spot, with Belongs
 * and DistanceTo deciding its exceptions and distances.
 */
using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;
using Xunit.Abstractions;

namespace Greywild.Tests.Content;

/// <summary>
/// The terrain variants are raised once and shared by the tests of this class, so a test must only
/// read them.
/// </summary>
public sealed class IslandPlantingTests(IslandVariants variants, ITestOutputHelper output)
    : IClassFixture<IslandVariants>
{
    private static IslandLayout Layout => Greywild2Island.Layout;

    [Fact]
    public void AChunkAlwaysGivesTheSameSpotsAndEachVariantHasItsOwnWoods()
    {
        var (first, second) = (new IslandPlanting(variants.All[0]), new IslandPlanting(variants.All[1]));
        // With a reach of 0 the range shrinks to the chunk that holds the place, so its lower
        // corner is that chunk.
        var (x, z, _, _) = first.Grid.Around(first.Thickest(), 0);
        var spots = first.Growing(x, z);
        Assert.True(spots.Count > 100, $"only {spots.Count} things grow in the thickest forest");
        // A second planting made from the same data is compared, so the match cannot come from
        // spots that the first one kept. Order counts too.
        Assert.Equal(spots, new IslandPlanting(variants.All[0]).Growing(x, z));
        Assert.Equal(first.Underfoot(x * 2, z * 2), new IslandPlanting(variants.All[0]).Underfoot(x * 2, z * 2));

        var trees = Trees(first, z).Select(spot => spot.Position).ToHashSet();
        // Trees count as shared only when their positions are exactly equal. Of 100 trees at most
        // 24 may be shared.
        var shared = Trees(second, z).Count(spot => trees.Contains(spot.Position));
        Assert.True(shared < trees.Count / 4, $"variants 1 and 2 share {shared} of {trees.Count} trees");
    }

    [Fact]
    public void NothingGrowsOnARoadOrASiteOrInWater()
    {
        // Each variant gets its own planting inside the loop, so the threads share only terrain
        // data that they read.
        Parallel.ForEach(variants.All, data =>
        {
            var planting = new IslandPlanting(data);
            for (var z = 0; z < data.ChunkCount; z++)
            {
                for (var x = 0; x < data.ChunkCount; x++)
                {
                    foreach (var spot in planting.Growing(x, z))
                        AssertOpen(data, spot, $"{(Growth)spot.Kind}");
                    // Standing things are checked in each chunk, but small ones only where both
                    // indices divide by three, which is one chunk in nine.
                    if (x % 3 != 0 || z % 3 != 0)
                        continue;
                    foreach (var spot in planting.Underfoot(x * 2, z * 2 + 1))
                    {
                        // Shells and pebbles may lie on a site's sand: they are nothing to walk round.
                        var loose = (Underfoot)spot.Kind is Underfoot.Shell or Underfoot.Stone;
                        AssertOpen(data, spot, $"{(Underfoot)spot.Kind}", mayLieOnSites: loose);
                    }
                }
            }
        });
    }

    [Fact]
    public void TheLandingBeachHasWoodLeavesBerriesAndStoneWithinAMinutesWalk()
    {
        var beach = Greywild2Island.LandingBeach.Center;
        foreach (var data in variants.All)
        {
            var planting = new IslandPlanting(data);
            var (minX, minZ, maxX, maxZ) = planting.Grid.Around(beach, IslandPlanting.LandingReach);
            var near = new List<Planting>();
            for (var z = minZ; z <= maxZ; z++)
            {
                for (var x = minX; x <= maxX; x++)
                {
                    // The chunk range covers a square around the beach, so its chunks also hold
                    // spots beyond the reach; the distance check cuts it down to a circle.
                    near.AddRange(planting.Growing(x, z)
                        .Where(spot => Vector2.Distance(spot.Position.Xz(), beach) < IslandPlanting.LandingReach));
                }
            }

            // Sums over the kinds it is given, so two palms, two broadleaves and one birch
            // together make the five that count as enough wood.
            int Count(params Growth[] kinds) => near.Count(spot => kinds.Contains((Growth)spot.Kind));
            output.WriteLine($"variant {data.Variant}: " +
                string.Join(", ", Enum.GetValues<Growth>().Select(kind => $"{kind} {Count(kind)}")));
            Assert.True(Count(Growth.Palm, Growth.Broadleaf, Growth.Birch) >= 5, "too little wood");
            Assert.True(Count(Growth.LeafBush) >= 3, "too few leaf bushes");
            Assert.True(Count(Growth.BerryBush) >= 3, "too few berry bushes");
            Assert.True(Count(Growth.Rock, Growth.Boulder) >= 3, "too little stone");
        }
    }

    [Fact]
    public void PalmsStandByTheSeaAndPinesHighUpAndOreByTheQuarry()
    {
        var data = variants.All[0];
        var planting = new IslandPlanting(data);
        // One index runs over the square of chunks: the remainder is x and the quotient z, so with
        // 10 chunks a side index 23 is x 3, z 2.
        var all = Enumerable.Range(0, data.ChunkCount * data.ChunkCount)
            .SelectMany(index => planting.Growing(index % data.ChunkCount, index / data.ChunkCount)).ToList();
        List<Planting> Of(Growth kind) => [.. all.Where(spot => spot.Kind == (int)kind)];
        // Average throws on an empty list, so a kind that grows nowhere fails the test as well.
        float AboveSea(Growth kind) => Of(kind).Average(spot => spot.Position.Y) - Layout.SeaLevel;
        output.WriteLine(string.Join(", ", Enum.GetValues<Growth>().Select(kind => $"{kind} {Of(kind).Count}")));

        Assert.True(AboveSea(Growth.Palm) < 12, $"palms stand {AboveSea(Growth.Palm)} m above the sea");
        Assert.True(AboveSea(Growth.Pine) > AboveSea(Growth.Broadleaf) + 15, "pines are not higher up than the woods");
        var quarry = Greywild2Island.Quarry;
        var ore = Of(Growth.MetalOre).Concat(Of(Growth.SulfurOre));
        Assert.True(ore.Count(spot => quarry.DistanceTo(spot.Position.Xz()) < quarry.Radius + 40) >= 6);
        Assert.True(Of(Growth.Bamboo).Count >= 40);
    }

    private static void AssertOpen(TerrainData data, Planting spot, string kind, bool mayLieOnSites = false)
    {
        var place = spot.Position.Xz();
        var what = $"{kind} at {place} in variant {data.Variant}";
        Assert.True(spot.Position.Y > Layout.SeaLevel + 0.5f, $"{what} is in the sea");
        Assert.Equal(data.Field.HeightAt(place), spot.Position.Y, 2);
        foreach (var lake in Layout.Lakes)
        {
            // A spot within the lake's circle passes if the ground there rises above the water
            // level.
            var inLake = Vector2.Distance(place, lake.Center) < lake.Radius && spot.Position.Y < lake.Level;
            Assert.False(inLake, $"{what} is in the lake");
        }

        // Distance is measured from the centre line, so a road 6 m wide keeps spots more than 3.5
        // m from its middle.
        foreach (var road in Layout.Roads)
            Assert.True(DistanceTo(road, place) > road.Width / 2 + 0.5f, $"{what} is on a road");
        foreach (var site in Layout.Sites)
        {
            // A spot inside a site's radius passes only if it belongs to that site or the caller
            // lets it lie there.
            Assert.True(site.DistanceTo(place) > site.Radius || Belongs(spot, site) || mayLieOnSites,
                $"{what} is on {site.Name}");
        }
    }

    /// <summary>
    /// Relies on the order of Growth: kinds numbered up to Birch are taken as trees, so reordering
    /// that enum changes what is compared.
    /// </summary>
    private static IEnumerable<Planting> Trees(IslandPlanting planting, int row) =>
        Enumerable.Range(row - 3, 6).SelectMany(x => planting.Growing(x, row)).Where(spot => spot.Kind <= (int)Growth.Birch);

    /// <summary>Bamboo belongs to its grove and ore to the quarry.</summary>
    private static bool Belongs(Planting spot, Site site) =>
        site == Greywild2Island.BambooGrove && spot.Kind == (int)Growth.Bamboo ||
        site == Greywild2Island.Quarry && spot.Kind is (int)Growth.MetalOre or (int)Growth.SulfurOre;

    /// <summary>
    /// Takes the shortest distance to any segment of the road. Neighbouring points must differ,
    /// since the segment's squared length is the divisor, and a road of fewer than two points gives
    /// float.MaxValue.
    /// </summary>
    private static float DistanceTo(Road road, Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < road.Points.Count; i++)
        {
            var (a, b) = (road.Points[i], road.Points[i + 1]);
            // Projects the place onto the segment and clamps it to the ends. From (0, 0) to (10,
            // 0), the place (13, 4) gives t = 1.3, clamped to 1, so the distance is 5, measured to
            // the end point.
            var t = Math.Clamp(Vector2.Dot(place - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(place, a + (b - a) * t));
        }

        return nearest;
    }
}
