namespace Greywild.Game.Core;

/// <summary>
/// The poisoning timers, and the switch of the slow degenerating harm: each poisoning switches the poison on and,
/// after its time, off.
/// </summary>
public sealed class PlayerHealth1 : Component
{
    public const float FoodPoisoningSeconds = 20;
    public const float WaterPoisoningSeconds = 10;

    /// <summary>The damage over time of poison.</summary>
    public DamageOverTime? poisioned { get; set; }

    /// <summary>The damage over time that <see cref="Hitplayer"/> starts.</summary>
    public DamageOverTime? kx_Degenerator { get; set; }

    /// <summary>Poison for 20 s. Each poisoning runs its own timer; the first to end stops the poison.</summary>
    public void foodpoisioning() => Poison(FoodPoisoningSeconds);

    /// <summary>Poison for 10 s.</summary>
    public void waterpoisioning() => Poison(WaterPoisoningSeconds);

    public void Hitplayer() => kx_Degenerator?.Enabled = true;

    public void Warmingup() => kx_Degenerator?.Enabled = false;

    private void Poison(float seconds)
    {
        if (poisioned is null)
            return;

        poisioned.Enabled = true;
        After(seconds, () => poisioned.Enabled = false);
    }
}
