namespace Greywild.Game.World.Map;

/// <summary>A place's name on the full map, shown once the fog has cleared there.</summary>
public sealed class MapPlaceLabel : Component
{
    /// <summary>The name on its backing, shown and hidden whole.</summary>
    public required Entity Tag { get; init; }

    /// <summary>The place, world x and z.</summary>
    public required Vector2 Place { get; init; }

    public required MapWindow Window { get; init; }

    /// <summary>Cloud cover below which the name shows, 0 to 1.</summary>
    public float ShowsBelow { get; init; } = 0.5f;

    protected override void OnLateFrame() =>
        Tag.Active = Window.Fog is not { } fog || fog.CoverAt(Place) < ShowsBelow;
}
