namespace Greywild.Playtest;

/// <summary>Takes a picture of each tour stop, in the window, so that the whole game can be looked over.</summary>
public static class Tour
{
    /// <summary>Frames played at a stop before its picture, for fades, particles and the first shadows.</summary>
    private const int SettleFrames = 30;

    /// <summary>The game time from a stop's setup to its picture.</summary>
    public static float SettleSeconds(Driver driver) => SettleFrames * driver.FrameSeconds;

    /// <summary>The registered stops whose names contain the filter; with none registered, one for each scene.</summary>
    public static IReadOnlyList<TourStop> Stops(IEnumerable<string> scenes, string? filter)
    {
        IEnumerable<TourStop> stops = Catalogue.TourStops.Count > 0
            ? Catalogue.TourStops
            : scenes.Order(StringComparer.Ordinal).Select(scene => new TourStop(scene, scene));
        return [.. stops.Where(stop => Catalogue.Matches(stop.Name, filter))];
    }

    /// <param name="part">The share of the stops that this run takes: every Nth from the Kth, K counted from 1.</param>
    public static int Run(string folder, string? filter, (int Width, int Height) size, (int K, int N) part = default)
    {
        using var driver = Driver.InWindow(new DriverOptions { WindowSize = size });
        var (k, n) = part.N > 0 ? part : (1, 1);
        var stops = Stops(driver.App.Scenes.Names, filter).Where((_, i) => i % n == k - 1).ToList();
        if (stops.Count == 0)
        {
            Console.WriteLine(filter is null
                ? "There is nothing to tour yet: no tour stops and no scenes are registered."
                : $"No tour stop matches \"{filter}\".");
            return 0;
        }

        var host = driver.Host!;
        if ((host.Width, host.Height) != size)
            Console.WriteLine($"The screen has room for {host.Width}×{host.Height} only; the pictures are that size.");

        // A stop whose setup fails is told and passed over, so that one broken stop hides none of the others.
        var failed = new List<string>();
        foreach (var stop in stops)
        {
            try
            {
                // Hands off every key and button first: a stop that ends mid-drag must not hold the next one's mouse.
                driver.LetGoOfEverything();

                // Each stop starts as a fresh game: a save that an earlier one made would be offered at its start.
                SaveStops.Forget(driver);
                driver.Load(stop.Scene);
                stop.Setup?.Invoke(driver);
                if (stop.Camera is { } pose)
                    driver.ViewFrom(pose);
                driver.Frames(SettleFrames);

                // A tip card that came at a scene's start would hide what the stop is there to show.
                if (!stop.Name.Contains("tip", StringComparison.OrdinalIgnoreCase) && driver.CloseTipCard())
                    driver.Frames(SettleFrames);
                var path = Path.Combine(folder, FileName(stop.Name));
                driver.Screenshot(path);
                Console.WriteLine($"{stop.Name}: {path}");
            }
            catch (Exception exception) when (exception is PlaytestFailure or InvalidOperationException)
            {
                failed.Add(stop.Name);
                Console.WriteLine($"{stop.Name}: FAILED, {exception}");
            }
        }

        var written = stops.Count - failed.Count;
        var pictures = written == 1 ? "picture" : "pictures";
        Console.WriteLine($"The tour wrote {written} {pictures} at {size.Width}×{size.Height}.");
        if (failed.Count == 0)
            return 0;
        Console.WriteLine($"{failed.Count} stops failed: {string.Join("; ", failed)}.");
        return 1;
    }

    /// <summary>"Village, at night" becomes "village-at-night.png".</summary>
    public static string FileName(string stopName)
    {
        var words = stopName.ToLowerInvariant().Split(
            [.. stopName.Where(letter => !char.IsAsciiLetterOrDigit(letter)).Distinct()],
            StringSplitOptions.RemoveEmptyEntries);
        return string.Join('-', words) + ".png";
    }
}
