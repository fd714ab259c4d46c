namespace Greywild.Desktop;

/// <summary>What the game was started with. A player passes nothing; tests and the playtest driver do.</summary>
public sealed record CommandLine
{
    public const string Usage = "Usage: Greywild2 [--data-folder FOLDER] [--log-input] [--log-frames]";

    /// <summary>Replaces the game's folder under the user's data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes a line to the log for every key, button and pointer move that the window receives.</summary>
    public bool LogsInput { get; init; }

    /// <summary>Writes a line to the log about every second with the frames' times and the chunks that arrived.</summary>
    public bool LogsFrames { get; init; }

    /// <summary>Null, with a reason, for words that mean nothing to the game.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var line = new CommandLine();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--data-folder" when i + 1 < args.Count:
                    line = line with { DataFolder = Path.GetFullPath(args[++i]) };
                    break;
                case "--log-input":
                    line = line with { LogsInput = true };
                    break;
                case "--log-frames":
                    line = line with { LogsFrames = true };
                    break;
                default:
                    error = $"Greywild 2 does not understand \"{args[i]}\". {Usage}";
                    return null;
            }
        }

        return line;
    }
}
