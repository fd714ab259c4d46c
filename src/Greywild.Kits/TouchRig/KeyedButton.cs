using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Kits.TouchRig;

/// <summary>
/// Gives an on-screen button a key of the rig: pressing the key clicks the button, and the key's live binding is
/// printed on the button's key cap.
/// </summary>
public sealed class KeyedButton : Component
{
    /// <summary>The rig's button, such as <see cref="RigButtons.Missions"/>.</summary>
    public required string RigButton { get; init; }

    public required Button Button { get; init; }

    /// <summary>Shows the key, such as "J".</summary>
    public Label? KeyCap { get; set; }

    private Rig? rig;

    protected override void OnStart() => rig = Scene.All<Rig>().FirstOrDefault();

    protected override void OnFrame()
    {
        // A button on a hidden canvas, such as the HUD's under the pause menu, is not pressed by its key either.
        if (rig is null || Button.Rect.Canvas is { IsRunning: false })
            return;

        KeyCap?.Text = rig.Bindings.Label(RigButton);
        if (rig.WasPressed(RigButton) && Button.Interactable)
        {
            rig.Consume(RigButton);
            Button.OnClick?.Invoke();
        }
    }
}
