/*
 * Checks the view and projection matrices, the winding of triangles on screen and the frustum
 * taken from such a matrix. Points pass through GlSpace.ToNdc and are judged by their sign or by a
 * depth between -1 and 1. The shared projection looks along +z, with its near plane at 0.5 and its
 * far plane at 100.
 */
using Greywild.Desktop.Rendering;

namespace Greywild.Tests.Rendering;

public sealed class GlSpaceTests
{
    private static readonly Matrix4x4 Projection = GlSpace.Perspective(60, 16f / 9, 0.5f, 100);

    [Theory]
    [InlineData(0, 0, 0.5f, 0, 0, -1)]
    [InlineData(0, 0, 100, 0, 0, 1)]
    [InlineData(3, 0, 10, 1, 0, 0)]
    [InlineData(0, 3, 10, 0, 1, 0)]
    [InlineData(-3, -3, 10, -1, -1, 0)]
    public void TheWorldsForwardBecomesDepthWithRightAndUpKept(
        float x, float y, float z, int signX, int signY, int depth)
    {
        var ndc = GlSpace.ToNdc(Projection, new Vector3(x, y, z));

        // Rounding first turns a tiny error into a true 0, which Sign would otherwise report as 1
        // or -1.
        Assert.Equal(signX, Math.Sign(MathF.Round(ndc.X, 4)));
        Assert.Equal(signY, Math.Sign(MathF.Round(ndc.Y, 4)));
        // A depth of 0 in the data means that it is not checked; only the near and far planes have
        // exact values.
        if (depth != 0)
            Assert.Equal(depth, ndc.Z, 3);
    }

    [Fact]
    public void ATurnedAndMovedCameraSeesWhatIsAheadOfIt()
    {
        var eye = new Vector3(10, 2, 5);
        var rotation = Rotations.Euler(0, 90, 0);
        var viewProjection = GlSpace.View(eye, rotation) * Projection;

        var ahead = GlSpace.ToNdc(viewProjection, eye + rotation.Rotate(Vector3.UnitZ) * 20);
        // The offset turns with the camera, so it stays on the right whichever way the rotation
        // goes.
        var onTheRight = GlSpace.ToNdc(viewProjection, eye + rotation.Rotate(new Vector3(5, 0, 20)));

        Assert.Equal(Vector2.Zero, new Vector2(MathF.Round(ahead.X, 4), MathF.Round(ahead.Y, 4)));
        Assert.InRange(ahead.Z, -1, 1);
        Assert.True(onTheRight.X > 0);
    }

    [Fact]
    public void ATriangleThatFacesTheCameraWindsClockwiseOnScreen()
    {
        // Facing along Cross(b - a, c - a), which is towards the camera at the origin.
        Vector3 a = new(0, 0, 10), b = new(0, 1, 10), c = new(1, 0, 10);
        Assert.True(Vector3.Cross(b - a, c - a).Z < 0);

        var (sa, sb, sc) = (GlSpace.ToNdc(Projection, a), GlSpace.ToNdc(Projection, b), GlSpace.ToNdc(Projection, c));
        // Twice the signed area, negative for clockwise when y points up. With a at the centre, b
        // above and c to the right, the first product is 0 and the second positive.
        var signedArea = (sb.X - sa.X) * (sc.Y - sa.Y) - (sc.X - sa.X) * (sb.Y - sa.Y);

        Assert.True(signedArea < 0, "the renderer culls and lights with clockwise front faces");
    }

    /// <summary>
    /// What straddles a plane is kept: a half size of 1 at 100.5 starts at 99.5, and 0.5 at 0.2
    /// reaches 0.7, past the near plane.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 1, true)]
    [InlineData(0, 0, -30, 1, false)]
    [InlineData(0, 0, 140, 1, false)]
    [InlineData(0, 0, 100.5f, 1, true)]
    [InlineData(60, 0, 30, 1, false)]
    [InlineData(0, -40, 30, 1, false)]
    [InlineData(0, 0, 0.2f, 0.5f, true)]
    public void TheFrustumKeepsWhatMayBeSeen(float x, float y, float z, float halfSize, bool seen)
    {
        var frustum = Frustum.From(Projection);
        var center = new Vector3(x, y, z);

        Assert.Equal(seen, frustum.Sees(Bounds.Around(center, new Vector3(halfSize * 2))));
        Assert.Equal(seen, frustum.Sees(center, halfSize));
    }

    [Fact]
    public void NothingIsSeenOfAnEmptyBox() => Assert.False(Frustum.From(Projection).Sees(Bounds.Empty));
}
