namespace Greywild.Game.Core.Cameras;

/// <summary>
/// Steps a camera through its set views: each press puts <see cref="Cam"/> where the next view stands and turns it as
/// that view is turned, and after the last it starts again from the first.
/// </summary>
public sealed class SwitchCams : Component
{
    public required Entity Cam { get; init; }

    /// <summary>The views in order; the camera starts at the first.</summary>
    public required IReadOnlyList<Entity> Views { get; init; }

    /// <summary>Which view the camera is at, from 1.</summary>
    public int Switch { get; private set; } = 1;

    /// <summary>The next view; bound to the view button.</summary>
    public void letsswitch()
    {
        Switch = Switch % Views.Count + 1;
        switchcams();
    }

    /// <summary>Puts the camera at the current view.</summary>
    public void switchcams()
    {
        var view = Views[Switch - 1];
        Cam.Position = view.Position;
        Cam.Rotation = view.Rotation;
    }

    /// <summary>Back to the first view, as the camera is taken up again.</summary>
    public void Restart()
    {
        Switch = 1;
        switchcams();
    }

    // Each time the camera is taken up it starts at the first view.
    protected override void OnEnabled() => Restart();
}
