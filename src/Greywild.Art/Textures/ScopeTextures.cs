namespace Greywild.Art.Textures;

/// <summary>
/// What the eye sees around the view through a scope and through binoculars: black all round, the lens clear, its
/// rim dark and soft, and over it the reticle. Each is drawn square or twice as wide as high, to be placed on the
/// middle of the screen with black bands beside it.
/// </summary>
public static class ScopeTextures
{
    private const int Size = 512;

    /// <summary>The reticle's colour: near black, a little see-through at its thinnest.</summary>
    private static readonly Color Ink = Color.Hex(0x080808);

    /// <summary>The rifle scope: one round lens, thin cross hairs with thick posts from the rim, and a small dot.</summary>
    public static Texture Scope() => new(Size, Size, () =>
    {
        var pixels = new Pixel[Size * Size];
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var x = (column + 0.5f) / Size * 2 - 1;
                var y = (row + 0.5f) / Size * 2 - 1;
                var dark = Rim(MathF.Sqrt(x * x + y * y), 0.93f);
                var hair = Line(MathF.Abs(x), MathF.Abs(y)) + Line(MathF.Abs(y), MathF.Abs(x));
                var dot = MathF.Sqrt(x * x + y * y) < 0.008f ? 1 : 0;
                pixels[row * Size + column] = Ink.WithAlpha(MathF.Max(dark, Scalar.Saturate(hair + dot)));
            }
        }

        return pixels;
    });

    /// <summary>Binoculars: two round lenses overlapping at the middle, and a fine scale of marks across it.</summary>
    public static Texture Binoculars() => new(Size * 2, Size, () =>
    {
        var width = Size * 2;
        var pixels = new Pixel[width * Size];
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var x = (column + 0.5f) / Size - 1;
                var y = (row + 0.5f) / Size * 2 - 1;
                var left = MathF.Sqrt((x + 0.42f) * (x + 0.42f) + y * y);
                var right = MathF.Sqrt((x - 0.42f) * (x - 0.42f) + y * y);
                var dark = MathF.Min(Rim(left, 0.9f), Rim(right, 0.9f));
                var scale = MathF.Abs(y) < 0.003f && MathF.Abs(x) < 0.3f ? 0.8f : 0;
                var tick = MathF.Abs(y) < 0.025f && MathF.Abs(x) < 0.3f && Scalar.Wrap(x + 0.0025f, 0.06f) < 0.005f
                    ? 0.8f
                    : 0;
                pixels[row * width + column] = Ink.WithAlpha(MathF.Max(dark, MathF.Max(scale, tick)));
            }
        }

        return pixels;
    });

    /// <summary>Clear inside the lens, darkening over its last few hundredths to black outside it.</summary>
    private static float Rim(float reach, float radius) => Scalar.SmoothStep(radius - 0.06f, radius, reach);

    /// <summary>A cross hair along one axis: a hairline near the middle, a thick post towards the rim.</summary>
    private static float Line(float across, float along)
    {
        var half = along > 0.45f ? 0.012f : 0.0025f;
        return across < half ? 1 : 0;
    }
}
