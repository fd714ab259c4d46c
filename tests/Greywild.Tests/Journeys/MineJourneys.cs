/*
 * Plays the old mine from end to end in two sessions that share one data folder: the first enters,
 * breaks, kills, loots and saves, the second continues from that save and walks out. The order
 * matters, because each stage starts from where the one before left the player and the store.
 * Cells of the mine's plan are looked up by letter, and a cell's place in that list ties it to a
 * barricade, monster or chest. The helpers find the ground, the hidden mine and the prompt line.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Frontend;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.World.Caves;
using Greywild.Kits.Creatures;
using Greywild.Kits.Sky;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The old mine, played: in through its door at the bandit camp, a barricade shot down, a monster killed, a chest
/// searched, the game saved and continued inside, and out again into the daylight with the sea in place.
/// </summary>
public sealed class MineJourneys
{
    [Fact]
    public void InBreakKillLootSaveContinueInsideAndOutIntoDaylight()
    {
        // A folder of its own keeps this run's saves apart from others; the finally block deletes
        // it even when an assertion fails.
        var folder = Directory.CreateTempSubdirectory("greywild-mine-").FullName;
        try
        {
            // Declared outside both sessions, since the second must look for the very barricade
            // and monster that the first removed.
            int slot;
            int den;
            // The block disposes the first driver before the second opens the same folder, so the
            // second has only what was stored there to go by.
            using (var driver = Island(folder))
            {
                driver.Stock(PistolAmmo, 2);
                driver.TakeUpPistol(boxes: 3);
                var mine = Mine(driver);
                Assert.False(mine.Active, "the mine stands in the dark below while the player is outside");
                var black = driver.Scene.Named(MineScreens.CanvasName).Child(MineScreens.BlackName);

                // Up to the door: its button shows, and E takes the player through behind the black screen.
                var door = driver.Scene.Named(IslandMine.EntranceName);
                // Starts 8 in front of the door and walks the rest, so the button has to appear by
                // the player coming near.
                driver.Teleport(driver.Player(), Ground(driver, door.Position + door.Forward * 8));
                driver.Frames(3);
                driver.WalkUpTo(door.Position, within: 2.4f);
                var button = driver.Scene.Named(MineScreens.CanvasName).Child(MineScreens.EnterButtonName);
                Assert.True(button.Active, "no button at the mine's door");
                driver.Press(Key.E);
                driver.Frames(3);
                Assert.True(black.Active);
                Assert.True(driver.Player().Position.Y < 30, "entering did not take the player below");
                // Waits out the black screen with two seconds to spare; checked sooner, the screen
                // could still be up.
                driver.Seconds(EnterExitMineCave.BlackSeconds + 2);
                Assert.False(black.Active);
                Assert.True(mine.Active);
                Assert.Equal(1, driver.Store.GetInt(EnterExitMineCave.InMineKey));
                Assert.Equal(1, Sky.Of(driver.App)!.Indoors);
                Assert.InRange(driver.Player().Position.Y, IslandMine.Floor - 0.1f, IslandMine.Floor + 0.5f);

                // The planks across the gallery east of the way in, shot until they give.
                var cells = IslandMine.Cells('W').ToList();
                // The position of cell (10, 11) among the 'W' cells is the barricade's number,
                // used in its entity name and in its stored key alike.
                slot = cells.IndexOf((10, 11));
                var barricade = driver.Scene.Named($"Wooden Barricade {slot}");
                var planks = driver.Bag().CountItem(14);
                // Target and stop condition are passed as functions, so they can be asked again
                // between shots; 12 caps the attempt.
                driver.ShootUntil(() => barricade.Position + Vector3.UnitY * 1.2f, () => barricade.IsDestroyed, 12);
                Assert.True(barricade.IsDestroyed, "the barricade stands");
                driver.Seconds(3.5f);
                Assert.Equal(1, driver.Store.GetInt(OldMineLootRocksCheck.WoodKey(slot)));
                Assert.True(driver.Bag().CountItem(14) > planks, "the boards paid no planks");

                // A monster in its den, at the end of a gallery where a chest stands.
                den = IslandMine.Cells('M').ToList().IndexOf((1, 9));
                var monster = driver.Scene.Named($"Mine Monster {den}");
                var mind = monster.Get<CreatureAI>();
                // Puts the player in cell (1, 11), two cells along from the den at (1, 9), lifted
                // by 0.05 to start just above the floor.
                driver.Teleport(driver.Player(), IslandMine.CellPlace(1, 11) + new Vector3(0, 0.05f, 1));
                driver.Frames(3);
                // The aim point is worked out from the monster's current position, as it may move
                // while being shot at.
                driver.ShootUntil(() => monster.Position + Vector3.UnitY * 1.3f, () => mind.IsDead, 40);
                Assert.True(mind.IsDead, $"the monster lives on with {mind.Health} at {monster.Position}, {mind.State}, the player at {driver.Player().Position}");
                driver.Frames(3);
                Assert.Equal(1, driver.Store.GetInt(CaveMonster.KeyOf(den)));

                // The chest by the way to the den, searched with E.
                var loot = driver.Scene.Named(IslandMine.LootManagerName).Get<BanditCampsLootPickups>();
                var chest = loot.Loot[IslandMine.Cells('L').ToList().IndexOf((1, 11))];
                // Spots and Loot run in the same order, so the chest's index in one finds its name
                // and pay in the other.
                var spot = IslandMine.Spots[loot.Loot.ToList().IndexOf(chest)];
                // Counted before the search because the bag may already hold some of these items:
                // with 5 in the bag and a pay of 3, the check below wants 8.
                var counts = spot.Pays.Select(pay => driver.Bag().CountItem(pay.Item)).ToArray();
                driver.Teleport(driver.Player(), Ground(driver, chest.Position + (chest.Forward * 1.8f)));
                driver.Frames(3);
                driver.LookAt(chest.Position + Vector3.UnitY * 0.3f);
                // The prompt has to name the search before E is pressed, which shows that the
                // player is close enough and looking at the chest.
                Assert.Equal(BanditCampsLootPickups.SearchText, Line(driver));
                driver.Press(Key.E);
                driver.Frames(3);
                Assert.True(loot.IsTaken(spot.Name));
                for (var i = 0; i < spot.Pays.Count; i++)
                    Assert.Equal(counts[i] + spot.Pays[i].Amount, driver.Bag().CountItem(spot.Pays[i].Item));

                driver.Press(Key.Escape);
                driver.Frames(2);
                driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons")
                    .Child(PauseMenuOptions.SaveGame));
            }

            using (var driver = Island(folder))
            {
                // A new session on the same folder finds the save waiting and offers it in a
                // window; its Continue button loads the island once more.
                driver.ClickWidget(driver.Scene.Named(SaveScreens.WaitingName).Child("Window").Child("Continue"));
                driver.Frames(2);
                Assert.True(driver.WaitUntil(() => driver.Scene.Name == IslandScene.Name, 20), "the island loads again");
                driver.Seconds(2.5f);

                // Still inside, in the dark, with what was broken, killed and taken gone.
                var mine = Mine(driver);
                Assert.True(mine.Active);
                Assert.True(driver.Player().Position.Y < 30, $"the continue left the mine: {driver.Player().Position}");
                Assert.Equal(1, Sky.Of(driver.App)!.Indoors);
                Assert.Null(driver.Scene.FindNamed($"Wooden Barricade {slot}"));
                // The neighbouring barricade must still stand, or a load that lost them all would
                // pass. The remainder wraps the number, so slot 8 looks at 0.
                Assert.NotNull(driver.Scene.FindNamed($"Wooden Barricade {(slot + 1) % 9}"));
                // Gathers the numbers of the inactive monsters among the three and expects just
                // the one killed. Dead monsters stay in the scene switched off, whereas a broken
                // barricade is missing altogether.
                Assert.Equal([den], Enumerable.Range(0, 3).Where(i => !mine.Child($"Mine Monster {i}").Active));
                var loot = driver.Scene.Named(IslandMine.LootManagerName).Get<BanditCampsLootPickups>();
                Assert.True(loot.IsTaken(IslandMine.Spots[IslandMine.Cells('L').ToList().IndexOf((1, 11))].Name));

                // Out through the way out: daylight, the sky and the sea again.
                var way = driver.Scene.Named(IslandMine.InnerDoorName);
                driver.Teleport(driver.Player(), way.Position + way.Forward * 3.5f + new Vector3(0, 0.05f, 0));
                driver.Frames(3);
                driver.WalkUpTo(way.Position, within: 1.4f);
                Assert.True(driver.Scene.Named(MineScreens.CanvasName).Child(MineScreens.LeaveButtonName).Active);
                driver.Press(Key.E);
                driver.Seconds(EnterExitMineCave.BlackSeconds + 2.5f);
                var feet = driver.Player().Position;
                Assert.True(feet.Y > Greywild2Island.SeaLevel, $"the player came out at {feet}");
                // The player must stand on the land and not merely above the sea: the terrain is
                // asked from 400 up at the same X and Z, and the feet may differ by -0.2 to 0.5.
                Assert.InRange(feet.Y - driver.App.Physics.TerrainHeight(feet with { Y = 400 }), -0.2f, 0.5f);
                Assert.Equal(0, driver.Store.GetInt(EnterExitMineCave.InMineKey));
                Assert.False(mine.Active);
                var sky = Sky.Of(driver.App)!;
                // Indoors has to return to 0 along with the sky, sea and sunlight; each is
                // checked, as entering the mine changed the setting for the whole scene.
                Assert.Equal(0, sky.Indoors);
                Assert.True(driver.App.Graphics.Atmosphere.ShowsSky);
                Assert.True(driver.Scene.Named("Sea").Active);
                Assert.True(driver.App.Graphics.Atmosphere.LightColor.R > 0.3f, "no sunlight outside");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Finds standing room near a place. The ray starts 1 above it and reaches 5 down, so for a
    /// height of 20 it covers 21 to 16; a solid hit at 18 gives 18.05. With no hit the terrain
    /// height plus 0.05 is used.
    /// </summary>
    private static Vector3 Ground(Driver driver, Vector3 place)
    {
        var below = place with { Y = place.Y + 1 };
        return driver.App.Physics.RayCast(new Ray(below, -Vector3.UnitY), out var hit, 5, Layers.Solid)
            ? hit.Point + new Vector3(0, 0.05f, 0)
            : place with { Y = driver.App.Physics.TerrainHeight(place with { Y = 400 }) + 0.05f };
    }

    /// <summary>The mine's galleries, found through the door that switches them, since they are off while outside.</summary>
    private static Entity Mine(Driver driver) =>
        driver.Scene.Named(IslandMine.EntranceName).Child("Door Volume").Get<EnterExitMineCave>().OldMine;

    private static string Line(Driver driver) => driver.Scene.Named(GetItemName.LineName).Get<Label>().Text;

    /// <summary>
    /// The folder decides which saves the session sees: the same one passed twice carries the first
    /// session's game into the second. The caller disposes the driver.
    /// </summary>
    private static Driver Island(string folder)
    {
        var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
