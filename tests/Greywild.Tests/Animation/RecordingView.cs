namespace Greywild.Tests.Animation;

/// <summary>A view that writes down what draw sources give it, as the renderer would receive it.</summary>
internal sealed class RecordingView : IDrawList
{
    public Vector3 Eye { get; set; } = new(0, 1, -10);
    public float ViewDistance { get; set; } = 200;
    public Layers Layers { get; set; } = Layers.All;
    public bool IsShadowView { get; set; }

    /// <summary>Whether the view sees the boxes that it is asked about.</summary>
    public bool SeesAll { get; set; } = true;

    public List<(Vector3 Center, float Size, float Roll, Color Color)> Sprites { get; } = new(1000);
    public List<(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Color Color)> Quads { get; } = new(1000);

    /// <summary>Clears what was drawn and asks every source of the game again.</summary>
    public RecordingView Draw(App app)
    {
        Sprites.Clear();
        Quads.Clear();
        foreach (var source in app.Graphics.Sources.Members)
            source.Draw(this);
        return this;
    }

    public bool Sees(in Bounds bounds) => SeesAll && !bounds.IsEmpty;

    public bool Sees(Vector3 center, float radius) => SeesAll;

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint) =>
        throw new InvalidOperationException("Effects draw sprites and quads only.");

    public void AddQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quads.Add((a, b, c, d, color));

    public void AddSprite(Material material, Vector3 center, float size, float rollDegrees, Color color) =>
        Sprites.Add((center, size, rollDegrees, color));
}
