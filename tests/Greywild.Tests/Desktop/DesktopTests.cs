/*
 * Tests the desktop layer: the data folder, command line, key map, links and the missing-display
 * message. Most of it runs without touching the real machine, because the code under test takes
 * its surroundings as functions. DataFolder.Choose and Display.WhyNoWindow are given a lookup for
 * environment variables, and DesktopPlatform a launcher that records the command or throws. Only
 * the operating system checks depend on where the tests run.
 */
using System.Diagnostics;
using Greywild.Desktop;
using Greywild.Desktop.Devices;
using Raylib_cs;

namespace Greywild.Tests.Desktop;

public sealed class DataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only when it is an absolute path; empty, relative or unset, it gives
    /// way to .local/share under HOME. Where XDG is not followed, even a valid value is ignored for
    /// the system folder passed in.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", true, "/data/Greywild2")]
    [InlineData("", "/home/ann", true, "/home/ann/.local/share/Greywild2")]
    [InlineData("relative/data", "/home/ann", true, "/home/ann/.local/share/Greywild2")]
    [InlineData(null, "/home/ann", true, "/home/ann/.local/share/Greywild2")]
    [InlineData("/data", "/home/ann", false, "/system/Greywild2")]
    public void TheFolderFollowsXdgWhereTheSystemDoes(string? xdg, string home, bool followsXdg, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Choose(name => environment.GetValueOrDefault(name), followsXdg, "/system"));
    }

    [Fact]
    public void TheCommandLineCanNameTheFolderAndRefusesWhatItDoesNotKnow()
    {
        // A relative folder comes back as a full path, resolved against the working directory.
        Assert.Equal(Path.GetFullPath("saves"), CommandLine.Parse(["--data-folder", "saves"], out _)!.DataFolder);
        Assert.True(CommandLine.Parse(["--log-input"], out _)!.LogsInput);
        Assert.True(CommandLine.Parse(["--log-frames"], out _)!.LogsFrames);
        // A refusal is a null result with the reason in the out parameter, and the reason names
        // the offending option.
        Assert.Null(CommandLine.Parse(["--data-folder"], out var missing));
        Assert.Contains("--data-folder", missing, StringComparison.Ordinal);
        Assert.Null(CommandLine.Parse(["--fast"], out var unknown));
        Assert.Contains("\"--fast\"", unknown, StringComparison.Ordinal);
    }
}

public sealed class KeyMapTests
{
    /// <summary>
    /// Left and right modifiers, and the digits of the main row and the keypad, fold into one game
    /// key.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.LeftShift, Key.Shift)]
    [InlineData(KeyboardKey.RightShift, Key.Shift)]
    [InlineData(KeyboardKey.LeftControl, Key.Control)]
    [InlineData(KeyboardKey.RightControl, Key.Control)]
    [InlineData(KeyboardKey.LeftAlt, Key.Alt)]
    [InlineData(KeyboardKey.RightAlt, Key.Alt)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Five, Key.Digit5)]
    [InlineData(KeyboardKey.Kp5, Key.Digit5)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.Grave, Key.Backquote)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.RightBracket, Key.RightBracket)]
    public void EachKeyOfTheKeyboardIsOneKeyOfTheGame(KeyboardKey keyboard, Key game) =>
        Assert.Equal(game, KeyMap.Keyboard[keyboard]);

    [Fact]
    public void EveryKeyOfTheGameCanBePressed()
    {
        // Keyboard maps device keys to game keys, so its values are taken; in Mouse the game key
        // is the pair's Key. A new member of Key fails here until one of the two maps reaches it.
        var reachable = KeyMap.Keyboard.Values.Concat(KeyMap.Mouse.Select(pair => pair.Key)).ToHashSet();
        var unreachable = Enum.GetValues<Key>().Where(key => key != Key.None && !reachable.Contains(key)).ToList();
        Assert.True(unreachable.Count == 0, $"Nothing presses {string.Join(", ", unreachable)}.");
        // Sources is the way back, from a game key to the device keys that press it.
        Assert.Equal([KeyboardKey.LeftShift, KeyboardKey.RightShift], KeyMap.Sources[Key.Shift].Order());
    }
}

public sealed class LinkTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("mailto:someone@example.org")]
    [InlineData("example.org")]
    [InlineData("")]
    public void OnlyWebPagesAreHandedToTheBrowser(string address)
    {
        var launched = new List<ProcessStartInfo>();
        var platform = new DesktopPlatform(Log.Silent, command => { launched.Add(command); return true; });
        Assert.False(platform.OpenLink(address));
        Assert.Empty(launched);
    }

    [Fact]
    public void TheAddressReachesTheBrowserAsOneArgument()
    {
        var launched = new List<ProcessStartInfo>();
        var platform = new DesktopPlatform(Log.Silent, command => { launched.Add(command); return true; });
        // The space is escaped to %20, while the shell characters arrive unchanged. That works
        // because the address is a single entry in ArgumentList with UseShellExecute off, so no
        // shell interprets it.
        Assert.True(platform.OpenLink("https://example.org/a b?x=1&y=$(reboot);ls"));
        var command = Assert.Single(launched);
        // On Windows only the single launch is checked; the command's form is asserted for the
        // other systems.
        if (OperatingSystem.IsWindows())
            return;

        Assert.False(command.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", command.FileName);
        Assert.Equal(["https://example.org/a%20b?x=1&y=$(reboot);ls"], command.ArgumentList);
    }

    [Fact]
    public void ABrowserThatCannotBeStartedIsNoCrash()
    {
        // Win32Exception is what Process.Start throws when a program cannot be started; OpenLink
        // must turn it into false.
        var platform = new DesktopPlatform(Log.Silent, _ => throw new System.ComponentModel.Win32Exception("none"));
        Assert.False(platform.OpenLink("https://example.org"));
    }
}

public sealed class DisplayTests
{
    [Fact]
    public void WithNoDisplayTheReasonIsOneSentence()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var reason = Display.WhyNoWindow(_ => null);
        Assert.NotNull(reason);
        Assert.EndsWith(".", reason, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', reason);
        // A Wayland session without DISPLAY gets its own reason, which mentions XWayland.
        Assert.Contains("XWayland", Display.WhyNoWindow(name => name == "WAYLAND_DISPLAY" ? "wayland-0" : null));
    }
}
