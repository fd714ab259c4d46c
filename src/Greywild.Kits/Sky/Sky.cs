namespace Greywild.Kits.Sky;

/// <summary>
/// The sky and weather of a scene: runs the clock, moves from one weather to the next, follows the seasons, and
/// lights the world through the atmosphere every frame. There is one in a scene, or none indoors.
/// </summary>
public sealed class Sky : Component
{
    /// <summary>Game seconds over which one weather turns into the next.</summary>
    private const float WeatherBlendSeconds = 150;

    /// <summary>Game seconds that a weather lasts at least and at most: two to six sky hours.</summary>
    private const float ShortestWeather = 120;

    private const float LongestWeather = 360;

    /// <summary>Per game second: how fast things dry, and how fast snow settles and melts.</summary>
    private const float DryingRate = 1 / 240f;

    private const float SnowSettling = 1 / 200f;
    private const float SnowMelting = 1 / 400f;

    /// <summary>Seconds over which the outdoors fades away on stepping inside, and back on stepping out.</summary>
    private const float IndoorsFadeSeconds = 1.5f;

    private WeatherState now = WeatherState.Of(WeatherPreset.Clear);
    private WeatherState from = WeatherState.Of(WeatherPreset.Clear);
    private float blend = 1;
    private float weatherLeft = LongestWeather * 2;
    private Vector2 cloudDrift;
    private int temperatureTextFor;
    private string? temperatureText;

    public SkyClock Time { get; } = new();

    /// <summary>The weather that the sky is in, or turning towards.</summary>
    public WeatherPreset Weather { get; private set; } = WeatherPreset.Clear;

    public SeasonLook Season => SeasonLook.Of(Time.Day);

    /// <summary>°C, now, where the player is.</summary>
    public float Temperature { get; private set; }

    /// <summary>"14°C", made again only when the whole degrees change.</summary>
    public string TemperatureText
    {
        get
        {
            var degrees = (int)MathF.Round(Temperature);
            if (degrees != temperatureTextFor || temperatureText is null)
                (temperatureTextFor, temperatureText) = (degrees, $"{degrees}°C");
            return temperatureText;
        }
    }

    /// <summary>0 to 1: how wet the world is. It follows the rain, and dries slowly after it.</summary>
    public float Wetness { get; private set; }

    /// <summary>0 to 1: how hard it snows now.</summary>
    public float SnowStrength => now.Snow;

    /// <summary>0 to 1: how hard it rains now.</summary>
    public float RainStrength => now.Rain;

    /// <summary>0 to 1: how hard the wind blows now.</summary>
    public float Wind => now.Wind;

    /// <summary>Which way the wind blows, along the ground: the way that the clouds drift.</summary>
    public static Vector3 WindDirection { get; } = Vector3.Normalize(new Vector3(1, 0, 0.35f));

    /// <summary>0 to 1: how much of a thunderstorm there is, from none in plain rain to 1 in a storm.</summary>
    public float Storminess => Scalar.Ramp(0.65f, 0.95f, now.Rain) * Scalar.Ramp(0.55f, 0.9f, now.Wind);

    /// <summary>0 to 1: how much snow lies on the ground.</summary>
    public float SnowCover { get; private set; }

    /// <summary>How many interior zones the player is in; the sky's sun and weather stay outside.</summary>
    public int Interiors { get; set; }

    /// <summary>0 outdoors to 1 inside: follows <see cref="Interiors"/> smoothly, for light, weather, sound.</summary>
    public float Indoors { get; private set; }

    /// <summary>1 under the open sky, 0 inside.</summary>
    public float Outdoors => 1 - Indoors;

    /// <summary>0 to 1: the light of a lightning flash now, which a storm sets and lets die away.</summary>
    public float Flash { get; set; }

    /// <summary>The sky of the scene that is running in this game, or null where there is none.</summary>
    public static Sky? Of(App app) => app.Shared<CurrentSky>().Sky;

    /// <summary>Turns to a weather over a few minutes, or at once.</summary>
    public void SetWeather(WeatherPreset preset, bool immediately = false)
    {
        from = now;
        Weather = preset;
        blend = immediately ? 1 : 0;
        weatherLeft = App.Random.Range(ShortestWeather, LongestWeather);
        if (immediately)
            now = WeatherState.Of(preset);
    }

    protected override void OnEnabled() => App.Shared<CurrentSky>().Sky = this;

    protected override void OnDisabled()
    {
        var current = App.Shared<CurrentSky>();
        if (current.Sky == this)
            current.Sky = null;
    }

    protected override void OnStart()
    {
        Indoors = Interiors > 0 ? 1 : 0;
        Apply();
    }

    protected override void OnFrame()
    {
        var seconds = App.Clock.Delta;
        Time.Advance(seconds);
        AdvanceWeather(seconds);
        Indoors = Scalar.MoveTowards(Indoors, Interiors > 0 ? 1 : 0, seconds / IndoorsFadeSeconds);
        Apply();
    }

    private void AdvanceWeather(float seconds)
    {
        weatherLeft -= seconds;
        if (weatherLeft <= 0)
            SetWeather(NextWeather());

        blend = MathF.Min(1, blend + seconds / WeatherBlendSeconds);
        now = WeatherState.Lerp(from, WeatherState.Of(Weather), Scalar.SmoothStep(0, 1, blend));

        var wettingRate = now.Rain > Wetness ? 1 / 30f : DryingRate;
        Wetness = Scalar.MoveTowards(Wetness, now.Rain, seconds * wettingRate);
        var settling = now.Snow > 0.2f && Temperature < 3;
        SnowCover = Scalar.Saturate(SnowCover + seconds * (settling ? SnowSettling * now.Snow : -SnowMelting));
        cloudDrift += new Vector2(WindDirection.X, WindDirection.Z) * (2 + 10 * now.Wind) * seconds;
    }

    private WeatherPreset NextWeather()
    {
        var season = Season.Season;
        var total = WeatherPreset.All.Sum(preset => WeatherPreset.Likelihood(preset, season));
        var pick = App.Random.Value() * total;
        foreach (var preset in WeatherPreset.All)
        {
            pick -= WeatherPreset.Likelihood(preset, season);
            if (pick <= 0)
                return preset;
        }

        return WeatherPreset.Clear;
    }

    private void Apply()
    {
        var hour = Time.TimeOfDay;
        var season = Season;
        var clearNight = (1 - now.Cloud) * Scalar.Ramp(0.05f, -0.2f, SunPath.Sun(hour).Y);
        Temperature = season.MeanTemperature + season.Swing * MathF.Cos(2 * MathF.PI * (hour - 15) / 24)
            - now.Chill - 2 * clearNight;
        var air = App.Graphics.Atmosphere;
        SkyLighting.Light(air, hour, now, season, cloudDrift);
        SkyLighting.AddFlash(air, Flash);
        SkyLighting.Enclose(air, Scalar.SmoothStep(0, 1, Indoors));
        air.Wetness = Wetness * Outdoors;
        air.Snow = SnowCover;
    }

    /// <summary>Which sky is running, for the HUD, the weather and the sound to find it at no cost.</summary>
    private sealed class CurrentSky
    {
        public Sky? Sky { get; set; }
    }
}
