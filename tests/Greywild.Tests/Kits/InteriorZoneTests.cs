/*
 * Moves a player's body in and out of a trigger box and checks what the sky makes of it. The zone
 * raises or lowers the sky's count of interiors, and the sky fades its light and its Indoors value
 * to follow. Bodies are placed by setting their position, and time must then run before the
 * physics reports the overlap; the tests wait 0.1 seconds for the count and longer for the fade.
 */
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Tests.Kits;

/// <summary>A sky over open ground with a cave-sized interior zone, and a player's body that walks in and out.</summary>
public sealed class InteriorZoneTests : IDisposable
{
    private static readonly Vector3 Outside = new(30, 1, 0);
    private static readonly Vector3 Inside = new(0, 1, 0);

    private readonly TestApp test = new();
    private readonly Sky sky;
    private readonly InteriorZone zone;
    private readonly Entity player;

    public InteriorZoneTests()
    {
        sky = test.Scene.Create("Sky").Add(new Sky());
        // Noon gives the light tests a bright sun to fade from.
        sky.Time.TimeOfDay = 12;
        var cave = test.Scene.Create("Cave", Inside);
        // The box is centred on Inside and reaches 5 m to each side, so Outside, at x = 30, is
        // well clear of it.
        cave.Add(new BoxCollider { Size = new Vector3(10, 6, 10), IsTrigger = true });
        zone = cave.Add(new InteriorZone());
        player = Body(PlayerTags.Body, Outside);
        test.Seconds(0.2f);
    }

    [Fact]
    public void WalkingInTakesTheSkyIndoorsSmoothlyAndWalkingOutGivesItBack()
    {
        // The outdoor light is read before the player moves, as the measure for both the fade and
        // the return.
        var sunlight = test.App.Graphics.Atmosphere.LightColor.Luminance;
        player.Position = Inside;
        test.Seconds(0.1f);
        Assert.True(zone.IsPlayerInside);
        Assert.Equal(1, sky.Interiors);

        var light = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            test.Frames();
            light.Add(test.App.Graphics.Atmosphere.LightColor.Luminance);
        }

        // Neighbouring frames are compared in pairs, and none may lose as much as a twentieth of
        // the full sunlight. A sudden switch to darkness would fail here even though the last
        // value would still be right.
        Assert.All(light.Zip(light.Skip(1)), pair => Assert.True(pair.First - pair.Second < sunlight * 0.05f));
        Assert.Equal(0, light[^1], 3);
        Assert.Equal(1, sky.Indoors);
        Assert.False(test.App.Graphics.Atmosphere.ShowsSky);

        player.Position = Outside;
        test.Seconds(2);
        Assert.Equal((0, 0f), (sky.Interiors, sky.Indoors));
        Assert.Equal(sunlight, test.App.Graphics.Atmosphere.LightColor.Luminance, 3);
    }

    [Fact]
    public void TheZoneCountsOnceForTwoCollidersAndOnlyForThePlayersTag()
    {
        // The untagged body stays in the cave for the rest of the test, so the later counts also
        // show that it adds nothing.
        var stranger = Body("Untagged", Outside);
        stranger.Position = Inside;
        test.Seconds(0.1f);
        Assert.Equal(0, sky.Interiors);

        // The feet carry the player's tag too, so two matching colliders enter together. The sky
        // must still count one interior, and must be back at 0 after both have left, with nothing
        // left over.
        var feet = player.AddChild("Feet", new Vector3(0, -0.6f, 0));
        feet.Tag = PlayerTags.Body;
        feet.Add(new SphereCollider { Radius = 0.2f });
        player.Position = Inside;
        test.Seconds(0.1f);
        Assert.Equal(1, sky.Interiors);

        player.Position = Outside;
        test.Seconds(0.1f);
        Assert.Equal(0, sky.Interiors);
    }

    [Fact]
    public void TeleportingOutOrSwitchingTheZoneOffLetsTheSkyGo()
    {
        player.Position = Inside;
        test.Seconds(0.1f);
        // The jump passes through no doorway, so the zone has to notice that the overlap has ended
        // wherever the body went.
        player.Position = new Vector3(500, 40, 500);
        test.Seconds(0.1f);
        Assert.Equal(0, sky.Interiors);

        player.Position = Inside;
        test.Seconds(0.1f);
        // No frame runs between switching off and the assertions, so the zone must release the sky
        // at once instead of waiting for the next physics step.
        zone.Enabled = false;
        Assert.Equal(0, sky.Interiors);
        Assert.False(zone.IsPlayerInside);
    }

    [Fact]
    public void TheHooksRunAroundTheSkysOwnHandling()
    {
        var seen = new List<string>();
        // The room lies 40 m from the cave, so only the hooked zone is entered and the sky's count
        // is its doing alone.
        var room = test.Scene.Create("Room", new Vector3(-40, 1, 0));
        room.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        room.Add(new HookedZone(seen, sky));
        test.Frames();

        player.Position = room.Position;
        test.Seconds(0.1f);
        player.Position = Outside;
        test.Seconds(0.1f);

        // Both notes read 0 because the first hook runs before the sky counts the room and the
        // second after it has let the room go. A hook on the wrong side would note 1.
        Assert.Equal(["entering with 0 inside", "left with 0 inside"], seen);
    }

    public void Dispose() => test.Dispose();

    private Entity Body(string tag, Vector3 position)
    {
        var body = test.Scene.Create("Body", position);
        body.Tag = tag;
        body.Layer = Layers.Player;
        body.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f });
        body.Add(new RigidBody { IsKinematic = true });
        return body;
    }

    /// <summary>A zone that notes how many interiors the sky counts as the player enters and leaves.</summary>
    private sealed class HookedZone(List<string> seen, Sky sky) : InteriorZone
    {
        protected override void BeforeEntering() => seen.Add($"entering with {sky.Interiors} inside");

        protected override void AfterLeaving() => seen.Add($"left with {sky.Interiors} inside");
    }
}
