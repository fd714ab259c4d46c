namespace Greywild.Game.World.Garage;

/// <summary>A bar that shows a value against its maximum, for the yard's test dummy.</summary>
public sealed class HealthBar : Component
{
    /// <summary>The bar's filling, from the left.</summary>
    public required Image Fill { get; init; }

    public Label? Text { get; init; }

    public int Max { get; private set; } = 100;

    public int Value { get; private set; } = 100;

    public void SetMaxHealth(int max)
    {
        Max = Math.Max(max, 1);
        SetHealth(max);
    }

    public void SetHealth(int value)
    {
        Value = Math.Clamp(value, 0, Max);
        Fill.Fill = (float)Value / Max;
        Text?.Text = $"{Value} / {Max}";
    }
}
