using System.Globalization;

namespace Greywild.Game.Core.Saving;

/// <summary>
/// The state of a thing that stands at a place on the island (a fire, a furnace), kept as one stored text under a
/// key made of its kind and its place, so that a copy that the saved game makes again where it stood finds its own.
/// </summary>
public static class SavedAtPlace
{
    /// <summary>The stored key of a thing of this kind standing here, to the decimetre.</summary>
    public static string KeyOf(string kind, Vector3 at) => string.Create(CultureInfo.InvariantCulture,
        $"{kind}@{MathF.Round(at.X, 1)},{MathF.Round(at.Z, 1)}");

    /// <summary>
    /// Gives the save a row that writes <paramref name="encode"/>'s text under <paramref name="key"/> while
    /// <paramref name="owner"/> lasts, and on a continued game hands the stored text to <paramref name="decode"/>,
    /// which leaves all as it is when the text is damaged.
    /// </summary>
    public static void Keep(Component owner, string key, Func<string> encode, Func<string, bool> decode)
    {
        GameSave.Of(owner.Scene)?.Rows.Add(new SaveRow(key, () =>
        {
            if (!owner.IsDestroyed)
                owner.Store.SetText(key, encode());
        }));
        if (ContinuedGame.IsContinued(owner.Store) && owner.Store.GetText(key) is { Length: > 0 } stored
            && !decode(stored))
            owner.App.Log.Warning($"The saved state under \"{key}\" could not be read; it was left as it stood.");
    }

    public static string Flag(bool on) => on ? "1" : "0";

    /// <summary>Reads "0" or "1".</summary>
    public static bool TryFlag(string text, out bool on)
    {
        on = text == "1";
        return text is "0" or "1";
    }

    /// <summary>A number written so that it reads back the same.</summary>
    public static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Reads a whole number of zero or more.</summary>
    public static bool TryCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    /// <summary>Reads a finite number of zero or more.</summary>
    public static bool TryAmount(string text, out float value) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value);
}
