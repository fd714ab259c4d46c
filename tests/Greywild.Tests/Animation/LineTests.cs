/*
 * Checks the quads that a LineRenderer gives a RecordingView: their number, width, facing and
 * joins, and the cases in which none are drawn. Points are set first, then the view's Draw
 * collects the band.
 */
namespace Greywild.Tests.Animation;

public sealed class LineTests
{
    [Fact]
    public void A_sagging_line_is_an_unbroken_band_that_faces_the_eye()
    {
        using var test = new TestApp();
        var line = test.Scene.Create("fishing line").Add(new LineRenderer { Width = 0.01f });
        // Eight segments have nine points, so index 4 is the middle. The straight line is at y 1
        // there, and a sag of 1 brings it to 0.
        line.SetSagging(new Vector3(0, 2, 0), new Vector3(0, 0, 8), sag: 1, segments: 8);
        test.Frames(1);

        var eye = new Vector3(6, 1, 4);
        var quads = new RecordingView { Eye = eye }.Draw(test.App).Quads;

        Assert.Equal(8, quads.Count);
        Assert.Equal(0, line.Points[4].Y, 4); // halfway, a metre below the straight line
        for (var i = 0; i < quads.Count; i++)
        {
            var (a, b, c, d, _) = quads[i];
            Assert.Equal(0.01f, Vector3.Distance(a, b), 4);
            // The edge across the band must be at right angles to the sight line from its own
            // middle, or the band would look thinner than its width.
            Assert.Equal(0, Vector3.Dot((b - a).Normalized(), (eye - (a + b) / 2).Normalized()), 3);
            // The winding a, b, c must turn its front to the eye.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 0);
            if (i > 0)
                Assert.Equal((quads[i - 1].D, quads[i - 1].C), (a, b));
        }
    }

    [Fact]
    public void A_line_out_of_sight_or_with_one_point_draws_nothing()
    {
        using var test = new TestApp();
        var line = test.Scene.Create("rope").Add(new LineRenderer());
        line.SetPoints([new Vector3(1, 1, 1)]);
        test.Frames(1);
        Assert.Empty(new RecordingView().Draw(test.App).Quads);

        line.SetPoints([Vector3.Zero, Vector3.One]);
        // No frame runs after SetPoints, so drawing must use the new points at once.
        Assert.Empty(new RecordingView { SeesAll = false }.Draw(test.App).Quads);
        Assert.Single(new RecordingView().Draw(test.App).Quads);
    }
}
