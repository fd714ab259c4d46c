namespace Greywild.Desktop;

/// <summary>The window opens at the size that it was left at.</summary>
public static class WindowSettings
{
    public const string Width = "window.width";
    public const string Height = "window.height";

    /// <summary>Pixels; smaller windows leave the screens no room.</summary>
    public static readonly (int Width, int Height) Smallest = (640, 360);

    public static (int Width, int Height) Size(SettingsStore store, (int Width, int Height) fallback) => (
        Math.Max(store.GetInt(Width, fallback.Width), Smallest.Width),
        Math.Max(store.GetInt(Height, fallback.Height), Smallest.Height));

    public static void Remember(SettingsStore store, (int Width, int Height) size)
    {
        store.SetInt(Width, size.Width);
        store.SetInt(Height, size.Height);
    }
}
