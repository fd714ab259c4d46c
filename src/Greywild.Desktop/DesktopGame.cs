using System.Runtime.InteropServices;
using Greywild.Content;

namespace Greywild.Desktop;

/// <summary>The game as a player starts it: its data folder and log, then the window, until it is closed.</summary>
public static class DesktopGame
{
    /// <returns>0 when the player or the system closed the game, 1 when it could not run, 2 for a wrong word.</returns>
    public static int Run(IReadOnlyList<string> args)
    {
        if (CommandLine.Parse(args, out var wrong) is not { } line)
            return Fail(wrong!, 2);
        if (Display.WhyNoWindow(Environment.GetEnvironmentVariable) is { } noDisplay)
            return Fail(noDisplay, 1);

        // Ending the game from outside closes it as the window's button does, with everything saved.
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Stop(signal, stop));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Stop(signal, stop));

        var folder = line.DataFolder ?? DataFolder.OfThisUser();
        using var logFile = LogFile.Open(folder);
        var log = new Log(logFile);
        log.Info($"Greywild 2 starts, with its data in {folder}.");
        var platform = new DesktopPlatform(log);
        using var app = new App(GameSetup.Options(folder, log, platform, seed: Environment.TickCount64));
        try
        {
            using var host = new Host(app, platform, line.LogsInput, line.LogsFrames);
            GameSetup.Start(app);
            host.Run(stop.Token);
            log.Info("Greywild 2 closes.");
            return 0;
        }
        catch (NoWindowException exception)
        {
            log.Error(exception.Message);
            return Fail(exception.Message, 1);
        }
        catch (Exception exception)
        {
            log.Error($"The game stopped: {exception}");
            return Fail($"Greywild 2 stopped because of an error ({exception.Message}); the log is in {folder}.", 1);
        }
    }

    private static void Stop(PosixSignalContext signal, CancellationTokenSource stop)
    {
        signal.Cancel = true;
        stop.Cancel();
    }

    private static int Fail(string sentence, int code)
    {
        Console.Error.WriteLine(sentence);
        return code;
    }
}
