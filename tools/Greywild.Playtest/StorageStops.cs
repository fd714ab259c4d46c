/*
 * Prepares the island for pictures of storage, the weapons bench, a shed, the camp gate and the
 * crafting guide. Each tour entry pairs a name with a setup that runs once its scene has loaded;
 * the tour then plays its settling frames and takes the picture, so a setup must leave its window
 * open or its camera in place. Setups first play 1.5 seconds, then change the world, and only then
 * open a window or move the view.
 */
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Inventory.Bench;
using Greywild.Game.Inventory.Storage;
using Greywild.Kits.Shooter;

namespace Greywild.Playtest;

/// <summary>The storage crate's and a chest's windows, the weapons bench and its window, and the guide's pages.</summary>
public static class StorageStops
{
    /// <summary>
    /// The guide's setups count pages from 0 while the names count from 1: "page 3" passes 2, which
    /// means two clicks on Next. Picture files are named after the stops, so two equal names would
    /// overwrite one another.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Storage crate, its window", Content.Scenes.IslandScene.Name, Setup: CrateWindow),
        new("Chest, its window", Content.Scenes.IslandScene.Name, Setup: ChestWindow),
        new("Weapons bench in the village", Content.Scenes.IslandScene.Name, Setup: Bench),
        new("Weapons bench, its window", Content.Scenes.IslandScene.Name, Setup: BenchWindow),
        new("Village shed", Content.Scenes.IslandScene.Name, Setup: driver => Shed(driver, 0)),
        new("Hunters' camp, its gate on the road", Content.Scenes.IslandScene.Name, Setup: Gate),
        .. Enumerable.Range(0, 6).Select(page => new TourStop($"Crafting guide, page {page + 1}",
            Content.Scenes.IslandScene.Name, Setup: driver => Guide(driver, page))),
    ];

    /// <summary>Stands a built piece a few steps ahead of the player, on the ground, facing the player.</summary>
    public static Entity PlaceAhead(this Driver driver, string piece, float distance = 2.4f)
    {
        // Forward is flattened before it is normalized, so the distance is measured along the
        // ground however the player is tilted. The height comes from the terrain at the new spot,
        // not from the player, which keeps the piece on the ground on a slope.
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var ahead = player.Position.Xz() + Vector2.Normalize(player.Forward.Xz()) * distance;
        var at = ahead.AtHeight(driver.App.Physics.TerrainHeight(ahead.AtHeight(400)));

        // Its front, which looks along -z, towards the player.
        var yaw = Rotations.YawOf(at - player.Position);
        // The piece's name must have a row in BuildPieces, since the lookup's result is used
        // without a check.
        var made = BuildPieces.Restore(driver.Scene, BuildPieces.Row(piece)!, at, yaw);
        driver.Frames(2);
        return made;
    }

    /// <summary>The village's weapons bench.</summary>
    public static WorkStation WeaponsBench(this Driver driver) => driver.Scene.All<WorkStation>().First();

    private static void CrateWindow(Driver driver)
    {
        driver.Seconds(1.5f);
        (string Key, int Count)[] stored = [("Slog", 14), ("Splank", 36), ("MinedRock", 9), ("CookedMeat", 3),
            ("Cloth", 4), ("Metal", 6), ("StoneHatchet", 1), ("ammopistol", 24), ("Greenleafs", 12), ("Mushroom", 5)];
        // The counts go into the app's store under item keys, not into the crate, and are there
        // before the crate is placed and opened.
        foreach (var (key, count) in stored)
            driver.App.Store.SetInt(key, count);
        var crate = driver.PlaceAhead("Storage Crate");
        driver.StandBefore(crate, 1.8f, 0.6f);
        driver.Press(Key.E);
        driver.Seconds(0.6f);
        // The tile can be pointed at only once the window is up, hence the wait before. If it has
        // no click point, reading the value throws, and the tour reports the stop as failed.
        var tile = driver.Scene.Named(TavosStorageBoxSaveSystem.WindowName).Child("Row 19");
        driver.PointAt(driver.App.Ui.ClickPoint(tile)!.Value);
        driver.Frames(3);
    }

    private static void ChestWindow(Driver driver)
    {
        driver.Seconds(1.5f);
        var chest = driver.PlaceAhead("Wood Chest");
        var window = chest.Get<UI_Container>().Window;
        var items = driver.Bag().ItemList;
        (int Id, int Count)[] kept = [(12, 8), (14, 20), (10, 3), (43, 1), (0, 2), (33, 12), (65, 6)];
        // Each Id is a position in the bag's ItemList, not a slot: the second pair puts 20 of
        // items[14] at index 1. Reordering that list changes what the picture shows.
        for (var i = 0; i < kept.Length; i++)
            window.Put(i, items[kept[i].Id], kept[i].Count, 100);
        driver.StandBefore(chest, 1.6f, 0.4f);
        driver.Press(Key.E);
        driver.Seconds(0.6f);
    }

    private static void Bench(Driver driver)
    {
        driver.Seconds(1.5f);
        var bench = driver.WeaponsBench().Entity;
        var front = -bench.Forward;
        // The eye is 1.6 up and the target 0.9, so over about 2.9 of ground the view tilts down
        // some 14 degrees.
        var eye = bench.Position + front * 2.6f + bench.Right * 1.2f + new Vector3(0, 1.6f, 0);
        var look = bench.Position + new Vector3(0, 0.9f, 0) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(1);
    }

    private static void BenchWindow(Driver driver)
    {
        driver.Seconds(1.5f);
        var bench = driver.WeaponsBench();
        // Resources go in before the window opens and before Create is called.
        foreach (var (resource, count) in (ReadOnlySpan<(BenchResource, int)>)
                 [(BenchResource.Gunpowder, 7), (BenchResource.Metal, 9), (BenchResource.Cloth, 2), (BenchResource.Wood, 3)])
            bench.Add(resource, count);
        driver.StandBefore(bench.Entity, 1.4f, 0.9f);
        driver.Press(Key.E);
        driver.Seconds(0.5f);
        bench.Create(BenchRecipes.All[0]);
        driver.Seconds(0.5f);
    }

    /// <summary>A shed from before its door, a little to one side, with its door open.</summary>
    private static void Shed(Driver driver, int shed)
    {
        driver.Seconds(1.5f);
        var (place, facing) = Content.Places.IslandSheds.Sheds[shed];
        // The door is the "Wood Door" nearest the shed's place, measured on the ground plane.
        var door = Kits.Placement.PieceRegistry.Of(driver.Scene)!.Pieces.Where(piece => piece.PieceName == "Wood Door")
            .MinBy(piece => Vector2.Distance(piece.Entity.Position.Xz(), place))!.Entity;
        door.Child("Hinge").Get<Game.Building.DoorScript>().Interaction();
        var toward = Vector2.Normalize(facing - place);
        // A quarter turn of toward: (0, 1) gives (1, 0).
        var side = new Vector2(toward.Y, -toward.X);
        var eye2 = place + toward * 9 + side * 4;
        var eye = eye2.AtHeight(driver.App.Physics.TerrainHeight(eye2.AtHeight(400)) + 2.2f);
        var look = place.AtHeight(door.Position.Y + 1.4f) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(2);
    }

    /// <summary>The camp's gate, open, from the road that comes to it, with the camp beyond.</summary>
    private static void Gate(Driver driver)
    {
        driver.Seconds(1.5f);
        var camp = Content.Places.Greywild2Island.HuntersCamp.Center;
        // Single demands exactly one such gate; none or two throws, which fails this stop alone.
        var gate = Kits.Placement.PieceRegistry.Of(driver.Scene)!.Pieces.Single(piece => piece.PieceName == "ExternalBaseGate")
            .Entity;
        gate.Child("Hinge").Get<Game.Building.DoorScript>().Interaction();
        // Pointing from the camp's centre through the gate puts the eye outside, looking in.
        var away = Vector2.Normalize(gate.Position.Xz() - camp);
        var eye2 = gate.Position.Xz() + away * 11 + new Vector2(away.Y, -away.X) * 3;
        var eye = eye2.AtHeight(driver.App.Physics.TerrainHeight(eye2.AtHeight(400)) + 2.4f);
        var look = gate.Position + new Vector3(0, 1.2f, 0) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Seconds(2);
    }

    private static void Guide(Driver driver, int page)
    {
        driver.Seconds(1.5f);
        driver.OpenBag();
        // The Guide button sits in the bag's panel, so the bag must be open first.
        driver.ClickWidget(driver.Scene.Named(BagScreen.PanelName).Child("Guide"));
        var guide = driver.Scene.Named(BenchScreens.GuideCanvasName).Child(BenchScreens.GuidePanelName);
        for (var i = 0; i < page; i++)
            driver.ClickWidget(guide.Child("Pages").Child("Next"));
        driver.Frames(3);
    }
}
