using System.Diagnostics;
using System.Runtime;
using Greywild.Desktop.Audio;
using Greywild.Desktop.Devices;
using Greywild.Desktop.Rendering;
using Greywild.Desktop.Ui;
using Raylib_cs;

namespace Greywild.Desktop;

/// <summary>The game's window, and the loop that feeds it input, plays a frame, draws it and sounds it.</summary>
public sealed class Host : IDisposable
{
    public const string Title = "Greywild 2";

    /// <summary>
    /// Frames after a scene takes over before the C heap is trimmed: by then the card's cache has let go of what the
    /// scene before it drew, and the new one has made its own.
    /// </summary>
    private const int TrimAfterFrames = 300;

    private readonly App app;
    private readonly DesktopPlatform platform;
    private readonly DeviceReader devices;
    private readonly Renderer renderer;
    private readonly UiPainter painter;
    private readonly AudioOutput audio;
    private readonly FrameLog? frameLog;
    private string? screenshotPath;

    private int framesToTrim;

    /// <summary>Opens the window, or throws <see cref="NoWindowException"/> with a sentence for the player.</summary>
    /// <param name="logsInput">Writes every key, button and pointer move to the log, for tests of the window.</param>
    /// <param name="logsFrames">Writes the frames' times to the log every second, to find hitches.</param>
    public Host(App app, DesktopPlatform platform, bool logsInput = false, bool logsFrames = false)
    {
        if (Display.WhyNoWindow(Environment.GetEnvironmentVariable) is { } noDisplay)
            throw new NoWindowException(noDisplay);

        this.app = app;
        this.platform = platform;
        NativeHeap.Limit();
        OpenWindow(WindowSettings.Size(app.Store, platform.WindowSize));
        platform.Attach();
        devices = new DeviceReader(app.Log, logsInput);
        renderer = new Renderer();
        painter = new UiPainter();
        audio = new AudioOutput(app);
        frameLog = logsFrames ? new FrameLog(app.Log) : null;
        app.Scenes.Cleared += CollectLastScene;
        app.Scenes.Loaded += () => framesToTrim = TrimAfterFrames;
        app.Log.Info($"The window is open at {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}.");
    }

    /// <summary>Whether the keyboard, mouse and touch screen reach the game; a playtest may play instead.</summary>
    public bool ReadsDevices { get; set; } = true;

    /// <summary>True once the player has closed the window or the game has quit.</summary>
    public bool IsClosing => app.QuitRequested || Raylib.WindowShouldClose();

    /// <summary>What the last frame cost the graphics card.</summary>
    public RenderStats RenderStats => renderer.Stats;

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    /// <summary>Plays frames in real time until the window closes, the game quits or it is stopped.</summary>
    /// <param name="stop">Set from any thread, such as a signal's.</param>
    public void Run(CancellationToken stop)
    {
        var last = Stopwatch.GetTimestamp();
        while (!IsClosing && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
        }
    }

    /// <summary>Plays and shows one frame, and says how long its parts took.</summary>
    /// <param name="seconds">The time that the frame stands for.</param>
    public FrameTimes Frame(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        var (startProcess, startThread) = (ProcessorClock.Process(), ProcessorClock.Thread());
        app.Input.ScreenSize = new Vector2(Width, Height);
        if (ReadsDevices)
            devices.Read(app.Input);
        devices.FollowCapture(app.Input);

        app.RunFrame(seconds);
        var simulated = Stopwatch.GetTimestamp();
        var simulatedThread = ProcessorClock.Thread();

        Raylib.BeginDrawing();
        renderer.Draw(app, Width, Height);
        painter.Draw(app, Width, Height);
        SaveScreenshotIfAsked();
        Raylib.EndDrawing();
        audio.Update();
        if (framesToTrim > 0 && --framesToTrim == 0)
            NativeHeap.Trim();
        var whole = Stopwatch.GetElapsedTime(start);
        frameLog?.Add(app, whole.TotalMilliseconds, renderer.Stats);
        return new FrameTimes(
            whole,
            Stopwatch.GetElapsedTime(start, simulated),
            ProcessorClock.Process() - startProcess,
            simulatedThread - startThread);
    }

    /// <summary>A frame that only clears the window: the least that any frame can cost on this machine.</summary>
    public TimeSpan EmptyFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Writes the next frame's picture, as the player sees it, to a PNG file.</summary>
    public void SaveScreenshot(string path) => screenshotPath = Path.GetFullPath(path);

    public void Dispose()
    {
        if (!platform.Fullscreen)
            WindowSettings.Remember(app.Store, platform.WindowSize);
        platform.Detach();
        audio.Dispose();
        painter.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Collects what the last scene left, compacts its large arrays and trims the C heap, before the next one is built,
    /// so that the next one takes the same memory rather than more. Behind the loading screen, the pause is not seen.
    /// </summary>
    private static void CollectLastScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        NativeHeap.Trim();
    }

    private static void OpenWindow((int Width, int Height) size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new NoWindowException("Greywild 2 could not open its window.");

        // Escape belongs to the game, which closes panels and pauses with it.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSettings.Smallest.Width, WindowSettings.Smallest.Height);
    }

    private void SaveScreenshotIfAsked()
    {
        if (screenshotPath is not { } path)
            return;

        screenshotPath = null;
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved)
            throw new IOException($"Could not write the screenshot {path}.");
    }
}

/// <summary>How long a frame took in all, and how much of that the game's own steps took.</summary>
/// <param name="Processor">Milliseconds of processor time that all the process's threads spent on the frame.</param>
/// <param name="SimulationProcessor">Milliseconds of processor time of the game's own steps, on its thread.</param>
public readonly record struct FrameTimes(
    TimeSpan Whole,
    TimeSpan Simulation,
    double Processor = 0,
    double SimulationProcessor = 0);

/// <summary>The window cannot be shown; the message says why, in a sentence for the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);
