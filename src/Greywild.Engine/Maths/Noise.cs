namespace Greywild.Engine.Maths;

/// <summary>Repeatable noise: the same place and seed always give the same value. Features are one unit wide.</summary>
public static class Noise
{
    /// <summary>An unrelated value from 0 to 1 for each cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        h = (h ^ (h >> 16)) * 0x7FEB352D;
        h = (h ^ (h >> 15)) * 0x846CA68B;
        return ((h ^ (h >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from -1 to 1.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ease(x - cellX), Ease(y - cellY));
        var near = float.Lerp(Hash(cellX, cellY, seed), Hash(cellX + 1, cellY, seed), u);
        var far = float.Lerp(Hash(cellX, cellY + 1, seed), Hash(cellX + 1, cellY + 1, seed), u);
        return float.Lerp(near, far, v) * 2 - 1;
    }

    public static float Smooth(Vector3 point, int seed = 0)
    {
        var layer = (int)MathF.Floor(point.Y);
        var below = Smooth(point.X, point.Z, seed + layer * 131);
        var above = Smooth(point.X, point.Z, seed + (layer + 1) * 131);
        return float.Lerp(below, above, Ease(point.Y - layer));
    }

    /// <summary>Layers of smooth noise, each twice as fine and half as strong; -1 to 1.</summary>
    public static float Fractal(Vector2 point, int octaves, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(point.X, point.Y, seed + octave * 17) * weight;
            total += weight;
            weight /= 2;

            // Turning each layer hides the grid.
            point = new Vector2(1.6f * point.X - 1.2f * point.Y, 1.2f * point.X + 1.6f * point.Y);
        }

        return sum / total;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
