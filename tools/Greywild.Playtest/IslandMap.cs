using Greywild.Art.Terrain;
using Greywild.Content.Templates;

namespace Greywild.Playtest;

/// <summary>
/// The island's grounds, each raised once for all the stops, routes and journeys that place things on it: raising
/// one takes a second of processor time and holds tens of megabytes.
/// </summary>
internal static class IslandMap
{
    private static readonly Lazy<TerrainData>[] Raised =
        [.. Enumerable.Range(0, 4).Select(variant => new Lazy<TerrainData>(() => IslandTerrain.Data(variant)))];

    /// <summary>The first game's ground.</summary>
    public static TerrainData Ground => Of(0);

    /// <summary>The ground of a variant, 0 to 3.</summary>
    public static TerrainData Of(int variant) => Raised[variant].Value;

    /// <summary>
    /// Hands a game the grounds already raised here, so that it neither raises them again nor holds a second copy.
    /// </summary>
    public static void Lend(App app)
    {
        foreach (var ground in Raised.Where(ground => ground.IsValueCreated))
            app.Assets.Add(IslandTerrain.Data, ground.Value.Variant, ground.Value);
    }
}
