using System.Text.Json;

namespace Greywild.Engine.Saving;

/// <summary>A component whose state a saved game keeps, field by field, as plain values.</summary>
public interface IKeptComponent
{
    /// <summary>Writes what must come back.</summary>
    void Keep(SavedFields fields);

    /// <summary>Takes back what was written; a field that is missing or of another kind keeps its value.</summary>
    void Restore(SavedFields fields);
}

/// <summary>The kept fields of one component: numbers, texts and flags by name. Reading never throws.</summary>
public sealed class SavedFields(Dictionary<string, JsonElement> values)
{
    public SavedFields()
        : this([])
    {
    }

    public IReadOnlyDictionary<string, JsonElement> Values => values;

    public void Set(string name, float value) => values[name] = JsonSerializer.SerializeToElement(value, FieldJson.Default.Single);

    public void Set(string name, int value) => values[name] = JsonSerializer.SerializeToElement(value, FieldJson.Default.Int32);

    public void Set(string name, bool value) => values[name] = JsonSerializer.SerializeToElement(value, FieldJson.Default.Boolean);

    public void Set(string name, string value) => values[name] = JsonSerializer.SerializeToElement(value, FieldJson.Default.String);

    public float Float(string name, float fallback) =>
        values.TryGetValue(name, out var value) && value.ValueKind == JsonValueKind.Number
        && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : fallback;

    public int Int(string name, int fallback) =>
        values.TryGetValue(name, out var value) && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out var number) ? number : fallback;

    public bool Bool(string name, bool fallback) =>
        values.TryGetValue(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : fallback;

    public string Text(string name, string fallback) =>
        values.TryGetValue(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString() ?? fallback
            : fallback;
}

/// <summary>Reads and writes the saved fields' values without reflection.</summary>
[System.Text.Json.Serialization.JsonSerializable(typeof(float))]
[System.Text.Json.Serialization.JsonSerializable(typeof(int))]
[System.Text.Json.Serialization.JsonSerializable(typeof(bool))]
[System.Text.Json.Serialization.JsonSerializable(typeof(string))]
internal sealed partial class FieldJson : System.Text.Json.Serialization.JsonSerializerContext;
