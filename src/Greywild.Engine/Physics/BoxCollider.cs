using Jitter2.Collision.Shapes;

namespace Greywild.Engine.Physics;

/// <summary>A box, <see cref="Size"/> metres along the entity's axes before its scale.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override RigidBodyShape MakePrimitive(Vector3 scale) => new BoxShape(Size * Vector3.Abs(scale));
}
