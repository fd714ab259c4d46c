namespace Greywild.Desktop.Rendering;

/// <summary>
/// A tile of smooth noise that repeats at its edges, one pattern per channel, which the sky's clouds and the water's
/// ripples and foam are built from: a few texture reads are cheaper than noise worked out per pixel.
/// </summary>
public static class NoiseTexture
{
    public const int Size = 256;

    /// <summary>Cells across the tile in each channel.</summary>
    private static readonly int[] Cells = [8, 16, 16, 32];

    public static Texture Build() => new(Size, Size, Paint) { Repeats = true };

    private static Pixel[] Paint()
    {
        var pixels = new Pixel[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                pixels[y * Size + x] = new Pixel(
                    Channel(x, y, 0), Channel(x, y, 1), Channel(x, y, 2), Channel(x, y, 3));
            }
        }

        return pixels;
    }

    private static byte Channel(int x, int y, int channel)
    {
        var cells = Cells[channel];
        var value = 0.65f * Tiled(x, y, cells, channel) + 0.35f * Tiled(x, y, cells * 2, channel + 7);
        return Pixel.Pack(value);
    }

    // Value noise whose lattice wraps at the tile's edge.
    private static float Tiled(int x, int y, int cells, int seed)
    {
        var u = (float)x / Size * cells;
        var v = (float)y / Size * cells;
        var (cellX, cellY) = ((int)u, (int)v);
        var (fx, fy) = (Ease(u - cellX), Ease(v - cellY));
        float Corner(int i, int j) => Noise.Hash((cellX + i) % cells, (cellY + j) % cells, seed);
        var top = float.Lerp(Corner(0, 0), Corner(1, 0), fx);
        var bottom = float.Lerp(Corner(0, 1), Corner(1, 1), fx);
        return float.Lerp(top, bottom, fy);
    }

    private static float Ease(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
