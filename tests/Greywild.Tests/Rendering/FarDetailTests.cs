/*
 * Checks the thinning of meshes for far drawing and the rectangle that movers cover on a map. A
 * ball goes through MeshClustering directly and then through FarDetail, which picks a version by
 * distance. TexelRect is tested separately, with a box whose place on the map can be worked out by
 * hand.
 */
using Greywild.Art.Modelling;
using Greywild.Desktop.Rendering;

namespace Greywild.Tests.Rendering;

public sealed class FarDetailTests
{
    private static readonly Mesh Ball = Solids.Sphere(1, detail: 3).ToMesh();

    [Fact]
    public void ClusteringKeepsTheShapeWithFewerTrianglesFacingOut()
    {
        var coarse = MeshClustering.Simplified(Ball, 0.3f);

        Assert.NotNull(coarse);
        Assert.InRange(coarse.TriangleCount, 20, Ball.TriangleCount / 2);
        Assert.InRange(coarse.Bounds.Size.X, 1.6f, 2.05f);
        for (var t = 0; t < coarse.Indices.Length; t += 3)
        {
            var corner = coarse.Vertices[coarse.Indices[t]];
            // The ball is centred on the origin, so an outward normal points the same way as its
            // corner's position.
            Assert.True(Vector3.Dot(corner.Normal, corner.Position) > 0, "a face turned inwards");
        }
    }

    /// <summary>
    /// A cell of 1 mm merges next to nothing and one of 50 m swallows the whole ball. Both give
    /// null, which callers must be ready for.
    /// </summary>
    [Theory]
    [InlineData(0.001f)]
    [InlineData(50f)]
    public void ClusteringThatSavesLittleOrLeavesNothingGivesNoMesh(float cell) =>
        Assert.Null(MeshClustering.Simplified(Ball, cell));

    [Fact]
    public void FarOffTheCoarserLevelsStandInAndNearTheMeshItself()
    {
        var far = new FarDetail { Synchronous = true };

        var near = far.At(Ball, FarDetail.Nearest / 2);
        var middle = far.At(Ball, 150);
        var farthest = far.At(Ball, 400);

        Assert.Same(Ball, near);
        Assert.True(middle.TriangleCount < Ball.TriangleCount);
        Assert.True(farthest.TriangleCount < middle.TriangleCount);
    }

    [Fact]
    public void TheMoversRectangleCoversTheirBoxOnTheMap()
    {
        // A map 20 m across, looking straight down: one texel is 1 m, the map's centre at the origin.
        var viewProjection = GlSpace.View(Vector3.Zero, Rotations.Facing(-Vector3.UnitY, Vector3.UnitZ))
            * GlSpace.Orthographic(10, 50);
        var box = new Bounds(new Vector3(2, 0, 2), new Vector3(4, 1, 3));

        // The box is 2 by 1 m, so 2 by 1 texels, and a margin of 1 on each side makes 4 by 3. The
        // ranges allow one texel either way for rounding.
        var rect = TexelRect.Covering(box, viewProjection, 20, margin: 1);
        var whole = TexelRect.Covering(new Bounds(new Vector3(-30), new Vector3(30)), viewProjection, 20, 1);

        Assert.InRange(rect.Width, 3, 5);
        Assert.InRange(rect.Height, 2, 4);
        Assert.Equal(new TexelRect(0, 0, 20, 20), whole);
        Assert.Equal(TexelRect.Empty, TexelRect.Covering(Bounds.Empty, viewProjection, 20, 1));
        // The union ends at 3 + 2 = 5 across, and at 6 down because the second rectangle ends at
        // 3.
        Assert.Equal(new TexelRect(0, 0, 5, 6), new TexelRect(0, 0, 2, 6).Union(new TexelRect(3, 1, 2, 2)));
    }
}
