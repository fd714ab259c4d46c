namespace Greywild.Engine.Graphics;

/// <summary>A value picked at random between two bounds each time it is needed; a number is both bounds.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Rng random) => Min == Max ? Min : random.Range(Min, Max);
}
