namespace Greywild.Game.Frontend.Menus;

/// <summary>Drifts its camera slowly round a point, looking at it, for the view behind a menu.</summary>
public sealed class MenuCamera : Component
{
    public Vector3 Target { get; init; }

    public float Radius { get; init; } = 900;

    /// <summary>Metres above the target.</summary>
    public float Rise { get; init; } = 220;

    /// <summary>Degrees round the target per second.</summary>
    public float Speed { get; init; } = 1.2f;

    public float StartBearing { get; init; }

    private float bearing;

    protected override void OnCreate()
    {
        bearing = StartBearing;
        Place();
    }

    protected override void OnLateFrame()
    {
        bearing += Speed * Clock.RealDelta;
        Place();
    }

    private void Place()
    {
        var (sin, cos) = MathF.SinCos(bearing * Scalar.ToRadians);
        Entity.Position = Target + new Vector3(sin * Radius, Rise, cos * Radius);
        Entity.Rotation = Rotations.Facing(Target - Entity.Position);
    }
}
