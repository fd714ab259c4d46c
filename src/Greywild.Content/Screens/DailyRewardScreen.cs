/*
 * Builds the daily reward popup, the menu button that opens it and the components that run them,
 * all on one canvas. Create makes the dialog, a card for each day through Day, and the coins with
 * the points they fly between, then hands everything to a RewardManager, which it returns. The
 * cards, the flight's starting points and the prizes of a batch all follow the same day order, so
 * an index means the same day in each. Clicks on a card go to its DailyBonusItem, while opening
 * and closing go to the manager.
 */
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Game.Frontend.Rewards;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The daily rewards on the main menu: a "Daily reward" button at the top right for a player with a saved game, and
/// its popup of the batch's five days, each with its coins, a claim button on today's and a tick on those taken,
/// the balance, and the coins that fly to it.
/// </summary>
public static class DailyRewardScreen
{
    public const string CanvasName = "DailyRewards";
    public const string DialogName = "RewardPopup";
    public const string ButtonName = "RewardButton";
    public const string ClaimName = "Claim";

    private const int SortOrder = 30;
    private const int FlyingCoins = 12;

    private static readonly Vector2 Size = new(800, 430);
    private static readonly Vector2 DaySize = new(136, 200);
    private const float DaysTop = 132;

    /// <summary>Three batches of five days, the last day of each the richest.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Batches { get; } =
    [
        [100, 200, 300, 400, 1000],
        [150, 250, 400, 600, 1500],
        [200, 350, 500, 800, 2000],
    ];

    /// <summary>
    /// Counts from 1, so callers with an index from 0 add one. The result is also the name of the
    /// day's card entity.
    /// </summary>
    public static string DayName(int day) => $"Day {day}";

    public static RewardManager Create(Scene scene)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        var coin = app.Assets.Get(HudIcons.Icon, HudGlyph.Coin);

        var cover = canvas.AddUi(DialogName, UiRect.Fill(), new Image { Color = Color.Black.WithAlpha(0.45f) });
        var dialog = cover.AddPanel("Panel", UiRect.Place(Anchors.Center, Size));
        dialog.AddLabel("Title", UiRect.Place(Anchors.TopLeft, new Vector2(400, 40), new Vector2(Theme.Padding + 6, 16)),
            "Daily Rewards", Theme.TitleSize, FontWeight.SemiBold);
        var purse = dialog.AddUi("Purse", UiRect.Place(Anchors.TopRight, new Vector2(190, 38), new Vector2(-Theme.Padding, 16)),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
        purse.AddUi("Coin", UiRect.Place(Anchors.Left, new Vector2(24), new Vector2(10, 0)),
            new Image { Texture = coin, TakesPointer = false });
        var balance = new Label { Weight = FontWeight.SemiBold, Color = Theme.Accent, Alignment = Anchors.Right };
        purse.AddUi("Coins", UiRect.Fill(40, 0, 12, 0), balance);
        var message = new Label { Color = Theme.TextDim, Alignment = Anchors.Center, Wrap = true };
        dialog.AddUi("Message", UiRect.TopBand(48, 68, Theme.Padding + 20), message);

        // The close button is made before the manager exists, so its lambda reads this variable
        // when clicked. The later uses, after the assignment, can pass the manager's methods
        // directly.
        RewardManager? manager = null;
        var days = new List<DailyBonusItem>();
        // Five cards of 136 take 680 of the 800, so the four gaps share 120 less the two paddings.
        // A larger padding, card or number of days can make the gap negative and the cards
        // overlap.
        var gap = (Size.X - 2 * Theme.Padding - RewardManager.DaysInBatch * DaySize.X) / (RewardManager.DaysInBatch - 1);
        var starts = new List<Vector2>();
        for (var i = 0; i < RewardManager.DaysInBatch; i++)
        {
            var at = new Vector2(Theme.Padding + i * (DaySize.X + gap), DaysTop);
            days.Add(Day(dialog, i, at, coin));
            // Half the card's width across and 84 down, a point on the card's coin picture, which
            // spans 48 to 100.
            starts.Add(at + new Vector2(DaySize.X / 2, 84));
        }

        dialog.AddButton("Close", UiRect.Place(Anchors.Bottom, new Vector2(180, 42), new Vector2(0, -Theme.Padding)),
            "Close", () => manager!.ClosePopup());

        // Fills the dialog, so positions worked out for the dialog hold unchanged for the coins
        // and points inside it.
        var flight = dialog.AddUi("Coins in flight", UiRect.Fill());
        // ToList is needed: the selection creates entities, and without it each pass over the
        // sequence would create them again. The coins all begin at the first day's point.
        var coins = Enumerable.Range(0, FlyingCoins).Select(i => flight.AddUi($"Coin {i}",
            UiRect.Place(Anchors.TopLeft, new Vector2(34), starts[0]), new Image { Texture = coin, TakesPointer = false })
            .Get<UiRect>()).ToList();
        var anchors = starts.Select((start, i) => flight.AddUi($"From day {i + 1}",
            UiRect.Place(Anchors.TopLeft, Vector2.Zero, start)).Get<UiRect>()).ToList();
        // On the coin in the purse: 190 - 166 = 24 from the purse's left edge, where the picture
        // spans 10 to 34, and at half the purse's height, 16 + 19 = 35.
        var target = flight.AddUi("To the balance",
            UiRect.Place(Anchors.TopLeft, Vector2.Zero, new Vector2(Size.X - Theme.Padding - 166, 35))).Get<UiRect>();
        // The rects were placed by their top left corner. With the pivot in the middle the same
        // positions mean centres, so a coin of 34 sits squarely on a point of no size.
        foreach (var rect in coins.Concat(anchors).Append(target))
            rect.Pivot = Anchors.Center;

        // Comes before the manager, which takes it as its balance; the label in the purse is the
        // text it holds.
        var data = canvas.Add(new PlayerData { coinText = balance });
        manager = canvas.Add(new RewardManager
        {
            msgText = message,
            rewardBatch = Batches,
            dailyBonusList = days,
            dialog = cover,
            Balance = data,
            coinAnimParent = flight,
            animObjects = coins,
            pos = anchors,
            targetPos2 = target,
            Sounds = canvas.Add(new AudioSource { SpatialBlend = 0, Group = app.Audio.Mixer.Interface }),
            CashSound = app.Assets.Get(SoundCatalogue.UiCash.Make, 0),
        });
        // The cover, not the panel inside it, is what the manager has as its dialog, so the modal
        // component belongs there and closes through the same method as the button.
        cover.Add(new ModalPanel { Close = manager.ClosePopup });

        var button = canvas.AddButton(ButtonName, UiRect.Place(Anchors.TopRight, new Vector2(190, 46), new Vector2(-40, 30)),
            "Daily reward", manager.ShowPopup, Theme.AccentButton);
        // Moves the caption 14 to the right to make room for the coin, which spans 12 to 38.
        button.Child(WidgetBuilder.TextName).Get<UiRect>().Position = new Vector2(14, 0);
        button.AddUi("Coin", UiRect.Place(Anchors.Left, new Vector2(26), new Vector2(12, 0)),
            new Image { Texture = coin, TakesPointer = false });
        canvas.Add(new Checkifsavedshowreward { RewardButton = button, ShowAreward = manager });
        return manager;
    }

    /// <summary>
    /// Builds one day's card and leaves its day and prize texts empty for the DailyBonusItem that
    /// holds them. The index counts from 0 and serves only for the card's name.
    /// </summary>
    private static DailyBonusItem Day(Entity dialog, int index, Vector2 at, Texture coin)
    {
        var back = new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false };
        var card = dialog.AddUi(DayName(index + 1), UiRect.Place(Anchors.TopLeft, DaySize, at), back);
        var day = new Label { Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        card.AddUi("Day", UiRect.TopBand(24, 10, 6), day);
        card.AddUi("Coin", UiRect.Place(Anchors.Top, new Vector2(52), new Vector2(0, 48)),
            new Image { Texture = coin, TakesPointer = false });
        var prize = new Label { Size = Theme.TextSize + 2, Weight = FontWeight.SemiBold, Color = Theme.Accent,
            Alignment = Anchors.Center };
        card.AddUi("Prize", UiRect.TopBand(26, 106, 6), prize);
        // Filled at the end, since the item needs the claim button and the button's action needs
        // the item.
        DailyBonusItem? item = null;
        var claim = card.AddButton(ClaimName, UiRect.BottomBand(38, 12, 12), "Claim", () => item!.OnClickClaim(),
            Theme.AccentButton);
        // The tick lies over the claim button's place, 152 to 186 down the card against the
        // button's 150 to 188, so the two are meant for different states of the day.
        var done = card.AddUi("Taken", UiRect.Place(Anchors.Bottom, new Vector2(34), new Vector2(0, -14)),
            new Image { Texture = dialog.App.Assets.Get(HudIcons.Icon, HudGlyph.Done), TakesPointer = false });
        item = card.Add(new DailyBonusItem { dayText = day, prizeText = prize, claimObj = claim, completedObj = done, bgImg = back });
        return item;
    }
}
