namespace Greywild.Art.Textures;

/// <summary>Pictures that cover the whole screen, stretched to it: the dark red shroud of death.</summary>
public static class ScreenTextures
{
    private const int Width = 160;
    private const int Height = 90;

    /// <summary>Blood red at the heart of the view, deepening to near black at the edges.</summary>
    private static readonly Color Heart = Color.Hex(0x2E0606).WithAlpha(0.72f);
    private static readonly Color Edge = Color.Hex(0x040101).WithAlpha(0.98f);

    /// <summary>A vignette over the view: the middle still shows the world dimly, the rim is almost black.</summary>
    public static Texture DeathVignette() => new(Width, Height, () =>
    {
        var pixels = new Pixel[Width * Height];
        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
            {
                var x = (column + 0.5f) / Width * 2 - 1;
                var y = (row + 0.5f) / Height * 2 - 1;
                // Rounder than the screen is wide, so the dark closes in from the sides as much as from above.
                var reach = Scalar.Saturate(MathF.Sqrt(x * x * 0.8f + y * y) / 1.25f);
                pixels[row * Width + column] = Heart.Mix(Edge, reach * reach * (3 - 2 * reach));
            }
        }

        return pixels;
    });
}
