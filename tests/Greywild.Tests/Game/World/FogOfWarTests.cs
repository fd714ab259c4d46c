/*
 * Bakes beacons into the fog and measures the result through CoverAt, where 0 is clear and 1 is
 * fully covered. The constructor adds a fog to the scene and plays its first frames, so tests
 * start from an empty, running fog. Beacons are made either directly against that fog or by
 * components on entities, which follow the entity's position and active state. A new bake is
 * blended in over time, so tests play about half a second or more before reading settled cover,
 * and use the fog's version to count bakes.
 */
using Greywild.Game.World.Map;

namespace Greywild.Tests.Game.World;

/// <summary>The fog's baking of beacons into its layers, and how beacon components follow what carries them.</summary>
public sealed class FogOfWarTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly FogOfWar fog;

    public FogOfWarTests()
    {
        fog = test.Scene.Create(FogOfWar.EntityName).Add(new FogOfWar());
        test.Frames();
    }

    [Fact]
    public void AStaticBeaconBakesAnAreaOfATenthMoreThanItsRangeAndClearsByTheSquareOfDistance()
    {
        var beacon = new Beacon(fog, BeaconType.Static, new Vector3(100, 0, 200), 1, 10);
        // Disposed before a frame is played, so the bake below holds the first beacon alone.
        var half = new Beacon(fog, BeaconType.Static, new Vector3(100, 0, 200), 1, 10);
        half.Dispose();

        // Past the blend from the empty fog before it.
        test.Seconds(0.6f);

        // The viewport reads as least X, least Z, greatest X, greatest Z. Range 10 plus a tenth is
        // 11, so 100 ± 11 gives 89 and 111, and 200 ± 11 gives 189 and 211.
        Assert.Equal(new Vector4(89, 189, 111, 211), fog.StaticViewport!.ToVector4());
        Assert.Equal(new Vector4(89, 189, 111, 211), fog.Summary!.ToVector4());
        Assert.Equal(0, fog.CoverAt(new Vector2(100, 200)), 0.05f);
        // Thirty units from the beacon is outside the baked area, where the full cloud strength
        // remains.
        Assert.Equal(1, fog.CoverAt(new Vector2(130, 200)));

        // Half the range away: green 0.75, and the cloud keeps a quarter of its strength.
        Assert.Equal(0.25f, FogOfWar.Viewport.Cover(0, 0.75f, 1), 4);
        Assert.Equal(0.25f, fog.CoverAt(new Vector2(105, 200)), 0.04f);
        beacon.Dispose();
    }

    /// <summary>
    /// Green scales the cloud down: 0.5 × (1 − 0.75) = 0.125. Red moves it towards 1: 0.5 + 0.6 ×
    /// (1 − 0.5) = 0.8. With neither, the cloud is unchanged, and green beyond 1 stops at 0 instead
    /// of going negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f, 0.5f, 0.125f)]
    [InlineData(0.6f, 0, 0.5f, 0.8f)]
    [InlineData(0, 0, 0.7f, 0.7f)]
    [InlineData(0, 2, 1, 0)]
    public void CoverBlendsFromTheCloudStrengthTowardsClearOrDark(float red, float green, float cloud, float cover) =>
        Assert.Equal(cover, FogOfWar.Viewport.Cover(red, green, cloud), 4);

    [Fact]
    public void ADarkeningBeaconThickensTheFogAndAMovingOneIsBakedAnewAndBlended()
    {
        // The negative strength makes this beacon darken, so cover at its centre rises well above
        // the cloud's 0.5.
        new Beacon(fog, BeaconType.Static, new Vector3(0, 0, 0), -1, 20);
        fog.CloudStrength = 0.5f;
        test.Seconds(0.6f);
        Assert.True(fog.CoverAt(Vector2.Zero) > 0.95f);

        var walker = test.Scene.Create("Walker", new Vector3(200, 0, 0));
        walker.Add(new DynamicBeacon { Range = 30 });
        test.Seconds(0.6f);
        var version = fog.Version;
        Assert.True(fog.CoverAt(new Vector2(200, 0)) < 0.05f);

        // The beacon is made anew in the frame of the move, and the fog bakes once for it.
        walker.Position = new Vector3(260, 0, 0);
        test.Frames(2);
        Assert.Equal(version + 1, fog.Version);
        Assert.Single(fog.DynamicBeacons);
        // Above zero while the picture from before the move is still being blended out, and
        // exactly zero once the blend is over.
        Assert.True(fog.Parameters.GetFloat("PreviousPercent") > 0);
        test.Seconds(1);
        Assert.Equal(0, fog.Parameters.GetFloat("PreviousPercent"));
        Assert.True(fog.CoverAt(new Vector2(260, 0)) < 0.05f);
        // The walker is now 60 away with a range of 30, so its old place falls back to the bare
        // cloud strength.
        Assert.Equal(0.5f, fog.CoverAt(new Vector2(200, 0)), 0.05f);

        walker.Active = false;
        test.Frames();
        Assert.Empty(fog.DynamicBeacons);
    }

    [Fact]
    public void AWalkerIsFollowedAStepAtATimeAndItsBakesPaintOverTheSamePictures()
    {
        new Beacon(fog, BeaconType.Static, Vector3.Zero, 1, 40);
        var walker = test.Scene.Create("Walker", new Vector3(20, 0, 0));
        walker.Add(new DynamicBeacon { Range = 30 });
        test.Frames(2);
        // Textures are told apart by reference, so the set counts picture objects and not equal
        // contents.
        var (version, pictures) = (fog.Version, new HashSet<Texture>(ReferenceEqualityComparer.Instance));

        // Half a metre a frame: a bake for every two metres, over three pictures that take turns.
        for (var step = 1; step <= 40; step++)
        {
            walker.Position = new Vector3(20 + step * 0.5f, 0, 0);
            test.Frames();
            pictures.Add(fog.Summary!.Map!);
        }

        // Forty steps of 0.5 cover 20 metres, which at one bake for every two metres makes 10,
        // with one either way allowed for where the steps fall.
        Assert.InRange(fog.Version - version, 9, 11);
        Assert.InRange(pictures.Count, 2, 3);
        // The walk ends at X = 40, the rim of the static beacon, where clearing by squared
        // distance has dropped to nothing; the clear spot is therefore the walker's.
        Assert.True(fog.CoverAt(new Vector2(40, 0)) < 0.05f);
    }

    [Fact]
    public void WithoutAFogBeaconComponentsWaitAndJoinOneThatAppears()
    {
        // A separate app is needed because the shared scene already has a fog from the
        // constructor.
        using var bare = new TestApp();
        var post = bare.Scene.Create("Post", new Vector3(5, 0, 5));
        var beacon = post.Add(new StaticBeacon());
        bare.Frames(2);
        Assert.Null(beacon.Beacon);

        var late = bare.Scene.Create(FogOfWar.EntityName).Add(new FogOfWar());
        bare.Frames(2);
        Assert.Same(late, beacon.Beacon?.Fog);
        Assert.Single(late.StaticBeacons);
    }

    public void Dispose() => test.Dispose();
}
