namespace Greywild.Tests.Storage;

/// <summary>A disk in memory that can be told to fail at its n-th operation, half-way through a write.</summary>
internal sealed class MemoryDisk : IDisk
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Counts down with each write or move; at zero that operation fails.</summary>
    public int? FailIn { get; set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files.TryGetValue(path, out var content) ? content : throw new IOException("gone");

    public void WriteThrough(string path, byte[] content)
    {
        if (Fails())
        {
            Files[path] = content[..(content.Length / 2)];
            throw new IOException("the disk is full");
        }

        Files[path] = content;
    }

    public void Move(string from, string to)
    {
        if (Fails())
            throw new IOException("the disk went away");

        Files[to] = Read(from);
        Files.Remove(from);
    }

    private bool Fails() => FailIn is { } left && (FailIn = left - 1) < 0;
}
