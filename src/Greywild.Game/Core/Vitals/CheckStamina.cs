using Greywild.Kits.TouchRig;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Core;

/// <summary>
/// Tells the vitals each frame whether the player is running. Seats and vehicles switch it off while they hold the
/// player.
/// </summary>
public sealed class CheckStamina : Component
{
    private Rig? rig;
    private PlayerVitalsExample? vitals;

    protected override void OnCreate()
    {
        rig = Entity.FindAbove<Rig>();
        vitals = Entity.FindAbove<PlayerVitalsExample>();
    }

    protected override void OnFrame()
    {
        if (rig?.IsHeld(RigButtons.Run) ?? false)
            vitals?.isrunning();
        else
            vitals?.stopedrunning();
    }
}
