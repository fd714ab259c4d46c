using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Loot;

/// <summary>A prop that breaks under blows: below 1 health it shows its effect, which stays, and is gone.</summary>
public sealed class Breakables : Component, IDamageable
{
    public float BreakableHealth { get; set; } = 100;

    /// <summary>Shown as it breaks, and left in the world: it carries what takes it out of the prop.</summary>
    public Entity? Effect { get; set; }

    /// <summary>What is destroyed; by default this component's own entity.</summary>
    public Entity? BreakableObj { get; set; }

    public void BreakableDamage(float DamageToAdd)
    {
        BreakableHealth -= DamageToAdd;
        if (BreakableHealth >= 1)
            return;

        Effect?.Active = true;

        (BreakableObj ?? Entity).Destroy();
    }

    public void smashthis() => BreakableDamage(100);

    /// <summary>A weapon's blow.</summary>
    public void Damage(float damage) => BreakableDamage(damage);
}
