namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>
/// Lays out the hunter's reward when the scene starts: the axe lies by the hunter once it is won, and is gone before.
/// Two seconds on it asks the missions to show their hunters and game again. The axe lies there once: after it has
/// been taken up it is not laid out again, so a second visit gives no second axe.
/// </summary>
public sealed class CheckAxeUnlocked : Component
{
    /// <summary>Set to 1 once the axe has been taken from beside the hunter.</summary>
    public const string TakenKey = "AxeTaken";

    private const float CheckDelay = 2;

    private bool wasLying;

    public int AxeUnlock { get; private set; }

    /// <summary>The axe lying by the hunter, an item to take up.</summary>
    public required Entity Axe { get; init; }

    public required MissionManager MissionPrefabs { get; init; }

    protected override void OnCreate()
    {
        AxeUnlock = Store.GetInt(MissionManager.AxeUnlockKey);
        After(CheckDelay, MissionPrefabs.MissionsAndRewardsCheck);
        if (AxeUnlock == 0)
            Axe.Active = false;
        else if (AxeUnlock == 1)
            Axe.Active = Store.GetInt(TakenKey) == 0;
    }

    /// <summary>The axe that lay there is gone from the ground: into the bag.</summary>
    protected override void OnFrame()
    {
        var lying = !Axe.IsDestroyed && Axe.Active;
        if (wasLying && !lying && Store.GetInt(MissionManager.AxeUnlockKey) == 1)
            Store.SetInt(TakenKey, 1);
        wasLying = lying;
    }
}
