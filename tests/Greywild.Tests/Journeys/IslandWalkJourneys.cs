/*
 * Checks where the player stands on arrival, then runs them from the beach towards the lookout
 * ridge with held keys. The walk is watched frame by frame for two failures, sinking below the
 * terrain and ceasing to get closer, so a failure reports the moment and place it happened. Both
 * tests start from Island, which lets ten frames pass before handing over the driver.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The player on the island, walked with keys and mouse.</summary>
public sealed class IslandWalkJourneys
{
    /// <summary>Game seconds in which the player must get a good way further towards the goal.</summary>
    private const float SnagSeconds = 4;

    [Fact]
    public void ThePlayerStartsOnTheBeachFacingInland()
    {
        using var driver = Island();
        var player = driver.Player();
        var beach = Greywild2Island.LandingBeach;
        var fromBeach = Vector2.Distance(new Vector2(player.Position.X, player.Position.Z), beach.Center);
        Assert.InRange(fromBeach, 0, beach.Radius);
        Assert.Equal(driver.App.Physics.TerrainHeight(player.Position), player.Position.Y, 0.1f);
        Assert.True(player.Get<FirstPersonController>().IsGrounded);
        // The negated flat position points at the world origin, which serves as inland here; a dot
        // product of 0.95 allows about 18 degrees off that line.
        Assert.InRange(Vector3.Dot(player.Forward, -player.Position.Flat().Normalized()), 0.95f, 1);
        Assert.Equal(GroundSurface.Sand, player.Get<FootstepPlayer>().Underfoot());
        Assert.Null(driver.Scene.FindNamed("Survey Camera"));
        Assert.True(driver.Input.PointerCaptured);
    }

    [Fact]
    public void AMinutesWalkFromTheBeachTowardsTheRidgeNeverSinksOrSnags()
    {
        using var driver = Island();
        var player = driver.Player();
        var ridge = Greywild2Island.Lookout.Center.AtHeight(0);
        var start = player.Position;
        var lowest = float.PositiveInfinity;
        var (lastCheck, bestDistance) = (0f, Distance(player, ridge));
        driver.Hold(Key.W);
        driver.Hold(Key.Shift);
        // Time modulo 2 falls below one frame's length about once every two seconds, beginning at
        // 0, and those passes turn the player instead of calling Frames.
        for (var time = 0f; time < 65; time += driver.FrameSeconds)
        {
            // Steer towards the ridge now and then, as a player glances at the landmark.
            if (MathF.Abs(time % 2) < driver.FrameSeconds)
                driver.TurnToward(ridge with { Y = player.Position.Y }, seconds: 0);
            else
                driver.Frames();

            var feet = player.Position;
            var below = driver.App.Physics.TerrainHeight(feet);
            lowest = MathF.Min(lowest, feet.Y - below);
            Assert.True(feet.Y > below - 1, $"at {time:F1} s the feet are at {feet.Y:F2}, the ground at {below:F2}");

            // Only a gain of more than 1 m on the best distance restarts the snag timer: from a
            // best of 200 m, 199.5 leaves it running and 198.9 resets it. Jittering on the spot
            // therefore still fails after SnagSeconds.
            var distance = Distance(player, ridge);
            if (distance < bestDistance - 1)
                (bestDistance, lastCheck) = (distance, time);
            Assert.True(time - lastCheck < SnagSeconds, $"snagged at {feet} after {time:F1} s");
            if (distance < 20)
                break;
        }

        // This is the straight line from start to end, so detours add nothing towards the 300 m.
        var walked = Vector3.Distance(start.Flat(), player.Position.Flat());
        driver.Release(Key.W);
        driver.Release(Key.Shift);
        Assert.True(walked > 300, $"walked only {walked:F0} m");
        Assert.True(lowest > -1, $"sank {lowest:F2} m into the ground");
        Assert.False(player.Get<PlayerDamageHandler>().IsDead);
    }

    /// <summary>
    /// Only the player's position is flattened, so the goal must already lie at height 0, as the
    /// ridge does.
    /// </summary>
    private static float Distance(Entity player, Vector3 goal) => Vector3.Distance(player.Position.Flat(), goal);

    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        return driver;
    }
}
