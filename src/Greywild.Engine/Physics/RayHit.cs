namespace Greywild.Engine.Physics;

/// <summary>What a ray or a sweep met first.</summary>
/// <param name="Point">In the world; for a sweep, the point of the collider that the swept shape touches.</param>
/// <param name="Normal">The surface's outward normal there, of length 1.</param>
/// <param name="Distance">How far the ray or shape went before it met, in metres; 0 if a sweep began inside.</param>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Entity Entity => Collider.Entity;
    public RigidBody? Body => Collider.Body;
}
