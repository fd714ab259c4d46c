namespace Greywild.Game.Core.Hud;

/// <summary>
/// Turns a sign or label in the world to face the way the camera looks, so that it reads square-on from wherever it
/// is seen. It turns only about the upright, so it never leans.
/// </summary>
public sealed class Billboard : Component
{
    /// <summary>The camera it faces; the main camera when none is given.</summary>
    public Camera? cam { get; set; }

    protected override void OnLateFrame()
    {
        if ((cam ?? App.Graphics.MainCamera) is not { } eye)
            return;

        var look = eye.Entity.Forward;
        look.Y = 0;
        if (look.LengthSquared() < 1e-6f)
            return;

        Entity.Rotation = Rotations.Facing(Vector3.Normalize(look));
    }
}
