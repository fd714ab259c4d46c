using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Loot;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Places;

/// <summary>
/// Where the loot spots stand: sixteen trash cans by the village's streets and the rest along the roads out of it,
/// each at a road's verge on dry ground, and the bandit camp round its fire.
/// </summary>
public static class IslandLoot
{
    private const int VillageCans = 16;

    /// <summary>Metres from the village's middle within which a can counts as the village's.</summary>
    private const float VillageReach = 60;

    /// <summary>Metres beyond a road's edge at which a can stands.</summary>
    private const float Verge = 1.1f;

    /// <summary>Metres between cans along a village street.</summary>
    private const float StreetSpacing = 13;

    /// <summary>Metres that a can's ground may lie above or below the road beside it.</summary>
    private const float MaxStep = 0.7f;

    /// <summary>Metres that a can keeps from the other things that stand in the village.</summary>
    private const float Clearance = 4;

    public static void Create(Scene scene, HeightField ground)
    {
        var places = CanPlaces(ground);
        for (var i = 0; i < places.Count; i++)
        {
            var (place, facing) = places[i];
            var can = scene.Spawn(LootSpots.TrashCan, place.AtHeight(ground.HeightAt(place)),
                Rotations.Yaw(Rotations.YawOf((facing - place).AtHeight(0))));
            can.Name = $"Trash Can {i + 1}";
            can.Get<TrashItemsUnlocks>().TrashCanNumber = i + 1;
        }

        BanditCamp(scene, ground);
    }

    /// <summary>Each can's place and the point on its road that it faces, numbered from the village out.</summary>
    public static IReadOnlyList<(Vector2 Place, Vector2 Facing)> CanPlaces(HeightField ground)
    {
        var village = Greywild2Island.Village.Center;
        var clear = Greywild2Island.Workbenches.Select(bench => bench.Place)
            .Append(Greywild2Island.OldFurnace.Place).Append(IslandCamps.VillageShelter)
            .Append(Greywild2Island.Shop.Place).ToArray();
        var inVillage = new List<(Vector2, Vector2)>();
        var outside = new List<(Vector2 Place, Vector2 Facing, float Along)>();
        var travelled = 0f;
        foreach (var road in Greywild2Island.Layout.Roads)
        {
            var side = 1;
            var sinceLast = StreetSpacing;
            for (var p = 1; p < road.Points.Count; p++)
            {
                var (from, to) = (road.Points[p - 1], road.Points[p]);
                var length = Vector2.Distance(from, to);
                var along = Vector2.Normalize(to - from);
                var across = new Vector2(along.Y, -along.X);
                for (var d = 0f; d < length; d += 1, travelled += 1, sinceLast += 1)
                {
                    var centre = from + along * d;
                    var place = centre + across * side * (road.Width / 2 + Verge);
                    if (!Standable(ground, place, centre) ||
                        clear.Any(thing => Vector2.Distance(thing, place) < Clearance) ||
                        Greywild2Island.Layout.Sites.Any(site => site != Greywild2Island.Village &&
                            Vector2.Distance(site.Center, place) < site.Radius))
                        continue;

                    var fromVillage = Vector2.Distance(place, village);
                    if (fromVillage < VillageReach)
                    {
                        if (fromVillage > 12 && sinceLast >= StreetSpacing &&
                            inVillage.All(can => Vector2.Distance(can.Item1, place) > StreetSpacing))
                        {
                            inVillage.Add((place, centre));
                            (sinceLast, side) = (0, -side);
                        }
                    }
                    else
                    {
                        outside.Add((place, centre, travelled));
                    }
                }
            }
        }

        // The rest are spread evenly over the roads' length beyond the village, alternating sides.
        var wanted = TrashItemsUnlocks.Cans - Math.Min(VillageCans, inVillage.Count);
        var cans = inVillage.Take(VillageCans).ToList();
        for (var i = 0; i < wanted && outside.Count > 0; i++)
        {
            var pick = outside[(int)((i + 0.5f) * outside.Count / wanted)];
            var place = i % 2 == 0 ? pick.Place : pick.Facing * 2 - pick.Place;
            if (!Standable(ground, place, pick.Facing))
                place = pick.Place;
            cans.Add((place, pick.Facing));
        }

        return cans;
    }

    /// <summary>Dry ground about level with the road, so that a player on the road can reach the can.</summary>
    private static bool Standable(HeightField ground, Vector2 place, Vector2 road) =>
        ground.HeightAt(place) >= Greywild2Island.SeaLevel + 1 &&
        Greywild2Island.Layout.Lakes.All(lake => Vector2.Distance(place, lake.Center) > lake.Radius * 1.3f ||
            ground.HeightAt(place) > lake.Level + 1) &&
        MathF.Abs(ground.HeightAt(place) - ground.HeightAt(road)) < MaxStep;

    /// <summary>Three tents round the fire, the cloth in their mouths, the cookware by the fire, the rest behind.</summary>
    private static void BanditCamp(Scene scene, HeightField ground)
    {
        var centre = Greywild2Island.BanditCamp.Center;
        ReadOnlySpan<float> tents = [20, 140, 260];
        foreach (var heading in tents)
            Standing.Facing(scene, ground, Tent, Around(centre, heading, 8.5f), centre);

        // By index: four cloth bundles, two barrels, two pots, the chest, the cauldron, the spit with and without meat.
        Vector2[] at =
        [
            Around(centre, 20, 6.2f), Around(centre, 140, 6.2f), Around(centre, 254, 6.3f), Around(centre, 266, 6.3f),
            Around(centre, 80, 7), Around(centre, 86, 8.1f),
            Around(centre, 200, 6), Around(centre, 206, 6.8f),
            Around(centre, 320, 7.5f),
            Around(centre, 55, 3.2f),
            centre, centre,
        ];
        LootSpots.BanditCamp(scene, index =>
        {
            var (name, model) = LootSpots.BanditLoot(index);
            var thing = Standing.Facing(scene, ground, new Template(name, thing => Build(thing, name, model)), at[index],
                index >= 10 ? at[index] + Vector2.UnitX : centre);
            return thing;
        });

        scene.Spawn(CookingFires.DecorativeFire, centre.AtHeight(ground.HeightAt(centre)));
        ReadOnlySpan<(float Heading, float Distance)> crates = [(100, 9), (104, 10.2f), (300, 9.5f)];
        foreach (var (heading, distance) in crates)
            Standing.Facing(scene, ground, CampProps.Crate, Around(centre, heading, distance), centre);
    }

    internal static Template Tent { get; } = new("Tent", tent =>
    {
        tent.Layer = Layers.Structure;
        tent.Show(Art.Models.Props.BanditCamp.Tent);
        tent.Tag = CampProps.PropTag;
        tent.Add(new Game.Core.Interaction.ObjectController { objectName = "Tent" });
        tent.Add(new SurfaceTag { Surface = GroundSurface.Wood });

        // The pitched sides, leaving the mouth open to the fire.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            tent.Add(new BoxCollider
            {
                Center = new Vector3(side * Art.Models.Props.BanditCamp.TentWidth / 3, 0.6f, 0.1f),
                Size = new Vector3(0.3f, 1.2f, Art.Models.Props.BanditCamp.TentLength),
            });
        }

        // The back, closed off, and the groundsheet, which a look into the open mouth comes to rest on.
        tent.Add(new BoxCollider
        {
            Center = new Vector3(0, 0.6f, Art.Models.Props.BanditCamp.TentLength / 2 - 0.05f),
            Size = new Vector3(Art.Models.Props.BanditCamp.TentWidth * 0.6f, 1.2f, 0.1f),
        });
        tent.Add(new BoxCollider
        {
            Center = new Vector3(0, 0.01f, 0),
            Size = new Vector3(Art.Models.Props.BanditCamp.TentWidth - 0.3f, 0.02f,
                Art.Models.Props.BanditCamp.TentLength - 0.1f),
        });
        var mouth = new Art.Models.Props.TentMouth(Art.Models.Props.BanditCamp.TentWidth,
            Art.Models.Props.BanditCamp.TentHeight, Art.Models.Props.BanditCamp.Canvas);
        TentDoors.Fit(tent, mouth, Art.Models.Props.BanditCamp.TentLength);
    });

    private static void Build(Entity thing, string name, Func<Model> model)
    {
        thing.Layer = Layers.Structure;
        thing.Show(model);
        thing.Tag = CampProps.PropTag;
        thing.Add(new Game.Core.Interaction.ObjectController { objectName = name });
        var bounds = thing.App.Assets.Get(model).Bounds;
        var size = bounds.Size;

        // The spit's box reaches out over the fire's stones, so that looking at the meat finds the meat.
        if (bounds.Size.Z < 0.5f)
            size = size with { Z = 1.6f };
        thing.Add(new BoxCollider { Center = bounds.Center, Size = size });
    }

    private static Vector2 Around(Vector2 centre, float heading, float distance)
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.ToRadians);
        return centre + new Vector2(sin, cos) * distance;
    }
}
