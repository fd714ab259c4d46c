using System.Diagnostics;
using System.Globalization;
using Greywild.Desktop.Rendering;
using Raylib_cs;

namespace Greywild.Playtest.Yard;

/// <summary>
/// Shows the render yard in a window: <c>yard [noon|dusk|night] [--trees N] [--frames N] [--shot FILE] [--fly]
/// [--reload-every FRAMES [--reloads N]] [--no-shadows] [--no-sky] [--no-water] [--at-water] [--snow] [--wet] [--autumn] [--resize WxH] [--empty]</c>. After the frames it takes the picture,
/// if asked, and prints one line of JSON with what the frames cost.
/// </summary>
public static class YardWindow
{
    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("There is no display to open a window on: set DISPLAY.");
            return 1;
        }

        var hour = args.Length > 0 && Enum.TryParse<YardHour>(args[0], true, out var named) ? named : YardHour.Noon;
        var trees = Number(args, "--trees", 700);
        var frames = Number(args, "--frames", 0);
        var shot = Option(args, "--shot");
        var flies = args.Contains("--fly");
        var reloadEvery = Number(args, "--reload-every", 0);
        var reloads = Number(args, "--reloads", 20);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Greywild 2: render yard");
        using var app = new App(new AppOptions { Scenes = [RenderYard.Scene(hour, trees)], Repeatable = true });
        app.Scenes.Load(RenderYard.Name);
        app.RunFrame(0);
        app.Graphics.Options.Shadows = !args.Contains("--no-shadows");
        app.Graphics.Atmosphere.ShowsSky = !args.Contains("--no-sky");
        var air = app.Graphics.Atmosphere;
        air.Snow = args.Contains("--snow") ? 0.85f : 0;
        air.Wetness = args.Contains("--wet") ? 0.8f : 0;
        air.FoliageTint = args.Contains("--autumn") ? Greywild.Engine.Graphics.Color.Hex(0xC8702A) with { A = 0.8f } : default;
        if (args.Contains("--at-water"))
        {
            var eye = app.Scene.Named("Eye");
            eye.Position = new Vector3(-4, 4, 12);
            eye.LookAt(new Vector3(10, 0, 27));
        }

        if (args.Contains("--no-water"))
            app.Scene.Named("Pond").Active = false;
        var renderer = new Renderer();
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        var allocated = 0L;
        var drawAllocated = 0L;
        for (var frame = 0; !Raylib.WindowShouldClose() && (frames == 0 || frame < frames); frame++)
        {
            var started = clock.Elapsed.TotalMilliseconds;
            if (frame == frames / 2)
                allocated = GC.GetAllocatedBytesForCurrentThread();
            if (reloadEvery > 0 && frame > 0 && frame % reloadEvery == 0 && frame / reloadEvery <= reloads)
                app.Scenes.Load(RenderYard.Name);
            if (frame == 10 && Option(args, "--resize") is { } size && size.Split('x') is [var wide, var high])
                Raylib.SetWindowSize(int.Parse(wide, CultureInfo.InvariantCulture), int.Parse(high, CultureInfo.InvariantCulture));
            app.RunFrame(1f / 60);
            if (flies && app.Scene.FindNamed("Eye") is { } eye)
                eye.Position += new Vector3(0.05f, 0, 0.05f);
            Raylib.BeginDrawing();
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (args.Contains("--empty"))
                Raylib.ClearBackground(Raylib_cs.Color.Black);
            else
                renderer.Draw(app, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            if (frame >= frames / 2)
                drawAllocated += GC.GetAllocatedBytesForCurrentThread() - before;

            // The interface is drawn over the world as the window library likes it, which shows the state left tidy.
            Raylib.DrawRectangleRounded(new Rectangle(8, 8, 250, 34), 0.3f, 6, new Raylib_cs.Color(20, 24, 30, 170));
            Raylib.DrawText($"{renderer.Stats.Triangles} triangles", 18, 16, 20, Raylib_cs.Color.RayWhite);
            Raylib.EndDrawing();
            if (frame >= 10)
                times.Add(clock.Elapsed.TotalMilliseconds - started);
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Math.Max(1, frames - frames / 2);
        if (shot is not null)
        {
            var picture = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(picture, shot);
            Raylib.UnloadImage(picture);
        }

        times.Sort();
        var stats = renderer.Stats;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"hour\":\"{hour}\",\"triangles\":{stats.Triangles},\"draw_calls\":{stats.DrawCalls},"
            + $"\"shadow_triangles_last_redraw\":{stats.ShadowTriangles},"
            + $"\"frame_median_ms\":{(times.Count > 0 ? times[times.Count / 2] : 0):F2},"
            + $"\"frame_p99_ms\":{(times.Count > 0 ? times[times.Count * 99 / 100] : 0):F2},"
            + $"\"alloc_bytes_per_frame\":{perFrame},"
            + $"\"renderer_alloc_bytes_per_frame\":{drawAllocated / Math.Max(1, frames - frames / 2)},\"meshes_on_card\":{stats.MeshesOnCard},"
            + $"\"peak_rss_mb\":{Environment.WorkingSet / (1 << 20)}}}"));
        renderer.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static int Number(string[] args, string name, int fallback) =>
        Option(args, name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
