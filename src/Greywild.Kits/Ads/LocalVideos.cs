using Greywild.Kits.Shooter;

namespace Greywild.Kits.Ads;

/// <summary>
/// The game's own rewarded videos, played without any network: a short clip on a card over everything, a picture
/// that drifts and brightens with a line of text, under a countdown. It runs in real time, so it plays while the
/// game is stopped. Watched to the end it reports "finished"; the skip button or Esc reports "skipped".
/// </summary>
public sealed class LocalVideos : Component, IRewardedVideos
{
    /// <summary>How long a clip runs, in seconds.</summary>
    public float Seconds { get; init; } = 5;

    /// <summary>The card, hidden until a clip plays.</summary>
    public required Entity Card { get; init; }

    /// <summary>The clip's picture, panned across as it plays.</summary>
    public required Image Picture { get; init; }

    /// <summary>Counts the seconds left, as "Reward in 3".</summary>
    public required Label Countdown { get; init; }

    /// <summary>The fill that grows as the clip plays.</summary>
    public Image? Progress { get; init; }

    /// <summary>The lines the clip shows in turn, one for each part of its running time.</summary>
    public IReadOnlyList<string> Lines { get; init; } = [];

    public Label? Caption { get; init; }

    /// <summary>The picture's height over its width on the card, so that the pan keeps its proportions.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>How much of the picture shows at once: the rest is what the pan travels across.</summary>
    private const float Window = 0.78f;

    private Action<VideoResult>? ended;
    private float played;

    public bool IsVideoPlaying => ended is not null;

    public void ShowRewardedVideo(Action<VideoResult> whenEnded)
    {
        if (ended is not null)
        {
            whenEnded(VideoResult.Failed);
            return;
        }

        ended = whenEnded;
        played = 0;
        Card.Active = true;
        Show();
    }

    /// <summary>The skip button: the clip stops and pays nothing.</summary>
    public void Skip() => End(VideoResult.Skipped);

    protected override void OnCreate()
    {
        Card.Active = false;
        if (Card.Find<ModalPanel>() is { } modal)
            modal.Close = Skip;
    }

    protected override void OnFrame()
    {
        if (ended is null)
            return;

        played += Clock.RealDelta;
        if (played >= Seconds)
            End(VideoResult.Finished);
        else
            Show();
    }

    private void Show()
    {
        var share = Math.Clamp(played / Seconds, 0, 1);
        var left = (int)MathF.Ceiling(Seconds - played);
        Countdown.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Reward in {left}");
        var height = Window * Aspect;
        Picture.Uv = new Rect((1 - Window) * share, (1 - height) * (0.3f + 0.4f * share), Window, height);
        Picture.Color = Color.Lerp(new Color(0.55f, 0.55f, 0.6f), Color.White, MathF.Min(1, share * 3));
        Progress?.Fill = share;
        if (Caption is not null && Lines.Count > 0)
            Caption.Text = Lines[Math.Min((int)(share * Lines.Count), Lines.Count - 1)];
    }

    private void End(VideoResult result)
    {
        if (ended is not { } whenEnded)
            return;

        ended = null;
        Card.Active = false;
        whenEnded(result);
    }
}
