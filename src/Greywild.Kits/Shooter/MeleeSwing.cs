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
        var high = hold.Offset(new Vector3(0.002f, 0.005f, 0), new Vector3(-1.2f, 0.6f, 0.4f));
        return new ClipBuilder(Idle, Breath, loops: true)
            .Position(Grip, (0, hold.Position), (Breath / 2, high.Position))
            .Euler(Grip, (0, hold.Euler), (Breath / 2, high.Euler))
            .Build();
    }

    private static AnimationClip SwingClip(HeldPose hold, int variant)
    {
        // Each variant leans its blow a little: more across or more straight down, higher or lower.
        var rng = new Rng(1 + variant * 7919);
        var across = rng.Spread(0.03f);
        var lean = rng.Spread(10);
        var lift = rng.Spread(0.02f);
        var windUp = hold.Offset(new Vector3(0.05f, 0.1f + lift, -0.1f), new Vector3(-42, 8, -10 + lean / 2));
        var top = windUp.Offset(new Vector3(0.004f, 0.012f, -0.008f), new Vector3(-5, 2, -2));
        var blow = hold.Offset(new Vector3(-0.12f + across, 0.02f - lift, 0.12f), new Vector3(58, -20 + lean, 6));
        var through = hold.Offset(new Vector3(-0.2f + across, -0.15f, 0.05f), new Vector3(88, -32 + lean, 12));
        return new ClipBuilder(SwingName(variant), Length)
            .Position(Grip, (0, hold.Position), (WindUp, windUp.Position), (Top, top.Position),
                (Blow, blow.Position), (Through, through.Position), (Length, hold.Position))
            .Euler(Grip, (0, hold.Euler), (WindUp, windUp.Euler), (Top, top.Euler), (Blow, blow.Euler),
                (Through, through.Euler), (Length, hold.Euler))
            .Event(Top, WhooshEvent)
            .Event(Blow - 0.03f, StrikeEvent)
            .Build();
    }
}
