namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>Wakes the game of a mission when its group first shows: every animal of it is switched on.</summary>
public sealed class MissionAnimals : Component
{
    public IReadOnlyList<Entity> Missionanimals { get; init; } = [];

    /// <summary>The hunter who gives the mission; only a figure.</summary>
    public Entity? MissionNpc { get; init; }

    protected override void OnCreate()
    {
        foreach (var animal in Missionanimals)
            animal.Active = true;
    }
}
