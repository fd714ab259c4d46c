namespace Greywild.Engine.Physics;

/// <summary>
/// Hears what enters and leaves a trigger on its entity, or which triggers its own colliders enter and leave.
/// Called during the physics step, and only while the component runs.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>Hears when the solid colliders of its entity, or of its body, begin and end touching others.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}

/// <summary>One side's view of a touch.</summary>
/// <param name="Collider">The handler's own collider.</param>
/// <param name="Other">What it touched.</param>
/// <param name="Point">Where they touched first, in the world; zero when they part.</param>
/// <param name="Normal">Points from the other collider towards this one; zero when they part.</param>
/// <param name="Speed">How fast they met, in metres per second: for the loudness of a knock.</param>
public readonly record struct Collision(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    public Entity Entity => Other.Entity;
    public RigidBody? Body => Other.Body;
}
