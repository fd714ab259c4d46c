namespace Greywild.Engine.Ui;

/// <summary>Space kept free inside the edges of a rectangle, in units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static Insets All(float each) => new(each, each, each, each);

    public Rect Inside(Rect rect) =>
        new(rect.X + Left, rect.Y + Top, MathF.Max(0, rect.Width - Horizontal), MathF.Max(0, rect.Height - Vertical));
}
