using System.Globalization;
using Greywild.Game.Inventory;

namespace Greywild.Game.Core.Saving;

/// <summary>
/// Keeps which of the items that the island lays about (the apples, the tools on the benches, the tide line's
/// finds) the player has taken: a save writes the places of those that are gone, and a continued game takes them
/// away again, so that what went into the bag is not lying there a second time. Items that the player dropped are
/// the scene-object file's, not this.
/// </summary>
public sealed class TakenLaidItems : Component
{
    public const string Key = "takenLaidItems";

    /// <summary>The laid items as the scene began, by their place.</summary>
    private readonly Dictionary<string, Entity> laid = [];

    /// <summary>Writes the places of the laid items that are gone.</summary>
    public void Save()
    {
        var gone = laid.Where(pair => pair.Value.IsDestroyed).Select(pair => pair.Key).Order(StringComparer.Ordinal);
        Store.SetText(Key, string.Join(';', gone));
    }

    /// <summary>The name of a laid item and its place to the centimetre: the same in every run of the scene.</summary>
    public static string PlaceOf(Entity item)
    {
        var at = item.Position;
        return string.Create(CultureInfo.InvariantCulture,
            $"{item.Name}@{MathF.Round(at.X, 2)},{MathF.Round(at.Y, 2)},{MathF.Round(at.Z, 2)}");
    }

    protected override void OnStart()
    {
        foreach (var item in Scene.All<UI_Item>())
        {
            // Kept things are made again by the scene-object file; records in a bag or a list have no body.
            if (!item.IsOnEntity || item.Entity.FindAbove<ObjectIdentifier>() is not null)
                continue;
            laid.TryAdd(PlaceOf(item.Entity), item.Entity);
        }

        if (!ContinuedGame.IsContinued(Store))
            return;
        foreach (var place in Store.GetText(Key).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (laid.TryGetValue(place, out var item))
                item.Destroy();
        }
    }
}
