namespace Greywild.Game.Core.Missions;

/// <summary>
/// Sits on the template of a thing whose first appearance completes a mission, such as a felled tree's stump or a
/// broken rock: when a copy appears and the mission is not done yet, the board completes it. Either way the check
/// then switches itself off.
/// </summary>
public sealed class MissionCheck : Component
{
    public required Mission Mission { get; init; }

    protected override void OnStart()
    {
        if (Store.GetInt(Mission.Key) != Mission.Done)
            Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.Complete(Mission);
        Enabled = false;
    }
}
