/*
 * Passes each file operation straight to System.IO, whose exceptions reach the caller unchanged.
 */
namespace Greywild.Engine.Storage;

/// <summary>The machine's real file system.</summary>
public sealed class LocalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void WriteThrough(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        // A plain flush could leave the bytes in the operating system's cache when this returns.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
