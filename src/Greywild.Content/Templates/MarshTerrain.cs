using Greywild.Art.Terrain;
using Greywild.Content.Places.Marsh;

namespace Greywild.Content.Templates;

/// <summary>The marsh's one terrain, the lagoon round it, and its reeds, acacias and grass.</summary>
public static class MarshTerrain
{
    public static TerrainData Data() => new(MarshveldLayout.Layout, 0);

    public static Mesh Sea() => WaterMeshes.Sea(MarshveldLayout.Layout.Extent, MarshveldLayout.SeaLevel);

    public static Template Template { get; } = new("Marsh terrain", terrain =>
    {
        var app = terrain.App;
        var data = app.Assets.Get(Data);
        IslandTerrain.Lay(terrain, data, app.Assets.Get(Sea));
        IslandTerrain.Plant(terrain, new MarshPlanting(data), MarshCover.Kinds, MarshCover.UnderfootKinds);
    });
}
