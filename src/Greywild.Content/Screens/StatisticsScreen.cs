/*
 * Builds the statistics screen and hands the widgets that change to a single AnimalKillsStats
 * component. Create lays out the backdrop, the panel and the headings, then walks the table of
 * kinds and calls Card for each place in a three-column grid. Card calls Badge once per tier and
 * returns a KillBadges that ties the kind to its count label and badges. Total adds the wide card
 * below and returns its label with the two entities of the cup. The count labels get no text here,
 * and the won badges start hidden, so filling and revealing them is left to that component.
 */
using System.Globalization;
using Greywild.Art.Models.Creatures;
using Greywild.Art.Textures;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The statistics: a card for each kind of counted game with its portrait, kills and badge (a grey medal until ten,
/// bronze from ten, gold from fifty), the total with the master hunter's cup at three hundred, and the way back.
/// </summary>
public static class StatisticsScreen
{
    public const string CanvasName = "Statistics";
    public const string PanelName = "Record";
    public const string BackName = "Back";
    public const string TotalName = "Total";

    private const float CardWidth = 356;
    private const float CardHeight = 158;
    private const float Gap = 14;
    private const float BadgeSize = 64;

    /// <summary>
    /// Three cards, the four gaps round them and 4 more at either side: 3 * 356 + 4 * 14 + 8 = 1132
    /// wide. The 4 appears again in the left offsets that Create works out, so change them
    /// together.
    /// </summary>
    private static readonly Vector2 PanelSize = new(3 * CardWidth + 4 * Gap + 8, 600);

    /// <summary>The counted kinds in their order on the panel, with their names and looks.</summary>
    private static readonly (KillKind Kind, string Name, Beast Look)[] Kinds =
    [
        (KillKind.Bear, "Bears", Bestiary.Bear),
        (KillKind.Wolf, "Wolves", Bestiary.Wolf),
        (KillKind.Fox, "Foxes", Bestiary.Fox),
        (KillKind.Boar, "Boars", Bestiary.Boar),
        (KillKind.Rabbit, "Rabbits", Bestiary.Rabbit),
        (KillKind.Stag, "Deer", Bestiary.Stag),
    ];

    /// <summary>The name of a kind's card, and of the badge of a tier on it.</summary>
    public static string CardName(KillKind kind) => kind.ToString();

    /// <summary>
    /// Unique within a card but repeated from card to card, so look a badge up under its own card.
    /// </summary>
    public static string BadgeName(BadgeTier tier) => tier.ToString();

    public static Entity Create(Scene scene, Action back)
    {
        var app = scene.App;
        var canvas = scene.CreateCanvas(CanvasName, 10);
        canvas.AddUi("Backdrop", UiRect.Fill(), new Image { Color = Color.Hex(0x1A2129), TakesPointer = false });
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.Center, PanelSize));
        // The same callback serves the modal panel's Close and the button at the foot, so both
        // ways out end alike.
        panel.Add(new ModalPanel { Close = back, StaysOnEscape = false });
        panel.AddUi("Strap", UiRect.TopBand(20, 22, Theme.Padding + 10), new Label
        {
            Text = "STATISTICS",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
        });
        panel.AddLabel("Title", UiRect.TopBand(40, 42, Theme.Padding + 10), "Your hunting record", Theme.TitleSize,
            FontWeight.SemiBold);
        // The thresholds are written out in this text, while the captions in Badge and Total read
        // constants of AnimalKillsStats; a change to those constants has to be made here by hand.
        var hint = new Label
        {
            Text = "Badges at 10 and 50 kills of a kind; the master hunter's cup at 300 in all.",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Alignment = Anchors.Right,
        };
        panel.AddUi("Hint", UiRect.TopBand(20, 56, Theme.Padding + 10), hint);

        var species = new List<KillBadges>();
        for (var i = 0; i < Kinds.Length; i++)
        {
            var (kind, name, look) = Kinds[i];
            // The remainder picks the column and the whole division the row. For i = 4, the
            // rabbits, that is column 1 and row 1: x = 18 + 370 = 388 and y = 100 + 172 = 272.
            var at = new Vector2(Gap + 4 + i % 3 * (CardWidth + Gap), 100 + i / 3 * (CardHeight + Gap));
            species.Add(Card(panel, app, kind, name, look, at));
        }

        // Six kinds fill two rows, so the total starts at 100 + 2 * 172 = 444. A seventh kind
        // would get row 2 and the same height, on top of this card; move the total and raise the
        // panel's height before adding one.
        var (total, cup) = Total(panel, app, new Vector2(Gap + 4, 100 + 2 * (CardHeight + Gap)));
        // The total's card ends at 18 + 726 = 744, which leaves the third column's width at the
        // foot free for this button.
        panel.AddButton(BackName, UiRect.Place(Anchors.BottomRight, new Vector2(200, 46),
            new Vector2(-Theme.Padding - 10, -Theme.Padding - 4)), "Back to menu", back, Theme.AccentButton);
        // Gets the very labels and entities built above, so a widget that is rebuilt or replaced
        // later must be handed over again. The species keep the order of Kinds.
        canvas.Add(new AnimalKillsStats { Species = species, TotallKillsText = total, KillStatusTotallKills = cup });
        return canvas;
    }

    /// <summary>
    /// Makes one kind's card at the given top-left corner and returns what has to change on it
    /// later; the portrait, name and unit are fixed from here on.
    /// </summary>
    private static KillBadges Card(Entity panel, App app, KillKind kind, string name, Beast look, Vector2 at)
    {
        var card = panel.AddUi(CardName(kind), UiRect.Place(Anchors.TopLeft, new Vector2(CardWidth, CardHeight), at),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
        card.AddUi("Portrait", UiRect.Place(Anchors.Left, new Vector2(HuntingPictures.PortraitWidth * 0.8f,
            HuntingPictures.PortraitHeight * 0.8f), new Vector2(6, 0)), new Image
        {
            Texture = app.Assets.Get(HuntingPictures.Portrait, look),
            TakesPointer = false,
        });
        card.AddUi("Name", UiRect.Place(Anchors.TopLeft, new Vector2(150, 24), new Vector2(172, 14)), new Label
        {
            Text = name,
            Size = Theme.TextSize,
            Weight = FontWeight.SemiBold,
        });
        // Left without text, since the number comes from the KillBadges that receives this label.
        var count = new Label { Size = 40, Weight = FontWeight.Bold };
        card.AddUi("Kills", UiRect.Place(Anchors.TopLeft, new Vector2(110, 48), new Vector2(172, 40)), count);
        card.AddUi("Unit", UiRect.Place(Anchors.TopLeft, new Vector2(110, 20), new Vector2(172, 90)), new Label
        {
            Text = "kills",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
        });
        // Lowest tier first, and the list of badges keeps this order. Master is left out because
        // it belongs to the total and not to a single kind.
        BadgeTier[] tiers = [BadgeTier.None, BadgeTier.Bronze, BadgeTier.Gold];
        var badges = tiers.Select(tier => Badge(card, app, tier)).ToList();
        return new KillBadges(kind, count, badges);
    }

    /// <summary>A badge at the card's right with its caption; only the grey one shows at first.</summary>
    private static Entity Badge(Entity card, App app, BadgeTier tier)
    {
        // The badges of a card share this one rectangle, so no more than one should be active at a
        // time. The medal takes 64 of the 112 height and the caption 36, which leaves 12 between
        // them.
        var badge = card.AddUi(BadgeName(tier), UiRect.Place(Anchors.BottomRight, new Vector2(96, 112),
            new Vector2(-8, -10)));
        badge.AddUi("Medal", UiRect.Place(Anchors.Top, new Vector2(BadgeSize)), new Image
        {
            Texture = app.Assets.Get(HuntingPictures.Badge, tier),
            TakesPointer = false,
        });
        badge.AddUi("Caption", UiRect.BottomBand(36, 0), new Label
        {
            Text = tier switch
            {
                BadgeTier.Bronze => "Ten kills",
                BadgeTier.Gold => "Fifty kills",
                _ => string.Create(CultureInfo.InvariantCulture, $"Next at {AnimalKillsStats.FirstBadge}"),
            },
            Size = Theme.SmallTextSize - 1,
            Weight = tier == BadgeTier.None ? FontWeight.Regular : FontWeight.SemiBold,
            Color = tier == BadgeTier.None ? Theme.TextDim : Theme.Accent,
            Alignment = Anchors.Center,
            Wrap = true,
        });
        // Matches a count below the first threshold, so the card looks right before any kills are
        // filled in.
        badge.Active = tier == BadgeTier.None;
        return badge;
    }

    /// <summary>The total's card, with the cup and its title hidden until they are won.</summary>
    private static (Label Total, IReadOnlyList<Entity> Cup) Total(Entity panel, App app, Vector2 at)
    {
        // Two cards and the gap between them wide, 2 * 356 + 14 = 726, so its right edge lines up
        // with the second column's.
        var card = panel.AddUi(TotalName, UiRect.Place(Anchors.TopLeft, new Vector2(2 * CardWidth + Gap, 110), at),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });
        card.AddUi("Name", UiRect.Place(Anchors.TopLeft, new Vector2(220, 24), new Vector2(20, 16)), new Label
        {
            Text = "All game",
            Size = Theme.TextSize,
            Weight = FontWeight.SemiBold,
        });
        var total = new Label { Size = 44, Weight = FontWeight.Bold };
        card.AddUi("Kills", UiRect.Place(Anchors.TopLeft, new Vector2(200, 52), new Vector2(20, 44)), total);
        card.AddUi("Goal", UiRect.Place(Anchors.Right, new Vector2(330, 24), new Vector2(-24, 0)), new Label
        {
            Text = string.Create(CultureInfo.InvariantCulture,
                $"The master hunter's cup at {AnimalKillsStats.TotalBadge} kills"),
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
            Alignment = Anchors.Right,
        });
        // Once won, the cup and the title cover the goal.
        var title = card.AddUi("Master", UiRect.Place(Anchors.Right, new Vector2(372, 92), new Vector2(-9, 0)),
            new Image { Color = Color.Hex(0x10161C), Radius = Theme.SmallRadius, TakesPointer = false });
        // The 100 on the left keeps the words clear of the cup, which is a sibling laid over this
        // plate and not its child.
        title.AddUi("Text", UiRect.Fill(100, 0, 0, 0), new Label
        {
            Text = "Master hunter",
            Size = Theme.TitleSize - 2,
            Weight = FontWeight.Bold,
            Color = Theme.Accent,
            Alignment = Anchors.Left,
        });
        // Measured from the card's right edge, the cup spans 290 to 374 and the plate 9 to 381, so
        // the cup falls in the strip that the text leaves free. It is added after the plate so as
        // to lie over it.
        var cup = card.AddUi("Cup", UiRect.Place(Anchors.Right, new Vector2(84), new Vector2(-290, 0)), new Image
        {
            Texture = app.Assets.Get(HuntingPictures.Badge, BadgeTier.Master),
            TakesPointer = false,
        });
        // Cup and plate are separate entities, so both are hidden here and both go into the
        // returned list; showing just one would leave a cup over the goal's text or a plate with
        // an empty space.
        cup.Active = false;
        title.Active = false;
        return (total, [cup, title]);
    }
}
