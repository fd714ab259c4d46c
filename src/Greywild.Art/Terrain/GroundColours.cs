namespace Greywild.Art.Terrain;

/// <summary>The colours that a ground is painted in, from the sea bed up: each hunting ground has its own.</summary>
public sealed record GroundColours
{
    public Color SeaBed { get; init; } = Palette.SeaBed;
    public Color WetSand { get; init; } = Palette.WetSand;
    public Color Sand { get; init; } = Palette.Sand;
    public Color DuneSand { get; init; } = Palette.DuneSand;
    public Color Meadow { get; init; } = Palette.Meadow;
    public Color Grass { get; init; } = Palette.Grass;
    public Color ForestFloor { get; init; } = Palette.ForestFloor;
    public Color Shore { get; init; } = Palette.Mud;
    public Color Trodden { get; init; } = Palette.Trodden;
    public Color Road { get; init; } = Palette.DirtRoad;
    public Color Rock { get; init; } = Palette.Rock;
    public Color DarkRock { get; init; } = Palette.DarkRock;

    /// <summary>How far the season's colour takes the grass, 0 to 1: dry ground keeps its own straw colour.</summary>
    public float SeasonTint { get; init; } = 1;

    /// <summary>The wooded island's: green meadows and warm sand.</summary>
    public static GroundColours Island { get; } = new();

    /// <summary>The marsh's: straw grass, dark peat round its pools and pale tracks.</summary>
    public static GroundColours Marsh { get; } = new()
    {
        WetSand = Palette.Peat, Sand = Palette.MarshSand, DuneSand = Palette.MarshSand, Meadow = Palette.MarshMeadow,
        Grass = Palette.MarshGrass, ForestFloor = Palette.MarshScrub, Shore = Palette.Peat,
        Trodden = Palette.MarshSand, Road = Palette.MarshTrack, SeasonTint = 0.3f,
    };
}
