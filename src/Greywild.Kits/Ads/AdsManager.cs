namespace Greywild.Kits.Ads;

/// <summary>
/// The scene's advert hub, which the menus, the loading screen and the game call at their moments. It passes each
/// call to its network and waits for nothing; without a network every call does nothing.
/// </summary>
public sealed class AdsManager : Component
{
    public IAdNetwork? Network { get; init; }

    /// <summary>Where rewarded videos come from; none, and every request fails at once.</summary>
    public IRewardedVideos? Videos { get; init; }

    /// <summary>The hub of the scene, or null where there is none.</summary>
    public static AdsManager? Of(Scene scene) => scene.All<AdsManager>().FirstOrDefault();

    public void ShowAdmobAD() => Network?.ShowInterstitial();

    public void ShowChartboostAD() => Network?.ShowInterstitial();

    public void ShowStartappAd() => Network?.ShowInterstitial();

    public void ShowNexaAD() => Network?.ShowInterstitial();

    public void ShowNexaBanner() => Network?.ShowBanner();

    public void HideNexaBanner() => Network?.HideBanner();

    /// <summary>
    /// Plays a rewarded video; <paramref name="ended"/> hears once how it ended, and hears "failed" at once where the
    /// network has no videos.
    /// </summary>
    public void ShowRewardedVideo(Action<VideoResult> ended)
    {
        if (Videos is { } videos)
            videos.ShowRewardedVideo(ended);
        else
            ended(VideoResult.Failed);
    }
}
