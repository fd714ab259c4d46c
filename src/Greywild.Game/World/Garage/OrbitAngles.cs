namespace Greywild.Game.World.Garage;

/// <summary>
/// The angles of a view that orbits a point: the pointer turns them, the pitch kept between its limits, and the view
/// eases after them; <see cref="Eye"/> puts the camera at a distance back along them.
/// </summary>
public struct OrbitAngles(float yaw, float pitch)
{
    public float x = yaw;
    public float y = pitch;
    private float tempX = yaw;
    private float tempY = pitch;

    /// <summary>Turns to a heading at once, as when the view is taken up.</summary>
    public void Face(float yaw)
    {
        x = tempX = yaw;
        tempY = y;
    }

    public void Turn(float yaw, float pitch, float minValueY, float maxValueY)
    {
        x += yaw;
        y = Math.Clamp(Scalar.Wrap(y + pitch + 360, 720) - 360, minValueY, maxValueY);
    }

    /// <summary>Eases the shown angles after the asked ones over <paramref name="smoothTime"/> and gives the view's turn.</summary>
    public Quaternion Follow(float smoothTime, float seconds)
    {
        var follow = Scalar.Damping(1 / MathF.Max(smoothTime, 0.01f), seconds);
        tempX += Scalar.DeltaAngle(tempX, x) * follow;
        tempY += (y - tempY) * follow;
        return Rotations.Euler(tempY, tempX, 0);
    }

    public static Vector3 Eye(Vector3 centre, Quaternion rotation, float distance) =>
        centre + rotation.Rotate(new Vector3(0, 0, -distance));
}
