using Greywild.Game.Cooking.Campfire;

namespace Greywild.Game.Cooking;

/// <summary>Sits on a station and opens its window when the player looks at it and presses the interact key.</summary>
public sealed class opencraftstations : Component
{
    public required Entity obj { get; init; }

    public bool isCampfire { get; init; }

    public void OpenStation()
    {
        if (isCampfire)
            obj.Find<CampFireCookingInventory>()?.OpenFireInv();
    }
}
