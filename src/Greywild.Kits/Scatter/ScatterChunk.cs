namespace Greywild.Kits.Scatter;

/// <summary>What a spot of a loaded chunk is now.</summary>
internal enum SpotState : byte
{
    /// <summary>Drawn as data, with the rest of its kind.</summary>
    Instanced,

    /// <summary>A real entity, which draws itself.</summary>
    Promoted,

    /// <summary>Taken away, for good or for a while.</summary>
    Gone,
}

/// <summary>
/// The spots of one chunk as flat arrays, sorted by kind so that a kind that is out of reach is passed over at once.
/// Made on any thread; only its states change afterwards, on the frame thread.
/// </summary>
internal sealed class ScatterChunk
{
    private ScatterChunk(int x, int z, int spots, int kinds)
    {
        (X, Z) = (x, z);
        KindStart = new int[kinds + 1];
        FarStart = new int[kinds + 1];
        Spots = new Planting[spots];
        Looks = new ScatterLook[spots];
        Poses = new Matrix4x4[spots];
        CullCenters = new Vector3[spots];
        CullRadii = new float[spots];
        LevelScale = new float[spots];
        States = new SpotState[spots];
        FarPoses = new Matrix4x4[spots];
        StandsFar = new bool[spots];
    }

    public int X { get; }
    public int Z { get; }
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The spots of kind k are those from KindStart[k] up to KindStart[k + 1].</summary>
    public int[] KindStart { get; }

    public Planting[] Spots { get; }
    public ScatterLook[] Looks { get; }
    public Matrix4x4[] Poses { get; }
    public Vector3[] CullCenters { get; }
    public float[] CullRadii { get; }

    /// <summary>What a spot's distance is multiplied by before its level is chosen: about 1.</summary>
    public float[] LevelScale { get; }

    public SpotState[] States { get; }

    /// <summary>The spots that stand on beyond the view distance, by kind as the rest are.</summary>
    public int[] Far { get; private set; } = [];

    public int[] FarStart { get; }

    /// <summary>The height above which an eye sees some of this chunk's spots stand far; infinity for none.</summary>
    public float FarFrom { get; private set; } = float.PositiveInfinity;

    /// <summary>Whether a spot is one of <see cref="Far"/>.</summary>
    public bool[] StandsFar { get; }

    /// <summary>The pose of a spot that stands far, grown to fill in for those that do not.</summary>
    public Matrix4x4[] FarPoses { get; }

    public int Count => Spots.Length;

    public static ScatterChunk Make(int x, int z, IReadOnlyList<Planting> plantings, IReadOnlyList<ScatterKind> kinds)
    {
        var sorted = plantings.Where(spot => spot.Kind >= 0 && spot.Kind < kinds.Count)
            .OrderBy(spot => spot.Kind).ToList();
        var chunk = new ScatterChunk(x, z, sorted.Count, kinds.Count);
        var bounds = Bounds.Empty;
        for (var i = 0; i < sorted.Count; i++)
        {
            var spot = sorted[i];
            var kind = kinds[spot.Kind];
            var look = kind.Looks[Math.Clamp((int)(spot.Pick * kind.Looks.Count), 0, kind.Looks.Count - 1)];
            var pose = Matrix4x4.CreateScale(spot.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(spot.Yaw)) *
                Matrix4x4.CreateTranslation(spot.Position);
            var box = look.Bounds.Transformed(pose);
            chunk.Spots[i] = spot;
            chunk.Looks[i] = look;
            chunk.Poses[i] = pose;
            chunk.CullCenters[i] = box.Center;
            chunk.CullRadii[i] = box.Size.Length() / 2;
            chunk.LevelScale[i] = 1 + kind.LevelSpread * (Noise.Hash(x * 4099 + i, z, 17) * 2 - 1);
            bounds = bounds.Including(box);
        }

        for (var k = 0; k < kinds.Count; k++)
            chunk.KindStart[k + 1] = chunk.KindStart[k] + sorted.Count(spot => spot.Kind == k);
        chunk.Bounds = bounds;
        chunk.PickFar(kinds);
        return chunk;
    }

    public int Start(int kind) => KindStart[kind];

    private void PickFar(IReadOnlyList<ScatterKind> kinds)
    {
        var far = new List<int>();
        for (var k = 0; k < kinds.Count; k++)
        {
            FarStart[k] = far.Count;
            var share = kinds[k].FarShare;
            if (share <= 0)
                continue;

            var growth = MathF.Sqrt(1 / share) * 0.85f;
            for (var i = Start(k); i < End(k); i++)
            {
                if (Noise.Hash(X * 7919 + i, Z, 23) >= share)
                    continue;
                far.Add(i);
                StandsFar[i] = true;
                FarFrom = MathF.Min(FarFrom, Spots[i].Position.Y + kinds[k].FarAbove * LevelScale[i]);
                FarPoses[i] = Poses[i] * Matrix4x4.CreateScale(growth, Spots[i].Position);
                var box = Looks[i].Last.Model.Bounds.Transformed(FarPoses[i]);
                Bounds = Bounds.Including(box);
            }
        }

        FarStart[kinds.Count] = far.Count;
        Far = [.. far];
    }

    public int End(int kind) => KindStart[kind + 1];

    /// <summary>The level that a spot shows at this squared distance, or null beyond the last one's reach.</summary>
    public ScatterLevel? LevelAt(int spot, float squaredDistance, float drawDistance)
    {
        var scale = LevelScale[spot];
        var scaled = squaredDistance * scale * scale;
        if (scaled > drawDistance * drawDistance)
            return null;

        var levels = Looks[spot].LevelArray;
        for (var i = 0; i < levels.Length - 1; i++)
        {
            if (scaled < levels[i].To * levels[i].To)
                return levels[i];
        }

        return levels[^1];
    }
}
