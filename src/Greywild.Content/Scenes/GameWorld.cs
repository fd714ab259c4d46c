using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Inventory;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Scenes;

/// <summary>
/// What every hunting ground shares: the player on foot with the HUD, map, missions, bag, crafting, eyes, build mode
/// and equipment, and then the death screen, saving and pause over all of it. A game scene makes its ground, calls
/// <see cref="Create"/>, places what is its own, and calls <see cref="Finish"/>.
/// </summary>
public sealed class GameWorld
{
    private GameWorld(Entity player, Entity hud, Entity inventory, LookHud.Parts look)
    {
        Player = player;
        Hud = hud;
        Inventory = inventory;
        Look = look;
    }

    public Entity Player { get; }

    public Entity Hud { get; }

    /// <summary>The inventory root, "Haversack".</summary>
    public Entity Inventory { get; }

    public LookHud.Parts Look { get; }

    public UI_Inventory Bag => Inventory.Get<UI_Inventory>();

    public UI_ItemsList Items => Inventory.Get<UI_ItemsList>();

    /// <summary>The player standing at <paramref name="feet"/>, and every system that serves them.</summary>
    public static GameWorld Create(Scene scene, TerrainData ground, Vector3 feet, float yaw)
    {
        var player = PlayerTemplate.Spawn(scene, feet, yaw, new IslandGround(ground));
        var bag = BagScreen.Create(scene);
        var hud = GameHud.Create(scene, bag.Panel);
        ResourceMessages.Create(scene, hud);
        MapScreens.Create(scene, player, ground);
        MissionScreens.Create(scene);
        var inventory = Haversack.Create(scene, player, hud, bag);
        CraftingScreen.Create(bag.Panel, inventory);
        BenchScreens.Guide(scene, inventory.Get<UI_ItemsList>().allItems, bag.Panel);
        BenchScreens.DevMenu(scene, inventory.Get<UI_ItemsList>());
        var look = LookHud.Create(scene);
        StorageScreens.Create(bag.Canvas, inventory);
        PlayerLook.Attach(player, look, inventory.Get<UI_Inventory>());
        BuildMode.Attach(scene, player, inventory);
        return new GameWorld(player, hud, inventory, look);
    }

    /// <summary>Canvases of play that a scene adds of its own, such as the shop's button; before <see cref="Finish"/>.</summary>
    public List<Entity> MoreScreens { get; } = [];

    /// <summary>The canvases of play, which the pause menu and the opening flight hide and show.</summary>
    public Entity[] Screens =>
    [
        Hud, Hud.Scene.Named(GameHud.HotbarCanvasName), Look.Canvas, Hud.Scene.Named(SkyHud.CanvasName),
        Hud.Scene.Named(MissionScreens.CanvasName), Hud.Scene.Named(MissionScreens.ButtonCanvasName),
        Hud.Scene.Named(MapScreens.MinimapCanvasName), Player.Child(PlayerTemplate.ScreenName),
        Player.Child(OnScreenControls.CanvasName), .. MoreScreens,
    ];

    /// <summary>The death screen, the optics, saving with the ground's save points, and the pause menu.</summary>
    /// <param name="leaving">The wait on the way back to the menu.</param>
    /// <param name="respawning">The wait on the way to a new life, if any; none, and the scene opens again.</param>
    /// <returns>The pause menu.</returns>
    public Game.Frontend.PauseGame Finish(Scene scene, TerrainData ground,
        IReadOnlyList<(string Name, float Percentage, int Id, Func<Vector2> Place)> savePoints,
        string leaving = Game.Core.Start.FrontendScenes.MainScene, string? respawning = null)
    {
        EquipScripts.Attach(Player, Bag);
        var screen = Player.Child(PlayerTemplate.ScreenName);
        DeathScreen.Create(scene, Screens).Get<DisableObjectsOnStart>().Through = respawning;
        OpticsHud.HideWhileLooking(screen, Hud, scene.Named(GameHud.HotbarCanvasName), Look.Canvas,
            scene.Named(SkyHud.CanvasName), scene.Named(MissionScreens.ButtonCanvasName),
            scene.Named(MapScreens.MinimapCanvasName));
        PhotoHud.HideWhileShooting(Player, Hud, scene.Named(GameHud.HotbarCanvasName), Look.Canvas,
            scene.Named(SkyHud.CanvasName), scene.Named(MissionScreens.ButtonCanvasName),
            scene.Named(MapScreens.MinimapCanvasName));
        MissionScreens.KeepTouchControlsClear(scene, Player.Child(OnScreenControls.CanvasName));
        var screens = Screens;
        IslandSaves.Create(scene, Player, Inventory, ground.Field, screens.Where(canvas =>
            canvas.Name != MissionScreens.CanvasName), savePoints);
        var pause = PauseScreen.Create(scene, screens);
        pause.MainMenuScene = leaving;
        FrontendParts.Ads(scene, withBanner: true);
        return pause;
    }
}
