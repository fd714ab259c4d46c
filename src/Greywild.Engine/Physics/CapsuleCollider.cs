using Jitter2.Collision.Shapes;

namespace Greywild.Engine.Physics;

/// <summary>An upright capsule along the entity's y axis: <see cref="Height"/> metres from end to end.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 2;

    internal override RigidBodyShape MakePrimitive(Vector3 scale)
    {
        var radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z));
        var height = MathF.Max(Height * MathF.Abs(scale.Y), 2 * radius);
        return new CapsuleShape(radius, height - 2 * radius);
    }
}
