using Greywild.Art.Sounds;
using Greywild.Content.Items;
using Greywild.Content.Screens;
using Greywild.Game.Building;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Placement;
using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Content.Templates;

/// <summary>
/// Build mode on the player: the registry of placed pieces "Buildings", the placement and its charge on the eyes,
/// the build HUD and its controller, which the hammer opens and every other tool closes.
/// </summary>
public static class BuildMode
{
    /// <summary>The sounds of placing and removing pieces and of doors, made while the island loads.</summary>
    public static IEnumerable<ClipRecipe> Sounds =>
        [SoundCatalogue.BuildHammer, SoundCatalogue.BuildRemove, SoundCatalogue.DoorOpen, SoundCatalogue.DoorShut];

    public static BuildModeController Attach(Scene scene, Entity player, Entity inventoryRoot)
    {
        var app = scene.App;
        var registry = scene.Create(PieceRegistry.ObjectName).Add(new PieceRegistry());
        var sounds = scene.Create("Build sounds").Add(new AudioSource { MinDistance = 2, MaxDistance = 40 });
        var eyes = player.Child(FirstPersonController.HeadName);
        var rig = player.Get<Rig>();
        var placement = eyes.Add(new BuildingPlacement
        {
            Eyes = eyes,
            Registry = registry,
            Body = player,
            Sounds = sounds,
            PlaceSound = app.Assets.Get(SoundCatalogue.BuildHammer.Make, 0),
            RemoveSound = app.Assets.Get(SoundCatalogue.BuildRemove.Make, 0),
        });
        // A saved game keeps every placed piece by its template, and makes it again where it stood.
        placement.Placed += (copy, piece) => copy.Add(new ObjectIdentifier { prefabName = piece.Template.Name });
        var inventory = inventoryRoot.Get<UI_Inventory>();
        var joist = eyes.Add(new JoistFirstPersonPlacement
        {
            Placement = placement,
            Haversack = inventory,
            Rig = rig,
            Rules = PieceTable.Rules,
        });

        BuildModeController? made = null;
        var parts = BuildScreens.Create(scene, joist, category => BuildPieces.Of(app, category), () => made!);
        var controller = made = eyes.Add(new BuildModeController
        {
            Placement = joist,
            Rig = rig,
            RadiulMenu = parts.Radial,
            Panels = parts.Panels,
            AllPieces = parts.AllPieces,
            Open = parts.Hint,
        });
        if (inventory.playerEquipment?.Hands is BridgeHands hands)
        {
            hands.BuildMenu = shown =>
            {
                if (shown)
                    controller.ShowBuildMenu();
                else
                    controller.CloseBuildMenu();
            };
        }

        return controller;
    }
}
