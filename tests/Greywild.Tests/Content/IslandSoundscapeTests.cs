/*
 * Runs the island's ambience against a real Sky and reads the volume of each layer, to check which
 * sounds lead at a place, hour and weather and how they cross over. Most tests swap the island's
 * map for PlaceOnly, whose single Place they set directly, and then let simulated time pass until
 * the volumes settle. The last test does the reverse: it leaves the soundscape out and asks the
 * real map about the beach and the lake.
 */
using Greywild.Content.Places;
using Greywild.Content.Templates;
using Greywild.Kits.Sky;

namespace Greywild.Tests.Content;

/// <summary>The island's ambience heard at its kinds of place, at each time and in each weather.</summary>
public sealed class IslandSoundscapeTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Sky sky;
    private readonly Soundscape soundscape;
    /// <summary>
    /// The soundscape holds this same object, so a test changes the surroundings by setting Place
    /// after the soundscape has been made.
    /// </summary>
    private readonly PlaceOnly map = new();

    public IslandSoundscapeTests()
    {
        sky = test.Scene.Create("Sky").Add(new Sky());
        soundscape = test.Scene.Create("Ambience").Add(IslandSoundscape.Make(test.App, map));
    }

    public static TheoryData<string, float, string, string, string> Places() => new()
    {
        // where, hour, weather, the loudest layer, layers that must be silent
        { "beach", 10, "Clear", IslandSoundscape.Surf, IslandSoundscape.Insects },
        { "woods", 10, "Clear", IslandSoundscape.Birds, IslandSoundscape.Insects },
        { "woods", 1, "Clear", IslandSoundscape.Insects, IslandSoundscape.Birds },
        { "ridge", 14, "Storm", IslandSoundscape.StormWind, IslandSoundscape.Birds },
        { "meadow", 15, "Rain", IslandSoundscape.Rain, IslandSoundscape.Insects },
        { "cave", 12, "Clear", IslandSoundscape.Cave, IslandSoundscape.Birds },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void EachPlaceAndHourHasItsOwnSound(string where, float hour, string weather, string loudest, string silent)
    {
        // The meadow and the cave both take the default arm; the cave is told apart only by the
        // sky's Interiors below.
        map.Place = where switch
        {
            "beach" => new AmbientPlace(10, Vector3.UnitZ, 0, 2),
            "woods" => new AmbientPlace(400, -Vector3.UnitX, 0.9f, 30),
            "ridge" => new AmbientPlace(350, Vector3.UnitX, 0.1f, 140),
            _ => new AmbientPlace(300, Vector3.UnitX, 0.2f, 20),
        };
        sky.Time.Day = SeasonLook.Days;
        sky.Time.TimeOfDay = hour;
        sky.SetWeather(WeatherPreset.All.Single(preset => preset.Name == weather), immediately: true);
        sky.Interiors = where == "cave" ? 1 : 0;
        // The weather is set at once but the volumes move gradually, so they need time to settle
        // before they are read.
        test.Seconds(20);

        var volumes = soundscape.Layers.ToDictionary(layer => layer.Name, layer => soundscape.VolumeOf(layer.Name));
        Assert.Equal(loudest, volumes.MaxBy(pair => pair.Value).Key);
        Assert.True(volumes[loudest] > 0.2f, $"{loudest} at {volumes[loudest]}");
        Assert.True(volumes[silent] < 0.01f, $"{silent} at {volumes[silent]}");
        // Several layers may sound together, but their sum is capped so that the mix does not pile
        // up.
        Assert.True(volumes.Values.Sum() < 1.3f, $"all together at {volumes.Values.Sum()}");
    }

    [Fact]
    public void NightfallCrossesOverSmoothlyAndTheSurfComesFromTheSea()
    {
        map.Place = new AmbientPlace(15, Vector3.UnitZ, 0.8f, 3);
        sky.Time.TimeOfDay = 11;
        test.Seconds(10);
        var listener = test.Scene.Create("Ears", new Vector3(5, 62, 5));
        listener.Add(new AudioListener());

        // The clock jumps from day to night in one step, so any smoothness in the volumes comes
        // from the soundscape itself.
        sky.Time.TimeOfDay = 23;
        var birds = new List<float>();
        for (var frame = 0; frame < 600; frame++)
        {
            test.Frames();
            birds.Add(soundscape.VolumeOf(IslandSoundscape.Birds));
        }

        // The first reading is taken after the jump, so it shows that the birds are not cut off at
        // once; the last shows that they do fall silent.
        Assert.True(birds[0] > 0.2f && birds[^1] < 0.01f);
        // Pairs each frame with the next and limits the fall between them to under 0.01, so a drop
        // from 0.2 must take more than 20 frames. A rise is not limited.
        Assert.All(birds.Zip(birds.Skip(1)), pair => Assert.True(pair.First - pair.Second < 0.01f));
        var surf = soundscape.Entity.Child(IslandSoundscape.Surf);
        // The map puts the sea towards +Z, so the surf must sit more than 10 m that way from the
        // listener, who stands away from the origin to show that the place is relative.
        Assert.True(Vector3.Dot(surf.Position - listener.Position, Vector3.UnitZ) > 10);
    }

    [Fact]
    public void TheIslandsMapHearsTheSeaFromTheBeachButNotFromTheLake()
    {
        var map = IslandSoundscape.MapOf(test.App, test.App.Assets.Get(IslandTerrain.Data, 0));
        var beach = Greywild2Island.LandingBeach.Center;
        // Layout places are flat, so their Y becomes the world's Z.
        var atBeach = map.At(new Vector3(beach.X, Greywild2Island.SeaLevel + 3, beach.Y));
        var atLake = map.At(new Vector3(Greywild2Island.Lake.Center.X, 80, Greywild2Island.Lake.Center.Y));

        Assert.InRange(atBeach.SeaDistance, 0, 80);
        Assert.True(atBeach.SeaDirection.Z < -0.5f, $"the sea lies south of the beach, not {atBeach.SeaDirection}");
        // The lake is water too, but the map must not take it for the sea, or surf would be heard
        // inland.
        Assert.True(atLake.SeaDistance > 150, $"the lake is {atLake.SeaDistance} m from the sea");
    }

    public void Dispose() => test.Dispose();

    /// <summary>A map of the island's sounds that is one place everywhere.</summary>
    private sealed class PlaceOnly : IAmbientMap
    {
        public AmbientPlace Place { get; set; }

        public AmbientPlace At(Vector3 position) => Place;
    }
}
