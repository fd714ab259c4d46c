using Greywild.Game.Core.Start;
using Greywild.Kits.Ads;

namespace Greywild.Game.Frontend.Menus;

/// <summary>
/// Brings the advert hub's card now and then while its scene lives: a cycle of three waits of
/// <see cref="setamount"/> seconds, the card coming at the end of the second, so one card every three waits, the
/// first after two. The waits are of game time, so they hold while time stands still. A player who has no saved game
/// yet, as at the very first launch, is left to read the menu in peace.
/// </summary>
public sealed class ShowVideoAdAfterTime : Component
{
    /// <summary>Seconds of each of the cycle's three waits.</summary>
    public float setamount { get; init; } = 45;

    public required AdsManager Ads { get; init; }

    protected override void OnStart() => First();

    private void First() => After(setamount, Second);

    private void Second() => After(setamount, () =>
    {
        if (HasSavedaGameCheck.HasSavedGame(Store))
            Ads.ShowChartboostAD();
        Third();
    });

    private void Third() => After(setamount, First);
}
