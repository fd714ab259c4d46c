using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Greywild.Engine.Graphics.Mesh;

namespace Greywild.Desktop.Rendering;

/// <summary>One copy of a mesh in a draw: where it stands, its colour, and its texture's scroll.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Instance
{
    public Matrix4x4 World;

    /// <summary>The tint, as the screen shows it, times the material's.</summary>
    public Vector4 Tint;

    /// <summary>x and y: added to the uv.</summary>
    public Vector4 Extra;

    public static unsafe int Size => sizeof(Instance);
}

/// <summary>A mesh as the graphics card holds it: a vertex array with its vertices and 32-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Attribute slots, as the shaders name them.
    private const uint PositionSlot = 0, NormalSlot = 1, UvSlot = 2, ColorSlot = 3, TraitsSlot = 4, InstanceSlot = 5;
    private const int InstanceSlots = 6;

    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        IndexCount = mesh.Indices.Length;
        Traits = TraitsOf(mesh.Vertices);
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* vertices = mesh.Vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);

        var stride = sizeof(Vertex);
        Attribute(PositionSlot, 3, Rlgl.FLOAT, false, stride, 0);
        Attribute(NormalSlot, 3, Rlgl.FLOAT, false, stride, 12);
        Attribute(UvSlot, 2, Rlgl.FLOAT, false, stride, 24);
        Attribute(ColorSlot, 4, Rlgl.UNSIGNED_BYTE, true, stride, 32);
        Attribute(TraitsSlot, 4, Rlgl.UNSIGNED_BYTE, true, stride, 36);
        fixed (int* indices = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), false);

        for (var slot = InstanceSlot; slot < InstanceSlot + InstanceSlots; slot++)
        {
            Rlgl.EnableVertexAttribute(slot);
            Rlgl.SetVertexAttributeDivisor(slot, 1);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
    }

    public int IndexCount { get; }

    /// <summary>1 for each trait that any vertex has, 0 for the rest: sway, foliage, glow and shine.</summary>
    public Vector4 Traits { get; }

    /// <summary>The frame in which it was last drawn, so that meshes nobody draws any more can be let go.</summary>
    public long LastUsed { get; set; }

    /// <summary>Binds the array and points its per-copy slots at <paramref name="first"/> in the copies' buffer.</summary>
    public void Bind(uint instanceBuffer, int first)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        var stride = Instance.Size;
        var offset = first * stride;
        for (var column = 0u; column < 4; column++)
            Rlgl.SetVertexAttribute(InstanceSlot + column, 4, Rlgl.FLOAT, false, stride, offset + (int)column * 16);
        Rlgl.SetVertexAttribute(InstanceSlot + 4, 4, Rlgl.FLOAT, false, stride, offset + 64);
        Rlgl.SetVertexAttribute(InstanceSlot + 5, 4, Rlgl.FLOAT, false, stride, offset + 80);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static Vector4 TraitsOf(Vertex[] vertices)
    {
        int sway = 0, foliage = 0, glow = 0, shine = 0;
        foreach (var vertex in vertices)
        {
            var traits = vertex.Traits;
            (sway, foliage, glow, shine) =
                (sway | traits.Sway, foliage | traits.Foliage, glow | traits.Glow, shine | traits.Shine);
        }

        return new Vector4(Math.Sign(sway), Math.Sign(foliage), Math.Sign(glow), Math.Sign(shine));
    }

    private static void Attribute(uint slot, int size, int type, bool normalized, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(slot, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
