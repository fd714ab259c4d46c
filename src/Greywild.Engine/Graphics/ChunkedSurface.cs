using System.Collections.Concurrent;

namespace Greywild.Engine.Graphics;

/// <summary>
/// Ground made of square chunks, each meshed at the level of detail that its distance asks for. Meshes are made on
/// other threads as the eye moves; until one is ready the chunk shows at the nearest level it has. The coarsest
/// level of every chunk is made up front, so the whole land is always there, out to the horizon.
/// </summary>
public sealed class ChunkedSurface : IDrawSource
{
    /// <summary>Meshes being made at once, at the most.</summary>
    private const int MaxJobs = 4;

    /// <summary>Metres that the eye may jump between two views before the meshes around it are made at once.</summary>
    private const float Jump = 150;

    private readonly Func<int, int, int, Mesh> makeMesh;
    private readonly Bounds[] bounds;
    private readonly Mesh[] coarsest;
    private readonly ConcurrentDictionary<(int X, int Z, int Level), Mesh> finer = new();
    private readonly ConcurrentDictionary<(int X, int Z, int Level), bool> making = new();
    private Vector3? lastEye;

    /// <param name="count">Chunks along each side.</param>
    /// <param name="makeMesh">Makes the mesh of a chunk (x, z) at a level, 0 the finest. Called on any thread.</param>
    /// <param name="chunkBounds">The box of a chunk (x, z).</param>
    public ChunkedSurface(int count, int levels, Func<int, int, int, Mesh> makeMesh, Func<int, int, Bounds> chunkBounds)
    {
        Count = count;
        Levels = levels;
        this.makeMesh = makeMesh;
        bounds = new Bounds[count * count];
        coarsest = new Mesh[count * count];
        Parallel.For(0, count * count, index =>
        {
            var (x, z) = (index % count, index / count);
            bounds[index] = chunkBounds(x, z);
            coarsest[index] = makeMesh(x, z, levels - 1);
        });
    }

    public int Count { get; }
    public int Levels { get; }
    public Material Material { get; init; } = Material.Standard;

    /// <summary>The layer that it is drawn on: views that leave it out, such as the hands' overlay, skip it.</summary>
    public Layers Layer { get; init; } = Layers.Ground;

    /// <summary>Metres out to which each level is used, from the finest; beyond the last, the coarsest.</summary>
    public IReadOnlyList<float> LevelDistances { get; init; } = [80, 170, 340];

    /// <summary>Chunks that lie wholly below this height are not drawn beyond the view distance: water hides them.</summary>
    public float HiddenBelow { get; init; } = float.MinValue;

    /// <summary>Makes meshes on the calling thread, so that a run depends on its input alone.</summary>
    public bool Synchronous { get; init; }

    /// <summary>How many finer meshes are kept; the farthest go first.</summary>
    public int Capacity { get; init; } = 160;

    /// <summary>Makes the meshes that a view from this place will want, side by side, and waits for them.</summary>
    public void Prepare(Vector3 eye)
    {
        var wanted = new List<(int X, int Z, int Level)>();
        for (var index = 0; index < bounds.Length; index++)
        {
            var key = (index % Count, index / Count, LevelAt(Distance(index, eye)));
            if (key.Item3 < Levels - 1 && !finer.ContainsKey(key))
                wanted.Add(key);
        }

        Parallel.ForEach(wanted, key => finer[key] = makeMesh(key.X, key.Z, key.Level));
    }

    public void Draw(IDrawList view)
    {
        if ((view.Layers & Layer) == 0)
            return;

        // The first view, and the one after a teleport, get their detail at once rather than popping it in.
        if (!view.IsShadowView)
        {
            if (lastEye is not { } last || Vector3.Distance(last, view.Eye) > Jump)
                Prepare(view.Eye);
            lastEye = view.Eye;
        }

        for (var index = 0; index < bounds.Length; index++)
        {
            ref readonly var box = ref bounds[index];
            var distance = Distance(index, view.Eye);
            if (distance > view.ViewDistance && box.Max.Y < HiddenBelow || !view.Sees(box))
                continue;

            var mesh = MeshFor(index % Count, index / Count, view.IsShadowView ? Levels - 1 : LevelAt(distance));
            view.Add(mesh, Material, Matrix4x4.Identity, Color.White);
        }

        if (!view.IsShadowView)
            Forget(view.Eye);
    }

    private Mesh MeshFor(int x, int z, int level)
    {
        if (level >= Levels - 1)
            return coarsest[z * Count + x];
        if (finer.TryGetValue((x, z, level), out var mesh))
            return mesh;

        Make(x, z, level);
        for (var other = level + 1; other < Levels - 1; other++)
        {
            if (finer.TryGetValue((x, z, other), out var coarser))
                return coarser;
        }

        return coarsest[z * Count + x];
    }

    private void Make(int x, int z, int level)
    {
        var key = (x, z, level);
        if (Synchronous)
        {
            finer[key] = makeMesh(x, z, level);
            return;
        }

        if (making.Count >= MaxJobs || !making.TryAdd(key, true))
            return;

        Task.Run(() =>
        {
            try
            {
                finer[key] = makeMesh(x, z, level);
            }
            finally
            {
                making.TryRemove(key, out _);
            }
        });
    }

    private void Forget(Vector3 eye)
    {
        if (finer.Count <= Capacity)
            return;

        foreach (var key in finer.Keys)
        {
            var wanted = LevelAt(Distance(key.Z * Count + key.X, eye));
            if (wanted != key.Level)
                finer.TryRemove(key, out _);
        }
    }

    private int LevelAt(float distance)
    {
        for (var level = 0; level < LevelDistances.Count && level < Levels - 1; level++)
        {
            if (distance < LevelDistances[level])
                return level;
        }

        return Levels - 1;
    }

    /// <summary>Metres on the map from the eye to the nearest point of the chunk.</summary>
    private float Distance(int index, Vector3 eye)
    {
        ref readonly var box = ref bounds[index];
        var nearest = Vector2.Clamp(eye.Xz(), box.Min.Xz(), box.Max.Xz());
        return Vector2.Distance(nearest, eye.Xz());
    }
}
