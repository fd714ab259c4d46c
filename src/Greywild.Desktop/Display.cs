using System.Runtime.InteropServices;

namespace Greywild.Desktop;

/// <summary>
/// Says in one sentence why no window can be shown, before the window library is asked for one: on Linux, when it
/// finds no display or no OpenGL 3.3, it crashes rather than reporting it.
/// </summary>
public static partial class Display
{
    /// <summary>Null if a window can be opened; otherwise the reason, for the player.</summary>
    /// <param name="environment">Reads an environment variable; null when it is not set.</param>
    public static string? WhyNoWindow(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return null;

        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "Greywild 2 needs a graphical desktop, and none was found (DISPLAY is not set)."
                : "Greywild 2 needs an X display, and DISPLAY is not set; please enable XWayland.";
        }

        try
        {
            var connection = XOpenDisplay(display);
            if (connection == 0)
                return $"Greywild 2 could not open the display \"{display}\".";
            try
            {
                return GlxProbe.CanMakeContext(connection)
                    ? null
                    : "Greywild 2 needs OpenGL 3.3, which this display's graphics driver does not offer.";
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (DllNotFoundException exception)
        {
            return $"Greywild 2 needs the X11 and OpenGL libraries, and one is missing ({exception.Message}).";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
