/*
 * Turns a trigger volume's enter and exit callbacks, both through Mark, into one flag that is kept
 * here and copied to the canvas's CookingSmeltingInfo.
 */
using Greywild.Game.Cooking;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Game.Inventory.Crafting;

/// <summary>The workbench's volume: while the player's body stands in it, the better recipes can be crafted.</summary>
public sealed class WorkbenchTrigger : Component, ITriggerHandler
{
    public bool insideTrigger { get; private set; }

    private CookingSmeltingInfo? flags;

    void ITriggerHandler.OnTriggerEnter(Collider other) => Mark(other, inside: true);

    void ITriggerHandler.OnTriggerExit(Collider other) => Mark(other, inside: false);

    /// <summary>
    /// Stays null when no tagged canvas is found; Mark then sets only insideTrigger.
    /// </summary>
    protected override void OnStart() =>
        flags = Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CookingSmeltingInfo>();

    private void Mark(Collider other, bool inside)
    {
        // Without this test, another collider leaving would clear the flag while the player still
        // stands inside.
        if (other.Entity.Tag != PlayerTags.Body)
            return;

        insideTrigger = inside;
        flags?.AtWorkbench = inside;
    }
}
