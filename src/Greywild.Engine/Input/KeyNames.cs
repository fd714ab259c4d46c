namespace Greywild.Engine.Input;

/// <summary>Keys as they are printed in prompts and on buttons.</summary>
public static class KeyNames
{
    // Printed every frame on the on-screen buttons, so made once.
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static string Label(this Key key) => key switch
    {
        Key.None => "",
        >= Key.Digit0 and <= Key.Digit9 => Digits[key - Key.Digit0],
        Key.Escape => "Esc",
        Key.Control => "Ctrl",
        Key.Delete => "Del",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.Minus => "-",
        Key.Equal => "=",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Backquote => "`",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.MouseMiddle => "MMB",
        _ => key.ToString(),
    };
}
