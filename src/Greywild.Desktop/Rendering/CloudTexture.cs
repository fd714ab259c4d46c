namespace Greywild.Desktop.Rendering;

/// <summary>
/// The clouds' shape, summed once from the octaves of <see cref="NoiseTexture"/> into a tile of its own: the sky
/// then reads one texel for a cloud where it read four, and one more towards the sun where it read two. In red, all
/// four octaves; in green, the first two, which the sky compares with red to shade a cloud's side away from the sun.
/// </summary>
public static class CloudTexture
{
    /// <summary>Texels across, enough for the finest octave's detail, which repeats eight times across the tile.</summary>
    public const int Size = 1024;

    /// <summary>Each octave's weight in the shape, from the broadest; each is twice as fine as the one before.</summary>
    private static readonly float[] Shape = [0.58f, 0.25f, 0.11f, 0.06f];

    /// <summary>The weights of the first two octaves in the shade towards the sun.</summary>
    private static readonly float[] Sunward = [0.65f, 0.35f];

    public static Texture Build() => new(Size, Size, Paint) { Repeats = true };

    private static Pixel[] Paint()
    {
        var noise = NoiseTexture.Build().Pixels;
        var pixels = new Pixel[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x + 0.5f, y + 0.5f) / Size;
                var (shape, sunward) = (0f, 0f);
                for (var octave = 0; octave < Shape.Length; octave++)
                {
                    var value = Sample(noise, place * (1 << octave), octave);
                    shape += value * Shape[octave];
                    if (octave < Sunward.Length)
                        sunward += value * Sunward[octave];
                }

                pixels[y * Size + x] = new Pixel(Pixel.Pack(shape), Pixel.Pack(sunward), 0, 255);
            }
        });
        return pixels;
    }

    /// <summary>A channel of the noise tile at a place in tiles, filtered as a texture read is, and wrapping.</summary>
    private static float Sample(Pixel[] noise, Vector2 place, int channel)
    {
        const int size = NoiseTexture.Size;
        var at = place * size - new Vector2(0.5f);
        var (left, top) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (fx, fy) = (at.X - left, at.Y - top);
        float Texel(int x, int y)
        {
            var pixel = noise[(y & (size - 1)) * size + (x & (size - 1))];
            return channel switch { 0 => pixel.R, 1 => pixel.G, 2 => pixel.B, _ => pixel.A } / 255f;
        }

        var upper = float.Lerp(Texel(left, top), Texel(left + 1, top), fx);
        var lower = float.Lerp(Texel(left, top + 1), Texel(left + 1, top + 1), fx);
        return float.Lerp(upper, lower, fy);
    }
}
