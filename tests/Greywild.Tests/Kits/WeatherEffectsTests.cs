/*
 * Checks how many drops and flakes surround the camera in different weather, and how thunder
 * trails lightning. The constructor builds a sky, a camera two metres up and the precipitation,
 * which the tests steer through the sky's weather and interior settings. The lightning tests add a
 * Lightning to the same scene and listen to its events while simulated time runs.
 */
using Greywild.Kits.Sky;

namespace Greywild.Tests.Kits;

/// <summary>Rain and snow around the camera, and lightning with its thunder.</summary>
public sealed class WeatherEffectsTests : IDisposable
{
    private static readonly Texture Blank = new(1, 1, [Color.White]);
    private static readonly AudioClip Rumble = new("rumble", new float[4410]);

    private readonly TestApp test = new();
    private readonly Sky sky;
    private readonly Precipitation weather;
    private readonly Entity eye;

    public WeatherEffectsTests()
    {
        sky = test.Scene.Create("Sky").Add(new Sky());
        eye = test.Scene.Create("Eye", new Vector3(0, 2, 0));
        eye.Add(new Camera());
        weather = test.Scene.Create("Weather").Add(new Precipitation { DropTexture = Blank, FlakeTexture = Blank });
    }

    [Fact]
    public void RainFallsAroundTheEyeButNotIndoorsNorUnderARoof()
    {
        sky.SetWeather(WeatherPreset.Rainy, immediately: true);
        // Drops need time to gather before they are counted, and the later waits likewise let the
        // falling ones run out.
        test.Seconds(2);
        Assert.InRange(weather.Rain.Count, 500, 2200);
        Assert.Equal(0, weather.Snow.Count);
        Assert.True(weather.Rain.WorldBounds.Contains(eye.Position), "the rain falls where the eye is");

        sky.Interiors = 1;
        test.Seconds(3);
        Assert.Equal(0, weather.Rain.Count);

        sky.Interiors = 0;
        test.Seconds(2);
        Assert.True(weather.Rain.Count > 500);

        // The roof hangs three metres above the eye. Its collider on the structure layer is what
        // must keep the rain off.
        var roof = test.Scene.Create("Roof", eye.Position + new Vector3(0, 3, 0));
        roof.Layer = Layers.Structure;
        roof.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 6) });
        test.Seconds(2);
        Assert.Equal(0, weather.Rain.Count);
    }

    [Fact]
    public void SnowFallsAsHardAsItSnows()
    {
        sky.SetWeather(WeatherPreset.Snowy, immediately: true);
        test.Seconds(8);
        var heavy = weather.Snow.Count;
        Assert.True(heavy > 1000, $"{heavy} flakes");
        Assert.Equal(0, weather.Rain.Count);

        sky.SetWeather(WeatherPreset.Clear, immediately: true);
        test.Seconds(8);
        Assert.Equal(0, weather.Snow.Count);
    }

    [Fact]
    public void ThunderFollowsItsFlashAsLateAsTheStrikeWasFar()
    {
        var lightning = test.Scene.Create("Lightning").Add(new Lightning { Thunder = [Rumble] });
        var heard = new List<string>();
        var time = 0f;
        // The handlers read time when they are called, so the texts show when the loop below had
        // reached that event.
        lightning.Flashed += delay => heard.Add($"flash at {time:0.0}, thunder due in {delay:0.0}");
        lightning.Thundered += () => heard.Add($"thunder at {time:0.0}");
        test.Frames();

        // Sound needs two seconds for this distance, which gives the expected delay of 2.0.
        lightning.Strike(Lightning.SpeedOfSound * 2);
        test.Frames();
        Assert.True(sky.Flash > 0.5f);
        // Time moves on before its frame runs. The texts round to tenths of a second, so a
        // difference of one frame does not show.
        for (time = test.FrameSeconds; time < 3; time += test.FrameSeconds)
            test.Frames();

        Assert.Equal(["flash at 0.0, thunder due in 2.0", "thunder at 2.0"], heard);
        Assert.Equal(0, sky.Flash);
    }

    [Fact]
    public void StormsStrikeAgainAndAgainAndFairWeatherNever()
    {
        var lightning = test.Scene.Create("Lightning").Add(new Lightning { Thunder = [Rumble] });
        var (flashes, thunders) = (0, 0);
        lightning.Flashed += _ => flashes++;
        lightning.Thundered += () => thunders++;

        sky.SetWeather(WeatherPreset.Rainy, immediately: true);
        // Rain by itself must bring no lightning, even over a full minute.
        test.Seconds(60);
        Assert.Equal(0, flashes);

        sky.SetWeather(WeatherPreset.Stormy, immediately: true);
        test.Seconds(120);
        // Between 4 and 20 flashes in 120 seconds means one every 6 to 30 seconds on average.
        Assert.InRange(flashes, 4, 20);
        // The last flash may come so late that its thunder is still on the way when the time ends.
        Assert.InRange(thunders, flashes - 1, flashes);
    }

    public void Dispose() => test.Dispose();
}
