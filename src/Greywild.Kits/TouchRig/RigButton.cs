namespace Greywild.Kits.TouchRig;

/// <summary>
/// A round button on the screen that holds one of the rig's buttons while pressed. Its child "Key" shows the key of
/// the live binding, and it hides while the rig's switch of the same name is off.
/// </summary>
public sealed class RigButton : TouchControl
{
    public const string KeyName = "Key";

    private static readonly Color Idle = Color.Hex(0x121820).WithAlpha(0.55f);
    private static readonly Color Down = Theme.Accent.WithAlpha(0.85f);

    private Image? face;
    private Label? key;
    private Color shown = Idle;

    public required string Button { get; init; }

    /// <summary>Hides while the rig's switch of its button is off; a HUD button that its feature shows does not.</summary>
    public bool FollowsSwitch { get; init; } = true;

    public bool IsHeld => Holder is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        face = Entity.Find<Image>();
        key = Entity.FindChild(KeyName)?.Find<Label>();
        if (FollowsSwitch)
            Rig.SwitchesApplied += _ => Entity.Active = Rig.Switch(Button);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        key?.Text = Rig.Bindings.Label(Button);
    }

    protected override void Animate(float seconds)
    {
        shown = Ease(shown, IsHeld ? Down : Idle, seconds);
        face?.Color = shown;
    }

    protected override void Pressed(Vector2 pixel) => Rig.Hold(Button, true);

    protected override void Held(Vector2 pixel) => Rig.Hold(Button, true);

    protected override void Let() => Rig.Hold(Button, false);
}
