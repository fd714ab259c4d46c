/*
 * Aims a pair of eyes at points on flat ground and checks where building pieces snap, why they are
 * refused and how they are removed. AimAt chooses the mode and piece, turns the eyes and calls
 * Step, which settles CanPlace, Problem and the target; PlaceAt goes on to place the piece and run
 * a frame. The registry holds the placed pieces, so pieces placed earlier in a test shape what
 * later ones may do.
 */
using Greywild.Kits.Placement;

namespace Greywild.Tests.Kits;

/// <summary>The placement on flat ground: snapping to sockets, overlap, support and the removal mark.</summary>
public sealed class PlacementTests : IDisposable
{
    /// <summary>
    /// The box hangs below the piece's origin, so a foundation's position is the middle of its top
    /// face. Walls rise from theirs, which lets a wall on an edge share the foundation's height.
    /// </summary>
    private static readonly PieceSpec Foundation = new(PieceKind.Foundation,
        [new Bounds(new Vector3(-1.5f, -1.4f, -1.5f), new Vector3(1.5f, 0, 1.5f))]);

    private static readonly PieceSpec Wall = new(PieceKind.Wall,
        [new Bounds(new Vector3(-1.5f, 0, -0.1f), new Vector3(1.5f, 3, 0.1f))]);

    private readonly TestApp test = new();
    private readonly BuildingPlacement placement;
    private readonly Entity eyes;

    public PlacementTests()
    {
        // The ground box is 2 thick and centred at -1, so its surface is at y = 0.
        var ground = test.Scene.Create("Ground", new Vector3(0, -1, 0));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(200, 2, 200) });
        var registry = test.Scene.Create(PieceRegistry.ObjectName).Add(new PieceRegistry());
        eyes = test.Scene.Create("Eyes", new Vector3(0, 1.7f, -6));
        placement = eyes.Add(new BuildingPlacement { Eyes = eyes, Registry = registry });
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFoundationStandsOnTheGroundAndTheNextSnapsBesideItAndAWallOntoItsEdge()
    {
        var first = PlaceAt(Piece("Foundation", Foundation), new Vector3(0, 0, 0));
        // The top stands 0.15 above the ground, and the rest of the 1.4 deep block is sunk into
        // it.
        Assert.Equal(0.15f, first.Position.Y, 2);

        // Aimed a little off the next cell, the second foundation lands exactly beside the first.
        var second = PlaceAt(Piece("Foundation", Foundation), new Vector3(0.4f, 0, 3.3f));
        Assert.Equal(first.Position + new Vector3(0, 0, 3), second.Position);

        // The aim is near the +X edge, so the wall snaps to the middle of that edge, 1.5 from the
        // centre, and turns a quarter so that its width runs along Z. Either direction of turn is
        // accepted.
        var wall = PlaceAt(Piece("Wall", Wall), first.Position + new Vector3(1.3f, 1.4f, 0.2f));
        Assert.Equal(first.Position + new Vector3(1.5f, 0, 0), wall.Position);
        Assert.Equal(90, MathF.Abs(wall.Euler.Y), 1);
    }

    [Fact]
    public void APieceIsRedWhereItOverlapsOrHasNothingToJoinAndThenPlacesNothing()
    {
        var wall = Piece("Wall", Wall);
        var first = PlaceAt(Piece("Foundation", Foundation), Vector3.Zero);

        // A wall in the open has no foundation to stand on.
        AimAt(new Vector3(20, 0, 10), wall);
        Assert.False(placement.CanPlace);
        Assert.Equal("Needs a piece to join", placement.Problem);
        Assert.Null(placement.Place());

        // With every edge taken, the nearest socket overlaps its wall.
        foreach (var edge in (ReadOnlySpan<Vector3>)[new(1.5f, 1.5f, 0), new(-1.5f, 1.5f, 0), new(0, 1.5f, 1.5f),
                     new(0, 1.5f, -1.5f)])
            PlaceAt(wall, first.Position + edge);
        AimAt(first.Position + new Vector3(0, 1.5f, -1.5f), wall);
        Assert.False(placement.CanPlace);
        Assert.Equal("Something is in the way", placement.Problem);
        // One foundation and four walls: the refused attempts added nothing.
        Assert.Equal(5, placement.Registry.Pieces.Count);
    }

    [Fact]
    public void TheRemovalMarkTintsTheAimedPieceAndRemovingItEndsTheMode()
    {
        var piece = PlaceAt(Piece("Foundation", Foundation), Vector3.Zero);
        placement.SetMode(PlacementMode.Destruction);
        eyes.LookAt(piece.Position);
        // Marking happens in Step, so it must follow both the change of mode and the look.
        placement.Step();
        Assert.Same(piece.Get<PlacedPiece>(), placement.Marked);
        Assert.Equal(BuildingPlacement.RemovalTint, piece.FindBelow<MeshRenderer>()!.Tint);

        Assert.True(placement.RemoveMarked());
        test.Frames();
        Assert.True(piece.IsDestroyed);
        Assert.Empty(placement.Registry.Pieces);
        Assert.Equal(PlacementMode.None, placement.Mode);
        // Removing ended the mode and cleared the target, so a second call has nothing to remove.
        Assert.False(placement.RemoveMarked());
    }

    /// <summary>
    /// Builds the colliders from the same boxes as the spec, so what physics meets in the scene
    /// agrees with what the placement checks.
    /// </summary>
    private static BuildPiece Piece(string name, PieceSpec spec) => new(name, spec, Model,
        new Template(name, entity =>
        {
            entity.Layer = Layers.Structure;
            Model().AddTo(entity);
            foreach (var box in spec.Boxes)
                entity.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            entity.Add(new PlacedPiece { PieceName = name, Spec = spec });
        }));

    /// <summary>
    /// The block's size does not follow the spec; the tests look only at its tint, never at its
    /// shape.
    /// </summary>
    private static Model Model() => new("block", Greywild.Art.Modelling.Solids.Box(1, 1, 1).ToMesh());

    private void AimAt(Vector3 point, BuildPiece piece)
    {
        placement.SetMode(PlacementMode.Placement);
        placement.Select(piece);
        eyes.LookAt(point);
        placement.Step();
    }

    /// <summary>
    /// The problem text is passed as the assertion message, so a refused placement says why.
    /// </summary>
    private Entity PlaceAt(BuildPiece piece, Vector3 point)
    {
        AimAt(point, piece);
        Assert.True(placement.CanPlace, placement.Problem);
        var placed = placement.Place();
        Assert.NotNull(placed);
        test.Frames();
        return placed;
    }
}
