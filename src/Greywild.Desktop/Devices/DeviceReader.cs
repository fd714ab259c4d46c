using Raylib_cs;

namespace Greywild.Desktop.Devices;

/// <summary>Passes what the window's keyboard, mouse and touch screen did since the last frame to the game.</summary>
public sealed class DeviceReader(Log log, bool logsInput)
{
    private readonly HashSet<Key> held = [];
    private readonly List<Key> released = [];
    private HashSet<int> touched = [];
    private HashSet<int> touching = [];
    private bool pointerCaptured;
    private bool pointerJumped;
    private Vector2 loggedPosition = new(-1);

    /// <summary>Once a frame, after the window has gathered its events.</summary>
    public void Read(InputState input)
    {
        var focused = (bool)Raylib.IsWindowFocused();
        if (focused != input.HasFocus && logsInput)
            log.Info($"input: focus {(focused ? "gained" : "lost")}");
        input.ReportFocus(focused);
        if (focused)
        {
            ReadKeys(input);
            ReadButtons(input);
        }
        else
        {
            held.Clear();
        }

        ReadPointer(input);
        ReadText(input);
        ReadTouches(input);
    }

    // Taps shorter than a frame are caught by the queue of presses; releases are found by looking.
    private void ReadKeys(InputState input)
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (KeyMap.Keyboard.TryGetValue((KeyboardKey)code, out var key))
                Report(input, key, down: true);
        }

        released.Clear();
        foreach (var key in held)
        {
            // The buttons of the mouse are held too; they have no keyboard keys, and are read apart.
            if (KeyMap.Sources.TryGetValue(key, out var sources) && !Array.Exists(sources, IsDown))
                released.Add(key);
        }

        foreach (var key in released)
            Report(input, key, down: false);
    }

    private static bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    // Mouse buttons have no queue: a click is seen if the button is down at one poll at least.
    private void ReadButtons(InputState input)
    {
        for (var i = 0; i < KeyMap.Mouse.Count; i++)
        {
            var (button, key) = KeyMap.Mouse[i];
            var down = Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonPressed(button);
            if (down != held.Contains(key))
                Report(input, key, down);
        }
    }

    /// <summary>Hides and holds the pointer while the game wants it, and frees it otherwise.</summary>
    public void FollowCapture(InputState input)
    {
        if (input.PointerCaptured == pointerCaptured)
            return;

        pointerCaptured = input.PointerCaptured;
        if (pointerCaptured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
        pointerJumped = true;
    }

    private void ReadPointer(InputState input)
    {
        // The pointer jumps as it is captured or freed; that jump is no movement of the hand. Nor is a motion that is
        // not a finite number, whatever reported it: it would turn the view, and then the player, into nothing.
        var delta = pointerJumped ? Vector2.Zero : Raylib.GetMouseDelta();
        if (!float.IsFinite(delta.X) || !float.IsFinite(delta.Y))
            delta = Vector2.Zero;
        pointerJumped = false;
        var position = Raylib.GetMousePosition();
        input.ReportMouse(position, delta);
        input.ReportWheel(Raylib.GetMouseWheelMove());
        if (logsInput && position != loggedPosition)
        {
            loggedPosition = position;
            log.Info($"input: pointer at {position.X:0},{position.Y:0}");
        }
    }

    private static void ReadText(InputState input)
    {
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            input.ReportText(char.ConvertFromUtf32(code));
    }

    // The window library does not count the mouse as a finger: only a touch screen's points come here.
    private void ReadTouches(InputState input)
    {
        touching.Clear();
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
        {
            var id = Raylib.GetTouchPointId(i);
            touching.Add(id);
            input.ReportFinger(id, Raylib.GetTouchPosition(i));
        }

        foreach (var id in touched)
        {
            if (!touching.Contains(id))
                input.ReportFinger(id, null);
        }

        (touched, touching) = (touching, touched);
    }

    private void Report(InputState input, Key key, bool down)
    {
        if (down ? !held.Add(key) : !held.Remove(key))
            return;

        input.ReportKey(key, down);
        if (logsInput)
            log.Info($"input: {key} {(down ? "pressed" : "released")}");
    }
}
