namespace Greywild.Engine.Graphics;

/// <summary>
/// A thin band through points in the world, turned about itself to face the camera: a fishing line, the rope of a
/// hook. The band runs on unbroken through each point. Whoever owns it moves the points each frame.
/// </summary>
public sealed class LineRenderer : Component, IDrawSource
{
    private readonly List<Vector3> points = [];
    private Bounds bounds = Bounds.Empty;

    /// <summary>Metres across.</summary>
    public float Width { get; set; } = 0.02f;

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = new() { Shading = Shading.Unlit };

    /// <summary>In the world, in order along the line.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(ReadOnlySpan<Vector3> path)
    {
        points.Clear();
        points.AddRange(path);
        Measure();
    }

    /// <summary>Hangs the line between two points, dipping <paramref name="sag"/> metres in the middle.</summary>
    /// <param name="segments">Straight pieces; a dozen look smooth.</param>
    public void SetSagging(Vector3 from, Vector3 to, float sag, int segments = 12)
    {
        points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var t = i / (float)segments;
            points.Add(Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0));
        }

        Measure();
    }

    public void Draw(IDrawList view)
    {
        if (points.Count < 2 || view.IsShadowView || (view.Layers & Entity.Layer) == 0 || !view.Sees(bounds))
            return;

        var side = SideAt(0, view.Eye);
        for (var i = 1; i < points.Count; i++)
        {
            var next = SideAt(i, view.Eye);
            var (from, to) = (points[i - 1], points[i]);
            view.AddQuad(Material, from - side, from + side, to + next, to - next, Color);
            side = next;
        }
    }

    protected internal override void OnEnabled() => App.Graphics.Sources.Add(this);

    protected internal override void OnDisabled() => App.Graphics.Sources.Remove(this);

    // Half the width, across the line at a point and across the sight of it; the quads' winding faces the eye.
    private Vector3 SideAt(int i, Vector3 eye)
    {
        var along = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
        return Vector3.Cross(along, eye - points[i]).Normalized() * (Width / 2);
    }

    private void Measure()
    {
        bounds = Bounds.Empty;
        foreach (var point in points)
            bounds = bounds.Including(point);
        bounds = bounds.Grown(Width);
    }
}
