/*
 * Shows the crafting panel by stocking the bag, opening the panel with its key and clicking its
 * widgets as a player would. The order matters: Unpack comes first, the player stands at the bench
 * before the key is pressed, and ShowPage needs the panel open. The stops for the props need no
 * setup, only a camera pose worked out from the island's places and ground heights.
 */
using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Playtest;

/// <summary>The crafting panel, at a workbench and away from one, and the props of crafting on the island.</summary>
public static class CraftingStops
{
    /// <summary>
    /// These ids go straight to the bag's AddItem1, so they have to agree with the ids that the
    /// inventory uses.
    /// </summary>
    private const int Log = 12;
    private const int Cloth = 13;
    private const int Plank = 14;
    private const int Leaf = 15;
    private const int Rock = 33;
    private const int Metal = 37;
    private const int Bamboo = 64;

    /// <summary>
    /// Read afresh at each use, since Tour's initializer already calls Look and Standing; a static
    /// field declared below Tour would still be unset then.
    /// </summary>
    private static TerrainData Island => IslandMap.Ground;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Crafting, away from a workbench", IslandScene.Name, Setup: driver =>
        {
            Unpack(driver, (Plank, 3), (Leaf, 5), (Rock, 2), (Log, 1), (Bamboo, 3));
            driver.Press(Key.I);
            ShowPage(driver, "Weapons", scrolled: true);
        }),
        new("Crafting, at the workbench, the queue running", IslandScene.Name, Setup: driver =>
        {
            Unpack(driver, (Plank, 12), (Leaf, 6), (Metal, 9), (Cloth, 2), (Bamboo, 4), (Rock, 8));
            var (bench, facing) = Greywild2Island.Workbenches[1];
            var front = bench + Vector2.Normalize(facing - bench) * 1.3f;
            // With no angles given, the player keeps the turn it had.
            driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), Standing(front, 0.05f));
            driver.Seconds(0.3f);
            driver.Press(Key.I);
            // Left unscrolled, as ClickWidget fails the run if a Craft button is hidden or
            // covered.
            var tools = ShowPage(driver, "Tools", scrolled: false);
            driver.ClickWidget(tools.Child("Building Hammer").Child("Craft"));
            driver.ClickWidget(tools.Child("Stone Hatchet").Child("Craft"));
            driver.ClickWidget(tools.Child("Building Hammer").Child("Craft"));
            driver.Seconds(4);
            ShowPage(driver, "Weapons", scrolled: true);
        }),
        Look("Workbench by the landing beach", Greywild2Island.Workbenches[1], 3.2f),
        Look("Workbench in the village", Greywild2Island.Workbenches[0], 4),
        new("Starter backpack on the landing beach", IslandScene.Name, new CameraPose(
            Standing(Greywild2Island.StarterBackpack + new Vector2(-0.6f, -1.4f), 1.4f), new Vector3(38, 20, 0))),
    ];

    /// <summary>Clicks a tab of the crafting panel and, if asked, scrolls its page down; the page's cards.</summary>
    private static Entity ShowPage(Driver driver, string tab, bool scrolled)
    {
        var panel = driver.Scene.Named(CraftingScreen.PanelName);
        driver.ClickWidget(panel.Child($"Tab {tab}"));
        var page = panel.Child($"{tab} recipes");
        if (scrolled)
        {
            // The pointer rests over the page for a frame before the wheel turns; negative notches
            // roll it towards the player.
            driver.PointAt(driver.App.Ui.ScreenRect(page).Center);
            driver.Scroll(-6);
        }

        // The cards hang below the scroll view's content, so callers can look them up by recipe
        // name from here.
        return page.Child(ScrollView.ContentName);
    }

    /// <summary>Waits for the starter backpack to be unpacked, then fills the bag as a player gathers.</summary>
    private static void Unpack(Driver driver, params (int Id, int Amount)[] gathered)
    {
        driver.Seconds(1.2f);
        var bag = driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();
        foreach (var (id, amount) in gathered)
            bag.AddItem1(id, amount);
    }

    /// <summary>A look at a bench from its front, a little to one side, from this many metres.</summary>
    private static TourStop Look(string name, (Vector2 Place, Vector2 Facing) bench, float distance)
    {
        var ahead = Vector2.Normalize(bench.Facing - bench.Place);
        var side = new Vector2(ahead.Y, -ahead.X);
        // For a bench at (0, 0) facing (0, 1) and a distance of 4, the eye is at (1.8, 4), about
        // 4.4 metres away. Place and Facing must differ, or there is no direction to normalize.
        var eye = bench.Place + ahead * distance + side * distance * 0.45f;
        // The fixed drop of 1 aims about 0.7 metres above the bench's foot on level ground, as the
        // eye is 1.7 up.
        var look = (bench.Place - eye).AtHeight(-1);
        var angles = new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0);
        return new TourStop(name, IslandScene.Name, new CameraPose(Standing(eye, 1.7f), angles));
    }

    private static Vector3 Standing(Vector2 place, float above) => place.AtHeight(Island.Field.HeightAt(place) + above);
}
