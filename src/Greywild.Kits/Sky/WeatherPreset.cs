namespace Greywild.Kits.Sky;

/// <summary>One kind of weather, which the sky blends towards over a few minutes.</summary>
/// <param name="CloudCover">0 to 1.</param>
/// <param name="FogDistance">Metres at which fog has swallowed about two thirds of a thing.</param>
/// <param name="Rain">0 to 1: how hard it rains, and how wet things get.</param>
/// <param name="Snow">0 to 1: how hard it snows.</param>
/// <param name="Wind">0 to 1.</param>
/// <param name="Chill">°C that it takes off the season's temperature.</param>
/// <param name="Gloom">0 to 1: how much of the sun the clouds take.</param>
public sealed record WeatherPreset(
    string Name, float CloudCover, float FogDistance, float Rain, float Snow, float Wind, float Chill, float Gloom)
{
    public static WeatherPreset Clear { get; } = new("Clear", 0.12f, 2400, 0, 0, 0.2f, 0, 0);
    public static WeatherPreset PartlyCloudy { get; } = new("Partly Cloudy", 0.4f, 2000, 0, 0, 0.3f, 1, 0.1f);
    public static WeatherPreset Overcast { get; } = new("Overcast", 0.85f, 1300, 0, 0, 0.4f, 2, 0.45f);
    public static WeatherPreset Foggy { get; } = new("Foggy", 0.6f, 220, 0, 0, 0.1f, 2, 0.35f);
    public static WeatherPreset Rainy { get; } = new("Rain", 0.9f, 700, 0.6f, 0, 0.5f, 4, 0.6f);
    public static WeatherPreset Stormy { get; } = new("Storm", 1, 420, 1, 0, 1, 6, 0.8f);
    public static WeatherPreset Snowy { get; } = new("Snow", 0.9f, 600, 0, 0.8f, 0.4f, 3, 0.55f);

    /// <summary>Every preset, from clear to storm.</summary>
    public static IReadOnlyList<WeatherPreset> All { get; } = [Clear, PartlyCloudy, Overcast, Foggy, Rainy, Stormy, Snowy];

    /// <summary>How often each preset follows, by season: rain and snow come often enough to matter.</summary>
    public static float Likelihood(WeatherPreset preset, Season season) => (preset.Name, season) switch
    {
        ("Snow", Season.Winter) => 3,
        ("Snow", _) => 0,
        ("Rain" or "Storm", Season.Winter) => 0.5f,
        ("Clear", Season.Summer) => 4,
        ("Clear", _) => 2.5f,
        ("Partly Cloudy", _) => 2.5f,
        ("Storm", Season.Summer) => 1,
        ("Storm", _) => 0.6f,
        ("Rain", Season.Autumn or Season.Spring) => 2,
        ("Rain", _) => 1,
        ("Foggy", Season.Autumn) => 1.2f,
        _ => 0.8f,
    };
}
