namespace Greywild.Game.Frontend.Options;

/// <summary>
/// The picture's and the sound's sliders: contrast and brightness ("contrastValue", "brightnessValue") on the
/// picture as it leaves the renderer, and the music's and the world's sounds' volumes ("musicValue", "soundValue")
/// on the mixer. Each is 1 when never set.
/// </summary>
public sealed class OptionsController_Game : OptionSliders
{
    public required OptionRow contrast_slider { get; init; }

    public required OptionRow brightness_slider { get; init; }

    public required OptionRow music_slider { get; init; }

    public required OptionRow sound_slider { get; init; }

    public float contrastValue => contrast_slider.Slider.Value;

    public float brightnessValue => brightness_slider.Slider.Value;

    public float musicValue => music_slider.Slider.Value;

    public float soundValue => sound_slider.Slider.Value;

    protected override IEnumerable<OptionRow> Sliders => [contrast_slider, brightness_slider, music_slider, sound_slider];
}
