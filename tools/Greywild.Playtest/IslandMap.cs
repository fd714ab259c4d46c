using Greywild.Art.Terrain;
using Greywild.Content.Templates;

namespace Greywild.Playtest;

/// <summary>
/// The island's first ground, raised once for all the stops and routes that place things on it: raising it takes
/// a second of processor time and holds tens of megabytes.
/// </summary>
internal static class IslandMap
{
    private static readonly Lazy<TerrainData> Raised = new(() => IslandTerrain.Data(0));

    public static TerrainData Ground => Raised.Value;
}
