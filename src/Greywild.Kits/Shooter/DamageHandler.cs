namespace Greywild.Kits.Shooter;

/// <summary>What a world object does when its health runs out.</summary>
public enum DeathAction
{
    /// <summary>Stays as it is; a listener to <see cref="DamageHandler.Died"/> decides.</summary>
    Nothing,

    /// <summary>Vanishes from sight and from the way, still there to be brought back by a <see cref="Respawner"/>.</summary>
    Hide,

    /// <summary>Is gone for good.</summary>
    Destroy,
}

/// <summary>
/// The health of a world object that weapons can harm: a rock, an ore node, a crate, a post. While the component is
/// switched off it takes no damage, which is how a rock yields only to the right tool. At no health it dies once:
/// <see cref="Died"/> is raised, the <see cref="Debris"/> (if any) is put where it stood, and it does what
/// <see cref="OnDeath"/> says.
/// </summary>
public sealed class DamageHandler : Component, IDamageable
{
    public float MaxHealth { get; set; } = 100;

    public float Health { get; set; } = 100;

    public DeathAction OnDeath { get; set; } = DeathAction.Hide;

    /// <summary>Spawned in the object's place as it dies: a broken rock, a felled trunk. Null leaves nothing.</summary>
    public Template? Debris { get; set; }

    public bool IsDead { get; private set; }

    /// <summary>Every blow that it took, with the amount.</summary>
    public event Action<float>? Damaged;

    /// <summary>The health has run out; raised once until <see cref="Revive"/>.</summary>
    public event Action? Died;

    public void Damage(float amount)
    {
        if (!IsRunning || IsDead || !(amount > 0))
            return;

        Health = MathF.Max(Health - amount, 0);
        Damaged?.Invoke(amount);
        if (Health <= 0)
            Die();
    }

    /// <summary>Back to full health, in sight and in the way again.</summary>
    public void Revive()
    {
        (IsDead, Health) = (false, MaxHealth);
        Entity.Find<Concealment>()?.Show();
    }

    private void Die()
    {
        IsDead = true;
        if (Debris is { } debris)
            Scene.Spawn(debris, Entity.Position, Entity.Rotation);
        Died?.Invoke();
        switch (OnDeath)
        {
            case DeathAction.Hide:
                Concealment.Of(Entity).Hide();
                break;
            case DeathAction.Destroy:
                Entity.Destroy();
                break;
        }
    }
}
