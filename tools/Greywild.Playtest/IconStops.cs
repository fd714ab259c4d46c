/*
 * Lays the item records out as a grid on a canvas of its own, after hiding the canvases already in
 * the scene. The sheet's size comes from the number of records, but each cell's place comes from
 * the item's id, so the grid fits its panel while the ids run from 0 without gaps.
 */
using Greywild.Content.Items;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>Every item's icon on one sheet, as the bag's slots show them, each with its name and id.</summary>
public static class IconStops
{
    private const int Columns = 11;
    private static readonly Vector2 Cell = new(110, 104);
    private const float Icon = 64;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Item icons", ProvingGround.Name, Setup: ShowIcons),
    ];

    private static void ShowIcons(Driver driver)
    {
        // Hidden before the sheet is made, or the sheet's own canvas would be switched off too.
        foreach (var canvas in driver.Scene.Roots.Where(root => root.Find<Canvas>() is not null))
            canvas.Active = false;
        var records = ItemTemplates.Records(driver.App);
        // Rounds up, so a part-filled row still counts: 22 records give 2 rows and 23 give 3.
        var rows = (records.Count + Columns - 1) / Columns;
        var size = new Vector2(Columns * Cell.X, rows * Cell.Y) + new Vector2(24);
        var sheet = driver.Scene.CreateCanvas("Item icons", sortOrder: 100)
            .AddPanel("Sheet", UiRect.Place(Anchors.Center, size));
        foreach (var item in records)
        {
            // The 12 is half of the 24 added to the sheet's size, leaving equal margins. Id 25
            // falls in column 3 of row 2, at (342, 220).
            var at = new Vector2(12 + item.itemID % Columns * Cell.X, 12 + item.itemID / Columns * Cell.Y);
            var well = sheet.AddUi($"Item {item.itemID}", UiRect.Place(Anchors.TopLeft, Cell - new Vector2(6), at),
                new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
            well.AddUi("Icon", UiRect.Place(Anchors.Top, new Vector2(Icon), new Vector2(0, 4)),
                new Image { Texture = item.itemPreview, TakesPointer = false });
            var name = string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{item.itemID} {item.name}");
            well.AddUi("Name", UiRect.BottomBand(28, 2, 3), new Label
            {
                Text = name,
                Size = 11,
                Wrap = true,
                Alignment = Anchors.Center,
                Color = Theme.TextDim,
            });
        }

        driver.Frames(3);
    }
}
