using System.Diagnostics;
using Greywild.Content;
using Greywild.Content.Scenes;
using Greywild.Desktop;

namespace Greywild.Playtest;

/// <summary>
/// Plays the real game as a player would: keys, mouse and clicks between frames, with fixed frame times. Headless it
/// runs at full speed; in the window it uses the desktop's own loop, with these scripted hands in place of the
/// devices. To skip a long walk it may teleport, set the calendar or run time on; features add shortcuts of their
/// own, such as stocking the bag, as extension methods beside their code. An exception in any component fails the run.
/// </summary>
public sealed class Driver : IDisposable
{
    /// <summary>Frames that a scripted click holds its button: the window sees buttons only by looking.</summary>
    public const int ClickFrames = 3;

    private const string CameraName = "Playtest camera";

    private readonly TextWriter logFile;
    private readonly bool keepsFolder;
    private (Component Component, Exception Exception)? failure;
    private Entity? camera;

    private Driver(DriverOptions options, bool inWindow)
    {
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("greywild-playtest-").FullName;
        keepsFolder = options.DataFolder is not null || options.KeepsDataFolder;
        FrameSeconds = options.FrameSeconds;
        logFile = LogFile.Open(DataFolder);
        var log = new Log(logFile);
        // A playtest notes the links that it opens, in Platform.OpenedLink, and starts no browser.
        Platform platform = inWindow ? new DesktopPlatform(log, launch: _ => true) : new Platform();
        var game = GameSetup.Options(DataFolder, log, platform, options.Seed);
        App = new App(game with
        {
            Scenes = [.. game.Scenes, .. Catalogue.Scenes, .. options.Scenes],
            Calendar = Calendar,
            Repeatable = true,
        });
        App.ComponentFailed += (component, exception) => failure ??= (component, exception);
        platform.WindowSize = options.WindowSize;
        Input.ScreenSize = new Vector2(options.WindowSize.Width, options.WindowSize.Height);
        if (!inWindow)
            return;

        platform.VerticalSync = false;
        try
        {
            Host = new Host(App, (DesktopPlatform)platform) { ReadsDevices = options.ReadsDevices };
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public App App { get; }
    public Scene Scene => App.Scene;
    public InputState Input => App.Input;
    public SettingsStore Store => App.Store;

    /// <summary>The window, when the driver plays in one.</summary>
    public Host? Host { get; }

    /// <summary>A fresh temporary folder, unless the options named one; it holds the settings and the log.</summary>
    public string DataFolder { get; }

    /// <summary>The date and hour that the game reads; it stands still unless set.</summary>
    public PlaytestCalendar Calendar { get; } = new();

    /// <summary>The time that each frame stands for, in seconds.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Where the scripted pointer is, in pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How long the last frame took on this machine.</summary>
    public FrameTimes LastFrame { get; private set; }

    public string LogText => File.ReadAllText(Path.Combine(DataFolder, LogFile.Name));

    /// <summary>A game with no window, at full speed, in a fresh data folder.</summary>
    public static Driver Headless(DriverOptions? options = null) => new(options ?? new DriverOptions(), inWindow: false);

    /// <summary>A game in the window; throws <see cref="NoWindowException"/> where no window can be shown.</summary>
    public static Driver InWindow(DriverOptions? options = null) => new(options ?? new DriverOptions(), inWindow: true);

    // Time

    /// <summary>Begins the game as a player does, in its first scene. False if the game has no first scene yet.</summary>
    public bool Start()
    {
        if (!GameSetup.Start(App))
            return false;
        Frames();
        return true;
    }

    /// <summary>
    /// Begins the game as a player does and goes straight on to the island, past the splash, the menu and the flight,
    /// as a long walk is skipped. False if the game has no first scene yet.
    /// </summary>
    public bool StartOnIsland()
    {
        if (!Start())
            return false;
        Load(IslandScene.Name);
        return true;
    }

    /// <summary>Loads a scene and plays its first frame.</summary>
    public void Load(string scene)
    {
        App.Scenes.Load(scene);
        Frames();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Frame(FrameSeconds, draw: true);
    }

    /// <summary>Plays this much game time, at the usual frame time.</summary>
    public void Seconds(float seconds) => Frames(Math.Max((int)MathF.Round(seconds / FrameSeconds), 1));

    /// <summary>Skips ahead: plays this much game time in the longest frames, and draws none of them.</summary>
    public void RunTimeOn(float seconds)
    {
        for (var left = seconds; left > 0; left -= Clock.LongestFrame)
            Frame(MathF.Min(left, Clock.LongestFrame), draw: false);
    }

    /// <summary>Plays until the condition holds; false if it did not within this much game time.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;
            Frames();
        }

        return true;
    }

    // Keys; the buttons of the mouse are keys too.

    /// <summary>Presses and lets go, as a quick tap: down for one frame.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Frames();
        Release(key);
        Frames();
    }

    /// <summary>Holds a key down from the next frame on.</summary>
    public void Hold(Key key) => Input.ReportKey(key, down: true);

    public void Release(Key key) => Input.ReportKey(key, down: false);

    /// <summary>Holds A or D to steer, letting go of the other; with no key, lets go of both.</summary>
    public void Steer(Key? key)
    {
        Release(key == Key.D ? Key.A : Key.D);
        if (key is { } held)
            Hold(held);
        else
            Release(Key.A);
    }

    /// <summary>Lets go of every key and button still held, and plays a frame so that the game sees it.</summary>
    public void LetGoOfEverything()
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Input.IsDown(key))
                Release(key);
        }

        Frames();
    }

    public void HoldFor(Key key, float seconds)
    {
        Hold(key);
        Seconds(seconds);
        Release(key);
        Frames();
    }

    /// <summary>Types text, as the keyboard's characters arrive in one frame.</summary>
    public void Type(string text)
    {
        Input.ReportText(text);
        Frames();
    }

    /// <summary>The window loses or regains the player's attention.</summary>
    public void Focus(bool focused)
    {
        Input.ReportFocus(focused);
        Frames();
    }

    // The mouse

    /// <summary>Moves the mouse by this many pixels, spread over this much time, as a player turns to look.</summary>
    public void Look(Vector2 pixels, float seconds = 0)
    {
        var frames = Math.Max((int)MathF.Round(seconds / FrameSeconds), 1);
        for (var i = 0; i < frames; i++)
        {
            Input.ReportMouse(Pointer, pixels / frames);
            Frames();
        }
    }

    /// <summary>Puts the pointer at a pixel, from the top left, and rests there for a frame.</summary>
    public void PointAt(Vector2 position)
    {
        MovePointer(position);
        Frames();
    }

    /// <summary>Puts the pointer at a pixel before the next frame.</summary>
    public void MovePointer(Vector2 position)
    {
        Input.ReportMouse(position, position - Pointer);
        Pointer = position;
    }

    /// <summary>Points, rests, holds the button for a few frames and lets go, as a hand clicks.</summary>
    public void Click(Vector2 position, Key button = Key.MouseLeft)
    {
        PointAt(position);
        Hold(button);
        Frames(ClickFrames);
        Release(button);
        Frames();
    }

    /// <summary>Presses at one pixel, moves with the button held and rests at the other before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, Key button = Key.MouseLeft)
    {
        PointAt(from);
        Hold(button);
        Frames(ClickFrames);
        var steps = Math.Max((int)MathF.Round(seconds / FrameSeconds), 1);
        for (var i = 1; i <= steps; i++)
        {
            MovePointer(Vector2.Lerp(from, to, i / (float)steps));
            Frames();
        }

        Frames(ClickFrames);
        Release(button);
        Frames();
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Input.ReportWheel(notches);
        Frames();
    }

    /// <summary>
    /// Clicks a widget where it shows and nothing covers it, as a player would; a widget that cannot be seen or
    /// reached fails the run.
    /// </summary>
    public void ClickWidget(Entity widget) => Click(
        App.Ui.ClickPoint(widget) ?? throw new PlaytestFailure($"{widget.Path} cannot be clicked: it is hidden or covered."));

    /// <summary>Clicks the active widget of this name.</summary>
    public void ClickWidget(string name) => ClickWidget(Scene.Named(name));

    // Shortcuts past a long walk

    /// <summary>Puts an entity somewhere at once; colliders in a trigger leave it as the engine promises.</summary>
    public void Teleport(Entity entity, Vector3 position, Vector3? euler = null)
    {
        entity.Position = position;
        if (euler is { } angles)
            entity.Euler = angles;
    }

    /// <summary>Shows the world from here, through a camera of its own that outranks the scene's.</summary>
    public void ViewFrom(CameraPose pose)
    {
        if (camera is null || camera.IsDestroyed)
        {
            camera = Scene.Create(CameraName);
            camera.Add(new Camera { Priority = int.MaxValue });
        }

        camera.Position = pose.Position;
        camera.Euler = pose.Euler;
        camera.Get<Camera>().FieldOfView = pose.FieldOfView;
    }

    /// <summary>Gives the view back to the scene's own cameras.</summary>
    public void StopViewing()
    {
        camera?.Destroy();
        camera = null;
    }

    // What the player could see

    /// <summary>Writes the next frame, as the window shows it, to a PNG file.</summary>
    public void Screenshot(string path)
    {
        var host = Host ?? throw new InvalidOperationException("A headless game draws nothing to take a picture of.");
        host.SaveScreenshot(path);
        Frames();
    }

    public void Dispose()
    {
        Host?.Dispose();
        App.Dispose();
        logFile.Dispose();
        if (!keepsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Frame(float seconds, bool draw)
    {
        if (Host is { } host && draw)
        {
            LastFrame = host.Frame(seconds);
        }
        else
        {
            var start = Stopwatch.GetTimestamp();
            App.RunFrame(seconds);
            var took = Stopwatch.GetElapsedTime(start);
            LastFrame = new FrameTimes(took, took);
        }

        if (failure is var (component, exception))
            throw new PlaytestFailure($"{component} threw {exception.GetType().Name}: {exception.Message}", exception);
    }
}

/// <summary>What a driver's game is made from, beyond the game itself.</summary>
public sealed record DriverOptions
{
    public long Seed { get; init; } = 1;
    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Scenes for this playtest alone, beside the game's own.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>A folder to keep the data in; by default a fresh temporary one, removed at the end.</summary>
    public string? DataFolder { get; init; }

    public bool KeepsDataFolder { get; init; }
    public (int Width, int Height) WindowSize { get; init; } = (1280, 720);

    /// <summary>In the window: the keyboard and mouse play too, besides the script.</summary>
    public bool ReadsDevices { get; init; }
}

/// <summary>Where a camera stands and looks: degrees of pitch (down is positive), yaw and roll.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Euler, float FieldOfView = 65);

/// <summary>A component threw during a playtest.</summary>
public sealed class PlaytestFailure(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>The calendar of a playtest: it shows the date that it was set to, so that a run can be repeated.</summary>
public sealed class PlaytestCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
