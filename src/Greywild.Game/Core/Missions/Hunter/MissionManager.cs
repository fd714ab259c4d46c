namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>
/// The hunter's two missions: by the stored "AxeUnlock" it shows the hunter who gives the first mission and its game,
/// or, once the axe is won, the hunter of the second mission in the same place and the second mission's game.
/// </summary>
public sealed class MissionManager : Component
{
    /// <summary>0: the first mission is open; 1: the axe is won and the second mission open.</summary>
    public const string AxeUnlockKey = "AxeUnlock";

    public int AxeUnlock { get; private set; }

    public required Entity HunterTamselMission1 { get; init; }

    public required Entity HunterTamselMission2 { get; init; }

    public required Entity Mission1Animals { get; init; }

    public required Entity Mission2Animals { get; init; }

    public void MissionsAndRewardsCheck()
    {
        AxeUnlock = Store.GetInt(AxeUnlockKey);
        Store.SetInt(AxeUnlockKey, AxeUnlock);
        switch (AxeUnlock)
        {
            case 0:
                HunterTamselMission1.Active = true;
                HunterTamselMission2.Active = false;
                Mission1Animals.Active = true;
                Mission2Animals.Active = false;
                break;
            case 1:
                HunterTamselMission1.Active = false;
                HunterTamselMission2.Active = true;
                HunterTamselMission2.Position = HunterTamselMission1.Position;
                HunterTamselMission2.Rotation = HunterTamselMission1.Rotation;
                Mission1Animals.Active = false;
                Mission2Animals.Active = true;
                break;
            default:
                HunterTamselMission2.Active = false;
                Mission1Animals.Active = true;
                Mission2Animals.Active = false;
                break;
        }
    }

    protected override void OnCreate() => MissionsAndRewardsCheck();
}
