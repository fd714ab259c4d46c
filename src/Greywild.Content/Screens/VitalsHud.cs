using Greywild.Art;
using Greywild.Art.Textures;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// The player's bars at the bottom-left edge of the HUD: health, food, water, warmth, dryness and stamina on one
/// panel, and the air above it while the head is under water. Each bar has its colour, which turns to red as it
/// empties, and its picture, which turns to a warning at a quarter.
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

    private static readonly Color Danger = Palette.Warning;

    /// <summary>Each bar's picture and colour, top to bottom.</summary>
    private static readonly (HudGlyph Glyph, Color Color)[] Rows =
    [
        (HudGlyph.Health, Color.Hex(0xE5484D)),
        (HudGlyph.Food, Color.Hex(0xE8964A)),
        (HudGlyph.Water, Color.Hex(0x4EA8F0)),
        (HudGlyph.Warmth, Color.Hex(0xF2C14E)),
        (HudGlyph.Dryness, Color.Hex(0x8FD3C9)),
        (HudGlyph.Stamina, Color.Hex(0x9BD45A)),
    ];

    private static readonly Color AirColor = Color.Hex(0xBFE6FF);

    private static float PanelWidth => Inner * 2 + IconSize + Theme.Spacing + BarWidth;

    /// <summary>Puts the bars on the HUD canvas and joins them to the player's vitals and health, if any.</summary>
    public static void Create(Entity canvas)
    {
        var height = Inner * 2 + Rows.Length * RowHeight + (Rows.Length - 1) * RowGap;
        var panel = canvas.AddPanel(PanelName,
            UiRect.Place(Anchors.BottomLeft, new Vector2(PanelWidth, height), new Vector2(Margin, -Margin)));
        var bars = new Dictionary<HudGlyph, HealthBar>();
        foreach (var (glyph, color) in Rows)
            bars[glyph] = Bar(panel, glyph, color, Inner + bars.Count * (RowHeight + RowGap));

        var airHeight = Inner * 2 + RowHeight;
        var air = canvas.AddPanel(AirPanelName, UiRect.Place(Anchors.BottomLeft, new Vector2(PanelWidth, airHeight),
            new Vector2(Margin, -Margin - height - Theme.Spacing)));
        var airBar = Bar(air, HudGlyph.Air, AirColor, Inner);
        air.Active = false;

        if (canvas.Scene.FindTagged(PlayerTags.Body) is not { } player)
            return;

        var health = player.Get<kx_FPPlayerDamageHandler>();
        health.HealthBar = bars[HudGlyph.Health];
        var vitals = player.Get<PlayerVitalsExample>();
        vitals.Foodbar = bars[HudGlyph.Food];
        vitals.Waterbar = bars[HudGlyph.Water];
        vitals.TempertureBar = bars[HudGlyph.Warmth];
        vitals.DryOrWetBar = bars[HudGlyph.Dryness];
        vitals.Staminabar = bars[HudGlyph.Stamina];
        vitals.OxygenBar = airBar;
        vitals.oxbar = air;
        vitals.Messages = canvas.Get<CraftingAndHealthMsgs>();
    }

    /// <summary>One row: the picture and its warning in one place, then the bar.</summary>
    private static HealthBar Bar(Entity panel, HudGlyph glyph, Color color, float top)
    {
        var assets = panel.App.Assets;
        var row = panel.AddUi(glyph.ToString(), UiRect.Place(Anchors.TopLeft,
            new Vector2(PanelWidth - 2 * Inner, RowHeight), new Vector2(Inner, top)));
        var icon = Picture(row, "Icon", assets.Get(HudIcons.Icon, glyph));
        var warning = Picture(row, "Warning", assets.Get(HudIcons.Warning, glyph));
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

    private static Entity Picture(Entity row, string name, Texture picture) =>
        row.AddUi(name, UiRect.Place(Anchors.Left, new Vector2(IconSize)), new Image
        {
            Texture = picture,
            TakesPointer = false,
        });
}
