using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Menus;

/// <summary>Brings the advert hub's card once, as its scene starts; the card goes with the scene.</summary>
public abstract class ShowAdAtStart : Component
{
    public required AdsManager Ads { get; init; }

    protected override void OnStart() => Ads.ShowChartboostAD();
}

/// <summary>The card at the start of the wait before a new life.</summary>
public sealed class ShowChartBoostAdAtStartup : ShowAdAtStart;

/// <summary>The card at the start of the marsh's way back to the menu.</summary>
public sealed class ShowChartboostAd : ShowAdAtStart;
