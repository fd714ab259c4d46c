/*
 * Plays the on-screen controls in a headless scene, with reported fingers in one test and the
 * mouse in the other. Each test loads a fresh scene through Yard, brings the controls up, asks the
 * UI where they lie on screen, and judges the result by the player's position or heading. Touch
 * and Lift both run frames after reporting a finger, so the scene has reacted before the next step
 * or check.
 */
using Greywild.Kits.TouchRig;
using Greywild.Playtest;
using Greywild.Playtest.Yard;
using TouchRig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Tests.Journeys;

/// <summary>The on-screen controls played by fingers, and by the mouse when they are switched on.</summary>
public sealed class TouchControlJourneys
{
    [Fact]
    public void OneFingerOnTheStickWalksWhileAnotherTapsJump()
    {
        using var driver = Yard();
        var stick = driver.Scene.All<VirtualStick>().Single().Entity;
        Assert.False(stick.IsActiveInScene);

        // The first touch shows the controls.
        Touch(driver, 1, new Vector2(640, 300));
        Lift(driver, 1);
        Assert.True(driver.App.Ui.IsVisible(stick));

        var player = driver.Player();
        var start = player.Position;
        var centre = driver.App.Ui.ClickPoint(stick)!.Value;
        Touch(driver, 1, centre);
        // The finger lands on the centre first and then slides, so the stick sees a press followed
        // by a push. Screen y grows downwards: -200 is up, which walks the player along +Z.
        Touch(driver, 1, centre + new Vector2(0, -200));
        driver.Seconds(1);
        Assert.True(player.Position.Z > start.Z + 2.5f, $"the stick moved the player to {player.Position}");
        Assert.Equal(start.X, player.Position.X, 0.3f);

        var jump = driver.App.Ui.ClickPoint(driver.Scene.Named(RigButtons.Jump))!.Value;
        // Finger 1 is still down on the stick here, so the jump has to be picked up from a second
        // finger at the same time.
        Touch(driver, 2, jump);
        driver.Frames(6);
        Lift(driver, 2);
        Assert.True(player.Position.Y > start.Y + 0.3f, "the jump button did not jump");
        Lift(driver, 1);
    }

    [Fact]
    public void SwitchedOnTheControlsFreeThePointerAndTheMousePlaysThem()
    {
        using var driver = Yard();
        var player = driver.Player();
        player.Get<TouchRig>().OnScreenControls = true;
        driver.Frames(2);
        Assert.False(driver.Input.PointerCaptured);

        var pad = driver.App.Ui.ScreenRect(driver.Scene.All<LookPad>().Single().Entity);
        var yaw = player.Euler.Y;
        var from = new Vector2(pad.X + pad.Width * 0.2f, pad.Y + pad.Height * 0.3f);
        driver.Drag(from, from + new Vector2(300, 0));
        Assert.True(player.Euler.Y > yaw + 20, $"dragging the look pad turned the view from {yaw} to {player.Euler.Y}");

        // Read after the look drag, because the walk below is judged against the heading that drag
        // left. A dot product above 0.9 allows about 26 degrees either side of straight left.
        var start = player.Position;
        var stick = driver.App.Ui.ClickPoint(driver.Scene.All<VirtualStick>().Single().Entity)!.Value;
        driver.PointAt(stick);
        driver.Hold(Key.MouseLeft);
        driver.Frames(2);
        driver.PointAt(stick + new Vector2(-150, 0));
        driver.Seconds(1);
        driver.Release(Key.MouseLeft);
        driver.Frames();
        var moved = player.Position - start;
        Assert.True(moved.Length() > 2.5f, $"the stick moved the player only {moved.Length():F2} m");
        Assert.True(Vector3.Dot(moved.Normalized(), -player.Right) > 0.9f, "the stick pushed left did not walk left");
    }

    private static void Touch(Driver driver, int finger, Vector2 at)
    {
        driver.Input.ReportFinger(finger, at);
        driver.Frames();
    }

    private static void Lift(Driver driver, int finger)
    {
        // A null position reports the finger as lifted, after which its number can be used for a
        // new touch.
        driver.Input.ReportFinger(finger, null);
        driver.Frames(2);
    }

    private static Driver Yard()
    {
        var driver = Driver.Headless();
        driver.Load(ProvingGround.Name);
        driver.Frames(10);
        return driver;
    }
}
