namespace Greywild.Game.Gathering.Airdrops;

/// <summary>
/// The planned supply flight: when the scene starts it draws a route from a point on the west edge to one on the
/// east edge that passes through the drop zone's column, and makes the plane at its start, facing its end. The
/// search gives up after a bounded number of tries and then flies straight over the zone's middle.
/// </summary>
public sealed class BRS_PlaneDropManager : Component
{
    /// <summary>How many start and end points each edge has, and the routes tried before the plane flies over the middle.</summary>
    public const int EdgePoints = 9;

    public const int MostTries = 100;

    /// <summary>The plane, flying with its own <see cref="PlaneManager"/>.</summary>
    public required Template BRS_PlaneSpawn { get; init; }

    /// <summary>Height of the flight, in metres.</summary>
    public float BRS_PlaneAltitude { get; set; } = 200;

    /// <summary>Metres from the zone's middle to the west and east edges, and between the points along an edge.</summary>
    public float EdgeDistance { get; set; } = 900;

    public float PointSpacing { get; set; } = 100;

    /// <summary>The middle of the drop zone on the ground, and the radius of its column, in metres.</summary>
    public Vector2 DropZone { get; set; }

    public float DropZoneRadius { get; set; } = 250;

    public Vector3[] PD_L { get; private set; } = [];
    public Vector3[] PD_R { get; private set; } = [];

    public int startFlightIndex { get; private set; }
    public int endFlightIndex { get; private set; }

    /// <summary>The plane made for the route, once it is made.</summary>
    public Entity? Plane { get; private set; }

    /// <summary>Whether a straight flight between two points passes within the drop zone's column.</summary>
    public bool ThroughDropZone(Vector3 from, Vector3 to)
    {
        var start = from.Xz();
        var way = to.Xz() - start;
        var along = Math.Clamp(Vector2.Dot(DropZone - start, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(start + way * along, DropZone) <= DropZoneRadius;
    }

    protected override void OnStart()
    {
        PD_L = new Vector3[EdgePoints];
        PD_R = new Vector3[EdgePoints];
        var middle = (EdgePoints - 1) / 2f;
        for (var k = 0; k < EdgePoints; k++)
        {
            var across = DropZone.Y + (middle - k) * PointSpacing;
            PD_L[k] = new Vector3(DropZone.X - EdgeDistance, BRS_PlaneAltitude, across);
            PD_R[k] = new Vector3(DropZone.X + EdgeDistance, BRS_PlaneAltitude, across);
        }

        var (from, to) = PlanRoute();
        Plane = Scene.Spawn(BRS_PlaneSpawn, from, Rotations.Facing(to - from));
    }

    private (Vector3 From, Vector3 To) PlanRoute()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            startFlightIndex = App.Random.Int(0, EdgePoints);
            endFlightIndex = App.Random.Int(0, EdgePoints);
            if (ThroughDropZone(PD_L[startFlightIndex], PD_R[endFlightIndex]))
                return (PD_L[startFlightIndex], PD_R[endFlightIndex]);
        }

        var over = DropZone.AtHeight(BRS_PlaneAltitude);
        return (over - Vector3.UnitX * EdgeDistance, over + Vector3.UnitX * EdgeDistance);
    }
}
