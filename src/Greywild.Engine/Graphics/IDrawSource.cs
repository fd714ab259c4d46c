namespace Greywild.Engine.Graphics;

/// <summary>
/// Draws what is data and not entities, such as terrain, a forest or particles. While it is in
/// <see cref="RenderScene.Sources"/> it is asked once per view for what that view can see.
/// </summary>
public interface IDrawSource
{
    void Draw(IDrawList view);
}

/// <summary>One view being drawn: a camera's, or the sun's for the shadow map. Culling is up to the source.</summary>
public interface IDrawList
{
    /// <summary>Where the player looks from, in a shadow view too; levels of detail go by it.</summary>
    Vector3 Eye { get; }

    /// <summary>Metres within which things are drawn in detail.</summary>
    float ViewDistance { get; }

    Layers Layers { get; }
    bool IsShadowView { get; }

    bool Sees(in Bounds bounds);

    bool Sees(Vector3 center, float radius);

    /// <summary>Adds one copy of a mesh. Copies that share a mesh and a material are drawn in one call.</summary>
    void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint);

    /// <summary>Adds a quad with a material's whole texture; the corners go round from its top left.</summary>
    void AddQuad(Material material, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color);

    /// <summary>Adds a square, <paramref name="size"/> metres wide, that faces the camera.</summary>
    void AddSprite(Material material, Vector3 center, float size, float rollDegrees, Color color);
}
