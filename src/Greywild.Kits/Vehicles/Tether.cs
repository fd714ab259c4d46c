namespace Greywild.Kits.Vehicles;

/// <summary>
/// Keeps its entity at a fixed place and heading on a moving one, without being part of it: a volume that must stay
/// a trigger of its own, such as a vehicle's filler, rides along so. It follows before every physics step.
/// </summary>
public sealed class Tether : Component
{
    public required Entity Target { get; init; }

    /// <summary>Metres in the target's own axes.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnStart() => Follow();

    protected override void OnPhysicsStep() => Follow();

    private void Follow()
    {
        if (Target.IsDestroyed)
            return;

        var at = Target.ToWorld(Offset);
        if (Vector3.DistanceSquared(at, Entity.Position) > 1e-6f)
            Entity.Position = at;
        var turn = Target.Rotation;
        if (Quaternion.Dot(turn, Entity.Rotation) < 0.99999f)
            Entity.Rotation = turn;
    }
}
