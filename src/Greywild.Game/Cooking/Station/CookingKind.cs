using Greywild.Game.Core.Missions;
using Greywild.Game.Inventory;

namespace Greywild.Game.Cooking;

/// <summary>
/// One kind of thing a fire cooks or a furnace smelts, as a row: the tag by which a dropped item is known, its places, how long it takes
/// and what it becomes, and the mission that cooking one completes.
/// </summary>
public sealed class CookingKind
{
    /// <summary>The kind's name in routine names, "Meat" for "WaitMeatSlot0".</summary>
    public required string Name { get; init; }

    /// <summary>The tag of the raw item dropped in.</summary>
    public required string Tag { get; init; }

    /// <summary>The countdown's first number; the result is ready a second after it has shown 0.</summary>
    public required int Seconds { get; init; }

    public required UI_Item Raw { get; init; }
    public required UI_Item Result { get; init; }
    public required IReadOnlyList<CookingSlot> Slots { get; init; }

    /// <summary>Played as one is dropped in, if any: ore rattling into a furnace.</summary>
    public AudioClip? DropSound { get; init; }

    /// <summary>Completed when a result is ready, if any.</summary>
    public Mission? Completes { get; init; }

    public string RoutineName(int slot) => $"Wait{Name}Slot{slot}";
}
