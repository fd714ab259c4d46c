using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons;

/// <summary>
/// The wooden bow and the crossbow in the hands. With nothing on the string, attack or reload nocks an arrow from
/// the spare bank. A bow is drawn while attack is held and loosed on its release, the arrow flying as fast as the
/// draw was long (a tenth of a second gives a tenth of the force, a second or more the whole); a crossbow, with no
/// draw, looses at full force on the press. The next arrow is nocked as the string settles. Zoom raises it to the eye.
/// </summary>
public sealed class vantor_BowShooter : Weapon
{
    /// <summary>The part of the weapon that the pose moves.</summary>
    public const string Grip = "Grip";

    private const string NockName = "nock";
    private const float ShortestDraw = 0.1f;
    private const float FullDraw = 1;

    private Camera? eyes;
    private float normalFieldOfView;
    private Entity grip = null!;
    private Vector3 nockHome;
    private bool nocked;
    private bool drawing;
    private float _pressTime;
    private float lastPress = float.NaN;
    private float pull;
    private float aimed;
    private float kick;
    private float nockShare = -1;

    /// <summary>The kind of arrow that it shoots, which names its spare bank.</summary>
    public required string Kind { get; init; }

    public override string AmmoKind => Kind;

    public override int MaxAmmo => 1;

    public override int Loaded => nocked ? 1 : 0;

    /// <summary>The flying arrow, with a <see cref="Projectile"/>.</summary>
    public required Template _prefabArrow { get; init; }

    /// <summary>The arrow's speed at full draw, in metres a second, and its damage.</summary>
    public float _shotForce { get; set; } = 25;
    public float Damage { get; set; } = 45;

    /// <summary>Seconds to a full draw; 0 for a crossbow, which always looses at full force.</summary>
    public float DrawSeconds { get; set; } = FullDraw;

    /// <summary>Seconds to nock an arrow or lay in a bolt, and the wait after a loose before the next.</summary>
    public float NockSeconds { get; set; } = 0.6f;
    public float SettleSeconds { get; set; } = 0.3f;

    /// <summary>The grip at rest and on the eye line, and the view's field of view there.</summary>
    public required HeldPose Hold { get; init; }
    public required HeldPose Aim { get; init; }
    public float AimedFieldOfView { get; set; } = 52;

    /// <summary>
    /// The middle of the string, which the draw pulls back by <see cref="StringPull"/> metres with the nocked arrow on
    /// it, and the two halves of the string, each a child stretched from its tip to it.
    /// </summary>
    public Entity? Nock { get; set; }
    public IReadOnlyList<(Entity Half, Vector3 Tip)> StringHalves { get; set; } = [];
    public float StringPull { get; set; } = 0.14f;

    public IReadOnlyList<AudioClip> _SoundShot { get; set; } = [];
    public IReadOnlyList<AudioClip> _SoundReload { get; set; } = [];

    /// <summary>The pitch of the loose; a crossbow's steel snaps higher than a bow's wood.</summary>
    public float ShotPitch { get; set; } = 1;

    public bool IsReloading() => nockShare >= 0;

    public bool IsArrow() => nocked;

    /// <summary>An arrow is on the string, or more than half way there as it is nocked.</summary>
    public bool ShowsArrow => nocked || nockShare > 0.5f;

    /// <summary>How far the string is drawn: 0 to 1.</summary>
    public float Draw => pull;

    /// <summary>An arrow left the string: its projectile.</summary>
    public event Action<Projectile>? Loosed;

    public override int Load(int rounds)
    {
        if (rounds <= 0 || nocked)
            return 0;

        nocked = true;
        return 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        eyes = Head.Entity.Find<Camera>();
        normalFieldOfView = eyes?.FieldOfView ?? 0;
        grip = Entity.Child(Grip);
        nockHome = Nock?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        (drawing, pull, aimed, kick, nockShare) = (false, 0, 0, 0, -1);
        lastPress = float.NaN;
    }

    protected override void OnDisabled()
    {
        StopRoutine(NockName);
        eyes?.FieldOfView = normalFieldOfView;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (IsReady && !IsReloading() && !Clock.IsStopped)
            Handle();

        var aiming = Events.Zoom.IsActive && IsReady && !IsReloading();
        aimed = Scalar.MoveTowards(aimed, aiming || drawing ? 1 : 0, seconds / 0.2f);
        eyes?.FieldOfView = float.Lerp(normalFieldOfView, AimedFieldOfView, Scalar.SmoothStep(0, 1, aimed));
        if (drawing && DrawSeconds > 0)
            pull = Scalar.Saturate((Clock.Time - _pressTime) / DrawSeconds);
        kick = MathF.Max(0, kick - seconds * 5);
        Settle();
    }

    /// <summary>The attack's press and release, and the reload key.</summary>
    private void Handle()
    {
        var attack = Events.Attack;
        var press = attack.StartedAt;
        if (attack.IsActive && press != lastPress)
        {
            lastPress = press;
            if (!nocked)
                ReloadArrow();
            else if (DrawSeconds <= 0)
                Loose(FullDraw);
            else
                (drawing, _pressTime) = (true, Clock.Time);
        }
        else if (!attack.IsActive && drawing)
        {
            Loose(Math.Clamp((Clock.Time - _pressTime) / DrawSeconds, ShortestDraw, FullDraw));
        }

        if (Events.Reload.IsActive)
        {
            Events.Reload.Stop();
            if (!nocked)
                ReloadArrow();
        }
    }

    /// <summary>Takes one arrow from the bank and nocks it; with none there, nothing happens.</summary>
    public void ReloadArrow()
    {
        if (nocked || IsReloading() || Handler.Entity.Find<AmmoBanks>() is not { } banks || banks.Take(Kind, 1) < 1)
            return;

        StartRoutine(Nocking(), NockName);
    }

    private IEnumerable<Wait> Nocking()
    {
        var started = Clock.Time;
        nockShare = 0;
        PlayOneOf(_SoundReload, 0.7f);
        while ((nockShare = (Clock.Time - started) / NockSeconds) < 1)
            yield return Wait.NextFrame;
        nocked = true;
        nockShare = -1;
    }

    /// <summary>Looses the arrow at this share of the full force, from a little ahead of the eyes along the look.</summary>
    private void Loose(float draw)
    {
        drawing = false;
        pull = 0;
        nocked = false;
        kick = 1;
        var look = Head.Entity;
        var arrow = Scene.Spawn(_prefabArrow, look.Position + look.Forward * 0.6f, look.Rotation);
        var projectile = arrow.Get<Projectile>();
        projectile.Velocity = look.Forward * _shotForce * draw;
        projectile.Damage = Damage * (0.4f + 0.6f * draw);
        projectile.Shooter = Handler.Entity;
        projectile.Struck += RaiseHit;
        if (Handler.Entity.Find<AudioSource>() is { } source && _SoundShot.Count > 0)
            source.PlayOneShot(App.Random.Pick(_SoundShot), 0.8f, ShotPitch * App.Random.Range(0.95f, 1.05f));
        Head.Kick(0.6f);
        Loosed?.Invoke(projectile);
        After(SettleSeconds, ReloadArrow, NockName);
    }

    // The grip between rest and the eye line, jolted by the loose and tipped down while an arrow is nocked; the string
    // drawn back with the arrow on it.
    private void Settle()
    {
        var pose = HeldPose.Lerp(Hold, Aim, Scalar.SmoothStep(0, 1, aimed));
        var dip = IsReloading() ? MathF.Sin(MathF.PI * Scalar.Saturate(nockShare)) : 0;
        pose = pose.Offset(new Vector3(0.02f * dip, -0.06f * dip, -0.02f * kick), pitch: 25 * dip - 4 * kick,
            lean: 10 * dip);
        grip.LocalPosition = pose.Position;
        grip.LocalRotation = pose.Rotation;

        if (Nock is null)
            return;

        Nock.LocalPosition = nockHome - new Vector3(0, 0, StringPull * Scalar.SmoothStep(0, 1, pull));
        foreach (var (half, tip) in StringHalves)
        {
            var span = Nock.LocalPosition - tip;
            half.LocalPosition = tip;
            half.LocalRotation = Rotations.Facing(span, Vector3.UnitX);
            half.LocalScale = new Vector3(1, 1, span.Length());
        }
    }
}
