using Greywild.Art.Models.Items;
using Greywild.Art.Models.Props;
using Greywild.Art.Sounds;
using Greywild.Content.Screens;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// The fishing rod in the hands, its line and float, the leaping fish and what a landed fish pays; and the two
/// traps, each a template to stand at the water.
/// </summary>
public static class FishingGear
{
    public const string RodName = "FishingRod";
    public const string FloatName = "Float";
    public const string FishName = "Jumping fish";

    private const int RodItem = 45;
    private const int RawFishItem = 11;
    private const int RawMeatItem = 10;

    /// <summary>Metres that the water's volumes stand above the surface that is seen.</summary>
    private const float VolumeAboveSurface = 0.15f;

    /// <summary>Things a cast without a bite brings up: a stone, a bottle, a rope, some cloth.</summary>
    private static readonly int[] Finds = [33, 1, 13, 14];

    /// <summary>The rod held out and up, the tip well ahead.</summary>
    private static readonly HeldPose RodHold = new(new Vector3(0.22f, -0.26f, 0.3f), Pitch: -26, Yaw: -2, Lean: 6);

    /// <summary>What a landed fish pays, by the fish giver.</summary>
    public static Template Catch(UI_ItemsList items) => new("Caught fish", entity =>
        entity.Add(new AddFishInventory
        {
            Items = new Dictionary<string, UI_Item> { ["Fish"] = items.allItems[RawFishItem] },
        }));

    /// <summary>
    /// Gives the player the rod's fishing: the rod under the hands, the float and fish in the world, the catch
    /// panel and messages on the HUD, and the controller that the equipment opens with the rod.
    /// </summary>
    public static FishingHud.Parts Attach(Scene scene, Entity player, UI_Inventory inventory)
    {
        var eyes = player.Child(FirstPersonController.HeadName);
        var handsCamera = eyes.Child(PlayerTemplate.WeaponCameraName);

        // Straight under the hands' camera: the hands' own holder lowers them while they hold no weapon.
        var rod = handsCamera.AddChild(RodName, RodHold.Position);
        rod.Layer = Layers.Held;
        rod.LocalRotation = RodHold.Rotation;
        var model = rod.Show(ItemModels.Model, RodItem);
        rod.Show(Art.Models.Hands.Hands.Right);
        foreach (var hidden in new[] { "line", "float" })
            model.FindChild(hidden)?.Active = false;

        var bobber = scene.Create(FloatName);
        bobber.AddChild("Model", new Vector3(0, -VolumeAboveSurface, 0)).Show(Traps.Float);
        bobber.Add(new Spin { speed = 140, Enabled = false });
        var rest = player.AddChild("Float rest", new Vector3(0.3f, 0.5f, 0.6f));
        var fish = scene.Create(FishName);
        fish.AddChild("Model", new Vector3(0, -VolumeAboveSurface, 0)).Show(ItemModels.Model, RawFishItem)
            .LocalScale = new Vector3(1.6f);
        fish.Active = false;
        var line = scene.Create("Fishing line").Add(new LineRenderer
        {
            Width = 0.006f,
            Color = Color.Hex(0xF2EBD9).WithAlpha(0.9f),
        });
        line.Entity.Active = false;

        var hud = FishingHud.Create(scene);
        var app = scene.App;
        var fishing = player.Add(new QM_Fishing
        {
            pole = rod,
            lineStart = model.Child("line tip"),
            Eyes = eyes,
            EyesFieldOfView = eyes.Get<Camera>().FieldOfView,
            HeldFieldOfView = handsCamera.Get<Camera>().FieldOfView,
            scriptTarget = bobber,
            BackPos = rest,
            fish1 = fish,
            fishLine = line,
            FishingGame = hud.Catch,
            fishingGUIText = hud.Running,
            successGUIText = hud.Success,
            FishingArm = rod,
            Haversack = inventory,
            RawFish = Catch(inventory.itemsList),
            Items = [.. Finds.Select(id => inventory.itemsList.allItems[id])],
            MissionCanvas = scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>(),
            CastClip = app.Assets.Get(SoundCatalogue.SwingLight.Make, 0),
            SplashClip = app.Assets.Get(SoundCatalogue.FootstepWater.Make, 1),
            LandClip = app.Assets.Get(SoundCatalogue.UiPickUp.Make, 0),
            Enabled = false,
        });
        hud.CastButton.Get<Button>().OnClick = fishing.CastFromKey;

        var controller = eyes.Add(new FishingModeController { player = fishing, Fishingobjs = [rod, hud.CastButton] });
        if (inventory.playerEquipment is { } equipment)
        {
            equipment.CastLineButton = hud.CastButton;
            if (equipment.Hands is BridgeHands bridge)
                bridge.Fishing = controller;
        }

        return hud;
    }

    /// <summary>A fish trap lying on its side, to stand in shallow water; it counts only there.</summary>
    public static Template FishTrap(LookHud.Parts look, Label stateLine, UI_ItemsList items) =>
        new("FishTrap", entity =>
        {
            entity.Show(Traps.FishTrap);
            var body = entity.AddChild("Body", new Vector3(0, 0.28f, 0));
            body.Tag = Game.Gathering.Fishing.FishTrap.TrapTag;
            body.Add(new BoxCollider { Size = new Vector3(0.6f, 0.56f, 1) });
            Volume(entity);
            entity.Add(new PassToBin());
            entity.Add(Wire(new Game.Gathering.Fishing.FishTrap(), look, stateLine, items.allItems[RawFishItem]));
        });

    /// <summary>An animal trap, set: its door up in the guides, its latch holding it.</summary>
    public static Template AnimalTrap(LookHud.Parts look, Label stateLine, UI_ItemsList items) =>
        new("AnimalTrap", entity =>
        {
            entity.Show(Traps.AnimalTrap);
            entity.AddChild("Body", new Vector3(0, Traps.AnimalTrapSize.Y / 2, 0))
                .Add(new BoxCollider { Size = Traps.AnimalTrapSize });
            var open = entity.AddChild("Open", Traps.DoorPlace + new Vector3(0, Traps.DoorOpenHeight, 0));
            var closed = entity.AddChild("Closed", Traps.DoorPlace);
            var door = entity.AddChild("Door", open.LocalPosition);
            door.Show(Traps.AnimalTrapDoor);
            var latch = entity.AddChild("Latch");
            latch.Show(Traps.AnimalTrapLatch);
            Volume(entity);
            entity.Add(new PassToBin());
            var trap = Wire(new Game.Gathering.Fishing.AnimalTrap(), look, stateLine, items.allItems[RawMeatItem]);
            (trap.trapdoor, trap.traplatch, trap.trpopen, trap.trpclosed) = (door, latch, open, closed);
            entity.Add(trap);
        });

    private static T Wire<T>(T trap, LookHud.Parts look, Label stateLine, UI_Item catchItem)
        where T : CatchTrap
    {
        trap.Spawn = catchItem;
        trap.HelpText = look.HelpText;
        trap.pickup = look.HandWater.Find<Game.Gathering.Fishing.PickupButton>();
        trap.TrapTextInteract = stateLine;
        return trap;
    }

    /// <summary>The space about a trap where the player can reach in; the looks pass through it.</summary>
    private static void Volume(Entity trap)
    {
        trap.Layer = Layers.IgnoreRays;
        trap.Add(new SphereCollider { IsTrigger = true, Radius = 1.8f, Center = new Vector3(0, 0.5f, 0) });
    }
}
