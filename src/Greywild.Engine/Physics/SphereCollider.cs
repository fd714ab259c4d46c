using Jitter2.Collision.Shapes;

namespace Greywild.Engine.Physics;

/// <summary>A ball of <see cref="Radius"/> metres, grown by the entity's largest scale.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    internal override RigidBodyShape MakePrimitive(Vector3 scale) => new SphereShape(Radius * MaxOf(scale));

    private static float MaxOf(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
