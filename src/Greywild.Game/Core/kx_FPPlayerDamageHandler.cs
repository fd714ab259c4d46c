using Greywild.Game.Gathering.Weapons;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Core;

/// <summary>
/// The game's side of the player's health, beside the shooter kit's damage handler: the health bar, the heals of
/// the bandage and the medkit, the kept health, and the death screen.
/// </summary>
public sealed class kx_FPPlayerDamageHandler : Component
{
    /// <summary>The stored health of a kept game (float).</summary>
    public const string HealthKey = "CurrentHealth";

    /// <summary>Health that a bandage gives back; it may carry health past the maximum until the next hit.</summary>
    public const float SmallHealAmount = 25;

    /// <summary>What a trap takes at once.</summary>
    public const float TrapDamageAmount = 10;

    /// <summary>How hard a hit knocks the head, in degrees of shake per point of damage, and for how long.</summary>
    private const float HeadBump = 0.3f;
    private const float HeadBumpSeconds = 0.3f;

    private HeadMotion? head;

    public required PlayerDamageHandler Handler { get; init; }

    public HealthBar? HealthBar { get; set; }

    /// <summary>Shown when the player dies.</summary>
    public Entity? DeathScreen { get; set; }

    /// <summary>Stops counting the time survived at death.</summary>
    public SurvivalTime? Survival { get; set; }

    /// <summary>Heard once, as the fatal blow lands.</summary>
    public AudioClip? DeathAudio { get; set; }

    /// <summary>A copy of the current health, refreshed by every operation.</summary>
    public float health { get; private set; }

    /// <summary>A hit: the kit lowers the health, notes the time, reddens the screen and cries out.</summary>
    public void Damage(float damage)
    {
        if (IsRunning)
            Handler.Damage(damage);
    }

    public void Damage(DamageInfo hit)
    {
        if (IsRunning)
            Handler.Damage(hit);
    }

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

    /// <summary>A little health from food, up to the maximum.</summary>
    public void Addhealthsmallfood(float amount)
    {
        Handler.Heal(amount);
        Refresh();
    }

    /// <summary>A trap's bite, straight off the health: no cry, and death waits for the next hit or harm.</summary>
    public void TrapDamage()
    {
        Handler.Health -= TrapDamageAmount;
        Refresh();
    }

    public void SaveHealth() => Store.SetFloat(HealthKey, Handler.Health);

    /// <summary>The kept health; a game that never kept it starts with none.</summary>
    public void LoadHealth()
    {
        Handler.Health = Store.GetFloat(HealthKey);
        Refresh();
    }

    /// <summary>
    /// The player's death: the kit's dead state first, then, while this handler runs, the death screen, and the time
    /// survived stops. Both the first harm to find the health gone and the kit's own delayed death call it.
    /// </summary>
    public void Die()
    {
        Handler.Kill();
        if (!IsRunning)
            return;

        DeathScreen?.Active = true;
        Survival?.playerdead();
    }

    /// <summary>Copies the health and shows it on the bar.</summary>
    public void Refresh()
    {
        health = Handler.Health;
        HealthBar?.SetHealth(health);
    }

    protected override void OnCreate()
    {
        head = Entity.FindBelow<HeadMotion>();
        Handler.Hurt += hit =>
        {
            Refresh();
            head?.Shake(HeadBump * hit.Amount, HeadBumpSeconds);
        };
        Handler.Died += Die;
        Handler.Dying += Falling;
    }

    protected override void OnStart()
    {
        Handler.Health = Handler.MaxHealth;
        HealthBar?.SetMaxHealth(Handler.MaxHealth);
        Refresh();
        if (ContinuedGame.IsContinued(Store))
            LoadHealth();
    }

    // From the fatal blow the dead neither move nor swing, and cry out once.
    private void Falling()
    {
        Entity.Find<PlayerInput>()?.Enabled = false;
        Entity.Find<VantorTapline2Input>()?.Enabled = false;
        if (DeathAudio is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(DeathAudio);
    }
}
