using Greywild.Art.Terrain;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>What the island's ground is underfoot, read from the marks that paint it; where its waters lie.</summary>
public sealed class IslandGround(TerrainData data) : IGroundSurfaces, IWaterSurface
{
    /// <summary>Above the sea by less than this, in metres, the ground is sand.</summary>
    private const float BeachHeight = 3;

    /// <summary>The upward share of the ground's normal below which it is bare rock, as its paint shows.</summary>
    private const float RockFlatness = 0.78f;

    public GroundSurface SurfaceAt(Vector3 point)
    {
        var place = new Vector2(point.X, point.Z);
        var field = data.Field;
        var height = field.HeightAt(place);
        if (point.Y < data.Layout.SeaLevel - 0.05f || InLake(place, height))
            return GroundSurface.Water;
        if (field.MaskAt(field.Road, place) > 0.5f)
            return GroundSurface.Sand;
        if (field.NormalAt(place).Y < RockFlatness)
            return GroundSurface.Rock;
        if (height - data.Layout.SeaLevel < BeachHeight)
            return GroundSurface.Sand;
        return data.Forest.Density(place) > 0.35f ? GroundSurface.Forest : GroundSurface.Grass;
    }

    /// <summary>The sea wherever the ground is below it, and a lake's level within the lake.</summary>
    public float? SurfaceAt(Vector2 place)
    {
        var height = data.Field.HeightAt(place);
        return height < data.Layout.SeaLevel ? data.Layout.SeaLevel : LakeLevel(place, height);
    }

    private bool InLake(Vector2 place, float height) => LakeLevel(place, height) is not null;

    // By index, as it is asked every frame: a list's enumerator through its interface would allocate.
    private float? LakeLevel(Vector2 place, float height)
    {
        var lakes = data.Layout.Lakes;
        for (var i = 0; i < lakes.Count; i++)
        {
            var lake = lakes[i];
            if (height < lake.Level && Vector2.Distance(place, lake.Center) < lake.Radius * 1.2f)
                return lake.Level;
        }

        return null;
    }
}
