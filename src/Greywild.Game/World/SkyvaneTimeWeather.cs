using Greywild.Game.Core;
using Greywild.Kits.Sky;

namespace Greywild.Game.World;

/// <summary>
/// Shows the sky's time, temperature, weather and season on the HUD every frame, and saves and restores the time of
/// day and the day count. With no sky in the scene the texts keep what they were made with.
/// </summary>
public sealed class SkyvaneTimeWeather : Component
{
    /// <summary>The stored day count of the sky, an int.</summary>
    public const string DayKey = "skyvaneday";

    /// <summary>The stored time of day, a float of hours from 0 to 24.</summary>
    public const string TimeKey = "timeday";

    /// <summary>Shows the name of the weather now, such as "Partly Cloudy".</summary>
    public required Label SkyvaneWeather { get; init; }

    /// <summary>Shows the temperature, such as "14°C".</summary>
    public required Label SkyvaneTemp { get; init; }

    /// <summary>Shows the clock, such as "7:05".</summary>
    public required Label SkyvaneTime { get; init; }

    public required Label SkyvaneSeason { get; init; }

    /// <summary>The name of the season now: "Spring", "Summer", "Autumn" or "Winter".</summary>
    public string Season { get; private set; } = "";

    /// <summary>The day count last saved or restored.</summary>
    public int skyvaneday { get; private set; }

    /// <summary>The time of day last saved or restored, in hours.</summary>
    public float timeday { get; private set; }

    /// <summary>0 to 1: how wet the world is now, copied from the sky.</summary>
    public float wetnes { get; private set; }

    /// <summary>0 to 1: how hard it snows now, copied from the sky.</summary>
    public float snow { get; private set; }

    /// <summary>Stores the sky's time of day and day count.</summary>
    public void Save()
    {
        if (Sky.Of(App) is not { } sky)
            return;

        timeday = sky.Time.TimeOfDay;
        skyvaneday = sky.Time.Day;
        Store.SetInt(DayKey, skyvaneday);
        Store.SetFloat(TimeKey, timeday);
    }

    /// <summary>Sets the sky's clock to the stored time and day: midnight of day 0 if none was saved.</summary>
    public void Load()
    {
        skyvaneday = Store.GetInt(DayKey);
        timeday = Store.GetFloat(TimeKey);
        if (Sky.Of(App) is not { } sky)
            return;

        sky.Time.TimeOfDay = timeday;
        sky.Time.Day = skyvaneday;
    }

    /// <summary>A continued game goes on at the hour and day where it was saved.</summary>
    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            Load();
    }

    protected override void OnFrame()
    {
        if (Sky.Of(App) is not { } sky)
            return;

        SkyvaneTemp.Text = sky.TemperatureText;
        SkyvaneTime.Text = sky.Time.Text;
        SkyvaneWeather.Text = sky.Weather.Name;
        Season = SeasonName(sky.Season.Season);
        SkyvaneSeason.Text = Season;
        wetnes = sky.Wetness;
        snow = sky.SnowStrength;
    }

    /// <summary>The season's name without a string made each frame.</summary>
    private static string SeasonName(Kits.Sky.Season season) => season switch
    {
        Kits.Sky.Season.Spring => "Spring",
        Kits.Sky.Season.Summer => "Summer",
        Kits.Sky.Season.Autumn => "Autumn",
        _ => "Winter",
    };
}
