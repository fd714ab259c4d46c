using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

/// <summary>A shape in the physics world that knows which collider it belongs to.</summary>
internal interface IOwnedShape
{
    Collider Owner { get; }
}

/// <summary>A convex shape placed in its body's space: the collider's centre and turn relative to the body.</summary>
internal sealed class OwnedShape(Collider owner, RigidBodyShape shape, JVector translation, JMatrix turn)
    : TransformedShape(shape, translation, turn), IOwnedShape
{
    public Collider Owner => owner;
}

/// <summary>One triangle of a mesh or terrain collider.</summary>
internal sealed class OwnedTriangle(Collider owner, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IOwnedShape
{
    public Collider Owner => owner;
}
