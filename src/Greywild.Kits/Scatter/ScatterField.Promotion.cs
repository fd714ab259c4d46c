namespace Greywild.Kits.Scatter;

/// <summary>Spots near the player become copies of their kind's template, and far again turn back into data.</summary>
public sealed partial class ScatterField
{
    private readonly Dictionary<SpotId, Entity> promoted = [];
    private readonly List<SpotId> leaving = [];

    /// <summary>How many spots are real entities now.</summary>
    public int PromotedCount => promoted.Count;

    /// <summary>The entity that a spot is now, or null while it is data or gone.</summary>
    public Entity? EntityOf(SpotId id) => promoted.GetValueOrDefault(id);

    private float PromoteReach()
    {
        var reach = 0f;
        for (var k = 0; k < Kinds.Count; k++)
        {
            if (Kinds[k].Template is not null)
                reach = MathF.Max(reach, Kinds[k].PromoteRadius);
        }

        return reach;
    }

    // Distances are taken in the round, so that nothing turns real under a player who flies high over it.
    private void Promote(Vector3 eye)
    {
        var focus = eye.Xz();
        // An entity that something else destroyed takes its spot with it, as a chopped tree does.
        leaving.Clear();
        foreach (var (id, entity) in promoted)
        {
            var kind = Kinds[ChunkOf(id)!.Spots[id.Index].Kind];
            var distance = Vector3.Distance(entity.Position, eye);
            if (entity.IsDestroyed || distance > kind.PromoteRadius + kind.DemoteMargin)
                leaving.Add(id);
        }

        foreach (var id in leaving)
        {
            if (promoted[id].IsDestroyed)
                Remove(id);
            else
                Demote(id);
        }

        var reach = PromoteReach();
        if (reach <= 0)
            return;

        var (minX, minZ, maxX, maxZ) = Grid.Around(focus, reach);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (chunks[Index(x, z)] is { } chunk && Grid.Distance(x, z, focus) <= reach)
                    PromoteIn(chunk, eye);
            }
        }
    }

    private void PromoteIn(ScatterChunk chunk, Vector3 eye)
    {
        var focus = eye.Xz();
        for (var k = 0; k < Kinds.Count; k++)
        {
            var kind = Kinds[k];
            if (kind.Template is null || Grid.Distance(chunk.X, chunk.Z, focus) > kind.PromoteRadius)
                continue;

            for (var i = chunk.Start(k); i < chunk.End(k); i++)
            {
                if (chunk.States[i] == SpotState.Instanced &&
                    Vector3.Distance(chunk.Spots[i].Position, eye) <= kind.PromoteRadius)
                    Become(chunk, i, kind);
            }
        }
    }

    /// <summary>Makes the spot a copy of its kind's template, in its nearest look, turned and sized as the spot.</summary>
    private void Become(ScatterChunk chunk, int index, ScatterKind kind)
    {
        var id = new SpotId(chunk.X, chunk.Z, index);
        var spot = chunk.Spots[index];
        var level = chunk.Looks[index].Levels[0];
        Entity entity = null!;
        Scene.Build(() =>
        {
            entity = Scene.Spawn(kind.Template!, spot.Position, Rotations.Yaw(spot.Yaw));
            entity.LocalScale = new Vector3(spot.Scale);
            entity.Add(new ScatteredSpot { Field = this, Id = id, Kind = kind });
            level.Model.AddTo(entity);
            foreach (var renderer in entity.AllBelow<MeshRenderer>())
                Dress(renderer, spot.Tint, chunk.Looks[index]);
        });
        chunk.States[index] = SpotState.Promoted;
        promoted[id] = entity;
    }

    /// <summary>
    /// Tints a renderer of the nearest look, and lets it stand in for itself with the same part of the farther
    /// levels, where they have a part of that name.
    /// </summary>
    private static void Dress(MeshRenderer renderer, Color tint, ScatterLook look)
    {
        renderer.Tint = tint;
        renderer.CastsShadow = look.Levels[0].CastsShadow;
        var simpler = new List<(float From, Mesh Mesh)>();
        for (var i = 1; i < look.Levels.Count; i++)
        {
            var part = look.Levels[i].Model.Parts.FirstOrDefault(part => part.Name == renderer.Entity.Name);
            if (part?.Mesh is null)
                break;
            simpler.Add((look.Levels[i - 1].To, part.Mesh));
        }

        renderer.Simpler = simpler;
    }

    private void Demote(SpotId id)
    {
        if (!promoted.Remove(id, out var entity))
            return;

        entity.Destroy();
        if (ChunkOf(id) is { } chunk && chunk.States[id.Index] == SpotState.Promoted)
            chunk.States[id.Index] = SpotState.Instanced;
    }

    private void DemoteAll()
    {
        leaving.Clear();
        leaving.AddRange(promoted.Keys);
        foreach (var id in leaving)
            Demote(id);
    }
}
