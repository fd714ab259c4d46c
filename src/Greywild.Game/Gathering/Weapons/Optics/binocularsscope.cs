using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Optics;

/// <summary>
/// The view through the binoculars: while they are up, their two round lenses close in the screen and the aiming
/// dot gives way to the binoculars' own graticule, and the HUD steps aside (<see cref="Core.Hud.hidehud"/> reads the
/// view).
/// </summary>
public sealed class binocularsscope : Component
{
    public required Spyglass Binoculars { get; init; }

    /// <summary>The view through the lenses, shown while they are up.</summary>
    public required Entity SniperCrosshairUI { get; init; }

    /// <summary>The aiming dot, hidden while they are up.</summary>
    public Entity? DefaultCrosshairUI { get; set; }

    protected override void OnStart() => SniperCrosshairUI.Active = false;

    protected override void OnLateFrame()
    {
        var up = Binoculars.IsRunning && Binoculars.IsRaised;
        SniperCrosshairUI.Active = up;
        DefaultCrosshairUI?.Active = !up && !ScopeViews.AnyRaised(Scene);
    }
}
