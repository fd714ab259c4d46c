using Greywild.Content.Screens;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The hunt on the island, through the player's hands: a stag shot with the starter pistol runs, falls, is searched
/// and pays the mission; a wolf hunts the player down, but not through walls; a zombie's head comes off to a shot.
/// </summary>
public sealed class CreatureJourneys
{
    [Fact]
    public void AStagShotWithTheStarterPistolFleesFallsIsSearchedAndPaysTheMission()
    {
        using var driver = Driver.Headless();
        var player = ReadyWithPistol(driver);
        var stag = Spawn(driver, Creatures.Stag, ahead: 14);
        var mind = stag.Get<CreatureAI>();
        driver.Seconds(0.5f);
        var coins = driver.Store.GetInt(UI_Inventory.CoinsKey);

        // The first hit sends it running away.
        var before = Vector3.Distance(stag.Position, player.Position);
        ShootAt(driver, mind, Creatures.Stag, shots: 1);
        Assert.True(mind.Health < mind.Traits.Health, "the stag took no hit");
        driver.Seconds(1.5f);
        Assert.Equal(CreatureState.Flee, mind.State);
        Assert.True(Vector3.Distance(stag.Position, player.Position) > before + 3, "the stag did not run away");

        ShootAt(driver, mind, Creatures.Stag, shots: 14);
        Assert.True(mind.IsDead, $"the stag is still alive with {mind.Health} health");
        driver.Frames(2);

        // The mission pays, and its panel stops the game until Continue is pressed.
        Assert.Equal(Mission.Done, driver.Store.GetInt(Mission.KillStag.Key));
        Assert.True(driver.Store.GetInt(UI_Inventory.CoinsKey) >= coins + Mission.KillStag.Reward);
        Assert.Equal(1, driver.Store.GetInt(PlayerScoringManager.KeyOf(KillKind.Stag)));
        driver.ContinueFromMission(Mission.KillStag);
        driver.Seconds(2);

        // Up to the carcass, a look at it and the key: four pieces of meat, and the body goes to the bin.
        var meat = driver.Bag().CountItem(RawMeat);
        var carcass = stag.Child("Carcass");
        Assert.True(carcass.Active);
        var lying = stag.Position;
        var from = lying + Vector3.Normalize((player.Position - lying).Flat()) * 2.2f;
        driver.Teleport(player, from, Vector3.Zero);
        driver.Frames(2);
        driver.LookAt(lying + Vector3.UnitY * 0.3f);
        Assert.Equal("Stag carcass", driver.Scene.Named(GetItemName.LineName).Get<Label>().Text);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.Equal(meat + 4, driver.Bag().CountItem(RawMeat));
        Assert.False(stag.Active, "the searched carcass is still there");
    }

    [Fact]
    public void AWolfHuntsThePlayerDownButNotThroughTheWallsOfAHut()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var player = driver.Player();
        var health = player.Get<PlayerDamageHandler>();

        // Inside four walls and a roof the wolf prowls outside and the player keeps every point of health.
        var hut = Hut(driver.Scene, player.Position);
        var wolf = Spawn(driver, Creatures.Wolf, ahead: 9).Get<CreatureAI>();
        driver.Seconds(12);
        Assert.Equal(health.MaxHealth, health.Health);
        Assert.True(Vector3.Distance(wolf.Entity.Position, player.Position) > 1.8f, "the wolf got into the hut");

        // With the hut gone it closes in, bites, and keeps on until the player is dead.
        hut.Destroy();
        Assert.True(driver.WaitUntil(() => health.Health < health.MaxHealth, 10), "the wolf never bit");
        Assert.Contains(wolf.State, new[] { CreatureState.Attack, CreatureState.Chase });
        Assert.True(driver.WaitUntil(() => health.IsDead, 40), $"the player lived with {health.Health} health");
    }

    [Fact]
    public void AHeadShotTakesAZombiesHeadOffAndKillsIt()
    {
        using var driver = Driver.Headless();
        ReadyWithPistol(driver);
        var zombie = Spawn(driver, Creatures.Zombie, ahead: 7);
        var mind = zombie.Get<CreatureAI>();
        var head = zombie.FindBelow<HeadHitbox>()!;
        driver.Seconds(0.3f);

        RaiseSight(driver);
        driver.Aim(head.Entity.Position + Vector3.UnitY * 0.12f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Frames(2);
        Assert.True(head.IsOff);
        Assert.False(head.Entity.Active);
        Assert.True(head.Blood!.Active);
        Assert.True(mind.IsDead);
        Assert.True(driver.Scene.Named(AmmoHud.HeadshotName).Active, "no head-shot badge");
        driver.Frames(2);
        Assert.Equal(1, driver.Store.GetInt(Mission.Kill50Zombies.Key));

        // The head tumbles to the ground and is gone a while later; the badge goes sooner.
        var fallen = head.Fallen!;
        var from = fallen.Position;
        driver.Seconds(2);
        Assert.True(fallen.Position.Y < from.Y - 0.5f, "the head did not fall");
        Assert.Null(driver.Scene.FindNamed(AmmoHud.HeadshotName));
        driver.Seconds(9);
        Assert.True(fallen.IsDestroyed);
    }

    /// <summary>The island with the starter pistol in the hands, taken from the bag and loaded from its box.</summary>
    internal static Entity ReadyWithPistol(Driver driver, string scene = IslandScene.Name)
    {
        driver.Load(scene);
        driver.Seconds(1.5f);
        driver.TakeUpPistol();
        return driver.Player();
    }

    /// <summary>A creature on the ground some metres ahead of the player, facing across the view.</summary>
    private static Entity Spawn(Driver driver, CreatureRow row, float ahead)
    {
        var player = driver.Player();
        var at = player.Position + player.Forward.Flat().Normalized() * ahead + Vector3.UnitY * 2;
        var creature = driver.Scene.Spawn(CreatureTemplates.Of(row), at, Rotations.Yaw(Rotations.YawOf(player.Right)));
        driver.Frames(2);
        return creature;
    }

    /// <summary>Snaps the sight onto the creature's body and fires, again and again, reloading when empty.</summary>
    internal static void ShootAt(Driver driver, CreatureAI mind, CreatureRow row, int shots)
    {
        RaiseSight(driver);
        driver.ShootUntil(() => mind.Entity.Position + Vector3.UnitY * (row.Body.Y * 0.55f), () => mind.IsDead, shots);
    }

    /// <summary>Holds the right button until the pistol's sight is at the eye, for a narrow spread.</summary>
    private static Gun RaiseSight(Driver driver)
    {
        var gun = (Gun)driver.Player().Get<WeaponHandler>().Current!;
        driver.Hold(Key.MouseRight);
        Assert.True(driver.WaitUntil(() => gun.Aimed >= 1, 1), "the sight did not come up");
        return gun;
    }

    /// <summary>Four walls and a roof round a point, as a closed hut stands.</summary>
    private static Entity Hut(Scene scene, Vector3 feet)
    {
        const float Half = 1.6f;
        const float Height = 2.6f;
        const float Thick = 0.2f;
        var hut = scene.Create("Hut", feet);
        hut.Layer = Layers.Structure;
        foreach (var (center, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                 [
                     (new(0, Height / 2, Half), new(2 * Half, Height, Thick)),
                     (new(0, Height / 2, -Half), new(2 * Half, Height, Thick)),
                     (new(Half, Height / 2, 0), new(Thick, Height, 2 * Half)),
                     (new(-Half, Height / 2, 0), new(Thick, Height, 2 * Half)),
                     (new(0, Height, 0), new(2 * Half, Thick, 2 * Half)),
                 ])
        {
            hut.Add(new BoxCollider { Center = center, Size = size });
        }

        return hut;
    }
}
