namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// The game's page in a store and its maker's page: addresses kept in the settings, empty until a copy of the game is
/// given them. Only an http or https address is handed to the browser; otherwise the menu says why nothing opened.
/// </summary>
public static class StorePages
{
    public const string StoreKey = "storePage";
    public const string MakerKey = "makerPage";

    public const string NoStorePage = "This copy of the game has no store page set.";
    public const string NoMakerPage = "This copy of the game has no maker's page set.";
    public const string NotAWebPage = "The page set for this is not a web address, so it was not opened.";
    public const string BrowserFailed = "The browser could not be started to show the page.";

    /// <summary>Opens the page under this key; null when it opened, else what to tell the player.</summary>
    public static string? Open(App app, string key)
    {
        var address = app.Store.GetText(key).Trim();
        if (address.Length == 0)
            return key == StoreKey ? NoStorePage : NoMakerPage;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return NotAWebPage;
        return app.Platform.OpenLink(address) ? null : BrowserFailed;
    }
}
