namespace Greywild.Desktop;

/// <summary>Finds the folder that holds the settings, the log and the saved games.</summary>
public static class DataFolder
{
    public const string GameFolder = "Greywild2";

    /// <summary>
    /// The game's folder under the user's local data folder. On Linux and the other Unix systems that follow the XDG
    /// rules, an absolute XDG_DATA_HOME takes the place of ~/.local/share; a relative one is to be ignored.
    /// </summary>
    /// <param name="environment">Reads an environment variable; null when it is not set.</param>
    public static string Choose(Func<string, string?> environment, bool followsXdg, string systemFolder)
    {
        var root = systemFolder;
        if (followsXdg)
        {
            var xdg = environment("XDG_DATA_HOME");
            var home = environment("HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
                root = xdg;
            else if (!string.IsNullOrEmpty(home))
                root = Path.Combine(home, ".local", "share");
        }

        return Path.Combine(root, GameFolder);
    }

    /// <summary>The folder on this machine, for this user.</summary>
    public static string OfThisUser()
    {
        var system = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.Create);
        var followsXdg = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();
        return Choose(Environment.GetEnvironmentVariable, followsXdg, system);
    }
}
