namespace Greywild.Kits.Shooter;

/// <summary>
/// Walks the player's body with the engine's character controller, as <see cref="PlayerEvents"/> asks: turns the body
/// and tips the head, walks, runs, jumps, crouches under low beams, swims and climbs, and tells of landings and of
/// falls that hurt. The head's own motion (eye height, bob, landing dip) is <see cref="HeadMotion"/>'s.
/// </summary>
public sealed class FirstPersonController : Component
{
    /// <summary>The name of the child that carries the player's camera.</summary>
    public const string HeadName = "FPSCamera";

    /// <summary>The state in which the body swims instead of walking.</summary>
    public const string Swimming = "Swimming";

    /// <summary>Grace after walking off an edge during which a jump still counts, in seconds.</summary>
    private const float CoyoteTime = 0.12f;

    /// <summary>The downward speed kept while grounded, in m/s, so that the feet stay on slopes and stairs.</summary>
    private const float GroundHold = 2;

    private readonly List<(Vector3 PerFrame, int Frames)> softForces = [];
    private CharacterController body = null!;
    private PlayerEvents events = null!;
    private PlayerDamageHandler? health;
    private Vector3 velocity;
    private float lastGrounded = float.NegativeInfinity;
    private float fallTop;
    private bool wasGrounded = true;
    private bool jumpAsked;
    private Vector3 lastEnd;

    /// <summary>Metres per second.</summary>
    public float WalkSpeed { get; set; } = 4.2f;
    public float RunSpeed { get; set; } = 7.2f;
    public float CrouchSpeed { get; set; } = 2;
    public float SwimSpeed { get; set; } = 3;
    public float ClimbSpeed { get; set; } = 2.5f;

    /// <summary>How quickly the feet reach the wanted speed, in m/s², on the ground and in the air or water.</summary>
    public float GroundAcceleration { get; set; } = 45;
    public float AirAcceleration { get; set; } = 9;

    /// <summary>A share of both accelerations, 0 to 1: lower while tired or swimming, for slow feet.</summary>
    public float AccelerationScale { get; set; } = 1;

    /// <summary>How high a jump lifts the feet, in metres.</summary>
    public float JumpHeight { get; set; } = 1.1f;

    /// <summary>In m/s²; a little above the true value, so that jumps are crisp and not floaty.</summary>
    public float Gravity { get; set; } = 22;

    /// <summary>A share of <see cref="Gravity"/>: 1 walking, lower in water, 0 on a ladder.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Metres per second at which a fall stops speeding up, as under a canopy; unbounded by default.</summary>
    public float MaxFallSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Moves without gravity, as on a ladder: the climb vector climbs, and the feet step slowly.</summary>
    public bool FreeFly { get; set; }

    /// <summary>The capsule's height standing and crouched, in metres.</summary>
    public float StandingHeight { get; set; } = 1.8f;
    public float CrouchingHeight { get; set; } = 1.15f;

    /// <summary>How far below the top of the capsule the eyes are, in metres.</summary>
    public float EyeBelowTop { get; set; } = 0.14f;

    /// <summary>How far the head tips up or down, in degrees.</summary>
    public float PitchLimit { get; set; } = 85;

    public FallDamage FallDamage { get; set; } = new();

    /// <summary>Degrees the head tips, down positive; the body carries the yaw.</summary>
    public float Pitch { get; private set; }

    /// <summary>How fast the body means to move, in m/s.</summary>
    public Vector3 Velocity => velocity;

    public bool IsGrounded => body.IsGrounded;

    /// <summary>Where the eyes are wanted above the feet, in metres; the head eases towards it.</summary>
    public float EyeHeight => body.Height - EyeBelowTop;

    /// <summary>Counts up by one at every footfall: whole numbers are the moments that a foot lands.</summary>
    public float StepPhase { get; private set; }

    /// <summary>Between 0 standing still and 1 at full running pace, on the ground only.</summary>
    public float Pace { get; private set; }

    public CharacterController Body => body;

    /// <summary>The feet met the ground after a fall or a jump; the speed of the impact in m/s.</summary>
    public event Action<float>? Landed;

    /// <summary>A jump left the ground.</summary>
    public event Action? Jumped;

    /// <summary>A foot came down on the ground while walking or running.</summary>
    public event Action? Footfall;

    /// <summary>Whether the capsule has room to stand up to its full height where it is.</summary>
    public bool HasHeadroom()
    {
        var top = Entity.Position + new Vector3(0, body.Height - body.Radius, 0);
        var rise = StandingHeight - body.Height;
        return rise <= 0.001f
            || !App.Physics.SphereCast(top, body.Radius * 0.95f, Vector3.UnitY, out _, rise + 0.02f, Layers.Solid);
    }

    /// <summary>Adds a change of velocity spread over some frames, as a plunge into water or a shove.</summary>
    public void AddSoftForce(Vector3 velocityChange, int frames)
    {
        if (frames > 0)
            softForces.Add((velocityChange / frames, frames));
    }

    /// <summary>Stops all motion at once, and any force still being spread.</summary>
    public void StopMotion()
    {
        velocity = Vector3.Zero;
        softForces.Clear();
    }

    /// <summary>Turns the body to this heading and the head to this pitch, as when the player is placed.</summary>
    public void Face(float yaw, float pitch = 0)
    {
        Entity.Rotation = Rotations.Yaw(yaw);
        Pitch = Math.Clamp(pitch, -PitchLimit, PitchLimit);
    }

    protected override void OnCreate()
    {
        body = Entity.Get<CharacterController>();
        events = Entity.Get<PlayerEvents>();
        health = Entity.Find<PlayerDamageHandler>();
        body.Height = StandingHeight;
        fallTop = Entity.Position.Y;
        lastEnd = Entity.Position;

        events.Jump.StartsOnlyIf(() => Clock.Time - lastGrounded <= CoyoteTime || events.InState(Swimming));
        events.Jump.Started += () => jumpAsked = true;
        events.Run.StartsOnlyIf(() => !events.Crouch.IsActive);
        events.Crouch.StartsOnlyIf(() => !FreeFly);
        events.Crouch.StopsOnlyIf(HasHeadroom);
        events.Crouch.Started += () => events.Run.Stop();
        events.StateChanged += (state, on) =>
        {
            if (state != Swimming)
                return;
            GravityScale = on ? 0.02f : 1;
        };
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        // Put somewhere else since the last frame, as by a teleport or a respawn: that is no fall.
        if (Vector3.DistanceSquared(Entity.Position, lastEnd) > 9)
            fallTop = Entity.Position.Y;

        // On a ladder the player climbs; off it, not.
        if (FreeFly)
            events.Climb.TryStart();
        else
            events.Climb.Stop();

        Turn();
        // In water the crouch key dives, and the body keeps its length.
        var crouched = events.Crouch.IsActive && !events.InState(Swimming);
        body.Height = crouched ? CrouchingHeight : StandingHeight;
        Steer(seconds);
        Fall(seconds);
        Push();
        lastEnd = body.Move(velocity * seconds);
        Settle(seconds);
    }

    private void Turn()
    {
        var look = events.Paused ? Vector2.Zero : events.Look;
        if (look.X != 0)
            Entity.Rotation = Rotations.Yaw(look.X) * Entity.Rotation;
        Pitch = Math.Clamp(Pitch + look.Y, -PitchLimit, PitchLimit);
    }

    // The wanted speed along the ground, reached at the acceleration of the ground or of the air.
    private void Steer(float seconds)
    {
        var input = events.Paused ? Vector2.Zero : Vector2.Clamp(events.MoveVector, -Vector2.One, Vector2.One);
        if (input.LengthSquared() > 1)
            input = Vector2.Normalize(input);

        var speed = SpeedFor(input);
        var wish = (Entity.Right.Flat().Normalized() * input.X + Entity.Forward.Flat().Normalized() * input.Y) * speed;
        var grip = (body.IsGrounded && !events.InState(Swimming) ? GroundAcceleration : AirAcceleration)
            * Scalar.Saturate(AccelerationScale);
        var flat = velocity.Flat();
        var change = wish - flat;
        var most = grip * seconds;
        flat += change.LengthSquared() > most * most ? change.Normalized() * most : change;
        velocity = flat with { Y = velocity.Y };

        if (FreeFly)
            velocity.Y = Math.Clamp(events.ClimbVector, -1, 1) * ClimbSpeed;
    }

    private float SpeedFor(Vector2 input)
    {
        if (events.InState(Swimming))
            return SwimSpeed;
        if (FreeFly)
            return ClimbSpeed * 0.5f;
        if (events.Crouch.IsActive)
            return CrouchSpeed;
        return events.Run.IsActive && input.Y > 0.1f ? RunSpeed : WalkSpeed;
    }

    private void Fall(float seconds)
    {
        if (FreeFly)
            return;

        if (events.InState(Swimming))
        {
            // Water holds the body: it drifts down slowly, rises with jump and sinks with crouch.
            var rise = (events.Jump.IsActive ? 1 : 0) - (events.Crouch.IsActive ? 1 : 0);
            var wanted = rise * SwimSpeed * 0.7f - Gravity * GravityScale;
            velocity.Y = Scalar.MoveTowards(velocity.Y, wanted, 10 * seconds);
            jumpAsked = false;
            return;
        }

        if (jumpAsked)
        {
            jumpAsked = false;
            velocity.Y = MathF.Sqrt(2 * Gravity * MathF.Max(GravityScale, 0.05f) * JumpHeight);
            lastGrounded = float.NegativeInfinity;
            Jumped?.Invoke();
        }
        else if (body.IsGrounded && velocity.Y <= 0)
        {
            velocity.Y = -GroundHold;
        }
        else
        {
            velocity.Y = MathF.Max(velocity.Y - Gravity * GravityScale * seconds, -MaxFallSpeed);
        }
    }

    private void Push()
    {
        for (var i = softForces.Count - 1; i >= 0; i--)
        {
            var (perFrame, frames) = softForces[i];
            velocity += perFrame;
            if (frames <= 1)
                softForces.RemoveAt(i);
            else
                softForces[i] = (perFrame, frames - 1);
        }
    }

    // After the move: what the capsule met takes back the speed that it stopped, landings are told, and the steps
    // are counted.
    private void Settle(float seconds)
    {
        var moved = body.Velocity;
        if (body.TouchesAbove && velocity.Y > 0)
            velocity.Y = 0;
        if (body.TouchesSides)
            velocity = moved.Flat() with { Y = velocity.Y };

        var grounded = body.IsGrounded;
        if (grounded)
            lastGrounded = Clock.Time;
        if (grounded && velocity.Y <= 0)
            events.Jump.Stop();

        var height = Entity.Position.Y;
        if (grounded && !wasGrounded)
            Land(fallTop - height, -velocity.Y);
        fallTop = !grounded && !events.InState(Swimming) && !FreeFly ? MathF.Max(fallTop, height) : height;
        wasGrounded = grounded;

        var flatSpeed = moved.Flat().Length();
        var wantedPace = grounded ? Scalar.Saturate(flatSpeed / RunSpeed) : 0;
        Pace = Scalar.Damp(Pace, wantedPace, 10, seconds);
        if (!grounded || flatSpeed < 0.3f)
            return;

        var before = MathF.Floor(StepPhase);
        StepPhase += flatSpeed * seconds / StrideFor(flatSpeed);
        if (MathF.Floor(StepPhase) > before)
            Footfall?.Invoke();
    }

    // Metres between footfalls: short creeping steps, long running strides.
    private float StrideFor(float speed) =>
        events.Crouch.IsActive ? 1.1f : float.Lerp(2, 3.1f, Scalar.Ramp(WalkSpeed, RunSpeed, speed));

    private void Land(float drop, float impactSpeed)
    {
        if (impactSpeed > 1.5f)
            Landed?.Invoke(impactSpeed);
        var damage = FallDamage.For(drop);
        if (damage > 0)
            health?.Damage(damage);
    }
}
