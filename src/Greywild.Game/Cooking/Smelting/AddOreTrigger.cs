using Greywild.Game.Inventory;

namespace Greywild.Game.Cooking.Smelting;

/// <summary>The old furnace's ore chute: each metal or sulfur ore dropped in adds a unit; the rest of a stack goes back.</summary>
public sealed class AddOreTrigger : Component, ITriggerHandler
{
    public const string MetalTag = "metalore";
    public const string SulfurTag = "sulfurore";

    public required Furnace SmeltFurnace { get; init; }

    public void addoretofurnace() => SmeltFurnace.addMetalOre(1);

    public void addsulfuroretofurnace() => SmeltFurnace.addSulfurOre(1);

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var ore = other.Entity;
        if (ore.Tag is not (MetalTag or SulfurTag) || ore.IsWithin(SmeltFurnace.Bin) || ore.Find<UI_Item>() is not { } item)
            return;

        SmeltFurnace.PassToBin(ore);
        if (ore.Tag == MetalTag)
            addoretofurnace();
        else
            addsulfuroretofurnace();
        SmeltFurnace.GiveBack(item, Math.Max(item.itemAmount, 1) - 1);
    }
}
