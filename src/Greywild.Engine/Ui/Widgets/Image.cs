namespace Greywild.Engine.Ui;

public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// A panel, a picture or a bar: a rounded rectangle of one colour, or a part of a texture tinted by it. A fill
/// below 1 draws only that share of it, from one side, as bars do.
/// </summary>
public sealed class Image : Widget
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture to show, in uv from its top left.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    /// <summary>The corners' radius, in units.</summary>
    public float Radius { get; set; }

    /// <summary>How much is drawn, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Casts a soft shadow below it, as raised panels do.</summary>
    public bool Shadow { get; set; }

    public override bool TakesPointer { get; set; } = true;

    protected internal override void Paint(UiPaint paint)
    {
        var whole = Rect.Rect;
        if (Shadow)
        {
            var shadow = new Rect(whole.X - 2, whole.Y + 3, whole.Width + 4, whole.Height + 6);
            paint.Box(shadow, Theme.Shadow.WithAlpha(Theme.Shadow.A * Color.A), Radius + 4, 14);
        }

        var fill = Scalar.Saturate(Fill);
        if (fill <= 0)
            return;

        var (rect, uv) = (Filled(whole, fill), Filled(Uv, fill));
        if (Texture is null)
            paint.Box(rect, Color, Radius);
        else
            paint.Image(rect, Texture, uv, Color, Radius);
    }

    private Rect Filled(Rect whole, float share) => FillOrigin switch
    {
        FillOrigin.Left => whole with { Width = whole.Width * share },
        FillOrigin.Right => new Rect(whole.Right - whole.Width * share, whole.Y, whole.Width * share, whole.Height),
        FillOrigin.Top => whole with { Height = whole.Height * share },
        _ => new Rect(whole.X, whole.Bottom - whole.Height * share, whole.Width, whole.Height * share),
    };
}
