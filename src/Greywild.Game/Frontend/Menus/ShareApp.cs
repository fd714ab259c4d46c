namespace Greywild.Game.Frontend.Menus;

/// <summary>Shares the game: its text, with the store's address when one is set, goes to the clipboard.</summary>
public sealed class ShareApp : Component
{
    public const string Copied = "Copied to the clipboard, ready to paste wherever you share it.";

    public string subject { get; init; } = "Greywild 2";

    public string Intro { get; init; } = "Check Out This Game.";

    public Notice? Notice { get; init; }

    /// <summary>The text that is shared.</summary>
    public string body
    {
        get
        {
            var page = Store.GetText(StorePages.StoreKey).Trim();
            return page.Length == 0 ? Intro : $"{Intro} {page}";
        }
    }

    public void shareText()
    {
        App.Platform.Clipboard = $"{subject}: {body}";
        EasyAudioUtility.Of(App)?.Play(EasyAudioUtility.Click);
        Notice?.Show(Copied);
    }
}
