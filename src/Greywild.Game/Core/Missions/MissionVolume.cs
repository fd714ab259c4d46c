using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Missions;

/// <summary>A place that completes a mission when the player's body first comes into it: an island reached.</summary>
public sealed class MissionVolume : Component, ITriggerHandler
{
    public required Mission Mission { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.Complete(Mission);
    }
}
