using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A zombie's head. A shot takes it off at once with a killing blow to the zombie; a melee blow hurts it less each
/// time, until the head comes off at the third.
/// </summary>
public sealed class HeadHitbox : Component, IDamageable
{
    public required CreatureAI Zombie { get; init; }

    /// <summary>The head that comes off, and the blood that shows in its place.</summary>
    public required Entity Head { get; init; }

    public Entity? Blood { get; init; }

    /// <summary>What a shot to the head deals.</summary>
    public int Damage { get; set; } = 100;

    /// <summary>What the next melee blow deals, before it is lowered.</summary>
    public int DamageMele { get; private set; } = 30;

    /// <summary>Whose weapon is asked whether a blow was a shot or a swing: the player's, found at start.</summary>
    public WeaponHandler? Weapons { get; set; }

    public bool IsOff { get; private set; }

    public void HitHead()
    {
        if (IsOff)
            return;

        IsOff = true;
        Zombie.DealDamage(Damage);
        Head.Active = false;
        Blood?.Active = true;
    }

    public void HitHeadStay()
    {
        Damage = 50;
        Zombie.DealDamage(Damage);
    }

    public void HitHeadMellee()
    {
        DamageMele -= 10;
        if (DamageMele > 0)
            Zombie.DealDamage(DamageMele);
        if (DamageMele <= 1)
            HitHead();
    }

    void IDamageable.Damage(float amount)
    {
        if (Weapons?.Current is Gun)
            HitHead();
        else
            HitHeadMellee();
    }

    protected override void OnStart()
    {
        DamageMele = 30;
        Weapons ??= Scene.FindTagged(PlayerTags.Body)?.Find<WeaponHandler>();
    }
}
