using Greywild.Kits.Shooter;

namespace Greywild.Kits.Ads;

/// <summary>
/// The advert network of this game: no network at all, but cards of its own. An interstitial is a card with a
/// survival tip, which a click anywhere on it or Esc closes at once; a banner is a slim strip with a tip, placed
/// where it covers no control and put away while a panel shows over its corner. Tips are taken in turn, from a start
/// drawn once.
/// </summary>
public sealed class LocalAds : Component, IAdNetwork
{
    /// <summary>The card, hidden; it carries a <see cref="ModalPanel"/> so that Esc closes it.</summary>
    public required Entity Card { get; init; }

    public required Label CardText { get; init; }

    public Entity? Banner { get; init; }

    public Label? BannerText { get; init; }

    public required IReadOnlyList<string> Tips { get; init; }

    private int next = -1;
    private bool bannerWanted;

    public void ShowInterstitial()
    {
        CardText.Text = NextTip();
        Card.Active = true;
    }

    /// <summary>Closes the card, as its click does.</summary>
    public void CloseInterstitial() => Card.Active = false;

    public void ShowBanner()
    {
        if (Banner is null)
            return;
        BannerText?.Text = NextTip();
        bannerWanted = true;
    }

    public void HideBanner() => bannerWanted = false;

    protected override void OnCreate()
    {
        Card.Active = false;
        Banner?.Active = false;
    }

    // The banner steps aside while a panel is up, so that it never lies over a control, unless the panel leaves it room.
    protected override void OnLateFrame() => Banner?.Active =
        bannerWanted && ModalPanel.Open(App).All(panel => panel.LeavesBannerRoom);

    private string NextTip()
    {
        if (Tips.Count == 0)
            return "";
        next = next < 0 ? App.Random.Int(0, Tips.Count) : (next + 1) % Tips.Count;
        return Tips[next];
    }
}
