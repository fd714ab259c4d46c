namespace Greywild.Kits.Shooter;

/// <summary>
/// Something that a blow, a bullet or a blast can harm. Every weapon hands its damage to what it struck through this,
/// and never needs to know whether that is a tree, a rock, a crate or a creature.
/// </summary>
public interface IDamageable
{
    /// <summary>Takes so many points of damage; more than 0.</summary>
    void Damage(float amount);
}

/// <summary>How a weapon delivers its damage to the object that it struck.</summary>
public static class Damageables
{
    /// <summary>
    /// Hands the damage to every running damageable component of the struck entity; if it has none, to those of the
    /// nearest ancestor that has some, so that a collider on a child part harms the whole. Returns how many took it.
    /// </summary>
    public static int Damage(Entity struck, float amount)
    {
        for (Entity? entity = struck; entity is not null; entity = entity.Parent)
        {
            var found = false;
            var taken = 0;
            var components = entity.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not IDamageable damageable)
                    continue;

                found = true;
                if (!components[i].IsRunning)
                    continue;

                damageable.Damage(amount);
                taken++;
            }

            if (found)
                return taken;
        }

        return 0;
    }
}
