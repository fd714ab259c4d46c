/*
 * Builds the main menu's canvas and wires its buttons to the components that act on them. Create
 * works from the panels to the components that hold them and then to the buttons, because a
 * button's click is mostly a method of a component that must already exist. The controller gets
 * the options, controls and level select panels, and the manager gets that controller, the two
 * warnings and the saved game check. Warning and RatePopup lay a cover with a panel in it over the
 * canvas, and Buttons then fills the bottom of that panel.
 */
using Greywild.Art.Textures;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The main menu over the live island: the title and a column of buttons at the left (continue, new game, level
/// select, options, controls, rate, share, quit, and erasing everything), the options, controls and level select one
/// at a time at the right, and the warnings before a new game or an erase in the middle.
/// </summary>
public static class MainMenuScreen
{
    public const string CanvasName = "MainMenu";
    public const string MenuName = "Menu";
    public const string ButtonsName = "Buttons";
    public const string LevelSelectName = "LevelSelect";
    public const string NewGameWarningName = "NewGameWarning";
    public const string EraseWarningName = "EraseWarning";
    public const string RatePopupName = "RatePopup";

    /// <summary>
    /// The names from here to Erase serve twice, as the button's entity name and as its caption, so
    /// changing one changes both what the player reads and the name the entity is found by.
    /// </summary>
    public const string Continue = "Continue";
    public const string NewGame = "New game";
    public const string LevelSelect = "Level select";
    public const string Statistics = "Statistics";
    public const string Options = "Options";
    public const string Controls = "Controls";
    public const string Rate = "Rate the game";
    public const string Share = "Share";
    public const string Quit = "Quit";
    public const string Erase = "Erase all data";

    /// <summary>The warning's own buttons.</summary>
    public const string Confirm = "Confirm";
    /// <summary>
    /// Names the second button of a dialog. The warnings also use it as the caption, while the
    /// rating popup puts its own words on the button of this name.
    /// </summary>
    public const string Cancel = "Cancel";

    /// <summary>
    /// The player reads this before manager.StartNewGame can run from the warning, so it has to be
    /// kept in step with what a new game clears.
    /// </summary>
    public const string NewGameText =
        "Your saved place, food, water, dryness, stamina, the hours passed and the truck's place are forgotten, and " +
        "the island takes a new shape. Coins, missions, your bag and your options stay.";

    public const string EraseText =
        "Everything the game keeps is erased: the saved game, coins, missions, the bag, hotbar and equipment, the " +
        "vehicles, and your options. This cannot be undone.";

    /// <summary>
    /// Shared by the warnings and the rating popup, and used again in Buttons to work out the width
    /// of a button, so a dialog of another width would need that sum changed too.
    /// </summary>
    private const float DialogWidth = 580;

    private static readonly Vector2 MenuSize = new(340, 640);
    private static readonly Vector2 GroupSize = new(700, 640);
    /// <summary>
    /// Only the height is set here; the width comes from the column's VerticalLayout.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(0, 43);
    private static readonly ButtonColors Danger = new(
        Color.Hex(0xB8402E), Color.Hex(0xD0543F), Color.Hex(0x8E3122), Color.Hex(0xB8402E).WithAlpha(0.35f));

    /// <summary>The levels of the level select.</summary>
    public static IReadOnlyList<LevelItemsConfiguration> Levels(App app) =>
    [
        new("Greywild 2", FrontendScenes.Game, app.Assets.Get(LoadingPictures.Picture, 0), hasSubLevel: true,
            subLevelName: "The wooded island, 1.5 km across"),
        new("Marshveld", FrontendScenes.Marshveld, app.Assets.Get(HuntingPictures.Acacia), hasSubLevel: true,
            subLevelName: "The hunter's marsh, with big game"),
        new("Marshveld in third person", FrontendScenes.Marshveld2, app.Assets.Get(HuntingPictures.Walker),
            hasSubLevel: true, subLevelName: "The marsh on foot, sword in hand"),
        new("Garage", FrontendScenes.Garage, app.Assets.Get(ShowroomPicture.Picture), hasSubLevel: true,
            subLevelName: "A car to try on a track, and its showroom"),
    ];

    /// <summary>
    /// Returns the canvas with the panels and warnings built and wired. The fader gives the saved
    /// game check its way to load a scene, and the one notice is shared by the manager, the sharing
    /// and the rating popup.
    /// </summary>
    public static Entity Create(Scene scene, Fader fader, Notice notice)
    {
        var canvas = scene.CreateCanvas(CanvasName, 10);
        var menu = canvas.AddPanel(MenuName, UiRect.Place(Anchors.Left, MenuSize, new Vector2(40, 0)));
        menu.AddUi("Strap", UiRect.TopBand(20, 30, Theme.Padding + 10), new Label
        {
            Text = "SURVIVE THE WILD ISLAND",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
        });
        menu.AddLabel("Title", UiRect.TopBand(56, 52, Theme.Padding + 10), "Greywild 2", 48, FontWeight.Bold);
        // The column has room for its nine buttons and no more: 640 less 132 above and 64 below
        // leaves 444, and nine buttons of 43 with eight gaps of 6 take 435. A tenth would need
        // 484.
        var column = menu.AddUi(ButtonsName, UiRect.Fill(Theme.Padding + 10, 132, Theme.Padding + 10, 64),
            new VerticalLayout { Spacing = 6 });

        // The options, controls and level select are laid out in this same area, so two of them
        // shown together would cover each other. That is why the controller gets them together as
        // Panels.
        var group = canvas.AddUi("Group", UiRect.Place(Anchors.Right, GroupSize, new Vector2(-40, 0)));
        var options = OptionsScreen.CreateOptions(group);
        var controls = OptionsScreen.CreateControls(group);
        var levels = CreateLevelSelect(group);

        var check = canvas.Add(new HasSavedaGameCheck { LoadScene = fader.FadeIntoLevel });
        // The warnings hang from the canvas and not from menu or group, the two entities in
        // stufftodisable, so a warning can stay on the screen while those are disabled.
        var newGameWarning = Warning(canvas, NewGameWarningName, "Start a new game?", NewGameText);
        var eraseWarning = Warning(canvas, EraseWarningName, "Erase everything?", EraseText);
        // Handed to the controller while still empty, because the clicks of the buttons need the
        // controller and the manager first. Add to this list further down; putting a new list in
        // the variable would leave the controller with the old one.
        var buttons = new List<Button>();
        var controller = canvas.Add(new MainMenuController
        {
            GamePanel = options,
            ControlsPanel = controls,
            Panels = [options, controls, levels.Panel],
            Buttons = buttons,
        });
        var manager = canvas.Add(new LevelManagerandRateGame
        {
            PanelStart = newGameWarning,
            PanelErase = eraseWarning,
            HasSaved = check,
            stufftodisable = [menu, group],
            Menu = controller,
            Notice = notice,
        });
        // Levels runs here, as the menu is built, so the pictures are asked for now and not when
        // the level select opens.
        canvas.Add(new LevelSelectManager
        {
            levelSelectMenu = levels.Panel,
            levelItemsContainer = levels.List,
            LevelItemPrefab = LevelItem,
            levelItemsConfiguration = Levels(scene.App),
            Menu = controller,
        });
        var share = canvas.Add(new ShareApp { Notice = notice });

        var continued = Add(column, Continue, manager.loadSavedGame, Theme.AccentButton);
        buttons.Add(continued);
        buttons.Add(Add(column, NewGame, manager.NewGameWarning));
        // The manager is looked up when the button is clicked, so it has to stay a component of
        // the canvas itself.
        buttons.Add(Add(column, LevelSelect, () => canvas.Get<LevelSelectManager>().openLevelSelect()));
        buttons.Add(Add(column, Statistics, manager.loadStatsMenu));
        buttons.Add(Add(column, Options, controller.openOptions_Game));
        buttons.Add(Add(column, Controls, controller.openOptions_Controls));
        buttons.Add(Add(column, Rate, manager.RateGame));
        buttons.Add(Add(column, Share, share.shareText));
        buttons.Add(Add(column, Quit, manager.QuitGame));
        var erase = menu.AddButton(Erase, UiRect.BottomBand(34, 18, Theme.Padding + 10), Erase,
            manager.EraseWarning, Quiet);
        // AddButton keeps the caption in a child of this name, so its size and colour are changed
        // there and not on the button.
        erase.Child(WidgetBuilder.TextName).Get<Label>().Size = Theme.SmallTextSize;
        erase.Child(WidgetBuilder.TextName).Get<Label>().Color = Theme.TextDim;
        // Erase stands below the column but joins the same list, so the controller has it with the
        // other nine.
        buttons.Add(erase.Get<Button>());
        // This cannot go in the manager's initializer: the button's click is the manager's own
        // loadSavedGame, so the manager must exist before the button does.
        canvas.Get<LevelManagerandRateGame>().ContinueButton = continued;

        // The order counts: Buttons names the first entry Confirm and the second Cancel, whatever
        // their captions say.
        Buttons(newGameWarning, ("Start new game", manager.StartNewGame, Theme.AccentButton),
            (Cancel, manager.CancelGame, Theme.Button));
        var wipe = eraseWarning.Add(new deleteprefs { Menu = controller });
        Buttons(eraseWarning, ("Erase everything", wipe.DELETE, Danger), (Cancel, manager.CancelGame, Theme.Button));
        // Closing the modal panel runs the same CancelGame as the Cancel button, so both ways out
        // do the same.
        newGameWarning.Add(new ModalPanel { Close = manager.CancelGame });
        eraseWarning.Add(new ModalPanel { Close = manager.CancelGame });
        RatePopup(canvas, notice);
        return canvas;
    }

    /// <summary>An entry of the level select: its picture, number, name and line below, and a padlock if locked.</summary>
    public static Template LevelItem { get; } = new("LevelItem", entry =>
    {
        entry.Add(new UiRect { Size = new Vector2(0, 112) });
        entry.Add(new Image { Color = Theme.Button.Normal, Radius = Theme.SmallRadius });
        var button = entry.Add(new Button { Colors = Theme.Button });
        // The picture and the three labels are left without content here. They are kept in
        // variables because LevelSelectItem, added last, takes the components themselves. The
        // images let the pointer through, so a click on them reaches the entry's button.
        var picture = new Image { Radius = Theme.SmallRadius - 2, TakesPointer = false, Color = Color.White };
        var well = entry.AddUi("Well", UiRect.Place(Anchors.Left, new Vector2(150, 96), new Vector2(8, 0)),
            new Image { Color = Theme.Well, Radius = Theme.SmallRadius - 2, TakesPointer = false });
        well.AddUi("Picture", UiRect.Place(Anchors.Center, new Vector2(96, 96)), picture);
        var count = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Color = Theme.Accent };
        // The texts start 18 past the well, which ends at 8 + 150 = 158, and stop 60 short of the
        // right edge, where the padlock takes 34 + 18 = 52.
        entry.AddUi("Count", UiRect.Fill(176, 18, 60, 70), count);
        var name = new Label { Size = Theme.TitleSize - 4, Weight = FontWeight.SemiBold };
        entry.AddUi("Name", UiRect.Fill(176, 36, 60, 38), name);
        var sub = new Label { Size = Theme.SmallTextSize, Color = Theme.TextDim };
        entry.AddUi("SubName", UiRect.Fill(176, 74, 60, 16), sub);
        var padlock = entry.AddUi("Lock", UiRect.Place(Anchors.Right, new Vector2(34, 34), new Vector2(-18, 0)),
            new Image { TakesPointer = false, Texture = entry.App.Assets.Get(HudIcons.Icon, HudGlyph.Locked) });
        entry.Add(new LevelSelectItem
        {
            LevelImage = picture,
            levelCount = count,
            levelName = name,
            levelSubName = sub,
            lockIcon = padlock,
            Button = button,
        });
    });

    /// <summary>
    /// The first and last colours are fully transparent, so the button at rest is bare text on the
    /// menu's panel.
    /// </summary>
    private static readonly ButtonColors Quiet = new(
        Color.White.WithAlpha(0), Color.White.WithAlpha(0.06f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0));

    /// <summary>
    /// Returns the list along with the panel because LevelSelectManager needs both. The panel is
    /// left hidden.
    /// </summary>
    private static (Entity Panel, Entity List) CreateLevelSelect(Entity group)
    {
        var panel = group.AddPanel(LevelSelectName, UiRect.Place(Anchors.Right, new Vector2(660, 600)));
        panel.Add(new ModalPanel());
        panel.AddLabel("Title", UiRect.TopBand(40, 20, Theme.Padding + 12), "Level select", Theme.TitleSize,
            FontWeight.SemiBold);
        panel.AddUi("Hint", UiRect.TopBand(20, 62, Theme.Padding + 12), new Label
        {
            Text = "Opens the level as you left it; a new game starts from the menu's New game.",
            Size = Theme.SmallTextSize,
            Color = Theme.TextDim,
        });
        var list = panel.AddUi("Levels", UiRect.Fill(Theme.Padding + 12, 98, Theme.Padding + 12, 70),
            new VerticalLayout { Spacing = 10 });
        panel.AddButton("Back", UiRect.Place(Anchors.BottomRight, new Vector2(150, 44),
            new Vector2(-Theme.Padding - 12, -Theme.Padding)), "Back", () => panel.Active = false);
        panel.Active = false;
        return (panel, list);
    }

    /// <summary>
    /// The cover fills the canvas and takes the pointer, so a click beside the dialog does not
    /// reach the menu. The inner panel must keep the name "Panel", by which Buttons finds it. The
    /// text ends 80 above the bottom, 12 clear of the buttons, which reach up to 22 + 46 = 68.
    /// </summary>
    private static Entity Warning(Entity canvas, string name, string title, string text)
    {
        var cover = canvas.AddUi(name, UiRect.Fill(), new FadeIn(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.5f), TakesPointer = true });
        var panel = cover.AddPanel("Panel", UiRect.Place(Anchors.Center, new Vector2(DialogWidth, 300)));
        panel.AddLabel("Title", UiRect.TopBand(40, 22, Theme.Padding + 12), title, Theme.TitleSize, FontWeight.Bold);
        var body = new Label { Text = text, Wrap = true, Color = Theme.TextDim };
        panel.AddUi("Text", UiRect.Fill(Theme.Padding + 12, 76, Theme.Padding + 12, 80), body);
        cover.Active = false;
        return cover;
    }

    /// <summary>
    /// Takes two entries at most, since a third would run past the end of names and throw. The
    /// entity must already have its "Panel" child.
    /// </summary>
    private static void Buttons(Entity warning, params (string Text, Action Click, ButtonColors Look)[] buttons)
    {
        var row = warning.Child("Panel").AddUi("Buttons", UiRect.BottomBand(46, 22, Theme.Padding + 12),
            new HorizontalLayout { Spacing = 12 });
        var names = new[] { Confirm, Cancel };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (text, click, look) = buttons[i];
            // With a padding of P this gives 272 - P, so two buttons, the gap of 12 and two
            // margins of P + 12 add up to 580. The 12 taken off is the row's Spacing, so the two
            // change together.
            var width = (DialogWidth - 2 * (Theme.Padding + 12) - 12) / 2;
            row.AddButton(names[i], new UiRect { Size = new Vector2(width, 0) }, text, click, look);
        }
    }

    /// <summary>
    /// Built like a warning but 240 high, which leaves 240 - 76 - 80 = 84 for the text. The popup
    /// component is made before the buttons because its rate and closeRate are their clicks.
    /// </summary>
    private static void RatePopup(Entity canvas, Notice notice)
    {
        var cover = canvas.AddUi(RatePopupName, UiRect.Fill(), new FadeIn(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.5f), TakesPointer = true });
        var panel = cover.AddPanel("Panel", UiRect.Place(Anchors.Center, new Vector2(DialogWidth, 240)));
        panel.AddLabel("Title", UiRect.TopBand(40, 22, Theme.Padding + 12), "Enjoying Greywild 2?", Theme.TitleSize,
            FontWeight.Bold);
        panel.AddUi("Text", UiRect.Fill(Theme.Padding + 12, 76, Theme.Padding + 12, 80), new Label
        {
            Text = "A rating on the game's page helps others find the island.",
            Wrap = true,
            Color = Theme.TextDim,
        });
        var popup = canvas.Add(new RateGamePopUp { RateGame = cover, Notice = notice });
        Buttons(cover, ("Rate the game", popup.rate, Theme.AccentButton), ("Not now", popup.closeRate, Theme.Button));
        cover.Add(new ModalPanel { Close = popup.closeRate });
    }

    private static Button Add(Entity column, string name, Action click, ButtonColors? look = null) =>
        column.AddButton(name, new UiRect { Size = ButtonSize }, name, click, look).Get<Button>();
}
