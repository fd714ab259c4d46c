/*
 * Checks what a save keeps of the airplane by running the game several times over one data folder.
 * The first run boards, taxies, stops and saves, the second continues from that save, and the
 * third starts a new game on the same store. Each driver is disposed before the next one opens the
 * folder. A second test sets the continue flag by hand to cover a plane that was never saved and
 * one marked as crashed.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The airplane's place and fuel kept by a save, in the seat and beside it, read back only on continue.</summary>
public sealed class AirplaneSaveJourneys
{
    /// <summary>
    /// The two cases share the taxi and differ in whether the pilot gets out before saving, which
    /// the continued game must reproduce.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveKeepsTheAirplanesPlaceAndFuelAndWhetherThePlayerWasInTheSeat(bool inTheSeat)
    {
        // A folder of its own keeps this test's saves apart from those of others, and the finally
        // block deletes it even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("greywild-plane-").FullName;
        try
        {
            Vector3 parked;
            float fuel;
            using (var driver = Island(folder))
            {
                AirplaneStops.Board(driver);
                var seat = driver.Seat();

                // A taxi up the runway, a turn, and a stop.
                driver.HoldFor(Key.W, 4);
                driver.HoldFor(Key.D, 2);
                driver.HoldFor(Key.S, 4);
                // The plane must be almost still before the save, or the position read a few
                // frames later would differ from the saved one.
                Assert.True(driver.WaitUntil(() => seat.speed < 2, 15));
                if (!inTheSeat)
                {
                    driver.Press(Key.E);
                    driver.Seconds(1.2f);
                    Assert.False(seat.inPlane);
                }

                driver.Press(Key.F5);
                driver.Frames(3);
                (parked, fuel) = (seat.AirPlane.Position, seat.PlaneFuel);
                // Guards the next run: had the plane hardly moved from its parking place, a game
                // that restored nothing could still pass.
                Assert.True(Vector3.Distance(parked, IslandAirstrip.Parking(driver.Island()).Position) > 5);
            }

            using (var driver = Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
                driver.Seconds(1);
                var seat = driver.Seat();
                // The tolerance leaves room for the plane to settle on its wheels in the second
                // since loading.
                Assert.InRange(Vector3.Distance(parked, seat.AirPlane.Position), 0, 0.4f);
                Assert.Equal(fuel, seat.PlaneFuel, 0.05f);
                Assert.Equal(inTheSeat, seat.inPlane);
            }

            // A new game takes nothing of it: the plane stands at the runway's end, with nobody in it, its tank dry.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                // Sets the seat flag on purpose, so that an empty seat below proves the flag was
                // cleared or ignored, in the case saved outside the plane as well.
                driver.Store.SetInt(EnterAirPlane.InPlaneKey, 1);
                // Has to come before the load, because the scene reads the store as it starts.
                ContinuedGame.Forget(driver.Store);
                driver.Load(IslandScene.Name);
                driver.Seconds(1);
                var seat = driver.Seat();
                var parking = IslandAirstrip.Parking(driver.Island()).Position;
                Assert.InRange(Vector2.Distance(parking.Xz(), seat.AirPlane.Position.Xz()), 0, 0.3f);
                Assert.False(seat.inPlane);
                Assert.Equal(0, seat.PlaneFuel);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ContinuingWithTheAirplaneNeverSavedLeavesItOnTheRunwayAndACrashedOneStaysAway()
    {
        using var driver = Driver.Headless();
        // Marks the game as continued though no airplane was saved, so the missing values must
        // leave the plane parked and not send it elsewhere.
        driver.Store.SetInt(ContinuedGame.Key, 1);
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        var plane = driver.Seat().AirPlane;
        var parking = IslandAirstrip.Parking(driver.Island()).Position;
        Assert.InRange(Vector2.Distance(parking.Xz(), plane.Position.Xz()), 0, 0.3f);
        Assert.True(plane.Active);

        driver.Store.SetInt(RecoveryShop.PlaneCrashedKey, 1);
        // The same driver loads the scene again, so the crash mark set in its store is still there
        // when the new plane starts.
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        Assert.False(driver.Seat().AirPlane.Active);
    }

    /// <summary>
    /// Loads the island directly, without choosing to continue. The second run uses this too, and
    /// takes up the save only through the Continue button.
    /// </summary>
    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
