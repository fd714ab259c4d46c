using Greywild.Game.Cooking;
using Greywild.Game.Core;

namespace Greywild.Game.Inventory.Crafting;

/// <summary>Shows one face of a part of the crafting panel at a workbench and the other away from one.</summary>
public sealed class IsPlayerAtWorkbench : Component
{
    public required Entity CanCraft { get; init; }

    public required Entity CantCraft { get; init; }

    private CookingSmeltingInfo? flags;

    public void craft()
    {
        CanCraft.Active = true;
        CantCraft.Active = false;
    }

    public void Stopcraft()
    {
        CanCraft.Active = false;
        CantCraft.Active = true;
    }

    protected override void OnStart() =>
        flags = Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CookingSmeltingInfo>();

    protected override void OnFrame()
    {
        if (flags?.AtWorkbench ?? false)
            craft();
        else
            Stopcraft();
    }
}
