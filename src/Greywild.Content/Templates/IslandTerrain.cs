using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Kits.Scatter;

namespace Greywild.Content.Templates;

/// <summary>The four terrains of the island, and the water around and on them.</summary>
public static class IslandTerrain
{
    public const int Variants = 4;

    /// <summary>Coarser levels of the ground's mesh, each with every second sample of the one before.</summary>
    private const int DetailLevels = 4;

    public static Material Ground { get; } = new();

    public static Material SeaWater { get; } = new() { Shading = Shading.Water, Blend = Blend.Alpha };

    /// <summary>One template a variant: ground, lake and sea.</summary>
    public static IReadOnlyList<Template> All { get; } =
        [.. Enumerable.Range(0, Variants).Select(variant => new Template($"Terrain{variant + 1}", terrain => Build(terrain, variant)))];

    /// <summary>The variant raised from the layout; slow the first time, so the loading screen asks for it.</summary>
    public static TerrainData Data(int variant) => new(Greywild2Island.Layout, variant);

    /// <summary>
    /// Lets go of the island's ground and what is made from it (its map and its shores), for a scene elsewhere: they
    /// are large, and are made again if the island is visited once more.
    /// </summary>
    public static void Release(App app)
    {
        app.Assets.ForgetAllOf(Data);
        app.Assets.ForgetAllOf(Sea);
        app.Assets.ForgetAllOf(Screens.MapScreens.Picture);
        app.Assets.ForgetAllOf(IslandSoundscape.Shore);
    }

    /// <summary>
    /// Lets go of the other variants' grounds and what is made from them, once a scene is built on one: the menu's
    /// view may have raised another.
    /// </summary>
    public static void Keep(App app, TerrainData kept)
    {
        app.Assets.ForgetAllOf(Data, (int variant) => variant != kept.Variant);
        app.Assets.ForgetAllOf(Screens.MapScreens.Picture, (TerrainData ground) => ground != kept);
        app.Assets.ForgetAllOf(IslandSoundscape.Shore, (TerrainData ground) => ground != kept);
    }

    public static Mesh Sea() => WaterMeshes.Sea(Greywild2Island.Layout.Extent, Greywild2Island.SeaLevel);

    private static void Build(Entity terrain, int variant)
    {
        var app = terrain.App;
        var data = app.Assets.Get(Data, variant);
        Lay(terrain, data, app.Assets.Get(Sea));
        Plant(terrain, new IslandPlanting(data), GroundCover.Kinds, GroundCover.UnderfootKinds);
    }

    /// <summary>What grows on a ground: the planting's standing kinds and those underfoot, each from its table.</summary>
    public static void Plant(Entity terrain, GroundPlanting planting,
        Func<AssetCache, IReadOnlyList<ScatterKind>> kinds, Func<AssetCache, IReadOnlyList<ScatterKind>> underfoot)
    {
        var assets = terrain.App.Assets;
        var growing = terrain.AddChild("Growing");
        growing.Layer = Layers.Default;
        growing.Add(new ScatterField { Kinds = assets.Get(kinds, assets), Grid = planting.Grid, Plant = planting.Growing });
        growing.Add(new ScatterField
        {
            Kinds = assets.Get(underfoot, assets),
            Grid = planting.UnderfootGrid,
            Plant = planting.Underfoot,
        });
    }

    /// <summary>
    /// A ground of any hunting ground: its mesh in chunks at every level of detail, its collider, the sea round it and
    /// the water of its lakes; what grows on it is the caller's.
    /// </summary>
    public static void Lay(Entity terrain, TerrainData data, Mesh sea)
    {
        var surface = new ChunkedSurface(
            data.ChunkCount,
            DetailLevels,
            (x, z, level) => TerrainMesher.Chunk(data, x, z, level),
            data.ChunkBounds)
        {
            Material = Ground,
            HiddenBelow = data.Layout.SeaLevel - 10,
            MakeBlockPiece = (x, z, skirts) => TerrainMesher.Chunk(data, x, z, DetailLevels - 1, skirts),

            // The finest cells only close by: beyond that the faceted look hides the coarser ones.
            LevelDistances = [48, 120, 260],
        };
        terrain.Layer = Layers.Ground;
        terrain.Add(new SourceRenderer { Source = surface });

        var field = data.Field;
        var ground = terrain.AddChild("Ground", new Vector3(-field.Extent, 0, -field.Extent));
        ground.Add(new TerrainCollider { Grid = new HeightGrid(field.Size, field.Size, field.Spacing, field.Heights) });

        var open = terrain.AddChild("Sea");
        open.Layer = Layers.Water;
        open.Add(new MeshRenderer { Mesh = sea, Material = SeaWater, CastsShadow = false });

        foreach (var lake in data.Layout.Lakes)
        {
            var water = terrain.AddChild("Lake");
            water.Layer = Layers.Water;
            water.Add(new MeshRenderer { Mesh = WaterMeshes.Lake(lake), Material = SeaWater, CastsShadow = false });
        }
    }
}
