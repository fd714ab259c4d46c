namespace Greywild.Desktop;

/// <summary>The window opens at the size that it was left at.</summary>
public static class WindowSettings
{
    public const string Width = "window.width";
    public const string Height = "window.height";

    public static (int Width, int Height) Size(SettingsStore store, (int Width, int Height) fallback) =>
        (Math.Max(store.GetInt(Width, fallback.Width), 1), Math.Max(store.GetInt(Height, fallback.Height), 1));

    public static void Remember(SettingsStore store, (int Width, int Height) size)
    {
        store.SetInt(Width, size.Width);
        store.SetInt(Height, size.Height);
    }
}
