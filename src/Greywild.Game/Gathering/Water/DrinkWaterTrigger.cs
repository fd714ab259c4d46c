using Greywild.Game.Core;
using Greywild.Game.Gathering.Fishing;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// Fresh water that the player wades into, such as the lake: the key drinks it, and an empty bottle that falls in
/// comes out full; a fish trap set in it counts its hours.
/// </summary>
public sealed class DrinkWaterTrigger : DrinkingWater
{
    public const string Prompt = "Drink Fresh Water ?";

    /// <summary>Water that one drink gives.</summary>
    public const int Amount = 100;

    protected override string HintText => Prompt;

    protected override void Drink(PlayerVitalsExample vitals) => vitals.drinkwater(Amount);

    protected override void OnOtherEnter(Collider other)
    {
        Bottles.TryFill(other, Bottles.FreshItem);
        FishTrap.MarkInWater(other);
    }
}
