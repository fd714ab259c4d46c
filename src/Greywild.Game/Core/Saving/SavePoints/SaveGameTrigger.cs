using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Saving.SavePoints;

/// <summary>A save point's volume: walking into it opens the save screen for this point.</summary>
public sealed class SaveGameTrigger : Component, ITriggerHandler
{
    /// <summary>
    /// Seconds of the scene's start in which standing in the volume opens nothing: a game saved on the stone
    /// continues on it, and the player has to step off and on again to save.
    /// </summary>
    public const float SettleSeconds = 0.5f;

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
        if (other.Entity.Tag == PlayerTags.Body && Clock.TimeInScene >= SettleSeconds)
            saveUI.Open(this);
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
    }
}
