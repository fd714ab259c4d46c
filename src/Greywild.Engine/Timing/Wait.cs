namespace Greywild.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait
{
    private Wait(float duration, bool inRealTime)
    {
        Duration = duration;
        InRealTime = inRealTime;
    }

    /// <summary>Goes on in the next frame, even while time is stopped.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool InRealTime { get; }

    /// <summary>Waits in game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, inRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);
}
