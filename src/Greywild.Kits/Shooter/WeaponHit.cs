namespace Greywild.Kits.Shooter;

/// <summary>Where a blow or a shot landed: the point and normal on what it struck, the collider and the surface.</summary>
/// <param name="Surface">
/// From the struck object's <see cref="SurfaceTag"/>, or for the terrain from the ground under the footsteps; null
/// when neither says, as for a creature.
/// </param>
/// <param name="Damaged">How many damageable components took it; 0 for a wall or the ground.</param>
public readonly record struct WeaponHit(
    Vector3 Point, Vector3 Normal, Collider Collider, GroundSurface? Surface, float Damage, int Damaged)
{
    public Entity Entity => Collider.Entity;

    /// <summary>What the struck object is made of, as the player's weapons hear it.</summary>
    public static GroundSurface? SurfaceOf(in RayHit hit, Entity player)
    {
        if (hit.Entity.FindAbove<SurfaceTag>() is { } tag)
            return tag.Surface;
        if (hit.Collider is TerrainCollider && player.Find<FootstepPlayer>()?.Ground is { } ground)
            return ground.SurfaceAt(hit.Point);
        return null;
    }
}
