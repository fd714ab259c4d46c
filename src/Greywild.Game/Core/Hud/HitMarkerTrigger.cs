using Greywild.Kits.Shooter;

namespace Greywild.Game.Core.Hud;

/// <summary>
/// On something thrown that is not a projectile (a grenade, a bottle bomb, a charge of C4): the first time it
/// strikes something that can be harmed, the HUD's hit marker flashes, so a player knows it found its mark. It
/// answers once, however often it bounces.
/// </summary>
public sealed class HitMarkerTrigger : Component, ICollisionHandler
{
    /// <summary>The HUD's marker, found by its tag at start.</summary>
    public HitMarker? hitMarker { get; set; }

    public bool gothit { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (gothit || collision.Entity.FindAbove<IDamageable>() is null)
            return;

        gothit = true;
        hitMarker?.Flash();
        Enabled = false;
    }

    protected override void OnStart() =>
        hitMarker ??= Scene.FindTagged(HitMarker.MarkerTag)?.Find<HitMarker>();
}
