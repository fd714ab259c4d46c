using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Frontend;

/// <summary>
/// The pointer in play: hidden and held in the window while the player plays, free whenever a panel is up (Esc
/// brings the pause menu, and closing it takes the pointer back) or the on-screen controls show, since they are
/// played with it. While the player's input is switched off, as in a seat, it lets the pointer go and leaves it to
/// whatever holds the player.
/// </summary>
public sealed class HideMouse : Component
{
    /// <summary>Set while the pointer is hidden for play.</summary>
    public bool MouseToggle { get; private set; }

    private PlayerInput input = null!;
    private Rig rig = null!;

    protected override void OnStart()
    {
        input = Entity.Get<PlayerInput>();
        rig = Entity.FindAbove<Rig>() ?? Scene.All<Rig>().First();
    }

    protected override void OnFrame()
    {
        if (!input.Enabled)
        {
            LetGo();
            return;
        }

        MouseToggle = !input.PanelOpen && !rig.OnScreenControls;
        App.Input.WantsPointer = MouseToggle;
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (!MouseToggle)
            return;
        MouseToggle = false;
        App.Input.WantsPointer = false;
    }
}
