namespace Greywild.Kits.Scatter;

/// <summary>
/// Names one spot of a scatter field for good: its chunk and its place among that chunk's spots. A chunk always
/// makes the same spots in the same order, so the id still holds after the chunk is forgotten and made again.
/// </summary>
public readonly record struct SpotId(int ChunkX, int ChunkZ, int Index)
{
    /// <summary>The id as one number, for a save.</summary>
    public long Packed => ((long)(ushort)ChunkX << 48) | ((long)(ushort)ChunkZ << 32) | (uint)Index;

    public static SpotId Unpack(long packed) =>
        new((ushort)(packed >> 48), (ushort)(packed >> 32), (int)(uint)packed);

    public override string ToString() => $"spot {ChunkX},{ChunkZ}#{Index}";
}
