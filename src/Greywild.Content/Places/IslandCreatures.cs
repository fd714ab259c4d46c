using Greywild.Art.Terrain;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.World.Zones;
using Greywild.Kits.Creatures;

namespace Greywild.Content.Places;

/// <summary>
/// Where the creatures live. Rabbits on the grass above the landing beach, with nothing hostile near it; deer on the
/// meadows by the lake and the hunters' camp; boars in the bamboo and the woods; wolves up on the ridge and by the
/// bandit camp; a bear at each cave; foxes in the woods; skeletons, spiders and the monster at the caves; the dead in
/// the ruins of the danger zone, who rise only while the player is near and keep rising, a few at a time, for as
/// long as the player stays; sharks round the outlying islands. By night wolves, the dead and spiders come down closer
/// to the beach and the village.
/// </summary>
public static class IslandCreatures
{
    /// <summary>The holder of what comes out only at night.</summary>
    public const string NightHolderName = "NightAnimals";

    /// <summary>How far round a shoal a shark scatters it, in metres.</summary>
    private const float ShoalReach = 9;

    /// <summary>How far from the danger zone's middle the player wakes its dead, in metres.</summary>
    private const float DangerReach = 140;

    /// <summary>How far from the ruins' middle the fresh dead rise, in metres: among the ruins, within the zone.</summary>
    private const float RisingReach = 60;

    /// <summary>How far from the player a creature's home is when it is drawn, in metres: within its waking reach.</summary>
    private const float DrawReach = 100;

    /// <summary>One group: a creature, how many, where and how far they spread.</summary>
    private readonly record struct Group(CreatureRow Row, int Count, Vector2 Around, float Spread);

    private static Vector2 Inland => Vector2.Normalize(-Greywild2Island.LandingBeach.Center);

    private static IReadOnlyList<Group> ByDay { get; } =
    [
        new(Creatures.Rabbit, 5, Greywild2Island.LandingBeach.Center + Inland * 40, 18),
        new(Creatures.Stag, 1, Greywild2Island.LandingBeach.Center + Inland * 75, 10),
        new(Creatures.Rabbit, 4, Greywild2Island.Village.Center, 70),
        new(Creatures.Rabbit, 3, Greywild2Island.Lake.Center, 110),
        new(Creatures.Stag, 3, Greywild2Island.Lake.Center + new Vector2(60, -90), 25),
        new(Creatures.Stag, 3, Greywild2Island.HuntersCamp.Center + new Vector2(-40, 50), 25),
        new(Creatures.Boar, 3, Greywild2Island.BambooGrove.Center, 35),
        new(Creatures.Boar, 2, Greywild2Island.BanditCamp.Center + new Vector2(60, 40), 25),
        new(Creatures.Fox, 3, Greywild2Island.Lake.Center + new Vector2(-80, 60), 60),
        new(Creatures.Wolf, 3, Greywild2Island.Lookout.Center + new Vector2(0, -40), 20),
        new(Creatures.Wolf, 2, Greywild2Island.BanditCamp.Center + new Vector2(-50, 30), 20),
        new(Creatures.Bear, 1, Greywild2Island.CaveWest.Center + new Vector2(25, 0), 8),
        new(Creatures.Bear, 1, Greywild2Island.CaveEast.Center + new Vector2(-25, 0), 8),
        new(Creatures.Skeleton, 2, Greywild2Island.CaveWest.Center, 10),
        new(Creatures.Spider, 2, Greywild2Island.CaveWest.Center + new Vector2(-10, 12), 8),
        new(Creatures.CaveMonster, 1, Greywild2Island.CaveEast.Center, 6),
        new(Creatures.Skeleton, 2, Greywild2Island.CaveEast.Center + new Vector2(0, 14), 8),
    ];

    private static IReadOnlyList<Group> ByNight { get; } =
    [
        new(Creatures.Wolf, 3, Greywild2Island.LandingBeach.Center + Inland * 110, 25),
        new(Creatures.Zombie, 3, Greywild2Island.Village.Center + new Vector2(-40, 30), 30),
        new(Creatures.Spider, 2, Greywild2Island.Lake.Center + new Vector2(90, 0), 20),
    ];

    private static IReadOnlyList<Group> InTheRuins { get; } =
    [
        new(Creatures.Zombie, 8, Greywild2Island.DangerZone.Center, 45),
        new(Creatures.RangedZombie, 2, Greywild2Island.DangerZone.Center, 30),
    ];

    private static IReadOnlyList<Group> AtSea { get; } =
    [
        new(Creatures.Shark, 2, Greywild2Island.SmallIsland.Center, 120),
        new(Creatures.Shark, 2, Greywild2Island.RockyIsland.Center, 130),
    ];

    public static void Create(Scene scene, TerrainData ground)
    {
        var random = new Rng(7187);
        var holder = scene.Create("Creatures");
        holder.Tag = Holders.Animals;

        // The creatures of the day and the sea are placed free, and each hands itself to the animals' holder; each
        // is drawn only while the player is within its reach.
        var free = scene.Create("Spawn");
        var day = Place(free, ground, random, ByDay);
        var sharks = Place(free, ground, random, AtSea);
        foreach (var creature in day.Concat(sharks))
        {
            creature.Add(new AnimalsSpawnedHolder { Animal = creature });
            Cull(creature);
        }

        foreach (var group in sharks.Chunk(2))
            AddShoal(scene, group[0].Position);

        // The night's creatures are placed with the rest, and their dens hand them to the night's holder.
        var night = scene.Create(NightHolderName);
        night.Tag = NightAnimalSpawnHolder.NightTag;
        foreach (var creature in Place(free, ground, random, ByNight))
        {
            scene.Create("Night den", creature.Position).Add(new NightAnimalSpawnHolder { Animal = creature });
            Cull(creature);
        }

        scene.Create("Night watch").Add(new NightOnly { Holder = night });

        // The dead of the ruins join the zone's holder, which wakes only while the player is near; those that fall
        // there join the enemies' holder, which is put away once the player has left the zone.
        var danger = Greywild2Island.DangerZone.Center;
        var ruins = scene.Create("Danger zone creatures");
        ruins.Tag = Holders.DangerZoneAnimals;
        ruins.Active = false;
        foreach (var dead in Place(free, ground, random, InTheRuins))
        {
            dead.Add(new DangerZoneAnimalsHolder { Animal = dead });
            dead.Add(new SendToEnemyHolder { Enabled = false });
        }

        // While the player stays, fresh dead rise about them out of sight, mostly the slow kind.
        var ruinsMiddle = danger.AtHeight(ground.Field.HeightAt(danger));
        Template zombie = Risen(Creatures.Zombie), thrower = Risen(Creatures.RangedZombie);
        ruins.Add(new CreatureSpawner
        {
            Kinds = [zombie, zombie, zombie, thrower], Middle = ruinsMiddle, Reach = RisingReach,
        });

        var fallen = scene.Create("Fallen in the ruins");
        fallen.Tag = Holders.Enemy;
        fallen.Active = false;
        var zone = scene.Create("Danger zone", ruinsMiddle);
        zone.Layer = Layers.IgnoreRays;
        zone.Add(new SphereCollider { IsTrigger = true, Radius = DangerReach });
        zone.Add(new TriggerAnimalSpawn { Spawner = ruins });
        zone.Add(new DisableEnemyHolderTrigger());
    }

    /// <summary>A creature of the ruins that joins the fallen at its death, as the placed dead do.</summary>
    private static Template Risen(CreatureRow row)
    {
        var made = CreatureTemplates.Of(row);
        return new Template(made.Name, creature =>
        {
            made.Build(creature);
            creature.Add(new SendToEnemyHolder { Enabled = false });
        });
    }

    /// <summary>
    /// A volume round the creature's home within which it is drawn. It stands still and hears only of the player and
    /// the truck, so that it is tested against them alone, not against everything that stands or runs within reach.
    /// </summary>
    private static void Cull(Entity creature)
    {
        var reach = creature.Scene.Create(creature.Name + " drawn within", creature.Position);
        reach.Layer = Layers.IgnoreRays;
        reach.Add(new SphereCollider { IsTrigger = true, Radius = DrawReach, Senses = Layers.Player | Layers.Vehicle });
        reach.Add(new AnimalCullTrigger { Animalrender = CreatureTemplates.ModelOf(creature) });
    }

    /// <summary>
    /// A shoal over the sea bed where a shark hunts: the fish turn in the water a little below the surface, and
    /// scatter while a shark swims among them.
    /// </summary>
    private static void AddShoal(Scene scene, Vector3 where)
    {
        var water = new Vector3(where.X, Greywild2Island.SeaLevel, where.Z);
        var shoal = scene.Create("Shoal", water);
        shoal.Layer = Layers.IgnoreRays;
        shoal.Add(new SphereCollider { IsTrigger = true, Radius = ShoalReach });
        var fish = shoal.AddChild("Fish");
        var random = new Rng((long)(where.X * 1000) ^ (long)where.Z);
        for (var i = 0; i < 9; i++)
        {
            var spot = random.InCircle(3.5f);
            var one = fish.AddChild("Fish", new Vector3(spot.X, -random.Range(0.25f, 0.9f), spot.Y));
            one.LocalRotation = Rotations.Yaw(random.Range(0, 40) + Rotations.YawOf(new Vector3(-spot.Y, 0, spot.X)));
            one.LocalScale = new Vector3(random.Range(1.1f, 1.6f));
            one.Show(Art.Models.Items.ItemModels.Model, 11);
        }

        shoal.Add(new SharkTrigger { Atchments = fish });
    }

    private static List<Entity> Place(Entity holder, TerrainData ground, Rng random, IReadOnlyList<Group> groups)
    {
        var scene = holder.Scene;
        var placed = new List<Entity>();
        foreach (var group in groups)
        {
            var template = CreatureTemplates.Of(group.Row);
            var water = group.Row.Traits.Habitat == Habitat.Water;
            for (var i = 0; i < group.Count; i++)
            {
                if (Spot(ground, random, group, water) is not { } place)
                    continue;

                var height = water ? Greywild2Island.SeaLevel - group.Row.Traits.Depth : ground.Field.HeightAt(place);
                placed.Add(scene.Spawn(template, holder, place.AtHeight(height), Rotations.Yaw(random.Range(0, 360))));
            }
        }

        return placed;
    }

    /// <summary>A place in the group's circle on dry land, or for a swimmer in deep water; null after many tries.</summary>
    private static Vector2? Spot(TerrainData ground, Rng random, Group group, bool water)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            var place = group.Around + random.InCircle(group.Spread);
            var height = ground.Field.HeightAt(place);
            var lake = Greywild2Island.Lake;
            var fits = water
                ? height < Greywild2Island.SeaLevel - 4
                : height > Greywild2Island.SeaLevel + 1.5f && Vector2.Distance(place, lake.Center) > lake.Radius * 1.1f;
            if (fits)
                return place;
        }

        return null;
    }
}
