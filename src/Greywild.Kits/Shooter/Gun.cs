namespace Greywild.Kits.Shooter;

/// <summary>The sounds of one gun: the shot, the trigger on an empty chamber, and the steps of a reload.</summary>
public sealed record GunSounds(
    IReadOnlyList<AudioClip> Shot,
    IReadOnlyList<AudioClip> Dry,
    IReadOnlyList<AudioClip> MagazineOut,
    IReadOnlyList<AudioClip> MagazineIn,
    IReadOnlyList<AudioClip> Slide);

/// <summary>
/// A firearm in the hands. Attack fires what is loaded along the eyes' line, a little off it by the spread, and
/// hands the damage to what each shot meets; the view kicks, the muzzle flashes and <see cref="Weapon.Hit"/> tells the scene
/// where, so that it can mark the spot. Zoom raises the sight to the eye and narrows the view. Reload fills the
/// magazine from the player's <see cref="AmmoBanks"/>; an empty gun only clicks.
/// </summary>
public sealed class Gun : Weapon
{
    /// <summary>The part of the gun that the pose moves: the grip, with the hand and what it holds.</summary>
    public const string Grip = "Grip";

    private const string ReloadName = "reload";
    private const string CycleName = "cycle";

    /// <summary>How far the slide runs back at the height of a shot's recoil, in metres.</summary>
    private const float SlideTravel = 0.022f;

    private Camera? eyes;
    private Entity grip = null!;
    private Vector3 slideHome;
    private Vector3 magazineHome;
    private float normalFieldOfView;
    private float nextShot;
    private float lastPress = float.NaN;
    private float aimed;
    private float recoil;
    private float recoilSpeed;
    private float reloadShare = -1;
    private float flashLeft;
    private int chamber;
    private int loaded;
    private Quaternion cylinderHome = Quaternion.Identity;

    /// <summary>The kind of ammunition that it takes, which names its spare bank.</summary>
    public required string Kind { get; init; }

    public override string AmmoKind => Kind;

    /// <summary>Rounds in a full magazine.</summary>
    public required int MagazineSize { get; init; }

    public override int MaxAmmo => MagazineSize;

    /// <summary>Points of damage per pellet; a pistol fires one pellet, a shotgun many.</summary>
    public float Damage { get; set; } = 25;

    public int Pellets { get; set; } = 1;

    /// <summary>How far a shot carries, in metres.</summary>
    public float Range { get; set; } = 120;

    /// <summary>The fastest rate of fire, in shots a second.</summary>
    public float ShotsPerSecond { get; set; } = 5;

    /// <summary>Fires for as long as attack is held; otherwise once for each press.</summary>
    public bool Automatic { get; set; }

    /// <summary>How far a shot may stray from the line of sight, in degrees, from the hip and with the sight up.</summary>
    public float Spread { get; set; } = 2.5f;
    public float AimedSpread { get; set; } = 0.4f;

    /// <summary>How far each shot throws the view up, in degrees, and the gun back in the hand, in metres.</summary>
    public float RecoilDegrees { get; set; } = 1.6f;
    public float RecoilKick { get; set; } = 0.05f;

    /// <summary>Seconds that a reload takes, from the magazine coming out to the gun back on aim.</summary>
    public float ReloadSeconds { get; set; } = 1.6f;

    /// <summary>The view's field of view with the sight up, in degrees, and seconds to raise or lower the sight.</summary>
    public float AimedFieldOfView { get; set; } = 50;
    public float AimSeconds { get; set; } = 0.16f;

    /// <summary>What a shot can meet.</summary>
    public Layers HitMask { get; set; } = Layers.Rays;

    /// <summary>The grip at the hip, and with the sight on the eye line.</summary>
    public required HeldPose Hold { get; init; }
    public required HeldPose Aim { get; init; }

    public required GunSounds Sounds { get; init; }

    /// <summary>The pitch of its shot, below 1 for a heavier gun that shares a lighter one's report.</summary>
    public float ShotPitch { get; set; } = 1;

    /// <summary>
    /// A pump or a bolt worked by hand after each shot, this many seconds after it, with the slide's sound; 0 for a
    /// gun that cycles itself.
    /// </summary>
    public float CycleAfter { get; set; }

    /// <summary>The muzzle's flash, burst once a shot, and its light, lit for a moment; both optional.</summary>
    public ParticleSystem? Flash { get; set; }
    public Light? FlashLight { get; set; }

    /// <summary>
    /// Parts of the held model that the gun moves: the slide thrown back by a shot, the magazine that a reload drops,
    /// and a revolver's cylinder, turned a chamber on by each shot.
    /// </summary>
    public Entity? Slide { get; set; }
    public Entity? Magazine { get; set; }
    public Entity? Cylinder { get; set; }

    /// <summary>Rounds in the magazine now.</summary>
    public override int Loaded => loaded;

    public bool IsReloading => reloadShare >= 0;

    /// <summary>How far the sight is up: 0 at the hip, 1 on the eye.</summary>
    public float Aimed => aimed;

    /// <summary>A shot left the muzzle.</summary>
    public event Action? Fired;

    public override int Load(int rounds)
    {
        var added = Math.Clamp(rounds, 0, MagazineSize - loaded);
        loaded += added;
        return added;
    }

    protected override void OnStart()
    {
        base.OnStart();
        eyes = Head.Entity.Find<Camera>();
        normalFieldOfView = eyes?.FieldOfView ?? 0;
        grip = Entity.Child(Grip);
        slideHome = Slide?.LocalPosition ?? Vector3.Zero;
        magazineHome = Magazine?.LocalPosition ?? Vector3.Zero;
        cylinderHome = Cylinder?.LocalRotation ?? Quaternion.Identity;
    }

    // Put away mid-reload and taken up again, it starts at the hip with the magazine as it was.
    protected override void OnEnabled()
    {
        reloadShare = -1;
        (aimed, recoil, recoilSpeed) = (0, 0, 0);
    }

    protected override void OnDisabled()
    {
        StopRoutine(ReloadName);
        StopRoutine(CycleName);
        eyes?.FieldOfView = normalFieldOfView;
        FlashLight?.Enabled = false;
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (Events.Reload.IsActive)
        {
            Events.Reload.Stop();
            TryReload();
        }

        var aiming = Events.Zoom.IsActive && IsReady && !IsReloading;
        aimed = Scalar.MoveTowards(aimed, aiming ? 1 : 0, seconds / AimSeconds);
        eyes?.FieldOfView = float.Lerp(normalFieldOfView, AimedFieldOfView, Scalar.SmoothStep(0, 1, aimed));

        if (Events.Attack.IsActive && IsReady && !IsReloading && !Clock.IsStopped)
            Trigger();

        Settle(seconds);
    }

    private void Trigger()
    {
        var press = Events.Attack.StartedAt;
        var newPress = press != lastPress;
        if (Clock.Time < nextShot || (!Automatic && !newPress))
            return;

        lastPress = press;
        nextShot = Clock.Time + 1 / ShotsPerSecond;
        if (Loaded == 0)
        {
            if (newPress)
                PlayOneOf(Sounds.Dry, 0.7f);
            return;
        }

        loaded--;
        chamber = (chamber + 1) % MagazineSize;
        Shoot();
    }

    private void Shoot()
    {
        var from = Head.Entity;
        var spread = float.Lerp(Spread, AimedSpread, aimed);
        for (var pellet = 0; pellet < Pellets; pellet++)
        {
            var way = Stray(from.Rotation, spread);
            if (!App.Physics.RayCast(new Ray(from.Position, way), out var hit, Range, HitMask))
                continue;

            var damaged = Damageables.Damage(hit.Entity, Damage);
            var surface = WeaponHit.SurfaceOf(hit, Handler.Entity);
            RaiseHit(new WeaponHit(hit.Point, hit.Normal, hit.Collider, surface, Damage, damaged));
        }

        PlayOneOf(Sounds.Shot, 1, ShotPitch);
        if (CycleAfter > 0 && loaded > 0)
            After(CycleAfter, () => PlayOneOf(Sounds.Slide, 0.7f), CycleName);
        Head.Kick(RecoilDegrees * (1 - 0.4f * aimed));
        recoilSpeed += RecoilKick * 40;
        Flash?.Play();
        flashLeft = 0.05f;
        FlashLight?.Enabled = true;
        Fired?.Invoke();
    }

    /// <summary>A direction within the cone about the view, denser towards its middle.</summary>
    private Vector3 Stray(Quaternion view, float degrees)
    {
        var off = App.Random.InCircle(MathF.Tan(degrees * Scalar.ToRadians));
        return Vector3.Normalize(Vector3.Transform(new Vector3(off.X, off.Y, 1), view));
    }

    private void TryReload()
    {
        if (!IsReady || IsReloading || Loaded >= MagazineSize)
            return;
        if (Handler.Entity.Find<AmmoBanks>() is not { } banks || banks.Count(AmmoKind) == 0)
            return;

        StartRoutine(Reloading(banks), ReloadName);
    }

    // The magazine drops out, a fresh one goes in, the slide runs forward; the rounds move when it seats.
    private IEnumerable<Wait> Reloading(AmmoBanks banks)
    {
        const float Out = 0.22f;
        const float In = 0.62f;
        const float Racked = 0.82f;
        var started = Clock.Time;
        float Share() => (Clock.Time - started) / ReloadSeconds;

        reloadShare = 0;
        foreach (var (share, sound) in ((float, IReadOnlyList<AudioClip>)[])
                 [(Out, Sounds.MagazineOut), (In, Sounds.MagazineIn), (Racked, Sounds.Slide)])
        {
            while ((reloadShare = Share()) < share)
                yield return Wait.NextFrame;
            PlayOneOf(sound, 0.8f);
            if (share == In)
                loaded += banks.Take(AmmoKind, MagazineSize - loaded);
        }

        while ((reloadShare = Share()) < 1)
            yield return Wait.NextFrame;
        reloadShare = -1;
    }

    // The pose of the grip: between hip and sight, thrown back by the recoil, and turned in and up for a reload.
    private void Settle(float seconds)
    {
        const float Stiffness = 420;
        const float Damping = 34;
        recoilSpeed += (-Stiffness * recoil - Damping * recoilSpeed) * seconds;
        recoil += recoilSpeed * seconds;

        flashLeft -= seconds;
        if (flashLeft <= 0)
            FlashLight?.Enabled = false;

        var aim = Scalar.SmoothStep(0, 1, aimed);
        var pose = new HeldPose(
            Vector3.Lerp(Hold.Position, Aim.Position, aim),
            float.Lerp(Hold.Pitch, Aim.Pitch, aim),
            float.Lerp(Hold.Yaw, Aim.Yaw, aim),
            float.Lerp(Hold.Lean, Aim.Lean, aim));
        var dip = IsReloading ? MathF.Sin(MathF.PI * Scalar.Saturate(reloadShare)) : 0;
        pose = pose.Offset(new Vector3(-0.06f * dip, 0.03f * dip, -recoil - 0.04f * dip),
            pitch: -recoil * 300 - 18 * dip, yaw: -12 * dip, lean: 35 * dip);
        grip.LocalPosition = pose.Position;
        grip.LocalRotation = pose.Rotation;

        Slide?.LocalPosition = slideHome - new Vector3(0, 0, Scalar.Saturate(recoil / RecoilKick) * SlideTravel);
        Magazine?.Active = !IsReloading || reloadShare < 0.3f || reloadShare > 0.5f;
        Magazine?.LocalPosition = magazineHome + MagazineDrop();
        Cylinder?.LocalRotation = cylinderHome * Rotations.Around(Vector3.UnitZ, chamber * 360f / MagazineSize);
    }

    /// <summary>The magazine slides down out of the grip, and a fresh one rises back into it.</summary>
    private Vector3 MagazineDrop()
    {
        if (!IsReloading)
            return Vector3.Zero;

        var outward = Scalar.Ramp(0.1f, 0.3f, reloadShare) * (1 - Scalar.Ramp(0.5f, 0.62f, reloadShare));
        return new Vector3(0, -0.12f * outward, 0);
    }
}
