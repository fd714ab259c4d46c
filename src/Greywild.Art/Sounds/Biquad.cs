namespace Greywild.Art.Sounds;

/// <summary>
/// A two-pole filter section with the usual audio designs. Its memory is kept apart from its design, so that a
/// filter can be retuned while it runs without a click.
/// </summary>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    /// <param name="q">0.707 is flat; higher values ring at the cutoff.</param>
    public static Biquad LowPass(float hertz, float q = 0.7071f)
    {
        var (cos, alpha) = Angle(hertz, q);
        return new Biquad((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(float hertz, float q = 0.7071f)
    {
        var (cos, alpha) = Angle(hertz, q);
        return new Biquad((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// A band around a centre, with a gain of 1 at the centre; a high q makes a narrow, resonant band.
    /// </summary>
    public static Biquad BandPass(float hertz, float q)
    {
        var (cos, alpha) = Angle(hertz, q);
        return new Biquad(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private Biquad(float b0, float b1, float b2, float a0, float a1, float a2)
    {
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>Takes another design's coefficients and keeps this filter's memory.</summary>
    public void Retune(in Biquad design) =>
        (b0, b1, b2, a1, a2) = (design.b0, design.b1, design.b2, design.a1, design.a2);

    private static (float Cos, float Alpha) Angle(float hertz, float q)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * Math.Clamp(hertz, 10, Wave.Rate * 0.45f) / Wave.Rate);
        return (cos, sin / (2 * q));
    }
}
