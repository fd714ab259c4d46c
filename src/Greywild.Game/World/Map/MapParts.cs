namespace Greywild.Game.World.Map;

/// <summary>The round map inside the minimap's frame; its half size is the radius that markers keep within.</summary>
public sealed class InnerMap : Component
{
    public required UiRect Rect { get; init; }

    /// <summary>The smaller half of its size, in units.</summary>
    public float getMapRadius() => MathF.Min(MathF.Abs(Rect.Size.X), MathF.Abs(Rect.Size.Y)) / 2;
}

/// <summary>The parent of the minimap's marker images, centred on the player.</summary>
public sealed class MarkerGroup : Component
{
    public required UiRect Rect { get; init; }
}

/// <summary>
/// The player's arrow at the middle of a map. It turns by showing the frame painted for the nearest heading:
/// <see cref="Frames"/> split the circle evenly, clockwise from north.
/// </summary>
public sealed class MapArrow : Component
{
    public required Image Image { get; init; }

    public required IReadOnlyList<Texture> Frames { get; init; }

    /// <summary>Degrees clockwise from north on the screen.</summary>
    public float Rotation { get; private set; }

    public void rotate(float degrees)
    {
        Rotation = degrees;
        var step = 360f / Frames.Count;
        var frame = (int)MathF.Round(((degrees % 360) + 360) % 360 / step) % Frames.Count;
        Image.Texture = Frames[frame];
    }
}
