namespace Greywild.Game.Building;

/// <summary>
/// A hatch or window flap that slides between two local positions when the player uses it: each use aims at the
/// other position and eases there over a few frames; a use while it slides is ignored. It stands open when built,
/// so the first use closes it.
/// </summary>
public sealed class FlapScript : Component
{
    /// <summary>Fraction of the way per second, times the frame time; above 0.</summary>
    public float FlapSpeed { get; init; } = 5;

    public AudioSource? Source { get; init; }
    public AudioClip? FlapSound { get; init; }

    /// <summary>The two local positions, open and shut.</summary>
    public required Vector3 FlapOpen { get; init; }

    public required Vector3 FlapClose { get; init; }

    /// <summary>Metres from the target at which a slide counts as done.</summary>
    private const float Near = 0.001f;

    public bool FlapStatus { get; private set; } = true;

    public bool CanUse { get; private set; } = true;

    public void Interaction()
    {
        if (!CanUse)
            return;
        StartRoutine(MoveFlap(FlapStatus ? FlapClose : FlapOpen), nameof(MoveFlap));
    }

    protected override void OnCreate() => Entity.LocalPosition = FlapStatus ? FlapOpen : FlapClose;

    private IEnumerable<Wait> MoveFlap(Vector3 target)
    {
        CanUse = false;
        if (Source is not null && FlapSound is not null)
            Source.PlayOneShot(FlapSound);
        while (Vector3.Distance(Entity.LocalPosition, target) > Near)
        {
            var fraction = MathF.Min(Clock.Delta * FlapSpeed, 1);
            Entity.LocalPosition = Vector3.Lerp(Entity.LocalPosition, target, fraction);
            yield return Wait.NextFrame;
        }

        CanUse = true;
        FlapStatus = !FlapStatus;
        yield return Wait.NextFrame;
    }
}
