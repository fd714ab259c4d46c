namespace Greywild.Game.World.Map;

/// <summary>
/// The named values that the fog hands to whatever draws it each frame: floats, 4-vectors and textures, by the names
/// that the fog's painter reads ("Strength", "CurrentViewport", "CurrentBeaconMap"...). An unset texture is none.
/// </summary>
public sealed class FogParameters
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);
}
