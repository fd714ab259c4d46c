namespace Greywild.Engine.Graphics;

/// <summary>Draws a mesh at its entity. Renderers that share a mesh and a material are drawn in one call.</summary>
public sealed class MeshRenderer : Component
{
    private const int NotPlaced = -1;

    private Bounds worldBounds;
    private int boundsVersion = NotPlaced;

    public required Mesh Mesh
    {
        get;
        set
        {
            if (boundsVersion != NotPlaced)
                Changes++;
            (field, boundsVersion) = (value, NotPlaced);
        }
    }

    public Material Material { get; set; } = Material.Standard;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to every uv, for a texture that scrolls.</summary>
    public Vector2 UvOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Simpler meshes and the distances, rising, from which they stand in.</summary>
    public IReadOnlyList<(float From, Mesh Mesh)> Simpler { get; set; } = [];

    /// <summary>Metres beyond which it is not drawn. Null leaves it to its size and the view distance.</summary>
    public float? DrawDistance { get; set; }

    /// <summary>
    /// How often it has moved or changed its mesh since it was first placed: a shadow drawn with every caster's count
    /// the same is still true. One that is made where it stays, as a tree near the player is, counts none.
    /// </summary>
    public int Changes { get; private set; }

    public Bounds WorldBounds
    {
        get
        {
            if (boundsVersion == Entity.PoseVersion)
                return worldBounds;

            if (boundsVersion != NotPlaced)
                Changes++;
            (worldBounds, boundsVersion) = (Mesh.Bounds.Transformed(Entity.WorldMatrix), Entity.PoseVersion);
            return worldBounds;
        }
    }

    public Mesh MeshAt(float distance)
    {
        var mesh = Mesh;
        for (var i = 0; i < Simpler.Count && distance >= Simpler[i].From; i++)
            mesh = Simpler[i].Mesh;
        return mesh;
    }

    protected internal override void OnEnabled() => App.Graphics.Meshes.Add(this);

    protected internal override void OnDisabled() => App.Graphics.Meshes.Remove(this);
}
