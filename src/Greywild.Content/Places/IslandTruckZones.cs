using Greywild.Art.Models.Props;
using Greywild.Art.Terrain;
using Greywild.Game.World.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// The volumes along the truck's roads that change the scenery as it passes: on the two roads into the bamboo grove
/// the bamboo leans in over the road while the truck drives through, and down at the landing beach, out of the
/// woods by the sea, it is put away again.
/// </summary>
public static class IslandTruckZones
{
    public const string CanopyName = "Jungle Road Canopy";
    public const string JungleZoneName = "Truck Jungle Zone";
    public const string OceanZoneName = "Truck Ocean Zone";

    /// <summary>Metres of each road, up to the grove's edge, that the bamboo leans over.</summary>
    private const float Stretch = 70;

    private const int ArchesAStretch = 4;

    /// <summary>The stretches of road into the grove, each from where the bamboo begins to the grove's edge.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To)> Stretches
    {
        get
        {
            var grove = Greywild2Island.BambooGrove;
            var roads = Greywild2Island.Layout.Roads;
            return [Towards(roads[4].Points[^2], grove), Towards(roads[5].Points[1], grove)];
        }
    }

    public static void Create(Scene scene, HeightField ground)
    {
        var canopy = scene.Create(CanopyName);
        var stretches = Stretches;
        for (var i = 0; i < stretches.Count; i++)
        {
            var (from, to) = stretches[i];
            var yaw = Rotations.YawOf((to - from).AtHeight(0));
            for (var arch = 0; arch < ArchesAStretch; arch++)
            {
                var at = Vector2.Lerp(from, to, (arch + 0.5f) / ArchesAStretch);
                var piece = canopy.AddChild("Arch", at.AtHeight(ground.HeightAt(at) - 0.1f));
                piece.LocalRotation = Rotations.Yaw(yaw + (arch % 2 == 0 ? 4 : -6));
                piece.Show(JungleCanopy.Make);
            }

            var zone = Volume(scene, JungleZoneName, ground, from, to, 16);
            if (i == 0)
                zone.Add(new TruckJungleTrigger { jungle = canopy });
            else
                zone.Add(new TruckJungleTrigger1 { jungle = canopy });
        }

        canopy.Active = false;
        var beach = Greywild2Island.Layout.Roads[0].Points;
        Volume(scene, OceanZoneName, ground, beach[0], Vector2.Lerp(beach[0], beach[1], 0.3f), 30)
            .Add(new TruckOceanTrigger { OutsideJungle = [canopy] });
    }

    private static (Vector2 From, Vector2 To) Towards(Vector2 outside, Site grove)
    {
        var way = Vector2.Normalize(outside - grove.Center);
        var edge = grove.Center + way * (grove.Radius + 6);
        return (edge + way * Stretch, edge);
    }

    /// <summary>A box over the road between two points, as wide as asked and tall enough for the truck.</summary>
    private static Entity Volume(Scene scene, string name, HeightField ground, Vector2 from, Vector2 to, float width)
    {
        var middle = Vector2.Lerp(from, to, 0.5f);
        var zone = scene.Create(name, middle.AtHeight(ground.HeightAt(middle)));
        zone.Rotation = Rotations.Yaw(Rotations.YawOf((to - from).AtHeight(0)));
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, 3, 0),
            Size = new Vector3(width, 14, Vector2.Distance(from, to)),
        });
        return zone;
    }
}
