namespace Greywild.Engine.Maths;

/// <summary>A seeded random source (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public int Int(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    /// <summary>From -<paramref name="reach"/> to <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public Vector2 InCircle(float radius = 1)
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value()) * radius;
    }

    public Vector3 Direction()
    {
        var y = Spread(1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }

    public Vector3 InSphere(float radius = 1) => Direction() * MathF.Cbrt(Value()) * radius;

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
