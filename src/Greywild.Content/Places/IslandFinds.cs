using Greywild.Art.Terrain;
using Greywild.Game.Core.Missions;

namespace Greywild.Content.Places;

/// <summary>The volumes over the small island and the rocky island that complete the missions of finding them.</summary>
public static class IslandFinds
{
    /// <summary>Metres of sea round each island's shore that count as having found it.</summary>
    private const float Margin = 15;

    /// <summary>Metres above and below the sea that the volume reaches.</summary>
    private const float Height = 160;

    public static void Create(Scene scene)
    {
        Volume(scene, "FindIslandTrigger", Greywild2Island.SmallIsland, Mission.FindTheIsland);
        Volume(scene, "FindRockyIslandTrigger", Greywild2Island.RockyIsland, Mission.FindRockyIsland);
    }

    private static void Volume(Scene scene, string name, Landmass island, Mission mission)
    {
        var volume = scene.Create(name, island.Center.AtHeight(Greywild2Island.SeaLevel));
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new CapsuleCollider { Radius = island.Radius + Margin, Height = Height, IsTrigger = true });
        volume.Add(new FindIslandTrigger { Mission = mission });
    }
}
