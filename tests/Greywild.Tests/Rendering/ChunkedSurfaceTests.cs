using Greywild.Tests.Kits;

namespace Greywild.Tests.Rendering;

/// <summary>
/// The chunked ground's draws: chunks by their distance near the eye, and far blocks of four by four as one mesh that
/// leaves out what the water hides there.
/// </summary>
public sealed class ChunkedSurfaceTests
{
    /// <summary>Metres across a chunk; eight chunks a side make two blocks a side.</summary>
    private const float Chunk = 10;

    private const int Side = 8;

    [Theory]
    // At a corner: the 16 chunks of the block around the eye, 4 of them within 15 m at the finer level of 4
    // triangles; the other three blocks whole, one of them without its sunken chunk.
    [InlineData(5, 5, false, 16 + 3, 4 * 4 + 12 + 16 + 16 + 15)]
    // By the sunken chunk, which is drawn near, as is every chunk of its block; the rest far, each block whole.
    [InlineData(75, 75, false, 16 + 3, 4 * 4 + 12 + 16 + 16 + 16)]
    // Far blocks made of pieces with a skirt, a triangle here, on the block's outer sides alone: 16 of them round a
    // block, and the sunken corner's two are left out with it.
    [InlineData(5, 5, true, 16 + 3, 4 * 4 + 12 + 32 + 32 + 29)]
    public void FarBlocksAreOneDrawWithTheTrianglesOfTheirChunks(
        float x, float z, bool pieces, int copies, int triangles)
    {
        var surface = new ChunkedSurface(Side, 2, MakeMesh, Bounds)
        {
            LevelDistances = [15],
            HiddenBelow = -10,
            Synchronous = true,
            MakeBlockPiece = pieces ? MakePiece : null,
        };
        var view = new CountingView { Eye = new Vector3(x, 2, z), ViewDistance = 20, SeesAll = true };

        surface.Draw(view);

        Assert.Equal(copies, view.Copies);
        Assert.Equal(triangles, view.Triangles);
    }

    /// <summary>The last chunk lies deep under water.</summary>
    private static Bounds Bounds(int x, int z)
    {
        var floor = x == Side - 1 && z == Side - 1 ? -50 : 0;
        var low = new Vector3(x * Chunk, floor, z * Chunk);
        return new Bounds(low, low + new Vector3(Chunk, 1, Chunk));
    }

    /// <summary>A triangle of ground and one for each skirted side.</summary>
    private static Mesh MakePiece(int x, int z, ChunkEdges skirts)
    {
        var sides = BitOperations.PopCount((uint)skirts);
        var coarse = MakeMesh(x, z, 1);
        return new Mesh(coarse.Vertices, [.. Enumerable.Repeat(coarse.Indices, sides + 1).SelectMany(face => face)]);
    }

    /// <summary>Four triangles at the finer level, one at the coarsest.</summary>
    private static Mesh MakeMesh(int x, int z, int level)
    {
        var corner = new Vector3(x * Chunk, 0, z * Chunk);
        Vertex At(float u, float v) => new(corner + new Vector3(u, 0, v) * Chunk, Vector3.UnitY, new(u, v), default);
        var vertices = new[] { At(0, 0), At(0, 1), At(1, 1), At(1, 0) };
        return new Mesh(vertices, level == 0 ? [0, 1, 2, 0, 2, 3, 0, 1, 3, 1, 2, 3] : [0, 1, 2]);
    }
}
