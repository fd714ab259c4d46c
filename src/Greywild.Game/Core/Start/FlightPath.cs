namespace Greywild.Game.Core.Start;

/// <summary>
/// Flies its entity round a circle at a steady height and speed, banked into the turn, until it is told to leave;
/// then it flies straight on, climbing gently, and is put away out of sight.
/// </summary>
public sealed class FlightPath : Component
{
    public Vector2 Center { get; init; }

    /// <summary>Metres; the circle keeps the plane over land.</summary>
    public float Radius { get; init; } = 400;

    public float Height { get; init; } = 260;

    /// <summary>Metres per second along the path.</summary>
    public float Speed { get; init; } = 32;

    /// <summary>Degrees round the circle, from north, where the flight begins; it turns clockwise seen from above.</summary>
    public float StartBearing { get; init; }

    public float Bank { get; init; } = 14;

    /// <summary>Seconds of flight after leaving, before the plane is put away.</summary>
    public float LeaveSeconds { get; init; } = 30;

    private float bearing;
    private bool leaving;
    private float leftFor;

    /// <summary>The direction of flight now, on the level.</summary>
    public Vector3 Forward => Entity.Forward.Flat().Normalized();

    public void Leave() => leaving = true;

    protected override void OnCreate()
    {
        bearing = StartBearing;
        Place();
    }

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0)
            return;

        if (!leaving)
        {
            bearing += Speed / Radius * seconds * Scalar.ToDegrees;
            Place();
            return;
        }

        leftFor += seconds;
        Entity.Position += (Forward * Speed + new Vector3(0, 3, 0)) * seconds;
        Entity.Rotation = Rotations.Yaw(Rotations.YawOf(Forward));
        if (leftFor >= LeaveSeconds)
            Entity.Active = false;
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(bearing * Scalar.ToRadians);
        var at = Center + new Vector2(sin, cos) * Radius;
        Entity.Position = new Vector3(at.X, Height, at.Y);
        // Clockwise round the centre: the heading is the bearing plus a right angle, banked to the right.
        Entity.Rotation = Rotations.Yaw(bearing + 90) * Rotations.Euler(new Vector3(0, 0, -Bank));
    }
}
