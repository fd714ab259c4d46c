using Greywild.Kits.Creatures;

namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// The burning fuel of a bottle bomb catches on the first creature that runs through it: the fire clings to it and
/// goes where it goes, burning it as it flees, until the fire dies down.
/// </summary>
public sealed class AttachFireTrigger : Component, ITriggerHandler
{
    /// <summary>The fire that clings, with whatever burns about it.</summary>
    public required Entity Fire { get; init; }

    /// <summary>What the fire clings to, once it has caught.</summary>
    public Entity? Caught { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Caught is not null || other.Entity.Tag != CreatureAI.CreatureTag || other.IsTrigger)
            return;

        if (other.Entity.Find<CreatureAI>() is not { IsDead: false })
            return;

        Caught = other.Entity;
        var at = Fire.Position;
        Fire.SetParent(Caught);
        Fire.Position = new Vector3(Caught.Position.X, at.Y, Caught.Position.Z);
        if (Fire.Find<RigidBody>() is { } body)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
    }
}
