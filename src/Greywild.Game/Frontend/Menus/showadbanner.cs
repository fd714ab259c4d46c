using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Menus;

/// <summary>Shows the advert hub's slim banner as its scene starts.</summary>
public sealed class showadbanner : Component
{
    public required AdsManager Ads { get; init; }

    protected override void OnStart() => Ads.ShowNexaBanner();
}
