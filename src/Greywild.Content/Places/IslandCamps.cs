using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Core.Messages;
using Greywild.Game.Gathering.Plants;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Inventory;

namespace Greywild.Content.Places;

/// <summary>
/// Where the camp props stand: shelters at the hunters' camp and in the village, crates and barrels by them and a
/// few washed up on the landing beach, windfall apples in the village, cut leaves up the beach, spots where the
/// tide leaves things, the quarry's hint and the village's peaceful square.
/// </summary>
public static class IslandCamps
{
    /// <summary>Metres round the village's middle that count as its square.</summary>
    private const float SquareRadius = 28;

    /// <summary>Metres round the quarry's middle within which its hint shows.</summary>
    private const float QuarryHintRadius = 30;

    /// <summary>Metres from the village within which the windfalls' tree is looked for.</summary>
    private const float AppleSearch = 80;

    /// <summary>What the tide leaves, by item id, and the highest draw of 0 to 99 that leaves each.</summary>
    private static readonly int[] Flotsam = [14, 1, 29, 12];
    private static readonly int[] FlotsamChances = [30, 55, 70, 85];

    public static Vector2 VillageShelter => Greywild2Island.Village.Center + new Vector2(-22, 14);
    public static Vector2 CampShelter => Greywild2Island.HuntersCamp.Center + new Vector2(6, 9);
    public static Vector2 ChoppingBlock => Greywild2Island.HuntersCamp.Center + new Vector2(2, 6);

    public static void Create(Scene scene, TerrainData island, UI_ItemsList items)
    {
        var ground = island.Field;
        scene.Create(LeafGrow.FoliageName);
        var village = Greywild2Island.Village.Center;
        var camp = Greywild2Island.HuntersCamp.Center;
        var inland = Vector2.Normalize(-Greywild2Island.LandingBeach.Center);
        var right = new Vector2(inland.Y, -inland.X);
        var beach = Greywild2Island.LandingBeach.Center;

        Standing.Facing(scene, ground, CampProps.Shelter, VillageShelter, village);
        Standing.Facing(scene, ground, CampProps.Shelter, CampShelter, camp);
        Standing.Facing(scene, ground, CampProps.ChoppingBlock, ChoppingBlock, camp);

        foreach (var (site, offsets) in (ReadOnlySpan<(Vector2, Vector2[])>)
                 [
                     (village, [new(-17, 10), new(-16.2f, 11.1f), new(-27, 11)]),
                     (camp, [new(-4, 8), new(11, 6)]),
                     (beach, [inland * 11 + right * 9, inland * 12 + right * 10.2f]),
                 ])
        {
            for (var i = 0; i < offsets.Length; i++)
                Standing.Facing(scene, ground, i % 2 == 0 ? CampProps.Crate : CampProps.Barrel, site + offsets[i], site);
        }

        var tree = AppleTree(island, village + new Vector2(21, 16));
        ReadOnlySpan<Vector2> fallen = [new(1.3f, 0.4f), new(1.8f, -0.9f), new(-1.1f, 1.5f), new(-0.4f, -1.6f)];
        foreach (var offset in fallen)
            Standing.Facing(scene, ground, CampProps.WindfallApple, tree + offset, tree);

        for (var i = 0; i < 3; i++)
        {
            var place = beach + inland * (15 + i * 0.9f) - right * (7 + i * 1.3f);
            CampProps.CutLeaf(scene, items, place.AtHeight(ground.HeightAt(place)), 40 + i * 95);
        }

        for (var i = 0; i < 3; i++)
        {
            var place = beach + inland * 2 + right * (i * 8 - 8);
            if (ground.HeightAt(place) < Greywild2Island.SeaLevel + 0.4f)
                place += inland * 4;
            // Well above the sand: a long plank left lower down starts inside the slope and falls through it.
            var spot = scene.Create("Tide line", place.AtHeight(ground.HeightAt(place) + 0.6f));
            spot.Add(new UI_ItemSpawner
            {
                itemList = items,
                possibleItems = Flotsam,
                chanceOfItems = FlotsamChances,
            });
        }

        Zone(scene, ground, village, SquareRadius, "Village square").Add(new DisableWeaponTrigger());
        Zone(scene, ground, Greywild2Island.Quarry.Center, QuarryHintRadius, "Quarry").Add(new AnyObjectInfoTrigger
        {
            ShowInfo = "Rock and ore yield to the pickaxe alone",
        });
    }

    /// <summary>The broadleaf nearest a place, under which the windfalls lie; the place itself if none is.</summary>
    public static Vector2 AppleTree(TerrainData island, Vector2 near)
    {
        var planting = new IslandPlanting(island);
        var (minX, minZ, maxX, maxZ) = planting.Grid.Around(near, AppleSearch);
        var best = near;
        var nearest = AppleSearch;
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                foreach (var spot in planting.Growing(x, z).Where(spot => spot.Kind == (int)Growth.Broadleaf))
                {
                    var distance = Vector2.Distance(spot.Position.Xz(), near);
                    if (distance < nearest)
                        (best, nearest) = (spot.Position.Xz(), distance);
                }
            }
        }

        return best;
    }

    /// <summary>A tall round volume over a place, which the player's own trigger capsule is felt in.</summary>
    private static Entity Zone(Scene scene, HeightField ground, Vector2 centre, float radius, string name)
    {
        var zone = scene.Create(name, centre.AtHeight(ground.HeightAt(centre)));
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new CapsuleCollider { Radius = radius, Height = 2 * radius + 20, IsTrigger = true });
        return zone;
    }
}
