using System.Globalization;

namespace Greywild.Game.Frontend.Pets;

/// <summary>
/// Keeps each card's line of the pets' panel true while it shows: owned and ready to spawn, or what the pet costs at
/// the shop.
/// </summary>
public sealed class PetsPanel : Component
{
    public required SpawnCompanion Pets { get; init; }

    public required Entity Panel { get; init; }

    public required IReadOnlyList<Label> Owned { get; init; }

    public required IReadOnlyList<int> Prices { get; init; }

    protected override void OnLateFrame()
    {
        if (!Panel.Active)
            return;

        for (var i = 0; i < Owned.Count; i++)
        {
            Owned[i].Text = Pets.Owns(i) ? "Yours: spawn it"
                : string.Create(CultureInfo.InvariantCulture, $"{Prices[i]:N0} coins");
        }
    }
}
