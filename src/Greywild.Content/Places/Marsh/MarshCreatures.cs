using Greywild.Art.Terrain;
using Greywild.Content.Templates;

namespace Greywild.Content.Places.Marsh;

/// <summary>
/// Where the marsh's creatures live. Near the landing nothing is hostile: rabbits and a few deer. Boars root in the
/// west, crocodiles lie at the pools' edges, rhinos graze the east and lions keep the far north. The hunter's two
/// missions have groups of their own: the small game of the dry grass, and one of each great beast in the reed beds.
/// </summary>
public static class MarshCreatures
{
    public const string SmallGameName = "Mission1Animals";
    public const string BeastsName = "Mission2Animals";

    /// <summary>The spiders' holder on the marsh walked in third person.</summary>
    public const string SpidersName = "Spiders";

    /// <summary>Metres from the landing within which nothing hostile is placed.</summary>
    private const float SafeReach = 110;

    /// <summary>A herd of one kind, so many scattered within a spread of metres around a point.</summary>
    private readonly record struct Group(CreatureRow Row, int Count, Vector2 Around, float Spread);

    private static IReadOnlyList<Group> Free { get; } =
    [
        new(Creatures.Rabbit, 4, MarshveldLayout.On(170, 0.45f), 25),
        new(Creatures.Stag, 3, MarshveldLayout.On(300, 0.3f), 30),
        new(Creatures.Boar, 3, MarshveldLayout.On(265, 0.2f), 25),
        new(Creatures.Fox, 2, MarshveldLayout.On(130, 0.35f), 30),
        new(Creatures.Crocodile, 2, PoolSide(1), 5),
        new(Creatures.Rhino, 2, MarshveldLayout.On(95, 0.35f), 25),
        new(Creatures.Lion, 2, MarshveldLayout.On(15, 0.45f), 25),
    ];

    private static IReadOnlyList<Group> SmallGame { get; } =
    [
        new(Creatures.Rabbit, 3, MarshveldLayout.DryGrass.Center, 14),
        new(Creatures.Fox, 2, MarshveldLayout.DryGrass.Center, 14),
    ];

    private static IReadOnlyList<Group> Beasts { get; } =
    [
        new(Creatures.Lion, 1, MarshveldLayout.ReedBeds.Center, 8),
        new(Creatures.Rhino, 1, MarshveldLayout.ReedBeds.Center + new Vector2(18, -10), 6),
        new(Creatures.Crocodile, 1, PoolSide(3), 3),
    ];

    /// <summary>A place on a pool's southern shore, a few steps from the water.</summary>
    /// <summary>Nests of spiders in the dry grass, out of sight of the landing.</summary>
    private static IReadOnlyList<Group> SpiderNests { get; } =
    [
        new(Creatures.Spider, 3, MarshveldLayout.On(240, 0.45f), 10),
        new(Creatures.Spider, 2, MarshveldLayout.On(140, 0.45f), 10),
        new(Creatures.Spider, 3, MarshveldLayout.On(320, 0.6f), 12),
    ];

    private static Vector2 PoolSide(int pool)
    {
        var water = MarshveldLayout.Pools[pool];
        return water.Center - new Vector2(0, water.Radius * 1.1f + 4);
    }

    public static void Create(Scene scene, TerrainData ground) =>
        Place(scene.Create("Creatures"), ground, new Rng(5113), Free);

    /// <summary>The spiders of the marsh walked in third person, under a holder of their own.</summary>
    public static Entity Spiders(Scene scene, TerrainData ground)
    {
        var holder = scene.Create(SpidersName);
        Place(holder, ground, new Rng(7411), SpiderNests);
        return holder;
    }

    /// <summary>The two missions' groups, each under a holder of its own.</summary>
    public static (Entity SmallGame, Entity Beasts) Missions(Scene scene, TerrainData ground)
    {
        var random = new Rng(6271);
        var small = scene.Create(SmallGameName);
        Place(small, ground, random, SmallGame);
        var beasts = scene.Create(BeastsName);
        Place(beasts, ground, random, Beasts);
        return (small, beasts);
    }

    private static void Place(Entity holder, TerrainData ground, Rng random, IReadOnlyList<Group> groups)
    {
        foreach (var group in groups)
        {
            var template = CreatureTemplates.Of(group.Row);
            for (var i = 0; i < group.Count; i++)
            {
                if (Spot(ground, random, group) is not { } place)
                    continue;

                holder.Scene.Spawn(template, holder, place.AtHeight(ground.Field.HeightAt(place)),
                    Rotations.Yaw(random.Range(0, 360)));
            }
        }
    }

    /// <summary>Dry land in the group's circle, out of the pools, and for a hostile kind far from the landing.</summary>
    private static Vector2? Spot(TerrainData ground, Rng random, Group group)
    {
        var layout = ground.Layout;
        var hostile = group.Row.Traits.Temper == Kits.Creatures.Temper.Hostile;
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var place = group.Around + random.InCircle(group.Spread);
            var dry = ground.Field.HeightAt(place) > layout.SeaLevel + 1.5f
                && layout.Lakes.All(pool => Vector2.Distance(place, pool.Center) > pool.Radius * 1.1f);
            var safe = !hostile || Vector2.Distance(place, MarshveldLayout.Landing.Center) > SafeReach;
            if (dry && safe)
                return place;
        }

        return null;
    }
}
