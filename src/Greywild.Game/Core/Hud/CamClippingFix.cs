namespace Greywild.Game.Core.Hud;

/// <summary>
/// Holds a camera's near plane at <see cref="NearClip"/>: close enough that a wall the camera backs against does not
/// open up, far enough that the ground does not flicker. Whatever changes it, it is set back the next frame.
/// </summary>
public sealed class CamClippingFix : Component
{
    public required Camera Cam { get; init; }

    /// <summary>Metres.</summary>
    public float NearClip { get; set; } = 0.15f;

    /// <summary>Something moved the near plane since the start.</summary>
    public bool clipchanged { get; private set; }

    protected override void OnStart() => Cam.Near = NearClip;

    protected override void OnLateFrame()
    {
        if (Cam.Near != NearClip)
            clipchanged = true;
        if (clipchanged)
            Cam.Near = NearClip;
    }
}
