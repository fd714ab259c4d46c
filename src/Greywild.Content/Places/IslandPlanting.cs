using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Places;

/// <summary>
/// Where things grow and lie on one variant of the island, chunk by chunk: palms by the beaches, broad-leaved trees
/// and birches in the woods, pines up the ridge, bamboo at its grove, bushes at the edges of the woods and by the
/// landing beach, rocks everywhere and ore by the quarry and on the ridge; grass, ferns and flowers underfoot.
/// Nothing stands on a road, a site or in water. Safe on any thread.
/// </summary>
public sealed class IslandPlanting(TerrainData data) : GroundPlanting(data, 1000 + data.Variant * 61)
{
    /// <summary>Metres between neighbouring trees in the thickest forest.</summary>
    private const float TreeSpacing = 6.5f;

    private const float BushSpacing = 6;
    private const float BambooSpacing = 3.6f;
    private const float RockSpacing = 15;
    private const float BoulderSpacing = 30;

    /// <summary>Metres from a cave's middle, out of its mouth, that nothing large may stand in.</summary>
    private const float CaveApproach = 40;
    private const float OreSpacing = 9;
    private const float UnderfootSpacing = 1.6f;

    /// <summary>Metres from the landing beach within which wood, leaves, berries and stone are sure to be.</summary>
    public const float LandingReach = 130;

    /// <summary>Metres that a tree keeps from the edge of a road.</summary>
    private const float RoadBerth = 3.5f;

    /// <summary>Each cave and the way that its mouth faces, as a unit vector on the ground.</summary>
    private readonly Lazy<(Site Cave, Vector2 Mouth)[]> caveMouths = new(() => [.. IslandCaves.Caves.Select(cave =>
    {
        var (sin, cos) = MathF.SinCos(IslandCaves.MouthYaw(cave, data.Field) * Scalar.ToRadians);
        return (cave, new Vector2(sin, cos));
    })]);
    private readonly ForestMap forest = data.Forest;

    private static float SeaLevel => Greywild2Island.SeaLevel;

    /// <summary>Trees, bamboo, bushes, rocks and ore in chunk (x, z), by <see cref="Growth"/>.</summary>
    public override IReadOnlyList<Planting> Growing(int x, int z)
    {
        var spots = new List<Planting>();
        foreach (var spot in Scatter.InChunk(Data, x, z, TreeSpacing, TreeDensity, Seed))
            spots.Add(Tree(spot));
        foreach (var spot in Scatter.InChunk(Data, x, z, BambooSpacing, BambooDensity, Seed + 1))
            spots.Add(Plant(Growth.Bamboo, spot with { Scale = spot.Scale * 1.15f }, Shade(spot, 0.08f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, BushSpacing, BushDensity, Seed + 2))
            spots.Add(Plant(Berries(spot) ? Growth.BerryBush : Growth.LeafBush, spot, Shade(spot, 0.1f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, RockSpacing, RockDensity, Seed + 3))
            spots.Add(Plant(Growth.Rock, spot, Shade(spot, 0.06f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, BoulderSpacing, BoulderDensity, Seed + 4))
            spots.Add(Plant(Growth.Boulder, spot with { Scale = spot.Scale * 0.9f }, Shade(spot, 0.06f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, OreSpacing, OreDensity, Seed + 5))
            spots.Add(Plant(spot.Pick < 0.55f ? Growth.MetalOre : Growth.SulfurOre, spot, Color.White));
        return spots;
    }

    /// <summary>Grass, ferns, flowers and stones in chunk (x, z) of the underfoot grid.</summary>
    public override IReadOnlyList<Planting> Underfoot(int x, int z)
    {
        var spots = new List<Planting>();
        foreach (var spot in UnderfootSpots(x, z, UnderfootSpacing, UnderfootDensity, 6))
        {
            var place = spot.Position.Xz();
            var woods = forest.Density(place);
            var kind = OnSand(place) ? OnTheBeach(spot)
                : spot.Pick < 0.04f ? Templates.Underfoot.Stone
                : spot.Pick < 0.04f + 0.3f * woods ? Templates.Underfoot.Fern
                : spot.Pick > 0.97f - 0.2f * Patches(place, 25, 7) * (1 - woods) ? Templates.Underfoot.Flowers
                : Templates.Underfoot.Grass;
            var tint = kind == Templates.Underfoot.Grass ? Shade(spot, 0.12f) : Shade(spot, 0.06f);
            var scale = kind == Templates.Underfoot.Grass ? spot.Scale * 1.35f : spot.Scale;
            spots.Add(new Planting((int)kind, spot.Position, spot.Yaw, scale, Look(spot), tint));
        }

        return spots;
    }

    /// <summary>Where the woods are thickest, over a circle of about <paramref name="radius"/> metres.</summary>
    public Vector2 Thickest(float radius = 60)
    {
        const float step = 16;
        var cells = (int)(2 * Heights.Extent / step);
        var density = new float[cells * cells];
        Parallel.For(0, cells, row =>
        {
            for (var column = 0; column < cells; column++)
                density[row * cells + column] = TreeDensity(Cell(column, row));
        });

        var reach = (int)(radius / step);
        var (best, bestSum) = (Vector2.Zero, -1f);
        for (var row = reach; row < cells - reach; row++)
        {
            for (var column = reach; column < cells - reach; column++)
            {
                var sum = 0f;
                for (var dz = -reach; dz <= reach; dz++)
                {
                    for (var dx = -reach; dx <= reach; dx++)
                        sum += dx * dx + dz * dz <= reach * reach ? density[(row + dz) * cells + column + dx] : 0;
                }

                if (sum > bestSum)
                    (best, bestSum) = (Cell(column, row), sum);
            }
        }

        return best;

        Vector2 Cell(int column, int row) =>
            new Vector2(column + 0.5f, row + 0.5f) * step - new Vector2(Heights.Extent);
    }

    /// <summary>Ground where something may stand: dry, and off roads and sites, with a berth from the roads.</summary>
    public bool IsOpen(Vector2 place, float berth = 0)
    {
        if (Heights.HeightAt(place) < SeaLevel + 0.8f || InLake(place) || OnSite(place))
            return false;

        return Road(place) < 0.02f && (berth <= 0 ||
            Road(place + new Vector2(berth, 0)) + Road(place - new Vector2(berth, 0)) +
            Road(place + new Vector2(0, berth)) + Road(place - new Vector2(0, berth)) < 0.02f);
    }

    private float TreeDensity(Vector2 place)
    {
        if (!IsOpen(place, RoadBerth) || InCaveApproach(place))
            return 0;

        // Trees stand in loose groups with gaps between, not evenly spaced as planted.
        var groups = MathF.Min(1, 0.45f + 0.8f * Patches(place, 14, 23));
        var woods = forest.Density(place) * Clearings(place) * groups;

        // Lone trees on the meadows, and a belt of palms behind the beaches.
        var meadow = 0.05f * Scalar.Ramp(4, 8, AboveSea(place)) * Flatness(place);
        return MathF.Max(MathF.Max(woods, meadow), PalmBelt(place));
    }

    private Planting Tree(Spot spot)
    {
        var place = spot.Position.Xz();
        var aboveSea = AboveSea(place);
        var woods = forest.Density(place);

        // Birches gather in stands of their own, by the lake and at the edges; pines climb from the middle slopes.
        var palm = PalmBelt(place) > woods ? 1 : 2 * Scalar.Ramp(20, 9, aboveSea);
        var pine = Scalar.Ramp(32, 62, aboveSea) * 1.4f + 0.12f * Scalar.Ramp(15, 30, aboveSea);
        var stand = Scalar.SmoothStep(0.55f, 0.7f, Patches(place, 70, 21));
        var birch = (0.08f + 0.5f * LakeSide(place) + 0.25f * Scalar.Ramp(0.6f, 0.2f, woods) + 0.9f * stand) *
            Scalar.Ramp(8, 16, aboveSea);
        var broad = Scalar.Ramp(75, 45, aboveSea) * Scalar.Ramp(5, 12, aboveSea);
        var total = palm + pine + birch + broad;
        var pick = spot.Pick * total;
        var kind = pick < palm ? Growth.Palm
            : pick < palm + pine ? Growth.Pine
            : pick < palm + pine + birch ? Growth.Birch
            : Growth.Broadleaf;

        // Mostly grown trees, some saplings and a few old giants; younger at the edges than deep in the wood.
        var age = Noise.Hash((int)MathF.Round(place.X * 4), (int)MathF.Round(place.Y * 4), 41);
        var scale = float.Lerp(0.65f, 1.4f, MathF.Pow(age, 0.7f)) * (0.85f + 0.25f * woods);
        return Plant(kind, spot with { Scale = scale }, Shade(spot, 0.1f));
    }

    private float BambooDensity(Vector2 place)
    {
        var grove = Greywild2Island.BambooGrove;
        var distance = grove.DistanceTo(place);

        // A ring of clumps round a small clearing at the grove's heart, thinning out into the woods.
        var ring = Scalar.Ramp(9, 14, distance) * Scalar.Ramp(grove.Radius * 2, grove.Radius * 1.2f, distance);
        var clear = Heights.HeightAt(place) > SeaLevel + 1 && !InLake(place) && Road(place) < 0.02f &&
            Road(place + new Vector2(2, 0)) + Road(place - new Vector2(2, 0)) < 0.02f;
        return clear ? ring * (0.65f + 0.35f * Patches(place, 12, 3)) : 0;
    }

    private float BushDensity(Vector2 place)
    {
        if (!IsOpen(place, 1.5f))
            return 0;

        var woods = forest.Density(place);
        var edge = Scalar.Ramp(0.05f, 0.3f, woods) * Scalar.Ramp(0.85f, 0.5f, woods);
        var landing = Landing(place) * 0.45f;
        return MathF.Max(MathF.Max(edge * 0.55f, 0.12f * woods), landing) * Scalar.Ramp(1.5f, 3.5f, AboveSea(place));
    }

    private bool Berries(Spot spot) => spot.Pick < 0.4f + 0.15f * Landing(spot.Position.Xz());

    private float RockDensity(Vector2 place)
    {
        if (!IsOpen(place, 1))
            return 0;

        var steep = Scalar.Ramp(0.97f, 0.85f, Flatness(place));
        var high = Scalar.Ramp(30, 70, AboveSea(place));
        return 0.1f + 0.35f * steep + 0.25f * high + 0.5f * Landing(place);
    }

    private float BoulderDensity(Vector2 place) =>
        IsOpen(place, 2) && !InCaveApproach(place) ? 0.12f + 0.35f * Scalar.Ramp(35, 75, AboveSea(place)) + 0.2f * Landing(place) : 0;

    private float OreDensity(Vector2 place)
    {
        var quarry = Greywild2Island.Quarry;
        var distance = quarry.DistanceTo(place);
        var nearQuarry = Scalar.Ramp(quarry.Radius + 35, quarry.Radius * 0.6f, distance) *
            Scalar.Ramp(quarry.Radius * 0.25f, quarry.Radius * 0.45f, distance);
        var inQuarry = distance < quarry.Radius + 35;
        var ridge = 0.06f * Scalar.Ramp(55, 75, AboveSea(place));
        var clear = Heights.HeightAt(place) > SeaLevel + 1 && Road(place) < 0.02f &&
            (inQuarry || Heights.MaskAt(Heights.Level, place) < 0.1f);
        return clear ? MathF.Max(0.45f * nearQuarry, ridge) : 0;
    }

    /// <summary>
    /// Shells and stones down by the water, dune grass in drifts along the top of the beach and now and then a
    /// piece of driftwood; on a site's sand, where things are laid out, only shells and pebbles.
    /// </summary>
    private Templates.Underfoot OnTheBeach(Spot spot)
    {
        var place = spot.Position.Xz();
        var aboveSea = AboveSea(place);
        if (OnSite(place))
            return spot.Pick < 0.7f ? Templates.Underfoot.Shell : Templates.Underfoot.Stone;
        if (spot.Pick > 0.96f && aboveSea is > 0.5f and < 1.9f)
            return Templates.Underfoot.Driftwood;
        if (aboveSea > 1.3f && Patches(place, 9, 13) > 0.5f)
            return Templates.Underfoot.DuneGrass;
        return spot.Pick < 0.55f ? Templates.Underfoot.Shell : Templates.Underfoot.Stone;
    }

    private float UnderfootDensity(Vector2 place)
    {
        var aboveSea = AboveSea(place);
        if (OnSand(place) && aboveSea > 0.6f && Road(place) < 0.02f && !InLake(place))
            return OnSite(place) ? 0.07f : 0.08f + 0.3f * Scalar.Ramp(1.2f, 2, aboveSea) * Patches(place, 9, 13);
        if (!IsOpen(place, 1.5f))
            return 0;

        var woods = forest.Density(place);
        var meadow = 0.35f + 0.45f * Patches(place, 18, 5);
        return MathF.Max(meadow * (1 - woods), 0.55f * woods) * Scalar.Ramp(0.8f, 0.9f, Flatness(place));
    }

    /// <summary>Small holes in the woods, a few tens of metres across, so that light falls in here and there.</summary>
    private float Clearings(Vector2 place) => Scalar.SmoothStep(0.2f, 0.34f, Patches(place, 45, 11));

    /// <summary>Palms on the land just behind the sand, in groves along the coast.</summary>
    private float PalmBelt(Vector2 place)
    {
        var aboveSea = AboveSea(place);
        return Scalar.Ramp(1.2f, 2.6f, aboveSea) * Scalar.Ramp(14, 7, aboveSea) *
            Scalar.SmoothStep(0.3f, 0.55f, Patches(place, 40, 13)) * 0.7f * Flatness(place);
    }

    /// <summary>1 within the landing beach's reach, fading out beyond it.</summary>
    private static float Landing(Vector2 place) =>
        Scalar.Ramp(LandingReach, LandingReach * 0.6f, Vector2.Distance(place, Greywild2Island.LandingBeach.Center));

    private float LakeSide(Vector2 place)
    {
        var near = 0f;
        foreach (var lake in Greywild2Island.Layout.Lakes)
        {
            var distance = Vector2.Distance(place, lake.Center);
            near = MathF.Max(near, Scalar.Ramp(lake.Radius * 2, lake.Radius * 1.2f, distance));
        }

        return near;
    }

    /// <summary>
    /// Before a cave's mouth, in a wedge that widens down the slope, where no tree or boulder may stand: the way in
    /// must stay open and be seen from below.
    /// </summary>
    private bool InCaveApproach(Vector2 place)
    {
        foreach (var (cave, mouth) in caveMouths.Value)
        {
            var offset = place - cave.Center;
            var along = Vector2.Dot(offset, mouth);
            var across = MathF.Abs(Vector2.Dot(offset, new Vector2(mouth.Y, -mouth.X)));
            if (along > 0 && along < CaveApproach && across < cave.Radius * 0.6f + along * 0.4f)
                return true;
        }

        return false;
    }

    /// <summary>On a site, or on the ground that its levelling has trodden flat around it.</summary>
    private bool OnSite(Vector2 place)
    {
        foreach (var site in Greywild2Island.Layout.Sites)
        {
            if (site.DistanceTo(place) < site.Radius + 2)
                return true;
        }

        return Heights.MaskAt(Heights.Level, place) > 0.1f;
    }

    private bool InLake(Vector2 place)
    {
        foreach (var lake in Greywild2Island.Layout.Lakes)
        {
            var near = Vector2.Distance(place, lake.Center) < lake.Radius * 1.3f;
            if (near && Heights.HeightAt(place) < lake.Level + 0.6f)
                return true;
        }

        return false;
    }

    private bool OnSand(Vector2 place) => AboveSea(place) < 2.4f;

    private float AboveSea(Vector2 place) => Heights.HeightAt(place) - SeaLevel;

    private float Flatness(Vector2 place) => Scalar.Ramp(0.7f, 0.9f, Heights.NormalAt(place).Y);

    private float Road(Vector2 place) => Heights.MaskAt(Heights.Road, place);

    private static Planting Plant(Growth kind, Spot spot, Color tint) => Plant((int)kind, spot, tint);
}
