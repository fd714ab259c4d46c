/*
 * Checks what becomes of vehicles that are lost: a speed boat bought back from the recovery shop,
 * an airplane wrecked on land and one ditched at sea. The tests teleport vehicles to skip long
 * trips, then let the physics run and wait on the state of the seat, the plane and the wreck. The
 * wreck test plays two games one after the other on the same data folder, so that what the second
 * one shows must come from the first one's save.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The recovery shop's boat, and a crashed airplane's wreck kept over a save and a ditching at sea.</summary>
public sealed class RecoveryJourneys
{
    [Fact]
    public void TheRecoveryShopBringsTheSpeedBoatBackToItsMooringFromOutAtSea()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(2);
        var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
        var mooring = driver.Scene.Named(IslandDocks.BoatSpotName).Position;

        // Left drifting out beyond the pier's end (the sail out is skipped).
        var ground = driver.Island();
        // The boat keeps the mooring's height, so it is set down at the water and not above or
        // below it.
        driver.Teleport(boat, IslandDocks.AlongPier(ground, IslandDocks.PierLength + 50, 25) with { Y = mooring.Y },
            new Vector3(0, 70, 0));
        driver.Seconds(1);
        // Makes sure the boat is truly away, or finding it at the mooring later would prove
        // nothing.
        Assert.True(Vector3.Distance(boat.Position, mooring) > 40);

        var (menu, shop) = driver.AtTheRecoveryBooth();
        // The first try is made before the store says that the player owns a boat, so the shop
        // must answer that there is none.
        driver.ClickWidget(menu.Child("Boat").Child("Recover"));
        Assert.True(shop.NoVehicleTxt.Active);

        driver.Store.SetInt(RecoveryShop.OwnsBoatKey, 1);
        // With 260 coins to start and 10 left after paying, the recovery must cost exactly 250.
        driver.Store.SetInt(RecoveryShop.CoinsKey, 260);
        driver.ClickWidget(menu.Child("Boat").Child("Recover"));
        Assert.False(shop.NoVehicleTxt.Active);
        driver.ClickWidget(menu.Child("Boat").Child("Pay"));
        Assert.Equal(RecoveryShop.BoatText, shop.RecoverySucces.Text);
        Assert.Equal(10, driver.Store.GetInt(RecoveryShop.CoinsKey));
        driver.Frames(1);
        // Checked closely one frame after paying, then loosely after two seconds, because the
        // floating boat may drift a little.
        Assert.InRange(Vector2.Distance(mooring.Xz(), boat.Position.Xz()), 0, 0.5f);
        Assert.True(boat.Up.Y > 0.99f, $"the boat is put back listing: {boat.Up}");
        driver.Seconds(2);
        Assert.InRange(Vector2.Distance(mooring.Xz(), boat.Position.Xz()), 0, 6);
        Assert.True(boat.Get<Buoyancy>().Afloat);
        Assert.True(boat.Up.Y > 0.95f, $"the boat rolls over after it is put back: {boat.Up}");

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(menu.Active);
    }

    [Fact]
    public void ACrashedAirplanesWreckLiesWhereItCameToRestAfterASaveAndContinue()
    {
        // A folder for this test alone, deleted in the finally block even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("greywild-wreck-").FullName;
        try
        {
            // Declared outside both games, as it carries the resting place from the first to the
            // second.
            Vector3 rest;
            using (var driver = Island(folder))
            {
                AirplaneStops.Board(driver);
                var plane = driver.Seat().AirPlane;
                var crash = plane.Get<crashit>();
                driver.DiveIntoTheGround(plane);
                // The plane's entity goes inactive when it crashes, so the dive's keys are held
                // until then.
                Assert.True(driver.WaitUntil(() => !plane.Active, 15), "the plane never struck the ground");
                driver.Release(Key.W);
                driver.Release(Key.Control);
                // The wreck needs time to come to rest before its place is noted and F5 saves it.
                driver.Seconds(4);
                rest = crash.Wreck!.Position;
                driver.Press(Key.F5);
                driver.Frames(3);
            }

            using (var driver = Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                // The Continue window already stands on the island, so the name check below could
                // pass on the old scene if no frames were played first.
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
                driver.Seconds(2);
                var plane = driver.Seat().AirPlane;
                var crash = plane.Get<crashit>();
                Assert.False(plane.Active);
                Assert.NotNull(crash.Wreck);
                Assert.InRange(Vector3.Distance(rest, crash.Wreck!.Position), 0, 1.5f);

                // Walking up to it offers no seat: what lies there is a wreck.
                driver.Teleport(driver.Player(), crash.Wreck.Position + new Vector3(4, 1, 0));
                driver.Seconds(0.5f);
                Assert.False(driver.Seat().Hud.Enterbtn.Active);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AnAirplaneComingDownOnTheSeaThrowsThePilotOutAndBlowsUp()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        AirplaneStops.Board(driver);
        var seat = driver.Seat();
        var plane = seat.AirPlane;

        // The flight out is skipped: low over the sea off the airstrip's coast, gliding down slowly onto the water.
        var (center, heading, _, _) = IslandAirstrip.Runway;
        // Follows the line from the island's middle through the runway to 60 short of the layout's
        // extent. A runway centre at (300, 400) and an extent of 1000 would give (564, 752).
        var offshore = Vector2.Normalize(center) * (Greywild2Island.Layout.Extent - 60);
        driver.Teleport(plane, offshore.AtHeight(Greywild2Island.SeaLevel + 4), new Vector3(0, heading, 0));
        // Forward at 25 while sinking at 8, from 4 above the sea: at that rate the water is about
        // half a second away.
        plane.Get<RigidBody>().Velocity = plane.Forward * 25 - Vector3.UnitY * 8;
        Assert.True(driver.WaitUntil(() => !seat.inPlane, 10), "the plane never came down on the water");
        var player = driver.Player();
        // The pilot must be detached before the plane goes inactive, since the plane is still
        // there at this moment and blows up only later.
        Assert.Null(player.Parent);
        Assert.True(plane.Active);
        // The wait allows three seconds beyond the blast's own delay.
        Assert.True(driver.WaitUntil(() => !plane.Active, CrashTrigger.BlastSeconds + 3), "the ditched plane never blew up");
        Assert.NotNull(plane.Get<crashit>().Wreck);
        Assert.Equal(1, driver.Store.GetInt(RecoveryShop.PlaneCrashedKey));
        Assert.True(player.Get<Greywild.Kits.Shooter.Swimmer>().IsSwimming, "the pilot is not in the water");
    }

    /// <summary>
    /// Opens a game whose data lies in the given folder; a second call with the same folder finds
    /// what the first game saved.
    /// </summary>
    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
