using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Shooter;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The truck, fuelled, driven and left, through the keys and the bag.</summary>
public sealed class VehicleJourneys
{
    private const int BioFuel = 16;
    private const int EmptyBottle = 1;

    [Fact]
    public void TheTruckIsFuelledFromTheBagDrivenDownTheRoadToTheDocksRunDryAndRefuelled()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(2);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var pickup = driver.Truck();
        var drive = truck.Get<CarDrive>();
        Assert.Equal(4, drive.Grounded);
        Assert.True(truck.Up.Y > 0.97f);

        // The long walk from the beach is skipped: the player stands a few steps from the truck.
        var near = truck.ToWorld(new Vector3(-7, 0, 2));
        driver.Teleport(driver.Player(), near with { Y = truck.Position.Y + 1 });
        driver.Seconds(0.5f);

        // An empty tank: the starter turns, the engine does not run, the notice says what to do.
        driver.WalkToTheTruck();
        driver.Press(Key.E);
        Assert.True(pickup.inCar);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        driver.Frames(2);
        Assert.False(pickup.IgnitionOn);
        Assert.True(pickup.Hud.FuelFillMsg.Active);
        driver.GetOut();

        // Two cans dropped as one stack at the filler: one pours, the other comes back with an empty bottle.
        driver.Stock(BioFuel, 2);
        var bag = driver.Bag();
        var bottles = bag.CountItem(EmptyBottle);
        driver.StandAtTheFiller();
        var (card, cardText) = DriveScreens.FuelCard(driver.Scene);
        Assert.True(card.Active, "no card at the filler says what it is for");
        Assert.StartsWith("Truck fuel 0 / 100", cardText.Text);
        driver.OpenBag();
        driver.DropFromBag(BioFuel);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.CanUnits, pickup.CarFuel);
        driver.Frames(2);
        Assert.StartsWith("Truck fuel 50 / 100", cardText.Text);
        Assert.Equal(1, bag.CountItem(BioFuel));
        Assert.Equal(bottles + 1, bag.CountItem(EmptyBottle));
        Assert.Equal(FuelTank.CanUnits, driver.Store.GetFloat(EnterPickup.FuelKey));

        // Down the road to the docks, steered with the keys alone.
        driver.WalkToTheTruck();
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.False(card.Active);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(pickup.IgnitionOn);

        // The dial's arc follows the truck going forwards, and rests while it backs.
        var arc = pickup.Hud.SpeedDial!.Entity.Get<Image>();
        driver.HoldFor(Key.S, 1.5f);
        Assert.True(drive.Kmh > 2);
        Assert.Equal(0, arc.Fill);
        driver.HoldFor(Key.Space, 1.5f);
        driver.HoldFor(Key.W, 2.5f);
        Assert.InRange(arc.Fill, 0.05f, 1);
        var road = Greywild2Island.Layout.Roads[2].Points;
        var top = driver.DriveAlong(road.Skip(1), arrive: 60);
        Assert.True(top > 35, $"the truck reached only {top} km/h");
        Assert.True(truck.Position.Y > Greywild2Island.SeaLevel);
        Assert.InRange(pickup.CarFuel, FuelTank.CanUnits - 8, FuelTank.CanUnits - 0.5f);

        // Nearly dry (the long drive skipped): the idling engine dies and the notice shows; a can starts it again.
        pickup.CarFuel = 0.04f;
        Assert.True(driver.WaitUntil(() => !pickup.IgnitionOn, 10));
        Assert.True(pickup.Hud.FuelFillMsg.Active);
        driver.GetOut();
        driver.StandAtTheFiller();
        driver.OpenBag();
        driver.DropFromBag(BioFuel);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.CanUnits, pickup.CarFuel, 0.01f);
        driver.WalkToTheTruck();
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(pickup.IgnitionOn);
    }
}

/// <summary>The truck driven into the lake, drowned, and brought back by the recovery shop.</summary>
public sealed class TruckRecoveryJourneys
{
    [Fact]
    public void TheTruckDrivenIntoTheLakeDrownsAndTheRecoveryShopBringsItBackForTwoHundredAndFiftyCoins()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var pickup = driver.Truck();
        pickup.FuelFiller(FuelTank.CanUnits);

        // The drive across the island is skipped: the truck stands on the lake's shore, facing the water.
        var lake = Greywild2Island.Lake;
        var outward = Vector2.Normalize(lake.Center);
        var shore = lake.Center + outward * (lake.Radius + 18);
        var ground = driver.Island();
        driver.Teleport(truck, shore.AtHeight(ground.HeightAt(shore) + 0.6f),
            new Vector3(0, Rotations.YawOf(-outward.AtHeight(0)), 0));
        driver.Seconds(1);
        var door = truck.ToWorld(new Vector3(-2.2f, 0, 0.4f)).Xz();
        driver.Teleport(driver.Player(), door.AtHeight(ground.HeightAt(door) + 0.5f));
        driver.Seconds(0.5f);
        driver.TurnToward(truck.Position);
        Assert.True(pickup.Hud.Enterbtn.Active);
        var senses = driver.Player().Get<Greywild.Game.World.Water.CheckIfUnderWater>();
        Assert.False(senses.truckundnwater, "the truck counts as in the water on the lake's shore");
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(pickup.IgnitionOn);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => pickup.Drowned, 40), "the truck never reached deep water");
        driver.Release(Key.W);
        Assert.True(senses.truckundnwater, "the lake's check never saw the truck come in");
        Assert.False(pickup.IgnitionOn);
        driver.Press(Key.K);
        Assert.False(pickup.IgnitionOn);
        driver.Press(Key.E);
        driver.Seconds(1.5f);
        Assert.False(pickup.inCar);

        // At the booth: a truck not owned cannot be chosen; too few coins pay for nothing; 250 bring it back.
        var (menu, shop) = driver.AtTheRecoveryBooth();
        driver.ClickWidget(menu.Child("Truck").Child("Recover"));
        Assert.True(shop.NoVehicleTxt.Active);

        driver.Store.SetInt(RecoveryShop.OwnsTruckKey, 1);
        driver.Store.SetInt(RecoveryShop.CoinsKey, 200);
        driver.ClickWidget(menu.Child("Truck").Child("Recover"));
        driver.ClickWidget(menu.Child("Truck").Child("Pay"));
        Assert.Equal(RecoveryShop.NotEnoughText, shop.RecoverySucces.Text);
        Assert.True(pickup.Drowned);

        driver.Store.SetInt(RecoveryShop.CoinsKey, 300);
        driver.ClickWidget(menu.Child("Truck").Child("Pay"));
        Assert.Equal(RecoveryShop.TruckText, shop.RecoverySucces.Text);
        Assert.Equal(50, driver.Store.GetInt(RecoveryShop.CoinsKey));
        driver.Seconds(2);
        var parking = IslandVehicles.TruckParking(ground).Position;
        Assert.InRange(Vector2.Distance(parking.Xz(), truck.Position.Xz()), 0, 0.5f);
        Assert.False(pickup.Drowned);
        Assert.False(senses.truckundnwater);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(menu.Active);
    }
}

/// <summary>What a driver's hands and feet do with the truck.</summary>
internal static class TruckHands
{
    public static EnterPickup Truck(this Driver driver) => driver.Scene.All<EnterPickup>().Single();

    /// <summary>The heights of the island that the scene stands on.</summary>
    public static Greywild.Art.Terrain.HeightField Island(this Driver driver) => driver.App.Assets
        .Get(Greywild.Content.Templates.IslandTerrain.Data, Greywild.Game.World.TerrainSpawner.ChooseVariant(driver.Store)).Field;

    /// <summary>Walks up to the driver's door until the button to get in shows.</summary>
    public static void WalkToTheTruck(this Driver driver)
    {
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var door = truck.ToWorld(new Vector3(-2.2f, 0, 0.4f));
        driver.WalkUpTo(door, within: 0.6f);
        driver.TurnToward(truck.Position);
        driver.Frames(3);
        Assert.True(driver.Truck().Hud.Enterbtn.Active, "the button to get in is not shown by the door");
    }

    /// <summary>Stands out from the filler, facing it, where what is dropped falls in.</summary>
    public static void StandAtTheFiller(this Driver driver)
    {
        var filler = driver.Scene.Named(IslandVehicles.FillerName);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var spot = filler.Position + (filler.Position - truck.Position).Flat().Normalized() * 1.2f;
        driver.WalkUpTo(spot, within: 0.5f);
        driver.TurnToward(filler.Position);
        driver.Frames(3);
    }

    /// <summary>Stands at the recovery booth's counter and opens its menu with the interact key.</summary>
    public static (Entity Menu, RecoveryShop Shop) AtTheRecoveryBooth(this Driver driver)
    {
        var counter = driver.Scene.Named(IslandVehicles.KioskName).Child("Counter");
        driver.Teleport(driver.Player(), counter.Position + Vector3.UnitY * 0.5f);
        driver.Seconds(0.5f);
        driver.Press(Key.E);
        driver.Frames(3);
        var menu = driver.Scene.Named(RecoveryScreens.MenuName);
        Assert.True(menu.Active);
        return (menu, counter.Get<RecoveryShop>());
    }

    /// <summary>Gets out with the key, and checks that the player stands free, on the ground, looking level.</summary>
    public static void GetOut(this Driver driver)
    {
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        var player = driver.Player();
        Assert.False(driver.Truck().inCar);
        Assert.Null(player.Parent);
        Assert.Equal(0, player.Get<FirstPersonController>().Pitch);
        var below = driver.App.Physics.RayCast(new Ray(player.Position + Vector3.UnitY * 30, -Vector3.UnitY), out var ground,
            60, Layers.Ground);
        Assert.True(below && player.Position.Y > ground.Point.Y - 0.05f, $"the player is under the ground at {player.Position}");
        Assert.True(player.Get<PlayerInput>().Enabled);
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var local = truck.ToLocal(player.Position + Vector3.UnitY);
        var half = Greywild.Art.Models.Vehicles.Truck.HalfSize;
        Assert.True(MathF.Abs(local.X) > half.X || MathF.Abs(local.Z) > half.Z, "the player is inside the truck");
    }

    /// <summary>
    /// Drives through each point in turn with W held up to a cruising speed in km/h, steering with A and D towards the next point, and stops with
    /// Space at the last; the highest speed on the way, in km/h.
    /// </summary>
    public static float DriveAlong(this Driver driver, IEnumerable<Vector2> points, float arrive, float cruise = 60,
        float seconds = 120)
    {
        var truck = driver.Scene.Named(IslandVehicles.TruckName);
        var drive = truck.Get<CarDrive>();
        var top = 0f;
        var time = 0f;
        var list = points.ToList();
        for (var i = 0; i < list.Count && time < seconds; i++)
        {
            var last = i == list.Count - 1;
            while (Vector2.Distance(truck.Position.Xz(), list[i]) > (last ? arrive : 14) && time < seconds)
            {
                var want = Rotations.YawOf((list[i] - truck.Position.Xz()).AtHeight(0));
                var error = Scalar.DeltaAngle(Rotations.YawOf(truck.Forward), want);
                driver.Steer(error > 3 ? Key.D : error < -3 ? Key.A : null);

                // Off the throttle above a cruising speed, as on a road one does not know.
                if (drive.Kmh < cruise)
                    driver.Hold(Key.W);
                else
                    driver.Release(Key.W);
                driver.Frames();
                time += driver.FrameSeconds;
                top = MathF.Max(top, drive.Kmh);
            }
        }

        driver.Steer(null);
        driver.Release(Key.W);
        driver.Hold(Key.Space);
        driver.WaitUntil(() => drive.Kmh < 1, 10);
        driver.Release(Key.Space);
        return top;
    }
}
