namespace Greywild.Art.Terrain;

/// <summary>
/// What every variant of an island keeps: its coasts, ridges, lakes, roads and the levelled ground of its sites.
/// Between them each variant grows hills of its own. Places are metres on the map (x east, y north).
/// </summary>
public sealed record IslandLayout
{
    /// <summary>Metres from the centre to each edge of the height field; beyond it lies open sea.</summary>
    public required float Extent { get; init; }

    public required float SeaLevel { get; init; }

    /// <summary>The height of the open sea bed.</summary>
    public required float SeaBed { get; init; }

    public required IReadOnlyList<Landmass> Landmasses { get; init; }
    public IReadOnlyList<Ridge> Ridges { get; init; } = [];
    public IReadOnlyList<Lake> Lakes { get; init; } = [];
    public IReadOnlyList<Road> Roads { get; init; } = [];
    public IReadOnlyList<Site> Sites { get; init; } = [];

    /// <summary>What the ground is painted in.</summary>
    public GroundColours Colours { get; init; } = GroundColours.Island;
}

/// <summary>An island's body. Its coast wanders by up to <paramref name="Roughness"/> of its radius.</summary>
/// <param name="Height">Metres above the sea that the land rises to inland, before hills and ridges.</param>
/// <param name="Cliffs">The compass heading, in degrees, around which the coast drops steeply; null for none.</param>
public sealed record Landmass(Vector2 Center, float Radius, float Height, float Roughness = 0.16f, float? Cliffs = null);

/// <summary>A long hill between two points, <paramref name="Width"/> metres to either side of its crest.</summary>
public sealed record Ridge(Vector2 From, Vector2 To, float Height, float Width);

/// <summary>A basin of fresh water whose surface lies at <paramref name="Level"/>.</summary>
public sealed record Lake(Vector2 Center, float Radius, float Level, float Depth);

/// <summary>A dirt road through points, graded smooth enough for the truck.</summary>
public sealed record Road(IReadOnlyList<Vector2> Points, float Width = 7);

/// <summary>
/// A place whose ground is level: a circle of <paramref name="Radius"/>, or with <paramref name="Length"/> a strip
/// that long along the heading <paramref name="Heading"/> (degrees from north). Its height is the land's own there,
/// unless it is given.
/// </summary>
public sealed record Site(string Name, Vector2 Center, float Radius, float? Height = null, float Length = 0, float Heading = 0)
{
    /// <summary>Metres beyond the edge over which the levelled ground meets the land around it.</summary>
    public float Margin { get; init; } = 30;

    /// <summary>Metres from a place to the site's middle: its centre, or the line down the middle of a strip.</summary>
    public float DistanceTo(Vector2 place)
    {
        var (sin, cos) = MathF.SinCos(Heading * Scalar.ToRadians);
        var along = new Vector2(sin, cos);
        var offset = place - Center;
        var lengthwise = Math.Clamp(Vector2.Dot(offset, along), -Length / 2, Length / 2);
        return Vector2.Distance(offset, along * lengthwise);
    }
}
