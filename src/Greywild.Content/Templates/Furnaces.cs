using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.Cooking;
using Greywild.Game.Cooking.Smelting;
using Greywild.Game.Core.Interaction;
using Model = Greywild.Art.Models.Props.Furnace;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Content.Templates;

/// <summary>
/// The furnace: a stone kiln with its window beside the bag, places for metal and sulfur ore that smelt while it
/// burns, a load of logs under them that leaves charcoal, the volume that ore and logs dropped at it land in, the
/// warmth round it while it burns, and the glow in its mouth, the smoke and sparks from its chimney and the roar.
/// The one by the landing beach stands where the island says; the building menu will place the same template.
/// </summary>
public static class Furnaces
{
    private const int Logs = 8;
    private const int Places = 6;

    /// <summary>Seconds that one ore takes to smelt, from the first number of its countdown.</summary>
    private const int SmeltSeconds = 20;

    /// <summary>Metres that the drop-in volume reaches round the kiln, and its height.</summary>
    private static readonly Vector3 DropInSize = new(2.2f, 2.2f, 2.2f);

    /// <summary>Metres round the kiln within which its warmth is felt.</summary>
    private static readonly Vector3 WarmthSize = new(5, 3, 5);

    /// <summary>Where, in front of the kiln, the fire in its mouth burns.</summary>
    private static Vector3 Hearth => new(0, Model.MouthSill + 0.01f, -0.53f);

    public static Template Furnace { get; } = new("Furnace", Build);

    public static StationScreen.Words Words { get; } = new(
        "Furnace",
        "Drag metal ore, sulfur ore or a log out of the bag and let go beside it: it lands in the furnace. " +
        "Light it, and each ore smelts while it burns.",
        "No wood left: drop a log into the furnace.",
        "Light the furnace",
        "Put it out");

    /// <summary>Stands the island's furnaces on its ground, facing the point each looks to.</summary>
    public static void Place(Scene scene, HeightField ground)
    {
        foreach (var (place, facing) in Greywild2Island.Furnaces)
            Standing.Facing(scene, ground, Furnace, place, facing);
    }

    private static void Build(Entity furnace)
    {
        var app = furnace.App;
        var items = ItemTemplates.Records(app);
        furnace.Layer = Layers.Structure;
        furnace.Show(Model.Kiln);
        furnace.Add(new BoxCollider { Center = new Vector3(0, 0.55f, 0), Size = new Vector3(1.1f, 1.1f, 1.0f) });
        furnace.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0.15f), Size = new Vector3(0.34f, 0.8f, 0.34f) });
        furnace.Add(new GetItemName { ItemName = "Furnace", isfurnace = true });

        var smelting = furnace.AddChild("Smelting");
        furnace.Add(new opencraftstations { obj = smelting, isFurnace = true });
        var (bin, drop) = Stations.DropIn(smelting, new Vector3(0, DropInSize.Y / 2, -0.2f), DropInSize,
            new Vector3(0, 1.4f, -0.75f));
        var burning = Stations.Warmth(furnace, WarmthSize);
        var effects = Glow(furnace);

        var rows = new StationScreen.Row[]
        {
            new("Metal ore", items[MetalOre], items[MetalScrap], Places),
            new("Sulfur ore", items[SulfurOre], items[SulfurSack], Places),
        };
        NewFurnace? made = null;
        var canvas = furnace.Scene.Named(BagScreen.CanvasName);
        var window = StationScreen.Create(canvas, Words, rows, items[WoodLog], items[Charcoal], Logs, () => made!);
        var rattle = app.Assets.Get(SoundCatalogue.PickOnStone.Make, 0);
        var kinds = new[]
        {
            Stations.Kind("Metal", "metalore", SmeltSeconds, rows[0], window.Places[0], null, null, rattle),
            Stations.Kind("Sulfur", "sulfurore", SmeltSeconds, rows[1], window.Places[1], null, null, rattle),
        };

        made = smelting.Add(new NewFurnace
        {
            Panel = window.Panel,
            Kinds = kinds,
            Fuel = [.. window.Logs.Select(tile => new FuelPlace
            {
                LogTile = tile.Log,
                CharcoalButton = tile.CharcoalButton,
                CharcoalCount = tile.Count,
            })],
            Log = items[WoodLog],
            Charcoal = items[Charcoal],
            DynamicCampFire = burning,
            FireEffects = effects,
            bin = bin,
            DropPoint = drop,
            NoWoodTXT = window.NoWood,
            Status = window.Status,
            IgniteBtn = window.Light,
            ExtinguishBtn = window.PutOut,
            HiddenWhileOpen = [.. Stations.Beside(canvas)],
            WoodSound = app.Assets.Get(SoundCatalogue.Chop.Make, 1),
            CloseDistance = 5,
        });
    }

    /// <summary>The burning: coals and low flames in the mouth, smoke and sparks from the chimney, light and roar.</summary>
    private static Entity Glow(Entity furnace)
    {
        var effects = new KilnFire
        {
            Mouth = Hearth + new Vector3(0, 0.03f, 0),
            ChimneyTop = new Vector3(0, Model.KilnChimneyTop, 0.15f),
            GlowAt = new Vector3(0, 0.6f, -0.9f),
            MaxFlames = 40,
        }.Build(furnace);
        effects.Show(Model.MouthGlow);
        return effects;
    }
}
