using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A small boat that the player can pick up and carry: standing by it on land, the interact key lifts it to the
/// shoulder, and pressed again it is put down ahead, into the water if that is where the player faces. Carried, it
/// neither collides nor floats.
/// </summary>
public sealed class PushBoat : Component
{
    /// <summary>Metres beyond the hull's sides within which it can be picked up.</summary>
    public float Reach { get; init; } = 1.8f;

    public required Vector3 HalfSize { get; init; }

    public required Entity Boat { get; init; }

    public required Entity ButtonGrabBoat { get; init; }

    public required Entity ButtonDropBoat { get; init; }

    public required Entity AdvancedPlayerMobile { get; init; }

    /// <summary>What floats the hull; it is off while the boat is carried.</summary>
    public required Buoyancy buoyancyObjects { get; init; }

    /// <summary>Where the boat rides while carried, in the player's own axes: on the right, its bow ahead.</summary>
    public Vector3 CarriedAt { get; init; } = new(1.15f, 1.05f, 0.9f);

    /// <summary>Metres ahead of the player where it is put down.</summary>
    public float DropAhead { get; init; } = 2.4f;

    public bool Carried { get; private set; }

    private long changedFrame = -1;

    public void HoldBoat()
    {
        if (Carried || Clock.Frame == changedFrame)
            return;

        Carried = true;
        changedFrame = Clock.Frame;
        ButtonGrabBoat.Active = false;
        ButtonDropBoat.Active = true;
        Boat.SetParent(AdvancedPlayerMobile, keepWorldPose: false);
        Boat.LocalPosition = CarriedAt;
        Boat.LocalRotation = Rotations.Euler(0, 0, -12);
        var body = Boat.Get<RigidBody>();
        body.IsKinematic = true;
        Boat.Get<BoxCollider>().Enabled = false;
        buoyancyObjects.Enabled = false;
    }

    public void DropBoat()
    {
        if (!Carried || Clock.Frame == changedFrame)
            return;

        Carried = false;
        changedFrame = Clock.Frame;
        ButtonGrabBoat.Active = false;
        ButtonDropBoat.Active = false;
        var player = AdvancedPlayerMobile;
        var ahead = player.Forward.Flat().Normalized();
        var spot = WaterAhead(player.Position, ahead) ?? player.Position + ahead * DropAhead;
        var water = buoyancyObjects.Water?.SurfaceAt(spot.Xz());
        var ground = Boarding.GroundAt(App, spot, player.Position.Y + 1, below: 14) ?? spot;
        var height = MathF.Max(ground.Y, water ?? float.NegativeInfinity) + HalfSize.Y + 0.15f;
        Boat.SetParent(null);
        Boat.Position = spot with { Y = height };
        Boat.Rotation = Rotations.Yaw(Rotations.YawOf(ahead));
        Boat.Get<BoxCollider>().Enabled = true;
        var body = Boat.Get<RigidBody>();
        body.IsKinematic = false;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        buoyancyObjects.Enabled = true;
    }

    protected override void OnStart()
    {
        ButtonGrabBoat.Active = false;
        ButtonDropBoat.Active = false;
    }

    protected override void OnFrame()
    {
        if (Carried)
            return;

        // Only on land: a boat in the water is got into instead.
        var near = !buoyancyObjects.Afloat && IsNear(AdvancedPlayerMobile.Position)
            && AdvancedPlayerMobile.Parent is null;
        ButtonGrabBoat.Active = near;
    }

    /// <summary>Metres further on that the boat may be pushed out to reach water deep enough to float it.</summary>
    public float PushOut { get; init; } = 3;

    // The first spot ahead, within a push, where the water is deep enough to float the hull.
    private Vector3? WaterAhead(Vector3 feet, Vector3 ahead)
    {
        for (var reach = DropAhead; reach <= DropAhead + PushOut; reach += 0.5f)
        {
            var spot = feet + ahead * reach;
            if (buoyancyObjects.Water?.SurfaceAt(spot.Xz()) is { } level
                && Boarding.GroundAt(App, spot, feet.Y + 1, below: 14) is { } bed && level - bed.Y > HalfSize.Y * 1.4f)
                return spot;
        }

        return null;
    }

    private bool IsNear(Vector3 feet)
    {
        var local = Boat.ToLocal(feet + Vector3.UnitY);
        return MathF.Abs(local.X) < HalfSize.X + Reach && MathF.Abs(local.Z) < HalfSize.Z + Reach
            && MathF.Abs(local.Y) < HalfSize.Y + 2;
    }
}
