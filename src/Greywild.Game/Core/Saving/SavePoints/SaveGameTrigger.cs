using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>A save point's volume: walking into it opens the save screen for this point.</summary>
public sealed class SaveGameTrigger : Component, ITriggerHandler
{
    /// <summary>The save point's name, as the slots show it.</summary>
    public required string saveName { get; init; }

    /// <summary>How far into the game this point lies, 0 to 100, as the slots show it.</summary>
    public float savePercentage { get; init; }

    /// <summary>Unique among the scene's save points.</summary>
    public required int saveTriggerId { get; init; }

    /// <summary>Where a game loaded from this point puts the player: outside the volume, facing the way on.</summary>
    public required Entity spawnPoint { get; init; }

    public required SaveGameUI saveUI { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerTags.Body)
            saveUI.Open(this);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
    }
}
