using System.Diagnostics;
using System.Globalization;
using Greywild.Desktop.Rendering;
using Raylib_cs;
using Color = Greywild.Engine.Graphics.Color;

namespace Greywild.Playtest.Yard;

/// <summary>
/// Shows the render yard in a window, for looking at the renderer and measuring it:
/// <c>yard [noon|dusk|night] [--trees N] [--frames N] [--shot FILE] [--fly] [--reload-every FRAMES [--reloads N]]
/// [--no-shadows] [--no-sky] [--no-water] [--at-water] [--from-air] [--snow] [--wet] [--autumn] [--resize WxH]
/// [--empty]</c>. After the frames it takes the picture, if asked, and prints one line of JSON with what they cost.
/// </summary>
public static class YardWindow
{
    /// <summary>Frames at the start that the timing leaves out, while shaders compile and meshes upload.</summary>
    private const int WarmUpFrames = 10;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("There is no display to open a window on: set DISPLAY.");
            return 1;
        }

        var hour = args.Length > 0 && Enum.TryParse<YardHour>(args[0], true, out var named) ? named : YardHour.Noon;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Greywild 2: render yard");
        var scene = RenderYard.Scene(hour, Number(args, "--trees", 700));
        using var app = new App(new AppOptions { Scenes = [scene], Repeatable = true });
        app.Scenes.Load(RenderYard.Name);
        app.RunFrame(0);
        Stage(app, args);

        var renderer = new Renderer();
        var report = Play(app, renderer, args);
        if (Option(args, "--shot") is { } shot)
        {
            var picture = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(picture, shot);
            Raylib.UnloadImage(picture);
        }

        Console.WriteLine(report + Memory(renderer.Stats));
        renderer.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Sets the weather, the options and the viewpoint that the arguments ask for.</summary>
    private static void Stage(App app, string[] args)
    {
        app.Graphics.Options.Shadows = !args.Contains("--no-shadows");
        var air = app.Graphics.Atmosphere;
        air.ShowsSky = !args.Contains("--no-sky");
        air.Snow = args.Contains("--snow") ? 0.85f : 0;
        air.Wetness = args.Contains("--wet") ? 0.8f : 0;
        air.FoliageTint = args.Contains("--autumn") ? Color.Hex(0xC8702A) with { A = 0.8f } : Color.Clear;
        if (args.Contains("--no-water"))
            app.Scene.Named("Pond").Active = false;

        var eye = app.Scene.Named("Eye");
        if (args.Contains("--at-water"))
            (eye.Position, eye.Rotation) = (new Vector3(-4, 4, 12), Rotations.Facing(new Vector3(14, -4, 15)));
        if (args.Contains("--from-air"))
            (eye.Position, eye.Rotation) = (new Vector3(-60, 70, -60), Rotations.Facing(new Vector3(70, -70, 90)));
    }

    /// <summary>Runs the frames and says what they cost, as the first members of a line of JSON.</summary>
    private static string Play(App app, Renderer renderer, string[] args)
    {
        var frames = Number(args, "--frames", 0);
        var reloadEvery = Number(args, "--reload-every", 0);
        var reloads = Number(args, "--reloads", 20);
        var resize = Option(args, "--resize")?.Split('x');
        var empty = args.Contains("--empty");
        var times = new List<double>(Math.Max(frames, 16));
        var clock = Stopwatch.StartNew();
        long allocated = 0, drawAllocated = 0;
        for (var frame = 0; !Raylib.WindowShouldClose() && (frames == 0 || frame < frames); frame++)
        {
            var started = clock.Elapsed.TotalMilliseconds;
            if (frame == frames / 2)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            if (reloadEvery > 0 && frame > 0 && frame % reloadEvery == 0 && frame / reloadEvery <= reloads)
                app.Scenes.Load(RenderYard.Name);
            if (frame == WarmUpFrames && resize is [var wide, var high])
                Raylib.SetWindowSize(
                    int.Parse(wide, CultureInfo.InvariantCulture), int.Parse(high, CultureInfo.InvariantCulture));

            app.RunFrame(1f / 60);
            if (args.Contains("--fly") && app.Scene.FindNamed("Eye") is { } eye)
                eye.Position += new Vector3(0.05f, 0, 0.05f);

            Raylib.BeginDrawing();
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (empty)
                Raylib.ClearBackground(Raylib_cs.Color.Black);
            else
                renderer.Draw(app, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            if (frame >= frames / 2)
                drawAllocated += GC.GetAllocatedBytesForCurrentThread() - before;

            // The interface is drawn over the world as the window library likes it, which shows the state left tidy.
            Raylib.DrawRectangleRounded(new Rectangle(8, 8, 250, 34), 0.3f, 6, new Raylib_cs.Color(20, 24, 30, 170));
            Raylib.DrawText($"{renderer.Stats.Triangles} triangles", 18, 16, 20, Raylib_cs.Color.RayWhite);
            Raylib.EndDrawing();
            if (frame >= WarmUpFrames)
                times.Add(clock.Elapsed.TotalMilliseconds - started);
        }

        var measured = Math.Max(1, frames - frames / 2);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / measured;
        times.Sort();
        var stats = renderer.Stats;
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"triangles\":{stats.Triangles},\"draw_calls\":{stats.DrawCalls},"
            + $"\"frame_median_ms\":{Percentile(times, 50):F2},\"frame_p99_ms\":{Percentile(times, 99):F2},"
            + $"\"alloc_bytes_per_frame\":{perFrame},\"renderer_alloc_bytes_per_frame\":{drawAllocated / measured},");
    }

    /// <summary>The rest of the line: what is on the card, and the memory before and after a collection.</summary>
    private static string Memory(RenderStats stats)
    {
        var resident = Environment.WorkingSet;
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return string.Create(CultureInfo.InvariantCulture,
            $"\"meshes_on_card\":{stats.MeshesOnCard},\"textures_on_card\":{stats.TexturesOnCard},"
            + $"\"rss_mb\":{resident >> 20},\"managed_mb_after_collection\":{managed >> 20},"
            + $"\"rss_mb_after_collection\":{Environment.WorkingSet >> 20}}}");
    }

    private static double Percentile(List<double> sorted, int percent) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static int Number(string[] args, string name, int fallback) =>
        Option(args, name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
