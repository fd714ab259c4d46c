using Greywild.Art.Models.Items;
using Greywild.Art.Sounds;
using Greywild.Game.Gathering.Treasure;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Equipment;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>
/// The rope hook in the hands: the coil held low at the right, the hook that flies out along the look with its rope,
/// its grab volume, and the controller that the equipment opens with the hook.
/// </summary>
public static class RopeHookGear
{
    public const string ArmName = "RopeHookArm";
    public const string HookName = "GrabHook";

    private const int RopeHookItem = 63;

    /// <summary>The coil as held, smaller than the item lying on the ground, so that it sits in the hand.</summary>
    private const float CoilScale = 0.6f;

    /// <summary>Metres round the flying hook within which drifting things are caught.</summary>
    private const float GrabRadius = 0.9f;

    /// <summary>The coil held up at the right, tilted to show the hook's prongs.</summary>
    private static readonly HeldPose CoilHold = new(new Vector3(0.24f, -0.2f, 0.52f), Pitch: -35, Yaw: 15, Lean: 20);

    public static RopeHookController Attach(Scene scene, Entity player, UI_Inventory inventory, Entity throwButton)
    {
        var eyes = player.Child(FirstPersonController.HeadName);
        var handsCamera = eyes.Child(PlayerTemplate.WeaponCameraName);
        var arm = handsCamera.AddChild(ArmName, CoilHold.Position);
        arm.Layer = Layers.Held;
        arm.LocalRotation = CoilHold.Rotation;
        arm.AddChild("Coil").Show(ItemModels.Model, RopeHookItem).LocalScale = new Vector3(CoilScale);
        arm.Show(Art.Models.Hands.Hands.Right);
        arm.Add(new HookArm());

        var hook = scene.Create(HookName);
        hook.AddChild("Model").Show(ItemModels.Model, RopeHookItem).LocalScale = new Vector3(2.2f);
        hook.Layer = Layers.IgnoreRays;
        hook.Add(new SphereCollider { Radius = GrabRadius, IsTrigger = true });
        hook.Add(new GrabHookItemTrigger());
        hook.Active = false;
        var rope = scene.Create("Hook rope").Add(new LineRenderer { Width = 0.012f, Color = Color.Hex(0xC9B48A) });
        rope.Entity.Active = false;

        var controller = eyes.Add(new RopeHookController
        {
            RopeHookArm = arm,
            RopeHookbtn = throwButton,
            GrabHook = hook,
            Rope = rope,
            ThrowSound = eyes.Add(new AudioSource
            {
                Clip = scene.App.Assets.Get(SoundCatalogue.SwingLight.Make, 0),
                SpatialBlend = 0,
            }),
        });
        throwButton.Get<Button>().OnClick = controller.setHook;
        if (inventory.playerEquipment?.Hands is BridgeHands bridge)
            bridge.RopeHook = controller;
        return controller;
    }
}
