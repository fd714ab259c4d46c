using System.Runtime.CompilerServices;

namespace Greywild.Desktop.Rendering;

/// <summary>
/// Coarser meshes for the meshes that bring none of their own, each used from the distance at which what it leaves
/// out is smaller than a pixel and a half. A software renderer pays for every triangle on the drawing thread, and a
/// creature's or a hut's bevels are most of its triangles. They are made on other threads the first time that a
/// mesh is seen far enough off; until then it is drawn whole.
/// </summary>
public sealed class FarDetail
{
    /// <summary>Metres on the screen per metre of distance that may go unseen, at the normal field of view.</summary>
    public const float Blur = 0.0025f;

    /// <summary>Meshes with fewer triangles than this are drawn whole at any distance.</summary>
    private const int Fewest = 48;

    /// <summary>Meshes being simplified at once, at the most.</summary>
    private const int MaxJobs = 2;

    /// <summary>The cells of the coarser levels, in metres, each twice the last.</summary>
    private static readonly float[] Cells = [0.04f, 0.08f, 0.16f, 0.32f, 0.64f];

    private readonly ConditionalWeakTable<Mesh, Levels> levels = [];
    private int jobs;

    /// <summary>Metres from which a mesh may be drawn coarser at all.</summary>
    public static float Nearest => Cells[0] / Blur;

    /// <summary>The mesh to draw for one seen from this far off; the mesh itself until its levels are made.</summary>
    public Mesh At(Mesh mesh, float distance)
    {
        if (distance < Nearest || mesh.TriangleCount < Fewest)
            return mesh;
        if (!levels.TryGetValue(mesh, out var found))
        {
            Start(mesh);
            if (!levels.TryGetValue(mesh, out found))
                return mesh;
        }

        return found.At(distance) ?? mesh;
    }

    /// <summary>Makes every mesh's levels on the calling thread as it is first asked for, so that a run repeats.</summary>
    public bool Synchronous { get; init; }

    private void Start(Mesh mesh)
    {
        if (Synchronous)
        {
            levels.TryAdd(mesh, Levels.Of(mesh));
            return;
        }

        if (Interlocked.Increment(ref jobs) > MaxJobs || !levels.TryAdd(mesh, Levels.Pending))
        {
            Interlocked.Decrement(ref jobs);
            return;
        }

        Task.Run(() =>
        {
            try
            {
                levels.AddOrUpdate(mesh, Levels.Of(mesh));
            }
            finally
            {
                Interlocked.Decrement(ref jobs);
            }
        });
    }

    /// <summary>A mesh's coarser levels, from the distances at which each stands in, rising.</summary>
    private sealed class Levels((float From, Mesh Mesh)[] steps)
    {
        public static Levels Pending { get; } = new([]);

        public static Levels Of(Mesh mesh)
        {
            var steps = new List<(float, Mesh)>();
            var triangles = mesh.TriangleCount;
            foreach (var cell in Cells)
            {
                // Each level must save a good share over the one before it, or it is not worth a mesh of its own.
                if (MeshClustering.Simplified(mesh, cell) is not { } coarser || coarser.TriangleCount > triangles * 3 / 4)
                    continue;

                steps.Add((cell / Blur, coarser));
                triangles = coarser.TriangleCount;
            }

            return new Levels([.. steps]);
        }

        public Mesh? At(float distance)
        {
            Mesh? chosen = null;
            foreach (var (from, mesh) in steps)
            {
                if (distance < from)
                    break;
                chosen = mesh;
            }

            return chosen;
        }
    }
}
