/*
 * Tests a context by really making one on an X connection that the caller has opened and will
 * close. CanMakeContext chooses framebuffer configurations, looks up the creating function at run
 * time and calls it with OnError installed as the X error handler. The two share the refused flag,
 * which is cleared before each attempt.
 */
using System.Runtime.InteropServices;

namespace Greywild.Desktop;

/// <summary>Asks an X display for the OpenGL 3.3 core context that the window will need, and lets it go again.</summary>
internal static unsafe partial class GlxProbe
{
    private const int XRenderable = 0x8012, DrawableType = 0x8010, WindowBit = 1, RenderType = 0x8011, RgbaBit = 1;
    private const int DoubleBuffer = 5, ContextMajor = 0x2091, ContextMinor = 0x2092;
    private const int ProfileMask = 0x9126, CoreProfile = 1;

    // X reports a refused context through a process-wide handler, which can reach nothing else.
    [ThreadStatic]
    private static bool refused;

    public static bool CanMakeContext(nint display)
    {
        // Names and values alternate, and the closing 0 ends the list.
        int* frameAttributes = stackalloc int[]
        {
            XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, 0,
        };
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), frameAttributes, out var count);
        if (configs == 0 || count == 0)
            return false;

        var createContext = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
            glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (createContext is null)
        {
            _ = XFree(configs);
            return false;
        }

        int* contextAttributes = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ProfileMask, CoreProfile, 0 };
        refused = false;
        // Xlib's default handler ends the process on an error, so OnError must be in place before
        // the request.
        var previous = XSetErrorHandler(&OnError);
        var context = createContext(display, *(nint*)configs, 0, 1, contextAttributes);
        // Xlib buffers requests and errors arrive late; waiting here delivers a refusal before the
        // former handler returns. The 0 keeps queued events.
        _ = XSync(display, 0);
        _ = XSetErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
        if (context != 0)
            glXDestroyContext(display, context);
        _ = XFree(configs);
        return context != 0 && !refused;
    }

    /// <summary>
    /// Runs on the thread that is inside the Xlib call, so it sets that thread's flag.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        refused = true;
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    /// <summary>
    /// The library loads at the first call; if it is missing, WhyNoWindow catches the
    /// DllNotFoundException.
    /// </summary>
    [LibraryImport("libGL.so.1")]
    private static partial nint glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport("libGL.so.1")]
    private static partial void glXDestroyContext(nint display, nint context);
}
