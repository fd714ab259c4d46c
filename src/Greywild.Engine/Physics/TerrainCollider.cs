using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Greywild.Engine.Physics;

/// <summary>
/// The ground of a height grid whose corner stands at the entity's position plus <see cref="Collider.Center"/>; the
/// entity's rotation and scale are ignored.
/// Rays are answered from the grid itself; triangles for contacts and sweeps are built in small patches only where
/// bodies, characters and queries need them, and dropped when nothing has needed them for a while.
/// </summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>Cells along each side of a patch.</summary>
    private const int PatchCells = 8;

    /// <summary>Physics steps that an unused patch is kept (2 s).</summary>
    private const int IdleSteps = 100;

    /// <summary>A query box that would need more patches than this is not covered: it is not a contact.</summary>
    private const int MostPatchesAtOnce = 64;

    private readonly Dictionary<(int Column, int Row), Patch> patches = [];
    private readonly List<(int, int)> idle = [];

    public required HeightGrid Grid { get; init; }

    private Vector3 GridCorner => Entity.Position + Center;

    internal override bool CanBeOnBody => false;

    /// <summary>How many patches of triangles stand now, for profiling.</summary>
    public int PatchCount => patches.Count;

    /// <summary>The height of the ground under a point of the world, or NaN beyond the grid.</summary>
    public float HeightAt(Vector3 point)
    {
        var corner = GridCorner;
        return Grid.HeightAt(point.X - corner.X, point.Z - corner.Z) + corner.Y;
    }

    internal override void BuildShapes(List<RigidBodyShape> into, Vector3 offset, Quaternion turn)
    {
    }

    internal bool RayCast(Ray ray, float maxDistance, out RayHit hit)
    {
        var corner = GridCorner;
        var met = TerrainRay.Cast(Grid, ray with { Origin = ray.Origin - corner }, maxDistance, out var distance,
            out var normal);
        hit = met ? new RayHit(ray.At(distance), normal, distance, this) : default;
        return met;
    }

    /// <summary>Makes sure that the triangles under a box of the world exist, and keeps them for a while.</summary>
    internal void Cover(Bounds box, long step)
    {
        var corner = GridCorner;
        var patchSize = PatchCells * Grid.Spacing;
        if (!IsAttached || box.Max.Y < corner.Y + Grid.Lowest || box.Min.Y > corner.Y + Grid.Highest)
            return;

        var (first, last) = (PatchOf(box.Min - corner, patchSize), PatchOf(box.Max - corner, patchSize));
        if ((last.Column - first.Column + 1) * (last.Row - first.Row + 1) > MostPatchesAtOnce)
            return;

        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                if (!patches.TryGetValue((column, row), out var patch))
                    patches[(column, row)] = patch = Build(column, row);
                patch.LastUsed = step;
            }
        }
    }

    internal void ForgetIdle(long step)
    {
        foreach (var (key, patch) in patches)
        {
            if (step - patch.LastUsed > IdleSteps)
                idle.Add(key);
        }

        foreach (var key in idle)
        {
            App.Physics.Native.Remove(patches[key].Body);
            patches.Remove(key);
        }

        idle.Clear();
    }

    internal void ForgetPatches()
    {
        foreach (var patch in patches.Values)
            App.Physics.Native.Remove(patch.Body);
        patches.Clear();
    }

    private (int Column, int Row) PatchOf(Vector3 local, float patchSize)
    {
        var most = ((Grid.Columns - 2) / PatchCells, (Grid.Rows - 2) / PatchCells);
        return (Math.Clamp((int)MathF.Floor(local.X / patchSize), 0, most.Item1),
            Math.Clamp((int)MathF.Floor(local.Z / patchSize), 0, most.Item2));
    }

    private Patch Build(int patchColumn, int patchRow)
    {
        var (firstColumn, firstRow) = (patchColumn * PatchCells, patchRow * PatchCells);
        var columns = Math.Min(PatchCells, Grid.Columns - 1 - firstColumn);
        var rows = Math.Min(PatchCells, Grid.Rows - 1 - firstRow);
        var corners = new Vector3[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                corners[row * (columns + 1) + column] = Grid.Corner(firstColumn + column, firstRow + row);
        }

        var indices = new int[columns * rows * 6];
        var next = 0;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var near = row * (columns + 1) + column;
                var far = near + columns + 1;

                // Both triangles face up: (near, far, far + 1) and (near, far + 1, near + 1).
                foreach (var index in (ReadOnlySpan<int>)[near, far, far + 1, near, far + 1, near + 1])
                    indices[next++] = index;
            }
        }

        var mesh = TriangleMesh.Create<Vector3>(corners, indices, ignoreDegenerated: true);
        var body = App.Physics.CreateStaticBody(GridCorner, Quaternion.Identity, this);
        var shapes = new RigidBodyShape[mesh.Indices.Length];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = new OwnedTriangle(this, mesh, i);
        body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        return new Patch(body) { LastUsed = App.Physics.StepCount };
    }

    /// <summary>
    /// A body of the ground's triangles near something that moves, and the step it was last wanted in.
    /// </summary>
    private sealed class Patch(JBody body)
    {
        public JBody Body => body;
        public long LastUsed { get; set; }
    }
}
