using System.Diagnostics;
using System.Globalization;
using Greywild.Content.Scenes;

namespace Greywild.Playtest;

/// <summary>
/// Loads the game's scenes one after another in the window, again and again, and checks that what the process holds
/// stays flat: its memory, the managed heap, and the meshes and textures on the graphics card. A scene that keeps
/// something of the one before it shows here as a column that climbs with every round.
/// </summary>
public static class Reloads
{
    /// <summary>
    /// The scenes of one round, each loaded in turn and played for some frames; the island is measured after them.
    /// The menu plays longer than the card's cache keeps what nobody draws, so the scene before it is let go there.
    /// </summary>
    private static readonly (string Scene, int Frames)[] Round =
        [(IslandScene.Name, 120), (MenuScene.Name, 300), (MarshScene.Name, 120), (MenuScene.Name, 300)];

    /// <summary>Rounds played before the first figures count, while caches, pools and the JIT settle.</summary>
    private const int SettlingRounds = 2;

    /// <summary>Growth from the first counted island to the last that is still flat: memory in MB, counts in %.</summary>
    private const double MemoryGrowthMb = 40;

    private const double CountGrowthPercent = 5;

    /// <summary>Headless, only the process's memory and the managed heap are measured: the card has nothing.</summary>
    public static int Run(int loads, bool headless = false)
    {
        using var driver = headless ? Driver.Headless() : Driver.InWindow();
        if (!driver.Start())
        {
            Console.WriteLine("There is nothing to load yet: the game has no scenes.");
            return 0;
        }

        Console.WriteLine($"{"load",5} {"scene",-14} {"memory MB",10} {"heap MB",8} {"meshes",7} {"textures",9}");
        var islands = new List<Figures>();
        for (var load = 1; load <= loads; load++)
        {
            var (scene, frames) = Round[(load - 1) % Round.Length];
            driver.Load(scene);
            driver.Frames(frames);
            var figures = Measure(driver);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{load,5} {scene,-14} {figures.MemoryMb,10:0} {figures.HeapMb,8:0.0} {figures.Meshes,7} " +
                $"{figures.Textures,9}"));
            if (scene == IslandScene.Name && load > SettlingRounds * Round.Length)
                islands.Add(figures);
        }

        return Verdict(islands);
    }

    /// <summary>0 when the island's figures stay flat from the first counted load to the last, otherwise 1.</summary>
    private static int Verdict(List<Figures> islands)
    {
        if (islands.Count < 2)
        {
            Console.WriteLine(
                $"Too few loads of the island to compare: ask for at least {(SettlingRounds + 1) * Round.Length + 1}.");
            return 2;
        }

        var (first, last) = (islands[0], islands[^1]);
        var growths = new (string What, double Growth, double Allowed, string Unit)[]
        {
            ("memory", last.MemoryMb - first.MemoryMb, MemoryGrowthMb, "MB"),
            ("managed heap", last.HeapMb - first.HeapMb, MemoryGrowthMb, "MB"),
            ("meshes on the card", Percent(first.Meshes, last.Meshes), CountGrowthPercent, "%"),
            ("textures on the card", Percent(first.Textures, last.Textures), CountGrowthPercent, "%"),
        };
        var climbing = growths.Where(growth => growth.Growth > growth.Allowed).ToList();
        foreach (var (what, growth, allowed, unit) in climbing)
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"The {what} grew by {growth:0.#} {unit} over {islands.Count} loads of the island " +
                $"(at most {allowed:0} {unit})."));
        }

        if (climbing.Count > 0)
            return 1;

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"Flat over {islands.Count} loads of the island: memory {first.MemoryMb:0} to {last.MemoryMb:0} MB, " +
            $"meshes {first.Meshes} to {last.Meshes}, textures {first.Textures} to {last.Textures}."));
        return 0;
    }

    private static double Percent(int from, int to) => from == 0 ? (to == 0 ? 0 : 100) : 100.0 * (to - from) / from;

    private static Figures Measure(Driver driver)
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var stats = driver.Host?.RenderStats;
        return new Figures(
            process.WorkingSet64 / (1024.0 * 1024.0),
            heap / (1024.0 * 1024.0),
            stats?.MeshesOnCard ?? 0,
            stats?.TexturesOnCard ?? 0);
    }

    /// <summary>
    /// What one load leaves behind: the process's memory, the managed heap, and the meshes and textures on the card.
    /// </summary>
    private readonly record struct Figures(double MemoryMb, double HeapMb, int Meshes, int Textures);
}
