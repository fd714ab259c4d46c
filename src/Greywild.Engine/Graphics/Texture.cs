namespace Greywild.Engine.Graphics;

/// <summary>A picture, row by row from the top left, where its uv is (0, 0).</summary>
public sealed class Texture
{
    private readonly Lazy<Pixel[]> pixels;

    public Texture(int width, int height, Pixel[] pixels)
        : this(width, height, () => pixels)
    {
    }

    /// <summary>A picture that is painted when it is first needed, which a headless game may never do.</summary>
    public Texture(int width, int height, Func<Pixel[]> paint)
    {
        Width = width;
        Height = height;
        pixels = new Lazy<Pixel[]>(paint);
    }

    public int Width { get; }
    public int Height { get; }
    public Pixel[] Pixels => pixels.Value;

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts the calls of <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Tells the renderer that the pixels have been painted over. Never for a shared, cached texture.</summary>
    public void MarkChanged() => Version++;
}
