namespace Greywild.Game.Gathering.Plants;

/// <summary>The missions that count picked leaves and bamboo, as the plants report to them.</summary>
public interface ILeafMissions
{
    void AddLeaf(int amount);

    void AddBamboo(int amount);
}

/// <summary>The tag of the mission board's object.</summary>
public static class MissionTags
{
    public const string Board = "missioncanvas";
}
