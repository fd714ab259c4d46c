using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Game.Core.Hud;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// What the player's screen shows of the guns: the ammunition read-out at the bottom-right edge while a gun is in
/// the hands, the rounds in the magazine large beside the spare rounds that the banks hold for it; and the ticks
/// about the aiming dot that flash when a shot harms something.
/// </summary>
public static class AmmoHud
{
    public const string PanelName = "Ammunition";
    public const string HitMarkerName = "HitMarker";
    public const string HeadshotName = "HeadshotBadge";

    private const float Margin = 16;
    private static readonly Vector2 Size = new(128, 62);
    private const float LoadedSize = 30;
    private const float SpareSize = 15;
    private const float Inner = 14;
    private const float LoadedWidth = 52;
    private const float SlashWidth = 16;

    /// <summary>How far the small numbers sit below the middle, so that they share the large one's baseline.</summary>
    private const float Drop = 4;

    /// <summary>Puts the read-out on the canvas and joins it to the hands of the player it belongs to.</summary>
    public static void Create(Entity canvas, WeaponHandler hands)
    {
        var panel = canvas.AddPanel(PanelName, UiRect.Place(Anchors.BottomRight, Size, new Vector2(-Margin, -Margin)));
        var loaded = new Label { Size = LoadedSize, Weight = FontWeight.SemiBold, Alignment = Anchors.Right };
        panel.AddUi("Loaded", UiRect.Place(Anchors.Left, new Vector2(LoadedWidth, Size.Y), new Vector2(Inner, 0)),
            loaded);
        var slash = new Label { Text = "/", Size = SpareSize, Color = Theme.TextDim, Alignment = Anchors.Center };
        var after = Inner + LoadedWidth;
        panel.AddUi("Slash", UiRect.Place(Anchors.Left, new Vector2(SlashWidth, Size.Y), new Vector2(after, Drop)),
            slash);
        var spare = new Label { Size = SpareSize, Color = Theme.TextDim, Alignment = Anchors.Left };
        panel.AddUi("Spare", UiRect.Place(Anchors.Left, new Vector2(Size.X - after - SlashWidth - Inner, Size.Y),
            new Vector2(after + SlashWidth, Drop)), spare);
        panel.Active = false;
        canvas.Add(new AmmoReadout { Hands = hands, Loaded = loaded, Spare = spare, Panel = panel });
        AddHitMarker(canvas, hands);
    }

    /// <summary>Four small ticks on the diagonals about the middle of the screen.</summary>
    private static void AddHitMarker(Entity canvas, WeaponHandler hands)
    {
        const float Tick = 4;
        const float Out = 9;
        var marker = canvas.AddUi(HitMarkerName, UiRect.Place(Anchors.Center, new Vector2(2 * Out + Tick)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var tick = new Image { Radius = 1, TakesPointer = false };
            marker.AddUi("Tick", UiRect.Place(Anchors.Center, new Vector2(Tick), new Vector2(x * Out, y * Out)), tick);
        }

        marker.Tag = HitMarker.MarkerTag;
        var hits = marker.Add(new HitMarker { Hands = hands, Seconds = 0 });
        marker.Add(new CheckhitMarker { hitMarker = hits });
        AddHeadshotBadge(canvas);
    }

    /// <summary>A badge under the aiming dot that names a head taken off, for a moment.</summary>
    private static void AddHeadshotBadge(Entity canvas)
    {
        var badge = canvas.AddUi(HeadshotName, UiRect.Place(Anchors.Center, new Vector2(132, 30), new Vector2(0, 46)),
            new Image { Color = Theme.Panel, Radius = 15, TakesPointer = false });
        badge.AddUi("Skull", UiRect.Place(Anchors.Left, new Vector2(18), new Vector2(10, 0)), new Image
        {
            Texture = canvas.App.Assets.Get(HudIcons.Icon, HudGlyph.Death),
            Color = Theme.Accent,
            TakesPointer = false,
        });
        badge.AddUi("Text", UiRect.Fill(30, 0, 8, 0), new Label
        {
            Text = "HEADSHOT",
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = Anchors.Center,
        });
        var report = canvas.AddChild("Headshot report");
        report.Tag = HeadshotReport.ReportTag;
        report.Add(new HeadshotReport { hdkill = badge, Sound = SoundCatalogue.UiMessage.Clips(canvas.App) });
    }
}
