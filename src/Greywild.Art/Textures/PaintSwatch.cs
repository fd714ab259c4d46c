namespace Greywild.Art.Textures;

/// <summary>The showroom's paint swatch: every hue from left to right, pale at the top, full in the middle, dark below.</summary>
public static class PaintSwatch
{
    private const int Width = 128;
    private const int Height = 64;

    public static Texture Picture() => new(Width, Height, () =>
    {
        var pixels = new Pixel[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var hue = Hue(x / (float)(Width - 1));
                var down = y / (float)(Height - 1);
                var color = down < 0.5f
                    ? Color.Lerp(Color.White, hue, down * 2)
                    : Color.Lerp(hue, new Color(0.05f, 0.05f, 0.06f), (down - 0.5f) * 2);
                pixels[y * Width + x] = color;
            }
        }

        return pixels;
    });

    // A hue from 0 to 1 round the colour wheel, at full strength; the last stretch runs to grey for the plain paints.
    private static Color Hue(float share)
    {
        if (share > 0.9f)
            return Color.Lerp(new Color(1, 0, 0.2f), new Color(0.6f, 0.6f, 0.62f), (share - 0.9f) * 10);
        var h = share / 0.9f * 6;
        var x = 1 - MathF.Abs(h % 2 - 1);
        return (int)h switch
        {
            0 => new Color(1, x, 0),
            1 => new Color(x, 1, 0),
            2 => new Color(0, 1, x),
            3 => new Color(0, x, 1),
            4 => new Color(x, 0, 1),
            _ => new Color(1, 0, x),
        };
    }
}
