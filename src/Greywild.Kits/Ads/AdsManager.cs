namespace Greywild.Kits.Ads;

/// <summary>
/// The scene's advert hub, which the menus, the loading screen and the game call at their moments. It passes each
/// call to its network and waits for nothing; without a network every call does nothing.
/// </summary>
public sealed class AdsManager : Component
{
    public IAdNetwork? Network { get; init; }

    /// <summary>The hub of the scene, or null where there is none.</summary>
    public static AdsManager? Of(Scene scene) => scene.All<AdsManager>().FirstOrDefault();

    public void ShowAdmobAD() => Network?.ShowInterstitial();

    public void ShowChartboostAD() => Network?.ShowInterstitial();

    public void ShowStartappAd() => Network?.ShowInterstitial();

    public void ShowNexaAD() => Network?.ShowInterstitial();

    public void ShowNexaBanner() => Network?.ShowBanner();

    public void HideNexaBanner() => Network?.HideBanner();
}
