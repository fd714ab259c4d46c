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
/// What each pass of the last frame took, in milliseconds, for tuning the renderer. It waits for the card at the end
/// of every pass, which costs a little itself, so it is off unless the environment variable
/// <see cref="Switch"/> is set to 1; then the bench prints the passes of every route.
/// </summary>
public sealed class PassTimes
{
    public const string Switch = "GREYWILD_PASS_TIMES";

    private readonly double[] milliseconds = new double[Enum.GetValues<Pass>().Length];
    private long last;

    public PassTimes(Func<string, string?> environment) => IsOn = environment(Switch) == "1";

    public bool IsOn { get; }

    public double this[Pass pass] => milliseconds[(int)pass];

    internal void Start(Gl gl)
    {
        if (!IsOn)
            return;

        gl.Finish();
        Array.Clear(milliseconds);
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark to this pass, once the card has finished it.</summary>
    internal void End(Pass pass, Gl gl)
    {
        if (!IsOn)
            return;

        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        milliseconds[(int)pass] += Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        last = now;
    }
}
