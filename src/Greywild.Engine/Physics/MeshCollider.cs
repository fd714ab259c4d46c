using Jitter2.Collision.Shapes;

namespace Greywild.Engine.Physics;

/// <summary>
/// The triangles of a mesh, moved by <see cref="Collider.Center"/> and set at the entity's pose and scale: for rocks, walls and houses. It is always static (a body
/// above it is ignored), and it follows its entity when something moves it, like a door. Copies of one mesh at one
/// scale share their triangles.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    internal override bool CanBeOnBody => false;

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 offset, Quaternion turn)
    {
        var triangles = App.Physics.TrianglesOf(Mesh, Entity.Scale, Center);
        for (var i = 0; i < triangles.Indices.Length; i++)
            into.Add(new OwnedTriangle(this, triangles, i));
    }
}
