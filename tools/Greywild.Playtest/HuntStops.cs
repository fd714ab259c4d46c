using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The last of the hunt: the dead that keep rising in the ruins, and a shark met by a swimmer with a gun.</summary>
public static class HuntStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Creatures: fresh dead rising in the ruins and coming for a player who stays", IslandScene.Name,
            Setup: RisingDead),
        new("Water: a swimmer in the sea with the pistol in hand, a shark turning on them", IslandScene.Name,
            Setup: SharkAndSwimmer),
    ];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>The starter pistol in the hands, loaded, with a box's worth of spare rounds.</summary>
    private static void TakeUpPistol(Entity player)
    {
        player.Get<PlayerEvents>().TrySetWeapon("Pistol");
        if (player.Get<WeaponHandler>().Current is not Gun gun)
            return;
        var banks = player.Get<AmmoBanks>();
        banks.Set(gun.AmmoKind, banks.Count(gun.AmmoKind) + 24);
        gun.Load(gun.MagazineSize);
    }

    /// <summary>On open ground in the ruins for a while, then turned to face the thick of the risen as they come.</summary>
    private static void RisingDead(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        var player = Player(driver);
        var stand = Greywild2Island.DangerZone.Center + new Vector2(-12, -4);
        driver.Teleport(player, stand.AtHeight(driver.App.Physics.TerrainHeight(stand.AtHeight(400)) + 0.2f),
            new Vector3(0, Rotations.YawOf(Vector3.UnitX), 0));
        TakeUpPistol(player);
        var spawner = driver.Scene.All<CreatureSpawner>().Single();

        // The player outlasts them while they gather, for the picture's sake; the view turns to the last to rise.
        var health = player.Get<PlayerDamageHandler>();
        (health.MaxHealth, health.Health) = (100_000, 100_000);
        var risen = new List<CreatureAI>();
        spawner.Rose += risen.Add;

        // The ruins' own dead lie where they were shot, and the fresh ones come on.
        driver.Seconds(0.5f);
        foreach (var dead in spawner.Bodies.Where(mind => Vector3.Distance(mind.Entity.Position, player.Position) < 6))
            dead.Entity.Position += Vector3.Normalize((dead.Entity.Position - player.Position).Flat()) * 6;
        foreach (var dead in spawner.Bodies.ToArray())
            dead.Damage(1000);
        driver.WaitUntil(() => risen.Count >= 5, 40);
        driver.Seconds(1.5f);
        var towards = risen[^1].Entity.Position;
        driver.Teleport(player, player.Position, new Vector3(0, Rotations.YawOf(towards - player.Position), 0));
        driver.Seconds(0.3f);
    }

    /// <summary>Beside a shark in deep water, facing it, with the pistol kept in the hands.</summary>
    private static void SharkAndSwimmer(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        var player = Player(driver);
        TakeUpPistol(player);
        var shark = driver.Scene.All<CreatureAI>().First(mind => mind.Traits.Habitat == Habitat.Water);
        var at = shark.Entity.Position.Xz() + Vector2.UnitX * 9;
        driver.Teleport(player, at.AtHeight(Greywild2Island.SeaLevel - 1.4f),
            new Vector3(0, Rotations.YawOf(shark.Entity.Position - at.AtHeight(0)), 0));
        driver.WaitUntil(() => shark.State == CreatureState.Chase, 6);
        driver.Seconds(0.6f);
        var look = shark.Entity.Position - player.Position;
        driver.Teleport(player, player.Position, new Vector3(0, Rotations.YawOf(look), 0));
        driver.Seconds(0.2f);
    }
}
