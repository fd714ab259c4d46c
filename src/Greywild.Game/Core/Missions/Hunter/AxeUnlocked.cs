namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>
/// The axe is won: the scene switches this on when the first mission's game is all down. It stores "AxeUnlock" = 1
/// and, two seconds on, lets the missions bring on the second hunter and his game.
/// </summary>
public sealed class AxeUnlocked : Component
{
    private const float CheckDelay = 2;

    public int AxeUnlock { get; private set; }

    public required MissionManager MissionPrefabs { get; init; }

    protected override void OnCreate()
    {
        AxeUnlock = 1;
        Store.SetInt(MissionManager.AxeUnlockKey, AxeUnlock);
        After(CheckDelay, MissionPrefabs.MissionsAndRewardsCheck);
    }
}
