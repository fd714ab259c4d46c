using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// A thrown charge of C4. It sticks fast to anything that can be harmed, a creature or a crate, and moves with it;
/// on the ground or a wall it rolls and comes to rest. It never goes off by itself: the detonator sets off every
/// charge that is out (<see cref="DetonateC4"/>), which finds them by <see cref="ChargeTag"/>.
/// </summary>
public sealed class StickyGrenade : ThrownCharge, ICollisionHandler
{
    /// <summary>The tag by which the detonator finds the charges that are out.</summary>
    public const string ChargeTag = "C4Det";

    /// <summary>What else it sticks to besides what can be harmed: creatures.</summary>
    public Layers layerToStickTo { get; set; } = Layers.Creature;

    public bool IsStuck { get; private set; }

    /// <summary>What it stuck to, if anything.</summary>
    public Entity? StuckTo { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (IsStuck || HasGoneOff)
            return;

        var other = collision.Entity;
        if ((other.Layer & layerToStickTo) == 0 && other.FindAbove<IDamageable>() is null)
            return;

        IsStuck = true;
        StuckTo = other;
        Entity.Find<RigidBody>()?.Remove();
        foreach (var collider in Entity.Subtree().SelectMany(part => part.Components).OfType<Collider>())
            collider.Enabled = false;
        Entity.Position = collision.Point;
        Entity.SetParent(other);
    }

    protected override void OnStart() => Entity.Tag = ChargeTag;
}
