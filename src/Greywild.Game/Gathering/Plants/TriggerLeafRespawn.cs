using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Plants;

/// <summary>A young long leaf that the player tramples by walking into it; it stands up again after a while.</summary>
public sealed class TriggerLeafRespawn : Component, ITriggerHandler
{
    /// <summary>The leaf, which its respawner hides and brings back.</summary>
    public required Respawner LongLeaf { get; init; }

    public bool insideleaftrigger { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        insideleaftrigger = true;
        LongLeaf.Die();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Player)
            insideleaftrigger = false;
    }
}
