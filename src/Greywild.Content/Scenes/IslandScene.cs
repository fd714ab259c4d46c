/*
 * Puts the island together from the ground's data and the many builders of places, creatures and
 * screens. Preparations lists the work to be done ahead, and Build then fetches the same assets
 * and places everything. GameWorld.Create makes the player and the shared systems, the island adds
 * its own things, and GameWorld.Finish closes over them with the death screen, saving and pause.
 * Things that read the world's list of screens depend on the shop's and pets' buttons having been
 * added to it first.
 */
using Greywild.Art.Sounds;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Start;
using Greywild.Game.World;

namespace Greywild.Content.Scenes;

/// <summary>The game scene "Greywild2": the island, its sky and everything on it.</summary>
public static class IslandScene
{
    public const string Name = FrontendScenes.Game;

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app =>
        {
            // Build asks for the ground with the variant chosen the same way. The two must agree,
            // or the ground prepared here would not be the one the scene uses.
            var variant = TerrainSpawner.ChooseVariant(app.Store);
            return
            [
                () => app.Assets.Get(IslandTerrain.Data, variant),
                .. IslandSky.Preparations(app),
                .. PlayerTemplate.Preparations(app),
                .. GroundCover.Preparations(app),
                .. Sounds.SelectMany(recipe => recipe.Preparations(app)),
                .. IslandPreparations.All(app),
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
        SoundCatalogue.UiClose, .. BuildMode.Sounds, .. SwimmingGear.Sounds, .. IslandVehicles.Sounds, .. IslandDocks.Sounds,
        SoundCatalogue.PigOink, SoundCatalogue.SheepBleat,
        SoundCatalogue.BoarSqueal,
    ];

    private static void Build(Scene scene)
    {
        IslandSky.Create(scene);
        scene.Create("Terrain").Add(new TerrainSpawner { Ter = IslandTerrain.All });

        // The player stands on the landing beach, facing inland.
        var ground = scene.App.Assets.Get(IslandTerrain.Data, TerrainSpawner.ChooseVariant(scene.App.Store));
        // The garage scene calls the matching Release, so the ground is held from here beyond this
        // method.
        IslandTerrain.Keep(scene.App, ground);
        var beach = Greywild2Island.LandingBeach.Center;
        var feet = beach.AtHeight(ground.Field.HeightAt(beach));
        // The negated flat position points from the beach to the world's origin. A beach at (300,
        // -400), for example, gives the direction (-300, 400), which leads back to (0, 0).
        var yaw = Rotations.YawOf(-feet.Flat());
        // Much of what follows takes the player, bag, item list or look display from this world,
        // so it comes before them.
        var world = GameWorld.Create(scene, ground, feet, yaw);
        var (player, inventory, look) = (world.Player, world.Inventory, world.Look);
        SwimmingGear.Attach(player, ground.Layout.SeaLevel);
        IslandWaters.Create(scene, ground.Field, player);

        IslandMusic.Create(scene, ground.Field);
        CraftingProps.Place(scene, ground.Field);
        HeldArms.PlaceBatteries(scene, ground.Field);
        ShootingRange.Place(scene, ground.Field);
        Campfires.Place(scene, ground.Field);
        Furnaces.Place(scene, ground.Field);
        OldFurnaces.Place(scene, ground.Field);
        CookingFires.Place(scene, ground.Field);
        Fireplaces.Place(scene, ground.Field);
        WeaponsBench.Place(scene, ground.Field);
        IslandSheds.Place(scene, ground.Field);
        IslandFinds.Create(scene);
        IslandGathering.Create(scene, ground, look, world.Items);
        IslandFishing.Create(scene, ground, look, player, world.Bag);
        IslandCreatures.Create(scene, ground);
        DangerZone.Place(scene, ground);
        IslandCamps.Create(scene, ground, world.Items);
        IslandLoot.Create(scene, ground.Field);
        IslandMine.Create(scene, ground.Field, player);
        IslandLookout.Create(scene, ground.Field, player);
        IslandCaves.Create(scene, ground.Field, player);
        IslandZones.Create(scene, ground.Field);
        IslandTruckZones.Create(scene, ground.Field);
        IslandJungle.Create(scene, ground.Field);
        IslandGates.Create(scene, ground.Field);
        IslandCorpses.Create(scene, ground.Field);
        IslandTreasure.Create(scene, ground.Field);
        // Only the throw button is needed here, and the rope hook's gear is attached with it.
        var (_, throwButton) = HookBanners.Create(scene);
        RopeHookGear.Attach(scene, player, world.Bag, throwButton);
        IslandAirdrops.Create(scene, new IslandGround(ground));
        AirdropNotice.Create(scene);
        // The shop comes before the cash finds, which pay into the playerMoney component on the
        // shop's own entity, and before its button's canvas is looked up by name.
        var shop = VillageShop.Place(scene, ground.Field, world.Bag);
        shop.Pets = PetsScreen.Create(scene);
        CashFinds.Place(scene, ground.Field, shop.Entity.Get<Game.Frontend.Wallet.playerMoney>());
        // Screens is put together anew at each read, so these canvases reach only the readers that
        // come after this line: the docks, the vehicles, Finish, the shop's hiding list and the
        // opening flight.
        world.MoreScreens.AddRange([scene.Named(ShopScreen.ButtonCanvasName), scene.Named(PetsScreen.ButtonCanvasName)]);
        IslandDocks.Create(scene, ground.Field, player, world.Screens);
        IslandVehicles.Create(scene, ground.Field, player, world.Screens);
        // The two names choose the waits that follow: one on the way to the menu, the other after
        // a death. Without the second, Finish would leave the death screen's Through null.
        var pause = world.Finish(scene, ground, SavePoints.Island, InterludeScenes.Leaving.Name,
            InterludeScenes.Respawning.Name);
        // Find may give null for an entity without a Canvas, and OfType drops those, so the shop's
        // list holds only real canvases.
        shop.HiddenWhileOpen = [.. world.Screens.Select(screen => screen.Find<Canvas>()).OfType<Canvas>()];
        // The opening flight comes last because it takes the pause menu that Finish returns, along
        // with the full set of screens and the spot where the player stands.
        OpeningFlightSetup.Place(scene, ground.Field, player, inventory, (feet, yaw), pause, world.Screens);
    }
}
