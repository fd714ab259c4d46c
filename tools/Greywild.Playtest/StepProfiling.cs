using System.Diagnostics;
using System.Globalization;
using Greywild.Content.Scenes;
using Greywild.Desktop;

namespace Greywild.Playtest;

/// <summary>
/// Plays the bench's routes headless and says what the simulation spends its time on: the processor time of a frame
/// on the game's thread, and the dearest steps of each kind of component and each phase of physics.
/// </summary>
public static class StepProfiling
{
    private const int WarmUpFrames = 60;
    private const int Shown = 25;

    /// <summary>The filter that profiles loading the island instead of a route.</summary>
    public const string LoadFilter = "load";

    public static int Run(string? filter, int frames)
    {
        if (filter == LoadFilter)
            return ProfileLoad();

        var routes = Bench.Routes([], filter);
        foreach (var route in routes)
        {
            using var driver = Driver.Headless();
            var (median, costs) = Measure(driver, route, frames);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{route.Name}: {median:0.000} ms of processor time a frame, median of {frames}; " +
                $"{driver.App.Physics.TriggerComparisons} shapes compared with triggers in the last step"));
            foreach (var cost in costs.Take(Shown))
            {
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"  {cost.What,-60} {cost.Calls / (double)frames,8:0.0} calls {cost.Milliseconds / frames,8:0.000} ms"));
            }
        }

        return 0;
    }

    /// <summary>What loading the island costs: on the clock, in processor time, and in each kind of start step.</summary>
    private static int ProfileLoad()
    {
        using var driver = Driver.Headless();
        driver.Start();
        driver.App.Profile.IsOn = true;
        var (clock, processor) = (Stopwatch.StartNew(), ProcessorClock.Process());
        driver.Load(IslandScene.Name);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"Loading the island: {clock.Elapsed.TotalSeconds:0.00} s, {(ProcessorClock.Process() - processor) / 1000:0.00} s of processor time"));
        foreach (var cost in driver.App.Profile.Costs().Take(Shown))
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"  {cost.What,-60} {cost.Calls,8} calls {cost.Milliseconds,8:0.0} ms"));
        }

        return 0;
    }

    /// <summary>
    /// The median processor time of the game's thread over so many frames of a route, and what its steps cost in all.
    /// </summary>
    public static (double Median, IReadOnlyList<StepCost> Costs) Measure(Driver driver, BenchRoute route, int frames)
    {
        driver.Load(route.Scene);
        route.Setup?.Invoke(driver);
        var times = new List<double>(frames);
        for (var i = -WarmUpFrames; i < frames; i++)
        {
            if (route.At(Math.Max(i, 0) / (float)frames) is { } pose)
                driver.ViewFrom(pose);
            route.Hands?.Invoke(driver);
            if (i == 0)
            {
                driver.App.Profile.Clear();
                driver.App.Profile.IsOn = true;
            }

            var start = ProcessorClock.Thread();
            driver.Frames();
            if (i >= 0)
                times.Add(ProcessorClock.Thread() - start);
        }

        driver.App.Profile.IsOn = false;
        times.Sort();
        return (times[times.Count / 2], driver.App.Profile.Costs());
    }
}
