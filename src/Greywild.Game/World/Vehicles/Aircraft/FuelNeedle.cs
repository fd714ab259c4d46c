namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// The needle of the cockpit's fuel gauge: it turns about its own z axis between the angle of an empty tank and that
/// of a full one.
/// </summary>
public sealed class FuelNeedle : Component
{
    /// <summary>Degrees about z at an empty tank, and at a full one.</summary>
    public float minAngle { get; init; } = 581;

    public float maxAngle { get; init; } = 313;

    /// <summary>Shows a value between the least and the most, limited to them.</summary>
    public void ShowNeedle(float value, float min, float max)
    {
        var share = max > min ? Scalar.Saturate((value - min) / (max - min)) : 0;
        Entity.LocalRotation = Rotations.Euler(0, 0, float.Lerp(minAngle, maxAngle, share));
    }
}
