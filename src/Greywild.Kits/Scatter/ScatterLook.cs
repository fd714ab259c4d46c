namespace Greywild.Kits.Scatter;

/// <summary>One look of a kind, as levels of detail from the nearest: one tree near, far and as a card.</summary>
public sealed class ScatterLook
{
    public ScatterLook(params ScatterLevel[] levels)
    {
        if (levels.Length == 0)
            throw new ArgumentException("A look needs at least one level.", nameof(levels));
        LevelArray = levels;
        Bounds = levels[0].Model.Bounds;
    }

    public IReadOnlyList<ScatterLevel> Levels => LevelArray;

    /// <summary>The last level, which stands far.</summary>
    public ScatterLevel Last => LevelArray[^1];

    internal ScatterLevel[] LevelArray { get; }

    /// <summary>The box of the nearest level, at scale 1 and unturned.</summary>
    public Bounds Bounds { get; }
}

/// <summary>A model drawn out to a distance, and whether its shadow is drawn.</summary>
public sealed class ScatterLevel
{
    public ScatterLevel(Model model, float to, bool castsShadow = true)
    {
        Model = model;
        To = to;
        CastsShadow = castsShadow;
        Parts = [.. model.Flatten().Select(part => new ScatterPart(part.Mesh, part.Material, part.Pose))];
    }

    public Model Model { get; }

    /// <summary>Metres out to which this level is drawn; the last is drawn out to its kind's draw distance.</summary>
    public float To { get; }

    public bool CastsShadow { get; }

    /// <summary>Multiplies the spot's own tint, so that a card can match the model that it stands for.</summary>
    public Color Tint { get; init; } = Color.White;

    internal ScatterPart[] Parts { get; }

    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);
}

/// <summary>One mesh of a level, placed within the model.</summary>
internal readonly struct ScatterPart(Mesh mesh, Material material, Matrix4x4 pose)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public Matrix4x4 Pose { get; } = pose;
    public bool AtOrigin { get; } = pose.IsIdentity;
}
