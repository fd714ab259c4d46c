using Raylib_cs;

namespace Greywild.Desktop.Devices;

/// <summary>Which of the game's keys each key of the keyboard and button of the mouse is.</summary>
public static class KeyMap
{
    /// <summary>Keys with no place in the game, such as Caps Lock, are left out.</summary>
    public static IReadOnlyDictionary<KeyboardKey, Key> Keyboard { get; } = BuildKeyboard();

    public static IReadOnlyList<(MouseButton Button, Key Key)> Mouse { get; } =
    [
        (MouseButton.Left, Key.MouseLeft),
        (MouseButton.Right, Key.MouseRight),
        (MouseButton.Middle, Key.MouseMiddle),
    ];

    /// <summary>The keyboard keys that count as one key of the game: both Shifts for Shift, say.</summary>
    public static IReadOnlyDictionary<Key, KeyboardKey[]> Sources { get; } = Keyboard
        .GroupBy(pair => pair.Value, pair => pair.Key)
        .ToDictionary(group => group.Key, group => group.ToArray());

    private static Dictionary<KeyboardKey, Key> BuildKeyboard()
    {
        var table = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
            [KeyboardKey.Grave] = Key.Backquote,
            [KeyboardKey.KpEnter] = Key.Enter,
        };

        for (var letter = 0; letter < 26; letter++)
            table[KeyboardKey.A + letter] = Key.A + letter;
        for (var digit = 0; digit < 10; digit++)
        {
            table[KeyboardKey.Zero + digit] = Key.Digit0 + digit;
            table[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        }

        for (var function = 0; function < 12; function++)
            table[KeyboardKey.F1 + function] = Key.F1 + function;

        // The rest share their names.
        Key[] named =
        [
            Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Enter, Key.Escape, Key.Tab, Key.Backspace, Key.Delete,
            Key.Insert, Key.Home, Key.End, Key.PageUp, Key.PageDown, Key.Minus, Key.Equal, Key.Comma, Key.Period,
            Key.Slash, Key.Semicolon, Key.LeftBracket, Key.RightBracket,
        ];
        foreach (var key in named)
            table[Enum.Parse<KeyboardKey>(key.ToString())] = key;
        return table;
    }
}
