namespace Greywild.Kits.ThirdPerson;

/// <summary>What a figure is doing with its whole body or its sword arm, over and above how it goes.</summary>
public enum FigureAct
{
    None,
    DrawSword,
    SheatheSword,
    Swing,
    Eat,

    /// <summary>Lies down on its side and stays down until <see cref="Wake"/>.</summary>
    Sleep,
    Wake,

    /// <summary>Falls onto its back and lies still.</summary>
    Die,
}

/// <summary>
/// Poses a jointed figure by code, with no clips: the legs stride in step with the ground covered (a walk, a run, a
/// sprint, a crouched sneak), the arms swing against them and the body bobs and leans; in the air it tucks, in
/// deep water it lies out and swims a crawl; on top of that the sword arm draws, holds, swings and sheathes, the
/// hand brings food to the mouth, and the whole body lies down to sleep and gets up, or falls dead. The controller
/// says what the body does through the flags; the figure's parts are found by name at start ("pelvis", "torso",
/// "head", "arm left", "forearm left", "thigh left", "shin left" and the right ones). Footfalls and strokes play on
/// the body's voice.
/// </summary>
public sealed class FigurePose : Component
{
    /// <summary>Metres covered in one whole cycle of the legs at a walk; faster gaits lengthen it.</summary>
    public float Stride { get; set; } = 1.35f;

    /// <summary>How quickly a joint catches up with its pose, per second.</summary>
    public float Sharpness { get; set; } = 14;

    /// <summary>Seconds that each act takes; sleep and death hold their last pose.</summary>
    public static float Length(FigureAct act) => act switch
    {
        FigureAct.DrawSword or FigureAct.SheatheSword => 1,
        FigureAct.Swing => 0.7f,
        FigureAct.Eat => 1.4f,
        FigureAct.Sleep => 1.6f,
        FigureAct.Wake => 1.5f,
        FigureAct.Die => 1.1f,
        _ => 0,
    };

    private const int Joints = 11;
    private const int PelvisJoint = 0;
    private const int TorsoJoint = 1;
    private const int HeadJoint = 2;

    private static readonly string[] Names =
    [
        "pelvis", "torso", "head", "arm left", "arm right", "forearm left", "forearm right", "thigh left",
        "thigh right", "shin left", "shin right",
    ];

    private readonly Entity?[] parts = new Entity?[Joints];
    private readonly Quaternion[] rest = new Quaternion[Joints];
    private readonly Vector3[] pose = new Vector3[Joints];
    private Vector3 pelvisRest;
    private Vector3 lastPosition;
    private float speed;
    private float phase;
    private float strokePhase;
    private float crouch;
    private float air;
    private float swim;
    private float armed;
    private float lift;

    public bool Grounded { get; set; } = true;

    public bool Sneaking { get; set; }

    public bool Swimming { get; set; }

    /// <summary>How far the swimmer's head points down while diving, in degrees; 0 at the surface.</summary>
    public float DivePitch { get; set; }

    /// <summary>Degrees the body leans to its right (negative to its left), as into a sidestep.</summary>
    public float Lean { get; set; }

    /// <summary>The sword is in the hand.</summary>
    public bool Armed { get; set; }

    /// <summary>A pace to stride at where it stands, in metres per second, in place of the one it measures: for a
    /// figure shown walking on the spot, as in a picture of its gaits.</summary>
    public float? PaceOnTheSpot { get; set; }

    /// <summary>Metres per second over the ground, as the figure measured it in the last frame.</summary>
    public float Speed => speed;

    public FigureAct Act { get; private set; }

    /// <summary>Seconds since the act began.</summary>
    public float ActTime { get; private set; }

    /// <summary>The body's voice, which the feet and strokes play on; none stays silent.</summary>
    public AudioSource? Voice { get; set; }

    public IReadOnlyList<AudioClip> Steps { get; set; } = [];

    public IReadOnlyList<AudioClip> Strokes { get; set; } = [];

    /// <summary>Lies down, gets up, dies, or moves the sword arm; a new act takes over from the last at once.</summary>
    public void Play(FigureAct act)
    {
        Act = act;
        ActTime = 0;
    }

    protected override void OnStart()
    {
        foreach (var part in Entity.Subtree())
        {
            var index = Array.IndexOf(Names, part.Name);
            if (index >= 0 && parts[index] is null)
                (parts[index], rest[index]) = (part, part.LocalRotation);
        }

        pelvisRest = parts[PelvisJoint]?.LocalPosition ?? Vector3.Zero;
        lastPosition = Entity.Position;
    }

    protected override void OnAnimate()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0 || parts[PelvisJoint] is not { } pelvis)
            return;

        var moved = Entity.Position - lastPosition;
        lastPosition = Entity.Position;
        speed = PaceOnTheSpot ?? Scalar.Damp(speed, new Vector2(moved.X, moved.Z).Length() / seconds, 10, seconds);
        ActTime += seconds;
        if (Act is FigureAct.DrawSword or FigureAct.SheatheSword or FigureAct.Swing or FigureAct.Eat or FigureAct.Wake
            && ActTime >= Length(Act))
            Act = FigureAct.None;

        crouch = Scalar.Damp(crouch, Sneaking && Grounded && !Swimming ? 1 : 0, 8, seconds);
        air = Scalar.Damp(air, Grounded || Swimming ? 0 : 1, 10, seconds);
        swim = Scalar.Damp(swim, Swimming ? 1 : 0, 5, seconds);
        armed = Scalar.Damp(armed, Armed ? 1 : 0, 8, seconds);

        Array.Clear(pose);
        lift = 0;
        Stroll(seconds);
        Swim(seconds);
        SwordArm();
        WholeBody();

        var share = Scalar.Damping(Sharpness, seconds);
        for (var i = 0; i < Joints; i++)
        {
            if (parts[i] is { } part)
                part.LocalRotation = Quaternion.Slerp(part.LocalRotation, rest[i] * Rotations.Euler(pose[i]), share);
        }

        var target = pelvisRest + new Vector3(0, lift, 0);
        pelvis.LocalPosition = Vector3.Lerp(pelvis.LocalPosition, target, share);
    }

    /// <summary>The legs' stride, the arms' swing, the bob and the lean; crouched in a sneak, tucked in the air.</summary>
    private void Stroll(float seconds)
    {
        var land = 1 - swim;
        var moving = Scalar.Saturate(speed / 1.2f) * land;
        var run = Scalar.Saturate((speed - 2) / 2.5f) * land;
        var stride = Stride * (1 + run * 0.9f) * (1 - crouch * 0.35f);
        var before = phase;
        phase = Scalar.Wrap(phase + speed * seconds / stride * MathF.Tau, MathF.Tau);
        if (Grounded && moving > 0.3f && MathF.Floor(before / MathF.PI) != MathF.Floor(phase / MathF.PI))
            Sound(Steps, 0.5f + run * 0.3f - crouch * 0.25f);

        var swing = (24 + 20 * run) * moving * (1 - crouch * 0.4f) * (1 - air);
        var breath = MathF.Sin(Clock.Time * 1.7f);
        for (var side = -1; side <= 1; side += 2)
        {
            var i = side < 0 ? 0 : 1;
            var leg = MathF.Sin(phase + i * MathF.PI);
            var bend = MathF.Max(0, MathF.Cos(phase + i * MathF.PI));
            pose[7 + i] = new Vector3(-leg * swing - crouch * 55 - air * (i == 0 ? 45 : 15), 0, 0) * land;
            pose[9 + i] = new Vector3(6 + bend * (20 + 50 * run) * moving + crouch * 80 + air * (i == 0 ? 70 : 35), 0, 0)
                * land;
            pose[3 + i] = new Vector3(leg * swing * (0.8f + 0.3f * run) - crouch * 20 - air * 35,
                0, side * (5 + air * 30 + 1.5f * breath)) * land;
            pose[5 + i] = new Vector3(-(10 + 70 * run) * moving - 8 - crouch * 45 - air * 30, 0, 0) * land;
        }

        pose[TorsoJoint] = new Vector3(3 * moving + 12 * run + crouch * 24 + breath, MathF.Sin(phase) * 7 * moving, -Lean * moving) * land;
        pose[HeadJoint] = new Vector3(-6 * run - crouch * 18, -MathF.Sin(phase) * 4 * moving, 0) * land;
        lift = (-0.035f * MathF.Abs(MathF.Cos(phase)) * moving - 0.04f * run - crouch * 0.3f) * land;
    }

    /// <summary>Lying out in the water: a crawl of the arms, a flutter of the legs, the face lifted clear.</summary>
    private void Swim(float seconds)
    {
        if (swim < 0.01f)
            return;

        var before = strokePhase;
        strokePhase = Scalar.Wrap(strokePhase + seconds * (1.6f + speed * 1.4f), MathF.Tau);
        if (swim > 0.5f && MathF.Floor(before / MathF.PI) != MathF.Floor(strokePhase / MathF.PI))
            Sound(Strokes, 0.45f);

        var stroke = strokePhase * 180 / MathF.PI;
        pose[PelvisJoint] += new Vector3((78 + DivePitch) * swim, 0, 0);
        pose[HeadJoint] += new Vector3(-55 * swim, 0, 0);
        for (var i = 0; i < 2; i++)
        {
            pose[3 + i] += new Vector3(-(stroke + i * 180), 0, (i == 0 ? -1 : 1) * 12) * swim;
            pose[5 + i] += new Vector3(-25 * swim, 0, 0);
            pose[7 + i] += new Vector3(MathF.Sin(strokePhase * 3 + i * MathF.PI) * 16 * swim, 0, 0);
            pose[9 + i] += new Vector3(12 * swim, 0, 0);
        }
    }

    /// <summary>The sword arm: drawing from over the shoulder, holding, swinging and sheathing; or eating.</summary>
    private void SwordArm()
    {
        var p = Length(Act) > 0 ? Scalar.Saturate(ActTime / Length(Act)) : 0;
        var held = new Vector3(-35, 0, 10) * armed;
        var heldForearm = new Vector3(-50, 0, 0) * armed;
        switch (Act)
        {
            case FigureAct.DrawSword or FigureAct.SheatheSword:
                // Up and back over the shoulder to the hilt, and down again.
                var reach = MathF.Sin(p * MathF.PI);
                Arm(held * (1 - reach) + new Vector3(-165, 0, -25) * reach, new Vector3(-70, 0, 0) * reach + heldForearm * (1 - reach));
                pose[HeadJoint] += new Vector3(-8, 12, 0) * reach;
                break;
            case FigureAct.Swing:
                var windUp = Scalar.SmoothStep(0, 0.35f, p) * (1 - Scalar.SmoothStep(0.35f, 0.6f, p));
                var cut = Scalar.SmoothStep(0.35f, 0.6f, p) * (1 - Scalar.SmoothStep(0.75f, 1, p));
                Arm(held + new Vector3(-150, 0, 40) * windUp + new Vector3(-40, 0, -35) * cut,
                    heldForearm + new Vector3(-40, 0, 0) * windUp + new Vector3(30, 0, 0) * cut);
                pose[TorsoJoint] += new Vector3(6 * cut, -25 * windUp + 30 * cut, 0);
                break;
            case FigureAct.Eat:
                var bite = MathF.Sin(Scalar.Saturate(p * 1.2f) * MathF.PI);
                Arm(new Vector3(-75, 0, -20) * bite, new Vector3(-120 - 10 * MathF.Sin(ActTime * 14), 0, 0) * bite);
                pose[HeadJoint] += new Vector3(12 * bite, 0, 0);
                break;
            default:
                Arm(held, heldForearm);
                break;
        }

        void Arm(Vector3 upper, Vector3 lower)
        {
            var weight = 1 - swim;
            pose[4] = Vector3.Lerp(pose[4], upper, weight * MathF.Max(armed, Act is FigureAct.None ? 0 : 1));
            pose[6] = Vector3.Lerp(pose[6], lower, weight * MathF.Max(armed, Act is FigureAct.None ? 0 : 1));
        }
    }

    /// <summary>Lying down to sleep on the side and getting up again, or falling dead onto the back.</summary>
    private void WholeBody()
    {
        var p = Scalar.SmoothStep(0, 1, Scalar.Saturate(ActTime / Length(Act)));
        var (down, dead) = Act switch
        {
            FigureAct.Sleep => (p, false),
            FigureAct.Wake => (1 - p, false),
            FigureAct.Die => (p, true),
            _ => (0f, false),
        };
        if (down <= 0)
            return;

        Vector3[] lying = dead
            ? [new(-88, 0, 0), new(-4, 0, 0), new(-10, 25, 0), new(-20, 0, -70), new(-30, 0, 75), new(-20, 0, 0),
                new(-35, 0, 0), new(-6, 0, -12), new(-14, 0, 10), new(8, 0, 0), new(20, 0, 0)]
            : [new(0, 0, 88), new(12, 0, 0), new(8, 0, 0), new(-55, 0, 0), new(-70, 0, 0), new(-60, 0, 0),
                new(-50, 0, 0), new(-45, 0, 0), new(-60, 0, 0), new(70, 0, 0), new(85, 0, 0)];
        for (var i = 0; i < Joints; i++)
            pose[i] = Vector3.Lerp(pose[i], lying[i], down);
        lift = float.Lerp(lift, dead ? -0.8f : -0.75f, down);
    }

    private void Sound(IReadOnlyList<AudioClip> clips, float volume)
    {
        if (Voice is not null && clips.Count > 0)
            Voice.PlayOneShot(App.Random.Pick(clips), volume, App.Random.Range(0.93f, 1.07f));
    }
}
