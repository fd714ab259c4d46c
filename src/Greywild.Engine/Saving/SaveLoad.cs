namespace Greywild.Engine.Saving;

/// <summary>
/// The saved games' files, "NAME.sav" in the folder "Saved Games" beside the settings, each written as safely as the
/// settings are: a temporary file, flushed, renamed over the old one, which is kept as the previous version. Without
/// a folder the saves are kept in memory.
/// </summary>
public sealed class SaveLoad(string? dataFolder, Log log, IDisk disk)
{
    public const string FolderName = "Saved Games";
    public const string Extension = ".sav";

    /// <summary>The longest name that a save may have.</summary>
    public const int LongestName = 64;

    private readonly Dictionary<string, byte[]> inMemory = [];

    /// <summary>The folder of the files, or null when saves are kept in memory.</summary>
    public string? saveGamePath { get; } = dataFolder is null ? null : Path.Combine(dataFolder, FolderName);

    /// <summary>
    /// A plain file name of letters, digits, spaces, dots, dashes and underscores, that is not only dots and does not
    /// begin or end with a space or a dot: it cannot leave the folder or name a device.
    /// </summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.Length <= LongestName && name.Trim(' ', '.') == name
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is ' ' or '.' or '-' or '_')
        && !Devices.Contains(name.Split('.')[0].ToUpperInvariant());

    /// <summary>Names that some systems take for a device, whatever follows the dot.</summary>
    private static readonly HashSet<string> Devices =
    [
        "CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" }),
    ];

    /// <summary>Writes a save under its name. False, with a line in the log, if the name or the disk refused it.</summary>
    public bool Save(SaveGame save)
    {
        if (!IsPlainName(save.savegameName))
        {
            log.Error($"\"{save.savegameName}\" is not a plain file name; nothing is saved.");
            return false;
        }

        var content = save.ToJson();
        if (File(save.savegameName) is not { } file)
        {
            inMemory[save.savegameName] = content;
            return true;
        }

        if (!file.Write(content))
            return false;
        log.Info($"Saved Game: {save.savegameName}");
        return true;
    }

    /// <summary>
    /// The save of this name that was written with this stamp, the current version or the one before it; without a
    /// match, the newest that can be read. Null, with a line in the log, if there is none or it is damaged.
    /// </summary>
    public SaveGame? Load(string name, string? stamp = null)
    {
        if (!IsPlainName(name))
        {
            log.Error($"\"{name}\" is not a plain file name; nothing is loaded.");
            return null;
        }

        if (File(name) is not { } file)
            return inMemory.TryGetValue(name, out var content) ? SaveGame.Parse(content) : null;

        SaveGame? newest = null;
        foreach (var (version, isPrevious) in file.Versions(SaveGame.Parse))
        {
            newest ??= version;
            if (stamp is null || version.stamp == stamp)
            {
                if (isPrevious)
                    log.Warning($"The last save of {name} was not finished; the one before it is loaded.");
                return version;
            }
        }

        if (newest is null)
            log.Warning($"{name} does not exist or cannot be read.");
        else
            log.Warning($"No version of {name} matches the settings' save; the newest is loaded.");
        return newest;
    }

    public bool Exists(string name) =>
        IsPlainName(name) && (saveGamePath is null ? inMemory.ContainsKey(name) : disk.Exists(PathOf(name)));

    private SafeFile? File(string name) => saveGamePath is null ? null : new SafeFile(PathOf(name), log, disk);

    private string PathOf(string name) => Path.Combine(saveGamePath!, name + Extension);
}
