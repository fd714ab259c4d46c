using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Building;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend;
using Greywild.Game.Frontend.Shop;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Treasure;
using Greywild.Game.Inventory;
using Greywild.Game.World;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The whole game in one sitting, from an empty data folder: the launch, the flight in, a first day of gathering,
/// crafting and building, then the shop, the hunt, the sea, the sky, the mine and the ruins until every mission on
/// the board is done, with saves and continues on the way, and at the end a death and a new game. Everything in the
/// bag comes from its place in the world or the shop; only the long walks between places are skipped.
/// </summary>
public sealed class LongJourney : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("greywild-journey-").FullName;
    private Driver driver;

    public LongJourney() => driver = Driver.Headless(new DriverOptions { DataFolder = folder });

    private CraftingMissions Board => driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();

    private UI_Inventory Bag => driver.Bag();

    [Fact]
    public void FromAnEmptyFolderThroughEveryMissionToADeathAndANewGame()
    {
        Stage(nameof(LaunchAndFlyIn), LaunchAndFlyIn);
        Stage(nameof(GatherOnTheFirstDay), GatherOnTheFirstDay);
        Stage(nameof(CraftTheHammerAndPlanks), CraftTheHammerAndPlanks);
        Stage(nameof(BuildACamp), BuildACamp);
        Stage(nameof(QuitToTheMenuAndContinue), QuitToTheMenuAndContinue);
        Stage(nameof(SearchEveryTrashCan), SearchEveryTrashCan);
        Stage(nameof(ShopForTheSea), ShopForTheSea);
        Stage(nameof(FishAndCook), FishAndCook);
        Stage(nameof(FurnishTheCamp), FurnishTheCamp);
        Stage(nameof(Hunt), Hunt);
        Stage(nameof(DriveToTheDocks), DriveToTheDocks);
        Stage(nameof(SailToTheSmallIsland), SailToTheSmallIsland);
        Stage(nameof(RefuelTheYacht), RefuelTheYacht);
        Stage(nameof(FindEveryTreasure), FindEveryTreasure);
        Stage(nameof(RestartTheGame), RestartTheGame);
        Stage(nameof(Fly), Fly);
        Stage(nameof(TheMine), TheMine);
        Stage(nameof(TheCaveSkeleton), TheCaveSkeleton);
        Stage(nameof(AShark), AShark);
        Stage(nameof(TheRuins), TheRuins);
        Stage(nameof(TheBoardCountsWhatIsDone), TheBoardCountsWhatIsDone);
        Stage(nameof(DieAndBeginAgain), DieAndBeginAgain);
    }

    public void Dispose()
    {
        driver.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Plays one stage; a failure says which stage it stopped in, and what was done by then.</summary>
    private void Stage(string name, Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            var done = driver.Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>() is { } board
                ? string.Join(", ", Mission.All.Where(board.IsDone).Select(mission => mission.Key))
                : "";
            var bag = driver.Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is { } inventory
                ? string.Join(" ", inventory.allSlots.Select((item, i) => item is null ? "_" : $"{item.itemID}x{inventory.allSlotsStack[i]}"))
                : "";
            throw new Xunit.Sdk.XunitException(
                $"The journey stopped in {name}, in the scene {driver.Scene.Name}, with the player at " +
                $"{driver.Scene.FindTagged(PlayerTags.Body)?.Position}; done by then: {done}; the bag: {bag}.\n{failure}");
        }
    }

    private void AssertDone(params Mission[] missions)
    {
        foreach (var mission in missions)
            Assert.True(Board.IsDone(mission), $"{mission.Title} is not done");
    }

    /// <summary>
    /// Walks up to each of the nearest few growing things of a kind in turn and strikes it with what is in hand, each
    /// one a different thing from the last.
    /// </summary>
    private void StrikeNearest(Growth kind, int count, float within, float aimHeight, int swings, float settle)
    {
        var struck = new HashSet<Vector3>();
        for (var i = 0; i < count; i++)
        {
            var target = driver.NearestGrowing(kind, struck);
            struck.Add(target);
            driver.WalkUpTo(target, within);
            driver.LookAt(target + Vector3.UnitY * aimHeight);
            driver.Swing(swings);
            driver.ContinueFromMissions();
            if (settle > 0)
                driver.Seconds(settle);
        }
    }

    /// <summary>Where the player builds: on the grass well up from the landing beach, clear of what stands there.</summary>
    private static Vector2 Camp => Greywild2Island.LandingBeach.Center + Vector2.Normalize(-Greywild2Island.LandingBeach.Center) * 90;

    /// <summary>Stands on the ground at a place, looking towards another.</summary>
    private void StandAt(Vector2 place, Vector2 facing)
    {
        var feet = place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(400)) + 0.2f);
        driver.Teleport(driver.Player(), feet, new Vector3(0, Rotations.YawOf((facing - place).AtHeight(0)), 0));
        driver.Seconds(0.5f);
    }

    private void LaunchAndFlyIn()
    {
        driver.NewGameFromMenu();
        driver.Seconds(3);
        driver.Press(Key.E);
        var parachute = driver.Player().Get<Parachute>();
        Assert.True(parachute.IsOpen, "E in the plane jumps and opens the canopy");
        Assert.True(driver.WaitUntil(() => !parachute.IsOpen, 120), "the canopy never came down");
        driver.Seconds(2);

        // The backpack is unpacked on landing: the starter tools are in the bag.
        foreach (var item in (ReadOnlySpan<int>)[Pistol, PistolAmmo, Hatchet, Pickaxe, EmptyBottle])
            Assert.True(Bag.CountItem(item) > 0, $"item {item} did not come with the backpack");
    }

    private void GatherOnTheFirstDay()
    {
        var beach = Greywild2Island.LandingBeach.Center;
        StandAt(beach + Vector2.Normalize(-beach) * 10, Vector2.Zero);
        driver.PickPlants(Growth.LeafBush, plants: 4);
        driver.ContinueFromMissions();

        var grove = Greywild2Island.BambooGrove.Center;
        StandAt(grove, Vector2.Zero);
        driver.PickPlants(Growth.Bamboo, plants: 4);
        driver.ContinueFromMissions();
        AssertDone(Mission.Collect20Leaf, Mission.Collect20Bamboo);

        // Two palms felled with the hatchet, three rocks broken with the pickaxe.
        StandAt(beach + Vector2.Normalize(-beach) * 10, Vector2.Zero);
        driver.EquipFromBag(Hatchet);
        StrikeNearest(Growth.Palm, 2, within: 1.3f, aimHeight: 1.1f, swings: 20, settle: 3);
        Assert.True(Bag.CountItem(WoodLog) >= 20, $"two palms gave {Bag.CountItem(WoodLog)} logs");
        driver.EquipFromBag(Pickaxe);
        StrikeNearest(Growth.Rock, 3, within: 1.2f, aimHeight: 0.2f, swings: 3, settle: 0);

        Assert.True(Bag.CountItem(Rock) >= 27, $"three rocks gave {Bag.CountItem(Rock)} stones");
        AssertDone(Mission.ChopTree, Mission.MineRock);
    }

    private void CraftTheHammerAndPlanks()
    {
        // Each log used splits into ten planks; six are kept for the campfire and a roof.
        driver.OpenBag();
        while (Bag.CountItem(WoodLog) > 6)
            driver.UseFromBag(WoodLog);
        driver.Press(Key.I);
        Assert.True(Bag.CountItem(Plank) >= 140, $"the logs gave {Bag.CountItem(Plank)} planks");
        BuildingJourneys.CraftHammer(driver);
    }

    /// <summary>Everything that the wood, the stone and the logs build, a few steps apart on the grass above the beach.</summary>
    private void BuildACamp()
    {
        StandAt(Camp, Vector2.Zero);
        BuildingJourneys.EquipHammer(driver);
        Build(BuildCategory.Wood, "Wood Foundation", Mission.BuildFoundation);
        Build(BuildCategory.Survival, "Campfire", Mission.BuildFire);
        Build(BuildCategory.Survival, "WorkBench", Mission.BuildWorkBench);
        Build(BuildCategory.Survival, "Furnace", Mission.BuildFurnace);
        Build(BuildCategory.Survival, "AnimalTrap", Mission.BuildAnimalTrap);
        Build(BuildCategory.Survival, "FishTrap", Mission.BuildFishTrap);
        Build(BuildCategory.Furniture, "Storage Crate", Mission.BuildStorageCrate);
        Build(BuildCategory.Furniture, "Chair", Mission.BuildChair);
        Build(BuildCategory.Furniture, "Table", Mission.BuildTable);
        Build(BuildCategory.Furniture, "Fire Place", Mission.BuildFirePlace);
        PutTheHammerAway();
    }

    /// <summary>Opens a category from the build menu, places a piece on open ground ahead and goes on from its mission.</summary>
    private void Build(BuildCategory category, string piece, Mission mission)
    {
        var build = BuildingJourneys.Controller(driver);
        if (build.OpenCategory != category)
        {
            if (!build.IsMenuShown)
                driver.Press(Key.Q);
            driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child(category.ToString()));
        }

        // A fresh patch of ground for each piece: a few steps on along the slope.
        var player = driver.Player();
        var side = Vector3.Cross(Vector3.UnitY, player.Forward.Flat()).Normalized();
        var spot = (player.Position + side * 5).Xz();
        StandAt(spot, spot + player.Forward.Xz());
        BuildingJourneys.Place(driver, piece, driver.Player().Position + driver.Player().Forward.Flat().Normalized() * 3.5f);
        AssertDone(mission);
        driver.ContinueFromMissions();
    }

    private void PutTheHammerAway()
    {
        var build = BuildingJourneys.Controller(driver);
        if (build.OpenCategory is not null || build.IsMenuShown)
        {
            if (!build.IsMenuShown)
                driver.Press(Key.Q);
            driver.Press(Key.Q);
        }

        driver.Player().Get<PlayerEvents>().TrySetWeapon(0);
        driver.Seconds(1);
    }

    private void QuitToTheMenuAndContinue()
    {
        var logs = Bag.CountItem(WoodLog);
        SavedGame.Save(driver);
        driver.Press(Key.Escape);
        driver.Frames(2);
        SavedGame.QuitToMenuAndContinue(driver);
        Assert.Equal(logs, Bag.CountItem(WoodLog));
        AssertDone(Mission.BuildFoundation, Mission.BuildFurnace);
    }

    private void SearchEveryTrashCan()
    {
        var places = IslandLoot.CanPlaces(IslandTerrain.Data(TerrainSpawner.ChooseVariant(driver.Store)).Field);
        foreach (var can in driver.Scene.All<TrashItemsUnlocks>().OrderBy(can => can.TrashCanNumber).ToArray())
        {
            driver.Search(can, places[can.TrashCanNumber - 1].Facing);
            Assert.True(can.Empty, $"can {can.TrashCanNumber} was not searched");
        }

        AssertDone(Mission.Search40TrashCans);
        driver.ContinueFromMissions();
    }

    /// <summary>Buys in the village shop, at least so many of each good, with what the missions paid.</summary>
    private void Shop(params (string Good, int Wanted)[] list)
    {
        driver.WalkInAndOpen();
        foreach (var (good, wanted) in list)
        {
            var index = ShopHands.Index(good);
            var row = ShopGoods.All[index];
            for (var bought = 0; bought < 30 && Has(row) < wanted; bought++)
            {
                Assert.True(driver.Store.GetInt(UI_Inventory.CoinsKey) >= row.Price,
                    $"{driver.Store.GetInt(UI_Inventory.CoinsKey)} coins do not buy {good}");
                driver.Buy(index);
            }
        }

        driver.Press(Key.Escape);
        driver.Frames(2);

        // What the bag had no room for lies on the counter: it is picked up with a look and E.
        var counter = driver.Scene.Named(VillageShop.Name).Child("Counter top").Position;
        foreach (var lying in driver.Scene.All<UI_Item>()
                     .Where(item => item.IsOnEntity && Vector3.Distance(item.Entity.Position, counter) < 2.5f).ToArray())
        {
            driver.LookAt(lying.Entity.Position);
            driver.Press(Key.E);
        }
    }

    private int Has(ShopGood good) => good.Kind == GoodKind.Item
        ? Bag.CountItem(good.ItemId)
        : driver.Store.GetInt(good.OwnsKey!);

    private void ShopForTheSea()
    {
        var cloth = 20 + 10 + 2;
        Shop(("Fishing Rod", 1), ("20 Metal", 18), ("Cloth", cloth), ("Fuel", 4), ("Boat", 1));
        Assert.True(Bag.CountItem(Cloth) >= cloth);
        Assert.Equal(1, Bag.CountItem(FishingRod));
    }

    private void FishAndCook()
    {
        // A fish from the end of the pier with the rod.
        driver.OnThePier(IslandDocks.PierLength * 0.9f);
        driver.TakeUpRod();
        var fishing = driver.Fishing();
        var player = driver.Player();
        driver.Aim((player.Position + player.Right.Flat().Normalized() * 12) with { Y = Greywild2Island.SeaLevel });
        for (var cast = 0; cast < 10 && !fishing.fishOn; cast++)
        {
            driver.Press(Key.F);
            Assert.True(fishing.IsCasting, "the float did not land on the sea");
            driver.WaitUntil(() => fishing.fishOn || !fishing.IsCasting, 30);
        }

        Assert.True(fishing.fishOn, "no fish bit in ten casts");
        driver.Frames(2);
        driver.Press(Key.MouseLeft);
        driver.Frames(2);
        AssertDone(Mission.CatchFish);
        driver.ContinueFromMissions();

        // An empty bottle let go of over the side comes back full of sea water.
        driver.OpenBag();
        driver.DropFromBag(EmptyBottle, one: true);
        driver.Seconds(2);
        Assert.True(Bag.CountItem(DirtyBottle) > 0, "the bottle was not filled");
        driver.Press(Key.I);

        // The pot, crafted from metal, and the bow drill go onto the fire by the beach, then the fish and the water.
        driver.Press(Key.I);
        Craft("Survival", "Metal Cooking Pot", 15.3f);
        Craft("Survival", "Bow Drill", 5.3f);
        driver.Press(Key.I);
        var fire = driver.Scene.All<SparkFireNew>()
            .MinBy(spark => Vector2.Distance(spark.Entity.Position.Xz(), Greywild2Island.LandingBeach.Center))!;
        driver.StandBefore(fire.Entity.Parent!, 1.2f, 0.3f);
        driver.Press(Key.I);
        driver.Frames(2);
        driver.DropFromBag(Pot);
        driver.DropFromBag(BowDrill);
        driver.Seconds(5);
        Assert.True(fire.firelit, "the bow drill did not light the fire");
        if (!Bag.inventory.Active)
            driver.Press(Key.I);
        driver.DropFromBag(RawFish);
        driver.DropFromBag(DirtyBottle);
        for (var wait = 0; wait < 10 && !(Board.IsDone(Mission.CookFish) && Board.IsDone(Mission.BoilWater)); wait++)
        {
            driver.Seconds(5);
            driver.ContinueFromMissions();
        }

        AssertDone(Mission.CookFish, Mission.BoilWater);
        if (Bag.inventory.Active)
            driver.Press(Key.I);
    }

    /// <summary>Crafts a recipe from its tab in the open bag and waits out its time.</summary>
    private void Craft(string tab, string recipe, float seconds)
    {
        var panel = driver.Scene.Named(CraftingScreen.PanelName);
        driver.ClickWidget(panel.Child($"Tab {tab}"));
        var card = panel.Child($"{tab} recipes").Child(ScrollView.ContentName).Child(recipe);
        driver.PointAt(driver.App.Ui.ScreenRect(panel.Child($"{tab} recipes")).Center);
        for (var i = 0; i < 20 && !driver.App.Ui.IsVisible(card.Child("Craft")); i++)
        {
            driver.Scroll(-1);
            driver.Frames(2);
        }

        driver.ClickWidget(card.Child("Craft"));
        driver.Seconds(seconds);
    }

    private void FurnishTheCamp()
    {
        StandAt(Camp + new Vector2(0, 25), Vector2.Zero);
        BuildingJourneys.EquipHammer(driver);
        Build(BuildCategory.Survival, "Sleeping Bag", Mission.BuildSleepingBag);
        Build(BuildCategory.Furniture, "Wood Bed", Mission.BuildBed);
        Build(BuildCategory.Furniture, "Torch Stand", Mission.BuildTorchStand);
        BuildAHutWithALight();
        PutTheHammerAway();
    }

    /// <summary>A ceiling light hangs from a roof: four walls and a roof on a foundation, and the light inside.</summary>
    private void BuildAHutWithALight()
    {
        StandAt(Camp + Vector2.Normalize(-Camp) * 40, Vector2.Zero);
        var build = BuildingJourneys.Controller(driver);
        if (!build.IsMenuShown)
            driver.Press(Key.Q);
        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("Wood"));
        var player = driver.Player();
        var foundation = BuildingJourneys.Place(driver, "Wood Foundation",
            player.Position + player.Forward.Flat().Normalized() * 7 + new Vector3(0, 0.2f, 0));
        var top = foundation.Entity.Position;
        var turn = foundation.Entity.Rotation;
        Vector3 Side(float x, float z, float y) => top + turn.Rotate(new Vector3(x, y, z));
        BuildingJourneys.Place(driver, "Wood Wall", Side(0, 1.5f, 1.5f));
        BuildingJourneys.Place(driver, "Wood Wall", Side(1.5f, 0, 1.5f));
        BuildingJourneys.Place(driver, "Wood Wall", Side(-1.5f, 0, 1.5f));
        BuildingJourneys.Place(driver, "Log Floor Roof", Side(0, 0, 3.2f));

        // Inside, under the roof, the light goes up from the furniture.
        driver.Teleport(player, Side(0, -0.6f, 0.3f));
        driver.Seconds(0.5f);
        if (!build.IsMenuShown)
            driver.Press(Key.Q);
        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("Furniture"));
        BuildingJourneys.Place(driver, "Ceiling Light", Side(0, 0.3f, 2.9f));
        AssertDone(Mission.BuildCeilingLight);
        driver.ContinueFromMissions();
    }

    /// <summary>Comes within some metres of the nearest creature of a kind to a place, and shoots it dead.</summary>
    private void HuntDown(CreatureRow row, Vector2 near, float from, Mission mission)
    {
        var prey = driver.Scene.All<CreatureAI>().Where(mind => mind.Entity.Name == row.Name && !mind.IsDead)
            .MinBy(mind => Vector2.Distance(mind.Entity.Position.Xz(), near))!;
        var at = prey.Entity.Position.Xz();
        StandAt(at + Vector2.Normalize(near - at + new Vector2(0.01f, 0)) * from, at);
        driver.Hold(Key.MouseRight);
        driver.ShootUntil(() => prey.Entity.Position + Vector3.UnitY * (row.Body.Y * 0.55f), () => prey.IsDead, 150);
        driver.Release(Key.MouseRight);
        Assert.True(prey.IsDead, $"the {row.Name} lives on with {prey.Health}");
        driver.Frames(3);
        AssertDone(mission);
        driver.ContinueFromMissions();
    }

    private void Hunt()
    {
        driver.TakeUpPistol(boxes: Bag.CountItem(PistolAmmo));
        HuntDown(Creatures.Stag, Greywild2Island.LandingBeach.Center, 14, Mission.KillStag);
        HuntDown(Creatures.Wolf, Greywild2Island.Lookout.Center, 12, Mission.KillWolf);
    }

    private void DriveToTheDocks()
    {
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var pickup = driver.Truck();
        driver.Teleport(driver.Player(), truck.ToWorld(new Vector3(-7, 0, 2)) with { Y = truck.Position.Y + 1 });
        driver.Seconds(0.5f);
        driver.StandAtTheFiller();
        driver.OpenBag();
        driver.DropFromBag(Fuel, one: true);
        driver.Press(Key.I);
        Assert.True(pickup.CarFuel > 0, "the can did not fill the truck");
        driver.WalkToTheTruck();
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(pickup.IgnitionOn);
        driver.DriveAlong(Greywild2Island.Layout.Roads[2].Points.Skip(1), arrive: 60);
        driver.GetOut();
    }

    private void SailToTheSmallIsland()
    {
        var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
        var seat = boat.Get<EnterSpeedBoat>();
        driver.OnThePier(IslandDocks.PierLength * 0.62f);
        driver.StandAtTheFiller(IslandDocks.BoatFillerName, boat);
        driver.OpenBag();
        driver.DropFromBag(Fuel, one: true);
        driver.Press(Key.I);
        driver.WalkUpTo(boat.Position, within: 4.2f);
        driver.TurnToward(boat.Position);
        driver.Frames(3);
        driver.Press(Key.E);
        Assert.True(seat.inboat, "E at the boat did not seat the player");
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(driver.WaitUntil(() =>
        {
            BoatStops.SteerToTheSmallIsland(driver);
            return Board.IsDone(Mission.FindTheIsland);
        }, 150), $"the boat never reached the small island; it is at {boat.Position}");
        driver.Release(Key.W);
        driver.ContinueFromMissions();
        driver.HoldFor(Key.S, 2);
        driver.Seconds(3);
        driver.LeaveTheBoat(seat, Greywild.Art.Models.Vehicles.Boats.Speed.HalfSize);
    }

    private void RefuelTheYacht()
    {
        var yacht = driver.Scene.Named(IslandDocks.YachtName);
        driver.OnThePier(IslandDocks.PierLength * 0.55f);
        driver.StandAtTheFiller(IslandDocks.YachtFillerName, yacht);
        driver.OpenBag();
        driver.DropFromBag(Fuel, one: true);
        driver.Press(Key.I);
        AssertDone(Mission.RefuelBoat);
        driver.ContinueFromMissions();
    }

    private void FindEveryTreasure()
    {
        foreach (var treasure in driver.Scene.All<TreasureItem>().ToArray())
        {
            TreasureJourneys.Reach(driver, treasure.Entity);
            driver.LookAt(treasure.Entity.Position + Vector3.UnitY * 0.25f);
            driver.Press(Key.E);
            driver.Frames(2);
            Assert.True(treasure.Taken, $"{treasure.Kind.Key} was not taken");
            driver.ContinueFromMissions();
        }

        AssertDone(Mission.TreasureCratesFound, Mission.FindRockyIsland);
    }

    /// <summary>Saved from the pause menu, the game is shut, started again on the same folder and continued from the menu.</summary>
    private void RestartTheGame()
    {
        var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);
        SavedGame.Save(driver);
        driver.Seconds(1);
        driver.Dispose();
        driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.ToMainMenu();

        // The menu asks for a rating by now, which the player puts off.
        if (driver.Scene.FindNamed(MainMenuScreen.RatePopupName) is not null)
            driver.ClickWidget(driver.WarningButton(MainMenuScreen.RatePopupName, MainMenuScreen.Cancel));
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Continue));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "Continue opens the island");
        driver.Seconds(2);
        Assert.Equal(coins, driver.Store.GetInt(UI_Inventory.CoinsKey));
        AssertDone(Mission.TreasureCratesFound, Mission.FindTheIsland);
    }

    private void Fly()
    {
        Shop(("Airplane", 1));
        var seat = driver.Seat();
        var plane = seat.AirPlane;
        var flight = plane.Get<Greywild.Kits.Vehicles.FlightModel>();
        var pilot = new Piloting(driver);
        driver.Teleport(driver.Player(), plane.ToWorld(new Vector3(-6, 0, -2)) with { Y = plane.Position.Y });
        driver.Seconds(0.5f);
        driver.StandAtThePlanesFiller();
        driver.OpenBag();
        driver.DropFromBag(Fuel, one: true);
        driver.Press(Key.I);
        driver.WalkToThePlane(expectEnter: true);
        driver.Press(Key.E);
        Assert.True(seat.inPlane);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => flight.Kmh > 95, 25), $"the run reached only {flight.Kmh} km/h");
        driver.Hold(Key.Space);
        Assert.True(driver.WaitUntil(() => pilot.Height > 25, 15), "the plane never climbed off the runway");
        driver.Release(Key.Space);
        Assert.True(driver.WaitUntil(() =>
        {
            pilot.Towards(Piloting.ApproachStart, pilot.ApproachAltitude);
            return Vector2.Distance(plane.Position.Xz(), Piloting.ApproachStart) < 150;
        }, 90), "the plane never came round to the approach");
        Assert.True(driver.WaitUntil(pilot.Land, 120), "the plane never came to a stop");
        pilot.ReleaseAll();
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        Assert.False(seat.inPlane);
    }

    /// <summary>Boxes of pistol rounds bought in the village shop, then used from the bag into the spare bank and loaded.</summary>
    private void RearmThePistol(int boxes)
    {
        Shop(("Pistol Bullets", boxes));
        var banks = driver.Player().Get<AmmoBanks>();
        driver.OpenBag();
        while (Bag.CountItem(PistolAmmo) > 0 && banks.Room("Bullet") >= 24)
            driver.UseFromBag(PistolAmmo);
        driver.Press(Key.I);
        driver.Seconds(1);
        driver.Press(Key.R);
        driver.Seconds(2);
    }

    /// <summary>The starter pistol, fresh rounds from the shop, and a skeleton at the west cave.</summary>
    private void TheCaveSkeleton()
    {
        RearmThePistol(5);
        HuntDown(Creatures.Skeleton, Greywild2Island.CaveWest.Center, 10, Mission.KillSkeleton);
    }

    /// <summary>Out in deep water by a shark, which turns on the swimmer, and is shot with the pistol kept in hand.</summary>
    private void AShark()
    {
        var shark = driver.Scene.All<CreatureAI>().First(mind => mind.Traits.Habitat == Habitat.Water && !mind.IsDead);
        var player = driver.Player();
        var health = player.Get<PlayerDamageHandler>();
        driver.Teleport(player, (shark.Entity.Position.Xz() + Vector2.UnitX * 8).AtHeight(Greywild2Island.SeaLevel - 1.4f));
        Assert.True(driver.WaitUntil(() => shark.State is CreatureState.Chase or CreatureState.Attack, 10),
            $"the shark stayed {shark.State}");
        driver.Hold(Key.MouseRight);
        driver.ShootUntil(() => shark.Entity.Position + Vector3.UnitY * 0.4f, () => shark.IsDead, 60);
        driver.Release(Key.MouseRight);
        Assert.True(shark.IsDead, $"the shark lives on with {shark.Health}, the swimmer with {health.Health}");
        driver.Frames(3);
        AssertDone(Mission.KillShark);
        driver.ContinueFromMissions();
    }

    /// <summary>
    /// In the middle of the ruins, with the pistol, shooting the nearest of the dead in the head as they come, until
    /// fifty have fallen: the ruins hold a dozen, and fresh ones rise while the player stays.
    /// </summary>
    private void TheRuins()
    {
        RearmThePistol(5);

        // Open ground among the ruins, clear of their walls and the spike traps.
        var middle = Greywild2Island.DangerZone.Center + new Vector2(-12, -4);
        StandAt(middle, middle + Vector2.UnitX);
        var health = driver.Player().Get<PlayerDamageHandler>();
        var banks = driver.Player().Get<AmmoBanks>();
        var gun = (Gun)driver.Player().Get<WeaponHandler>().Current!;
        var kills = () => driver.Store.GetInt(Mission.Kill50Zombies.Key);
        driver.Hold(Key.MouseRight);
        for (var round = 0; round < 400 && !Board.IsDone(Mission.Kill50Zombies); round++)
        {
            if (banks.Count("Bullet") + gun.Loaded < 12)
            {
                driver.Release(Key.MouseRight);
                RearmThePistol(5);
                StandAt(middle, middle + Vector2.UnitX);
                driver.Hold(Key.MouseRight);
            }

            var player = driver.Player().Position;
            var dead = driver.Scene.All<CreatureAI>()
                .Where(mind => !mind.IsDead && mind.Entity.Name.Contains("Zombie", StringComparison.Ordinal))
                .Where(mind => Vector3.Distance(mind.Entity.Position, player) < 45 && InView(mind.Entity))
                .MinBy(mind => Vector3.Distance(mind.Entity.Position, player));
            if (dead is null)
            {
                driver.Seconds(1);
                continue;
            }

            var head = dead.Entity.AllBelow<Greywild.Game.Gathering.Creatures.HeadHitbox>().FirstOrDefault();
            driver.ShootUntil(() => head is { IsOff: false } ? head.Entity.Position + Vector3.UnitY * 0.12f
                : dead.Entity.Position + Vector3.UnitY * 1, () => dead.IsDead, 8);
        }

        driver.Release(Key.MouseRight);
        Assert.True(Board.IsDone(Mission.Kill50Zombies), $"{kills()} of the dead have fallen; the player has {health.Health}");
        var spawner = driver.Scene.All<CreatureSpawner>().Single();
        Assert.True(spawner.Risen > 30, $"only {spawner.Risen} rose");
        Assert.InRange(spawner.Bodies.Count, 1, spawner.Pool);
        Assert.Contains(driver.Scene.FindTagged(Greywild.Game.World.Zones.Holders.Enemy)!.Children,
            body => body.Find<CreatureAI>() is { IsDead: true });
        driver.Frames(3);
        driver.ContinueFromMissions();
    }

    /// <summary>Whether the player's eyes see a creature's middle, with no wall or hill between.</summary>
    private bool InView(Entity creature)
    {
        var eyes = driver.Player().Child(FirstPersonController.HeadName).Position;
        var look = creature.Position + Vector3.UnitY - eyes;
        return !driver.App.Physics.RayCast(new Ray(eyes, Vector3.Normalize(look)), out _, look.Length(), Layers.Solid);
    }

    private void TheMine()
    {
        driver.EnterTheMine();
        Assert.True(driver.Player().Position.Y < 30, "the door did not take the player below");
        var way = driver.Scene.Named(IslandMine.InnerDoorName);
        driver.Teleport(driver.Player(), way.Position + way.Forward * 3.5f + new Vector3(0, 0.05f, 0));
        driver.Frames(3);
        driver.WalkUpTo(way.Position, within: 1.4f);
        driver.Press(Key.E);
        driver.Seconds(Greywild.Game.World.Caves.EnterExitMineCave.BlackSeconds + 1);
        Assert.True(driver.Player().Position.Y > 30, "the way out did not bring the player up");
    }

    /// <summary>The board's summary counts every mission played on the way: all of them.</summary>
    private void TheBoardCountsWhatIsDone()
    {
        driver.Press(Key.J);
        driver.Frames(3);
        var summary = driver.Scene.Named("Missions");
        Assert.True(summary.Active);
        Assert.DoesNotContain(Mission.All, mission => !Board.IsDone(mission));
        Assert.Equal($"{Mission.All.Count} of {Mission.All.Count} done", Board.DoneText!.Text);
        driver.ClickWidget(summary.Child("Close"));
        driver.Frames(2);
    }

    private void DieAndBeginAgain()
    {
        // A fall from high above the beach.
        var beach = Greywild2Island.LandingBeach.Center;
        var player = driver.Player();
        driver.Teleport(player, beach.AtHeight(driver.App.Physics.TerrainHeight(beach.AtHeight(400)) + 120));
        var health = player.Get<kx_FPPlayerDamageHandler>();
        Assert.True(driver.WaitUntil(() => health.DeathScreen!.Active, 20), "the fall did not kill");
        driver.Seconds(1);
        driver.CloseTipCard();
        driver.ClickWidget(DeathScreen.TryAgainName);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == FrontendScenes.Respawning, 2), "trying again waits");
        driver.CloseTipCard();
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 10), "trying again leads back");
        driver.Seconds(2);

        // And from the menu, a new game from the start, with the flight in.
        driver.CloseTipCard();
        for (var i = 0; i < 3 && driver.Scene.FindNamed(PauseScreen.MenuName) is not { IsActiveInScene: true }; i++)
        {
            driver.Press(Key.Escape);
            driver.Frames(2);
        }

        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(driver.OnMenu, 8));
        driver.Frames(5);
        driver.CloseDailyReward();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.NewGame));
        driver.ClickWidget(driver.WarningButton(MainMenuScreen.NewGameWarningName, MainMenuScreen.Confirm));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the new game did not begin");
        driver.Frames(2);
        Assert.True(driver.Scene.All<EnterAirPlane>().Single().IsRiding, "the new game begins in the plane");
    }
}
