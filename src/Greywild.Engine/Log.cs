namespace Greywild.Engine;

/// <summary>The game's log. Any thread may write to it, and a log that cannot be written is simply lost.</summary>
public sealed class Log(TextWriter writer)
{
    private readonly Lock gate = new();

    public static Log Silent => new(TextWriter.Null);

    public void Info(string message) => Write("info", message);

    public void Warning(string message) => Write("warning", message);

    public void Error(string message) => Write("error", message);

    private void Write(string level, string message)
    {
        lock (gate)
        {
            try
            {
                writer.WriteLine($"{level}: {message}");
                writer.Flush();
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
        }
    }
}
