using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.World.Map;

/// <summary>
/// Opens the full map on the rig's map button (Tab) and closes it on the same button; Esc closes it as it closes
/// any panel. It does not open over another panel, nor while the game is paused.
/// </summary>
public sealed class MapToggle : Component
{
    public required Entity Panel { get; init; }

    public string RigButton { get; init; } = Kits.TouchRig.RigButtons.Map;

    private Rig? rig;

    protected override void OnStart() => rig = Scene.All<Rig>().FirstOrDefault();

    protected override void OnFrame()
    {
        if (rig is null || !rig.WasPressed(RigButton))
            return;

        if (Panel.Active)
        {
            rig.Consume(RigButton);
            Panel.Active = false;
        }
        else if (ModalPanel.Open(App).Count == 0 && !Clock.IsStopped)
        {
            rig.Consume(RigButton);
            Panel.Active = true;
        }
    }
}
