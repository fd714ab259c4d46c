namespace Greywild.Desktop.Rendering;

/// <summary>
/// What one view will draw: entities' meshes and what the draw sources add, culled by the view, with a level of
/// detail chosen by distance from the eye, and grouped by mesh and material so that each group is one instanced draw.
/// Blended copies are kept apart and sorted from far to near. It touches no graphics card, so it can be tested.
/// </summary>
public sealed class DrawQueue : IDrawList
{
    /// <summary>Frames after which an unused group is forgotten, so that it holds no mesh alive.</summary>
    private const int ForgetAfterFrames = 300;

    /// <summary>Metres beyond its own box that a thing's shadow is taken to reach, for <see cref="Watched"/>.</summary>
    private const float ShadowReach = 6;

    // A comparison made once: sorting with a comparer object would wrap it in a new delegate every time.
    private static readonly Comparison<TransparentItem> FarthestFirst =
        static (x, y) => y.DistanceSquared.CompareTo(x.DistanceSquared);

    private readonly Dictionary<BatchKey, Batch> batches = [];
    private readonly List<Batch> stale = [];
    private readonly List<TransparentItem> transparent = [];
    private Frustum frustum;
    private Vector3 cameraRight = Vector3.UnitX;
    private Vector3 cameraUp = Vector3.UnitY;
    private long frame;

    public Vector3 Eye { get; private set; }
    public float ViewDistance { get; private set; }
    public Layers Layers { get; private set; }
    public bool IsShadowView { get; private set; }

    /// <summary>Opaque and cutout groups with copies in this frame.</summary>
    public List<Batch> Solid { get; } = [];

    /// <summary>Groups of water surfaces, drawn after the solid world and before what is blended.</summary>
    public List<Batch> Water { get; } = [];

    /// <summary>Blended copies, farthest first once <see cref="Collect"/> has run.</summary>
    public IReadOnlyList<TransparentItem> Transparent => transparent;

    public int Triangles { get; private set; }

    /// <summary>The box round every mesh renderer taken in since <see cref="Begin"/>; empty if none was.</summary>
    public Bounds Extent { get; private set; } = Bounds.Empty;

    /// <summary>
    /// Sums the changes of what was added, so that a shadow can tell when its casters have moved; with
    /// <see cref="Watched"/> set, of what was added near that view alone.
    /// </summary>
    public long PoseStamp { get; private set; }

    /// <summary>
    /// The view whose picture the casters' shadows fall on, if only a move that may show in it is to count: a shadow
    /// redrawn for an animal out of sight changes nothing that is seen. Set it after <see cref="Begin"/>.
    /// </summary>
    public Frustum? Watched { get; set; }

    /// <summary>Coarser meshes for mesh renderers that have no simpler ones of their own; none if null.</summary>
    public FarDetail? FarDetail { get; set; }

    /// <summary>
    /// Where distance is measured from for the detail of what is drawn, if not from this view's own eye: the sun's
    /// view of things that move draws them as coarse as the player sees them. Set it after <see cref="Begin"/>.
    /// </summary>
    public Vector3? DetailEye { get; set; }

    /// <summary>
    /// Distances for detail are multiplied by this: more than 1 where the view sees a narrower angle than the normal
    /// one, as through a scope, so that what it magnifies is drawn finer.
    /// </summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Starts a new frame of this view: forgets the last frame's copies.</summary>
    public void Begin(in ViewSetup view)
    {
        Eye = view.Eye;
        ViewDistance = view.ViewDistance;
        Layers = view.Layers;
        IsShadowView = view.IsShadowView;
        frustum = Frustum.From(view.ViewProjection);
        cameraRight = view.Rotation.Rotate(Vector3.UnitX);
        cameraUp = view.Rotation.Rotate(Vector3.UnitY);
        foreach (var batch in Solid)
            batch.Instances.Clear();
        foreach (var batch in Water)
            batch.Instances.Clear();
        Solid.Clear();
        Water.Clear();
        transparent.Clear();
        Triangles = 0;
        Extent = Bounds.Empty;
        PoseStamp = 0;
        Renderers = 0;
        Watched = null;
        DetailEye = null;
        frame++;
        if (frame % ForgetAfterFrames == 0)
            ForgetUnused();
    }

    /// <summary>Mesh renderers taken in since <see cref="Begin"/>.</summary>
    public int Renderers { get; private set; }

    /// <summary>
    /// Takes in every mesh renderer of the kind asked for, and unless told not to every draw source, that this view
    /// may see.
    /// </summary>
    public void Collect(RenderScene scene, bool withSources = true, Casters casters = Casters.All)
    {
        foreach (var renderer in scene.Meshes.Members)
            Consider(renderer, casters);
        if (withSources)
        {
            foreach (var source in scene.Sources.Members)
                source.Draw(this);
        }

        if (transparent.Count > 1)
            transparent.Sort(FarthestFirst);
    }

    public bool Sees(in Bounds bounds) => frustum.Sees(bounds);

    public bool Sees(Vector3 center, float radius) => frustum.Sees(center, radius);

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint) =>
        Add(mesh, material, pose, tint, Vector2.Zero, pose.Translation);

    public void AddQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // The unit quad's corners (0, 0), (1, 0) and (0, 1) land on a, b and d; c follows for a parallelogram.
        var across = b - a;
        var down = d - a;
        var facing = Vector3.Cross(across, down).Normalized();
        var pose = new Matrix4x4(
            across.X, across.Y, across.Z, 0,
            down.X, down.Y, down.Z, 0,
            facing.X, facing.Y, facing.Z, 0,
            a.X, a.Y, a.Z, 1);
        Add(UnitQuad.Mesh, material, pose, color, Vector2.Zero, (a + c) / 2);
    }

    public void AddSprite(Material material, Vector3 center, float size, float rollDegrees, Color color)
    {
        if (IsShadowView)
            return;

        var (sin, cos) = MathF.SinCos(rollDegrees * Scalar.ToRadians);
        var across = (cameraRight * cos + cameraUp * sin) * size;
        var up = (cameraUp * cos - cameraRight * sin) * size;
        var topLeft = center - across / 2 + up / 2;
        AddQuad(material, topLeft, topLeft + across, topLeft + across - up, topLeft - up, color);
    }

    /// <summary>How far away a thing of these bounds is still drawn, when it does not say itself.</summary>
    public static float DrawDistance(in Bounds bounds, float? ownDistance, float viewDistance)
    {
        if (ownDistance is { } distance)
            return distance;

        // Small things go first; the big ones, such as hills, stand far beyond the detailed view.
        var radius = bounds.Size.Length() / 2;
        return viewDistance * Math.Clamp(radius / 2, 0.35f, 10);
    }

    private void Consider(MeshRenderer renderer, Casters casters)
    {
        var entity = renderer.Entity;
        if ((entity.Layer & Layers) == 0 || (IsShadowView && !renderer.CastsShadow))
            return;

        var bounds = renderer.WorldBounds;
        var distance = bounds.DistanceTo(Eye);
        if (distance > DrawDistance(bounds, renderer.DrawDistance, ViewDistance) || !frustum.Sees(bounds))
            return;

        // Read after the bounds, which count a move that has just happened.
        var moved = renderer.Changes > 0;
        if ((casters == Casters.Still && moved) || (casters == Casters.Moving && !moved))
            return;

        if (Watched is not { } watched || watched.Sees(bounds.Center, bounds.Size.Length() / 2 + ShadowReach))
            PoseStamp += renderer.Changes;
        Renderers++;
        Extent = Extent.Including(bounds);
        var detail = (DetailEye is { } from ? bounds.DistanceTo(from) : distance) / DetailScale;
        var mesh = renderer.MeshAt(detail);
        if (FarDetail is { } far && renderer.Simpler.Count == 0)
            mesh = far.At(mesh, detail);
        Add(mesh, renderer.Material, entity.WorldMatrix, renderer.Tint, renderer.UvOffset, bounds.Center);
    }

    private void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, Vector2 uvOffset, Vector3 center)
    {
        var blended = material.Blend is Blend.Alpha or Blend.Additive;
        if (IsShadowView && (blended || material.Shading == Shading.Water))
            return;

        var batch = BatchOf(mesh, material);
        var instance = new Instance
        {
            World = pose,
            Tint = new Vector4(tint.R, tint.G, tint.B, tint.A) * ToVector(material.Tint),
            Extra = new Vector4(uvOffset, 0, 0),
        };
        Triangles += mesh.TriangleCount;
        if (blended && material.Shading != Shading.Water)
        {
            transparent.Add(new TransparentItem(Vector3.DistanceSquared(center, Eye), batch, instance));
            return;
        }

        if (batch.Instances.Count == 0)
            (material.Shading == Shading.Water ? Water : Solid).Add(batch);
        batch.Instances.Add(instance);
    }

    private Batch BatchOf(Mesh mesh, Material material)
    {
        var key = new BatchKey(mesh, material);
        if (!batches.TryGetValue(key, out var batch))
            batches[key] = batch = new Batch(mesh, material);
        batch.LastFrame = frame;
        return batch;
    }

    private void ForgetUnused()
    {
        foreach (var (key, batch) in batches)
        {
            if (frame - batch.LastFrame > ForgetAfterFrames)
                stale.Add(batch);
        }

        foreach (var batch in stale)
            batches.Remove(new BatchKey(batch.Mesh, batch.Material));
        stale.Clear();
    }

    private static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    private readonly record struct BatchKey(Mesh Mesh, Material Material);
}

/// <summary>
/// Which mesh renderers a view takes in: all of them, or those that have stayed where they were made (the sun's map of
/// them is kept while they stay), or those that have moved since (they are drawn over a copy of it).
/// </summary>
public enum Casters
{
    All,
    Still,
    Moving,
}

/// <summary>Copies of one mesh in one material, drawn in one call.</summary>
public sealed class Batch(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public List<Instance> Instances { get; } = [];

    /// <summary>Where its copies start in the stream uploaded for this frame.</summary>
    internal int First { get; set; }

    internal long LastFrame { get; set; }

    /// <summary>The squared distance from the eye to its nearest copy's origin, once it has been uploaded.</summary>
    internal float NearestSquared { get; set; }

    /// <summary>The lights that reach any of its copies, once it has been uploaded.</summary>
    internal Lighting Lighting { get; set; }

    /// <summary>Which of the frame's lamps reach any of its copies, a bit for each, once it has been uploaded.</summary>
    internal int Lamps { get; set; }
}

/// <summary>A blended copy, with its squared distance from the eye for sorting.</summary>
public readonly record struct TransparentItem(float DistanceSquared, Batch Batch, Instance Instance);

/// <summary>Where a view looks from and what it may see.</summary>
public readonly record struct ViewSetup(
    Vector3 Eye, Quaternion Rotation, Matrix4x4 ViewProjection, float ViewDistance, Layers Layers, bool IsShadowView);

/// <summary>The square that quads and sprites are copies of: corners (0, 0) to (1, 1), uv alike, facing +z.</summary>
public static class UnitQuad
{
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        Vertex Corner(float u, float v) =>
            new(new Vector3(u, v, 0), Vector3.UnitZ, new Vector2(u, v), new Pixel(255, 255, 255, 255));
        return new Mesh([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
    }
}
