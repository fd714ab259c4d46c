using System.Text.Json;
using System.Text.Json.Serialization;

namespace Greywild.Engine.Saving;

/// <summary>
/// A saved game's kept entities, as plain data: names, numbers, texts and flags, and nothing that names a class to
/// be made. What a loaded game may make is decided by the scene that loads it.
/// </summary>
public sealed class SaveGame
{
    /// <summary>The format that this game writes; a file of another version is not read.</summary>
    public const int CurrentVersion = 1;

    public int version { get; init; } = CurrentVersion;

    public string savegameName { get; init; } = "New SaveGame";

    /// <summary>Matches the stamp that the settings store kept with the same save, to pair the two.</summary>
    public string stamp { get; init; } = "";

    public List<SceneObject> sceneObjects { get; init; } = [];

    /// <summary>Null if the bytes are not a whole save of this version.</summary>
    public static SaveGame? Parse(byte[] json)
    {
        try
        {
            var save = JsonSerializer.Deserialize(json, SaveGameJson.Default.SaveGame);
            if (save is not { version: CurrentVersion, sceneObjects: not null, stamp: not null }
                || !save.sceneObjects.All(SceneObject.IsWhole))
                return null;

            // What a record leaves out is empty, never missing.
            foreach (var kept in save.sceneObjects)
            {
                kept.name ??= "";
                kept.idParent ??= "";
                kept.objectComponents ??= [];
                foreach (var component in kept.objectComponents)
                    component.fields ??= [];
            }

            return save;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, SaveGameJson.Default.SaveGame);
}

/// <summary>One kept entity: the template it is made from, where it stands, and what its components keep.</summary>
public sealed class SceneObject
{
    public string name { get; set; } = "";
    public required string prefabName { get; init; }
    public required string id { get; init; }
    public string idParent { get; set; } = "";
    public bool active { get; init; } = true;
    public required SavedVector position { get; init; }
    public required SavedVector localScale { get; init; }
    public required SavedRotation rotation { get; init; }
    public List<ObjectComponent> objectComponents { get; set; } = [];

    /// <summary>False for a record with holes or numbers that are no place in the world.</summary>
    internal static bool IsWhole(SceneObject? kept) =>
        kept is { prefabName: not null, id: not null, position: not null, localScale: not null, rotation: not null }
        && (kept.objectComponents ?? []).All(component => component is { componentName: not null })
        && float.IsFinite(kept.position.x + kept.position.y + kept.position.z)
        && float.IsFinite(kept.localScale.x + kept.localScale.y + kept.localScale.z)
        && float.IsFinite(kept.rotation.x + kept.rotation.y + kept.rotation.z + kept.rotation.w);
}

/// <summary>What one component keeps, by the name that its class is known by.</summary>
public sealed class ObjectComponent
{
    public required string componentName { get; init; }
    public Dictionary<string, JsonElement> fields { get; set; } = [];
}

/// <summary>A position as a save writes it.</summary>
public sealed record SavedVector(float x, float y, float z)
{
    public static SavedVector Of(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public Vector3 Value => new(x, y, z);
}

/// <summary>A rotation as a save writes it.</summary>
public sealed record SavedRotation(float x, float y, float z, float w)
{
    public static SavedRotation Of(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    /// <summary>The rotation, made whole again; a rotation of no length is none.</summary>
    public Quaternion Value
    {
        get
        {
            var rotation = new Quaternion(x, y, z, w);
            return rotation.LengthSquared() > 1e-6f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        }
    }
}

/// <summary>Reads and writes a save's file without reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SaveGame))]
internal sealed partial class SaveGameJson : JsonSerializerContext;
