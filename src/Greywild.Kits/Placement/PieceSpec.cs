namespace Greywild.Kits.Placement;

/// <summary>How a piece joins the others: what it snaps to, and what snaps to it.</summary>
public enum PieceKind
{
    /// <summary>Stands on the ground, or beside another foundation; floors and walls stand on it.</summary>
    Foundation,

    /// <summary>Lies on the tops of walls, or beside another floor; walls stand on it.</summary>
    Floor,

    /// <summary>A floor that keeps the rain off what is under it.</summary>
    Roof,

    /// <summary>Stands on an edge of a foundation or floor. Its opening, if any, takes a door or a flap.</summary>
    Wall,

    /// <summary>Stands on a corner of a foundation or floor.</summary>
    Pillar,

    /// <summary>Hangs in the opening of a doorway.</summary>
    Door,

    /// <summary>Hangs in the opening of a window.</summary>
    Flap,

    /// <summary>Stands on the middle of a foundation or floor, turned the way the player faces.</summary>
    Stair,

    /// <summary>A free-standing length of outer wall, which joins others end to end.</summary>
    Fence,

    /// <summary>Furniture and small things: anywhere that is flat enough to stand on.</summary>
    Item,

    /// <summary>A light that hangs from a ceiling.</summary>
    Hanging,
}

/// <summary>What a wall leaves open in its middle.</summary>
public enum Opening
{
    None,
    Door,
    Window,
}

/// <summary>
/// A piece's kind and the boxes that it fills, in its own space: its origin is where it joins (the top middle of a
/// foundation or floor, the foot of a wall, pillar, stair or item, the foot of a door's opening). The boxes are its
/// colliders and what overlap is tested against.
/// </summary>
/// <param name="Hosts">Whether other pieces may join it; steps and such join others but take nothing.</param>
public sealed record PieceSpec(PieceKind Kind, IReadOnlyList<Bounds> Boxes, Opening Opening = Opening.None,
    bool Hosts = true)
{
    /// <summary>Whether the piece shelters what is below it from rain.</summary>
    public bool Shelters => Kind == PieceKind.Roof;

    /// <summary>Everything the piece fills, in its own space.</summary>
    public Bounds Extent => Boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(box));
}

/// <summary>One piece that can be chosen and placed: its name, how it joins, its looks and the template of a copy.</summary>
public sealed record BuildPiece(string Name, PieceSpec Spec, Func<Model> Model, Template Template);

/// <summary>The sizes of the building grid, in metres.</summary>
public static class PieceGrid
{
    /// <summary>The side of a foundation, a floor or a roof, and the length of a wall.</summary>
    public const float Cell = 3;

    /// <summary>A wall's height.</summary>
    public const float WallHeight = 3;

    public const float WallThickness = 0.2f;

    /// <summary>A floor's thickness: it lies on the tops of the walls, and the walls above stand on it.</summary>
    public const float FloorThickness = 0.2f;

    /// <summary>How deep a foundation reaches below its top, so that it stands on a slope without a gap.</summary>
    public const float FoundationDepth = 1.4f;

    /// <summary>The length of one piece of outer wall.</summary>
    public const float FenceLength = 4;

    public const float Half = Cell / 2;
}
