namespace Greywild.Art.Models.Building;

/// <summary>
/// The sizes of the building grid and the solid blocks of each structural form, in the piece's own space. The same
/// blocks are the piece's looks, its colliders and what overlap is tested against, so the three always agree.
/// </summary>
public static class Structure
{
    public const float Cell = 3;
    public const float Half = Cell / 2;
    public const float WallHeight = 3;
    public const float Thick = 0.2f;
    public const float FloorThickness = 0.2f;
    public const float FoundationDepth = 1.4f;
    public const float FenceLength = 4;
    public const float FenceHeight = 3.5f;

    /// <summary>A doorway's opening: half its width and its height.</summary>
    public const float DoorHalfWidth = 0.6f;
    public const float DoorHeight = 2.3f;

    /// <summary>A window's opening: its sill and its lintel.</summary>
    public const float Sill = 1.0f;
    public const float Lintel = 2.0f;

    /// <summary>Where a door or flap turns, from its opening's middle.</summary>
    public static readonly Vector3 Hinge = new(-DoorHalfWidth + 0.02f, 0, 0);

    public const int StairSteps = 8;

    public static IReadOnlyList<Bounds> Blocks(PieceForm form) => form switch
    {
        PieceForm.Foundation => [Box(-Half, -FoundationDepth, -Half, Half, 0, Half)],
        PieceForm.FoundationStairs => Steps(5, Cell, -Half, -FoundationDepth, 0, Cell),
        PieceForm.Floor or PieceForm.FlatRoof => [Box(-Half, -FloorThickness, -Half, Half, 0, Half)],
        PieceForm.Roof => [Box(-Half, -FloorThickness, -Half, Half, 0.25f, Half), Box(-1, 0.25f, -Half, 1, 0.6f, Half),
            Box(-0.45f, 0.6f, -Half, 0.45f, 0.95f, Half)],
        PieceForm.Wall => [Box(-Half, 0, -Thick / 2, Half, WallHeight, Thick / 2)],
        PieceForm.DoorWay =>
        [
            Box(-Half, 0, -Thick / 2, -DoorHalfWidth, WallHeight, Thick / 2),
            Box(DoorHalfWidth, 0, -Thick / 2, Half, WallHeight, Thick / 2),
            Box(-DoorHalfWidth, DoorHeight, -Thick / 2, DoorHalfWidth, WallHeight, Thick / 2),
        ],
        PieceForm.Window =>
        [
            Box(-Half, 0, -Thick / 2, -DoorHalfWidth, WallHeight, Thick / 2),
            Box(DoorHalfWidth, 0, -Thick / 2, Half, WallHeight, Thick / 2),
            Box(-DoorHalfWidth, 0, -Thick / 2, DoorHalfWidth, Sill, Thick / 2),
            Box(-DoorHalfWidth, Lintel, -Thick / 2, DoorHalfWidth, WallHeight, Thick / 2),
        ],
        PieceForm.Door => [Box(-DoorHalfWidth + 0.03f, 0.02f, -0.04f, DoorHalfWidth - 0.03f, DoorHeight - 0.03f,
            0.04f)],
        PieceForm.Flap => [Box(-DoorHalfWidth + 0.03f, Sill + 0.02f, -0.03f, DoorHalfWidth - 0.03f, Lintel - 0.02f,
            0.03f)],
        PieceForm.Pillar => [Box(-0.13f, 0, -0.13f, 0.13f, WallHeight, 0.13f)],
        PieceForm.Stair => Steps(StairSteps, 1.4f, -Half, 0, WallHeight, Cell),
        PieceForm.Fence => [Box(-FenceLength / 2, 0, -0.25f, FenceLength / 2, FenceHeight, 0.25f)],
        PieceForm.FencePillar => [Box(-0.4f, 0, -0.4f, 0.4f, FenceHeight + 0.4f, 0.4f)],
        PieceForm.Gate =>
        [
            Box(-FenceLength / 2, 0, -0.3f, -FenceLength / 2 + 0.4f, FenceHeight + 0.5f, 0.3f),
            Box(FenceLength / 2 - 0.4f, 0, -0.3f, FenceLength / 2, FenceHeight + 0.5f, 0.3f),
        ],
        _ => [],
    };

    /// <summary>The gate's leaf, which swings from the left post.</summary>
    public static Bounds GateLeaf => Box(0.02f, 0.1f, -0.08f, FenceLength - 0.84f, FenceHeight - 0.2f, 0.08f);

    public static readonly Vector3 GateHinge = new(-FenceLength / 2 + 0.4f, 0, 0);

    /// <summary>Steps that rise along +z from <paramref name="back"/>, each a block that reaches to the far end.</summary>
    private static Bounds[] Steps(int count, float width, float back, float bottom, float top, float depth)
    {
        var rise = (top - bottom) / count;
        var run = depth / count;
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
                Box(-width / 2, bottom + i * rise, back + i * run, width / 2, bottom + (i + 1) * rise, back + depth)),
        ];
    }

    private static Bounds Box(float x0, float y0, float z0, float x1, float y1, float z1) =>
        new(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
}
