using System.Globalization;
using Greywild.Game.Gathering.Weapons;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Frontend.Options;

/// <summary>
/// One of the player's options that a slider sets: where it is stored, its range and default, how it reads, and what
/// it changes. Every option is a row of <see cref="All"/>; the options panel shows them and the game's start applies
/// them all.
/// </summary>
/// <param name="Key">The stored float.</param>
/// <param name="Apply">Puts a value into effect; the player, if there is one, is in the app's scene.</param>
public sealed record PlayerOption(
    string Key,
    string Title,
    float Min,
    float Max,
    float Default,
    Func<float, string> Show,
    Action<App, float> Apply,
    bool WholeNumbers = false)
{
    public const string BrightnessKey = "brightnessValue";
    public const string ContrastKey = "contrastValue";

    /// <summary>Degrees of turn per unit of the look axes.</summary>
    public static readonly PlayerOption Sensitivity = new(PlayerInput.SensitivityKey, "Look sensitivity", 0.5f, 10,
        PlayerInput.DefaultSensitivity, TwoPlaces, (app, value) => Bridge(app)?.slider = value);

    /// <summary>The same while the zoom (aim) button is held.</summary>
    public static readonly PlayerOption ZoomSensitivity = new(VantorTapline2Input.ZoomSensitivityKey,
        "Aiming sensitivity", 0.5f, 10, PlayerInput.DefaultSensitivity, TwoPlaces,
        (app, value) => Bridge(app)?.sliderzoom = value);

    /// <summary>Metres within which the world is drawn in detail.</summary>
    public static readonly PlayerOption RenderDistance = new("SliderValue", "Render distance", 80, 400, 200,
        value => Format($"{value:0} m"), (app, value) => app.Graphics.Options.ViewDistance = value, WholeNumbers: true);

    public static readonly PlayerOption Brightness = new(BrightnessKey, "Brightness", 0.6f, 1.4f, 1, Percent,
        (app, value) => app.Graphics.Options.Brightness = value);

    public static readonly PlayerOption Contrast = new(ContrastKey, "Contrast", 0.6f, 1.4f, 1, Percent,
        (app, value) => app.Graphics.Options.Contrast = value);

    public static readonly PlayerOption MasterVolume = Volume(MixNames.MasterVolume, MixNames.MasterVolume,
        "Master volume");

    public static readonly PlayerOption MusicVolume = Volume("musicValue", MixNames.MusicVolume, "Music");

    /// <summary>Everything heard in the world: tools and steps, the wind and surf, breath and creatures.</summary>
    public static readonly PlayerOption EffectsVolume = Volume("soundValue", MixNames.EffectsVolume, "Sound effects",
        MixNames.AmbienceVolume, MixNames.VoicesVolume);

    public static IReadOnlyList<PlayerOption> All { get; } =
    [
        Sensitivity, ZoomSensitivity, RenderDistance, Brightness, Contrast, MasterVolume, MusicVolume, EffectsVolume,
    ];

    /// <summary>
    /// The stored value. Absent, or below the range (a stored 0 for a sensitivity), it is the default; above the
    /// range it is the top.
    /// </summary>
    public float Read(SettingsStore store)
    {
        var value = store.GetFloat(Key, Default);
        return float.IsFinite(value) && value >= Min ? MathF.Min(value, Max) : Default;
    }

    /// <summary>Stores a value the player chose and puts it into effect.</summary>
    public void Set(App app, float value)
    {
        app.Store.SetFloat(Key, value);
        Apply(app, value);
    }

    /// <summary>Puts every stored option into effect, as the game starts.</summary>
    public static void RestoreAll(App app)
    {
        foreach (var option in All)
            option.Apply(app, option.Read(app.Store));
    }

    private static VantorTapline2Input? Bridge(App app) =>
        app.Scene.FindTagged(PlayerTags.Body)?.Find<VantorTapline2Input>();

    private static PlayerOption Volume(string key, string parameter, string title, params string[] alongside) =>
        new(key, title, 0, 1, 1, Percent, (app, gain) =>
        {
            var decibels = Decibels.FromGain(gain);
            app.Audio.Mixer.SetFloat(parameter, decibels);
            foreach (var other in alongside)
                app.Audio.Mixer.SetFloat(other, decibels);
        });

    private static string TwoPlaces(float value) => Format($"{value:0.00}");

    private static string Percent(float value) => Format($"{value * 100:0}%");

    private static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
