namespace Greywild.Kits.Placement;

/// <summary>
/// A piece that stands in the world: what it is and where. It joins its scene's <see cref="PieceRegistry"/> while it
/// exists, so that new pieces snap to it and do not overlap it, and so that a save can list it as plain data.
/// </summary>
public sealed class PlacedPiece : Component
{
    private PieceRegistry? registry;
    private readonly List<(MeshRenderer Renderer, Color Tint)> marked = [];

    /// <summary>The piece's name, as its table row gives it.</summary>
    public required string PieceName { get; init; }

    public required PieceSpec Spec { get; init; }

    /// <summary>Whether the removal mark may take it away.</summary>
    public bool Removable { get; init; } = true;

    /// <summary>The piece's boxes in the world, each as the smallest upright box round it.</summary>
    public IEnumerable<Bounds> WorldBoxes()
    {
        var matrix = Entity.WorldMatrix;
        return Spec.Boxes.Select(box => box.Transformed(matrix));
    }

    /// <summary>Tints the piece to show that a removal would take it, or gives it its own colours back.</summary>
    public void Mark(bool on, Color tint)
    {
        foreach (var (renderer, before) in marked)
            renderer.Tint = before;
        marked.Clear();
        if (!on)
            return;

        foreach (var renderer in Entity.AllBelow<MeshRenderer>())
        {
            marked.Add((renderer, renderer.Tint));
            renderer.Tint = tint;
        }
    }

    protected override void OnCreate()
    {
        registry = PieceRegistry.Of(Scene);
        registry?.Join(this);
    }

    protected override void OnDestroyed() => registry?.Leave(this);
}

/// <summary>
/// Every placed piece of a scene, for snapping, overlap and saving. One lives on the scene's entity
/// <see cref="ObjectName"/>; pieces find it when they are made.
/// </summary>
public sealed class PieceRegistry : Component
{
    public const string ObjectName = "Buildings";

    private readonly List<PlacedPiece> pieces = [];

    public IReadOnlyList<PlacedPiece> Pieces => pieces;

    /// <summary>Raised when a piece is made or goes, for whoever keeps a count.</summary>
    public event Action? Changed;

    public static PieceRegistry? Of(Scene scene) => scene.FindNamed(ObjectName)?.Find<PieceRegistry>();

    /// <summary>Every placed piece as plain data, for a save: its name and its pose.</summary>
    public IReadOnlyList<PieceRecord> Records() =>
        [.. pieces.Select(piece => new PieceRecord(piece.PieceName, piece.Entity.Position, piece.Entity.Euler.Y))];

    internal void Join(PlacedPiece piece)
    {
        pieces.Add(piece);
        Changed?.Invoke();
    }

    internal void Leave(PlacedPiece piece)
    {
        if (pieces.Remove(piece))
            Changed?.Invoke();
    }
}

/// <summary>A placed piece as a save keeps it: the name of its table row, where it stands and its heading in degrees.</summary>
public readonly record struct PieceRecord(string Name, Vector3 Position, float Yaw);
