using System.Globalization;
using System.Text;
using Greywild.Game.Core;
using Greywild.Kits.Scatter;

namespace Greywild.Game.World;

/// <summary>
/// Keeps what the player took from the island's growth (felled trees, picked bushes, broken rocks): a save writes
/// each scatter field's gone spots with the time left until each grows back, and a continued game takes them away
/// again, so a felled tree is still a stump after a continue.
/// </summary>
public sealed class GoneSpots : Component
{
    /// <summary>The stored text of a field's gone spots, by the field's place among the scene's fields.</summary>
    public static string KeyOf(int field) => "goneSpots." + field.ToString(CultureInfo.InvariantCulture);

    /// <summary>Marks a spot that never comes back.</summary>
    private const string ForGood = "-";

    public void Save()
    {
        var fields = Scene.All<ScatterField>().ToList();
        for (var i = 0; i < fields.Count; i++)
            Store.SetText(KeyOf(i), Encode(fields[i], Clock.Time));
    }

    public void Load()
    {
        var fields = Scene.All<ScatterField>().ToList();
        for (var i = 0; i < fields.Count; i++)
        {
            foreach (var (id, seconds) in Decode(Store.GetText(KeyOf(i))))
                fields[i].Remove(id, seconds);
        }
    }

    /// <summary>"packed id,seconds left;..." with "-" for a spot gone for good.</summary>
    public static string Encode(ScatterField field, float now)
    {
        var text = new StringBuilder();
        foreach (var (id, until) in field.Gone)
        {
            if (text.Length > 0)
                text.Append(';');
            text.Append(id.Packed.ToString(CultureInfo.InvariantCulture)).Append(',');
            text.Append(float.IsPositiveInfinity(until)
                ? ForGood
                : MathF.Max(until - now, 0).ToString("R", CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>The spots of a stored text; a damaged entry is passed over.</summary>
    public static IEnumerable<(SpotId Id, float? Seconds)> Decode(string text)
    {
        foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(',');
            if (parts.Length != 2 || !long.TryParse(parts[0], CultureInfo.InvariantCulture, out var packed))
                continue;
            if (parts[1] == ForGood)
                yield return (SpotId.Unpack(packed), null);
            else if (float.TryParse(parts[1], CultureInfo.InvariantCulture, out var seconds) && float.IsFinite(seconds))
                yield return (SpotId.Unpack(packed), MathF.Max(seconds, 0));
        }
    }

    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            Load();
    }
}
