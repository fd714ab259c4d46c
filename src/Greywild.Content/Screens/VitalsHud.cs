using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The player's bars at the bottom-left edge of the HUD: health, food, water, warmth, dryness and stamina on one
/// panel, and the air above it while the head is under water. Each bar has its colour, which darkens to red as it
/// empties, and an icon that turns to a warning at a quarter.
/// </summary>
public static class VitalsHud
{
    public const string PanelName = "Vitals";
    public const string AirPanelName = "Air";

    private const float Margin = 16;
    private const float RowHeight = 20;
    private const float RowGap = 5;
    private const float IconSize = 20;
    private const float BarWidth = 148;
    private const float BarHeight = 8;
    private const float Inner = 12;
    private const float DotSize = 12;

    private static readonly Color Danger = Color.Hex(0xD9362B);

    /// <summary>Each bar's name and colour, top to bottom.</summary>
    private static readonly (string Name, Color Color)[] Rows =
    [
        ("Health", Color.Hex(0xE5484D)),
        ("Food", Color.Hex(0xE8964A)),
        ("Water", Color.Hex(0x4EA8F0)),
        ("Warmth", Color.Hex(0xF2C14E)),
        ("Dryness", Color.Hex(0x8FD3C9)),
        ("Stamina", Color.Hex(0x9BD45A)),
    ];

    private static readonly Color AirColor = Color.Hex(0xBFE6FF);

    private static float PanelWidth => Inner * 2 + IconSize + Theme.Spacing + BarWidth;

    /// <summary>Puts the bars on the HUD canvas and joins them to the player's vitals and health, if any.</summary>
    public static void Create(Entity canvas)
    {
        var height = Inner * 2 + Rows.Length * RowHeight + (Rows.Length - 1) * RowGap;
        var panel = canvas.AddPanel(PanelName,
            UiRect.Place(Anchors.BottomLeft, new Vector2(PanelWidth, height), new Vector2(Margin, -Margin)));
        var bars = new HealthBar[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
            bars[i] = Bar(panel, Rows[i].Name, Rows[i].Color, Inner + i * (RowHeight + RowGap));

        var airHeight = Inner * 2 + RowHeight;
        var air = canvas.AddPanel(AirPanelName, UiRect.Place(Anchors.BottomLeft, new Vector2(PanelWidth, airHeight),
            new Vector2(Margin, -Margin - height - Theme.Spacing)));
        var airBar = Bar(air, "Air", AirColor, Inner);
        air.Active = false;

        if (canvas.Scene.FindTagged(PlayerTags.Body) is not { } player)
            return;

        var health = player.Get<kx_FPPlayerDamageHandler>();
        health.HealthBar = bars[0];
        var vitals = player.Get<PlayerVitalsExample>();
        vitals.Foodbar = bars[1];
        vitals.Waterbar = bars[2];
        vitals.TempertureBar = bars[3];
        vitals.DryOrWetBar = bars[4];
        vitals.Staminabar = bars[5];
        vitals.OxygenBar = airBar;
        vitals.oxbar = air;
        vitals.Messages = canvas.Get<CraftingAndHealthMsgs>();
    }

    /// <summary>One row: the icon and its warning in one place, then the bar.</summary>
    private static HealthBar Bar(Entity panel, string name, Color color, float top)
    {
        var row = panel.AddUi(name, UiRect.Place(Anchors.TopLeft,
            new Vector2(PanelWidth - 2 * Inner, RowHeight), new Vector2(Inner, top)));
        var icon = Icon(row, "Icon", color, DotSize);
        var warning = Icon(row, "Warning", Danger, IconSize);
        var mark = new Label { Text = "!", Size = 13, Weight = FontWeight.Bold, Alignment = Anchors.Center };
        warning.AddUi("Mark", UiRect.Fill(0, 0, 0, 1), mark);
        warning.Active = false;

        var groove = row.AddBar("Bar", UiRect.Place(Anchors.Left, new Vector2(BarWidth, BarHeight),
            new Vector2(IconSize + Theme.Spacing, 0)), color, 1);
        var gradient = new Gradient((0, Danger), (0.25f, color.Mix(Danger, 0.5f)), (0.4f, color), (1, color));
        return groove.Add(new HealthBar
        {
            fill = groove.Child("Fill").Get<Image>(),
            gradient = gradient,
            NormIcon = icon,
            WarningIcon = warning,
        });
    }

    // Until the HUD's pictures come, a disc of the bar's colour marks each row; a warning fills the icon's place.
    private static Entity Icon(Entity row, string name, Color color, float size)
    {
        var disc = new Image { Color = color, Radius = size / 2, TakesPointer = false };
        var place = row.AddUi(name, UiRect.Place(Anchors.Left, new Vector2(IconSize)));
        place.AddUi("Picture", UiRect.Place(Anchors.Center, new Vector2(size)), disc);
        return place;
    }
}
