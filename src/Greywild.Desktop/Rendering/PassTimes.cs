using System.Diagnostics;

namespace Greywild.Desktop.Rendering;

/// <summary>The passes of a frame, in the order in which the renderer draws them.</summary>
public enum Pass
{
    /// <summary>Gathering, culling and sorting what the views see, on the processor.</summary>
    Prepare,
    Shadow,
    Solid,
    Sky,
    Water,
    Blended,
    Overlay,
    Present,
}

/// <summary>
/// What each pass of the last frame took, in milliseconds, for tuning the renderer: the time on the clock, the
/// processor time of all the process's threads, which a software renderer spends and which other programs on a busy
/// machine do not inflate, and that of the drawing thread alone, where a software renderer submits the draws and
/// shades the vertices while its own threads fill the pixels (processor time is measured on Linux only). It waits
/// for the card at the end of every pass, which costs a little itself, so it is off unless the environment variable <see cref="Switch"/> is set to 1.
/// </summary>
public sealed class PassTimes
{
    public const string Switch = "GREYWILD_PASS_TIMES";

    private readonly double[] wall = new double[Enum.GetValues<Pass>().Length];
    private readonly double[] processor = new double[Enum.GetValues<Pass>().Length];
    private readonly double[] drawing = new double[Enum.GetValues<Pass>().Length];
    private long lastWall;
    private double lastProcessor;
    private double lastDrawing;

    public PassTimes(Func<string, string?> environment) => IsOn = environment(Switch) == "1";

    public bool IsOn { get; }

    public double Wall(Pass pass) => wall[(int)pass];

    public double Processor(Pass pass) => processor[(int)pass];

    /// <summary>Processor time of the thread that draws.</summary>
    public double Drawing(Pass pass) => drawing[(int)pass];

    internal void Start(Gl gl)
    {
        if (!IsOn)
            return;

        gl.Finish();
        Array.Clear(wall);
        Array.Clear(processor);
        Array.Clear(drawing);
        lastWall = Stopwatch.GetTimestamp();
        lastProcessor = ProcessorMilliseconds();
        lastDrawing = ProcessorClock.Thread();
    }

    /// <summary>Charges the time since the last mark to this pass, once the card has finished it.</summary>
    internal void End(Pass pass, Gl gl)
    {
        if (!IsOn)
            return;

        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        var spent = ProcessorMilliseconds();
        var drawn = ProcessorClock.Thread();
        wall[(int)pass] += Stopwatch.GetElapsedTime(lastWall, now).TotalMilliseconds;
        processor[(int)pass] += spent - lastProcessor;
        drawing[(int)pass] += drawn - lastDrawing;
        (lastWall, lastProcessor, lastDrawing) = (now, spent, drawn);
    }

    private static double ProcessorMilliseconds() => ProcessorClock.Process();
}
