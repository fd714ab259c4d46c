/*
 * Builds the shop's menu and the HUD button that opens it, each on a canvas of its own. Create
 * lays out the title row, the tabs, a page of cards for each tab and the video offer, then gives
 * the pieces to a Shopping component, which the buttons call. The buttons are made before that
 * component exists, so their clicks reach it through a captured variable that is filled in near
 * the end of Create. Goods are known by their index in ShopGoods.All and tabs by their place in
 * TabTitles, and both orders must hold from here through to Shopping.
 */
using System.Globalization;
using Greywild.Art.Icons;
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Content.Items;
using Greywild.Game.Frontend.Shop;
using Greywild.Game.Frontend.Wallet;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The shop's menu over the game: the balance, eight tabs of goods as cards with a picture, a price and a buy
/// button that asks to confirm, the thank-you line, and the offer of a video for coins; and the HUD's "Shop" button
/// that opens it at the counter.
/// </summary>
public static class ShopScreen
{
    public const string CanvasName = "Shop";
    public const string MenuName = "ShopMenu";
    public const string OpenButtonName = "OpenShopBtn";
    public const string MessageName = "GivePlayerItemText";
    public const string WatchName = "Watch a video";
    public const string ButtonCanvasName = "Shop Button";

    /// <summary>Over the HUD, the bag and the missions.</summary>
    private const int SortOrder = 45;

    /// <summary>
    /// The menu's width also sets the tabs' width and the cards' side margins, so a new width moves
    /// both.
    /// </summary>
    private static readonly Vector2 Size = new(1000, 620);
    private const float Gap = 12;

    /// <summary>How a page lays its cards out: their size, how many to a row, and the picture's well.</summary>
    private sealed record CardLayout(Vector2 Size, int Columns, float Well);

    /// <summary>
    /// Two rows of these take 2 * 196 + 12 = 404 of the page's 416 (620 less 124 above and 80
    /// below). A ninth good on a tab would start a third row at 416, right at the page's foot.
    /// </summary>
    private static readonly CardLayout Standard = new(new Vector2(226, 196), 4, 96);

    /// <summary>A page of three or fewer goods shows them larger, each with a line about it.</summary>
    private static readonly CardLayout Large = new(new Vector2(296, 284), 3, 136);

    /// <summary>A line under a good's price that says what it is for, where the name alone does not.</summary>
    private static readonly Dictionary<string, string> Blurbs = new()
    {
        ["Truck"] = "Waits in the village. Drive it along the dirt roads, and fill it up with fuel cans.",
        ["Airplane"] = "Waits at the airstrip. Fly it over the whole island, and out to sea.",
        ["Boat"] = "The speed boat at the docks: out to the small island and the rocky island.",
    };
    private const float TabsTop = 70;
    private const float TabHeight = 38;
    /// <summary>
    /// Comes to 70 + 38 + 16 = 124, measured from the menu's top.
    /// </summary>
    private const float CardsTop = TabsTop + TabHeight + 16;

    /// <summary>
    /// The order must follow the numbers of ShopTab: Create casts a title's index to a ShopTab for
    /// the click and compares it with each good's Tab to fill the page.
    /// </summary>
    public static IReadOnlyList<string> TabTitles { get; } =
        ["Food", "Health", "Vehicles", "Ammo", "Building", "Tools", "Guns", "Pets"];

    /// <summary>The name of a good's card, as a test finds it.</summary>
    public static string CardName(int good) => $"Good {good}";

    public static Shopping Create(Scene scene, UI_Inventory bag, Entity dropPoint)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        // Null while the widgets are built. The lambdas below capture the variable and not its
        // value, so a click sees the component assigned further down; calling one of them during
        // the building would throw.
        Shopping? shop = null;
        var menu = canvas.AddPanel(MenuName, UiRect.Place(Anchors.Center, Size));
        menu.Add(new ModalPanel { Close = () => shop!.CloseShopMenu() });
        menu.AddLabel("Title", UiRect.Place(Anchors.TopLeft, new Vector2(400, 40), new Vector2(Theme.Padding + 6, 16)),
            "Village Shop", Theme.TitleSize, FontWeight.SemiBold);
        // The title row is packed from the right by fixed offsets: the purse spans 140 to 330 from
        // the edge and the cash found 342 to 542. Widening one means moving its neighbour.
        var coins = Purse(menu, app);
        var cash = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Right };
        // The cash found about the island, beside the balance on the title's row, clear of the tabs.
        menu.AddUi("Wallet", UiRect.Place(Anchors.TopRight, new Vector2(200, 38), new Vector2(-342, 16)), cash);
        menu.AddButton("Close", UiRect.Place(Anchors.TopRight, new Vector2(110, 38), new Vector2(-Theme.Padding, 16)),
            "Close", () => shop!.CloseShopMenu());

        var marks = new List<Entity>();
        // Shares out what the padding and the gaps leave: eight tabs have seven gaps of 6, so 42
        // comes off before dividing by eight.
        var tabWidth = (Size.X - 2 * Theme.Padding - (TabTitles.Count - 1) * 6) / TabTitles.Count;
        for (var i = 0; i < TabTitles.Count; i++)
        {
            // A copy made afresh on each turn of the loop. A lambda that captured i itself would
            // see its final value, 8, whichever tab was pressed.
            var tab = (ShopTab)i;
            var at = new Vector2(Theme.Padding + i * (tabWidth + 6), TabsTop);
            var button = menu.AddButton($"Tab {TabTitles[i]}", UiRect.Place(Anchors.TopLeft, new Vector2(tabWidth, TabHeight), at),
                TabTitles[i], () => shop!.OpenTab(tab));
            // The mark is a thin bar at the tab's foot. It ignores the pointer so that presses
            // there still reach the button.
            var mark = button.AddUi("Selected", UiRect.BottomBand(3, -5, 10),
                new Image { Color = Theme.Accent, Radius = 1.5f, TakesPointer = false });
            marks.Add(mark);
        }

        var panels = new List<Entity>();
        // Indexed by the good's place in ShopGoods.All and not by its place on a page. A slot is
        // filled when the good's Tab matches one of the titles, so a Tab outside their range would
        // leave a null here and no card.
        var confirms = new Entity[ShopGoods.All.Count];
        for (var i = 0; i < TabTitles.Count; i++)
        {
            var page = menu.AddUi($"{TabTitles[i]} goods", UiRect.Fill(Theme.Padding, CardsTop, Theme.Padding, 80));
            var slot = 0;
            // The choice is made for the whole page: three goods give one row of large cards,
            // while a fourth turns them all to the standard size.
            var layout = ShopGoods.All.Count(good => (int)good.Tab == i) <= Large.Columns ? Large : Standard;
            for (var good = 0; good < ShopGoods.All.Count; good++)
            {
                if ((int)ShopGoods.All[good].Tab != i)
                    continue;

                // Two counters go in: good is the index that the buttons pass to Shopping, and
                // slot is the position on this page, which grows only for goods that belong here.
                // The shop goes in as a function because it is still null at this point.
                confirms[good] = Card(page, app, ShopGoods.All[good], good, (slot++, layout), () => shop!);
            }

            panels.Add(page);
        }

        var message = new Label { Color = Theme.Accent, Weight = FontWeight.SemiBold, Wrap = true };
        menu.AddUi(MessageName, UiRect.Place(Anchors.BottomLeft, new Vector2(560, 50), new Vector2(Theme.Padding + 6, -14)),
            message);
        // Not placed in space, and it ignores the pause, so the shop's sounds are heard while the
        // game is stopped. Shopping and the video offer share this one source.
        var sounds = canvas.Add(new AudioSource { SpatialBlend = 0, Group = app.Audio.Mixer.Interface, IgnoresPause = true });
        var open = HudButton(scene, () => shop!.OpenShopMenu());
        var reward = menu.AddUi("RewardIcon", UiRect.Place(Anchors.BottomRight, new Vector2(36), new Vector2(-318, -22)),
            new Image { Texture = app.Assets.Get(HudIcons.Icon, HudGlyph.Coin), TakesPointer = false });
        // Panels and TabMarks run in tab order and Confirms in goods order, so each list must be
        // built whole before it is handed over.
        shop = canvas.Add(new Shopping
        {
            Goods = ShopGoods.All,
            Haversack = bag,
            ShopMenu = menu,
            OpenShopBtn = open,
            CoinsText = coins,
            GivePlayerItemText = message,
            Panels = panels,
            TabMarks = marks,
            Confirms = confirms,
            DropPoint = dropPoint,
            Sounds = sounds,
            CashSound = app.Assets.Get(SoundCatalogue.UiCash.Make, 0),
            GoAwaySound = app.Assets.Get(SoundCatalogue.UiRefuse.Make, 0),
            RewardIcon = reward,
        });
        // Comes after the assignment because the offer takes the finished Shopping itself, not a
        // function that fetches it later.
        VideoOffer(menu, canvas, shop, sounds);
        canvas.Add(new playerMoney { moneyText = cash, Prefix = "Cash found: " });
        return shop;
    }

    /// <summary>The balance at the top, beside a coin.</summary>
    private static Label Purse(Entity menu, App app)
    {
        var purse = menu.AddUi("Purse", UiRect.Place(Anchors.TopRight, new Vector2(190, 38), new Vector2(-140, 16)),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
        purse.AddUi("Coin", UiRect.Place(Anchors.Left, new Vector2(24), new Vector2(10, 0)),
            new Image { Texture = app.Assets.Get(HudIcons.Icon, HudGlyph.Coin), TakesPointer = false });
        var amount = new Label { Weight = FontWeight.SemiBold, Color = Theme.Accent, Alignment = Anchors.Right };
        purse.AddUi("CoinsText", UiRect.Fill(40, 0, 12, 0), amount);
        return amount;
    }

    /// <summary>A good's card; returns its confirmation, hidden, which covers the card's foot.</summary>
    private static Entity Card(Entity page, App app, ShopGood good, int index, (int Slot, CardLayout Layout) place,
        Func<Shopping> shop)
    {
        var (slot, (size, columns, well)) = place;
        // Centres a full row within the page. Four standard cards and three gaps take 940 of the
        // 1000, so the margin is 30 less the padding, which the page's own inset has already used;
        // three large cards take 912 and give 44 less the padding.
        var margin = (Size.X - 2 * Theme.Padding - columns * size.X - (columns - 1) * Gap) / 2;
        // Fills rows from the left. Slot 5 with four columns is column 1, row 1, so it stands 238
        // right of the margin and 208 down. The row relies on whole-number division, which must
        // happen before the multiplication by the float.
        var at = new Vector2(margin + slot % columns * (size.X + Gap), slot / columns * (size.Y + Gap));
        var card = page.AddUi(CardName(index), UiRect.Place(Anchors.TopLeft, size, at),
            new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
        card.AddUi("Well", UiRect.Place(Anchors.Top, new Vector2(well), new Vector2(0, 10)),
            new Image { Color = Theme.Inset, Radius = 10, TakesPointer = false });
        card.AddUi("Picture", UiRect.Place(Anchors.Top, new Vector2(well - 4), new Vector2(0, 12)),
            new Image { Texture = Picture(app, good), TakesPointer = false });
        card.AddUi("Name", UiRect.TopBand(22, well + 14, 10), new Label
        {
            Text = good.Name, Weight = FontWeight.SemiBold, Alignment = Anchors.Center, Size = Theme.TextSize - 1,
        });
        // Only large cards have room. There the line runs from 196 to 234, above the Buy button at
        // 244; on a standard card it would start at 156, just where the button does. The key is
        // the good's exact name, so renaming a good loses its line.
        if (Blurbs.TryGetValue(good.Name, out var blurb) && size.Y > Standard.Size.Y)
        {
            card.AddUi("About", UiRect.TopBand(38, well + 60, 14), new Label
            {
                Text = blurb, Size = Theme.SmallTextSize, Color = Theme.TextDim, Alignment = Anchors.Center, Wrap = true,
            });
        }

        var price = card.AddUi("Price", UiRect.TopBand(20, well + 38, 10));
        price.AddUi("Coin", UiRect.Place(Anchors.Center, new Vector2(16), new Vector2(-34, 0)),
            new Image { Texture = app.Assets.Get(HudIcons.Icon, HudGlyph.Coin), TakesPointer = false });
        // The invariant culture keeps the comma as the thousands mark on any machine: 1500 reads
        // 1,500.
        price.AddUi("Amount", UiRect.Place(Anchors.Center, new Vector2(80, 20), new Vector2(16, 0)), new Label
        {
            Text = good.Price.ToString("N0", CultureInfo.InvariantCulture), Color = Theme.Accent,
            Size = Theme.SmallTextSize + 1, Weight = FontWeight.SemiBold,
        });
        // Spends nothing yet: it asks Shopping to show this good's confirmation, and only the Yes
        // button there calls Buy.
        card.AddButton("Buy", UiRect.BottomBand(32, 8, 10), "Buy", () => shop().ShowConfirm(index), Theme.AccentButton);

        // At 92 high it covers the Buy button, which takes up the card's lowest 40. This method
        // does not switch it off; Shopping receives it through Confirms.
        var confirm = card.AddUi("Confirm", UiRect.BottomBand(92, 0, 0),
            new Image { Color = Theme.PanelRaised, Radius = Theme.SmallRadius });
        confirm.AddUi("Ask", UiRect.TopBand(40, 6, 8), new Label
        {
            Text = string.Create(CultureInfo.InvariantCulture, $"Buy {good.Name} for {good.Price:N0} coins?"),
            Size = Theme.SmallTextSize, Alignment = Anchors.Center, Wrap = true,
        });
        // Takes off 10 at each side and 8 between the buttons, which leaves 99 each on a standard
        // card and 134 on a large one.
        var half = (size.X - 28) / 2;
        confirm.AddButton("Check", UiRect.Place(Anchors.BottomLeft, new Vector2(half, 34), new Vector2(10, -8)), "Yes",
            () => shop().Buy(index), Theme.AccentButton);
        confirm.AddButton("Cancel", UiRect.Place(Anchors.BottomRight, new Vector2(half, 34), new Vector2(-10, -8)), "No",
            () => shop().Cancel(index));
        return confirm;
    }

    /// <summary>
    /// An item's picture is found by its id, and any other kind's by its name. That name must be
    /// spelled as a member of ShopPictures.Subject, or Enum.Parse throws while the menu is being
    /// built.
    /// </summary>
    private static Texture Picture(App app, ShopGood good) => good.Kind switch
    {
        GoodKind.Item => app.Assets.Get(ItemIcons.Icon, good.ItemId),
        _ => app.Assets.Get(ShopPictures.Picture, Enum.Parse<ShopPictures.Subject>(good.Name)),
    };

    /// <summary>The offer at the foot of the menu: watch a short video for 500 coins, after a confirmation.</summary>
    private static void VideoOffer(Entity menu, Entity canvas, Shopping shop, AudioSource sounds)
    {
        // The 500 coins appear here only in the wording, on the button and in the question. No
        // amount is passed to RewardVideo, so changing the words does not change what is paid.
        var app = menu.App;
        RewardVideo? video = null;
        var offer = menu.AddButton(WatchName, UiRect.Place(Anchors.BottomRight, new Vector2(290, 44),
            new Vector2(-Theme.Padding, -18)), "Watch a video: +500 coins", () => video!.ConfirmRewardVideo());
        offer.Child(WidgetBuilder.TextName).Get<Label>().Size = Theme.SmallTextSize + 1;
        // Stands 66 to 86 above the menu's foot, between the offer's button, which ends at 62, and
        // a full page's second row of cards, which ends at 92.
        var failed = menu.AddUi("FailedIcon", UiRect.Place(Anchors.BottomRight, new Vector2(290, 20),
            new Vector2(-Theme.Padding, -66)), new Label
        {
            Text = "Skipped: no coins this time", Size = Theme.SmallTextSize, Color = Theme.TextDim,
            Alignment = Anchors.Center,
        });
        var confirm = menu.AddPanel("GetCoinsConfirm", UiRect.Place(Anchors.Center, new Vector2(420, 170)));
        confirm.Get<Image>().Color = Theme.PanelRaised;
        confirm.AddUi("Ask", UiRect.TopBand(60, 18, Theme.Padding), new Label
        {
            Text = "Watch a short video to the end and get 500 coins?", Wrap = true, Alignment = Anchors.Center,
        });
        confirm.AddButton("GetCoinsConfirmed", UiRect.Place(Anchors.BottomLeft, new Vector2(180, 42),
            new Vector2(Theme.Padding, -Theme.Padding)), "Watch", () => video!.ShowRewardBasedAd(), Theme.AccentButton);
        confirm.AddButton("GetCoinsCancel", UiRect.Place(Anchors.BottomRight, new Vector2(180, 42),
            new Vector2(-Theme.Padding, -Theme.Padding)), "Not now", () => video!.CancelRewardVideo());
        video = canvas.Add(new RewardVideo
        {
            Shop = shop,
            Sounds = sounds,
            CashSound = app.Assets.Get(SoundCatalogue.UiMission.Make, 0),
            FailedIcon = failed,
            Confirm = confirm,
        });
    }

    /// <summary>The HUD's "Shop" button, with its key, shown at the counter.</summary>
    private static Entity HudButton(Scene scene, Action open)
    {
        // A separate canvas lets the button show while the menu is closed, and its order of 10
        // puts it below the menu's 45.
        var canvas = scene.CreateCanvas(ButtonCanvasName, 10);
        var button = canvas.AddButton(OpenButtonName,
            UiRect.Place(Anchors.Bottom, new Vector2(220, 48), new Vector2(0, -150)), "Open the shop", open,
            Theme.AccentButton);
        button.AddKeyCap(RigButtons.Shop);
        // Hidden from the start. The button is returned and not its canvas, so whoever shows it
        // later must set Active on the button itself.
        button.Active = false;
        return button;
    }
}
