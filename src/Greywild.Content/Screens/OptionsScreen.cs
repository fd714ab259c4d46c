/*
 * Builds two panels that start hidden and hands their widgets to components that run them.
 * CreateOptions walks Sections, makes an OptionRow for each option, then shares the rows out among
 * the components by option. CreateControls pairs each action in Actions with a function that reads
 * its key from the bindings, adds the bindings not yet covered, and gives the pairs to a
 * KeyLegend. Both start from AddPanel, which supplies the title, the Back button and the hidden
 * state.
 */
using Greywild.Game.Frontend.Options;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Content.Screens;

/// <summary>
/// The two panels beside the pause menu: "Options", a slider for each of the player's options in sections with the
/// on-screen controls' switch, and "Controls", every binding of the touch rig with the key it has now.
/// </summary>
public static class OptionsScreen
{
    public const string OptionsName = "OptionsPanel";
    public const string ControlsName = "ControlsPanel";
    public const string FullscreenName = "Fullscreen";
    public const string ShadowsName = "Shadows";

    /// <summary>The picture's and the sound's sliders that the game's options controller keeps.</summary>
    private static readonly PlayerOption[] GameRows =
        [PlayerOption.Contrast, PlayerOption.Brightness, PlayerOption.MusicVolume, PlayerOption.EffectsVolume];

    /// <summary>
    /// The height leaves the column 684 - 68 - 66 = 550, and the rows use it all: four headings of
    /// 28, eight sliders, three music rows and the switches at 34 each, and 15 gaps of 2 make 112 +
    /// 408 + 30. Another row needs a taller panel.
    /// </summary>
    private static readonly Vector2 OptionsSize = new(660, 684);
    private static readonly Vector2 ControlsSize = new(660, 520);

    private const float RowHeight = 34;
    private const float HeadingHeight = 28;
    private const float NameWidth = 210;
    private const float ValueWidth = 72;
    private const float CapHeight = 28;
    /// <summary>
    /// Both a section's heading and the mark by which CreateOptions knows where to put the music
    /// rows, so the two must stay the same string.
    /// </summary>
    private const string SoundHeading = "Sound";

    /// <summary>The options in their sections, as they stand on the panel.</summary>
    private static readonly (string Heading, PlayerOption[] Options)[] Sections =
    [
        ("Look", [PlayerOption.Sensitivity, PlayerOption.ZoomSensitivity]),
        ("Picture", [PlayerOption.RenderDistance, PlayerOption.Brightness, PlayerOption.Contrast]),
        (SoundHeading, [PlayerOption.MasterVolume, PlayerOption.MusicVolume, PlayerOption.EffectsVolume]),
    ];

    /// <summary>What each of the rig's buttons does, in the list's order; any other binding follows by name.</summary>
    private static readonly (string Action, Func<RigBindings, string> Keys)[] Actions =
    [
        ("Move", KeyLegend.MoveKeys),
        ("Look around", _ => "Mouse"),
        ("Run", Button(RigButtons.Run)),
        ("Jump, swim up", Button(RigButtons.Jump)),
        ("Crouch, dive", Button(RigButtons.Crouch)),
        ("Attack, place", Button(RigButtons.Attack)),
        ("Aim, cancel", Button(RigButtons.Zoom)),
        ("Pick up, use, open", Button(RigButtons.Interact)),
        ("Reload", Button(RigButtons.Reload)),
        ("Cast the line", Button(RigButtons.Cast)),
        ("Bag and crafting", Button(RigButtons.Inventory)),
        ("Map", Button(RigButtons.Map)),
        ("Missions", Button(RigButtons.Missions)),
        ("Build menu (hammer in hand)", Button(RigButtons.BuildMenu)),
        ("Hotbar", bindings => string.Join(' ', RigButtons.Hotbar.Select(bindings.Label))),
        ("Pause, close a panel", Button(RigButtons.Pause)),
        ("Skip the opening flight", Button(RigButtons.Skip)),
        ("Quick save", Button(RigButtons.QuickSave)),
        ("Vehicle: engine, lamps, view", bindings => string.Join(' ',
            new[] { RigButtons.Ignition, RigButtons.Lights, RigButtons.VehicleView }.Select(bindings.Label))),
        ("Photo camera: out, next view, hide buttons", bindings =>
            string.Join(' ', new[] { RigButtons.Camera, RigButtons.NextView, RigButtons.HideButtons }
                .Select(bindings.Label))),
        ("Free the pointer (hold)", Button(RigButtons.FreePointer)),
    ];

    /// <summary>The options panel, hidden, at the right of <paramref name="parent"/>.</summary>
    public static Entity CreateOptions(Entity parent)
    {
        var panel = AddPanel(parent, OptionsName, "Options", OptionsSize);
        var column = panel.AddUi("Rows", UiRect.Fill(Theme.Padding + 12, 68, Theme.Padding + 12, 66),
            new VerticalLayout { Spacing = 2 });
        var rows = new List<OptionRow>();
        foreach (var (heading, options) in Sections)
        {
            AddHeading(column, heading);
            foreach (var option in options)
                rows.Add(AddSlider(column, option));
            // These rows wire themselves up and are not put in the rows list, so none of the
            // components below receives them.
            if (heading == SoundHeading)
                MusicOptions.Add(panel, column);
        }

        AddHeading(column, "Screen and controls");
        // The three switches and two gaps take 230 + 160 + 160 + 32 = 582 across, out of a column
        // 636 wide less twice Theme.Padding.
        var switches = column.AddUi("Switches", new UiRect { Size = new Vector2(0, RowHeight) },
            new HorizontalLayout { Spacing = 16 });
        var toggle = AddSwitch(switches, "OnScreenControls", "On-screen controls", 230);
        var fullscreen = AddSwitch(switches, FullscreenName, "Full screen", 160);
        var shadows = AddSwitch(switches, ShadowsName, "Shadows", 160);
        // The list keeps the order of Sections, where Sensitivity stands before ZoomSensitivity;
        // look[0] and look[1] below depend on that.
        var look = rows.Where(row => row.Option == PlayerOption.Sensitivity || row.Option == PlayerOption.ZoomSensitivity)
            .ToList();
        // Throws unless Sections holds this option exactly once.
        var distance = rows.Single(row => row.Option == PlayerOption.RenderDistance);
        // A repeated option throws here and a missing one throws at the lookups below, so each of
        // GameRows must stand in Sections once.
        var game = rows.Where(row => GameRows.Contains(row.Option)).ToDictionary(row => row.Option);
        panel.Add(new MouseSensitivity { hSlider = look[0], zSlider = look[1] });
        panel.Add(new RenderDistance { RenderSlider = distance.Slider, ValueTxt = distance.Value });
        panel.Add(new OptionsController_Game
        {
            contrast_slider = game[PlayerOption.Contrast],
            brightness_slider = game[PlayerOption.Brightness],
            music_slider = game[PlayerOption.MusicVolume],
            sound_slider = game[PlayerOption.EffectsVolume],
        });
        panel.Add(new OptionsController_Graphics { FullscreenToggle = fullscreen, ShadowsToggle = shadows });
        // Takes the rows no other component has: of eight, two go to look, one to distance and
        // four to the game, which leaves MasterVolume. An option added to Sections alone lands
        // here too.
        panel.Add(new OptionsPanel { Rows = [.. rows.Except([.. look, distance, .. game.Values])], OnScreenControls = toggle });
        return panel;
    }

    /// <summary>The controls panel, hidden, at the right of <paramref name="parent"/>.</summary>
    public static Entity CreateControls(Entity parent)
    {
        var panel = AddPanel(parent, ControlsName, "Controls", ControlsSize);
        var columns = panel.AddUi("Columns", UiRect.Fill(Theme.Padding + 12, 74, Theme.Padding + 12, 70),
            new HorizontalLayout { Spacing = 28 });
        // Must name each button that Actions shows, including those joined into one row; a name
        // left out would appear a second time at the end of the list.
        var listed = new HashSet<string>([.. RigButtons.Hotbar, RigButtons.Run, RigButtons.Jump, RigButtons.Crouch,
            RigButtons.Attack, RigButtons.Zoom, RigButtons.Interact, RigButtons.Reload, RigButtons.Cast,
            RigButtons.Inventory, RigButtons.Map, RigButtons.Missions, RigButtons.Pause, RigButtons.FreePointer,
            RigButtons.QuickSave, RigButtons.Skip, RigButtons.BuildMenu, RigButtons.Ignition, RigButtons.Lights,
            RigButtons.VehicleView, RigButtons.Camera, RigButtons.NextView, RigButtons.HideButtons]);
        var all = Actions.Concat(RigBindings.Default.Buttons.Keys.Where(name => !listed.Contains(name))
            .Select(name => (name, Button(name)))).ToList();
        // Rounds up so that the first column takes the odd row: 21 actions split into 11 and 10.
        var half = (all.Count + 1) / 2;
        var width = (ControlsSize.X - 2 * (Theme.Padding + 12) - 28) / 2;
        var rows = new List<(Label, Func<RigBindings, string>)>();
        foreach (var part in (IEnumerable<(string, Func<RigBindings, string>)>[])[all.Take(half), all.Skip(half)])
        {
            // The count of rows made so far gives the column's number: with 21 actions, 0 / 11 + 1
            // is 1 and 11 / 11 + 1 is 2.
            var column = columns.AddUi($"Column {rows.Count / half + 1}", new UiRect { Size = new Vector2(width, 0) },
                new VerticalLayout { Spacing = 8 });
            foreach (var (action, keys) in part)
                rows.Add((AddKeyRow(column, action), keys));
        }

        panel.Add(new KeyLegend { Rows = rows });
        return panel;
    }

    private static Toggle AddSwitch(Entity row, string name, string text, float width) =>
        row.AddToggle(name, new UiRect { Size = new Vector2(width, RowHeight) }, text, isOn: false).Get<Toggle>();

    /// <summary>
    /// Returns a function instead of a text, so the static Actions table needs no bindings and the
    /// key is read only when the function is called.
    /// </summary>
    private static Func<RigBindings, string> Button(string name) => bindings => bindings.Label(name);

    /// <summary>
    /// Title, content and Back button share the side inset of Theme.Padding + 12. The callers'
    /// lower insets, 66 and 70, have to clear the button's 44 plus the padding below it.
    /// </summary>
    private static Entity AddPanel(Entity parent, string name, string title, Vector2 size)
    {
        var panel = parent.AddPanel(name, UiRect.Place(Anchors.Right, size));
        panel.Add(new ModalPanel());
        panel.AddLabel("Title", UiRect.TopBand(40, 20, Theme.Padding + 12), title, Theme.TitleSize,
            FontWeight.SemiBold);
        panel.AddButton("Back", UiRect.Place(Anchors.BottomRight, new Vector2(150, 44),
            new Vector2(-Theme.Padding - 12, -Theme.Padding)), "Back", () => panel.Active = false);
        panel.Active = false;
        return panel;
    }

    /// <summary>
    /// The entity keeps the text as given while the label shows it in capitals; the invariant
    /// culture keeps those capitals the same under any system language.
    /// </summary>
    private static void AddHeading(Entity column, string text) =>
        column.AddUi(text, new UiRect { Size = new Vector2(0, HeadingHeight) }, new Label
        {
            Text = text.ToUpperInvariant(),
            Size = Theme.SmallTextSize - 1,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = new Vector2(0, 0.8f),
        });

    /// <summary>
    /// Sets the slider to the option's default and leaves the value without text; both go back in
    /// the OptionRow for a component to use. The slider stops 84 from the right, 12 clear of the
    /// value.
    /// </summary>
    private static OptionRow AddSlider(Entity column, PlayerOption option)
    {
        var row = column.AddUi(option.Title, new UiRect { Size = new Vector2(0, RowHeight) });
        row.AddUi("Name", UiRect.Place(Anchors.Left, new Vector2(NameWidth, RowHeight)),
            new Label { Text = option.Title });
        var slider = row.AddSlider("Slider", UiRect.Fill(NameWidth, 0, ValueWidth + 12), (option.Min, option.Max),
            option.Default);
        var value = new Label { Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        row.AddUi("Value", UiRect.Place(Anchors.Right, new Vector2(ValueWidth, RowHeight)), value);
        return new OptionRow(option, slider.Get<Slider>(), value);
    }

    /// <summary>
    /// Returns the key's label, not the action's, with no text set. The cap reaches 95 in from the
    /// right and the action's text stops at 100, so the two stay 5 apart.
    /// </summary>
    private static Label AddKeyRow(Entity column, string action)
    {
        var row = column.AddUi(action, new UiRect { Size = new Vector2(0, 38) },
            new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
        row.AddUi("Action", UiRect.Fill(12, 0, 100), new Label { Text = action, Size = Theme.SmallTextSize + 1 });
        var cap = row.AddUi("Key", UiRect.Place(Anchors.Right, new Vector2(92, CapHeight), new Vector2(-3, 0)),
            new Image { Color = Theme.Inset, Radius = 6, TakesPointer = false });
        var key = new Label { Size = Theme.SmallTextSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center };
        cap.AddUi("Text", UiRect.Fill(4, 0, 4), key);
        return key;
    }
}
