/*
 * Drives the main menu by mouse and keys and checks its panels, warnings, link buttons, rating
 * request and tip cards. Most tests bring up the menu with ToMainMenu, click a button and read
 * which entities are active; the rating test loads the menu scene repeatedly instead. Settings
 * that the menu reacts to go into the store before it loads. What would leave the game, such as an
 * opened link or copied text, is read back from the driver's platform.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Saving;
using Greywild.Game.Frontend.Menus;
using Greywild.Kits.Ads;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The main menu's panels, warnings and small buttons, through the mouse and the keys.</summary>
public sealed class MenuPanelJourneys
{
    /// <summary>Each panel: the menu's button that opens it, the panel, and the button inside that leaves it.</summary>
    public static TheoryData<string, string, string> Panels => new()
    {
        { MainMenuScreen.Options, OptionsScreen.OptionsName, "Back" },
        { MainMenuScreen.Controls, OptionsScreen.ControlsName, "Back" },
        { MainMenuScreen.LevelSelect, MainMenuScreen.LevelSelectName, "Back" },
        { MainMenuScreen.NewGame, MainMenuScreen.NewGameWarningName, $"Panel/Buttons/{MainMenuScreen.Cancel}" },
        { MainMenuScreen.Erase, MainMenuScreen.EraseWarningName, $"Panel/Buttons/{MainMenuScreen.Cancel}" },
    };

    /// <summary>
    /// Runs once for each row of Panels. The last value is a path of child names parted by slashes,
    /// followed down from the panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPanelIsLeftByItsButtonAndByEsc(string opener, string panelName, string leave)
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        // Both ways out are tried in one session, first the button and then Esc, so the second
        // round also proves that the panel opens again after being closed.
        foreach (var byEsc in (bool[])[false, true])
        {
            driver.ClickWidget(Opener(driver, opener));
            driver.Frames(2);
            var panel = driver.Scene.Named(panelName);
            Assert.Single(ModalPanel.Open(driver.App));
            // The path is walked one child at a time: a warning's leads from the entity to Panel,
            // then Buttons, then the cancel button, while "Back" is a single step.
            if (byEsc)
                driver.Press(Key.Escape);
            else
                driver.ClickWidget(leave.Split('/').Aggregate(panel, (entity, name) => entity.Child(name)));
            driver.Frames(2);
            Assert.False(panel.Active);
            Assert.Empty(ModalPanel.Open(driver.App));
            Assert.True(driver.Scene.Named(MainMenuScreen.MenuName).Active, "the menu is back");
            // Leaving a panel must stay within the menu scene; an Esc that went on to the menu
            // itself could lead elsewhere.
            Assert.Equal(MenuScene.Name, driver.Scene.Name);
        }
    }

    [Fact]
    public void ThePanelsBesideTheMenuShowOneAtATime()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Options));
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.LevelSelect));
        // The options panel may be absent or merely inactive; both count as not showing.
        Assert.False(driver.Scene.FindNamed(OptionsScreen.OptionsName)?.Active ?? false);
        Assert.True(driver.Scene.Named(MainMenuScreen.LevelSelectName).Active);
    }

    [Fact]
    public void ErasingAsksFirstAndThenLeavesNothingStored()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        driver.Store.SetInt("PLAYER_COINS", 500);
        driver.Store.SetInt(GameSave.SavedKey, 1);
        // The erase button is a direct child of the menu and is fetched that way here, as in
        // Opener, while the other buttons come through MenuButton.
        var erase = driver.Scene.Named(MainMenuScreen.MenuName).Child(MainMenuScreen.Erase);

        driver.ClickWidget(erase);
        Assert.Contains("coins", driver.Scene.Named(MainMenuScreen.EraseWarningName).Child("Panel").Child("Text")
            .Get<Label>().Text, StringComparison.Ordinal);
        driver.ClickWidget(driver.WarningButton(MainMenuScreen.EraseWarningName, MainMenuScreen.Cancel));
        // Cancelling must leave the stored coins alone; only the second round, with the confirm
        // button, erases.
        Assert.Equal(500, driver.Store.GetInt("PLAYER_COINS"));

        driver.ClickWidget(erase);
        driver.ClickWidget(driver.WarningButton(MainMenuScreen.EraseWarningName, MainMenuScreen.Confirm));
        driver.Frames(3);
        Assert.Equal(MenuScene.Name, driver.Scene.Name);
        // The keys themselves must be gone, not just set to zero. The pattern compiles only while
        // SavedKey is a constant.
        Assert.DoesNotContain(driver.Store.Keys, key => key is "PLAYER_COINS" or GameSave.SavedKey);
        // With no saved game left there is nothing to continue, so the button has to be disabled.
        Assert.False(driver.MenuButton(MainMenuScreen.Continue).Get<Button>().Interactable);
    }

    /// <summary>
    /// In each row either a notice is expected or a link, never both: a null told means that no
    /// notice shows, and a null opened means that no link was opened.
    /// </summary>
    [Theory]
    [InlineData("", StorePages.NoStorePage, null)]
    [InlineData("file:///etc/passwd", StorePages.NotAWebPage, null)]
    [InlineData("javascript:alert(1)", StorePages.NotAWebPage, null)]
    [InlineData("https://example.org/greywild-2", null, "https://example.org/greywild-2")]
    public void RatingOpensOnlyAWebPageAndOtherwiseSaysWhy(string page, string? told, string? opened)
    {
        using var driver = Driver.Headless();
        driver.Store.SetText(StorePages.StoreKey, page);
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Rate));
        var notice = driver.Scene.Named(FrontendParts.NoticeName).Child("Panel");
        Assert.Equal(told is not null, notice.Active);
        if (told is not null)
            Assert.Equal(told, notice.Child("Text").Get<Label>().Text);
        // OpenedLink is null when nothing was opened, and the ?. carries that null into the
        // comparison with the row's last value.
        Assert.Equal(opened, driver.App.Platform.OpenedLink?.AbsoluteUri);
    }

    [Fact]
    public void SharingCopiesTheTextWithTheStorePageAndSaysSo()
    {
        using var driver = Driver.Headless();
        driver.Store.SetText(StorePages.StoreKey, "https://example.org/greywild-2");
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Share));
        Assert.Equal("Greywild 2: Check Out This Game. https://example.org/greywild-2", driver.App.Platform.Clipboard);
        var notice = driver.Scene.Named(FrontendParts.NoticeName).Child("Panel");
        Assert.Equal(ShareApp.Copied, notice.Child("Text").Get<Label>().Text);
        // Nobody closes the notice; it has to vanish by itself within five seconds.
        driver.Seconds(5);
        Assert.False(notice.Active, "the notice goes again");
    }

    [Fact]
    public void TheRequestForARatingComesOnTheThirdAndFifteenthStartAndCountsAgain()
    {
        using var driver = Driver.Headless();
        var shown = new List<int>();
        // Loading the menu scene counts as one start, so sixteen loads in one session stand for
        // sixteen launches.
        for (var start = 1; start <= 16; start++)
        {
            driver.Load(MenuScene.Name);
            if (driver.Scene.FindNamed(MainMenuScreen.RatePopupName) is not null)
                shown.Add(start);
        }

        // The popup comes at the 3rd, 6th, 10th and 15th start. After the last of these the count
        // begins anew, so the sixteenth load leaves a stored 1.
        Assert.Equal([3, 6, 10, 15], shown);
        Assert.Equal(1, driver.Store.GetInt(RateGamePopUp.Key));

        // A stored 2 makes the next load the third start, which brings the popup back without
        // going through the whole round.
        driver.Store.SetInt(RateGamePopUp.Key, 2);
        driver.Load(MenuScene.Name);
        driver.Frames(3);
        Assert.NotNull(driver.Scene.FindNamed(MainMenuScreen.RatePopupName));
        driver.Press(Key.Escape);
        // Null and not just inactive: Esc takes the popup out of the scene.
        Assert.Null(driver.Scene.FindNamed(MainMenuScreen.RatePopupName));
    }

    [Fact]
    public void ATipCardClosesAtAClickOrEscAndTheBannerCoversNoControl()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        var banner = driver.Scene.Named(FrontendParts.BannerName);
        Assert.NotEmpty(banner.Child("Text").Get<Label>().Text);
        var bannerRect = banner.Get<UiRect>().ScreenRect;
        // Only buttons active in the scene matter, since one inside a closed panel cannot be
        // covered; the message gives the path of an offender.
        foreach (var button in driver.Scene.All<Button>().Where(button => button.Entity.IsActiveInScene))
            Assert.False(bannerRect.Overlaps(button.Rect.ScreenRect), $"{button.Entity.Path} is under the banner");

        driver.ClickWidget(driver.MenuButton(MainMenuScreen.Options));
        Assert.False(banner.Active, "the banner steps aside for a panel");
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.True(banner.Active);

        var ads = AdsManager.Of(driver.Scene)!;
        ads.ShowAdmobAD();
        driver.Frames(2);
        var card = driver.Scene.Named(FrontendParts.TipCardName);
        // Clicks a bare point on the screen rather than a widget; the scene check afterwards shows
        // that the click did not lead away from the menu.
        driver.Click(new Vector2(200, 600));
        Assert.False(card.Active);
        Assert.Equal(MenuScene.Name, driver.Scene.Name);
        ads.ShowChartboostAD();
        driver.Frames(2);
        driver.Press(Key.Escape);
        Assert.False(card.Active);
    }

    [Fact]
    public void AtTheFirstLaunchTheMenuLeftIdleShowsNoTipCard()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        // The length of a wait is read from the component, so the test follows when it is retuned.
        // Single throws unless the scene holds exactly one.
        var wait = driver.Scene.All<ShowVideoAdAfterTime>().Single().setamount;
        driver.Seconds(wait * 4);
        Assert.False(driver.TipCardShows());
        Assert.True(driver.Scene.Named(FrontendParts.BannerName).Active, "the slim banner is all there is");
    }

    [Fact]
    public void LeftIdleTheMenuShowsATipCardAfterTwoWaitsAndThenEveryThird()
    {
        using var driver = Driver.Headless();
        // The saved game is what sets this test apart from the first launch above, where four idle
        // waits bring no card.
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.ToMainMenu();
        var wait = driver.Scene.All<ShowVideoAdAfterTime>().Single().setamount;
        var card = driver.Scene.All<LocalAds>().Single().Card;
        // The checks sit one second either side of the moments due. With a wait of 30, the card is
        // off at 59 and on at 61; once closed it is off at about 149 and on at about 151, which is
        // five waits in all.
        driver.Seconds(wait * 2 - 1);
        Assert.False(card.Active);
        driver.Seconds(2);
        Assert.True(card.Active);
        driver.Press(Key.Escape);
        driver.Frames(2);
        Assert.False(card.Active);
        driver.Seconds(wait * 3 - 2);
        Assert.False(card.Active);
        driver.Seconds(2);
        Assert.True(card.Active);
    }

    private static Entity Opener(Driver driver, string name) => name == MainMenuScreen.Erase
        ? driver.Scene.Named(MainMenuScreen.MenuName).Child(MainMenuScreen.Erase)
        : driver.MenuButton(name);
}
