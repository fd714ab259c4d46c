using System.Text.Json;
using System.Text.Json.Serialization;

namespace Greywild.Engine.Storage;

/// <summary>The content of the settings file. A key holds one kind of value at a time.</summary>
internal sealed class SettingsValues
{
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Texts { get; init; }

    public static SettingsValues Empty() => new() { Ints = [], Floats = [], Texts = [] };

    /// <summary>Null if the bytes are not a whole settings file.</summary>
    public static SettingsValues? Parse(byte[] json)
    {
        try
        {
            var values = JsonSerializer.Deserialize(json, SettingsJson.Default.SettingsValues);
            return values is null || values.Texts.ContainsValue(null!) ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, SettingsJson.Default.SettingsValues);

    public SettingsValues Copy() => new() { Ints = new(Ints), Floats = new(Floats), Texts = new(Texts) };

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Texts.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Texts.Remove(key);
}

/// <summary>Reads and writes the settings' file without reflection.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SettingsValues))]
internal sealed partial class SettingsJson : JsonSerializerContext;
