using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.ThirdPerson;

/// <summary>
/// The walker's legs in third person, from the keyboard and the mouse: W A S D go where the camera looks (the
/// body turns smoothly into the way it goes), with a walk, a run on Shift, a sprint on Z that tires, a sneak on
/// Ctrl, a jump on Space while on the way, and aiming on the right button, which keeps the body facing the view.
/// In deep water the body swims at the surface, and Ctrl dives: then it goes wherever the camera points, up and
/// down too. The gaits are levels (<see cref="walkSpeed"/> to <see cref="sprintSpeed"/>) that the figure's stride
/// follows; <see cref="MetresPerSecond"/> turns a level into a pace.
/// </summary>
public sealed class PlayerControl : Component
{
    public float walkSpeed { get; set; } = 0.15f;
    public float runSpeed { get; set; } = 1;

    /// <summary>Rewritten every frame: 2, or 0.75 while tired.</summary>
    public float sprintSpeed { get; private set; } = 2;

    /// <summary>The swimming level; a sprint in the water multiplies it by <see cref="sprintFactor"/>.</summary>
    public float flySpeed { get; set; } = 0.15f;

    /// <summary>How fast the body turns into the way it goes, and into the view while aiming: shares per second.</summary>
    public float turnSmoothing { get; set; } = 3;
    public float aimTurnSmoothing { get; set; } = 15;

    /// <summary>Seconds over which the shown gait level follows the one chosen.</summary>
    public float speedDampTime { get; set; } = 0.1f;

    /// <summary>The jump's upward speed in metres per second, and the seconds between jumps.</summary>
    public float jumpHeight { get; set; } = 5;
    public float jumpCooldown { get; set; } = 1;

    /// <summary>Metres of water over the feet in which the body starts to swim, and in which it stops again.</summary>
    public const float SwimDepth = 1.3f;
    public const float WadeDepth = 1.05f;

    /// <summary>Metres below the surface that the feet hang while swimming at the top.</summary>
    public const float FloatDepth = 1.2f;

    /// <summary>Metres of water over the feet at which the walker is in it, and wet.</summary>
    public const float KneeDepth = 0.45f;

    /// <summary>Metres of water over a diver's feet at which the head is under.</summary>
    public const float HeadUnderDepth = 1.7f;

    /// <summary>Metres per second of the swim, at the swimming level.</summary>
    public const float SwimPace = 1.9f;

    /// <summary>Stamina left below which the sprint flags, and above which it comes back.</summary>
    public const float TiredBelow = 1;
    public const float RestedAbove = 25;

    private CharacterController? controller;
    private PlayerVitalsExample? vitals;
    private float upward;

    public float timeToNextJump { get; private set; }

    /// <summary>The gait level chosen now; 0 standing.</summary>
    public float speed { get; private set; }

    /// <summary>The gait level as the figure shows it, eased towards <see cref="speed"/>.</summary>
    public float SpeedShown { get; private set; }

    public Vector3 lastDirection { get; private set; }

    /// <summary>The camera whose view the keys follow; the main camera when not set.</summary>
    public Entity? cameraTransform { get; set; }

    /// <summary>Where the water is, if anywhere.</summary>
    public IWaterSurface? Water { get; set; }

    public float h { get; private set; }
    public float v { get; private set; }
    public bool aim { get; private set; }
    public bool sneak { get; private set; }
    public bool run { get; private set; }
    public bool sprint { get; private set; }
    public bool isMoving { get; private set; }
    public bool fly { get; private set; }

    /// <summary>In water deep enough to swim, which allows diving.</summary>
    public bool isswimmming { get; private set; }

    /// <summary>Tired: the sprint slows to a jog.</summary>
    public bool stamina { get; private set; }

    /// <summary>A sprint's pace over a run's, taken once at creation.</summary>
    public float sprintFactor { get; private set; }

    /// <summary>A jump was asked for this frame, whether or not the body left the ground.</summary>
    public bool Jumped { get; private set; }

    public bool IsGrounded() => controller?.IsGrounded ?? false;

    public bool IsAiming() => aim && !fly;

    public bool IsFlying() => fly;

    public bool isSprinting() => sprint && !aim && isMoving;

    public bool isSwimming() => isswimmming;

    public void tired() => stamina = true;

    public void nottired() => stamina = false;

    public void Swim() => isswimmming = true;

    public void idle()
    {
        isswimmming = false;
        fly = false;
    }

    /// <summary>A pace in metres per second for a gait level: a stroll at a walk, a jog at a run, flat out at 2.</summary>
    public static float MetresPerSecond(float level) => level switch
    {
        <= 0 => 0,
        < 0.15f => level / 0.15f * 1.6f,
        < 1 => float.Lerp(1.6f, 4.2f, (level - 0.15f) / 0.85f),
        _ => 4.2f + (level - 1) * 2.3f,
    };

    protected override void OnCreate()
    {
        controller = Entity.Get<CharacterController>();
        vitals = Entity.Find<PlayerVitalsExample>();
        sprintFactor = sprintSpeed / runSpeed;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || controller is null)
            return;

        ReadInput();
        var feet = Entity.Position;
        var depth = Water?.SurfaceAt(new Vector2(feet.X, feet.Z)) - feet.Y ?? float.NegativeInfinity;
        var wasSwimming = isswimmming;
        if (depth > (isswimmming ? WadeDepth : SwimDepth))
            Swim();
        else
            idle();
        TellTheVitals(wasSwimming, depth);
        if (isswimmming && App.Input.WasPressed(ThirdPersonKeys.Fly))
            fly = !fly;
        Tire();

        var direction = Rotating(h, v, seconds);
        var pace = fly || isswimmming ? Swimming(direction, depth) : Walking(direction, seconds);
        controller.Move(pace * seconds);
    }

    private void ReadInput()
    {
        var input = App.Input;
        aim = input.IsHeld(ThirdPersonKeys.Aim);
        h = (input.IsHeld(Key.D) ? 1 : 0) - (input.IsHeld(Key.A) ? 1 : 0);
        v = (input.IsHeld(Key.W) ? 1 : 0) - (input.IsHeld(Key.S) ? 1 : 0);
        run = input.IsHeld(ThirdPersonKeys.Run);
        sprint = input.IsHeld(ThirdPersonKeys.Sprint);
        isMoving = MathF.Abs(h) > 0.1f || MathF.Abs(v) > 0.1f;

        // The press itself reads as off, and holding on after it as on.
        sneak = input.IsHeld(ThirdPersonKeys.Sneak) && !isswimmming;
        if (input.WasPressed(ThirdPersonKeys.Sneak) && !isswimmming)
            sneak = !sneak;
        Jumped = input.WasPressed(ThirdPersonKeys.Jump);
    }

    /// <summary>Water soaks, swimming tires, and a diver's head under water runs the air down with the air bar shown.</summary>
    private void TellTheVitals(bool wasSwimming, float depth)
    {
        if (vitals is null)
            return;

        var wet = depth > KneeDepth;
        if (wet != vitals.isInWater)
        {
            if (wet)
                vitals.inwater();
            else
                vitals.outwater();
        }

        if (isswimmming != wasSwimming)
        {
            if (isswimmming)
                vitals.isswiming();
            else
                vitals.stopedswiming();
        }

        var under = fly && depth > HeadUnderDepth;
        if (under != vitals.underwater)
        {
            if (under)
                vitals.UnderWater();
            else
                vitals.HeadAbovewater();
        }
    }

    /// <summary>A sprint runs the stamina down; once it is spent the sprint slows until it has come back a way.</summary>
    private void Tire()
    {
        if (vitals is not null && vitals.stamina < TiredBelow)
            tired();
        else if (vitals is null || vitals.stamina > RestedAbove)
            nottired();
        sprintSpeed = stamina ? 0.75f : 2;
    }

    private Vector3 Walking(Vector3 direction, float seconds)
    {
        if (isMoving)
        {
            if (isSprinting())
            {
                speed = sprintSpeed;
                vitals?.staminaCalculated = true;
            }
            else if (run)
                speed = runSpeed;
            else
            {
                speed = walkSpeed;
                if (!sneak)
                    vitals?.staminaCalculated = false;
            }

            // A sneak keeps to a creep, whatever else is held.
            if (sneak)
                speed = MathF.Min(speed, walkSpeed * 0.7f);
            SpeedShown = Scalar.Damp(SpeedShown, speed, 1 / speedDampTime, seconds);
        }
        else
        {
            speed = 0;
            SpeedShown = 0;
        }

        if (upward < 10 && timeToNextJump > 0)
            timeToNextJump -= seconds;
        var grounded = IsGrounded();
        upward = grounded && upward < 0 ? -2 : upward + App.Physics.Gravity.Y * seconds;
        if (Jumped && speed > 0 && timeToNextJump <= 0 && !IsAiming() && grounded)
        {
            upward = jumpHeight;
            timeToNextJump = jumpCooldown;
        }

        var flat = new Vector3(direction.X, 0, direction.Z);
        if (flat.LengthSquared() > 1)
            flat = Vector3.Normalize(flat);
        return flat * MetresPerSecond(speed) + new Vector3(0, upward, 0);
    }

    /// <summary>At the top it floats at its depth and strokes along the level; diving it goes where it points.</summary>
    private Vector3 Swimming(Vector3 direction, float depth)
    {
        upward = 0;
        speed = isMoving ? flySpeed : 0;
        SpeedShown = speed;
        var pace = SwimPace * (isSprinting() ? sprintFactor : 1);
        if (fly)
        {
            var motion = direction * pace;
            // A diver comes up no further than the floating depth.
            if (depth < FloatDepth && motion.Y > 0)
                motion.Y = 0;
            return motion;
        }

        var flat = new Vector3(direction.X, 0, direction.Z);
        if (flat.LengthSquared() > 1)
            flat = Vector3.Normalize(flat);
        return flat * pace + new Vector3(0, (depth - FloatDepth) * 3, 0);
    }

    /// <summary>Turns the body towards where the keys go relative to the view (or into the view while aiming), and
    /// returns the way the keys go.</summary>
    private Vector3 Rotating(float across, float ahead, float seconds)
    {
        var view = cameraTransform ?? App.Graphics.MainCamera?.Entity;
        var forward = view?.Forward ?? Entity.Forward;
        if (!fly)
            forward.Y = 0;
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0, -forward.X);

        var aiming = aim && !fly;
        var target = aiming ? forward : forward * ahead + right * across;
        var smoothing = aiming ? aimTurnSmoothing : turnSmoothing;
        if ((isMoving && target.LengthSquared() > 1e-6f) || aiming)
        {
            TurnTowards(target, smoothing * seconds);
            lastDirection = target;
        }

        if (MathF.Abs(across) <= 0.9f && MathF.Abs(ahead) <= 0.9f && lastDirection != Vector3.Zero)
            TurnTowards(lastDirection, turnSmoothing * seconds);

        // Aiming faces the view but goes where the keys say, so A and D step to the side.
        var way = forward * ahead + right * across;
        return way.LengthSquared() > 1 ? Vector3.Normalize(way) : way;
    }

    private void TurnTowards(Vector3 direction, float share)
    {
        var flat = new Vector3(direction.X, 0, direction.Z);
        if (flat.LengthSquared() < 1e-6f)
            return;

        var facing = Rotations.Yaw(Rotations.YawOf(flat));
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, facing, Scalar.Saturate(share));
    }
}
