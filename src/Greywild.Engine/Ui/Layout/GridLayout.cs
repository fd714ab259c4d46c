namespace Greywild.Engine.Ui;

/// <summary>Puts the children in cells of one size, row by row from the top left, as a bag's slots are.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(64, 64);
    public Vector2 Spacing { get; set; } = new(Theme.Spacing);

    /// <summary>Cells in a row; 0 fits as many as the width holds.</summary>
    public int Columns { get; set; }

    internal override void Arrange(Rect rect, List<UiRect> children, UiLayout layout)
    {
        var inner = Padding.Inside(rect);
        var columns = ColumnsFor(inner.Width);
        var step = CellSize + Spacing;
        for (var i = 0; i < children.Count; i++)
            children[i].Rect = new Rect(inner.Position + new Vector2(i % columns, i / columns) * step, CellSize);
    }

    internal override Vector2 Need(List<UiRect> children, float width, UiLayout layout)
    {
        var columns = Columns > 0 || float.IsFinite(width)
            ? ColumnsFor(width - Padding.Horizontal)
            : Math.Max(1, children.Count);
        var rows = (children.Count + columns - 1) / columns;
        var used = new Vector2(Math.Min(columns, children.Count), rows);
        var size = Vector2.Max(Vector2.Zero, used * (CellSize + Spacing) - Spacing);
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    private int ColumnsFor(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X) / (CellSize.X + Spacing.X)));
}
