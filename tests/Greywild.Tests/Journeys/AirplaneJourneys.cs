using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The airplane fuelled from the bag, flown off the runway, round the island and back down, with the keys.</summary>
public sealed class AirplaneJourneys
{
    private const int BioFuel = 16;
    private const int EmptyBottle = 1;

    [Fact]
    public void TheAirplaneIsFuelledTakesOffCirclesTheIslandLandsOnTheRunwayAndIsLeftThere()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(2);
        var seat = driver.Seat();
        var plane = seat.AirPlane;
        var flight = plane.Get<FlightModel>();
        var pilot = new Piloting(driver);

        // The walk to the airstrip is skipped. Not owned yet: a notice instead of the way in, and keys do nothing.
        driver.Teleport(driver.Player(), plane.ToWorld(new Vector3(-6, 0, -2)) with { Y = plane.Position.Y });
        driver.Seconds(0.5f);
        driver.WalkToThePlane(expectEnter: false);
        Assert.True(seat.Hud.NotOwned!.Active);
        driver.Press(Key.E);
        driver.Press(Key.K);
        Assert.False(seat.inPlane);
        Assert.False(seat.IgnitionOn);

        // Bought: two cans dropped as one stack into the filler under the wing pour one can; the rest comes back.
        driver.Store.SetInt(RecoveryShop.OwnsAirplaneKey, 1);
        driver.Stock(BioFuel, 2);
        var bag = driver.Bag();
        var bottles = bag.CountItem(EmptyBottle);
        driver.StandAtThePlanesFiller();
        driver.OpenBag();
        driver.DropFromBag(BioFuel);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.CanUnits, seat.PlaneFuel);
        Assert.Equal(1, bag.CountItem(BioFuel));
        Assert.Equal(bottles + 1, bag.CountItem(EmptyBottle));
        Assert.Equal(FuelTank.CanUnits, driver.Store.GetFloat(EnterAirPlane.FuelKey));

        // In, the engine started, full throttle down the runway and a gentle pull up.
        driver.WalkToThePlane(expectEnter: true);
        driver.Press(Key.E);
        Assert.True(seat.inPlane);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(seat.IgnitionOn);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => flight.Kmh > 95, 25), $"the run reached only {flight.Kmh} km/h");
        Assert.True(OnRunway(plane));
        driver.Hold(Key.Space);
        Assert.True(driver.WaitUntil(() => pilot.Height > 25, 15), "the plane never climbed off the runway");
        driver.Release(Key.Space);

        // Let go in a climbing turn, it comes back to level flight by itself.
        driver.Hold(Key.D);
        driver.Seconds(1.5f);
        driver.Release(Key.D);
        driver.Seconds(4);
        Assert.InRange(flight.BankAngle, -4, 4);
        Assert.InRange(flight.PitchAngle, -4, 4);

        // E in the air only says to land first.
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(seat.inPlane);
        Assert.Equal(EnterAirPlane.LandFirstText, seat.Gauges.Warning.Text);

        // Round the island, then down the approach from the south onto the runway.
        var highest = 0f;
        foreach (var point in Piloting.Circuit.Append(Piloting.ApproachStart))
        {
            var height = point == Piloting.ApproachStart ? pilot.ApproachAltitude : AirplaneStops.Cruise;
            Assert.True(driver.WaitUntil(() =>
            {
                pilot.Towards(point, height);
                highest = MathF.Max(highest, plane.Position.Y);
                return Vector2.Distance(plane.Position.Xz(), point) < 150;
            }, 90), $"the plane never reached {point}");
        }

        Assert.True(highest > AirplaneStops.Cruise - 30);
        Assert.True(driver.WaitUntil(pilot.Land, 120), "the plane never came to a stop");
        pilot.ReleaseAll();
        Assert.True(OnRunway(plane), $"the plane stopped off the runway at {plane.Position}");
        Assert.InRange(seat.PlaneFuel, FuelTank.CanUnits - 25, FuelTank.CanUnits - 2);

        // Out onto free ground beside it, looking level; the engine stops with the pilot gone.
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        var player = driver.Player();
        Assert.False(seat.inPlane);
        Assert.False(seat.IgnitionOn);
        Assert.Null(player.Parent);
        Assert.True(Vector3.Distance(player.Position, plane.Position) > 1.2f);
        Assert.InRange(player.Position.Y - driver.App.Physics.TerrainHeight(player.Position with { Y = 400 }), -0.1f, 0.6f);
        Assert.InRange(MathF.Abs(Rotations.PitchOf(player.Child("FPSCamera").Forward)), 0, 2);
    }

    [Fact]
    public void ACrashAtSpeedLeavesAWreckAndTheRecoveryShopBringsTheAirplaneBackForTwoHundredAndFiftyCoins()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        AirplaneStops.Board(driver);
        var seat = driver.Seat();
        var plane = seat.AirPlane;
        var crash = plane.Get<crashit>();

        driver.DiveIntoTheGround(plane);
        Assert.True(driver.WaitUntil(() => !plane.Active, 15), "the plane never struck the ground");
        driver.Release(Key.W);
        driver.Release(Key.Control);
        driver.Seconds(1.5f);

        var player = driver.Player();
        Assert.False(seat.inPlane);
        Assert.Null(player.Parent);
        Assert.NotNull(crash.Wreck);
        Assert.True(Vector3.Distance(player.Position, crash.Wreck!.Position) < 15);
        Assert.InRange(player.Position.Y - driver.App.Physics.TerrainHeight(player.Position with { Y = 400 }), -0.3f, 1.5f);
        Assert.Equal(1, driver.Store.GetInt(RecoveryShop.PlaneCrashedKey));
        driver.Seconds(1.5f);
        Assert.False(seat.Hud.Enterbtn.Active);

        // At the booth: too few coins pay for nothing; 250 bring it back whole to the airstrip.
        var (menu, shop) = driver.AtTheRecoveryBooth();
        driver.Store.SetInt(RecoveryShop.CoinsKey, 100);
        driver.ClickWidget(menu.Child("Airplane").Child("Recover"));
        driver.ClickWidget(menu.Child("Airplane").Child("Pay"));
        Assert.Equal(RecoveryShop.NotEnoughText, shop.RecoverySucces.Text);
        Assert.False(plane.Active);

        driver.Store.SetInt(RecoveryShop.CoinsKey, 250);
        driver.ClickWidget(menu.Child("Airplane").Child("Recover"));
        driver.ClickWidget(menu.Child("Airplane").Child("Pay"));
        Assert.Equal(RecoveryShop.AirPlaneText, shop.RecoverySucces.Text);
        Assert.Equal(0, driver.Store.GetInt(RecoveryShop.CoinsKey));
        Assert.Equal(0, driver.Store.GetInt(RecoveryShop.PlaneCrashedKey));
        driver.Seconds(2);
        Assert.True(plane.Active);
        Assert.Null(crash.Wreck);
        var parking = IslandAirstrip.Parking(driver.Island()).Position;
        Assert.InRange(Vector2.Distance(parking.Xz(), plane.Position.Xz()), 0, 0.5f);
        Assert.True(plane.Get<RigidBody>().Velocity.Length() < 0.3f);
        Assert.False(plane.Get<FlightEffects>().Engine.IsPlaying);
    }

    private static bool OnRunway(Entity plane)
    {
        var (center, _, along, right) = IslandAirstrip.Runway;
        var offset = plane.Position.Xz() - center;
        return MathF.Abs(Vector2.Dot(offset, along)) < Greywild.Art.Models.Props.Airfield.RunwayLength / 2
            && MathF.Abs(Vector2.Dot(offset, right)) < Greywild.Art.Models.Props.Airfield.RunwayWidth / 2 + 2;
    }
}

/// <summary>What a pilot's feet do by the airplane.</summary>
internal static class PlaneHands
{
    /// <summary>Walks up to the cabin's door, behind the left wing, and faces the plane.</summary>
    public static void WalkToThePlane(this Driver driver, bool expectEnter)
    {
        var plane = driver.Scene.Named(IslandAirstrip.AirplaneName);
        driver.WalkUpTo(plane.ToWorld(new Vector3(-2.6f, 0, -1.2f)), within: 0.6f);
        driver.TurnToward(plane.Position);
        driver.Frames(3);
        Assert.Equal(expectEnter, driver.Seat().Hud.Enterbtn.Active);
    }

    /// <summary>
    /// Skips the climb: puts the plane high over the meadow east of the runway, flying fast, and holds the keys that
    /// dive it into the ground.
    /// </summary>
    public static void DiveIntoTheGround(this Driver driver, Entity plane)
    {
        var (center, heading, _, right) = IslandAirstrip.Runway;
        var over = center + right * 90;
        driver.Teleport(plane, over.AtHeight(driver.App.Physics.TerrainHeight(over.AtHeight(400)) + 70),
            new Vector3(0, heading, 0));
        plane.Get<RigidBody>().Velocity = plane.Forward * 62;
        driver.Hold(Key.W);
        driver.Hold(Key.Control);
    }

    /// <summary>Stands out from the filler under the left wing, facing it, where what is dropped falls in.</summary>
    public static void StandAtThePlanesFiller(this Driver driver)
    {
        var filler = driver.Scene.Named(IslandAirstrip.FillerName);
        var plane = driver.Scene.Named(IslandAirstrip.AirplaneName);
        var spot = filler.Position + (filler.Position - plane.Position).Flat().Normalized() * 1.2f;
        driver.WalkUpTo(spot with { Y = filler.Position.Y }, within: 0.5f);
        driver.TurnToward(filler.Position);
        driver.Frames(3);
    }
}
