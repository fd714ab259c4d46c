namespace Greywild.Kits.Shooter;

/// <summary>A blow to the player: how much, and where it came from if anywhere.</summary>
public readonly record struct DamageInfo(float Amount, Vector3? From = null);

/// <summary>
/// The player's health. Every harm to the player comes through <see cref="Damage(float)"/>, which notes the time of
/// the hit so that slow harms can wait after it. At no health the player dies; <see cref="Died"/> follows after
/// <see cref="DeathDelay"/>, for a fall to the ground and a fade.
/// </summary>
public sealed class PlayerDamageHandler : Component, IDamageable
{
    /// <summary>How long a damage flash takes to fade, in seconds.</summary>
    private const float FlashSeconds = 0.6f;

    private AudioSource? voice;
    private int lastHurtClip = -1;

    public float MaxHealth { get; set; } = 100;

    public float Health { get; set; } = 100;

    /// <summary>Game time of the last hit, in seconds; never hit is negative infinity.</summary>
    public float LastHitTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Seconds from the fatal blow to <see cref="Died"/>.</summary>
    public float DeathDelay { get; set; } = 2;

    public bool IsDead { get; private set; }

    /// <summary>How red the screen is from the last hit, 0 to 1; the HUD draws it.</summary>
    public float Flash { get; private set; }

    /// <summary>Cries of pain, one picked at random for each hit.</summary>
    public IReadOnlyList<AudioClip> HurtClips { get; set; } = [];

    /// <summary>Every hit, with what is left of the health.</summary>
    public event Action<DamageInfo>? Hurt;

    /// <summary>The fatal blow landed.</summary>
    public event Action? Dying;

    /// <summary>The death delay has passed.</summary>
    public event Action? Died;

    public void Damage(float amount) => Damage(new DamageInfo(amount));

    public void Damage(DamageInfo hit)
    {
        if (IsDead || !(hit.Amount > 0))
            return;

        LastHitTime = Clock.Time;
        // Health healed past the maximum comes back within it at the next hit.
        Health = Math.Clamp(Health - hit.Amount, 0, MaxHealth);
        Flash = MathF.Min(1, Flash + 0.35f + hit.Amount / 40);
        PlayHurt();
        Hurt?.Invoke(hit);
        if (Health <= 0)
            Kill();
    }

    /// <summary>The player dies now, whatever the health: <see cref="Dying"/> now, <see cref="Died"/> later.</summary>
    public void Kill()
    {
        if (IsDead)
            return;

        IsDead = true;
        Dying?.Invoke();
        After(DeathDelay, () => Died?.Invoke());
    }

    /// <summary>Gives health back, up to the maximum; the dead stay dead.</summary>
    public void Heal(float amount)
    {
        if (!IsDead && amount > 0)
            Health = MathF.Min(Health + amount, MaxHealth);
    }

    /// <summary>Back to full health and alive, as a new life begins.</summary>
    public void Revive()
    {
        (IsDead, Health, Flash) = (false, MaxHealth, 0);
        StopRoutines();
    }

    protected override void OnCreate() => voice = Entity.Find<AudioSource>();

    protected override void OnFrame() =>
        Flash = MathF.Max(0, Flash - Clock.Delta / FlashSeconds);

    private void PlayHurt()
    {
        if (voice is null || HurtClips.Count == 0)
            return;

        // Never the same cry twice running.
        var pick = App.Random.Int(0, HurtClips.Count);
        if (pick == lastHurtClip && HurtClips.Count > 1)
            pick = (pick + 1) % HurtClips.Count;
        lastHurtClip = pick;
        voice.PlayOneShot(HurtClips[pick], 0.9f, App.Random.Range(0.95f, 1.05f));
    }
}
