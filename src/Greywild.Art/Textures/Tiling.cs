namespace Greywild.Art.Textures;

/// <summary>
/// Noise that repeats across a texture's edges, so that the textures tile without a seam. Places are given as uv,
/// 0 to 1 across the texture; periods count the features across it and are whole numbers for that reason.
/// </summary>
public static class Tiling
{
    /// <summary>Smooth noise from -1 to 1 with <paramref name="across"/> by <paramref name="down"/> features.</summary>
    public static float Smooth(Vector2 uv, int across, int down, int seed)
    {
        var (x, y) = (Scalar.Wrap(uv.X, 1) * across, Scalar.Wrap(uv.Y, 1) * down);
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ease(x - cellX), Ease(y - cellY));
        float At(int i, int j) => Noise.Hash((cellX + i) % across, (cellY + j) % down, seed);
        var near = float.Lerp(At(0, 0), At(1, 0), u);
        var far = float.Lerp(At(0, 1), At(1, 1), u);
        return float.Lerp(near, far, v) * 2 - 1;
    }

    /// <summary>Layers of smooth noise, each twice as fine and half as strong; -1 to 1.</summary>
    public static float Fractal(Vector2 uv, int across, int down, int octaves, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(uv, across << octave, down << octave, seed + octave * 31) * weight;
            total += weight;
            weight /= 2;
        }

        return sum / total;
    }

    public static float Fractal(Vector2 uv, int period, int octaves, int seed) =>
        Fractal(uv, period, period, octaves, seed);

    /// <summary>
    /// Cells round scattered points, <paramref name="count"/> by <paramref name="count"/> of them: the distances to
    /// the nearest and second nearest point, in cell widths, and a number that tells the nearest cell from the rest.
    /// </summary>
    public static (float Nearest, float Second, int Cell) Cells(Vector2 uv, int count, int seed)
    {
        var place = new Vector2(Scalar.Wrap(uv.X, 1), Scalar.Wrap(uv.Y, 1)) * count;
        var (cellX, cellY) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (nearest, second, cell) = (float.MaxValue, float.MaxValue, 0);
        for (var j = -1; j <= 1; j++)
        {
            for (var i = -1; i <= 1; i++)
            {
                var (x, y) = (cellX + i, cellY + j);
                var (wrappedX, wrappedY) = ((x + count) % count, (y + count) % count);
                var jitter = new Vector2(
                    Noise.Hash(wrappedX, wrappedY, seed), Noise.Hash(wrappedX, wrappedY, seed + 1));
                var point = new Vector2(x, y) + jitter;
                var distance = Vector2.Distance(point, place);
                if (distance < nearest)
                    (second, nearest, cell) = (nearest, distance, wrappedY * count + wrappedX);
                else if (distance < second)
                    second = distance;
            }
        }

        return (nearest, second, cell);
    }

    /// <summary>A square texture that repeats, painted from its uv when it is first drawn.</summary>
    public static Texture Paint(int size, Func<Vector2, Color> color) => new(size, size, () =>
    {
        var pixels = new Pixel[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = color(new Vector2((x + 0.5f) / size, (y + 0.5f) / size));
        }

        return pixels;
    })
    { Repeats = true };

    /// <summary>A value from 0 to 1 for each pixel of a texture <paramref name="size"/> wide: its grain.</summary>
    public static float Grain(Vector2 uv, int size, int seed) =>
        Noise.Hash((int)(Scalar.Wrap(uv.X, 1) * size) % size, (int)(Scalar.Wrap(uv.Y, 1) * size) % size, seed);

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
