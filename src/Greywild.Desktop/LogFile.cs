namespace Greywild.Desktop;

/// <summary>The log of this run, beside the settings; the previous run's log is kept once.</summary>
public static class LogFile
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";

    /// <summary>The log to write to; a folder that cannot be written keeps no log, and the game goes on.</summary>
    public static TextWriter Open(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return TextWriter.Null;
        }
    }
}
