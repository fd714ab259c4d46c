namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>A thrown grenade: it bounces and rolls, and goes off <see cref="LifeTime"/> seconds after the throw.</summary>
public sealed class InheritedGrenade : ThrownCharge
{
    /// <summary>Seconds from the throw to the blast.</summary>
    public float LifeTime { get; set; } = 3.5f;

    protected override void OnStart() => After(LifeTime, PrefabExplode);
}
