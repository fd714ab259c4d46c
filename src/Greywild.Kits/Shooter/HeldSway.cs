namespace Greywild.Kits.Shooter;

/// <summary>
/// Moves the hands before the eyes as a body carries them: they bob and swing in step with the feet, lag a little
/// behind a turn of the view, dip after a landing, and drop out of sight while the weapon handler swaps what they hold.
/// It sits on the entity that all weapons hang from, between the hands' camera and them.
/// </summary>
public sealed class HeldSway : Component
{
    private FirstPersonController controller = null!;
    private PlayerEvents events = null!;
    private WeaponHandler handler = null!;
    private Vector2 lag;
    private float bobWeight;
    private float dip;
    private float dipSpeed;
    private float running;

    /// <summary>How far the hands rise and fall with each step at a walk and at a run, in metres.</summary>
    public float WalkBob { get; set; } = 0.01f;
    public float RunBob { get; set; } = 0.022f;

    /// <summary>Degrees that the hands trail per degree that the view turns in a frame, and the most they trail.</summary>
    public float LagPerDegree { get; set; } = 0.35f;
    public float MostLag { get; set; } = 5;

    /// <summary>Per second: how quickly the hands catch up with the view.</summary>
    public float LagSharpness { get; set; } = 9;

    /// <summary>How the hands drop and tip forward at a full run, in metres and degrees.</summary>
    public Vector3 RunningOffset { get; set; } = new(0.02f, -0.03f, -0.02f);
    public float RunningPitch { get; set; } = 10;

    /// <summary>Where the hands go when lowered out of sight, in metres and degrees from their place.</summary>
    public Vector3 LoweredOffset { get; set; } = new(0.04f, -0.32f, -0.06f);
    public float LoweredPitch { get; set; } = 35;

    protected override void OnCreate()
    {
        controller = Entity.FindAbove<FirstPersonController>()
            ?? throw new InvalidOperationException($"{Entity.Path} sways hands but has no body above it.");
        events = controller.Entity.Get<PlayerEvents>();
        handler = controller.Entity.Get<WeaponHandler>();
        controller.Landed += speed => dipSpeed -= MathF.Min(speed * 0.01f, 0.06f) * 20;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;

        // The hands trail the turn of the view, and spring back as it stops.
        var turn = events.Look * LagPerDegree;
        var wanted = Vector2.Clamp(-turn, new Vector2(-MostLag), new Vector2(MostLag));
        lag = Vector2.Lerp(lag, wanted, Scalar.Damping(LagSharpness, seconds));

        // A figure of eight in step with the feet: down at each footfall, out to the side of the foot.
        bobWeight = Scalar.Damp(bobWeight, controller.IsGrounded ? controller.Pace : 0, 8, seconds);
        var stride = float.Lerp(WalkBob, RunBob, Scalar.Ramp(0.58f, 1, controller.Pace)) * Scalar.Saturate(bobWeight * 2);
        var phase = controller.StepPhase * MathF.PI;
        var bob = new Vector3(stride * 0.8f * MathF.Sin(phase), -stride * MathF.Abs(MathF.Cos(phase)), 0);

        dipSpeed += (-120 * dip - 18 * dipSpeed) * seconds;
        dip = Math.Clamp(dip + dipSpeed * seconds, -0.08f, 0.08f);

        var runs = events.Run.IsActive && controller.IsGrounded ? Scalar.Ramp(0.58f, 1, controller.Pace) : 0;
        running = Scalar.Damp(running, runs, 6, seconds);

        var lowered = Easing.InOut(handler.Lowered);
        var pitch = lag.Y + LoweredPitch * lowered + RunningPitch * running;
        Entity.LocalPosition = bob + new Vector3(0, dip, 0) + LoweredOffset * lowered + RunningOffset * running;
        Entity.LocalRotation = Rotations.Euler(pitch, lag.X, -bob.X * 60);
    }
}
