/*
 * Builds a working furnace as one entity tree and stands it on the island. Place takes the spot
 * from the island's data, and the template runs Build, which lays the body, door and fuel models
 * first, then the sensing volumes, the sign and the controls. The Furnace component comes after
 * these because it is handed references to them, and the triggers for ore, fuel, lighting and the
 * apron come after it because each holds that same Furnace. Offsets are local to the root, with
 * the front towards negative Z, so the parts keep together wherever the furnace stands.
 */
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
/// The old furnace in the village: the brick forge with its swinging iron door, the volumes at its front that take
/// logs, ore and a bow drill, the ground before it that shows its sign and lets its controls open, the trays that
/// its metal and sulfur drop into, the charcoal at its front, the lighting scene's camera and drill, and its fire.
/// </summary>
public static class OldFurnaces
{
    /// <summary>The volumes at the front that things thrown or dropped at the furnace fall into.</summary>
    private static readonly Vector3 MouthCenter = new(0, 1.1f, -1.2f);

    /// <summary>
    /// Centred on MouthCenter this spans 1.3 m to each side, from the ground (1.1 - 2.2 / 2 = 0) up
    /// to 2.2 m, and Z from -2.0 to -0.4. The body's front face is at Z -0.8, so the volume reaches
    /// 0.4 m into it and leaves no gap at the door.
    /// </summary>
    private static readonly Vector3 MouthSize = new(2.6f, 2.2f, 1.6f);

    /// <summary>The ground before the furnace where its sign shows and its controls open.</summary>
    private static readonly Vector3 ApronSize = new(7, 3, 6);

    private const float DoorSeconds = 0.8f;
    private const float DoorSwing = 105;

    public static Template OldFurnace { get; } = new("Old furnace", Build);

    /// <summary>
    /// Spot and facing are read from Greywild2Island.OldFurnace, so the furnace is moved there and
    /// not here.
    /// </summary>
    public static void Place(Scene scene, HeightField ground)
    {
        var (place, facing) = Greywild2Island.OldFurnace;
        Standing.Facing(scene, ground, OldFurnace, place, facing);
    }

    private static void Build(Entity root)
    {
        var app = root.App;
        var items = ItemTemplates.Records(app);
        root.Layer = Layers.Structure;
        root.Show(Model.Forge);
        // Two solid boxes stand in for the forge: the body up to 1.6 m, and the stack from 1.5 to
        // 3.9 m. They overlap by 0.1 m, so there is no slit between them.
        root.Add(new BoxCollider { Center = new Vector3(0, 0.8f, 0), Size = new Vector3(2.1f, 1.6f, 1.6f) });
        root.Add(new BoxCollider { Center = new Vector3(0, 2.7f, 0.25f), Size = new Vector3(0.6f, 2.4f, 0.6f) });
        root.Add(new GetItemName { ItemName = "Old Furnace", isfurnace = true });

        var door = root.AddChild("Door", Model.DoorHinge);
        door.Show(Model.Door);
        // Both clips find the door by the child name "Door", so renaming the child means renaming
        // it here too. Closing is opening with its angles swapped, 105 degrees back to 0 in the
        // same 0.8 seconds, so one clip ends where the other starts.
        var blacksmith = root.Add(new ClipPlayer
        {
            Clips =
            [
                new ClipBuilder(Furnace.DoorOpenClip, DoorSeconds).Yaw("Door", (0, 0), (DoorSeconds, DoorSwing)).Build(),
                new ClipBuilder(Furnace.DoorCloseClip, DoorSeconds).Yaw("Door", (0, DoorSwing), (DoorSeconds, 0)).Build(),
            ],
        });

        var inside = Model.Chamber;
        var wood = root.AddChild("Wood", inside);
        wood.LocalScale = new Vector3(0.75f);
        wood.Show(Model.WoodPile);
        var coals = root.AddChild("Coals", inside);
        coals.LocalScale = new Vector3(1.5f, 1.2f, 1.1f);
        coals.Show(Art.Models.Props.Campfire.Embers);
        // The same wood model as in the chamber, at full size and outside the body: its middle is
        // at X -1.55, while the body ends at -1.05.
        var pile = root.AddChild("Wood pile", new Vector3(-1.55f, 0, 0.45f));
        pile.LocalRotation = Rotations.Yaw(90);
        pile.Show(Model.WoodPile);

        var ashes = root.AddChild("Charcoal output", new Vector3(0.75f, 0, -1.05f));
        ashes.LocalScale = new Vector3(0.6f);
        ashes.Show(Art.Models.Props.Campfire.Embers);

        var smelter = Volume(root, "Smelter");
        smelter.Add(new AudioSource { MinDistance = 2, MaxDistance = 30 });
        var bin = smelter.AddChild("Bin");
        bin.Active = false;
        var sign = OldFurnaceScreen.CreateSign(root, new Vector3(2.3f, 2.6f, -0.4f));
        var canvas = root.Scene.Named(BagScreen.CanvasName);
        // The controls need the furnace and the apron, yet both of those need the controls. The
        // lambdas break the circle by capturing these locals and reading them only when called.
        // Until the assignments below have run they would hand out null, which the "!" hides from
        // the compiler, so nothing may call them earlier. Being locals, they belong to one build,
        // so each furnace's controls reach its own parts.
        Furnace? furnace = null;
        ButtonTrigger? apron = null;
        var controls = OldFurnaceScreen.CreateControls(canvas, () => furnace!, () => apron!);
        // The calls to Fire and Output in this initialiser also add children to the root, so the
        // fire and both trays come into being here. The "!" after each Template rests on the item
        // records for charcoal, scrap and sulfur having one.
        furnace = smelter.Add(new Furnace
        {
            FireWoodLitText = sign.Fuel,
            Logstxt = sign.Logs,
            WoodPiletxt = sign.Pile,
            BowDrilltxt = sign.Drill,
            MetalOretxt = sign.MetalOre,
            Sulfurtxt = sign.SulfurOre,
            MetalOreTimertxt = sign.MetalTimer,
            SulfurTimertxt = sign.SulfurTimer,
            coalslit = coals,
            wood = wood,
            FireEffects = Fire(root),
            PileModel = pile,
            CharcoalSpawn = ashes,
            Charcoal = items[Charcoal].Template!,
            MetalSpawn = Output(root, "Metal output", Model.MetalTray, items[MetalScrap].Template!),
            SulfurSpawn = Output(root, "Sulfur output", Model.SulfurTray, items[SulfurSack].Template!),
            FurnaceInfo = controls.FurnaceInfo,
            FuelInfo = controls.FuelInfo,
            OreInfo = controls.OreInfo,
            Blacksmith = blacksmith,
            woodsound = app.Assets.Get(SoundCatalogue.Chop.Make, 2),
            RockSound = app.Assets.Get(SoundCatalogue.PickOnStone.Make, 1),
            furnacedooropen = app.Assets.Get(SoundCatalogue.ToolDraw.Make, 0),
            furnacedoorclose = app.Assets.Get(SoundCatalogue.HitDull.Make, 0),
            Bin = bin,
        });

        // The chute and the fuel door fill exactly the same box as the smelter, so a dropped thing
        // enters all three at once. Position cannot tell ore from fuel here.
        Volume(root, "Chute").Add(new AddOreTrigger { SmeltFurnace = furnace });
        Volume(root, "Fuel door").Add(new FurnaceFuelTrigger { SmeltFurnace = furnace });
        LightingScene(root, furnace);

        var ground = root.AddChild("Apron");
        ground.Layer = Layers.IgnoreRays;
        // Raising the centre by half the height rests the zone on the ground. It runs from Z -5.2
        // in front to 0.8, level with the back of the body. DropPoint, at (0, 1.5, -1.1), lies
        // inside the mouth volumes, so what is let go there starts within them.
        ground.Add(new BoxCollider { Center = new Vector3(0, ApronSize.Y / 2, -2.2f), Size = ApronSize, IsTrigger = true });
        apron = ground.Add(new ButtonTrigger
        {
            SmeltFurnace = furnace,
            btns = [sign.Canvas],
            panels = [controls.FurnaceInfo, controls.FuelInfo, controls.OreInfo],
            Controls = controls.Panel,
            DropPoint = root.AddChild("DropPoint", MouthCenter + new Vector3(0, 0.4f, 0.1f)),
            HiddenWhileOpen = [.. Stations.Beside(canvas)],
        });
        // The short look's row for opencraftstations calls OpenStation on this, which is given the
        // apron entity, so it can only be added once the apron exists.
        root.Add(new opencraftstations { obj = ground, isOldFurnace = true });
    }

    /// <summary>A volume over the furnace's front, which only senses what falls in.</summary>
    private static Entity Volume(Entity root, string name)
    {
        var volume = root.AddChild(name);
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Center = MouthCenter, Size = MouthSize, IsTrigger = true });
        return volume;
    }

    /// <summary>A tray's dropper: the tray's size is its zone.</summary>
    private static EnemySpawner Output(Entity root, string name, Vector3 tray, Template smelted)
    {
        // The zone is set by scale, 0.5 m across and 0.35 m deep in the root's units, and the list
        // has one template, so each tray yields one kind of thing.
        var output = root.AddChild(name, tray);
        output.LocalScale = new Vector3(0.5f, 1, 0.35f);
        return output.Add(new EnemySpawner { Objectman = [smelted], Reach = 25 });
    }

    /// <summary>The burning: flames in the open mouth, smoke and sparks from the stack, a light and the roar.</summary>
    private static Entity Fire(Entity root) => new KilnFire
    {
        Mouth = Model.Chamber + new Vector3(0, 0.05f, 0),
        ChimneyTop = new Vector3(0, Model.ForgeChimneyTop, 0.25f),
        GlowAt = new Vector3(0, 1.1f, -1.3f),
        FlameRate = 40,
        FlameCone = 8,
        FlameRadius = 0.22f,
        FlameSize = new FloatRange(0.25f, 0.4f),
        FlameLife = new FloatRange(0.3f, 0.55f),
        SmokeScale = 1.5f,
        SparkRate = 5,
        SparkRadius = 0.15f,
        SparkSpeed = new FloatRange(1, 2.4f),
        SparkDrag = 0.5f,
        SparkSize = 0.03f,
        SparkStretch = 0.012f,
        GlowIntensity = 3,
        GlowRange = 12,
        Volume = 0.8f,
        Pitch = 0.75f,
        HeardFrom = 2,
        HeardTo = 30,
    }.Build(root);

    /// <summary>The scene's camera before the door, and a bow drill worked at the mouth.</summary>
    private static void LightingScene(Entity root, Furnace furnace)
    {
        // One point serves as the camera's aim and the drill's place. Both are made as children of
        // the root, so it means the same spot to each; a different parent for either would part
        // them.
        var mouth = new Vector3(0, Model.DoorSill + 0.1f, -0.8f);
        root.AddChild("Spark").Add(new FurnaceSparkTrigger
        {
            SmeltFurnace = furnace,
            FurnaceCamera = LightingScenes.Camera(root, new Vector3(-1.3f, 1.35f, -2.7f), mouth),
            SparkFurnaceMan = LightingScenes.Drill(root, "SparkFurnaceMan", mouth),
        });
    }
}
