/*
 * Runs the soak's random play on small scenes, checking that an injected fault ends it with a
 * timed report, and that a healthy scene gives no report and the same input for the same seed.
 */
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The soak's random play, and the faults that it catches and names.</summary>
public sealed class SoakJourneys
{
    /// <summary>
    /// Each row holds the fault's name for the failure message, the action that causes it, and a
    /// text that the soak's report must contain.
    /// </summary>
    public static TheoryData<string, Action<Entity>, string> Faults => new()
    {
        { "an exception", _ => throw new InvalidOperationException("the rope snapped"), "the rope snapped" },
        { "a position that is no number", entity => entity.Position = new Vector3(float.NaN, 0, 0), "Trouble is at" },
        { "a fall through the ground", entity => entity.Position = new Vector3(0, -500, 0), "below the world" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASoakStopsAtTheFirstFaultAndSaysWhen(string fault, Action<Entity> doIt, string expected)
    {
        // The fault comes after 2 seconds of a 10 second run, so the report must begin with "after
        // 2."; any fraction of that second passes.
        using var driver = Driver.Headless(new DriverOptions { Scenes = [JourneyScenes.Failing(doIt, after: 2)] });
        driver.Load(JourneyScenes.Yard);
        var found = new Soak(driver, seed: 5).Run(seconds: 10);
        Assert.True(found is not null, $"The soak missed {fault}.");
        Assert.Contains(expected, found, StringComparison.Ordinal);
        Assert.StartsWith("after 2.", found, StringComparison.Ordinal);
    }

    [Fact]
    public void ASoakOfAHealthySceneFindsNothingAndRepeatsFromItsSeed()
    {
        Assert.Equal(Hands(seed: 11), Hands(seed: 11));
        Assert.NotEqual(Hands(seed: 11), Hands(seed: 12));
    }

    /// <summary>
    /// Plays 20 seconds on a fresh driver and joins each recorded frame's input into one text, so
    /// two runs compare equal only if every frame agrees.
    /// </summary>
    private static string Hands(long seed)
    {
        using var driver = Driver.Headless(new DriverOptions { Seed = seed, Scenes = [JourneyScenes.WithRecorder()] });
        driver.Load(JourneyScenes.Yard);
        Assert.Null(new Soak(driver, seed).Run(seconds: 20));
        var frames = driver.Scene.Named("Recorder").Get<InputRecorder>().Frames;
        return string.Join(';', frames.Select(frame => $"{frame.Held}{frame.Position}{frame.Delta}{frame.Wheel}"));
    }
}
