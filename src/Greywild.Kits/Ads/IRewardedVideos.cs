namespace Greywild.Kits.Ads;

/// <summary>How a rewarded video ended: watched to the end, skipped, or never shown.</summary>
public enum VideoResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>
/// A network that plays rewarded videos. Each request names its own handler, which hears once how that video
/// ended; so one video pays only the one who asked for it, however many are listening.
/// </summary>
public interface IRewardedVideos
{
    /// <summary>Whether a video is playing now; a second request while one plays fails at once.</summary>
    bool IsVideoPlaying { get; }

    void ShowRewardedVideo(Action<VideoResult> ended);
}
