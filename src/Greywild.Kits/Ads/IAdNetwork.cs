namespace Greywild.Kits.Ads;

/// <summary>
/// What the game asks of an advert network: a full-screen card now, or a slim banner shown and taken away. Nothing
/// comes back; a network that has nothing to show shows nothing, and play goes on.
/// </summary>
public interface IAdNetwork
{
    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();
}
