namespace Greywild.Desktop.Rendering;

/// <summary>A rectangle of whole texels, from its lower left corner; empty where either side is 0.</summary>
public readonly record struct TexelRect(int X, int Y, int Width, int Height)
{
    public static TexelRect Empty => default;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle that holds both.</summary>
    public TexelRect Union(TexelRect other)
    {
        if (IsEmpty)
            return other;
        if (other.IsEmpty)
            return this;

        var (x0, y0) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var x1 = Math.Max(X + Width, other.X + other.Width);
        var y1 = Math.Max(Y + Height, other.Y + other.Height);
        return new TexelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// The texels of a square map of <paramref name="size"/> on a side that a box covers, seen through the map's
    /// projection, grown by <paramref name="margin"/> texels and kept within the map.
    /// </summary>
    public static TexelRect Covering(in Bounds box, in Matrix4x4 viewProjection, int size, int margin)
    {
        if (box.IsEmpty)
            return Empty;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(point, viewProjection);
            var onMap = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onMap), Vector2.Max(high, onMap));
        }

        int Texel(float ndc) => (int)MathF.Floor((ndc * 0.5f + 0.5f) * size);
        var x0 = Math.Clamp(Texel(low.X) - margin, 0, size);
        var y0 = Math.Clamp(Texel(low.Y) - margin, 0, size);
        var x1 = Math.Clamp(Texel(high.X) + 1 + margin, 0, size);
        var y1 = Math.Clamp(Texel(high.Y) + 1 + margin, 0, size);
        return new TexelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
