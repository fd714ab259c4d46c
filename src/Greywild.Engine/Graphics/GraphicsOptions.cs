namespace Greywild.Engine.Graphics;

/// <summary>The player's choices about the picture. They outlast scenes.</summary>
public sealed class GraphicsOptions
{
    /// <summary>Metres within which things are drawn in detail; the land beyond is still seen, coarsely.</summary>
    public float ViewDistance { get; set; } = 200;

    public bool Shadows { get; set; } = true;

    /// <summary>1 leaves the picture as it is; so too for contrast.</summary>
    public float Brightness { get; set; } = 1;

    public float Contrast { get; set; } = 1;
}
