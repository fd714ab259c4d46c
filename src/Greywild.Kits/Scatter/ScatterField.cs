using System.Collections.Concurrent;

namespace Greywild.Kits.Scatter;

/// <summary>
/// Things that grow or lie on the ground, kept as data in chunks and drawn as instances: a chunk is made on another
/// thread as the eye comes near, and forgotten when it is far. Near the player a spot of a kind with a template
/// becomes a real entity, and turns back into data when the player has gone; a spot can be taken away for good or
/// for a while, and that outlasts its chunk.
/// </summary>
public sealed partial class ScatterField : Component, IDrawSource
{
    /// <summary>Chunks being made at once, at the most.</summary>
    private const int MaxJobs = 3;

    /// <summary>Frames between looks for chunks to forget.</summary>
    private const int ForgetEvery = 30;

    private readonly ConcurrentQueue<ScatterChunk> ready = new();
    private ScatterChunk?[] chunks = [];
    private bool[] requested = [];
    private int jobs;

    /// <summary>The lowest height from which any chunk held has spots that stand far.</summary>
    private float farFrom = float.PositiveInfinity;

    /// <summary>The kinds, which <see cref="Planting.Kind"/> indexes.</summary>
    public required IReadOnlyList<ScatterKind> Kinds { get; init; }

    public required ScatterGrid Grid { get; init; }

    /// <summary>The spots of chunk (x, z), always the same ones in the same order. Called on any thread.</summary>
    public required Func<int, int, IReadOnlyList<Planting>> Plant { get; init; }

    /// <summary>Makes chunks on the calling thread, so that a run depends on its input alone.</summary>
    public bool Synchronous { get; init; }

    /// <summary>Whose nearness makes spots real; null follows the main camera.</summary>
    public Entity? Focus { get; set; }

    /// <summary>How many chunks are held now.</summary>
    public int LoadedChunks { get; private set; }

    /// <summary>Metres beyond which no kind is drawn, for a view distance.</summary>
    public float Reach(float viewDistance)
    {
        var reach = DetailReach(viewDistance);
        for (var k = 0; k < Kinds.Count; k++)
            reach = MathF.Max(reach, Kinds[k].FarShare > 0 ? Kinds[k].FarReach : 0);
        return reach;
    }

    /// <summary>Makes every chunk that a view from this place wants, at once, on all cores.</summary>
    public void Prepare(Vector3 eye)
    {
        EnsureGrid();
        var place = eye.Xz();
        var reach = Reach(App.Graphics.Options.ViewDistance);
        var (minX, minZ, maxX, maxZ) = Grid.Around(place, reach);
        var wanted = new List<(int X, int Z)>();
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (chunks[Index(x, z)] is null && Grid.Distance(x, z, place) <= reach)
                    wanted.Add((x, z));
            }
        }

        var made = new ScatterChunk[wanted.Count];
        Parallel.For(0, wanted.Count, i => made[i] = ScatterChunk.Make(wanted[i].X, wanted[i].Z,
            Plant(wanted[i].X, wanted[i].Z), Kinds));
        foreach (var chunk in made)
            Install(chunk);
    }

    public void Draw(IDrawList view)
    {
        if ((view.Layers & Entity.Layer) == 0 || chunks.Length == 0)
            return;

        var eye = view.Eye.Xz();
        var detail = DetailReach(view.ViewDistance);
        var reach = view.IsShadowView || view.Eye.Y <= farFrom ? detail : Reach(view.ViewDistance);
        var (minX, minZ, maxX, maxZ) = Grid.Around(eye, reach);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var chunk = chunks[Index(x, z)];
                var distance = Grid.Distance(x, z, eye);
                if (chunk is null || distance > reach || distance > detail && view.Eye.Y <= chunk.FarFrom)
                    continue;
                if (view.Sees(chunk.Bounds))
                    DrawChunk(chunk, view, eye);
            }
        }
    }

    protected override void OnEnabled() => App.Graphics.Sources.Add(this);

    protected override void OnStart()
    {
        if (FocusPlace() is { } focus)
            Prepare(focus);
    }

    protected override void OnFrame()
    {
        EnsureGrid();
        while (ready.TryDequeue(out var chunk))
            Install(chunk);
        if (FocusPlace() is not { } focus)
            return;

        Stream(focus.Xz());
        Regrow();
        Promote(focus);
    }

    protected override void OnDisabled()
    {
        App.Graphics.Sources.Remove(this);
        DemoteAll();
    }

    /// <summary>Metres out to which kinds are drawn in full, for a view distance.</summary>
    private float DetailReach(float viewDistance)
    {
        var reach = 0f;
        for (var k = 0; k < Kinds.Count; k++)
            reach = MathF.Max(reach, MathF.Min(Kinds[k].DrawDistance ?? viewDistance, viewDistance));
        return reach;
    }

    private void DrawChunk(ScatterChunk chunk, IDrawList view, Vector2 eye)
    {
        var chunkDistance = Grid.Distance(chunk.X, chunk.Z, eye);
        for (var k = 0; k < Kinds.Count; k++)
        {
            var kind = Kinds[k];
            var drawDistance = MathF.Min(kind.DrawDistance ?? view.ViewDistance, view.ViewDistance);
            if (chunk.Start(k) == chunk.End(k))
                continue;

            if (chunkDistance <= drawDistance)
                DrawNear(chunk, k, view, eye, drawDistance);
            else if (!view.IsShadowView && kind.FarShare > 0 && chunkDistance <= kind.FarReach)
                DrawFar(chunk, k, view);
        }
    }

    private void DrawNear(ScatterChunk chunk, int kind, IDrawList view, Vector2 eye, float drawDistance)
    {
        var far = Kinds[kind].FarShare > 0 && !view.IsShadowView;
        for (var i = chunk.Start(kind); i < chunk.End(kind); i++)
        {
            if (chunk.States[i] != SpotState.Instanced)
                continue;

            var level = chunk.LevelAt(i, Vector2.DistanceSquared(chunk.Spots[i].Position.Xz(), eye), drawDistance);
            if (level is null && far)
            {
                // The few that stand far take over from all, where the rest have gone.
                if (chunk.StandsFar[i] && SeesFar(chunk, i, view))
                    DrawSpot(chunk, i, chunk.Looks[i].Last, chunk.FarPoses[i], view);
                continue;
            }

            if (level is null || view.IsShadowView && !level.CastsShadow)
                continue;
            if (view.Sees(chunk.CullCenters[i], chunk.CullRadii[i]))
                DrawSpot(chunk, i, level, chunk.Poses[i], view);
        }
    }

    private void DrawFar(ScatterChunk chunk, int kind, IDrawList view)
    {
        for (var f = chunk.FarStart[kind]; f < chunk.FarStart[kind + 1]; f++)
        {
            var i = chunk.Far[f];
            if (chunk.States[i] == SpotState.Instanced && SeesFar(chunk, i, view) &&
                view.Sees(chunk.CullCenters[i], chunk.CullRadii[i] * 2))
                DrawSpot(chunk, i, chunk.Looks[i].Last, chunk.FarPoses[i], view);
        }
    }

    private bool SeesFar(ScatterChunk chunk, int i, IDrawList view) =>
        view.Eye.Y - chunk.Spots[i].Position.Y > Kinds[chunk.Spots[i].Kind].FarAbove * chunk.LevelScale[i];

    private static void DrawSpot(ScatterChunk chunk, int i, ScatterLevel level, in Matrix4x4 pose, IDrawList view)
    {
        var tint = chunk.Spots[i].Tint * level.Tint;
        foreach (ref readonly var part in level.Parts.AsSpan())
            view.Add(part.Mesh, part.Material, part.AtOrigin ? pose : part.Pose * pose, tint);
    }

    /// <summary>Asks for the chunks within reach that are missing, and forgets those far beyond it.</summary>
    private void Stream(Vector2 focus)
    {
        var reach = Reach(App.Graphics.Options.ViewDistance);
        var nearby = PromoteReach();
        var (minX, minZ, maxX, maxZ) = Grid.Around(focus, reach);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var index = Index(x, z);
                var distance = Grid.Distance(x, z, focus);
                if (chunks[index] is not null || distance > reach)
                    continue;

                // What the player could touch is made at once, so that nothing is walked through after a jump.
                if (Synchronous || distance <= nearby)
                    Install(ScatterChunk.Make(x, z, Plant(x, z), Kinds));
                else
                    Request(x, z);
            }
        }

        if (App.Clock.Frame % ForgetEvery == 0)
            Forget(focus, reach + Grid.ChunkSize);
    }

    private void Request(int x, int z)
    {
        var index = Index(x, z);
        if (requested[index] || jobs >= MaxJobs)
            return;

        requested[index] = true;
        Interlocked.Increment(ref jobs);
        var (plant, kinds) = (Plant, Kinds);
        Task.Run(() =>
        {
            try
            {
                ready.Enqueue(ScatterChunk.Make(x, z, plant(x, z), kinds));
            }
            finally
            {
                Interlocked.Decrement(ref jobs);
            }
        });
    }

    private void Install(ScatterChunk chunk)
    {
        var index = Index(chunk.X, chunk.Z);
        requested[index] = false;
        if (chunks[index] is not null)
            return;

        chunks[index] = chunk;
        LoadedChunks++;
        farFrom = MathF.Min(farFrom, chunk.FarFrom);
        foreach (var id in gone.Keys)
        {
            if (id.ChunkX == chunk.X && id.ChunkZ == chunk.Z && id.Index < chunk.Count)
                chunk.States[id.Index] = SpotState.Gone;
        }
    }

    private void Forget(Vector2 focus, float beyond)
    {
        for (var index = 0; index < chunks.Length; index++)
        {
            if (chunks[index] is not { } chunk || Grid.Distance(chunk.X, chunk.Z, focus) <= beyond)
                continue;

            for (var i = 0; i < chunk.Count; i++)
            {
                if (chunk.States[i] == SpotState.Promoted)
                    Demote(new SpotId(chunk.X, chunk.Z, i));
            }

            chunks[index] = null;
            LoadedChunks--;
        }
    }

    private ScatterChunk? ChunkOf(SpotId id) =>
        id.ChunkX < 0 || id.ChunkZ < 0 || id.ChunkX >= Grid.Count || id.ChunkZ >= Grid.Count || chunks.Length == 0
            ? null
            : chunks[Index(id.ChunkX, id.ChunkZ)];

    private int Index(int x, int z) => z * Grid.Count + x;

    private void EnsureGrid()
    {
        if (chunks.Length == Grid.Count * Grid.Count)
            return;
        chunks = new ScatterChunk?[Grid.Count * Grid.Count];
        requested = new bool[chunks.Length];
    }

    private Vector3? FocusPlace() =>
        Focus is { IsDestroyed: false } focus ? focus.Position : App.Graphics.MainCamera?.Entity.Position;
}
