/*
 * Exercises RandomMusic on an entity built in code, with a bed that loops and three layers that do
 * not. The test framework constructs the class anew for each test, so the constructor's app, mixer
 * and music are not shared, and Dispose ends them. The tests drive the component through
 * StartMusic and StopMusic, let game time pass with Seconds, then read its sources, its flags and
 * the mixer's current snapshot.
 */
using Greywild.Game.World.Music;

namespace Greywild.Tests.Game.World;

/// <summary>The layered music's starts, stops and rolls, on silent clips of a few seconds.</summary>
public sealed class RandomMusicTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly RandomMusic music;

    public RandomMusicTests()
    {
        var mixer = test.App.Audio.Mixer;
        var entity = test.Scene.Create("Music");
        // Each layer gets a child entity and a source of its own, so one can sound while another
        // is silent.
        AudioSource Layer(string name, bool loops) =>
            entity.AddChild(name).Add(new AudioSource { SpatialBlend = 0, Loop = loops });
        var bed = Layer("Bed", loops: true);
        bed.Clip = Clip("bed", 12);
        music = entity.Add(new RandomMusic
        {
            bed = bed,
            melody = Layer("Melody", false),
            perc = Layer("Perc", false),
            fx = Layer("Fx", false),
            volUp = mixer.AddSnapshot("up"),
            volDown = mixer.AddSnapshot("down").Set(mixer.Music, -60),
            melodyArray = [Clip("melody", 30)],
            percArray = [Clip("perc", 30)],
            fxArray = [],
        });
        test.Frames();
    }

    [Fact]
    public void RollsComeEveryTwoBarsAndStartOnlySilentLayers()
    {
        // 60 / 95 is about 0.632 seconds a beat, so eight beats make about 5.05 seconds. The
        // 5-second wait below therefore ends just before the first roll.
        Assert.Equal(60f / 95 * 4 * 2, music.triggerTime, 4);
        music.StartMusic();
        Assert.True(music.bed.IsPlaying);
        test.Seconds(5);
        Assert.False(music.melody.IsPlaying || music.perc.IsPlaying);

        // Long clips, so that what one roll starts is still playing at every later roll.
        test.Seconds(60);
        Assert.True(music.melody.IsPlaying);
        Assert.True(music.perc.IsPlaying);
        Assert.False(music.fx.IsPlaying);
        Assert.InRange(music.timer, 0, music.triggerTime);
    }

    [Fact]
    public void AStopFadesForThreeSecondsAndAReturnBeforeItEndsKeepsTheMusic()
    {
        music.StartMusic();
        music.StopMusic();
        Assert.Same(music.volDown, test.App.Audio.Mixer.Snapshot);
        test.Seconds(2);
        // The start comes 2 seconds into the 3-second fade. The 5 seconds that follow run well
        // past the moment the stop would have ended, so a stop left pending would silence the bed.
        music.StartMusic();
        Assert.Same(music.volUp, test.App.Audio.Mixer.Snapshot);
        test.Seconds(5);
        Assert.True(music.musicPlaying);
        Assert.True(music.bed.IsPlaying);

        music.StopMusic();
        music.StopMusic();
        test.Seconds(3.2f);
        Assert.False(music.musicPlaying);
        Assert.False(music.bed.IsPlaying);
    }

    [Fact]
    public void AStopOnSilenceIsCancelledByTheNextStartAndTimeScaleZeroHoldsIt()
    {
        music.StopMusic();
        test.Seconds(1);
        music.StartMusic();
        // The stop is now 5 seconds old, past its 3-second wait, so only a cancelled one leaves
        // the bed playing.
        test.Seconds(4);
        Assert.True(music.bed.IsPlaying);

        music.StopMusic();
        // The time scale is requested through a component, which is what Holder is for here. With
        // time at zero, 5 seconds of waiting must not use up the fade.
        test.App.Scene.Create("Pause").Add(new Holder()).RequestTimeScale(0);
        test.Seconds(5);
        Assert.True(music.musicPlaying);
    }

    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 8000);

    /// <summary>An empty component for the music's sources to hang from.</summary>
    private sealed class Holder : Component;

    public void Dispose() => test.Dispose();
}
