/*
 * Plays one long journey with a raft: it is placed in build mode, floats, is boarded, paddled,
 * turned and left. The stages build on each other in order, because the placed piece supplies the
 * raft, its seat and its buoyancy for all the later checks. The site is worked out from the docks
 * and the ground's height, and BuildingJourneys supplies the island, the hammer and the placing.
 */
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Shooter;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>A raft built in build mode at the water's edge, floated, paddled out and left.</summary>
public sealed class RaftJourneys
{
    private const int Log = 12;
    private const int Cloth = 13;
    private const int Plank = 14;
    private const int Hammer = 44;

    [Fact]
    public void ARaftBuiltInTheShallowsFloatsAndIsPaddledOutWithTheKeys()
    {
        using var driver = BuildingJourneys.Island();
        driver.Stock(Hammer, 1);
        driver.Stock(Log, 5);
        driver.Stock(Plank, 5);
        driver.Stock(Cloth, 5);

        // On the beach beside the docks, facing the sea, a few steps from the water.
        var ground = driver.Island();
        var (start, outward) = IslandDocks.Pier(ground);
        // The outward direction turned a quarter turn on the level: (0, 0, 1) gives (1, 0, 0).
        var across = new Vector3(outward.Z, 0, -outward.X);
        var along = start.Xz() + across.Xz() * 18 - outward.Xz() * 20;
        // Starts 18 to the side of the pier and 20 back inland, then steps half a unit seaward
        // until the ground lies at least 0.7 below sea level.
        while (ground.HeightAt(along) > Greywild2Island.SeaLevel - 0.7f)
            along += outward.Xz() * 0.5f;
        var shallows = along.AtHeight(ground.HeightAt(along));
        // The player stands five units back from the building spot, slightly above the ground
        // there.
        var feet = (along - outward.Xz() * 5).AtHeight(ground.HeightAt(along - outward.Xz() * 5) + 0.1f);
        driver.Teleport(driver.Player(), feet, new Vector3(0, Rotations.YawOf(outward), 0));
        driver.Seconds(1);

        BuildingJourneys.EquipHammer(driver);
        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("Survival"));
        var piece = BuildingJourneys.Place(driver, "Raft", shallows);
        // Placing the raft must have used up the five logs stocked above.
        Assert.Equal(0, driver.Bag().CountItem(Log));
        var raft = piece.Entity;
        var seat = raft.Get<EnterRaft>();
        driver.Press(Key.Q);
        driver.Frames(2);
        Assert.True(driver.WaitUntil(() => raft.Get<Buoyancy>().Afloat, 5), "the raft does not float");
        // Gives the raft time to stop rocking; an upward part of 0.95 then allows a lean of about
        // 18 degrees.
        driver.Seconds(3);
        Assert.True(raft.Up.Y > 0.95f, $"the raft lists: {raft.Up}");

        // Aboard with the key, and paddled out and round with W and A.
        driver.WalkUpTo(raft.Position, within: 2.6f);
        driver.TurnToward(raft.Position);
        driver.Frames(3);
        Assert.True(seat.Hud!.Enterbtn.Active, "the button to get on the raft is not shown");
        driver.Press(Key.E);
        Assert.True(seat.inboat);
        driver.Seconds(1.2f);
        Assert.False(seat.Hud.IgnitionStartBtn.Active);
        var from = raft.Position;
        // Taken before the straight stretch, so the turn checked at the end covers both stretches
        // of paddling.
        var heading = Rotations.YawOf(raft.Forward);
        driver.HoldFor(Key.W, 8);
        Assert.True(Vector2.Distance(from.Xz(), raft.Position.Xz()) > 6, "the raft was hardly paddled");
        driver.Hold(Key.A);
        driver.HoldFor(Key.W, 3);
        driver.Release(Key.A);
        // The difference is signed, with left negative: from 90 to 75 is -15, which passes.
        Assert.True(Scalar.DeltaAngle(heading, Rotations.YawOf(raft.Forward)) < -10, "A did not turn it to the left");

        driver.Seconds(2);
        driver.LeaveTheBoat(seat, new Vector3(1.3f, 0.3f, 1.5f));
        Assert.False(raft.Get<BoatController>().canControl);
        Assert.True(driver.Player().Get<Swimmer>().Enabled);
    }
}
