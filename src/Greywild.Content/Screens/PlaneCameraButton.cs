using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>The HUD's button that shows the view from the passing supply plane, and the player's again.</summary>
public static class PlaneCameraButton
{
    public const string CanvasName = "Plane camera button";
    public const string ButtonName = "Plane camera";

    /// <summary>The button, which the plane's manager shows while the plane flies.</summary>
    public static Entity Create(Scene scene, Action click)
    {
        var canvas = scene.CreateCanvas(CanvasName, 10);
        var button = canvas.AddButton(ButtonName, UiRect.Place(Anchors.TopRight, new Vector2(210, 42),
            new Vector2(-214, 62)), "Plane camera", click);
        button.AddKeyCap(RigButtons.PlaneCamera);
        return button;
    }
}
