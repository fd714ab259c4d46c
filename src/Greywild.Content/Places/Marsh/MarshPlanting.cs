using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// Where things grow on the marsh, chunk by chunk: reed beds thick round every pool, acacias standing apart on the dry
/// ground, a few bushes and rocks; straw tussocks and grass underfoot, and reeds in the wet. Nothing stands on the
/// track, a site or in water. Safe on any thread.
/// </summary>
public sealed class MarshPlanting(TerrainData data)
{
    private const float AcaciaSpacing = 26;
    private const float ReedSpacing = 3;
    private const float BushSpacing = 14;
    private const float RockSpacing = 28;
    private const float UnderfootSpacing = 1.5f;

    private readonly HeightField heights = data.Field;
    private readonly int seed = 3000 + data.Variant * 61;

    public ScatterGrid Grid => new(data.ChunkCount, data.ChunkSize, new Vector2(-heights.Extent));

    public ScatterGrid UnderfootGrid => new(data.ChunkCount * 2, data.ChunkSize / 2, new Vector2(-heights.Extent));

    public IReadOnlyList<Planting> Growing(int x, int z)
    {
        var spots = new List<Planting>();
        foreach (var spot in Scatter.InChunk(data, x, z, AcaciaSpacing, AcaciaDensity, seed))
            spots.Add(Plant(MarshGrowth.Acacia, spot with { Scale = 0.85f + spot.Scale * 0.3f }, Shade(spot, 0.1f)));
        foreach (var spot in Scatter.InChunk(data, x, z, ReedSpacing, ReedDensity, seed + 1))
            spots.Add(Plant(MarshGrowth.Reeds, spot, Shade(spot, 0.12f)));
        foreach (var spot in Scatter.InChunk(data, x, z, BushSpacing, BushDensity, seed + 2))
            spots.Add(Plant(MarshGrowth.LeafBush, spot, Shade(spot, 0.1f)));
        foreach (var spot in Scatter.InChunk(data, x, z, RockSpacing, OpenDensity, seed + 3))
            spots.Add(Plant(MarshGrowth.Rock, spot, Shade(spot, 0.06f)));
        return spots;
    }

    public IReadOnlyList<Planting> Underfoot(int x, int z)
    {
        var spots = new List<Planting>();
        var corner = UnderfootGrid.Corner(x, z);
        var size = UnderfootGrid.ChunkSize;
        foreach (var spot in Scatter.InChunk(data, x / 2, z / 2, UnderfootSpacing, UnderfootDensity, seed + 6))
        {
            var offset = spot.Position.Xz() - corner;
            if (offset.X < 0 || offset.Y < 0 || offset.X >= size || offset.Y >= size)
                continue;

            var kind = spot.Pick < 0.03f ? MarshUnderfoot.Stone
                : spot.Pick < 0.55f ? MarshUnderfoot.Tussock
                : MarshUnderfoot.Grass;
            spots.Add(new Planting((int)kind, spot.Position, spot.Yaw, spot.Scale, Look(spot), Shade(spot, 0.12f)));
        }

        return spots;
    }

    /// <summary>Metres from the nearest pool's edge; negative within it.</summary>
    private float FromPool(Vector2 place)
    {
        var nearest = float.MaxValue;
        foreach (var pool in data.Layout.Lakes)
            nearest = MathF.Min(nearest, Vector2.Distance(place, pool.Center) - pool.Radius);
        return nearest;
    }

    private float AcaciaDensity(Vector2 place) =>
        Dry(place) * Scalar.Ramp(12, 30, FromPool(place)) * (0.35f + 0.65f * Patches(place, 90, 3));

    private float ReedDensity(Vector2 place)
    {
        var edge = FromPool(place);
        var ring = Scalar.Ramp(-6, -1, edge) * Scalar.Ramp(10, 2, edge);
        var beds = Scalar.SmoothStep(0.55f, 0.7f, Patches(place, 30, 5)) * Scalar.Ramp(45, 15, edge);
        return MathF.Max(ring, beds * 0.4f) * Clear(place);
    }

    private float BushDensity(Vector2 place) => Dry(place) * 0.5f * Patches(place, 40, 7);

    private float OpenDensity(Vector2 place) => Dry(place) * 0.6f;

    private float UnderfootDensity(Vector2 place) =>
        Clear(place) * Scalar.Ramp(0.3f, 1.2f, heights.HeightAt(place) - data.Layout.SeaLevel) * Scalar.Ramp(-1, 1, FromPool(place));

    /// <summary>1 on open dry ground; 0 on the shore, the track, a site or in a pool.</summary>
    private float Dry(Vector2 place) =>
        Clear(place) * Scalar.Ramp(2, 3.5f, heights.HeightAt(place) - data.Layout.SeaLevel) * Scalar.Ramp(2, 6, FromPool(place));

    private float Clear(Vector2 place) =>
        (1 - heights.MaskAt(heights.Road, place)) * (1 - heights.MaskAt(heights.Level, place));

    private float Patches(Vector2 place, float size, int salt) =>
        Noise.Fractal(place / size, 2, seed + salt) * 0.5f + 0.5f;

    private static Planting Plant(MarshGrowth kind, Spot spot, Color tint) =>
        new((int)kind, spot.Position, spot.Yaw, spot.Scale, Look(spot), tint);

    private static float Look(Spot spot) => IslandPlanting.Look(spot);

    private static Color Shade(Spot spot, float reach) => IslandPlanting.Shade(spot, reach);
}
