/*
 * Checks the playtest driver that the other journeys rest on. Most input tests take a driver from
 * Yard, whose scene holds an InputRecorder noting the input of each frame, then make one gesture
 * and read the recorded frames. Times become frame counts at sixty frames a second, so the
 * recorder must start empty for the counts to hold. The remaining tests cover scene loading,
 * faults thrown by components and the settings folder.
 */
using Greywild.Content.Scenes;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The playtest driver itself: every scene loads and plays, frames run as asked, and a press lasts one frame.
/// </summary>
public sealed class DriverJourneys
{
    [Fact]
    public void EveryGameSceneLoadsAndPlays()
    {
        using var driver = Driver.Headless();
        // Start reports whether it found the first scene, so the expected value is worked out from
        // the scene list instead of being fixed to true.
        Assert.Equal(GameScenes.All.Any(scene => scene.Name == GameScenes.First), driver.Start());
        foreach (var scene in GameScenes.All)
        {
            // The splash and the loading scene move on by themselves, so the name is read at once.
            driver.Load(scene.Name);
            Assert.Equal(scene.Name, driver.Scene.Name);
            // Three seconds give the scene's components time to run; one that throws would end the
            // test with a PlaytestFailure.
            driver.Seconds(3);
        }
    }

    [Fact]
    public void AScenePlaysTheFramesAskedFor()
    {
        using var driver = Yard(out var recorder);
        driver.Frames(10);
        driver.Seconds(0.5f);
        Assert.Equal(JourneyScenes.Yard, driver.Scene.Name);
        // Half a second is 30 frames, added to the 10 asked for directly.
        Assert.Equal(10 + 30, recorder.Frames.Count);
    }

    [Fact]
    public void APressIsOneFrameDownAndThenUp()
    {
        using var driver = Yard(out var recorder);
        driver.Press(Key.E);
        // Press runs two frames by itself: down in the first, up in the second, which also carries
        // the release.
        Assert.Equal([true, false], recorder.Frames.Select(frame => frame.Held));
        Assert.Equal(1, recorder.Frames.Count(frame => frame.Pressed));
        Assert.True(recorder.Frames[^1].Released);
    }

    [Fact]
    public void AHeldKeyStaysDownUntilReleased()
    {
        using var driver = Yard(out var recorder);
        driver.HoldFor(Key.E, 0.5f);
        // 0.5 s at 60 frames a second is 30 held frames; the press and the release are each
        // reported once, not repeated while the key is down.
        Assert.Equal(30, recorder.Frames.Count(frame => frame.Held));
        Assert.Equal(1, recorder.Frames.Count(frame => frame.Pressed));
        Assert.Equal(1, recorder.Frames.Count(frame => frame.Released));
    }

    [Fact]
    public void AClickHoldsTheButtonForSomeFramesWhereItPoints()
    {
        using var driver = Yard(out var recorder, Key.MouseLeft);
        driver.Click(new Vector2(300, 200));
        var held = recorder.Frames.Where(frame => frame.Held).ToList();
        Assert.Equal(Driver.ClickFrames, held.Count);
        Assert.All(held, frame => Assert.Equal(new Vector2(300, 200), frame.Position));
        // The pointer gets a frame at the target before the button goes down, so the recording
        // starts with an unheld frame.
        Assert.False(recorder.Frames[0].Held);
        Assert.True(recorder.Frames[^1].Released);
    }

    [Fact]
    public void ADragHoldsTheButtonAllTheWayAndRestsAtTheEnd()
    {
        using var driver = Yard(out var recorder, Key.MouseLeft);
        driver.Drag(new Vector2(100, 100), new Vector2(400, 100), seconds: 0.25f);
        var held = recorder.Frames.Where(frame => frame.Held).Select(frame => frame.Position.X).ToList();
        Assert.Equal(100, held[0]);
        // Comparing the positions with their sorted copy proves that the pointer never moves
        // backwards.
        Assert.Equal(held.Order(), held);
        // The button stays down at the end point for ClickFrames + 1 frames, so a drop target sees
        // the pointer at rest before the release.
        Assert.Equal(Enumerable.Repeat(400f, Driver.ClickFrames + 1), held.TakeLast(Driver.ClickFrames + 1));
    }

    [Fact]
    public void LookingMovesTheMouseByTheWholeAmountOverTime()
    {
        using var driver = Yard(out var recorder);
        driver.Look(new Vector2(120, -30), seconds: 0.25f);
        var moving = recorder.Frames.Where(frame => frame.Delta != Vector2.Zero).ToList();
        // 0.25 s is 15 frames, and the movement is spread over them. The sum is compared to three
        // decimals because adding floats may round.
        Assert.Equal(15, moving.Count);
        var total = moving.Aggregate(Vector2.Zero, (sum, frame) => sum + frame.Delta);
        Assert.Equal(120, total.X, 3);
        Assert.Equal(-30, total.Y, 3);
    }

    [Fact]
    public void TextWheelAndFocusArriveInTheirFrame()
    {
        using var driver = Yard(out var recorder);
        // Hold runs no frame of its own: the key shows up together with the text in frame 0. Type,
        // Scroll and Focus then take one frame each.
        driver.Hold(Key.E);
        driver.Type("camp");
        driver.Scroll(-2);
        driver.Focus(false);
        Assert.Equal("camp", recorder.Frames[0].Text);
        Assert.True(recorder.Frames[0].Held);
        Assert.Equal(-2, recorder.Frames[1].Wheel);
        Assert.False(recorder.Frames[2].Focused);
        // Losing focus lets go of the held key, though no release was asked for.
        Assert.False(recorder.Frames[2].Held);
    }

    [Fact]
    public void AComponentThatThrowsFailsThePlaytestAndIsNamed()
    {
        using var driver = Driver.Headless(new DriverOptions
        {
            Scenes = [JourneyScenes.Failing(_ => throw new InvalidOperationException("broken rope"), after: 0.2f)],
        });
        driver.Load(JourneyScenes.Yard);
        // The component throws after 0.2 s, within this second. The driver turns its exception
        // into a PlaytestFailure that names the entity and keeps the original message.
        var failure = Assert.Throws<PlaytestFailure>(() => driver.Seconds(1));
        Assert.Contains("Fault on Trouble", failure.Message, StringComparison.Ordinal);
        Assert.Contains("broken rope", failure.Message, StringComparison.Ordinal);
        Assert.Contains("error: Fault on Trouble", driver.LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void EachDriverKeepsItsSettingsInAFolderOfItsOwnAndClearsItAway()
    {
        // Declared outside the block because the folder is checked once both drivers are disposed.
        string folder;
        using (var first = Driver.Headless())
        using (var second = Driver.Headless())
        {
            folder = first.DataFolder;
            Assert.NotEqual(first.DataFolder, second.DataFolder);
            first.Store.SetInt("volume", 7);
            // Flush puts the settings on disk, which the file check below needs.
            Assert.True(first.Store.Flush());
            Assert.True(File.Exists(Path.Combine(first.DataFolder, SettingsStore.FileName)));
            Assert.False(second.Store.Has("volume"));
        }

        Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// The caller owns the driver and must dispose it. Watched picks the key or button that the
    /// recorder follows, so the mouse tests pass the left button. Frames recorded before this point
    /// are cleared, which makes frame 0 the first of the gesture under test.
    /// </summary>
    private static Driver Yard(out InputRecorder recorder, Key watched = Key.E)
    {
        var driver = Driver.Headless(new DriverOptions { Scenes = [JourneyScenes.WithRecorder()] });
        driver.Load(JourneyScenes.Yard);
        recorder = driver.Scene.Named("Recorder").Get<InputRecorder>();
        recorder.Watched = watched;
        recorder.Frames.Clear();
        return driver;
    }
}
