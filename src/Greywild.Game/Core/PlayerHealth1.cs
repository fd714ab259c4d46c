namespace Greywild.Game.Core;

/// <summary>The poisoning timers: each poisoning switches the poison source on and, after its time, off.</summary>
public sealed class PlayerHealth1 : Component
{
    public const float FoodPoisoningSeconds = 20;
    public const float WaterPoisoningSeconds = 10;

    /// <summary>The damage-over-time source of poison.</summary>
    public Component? poisioned { get; set; }

    /// <summary>Poison for 20 s. Each poisoning runs its own timer; the first to end stops the poison.</summary>
    public void foodpoisioning() => Poison(FoodPoisoningSeconds);

    /// <summary>Poison for 10 s.</summary>
    public void waterpoisioning() => Poison(WaterPoisoningSeconds);

    private void Poison(float seconds)
    {
        if (poisioned is null)
            return;

        poisioned.Enabled = true;
        After(seconds, () => poisioned.Enabled = false);
    }
}
