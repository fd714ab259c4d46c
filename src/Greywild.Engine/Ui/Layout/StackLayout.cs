namespace Greywild.Engine.Ui;

/// <summary>
/// Puts the children one after another, down or across, with <see cref="Spacing"/> between them. Each keeps its
/// own length along the stack (or what its content asks for, with <see cref="FitContent"/>), and across it they
/// fill the group.
/// </summary>
public abstract class StackLayout(bool vertical) : LayoutGroup
{
    public float Spacing { get; set; } = Theme.Spacing;

    /// <summary>Stretches the children across the stack; otherwise they keep their size and start at its edge.</summary>
    public bool FillAcross { get; set; } = true;

    internal override void Arrange(Rect rect, List<UiRect> children, UiLayout layout)
    {
        var inner = Padding.Inside(rect);
        var across = vertical ? inner.Width : inner.Height;
        var along = vertical ? inner.Y : inner.X;
        foreach (var child in children)
        {
            var size = layout.SizeOf(child, vertical ? across : float.PositiveInfinity);
            var length = vertical ? size.Y : size.X;
            var thickness = FillAcross ? across : vertical ? size.X : size.Y;
            child.Rect = vertical
                ? new Rect(inner.X, along, thickness, length)
                : new Rect(along, inner.Y, length, thickness);
            along += length + Spacing;
        }
    }

    internal override Vector2 Need(List<UiRect> children, float width, UiLayout layout)
    {
        var (along, across) = (0f, 0f);
        var inner = width - Padding.Horizontal;
        foreach (var child in children)
        {
            var size = layout.SizeOf(child, vertical ? inner : float.PositiveInfinity);
            along += (vertical ? size.Y : size.X) + Spacing;
            across = MathF.Max(across, vertical ? size.X : size.Y);
        }

        along = MathF.Max(0, along - Spacing);
        return vertical
            ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
            : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
    }
}

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayout() : StackLayout(vertical: true);

/// <summary>Lines its children up from the left.</summary>
public sealed class HorizontalLayout() : StackLayout(vertical: false);
