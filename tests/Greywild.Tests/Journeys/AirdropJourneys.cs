/*
 * Plays the supply flight on the real island with a headless driver, from the planned route to a
 * supply in the bag. The order matters: the crates must land before one can be approached, the
 * notice must be closed before the clock runs again, and the crate must be open before its
 * contents can be taken. Distances and heights are checked with margins, since the landing places
 * are not fixed by the test.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.Inventory;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The planned supply flight: nine crates come down on the island, and one is walked up to and opened.</summary>
public sealed class AirdropJourneys
{
    [Fact]
    public void NineCratesComeDownOnTheIslandAndOneOpensOnceWithE()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var route = driver.Scene.All<BRS_PlaneDropManager>().Single();
        // The chosen start and end points must give a line through the drop zone, or the later
        // distance check would have no basis.
        Assert.True(route.ThroughDropZone(route.PD_L[route.startFlightIndex], route.PD_R[route.endFlightIndex]));
        var plane = route.Plane!.Get<PlaneManager>();

        driver.RunTimeOn(170);
        Assert.Equal(PlaneManager.Crates, plane.Dropped.Count);
        // The crates are taken into an array once, so the later checks all work on the same
        // components.
        var crates = plane.Dropped.Select(crate => crate.Get<checkdrop>()).ToArray();
        Assert.All(crates, crate => Assert.True(crate.Landed, $"a crate hangs at {crate.Entity.Position}"));
        foreach (var crate in crates)
        {
            var at = crate.Entity.Position;
            Assert.True(at.Y > Greywild2Island.SeaLevel - 0.5f, $"a crate sank at {at}");
            // Measured on the ground plane only, so a crate's height on a hill does not count
            // against it.
            Assert.True(Vector2.Distance(at.Xz(), IslandAirdrops.DropZone) < 450, $"a crate fell far off at {at}");
            Assert.True(crate.locationhelper!.Active, "its smoke and map marker show");
        }

        // Each canopy falls in over a moment, then goes.
        Assert.True(driver.WaitUntil(() => crates.All(crate => !crate.Parachute!.Active), 3), "a parachute stays up");

        // Walked up to: the notice tells of the drops and stops the game until it is closed.
        var chosen = crates[PlaneManager.Crates / 2].Entity;
        // Starts 22 units from the crate on the side towards the drop zone's centre, outside the
        // 13.6 units at which the first walk ends, so the notice is met by walking and not by the
        // teleport.
        var from = chosen.Position.Xz() + Vector2.Normalize(IslandAirdrops.DropZone - chosen.Position.Xz()) * 22;
        // The ground is probed from a height of 400, and the player is set 0.2 above it so as not
        // to start inside the terrain.
        driver.Teleport(driver.Player(), from.AtHeight(driver.App.Physics.TerrainHeight(from.AtHeight(400)) + 0.2f));
        driver.Frames(3);
        driver.WalkUpTo(chosen.Position, within: 13.6f, seconds: 6);
        var notice = driver.Scene.Tagged(AirdropInfoMsg.Tag).Get<AirdropInfoMsg>();
        Assert.True(notice.GamePaused, $"shown {notice.Shown}, open {driver.Scene.FindNamed(AirdropNotice.PanelName) is not null}, player {driver.Player().Position}, crate {chosen.Position}");
        Assert.True(driver.App.Clock.IsStopped);
        driver.ClickWidget(driver.Scene.Named(AirdropNotice.PanelName).Child("Close"));
        // Gives the closed notice time to release the clock, as the second walk needs game time to
        // pass.
        driver.Frames(2);
        Assert.False(driver.App.Clock.IsStopped);
        driver.WalkUpTo(chosen.Position, within: 1.6f, seconds: 10);

        var lid = chosen.Get<OpenCrate>();
        driver.LookAt(chosen.Position + Vector3.UnitY * 0.4f);
        driver.Press(Key.E);
        driver.Seconds(1);
        Assert.True(lid.isopen);
        Assert.Equal(OpenCrate.Holds, lid.Contents.Count);
        // Any turn away from the identity counts, so the lid's exact angle is free to change.
        Assert.True(lid.Crate!.LocalRotation != Quaternion.Identity, "the lid swung up");

        // Pressed again, it lays out nothing more; what it laid out is taken with E.
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.Equal(OpenCrate.Holds, lid.Contents.Count);
        var supply = lid.Contents[0].Get<UI_Item>();
        // The count is compared with the one before, because the bag may already hold this item
        // and a supply may be a stack of more than one.
        var before = driver.Bag().CountItem(supply.itemID);
        driver.LookAt(supply.Entity.Position);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(driver.Bag().CountItem(supply.itemID) > before, "a supply went into the bag");
    }
}
