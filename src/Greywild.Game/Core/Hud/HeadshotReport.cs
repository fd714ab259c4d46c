namespace Greywild.Game.Core.Hud;

/// <summary>
/// The head-shot badge under the aiming dot: each head taken off shows it for <see cref="Lifetime"/> seconds with its
/// sound, and a second head within that time shows it afresh.
/// </summary>
public sealed class HeadshotReport : Component
{
    /// <summary>The tag of the report's entity, by which a zombie's head finds it.</summary>
    public const string ReportTag = "HeadshotReport";

    private const string HideName = "hide";

    /// <summary>The badge.</summary>
    public required Entity hdkill { get; init; }

    public float Lifetime { get; set; } = 1.6f;

    public IReadOnlyList<AudioClip> Sound { get; set; } = [];

    public int Reported { get; private set; }

    public void reportheadshot()
    {
        Reported++;
        hdkill.Active = true;
        if (Sound.Count > 0 && Scene.FindTagged(Kits.Shooter.PlayerTags.Body)?.Find<AudioSource>() is { } source)
            source.PlayOneShot(App.Random.Pick(Sound), 0.7f);
        StopRoutine(HideName);
        After(Lifetime, () => hdkill.Active = false, HideName);
    }

    protected override void OnStart() => hdkill.Active = false;
}
