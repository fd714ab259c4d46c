namespace Greywild.Kits.Shooter;

/// <summary>
/// Something thrown from the hand: a grenade, a bottle bomb, a charge of C4 or a spear. Attack draws the arm back
/// and lets go: a copy of <see cref="Thrown"/> flies from the hand along the look, and the hand is empty until the
/// next one is taken up. A thrown copy with a <see cref="Projectile"/> flies on its own arc; one with a body is given
/// its speed and a tumble.
/// </summary>
public sealed class Thrower : Weapon
{
    /// <summary>The part that the pose moves: the hand, with what it holds.</summary>
    public const string Grip = "Grip";

    private const string ThrowName = "throw";

    private Entity grip = null!;
    private float lastPress = float.NaN;
    private float wound;
    private float follow;

    /// <summary>What leaves the hand.</summary>
    public required Template Thrown { get; init; }

    /// <summary>The hand at rest, and drawn back over the shoulder at the top of the throw.</summary>
    public required HeldPose Hold { get; init; }
    public HeldPose WoundUp { get; init; }

    /// <summary>Metres a second along the look, and upward besides, that the throw gives it.</summary>
    public float Speed { get; set; } = 15;
    public float Lift { get; set; } = 2.5f;

    /// <summary>How fast a thrown body tumbles, in radians a second.</summary>
    public float Spin { get; set; } = 6;

    /// <summary>Seconds to draw the arm back, and to follow through after letting go.</summary>
    public float WindSeconds { get; set; } = 0.28f;
    public float FollowSeconds { get; set; } = 0.3f;

    public IReadOnlyList<AudioClip> ThrowClips { get; set; } = [];

    /// <summary>The model in the hand, hidden once it has left it.</summary>
    public Entity? Model { get; set; }

    /// <summary>It has left the hand, which stays empty until this weapon is taken up again.</summary>
    public bool HasThrown { get; private set; }

    public bool IsThrowing => wound > 0 || follow > 0;

    /// <summary>What left the hand, just after it did.</summary>
    public event Action<Entity>? Released;

    protected override void OnStart()
    {
        base.OnStart();
        grip = Entity.Child(Grip);
    }

    // Taken up again, it is a fresh one in the hand.
    protected override void OnEnabled()
    {
        HasThrown = false;
        (wound, follow) = (0, 0);
        Model?.Active = true;
        lastPress = float.NaN;
    }

    protected override void OnDisabled() => StopRoutine(ThrowName);

    protected override void OnFrame()
    {
        var press = Events.Attack.StartedAt;
        if (Events.Attack.IsActive && press != lastPress && IsReady && !HasThrown && !IsThrowing && !Clock.IsStopped)
        {
            lastPress = press;
            StartRoutine(Throwing(), ThrowName);
        }

        var pose = HeldPose.Lerp(Hold, WoundUp, Scalar.SmoothStep(0, 1, wound));
        var through = MathF.Sin(MathF.PI * follow);
        pose = pose.Offset(new Vector3(-0.05f * through, -0.12f * through, 0.12f * through), pitch: 40 * through);
        grip.LocalPosition = pose.Position;
        grip.LocalRotation = pose.Rotation;
    }

    private IEnumerable<Wait> Throwing()
    {
        var started = Clock.Time;
        while ((wound = Scalar.Saturate((Clock.Time - started) / WindSeconds)) < 1)
            yield return Wait.NextFrame;

        Release();
        wound = 0;
        started = Clock.Time;
        while ((follow = Scalar.Saturate((Clock.Time - started) / FollowSeconds)) < 1)
            yield return Wait.NextFrame;
        follow = 0;
    }

    /// <summary>Lets go: the copy starts a little ahead of the eyes, at the hand's side, with the throw's speed.</summary>
    private void Release()
    {
        var eyes = Head.Entity;
        var from = eyes.Position + eyes.Forward * 0.7f + eyes.Right * 0.12f - eyes.Up * 0.05f;
        var copy = Scene.Spawn(Thrown, from, eyes.Rotation);
        var velocity = eyes.Forward * Speed + Vector3.UnitY * Lift;
        if (copy.Find<Projectile>() is { } projectile)
        {
            projectile.Velocity = velocity;
            projectile.Shooter = Handler.Entity;
            projectile.Struck += RaiseHit;
        }
        else if (copy.Find<RigidBody>() is { } body)
        {
            body.Velocity = velocity;
            body.AngularVelocity = eyes.Right * Spin + App.Random.InSphere() * Spin * 0.3f;
        }

        HasThrown = true;
        Model?.Active = false;
        PlayOneOf(ThrowClips, 0.8f);
        Released?.Invoke(copy);
    }
}
