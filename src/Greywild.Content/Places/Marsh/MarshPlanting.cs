using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// Where things grow on the marsh, chunk by chunk: reed beds thick round every pool, acacias standing apart on the dry
/// ground, a few bushes and rocks; straw tussocks and grass underfoot, and reeds in the wet. Nothing stands on the
/// track, a site or in water. Safe on any thread.
/// </summary>
public sealed class MarshPlanting(TerrainData data) : GroundPlanting(data, 3000 + data.Variant * 61)
{
    private const float AcaciaSpacing = 26;
    private const float ReedSpacing = 3;
    private const float BushSpacing = 14;
    private const float RockSpacing = 28;
    private const float UnderfootSpacing = 1.5f;


    public override IReadOnlyList<Planting> Growing(int x, int z)
    {
        var spots = new List<Planting>();
        foreach (var spot in Scatter.InChunk(Data, x, z, AcaciaSpacing, AcaciaDensity, Seed))
            spots.Add(Plant(MarshGrowth.Acacia, spot with { Scale = 0.85f + spot.Scale * 0.3f }, Shade(spot, 0.1f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, ReedSpacing, ReedDensity, Seed + 1))
            spots.Add(Plant(MarshGrowth.Reeds, spot, Shade(spot, 0.12f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, BushSpacing, BushDensity, Seed + 2))
            spots.Add(Plant(MarshGrowth.LeafBush, spot, Shade(spot, 0.1f)));
        foreach (var spot in Scatter.InChunk(Data, x, z, RockSpacing, OpenDensity, Seed + 3))
            spots.Add(Plant(MarshGrowth.Rock, spot, Shade(spot, 0.06f)));
        return spots;
    }

    public override IReadOnlyList<Planting> Underfoot(int x, int z)
    {
        var spots = new List<Planting>();
        foreach (var spot in UnderfootSpots(x, z, UnderfootSpacing, UnderfootDensity, 6))
        {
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
        foreach (var pool in Data.Layout.Lakes)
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
        Clear(place) * Scalar.Ramp(0.3f, 1.2f, Heights.HeightAt(place) - Data.Layout.SeaLevel) * Scalar.Ramp(-1, 1, FromPool(place));

    /// <summary>1 on open dry ground; 0 on the shore, the track, a site or in a pool.</summary>
    private float Dry(Vector2 place) =>
        Clear(place) * Scalar.Ramp(2, 3.5f, Heights.HeightAt(place) - Data.Layout.SeaLevel) * Scalar.Ramp(2, 6, FromPool(place));

    private float Clear(Vector2 place) =>
        (1 - Heights.MaskAt(Heights.Road, place)) * (1 - Heights.MaskAt(Heights.Level, place));

    private static Planting Plant(MarshGrowth kind, Spot spot, Color tint) => Plant((int)kind, spot, tint);
}
