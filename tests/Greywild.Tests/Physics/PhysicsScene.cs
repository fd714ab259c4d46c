/*
 * Wraps a TestApp for the physics tests and builds entities with box colliders in its scene. Solid
 * makes an immovable box and Crate turns one into a falling body by adding a RigidBody. The owner
 * must dispose of it, which disposes of the application.
 */
namespace Greywild.Tests.Physics;

/// <summary>A test application with a floor and helpers for placing solid things on it.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene(bool floor = true)
    {
        // Test is already set, since property initializers run before this body. The floor's
        // centre lies half its thickness down, which puts its top at zero.
        if (floor)
            Floor = Solid("floor", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), Layers.Ground);
    }

    public TestApp Test { get; } = new();
    public Scene Scene => Test.Scene;
    public PhysicsWorld Physics => Test.App.Physics;
    public Entity? Floor { get; }

    public Entity Solid(string name, Vector3 position, Vector3 size, Layers layer = Layers.Default)
    {
        var entity = Scene.Create(name, position);
        entity.Layer = layer;
        entity.Add(new BoxCollider { Size = size });
        return entity;
    }

    public Entity Crate(string name, Vector3 position, float size = 1, float mass = 1)
    {
        var entity = Solid(name, position, new Vector3(size));
        entity.Add(new RigidBody { Mass = mass });
        return entity;
    }

    public Entity Trigger(string name, Vector3 position, Vector3 size)
    {
        var entity = Scene.Create(name, position);
        entity.Add(new BoxCollider { Size = size, IsTrigger = true });
        return entity;
    }

    public void Seconds(float seconds) => Test.Seconds(seconds);

    public void Dispose() => Test.Dispose();
}
