namespace Greywild.Kits.TouchRig;

/// <summary>
/// The controls drawn on the screen for play by touch, or with the pointer when switched on: a move stick at the
/// bottom left, a look pad over the right of the screen and round buttons at the bottom right. Its child
/// "Controls" holds them, and shows while the rig says that they are wanted.
/// </summary>
public sealed class OnScreenControls : Component
{
    public const string ControlsName = "Controls";
    public const string CanvasName = "OnScreenControls";

    private const float StickSize = 210;
    private const float KnobSize = 92;
    private const float Margin = 46;

    private TouchRig rig = null!;
    private Entity controls = null!;

    /// <summary>The round buttons, each with its size in canvas units and its place from the bottom right.</summary>
    public static IReadOnlyList<(string Button, string Text, float Size, Vector2 FromCorner)> Buttons { get; } =
    [
        (RigButtons.Jump, "Jump", 118, new Vector2(120, 120)),
        (RigButtons.Crouch, "Crouch", 84, new Vector2(268, 92)),
        (RigButtons.Run, "Run", 84, new Vector2(96, 268)),
        (RigButtons.Interact, "Use", 84, new Vector2(238, 236)),
        (RigButtons.Attack, "Hit", 100, new Vector2(410, 130)),
    ];

    /// <summary>Builds the controls on a screen canvas of their own, under <paramref name="parent"/>.</summary>
    public static Entity Build(Entity parent, int sortOrder)
    {
        var canvas = parent.AddChild(CanvasName);
        canvas.Add(new Canvas { SortOrder = sortOrder });
        canvas.Add(new OnScreenControls());
        var controls = canvas.AddUi(ControlsName, UiRect.Fill());

        // The look pad lies under the buttons: the right half of the screen, below the HUD's top band.
        controls.AddUi("LookPad", new UiRect
        {
            AnchorMin = new Vector2(0.5f, 0),
            AnchorMax = Vector2.One,
            Pivot = Vector2.Zero,
            Position = new Vector2(0, 90),
            Size = new Vector2(0, -90),
        }, new LookPad());

        var stick = controls.AddUi(
            "MoveStick",
            UiRect.Place(Anchors.BottomLeft, new Vector2(StickSize), new Vector2(Margin, -Margin)),
            new Image { Color = Color.Hex(0x121820).WithAlpha(0.4f), Radius = StickSize / 2 },
            new VirtualStick { Reach = (StickSize - KnobSize) / 2 });
        var knob = new Image
        {
            Color = Theme.Knob.WithAlpha(0.8f),
            Radius = KnobSize / 2,
            Shadow = true,
            TakesPointer = false,
        };
        stick.AddUi(VirtualStick.KnobName, UiRect.Place(Anchors.Center, new Vector2(KnobSize)), knob);

        foreach (var (button, text, size, fromCorner) in Buttons)
            AddButton(controls, button, text, size, fromCorner);
        return canvas;
    }

    protected override void OnCreate()
    {
        rig = Entity.FindAbove<TouchRig>() ?? Scene.All<TouchRig>().First();
        controls = Entity.Child(ControlsName);
        controls.Active = rig.ShowsOnScreenControls;
    }

    protected override void OnFrame() => controls.Active = rig.ShowsOnScreenControls;

    private static void AddButton(Entity controls, string button, string text, float size, Vector2 fromCorner)
    {
        var place = new UiRect
        {
            AnchorMin = Anchors.BottomRight,
            AnchorMax = Anchors.BottomRight,
            Size = new Vector2(size),
            Position = -fromCorner,
        };
        var round = controls.AddUi(
            button,
            place,
            new Image { Color = Color.Hex(0x121820).WithAlpha(0.55f), Radius = size / 2, Shadow = true },
            new RigButton { Button = button });
        var nameSize = size > 100 ? Theme.TextSize : Theme.SmallTextSize + 1;
        round.AddUi(
            "Name",
            UiRect.Fill(0, -8, 0, 8),
            new Label { Text = text, Size = nameSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Center });
        round.AddUi(
            RigButton.KeyName,
            UiRect.Place(Anchors.Bottom, new Vector2(size, 22), new Vector2(0, -size * 0.16f)),
            new Label { Size = Theme.SmallTextSize - 2, Color = Theme.TextDim, Alignment = Anchors.Center });
    }
}
