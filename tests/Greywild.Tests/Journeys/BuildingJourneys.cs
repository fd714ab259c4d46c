/*
 * Plays building on the island through the headless driver: getting the hammer, choosing a piece
 * by menu and wheel, placing it by aim and click, then using the door, bed, chair and tents that
 * result. The tests lean on the static helpers at the end of the class. Place is the central one:
 * it calls Select, aims, checks that the preview may stand, clicks, and returns the newest piece
 * in the registry. Select turns the wheel only within the open category, so a menu choice has to
 * come first. Within a test the steps build on each other, because bag, menu, mission board and
 * player position carry over.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Building;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Kits.Placement;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>Building as a player builds: the hammer from the bench of the bag, the radial menu, the wheel, the aim.</summary>
public sealed class BuildingJourneys
{
    [Fact]
    public void TheHammerBuildsAHutThatIsChargedPieceByPieceAndKeepsTheRainOff()
    {
        using var driver = Island();
        var bag = driver.Bag();
        driver.Stock(Plank, 60);
        driver.Stock(Rock, 4);
        driver.Stock(WoodLog, 15);
        CraftHammer(driver);
        var build = Controller(driver);
        EquipHammer(driver);
        Assert.True(build.IsMenuShown);
        // The open menu frees the pointer for clicking; choosing a category captures it again for
        // aiming.
        Assert.False(driver.Input.PointerCaptured);

        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("Wood"));
        Assert.Equal(BuildCategory.Wood, build.OpenCategory);
        Assert.True(driver.Input.PointerCaptured);

        // A foundation a few steps ahead, on whatever slope the beach has there.
        var player = driver.Player();
        // Flattening before normalising keeps the spot a full 7 units away along the ground,
        // however far the player looks up or down.
        var ahead = player.Position + player.Forward.Flat().Normalized() * 7;
        // Counted after the hammer is crafted, so its three planks stay out of the sums below.
        var planks = bag.CountItem(Plank);
        var foundation = Place(driver, "Wood Foundation", ahead + new Vector3(0, 0.2f, 0));
        Assert.Equal(planks - 5, bag.CountItem(Plank));

        // The first foundation is a mission, which pays once.
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.True(board.IsDone(Mission.BuildFoundation));
        // The mission's notice has to be closed before building goes on; the pointer must then be
        // captured again, or the next aim and click would not reach the world.
        driver.ContinueFromMission();
        driver.Frames(2);
        Assert.True(driver.Input.PointerCaptured);
        var top = foundation.Entity.Position;
        var turn = foundation.Entity.Rotation;
        // Turns an offset in the foundation's own frame into a world position, so the hut fits
        // whichever way the foundation faces. Height comes last: Side(0, -1.5f, 1.5f) is 1.5 up at
        // the middle of the edge at z -1.5.
        Vector3 Side(float x, float z, float y) => top + turn.Rotate(new Vector3(x, y, z));

        // The doorway faces the player; the back wall, a wall and a window close the room.
        var doorway = Place(driver, "Wood DoorWay", Side(0, -1.5f, 1.5f));
        Place(driver, "Wood Wall", Side(0, 1.5f, 1.5f));
        Place(driver, "Wood Wall", Side(1.5f, 0, 1.5f));
        Place(driver, "Wood Window", Side(-1.5f, 0, 1.5f));
        // The aim is 1.2 above the doorway's origin, yet the door must end exactly on that origin,
        // which shows that it snaps into the frame instead of standing where the aim fell.
        var door = Place(driver, "Wood Door", doorway.Entity.Position + new Vector3(0, 1.2f, 0));
        Assert.Equal(doorway.Entity.Position, door.Entity.Position);
        var roof = Place(driver, "Log Roof", Side(0, 0, 3.2f));
        Place(driver, "Log Foundation Stairs", Side(0, -3f, -0.5f));
        // One term for each of the foundation, doorway, two walls, window and door, 18 planks in
        // all; the roof and the stairs take five logs each.
        Assert.Equal(planks - 5 - 3 - 3 - 3 - 2 - 2, bag.CountItem(Plank));
        Assert.Equal(15 - 5 - 5, bag.CountItem(WoodLog));

        // Aimed at open ground, away from every piece, a wall has nothing to stand on: it is red and costs nothing.
        Select(driver, "Wood Wall");
        // The cross product with the up axis gives a level direction at right angles to the line
        // from player to hut, so the aim misses all its pieces.
        driver.LookAt(player.Position + Vector3.Cross(Vector3.UnitY, top - player.Position).Flat().Normalized() * 6);
        driver.Frames(2);
        var placement = driver.Player().Child(FirstPersonController.HeadName).Get<BuildingPlacement>();
        Assert.False(placement.CanPlace);
        // The tint is read from the preview's own renderer, or from the first one below it when
        // the root has none.
        Assert.Equal(BuildingPlacement.Bad, placement.Preview!.Find<MeshRenderer>()?.Tint ??
            placement.Preview.AllBelow<MeshRenderer>().First().Tint);
        // Both counts are taken before the click, so that a refused placement can be shown to
        // change neither the bag nor the registry.
        var before = bag.CountItem(Plank);
        var pieces = placement.Registry.Pieces.Count;
        driver.Click(driver.Input.ScreenSize / 2);
        driver.Frames(2);
        Assert.Equal((before, pieces), (bag.CountItem(Plank), placement.Registry.Pieces.Count));

        // Q puts the menu away, E on the door opens it, and the player walks in under the roof.
        driver.Press(Key.Q);
        // With a category open, the first Q only brings the menu back and the second closes it.
        // This is why the other tests press Q twice to leave building.
        Assert.True(build.IsMenuShown);
        driver.Press(Key.Q);
        driver.Frames(2);
        Assert.False(build.IsMenuShown);
        Assert.Null(build.OpenCategory);
        // Walked in two legs: first to 5.5 units out, beyond the stairs aimed at 3, then to 2.4,
        // which leaves the player in line with the doorway and still outside the door at 1.5.
        driver.WalkUpTo(Side(0, -5.5f, 0), within: 0.6f);
        driver.WalkUpTo(Side(0, -2.4f, 0), within: 0.5f);
        // Aims to the side of the door's origin and above it, turned with the foundation, so that
        // the look lands on the door itself.
        driver.LookAt(door.Entity.Position + turn.Rotate(new Vector3(0.3f, 1.2f, 0)));
        driver.Press(Key.E);
        driver.Seconds(2);
        Assert.True(door.Entity.Child("Hinge").Get<DoorScript>().DoorStatus);

        var sky = Sky.Of(driver.App)!;
        // Set at once, so the shelter check does not have to wait for the weather to change.
        sky.SetWeather(WeatherPreset.Rainy, immediately: true);
        driver.WalkUpTo(Side(0, 0.3f, 0), within: 0.5f);
        var vitals = player.Get<PlayerVitalsExample>();
        Assert.True(vitals.isSheltered);
        // The walls were aimed 1.5 units from the centre, so a distance below 1.4 proves the
        // player stands in the room and not on the doorstep.
        Assert.True(Vector2.Distance(player.Position.Xz(), top.Xz()) < 1.4f);
        Assert.NotNull(roof);
    }

    [Fact]
    public void ABedChosenFromAllPiecesSleepsToMorningAndGettingUpMidSleepLetsTheClockRun()
    {
        using var driver = Island();
        driver.Stock(Hammer, 1);
        // Twenty planks and twenty of item 13 are the price of one bed, which leaves the planks at
        // zero once it is placed.
        driver.Stock(Plank, 20);
        driver.Stock(13, 20);
        var build = Controller(driver);
        EquipHammer(driver);
        var hud = driver.Scene.Named(BuildScreens.CanvasName);
        driver.ClickWidget(hud.Child("Radial menu").Child("All pieces"));
        var tile = hud.Child("All pieces panel").Child("List").Child(ScrollView.ContentName).Child("Furniture grid")
            .Child("Wood Bed");
        // The pointer is put over the list so that the wheel scrolls it.
        driver.PointAt(driver.Input.ScreenSize / 2);
        // Scrolls until the tile is visible, and stops after 40 tries so that a tile that never
        // shows cannot hang the test.
        for (var i = 0; i < 40 && !driver.App.Ui.IsVisible(tile); i++)
        {
            driver.Scroll(-2);
            driver.Frames(2);
        }

        // The panel marks what the bag can pay for: the bed can be built, a stone wall cannot.
        var grids = hud.Child("All pieces panel").Child("List").Child(ScrollView.ContentName);
        Assert.Equal(Theme.TextDim, tile.Child("Cost").Get<Label>().Color);
        Assert.Equal(BuildPanel.Short, grids.Child("Stone grid").Child("Stone Wall").Child("Cost").Get<Label>().Color);

        driver.ClickWidget(tile);
        Assert.Equal(BuildCategory.Furniture, build.OpenCategory);
        var player = driver.Player();
        var cloth = driver.Bag().CountItem(13);
        // Clicking the tile has already chosen the bed along with its category, so the wheel is
        // left alone.
        var bed = Place(driver, "Wood Bed", player.Position + player.Forward.Flat().Normalized() * 3.5f, select: false);
        Assert.Equal((0, cloth - 20), (driver.Bag().CountItem(Plank), driver.Bag().CountItem(13)));
        driver.ContinueFromMission();
        driver.Press(Key.Q);
        driver.Press(Key.Q);

        var sky = Sky.Of(driver.App)!;
        // Half past ten plus eight hours is half past six, hence the hour of 6 expected below.
        sky.Time.TimeOfDay = 22.5f;
        var vitals = player.Get<PlayerVitalsExample>();
        var (food, water) = (vitals.ffood, vitals.water);
        driver.LookAt(bed.Entity.Position + new Vector3(0, 0.5f, 0));
        driver.Press(Key.E);
        driver.Frames(2);
        var panel = driver.Scene.Named("Sleep HUD").Child("Sleep panel");
        Assert.True(panel.Active);
        driver.ClickWidget(panel.Child("Sleep 8"));
        driver.Seconds(25);
        Assert.Equal(6, sky.Time.Hour);
        // Eight hours asleep take 8 from food and 8 from water, one for each hour.
        Assert.Equal((food - 8, water - 8), (vitals.ffood, vitals.water));
        Assert.Equal(TimeProgress.Simulated, sky.Time.Progress);

        // Asleep again, the player gets up after an hour: the clock runs on from there.
        driver.ClickWidget(panel.Child("Sleep 4"));
        driver.Seconds(4);
        // While the player sleeps the sky's own clock is halted and the sleep moves the time;
        // getting up must hand it back to Simulated.
        Assert.Equal(TimeProgress.None, sky.Time.Progress);
        driver.ClickWidget(panel.Child("Get up"));
        Assert.Equal(TimeProgress.Simulated, sky.Time.Progress);
        Assert.False(panel.Active);
        // The time is still in the morning here, far from midnight, so a plain greater-than is
        // enough to show that the clock runs.
        var minute = sky.Time.TimeOfDay;
        driver.Seconds(3);
        Assert.True(sky.Time.TimeOfDay > minute);

        // A chair beside it seats the player on a press of E, and the next press gets up where the player stood.
        driver.Stock(Plank, 10);
        driver.Press(Key.Q);
        driver.ClickWidget(hud.Child("Radial menu").Child("Furniture"));
        // A level direction at right angles to the player's view, which puts the chair to one side
        // of the bed lying straight ahead.
        var side = Vector3.Cross(Vector3.UnitY, player.Forward.Flat()).Normalized();
        var chair = Place(driver, "Chair", player.Position + side * 3);
        driver.ContinueFromMission();
        driver.Press(Key.Q);
        driver.Press(Key.Q);
        // Noted before sitting down, because the seat moves the player and getting up must bring
        // them back here.
        var stood = player.Position;
        driver.LookAt(chair.Entity.Position + new Vector3(0, 0.5f, 0));
        driver.Press(Key.E);
        driver.Frames(2);
        var seat = chair.Entity.Get<EnterChair>();
        Assert.True(seat.Seated);
        Assert.True(Vector3.Distance(player.Position, chair.Entity.Position) < 0.8f);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.False(seat.Seated);
        Assert.True(Vector3.Distance(player.Position, stood) < 0.3f);
    }

    [Fact]
    public void OfTwoTentsTheOneThatTouchedTheLitFireBurnsDownAndTheOtherStands()
    {
        using var driver = Island();
        var fire = driver.Campfire();
        var at = fire.Entity.Parent!.Position;
        var row = Greywild.Content.Templates.BuildPieces.Row("Tent & Sleeping Bag")!;
        // Restore puts the tents straight into the scene without hammer or cost. One stands 9
        // units from the fire and the other 2.4, and only the nearer may catch.
        var far = Greywild.Content.Templates.BuildPieces.Restore(driver.Scene, row, at + new Vector3(9, 0, 0), 0);
        var near = Greywild.Content.Templates.BuildPieces.Restore(driver.Scene, row, at + new Vector3(0, 0, 2.4f), 0);
        driver.Frames(3);
        fire.IgniteFire();
        driver.Seconds(2);
        var burn = near.Get<BurnShelter>();
        Assert.True(burn.Enabled && near.Child("Fire 0").Active);
        Assert.False(far.Get<BurnShelter>().Enabled);

        // The checks fall about 2, 61 and 92 seconds after lighting: burning, then burnt down to
        // ash, then removed. A change to the burning times in BurnShelter has to be carried over
        // to these waits.
        driver.Seconds(59);
        Assert.True(burn.Burnt && near.Child("Ash pile").Active);
        driver.Seconds(31);
        Assert.True(near.IsDestroyed);
        Assert.False(far.IsDestroyed);
    }

    [Fact]
    public void AHutSavedWithF5StandsAgainInTheContinuedGameWithADoorThatStillOpens()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-building-").FullName;
        try
        {
            // Kept as a plain position outside both sessions, since the first driver's entities do
            // not outlive it.
            Vector3 doorAt;
            using (var driver = Island(folder))
            {
                driver.Stock(Hammer, 1);
                driver.Stock(Plank, 20);
                EquipHammer(driver);
                driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("Wood"));
                var player = driver.Player();
                var foundation = Place(driver, "Wood Foundation",
                    player.Position + player.Forward.Flat().Normalized() * 6 + new Vector3(0, 0.2f, 0));
                driver.ContinueFromMission();
                // The middle of the foundation's front edge, 1.5 up, turned with the foundation as
                // in the hut.
                var edge = foundation.Entity.Position + foundation.Entity.Rotation.Rotate(new Vector3(0, 1.5f, -1.5f));
                var doorway = Place(driver, "Wood DoorWay", edge);
                doorAt = Place(driver, "Wood Door", doorway.Entity.Position + new Vector3(0, 1.2f, 0)).Entity.Position;
                driver.Press(Key.Q);
                driver.Press(Key.Q);
                driver.Press(Key.F5);
                driver.Seconds(1);
            }

            using (var driver = Island(folder))
            {
                SavedGame.Continue(driver);
                // The village's sheds are pieces too, but only what the player built is kept by the save.
                var pieces = Greywild.Kits.Placement.PieceRegistry.Of(driver.Scene)!.Pieces
                    .Where(piece => piece.Entity.Find<ObjectIdentifier>() is not null).ToList();
                // Compared in order: the continued game must list the pieces as they were built,
                // and the next line relies on the door being third.
                Assert.Equal(["Wood Foundation", "Wood DoorWay", "Wood Door"], pieces.Select(piece => piece.PieceName));
                var door = pieces[2].Entity;
                // An exact comparison, so the save may not round the position.
                Assert.Equal(doorAt, door.Position);
                driver.WalkUpTo(door.Position + door.Forward * 2.2f, within: 0.6f);
                driver.LookAt(door.Position + door.Rotation.Rotate(new Vector3(0.3f, 1.2f, 0)));
                driver.Press(Key.E);
                driver.Seconds(2);
                Assert.True(door.Child("Hinge").Get<DoorScript>().DoorStatus);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts a session on the loaded island and gives it a moment to settle. Passing the same
    /// folder to two sessions lets the second find the first one's save.
    /// </summary>
    internal static Driver Island(string? folder = null)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }

    /// <summary>
    /// The building components sit on the player's head, not on the player entity itself.
    /// </summary>
    internal static BuildModeController Controller(Driver driver) =>
        driver.Player().Child(FirstPersonController.HeadName).Get<BuildModeController>();

    /// <summary>The hammer from the bag's Tools tab: three planks and two rocks, ten seconds.</summary>
    internal static void CraftHammer(Driver driver)
    {
        driver.Press(Key.I);
        var panel = driver.Scene.Named(CraftingScreen.PanelName);
        driver.ClickWidget(panel.Child("Tab Tools"));
        var card = panel.Child("Tools recipes").Child(ScrollView.ContentName).Child("Building Hammer");
        driver.ClickWidget(card.Child("Craft"));
        // Slightly more than the ten seconds of crafting, so the hammer is in the bag when it is
        // counted.
        driver.Seconds(10.3f);
        Assert.Equal(1, driver.Bag().CountItem(Hammer));
        // The same key that opened the bag closes it, so the caller gets the game back without a
        // screen in the way.
        driver.Press(Key.I);
    }

    /// <summary>Takes the hammer in hand from the bag, which opens the build menu.</summary>
    internal static void EquipHammer(Driver driver) => driver.EquipFromBag(Hammer);

    /// <summary>Turns the wheel to a piece of the open category.</summary>
    internal static void Select(Driver driver, string name)
    {
        var placement = driver.Player().Child(FirstPersonController.HeadName).Get<JoistFirstPersonPlacement>();
        var collection = placement.Placement.Collection;
        // First throws when the open category has no piece of that name.
        var target = collection.Select((piece, i) => (piece, i)).First(pair => pair.piece.Name == name).i;
        // Counts the steps forward only, wrapping at the end. With 8 pieces, the wheel at 6 and
        // the target at 1, it is (1 - 6 + 8) % 8 = 3 steps: 7, 0, 1.
        var steps = (target - placement.Index + collection.Count) % collection.Count;
        for (var i = 0; i < steps; i++)
        {
            // One notch and one frame at a time, so that each step is handled before the next.
            driver.Scroll(-1);
            driver.Frames();
        }

        Assert.Equal(name, placement.Placement.Current?.Name);
    }

    /// <summary>
    /// Names the piece closest to the aim for the failure message in Place. That message is put
    /// together on every call, even when the placement succeeds, so an empty registry has to give
    /// an empty text.
    /// </summary>
    private static string Nearest(BuildingPlacement placement, Vector3 aim) =>
        placement.Registry.Pieces.MinBy(piece => Vector3.Distance(piece.Entity.Position, aim)) is { } near
            ? $"{near.PieceName} {near.Entity.Position}"
            : "";

    /// <summary>Chooses a piece, aims at where it should go and clicks; the piece must then stand.</summary>
    internal static PlacedPiece Place(Driver driver, string name, Vector3 aim, bool select = true)
    {
        // The pointer rests where the clicks press, so that they turn nothing.
        driver.PointAt(driver.Input.ScreenSize / 2);
        if (select)
            Select(driver, name);
        // Aimed after selecting, and followed by two frames, so that CanPlace judges the new piece
        // at the new aim.
        driver.LookAt(aim);
        driver.Frames(2);
        var placement = driver.Player().Child(FirstPersonController.HeadName).Get<BuildingPlacement>();
        Assert.True(placement.CanPlace,
            $"{name} cannot be placed: {placement.Problem} {placement.Preview?.Position} {placement.Preview?.Euler} {driver.Player().Position} {Nearest(placement, aim)}");
        // The count must grow by exactly one; if it does not, the refusal explains why.
        var count = placement.Registry.Pieces.Count;
        driver.Click(driver.Input.ScreenSize / 2);
        driver.Frames(2);
        var joist = driver.Player().Child(FirstPersonController.HeadName).Get<JoistFirstPersonPlacement>();
        Assert.True(count + 1 == placement.Registry.Pieces.Count, $"{name}: {joist.Refusal}");
        // New pieces are added at the end of the registry, so the last one is the piece just
        // placed.
        return placement.Registry.Pieces[^1];
    }
}
