namespace Greywild.Kits.Shooter;

/// <summary>
/// A lamp carried in the hand, such as the lantern: held out before the body, swinging a little on its bail as the
/// player walks and turns, lighting what is around. It does nothing on attack.
/// </summary>
public sealed class HeldLamp : Weapon
{
    public const string Grip = "Grip";

    private Entity grip = null!;
    private float swing;
    private float swingSpeed;
    private float lastYaw;

    public required HeldPose Hold { get; init; }

    /// <summary>The part that swings below the hand, and the most that it swings, in degrees.</summary>
    public Entity? Body { get; set; }
    public float MostSwing { get; set; } = 14;

    protected override void OnStart()
    {
        base.OnStart();
        grip = Entity.Child(Grip);
        grip.LocalPosition = Hold.Position;
        grip.LocalRotation = Hold.Rotation;
        lastYaw = Rotations.YawOf(Head.Entity.Forward);
    }

    // The body hangs from the bail like a pendulum that the turning of the head sets going.
    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || Body is null)
            return;

        var yaw = Rotations.YawOf(Head.Entity.Forward);
        var turned = Scalar.DeltaAngle(lastYaw, yaw);
        lastYaw = yaw;
        swingSpeed += (-60 * swing - 3 * swingSpeed) * seconds - turned * 2;
        swing = Math.Clamp(swing + swingSpeed * seconds, -MostSwing, MostSwing);
        Body.LocalRotation = Rotations.Around(Vector3.UnitZ, swing);
    }
}
