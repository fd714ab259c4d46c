using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Frontend.Options;

/// <summary>
/// Sliders that each set one <see cref="PlayerOption"/>: a slider stores and applies its value as it moves, and each
/// time the panel shows, every slider shows what is stored.
/// </summary>
public abstract class OptionSliders : Component
{
    /// <summary>The sliders, in the order they stand on the panel.</summary>
    protected abstract IEnumerable<OptionRow> Sliders { get; }

    protected override void OnCreate()
    {
        foreach (var row in Sliders)
        {
            row.Slider.Min = row.Option.Min;
            row.Slider.Max = row.Option.Max;
            row.Slider.WholeNumbers = row.Option.WholeNumbers;
            row.Slider.Changed = value =>
            {
                row.Option.Set(App, value);
                row.Value.Text = row.Option.Show(value);
            };
        }
    }

    protected override void OnEnabled()
    {
        foreach (var row in Sliders)
        {
            row.Slider.Value = row.Option.Read(Store);
            row.Value.Text = row.Option.Show(row.Slider.Value);
        }
    }
}

/// <summary>
/// The look sensitivities: the one while looking about and the one while aiming, each stored ("slider",
/// "sliderzoom") and put on the player's weapon bridge as its slider moves.
/// </summary>
public sealed class MouseSensitivity : OptionSliders
{
    public required OptionRow hSlider { get; init; }

    public required OptionRow zSlider { get; init; }

    /// <summary>The sensitivity the sliders show now.</summary>
    public float slider => hSlider.Slider.Value;

    public float sliderzoom => zSlider.Slider.Value;

    protected override IEnumerable<OptionRow> Sliders => [hSlider, zSlider];
}

/// <summary>How far the world is drawn in detail, in metres, stored as "SliderValue" (200 when absent).</summary>
public sealed class RenderDistance : OptionSliders
{
    public required Slider RenderSlider { get; init; }

    /// <summary>The value, written in metres beside the slider.</summary>
    public required Label ValueTxt { get; init; }

    public float SliderValue => RenderSlider.Value;

    protected override IEnumerable<OptionRow> Sliders => [new(PlayerOption.RenderDistance, RenderSlider, ValueTxt)];
}

/// <summary>The rest of the options panel: the picture's and the sound's sliders, and the on-screen controls' switch.</summary>
public sealed class OptionsPanel : OptionSliders
{
    public IReadOnlyList<OptionRow> Rows { get; init; } = [];

    public Toggle? OnScreenControls { get; init; }

    private Rig? rig;

    protected override IEnumerable<OptionRow> Sliders => Rows;

    protected override void OnCreate()
    {
        base.OnCreate();
        rig = Scene.FindTagged(PlayerTags.Body)?.Find<Rig>();
        OnScreenControls?.Changed = on => rig?.OnScreenControls = on;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnScreenControls?.IsOn = rig?.OnScreenControls ?? false;
    }
}

/// <summary>An option's slider and the text that shows its value.</summary>
public sealed record OptionRow(PlayerOption Option, Slider Slider, Label Value);
