using Greywild.Game.Inventory;
using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Shop;

/// <summary>
/// The shop's "watch a video" offer: a video watched to the end pays <see cref="Reward"/> coins into the stored
/// balance, once, on the next frame; a skipped or failed one pays nothing.
/// </summary>
public sealed class RewardVideo : Component
{
    public int Reward { get; init; } = 500;

    public required Shopping Shop { get; init; }

    public AudioSource? Sounds { get; init; }

    public AudioClip? CashSound { get; init; }

    /// <summary>Shown when a video was skipped: no reward.</summary>
    public Entity? FailedIcon { get; init; }

    /// <summary>The offer's confirmation, with its watch and cancel buttons.</summary>
    public Entity? Confirm { get; init; }

    /// <summary>1 while a watched video is owed its reward.</summary>
    public int playerwatchedad { get; private set; }

    public void ConfirmRewardVideo()
    {
        Shop.HideIcons();
        FailedIcon?.Active = false;
        Confirm?.Active = true;
    }

    public void CancelRewardVideo() => Confirm?.Active = false;

    public void ShowRewardBasedAd()
    {
        Confirm?.Active = false;
        FailedIcon?.Active = false;
        if (AdsManager.Of(Scene) is { } ads)
            ads.ShowRewardedVideo(Ended);
    }

    protected override void OnStart()
    {
        Confirm?.Active = false;
        FailedIcon?.Active = false;
    }

    protected override void OnFrame()
    {
        if (playerwatchedad != 1)
            return;

        playerwatchedad = 0;
        Store.SetInt(UI_Inventory.CoinsKey, Store.GetInt(UI_Inventory.CoinsKey) + Reward);
        if (CashSound is not null)
            Sounds?.PlayOneShot(CashSound);
        Shop.RewardPaid();
    }

    private void Ended(VideoResult result)
    {
        if (result == VideoResult.Finished)
            playerwatchedad = 1;
        else
            FailedIcon?.Active = true;
    }
}
