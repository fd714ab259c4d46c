namespace Greywild.Game.Core.Hud;

/// <summary>
/// A picture of what the hands hold, beside the ammunition read-out: each icon shows exactly while its weapon is in
/// the hands, so a glance tells which gun or bow the counts belong to.
/// </summary>
public sealed class ShowWeaponIcon : Component
{
    /// <summary>Each weapon's entity below the hands, and its icon on the HUD.</summary>
    public required IReadOnlyList<(Entity Weapon, Entity Icon)> Icons { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var (weapon, icon) in Icons)
            icon.Active = weapon.Active;
    }
}
