namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// Lets a dropped thing fall and settle, then holds it where it came to rest: after <see cref="Seconds"/> of game time
/// its body no longer moves under the physics, and costs nothing there.
/// </summary>
public sealed class KinematicTimer : Component
{
    public float Seconds { get; init; } = 4;

    public RigidBody? rb { get; private set; }

    protected override void OnStart()
    {
        rb = Entity.Find<RigidBody>();
        After(Seconds, () => rb?.IsKinematic = true);
    }
}
