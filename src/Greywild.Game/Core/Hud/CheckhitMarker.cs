using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Hud;

/// <summary>
/// Keeps the hit marker brief: whatever shows it, it fades over its last fifth and is gone <see cref="Lasts"/>
/// seconds after it appeared, and the next hit shows it afresh.
/// </summary>
public sealed class CheckhitMarker : Component
{
    public required HitMarker hitMarker { get; init; }

    /// <summary>Seconds that a shown marker stays.</summary>
    public float Lasts { get; set; } = 0.5f;

    public float timeLeft { get; private set; } = 0.5f;

    private int seen;

    protected override void OnStart() => timeLeft = Lasts;

    protected override void OnFrame()
    {
        if (!hitMarker.IsShown)
            return;

        if (hitMarker.Flashes != seen)
        {
            seen = hitMarker.Flashes;
            timeLeft = Lasts;
        }

        timeLeft -= Clock.Delta;
        if (timeLeft < 0)
        {
            hitMarker.Hide();
            timeLeft = Lasts;
            return;
        }

        hitMarker.Show(MathF.Min(1, timeLeft / (Lasts * 0.2f)));
    }
}
