namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// A platform that shuttles between two local points, easing towards each and turning back within 0.1 m of it: each
/// frame it closes the share <see cref="Speed"/> × the frame's seconds of what is left.
/// </summary>
public sealed class MovePointToPoint : Component
{
    /// <summary>Metres from a point within which the platform turns back.</summary>
    public const float TurnDistance = 0.1f;

    public required Entity Platform { get; init; }

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; } = new(0, 5, 0);

    /// <summary>The share of the way left that is closed in a second.</summary>
    public float Speed { get; set; } = 15;

    /// <summary>Whether the platform heads back to <see cref="StartPosition"/>.</summary>
    public bool Ending { get; private set; }

    protected override void OnFrame()
    {
        var at = Platform.LocalPosition;
        if (Vector3.Distance(at, EndPosition) <= TurnDistance)
            Ending = true;
        if (Vector3.Distance(at, StartPosition) <= TurnDistance)
            Ending = false;

        var share = MathF.Min(Speed * Clock.Delta, 1);
        Platform.LocalPosition = Vector3.Lerp(at, Ending ? StartPosition : EndPosition, share);
    }
}
