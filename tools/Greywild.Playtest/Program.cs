/*
 * Reads the playtest tool's command line and hands the work to the runner that the first word
 * names. The switch matches the whole argument list by shape, and an argument list that fits no
 * arm prints the usage text. Its value becomes the process's exit code, so scripts can tell a pass
 * from a failure. The tour's options are picked from the remaining words by three helpers that
 * each scan the same array, and the soak is run and reported here.
 */
using System.Globalization;
using Greywild.Desktop;
using Greywild.Playtest;

const string usage = """
    Usage: dotnet run -c Release --project tools/Greywild.Playtest -- COMMAND
      tour DIR [FILTER] [--size WIDTHxHEIGHT] [--part K/N]
                                               a picture of every tour stop, in the window; with a part,
                                               only every Nth stop from the Kth (1 to N), for N tours side by side
      bench [FILTER]                           frame times along the routes, and one line of JSON for the worst
      profile [FILTER] [FRAMES]                what each kind of component costs the simulation along the
                                               routes, headless; "profile load" what loading the island costs
      triangles [FILTER]                       where the triangles of the main view come from along the routes
      soak MINUTES SEED                        random play, headless, for that many minutes of game time
      sounds DIR [FILTER]                      a waveform and spectrogram of every sound, and its WAV files
      saves DIR                                saves the island again and again in DIR, until it is stopped
      reloads COUNT [--headless]               loads the scenes in turn COUNT times, and fails if memory climbs
      yard [noon|dusk|night] [OPTIONS]         the renderer's test scene in the window, and what its frames cost
    """;

try
{
    // Arms without a trailing rest match an exact number of words, so "bench a b" falls through to
    // Usage. A number that does not parse fails its when clause and ends there too.
    return args switch
    {
        ["yard", .. var rest] => Greywild.Playtest.Yard.YardWindow.Run(rest),
        ["tour", var folder, .. var rest] => Tour.Run(folder, TourFilter(rest), TourSize(rest), TourPart(rest)),
        ["sounds", var folder] => SoundSheets.Run(folder, null),
        ["sounds", var folder, var filter] => SoundSheets.Run(folder, filter),
        ["saves", var folder] => SaveLoop.Run(folder),
        ["reloads", var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var loads)
            => Reloads.Run(loads),
        ["reloads", var count, "--headless"] when int.TryParse(count, CultureInfo.InvariantCulture, out var loads)
            => Reloads.Run(loads, headless: true),
        ["bench"] => Bench.Run(null),
        ["bench", var filter] => Bench.Run(filter),
        ["profile"] => StepProfiling.Run(null, 600),
        ["profile", var filter] => StepProfiling.Run(filter, 600),
        ["profile", var filter, var count] when int.TryParse(count, CultureInfo.InvariantCulture, out var frames)
            => StepProfiling.Run(filter, frames),
        ["triangles"] => TriangleSheet.Run(null),
        ["triangles", var filter] => TriangleSheet.Run(filter),
        ["soak", var minutes, var seed] when float.TryParse(minutes, CultureInfo.InvariantCulture, out var length)
            && long.TryParse(seed, CultureInfo.InvariantCulture, out var number) => RunSoak(length, number),
        _ => Usage(),
    };
}
catch (NoWindowException exception)
{
    // Only the lack of a window is turned into a short message and code 1; other exceptions pass
    // on up.
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static int RunSoak(float minutes, long seed)
{
    // The one seed goes to both the game and the random player, since repeating a failed run needs
    // the two to match.
    using var driver = Driver.Headless(new DriverOptions { Seed = seed });
    if (!driver.StartOnIsland())
    {
        // Without an island, the first scene by ordinal name is used, which keeps the choice the
        // same on each machine. With no scenes at all the run counts as passed.
        if (driver.App.Scenes.Names.Order(StringComparer.Ordinal).FirstOrDefault() is not { } scene)
        {
            Console.WriteLine("There is nothing to soak yet: the game has no scenes.");
            return 0;
        }

        driver.Load(scene);
    }

    // The soak takes seconds, so 1.5 minutes become 90; a null result means that no fault was
    // found.
    var fault = new Soak(driver, seed).Run(minutes * 60);
    if (fault is null)
    {
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"The soak passed: {minutes} minutes of game time with seed {seed}."));
        return 0;
    }

    Console.WriteLine($"The soak failed {fault}.");
    // The invariant culture writes 1.5 and never 1,5, so the printed command parses again when
    // pasted back.
    Console.WriteLine(string.Create(
        CultureInfo.InvariantCulture,
        $"Repeat it with: dotnet run -c Release --project tools/Greywild.Playtest -- soak {minutes} {seed}"));
    return 1;
}

// Takes the first word that is neither an option nor an option's value: "--size 800x600 camp"
// gives "camp". A new option that takes a value must be added to this list, or its value would be
// read as the filter. Null means no filter.
static string? TourFilter(string[] rest) =>
    rest.Where((word, i) => !word.StartsWith("--", StringComparison.Ordinal)
            && (i == 0 || rest[i - 1] is not ("--size" or "--part")))
        .FirstOrDefault();

// Without the option, or with nothing after it, the tour is whole: part 1 of 1. "2/3" gives (2,
// 3), while "4/3" and "0/3" are refused, since K counts from 1 to N.
static (int Part, int Parts) TourPart(string[] rest)
{
    var at = Array.IndexOf(rest, "--part");
    if (at < 0 || at + 1 >= rest.Length)
        return (1, 1);

    var parts = rest[at + 1].Split('/');
    var part = int.Parse(parts[0], CultureInfo.InvariantCulture);
    var count = int.Parse(parts[1], CultureInfo.InvariantCulture);
    return count >= 1 && part >= 1 && part <= count ? (part, count) : throw new ArgumentException("--part wants K/N");
}

// Falls back to 1280 by 720 when the option or its value is missing. The separator is a small x,
// as in 800x600, and text that is not two whole numbers throws.
static (int Width, int Height) TourSize(string[] rest)
{
    var at = Array.IndexOf(rest, "--size");
    if (at < 0 || at + 1 >= rest.Length)
        return (1280, 720);

    var parts = rest[at + 1].Split('x');
    return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
}

// Code 2 sets a mistyped command apart from a run that failed, which gives 1.
int Usage()
{
    Console.Error.WriteLine(usage);
    return 2;
}
