using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Menus;

/// <summary>Shows the advert hub's card the first time that its panel shows, as the death screen does.</summary>
public sealed class InterstitialOnShow : Component
{
    public required AdsManager Ads { get; init; }

    private bool shown;

    protected override void OnEnabled()
    {
        if (shown)
            return;
        shown = true;
        Ads.ShowAdmobAD();
    }
}
