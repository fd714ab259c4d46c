namespace Greywild.Engine.Physics;

/// <summary>The colliders and bodies of the scene, and the queries on them.</summary>
public sealed class PhysicsWorld(App app) : IDisposable
{
    public App App => app;

    public void Dispose()
    {
    }

    /// <summary>Moves bodies by one fixed step and sends the trigger and collision events.</summary>
    internal void Step()
    {
    }

    /// <summary>Poses the entities of moving bodies between their last two steps.</summary>
    internal void Interpolate()
    {
    }
}
