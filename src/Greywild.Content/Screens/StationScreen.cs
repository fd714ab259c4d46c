using System.Globalization;
using Greywild.Game.Cooking;
using Greywild.Game.Inventory;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Screens;

/// <summary>
/// A station's window, the campfire's or the furnace's, in the crafting panel's place beside the bag: a row per kind
/// of thing that it cooks or smelts with a countdown on each place, the load of logs with the charcoal of the burnt
/// ones, and the buttons that light the fire and put it out. The line under the title says how to drop things in.
/// </summary>
public static class StationScreen
{

    private static readonly Vector2 Size = SideWindow.Size;

    private const float Tile = 52;
    private const float FuelTile = 38;
    private const float Gap = 8;
    private const float FuelGap = 6;
    private const float SectionHeight = 22;

    /// <summary>A station's own words: its title, how to drop things in, the no-wood notice and the buttons.</summary>
    public sealed record Words(string Title, string Hint, string NoWood, string Light, string PutOut);

    /// <summary>One kind's row: its title and, per place, its tile's raw and done buttons and countdown.</summary>
    public sealed record Row(string Title, UI_Item Raw, UI_Item Result, int Places);

    /// <summary>A place's widgets.</summary>
    public sealed record Place(Entity RawButton, Entity DoneButton, Label Countdown);

    /// <summary>A log's tile: the log, and the button that takes its charcoal with the count on it.</summary>
    public sealed record LogTile(Entity Log, Entity CharcoalButton, Label Count);

    /// <summary>The station's panel: its places, the logs' tiles, and the lines and buttons round them.</summary>
    public sealed record Parts(Entity Panel, IReadOnlyList<IReadOnlyList<Place>> Places, IReadOnlyList<LogTile> Logs)
    {
        public required Label Status { get; init; }
        public required Entity NoWood { get; init; }
        public required Entity Light { get; init; }
        public required Entity PutOut { get; init; }
        public required Entity Close { get; init; }
    }

    /// <summary>
    /// Builds a closed window on the bag's canvas. The buttons call <paramref name="fire"/> once it is made, so the
    /// fire's component can be made from these parts.
    /// </summary>
    public static Parts Create(Entity canvas, Words words, IReadOnlyList<Row> rows, UI_Item log, UI_Item charcoal,
        int logs, Func<CookingStation> fire)
    {
        var panel = SideWindow.Create(canvas, words.Title, words.Title, words.Hint);
        var pill = panel.AddUi("Status", UiRect.Place(Anchors.TopRight, new Vector2(150, 24),
            new Vector2(-Theme.Padding, 14)), new Image { Color = Theme.Inset, Radius = 12, TakesPointer = false });
        var status = new Label
        {
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = Anchors.Center,
        };
        pill.AddUi("Text", UiRect.Fill(), status);

        var top = 100f;
        var places = new List<IReadOnlyList<Place>>();
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            Section(panel, row.Title, top);
            var kind = r;
            var tiles = new List<Place>();
            for (var i = 0; i < row.Places; i++)
            {
                var slot = i;
                var at = new Vector2(Theme.Padding + i * (Tile + Gap), top + SectionHeight);
                tiles.Add(AddPlace(panel, $"{row.Title} {i}", at, row,
                    () => fire().GiveRaw(fire().Kinds[kind], slot), () => fire().TakeDone(fire().Kinds[kind], slot)));
            }

            places.Add(tiles);
            top += SectionHeight + Tile + 12;
        }

        Section(panel, "Fuel", top);
        var fuel = new List<LogTile>();
        for (var i = 0; i < logs; i++)
        {
            var place = i;
            var at = new Vector2(Theme.Padding + i * (FuelTile + FuelGap), top + SectionHeight);
            fuel.Add(AddLog(panel, $"Log {i}", at, log, charcoal, () => fire().TakeCharCoal(place)));
        }

        var noWood = new Label { Text = words.NoWood, Size = Theme.SmallTextSize };
        noWood.Color = Theme.Accent;
        var notice = panel.AddUi("No wood", UiRect.TopBand(20, top + SectionHeight + FuelTile + 8, Theme.Padding),
            noWood);

        var half = (Size.X - 2 * Theme.Padding - Gap) / 2;
        UiRect Left() =>
            UiRect.Place(Anchors.BottomLeft, new Vector2(half, 42), new Vector2(Theme.Padding, -Theme.Padding));
        var light = panel.AddButton("Light", Left(), words.Light, () => fire().IgniteFire(), Theme.AccentButton);
        var putOut = panel.AddButton("Put out", Left(), words.PutOut, () => fire().ExtinguishFire());
        var right = UiRect.Place(Anchors.BottomRight, new Vector2(half, 42), new Vector2(-Theme.Padding, -Theme.Padding));
        var close = panel.AddButton("Close", right, "Close", () => fire().CloseFireInv());
        panel.Add(new ModalPanel { Close = () => fire().CloseFireInv() });
        return new Parts(panel, places, fuel)
        {
            Status = status,
            NoWood = notice,
            Light = light,
            PutOut = putOut,
            Close = close,
        };
    }

    private static void Section(Entity panel, string title, float top)
    {
        var label = new Label
        {
            Text = title,
            Size = Theme.SmallTextSize,
            Weight = FontWeight.SemiBold,
            Color = Theme.TextDim,
        };
        panel.AddUi($"{title} title", UiRect.TopBand(SectionHeight - 4, top, Theme.Padding), label);
    }

    /// <summary>
    /// A place's tile: a dark well with a faint picture of what goes there; over it the raw thing, which a click
    /// gives back, or the result in an accent ring, which a click takes; and the seconds left.
    /// </summary>
    private static Place AddPlace(Entity panel, string name, Vector2 at, Row row, Action giveBack, Action take)
    {
        var tile = Well(panel, name, at, Tile);
        Picture(tile, "Hint", row.Raw.itemPreview, 0.16f);
        var raw = Pressable(tile, "Raw", row.Raw.itemPreview, Color.White.WithAlpha(0.07f), giveBack);
        var done = Pressable(tile, "Done", row.Result.itemPreview, Theme.Accent, take);
        var strip = raw.AddUi("Timer", UiRect.BottomBand(17, 3, 3),
            new Image { Color = Color.Black.WithAlpha(0.6f), Radius = 4, TakesPointer = false });
        var countdown = new Label
        {
            Size = Theme.SmallTextSize - 1,
            Weight = FontWeight.SemiBold,
            Color = Theme.Accent,
            Alignment = Anchors.Center,
        };
        strip.AddUi("Countdown", UiRect.Fill(), countdown);
        raw.Active = done.Active = false;
        return new Place(raw, done, countdown);
    }

    private static LogTile AddLog(Entity panel, string name, Vector2 at, UI_Item log, UI_Item charcoal, Action take)
    {
        var tile = Well(panel, name, at, FuelTile);
        var fresh = Picture(tile, "Log", log.itemPreview, 1);
        var button = Pressable(tile, "Charcoal", charcoal.itemPreview, Theme.Accent, take);
        var count = new Label
        {
            Size = Theme.SmallTextSize - 2,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.BottomRight,
        };
        button.AddUi("Count", UiRect.Fill(0, 0, 3, 1), count);
        button.Active = false;
        count.Text = 0.ToString(CultureInfo.InvariantCulture);
        return new LogTile(fresh, button, count);
    }

    private static Entity Well(Entity panel, string name, Vector2 at, float size) =>
        panel.AddUi(name, UiRect.Place(Anchors.TopLeft, new Vector2(size), at),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius, TakesPointer = false });

    private static Entity Picture(Entity tile, string name, Texture? icon, float opacity)
    {
        var inset = tile.Get<UiRect>().Size.X / 9;
        return tile.AddUi(name, UiRect.Fill(inset, inset, inset, inset),
            new Image { Texture = icon, Color = Color.White.WithAlpha(opacity), TakesPointer = false });
    }

    /// <summary>A ring that lights on hover, with a picture in it, that calls <paramref name="click"/>.</summary>
    private static Entity Pressable(Entity tile, string name, Texture? icon, Color ring, Action click)
    {
        var colors = new ButtonColors(ring, Color.Lerp(ring, Color.White, 0.35f), ring * 0.8f, Color.White.WithAlpha(0.04f));
        var button = tile.AddUi(name, UiRect.Fill(),
            new Image { Color = ring, Radius = Theme.SmallRadius },
            new Button { OnClick = click, Colors = colors });
        button.AddUi("Well", UiRect.Fill(2, 2, 2, 2),
            new Image { Color = Theme.Inset, Radius = Theme.SmallRadius - 1, TakesPointer = false });
        Picture(button, "Icon", icon, 1);
        return button;
    }
}
