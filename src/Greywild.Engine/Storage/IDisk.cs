namespace Greywild.Engine.Storage;

/// <summary>The few file operations that saving needs, apart so that a test can make each of them fail.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and its folder, and returns when the bytes are on the disk.</summary>
    void WriteThrough(string path, byte[] content);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);
}
