namespace Greywild.Kits.Sky;

/// <summary>Shows a picture of the weather now on an image: a sun by day and a moon by night when it is clear.</summary>
public sealed class WeatherIcon : Component
{
    public required Image Image { get; init; }

    /// <summary>Pictures by the weather's name.</summary>
    public required IReadOnlyDictionary<string, Texture> ByDay { get; init; }

    /// <summary>Pictures by the weather's name while the sun is down; those missing here show the day's.</summary>
    public IReadOnlyDictionary<string, Texture> ByNight { get; init; } = new Dictionary<string, Texture>();

    protected override void OnFrame()
    {
        if (Sky.Of(App) is not { } sky)
            return;

        var name = sky.Weather.Name;
        var night = SunPath.Sun(sky.Time.TimeOfDay).Y < 0;
        if (night && ByNight.TryGetValue(name, out var dark))
            Image.Texture = dark;
        else if (ByDay.TryGetValue(name, out var picture))
            Image.Texture = picture;
    }
}
