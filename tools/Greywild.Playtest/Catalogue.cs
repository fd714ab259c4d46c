using Greywild.Content.Scenes;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// What the playtest commands visit. Each feature adds its rows here: a tour stop for everything that a player can
/// see, and a route for each place whose cost matters. Scenes listed here exist for playtests alone.
/// </summary>
public static class Catalogue
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } = [ProvingGround.Definition];

    public static IReadOnlyList<TourStop> TourStops { get; } =
    [
        new("Proving ground", ProvingGround.Name),
        new("Proving ground, from above", ProvingGround.Name, ProvingGround.Overview),
        new("Proving ground, the lamp lit", ProvingGround.Name, ProvingGround.Overview, ProvingGround.StandOnLampPad),
        new("Landing beach, through the player's eyes", IslandScene.Name),
        .. SkyTour.Stops,
        .. ForestStops.Tour,
        .. EffectStops.Tour,
        .. GatheringStops.Tour,
        .. VitalsStops.Tour,
        .. MapStops.Tour,
        .. CraftingStops.Tour,
        .. CampfireStops.Tour,
        .. StorageStops.Tour,
        .. LootStops.Tour,
        .. MineStops.Tour,
        .. LookoutStops.Tour,
        .. ZoneStops.Tour,
        .. OpeningStops.Tour,
        .. BuildingStops.Tour,
        .. FireStops.Tour,
        .. HeldStops.Tour,
        .. FishingStops.Tour,
        .. WaterStops.Tour,
        .. GunStops.Tour,
        .. CreatureStops.Tour,
        .. HuntStops.Tour,
        .. WeaponStops.Tour,
        .. CombatHudStops.Tour,
        .. PropStops.Tour,
        .. CampStops.Tour,
        .. MissionStops.Tour,
        .. BagStops.Tour,
        .. IconStops.Tour,
        .. PauseStops.Tour,
        .. SaveStops.Tour,
        .. FrontendStops.Tour,
        .. FlowStops.Tour,
        .. ShopStops.Tour,
        .. MarshStops.Tour,
        .. WalkStops.Tour,
        .. VehicleStops.Tour,
        .. GarageStops.Tour,
        .. AirplaneStops.Tour,
        .. TruckZoneStops.Tour,
        .. BoatStops.Tour,

        // Last, since the setting that it turns on outlasts the stop.
        new("Landing beach, with the on-screen controls", IslandScene.Name, Setup: ProvingGround.ShowOnScreenControls),
        PauseStops.Brighter,
    ];

    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        .. SkyTour.Routes,
        .. ForestStops.Routes,
        BuildingStops.BaseRoute,
        .. CreatureStops.Routes,
        MarshStops.Route,
        WalkStops.Route,
        .. VehicleStops.Routes,
        GarageStops.Route,
        .. AirplaneStops.Routes,
        .. BoatStops.Routes,
        new("Over the island from the air", IslandScene.Name,
        [
            new CameraPose(new Vector3(-200, 320, -1000), new Vector3(24, 15, 0)),
            new CameraPose(new Vector3(0, 300, -300), new Vector3(30, 30, 0)),
            new CameraPose(new Vector3(250, 280, 300), new Vector3(28, 60, 0)),
            new CameraPose(new Vector3(700, 320, 600), new Vector3(22, 200, 0)),
        ]),
    ];

    /// <summary>Whether a stop or route of this name is asked for; no filter asks for all.</summary>
    public static bool Matches(string name, string? filter) =>
        filter is null || name.Contains(filter, StringComparison.OrdinalIgnoreCase);
}

/// <summary>One picture of the tour.</summary>
/// <param name="Camera">Null shows the scene through its own camera.</param>
/// <param name="Setup">Puts the scene in the state to be shown: the weather, a panel open, an item held.</param>
public sealed record TourStop(string Name, string Scene, CameraPose? Camera = null, Action<Driver>? Setup = null);

/// <summary>A flight through a scene at a steady pace, for the frame times along it.</summary>
/// <param name="Path">Poses to pass through, evenly in time; empty keeps the scene's own camera.</param>
/// <param name="Hands">What the player's hands do before each frame, such as steering; not counted in its time.</param>
public sealed record BenchRoute(
    string Name,
    string Scene,
    IReadOnlyList<CameraPose> Path,
    float Seconds = 20,
    Action<Driver>? Setup = null,
    Action<Driver>? Hands = null)
{
    /// <summary>Where the camera is at this share of the route, 0 to 1, or null to leave the scene's own.</summary>
    public CameraPose? At(float share)
    {
        if (Path.Count == 0)
            return null;
        if (Path.Count == 1)
            return Path[0];

        var along = Math.Clamp(share, 0, 1) * (Path.Count - 1);
        var leg = Math.Min((int)along, Path.Count - 2);
        var (from, to, blend) = (Path[leg], Path[leg + 1], along - leg);
        var rotation = Quaternion.Slerp(Rotations.Euler(from.Euler), Rotations.Euler(to.Euler), blend);
        return new CameraPose(
            Vector3.Lerp(from.Position, to.Position, blend),
            rotation.ToEuler(),
            float.Lerp(from.FieldOfView, to.FieldOfView, blend));
    }
}
