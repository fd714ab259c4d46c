using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// What every vehicle's seat does with the player's body: puts away its walking, colliding and hands while it sits,
/// and finds where it may stand again on getting out: the first free patch of ground beside the vehicle.
/// </summary>
public static class Boarding
{
    /// <summary>The body neither walks nor collides while it sits, and the hands are put away from the view.</summary>
    public static void SwitchPlayer(Entity player, bool on)
    {
        player.Get<CharacterController>().Enabled = on;
        player.Get<FirstPersonController>().Enabled = on;
        player.Find<FootstepPlayer>()?.Enabled = on;
        player.Find<Swimmer>()?.Enabled = on;
        foreach (var camera in player.AllBelow<Camera>())
        {
            if (camera.IsOverlay)
                camera.Enabled = on;
        }

        if (!on)
            player.Get<PlayerInput>().Enabled = false;
    }

    /// <summary>Sits the player's eyes at the seat, facing ahead.</summary>
    public static void Seat(Entity player, Entity seat)
    {
        player.Get<FirstPersonController>().Face(0, 6);
        player.SetParent(seat, keepWorldPose: false);
        player.LocalPosition = new Vector3(0, -player.Get<FirstPersonController>().EyeHeight, 0);
        player.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Stands the player on their feet at a place, looking level along the yaw, and gives back the body.</summary>
    public static void StandAt(Entity player, Vector3 feet, float yaw)
    {
        player.SetParent(null);
        player.Position = feet;
        player.Get<FirstPersonController>().Face(yaw, 0);
        player.Get<FirstPersonController>().StopMotion();
        SwitchPlayer(player, true);
    }

    /// <summary>
    /// The first of the spots (in the vehicle's own axes, on its level) with free ground under it, and the vehicle's
    /// heading; on water, the surface beside the first spot; hemmed in everywhere, the roof, which is always clear.
    /// </summary>
    public static (Vector3 Feet, float Yaw) GetOutPoint(Entity vehicle, Entity player, float roof,
        ReadOnlySpan<Vector3> spots)
    {
        var yaw = Rotations.YawOf(vehicle.Forward.Flat());
        var flat = Rotations.Yaw(yaw);
        var water = player.Find<Swimmer>()?.Water;
        foreach (var spot in spots)
        {
            var beside = vehicle.Position.Flat() + flat.Rotate(spot);
            if (GroundAt(vehicle.App, beside, vehicle.Position.Y) is { } feet && IsFree(player, feet)
                && !(water?.SurfaceAt(feet.Xz()) > feet.Y + 1))
                return (feet, yaw);
        }

        if (spots.Length > 0 && water is not null)
        {
            var beside = vehicle.Position.Flat() + flat.Rotate(spots[0]);
            if (water.SurfaceAt(beside.Xz()) is { } surface && surface > vehicle.Position.Y - 3)
                return (beside with { Y = surface - 1.2f }, yaw);
        }

        return (vehicle.Position + vehicle.Up * roof, yaw);
    }

    /// <summary>The top of firm, fairly flat ground, a pier or a floor under a place, near a height; or null.</summary>
    public static Vector3? GroundAt(App app, Vector3 flat, float near, float below = 8)
    {
        var from = flat with { Y = near + 6 };
        return app.Physics.RayCast(new Ray(from, -Vector3.UnitY), out var hit, 6 + below,
            Layers.Ground | Layers.Structure | Layers.Default) && hit.Normal.Y > 0.5f
            ? hit.Point + Vector3.UnitY * 0.05f
            : null;
    }

    /// <summary>The player's body would stand at these feet without touching anything solid.</summary>
    public static bool IsFree(Entity player, Vector3 feet)
    {
        var body = player.Get<CharacterController>();
        var bottom = feet + Vector3.UnitY * (body.Radius + 0.1f);
        var top = feet + Vector3.UnitY * (body.Height - body.Radius);
        return !player.App.Physics.CapsuleCast(bottom, top, body.Radius, Vector3.UnitY, out _, 0.01f, Layers.Solid);
    }

    /// <summary>Whether the rig's button went down this frame; if so it is used up, so that nothing else acts on it.</summary>
    public static bool Pressed(TouchRig? rig, string button)
    {
        if (rig is null || !rig.WasPressed(button))
            return false;

        rig.Consume(button);
        return true;
    }
}
