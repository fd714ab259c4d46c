namespace Greywild.Kits.Shooter;

/// <summary>
/// Places the player's camera on the body: at the eyes, easing down and up as the player crouches and stands, tipped
/// by the look's pitch, with a gentle bob in step with the feet and a dip that springs back after a landing. At death
/// the head sinks to the ground and rolls over.
/// </summary>
public sealed class HeadMotion : Component
{
    /// <summary>The spring's kick per metre of dip wanted: its deepest point is about a thirtieth of it.</summary>
    private const float DipKick = 30;

    /// <summary>The recoil spring's speed per degree of kick wanted, so that it rises about that far.</summary>
    private const float KickPerDegree = 38;

    /// <summary>Seconds that the fall of a dead player takes.</summary>
    private const float FallSeconds = 1.1f;

    private FirstPersonController controller = null!;
    private PlayerDamageHandler? health;
    private float fallen;
    private float eye;
    private float dip;
    private float dipSpeed;
    private float bobWeight;
    private float stepEase;
    private float lastFeet;
    private float shake;
    private float shakeFade;
    private float shakeLeft;
    private float kick;
    private float kickSpeed;

    /// <summary>How far the head rises and falls with each step at a walk and at a run, in metres.</summary>
    public float WalkBob { get; set; } = 0.028f;
    public float RunBob { get; set; } = 0.05f;

    /// <summary>How far the head sways to the side of each foot, as a share of the bob.</summary>
    public float Sway { get; set; } = 0.6f;

    /// <summary>How deep a landing dips the head per m/s of impact, in metres, and the deepest dip.</summary>
    public float DipPerSpeed { get; set; } = 0.012f;
    public float DeepestDip { get; set; } = 0.22f;

    /// <summary>Per second: how quickly the eyes follow a crouch.</summary>
    public float EyeSharpness { get; set; } = 12;

    /// <summary>Per second: how quickly the eyes catch up with a step up or down.</summary>
    public float StepSharpness { get; set; } = 14;

    /// <summary>Where a dead player's eyes rest above the feet, in metres, and how far the head rolls, in °.</summary>
    public float FallenEyeHeight { get; set; } = 0.32f;
    public float FallenRoll { get; set; } = 72;

    /// <summary>Where the eyes are above the feet now, in metres.</summary>
    public float EyeHeight => eye;

    /// <summary>Shakes the view, as a blast or a blow does: up to so many degrees, dying away in the seconds.</summary>
    public void Shake(float degrees, float seconds)
    {
        if (degrees < ShakeNow)
            return;
        (shake, shakeFade, shakeLeft) = (degrees, MathF.Max(seconds, 0.01f), MathF.Max(seconds, 0.01f));
    }

    /// <summary>
    /// Throws the view upwards by about so many degrees, as a gun's recoil does; it springs back down within a few
    /// tenths of a second, so the aim comes home by itself between shots.
    /// </summary>
    public void Kick(float degrees) => kickSpeed += degrees * KickPerDegree;

    private float ShakeNow => shakeLeft > 0 ? shake * MathF.Pow(shakeLeft / shakeFade, 2) : 0;

    protected override void OnCreate()
    {
        controller = Entity.FindAbove<FirstPersonController>()
            ?? throw new InvalidOperationException($"{Entity.Path} has a head motion but no body below it.");
        health = controller.Entity.Find<PlayerDamageHandler>();
        eye = controller.EyeHeight;
        lastFeet = controller.Entity.Position.Y;
        controller.Landed += speed => dipSpeed -= MathF.Min(speed * DipPerSpeed, DeepestDip) * DipKick;
    }

    protected override void OnLateFrame()
    {
        var seconds = Clock.Delta;
        fallen = Scalar.MoveTowards(fallen, health is { IsDead: true } ? 1 : 0, seconds / FallSeconds);
        var down = Scalar.SmoothStep(0, 1, fallen);
        eye = Scalar.Damp(eye, float.Lerp(controller.EyeHeight, FallenEyeHeight, down), EyeSharpness, seconds);
        EaseSteps(seconds);

        // A stiff, nearly critically damped spring: down quickly, back up without wobbling.
        const float Stiffness = 140;
        const float Damping = 21;
        dipSpeed += (-Stiffness * dip - Damping * dipSpeed) * seconds;
        dip = Math.Clamp(dip + dipSpeed * seconds, -DeepestDip, DeepestDip);

        // The bob fades in and out with the pace, so that starting and stopping never jolts the view.
        bobWeight = Scalar.Damp(bobWeight, controller.IsGrounded ? controller.Pace : 0, 8, seconds);
        var stride = float.Lerp(WalkBob, RunBob, Scalar.Ramp(0.58f, 1, controller.Pace));
        var amplitude = stride * Scalar.Saturate(bobWeight * 2);
        var phase = controller.StepPhase * MathF.PI;
        var rise = -amplitude * MathF.Pow(MathF.Cos(phase), 2);
        var side = amplitude * Sway * MathF.Sin(phase);

        Entity.LocalPosition = new Vector3(side, eye + rise + dip + stepEase, 0);
        Recoil(seconds);
        var (shakePitch, shakeYaw) = Shaking(seconds);
        Entity.LocalRotation = Rotations.Euler(controller.Pitch + shakePitch - kick, shakeYaw, -side * 8 + down * FallenRoll);
    }

    // Up at once, then back down on a slower spring with a touch of overshoot, as a wrist takes a shot.
    private void Recoil(float seconds)
    {
        const float Stiffness = 260;
        const float Damping = 26;
        kickSpeed += (-Stiffness * kick - Damping * kickSpeed) * seconds;
        kick += kickSpeed * seconds;
    }

    // Smooth noise rather than random jumps, so that a shake reads as a tremor and never as a glitch.
    private (float Pitch, float Yaw) Shaking(float seconds)
    {
        shakeLeft = MathF.Max(shakeLeft - seconds, 0);
        var strength = ShakeNow;
        if (strength <= 0)
            return (0, 0);

        var time = Clock.Time * 23;
        return (Noise.Smooth(time, 0.5f) * strength, Noise.Smooth(0.5f, time, seed: 1) * strength);
    }

    // The body pops up and down a step at once; the eyes take the step over a moment instead, so stairs are smooth.
    private void EaseSteps(float seconds)
    {
        const float StepJump = 0.05f;
        const float LongestStep = 0.6f;
        var feet = controller.Entity.Position.Y;
        var jump = feet - lastFeet;
        lastFeet = feet;
        if (controller.IsGrounded && MathF.Abs(jump) > StepJump && MathF.Abs(jump) < LongestStep)
            stepEase = Math.Clamp(stepEase - jump, -LongestStep, LongestStep);
        stepEase = Scalar.Damp(stepEase, 0, StepSharpness, seconds);
    }
}
