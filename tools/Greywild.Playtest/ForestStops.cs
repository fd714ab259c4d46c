using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Content.Scenes;

namespace Greywild.Playtest;

/// <summary>The island's woods in the tour and the bench, on the first terrain, which a new game starts on.</summary>
public static class ForestStops
{
    /// <summary>Metres above the ground at which a standing player's eyes are.</summary>
    private const float EyeHeight = 1.7f;

    private static TerrainData Island => IslandMap.Ground;
    private static readonly Vector2 Thickest = new IslandPlanting(Island).Thickest();

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        Stop("Forest, deep in the woods", Thickest + new Vector2(-60, -20), yaw: 45),
        Edge(),
        Stop("Bamboo grove", Greywild2Island.BambooGrove.Center + new Vector2(-6, 0), yaw: 250, pitch: -6),
        Stop("Landing beach, from the water's edge", Greywild2Island.LandingBeach.Center - new Vector2(0, 12), 10, -3),
        Stop("Pines on the ridge", Ridge(0.55f), yaw: 200, pitch: 8),
        new TourStop("Island from the air", IslandScene.Name, new CameraPose(new(0, 420, -980), new(24, 0, 0))),
    ];

    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        new BenchRoute(
            "Through the thickest forest",
            IslandScene.Name,
            Walk(Thickest - new Vector2(150, 0), Thickest + new Vector2(150, 0))),
        new BenchRoute("Along the shore", IslandScene.Name, Shore(), Seconds: 30),
    ];

    private static TourStop Stop(string name, Vector2 place, float yaw, float pitch = 0) =>
        new(name, IslandScene.Name, new CameraPose(Standing(place), new Vector3(pitch, yaw, 0)));

    /// <summary>Out on the open ground beside the thickest wood, looking back at its edge.</summary>
    private static TourStop Edge()
    {
        var place = Thickest;
        while (Island.Forest.Density(place) > 0.1f)
            place += new Vector2(8, 0);
        place += new Vector2(30, 0);
        var back = Rotations.YawOf((Thickest - place).AtHeight(0));
        return Stop("Forest, at its edge", place, back, pitch: -4);
    }

    private static Vector3 Standing(Vector2 place) => place.AtHeight(Island.Field.HeightAt(place) + EyeHeight);

    private static Vector2 Ridge(float along)
    {
        var ridge = Greywild2Island.Layout.Ridges[0];
        return Vector2.Lerp(ridge.From, ridge.To, along);
    }

    /// <summary>Poses every 20 m along a straight line, at a walker's eye height, looking ahead.</summary>
    private static List<CameraPose> Walk(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / 20);
        var heading = Rotations.YawOf((to - from).AtHeight(0));
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
            new CameraPose(Standing(Vector2.Lerp(from, to, step / (float)steps)), new Vector3(2, heading, 0)))];
    }

    /// <summary>The south coast from east to west, just inland of the sand, looking along it.</summary>
    private static List<CameraPose> Shore()
    {
        var places = Enumerable.Range(0, 15)
            .Select(step => IslandGenerator.Towards(Greywild2Island.Main, 120 + step * 9, 0.045f)).ToList();
        return [.. places.Select((place, i) =>
        {
            var ahead = places[Math.Min(i + 1, places.Count - 1)] - places[Math.Max(i - 1, 0)];
            var ground = MathF.Max(Island.Field.HeightAt(place), Greywild2Island.SeaLevel);
            return new CameraPose(place.AtHeight(ground + 2.5f), new Vector3(3, Rotations.YawOf(ahead.AtHeight(0)), 0));
        })];
    }
}
