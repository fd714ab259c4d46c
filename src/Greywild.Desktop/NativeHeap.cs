using System.Runtime.InteropServices;

namespace Greywild.Desktop;

/// <summary>
/// Keeps the C heap that the graphics driver and the window library allocate from compact. By default the C library
/// gives every thread that allocates a heap of its own, up to eight per processor; the driver's many threads then
/// leave tens of megabytes of half-empty heaps each. Two are plenty for a game whose allocations are mostly made once.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's option for how many heaps its threads may share out.</summary>
    private const int ArenaMaxOption = -8;

    private const int Arenas = 2;

    /// <summary>Call it before the window opens, while few threads have allocated. Elsewhere than Linux it does nothing.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaMaxOption, Arenas);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, has one heap anyway.
        }
    }

    /// <summary>
    /// Gives the pages of the C heap that nothing uses back to the system. A scene that takes over leaves the last
    /// one's buffers, textures and the driver's scratch freed but held; without this they stay part of the process.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
