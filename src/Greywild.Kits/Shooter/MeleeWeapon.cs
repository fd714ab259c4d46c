namespace Greywild.Kits.Shooter;

/// <summary>
/// A tool or hand weapon that strikes: while attack is held it swings, one swing after another, and at the blow's
/// moment a short ball cast from the eyes finds what is in reach. The struck object gets the damage through
/// <see cref="IDamageable"/>, the view shakes a little, the impact sounds and <see cref="Weapon.Hit"/> tells the scene, so
/// that it can throw chips or sparks. The grip (the child <see cref="MeleeSwing.Grip"/>) is posed by the clips.
/// </summary>
public sealed class MeleeWeapon : Weapon, IAnimationEvents
{
    private const string HitStopName = "hit stop";

    private ClipPlayer clips = null!;
    private float swingEnds;
    private float swingPace;
    private int lastSwing = -1;

    /// <summary>How far from the eyes a blow reaches, in metres.</summary>
    public float Reach { get; set; } = 2.2f;

    /// <summary>Points of damage that one blow deals.</summary>
    public float Damage { get; set; } = 20;

    /// <summary>Seconds from the start of one swing to the moment that the next can start.</summary>
    public float SwingSeconds { get; set; } = 0.75f;

    /// <summary>How much each swing's pace differs at random, as a share: 0.06 is up to 6 % faster or slower.</summary>
    public float PaceJitter { get; set; } = 0.06f;

    /// <summary>The radius of the ball cast along the view, in metres: how forgiving the aim is.</summary>
    public float HitRadius { get; set; } = 0.12f;

    /// <summary>What a blow can meet.</summary>
    public Layers HitMask { get; set; } = Layers.Rays;

    /// <summary>The grip at rest, before the eyes.</summary>
    public HeldPose Hold { get; init; } = HeldPose.Tool;

    /// <summary>
    /// Seconds for which a blow that lands all but stops the swing, so that the head is felt to bite instead of
    /// passing through, and how slowly the swing goes on meanwhile, as a share of its pace.
    /// </summary>
    public float HitStopSeconds { get; set; } = 0.07f;
    public float HitStopPace { get; set; } = 0.12f;

    /// <summary>The view's shake when a blow lands, in degrees and seconds.</summary>
    public float ShakeDegrees { get; set; } = 1.4f;
    public float ShakeSeconds { get; set; } = 0.2f;

    /// <summary>The rush of air as the head comes round; one is picked at random.</summary>
    public IReadOnlyList<AudioClip> SwingClips { get; set; } = [];

    /// <summary>The blow landing on what says nothing of its surface, such as a creature.</summary>
    public IReadOnlyList<AudioClip> ImpactClips { get; set; } = [];

    /// <summary>The blow landing on each surface whose sound differs from <see cref="ImpactClips"/>.</summary>
    public IReadOnlyDictionary<GroundSurface, IReadOnlyList<AudioClip>> SurfaceImpacts { get; set; } =
        new Dictionary<GroundSurface, IReadOnlyList<AudioClip>>();

    /// <summary>A swing is under way.</summary>
    public bool IsSwinging { get; private set; }


    /// <summary>A swing began.</summary>
    public event Action? Swung;

    public void OnAnimationEvent(AnimationEvent animationEvent, AnimationClip clip)
    {
        if (!IsSwinging)
            return;

        if (animationEvent.Name == MeleeSwing.WhooshEvent)
            PlayOneOf(SwingClips, 0.6f);
        else if (animationEvent.Name == MeleeSwing.StrikeEvent)
            Strike();
    }

    protected override void OnCreate()
    {
        clips = Entity.Add(new ClipPlayer { Clips = MeleeSwing.Clips(Hold), PlayOnStart = MeleeSwing.Idle });
    }

    // Put away mid-swing and taken up again, it starts at rest.
    protected override void OnEnabled()
    {
        IsSwinging = false;
        StopRoutine(HitStopName);
        clips.Speed = 1;
        clips.Play(MeleeSwing.Idle);
    }

    protected override void OnFrame()
    {
        if (IsSwinging && Clock.Time >= swingEnds)
        {
            IsSwinging = false;
            clips.Speed = 1;
            clips.Play(MeleeSwing.Idle, 0.2f);
        }

        if (!IsSwinging && Events.Attack.IsActive && IsReady && !Clock.IsStopped)
            Swing();
    }

    private void Swing()
    {
        var random = App.Random;
        var seconds = SwingSeconds * (1 + random.Spread(PaceJitter));

        // Never the same swing twice running, so that a row of blows does not look mechanical.
        var variants = clips.Clips.Count - 1;
        var pick = random.Int(0, variants);
        if (pick == lastSwing && variants > 1)
            pick = (pick + 1) % variants;
        lastSwing = pick;

        IsSwinging = true;
        swingEnds = Clock.Time + seconds;
        swingPace = MeleeSwing.Length / seconds;
        clips.Speed = swingPace;
        clips.Play(MeleeSwing.SwingName(pick), 0.05f);
        Swung?.Invoke();
    }

    private void Strike()
    {
        var eyes = Head.Entity;
        var from = eyes.Position;
        if (!App.Physics.SphereCast(from, HitRadius, eyes.Forward, out var hit, Reach - HitRadius, HitMask))
            return;

        var damaged = Damageables.Damage(hit.Entity, Damage);
        var surface = WeaponHit.SurfaceOf(hit, Handler.Entity);
        var sound = surface is { } kind && SurfaceImpacts.TryGetValue(kind, out var clips) ? clips : ImpactClips;
        PlayOneOf(sound, 0.9f);
        Head.Shake(ShakeDegrees, ShakeSeconds);
        HitStop();
        RaiseHit(new WeaponHit(hit.Point, hit.Normal, hit.Collider, surface, Damage, damaged));
    }

    private void HitStop()
    {
        clips.Speed = swingPace * HitStopPace;
        swingEnds += HitStopSeconds * (1 - HitStopPace);
        After(HitStopSeconds, () => clips.Speed = IsSwinging ? swingPace : 1, HitStopName);
    }
}
