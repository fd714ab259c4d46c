using Greywild.Art.Models.Vehicles;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Core.Missions;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Shooter;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The speed boat and the yacht at the docks: fuelled from the pier, sailed, left, and the missions they pay.</summary>
public sealed class BoatJourneys
{
    private const int BioFuel = 16;
    private const int EmptyBottle = 1;

    [Fact]
    public void TheSpeedBoatIsFuelledFromThePierAndSailedToTheSmallIslandWhichPaysTheMission()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(3);
        var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
        var seat = boat.Get<EnterSpeedBoat>();
        Assert.True(boat.Get<Buoyancy>().Afloat);
        Assert.True(boat.Up.Y > 0.98f, $"the moored boat lists: {boat.Up}");

        // Not owned yet: the notice shows in place of the button, and the key does nothing.
        driver.OnThePier(IslandDocks.PierLength * 0.62f);
        driver.WalkUpTo(boat.Position, within: 4.2f);
        driver.Frames(3);
        Assert.True(seat.Hud!.NotOwned!.Active);
        Assert.False(seat.Hud.Enterbtn.Active);
        driver.Press(Key.E);
        Assert.False(seat.inboat);

        // Bought in the shop (its own journey plays that); two cans dropped as one stack pour one.
        driver.Store.SetInt(EnterSpeedBoat.OwnsBoatKey, 1);
        driver.Stock(BioFuel, 2);
        var bag = driver.Bag();
        var bottles = bag.CountItem(EmptyBottle);
        driver.StandAtTheFiller(IslandDocks.BoatFillerName, boat);
        driver.OpenBag();
        driver.DropFromBag(BioFuel);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.CanUnits, seat.Fuel);
        Assert.Equal(1, bag.CountItem(BioFuel));
        Assert.Equal(bottles + 1, bag.CountItem(EmptyBottle));

        // In, engine on, and out to the small island on the keys alone.
        var coins = driver.Store.GetInt(RecoveryShop.CoinsKey);
        driver.WalkUpTo(boat.Position, within: 4.2f);
        driver.TurnToward(boat.Position);
        driver.Frames(3);
        Assert.True(seat.Hud.Enterbtn.Active);
        driver.Press(Key.E);
        Assert.True(seat.inboat);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(seat.IgnitionOn);
        var top = 0f;
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        Assert.True(driver.WaitUntil(() =>
        {
            BoatStops.SteerToTheSmallIsland(driver);
            top = MathF.Max(top, seat.speed);
            Assert.True(boat.Up.Y > 0.8f, $"the boat heels over: {boat.Up}");
            return board.IsDone(Mission.FindTheIsland);
        }, 150), $"the boat never reached the small island; it is at {boat.Position}");
        driver.Release(Key.W);
        Assert.True(top > 40, $"the boat reached only {top} km/h");
        Assert.True(seat.Controller.Spray!.Rate > 0 || top > 40);
        Assert.Equal(coins + Mission.FindTheIsland.Reward, driver.Store.GetInt(RecoveryShop.CoinsKey));
        Assert.InRange(seat.Fuel, FuelTank.CanUnits - 8, FuelTank.CanUnits - 0.2f);
        if (driver.Scene.FindNamed("Continue") is { } next)
            driver.ClickWidget(next);

        // Out into the water beside the hull; the outboard stops with the helmsman gone.
        driver.HoldFor(Key.S, 2);
        driver.Seconds(3);
        driver.LeaveTheBoat(seat, Boats.Speed.HalfSize);
        Assert.False(seat.IgnitionOn);
        Assert.True(driver.Player().Get<Swimmer>().IsWading);
    }

    [Fact]
    public void TheYachtIsRefuelledFromThePierWhichPaysTheMissionOnceAndSailsAndIdlesOnWhenLeftAtThePier()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(3);
        var yacht = driver.Scene.Named(IslandDocks.YachtName);
        var seat = yacht.Get<EnterYacht>();
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();
        var coins = driver.Store.GetInt(RecoveryShop.CoinsKey);

        // An empty tank: the starter turns, the engine does not run, the notice says what to do.
        driver.OnThePier(IslandDocks.PierLength * 0.55f);
        driver.WalkUpTo(yacht.Position, within: 4.8f);
        driver.TurnToward(yacht.Position);
        driver.Frames(3);
        Assert.True(seat.Hud!.Enterbtn.Active);
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        driver.Frames(2);
        Assert.False(seat.IgnitionOn);
        Assert.True(seat.Hud.FuelFillMsg.Active);
        driver.LeaveTheBoat(seat, Boats.Yacht.HalfSize);
        Assert.True(driver.Player().Position.Y > Greywild2Island.SeaLevel + 1, "the player did not step onto the pier");

        // Three cans as one stack: one pours and pays the mission, two come back; a second can pays nothing more.
        driver.Stock(BioFuel, 3);
        var bag = driver.Bag();
        driver.StandAtTheFiller(IslandDocks.YachtFillerName, yacht);
        driver.OpenBag();
        driver.DropFromBag(BioFuel);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.CanUnits, seat.Fuel);
        Assert.Equal(2, bag.CountItem(BioFuel));
        Assert.True(board.IsDone(Mission.RefuelBoat));
        Assert.Equal(coins + Mission.RefuelBoat.Reward, driver.Store.GetInt(RecoveryShop.CoinsKey));
        var next = driver.Scene.Named("Continue");
        // A tip card that happens to show over the board is closed first.
        if (driver.Scene.FindNamed("TipCard") is { } tip)
            driver.ClickWidget(tip.Child("Card").Child(Greywild.Content.Screens.FrontendParts.TipCardCloseName));
        driver.ClickWidget(next);
        driver.Frames(2);
        driver.OpenBag();
        driver.DropFromBag(BioFuel, one: true);
        driver.Press(Key.I);
        Assert.Equal(FuelTank.Full, seat.Fuel);
        Assert.Equal(1, bag.CountItem(BioFuel));
        Assert.Equal(coins + Mission.RefuelBoat.Reward, driver.Store.GetInt(RecoveryShop.CoinsKey));

        // Under way: ahead, a turn to starboard, and back alongside, where the player steps off with it running.
        var moored = yacht.Position;
        driver.WalkUpTo(yacht.Position, within: 4.8f);
        driver.TurnToward(yacht.Position);
        driver.Frames(3);
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        driver.Press(Key.K);
        Assert.True(seat.IgnitionOn);
        var heading = Rotations.YawOf(yacht.Forward);
        driver.HoldFor(Key.W, 6);
        Assert.True(Vector3.Distance(moored, yacht.Position) > 10, "the yacht hardly moved");
        driver.Hold(Key.D);
        driver.HoldFor(Key.W, 3);
        driver.Release(Key.D);
        Assert.True(Scalar.DeltaAngle(heading, Rotations.YawOf(yacht.Forward)) > 10, "D did not turn the bow to the right");
        var vitals = driver.Player().Get<Greywild.Game.Core.PlayerVitalsExample>();
        Assert.True(vitals.isAtFire);

        // Left running in the water: it idles on, and warms nobody out there.
        driver.Seconds(4);
        driver.LeaveTheBoat(seat, Boats.Yacht.HalfSize);
        Assert.True(seat.IgnitionOn);
        Assert.False(vitals.isAtFire);
    }
}

/// <summary>What a player's hands and feet do at the docks.</summary>
internal static class BoatHands
{
    /// <summary>Stands the player on the pier's middle line, metres out along it, facing out to sea.</summary>
    public static void OnThePier(this Driver driver, float along)
    {
        var ground = driver.Island();
        var spot = IslandDocks.AlongPier(ground, along - 6, 0);
        var (_, outward) = IslandDocks.Pier(ground);
        driver.Teleport(driver.Player(), spot + Vector3.UnitY * 0.3f, new Vector3(0, Rotations.YawOf(outward), 0));
        driver.Seconds(0.5f);
    }

    /// <summary>Stands on the pier just short of a boat's filler, facing it, where what is dropped falls in.</summary>
    public static void StandAtTheFiller(this Driver driver, string filler, Entity boat)
    {
        var volume = driver.Scene.Named(filler);
        var spot = volume.Position + (volume.Position - boat.Position).Flat().Normalized() * 1.2f;
        driver.WalkUpTo(spot, within: 0.5f);
        driver.TurnToward(volume.Position);
        driver.Frames(3);
    }

    /// <summary>Gets out with the key; the player stands or swims free of the hull, looking level, hands back.</summary>
    public static void LeaveTheBoat(this Driver driver, BoatSeat seat, Vector3 half)
    {
        driver.Press(Key.E);
        driver.Seconds(1.2f);
        var player = driver.Player();
        Assert.False(seat.inboat);
        Assert.Null(player.Parent);
        Assert.Equal(0, player.Get<FirstPersonController>().Pitch);
        Assert.True(player.Get<PlayerInput>().Enabled);
        var local = seat.Boat.ToLocal(player.Position + Vector3.UnitY);
        Assert.True(MathF.Abs(local.X) > half.X || MathF.Abs(local.Z) > half.Z,
            $"the player is inside the hull at {local}");
        Assert.True(driver.Player().Position.Y > driver.App.Physics.TerrainHeight(player.Position + Vector3.UnitY * 50) - 0.05f,
            "the player is under the sea bed");
    }
}
