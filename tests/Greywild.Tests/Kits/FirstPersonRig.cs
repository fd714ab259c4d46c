using Greywild.Kits.Shooter;
using Greywild.Tests.Physics;
using TouchRig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Tests.Kits;

/// <summary>The first-person player that the kit tests walk, shoot and swing with: a body, its input and its head.</summary>
internal static class FirstPersonRig
{
    /// <summary>
    /// A player standing at <paramref name="feet"/>, with the touch rig, events and input, whatever
    /// <paramref name="more"/> adds before the controller, the controller, and the head with its motion at
    /// <paramref name="headHeight"/>.
    /// </summary>
    public static (Entity Player, Entity Head) Create(PhysicsScene scene, Vector3 feet = default,
        Action<Entity>? more = null, float headHeight = 1.66f)
    {
        var player = scene.Scene.Create("player", feet);
        player.Tag = PlayerTags.Body;
        player.Layer = Layers.Player;
        player.Add(new CharacterController());
        player.Add(new TouchRig());
        player.Add(new PlayerEvents());
        player.Add(new PlayerInput());
        more?.Invoke(player);
        player.Add(new FirstPersonController());
        var head = player.AddChild(FirstPersonController.HeadName, new Vector3(0, headHeight, 0));
        head.Add(new HeadMotion());
        return (player, head);
    }
}
