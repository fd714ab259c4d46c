namespace Greywild.Game.Frontend.Menus;

/// <summary>One named sound of the sound-by-name player.</summary>
public sealed class EasyAudioUtility_Helper
{
    public required string name { get; init; }
    public required AudioClip clip { get; init; }
    public float volume { get; init; } = 1;
    public float volumeVariance { get; init; }
    public float pitch { get; init; } = 1;
    public float pitchVariance { get; init; }
    public bool loop { get; init; }

    /// <summary>Where it is heard; by default the player's mixer group.</summary>
    public MixerGroup? group { get; init; }

    /// <summary>Made when the player starts, one for each sound.</summary>
    public AudioSource? source { get; internal set; }
}

/// <summary>
/// Plays the scene's sounds by name, as the menus do: "BG" for the music, "Click" and "Hover" for the buttons. One
/// player is registered for the game at a time; a second one while the first lives removes itself. In a scene with
/// a main menu the music starts at once.
/// </summary>
public sealed class EasyAudioUtility : Component
{
    public const string Music = "BG";
    public const string Click = "Click";
    public const string Hover = "Hover";

    public MixerGroup? mixerGroup { get; init; }

    public IReadOnlyList<EasyAudioUtility_Helper> helper { get; init; } = [];

    /// <summary>The registered player, or null when there is none.</summary>
    public static EasyAudioUtility? Of(App app) =>
        app.Shared<Registration>().Instance is { IsDestroyed: false } player ? player : null;

    public void Play(string sound)
    {
        if (Entry(sound) is not { source: { } source } entry)
            return;

        source.Volume = entry.volume * (1 + Spread(entry.volumeVariance));
        source.Pitch = entry.pitch * (1 + Spread(entry.pitchVariance));
        source.Stop();
        source.Play();
    }

    public void Stop(string sound) => Entry(sound)?.source?.Stop();

    protected override void OnCreate()
    {
        var registration = App.Shared<Registration>();
        if (Of(App) is not null)
        {
            Entity.Destroy();
            return;
        }

        registration.Instance = this;
        foreach (var entry in helper)
        {
            entry.source = Entity.Add(new AudioSource
            {
                Clip = entry.clip,
                Loop = entry.loop,
                Group = entry.group ?? mixerGroup,
                SpatialBlend = 0,
                IgnoresPause = true,
            });
        }
    }

    protected override void OnStart()
    {
        if (Of(App) == this && Scene.All<MainMenuController>().Any())
            Play(Music);
    }

    protected override void OnDestroyed()
    {
        var registration = App.Shared<Registration>();
        if (registration.Instance == this)
            registration.Instance = null;
    }

    private EasyAudioUtility_Helper? Entry(string sound) => helper.FirstOrDefault(entry => entry.name == sound);

    private float Spread(float variance) => variance == 0 ? 0 : App.Random.Range(-variance / 2, variance / 2);

    /// <summary>The game's one sound utility, which the menus' buttons play through.</summary>
    private sealed class Registration
    {
        public EasyAudioUtility? Instance { get; set; }
    }
}
