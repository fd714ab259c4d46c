using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Bench;

namespace Greywild.Content.Templates;

/// <summary>
/// The weapons bench in the village workshop: a workbench kitted out for arms, with a long sword and a broad sword
/// hung on its back board, boxes of rounds and a grenade on its top, and its window beside the bag. What is dropped
/// on it while the window is open lands in its volume.
/// </summary>
public static class WeaponsBench
{
    /// <summary>Where the village's bench stands and the point that it faces.</summary>
    public static (Vector2 Place, Vector2 Facing) InTheVillage { get; } =
        (Greywild2Island.Village.Center + new Vector2(18, -2), Greywild2Island.Village.Center);

    private const float TopHeight = 0.9f;

    /// <summary>Metres of the back board and the legs behind it, from the back.</summary>
    private const float BoardDepth = 0.12f;

    private static readonly Vector3 DropInSize = new(1.9f, 1.2f, 1.0f);

    /// <summary>What hangs or lies on the bench, by item id, with its place and turn.</summary>
    private static readonly (int Item, Vector3 At, Vector3 Turn)[] Kit =
    [
        (39, new(-0.45f, 1.36f, 0.27f), new(0, 90, 0)),
        (32, new(-0.5f, 1.1f, 0.27f), new(0, 90, 0)),
        (31, new(0.15f, 1.12f, 0.27f), new(0, 90, 0)),
        (26, new(0.45f, TopHeight + 0.01f, -0.1f), new(0, 20, 0)),
        (24, new(0.62f, TopHeight + 0.01f, 0.1f), new(0, -15, 0)),
        (27, new(0.2f, TopHeight + 0.04f, -0.2f), new(0, 0, 0)),
    ];

    public static Template Bench { get; } = new("Weapons bench", Build);

    public static void Place(Scene scene, HeightField ground)
    {
        var (place, facing) = InTheVillage;
        Standing.Facing(scene, ground, Bench, place, facing);
    }

    private static void Build(Entity bench)
    {
        var app = bench.App;
        var items = ItemTemplates.Records(app);
        bench.Layer = Layers.Structure;
        bench.Show(Art.Models.Props.Workbench.Make);
        // The table and the back board apart, so that what lies on the top can be seen and taken.
        var bounds = app.Assets.Get(Art.Models.Props.Workbench.Make).Bounds;
        var depth = bounds.Size.Z - BoardDepth;
        bench.Add(new BoxCollider
        {
            Center = new Vector3(bounds.Center.X, TopHeight / 2, bounds.Min.Z + depth / 2),
            Size = new Vector3(bounds.Size.X, TopHeight, depth),
        });
        bench.Add(new BoxCollider
        {
            Center = new Vector3(bounds.Center.X, bounds.Center.Y, bounds.Max.Z - BoardDepth / 2),
            Size = bounds.Size with { Z = BoardDepth },
        });
        foreach (var (item, at, turn) in Kit)
        {
            var piece = bench.AddChild(items[item].name, at);
            piece.LocalRotation = Rotations.Euler(turn.X, turn.Y, turn.Z);
            piece.Show(ItemModels.Model, item);
        }

        bench.Add(new GetItemName { ItemName = "Weapons Bench" });
        bench.Add(new AudioSource { MinDistance = 2, MaxDistance = 25 });
        var spawn = bench.AddChild("SpawnPos", new Vector3(-0.2f, TopHeight + 0.25f, -0.12f));
        var drop = bench.AddChild("DropPoint", new Vector3(0, TopHeight + 0.5f, -0.1f));
        var volume = bench.AddChild("Drop-in", new Vector3(0, TopHeight + DropInSize.Y / 2 - 0.1f, 0));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = DropInSize, IsTrigger = true });

        var canvas = bench.Scene.Named(BagScreen.CanvasName);
        WorkStation? made = null;
        var window = BenchScreens.Bench(canvas, items, () => made!);
        made = bench.Add(new WorkStation
        {
            Texts = window.Counters,
            CraftMenu = window.Panel,
            WorkStationCraftingGuide = bench.Scene.FindNamed(BenchScreens.GuideCanvasName)?.FindChild(BenchScreens.GuidePanelName),
            msgText = window.Message,
            SpawnPos = spawn,
            DropPoint = drop,
            Items = bench.Scene.Tagged(UI_Inventory.RootTag).Get<UI_ItemsList>(),
            HiddenWhileOpen = [.. Stations.Beside(canvas)],
            AddSound = app.Assets.Get(SoundCatalogue.UiDrop.Make, 0),
            HammerSound = app.Assets.Get(SoundCatalogue.BuildHammer.Make, 0),
        });
        volume.Add(new WorkStationAddRecourcesTrigger { workStation = made });
    }
}
