/*
 * Plays the daily reward popup headless, setting the calendar by hand and checking coins and
 * stored progress after each claim. OpenMenu loads the menu and returns that scene's
 * RewardManager, so it is called again after each change of date; Claim then clicks the day's
 * button. Progress lives in the driver's store, which outlasts a scene load, while the manager and
 * its widgets do not. One test claims directly on a manager with fewer batches, to reach the
 * wrap-around.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Saving;
using Greywild.Game.Frontend.Rewards;
using Greywild.Game.Inventory;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The daily rewards on the main menu, claimed day after day on the calendar of the playtest.</summary>
public sealed class DailyRewardJourneys
{
    /// <summary>
    /// Half an hour before midnight, so that a claim fifty minutes later already falls on the next
    /// calendar date.
    /// </summary>
    private static readonly DateTimeOffset First = new(2026, 3, 2, 23, 30, 0, TimeSpan.Zero);

    [Fact]
    public void SixDaysRunningEachPayOnceAMissedDayPostponesAndTheNextClaimPaysTheNextDay()
    {
        using var driver = Driver.Headless();
        driver.Store.SetInt(GameSave.SavedKey, 1);
        var batches = DailyRewardScreen.Batches;
        var earned = 0;
        for (var day = 0; day < 6; day++)
        {
            // Late on the first evening, and just after midnight on the next: the calendar date decides.
            driver.Calendar.Now = First.AddDays(day).AddMinutes(day == 1 ? -23 * 60 - 10 : 0);
            var rewards = OpenMenu(driver);
            // Day 4 reads batches[0][4] and day 5 reads batches[1][0], so the sixth claim crosses
            // into the second batch.
            var prize = batches[day / 5][day % 5];
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, RewardManager.FirstText, prize),
                rewards.msgText.Text);
            Claim(driver, day % 5);
            earned += prize;
            Assert.Equal(earned, driver.Store.GetInt(UI_Inventory.CoinsKey));
            Assert.Equal(RewardManager.WaitText, rewards.msgText.Text);

            // Claimed today: the button is gone, opening again pays nothing.
            Assert.False(ClaimButton(driver, day % 5).Active);
            rewards.ShowPopup();
            driver.Frames(2);
            Assert.All(Enumerable.Range(0, 5), i => Assert.False(ClaimButton(driver, i).Active));

            // Back on the menu the same day: no news, so only the button shows.
            driver.Load(MenuScene.Name);
            driver.Seconds(0.5f);
            Assert.Null(driver.Scene.FindNamed(DailyRewardScreen.DialogName));
            Assert.True(driver.Scene.Named(DailyRewardScreen.ButtonName).Active);
        }

        Assert.Equal(1, driver.Store.GetInt(RewardManager.BatchKey));
        // The sixth claim was made at First plus five days, 7 March; the date is stored as
        // year-month-day text.
        Assert.Equal("2026-03-07", driver.Store.GetText(RewardManager.TakenKey));

        // Two days later: missed, no claim today; tomorrow the next day of the batch pays.
        driver.Calendar.Now = First.AddDays(7);
        // This is 9 March. The last claim was on the 7th, so the 8th was skipped.
        var missed = OpenMenu(driver);
        Assert.Equal(RewardManager.MissedText, missed.msgText.Text);
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(ClaimButton(driver, i).Active));
        Assert.Equal(earned, driver.Store.GetInt(UI_Inventory.CoinsKey));

        // Five claims filled batch 0 and the sixth took batches[1][0], so batches[1][1] is due:
        // the missed day neither skips a prize nor restarts the batch.
        driver.Calendar.Now = First.AddDays(8);
        OpenMenu(driver);
        Claim(driver, 1);
        earned += batches[1][1];
        Assert.Equal(earned, driver.Store.GetInt(UI_Inventory.CoinsKey));
    }

    /// <summary>
    /// With three batches, batch 2 goes to (2 + 1) % 3 = 0, and a single batch follows itself. The
    /// last row claims a middle day, where the batch stays and next is not read.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0, 0)]
    [InlineData(3, 4, 2, 0)]
    [InlineData(3, 4, 1, 2)]
    [InlineData(3, 2, 0, 0)]
    public void AfterTheFifthDayTheBatchMovesOnAndWrapsOverAllBatches(int count, int day, int batch, int next)
    {
        using var driver = Driver.Headless();
        driver.Calendar.Now = First;
        driver.Load(MenuScene.Name);
        driver.Seconds(0.5f);
        var rewards = driver.Scene.All<RewardManager>().Single();
        // Borrows the scene manager's text, dialog and balance, but holds only the first count
        // batches, so the wrap can be tested at different lengths.
        var manager = new RewardManager
        {
            msgText = rewards.msgText, rewardBatch = [.. DailyRewardScreen.Batches.Take(count)],
            dailyBonusList = [], dialog = rewards.dialog, Balance = rewards.Balance,
        };
        rewards.Entity.Add(manager);
        // Progress is written before the frames run and the claim is made, and the taken date is
        // removed so that today is still open.
        driver.Store.SetInt(RewardManager.DayKey, day);
        driver.Store.SetInt(RewardManager.BatchKey, batch);
        driver.Store.Delete(RewardManager.TakenKey);
        driver.Frames(2);
        manager.ClaimReward();
        Assert.Equal(DailyRewardScreen.Batches[batch % count][day], driver.Store.GetInt(UI_Inventory.CoinsKey));
        Assert.Equal(day == 4 ? 0 : day + 1, driver.Store.GetInt(RewardManager.DayKey));
        Assert.Equal(day == 4 ? next : batch % count, driver.Store.GetInt(RewardManager.BatchKey));
    }

    [Fact]
    public void APlayerWithoutASavedGameSeesNoPopup()
    {
        // The saved-game key is left unset here, unlike in the six-day test.
        using var driver = Driver.Headless();
        driver.Load(MenuScene.Name);
        driver.Seconds(0.5f);
        Assert.Null(driver.Scene.FindNamed(DailyRewardScreen.DialogName));
        Assert.Null(driver.Scene.FindNamed(DailyRewardScreen.ButtonName));
    }

    /// <summary>
    /// Usable only on a date when the popup opens unasked, which includes a missed day but not a
    /// second visit on a day already claimed.
    /// </summary>
    private static RewardManager OpenMenu(Driver driver)
    {
        driver.Load(MenuScene.Name);
        driver.Seconds(0.5f);
        Assert.True(driver.Scene.Named(DailyRewardScreen.DialogName).Active, "the popup shows by itself");
        return driver.Scene.All<RewardManager>().Single();
    }

    /// <summary>
    /// Days count from 0 here and from 1 in the widget names, so day 4 finds the fifth panel.
    /// </summary>
    private static Entity ClaimButton(Driver driver, int day) =>
        driver.Scene.Named(DailyRewardScreen.DayName(day + 1)).Child(DailyRewardScreen.ClaimName);

    private static void Claim(Driver driver, int day)
    {
        driver.ClickWidget(ClaimButton(driver, day));
        driver.Seconds(1.5f);

        // The batch's last day taken, the next batch begins with nothing ticked.
        var taken = driver.Scene.Named(DailyRewardScreen.DayName(day + 1)).Child("Taken").Active;
        Assert.Equal(day < RewardManager.DaysInBatch - 1, taken);
    }
}
