/*
 * Plays the marsh as a game separate from the island: entering and leaving it, its hunter's first
 * mission, and a kill count that reaches the statistics screen. The store is seeded before the
 * menu or the marsh loads, and its keys are read back to see what the game wrote. The two hunting
 * tests go through ReadyInTheMarsh first, because HuntDown needs a loaded pistol in the hands.
 * HuntDown places the player near the creature and leaves the shooting to CreatureJourneys.
 */
using Greywild.Art.Textures;
using Greywild.Content.Places.Marsh;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Missions.Hunter;
using Greywild.Game.Core.Saving;
using Greywild.Game.Frontend;
using Greywild.Game.Gathering.Creatures;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The marsh through the player's hands: reached from the level select and left by the pause menu with the island's
/// saved game untouched; the hunter's first mission hunted down for his axe; and a badge earned there that the
/// statistics show.
/// </summary>
public sealed class MarshJourneys
{
    /// <summary>
    /// ReadyInTheMarsh gives these item numbers to AddItem and again to UseFromBag, so what is
    /// stocked is also what is taken up.
    /// </summary>
    private const int Pistol = 48;
    private const int PistolAmmo = 26;

    [Fact]
    public void TheLevelSelectOpensTheMarshAndThePauseMenuLeavesItWithTheIslandsSaveAsItWas()
    {
        using var driver = Driver.Headless();
        // These four values stand for the island's saved game. They differ from what a new marsh
        // game holds, so a leak in either direction shows.
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.Store.SetInt(UI_Inventory.CoinsKey, 900);
        driver.Store.SetFloat(TavosSaveSystem.PlayerX, 123);
        driver.Store.SetInt(MissionManager.AxeUnlockKey, 1);
        driver.ToMainMenu();

        driver.ClickWidget(driver.MenuButton(MainMenuScreen.LevelSelect));
        // The marsh is picked by its place as the second child, so reordering the levels would
        // make the wait for its scene fail.
        var marsh = driver.Scene.Named(MainMenuScreen.LevelSelectName).Child("Levels").Children[1];
        Assert.False(marsh.Child("Lock").Active);
        driver.ClickWidget(marsh);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MarshScene.Name, 30), "the marsh loads");

        // A game of its own: a first visit, the first mission open, no coins; and it plays.
        driver.Seconds(2.5f);
        // The same keys that were seeded with 1 read 0 here: while the marsh is played, the store
        // answers with the marsh's own values.
        Assert.Equal(0, driver.Store.GetInt(GameSave.SavedKey));
        Assert.Equal(0, driver.Store.GetInt(MissionManager.AxeUnlockKey));
        Assert.True(driver.Scene.Named(HunterCamp.FirstHunterName).Active);
        var player = driver.Player();
        var start = player.Position;
        driver.HoldFor(Key.W, 1.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 2, "the player does not walk");
        // Coins are changed inside the marsh on purpose: back on the menu the same key must read
        // 900 again and not 40.
        driver.Store.SetInt(UI_Inventory.CoinsKey, 40);

        driver.Press(Key.Escape);
        driver.Frames(3);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(driver.OnMenu, 20), "back on the menu");
        // The menu is entered from a paused game, so normal speed has to be restored on the way
        // out.
        Assert.Equal(1f, driver.App.Clock.Scale);
        Assert.Equal((1, 900, 123f, 1), (driver.Store.GetInt(GameSave.SavedKey),
            driver.Store.GetInt(UI_Inventory.CoinsKey), driver.Store.GetFloat(TavosSaveSystem.PlayerX),
            driver.Store.GetInt(MissionManager.AxeUnlockKey)));
    }

    [Fact]
    public void HuntingDownTheSmallGameOfTheFirstMissionWinsTheHuntersAxe()
    {
        using var driver = Driver.Headless();
        ReadyInTheMarsh(driver);

        // Tamsel sends the player after the small game, for his axe.
        var hunter = driver.Scene.Named(HunterCamp.FirstHunterName);
        TalkTo(driver, hunter);
        var talk = driver.Scene.Named(HunterScreen.PanelName);
        Assert.True(talk.Active);
        Assert.Contains("axe", talk.Child("Words").Get<Label>().Text, StringComparison.Ordinal);
        Assert.Equal("5 of 5 still out there", talk.Child("Progress").Get<Label>().Text);
        driver.ClickWidget(talk.Child(HunterScreen.LeaveName));
        Assert.False(talk.Active);
        // The axe is reached through the component that holds it, as it is inactive until the
        // mission is won.
        var axe = driver.Scene.Named(HunterCamp.ManagerName).Get<CheckAxeUnlocked>().Axe;
        Assert.False(axe.Active);

        foreach (var mind in driver.Scene.Named(MarshCreatures.SmallGameName).Get<HuntedGroup>().Quarry)
            HuntDown(driver, mind);
        driver.Frames(2);
        Assert.True(axe.Active, "the axe is not laid out");
        Assert.Equal(1, driver.Store.GetInt(MissionManager.AxeUnlockKey));

        // Two seconds on the second hunter stands where the first did, and the axe is taken up with the key.
        driver.Seconds(2.5f);
        Assert.False(hunter.Active);
        var second = driver.Scene.Named(HunterCamp.SecondHunterName);
        Assert.True(second.Active);
        Assert.Equal(hunter.Position, second.Position);
        var player = driver.Player();
        // Sets the player 1.5 from the axe, on the side where they already stand. Flat takes the
        // height out of the direction, so a player six away along X ends 1.5 away along X, at the
        // axe's own height.
        driver.Teleport(player, axe.Position + (player.Position - axe.Position).Flat().Normalized() * 1.5f);
        driver.Frames(3);
        driver.LookAt(axe.Position);
        driver.Press(Key.E);
        driver.Frames(3);
        Assert.Equal(1, driver.Bag().CountItem(HunterCamp.AxeItem));
        // Winning and taking are stored apart: AxeUnlockKey was set by the last kill, TakenKey
        // only once the axe is picked up.
        Assert.Equal(1, driver.Store.GetInt(CheckAxeUnlocked.TakenKey));

        TalkTo(driver, second);
        // The panel found for the first hunter is read again, so both hunters speak through the
        // same one, now with the words of the next mission.
        Assert.Contains("lion", talk.Child("Words").Get<Label>().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ATenthRabbitShotInTheMarshEarnsTheBadgeThatTheStatisticsShow()
    {
        using var driver = Driver.Headless();
        // Nine kills are stored beforehand, so the single rabbit shot here is the tenth and lands
        // exactly on the count that the badge is checked at.
        driver.Store.SetInt(PlayerScoringManager.KeyOf(KillKind.Rabbit), 9);
        ReadyInTheMarsh(driver);
        // A creature's kind is told by its traits. First throws if the small game holds no rabbit,
        // which ends the test at once.
        var rabbit = driver.Scene.Named(MarshCreatures.SmallGameName).Get<HuntedGroup>().Quarry
            .First(mind => mind.Traits == Creatures.Rabbit.Traits);
        HuntDown(driver, rabbit);
        driver.Frames(2);

        driver.Press(Key.Escape);
        driver.Frames(3);
        driver.ClickWidget(driver.Scene.Named(PauseScreen.MenuName).Child("Buttons").Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(driver.OnMenu, 20));
        driver.Frames(5);
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Statistics));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == StatisticsScene.Name, 5));
        driver.Frames(2);

        var card = driver.Scene.Named(StatisticsScreen.CanvasName).Child(StatisticsScreen.PanelName)
            .Child(StatisticsScreen.CardName(KillKind.Rabbit));
        Assert.Equal("10", card.Child("Kills").Get<Label>().Text);
        // The bronze badge must replace the empty one, so both are checked; showing the two
        // together would be wrong.
        Assert.True(card.Child(StatisticsScreen.BadgeName(BadgeTier.Bronze)).Active);
        Assert.False(card.Child(StatisticsScreen.BadgeName(BadgeTier.None)).Active);
        driver.ClickWidget(driver.Scene.Named(StatisticsScreen.PanelName).Child(StatisticsScreen.BackName));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.MainMenu.Name, 5), "back to the menu");
    }

    /// <summary>The marsh with a pistol in the hands: stocked into the bag, then taken up and loaded from it.</summary>
    private static void ReadyInTheMarsh(Driver driver)
    {
        driver.Load(MarshScene.Name);
        driver.Seconds(2.5f);
        var bag = driver.Bag();
        bag.AddItem(Pistol, 1);
        bag.AddItem(PistolAmmo, 3);
        driver.OpenBag();
        driver.UseFromBag(Pistol);
        driver.UseFromBag(PistolAmmo);
        driver.Press(Key.I);
        driver.Seconds(1);
        driver.Press(Key.R);
        driver.Seconds(2);
    }

    private static void TalkTo(Driver driver, Entity hunter)
    {
        // Stands 2.2 in front of the hunter, then looks at a point 1.4 above his position, so that
        // E is pressed while facing him.
        driver.Teleport(driver.Player(), hunter.Position + hunter.Forward * 2.2f);
        driver.Frames(3);
        driver.LookAt(hunter.Position + Vector3.UnitY * 1.4f);
        driver.Press(Key.E);
        driver.Frames(3);
    }

    /// <summary>Up to a creature, a dozen metres off, and shots until it falls.</summary>
    private static void HuntDown(Driver driver, CreatureAI mind)
    {
        var player = driver.Player();
        var away = (player.Position - mind.Entity.Position).Flat();
        // Keeps the direction in which the player already stands and shortens it to 10. A creature
        // at (50, 0, 20) with the player at (50, 0, 80) gives (50, 0, 30). Within 0.1 there is no
        // usable direction to normalise, so Z is taken instead.
        var from = mind.Entity.Position + (away.Length() > 0.1f ? away.Normalized() : Vector3.UnitZ) * 10;
        // Only X and Z of that point are kept; the height comes from the terrain, asked from 400
        // up, plus 0.1. Ground at 12 puts the player at 12.1 rather than inside a slope.
        driver.Teleport(player, from.Xz().AtHeight(driver.App.Physics.TerrainHeight(from.Xz().AtHeight(400)) + 0.1f));
        driver.Frames(3);
        var row = Creatures.All.First(creature => creature.Traits == mind.Traits);
        CreatureJourneys.ShootAt(driver, mind, row, shots: 40);
        // The right button is let go after each creature, so the next hunt in a loop begins with
        // it up.
        driver.Release(Key.MouseRight);
        Assert.True(mind.IsDead, $"the {row.Name} lived with {mind.Health} health");
    }
}
