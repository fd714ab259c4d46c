namespace Greywild.Tests.Kits;

/// <summary>
/// A camera's view as a renderer culls it, 16:9 with a 65° field of view, that counts the triangles and copies
/// which draw sources and mesh renderers give it, and where.
/// </summary>
internal sealed class CountingView : IDrawList
{
    private const float Aspect = 16f / 9;
    private readonly float tanHalfHeight = MathF.Tan(65f / 2 * Scalar.ToRadians);

    public Vector3 Eye { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public float ViewDistance { get; set; } = 200;
    public Layers Layers { get; set; } = Layers.All;
    public bool IsShadowView { get; set; }

    /// <summary>Whether it sees all round, as if it had no frustum.</summary>
    public bool SeesAll { get; set; }

    public int Triangles { get; private set; }
    public int Copies { get; private set; }
    public List<Vector3> Places { get; } = new(20000);

    /// <summary>How much each copy of <see cref="Places"/> was grown.</summary>
    public List<float> Scales { get; } = new(20000);

    /// <summary>Clears the counts and draws the game's sources.</summary>
    public CountingView Draw(App app)
    {
        (Triangles, Copies) = (0, 0);
        Places.Clear();
        Scales.Clear();
        foreach (var source in app.Graphics.Sources.Members)
            source.Draw(this);
        return this;
    }

    /// <summary>Clears the counts and draws these sources, and those of these renderers that are in view.</summary>
    public CountingView Draw(IEnumerable<IDrawSource> sources, IEnumerable<MeshRenderer> renderers)
    {
        (Triangles, Copies) = (0, 0);
        Places.Clear();
        Scales.Clear();
        foreach (var source in sources)
            source.Draw(this);
        foreach (var renderer in renderers)
        {
            var bounds = renderer.WorldBounds;
            var distance = bounds.DistanceTo(Eye);
            if (Sees(bounds) && distance < (renderer.DrawDistance ?? float.PositiveInfinity))
                Add(renderer.MeshAt(distance), renderer.Material, renderer.Entity.WorldMatrix, renderer.Tint);
        }

        return this;
    }

    public CountingView Looking(Vector3 eye, float pitch, float yaw)
    {
        (Eye, Rotation) = (eye, Rotations.Euler(pitch, yaw, 0));
        return this;
    }

    public bool Sees(in Bounds bounds) => !bounds.IsEmpty && Sees(bounds.Center, bounds.Size.Length() / 2);

    public bool Sees(Vector3 center, float radius)
    {
        if (SeesAll)
            return true;

        var local = Quaternion.Conjugate(Rotation).Rotate(center - Eye);
        if (local.Z < -radius)
            return false;

        // A sphere is seen while it reaches inside each of the four side planes.
        var (h, w) = (tanHalfHeight, tanHalfHeight * Aspect);
        return MathF.Abs(local.Y) - local.Z * h <= radius * MathF.Sqrt(1 + h * h) &&
            MathF.Abs(local.X) - local.Z * w <= radius * MathF.Sqrt(1 + w * w);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint)
    {
        Triangles += mesh.TriangleCount;
        Copies++;
        Places.Add(pose.Translation);
        Scales.Add(new Vector3(pose.M21, pose.M22, pose.M23).Length());
    }

    public void AddQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Triangles += 2;

    public void AddSprite(Material material, Vector3 center, float size, float rollDegrees, Color color) =>
        Triangles += 2;
}
