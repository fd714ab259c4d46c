using Greywild.Game.Core.Saving;

namespace Greywild.Game.Cooking.ByHand;

/// <summary>
/// What a save keeps of a fire for cooking by hand: whether it burns and the fuel it has left, whether its pot has
/// been taken off for good, and which of the things kept in the save lie on each of its cooking points. On a
/// continue the fire burns on from where it stood, and what lay on it is set back in its place; what was cooking
/// begins its cooking again, as it does when a fire is lit with food on it.
/// </summary>
public sealed class CookingFireSave : Component
{
    public required SparkFireNew Lighting { get; init; }
    public required FireBurning Burning { get; init; }
    public required CookingPotTrigger Pot { get; init; }

    private const int BottlePoint = 2;

    /// <summary>The cooking points, in the order meat, fish, bottle, pot: the pot's last.</summary>
    public required IReadOnlyList<Entity> Points { get; init; }

    /// <summary>The kept things to set back on each point once the save's things are in the scene.</summary>
    private string[][]? waiting;

    /// <summary>"lit|fuel|pot taken off|ids on the meat's point|fish's|bottle's|pot's", ids split by commas.</summary>
    public string Encode()
    {
        var lit = Lighting.firelit && Burning.Firelit;
        var parts = new List<string>
        {
            SavedAtPlace.Flag(lit),
            SavedAtPlace.Number(Burning.FireWoodLit),
            SavedAtPlace.Flag(Pot.droppot),
        };
        foreach (var point in Points)
            parts.Add(string.Join(',', point.Children.Select(thing => thing.Find<ObjectIdentifier>()?.id)
                .Where(id => id is { Length: > 0 })));
        return string.Join('|', parts);
    }

    /// <summary>Sets the fire as a stored text has it; a damaged or foreign text changes nothing.</summary>
    public bool Decode(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 3 + Points.Count || !SavedAtPlace.TryFlag(parts[0], out var lit)
            || !SavedAtPlace.TryAmount(parts[1], out var fuel) || fuel > Burning.Load
            || !SavedAtPlace.TryFlag(parts[2], out var potTakenOff))
            return false;

        Pot.droppot = potTakenOff;
        if (lit)
        {
            Lighting.ActiveVehicle();
            Lighting.Entity.Find<BoxCollider>()?.Enabled = false;
            Burning.FireWoodLit = fuel;
        }

        waiting = [.. parts.Skip(3).Select(ids => ids.Split(',', StringSplitOptions.RemoveEmptyEntries))];
        return true;
    }

    protected override void OnStart() =>
        SavedAtPlace.Keep(this, SavedAtPlace.KeyOf("handfire", Entity.Position), Encode, Decode);

    /// <summary>
    /// The save's things are made as the scene starts, so they are set back on the fire in its first frame: each
    /// held still on its point, and cooking if the fire burns (a bottle only while the pot stands on it).
    /// </summary>
    protected override void OnFrame()
    {
        if (waiting is not { } lists)
            return;

        waiting = null;
        var byId = Scene.All<ObjectIdentifier>().Where(kept => kept.id.Length > 0)
            .GroupBy(kept => kept.id).ToDictionary(group => group.Key, group => group.First().Entity);
        var potStands = false;
        for (var p = lists.Length - 1; p >= 0; p--)
        {
            foreach (var id in lists[p])
            {
                if (!byId.TryGetValue(id, out var thing) || thing.IsDestroyed)
                    continue;

                CookingPoint.Snap(thing, Points[p]);
                potStands |= p == Points.Count - 1;
                var cooks = Lighting.firelit && (p != BottlePoint || potStands);
                if (cooks && thing.Find<CookingOnFire>() is { } cooking)
                    cooking.Cook = true;
            }
        }
    }
}
