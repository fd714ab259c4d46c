using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// Every creature on the proving ground: standing, seen from the side and a little ahead, and at a run, caught in the
/// middle of a stride; and the whole company side by side.
/// </summary>
public static class CreatureStops
{
    /// <summary>Where a creature stands for its picture, well away from the player, the steps and the crates.</summary>
    private static readonly Vector3 Stand = new(4, 0, 16);

    /// <summary>Where the player waits, far enough away not to be noticed at once.</summary>
    private static readonly Vector3 Away = new(-28, 0, -28);

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        .. Creatures.All.SelectMany(row => (TourStop[])
        [
            new($"Creature: {row.Name}, standing", ProvingGround.Name, Setup: driver => Standing(driver, row)),
            new($"Creature: {row.Name}, running", ProvingGround.Name, Setup: driver => Running(driver, row)),
        ]),
        .. ((CreatureRow[])[Creatures.Stag, Creatures.Wolf, Creatures.Zombie, Creatures.Spider]).Select(row =>
            new TourStop($"Creature: {row.Name}, fallen", ProvingGround.Name, Setup: driver => Fallen(driver, row))),
        new("Creature: Ranged Zombie, throwing", ProvingGround.Name, Setup: Throwing),
        new("Creatures: the whole company", ProvingGround.Name,
            new CameraPose(new Vector3(2, 3.2f, 5), new Vector3(14, 0, 0), 70), LineUp),
        new("Creatures: rabbits on the grass above the landing beach", IslandScene.Name, Setup: driver =>
            Nearest(driver, Creatures.Rabbit.Name, 5)),
        new("Creatures: the ruins of the danger zone and their dead", IslandScene.Name, Setup: Ruins),
    ];

    /// <summary>What comes at the player in the fight on the beach: twenty, all of them hunters.</summary>
    private static readonly (CreatureRow Row, int Count)[] Fighters =
    [
        (Creatures.Wolf, 6), (Creatures.Zombie, 6), (Creatures.Bear, 2), (Creatures.Skeleton, 3), (Creatures.Spider, 3),
    ];

    public static IReadOnlyList<BenchRoute> Routes { get; } =
    [
        new("A fight with twenty creatures on the landing beach", IslandScene.Name, Circle(), Seconds: 20, Fight),
    ];

    /// <summary>Twenty hunters round the player, who cannot die, already on the way.</summary>
    private static void Fight(Driver driver)
    {
        driver.Seconds(1);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var health = player.Get<PlayerDamageHandler>();
        (health.MaxHealth, health.Health) = (1e9f, 1e9f);
        var random = new Rng(20);
        var i = 0;
        foreach (var (row, count) in Fighters)
        {
            for (var n = 0; n < count; n++, i++)
            {
                var angle = i * 18f + random.Spread(6);
                var at = player.Position + Rotations.Yaw(angle).Rotate(new Vector3(0, 3, random.Range(14, 28)));
                var creature = driver.Scene.Spawn(CreatureTemplates.Of(row), at);
                creature.Get<CreatureAI>().Wake();
            }
        }

        driver.Frames(2);
    }

    /// <summary>A slow turn round the player's spot on the beach, above head height, looking down at the fight.</summary>
    private static IReadOnlyList<CameraPose> Circle()
    {
        var beach = Greywild2Island.LandingBeach.Center;
        var ground = IslandMap.Ground.Field.HeightAt(beach);
        return [.. Enumerable.Range(0, 5).Select(i =>
        {
            var yaw = i * 90f;
            var eye = beach.AtHeight(ground + 7) + Rotations.Yaw(yaw).Rotate(new Vector3(0, 0, -16));
            return new CameraPose(eye, new Vector3(22, yaw, 0), 65);
        })];
    }

    /// <summary>Puts a creature of the row on the yard, the player far away; a swimmer gets water round it.</summary>
    public static CreatureAI Spawn(Driver driver, CreatureRow row, Vector3 at)
    {
        var creature = driver.Scene.Spawn(CreatureTemplates.Of(row), at, Rotations.Yaw(-90));
        var mind = creature.Get<CreatureAI>();
        if (row.Traits.Habitat == Habitat.Water)
        {
            mind.Water = new Flood(at.Y + row.Traits.Depth + 1.2f);
            creature.Position = at + Vector3.UnitY * 1.2f;
        }

        return mind;
    }

    private static void Standing(Driver driver, CreatureRow row)
    {
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), Away, new Vector3(0, 225, 0));
        var mind = Spawn(driver, row, Stand);
        driver.Frames(2);
        Freeze(driver);
        Frame(driver, row, mind.Entity);
    }

    private static void Running(Driver driver, CreatureRow row)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        driver.Teleport(player, Away, new Vector3(0, 225, 0));
        var mind = Spawn(driver, row, Stand);
        driver.Seconds(0.2f);
        mind.Damage(0.01f);
        driver.WaitUntil(() => mind.Speed > row.Traits.RunSpeed * 0.8f, 3);
        driver.Seconds(0.23f);
        Freeze(driver);
        Frame(driver, row, mind.Entity);
    }

    /// <summary>Killed where it stands, and lying still, with its carcass ready to search.</summary>
    private static void Fallen(Driver driver, CreatureRow row)
    {
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), Away, new Vector3(0, 225, 0));
        var mind = Spawn(driver, row, Stand);
        driver.Frames(2);
        mind.Damage(row.Traits.Health * 2);
        driver.Seconds(1.5f);
        Freeze(driver);
        Frame(driver, row, mind.Entity);
    }

    /// <summary>A ranged zombie a stone's throw from the player, caught with its stone in the air.</summary>
    private static void Throwing(Driver driver)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        driver.Teleport(player, Stand + new Vector3(0, 0, -10), Vector3.Zero);
        var mind = Spawn(driver, Creatures.RangedZombie, Stand);
        var stone = false;
        mind.Attacking += () => stone = true;
        driver.WaitUntil(() => stone, 8);
        driver.Seconds(0.75f);
        Freeze(driver);
        var (from, to) = (mind.Entity.Position, player.Position);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from));
        var eye = Vector3.Lerp(from, to, 0.55f) + side * 4 + Vector3.UnitY * 1.7f;
        var look = Vector3.Lerp(from, to, 0.25f) + Vector3.UnitY * 1.4f - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60));
    }

    private static void LineUp(Driver driver)
    {
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), Away, new Vector3(0, 225, 0));
        var x = -9f;
        foreach (var row in Creatures.All)
        {
            var width = MathF.Max(row.Body.X, 0.5f) + 0.7f;
            x += width / 2;
            var mind = Spawn(driver, row, new Vector3(x, 0, 12 + row.Body.Z * 0.3f));
            mind.Entity.Rotation = Rotations.Yaw(200);
            x += width / 2;
        }

        driver.Seconds(0.3f);
        Freeze(driver);
    }

    /// <summary>The player's view of the nearest creature of a name, from some metres off.</summary>
    private static void Nearest(Driver driver, string name, float metres)
    {
        driver.Seconds(1);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var creature = driver.Scene.All<CreatureAI>().Where(mind => mind.Entity.Name == name)
            .MinBy(mind => Vector3.Distance(mind.Entity.Position, player.Position))!.Entity;
        var from = creature.Position + Vector3.Normalize((player.Position - creature.Position).Flat()) * metres;
        driver.Teleport(player, from, Vector3.Zero);
        driver.Seconds(0.5f);
        var eye = player.Position + Vector3.UnitY * 1.6f;
        var look = creature.Position + Vector3.UnitY * 0.2f - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 60));
    }

    /// <summary>From above the edge of the danger zone, with the player in it and its dead awake.</summary>
    private static void Ruins(Driver driver)
    {
        var middle = Greywild2Island.DangerZone.Center;
        var field = IslandMap.Ground.Field;
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var stand = middle + new Vector2(0, -42);
        driver.Teleport(player, stand.AtHeight(field.HeightAt(stand) + 0.2f), Vector3.Zero);
        driver.Seconds(4);
        var eye = stand.AtHeight(field.HeightAt(stand) + 6);
        var look = middle.AtHeight(field.HeightAt(middle)) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 70));
    }

    private static void Freeze(Driver driver) => driver.Scene.Create("Still").Add(new StillFrame());

    /// <summary>A view from the creature's right and a little ahead, far enough to show all of it.</summary>
    private static void Frame(Driver driver, CreatureRow row, Entity creature)
    {
        var size = row.Body;
        var distance = MathF.Max(1.1f, MathF.Max(size.Z, size.Y) * 2.3f);
        var middle = creature.Position + Vector3.UnitY * (size.Y * 0.62f);
        var eye = middle + creature.Rotation.Rotate(Vector3.Normalize(new Vector3(1, 0.3f, 0.75f))) * distance;
        var look = middle - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0), 55));
    }

    /// <summary>Water everywhere at one height, for a swimmer on dry ground.</summary>
    private sealed class Flood(float level) : IWaterSurface
    {
        public float? SurfaceAt(Vector2 place) => level;
    }
}
