using System.Collections.Concurrent;

namespace Greywild.Engine.Graphics;

/// <summary>
/// Ground made of square chunks, each meshed at the level of detail that its distance asks for. Meshes are made on
/// other threads as the eye moves; until one is ready the chunk shows at the nearest level it has. The coarsest
/// level of every chunk is made up front, so the whole land is always there, out to the horizon. Far off, where every
/// chunk of a block of them is at the coarsest level, the block is drawn as one mesh: the land beyond the view is
/// hundreds of small chunks, and a software renderer pays for each draw.
/// </summary>
public sealed class ChunkedSurface : IDrawSource
{
    /// <summary>Meshes being made at once, at the most.</summary>
    private const int MaxJobs = 4;

    /// <summary>Metres that the eye may jump between two views before the meshes around it are made at once.</summary>
    private const float Jump = 150;

    /// <summary>Chunks along each side of a block that is drawn as one mesh far off.</summary>
    private const int BlockSide = 4;

    private const int BlockNone = 0, BlockMaking = 1, BlockMade = 2;

    private readonly Func<int, int, int, Mesh> makeMesh;
    private readonly Bounds[] bounds;
    private readonly Mesh[] coarsest;

    // Each block's coarsest chunks as one mesh, made on another thread the first time that it is drawn far, and its
    // box; a block with nothing that shows far off has no mesh. Until it is made, its chunks are drawn one by one.
    private readonly Mesh?[] blocks;
    private readonly Bounds[] blockBounds;
    private readonly int[] blockStates;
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
        BlockCount = (count + BlockSide - 1) / BlockSide;
        blocks = new Mesh?[BlockCount * BlockCount];
        blockBounds = new Bounds[blocks.Length];
        blockStates = new int[blocks.Length];
        Parallel.For(0, count * count, index =>
        {
            var (x, z) = (index % count, index / count);
            bounds[index] = chunkBounds(x, z);
            coarsest[index] = makeMesh(x, z, levels - 1);
        });
    }

    public int Count { get; }
    public int Levels { get; }

    /// <summary>Blocks along each side, of up to four by four chunks.</summary>
    public int BlockCount { get; }
    public Material Material { get; init; } = Material.Standard;

    /// <summary>The layer that it is drawn on: views that leave it out, such as the hands' overlay, skip it.</summary>
    public Layers Layer { get; init; } = Layers.Ground;

    /// <summary>Metres out to which each level is used, from the finest; beyond the last, the coarsest.</summary>
    public IReadOnlyList<float> LevelDistances { get; init; } = [80, 170, 340];

    /// <summary>Chunks that lie wholly below this height are not drawn beyond the view distance: water hides them.</summary>
    public float HiddenBelow { get; init; } = float.MinValue;

    /// <summary>
    /// Makes a chunk (x, z) at the coarsest level with skirts on the given sides alone, for a far block: within it
    /// every chunk is at one level and needs none. Null joins the chunks' own meshes, skirts and all.
    /// </summary>
    public Func<int, int, ChunkEdges, Mesh>? MakeBlockPiece { get; init; }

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

        // A block wholly beyond the view distance and the finer levels is drawn whole; the chunks that it leaves out
        // are those that the water hides there.
        var far = MathF.Max(view.ViewDistance, CoarsestFrom);
        for (var block = 0; block < blocks.Length; block++)
        {
            var (x0, z0) = (block % BlockCount * BlockSide, block / BlockCount * BlockSide);
            var (x1, z1) = (Math.Min(x0 + BlockSide, Count), Math.Min(z0 + BlockSide, Count));
            if (BlockDistance(x0, z0, x1, z1, view.Eye) >= far && IsBlockReady(block, x0, z0, x1, z1))
            {
                if (blocks[block] is { } whole && view.Sees(blockBounds[block]))
                    view.Add(whole, Material, Matrix4x4.Identity, Color.White);
                continue;
            }

            for (var z = z0; z < z1; z++)
            {
                for (var x = x0; x < x1; x++)
                    DrawChunk(view, z * Count + x);
            }
        }

        if (!view.IsShadowView)
            Forget(view.Eye);
    }

    /// <summary>Metres from which the coarsest level is used.</summary>
    private float CoarsestFrom =>
        Levels <= 1 || LevelDistances.Count == 0 ? 0 : LevelDistances[Math.Min(LevelDistances.Count, Levels - 1) - 1];

    private void DrawChunk(IDrawList view, int index)
    {
        ref readonly var box = ref bounds[index];
        var distance = Distance(index, view.Eye);
        if (distance > view.ViewDistance && box.Max.Y < HiddenBelow || !view.Sees(box))
            return;

        var mesh = MeshFor(index % Count, index / Count, view.IsShadowView ? Levels - 1 : LevelAt(distance));
        view.Add(mesh, Material, Matrix4x4.Identity, Color.White);
    }

    /// <summary>Whether the block's mesh has been made; if not, has it made.</summary>
    private bool IsBlockReady(int block, int x0, int z0, int x1, int z1)
    {
        if (Volatile.Read(ref blockStates[block]) == BlockMade)
            return true;
        if (Interlocked.CompareExchange(ref blockStates[block], BlockMaking, BlockNone) != BlockNone)
            return false;

        if (Synchronous)
        {
            MakeBlock(block, x0, z0, x1, z1);
            return true;
        }

        StartBlock(block, x0, z0, x1, z1);
        return false;
    }

    // Apart, so that the closure is made only when a block is started, not on every call of the frame's check.
    private void StartBlock(int block, int x0, int z0, int x1, int z1) =>
        Task.Run(() => MakeBlock(block, x0, z0, x1, z1));

    /// <summary>Joins the block's coarsest chunks that show far off into one mesh, or none if none does.</summary>
    private void MakeBlock(int block, int x0, int z0, int x1, int z1)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var box = Bounds.Empty;
        for (var z = z0; z < z1; z++)
        {
            for (var x = x0; x < x1; x++)
            {
                var index = z * Count + x;
                if (bounds[index].Max.Y < HiddenBelow)
                    continue;

                var chunk = MakeBlockPiece is { } piece
                    ? piece(x, z, OuterEdges(x, z, x0, z0, x1, z1))
                    : coarsest[index];
                foreach (var i in chunk.Indices)
                    indices.Add(vertices.Count + i);
                vertices.AddRange(chunk.Vertices);
                box = box.Including(bounds[index].Min).Including(bounds[index].Max);
            }
        }

        blockBounds[block] = box;
        blocks[block] = indices.Count == 0 ? null : new Mesh([.. vertices], [.. indices]);
        Volatile.Write(ref blockStates[block], BlockMade);
    }

    /// <summary>The sides of chunk (x, z) that lie on the edge of the block from (x0, z0) up to (x1, z1).</summary>
    private static ChunkEdges OuterEdges(int x, int z, int x0, int z0, int x1, int z1) =>
        (x == x0 ? ChunkEdges.West : 0) | (x == x1 - 1 ? ChunkEdges.East : 0)
        | (z == z0 ? ChunkEdges.South : 0) | (z == z1 - 1 ? ChunkEdges.North : 0);

    /// <summary>Metres on the map from the eye to the nearest point of the chunks from (x0, z0) to (x1, z1).</summary>
    private float BlockDistance(int x0, int z0, int x1, int z1, Vector3 eye)
    {
        var min = bounds[z0 * Count + x0].Min.Xz();
        var max = bounds[(z1 - 1) * Count + x1 - 1].Max.Xz();
        var nearest = Vector2.Clamp(eye.Xz(), min, max);
        return Vector2.Distance(nearest, eye.Xz());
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
