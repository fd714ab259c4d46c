namespace Greywild.Kits.Sky;

/// <summary>The weather as it is at a moment, part way from one preset to the next.</summary>
internal readonly record struct WeatherState(
    float Cloud, float FogDistance, float Rain, float Snow, float Wind, float Chill, float Gloom)
{
    public static WeatherState Of(WeatherPreset preset) => new(
        preset.CloudCover, preset.FogDistance, preset.Rain, preset.Snow, preset.Wind, preset.Chill, preset.Gloom);

    public static WeatherState Lerp(WeatherState a, WeatherState b, float t) => new(
        float.Lerp(a.Cloud, b.Cloud, t),
        float.Lerp(a.FogDistance, b.FogDistance, t),
        float.Lerp(a.Rain, b.Rain, t),
        float.Lerp(a.Snow, b.Snow, t),
        float.Lerp(a.Wind, b.Wind, t),
        float.Lerp(a.Chill, b.Chill, t),
        float.Lerp(a.Gloom, b.Gloom, t));
}
