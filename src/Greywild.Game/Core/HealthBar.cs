namespace Greywild.Game.Core;

/// <summary>
/// The HUD's one bar: a value between bounds, its fill tinted from a gradient, and an icon that turns to a warning
/// at 25 or less. The vitals, health, fuel and loading all drive one.
/// </summary>
public sealed class HealthBar : Component
{
    /// <summary>At or below this value, in the bar's own units, the warning icon shows.</summary>
    public const float WarningLevel = 25;

    /// <summary>The bar's fill image: its share and tint follow the value.</summary>
    public required Image fill { get; init; }

    /// <summary>The fill's colour by share, 0 (empty) to 1 (full).</summary>
    public required Gradient gradient { get; init; }

    /// <summary>Shown while the value is above the warning level.</summary>
    public Entity? NormIcon { get; set; }

    /// <summary>Shown at or below the warning level.</summary>
    public Entity? WarningIcon { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 100;

    /// <summary>The value shown, held within the bounds.</summary>
    public float Value { get; private set; } = 100;

    /// <summary>The warning icon is shown.</summary>
    public bool warning { get; private set; }

    /// <summary>0 at the lower bound, 1 at the upper one.</summary>
    public float Share => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>Sets the upper bound and fills the bar to it; the warning state stays as it was.</summary>
    public void SetMaxHealth(float value)
    {
        MaxValue = value;
        Value = Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
        Draw(gradient.At(1));
    }

    /// <summary>Shows a value, clamped to the bounds, and swaps the icons as it crosses the warning level.</summary>
    public void SetHealth(float value)
    {
        Value = float.IsNaN(value) ? MinValue : Math.Clamp(value, MinValue, MathF.Max(MinValue, MaxValue));
        Draw(gradient.At(Share));
        if (Value <= WarningLevel)
        {
            warning = true;
            Warningflash();
        }
        else if (warning)
        {
            Resetwarningflash();
            warning = false;
        }
    }

    public void Warningflash() => ShowIcons(warn: true);

    public void Resetwarningflash() => ShowIcons(warn: false);

    private void Draw(Color tint)
    {
        fill.Fill = Share;
        fill.Color = tint;
    }

    private void ShowIcons(bool warn)
    {
        NormIcon?.Active = !warn;
        WarningIcon?.Active = warn;
    }
}
