using Greywild.Game.Core.Start;
using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Moves on to the menu after a while of frame time, bringing the advert hub's card as it starts. The card may stay
/// open or be closed: the wait runs on either way, and the card goes with the scene.
/// </summary>
public sealed class LoaderTime : Component
{
    /// <summary>Seconds until the menu opens.</summary>
    public float targetTime { get; set; } = 10;

    public AdsManager? Ads { get; init; }

    public string Target { get; init; } = FrontendScenes.MainMenu;

    /// <summary>The share of the wait gone by, 0 to 1.</summary>
    public float Progress => waitFor > 0 ? Math.Clamp(1 - targetTime / waitFor, 0, 1) : 1;

    /// <summary>The bar's filling, which shows the share of the wait gone by.</summary>
    public Image? Bar { get; init; }

    private float waitFor;
    private bool asked;

    protected override void OnStart()
    {
        waitFor = targetTime;
        Ads?.ShowAdmobAD();
    }

    protected override void OnFrame()
    {
        targetTime -= Clock.RealDelta;
        Bar?.Fill = Progress;
        if (targetTime > 0 || asked)
            return;

        asked = true;
        App.Scenes.Load(Target);
    }
}
