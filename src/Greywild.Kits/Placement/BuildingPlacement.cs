namespace Greywild.Kits.Placement;

/// <summary>What the placement is doing: nothing, showing where the current piece would go, or marking a removal.</summary>
public enum PlacementMode
{
    None,
    Placement,
    Destruction,
}

/// <summary>
/// Previews and places building pieces where the eyes aim, and marks placed pieces for removal. In placement mode a
/// ghost of the current piece follows the aim, snapped to the nearest socket of a placed piece, green when it may be
/// placed and red when it overlaps, lacks support or is out of reach. It reads no keys: its owner asks it to step,
/// place, remove and cancel.
/// </summary>
public sealed class BuildingPlacement : Component
{
    /// <summary>Metres from the eyes within which a piece may be placed or removed.</summary>
    public float Range { get; set; } = 9;

    /// <summary>Metres from the aim ray within which a socket is taken.</summary>
    public float SnapReach { get; set; } = 2.2f;

    /// <summary>Metres by which two pieces may share space: their faces touch where they join.</summary>
    public float Tolerance { get; set; } = 0.15f;

    /// <summary>Cosine of the steepest slope that an item may stand on.</summary>
    public float FlatEnough { get; set; } = 0.7f;

    /// <summary>Degrees that a free piece's heading snaps to.</summary>
    public float TurnStep { get; set; } = 15;

    public static readonly Color Good = new(0.35f, 1f, 0.45f, 0.55f);
    public static readonly Color Bad = new(1f, 0.3f, 0.25f, 0.55f);
    public static readonly Color RemovalTint = new(1f, 0.35f, 0.3f);

    private readonly List<Socket> sockets = [];
    private Entity? preview;
    private BuildPiece? previewOf;
    private Material? ghost;
    private PlacedPiece? marked;

    /// <summary>The eyes that aim: their position and forward.</summary>
    public required Entity Eyes { get; init; }

    public required PieceRegistry Registry { get; init; }

    /// <summary>The player's body, which a piece may not be placed over.</summary>
    public Entity? Body { get; init; }

    public AudioSource? Sounds { get; init; }
    public AudioClip? PlaceSound { get; init; }
    public AudioClip? RemoveSound { get; init; }

    public PlacementMode Mode { get; private set; }

    public BuildPiece? Current { get; private set; }

    /// <summary>The pieces to choose from: the collection of the open category.</summary>
    public IReadOnlyList<BuildPiece> Collection { get; set; } = [];

    /// <summary>Whether the preview stands where it may be placed, within reach.</summary>
    public bool CanPlace { get; private set; }

    /// <summary>Why the preview is red, for the player: empty while it is green.</summary>
    public string Problem { get; private set; } = "";

    /// <summary>The piece that a removal would take.</summary>
    public PlacedPiece? Marked => marked;

    /// <summary>The preview's pose, while there is one.</summary>
    public Entity? Preview => preview;

    /// <summary>Raised with each placed copy.</summary>
    public event Action<Entity, BuildPiece>? Placed;

    public void SetMode(PlacementMode mode)
    {
        if (mode == Mode)
            return;

        CancelPreview();
        CancelMark();
        Mode = mode;
    }

    /// <summary>Makes a piece the current one; null changes nothing.</summary>
    public void Select(BuildPiece? piece)
    {
        if (piece is null || piece == Current)
            return;

        Current = piece;
        CancelPreview();
    }

    /// <summary>Places a copy of the current piece where the preview stands, if it may be placed.</summary>
    public Entity? Place()
    {
        if (Mode != PlacementMode.Placement || preview is null || Current is null || !CanPlace)
            return null;

        var piece = Current;
        var copy = Scene.Spawn(piece.Template, preview.Position, preview.Rotation);
        Play(PlaceSound, copy.Position);
        CancelPreview();
        Placed?.Invoke(copy, piece);
        return copy;
    }

    /// <summary>Takes away the marked piece, if it is within reach; the mode then goes back to none.</summary>
    public bool RemoveMarked()
    {
        if (Mode != PlacementMode.Destruction || marked is null || marked.IsDestroyed || !marked.Removable)
            return false;

        var at = marked.Entity.Position;
        marked.Entity.Destroy();
        marked = null;
        Play(RemoveSound, at);
        SetMode(PlacementMode.None);
        return true;
    }

    public void CancelPreview()
    {
        preview?.Destroy();
        preview = null;
        previewOf = null;
        CanPlace = false;
    }

    public void CancelMark()
    {
        if (marked is { IsDestroyed: false })
            marked.Mark(false, default);
        marked = null;
    }

    /// <summary>One frame of the placement: moves the preview or the removal mark to where the eyes aim.</summary>
    public void Step()
    {
        switch (Mode)
        {
            case PlacementMode.Placement:
                StepPreview();
                break;
            case PlacementMode.Destruction:
                StepMark();
                break;
        }
    }

    protected override void OnDisabled()
    {
        CancelPreview();
        CancelMark();
    }

    private void StepPreview()
    {
        if (Current is null)
            return;

        if (previewOf != Current)
            MakePreview(Current);

        var ray = new Ray(Eyes.Position, Eyes.Forward);
        var (position, yaw, problem) = Pose(Current.Spec, ray);
        preview!.Position = position;
        preview.Rotation = Rotations.Yaw(yaw);
        Problem = problem ?? "";
        CanPlace = problem is null;
        Tint(CanPlace ? Good : Bad);
    }

    /// <summary>Where the piece would go for this aim, and what is wrong with it there, if anything.</summary>
    private (Vector3 Position, float Yaw, string? Problem) Pose(PieceSpec spec, Ray ray)
    {
        var facing = Rotations.YawOf(Eyes.Forward.Flat());
        var hitSomething = App.Physics.RayCast(ray, out var hit, Range, Layers.Solid);
        var aimed = hitSomething ? hit.Point : ray.At(Range * 0.6f);

        // A socket near the aim wins; one where the piece would overlap only if there is no other.
        Socket? best = null;
        var bestScore = float.MaxValue;
        sockets.Clear();
        foreach (var host in Registry.Pieces)
        {
            if (Vector3.DistanceSquared(host.Entity.Position, aimed) > 12 * 12)
                continue;
            Sockets.Offer(host, spec.Kind, facing, sockets);
        }

        foreach (var socket in sockets)
        {
            var off = DistanceToRay(socket.Aim, ray);
            if (off > SnapReach)
                continue;
            var score = off + (Overlaps(spec, socket.Position, socket.Yaw) ? 100 : 0);
            if (score < bestScore)
                (best, bestScore) = (socket, score);
        }

        if (best is { } snap)
            return (snap.Position, snap.Yaw, Check(spec, snap.Position, snap.Yaw, ray));

        var yaw = MathF.Round(facing / TurnStep) * TurnStep + 180;
        if (Sockets.NeedsHost(spec.Kind))
            return (aimed, yaw, "Needs a piece to join");
        if (!hitSomething)
            return (aimed, yaw, "Out of reach");

        if (spec.Kind == PieceKind.Foundation)
            return OnGround(spec, aimed, MathF.Round(facing / 90) * 90, ray);
        if (spec.Kind == PieceKind.Hanging ? hit.Normal.Y > -FlatEnough : hit.Normal.Y < FlatEnough)
            return (aimed, yaw, spec.Kind == PieceKind.Hanging ? "Hang it from a ceiling" : "Too steep");
        return (aimed, yaw, Check(spec, aimed, yaw, ray));
    }

    /// <summary>A foundation on open ground stands level at the height of its highest corner, its skirt down.</summary>
    private (Vector3, float, string?) OnGround(PieceSpec spec, Vector3 aimed, float yaw, Ray ray)
    {
        var (highest, _) = GroundUnder(spec, aimed, yaw);
        var top = aimed with { Y = highest + 0.15f };
        return (top, yaw, Check(spec, top, yaw, ray));
    }

    /// <summary>The highest and lowest ground under a foundation's corners and middle.</summary>
    private (float Highest, float Lowest) GroundUnder(PieceSpec spec, Vector3 at, float yaw)
    {
        var turn = Rotations.Yaw(yaw);
        var extent = spec.Extent;
        var (highest, lowest) = (float.MinValue, float.MaxValue);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1), (0, 0)])
        {
            var corner = at + turn.Rotate(new Vector3(x * extent.Max.X, 0, z * extent.Max.Z));
            var down = new Ray(corner + new Vector3(0, 8, 0), -Vector3.UnitY);
            var ground = App.Physics.RayCast(down, out var under, 30, Layers.Ground) ? under.Point.Y : corner.Y - 30;
            (highest, lowest) = (MathF.Max(highest, ground), MathF.Min(lowest, ground));
        }

        return (highest, lowest);
    }

    /// <summary>Reach, overlap with placed pieces and with the player's body.</summary>
    private string? Check(PieceSpec spec, Vector3 position, float yaw, Ray ray)
    {
        if (Vector3.Distance(ray.Origin, position) > Range + PieceGrid.Cell)
            return "Out of reach";
        if (Overlaps(spec, position, yaw))
            return "Something is in the way";
        if (spec.Kind == PieceKind.Foundation)
        {
            var (highest, lowest) = GroundUnder(spec, position, yaw);
            if (position.Y + spec.Extent.Min.Y > lowest - 0.05f)
                return "Too steep here: the ground is too far below";
            if (highest > position.Y + 0.6f)
                return "The ground is in the way";
        }
        if (Body is { } body && spec.Kind is not (PieceKind.Door or PieceKind.Flap))
        {
            var feet = body.Position;
            var bodyBox = new Bounds(feet - new Vector3(0.3f, -0.1f, 0.3f), feet + new Vector3(0.3f, 1.7f, 0.3f));
            foreach (var box in WorldBoxes(spec, position, yaw))
            {
                if (Intersection(box, bodyBox) > 0.02f)
                    return "You are standing there";
            }
        }

        return null;
    }

    private bool Overlaps(PieceSpec spec, Vector3 position, float yaw)
    {
        foreach (var box in WorldBoxes(spec, position, yaw))
        {
            foreach (var piece in Registry.Pieces)
            {
                if (Vector3.DistanceSquared(piece.Entity.Position, position) > 10 * 10)
                    continue;
                foreach (var other in piece.WorldBoxes())
                {
                    if (Intersection(box, other) > Tolerance)
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>How deep two boxes reach into each other: the least of the overlaps along the three axes.</summary>
    public static float Intersection(Bounds a, Bounds b)
    {
        var depth = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
        return MathF.Min(depth.X, MathF.Min(depth.Y, depth.Z));
    }

    private static IEnumerable<Bounds> WorldBoxes(PieceSpec spec, Vector3 position, float yaw)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw)) * Matrix4x4.CreateTranslation(position);
        return spec.Boxes.Select(box => box.Transformed(matrix));
    }

    private static float DistanceToRay(Vector3 point, Ray ray)
    {
        var along = MathF.Max(0, Vector3.Dot(point - ray.Origin, ray.Direction));
        return Vector3.Distance(point, ray.At(along));
    }

    private void StepMark()
    {
        var ray = new Ray(Eyes.Position, Eyes.Forward);
        var piece = App.Physics.RayCast(ray, out var hit, Range, Layers.Solid) ? hit.Entity.FindAbove<PlacedPiece>()
            : null;
        if (piece == marked)
            return;

        CancelMark();
        marked = piece;
        marked?.Mark(true, RemovalTint);
    }

    private void MakePreview(BuildPiece piece)
    {
        CancelPreview();
        preview = Scene.Create("Preview");
        preview.Layer = Layers.IgnoreRays;
        App.Assets.Get(piece.Model).AddTo(preview);
        ghost ??= new Material { Blend = Blend.Alpha, Shading = Shading.Unlit };
        foreach (var renderer in preview.AllBelow<MeshRenderer>())
        {
            renderer.Material = ghost;
            renderer.CastsShadow = false;
        }

        foreach (var child in preview.Subtree())
            child.Layer = Layers.IgnoreRays;
        previewOf = piece;
    }

    private void Tint(Color color)
    {
        foreach (var renderer in preview!.AllBelow<MeshRenderer>())
            renderer.Tint = color;
    }

    private void Play(AudioClip? clip, Vector3 at)
    {
        if (Sounds is null || clip is null)
            return;
        Sounds.Entity.Position = at;
        Sounds.PlayOneShot(clip);
    }
}
