using System.Globalization;
using Greywild.Desktop.Rendering;
using Greywild.Kits.Scatter;

namespace Greywild.Desktop;

/// <summary>
/// Writes to the log, about once a second, how long the frames took and what arrived meanwhile: the scattered
/// plants' and rocks' chunks that were made and the meshes sent to the card, where the eye stood at the worst frame.
/// It is for finding hitches in the real window, and is off unless the game is started with --log-frames.
/// </summary>
internal sealed class FrameLog(Log log)
{
    /// <summary>Seconds of frames in each line.</summary>
    private const double Every = 1;

    private readonly List<double> times = new(256);
    private double seconds;
    private double worst;
    private Vector3 worstAt;
    private int chunks = -1;
    private int meshes = -1;

    public void Add(App app, double milliseconds, RenderStats stats)
    {
        times.Add(milliseconds);
        seconds += milliseconds / 1000;
        if (milliseconds > worst)
            (worst, worstAt) = (milliseconds, app.Graphics.MainCamera?.Entity.Position ?? Vector3.Zero);
        if (seconds < Every)
            return;

        var loaded = 0;
        foreach (var field in app.Scene.All<ScatterField>())
            loaded += field.LoadedChunks;
        times.Sort();
        var median = times[times.Count / 2];
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Frames: {times.Count}, median {median:0.0} ms, worst {worst:0.0} ms at {Place(worstAt)}; scatter chunks " +
            $"{loaded} ({Change(loaded, chunks)}), meshes on the card {stats.MeshesOnCard} " +
            $"({Change(stats.MeshesOnCard, meshes)})."));
        (chunks, meshes) = (loaded, stats.MeshesOnCard);
        times.Clear();
        (seconds, worst) = (0, 0);
    }

    private static string Place(Vector3 at) =>
        string.Create(CultureInfo.InvariantCulture, $"({at.X:0}, {at.Y:0.0}, {at.Z:0})");

    private static string Change(int now, int before) => before < 0 ? "first count" : $"{now - before:+0;-0;0} since";
}
