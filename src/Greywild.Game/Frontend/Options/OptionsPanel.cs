using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Frontend.Options;

/// <summary>
/// The options panel: a slider for each <see cref="PlayerOption"/>, which stores and applies its value as it moves,
/// and the switch of the on-screen controls. Each time the panel shows, its controls show what is stored.
/// </summary>
public sealed class OptionsPanel : Component
{
    public IReadOnlyList<OptionRow> Rows { get; init; } = [];

    public Toggle? OnScreenControls { get; init; }

    private Rig? rig;

    protected override void OnCreate()
    {
        rig = Scene.FindTagged(PlayerTags.Body)?.Find<Rig>();
        foreach (var row in Rows)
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

        OnScreenControls?.Changed = on => rig?.OnScreenControls = on;
    }

    protected override void OnEnabled()
    {
        foreach (var row in Rows)
        {
            row.Slider.Value = row.Option.Read(Store);
            row.Value.Text = row.Option.Show(row.Slider.Value);
        }

        OnScreenControls?.IsOn = rig?.OnScreenControls ?? false;
    }
}

/// <summary>An option's slider and the text that shows its value.</summary>
public sealed record OptionRow(PlayerOption Option, Slider Slider, Label Value);
