using Greywild.Kits.Creatures;

namespace Greywild.Game.Gathering.Creatures;

/// <summary>
/// A stretch of water round something that lives there, such as a shoal over a reef: while a creature swims in, what
/// it holds (<see cref="Atchments"/>) scatters and is gone, and when the creature leaves it comes back.
/// </summary>
public sealed class SharkTrigger : Component, ITriggerHandler
{
    private int inside;

    public required Entity Atchments { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != CreatureAI.CreatureTag)
            return;

        inside++;
        Atchments.Active = false;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != CreatureAI.CreatureTag)
            return;

        inside = Math.Max(0, inside - 1);
        Atchments.Active = inside == 0;
    }
}
