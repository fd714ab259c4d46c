using Greywild.Art.Models.Props;
using Greywild.Art.Terrain;
using Greywild.Content.Places;
using Greywild.Game.Inventory.Crafting;
using Greywild.Game.Inventory.Saving;

namespace Greywild.Content.Templates;

/// <summary>
/// The workbench, with the volume in which the better recipes can be crafted, and the starter backpack, which gives a
/// new player the first things; and where the island has them.
/// </summary>
public static class CraftingProps
{
    /// <summary>Metres around the bench, each way, in which the player counts as standing at it.</summary>
    private static readonly Vector3 BenchReach = new(4.5f, 3, 4);

    /// <summary>Seconds after the start at which the backpack gives its items.</summary>
    private const float BackpackWait = 1;

    public static Template Workbench { get; } = new("Workbench", bench =>
    {
        bench.Layer = Layers.Structure;
        bench.Show(Art.Models.Props.Workbench.Make);
        var bounds = bench.App.Assets.Get(Art.Models.Props.Workbench.Make).Bounds;
        bench.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        var volume = bench.AddChild("WorkbenchTrigger", bounds.Center with { Y = BenchReach.Y / 2 });
        volume.Layer = Layers.IgnoreRays;
        volume.Add(new BoxCollider { Size = BenchReach, IsTrigger = true });
        volume.Add(new WorkbenchTrigger());
    });

    public static Template StarterBackpack { get; } = new("Backpack", pack =>
    {
        pack.Show(Backpack.Make);
        pack.Add(new BackpackCheckPickup { waittime = BackpackWait });
    });

    /// <summary>Stands the workbenches and the backpack on the ground of the island.</summary>
    public static void Place(Scene scene, HeightField ground)
    {
        foreach (var (place, facing) in Greywild2Island.Workbenches)
            Standing.Facing(scene, ground, Workbench, place, facing);
        Standing.Facing(scene, ground, StarterBackpack, Greywild2Island.StarterBackpack, Greywild2Island.LandingBeach.Center);
    }
}
