namespace Greywild.Engine.Graphics;

/// <summary>
/// A thing's shape as a tree of named parts: a joint, a door, a piece in another material, or a bare marker such as
/// a muzzle. Each part is placed relative to its parent and turns about its own origin.
/// </summary>
public sealed record Model(string Name, Mesh? Mesh = null)
{
    public Material Material { get; init; } = Material.Standard;
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public IReadOnlyList<Model> Parts { get; init; } = [];

    /// <summary>
    /// Metres from the eye beyond which this part's mesh is not drawn, for small detail that the distance hides;
    /// null leaves it to the renderer, which goes by the part's size.
    /// </summary>
    public float? DrawDistance { get; init; }

    /// <summary>The box around all parts at rest.</summary>
    public Bounds Bounds =>
        Flatten().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transformed(part.Pose)));

    public int TriangleCount => Flatten().Sum(part => part.Mesh.TriangleCount);

    /// <summary>Every mesh of the tree, with its pose at rest.</summary>
    public IEnumerable<(Mesh Mesh, Material Material, Matrix4x4 Pose)> Flatten() => Flatten(Matrix4x4.Identity);

    /// <summary>Builds the model as a new child of <paramref name="parent"/>, an entity to a part, and returns it.</summary>
    public Entity AddTo(Entity parent)
    {
        var entity = parent.AddChild(Name, Position);
        entity.LocalRotation = Rotation;
        if (Mesh is not null)
            entity.Add(new MeshRenderer { Mesh = Mesh, Material = Material, DrawDistance = DrawDistance });
        foreach (var part in Parts)
            part.AddTo(entity);
        return entity;
    }

    private IEnumerable<(Mesh Mesh, Material Material, Matrix4x4 Pose)> Flatten(Matrix4x4 parent)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position) * parent;
        var below = Parts.SelectMany(part => part.Flatten(pose));
        return Mesh is null ? below : below.Prepend((Mesh, Material, pose));
    }
}
