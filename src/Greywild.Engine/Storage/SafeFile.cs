namespace Greywild.Engine.Storage;

/// <summary>A file that always reads as one whole version of itself, wherever a write is cut off.</summary>
public sealed class SafeFile(string path, Log log, IDisk? disk = null)
{
    private readonly IDisk disk = disk ?? new LocalDisk();

    private string Temporary => path + ".tmp";
    private string Previous => path + ".previous";

    /// <summary>Replaces the content and keeps the version before it. False if the disk would not take it.</summary>
    public bool Write(byte[] content)
    {
        try
        {
            disk.WriteThrough(Temporary, content);
            if (disk.Exists(path))
                disk.Move(path, Previous);
            disk.Move(Temporary, path);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>The newest version that makes sense, or null. A damaged version is set aside.</summary>
    /// <param name="parse">Returns null for content that is damaged.</param>
    public T? Read<T>(Func<byte[], T?> parse)
        where T : class
    {
        var versions = Versions(parse).GetEnumerator();
        if (!versions.MoveNext())
            return null;
        if (versions.Current.IsPrevious)
            log.Warning($"Using the previous version of {path}.");
        return versions.Current.Content;
    }

    /// <summary>The versions that make sense, newest first, read as they are asked for. Damaged ones are set aside.</summary>
    public IEnumerable<(T Content, bool IsPrevious)> Versions<T>(Func<byte[], T?> parse)
        where T : class
    {
        if (ReadVersion(path, parse) is { } current)
            yield return (current, false);
        if (ReadVersion(Previous, parse) is { } previous)
            yield return (previous, true);
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? ReadVersion<T>(string version, Func<byte[], T?> parse)
        where T : class
    {
        try
        {
            if (!disk.Exists(version))
                return null;
            if (parse(disk.Read(version)) is { } content)
                return content;

            log.Warning($"{version} is damaged and is set aside as {version}.damaged.");
            disk.Move(version, version + ".damaged");
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            log.Error($"Could not read {version}: {exception.Message}");
        }

        return null;
    }
}
