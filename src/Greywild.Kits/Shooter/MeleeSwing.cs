namespace Greywild.Kits.Shooter;

/// <summary>
/// The clips of a melee weapon's grip: an idle breath, and a few swings that differ a little, each a wind-up, a fast
/// strike across and down, a follow-through and a return. A swing lasts one second here and is played faster or
/// slower to the weapon's own swing time; its events mark where the air starts to rush and where the blow lands.
/// </summary>
public static class MeleeSwing
{
    public const string Idle = "Idle";

    /// <summary>The part of the weapon that the clips move: the grip, with the hand and what it holds.</summary>
    public const string Grip = "Grip";

    /// <summary>The moment the head rushes forward, and the moment it meets what is in reach.</summary>
    public const string WhooshEvent = "Whoosh";
    public const string StrikeEvent = "Strike";

    /// <summary>The length of each swing clip, in seconds.</summary>
    public const float Length = 1;

    /// <summary>Shares of the swing: the top of the wind-up, the blow, the end of the follow-through.</summary>
    private const float WindUp = 0.3f;
    private const float Top = 0.37f;
    private const float Blow = 0.46f;
    private const float Through = 0.6f;

    public static string SwingName(int variant) => $"Swing {variant}";

    /// <summary>The idle clip and <paramref name="variants"/> swings about the hold, the same for the same hold.</summary>
    public static IReadOnlyList<AnimationClip> Clips(HeldPose hold, int variants = 3)
    {
        var clips = new List<AnimationClip> { IdleClip(hold) };
        for (var variant = 0; variant < variants; variant++)
            clips.Add(SwingClip(hold, variant));
        return clips;
    }

    private static AnimationClip IdleClip(HeldPose hold)
    {
        const float Breath = 3.2f;
        var high = hold.Offset(new Vector3(0.002f, 0.005f, 0), pitch: -1.2f, yaw: 0.6f, lean: -0.5f);
        return new ClipBuilder(Idle, Breath, loops: true)
            .Position(Grip, (0, hold.Position), (Breath / 2, high.Position))
            .Rotation(Grip, (0, hold.Rotation), (Breath / 2, high.Rotation))
            .Build();
    }

    private static AnimationClip SwingClip(HeldPose hold, int variant)
    {
        // Each variant leans its blow a little: more across or more straight down, higher or lower.
        var rng = new Rng(1 + variant * 7919);
        var across = rng.Spread(0.03f);
        var lean = rng.Spread(12);
        var lift = rng.Spread(0.02f);
        HeldPose[] poses =
        [
            hold,
            hold.Offset(new Vector3(0.1f, 0.05f + lift, 0), pitch: -38, yaw: 14, lean: -24 + lean / 3),
            hold.Offset(new Vector3(0.105f, 0.06f + lift, -0.005f), pitch: -44, yaw: 16, lean: -27 + lean / 3),
            hold.Offset(new Vector3(-0.08f + across, 0.02f - lift, 0.1f), pitch: 20, yaw: -14, lean: 10 + lean),
            hold.Offset(new Vector3(-0.17f + across, -0.05f, 0.08f), pitch: 58, yaw: -32, lean: 30 + lean),
            hold,
        ];
        ReadOnlySpan<float> times = [0, WindUp, Top, Blow, Through, Length];
        var positions = new (float, Vector3)[poses.Length];
        var rotations = new (float, Quaternion)[poses.Length];
        for (var i = 0; i < poses.Length; i++)
            (positions[i], rotations[i]) = ((times[i], poses[i].Position), (times[i], poses[i].Rotation));

        return new ClipBuilder(SwingName(variant), Length)
            .Position(Grip, positions)
            .Rotation(Grip, rotations)
            .Event(Top, WhooshEvent)
            .Event(Blow - 0.03f, StrikeEvent)
            .Build();
    }
}
