namespace Greywild.Game.Gathering.Weapons.Throwables;

/// <summary>
/// Something thrown that goes off: a grenade, a bottle bomb, a charge of C4. Going off puts its blast where it is,
/// turned as it is, and it is gone.
/// </summary>
public abstract class ThrownCharge : Component
{
    /// <summary>The blast, or the burst of flame, that it leaves.</summary>
    public Template? ExplosionPrefab { get; set; }

    public bool HasGoneOff { get; private set; }

    /// <summary>Goes off now; a second call does nothing.</summary>
    public void PrefabExplode()
    {
        if (HasGoneOff)
            return;

        HasGoneOff = true;
        if (ExplosionPrefab is not null)
            Scene.Spawn(ExplosionPrefab, Entity.Position + new Vector3(0, 0.1f, 0), Entity.Rotation);
        Entity.Destroy();
    }
}
