/*
 * Loads the proving ground headless and checks what walking, turning and clicking bring about
 * there. Each test gets its own driver from Yard, which loads the scene and plays ten frames, then
 * steers the player with keys and mouse and reads the result off the scene's entities. The using
 * declaration disposes the driver when the test ends, so no test depends on what another did.
 */
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Greywild.Playtest.Yard;

namespace Greywild.Tests.Journeys;

/// <summary>The proving ground played with keys and mouse: steps, the lamp's pad, the crates and the panel.</summary>
public sealed class ProvingGroundJourneys
{
    [Fact]
    public void WalkingOnUpTheStepsReachesTheDeck()
    {
        using var driver = Yard();
        driver.HoldFor(Key.W, 2.8f);
        var feet = driver.Player().Position;
        // The deck begins one step depth per step beyond the foot of the steps, along Z, so the
        // walk must end between that edge and the deck's far side.
        var deckFront = ProvingGround.StepsFoot.Z + ProvingGround.StepCount * ProvingGround.StepDepth;
        Assert.InRange(feet.Z, deckFront, deckFront + ProvingGround.DeckDepth);
        Assert.Equal(ProvingGround.Deck.Y, feet.Y, 0.05f);
        Assert.Equal(GroundSurface.Wood, driver.Player().Get<FootstepPlayer>().Underfoot());
    }

    [Fact]
    public void TheLampIsLitWhileThePlayerStandsOnItsPad()
    {
        using var driver = Yard();
        var lamp = driver.Scene.All<LampSwitch>().Single();
        driver.TurnToward(ProvingGround.LampPad);
        Assert.False(lamp.IsLit);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => lamp.IsLit, 4), "the lamp never lit");
        Assert.True(lamp.Light.Enabled);
        // W is still held here: the same walk that lit the lamp must carry the player off the pad
        // again.
        Assert.True(driver.WaitUntil(() => !lamp.IsLit, 3), "the lamp stayed lit after the player left");
        driver.Release(Key.W);
    }

    [Fact]
    public void WalkingIntoTheStackKnocksACrateOver()
    {
        using var driver = Yard();
        // A point three units short of the stack along Z. From there a heading of 0 leads straight
        // into the crates.
        var before = ProvingGround.Crates - new Vector3(0, 0, 3);
        driver.TurnToward(before);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => Vector3.Distance(driver.Player().Position.Flat(), before) < 0.3f, 4));
        driver.Release(Key.W);
        driver.TurnTo(0);
        driver.Hold(Key.W);
        // The result is kept and asserted only after W is released.
        var tipped = driver.WaitUntil(() => driver.Scene.AllTagged(ProvingGround.CrateTag).Any(Tipped), 6);
        driver.Release(Key.W);
        Assert.True(tipped, "no crate tipped past 45°");
    }

    [Fact]
    public void ThePanelsButtonDropsACrateAndItsSliderRaisesTheTower()
    {
        using var driver = Yard();
        Assert.True(driver.Input.PointerCaptured);
        // Alt must stay down through the click and the drag, since it is what frees the pointer
        // for the panel.
        driver.Hold(Key.Alt);
        driver.Frames(2);
        Assert.False(driver.Input.PointerCaptured);

        var crates = driver.Scene.AllTagged(ProvingGround.CrateTag).Count;
        driver.ClickWidget(driver.Scene.Named(ProvingGround.ButtonName));
        Assert.Equal(crates + 1, driver.Scene.AllTagged(ProvingGround.CrateTag).Count);

        var slider = driver.Scene.Named(ProvingGround.SliderName);
        var track = driver.App.Ui.ScreenRect(slider);
        var tower = driver.Scene.Named(ProvingGround.TowerName);
        var before = tower.LocalScale.Y;
        // The drag starts a fifth of the way along the track and stops 2 short of its right end: a
        // track at X 100, 200 wide, is dragged from 140 to 298.
        var (from, to) = (track.X + track.Width * 0.2f, track.Right - 2);
        driver.Drag(new Vector2(from, track.Center.Y), new Vector2(to, track.Center.Y));
        Assert.True(tower.LocalScale.Y > before + 5, $"the tower is {tower.LocalScale.Y} m high, from {before}");

        driver.Release(Key.Alt);
        driver.Frames(2);
        Assert.True(driver.Input.PointerCaptured);
    }

    /// <summary>
    /// Measures lean alone, so a crate that is only pushed along or spun about its upright axis
    /// does not count.
    /// </summary>
    private static bool Tipped(Entity crate) => crate.Up.AngleTo(Vector3.UnitY) > 45;

    private static Driver Yard()
    {
        var driver = Driver.Headless();
        driver.Load(ProvingGround.Name);
        driver.Frames(10);
        return driver;
    }
}
