namespace Greywild.Kits.Sky;

/// <summary>
/// Lightning in a storm: now and then the sky flickers white, and the thunder follows as late as the strike was far,
/// at the speed of sound. Inside, the flash is a faint glow and the thunder duller.
/// </summary>
public sealed class Lightning : Component
{
    /// <summary>Metres per second: a strike a kilometre away is heard three seconds after its flash.</summary>
    public const float SpeedOfSound = 343;

    /// <summary>Metres from the listener to the nearest and the farthest strikes.</summary>
    private const float Nearest = 250;

    private const float Farthest = 2600;

    /// <summary>Game seconds between strikes in the heart of a storm, at least and at most.</summary>
    private const float ShortestGap = 7;

    private const float LongestGap = 26;

    /// <summary>Seconds that one flash lasts, its flickers included.</summary>
    private const float FlashSeconds = 0.45f;

    private AudioSource? speaker;
    private float untilStrike = ShortestGap;
    private float flashAge = FlashSeconds;
    private float flashStrength;
    private int flickers;

    /// <summary>The takes of thunder, one picked at each strike.</summary>
    public required IReadOnlyList<AudioClip> Thunder { get; init; }

    /// <summary>Raised at each flash, with the seconds until its thunder.</summary>
    public event Action<float>? Flashed;

    /// <summary>Raised as each strike's thunder begins to sound.</summary>
    public event Action? Thundered;

    /// <summary>Strikes now, whatever the weather: for a scripted storm, and for tests.</summary>
    /// <param name="distance">Metres from the listener.</param>
    public void Strike(float distance)
    {
        var near = Scalar.Ramp(Farthest, Nearest, distance);
        flashAge = 0;
        flashStrength = float.Lerp(0.35f, 1, near);
        flickers = App.Random.Int(1, 4);
        var delay = distance / SpeedOfSound;
        Flashed?.Invoke(delay);
        After(delay, () => Rumble(near));
    }

    protected override void OnCreate()
    {
        speaker = Entity.Add(new AudioSource
        {
            Group = App.Audio.Mixer.Ambience,
            SpatialBlend = 0,
        });
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        var sky = Sky.Of(App);
        if (sky is null)
            return;

        var storm = sky.Storminess;
        if (storm > 0)
        {
            untilStrike -= seconds * storm;
            if (untilStrike <= 0)
            {
                untilStrike = App.Random.Range(ShortestGap, LongestGap);
                Strike(App.Random.Range(Nearest, Farthest));
            }
        }

        flashAge += seconds;
        sky.Flash = FlashAt(flashAge) * flashStrength;
    }

    protected override void OnDisabled()
    {
        if (Sky.Of(App) is { } sky)
            sky.Flash = 0;
    }

    /// <summary>A bright stroke that dies fast, with a flicker or two after it, as a bolt restrikes its path.</summary>
    private float FlashAt(float age)
    {
        if (age >= FlashSeconds)
            return 0;

        var stroke = MathF.Exp(-age / 0.05f);
        var restrike = 0f;
        for (var i = 1; i <= flickers; i++)
        {
            var at = age - i * 0.11f;
            if (at > 0)
                restrike = MathF.Max(restrike, 0.7f / i * MathF.Exp(-at / 0.035f));
        }

        return MathF.Max(stroke, restrike) * Scalar.Ramp(FlashSeconds, FlashSeconds * 0.6f, age);
    }

    private void Rumble(float near)
    {
        if (speaker is null || Thunder.Count == 0)
            return;

        var heard = Sky.Of(App)?.Outdoors ?? 1;
        var volume = float.Lerp(0.45f, 1, near) * float.Lerp(0.5f, 1, heard);
        speaker.PlayOneShot(App.Random.Pick(Thunder), volume, float.Lerp(0.85f, 1.05f, near));
        Thundered?.Invoke();
    }
}
