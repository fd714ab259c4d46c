using Greywild.Kits.Shooter;

namespace Greywild.Game.Core;

/// <summary>
/// The game's side of the player's health, beside the shooter kit's damage handler: the health bar, the heals of
/// the bandage and the medkit.
/// </summary>
public sealed class kx_FPPlayerDamageHandler : Component
{
    /// <summary>Health that a bandage gives back; it may carry health past the maximum until the next hit.</summary>
    public const float SmallHealAmount = 25;

    public required PlayerDamageHandler Handler { get; init; }

    public HealthBar? HealthBar { get; set; }

    /// <summary>A copy of the current health, refreshed by every operation.</summary>
    public float health { get; private set; }

    /// <summary>Back to full health.</summary>
    public void FullHeal()
    {
        Handler.Health = Handler.MaxHealth;
        Refresh();
    }

    /// <summary>25 health, not capped at the maximum.</summary>
    public void SmallHeal()
    {
        Handler.Health += SmallHealAmount;
        Refresh();
    }

    /// <summary>Copies the health and shows it on the bar.</summary>
    public void Refresh()
    {
        health = Handler.Health;
        HealthBar?.SetHealth(health);
    }
}
