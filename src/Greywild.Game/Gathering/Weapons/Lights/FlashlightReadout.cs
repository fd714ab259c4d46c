using System.Globalization;

namespace Greywild.Game.Gathering.Weapons.Lights;

/// <summary>
/// The flashlight's charge on the HUD while it burns, or while its battery is empty and it has just been tried,
/// so that a player sees the light failing before it goes out.
/// </summary>
public sealed class FlashlightReadout : Component
{
    private int shown = -1;

    public required LumoFlashlight Light { get; init; }
    public required Entity Panel { get; init; }
    public required Label Charge { get; init; }

    /// <summary>The text's colour, and its colour at or under a fifth of a full charge.</summary>
    public Color Normal { get; set; } = Color.White;
    public Color Low { get; set; } = Color.Hex(0xFF7A50);

    protected override void OnLateFrame()
    {
        Panel.Active = Light.on || (Light.IsEmpty && Light.timer < 2);
        var percent = (int)MathF.Ceiling(Light.batteryPercentage);
        if (percent == shown)
            return;

        shown = percent;
        Charge.Text = App.Assets.Get(Text, percent);
        Charge.Color = percent <= 20 ? Low : Normal;
    }

    private static string Text(int percent) =>
        percent <= 0 ? "Battery empty" : "Light " + percent.ToString(CultureInfo.InvariantCulture) + "%";
}
