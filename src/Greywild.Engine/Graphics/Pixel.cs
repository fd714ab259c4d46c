namespace Greywild.Engine.Graphics;

/// <summary>A colour packed into four bytes, as textures and vertices hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    /// <summary>A share from 0 to 1 as a byte.</summary>
    public static byte Pack(float share) => (byte)(Scalar.Saturate(share) * 255 + 0.5f);

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
