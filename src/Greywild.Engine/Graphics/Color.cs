namespace Greywild.Engine.Graphics;

/// <summary>A colour as the screen shows it (sRGB), 0 to 1 per channel, with straight alpha. Light may exceed 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);
    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share) => Lerp(this, other, share);
}
