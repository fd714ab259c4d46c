using Rig = Greywild.Kits.TouchRig.TouchRig;
using Greywild.Kits.TouchRig;

namespace Greywild.Kits.Shooter;

/// <summary>
/// Turns the touch rig's axes and buttons into the player's activities and values. It reads the rig only, never the
/// devices, and leaves hiding the pointer to the scene. Switching it off cuts the player off from all input, as a
/// seat or a vehicle does.
/// </summary>
public sealed class PlayerInput : Component
{
    /// <summary>The stored look sensitivity, written by the options.</summary>
    public const string SensitivityKey = "slider";

    public const float DefaultSensitivity = 2.85f;

    /// <summary>A jump pressed this long before landing still happens on landing, in seconds.</summary>
    private const float JumpBuffer = 0.15f;

    /// <summary>Frames after the pointer is captured in which the mouse turns nothing, as it settles.</summary>
    private const int SettleFrames = 3;

    private Rig rig = null!;
    private PlayerEvents events = null!;
    private float jumpPressedAt = float.NegativeInfinity;
    private bool wasCaptured;
    private int settling;
    private bool panelOpen;

    /// <summary>Degrees of turn per unit of the rig's look axes.</summary>
    public float Sensitivity { get; set; } = DefaultSensitivity;

    public bool InvertLook { get; set; }

    /// <summary>A panel is open: the pointer is free for it, and the mouse does not turn the view.</summary>
    public bool PanelOpen
    {
        get => panelOpen || ModalPanel.Open(App).Count > 0;
        set => panelOpen = value;
    }

    protected override void OnCreate()
    {
        rig = Entity.FindAbove<Rig>() ?? Scene.All<Rig>().First();
        events = Entity.Get<PlayerEvents>();
        var stored = Store.GetFloat(SensitivityKey);
        if (stored > 0)
            Sensitivity = stored;
    }

    protected override void OnFrame()
    {
        var captured = App.Input.PointerCaptured;
        settling = captured && !wasCaptured ? SettleFrames : Math.Max(settling - 1, 0);
        wasCaptured = captured;
        if (events.Paused)
            return;

        events.MoveVector = new Vector2(rig.Axis(RigAxes.Horizontal), rig.Axis(RigAxes.Vertical));
        events.ClimbVector = rig.Axis(RigAxes.Vertical);
        var pitch = rig.Axis(RigAxes.MouseY) * (InvertLook ? 1 : -1);
        var look = new Vector2(rig.Axis(RigAxes.MouseX), pitch) * Sensitivity;
        events.Look = PanelOpen || settling > 0 ? Vector2.Zero : look;

        Hold(events.Run, RigButtons.Run);
        Hold(events.Crouch, RigButtons.Crouch);
        // With a panel open the mouse's buttons are the panel's, even where it clicks beside it.
        Hold(events.Attack, RigButtons.Attack, !PanelOpen);
        Hold(events.Zoom, RigButtons.Zoom, !PanelOpen);
        Jump();
        if (rig.WasPressed(RigButtons.Interact))
            events.Interact.TryStart();
        else
            events.Interact.TryStop();
        if (rig.WasPressed(RigButtons.Reload))
            events.Reload.TryStart();
    }

    protected override void OnDisabled() => events.StopAll();

    private void Hold(Activity activity, string button, bool allowed = true)
    {
        if (allowed && rig.IsHeld(button))
            activity.TryStart();
        else
            activity.TryStop();
    }

    // A jump wants a fresh press, kept for a moment so that one pressed just before landing is not lost; holding the
    // key does not hop on and on. In water, holding it swims upwards.
    private void Jump()
    {
        if (rig.WasPressed(RigButtons.Jump))
            jumpPressedAt = Clock.Time;
        var swimming = events.InState(FirstPersonController.Swimming);
        if (!rig.IsHeld(RigButtons.Jump))
            events.Jump.Stop();
        else if ((swimming || Clock.Time - jumpPressedAt <= JumpBuffer) && events.Jump.TryStart())
            jumpPressedAt = float.NegativeInfinity;
    }
}
