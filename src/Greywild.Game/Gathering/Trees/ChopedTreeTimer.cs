namespace Greywild.Game.Gathering.Trees;

/// <summary>
/// Puts a felled trunk or a stump away once its time is up: it sinks into the ground over its last moments, as
/// the forest takes it back, and is gone.
/// </summary>
public sealed class ChopedTreeTimer : Component
{
    /// <summary>Seconds over which it sinks, at the end.</summary>
    private const float SinkSeconds = 1.5f;

    /// <summary>Metres that it sinks.</summary>
    private const float SinkDepth = 1.2f;

    /// <summary>Seconds of game time left.</summary>
    public float timeLeft { get; set; } = 10;

    /// <summary>Stops the countdown.</summary>
    public bool timeout { get; set; }

    /// <summary>What is put away; by default this component's own entity.</summary>
    public Entity? obj { get; set; }

    protected override void OnFrame()
    {
        if (timeout)
            return;

        var target = obj ?? Entity;
        var before = timeLeft;
        timeLeft -= Clock.Delta;
        var sink = MathF.Min(before, SinkSeconds) - MathF.Max(MathF.Min(timeLeft, SinkSeconds), 0);
        if (sink > 0)
            target.Position -= Vector3.UnitY * (SinkDepth * sink / SinkSeconds);
        if (timeLeft < 0)
            target.Destroy();
    }
}
