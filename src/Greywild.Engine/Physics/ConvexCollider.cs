using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Greywild.Engine.Physics;

/// <summary>A collider made of one convex primitive, which may be part of a moving body.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The primitive at the entity's scale, centred on its origin.</summary>
    internal abstract RigidBodyShape MakePrimitive(Vector3 scale);

    internal sealed override void BuildShapes(List<RigidBodyShape> into, Vector3 offset, Quaternion turn)
    {
        var scale = Entity.Scale;
        var middle = offset + turn.Rotate(Center * scale);
        var matrix = Matrix4x4.CreateFromQuaternion(turn);
        var columns = JMatrix.FromColumns(
            new JVector(matrix.M11, matrix.M12, matrix.M13),
            new JVector(matrix.M21, matrix.M22, matrix.M23),
            new JVector(matrix.M31, matrix.M32, matrix.M33));
        into.Add(new OwnedShape(this, MakePrimitive(scale), middle, columns));
    }
}
