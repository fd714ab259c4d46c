/*
 * Loads the island scene in a headless driver and checks how the mission panels stop and restart
 * the game. One test goes through the J key and a mouse click. The other calls Complete on the
 * board itself and then peels off the resulting panels with Escape, one layer per press. Frames
 * are run after each input so that its effect has taken hold before the asserts read it.
 */
using Greywild.Content.Scenes;
using Greywild.Game.Core.Missions;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The mission board in the game scene, opened and closed as a player does.</summary>
public sealed class MissionJourneys
{
    [Fact]
    public void TheMissionKeyOpensTheSummaryWithTimeStoppedAndCloseLetsItRun()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);

        driver.Press(Key.J);
        driver.Frames(3);
        var summary = driver.Scene.Named("Missions");
        Assert.True(summary.Active);
        Assert.Equal(0, driver.App.Clock.Scale);
        Assert.False(driver.Input.PointerCaptured);

        driver.ClickWidget(summary.Child("Close"));
        driver.Frames(3);
        Assert.False(summary.Active);
        Assert.Equal(1, driver.App.Clock.Scale);
        Assert.True(driver.Input.PointerCaptured);
    }

    [Fact]
    public void EscapeClosesAMissionsTipCardThenItsSuccessPanelAndTheCoinsStay()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        var board = driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>();

        board.Complete(Mission.ChopTree);
        driver.Frames(2);
        Assert.True(driver.Scene.Named("Success 5").Active);
        Assert.True(driver.TipCardShows());

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(driver.TipCardShows());
        // One Escape takes away the tip card alone; the success panel beneath still holds the game
        // paused.
        Assert.True(board.GamePaused);

        // Finding the island has no card.
        driver.Press(Key.Escape);
        // This press closes the first success panel, so the next mission starts from an unpaused
        // board.
        driver.Frames(2);
        board.Complete(Mission.FindTheIsland);
        driver.Frames(2);
        Assert.True(driver.Scene.Named("Success 0").Active);
        Assert.False(driver.TipCardShows());

        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(board.GamePaused);
        // Read after both panels are closed, so the sum for the two missions must outlast them.
        Assert.Equal(1000, driver.Store.GetInt("PLAYER_COINS"));
    }
}
