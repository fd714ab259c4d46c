using Greywild.Kits.Shooter;

namespace Greywild.Game.Gathering.Weapons.Range;

/// <summary>
/// The mounted rifle's shot: a ray from its muzzle along the barrel, at most <see cref="Range"/> metres. What it
/// strikes takes the damage, a loose body is pushed, and a bullet hole is left on it, turned at random about the
/// hole's axis and hanging from what was struck. A shot into the sky leaves nothing.
/// </summary>
public sealed class HitRay : Component, IFireSniper
{
    /// <summary>The muzzle, whose forward is the barrel's.</summary>
    public required Entity Point { get; init; }

    /// <summary>The bullet hole.</summary>
    public required Func<Model> Hole { get; init; }

    /// <summary>The push given to a loose body, in newton seconds, and the damage.</summary>
    public float force { get; set; } = 5;
    public float Damage { get; set; } = 60;
    public float Range { get; set; } = 200;

    /// <summary>What the last shot struck, if anything.</summary>
    public Entity? LastStruck { get; private set; }

    public void fireSniper()
    {
        LastStruck = null;
        var way = Point.Forward;
        if (!App.Physics.RayCast(new Ray(Point.Position, way), out var hit, Range))
            return;

        LastStruck = hit.Entity;
        hit.Collider.Body?.AddImpulse(way * force, hit.Point);
        Damageables.Damage(hit.Entity, Damage);
        var hole = hit.Entity.AddChild("Bullet hole");
        hole.Position = hit.Point + hit.Normal * 0.004f;
        hole.Rotation = Rotations.Facing(-hit.Normal) * Rotations.Around(Vector3.UnitZ, App.Random.Int(-90, 90));
        hole.Show(Hole);
        Scene.FindTagged(PlayerTags.Body)?.Find<ShotMarks>()?.Keep(hole);
    }
}
