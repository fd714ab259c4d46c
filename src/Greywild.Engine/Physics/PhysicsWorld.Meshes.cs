using Jitter2.Collision.Shapes;

namespace Greywild.Engine.Physics;

// Triangle meshes made from engine meshes, shared by every collider of the same mesh at the same scale.
public sealed partial class PhysicsWorld
{
    private readonly Dictionary<(Mesh, Vector3, Vector3), TriangleMesh> triangleMeshes = [];

    internal TriangleMesh TrianglesOf(Mesh mesh, Vector3 scale, Vector3 offset)
    {
        if (triangleMeshes.TryGetValue((mesh, scale, offset), out var triangles))
            return triangles;

        var corners = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = (mesh.Vertices[i].Position + offset) * scale;
        return triangleMeshes[(mesh, scale, offset)] = TriangleMesh.Create<Vector3>(corners, mesh.Indices, true);
    }
}
