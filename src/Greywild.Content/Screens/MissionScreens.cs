/*
 * Builds the mission board from Mission.All: a summary with a row for each mission, a success
 * panel for each, and the HUD button that opens the summary. AddRow and AddSuccess run in the
 * order of Mission.All, so the ticks, progress labels and success panels handed to
 * CraftingMissions match by index. The panels close through the board, which is made after them,
 * so their clicks reach it through a variable that is filled later. KeepTouchControlsClear finds
 * the canvas by name and so has to run after Create.
 */
using Greywild.Game.Core.Hud;
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Game.Core.Missions;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The mission board's canvas "missioncanvas": a Missions button at the top right of the HUD, the summary of all 31
/// missions with how to do each, and one success panel per mission.
/// </summary>
public static class MissionScreens
{
    public const string CanvasName = "missioncanvas";

    /// <summary>The HUD's Missions button stands on a canvas of its own, which panels hide while they show.</summary>
    public const string ButtonCanvasName = "Missions Button";

    /// <summary>Over the HUD and the bag.</summary>
    private const int SortOrder = 40;

    /// <summary>With the HUD.</summary>
    private const int ButtonSortOrder = 10;

    /// <summary>
    /// The list gets 580 - 68 - 72 = 440 of this height, about seven rows of 62, and the rest is
    /// reached by scrolling.
    /// </summary>
    private static readonly Vector2 SummarySize = new(780, 580);
    private static readonly Vector2 SuccessSize = new(500, 270);
    private const float RowHeight = 62;
    private const float TickSize = 26;

    /// <summary>
    /// Returns the board with the summary and the success panels hidden.
    /// </summary>
    public static CraftingMissions Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CanvasName, SortOrder);
        canvas.Tag = CraftingMissions.BoardTag;

        // The board needs the panels and the panels need the board to close. The lambdas below
        // capture this variable and not its value, so they find the board once it is assigned;
        // calling one before that would fail on null.
        CraftingMissions? board = null;
        var summary = canvas.AddPanel("Missions", UiRect.Place(Anchors.Center, SummarySize));
        summary.Add(new ModalPanel { Close = () => board!.Close() });
        summary.Add(new DragPanels());
        summary.AddLabel("Title", UiRect.TopBand(44, 14, Theme.Padding + 4), "Missions", Theme.TitleSize,
            FontWeight.SemiBold);
        // Left without text here, as the board gets the label as DoneText.
        var done = new Label { Color = Theme.TextDim, Alignment = Anchors.Right };
        summary.AddUi("Done", UiRect.Place(Anchors.TopRight, new Vector2(240, 30), new Vector2(-Theme.Padding - 8, 22)),
            done);
        var list = summary.AddScrollView("List", UiRect.Fill(Theme.Padding, 68, Theme.Padding, 72), 6);
        // The rows have to go into the scroll view's content child, not into the list entity
        // itself.
        var content = list.Child(ScrollView.ContentName);
        var ticks = new List<Entity>();
        var progress = new List<Label?>();
        foreach (var mission in Mission.All)
            AddRow(content, mission, ticks, progress);
        summary.AddButton("Close", UiRect.Place(Anchors.Bottom, new Vector2(180, 44), new Vector2(0, -Theme.Padding)),
            "Close", () => board!.Close(), Theme.AccentButton);
        summary.Active = false;

        // ToList builds the panels now and once. Without it the query would wait until something
        // read it, and would build a second set if read again.
        var panels = Mission.All.Select(mission => AddSuccess(canvas, mission, () => board!.Close())).ToList();
        // The three lists share the order of Mission.All: index 4 is the fifth mission's panel,
        // tick and progress label.
        board = canvas.Add(new CraftingMissions
        {
            Missions = summary,
            MissionSucces = panels,
            CompleteTicks = ticks,
            ProgressTexts = progress,
            DoneText = done,
            Sounds = canvas.Add(new AudioSource { SpatialBlend = 0, Group = scene.App.Audio.Mixer.Interface }),
            CashSound = scene.App.Assets.Get(SoundCatalogue.UiCash.Make, 0),
            CompletedSound = scene.App.Assets.Get(SoundCatalogue.UiMission.Make, 0),
        });

        // Comes after the board is made, because board.OpenMissionSummary is bound to the board at
        // once, unlike the lambdas above.
        AddHudButton(scene.CreateCanvas(ButtonCanvasName, ButtonSortOrder), board);
        return board;
    }

    /// <summary>Puts the on-screen touch controls away while the missions panel covers them, and back after.</summary>
    public static void KeepTouchControlsClear(Scene scene, Entity touchControls)
    {
        // Both this canvas and its child "Missions" are found by the names that Create gave them,
        // so a rename there must be made here too.
        var canvas = scene.Named(CanvasName);
        var touch = canvas.Add(new DisableEnableTouchController { Shows = [touchControls] });
        canvas.Add(new disableButtons { QuestPanel = canvas.Child("Missions"), Tapline2Rig = touch });
    }

    /// <summary>
    /// Adds exactly one entry to ticks and one to progress on each call, which keeps both lists in
    /// step with the missions.
    /// </summary>
    private static void AddRow(Entity content, Mission mission, List<Entity> ticks, List<Label?> progress)
    {
        var row = content.AddUi($"Mission {mission.Number}", new UiRect { Size = new Vector2(0, RowHeight) },
            new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
        var ring = new Image { Color = Theme.Inset, Radius = TickSize / 2, TakesPointer = false };
        var socket = row.AddUi("Socket", UiRect.Place(Anchors.Left, new Vector2(TickSize), new Vector2(14, 0)), ring);
        var tickPicture = content.App.Assets.Get(HudIcons.Icon, HudGlyph.Done);
        // Inset by 3 on each side, so the tick is 26 - 6 = 20 across. It is a child of the socket,
        // which stays as an empty ring while the tick is hidden.
        var tick = socket.AddUi("Tick", UiRect.Fill(3, 3, 3, 3),
            new Image { Texture = tickPicture, TakesPointer = false });
        tick.Active = false;
        ticks.Add(tick);

        // The texts start at 54, which is 14 past the socket's end at 14 + 26 = 40. The title
        // takes 8 to 34 of the row's 62 and the line below it 34 to 56.
        row.AddUi("Title", UiRect.Place(Anchors.TopLeft, new Vector2(520, 26), new Vector2(54, 8)),
            new Label { Text = mission.Title, Weight = FontWeight.SemiBold });
        row.AddUi("HowTo", UiRect.Place(Anchors.TopLeft, new Vector2(560, 22), new Vector2(54, 34)),
            new Label { Text = mission.HowTo, Size = Theme.SmallTextSize, Color = Theme.TextDim });

        // The invariant culture keeps the number's form the same whatever language the machine is
        // set to. A reward of 50 reads "50 coins".
        var reward = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{mission.Reward} coins");
        // Ends 36 short of the right edge to leave room for the coin, which takes 14 to 32 from
        // that edge.
        row.AddUi("Reward", UiRect.Place(Anchors.TopRight, new Vector2(130, 22), new Vector2(-36, 34)),
            new Label { Text = reward, Size = Theme.SmallTextSize, Color = Theme.Accent, Alignment = Anchors.Right });
        row.AddUi("Coin", UiRect.Place(Anchors.TopRight, new Vector2(18), new Vector2(-14, 36)),
            new Image { Texture = content.App.Assets.Get(HudIcons.Icon, HudGlyph.Coin), TakesPointer = false });
        Label? count = null;
        if (mission.IsCounted)
        {
            count = new Label { Text = mission.Progress(0), Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
            row.AddUi("Progress", UiRect.Place(Anchors.TopRight, new Vector2(120, 26), new Vector2(-14, 8)), count);
        }

        // A mission that is not counted adds null, so the places still match. If the third has no
        // count, progress[2] is null and progress[3] still belongs to the fourth.
        progress.Add(count);
    }

    /// <summary>
    /// The Continue button and the modal panel run the same close action. The panel stays hidden
    /// until the board, which gets it in MissionSucces, has a use for it.
    /// </summary>
    private static Entity AddSuccess(Entity canvas, Mission mission, Action close)
    {
        var panel = canvas.AddPanel($"Success {mission.Number}", UiRect.Place(Anchors.Center, SuccessSize));
        panel.Add(new ModalPanel { Close = close });
        panel.AddUi("Heading", UiRect.TopBand(24, 26, Theme.Padding), new Label
        {
            Text = "MISSION COMPLETE",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = Anchors.Center,
        });
        panel.AddUi("Title", UiRect.TopBand(40, 56, Theme.Padding), new Label
        {
            Text = mission.Title,
            Size = Theme.TitleSize,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
        });
        var reward = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"+{mission.Reward} coins");
        panel.AddUi("Reward", UiRect.TopBand(30, 110, Theme.Padding), new Label
        {
            Text = reward,
            Size = Theme.TextSize + 2,
            Color = Theme.Accent,
            Alignment = Anchors.Center,
        });
        panel.AddButton("Continue", UiRect.Place(Anchors.Bottom, new Vector2(200, 46), new Vector2(0, -26)),
            "Continue", close, Theme.AccentButton);
        panel.Active = false;
        return panel;
    }

    /// <summary>
    /// Needs a finished board, since its method is the button's click.
    /// </summary>
    private static void AddHudButton(Entity canvas, CraftingMissions board)
    {
        var button = canvas.AddButton("MissionsButton",
            UiRect.Place(Anchors.TopRight, new Vector2(150, 42), new Vector2(-12, 12)), "Missions",
            board.OpenMissionSummary);
        // Moves the caption 14 to the left of the middle, to make room for the key cap, which
        // takes 9 + 26 = 35 at the right end of the button.
        button.Child(WidgetBuilder.TextName).Get<UiRect>().Position = new Vector2(-14, 0);
        var cap = button.AddUi("Key", UiRect.Place(Anchors.Right, new Vector2(26), new Vector2(-9, 0)),
            new Image { Color = Theme.Inset, Radius = 6, TakesPointer = false });
        var key = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        cap.AddUi("Text", UiRect.Fill(), key);
        // The key's label has no text of its own; KeyedButton gets it with the button and the
        // Missions rig button it stands for.
        canvas.Add(new KeyedButton
        {
            RigButton = RigButtons.Missions,
            Button = button.Get<Button>(),
            KeyCap = key,
        });
    }
}
