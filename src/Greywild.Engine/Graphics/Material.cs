namespace Greywild.Engine.Graphics;

/// <summary>How a material takes the light.</summary>
public enum Shading
{
    /// <summary>Sun, sky, lamps, shadows, weather and fog.</summary>
    Lit,

    /// <summary>Its own colour, and fog.</summary>
    Unlit,

    /// <summary>A lake or sea surface, with waves, glints, foam and colour by depth.</summary>
    Water,
}

/// <summary>How a material's alpha joins it with what lies behind.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is at least a half, and absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Its colour is the vertex colour times the texture times the tint.</summary>
public sealed record Material
{
    /// <summary>Lit vertex colours: what most things are made of.</summary>
    public static Material Standard { get; } = new();

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Texture? Texture { get; init; }
    public Color Tint { get; init; } = Color.White;
    public bool DoubleSided { get; init; }
}
