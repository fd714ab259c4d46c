namespace Greywild.Engine.Graphics;

/// <summary>Triangles that never change. A triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
