using System.Runtime.InteropServices;

namespace Greywild.Desktop;

/// <summary>
/// Processor time spent, in milliseconds: by all the process's threads (a software renderer spends most of it on
/// threads of its own), or by the calling thread alone. Unlike the clock on the wall, other programs on a busy machine
/// do not inflate it. Measured on Linux only; elsewhere it stays at 0.
/// </summary>
public static partial class ProcessorClock
{
    private const int ProcessTime = 2;
    private const int ThreadTime = 3;

    public static double Process() => Read(ProcessTime);

    public static double Thread() => Read(ThreadTime);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var time) != 0)
            return 0;

        return time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>The system's time of a clock, as it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
