using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;
using Xunit.Abstractions;

namespace Greywild.Tests.Content;

public sealed class IslandPlantingTests(IslandVariants variants, ITestOutputHelper output) : IClassFixture<IslandVariants>
{
    private static IslandLayout Layout => Greywild2Island.Layout;

    [Fact]
    public void AChunkAlwaysGivesTheSameSpotsAndEachVariantHasItsOwnWoods()
    {
        var (first, second) = (new IslandPlanting(variants.All[0]), new IslandPlanting(variants.All[1]));
        var (x, z, _, _) = first.Grid.Around(first.Thickest(), 0);
        var spots = first.Growing(x, z);
        Assert.True(spots.Count > 100, $"only {spots.Count} things grow in the thickest forest");
        Assert.Equal(spots, new IslandPlanting(variants.All[0]).Growing(x, z));
        Assert.Equal(first.Underfoot(x, z), first.Underfoot(x, z));

        var trees = Trees(first, z).Select(spot => spot.Position).ToHashSet();
        var shared = Trees(second, z).Count(spot => trees.Contains(spot.Position));
        Assert.True(shared < trees.Count / 4, $"variants 1 and 2 share {shared} of {trees.Count} trees");
    }

    [Fact]
    public void NothingGrowsOnARoadOrASiteOrInWater()
    {
        Parallel.ForEach(variants.All, data =>
        {
            var planting = new IslandPlanting(data);
            var field = data.Field;
            for (var z = 0; z < data.ChunkCount; z++)
            {
                for (var x = 0; x < data.ChunkCount; x++)
                {
                    var underfoot = x % 3 == 0 && z % 3 == 0 ? planting.Underfoot(x * 2, z * 2 + 1) : [];
                    foreach (var spot in planting.Growing(x, z).Concat(underfoot))
                    {
                        var place = spot.Position.Xz();
                        var what = $"{(spot == underfoot.FirstOrDefault(s => s == spot) ? (Underfoot)spot.Kind : (Growth)spot.Kind)} at {place} in variant {data.Variant}";
                        Assert.True(spot.Position.Y > Layout.SeaLevel + 0.5f, $"{what} is in the sea");
                        Assert.Equal(field.HeightAt(place), spot.Position.Y, 2);
                        foreach (var lake in Layout.Lakes)
                            Assert.False(Vector2.Distance(place, lake.Center) < lake.Radius && spot.Position.Y < lake.Level, $"{what} is in the lake");
                        foreach (var road in Layout.Roads)
                            Assert.True(DistanceTo(road, place) > road.Width / 2 + 0.5f, $"{what} is on a road");
                        foreach (var site in Layout.Sites)
                            Assert.True(site.DistanceTo(place) > site.Radius || Belongs(spot, site), $"{what} is on {site.Name}");
                    }
                }
            }
        });
    }

    [Fact]
    public void TheLandingBeachHasWoodLeavesBerriesAndStoneWithinAMinutesWalk()
    {
        foreach (var data in variants.All)
        {
            var planting = new IslandPlanting(data);
            var beach = Greywild2Island.LandingBeach.Center;
            var (minX, minZ, maxX, maxZ) = planting.Grid.Around(beach, IslandPlanting.LandingReach);
            var near = new List<Planting>();
            for (var z = minZ; z <= maxZ; z++)
            {
                for (var x = minX; x <= maxX; x++)
                    near.AddRange(planting.Growing(x, z).Where(spot => Vector2.Distance(spot.Position.Xz(), beach) < IslandPlanting.LandingReach));
            }

            var kinds = near.GroupBy(spot => (Growth)spot.Kind).ToDictionary(group => group.Key, group => group.Count());
            output.WriteLine($"variant {data.Variant}: {string.Join(", ", kinds.Select(pair => $"{pair.Key} {pair.Value}"))}");
            Assert.True(kinds.GetValueOrDefault(Growth.Palm) + kinds.GetValueOrDefault(Growth.Broadleaf) + kinds.GetValueOrDefault(Growth.Birch) >= 5, "too little wood");
            Assert.True(kinds.GetValueOrDefault(Growth.LeafBush) >= 3, "too few leaf bushes");
            Assert.True(kinds.GetValueOrDefault(Growth.BerryBush) >= 3, "too few berry bushes");
            Assert.True(kinds.GetValueOrDefault(Growth.Rock) + kinds.GetValueOrDefault(Growth.Boulder) >= 3, "too little stone");
        }
    }

    [Fact]
    public void PalmsStandByTheSeaAndPinesHighUpAndOreByTheQuarry()
    {
        var planting = new IslandPlanting(variants.All[0]);
        var all = Enumerable.Range(0, variants.All[0].ChunkCount).SelectMany(z =>
            Enumerable.Range(0, variants.All[0].ChunkCount).SelectMany(x => planting.Growing(x, z))).ToList();
        float MeanHeight(Growth kind) => all.Where(spot => spot.Kind == (int)kind).Average(spot => spot.Position.Y) - Layout.SeaLevel;
        output.WriteLine(string.Join(", ", Enum.GetValues<Growth>().Select(kind => $"{kind} {all.Count(spot => spot.Kind == (int)kind)}")));

        Assert.True(MeanHeight(Growth.Palm) < 12, $"palms stand {MeanHeight(Growth.Palm)} m above the sea");
        Assert.True(MeanHeight(Growth.Pine) > MeanHeight(Growth.Broadleaf) + 15, "pines are not higher up than the woods");
        var quarry = Greywild2Island.Quarry;
        Assert.True(all.Count(spot => spot.Kind >= (int)Growth.MetalOre && quarry.DistanceTo(spot.Position.Xz()) < quarry.Radius + 40) >= 6);
        Assert.True(all.Count(spot => spot.Kind == (int)Growth.Bamboo) >= 40);
    }

    private static IEnumerable<Planting> Trees(IslandPlanting planting, int middle) =>
        Enumerable.Range(middle - 3, 6).SelectMany(x => planting.Growing(x, middle)).Where(spot => spot.Kind <= (int)Growth.Birch);

    /// <summary>Bamboo belongs to its grove and ore to the quarry.</summary>
    private static bool Belongs(Planting spot, Site site) =>
        site == Greywild2Island.BambooGrove && spot.Kind == (int)Growth.Bamboo ||
        site == Greywild2Island.Quarry && spot.Kind is (int)Growth.MetalOre or (int)Growth.SulfurOre;

    private static float DistanceTo(Road road, Vector2 place)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i + 1 < road.Points.Count; i++)
        {
            var (a, b) = (road.Points[i], road.Points[i + 1]);
            var t = Math.Clamp(Vector2.Dot(place - a, b - a) / (b - a).LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(place, a + (b - a) * t));
        }

        return nearest;
    }
}
