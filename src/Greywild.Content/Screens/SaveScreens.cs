/*
 * Builds the interface for saving and loading: the offer of a waiting game, the notice, the slot
 * screen and the load panel. Each builder leaves its piece hidden and returns what the caller
 * needs to show or bind it; the class itself holds no changing state. Both slot lists go through
 * SlotOrder and SlotRow, so they show the same slots in the same order and style. The saving and
 * loading are left to the components attached here, which receive the labels and buttons they work
 * with.
 */
using Greywild.Art.Sounds;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The screens of saving: the save points' slot screen with its question, the load panel beside the pause menu,
/// and the line at the top that says a game was saved or why not.
/// </summary>
public static class SaveScreens
{
    public const string SaveCanvasName = "SaveGameUI";
    public const string SavePanelName = "SavePanel";
    public const string ConfirmName = "Confirmation";
    public const string LoadPanelName = "LoadPanel";
    public const string NoticeName = "SaveNotice";
    public const string LastSaveName = "LastSave";
    public const string WaitingName = "LoadSceneDataCanvas";

    /// <summary>The slot screen sits over the HUD and the pause; the notice over everything but the disk's.</summary>
    private const int SaveSortOrder = 55;
    private const int NoticeSortOrder = 900;

    private static readonly Vector2 SaveSize = new(700, 500);

    /// <summary>Narrow enough to clear the pause menu's column on a small window; a warning wraps to two lines.</summary>
    private static readonly Vector2 NoticeSize = new(400, 64);
    private static readonly Vector2 LoadSize = new(660, 520);
    private static readonly Vector2 ConfirmSize = new(520, 190);
    /// <summary>
    /// With the spacing of 8, n rows take 74n - 8. The save screen's column is 500 - 100 - 76 = 324
    /// high and holds four slots (288). The load panel's is 520 - 74 - 76 = 370 and holds the last
    /// save and four slots (362). A fifth slot needs taller windows or shorter rows.
    /// </summary>
    private const float SlotHeight = 66;

    /// <summary>
    /// The panel over the dimmed world that offers a saved game when the scene starts fresh while one is waiting,
    /// hidden; its buttons are bound by the pause menu, which shows it.
    /// </summary>
    public static (Entity Panel, Button Continue, Button PlayOn) CreateWaitingPanel(Entity canvas)
    {
        // Fills the screen and takes the pointer, so presses beside the window do not reach what
        // lies under it.
        var backdrop = new Image { Color = Color.Hex(0x05080C).WithAlpha(0.55f), TakesPointer = true };
        var waiting = canvas.AddUi(WaitingName, UiRect.Fill(), new FadeIn(), backdrop);
        var panel = waiting.AddPanel("Window", UiRect.Place(Anchors.Center, new Vector2(580, 250)));
        panel.AddLabel("Title", UiRect.TopBand(40, 22, Theme.Padding + 12), "A saved game is waiting",
            Theme.TitleSize, FontWeight.SemiBold);
        var text = panel.AddLabel("Text", UiRect.TopBand(56, 74, Theme.Padding + 12),
            "Continue where you last saved, with your bag, vitals and coins, or play on from here.", Theme.TextSize)
            .Get<Label>();
        text.Wrap = true;
        text.Color = Theme.TextDim;
        // Neither button does anything until the caller sets OnClick on the returned Buttons. They
        // take 500 of the window's 580, which leaves 56 - 2 * Padding between them.
        var continueButton = panel.AddButton("Continue", UiRect.Place(Anchors.BottomLeft, new Vector2(250, 48),
            new Vector2(Theme.Padding + 12, -Theme.Padding - 4)), "Continue", () => { }, Theme.AccentButton);
        var playOn = panel.AddButton("PlayOn", UiRect.Place(Anchors.BottomRight, new Vector2(250, 48),
            new Vector2(-Theme.Padding - 12, -Theme.Padding - 4)), "Play on from here", () => { });
        // The dimmed backdrop is what is hidden and returned, not the window inside it, so
        // activating it brings up both together.
        waiting.Active = false;
        return (waiting, continueButton.Get<Button>(), playOn.Get<Button>());
    }

    /// <summary>The slots in the order shown: the quick save's first, then the save points'.</summary>
    private static IEnumerable<int> SlotOrder => SaveSlots.PointSlots.Prepend(SaveSlots.QuickSlot);

    /// <summary>
    /// Only the inner panel is hidden; the canvas that carries SaveNotice stays active, so the
    /// component can show the panel later. The text has 64 - 8 = 56 of height for its wrapped
    /// lines.
    /// </summary>
    public static SaveNotice CreateNotice(Scene scene)
    {
        var canvas = scene.CreateCanvas(NoticeName, NoticeSortOrder);
        var panel = canvas.AddPanel("Panel", UiRect.Place(Anchors.Top, NoticeSize, new Vector2(0, 24)));
        var text = new Label { Alignment = Anchors.Center, Weight = FontWeight.SemiBold, Wrap = true };
        panel.AddUi("Text", UiRect.Fill(Theme.Padding, 4, Theme.Padding, 4), text);
        panel.Active = false;
        return canvas.Add(new SaveNotice { Panel = panel, Text = text });
    }

    /// <summary>The save points' slot screen, hidden.</summary>
    /// <param name="hud">The canvases that give way to the screen while it is open.</param>
    public static SaveGameUI CreateSaveScreen(Scene scene, GameSave save, IEnumerable<Entity> hud)
    {
        // Built in a fixed order, because the parts refer to each other: window and question
        // first, then SaveGameUI, which takes them, then the handlers and slot rows, which need
        // SaveGameUI.
        var canvas = scene.CreateCanvas(SaveCanvasName, SaveSortOrder);
        var backdrop = new Image { Color = Color.Hex(0x05080C).WithAlpha(0.5f), TakesPointer = true };
        var screen = canvas.AddUi(SavePanelName, UiRect.Fill(), new FadeIn(), backdrop);
        var panel = screen.AddPanel("Window", UiRect.Place(Anchors.Center, SaveSize));
        panel.AddLabel("Title", UiRect.TopBand(40, 20, Theme.Padding + 12), "Save point", Theme.TitleSize,
            FontWeight.SemiBold);
        // Shares the title's band but is aligned right, so the place stands on the same line as
        // the title. Its text is left to SaveGameUI.
        var place = new Label { Color = Theme.Accent, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Place", UiRect.TopBand(40, 20, Theme.Padding + 12), place);
        panel.AddLabel("Hint", UiRect.TopBand(22, 64, Theme.Padding + 12),
            "Choose a slot. A save keeps your whole game: bag, vitals, coins and the hour.",
            Theme.SmallTextSize).Get<Label>().Color = Theme.TextDim;

        var (confirm, question, yes, no) = Confirmation(screen);
        // Sits on the canvas, outside the screen that gets hidden. The HUD canvases are copied
        // into allUI here, so one added to the caller's collection afterwards is not included. The
        // audio source ignores the pause so that the click can be heard while the game is paused.
        var ui = canvas.Add(new SaveGameUI
        {
            Panel = screen,
            Confirmation = confirm,
            ConfirmText = question,
            PlaceText = place,
            Save = save,
            allUI = [.. hud.Select(entity => entity.Get<Canvas>())],
            Sounds = canvas.Add(new AudioSource
            {
                SpatialBlend = 0,
                Group = scene.App.Audio.Mixer.Interface,
                IgnoresPause = true,
            }),
            ClickSound = scene.App.Assets.Get(SoundCatalogue.UiOpen.Make, 0),
        });
        // Confirmation made these buttons with empty handlers, since the component that answers
        // them did not exist yet.
        yes.OnClick = ui.confirmation_yes;
        no.OnClick = ui.confirmation_no;
        // Two modal layers with different ways out: closing the question counts as answering no,
        // while closing the screen ends the whole visit to the save point.
        screen.Add(new ModalPanel { Close = ui.closeSaveUI });
        confirm.Add(new ModalPanel { Close = ui.confirmation_no });

        var column = panel.AddUi("Slots", UiRect.Fill(Theme.Padding + 12, 100, Theme.Padding + 12, 76),
            new VerticalLayout { Spacing = 8 });
        var slots = new List<SaveSlotIdentifier>();
        foreach (var n in SlotOrder)
        {
            var (row, name, percentage) = SlotRow(column, n);
            // The button is made before the identifier that takes it as Choose, so the lambda
            // reads this variable at the press. Declared inside the loop, it is separate for each
            // row; moved outside, all the buttons would send the last slot.
            var identifier = (SaveSlotIdentifier?)null;
            var button = row.AddButton("Save", UiRect.Place(Anchors.Right, new Vector2(140, 42), new Vector2(-12, 0)),
                n == SaveSlots.QuickSlot ? "Quick save" : "Save here", () => identifier!.sendSlotData());
            identifier = row.Add(new SaveSlotIdentifier
            {
                slotId = n,
                saveName_text = name,
                savePercentage_text = percentage,
                saveGameUI = ui,
                Choose = button.Get<Button>(),
            });
            slots.Add(identifier);
        }

        // Can only be set now, since each identifier had to be given ui first. It must happen
        // before the screen is first shown.
        ui.Slots = slots;
        panel.AddButton("Close", UiRect.Place(Anchors.BottomRight, new Vector2(150, 44),
            new Vector2(-Theme.Padding - 12, -Theme.Padding)), "Close", ui.closeSaveUI);
        screen.Active = false;
        return ui;
    }

    /// <summary>The load panel beside the pause menu, hidden: the last save, then every slot.</summary>
    public static Entity CreateLoadPanel(Entity parent)
    {
        // Hangs on the caller's entity instead of a canvas of its own, so it shows only while that
        // parent does.
        var panel = parent.AddPanel(LoadPanelName, UiRect.Place(Anchors.Right, LoadSize));
        panel.Add(new ModalPanel());
        panel.AddLabel("Title", UiRect.TopBand(40, 20, Theme.Padding + 12), "Load Game", Theme.TitleSize,
            FontWeight.SemiBold);
        var column = panel.AddUi("Slots", UiRect.Fill(Theme.Padding + 12, 74, Theme.Padding + 12, 76),
            new VerticalLayout { Spacing = 8 });

        var last = column.AddUi(LastSaveName, new UiRect { Size = new Vector2(0, SlotHeight) },
            new Image { Color = Theme.Row, Radius = Theme.SmallRadius });
        // The right inset of 180 keeps the text clear of the button, which reaches 12 + 140 = 152
        // in from the edge.
        last.AddLabel("Name", UiRect.Fill(16, 8, 180, 30), "Last save", Theme.TextSize, FontWeight.SemiBold);
        last.AddLabel("Where", UiRect.Fill(16, 34, 180, 8), "Where you last saved, as you left it",
            Theme.SmallTextSize).Get<Label>().Color = Theme.TextDim;
        // Starts with an empty handler because LastSaveRow takes the finished button; its
        // loadSavedGame is bound straight after.
        var continueButton = last.AddButton("Load", UiRect.Place(Anchors.Right, new Vector2(140, 42),
            new Vector2(-12, 0)), "Continue", () => { }, Theme.AccentButton).Get<Button>();
        continueButton.OnClick = last.Add(new LastSaveRow { LoadButton = continueButton }).loadSavedGame;

        foreach (var n in SlotOrder)
        {
            var (row, name, percentage) = SlotRow(column, n);
            // Same pattern as on the save screen: one variable per row, filled after the button
            // exists and read when it is pressed.
            var slot = (LoadSlotIdentifier?)null;
            var button = row.AddButton("Load", UiRect.Place(Anchors.Right, new Vector2(140, 42), new Vector2(-12, 0)),
                "Load", () => slot!.LoadSceneSaved());
            slot = row.Add(new LoadSlotIdentifier
            {
                slotId = n,
                saveName_text = name,
                savePercentage_text = percentage,
                LoadButton = button.Get<Button>(),
            });
        }

        // Hides this panel alone and leaves the parent as it was.
        panel.AddButton("Back", UiRect.Place(Anchors.BottomRight, new Vector2(150, 44),
            new Vector2(-Theme.Padding - 12, -Theme.Padding)), "Back", () => panel.Active = false);
        panel.Active = false;
        return panel;
    }

    /// <summary>A slot's row: which slot, what it holds, how far in; the quick save's row is tinted.</summary>
    private static (Entity Row, Label Name, Label Percentage) SlotRow(Entity column, int n)
    {
        // Decides caption, row colour and caption colour together. The quick slot reads "QUICK
        // SAVE" on the tint, in the plain text colour; a save point's slot numbered 2 reads "SLOT
        // 2" on the usual row colour, in the accent.
        var quick = n == SaveSlots.QuickSlot;
        // The entity is named by number even for the quick save, whose caption has none.
        var row = column.AddUi($"Slot {n}", new UiRect { Size = new Vector2(0, SlotHeight) },
            new Image { Color = quick ? Color.Hex(0xC0392B).WithAlpha(0.25f) : Theme.Row, Radius = Theme.SmallRadius });
        row.AddLabel("Which", UiRect.Fill(16, 8, 180, 34), quick ? "QUICK SAVE" : $"SLOT {n}",
            Theme.SmallTextSize - 1, FontWeight.SemiBold).Get<Label>().Color = quick ? Theme.Text : Theme.Accent;
        // Name and percentage start empty and are returned for the row's identifier to fill. The
        // name stops 250 from the right and the percentage, aligned right, ends at 170, which
        // gives it 80 of its own before the button's 152.
        var name = row.AddLabel("Name", UiRect.Fill(16, 30, 250, 8), "", Theme.TextSize).Get<Label>();
        var percentage = row.AddLabel("Percentage", UiRect.Fill(0, 0, 170, 0), "", Theme.TextSize,
            FontWeight.SemiBold).Get<Label>();
        percentage.Alignment = Anchors.Right;
        percentage.Color = Theme.TextDim;
        return (row, name, percentage);
    }

    /// <summary>The question over the slots, with its two answers.</summary>
    private static (Entity Panel, Label Question, Button Yes, Button No) Confirmation(Entity screen)
    {
        // A dimmer over the slots, so that nothing behind the question can be pressed while it is asked.
        var confirm = screen.AddUi(ConfirmName, UiRect.Fill(),
            new Image { Color = Color.Hex(0x05080C).WithAlpha(0.45f), TakesPointer = true });
        var window = confirm.AddPanel("Window", UiRect.Place(Anchors.Center, ConfirmSize));
        // Full opacity, so that the slots do not show through behind the question.
        window.Get<Image>().Color = Theme.PanelRaised.WithAlpha(1);
        var question = new Label { Wrap = true, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        // The bottom inset of 80 leaves room for the answers, whose tops are at 46 + Padding + 4.
        // The question itself gets 190 - 24 - 80 = 86 of height to wrap in.
        window.AddUi("Question", UiRect.Fill(Theme.Padding + 8, 24, Theme.Padding + 8, 80), question);
        // Both answers do nothing until CreateSaveScreen binds them to SaveGameUI.
        var yes = window.AddButton("Yes", UiRect.Place(Anchors.BottomLeft, new Vector2(200, 46),
            new Vector2(Theme.Padding + 24, -Theme.Padding - 4)), "Save", () => { }, Theme.AccentButton);
        var no = window.AddButton("No", UiRect.Place(Anchors.BottomRight, new Vector2(200, 46),
            new Vector2(-Theme.Padding - 24, -Theme.Padding - 4)), "Cancel", () => { });
        // Hidden apart from the screen, so that opening the slots does not bring up the question
        // as well.
        confirm.Active = false;
        return (confirm, question, yes.Get<Button>(), no.Get<Button>());
    }
}
