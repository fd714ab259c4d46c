using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Water;

/// <summary>
/// How the water feels to the swimmer, in the lake and the sea alike: a splash going in and coming out, strokes that
/// splash while the body moves, and with the head under, bubbles, muffled sound and the air bar. In the lake the
/// swimming arms are in view in place of what the hands held; in the sea the hands keep their weapon, for a swimmer
/// there may have to fight off a shark. It follows the body's <see cref="Swimmer"/>, which measures against the
/// water's own surface, so the head above it breathes again at once.
/// </summary>
public sealed class CheckIfUnderWater : Component
{
    /// <summary>Seconds between strokes that splash, or bubble under water, while the body moves.</summary>
    public float StrokeSeconds { get; set; } = 0.85f;

    /// <summary>Seconds over which the sound closes in as the head goes under, and opens as it comes up.</summary>
    public float MuffleSeconds { get; set; } = 0.25f;

    /// <summary>The swimming arms, shown while swimming in the lake.</summary>
    public Entity? SwimmingArms { get; set; }

    /// <summary>The hands' camera, hidden while swimming in the lake, with whatever the hands held.</summary>
    public Entity? WeaponCamera { get; set; }

    /// <summary>Bubbles rising before the eyes while the head is under.</summary>
    public ParticleSystem? BubblesParticle { get; set; }

    /// <summary>The splash, on the surface at the body, as it goes in or comes out.</summary>
    public Template? Splash { get; set; }

    public AudioSource? SplashSound { get; set; }
    public IReadOnlyList<AudioClip> SplashClips { get; set; } = [];
    public IReadOnlyList<AudioClip> StrokeClips { get; set; } = [];
    public IReadOnlyList<AudioClip> BubbleClips { get; set; } = [];

    private Swimmer swimmer = null!;
    private PlayerEvents events = null!;
    private kx_SwimmingTrigger? lake;
    private bool armsOut;
    private float strokeIn;
    private int played;

    public bool IsUnder => swimmer.IsHeadUnder;

    /// <summary>The truck is in the lake or the sea; the water's checks for the truck set it and clear it.</summary>
    public bool truckundnwater { get; set; }

    /// <summary>The player sits in the truck sunk in the water, and the view is under the surface.</summary>
    public bool CabUnder { get; private set; }

    protected override void OnCreate()
    {
        swimmer = Entity.Get<Swimmer>();
        events = Entity.Get<PlayerEvents>();
        lake = Entity.Find<kx_SwimmingTrigger>();
        swimmer.SwimmingChanged += Swimming;
        swimmer.HeadUnderChanged += under =>
        {
            if (under)
                BubblesParticle?.Play();
            else
                BubblesParticle?.Stop();
            Play(under ? BubbleClips : SplashClips, 0.5f);
        };
    }

    protected override void OnStart()
    {
        SwimmingArms?.Active = false;
        BubblesParticle?.Stop();
    }

    protected override void OnFrame()
    {
        SunkCab();
        Muffle();
        ShowArms();
        if (!swimmer.IsSwimming || Clock.IsStopped)
            return;

        var moving = events.MoveVector.LengthSquared() > 0.01f;
        SwimmingArms?.Find<PlaySwimAnimation>()?.moving = moving;
        strokeIn -= Clock.Delta;
        if (!moving || strokeIn > 0)
            return;

        strokeIn = StrokeSeconds;
        Play(swimmer.IsHeadUnder ? BubbleClips : StrokeClips, 0.45f);
    }

    private void Swimming(bool swimming)
    {
        ShowArms();
        strokeIn = StrokeSeconds / 2;
        Play(SplashClips, 1);
        if (Splash is not null && swimmer.Water?.SurfaceAt(Entity.Position.Xz()) is { } surface)
            Scene.Spawn(Splash, Entity.Position with { Y = surface });
    }

    // The lake's swimmer has both hands busy; on land and in the sea the hands hold what they held.
    private void ShowArms()
    {
        var arms = lake is { Swimming: true };
        if (arms == armsOut)
            return;

        armsOut = arms;
        SwimmingArms?.Active = arms;
        WeaponCamera?.Active = !arms;
    }

    // Seated, the body neither swims nor breathes water: only the view from the truck's cab can go under.
    private void SunkCab()
    {
        var under = false;
        if (truckundnwater && Entity.Parent is not null && App.Graphics.MainCamera is { } camera)
        {
            var eye = camera.Entity.Position;
            under = swimmer.Water?.SurfaceAt(eye.Xz()) is { } surface && eye.Y < surface;
        }

        if (under == CabUnder)
            return;

        CabUnder = under;
        Entity.Find<UnderwaterView>()?.Sunk = under;
        if (under)
            BubblesParticle?.Play();
        else
            BubblesParticle?.Stop();
        Play(under ? BubbleClips : SplashClips, 0.6f);
    }

    /// <summary>Under the surface the world is heard through water; the pause menu's own mix is left alone.</summary>
    private void Muffle()
    {
        var mixer = App.Audio.Mixer;
        var now = mixer.Snapshot.Name;
        if (now is not (MixNames.Normal or MixNames.UnderWater))
            return;

        var wanted = swimmer.IsHeadUnder || CabUnder ? MixNames.UnderWater : MixNames.Normal;
        if (now != wanted)
            mixer.TransitionTo(wanted, MuffleSeconds);
    }

    private void Play(IReadOnlyList<AudioClip> clips, float volume)
    {
        if (clips.Count == 0 || SplashSound is null)
            return;

        SplashSound.PlayOneShot(clips[played++ % clips.Count], volume, App.Random.Range(0.92f, 1.08f));
    }

    protected override void OnDestroyed()
    {
        if (App.Audio.Mixer.Snapshot.Name == MixNames.UnderWater)
            App.Audio.Mixer.TransitionTo(MixNames.Normal, 0);
    }
}

/// <summary>The swimming arms: a breast stroke, reaching forward and sweeping out and back, while the body moves.</summary>
public sealed class PlaySwimAnimation : Component
{
    /// <summary>Seconds of one stroke.</summary>
    public float StrokeSeconds { get; set; } = 1.7f;

    public required Entity LeftArm { get; init; }
    public required Entity RightArm { get; init; }

    /// <summary>The body moves: the arms stroke; otherwise they tread water, slowly.</summary>
    public bool moving { get; set; }

    private float phase;
    private Vector3 leftRest;
    private Vector3 rightRest;

    protected override void OnStart() => (leftRest, rightRest) = (LeftArm.LocalPosition, RightArm.LocalPosition);

    protected override void OnFrame()
    {
        phase += Clock.Delta / StrokeSeconds * (moving ? 1 : 0.35f);
        var t = phase % 1 * MathF.Tau;

        // Forward together, then out to the sides and back to the chest.
        var reach = (1 - MathF.Cos(t)) / 2;
        var sweep = MathF.Max(MathF.Sin(t), 0);
        Pose(LeftArm, leftRest, -1, reach, sweep);
        Pose(RightArm, rightRest, 1, reach, sweep);
    }

    private static void Pose(Entity arm, Vector3 rest, float side, float reach, float sweep)
    {
        arm.LocalPosition = rest + new Vector3(side * (0.22f * sweep - 0.06f * reach), 0.03f * reach, 0.22f * reach);
        arm.LocalRotation = Rotations.Euler(-10 * reach, side * (-35 * sweep + 10), side * -20 * sweep);
    }
}
