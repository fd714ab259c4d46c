using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Greywild.Desktop;

/// <summary>The machine around the game in its window; the choices take effect once the window is open.</summary>
public sealed class DesktopPlatform(Log log, Func<ProcessStartInfo, bool>? launch = null) : Platform
{
    private readonly Func<ProcessStartInfo, bool> launch = launch ?? Launch;

    public override string Clipboard
    {
        get => IsOpen ? Raylib.GetClipboardText_() ?? "" : base.Clipboard;
        set
        {
            base.Clipboard = value;
            if (IsOpen)
                Raylib.SetClipboardText(value);
        }
    }

    public override bool Fullscreen
    {
        get => base.Fullscreen;
        set
        {
            base.Fullscreen = value;
            if (IsOpen && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != value)
                Raylib.ToggleBorderlessWindowed();
        }
    }

    public override bool VerticalSync
    {
        get => base.VerticalSync;
        set
        {
            base.VerticalSync = value;
            if (!IsOpen)
                return;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public override int FrameRateLimit
    {
        get => base.FrameRateLimit;
        set
        {
            base.FrameRateLimit = Math.Max(value, 0);
            if (IsOpen)
                Raylib.SetTargetFPS(base.FrameRateLimit);
        }
    }

    public override (int Width, int Height) WindowSize
    {
        get => IsOpen ? (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) : base.WindowSize;
        set
        {
            base.WindowSize = value;
            if (IsOpen)
                Raylib.SetWindowSize(value.Width, value.Height);
        }
    }

    private bool IsOpen { get; set; }

    /// <summary>How the browser is asked to show a page: the address is one argument, never read by a shell.</summary>
    public static ProcessStartInfo BrowserCommand(Uri link)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true };

        var opener = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        opener.ArgumentList.Add(link.AbsoluteUri);
        return opener;
    }

    /// <summary>Called once the window stands: gives it the choices made so far.</summary>
    public void Attach()
    {
        IsOpen = true;
        (Fullscreen, VerticalSync, FrameRateLimit) = (Fullscreen, VerticalSync, FrameRateLimit);
    }

    /// <summary>Called as the window closes: remembers the last size, so that it can be read afterwards.</summary>
    public void Detach()
    {
        base.WindowSize = WindowSize;
        IsOpen = false;
    }

    protected override bool Browse(Uri link)
    {
        try
        {
            return launch(BrowserCommand(link));
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            log.Warning($"Could not open {link} in the browser: {exception.Message}");
            return false;
        }
    }

    private static bool Launch(ProcessStartInfo command)
    {
        using var process = Process.Start(command);
        return true;
    }
}
