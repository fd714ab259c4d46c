/*
 * Checks routines, time scale requests and the game clock by running whole frames of 1/60 second,
 * or of 5 seconds in the stall test. Host notes the scene time whenever its routine resumes, so
 * the number of notes tells how often it ran. ScaleHolder asks for a scale in its frame step, so a
 * frame has to run before its request shows on the clock.
 */
namespace Greywild.Tests.Timing;

public sealed class RoutineTests
{
    /// <summary>Runs a routine that notes the time at each of its steps.</summary>
    private sealed class Host : Component
    {
        public List<float> Ticks { get; } = [];

        public IEnumerable<Wait> Tick(float every)
        {
            // The loop never ends by itself, so a routine made from it runs until it is stopped by
            // name or with its entity.
            while (true)
            {
                Ticks.Add(Clock.TimeInScene);
                yield return Wait.Seconds(every);
            }
        }
    }

    /// <summary>Asks for a time scale every frame.</summary>
    private sealed class ScaleHolder : Component
    {
        public float Wanted { get; set; } = 1;

        protected override void OnFrame() => RequestTimeScale(Wanted);
    }

    [Fact]
    public void ARoutineRunsAtOnceThenAfterEachWaitInGameTime()
    {
        using var test = new TestApp();
        var host = test.Scene.Create("host").Add(new Host());
        host.StartRoutine(host.Tick(1));

        Assert.Single(host.Ticks);
        // Notes fall at 0, 1, 2 and 3 seconds, which makes four. The extra 0.05 keeps rounding in
        // the summed frame times from pushing the last one out of the run.
        test.Seconds(3.05f);
        Assert.Equal(4, host.Ticks.Count);
    }

    [Fact]
    public void RoutinesGoOnWhileDisabledAndEndWithTheirEntity()
    {
        using var test = new TestApp();
        var entity = test.Scene.Create("host");
        var host = entity.Add(new Host());
        host.StartRoutine(host.Tick(0.5f));

        host.Enabled = false;
        // This runs 61 frames, just over a second, so the notes at 0, 0.5 and 1 are in.
        test.Seconds(1.02f);
        Assert.Equal(3, host.Ticks.Count);

        // Switching the entity off ends the routine for good, so switching it on again does not
        // resume it and the count stays at 3.
        entity.Active = false;
        entity.Active = true;
        test.Seconds(2);
        Assert.Equal(3, host.Ticks.Count);
    }

    [Fact]
    public void RoutinesCanBeStoppedByName()
    {
        using var test = new TestApp();
        var host = test.Scene.Create("host").Add(new Host());
        host.StartRoutine(host.Tick(0.5f), "slow");
        host.StartRoutine(host.Tick(0.5f), "other");

        host.StopRoutine("slow");
        test.Seconds(1.02f);

        // Both routines note their first step as they start, which makes two. After that only the
        // other one goes on, at 0.5 and 1 second.
        Assert.Equal(2 + 2, host.Ticks.Count);
    }

    [Fact]
    public void TheLowestTimeScaleWinsAndARequestEndsWithItsComponent()
    {
        using var test = new TestApp();
        var pause = test.Scene.Create("pause").Add(new ScaleHolder { Wanted = 0 });
        var slow = test.Scene.Create("slow").Add(new ScaleHolder { Wanted = 0.5f });
        var host = test.Scene.Create("host").Add(new Host());
        test.Frames();
        Assert.Equal(0, test.App.Clock.Scale);

        host.StartRoutine(host.Tick(1));
        test.Seconds(2);
        // The one note comes from the start itself. The wait runs in game time, so 120 frames at
        // scale 0 never finish it.
        Assert.Single(host.Ticks);

        pause.Enabled = false;
        test.Frames();
        Assert.Equal(0.5f, test.App.Clock.Scale);

        slow.Entity.Destroy();
        test.Frames();
        Assert.Equal(1, test.App.Clock.Scale);
    }

    [Fact]
    public void FrameStepsGoOnWhileTimeIsStoppedButPhysicsStepsDoNot()
    {
        using var test = new TestApp();
        test.Scene.Create("pause").Add(new ScaleHolder { Wanted = 0 });
        test.Frames();
        // Read after the frame in which the holder first asks for scale 0, so that the 30 frames
        // compared all follow the request.
        var before = test.App.Clock.Time;

        test.Frames(30);

        Assert.Equal(before, test.App.Clock.Time);
        Assert.Equal(31, test.App.Clock.Frame);
    }

    [Fact]
    public void ALongStallIsClampedNotCaughtUp()
    {
        using var test = new TestApp { FrameSeconds = 5 };
        test.Frames();
        // One frame of 5 seconds moves the clock by LongestFrame, and the rest of the stall is
        // dropped.
        Assert.Equal(Clock.LongestFrame, test.App.Clock.Time, 5);
    }
}
