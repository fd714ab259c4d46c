namespace Greywild.Engine.Ui;

/// <summary>
/// The UI's one look: dark translucent rounded panels, one warm accent, light type in Inter, and short easing
/// between states. Sizes are in canvas units; widgets take their defaults from here.
/// </summary>
public static class Theme
{
    public static readonly Color Accent = Color.Hex(0xF2A83B);
    public static readonly Color AccentText = Color.Hex(0x1B1408);

    public static readonly Color Panel = Color.Hex(0x121820).WithAlpha(0.86f);

    /// <summary>A window's panel: the HUD's colour, but nearly solid, so that the HUD behind it does not show
    /// through as ghosts.</summary>
    public static readonly Color Window = Panel.WithAlpha(0.96f);
    public static readonly Color PanelRaised = Color.Hex(0x1F2833).WithAlpha(0.92f);
    public static readonly Color Inset = Color.Hex(0x06090D).WithAlpha(0.55f);
    public static readonly Color Row = Color.White.WithAlpha(0.045f);

    /// <summary>Behind an item's picture: light enough that a dark tool reads on it, dark enough for a pale one.</summary>
    public static readonly Color Well = Color.Hex(0x3A4654).WithAlpha(0.8f);
    public static readonly Color Shadow = Color.Black.WithAlpha(0.45f);

    public static readonly Color Text = Color.Hex(0xF1F3F6);
    public static readonly Color TextDim = Color.Hex(0x9AA5B4);

    public static readonly ButtonColors Button = new(
        Color.Hex(0x2B3541).WithAlpha(0.95f),
        Color.Hex(0x3A4757),
        Color.Hex(0x1A2029),
        Color.Hex(0x2B3541).WithAlpha(0.4f));

    public static readonly ButtonColors AccentButton = new(
        Accent,
        Color.Hex(0xFFBD5C),
        Color.Hex(0xC9852A),
        Accent.WithAlpha(0.35f));

    public static readonly Color Track = Color.Hex(0x06090D).WithAlpha(0.7f);
    public static readonly Color Knob = Color.Hex(0xF4F6F8);

    public const float Radius = 12;
    public const float SmallRadius = 7;
    public const float Spacing = 8;
    public const float Padding = 16;

    public const float TextSize = 18;
    public const float SmallTextSize = 14;
    public const float TitleSize = 28;

    /// <summary>Per second: two thirds of a change of state is done in 1 / this seconds, nearly all in 0.1 s.</summary>
    public const float Sharpness = 24;

    /// <summary>How far a pressed pointer moves, in pixels, before it drags instead of clicking.</summary>
    public const float DragThreshold = 6;

    /// <summary>Units of scrolling per notch of the wheel.</summary>
    public const float WheelStep = 60;
}

/// <summary>The colours of something pressable in each of its states.</summary>
public readonly record struct ButtonColors(Color Normal, Color Hover, Color Pressed, Color Disabled);
