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

    private WeatherState now = WeatherState.Of(WeatherPreset.Clear);
    private WeatherState from = WeatherState.Of(WeatherPreset.Clear);
    private float blend = 1;
    private float weatherLeft = LongestWeather * 2;
    private Vector2 cloudDrift;

    public SkyClock Time { get; } = new();

    /// <summary>The weather that the sky is in, or turning towards.</summary>
    public WeatherPreset Weather { get; private set; } = WeatherPreset.Clear;

    public SeasonLook Season => SeasonLook.Of(Time.Day);

    /// <summary>°C, now, where the player is.</summary>
    public float Temperature { get; private set; }

    /// <summary>"14°C".</summary>
    public string TemperatureText => $"{MathF.Round(Temperature):0}°C";

    /// <summary>0 to 1: how wet the world is. It follows the rain, and dries slowly after it.</summary>
    public float Wetness { get; private set; }

    /// <summary>0 to 1: how hard it snows now.</summary>
    public float SnowStrength => now.Snow;

    /// <summary>0 to 1: how hard it rains now.</summary>
    public float RainStrength => now.Rain;

    /// <summary>0 to 1: how much snow lies on the ground.</summary>
    public float SnowCover { get; private set; }

    /// <summary>How many interior zones the player is in; the sky's sun and weather stay outside.</summary>
    public int Interiors { get; set; }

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

    protected override void OnStart() => Apply();

    protected override void OnFrame()
    {
        var seconds = App.Clock.Delta;
        Time.Advance(seconds);
        AdvanceWeather(seconds);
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
        cloudDrift += new Vector2(1, 0.35f) * (2 + 10 * now.Wind) * seconds;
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
        SkyLighting.Light(App.Graphics.Atmosphere, hour, now, season, cloudDrift, Interiors > 0);
        App.Graphics.Atmosphere.Wetness = Interiors > 0 ? 0 : Wetness;
        App.Graphics.Atmosphere.Snow = SnowCover;
    }
}
