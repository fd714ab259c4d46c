using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Vehicles;

/// <summary>What getting into a vehicle and out of it does to the player's body, and where there is room to stand.</summary>
public static class Boarding
{
    /// <summary>
    /// Sitting, the body neither walks, swims nor collides, and the hands are put away from the view; standing again,
    /// all of it comes back but the input, which the seat gives back a moment later.
    /// </summary>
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
    public static void Sit(Entity player, Entity seat)
    {
        var controller = player.Get<FirstPersonController>();
        controller.Face(0, 6);
        player.SetParent(seat, keepWorldPose: false);
        player.LocalPosition = new Vector3(0, -controller.EyeHeight, 0);
        player.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Stands the player up at a spot, looking level along a heading.</summary>
    public static void Stand(Entity player, Vector3 feet, float yaw)
    {
        player.SetParent(null);
        player.Position = feet;
        var controller = player.Get<FirstPersonController>();
        controller.Face(yaw, 0);
        controller.StopMotion();
        SwitchPlayer(player, true);
    }

    /// <summary>The top of firm, fairly flat ground, a pier or a floor under a place, near a height; or null.</summary>
    public static Vector3? GroundAt(App app, Vector3 flat, float near, float below = 14)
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
}
