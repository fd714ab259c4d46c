using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Missions;

/// <summary>
/// A volume over an island out at sea: the player, swimming, or a boat that enters it completes the mission of
/// finding that island, and the volume is gone for good. Once the mission is done it is gone from the start.
/// </summary>
public sealed class FindIslandTrigger : Component, ITriggerHandler
{
    /// <summary>The tag of a boat's hull.</summary>
    public const string BoatTag = "Boat";

    public required Mission Mission { get; init; }

    /// <summary>Completes the mission unless it is done, and takes the volume away.</summary>
    public void Islandfound()
    {
        if (Store.GetInt(Mission.Key) != Mission.Done)
            Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.Complete(Mission);
        Gone();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag is PlayerTags.Body or BoatTag)
            Islandfound();
    }

    protected override void OnStart()
    {
        if (Store.GetInt(Mission.Key) == Mission.Done)
            Gone();
    }

    private void Gone()
    {
        if (Entity.Find<Collider>() is { } volume)
            volume.Enabled = false;
        Entity.Active = false;
    }
}
