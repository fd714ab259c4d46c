namespace Greywild.Art.Textures;

/// <summary>
/// The pictures that particles are drawn with. Each is white, so a particle's colour comes from its system, and its
/// shape lies in the alpha, which falls softly to nothing well inside the edge so that no square ever shows. Cache
/// them: <c>App.Assets.Get(ParticleTextures.Flame)</c>.
/// </summary>
public static class ParticleTextures
{
    private const int Small = 64;
    private const int Large = 128;

    // The lumps that a puff is made of: centres and radii, across the picture from -1 to 1, y downwards.
    private static readonly (Vector2 Center, float Radius)[] Lobes =
    [
        (new(0, 0.05f), 0.62f),
        (new(-0.34f, 0.16f), 0.46f),
        (new(0.36f, 0.12f), 0.48f),
        (new(-0.16f, -0.26f), 0.46f),
        (new(0.2f, -0.24f), 0.44f),
        (new(0.02f, 0.38f), 0.42f),
    ];

    /// <summary>A round glow, brightest in the middle: dust, drops, chips, embers, flashes.</summary>
    public static Texture SoftDot() => Paint(Small, Small, static (x, y) =>
    {
        var r = Radius(x, y);
        return (1, MathF.Exp(-r * r * 3.5f) * Fade(r, 0.6f, 1));
    });

    /// <summary>A billowing puff of rounded lobes, lit from above, with wisps at its rim: smoke, steam, dust.</summary>
    public static Texture SmokePuff() => Paint(Large, Large, static (x, y) =>
    {
        var point = new Vector2(x, y);
        var wisp = Noise.Fractal(point * 2.6f + new Vector2(7.3f, 1.9f), 4, seed: 11);
        var (sum, lit) = (0f, 0f);
        foreach (var (center, radius) in Lobes)
        {
            var offset = (point - center) / radius;
            var r = offset.Length() + wisp * 0.35f;
            var lobe = MathF.Pow(Scalar.Saturate(1 - r * r), 2);
            sum += lobe;
            lit += lobe * (0.84f - 0.16f * offset.Y);
        }

        // Lobes run together where they overlap, as a cloud's do; each keeps its lit top.
        var density = 1 - MathF.Exp(-2.2f * sum);
        var light = sum > 0 ? lit / sum : 0.8f;
        var grain = Noise.Fractal(point * 5, 3, seed: 29);
        light = Scalar.Saturate(light + 0.08f * grain);
        return (light, Scalar.Saturate(density * (0.85f + 0.3f * grain)) * Fade(Radius(x, y), 0.75f, 0.98f));
    });

    /// <summary>A thin streak, head at the top and fading down its tail, to be drawn along a spark's flight.</summary>
    public static Texture SparkStreak() => Paint(Small, Small, static (x, y) =>
    {
        // Down the streak, 0 at the head and 1 at the tail.
        var along = (y + 1) / 2;
        var width = float.Lerp(0.32f, 0.08f, along);
        var across = x / width;
        var body = MathF.Exp(-across * across * 2.5f);
        var length = Scalar.SmoothStep(0.02f, 0.14f, along) * MathF.Pow(1 - along, 1.6f);
        var core = MathF.Exp(-across * across * 12) * 0.25f;
        return (1, Scalar.Saturate((body + core) * length * 1.6f) * Fade(MathF.Abs(x), 0.85f, 1));
    });

    /// <summary>A raindrop's streak: a hair-thin line, densest near its head at the top, fading at both ends.</summary>
    public static Texture RainStreak() => Paint(Small / 2, Small, static (x, y) =>
    {
        // Down the streak, 0 at the head and 1 at the tail.
        var along = (y + 1) / 2;
        var across = x / float.Lerp(0.5f, 0.3f, along);
        var body = MathF.Exp(-across * across * 3);
        var length = Scalar.SmoothStep(0, 0.12f, along) * (1 - Scalar.SmoothStep(0.35f, 1, along));
        return (1, body * length * Fade(MathF.Abs(x), 0.8f, 1));
    });

    /// <summary>A tongue of flame, round below and licking to a point above, with a dense core.</summary>
    public static Texture Flame() => Paint(Large, Large, static (x, y) =>
    {
        // Up the flame, 0 at its foot and 1 at its tip.
        var up = (1 - y) / 2 * 1.2f - 0.15f;
        var sway = Noise.Fractal(new Vector2(up * 3.2f, 0.5f), 3, seed: 5) * 0.14f * up;
        var flicker = Noise.Fractal(new Vector2(x * 4, up * 5), 3, seed: 17);
        var across = FlameDistance(x - sway, up);
        var body = Scalar.Saturate(1 - across * across) * (0.85f + 0.25f * flicker);
        var core = Scalar.Saturate(1 - across * 1.6f) * Scalar.Saturate(1 - up * 1.4f) * Scalar.Ramp(0, 0.2f, up);
        var tip = 1 - Scalar.SmoothStep(0.8f, 1, up);
        var alpha = Scalar.Saturate(body * 0.8f + core * 0.5f) * tip * Fade(Radius(x, y), 0.85f, 1);
        return (1, Scalar.SmoothStep(0, 1, alpha));
    });

    // How far a point lies from the flame's middle, 0 on its axis and 1 on its outline, at a height up it from 0 to
    // 1. Its foot is round, half as tall as it is wide, since the picture is twice as wide in x as in up, and above
    // that it tapers to the tip.
    private static float FlameDistance(float x, float up)
    {
        const float widest = 0.52f, foot = widest / 2;
        if (up < foot)
            return MathF.Sqrt(Square(x / widest) + Square((foot - up) / foot));

        var halfWidth = widest * MathF.Pow(Scalar.Saturate(1 - (up - foot) / (1 - foot)), 0.85f);
        return MathF.Abs(x) / MathF.Max(halfWidth, 0.05f);
    }

    private static float Square(float value) => value * value;

    // From the middle to the edge's middle, 0 to 1; the corners lie beyond 1.
    private static float Radius(float x, float y) => MathF.Sqrt(x * x + y * y);

    // 1 inside, falling smoothly to 0 between two radii.
    private static float Fade(float r, float from, float to) => 1 - Scalar.SmoothStep(from, to, r);

    /// <param name="shade">
    /// Gets a pixel's place from -1 to 1 across and down, the middle at 0, and gives its brightness and alpha.
    /// </param>
    private static Texture Paint(int width, int height, Func<float, float, (float Light, float Alpha)> shade) =>
        new(width, height, () =>
        {
            var pixels = new Pixel[width * height];
            for (var row = 0; row < height; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    var x = (column + 0.5f) / width * 2 - 1;
                    var y = (row + 0.5f) / height * 2 - 1;
                    var (light, alpha) = shade(x, y);
                    pixels[row * width + column] = new Color(light, light, light, Scalar.Saturate(alpha));
                }
            }

            return pixels;
        });
}
