/*
 * Plays storage through the keys, clicks and drags of a player, then checks both the window and
 * the data behind it. Build places a piece and OpenWithTheKey opens it, handing back the component
 * that the test inspects. What each place keeps differs: the chest has its own slots, the crate
 * counts in the app's store under named keys, and the bench counts its resources itself. The chest
 * test runs two drivers one after the other on one folder, which carries the save between them.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Building;
using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Bench;
using Greywild.Game.Inventory.Storage;
using Greywild.Kits.Placement;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>Keeping things as a player does: a built chest and crate, the weapons bench, the village's sheds.</summary>
public sealed class StorageJourneys
{
    /// <summary>
    /// Item ids as the bag knows them; the names serve only these tests.
    /// </summary>
    private const int Log = 12;
    private const int Plank = 14;
    private const int Gunpowder = 23;
    private const int PistolAmmo = 26;
    private const int Metal = 37;
    private const int StoneHatchet = 40;
    private const int Hammer = 44;

    [Fact]
    public void ThingsPutInABuiltChestAreThereAfterSavingAndContinuing()
    {
        // Both drivers use this folder. The first is disposed of before the second starts, so the
        // second can know the chest only from what was saved.
        var folder = Directory.CreateTempSubdirectory("greywild-chest-").FullName;
        try
        {
            using (var driver = BuildingJourneys.Island(folder))
            {
                var chest = Build(driver, "Wood", "Wood Chest", (Plank, 10));
                // Ten planks are stocked and 5 remain, so the chest has cost 5.
                Assert.Equal(5, driver.Bag().CountItem(Plank));
                driver.Stock(Log, 6);
                var container = OpenWithTheKey<UI_Container>(driver, chest, 0.3f);
                Assert.True(container.isOpen && driver.Bag().inventory.Active);

                var bag = driver.Bag();
                driver.Drag(driver.SlotPoint(bag.slotGOs[bag.allSlots.FindIndex(item => item?.itemID == Log)]),
                    driver.SlotPoint(ChestSlot(driver, 0)));
                driver.Frames(2);
                Assert.Equal(0, bag.CountItem(Log));
                // Item and amount are compared together, so a stack that arrives with the wrong
                // count fails as well.
                Assert.Equal((Log, 6), (container.containerSlots[0]?.itemID, container.stackSlots[0]));

                driver.ClickWidget(driver.Scene.Named(UI_Container.WindowName).Child("Close"));
                Assert.False(container.isOpen || bag.inventory.Active);
                // Saved only after the chest is closed, with the logs already in its slot.
                driver.Press(Key.F5);
                driver.Seconds(1);
            }

            using (var driver = BuildingJourneys.Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the island loads again");
                driver.Frames(5);
                // The chest is looked up again, since the first driver's entity belongs to a scene
                // that is gone. Single also fails if loading brings back two chests or none.
                var chest = PieceRegistry.Of(driver.Scene)!.Pieces.Single(piece => piece.PieceName == "Wood Chest");
                var container = OpenWithTheKey<UI_Container>(driver, chest, 0.3f);
                Assert.True(container.isOpen);
                Assert.Equal((Log, 6), (container.containerSlots[0]?.itemID, container.stackSlots[0]));
                Assert.Equal("6", ChestSlot(driver, 0).Child(UI_Inventory.SlotText).Get<Label>().Text);
            }
        }
        finally
        {
            // Runs after both drivers are disposed of, even when a check fails, so no folder stays
            // behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TakingLogsFromTheCrateWithAFullBagLeavesThemInTheCrateUntilThereIsRoom()
    {
        using var driver = BuildingJourneys.Island();
        // The logs are put straight into the store under the key that the crate counts by, so they
        // are there before the crate is built.
        driver.App.Store.SetInt("Slog", 7);
        var crate = Build(driver, "Furniture", "Storage Crate", (Plank, 20));
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.True(board.IsDone(Mission.BuildStorageCrate));

        var box = OpenWithTheKey<OpenCloseStorageBox>(driver, crate, 0.6f);
        var window = box.StorageCrateCanvas!;
        Assert.True(window.IsOpen);
        var bag = driver.Bag();
        // The filler ids begin at 40, the stone hatchet's own, so this also provides the hatchet
        // that is dropped below.
        StationHands.FillBag(bag, leaving: 0);
        var logs = driver.Scene.Named(TavosStorageBoxSaveSystem.WindowName).Child("Row 19");
        Assert.Equal("7", logs.Child(UI_Inventory.SlotText).Get<Label>().Text);

        driver.ClickWidget(logs);
        // A refused transfer must change neither side: the bag still has 0 logs and the crate
        // still has 7.
        Assert.Equal(0, bag.CountItem(Log));
        Assert.Equal(7, driver.App.Store.GetInt("Slog"));
        Assert.Contains("No room", bag.extraInfoUI.Text);

        // The hatchet dragged out of the bag falls into the open crate, and its slot takes the logs.
        var hatchets = driver.App.Store.GetInt("StoneHatchet");
        driver.DropFromBag(StoneHatchet);
        Assert.Equal(hatchets + 1, driver.App.Store.GetInt("StoneHatchet"));
        driver.ClickWidget(logs);
        // The whole stack of 7 moves into the single freed slot, and the crate's count falls to 0.
        Assert.Equal(7, bag.CountItem(Log));
        Assert.Equal(0, driver.App.Store.GetInt("Slog"));
        Assert.Equal("", logs.Child(UI_Inventory.SlotText).Get<Label>().Text);

        // Closing clears away what fell in; the crate keeps its count.
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(window.IsOpen || bag.inventory.Active);
        // The dropped body is gone from the bin, while what it added remains as a number in the
        // store.
        Assert.Empty(crate.Entity.Child("Bin").Children);
    }

    [Fact]
    public void AStackDroppedOnTheWeaponsBenchCountsWholeAndPaysForPistolAmmo()
    {
        using var driver = BuildingJourneys.Island();
        var bench = driver.WeaponsBench();
        // The player has to stand at the bench before the key is pressed, and the stock has to be
        // in the bag before it can be dropped.
        driver.StandBefore(bench.Entity, 1.4f, 0.9f);
        driver.Stock(Gunpowder, 5);
        driver.Stock(Metal, 3);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(bench.IsOpen && driver.Bag().inventory.Active);

        driver.DropFromBag(Gunpowder);
        driver.DropFromBag(Metal);
        // Each drop is one stack, yet all of its pieces must count: 5 and 3, not 1 and 1.
        Assert.Equal((5, 3), (bench.Count(BenchResource.Gunpowder), bench.Count(BenchResource.Metal)));
        Assert.Equal(0, driver.Bag().CountItem(Gunpowder));

        var window = driver.Scene.Named(BenchScreens.WindowName);
        driver.ClickWidget(window.Child("Broad Sword").Child("Make"));
        Assert.Equal(WorkStation.NotEnough, window.Child("Message").Get<Label>().Text);
        // The refused sword must take nothing, or the ammunition below would be paid from a
        // smaller stock.
        Assert.Equal(3, bench.Count(BenchResource.Metal));

        driver.ClickWidget(window.Child("Pistol Ammo").Child("Make"));
        Assert.Equal("You Crafted Pistol Ammo", window.Child("Message").Get<Label>().Text);
        // The ammunition costs 2 gunpowder and 1 metal: 5 - 2 = 3 and 3 - 1 = 2.
        Assert.Equal((3, 2), (bench.Count(BenchResource.Gunpowder), bench.Count(BenchResource.Metal)));
        driver.Frames(2);
        // Looks only within 2 of the bench and among items lying in the world; Single fails if
        // more than one box was made.
        var made = driver.Scene.All<UI_Item>().Single(item => item.IsOnEntity && item.itemID == PistolAmmo
            && Vector3.Distance(item.Entity.Position, bench.Entity.Position) < 2);

        // Closed, the bench leaves the box on its top for the player to take.
        var before = driver.Bag().CountItem(PistolAmmo);
        // The amount is read before the box is picked up, while it still lies on the bench.
        var amount = made.itemAmount;
        driver.ClickWidget(window.Child("Close"));
        Assert.False(bench.IsOpen);
        driver.Seconds(1);
        driver.LookAt(made.Entity.Position);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.Equal(before + amount, driver.Bag().CountItem(PistolAmmo));
    }

    [Fact]
    public void AVillageShedsDoorOpensWithTheInteractKeyAndFindingTheSmallIslandPaysOnce()
    {
        using var driver = BuildingJourneys.Island();
        var shed = IslandSheds.Sheds[0].Place;
        // The shed has only a ground position, so the door is found as the nearest "Wood Door"
        // with height left out.
        var door = PieceRegistry.Of(driver.Scene)!.Pieces.Where(piece => piece.PieceName == "Wood Door")
            .MinBy(piece => Vector2.Distance(piece.Entity.Position.Xz(), shed))!.Entity;
        var front = door.Position - door.Forward * 2.2f;
        driver.Teleport(driver.Player(), front with { Y = door.Position.Y + 0.1f });
        driver.Frames(3);
        // The offset is turned with the door, so the look lands 0.3 to the side of its origin and
        // 1.2 up whichever way the shed faces.
        driver.LookAt(door.Position + door.Rotation.Rotate(new Vector3(0.3f, 1.2f, 0)));
        driver.Press(Key.E);
        driver.Seconds(2);
        Assert.True(door.Child("Hinge").Get<DoorScript>().DoorStatus);

        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.False(board.IsDone(Mission.FindTheIsland));
        var island = Greywild2Island.SmallIsland.Center;
        // The ground is sought from a height of 400, and the player is set 0.1 above what is
        // found.
        driver.Teleport(driver.Player(), island.AtHeight(driver.App.Physics.TerrainHeight(island.AtHeight(400)) + 0.1f));
        driver.Seconds(0.5f);
        Assert.True(board.IsDone(Mission.FindTheIsland));
        // The trigger is gone after the find, so walking in again has nothing to set off; the
        // other island's mission must stay open.
        Assert.Null(driver.Scene.FindNamed("FindIslandTrigger"));
        Assert.False(board.IsDone(Mission.FindRockyIsland));
    }

    /// <summary>The hammer from the bag, a category of the radial menu, and the piece a few steps ahead.</summary>
    private static PlacedPiece Build(Driver driver, string category, string piece, (int Item, int Count) cost)
    {
        driver.Stock(Hammer, 1);
        driver.Stock(cost.Item, cost.Count);
        BuildingJourneys.EquipHammer(driver);
        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child(category));
        var player = driver.Player();
        // The view direction is flattened and normalized, so the piece goes 2.6 ahead even when
        // the player looks up or down.
        var placed = BuildingJourneys.Place(driver, piece, player.Position + player.Forward.Flat().Normalized() * 2.6f);

        // A first piece of its kind may complete a mission, whose panel comes first.
        driver.CloseTipCard();
        // The panel shows only when a mission was completed, so its absence is no failure; if
        // present, it is closed before the keys below.
        if (driver.Scene.FindNamed("Continue") is { } next)
            driver.ClickWidget(next);
        driver.Press(Key.Q);
        driver.Press(Key.Q);
        driver.Frames(3);
        return placed;
    }

    /// <summary>Walks up to a piece, looks at it and presses the interact key.</summary>
    private static T OpenWithTheKey<T>(Driver driver, PlacedPiece piece, float height)
        where T : Component
    {
        // The height is added to the piece's origin so that the look meets its body: 0.3 for the
        // chest, 0.6 for the crate. The component must sit on the piece's own entity, not on a
        // child.
        driver.WalkUpTo(piece.Entity.Position, within: 1.4f);
        driver.LookAt(piece.Entity.Position + new Vector3(0, height, 0));
        driver.Press(Key.E);
        driver.Frames(3);
        return piece.Entity.Get<T>();
    }

    /// <summary>
    /// Found by name at each call; slot numbers start at 0, matching the index into containerSlots.
    /// </summary>
    private static Entity ChestSlot(Driver driver, int slot) =>
        driver.Scene.Named(UI_Container.WindowName).Child(UI_Container.HolderName).Child($"Slot {slot}");
}
