/*
 * Runs the HUD's sky panel in a test scene and reads back its four texts, its public fields and
 * the store. The constructor makes the panel while the scene has no sky, so a test that needs one
 * adds it and plays frames before looking at the panel. Saving and loading go through the app's
 * store under a day key and a time key.
 */
using Greywild.Content.Screens;
using Greywild.Game.World;
using Greywild.Kits.Sky;

namespace Greywild.Tests.Game;

/// <summary>The HUD's sky panel, and saving and restoring the sky's clock.</summary>
public sealed class SkyvaneTimeWeatherTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly SkyvaneTimeWeather hud;

    public SkyvaneTimeWeatherTests() => hud = SkyHud.Create(test.Scene).Get<SkyvaneTimeWeather>();

    [Fact]
    public void WithNoSkyTheTextsKeepWhatTheyWereMadeWith()
    {
        var made = Texts();
        test.Frames(3);
        Assert.Equal(made, Texts());
        Assert.Equal(["7:30", "18°C", "Clear", "Spring"], made);
    }

    [Fact]
    public void TheTextsFollowTheSkyEveryFrame()
    {
        var sky = test.Scene.Create("Sky").Add(new Sky());
        sky.Time.Day = SeasonLook.Days * 2;
        // The time is in hours: 21.25 is 21 hours and 0.25 × 60 = 15 minutes, shown as "21:15".
        sky.Time.TimeOfDay = 21.25f;
        // Set at once, because two frames would be too short for a gradual change to bring the
        // snow above 0.5.
        sky.SetWeather(WeatherPreset.Snowy, immediately: true);
        test.Frames(2);

        Assert.Equal(["21:15", sky.TemperatureText, "Snow", "Autumn"], Texts());
        Assert.Equal("Autumn", hud.Season);
        Assert.Equal((sky.Wetness, sky.SnowStrength), (hud.wetnes, hud.snow));
        Assert.True(hud.snow > 0.5f);
    }

    [Fact]
    public void LoadBeforeAnySaveSetsMidnightOfTheFirstDay()
    {
        var sky = test.Scene.Create("Sky").Add(new Sky());
        sky.Time.Day = 4;
        test.Frames();

        // With nothing stored, day and time are both taken as zero, and the sky's day 4 is
        // overwritten rather than kept.
        hud.Load();
        Assert.Equal((0, 0f), (hud.skyvaneday, hud.timeday));
        Assert.Equal((0, 0f), (sky.Time.Day, sky.Time.TimeOfDay));
    }

    [Fact]
    public void SaveStoresTheClockAndLoadPutsItBack()
    {
        var sky = test.Scene.Create("Sky").Add(new Sky());
        sky.Time.Day = 7;
        sky.Time.TimeOfDay = 18.25f;
        test.Frames();

        hud.Save();
        Assert.Equal(7, test.App.Store.GetInt(SkyvaneTimeWeather.DayKey));
        Assert.Equal(18.25f, test.App.Store.GetFloat(SkyvaneTimeWeather.TimeKey), 2);

        sky.Time.Day = 9;
        sky.Time.TimeOfDay = 3;
        hud.Load();
        // Load changes the clock, but the text follows only when a frame is played.
        test.Frames();
        Assert.Equal(7, sky.Time.Day);
        Assert.Equal("18:15", hud.SkyvaneTime.Text);
    }

    public void Dispose() => test.Dispose();

    private string[] Texts() =>
        [hud.SkyvaneTime.Text, hud.SkyvaneTemp.Text, hud.SkyvaneWeather.Text, hud.SkyvaneSeason.Text];
}
