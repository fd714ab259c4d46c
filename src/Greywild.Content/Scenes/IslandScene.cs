using Greywild.Art.Sounds;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Start;
using Greywild.Game.World;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Scenes;

/// <summary>The game scene "Greywild2": the island, its sky and everything on it.</summary>
public static class IslandScene
{
    public const string Name = FrontendScenes.Game;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app =>
        {
            var variant = TerrainSpawner.ChooseVariant(app.Store);
            return
            [
                () => app.Assets.Get(IslandTerrain.Data, variant),
                .. IslandSky.Preparations(app),
                .. PlayerTemplate.Preparations(app),
                .. GroundCover.Preparations(app),
                .. Sounds.SelectMany(recipe => recipe.Preparations(app)),
            ];
        },
    };

    /// <summary>
    /// Sounds that the scene's things fetch when they are made, made on other threads while the island loads rather
    /// than one after another as it is built, or in the middle of play.
    /// </summary>
    private static IEnumerable<ClipRecipe> Sounds =>
    [
        .. Gatherables.Sounds, .. IslandMusic.Sounds, SoundCatalogue.Chop, SoundCatalogue.Fire,
        SoundCatalogue.UiPickUp,
        SoundCatalogue.UiBagOpen, SoundCatalogue.UiBagClose, SoundCatalogue.UiDrop, SoundCatalogue.UiRefuse,
        SoundCatalogue.UiCrafted, SoundCatalogue.UiCash, SoundCatalogue.UiMission, SoundCatalogue.UiOpen,
        SoundCatalogue.UiClose, .. BuildMode.Sounds, .. SwimmingGear.Sounds,
    ];

    private static void Build(Scene scene)
    {
        IslandSky.Create(scene);
        scene.Create("Terrain").Add(new TerrainSpawner { Ter = IslandTerrain.All });

        // The player stands on the landing beach, facing inland.
        var ground = scene.App.Assets.Get(IslandTerrain.Data, TerrainSpawner.ChooseVariant(scene.App.Store));
        var beach = Greywild2Island.LandingBeach.Center;
        var feet = beach.AtHeight(ground.Field.HeightAt(beach));
        var yaw = Rotations.YawOf(-feet.Flat());
        var player = PlayerTemplate.Spawn(scene, feet, yaw, new IslandGround(ground));
        SwimmingGear.Attach(player, ground.Layout.SeaLevel);

        var hud = GameHud.Create(scene);
        ResourceMessages.Create(scene, hud);
        MapScreens.Create(scene, player, ground);
        IslandMusic.Create(scene, ground.Field);
        MissionScreens.Create(scene);
        var bag = BagScreen.Create(scene);
        var inventory = Haversack.Create(scene, player, hud, bag);
        CraftingScreen.Create(bag.Panel, inventory);
        BenchScreens.Guide(scene, inventory.Get<Game.Inventory.UI_ItemsList>().allItems, bag.Panel);
        BenchScreens.DevMenu(scene, inventory.Get<Game.Inventory.UI_ItemsList>());
        CraftingProps.Place(scene, ground.Field);
        HeldArms.PlaceBatteries(scene, ground.Field);
        ShootingRange.Place(scene, ground.Field);
        var look = LookHud.Create(scene);
        StorageScreens.Create(bag.Canvas, inventory);
        PlayerLook.Attach(player, look, inventory.Get<Game.Inventory.UI_Inventory>());
        Campfires.Place(scene, ground.Field);
        Furnaces.Place(scene, ground.Field);
        OldFurnaces.Place(scene, ground.Field);
        CookingFires.Place(scene, ground.Field);
        Fireplaces.Place(scene, ground.Field);
        WeaponsBench.Place(scene, ground.Field);
        IslandSheds.Place(scene, ground.Field);
        IslandFinds.Create(scene);
        BuildMode.Attach(scene, player, inventory);
        IslandGathering.Create(scene, ground, look, inventory.Get<Game.Inventory.UI_ItemsList>());
        IslandFishing.Create(scene, ground, look, player, inventory.Get<Game.Inventory.UI_Inventory>());
        IslandCreatures.Create(scene, ground);
        DangerZone.Place(scene, ground);
        IslandCamps.Create(scene, ground, inventory.Get<Game.Inventory.UI_ItemsList>());
        IslandLoot.Create(scene, ground.Field);
        IslandMine.Create(scene, ground.Field, player);
        IslandLookout.Create(scene, ground.Field, player);
        IslandCaves.Create(scene, ground.Field);
        IslandZones.Create(scene, ground.Field);
        IslandTreasure.Create(scene, ground.Field);
        var (_, throwButton) = HookBanners.Create(scene);
        RopeHookGear.Attach(scene, player, inventory.Get<Game.Inventory.UI_Inventory>(), throwButton);
        IslandAirdrops.Create(scene, new IslandGround(ground));
        AirdropNotice.Create(scene);
        EquipScripts.Attach(player, inventory.Get<Game.Inventory.UI_Inventory>());
        DeathScreen.Create(scene, hud, scene.Named(SkyHud.CanvasName),
            scene.Named(MissionScreens.ButtonCanvasName),
            player.Child(PlayerTemplate.ScreenName));
        OpticsHud.HideWhileLooking(player.Child(PlayerTemplate.ScreenName), hud, scene.Named(GameHud.HotbarCanvasName),
            look.Canvas, scene.Named(SkyHud.CanvasName), scene.Named(MissionScreens.ButtonCanvasName));
        Entity[] screens =
        [
            hud, scene.Named(GameHud.HotbarCanvasName), look.Canvas, scene.Named(SkyHud.CanvasName),
            scene.Named(MissionScreens.CanvasName), scene.Named(MissionScreens.ButtonCanvasName),
            scene.Named(MapScreens.MinimapCanvasName), player.Child(PlayerTemplate.ScreenName),
            player.Child(OnScreenControls.CanvasName),
        ];
        IslandSaves.Create(scene, player, inventory, ground.Field, [hud, scene.Named(GameHud.HotbarCanvasName),
            look.Canvas, scene.Named(SkyHud.CanvasName), scene.Named(MissionScreens.ButtonCanvasName),
            scene.Named(MapScreens.MinimapCanvasName), player.Child(PlayerTemplate.ScreenName),
            player.Child(OnScreenControls.CanvasName)]);
        var pause = PauseScreen.Create(scene, screens);
        FrontendParts.Ads(scene);
        OpeningFlightSetup.Place(scene, ground.Field, player, inventory, (feet, yaw), pause, screens);
    }
}
