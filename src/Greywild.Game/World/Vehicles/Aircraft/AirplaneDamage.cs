namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// The airplane's hull: striking anything at <see cref="CrashKmh"/> or more wrecks it, with the pilot thrown clear
/// onto the ground beside it. Anything slower, such as a hard landing, it takes.
/// </summary>
public sealed class AirplaneDamage : Component, ICollisionHandler
{
    public const float CrashKmh = 200;

    public required EnterAirPlane EnterPlane { get; init; }

    public required crashit Crash { get; init; }

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        if (EnterPlane.speed < CrashKmh || Crash.planecrash)
            return;

        foreach (var collider in Entity.AllBelow<Collider>())
            collider.Enabled = false;
        Crash.planecrash = true;
        EnterPlane.Eject();
    }
}
