using Greywild.Game.Cooking.Campfire;
using Greywild.Game.Cooking.Smelting;

namespace Greywild.Game.Cooking;

/// <summary>Sits on a station and opens its window when the player looks at it and presses the interact key.</summary>
public sealed class opencraftstations : Component
{
    public required Entity obj { get; init; }

    public bool isCampfire { get; init; }

    public bool isFurnace { get; init; }

    /// <summary>The old furnace in the village, whose controls open beside the bag.</summary>
    public bool isOldFurnace { get; init; }

    public void OpenStation()
    {
        if (isCampfire)
            obj.Find<CampFireCookingInventory>()?.OpenFireInv();
        if (isFurnace)
            obj.Find<NewFurnace>()?.OpenFireInv();
        if (isOldFurnace)
            obj.Find<ButtonTrigger>()?.OpenControls();
    }
}
