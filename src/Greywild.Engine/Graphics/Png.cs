/*
 * Encodes a texture as an 8-bit RGBA PNG: the signature, then header, pixel data and end chunks in
 * the order the format demands. The pixel data is compressed in memory first, because each chunk's
 * length is written ahead of its content.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Greywild.Engine.Graphics;

/// <summary>Writes a texture as a PNG file.</summary>
public static class Png
{
    public static void Save(Texture picture, string path)
    {
        // Making the path full first gives even a bare file name a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\u001a\n"u8]);

        const byte bitsPerChannel = 8, colourWithAlpha = 6;
        byte[] header = [.. BigEndian(picture.Width), .. BigEndian(picture.Height), bitsPerChannel, colourWithAlpha, 0, 0, 0];
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, CompressRows(picture));
        WriteChunk(file, "IEND"u8, []);
    }

    private static byte[] CompressRows(Texture picture)
    {
        var compressed = new MemoryStream();
        // The stream must be closed before the bytes are taken, since closing it writes out the
        // last compressed data and the zlib checksum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                const byte unfiltered = 0;
                zlib.WriteByte(unfiltered);
                zlib.Write(MemoryMarshal.AsBytes(picture.Pixels.AsSpan(y * picture.Width, picture.Width)));
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, byte[] data)
    {
        // The checksum covers kind and data, but the length counts data alone, so IEND has length
        // 0.
        byte[] body = [.. kind, .. data];
        file.Write(BigEndian(data.Length));
        file.Write(body);
        file.Write(BigEndian((int)Crc(body)));
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // Reflected CRC-32, bit by bit: the polynomial is mixed in only when the low bit is 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }

        return ~crc;
    }
}
