using Greywild.Game.Inventory;

namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// Where a bow drill dropped at the old furnace is kept: the furnace keeps one for good, and the drill, which is
/// never used up, goes back to the bag.
/// </summary>
public sealed class FurnaceFuelTrigger : Component, ITriggerHandler
{
    public const string DrillTag = "BowDrill";

    public required Furnace SmeltFurnace { get; init; }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var drill = other.Entity;
        if (drill.Tag != DrillTag || drill.IsWithin(SmeltFurnace.Bin) || drill.Find<UI_Item>() is not { } item)
            return;

        SmeltFurnace.PassToBin(drill);
        SmeltFurnace.GiveBack(item, Math.Max(item.itemAmount, 1));
        SmeltFurnace.addbowdrill();
    }
}
