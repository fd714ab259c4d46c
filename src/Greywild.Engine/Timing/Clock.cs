namespace Greywild.Engine.Timing;

/// <summary>Game time and real time, in seconds. Game time follows the lowest time scale that anyone asks for.</summary>
public sealed class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float PhysicsStep = 1f / 50;

    /// <summary>A frame that took longer counts as this long: a stall is not caught up.</summary>
    public const float LongestFrame = 0.1f;

    private readonly Dictionary<Component, float> requests = [];
    private double sceneStart;
    private float frameDelta;
    private float unsimulated;

    /// <summary>Game time since the last frame; inside a physics step, the length of that step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>Game time since the application began.</summary>
    public float Time => (float)ExactTime;

    public float RealTime => (float)ExactRealTime;
    public float TimeInScene => (float)(ExactTime - sceneStart);
    public long Frame { get; private set; }
    public float Scale { get; private set; } = 1;
    public bool IsStopped => Scale == 0;
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public float PhysicsBlend => unsimulated / PhysicsStep;

    internal double ExactTime { get; private set; }
    internal double ExactRealTime { get; private set; }

    internal void BeginScene() => sceneStart = ExactTime;

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += frameDelta;
        unsimulated += frameDelta;
    }

    /// <summary>Enters the next physics step of this frame, or returns false when there is none left.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = unsimulated >= PhysicsStep;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }

    internal void Request(Component owner, float scale)
    {
        var holds = scale < 1;
        if (!holds && !owner.HoldsTimeScale)
            return;

        owner.HoldsTimeScale = holds;
        if (holds)
            requests[owner] = MathF.Max(scale, 0);
        else
            requests.Remove(owner);

        Scale = 1;
        foreach (var request in requests.Values)
            Scale = MathF.Min(Scale, request);
    }
}
