using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Cameras;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The photo camera on the landing beach, through its keys and buttons: out on C, three views on X and round again,
/// a drag that swings it, its buttons hidden and shown, and back to the eyes on Esc; and the missions panel, which
/// can be dragged aside and which keeps the on-screen controls out from under it.
/// </summary>
public sealed class PhotoCameraJourneys
{
    [Fact]
    public void ThePhotoCameraStepsThroughItsViewsSwingsOnADragAndGivesTheEyesBack()
    {
        using var driver = Landed();
        var player = driver.Player();
        var eyes = player.Child(FirstPersonController.HeadName).Get<Camera>();
        var screen = player.Child(PhotoHud.ScreenName);
        var hud = player.Child(PlayerTemplate.ScreenName);
        var hotbar = driver.Scene.Named(GameHud.HotbarCanvasName);
        Assert.Same(eyes, driver.App.Graphics.MainCamera);

        Assert.True(hud.Child(PhotoHud.CameraButtonName).Active);
        driver.Press(Key.P);
        driver.Frames(2);
        var lens = driver.App.Graphics.MainCamera!;
        Assert.NotSame(eyes, lens);
        Assert.False(hud.Active, "the HUD stayed in the picture");
        Assert.False(hotbar.Active, "the hotbar stayed in the picture");

        // X steps through the three views and back to the first.
        var switcher = player.Child(PhotoHud.RigName).Get<SwitchCams>();
        var places = new List<Vector3>();
        for (var press = 0; press < 3; press++)
        {
            places.Add(lens.Entity.Position);
            driver.Press(Key.X);
            driver.Frames(2);
        }

        Assert.Equal(1, switcher.Switch);
        Assert.True(Vector3.Distance(places[0], places[1]) > 1 && Vector3.Distance(places[1], places[2]) > 1,
            "the views stand in the same place");
        Assert.True(Vector3.Distance(places[0], lens.Entity.Position) < 0.05f);

        // A drag across the view swings the camera round the player.
        var before = lens.Entity.Position;
        var middle = driver.Input.ScreenSize / 2;
        driver.Drag(middle, middle + new Vector2(300, 0), 0.4f);
        driver.Seconds(0.6f);
        Assert.True(Vector3.Distance(before, lens.Entity.Position) > 1, "the drag did not swing the camera");

        // H clears the buttons away, and brings them back.
        var bar = screen.Child(PhotoHud.BarName);
        driver.Press(Key.H);
        driver.Frames(2);
        Assert.False(bar.Active);
        Assert.True(screen.Child(PhotoHud.ShowButtonsName).Active);
        driver.ClickWidget(screen.Child(PhotoHud.ShowButtonsName));
        driver.Frames(2);
        Assert.True(bar.Active);

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.Same(eyes, driver.App.Graphics.MainCamera);
        Assert.True(hud.Active);
        Assert.True(hotbar.Active);
        Assert.False(player.Child(PhotoHud.RigName).Active);

        // Taken out again, it starts over the shoulder.
        driver.Press(Key.P);
        driver.Frames(2);
        Assert.Equal(1, switcher.Switch);
        driver.Press(Key.P);
        driver.Frames(2);
        Assert.Same(eyes, driver.App.Graphics.MainCamera);
    }

    [Fact]
    public void TheMissionsPanelIsDraggedAsideAndKeepsTheTouchControlsOutFromUnderIt()
    {
        using var driver = Landed();
        var rig = driver.Player().Get<TouchRig>();
        rig.OnScreenControls = true;
        var controls = driver.Player().Child(OnScreenControls.CanvasName);
        driver.Frames(2);
        Assert.True(controls.Active);

        driver.Press(Key.J);
        driver.Frames(3);
        var panel = driver.Scene.Named(MissionScreens.CanvasName).Child("Missions");
        Assert.True(panel.Active);
        Assert.False(controls.Active, "the touch controls stayed over the missions panel");

        var title = panel.Child("Title").Get<UiRect>().ScreenRect.Center;
        var before = panel.Get<UiRect>().ScreenRect.Center;
        driver.Drag(title, title + new Vector2(-120, 60));
        driver.Frames(2);
        var moved = panel.Get<UiRect>().ScreenRect.Center - before;
        Assert.True(Vector2.Distance(moved, new Vector2(-120, 60)) < 6, $"the panel moved by {moved}");

        driver.Press(Key.Escape);
        driver.Frames(3);
        Assert.False(panel.Active);
        Assert.True(controls.Active, "the touch controls did not come back");
    }

    private static Driver Landed()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
