/*
 * Follows one pig from purchase to replacement in a single long test, where each stage relies on
 * the state left by the one before. The shop comes first, because the pets' panel refuses an
 * animal that was not bought. The panel then spawns the pig and switches it between following and
 * staying, and the distance to the player shows whether it obeyed. At the end the pig is killed to
 * show that its place is freed.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Frontend.Pets;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>A pet bought at the shop, spawned from the pets' panel, following, staying, lost and spawned again.</summary>
public sealed class PetJourneys
{
    [Fact]
    public void ABoughtPigIsSpawnedFollowsStaysAndOnceLostAnotherCanBeSpawned()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        // Just enough for the pig: the balance must be exactly 0 after buying.
        driver.Store.SetInt(UI_Inventory.CoinsKey, 5000);
        driver.WalkInAndOpen();
        driver.Buy(ShopHands.Index("Pig"));
        Assert.Equal(0, driver.Store.GetInt(UI_Inventory.CoinsKey));
        driver.Press(Key.Escape);
        driver.Frames(2);

        // Out on the village green, facing away from the shop.
        var village = Greywild2Island.Village.Center;
        driver.Teleport(driver.Player(), village.AtHeight(driver.App.Physics.TerrainHeight(village.AtHeight(400)) + 0.2f),
            new Vector3(0, 0, 0));
        driver.Frames(5);
        var pets = driver.Scene.All<SpawnCompanion>().Single();
        driver.Press(Key.N);
        driver.Frames(2);
        var panel = driver.Scene.Named(PetsScreen.PanelName);
        Assert.True(panel.Active);
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Sheep")));
        Assert.True(pets.MsgText.Entity.Active, "a pet not bought is refused with a word");
        Assert.Empty(pets.PetsList);

        // Clicked twice on purpose: with one pig already out, the second click must not add
        // another, and Single fails if it does.
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Pig")));
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Pig")));
        var pig = Assert.Single(pets.PetsList);
        Assert.False(pets.MsgText.Entity.Active);
        Assert.InRange(Vector2.Distance(pig.Entity.Position.Xz(), driver.Player().Position.Xz()), 2, 8);
        Assert.True(driver.Scene.Named(PetsScreen.StayName).Active);
        driver.Press(Key.Escape);
        driver.Frames(2);

        driver.HoldFor(Key.W, 6);
        // The player has stopped by now; the two seconds give the pig time to close up before its
        // distance is read.
        driver.Seconds(2);
        Assert.Equal(CreatureState.Follow, pig.State);
        Assert.True(Distance(driver, pig) < 8, $"the pig follows, {Distance(driver, pig):F1} m off");

        driver.Press(Key.N);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PetsScreen.StayName));
        Assert.True(driver.Scene.Named(PetsScreen.FollowName).Active);
        driver.Press(Key.Escape);
        driver.Frames(2);
        // Kept so that the pig's own drift, under 2 units, can be told apart from the distance the
        // player walks away.
        var left = pig.Entity.Position;
        driver.HoldFor(Key.W, 5);
        driver.Seconds(2);
        Assert.True(Distance(driver, pig) > 12, "the pig stays");
        Assert.True(Vector3.Distance(left, pig.Entity.Position) < 2);

        driver.Press(Key.N);
        driver.Frames(2);
        driver.ClickWidget(driver.Scene.Named(PetsScreen.FollowName));
        Assert.Equal(CreatureState.Follow, pig.State);

        // Lost: the pig dies, its body goes, the list empties and a new pig can come out.
        pig.Damage(1000);
        // Long enough for the body to be removed as well, since IsDestroyed is checked next. The
        // panel was not closed after the Follow click, so the spawn button can be clicked again
        // without pressing N.
        driver.Seconds(8);
        Assert.True(pig.IsDestroyed);
        Assert.Empty(pets.PetsList);
        Assert.False(driver.Scene.Named(PetsScreen.PanelName).Child(PetsScreen.StayName).Active);
        driver.ClickWidget(driver.Scene.Named(PetsScreen.SpawnName("Pig")));
        var second = Assert.Single(pets.PetsList);
        // A different object is required, so the dead pig cannot simply have been put back on the
        // list.
        Assert.NotSame(pig, second);
    }

    /// <summary>
    /// Measured on the flat, so a slope between pet and player does not count.
    /// </summary>
    private static float Distance(Driver driver, CreatureAI pet) =>
        Vector2.Distance(pet.Entity.Position.Xz(), driver.Player().Position.Xz());
}
