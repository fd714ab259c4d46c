using Greywild.Game.Core;

namespace Greywild.Game.Gathering.Water;

/// <summary>
/// The sea, to a thirsty player wading in it: the key drinks a mouthful, which wets the throat a little and makes the
/// stomach sick for a while. Bottles and traps that fall into the sea are the <see cref="FillWaterTrigger"/>'s.
/// </summary>
public sealed class DrinkSeaWaterTrigger : DrinkingWater
{
    public const string Prompt = "Drink Sea Water ?";

    /// <summary>Water that one mouthful gives, before the poisoning takes its toll.</summary>
    public const int Amount = 5;

    protected override string HintText => Prompt;

    protected override void Drink(PlayerVitalsExample vitals) => vitals.drinkseawater(Amount);
}
