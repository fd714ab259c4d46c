/*
 * Runs the day clock, the sun and moon paths and the weather of the sky kit against fixed
 * expectations. The clock is tested alone at first, then as part of a Sky placed in a TestApp,
 * whose simulated seconds drive it. Tests on the whole sky set a time or weather, let frames pass
 * so that the sky works out its results, and then read them from the sky or from the graphics
 * atmosphere.
 */
using Greywild.Kits.Sky;

namespace Greywild.Tests.Kits;

public sealed class SkyTests
{
    [Fact]
    public void RaisingTheHourPastMidnightMovesIntoTheNextDayAndKeepsTheMinutes()
    {
        // Eight hours on from 20.5 make 28.5, which is 4.5 hours into day 1, or 4:30.
        var clock = new SkyClock { TimeOfDay = 20.5f, Progress = TimeProgress.None };
        for (var slept = 0; slept < 8; slept++)
            clock.Hour++;

        Assert.Equal((1, 4, 30), (clock.Day, clock.Hour, clock.Minute));
        Assert.Equal("4:30", clock.Text);

        // With TimeProgress.None the clock must ignore passing time, while the hour could still be
        // set by hand above.
        clock.Advance(600);
        Assert.Equal("4:30", clock.Text);
    }

    [Fact]
    public void OneMinuteOfTheSkyPassesInOneSecond()
    {
        using var test = new TestApp();
        var sky = test.Scene.Create("sky").Add(new Sky());
        sky.Time.TimeOfDay = 23.5f;

        // Thirty-five seconds count as 35 minutes, so 23:30 becomes 0:05 on the next day.
        test.Seconds(35);

        Assert.Equal((1, 0, 5), (sky.Time.Day, sky.Time.Hour, sky.Time.Minute));
        Assert.Equal("0:05", sky.Time.Text);
    }

    [Theory]
    [InlineData(12.5f, true)]
    [InlineData(7, true)]
    [InlineData(19.5f, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(21, false)]
    public void TheSunIsUpByDayAndDownByNightWhileTheMoonTakesOver(float hour, bool sunIsUp)
    {
        Assert.Equal(sunIsUp, SunPath.Sun(hour).Y > 0);
        if (!sunIsUp)
            Assert.True(SunPath.Moon(hour).Y > 0);
    }

    [Fact]
    public void WinterNightsFreezeAndSummerDaysAreWarm()
    {
        using var test = new TestApp();
        var sky = test.Scene.Create("sky").Add(new Sky());
        sky.Time.Day = SeasonLook.Days * 3;
        sky.Time.TimeOfDay = 3;
        // Season and temperature follow the new time after a frame has run, so reading them
        // earlier would give old values.
        test.Frames();
        Assert.Equal(Season.Winter, sky.Season.Season);
        Assert.True(sky.Temperature <= 2, $"a winter night was {sky.Temperature} °C");

        sky.Time.Day = SeasonLook.Days;
        sky.Time.TimeOfDay = 15;
        test.Frames();
        Assert.True(sky.Temperature >= 20, $"a summer afternoon was {sky.Temperature} °C");
        Assert.Equal($"{MathF.Round(sky.Temperature):0}°C", sky.TemperatureText);
    }

    [Fact]
    public void WeatherTurnsSmoothlyAndTheWorldDriesSlowlyAfterRain()
    {
        using var test = new TestApp();
        var sky = test.Scene.Create("sky").Add(new Sky());
        test.Frames();
        sky.SetWeather(WeatherPreset.Stormy);

        var cover = new List<float>();
        for (var second = 0; second < 200; second++)
        {
            test.Seconds(1);
            cover.Add(test.App.Graphics.Atmosphere.CloudCover);
        }

        // Pairs each sample with the next one. A step below 0.02 a second means that going from no
        // cover to full takes at least 50 seconds.
        Assert.True(cover.Zip(cover.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First) < 0.02f));
        Assert.Equal(1, cover[^1], 2);
        Assert.True(sky.Wetness > 0.9f);

        // Skipping the transition leaves the whole minute for drying, after which the world must
        // still be half wet.
        sky.SetWeather(WeatherPreset.Clear, immediately: true);
        test.Seconds(60);
        Assert.InRange(sky.Wetness, 0.5f, 0.9f);
    }

    [Fact]
    public void NightIsBlueAndDarkerThanDayButNeverBlack()
    {
        using var test = new TestApp();
        var sky = test.Scene.Create("sky").Add(new Sky());
        var air = test.App.Graphics.Atmosphere;

        sky.Time.TimeOfDay = 13;
        test.Frames();
        // Keeps the noon readings, because air is the same object after dark and then holds the
        // night's values.
        var noon = (air.LightColor.Luminance, air.SkyLight.Luminance);

        sky.Time.TimeOfDay = 1;
        test.Frames();
        Assert.True(air.LightColor.Luminance < noon.Item1 / 3);
        Assert.True(air.SkyLight.Luminance < noon.Item2 / 2);
        Assert.True(air.SkyLight.Luminance > 0.05f);
        Assert.True(air.SkyLight.B > air.SkyLight.R);
        Assert.True(air.Stars > 0.5f);
        Assert.Equal(air.MoonDirection, air.LightDirection);
    }
}
