using System.Globalization;
using System.Text;
using Greywild.Game.Core.Saving;

namespace Greywild.Game.Cooking;

// What a save keeps of a fire: lit or not, whether it has wood, each log's place with its charcoal, and each place
// for cooking as empty, raw or done. It is stored under the fire's place on the island, so that a fire that the
// player built, which the saved game makes again where it stood, finds its own. Countdowns begin again on a
// continue, as they do whenever the fire is lit.
public abstract partial class CookingStation
{
    private const char Empty = '-';
    private const char Raw = 'r';
    private const char Cooked = 'd';

    /// <summary>"lit|wood|log:charcoal,...|places of the first kind|places of the next..."</summary>
    public string Encode()
    {
        var text = new StringBuilder();
        text.Append(Firelit ? '1' : '0').Append('|').Append(FireHasWood ? '1' : '0').Append('|');
        text.AppendJoin(',', Fuel.Select(place => string.Create(CultureInfo.InvariantCulture,
            $"{(place.HasLog ? 1 : 0)}:{place.Charcoal}")));
        foreach (var kind in Kinds)
        {
            text.Append('|');
            foreach (var slot in kind.Slots)
                text.Append(!slot.Filled ? Empty : slot.Done ? Cooked : Raw);
        }

        return text.ToString();
    }

    /// <summary>Sets the fire as a stored text has it; a damaged or foreign text changes nothing.</summary>
    public bool Decode(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 3 + Kinds.Count || parts[0] is not ("0" or "1") || parts[1] is not ("0" or "1"))
            return false;

        var fuel = parts[2].Split(',');
        if (fuel.Length != Fuel.Count)
            return false;
        var logs = new (bool Log, int Charcoal)[fuel.Length];
        for (var i = 0; i < fuel.Length; i++)
        {
            var pair = fuel[i].Split(':');
            if (pair.Length != 2 || pair[0] is not ("0" or "1")
                || !int.TryParse(pair[1], CultureInfo.InvariantCulture, out var charcoal) || charcoal < 0)
                return false;
            logs[i] = (pair[0] == "1", charcoal);
        }

        for (var k = 0; k < Kinds.Count; k++)
        {
            if (parts[3 + k].Length != Kinds[k].Slots.Count || parts[3 + k].Any(c => c is not (Empty or Raw or Cooked)))
                return false;
        }

        ExtinguishFire();
        FireHasWood = parts[1] == "1";
        for (var i = 0; i < logs.Length; i++)
        {
            Fuel[i].Charcoal = logs[i].Charcoal;
            Fuel[i].Show(logs[i].Log);
        }

        for (var k = 0; k < Kinds.Count; k++)
        {
            for (var i = 0; i < Kinds[k].Slots.Count; i++)
            {
                var mark = parts[3 + k][i];
                Kinds[k].Slots[i].Show(filled: mark != Empty, done: mark == Cooked);
            }
        }

        // A fire kept burning warms whoever walks up to it; the player is not put at it wherever they stand.
        if (parts[0] == "1")
            Light();
        Refresh();
        return true;
    }

    private void Restore() => SavedAtPlace.Keep(this, SavedAtPlace.KeyOf("station", Entity.Position), Encode, Decode);
}
