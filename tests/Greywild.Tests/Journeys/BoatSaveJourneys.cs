/*
 * Plays the saving of the docks' boats through the headless driver, where several driver sessions
 * over one temporary data folder act as quitting and restarting the game. The theory sails the
 * speed boat out and saves with F5, then continues in a second session and compares place, fuel
 * and seat. A third session starts anew and must find the boat moored, empty and unoccupied. The
 * sessions depend on that order, as the later ones read what the first left in the folder.
 */
using Greywild.Art.Models.Vehicles;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core;
using Greywild.Game.World.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The speed boat's place and fuel kept by a save, aboard and beside it, and read back only on continue.</summary>
public sealed class BoatSaveJourneys
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveKeepsTheBoatsPlaceAndFuelAndWhetherThePlayerWasAboard(bool aboard)
    {
        var folder = Directory.CreateTempSubdirectory("greywild-boat-").FullName;
        try
        {
            Vector3 moored;
            Vector3 left;
            float fuel;
            using (var driver = Island(folder))
            {
                driver.Store.SetInt(EnterSpeedBoat.OwnsBoatKey, 1);
                var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
                var seat = boat.Get<EnterSpeedBoat>();
                moored = boat.Position;
                // Poured in directly, so the journey needs no cans; the distance check below
                // depends on a running engine.
                seat.FuelFiller(FuelTank.CanUnits);
                driver.OnThePier(IslandDocks.PierLength * 0.62f);
                driver.WalkUpTo(boat.Position, within: 4.2f);
                driver.TurnToward(boat.Position);
                driver.Frames(3);
                driver.Press(Key.E);
                driver.Seconds(1.2f);
                driver.Press(Key.K);
                driver.HoldFor(Key.W, 5);
                // With no key held the boat loses way, so it drifts little between the save and
                // the reading of its place.
                driver.Seconds(6);
                if (!aboard)
                    driver.LeaveTheBoat(seat, Boats.Speed.HalfSize);

                driver.Press(Key.F5);
                driver.Frames(3);
                (left, fuel) = (boat.Position, seat.Fuel);
                // The distance keeps a boat put back at its mooring from passing the one-metre
                // check after continuing.
                Assert.True(Vector3.Distance(left, moored) > 15, "the boat hardly left its mooring");
            }

            using (var driver = Island(folder))
            {
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20));
                driver.Seconds(1);
                var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
                var seat = boat.Get<EnterSpeedBoat>();
                // Height is left out of the comparison, since the hull floats.
                Assert.InRange(Vector2.Distance(left.Xz(), boat.Position.Xz()), 0, 1);
                Assert.Equal(fuel, seat.Fuel, 0.05f);
                Assert.Equal(aboard, seat.inboat);
                // Getting out also checks that a player restored into the seat is freed with
                // controls working.
                if (aboard)
                    driver.LeaveTheBoat(seat, Boats.Speed.HalfSize);
            }

            // A new game takes nothing of it: the boat lies at the pier, and nobody sits in it.
            using (var driver = Driver.Headless(new DriverOptions { DataFolder = folder }))
            {
                // Set by hand so that both cases begin with a stored claim that the player is
                // aboard; Forget must clear it before the scene loads.
                driver.Store.SetInt(EnterSpeedBoat.InBoatKey, 1);
                ContinuedGame.Forget(driver.Store);
                driver.Load(IslandScene.Name);
                driver.Seconds(1);
                var boat = driver.Scene.Named(IslandDocks.SpeedBoatName);
                Assert.InRange(Vector2.Distance(moored.Xz(), boat.Position.Xz()), 0, 0.5f);
                Assert.False(boat.Get<EnterSpeedBoat>().inboat);
                Assert.Equal(0, boat.Get<EnterSpeedBoat>().Fuel);
            }
        }
        finally
        {
            // Each driver is disposed before this runs, even when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ContinuingAGameSavedBeforeTheBoatsWereEverSavedLeavesThemAtThePier()
    {
        Vector3[] moored;
        using (var fresh = Driver.Headless())
        {
            fresh.Load(IslandScene.Name);
            fresh.Frames(2);
            moored = [.. Names.Select(name => fresh.Scene.Named(name).Position)];
        }

        using var driver = Driver.Headless();
        // Only the continue flag is set, so the island loads as continued although this test
        // stored nothing about the boats.
        driver.Store.SetInt(ContinuedGame.Key, 1);
        driver.Load(IslandScene.Name);
        driver.Seconds(1);
        for (var i = 0; i < Names.Length; i++)
            Assert.InRange(Vector2.Distance(moored[i].Xz(), driver.Scene.Named(Names[i]).Position.Xz()), 0, 0.5f);
    }

    /// <summary>
    /// The order pairs each name with its entry in the measured moorings.
    /// </summary>
    private static readonly string[] Names = [IslandDocks.SpeedBoatName, IslandDocks.YachtName];

    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
