using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Greywild.Desktop.Rendering;

namespace Greywild.Playtest;

/// <summary>
/// Flies every route in the window at full speed and measures it: a table of all routes, then one line of JSON for
/// the worst of them, with the cost of an empty frame from the same run to compare against.
/// </summary>
public static class Bench
{
    /// <summary>Frames played before measuring, while caches fill and shaders compile.</summary>
    private const int WarmUpFrames = 60;

    private const int EmptyFrames = 300;

    /// <summary>The registered routes whose names contain the filter; with none registered, one for each scene.</summary>
    public static IReadOnlyList<BenchRoute> Routes(IEnumerable<string> scenes, string? filter)
    {
        IEnumerable<BenchRoute> routes = Catalogue.Routes.Count > 0
            ? Catalogue.Routes
            : scenes.Order(StringComparer.Ordinal).Select(scene => new BenchRoute(scene, scene, []));
        return [.. routes.Where(route => Catalogue.Matches(route.Name, filter))];
    }

    public static int Run(string? filter)
    {
        using var driver = Driver.InWindow();
        var routes = Routes(driver.App.Scenes.Names, filter);
        if (routes.Count == 0)
        {
            Console.WriteLine(filter is null
                ? "There is nothing to bench yet: no routes and no scenes are registered."
                : $"No route matches \"{filter}\".");
            return 0;
        }

        var emptyFrame = Median(EmptyFrameTimes(driver.Host!));
        var results = routes.Select(route => Fly(driver, route)).ToList();
        Console.WriteLine(
            $"{"route",-28} {"frames",7} {"median ms",10} {"p99 ms",8} {"sim ms",8} {"alloc B",9} {"load s",7} " +
            $"{"cpu ms",8} {"sim cpu",8} {"triangles",9} {"draws",6} {"shadow tri",10} {"peak MB",8}");
        foreach (var result in results)
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{result.Route,-28} {result.Frames,7} {result.FrameMedian,10:0.00} {result.FrameP99,8:0.00} " +
                $"{result.SimMedian,8:0.00} {result.AllocPerFrame,9:0} {result.LoadSeconds,7:0.00} " +
                $"{result.Counts.Processor,8:0.00} {result.Counts.SimulationProcessor,8:0.00} " +
                $"{result.Counts.Triangles,9:0} {result.Counts.Draws,6:0} {result.Counts.ShadowTriangles,10:0} " +
                $"{result.PeakMegabytes,8:0}"));
        }

        if (driver.Host!.RenderStats.Passes.IsOn)
            PrintPasses(results);
        Console.WriteLine(Json(results.MaxBy(result => result.FrameMedian)!, emptyFrame));
        return 0;
    }

    /// <summary>
    /// The median of each pass along each route, on the clock and in processor time, with the triangles and draws of
    /// the main view, and the share of frames that drew the shadow map again.
    /// </summary>
    private static void PrintPasses(List<RouteResult> results)
    {
        var passes = Enum.GetValues<Pass>();
        Console.WriteLine($"{"passes, median ms",-40} " + string.Join(' ', passes.Select(pass => $"{pass,8}")) +
            $" {"triangles",9} {"draws",6} {"shadow %",8}");
        foreach (var result in results)
        {
            var frames = result.Passes!;
            foreach (var clock in Enum.GetValues<PassClock>())
            {
                var medians = passes.Select(pass =>
                    Number(Median([.. frames.Select(frame => frame.Took(pass, clock))]), "0.00"));
                Console.WriteLine($"{result.Route + ", " + clock.ToString().ToLowerInvariant(),-40} " +
                    string.Join(' ', medians.Select(value => $"{value,8}")) +
                    $" {Median([.. frames.Select(frame => (double)frame.Triangles)]),9:0}" +
                    $" {Median([.. frames.Select(frame => (double)frame.Draws)]),6:0}" +
                    $" {100.0 * frames.Count(frame => frame.ShadowRedrawn) / frames.Count,8:0}");
            }
        }
    }

    private static List<double> EmptyFrameTimes(Desktop.Host host)
    {
        var times = new List<double>(EmptyFrames);
        for (var i = 0; i < WarmUpFrames + EmptyFrames; i++)
        {
            var took = host.EmptyFrame().TotalMilliseconds;
            if (i >= WarmUpFrames)
                times.Add(took);
        }

        return times;
    }

    private static RouteResult Fly(Driver driver, BenchRoute route)
    {
        var loading = Stopwatch.StartNew();
        driver.StopViewing();
        driver.Load(route.Scene);
        var loadSeconds = loading.Elapsed.TotalSeconds;
        route.Setup?.Invoke(driver);

        var frames = Math.Max((int)(route.Seconds / driver.FrameSeconds), 1);
        var (whole, simulation) = (new List<double>(frames), new List<double>(frames));
        var (processor, simulationProcessor) = (new List<double>(frames), new List<double>(frames));
        var (triangles, draws) = (new List<double>(frames), new List<double>(frames));
        var shadowTriangles = new List<double>();
        long allocated = 0;
        var stats = driver.Host!.RenderStats;
        var passes = stats.Passes.IsOn ? new List<PassSample>(frames) : null;
        for (var i = -WarmUpFrames; i < frames; i++)
        {
            if (route.At(Math.Max(i, 0) / (float)frames) is { } pose)
                driver.ViewFrom(pose);
            route.Hands?.Invoke(driver);
            var before = GC.GetAllocatedBytesForCurrentThread();
            driver.Frames();
            if (i < 0)
                continue;

            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            whole.Add(driver.LastFrame.Whole.TotalMilliseconds);
            simulation.Add(driver.LastFrame.Simulation.TotalMilliseconds);
            processor.Add(driver.LastFrame.Processor);
            simulationProcessor.Add(driver.LastFrame.SimulationProcessor);
            triangles.Add(stats.Triangles);
            draws.Add(stats.DrawCalls);
            if (stats.ShadowRedrawn)
                shadowTriangles.Add(stats.ShadowTriangles);
            if (passes is null)
                continue;

            passes.Add(new PassSample(
                [.. Enum.GetValues<Pass>().Select(stats.Passes.Wall)],
                [.. Enum.GetValues<Pass>().Select(stats.Passes.Processor)],
                [.. Enum.GetValues<Pass>().Select(stats.Passes.Drawing)],
                stats.Triangles,
                stats.DrawCalls,
                stats.ShadowRedrawn));
        }

        whole.Sort();
        return new RouteResult(
            route.Name,
            frames,
            Median(whole),
            whole[(int)Math.Min(whole.Count - 1, Math.Ceiling(whole.Count * 0.99) - 1)],
            Median(simulation),
            allocated / (double)frames,
            loadSeconds,
            Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0),
            new FrameCounts(
                Median(processor),
                Median(simulationProcessor),
                Median(triangles),
                Median(draws),
                shadowTriangles.Count > 0 ? Median(shadowTriangles) : 0),
            passes);
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;

        values.Sort();
        return values[values.Count / 2];
    }

    private static string Json(RouteResult worst, double emptyFrame)
    {
        (string Name, string Value)[] fields =
        [
            ("route", $"\"{JsonEncodedText.Encode(worst.Route)}\""),
            ("empty_frame_ms", Number(emptyFrame, "0.000")),
            ("frame_median_ms", Number(worst.FrameMedian, "0.000")),
            ("frame_p99_ms", Number(worst.FrameP99, "0.000")),
            ("sim_median_ms", Number(worst.SimMedian, "0.000")),
            ("alloc_bytes_per_frame", Number(worst.AllocPerFrame, "0")),
            ("load_s", Number(worst.LoadSeconds, "0.000")),
            ("peak_rss_mb", Number(worst.PeakMegabytes, "0.0")),
            ("cpu_ms_per_frame", Number(worst.Counts.Processor, "0.00")),
            ("sim_cpu_ms", Number(worst.Counts.SimulationProcessor, "0.000")),
            ("triangles", Number(worst.Counts.Triangles, "0")),
            ("draws", Number(worst.Counts.Draws, "0")),
        ];
        return "{" + string.Join(", ", fields.Select(field => $"\"{field.Name}\": {field.Value}")) + "}";
    }

    private static string Number(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Milliseconds, unless named otherwise. Peak memory is the whole run's, up to the route's end.</summary>
    /// <param name="Passes">What each frame's passes took; null unless they are timed.</param>
    private sealed record RouteResult(
        string Route,
        int Frames,
        double FrameMedian,
        double FrameP99,
        double SimMedian,
        double AllocPerFrame,
        double LoadSeconds,
        double PeakMegabytes,
        FrameCounts Counts,
        List<PassSample>? Passes);

    /// <summary>
    /// Medians over a route's frames that a busy machine does not skew: processor milliseconds of all threads, and of
    /// the game's own steps; triangles and draws of the views; triangles of the shadow map in the frames that drew it.
    /// </summary>
    private sealed record FrameCounts(
        double Processor,
        double SimulationProcessor,
        double Triangles,
        double Draws,
        double ShadowTriangles);

    /// <summary>
    /// One frame's passes, in milliseconds on the clock, of the processor and of the drawing thread's processor,
    /// and what it drew.
    /// </summary>
    private sealed record PassSample(
        double[] Wall,
        double[] Processor,
        double[] Drawing,
        int Triangles,
        int Draws,
        bool ShadowRedrawn)
    {
        public double Took(Pass pass, PassClock clock) =>
            (clock switch { PassClock.Clock => Wall, PassClock.Processor => Processor, _ => Drawing })[(int)pass];
    }

    /// <summary>What a pass's time is read from: the clock, all threads' processor time, or the drawer's.</summary>
    private enum PassClock
    {
        Clock,
        Processor,
        Drawing,
    }
}
