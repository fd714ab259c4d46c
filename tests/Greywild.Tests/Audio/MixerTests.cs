/*
 * Checks the mixer's groups, snapshots and exposed parameters, both by the settings it reports and
 * by the level of the sound that comes out. Tests move the app on with test.Seconds or pull audio
 * with Sounds.Mix, and often throw away a first mix so that a change has settled before the
 * measured one.
 */
namespace Greywild.Tests.Audio;

public sealed class MixerTests
{
    [Fact]
    public void A_snapshot_is_blended_in_over_its_time()
    {
        using var test = new TestApp();
        var mixer = test.App.Audio.Mixer;
        var quiet = mixer.AddSnapshot("quiet").Set(mixer.Music, volumeDb: -20, lowPassHz: 1000);
        var music = Sounds.Source(test, Sounds.Sine(200, 2f), loop: true);
        music.Group = mixer.Music;
        music.Play();

        mixer.TransitionTo(quiet, seconds: 1);
        test.Seconds(0.5f);

        // Volume is blended as gain, not in decibels: -20 dB is a gain of 0.1, so halfway is 0.55,
        // about -5.2 dB, where a blend in decibels would give -10.
        Assert.Equal(Decibels.FromGain((1 + 0.1f) / 2), mixer.Music.VolumeDb, 0.1f);
        // The cut-off is blended by ratio: halfway from 20000 to 1000 Hz is their geometric mean,
        // about 4472 Hz.
        Assert.Equal(MathF.Sqrt(20000 * 1000), mixer.Music.LowPassHz, 50f);
        Assert.Equal(0.55f * 0.5f / MathF.Sqrt(2), Sounds.Mix(test.App, 0.1f).LeftRms, 0.01f);
        Assert.Equal(0, mixer.Effects.VolumeDb);

        // This brings the total to 1.1 s, past the end of the one-second blend.
        test.Seconds(0.6f);
        Assert.Equal(-20, mixer.Music.VolumeDb, 0.01f);
        Assert.Equal(1000, mixer.Music.LowPassHz, 0.5f);
        Assert.Same(quiet, mixer.Snapshot);

        mixer.TransitionTo(MixNames.Normal, seconds: 0);
        Assert.Equal(0, mixer.Music.VolumeDb);
    }

    [Fact]
    public void A_set_parameter_holds_against_snapshots_until_it_is_cleared()
    {
        using var test = new TestApp();
        var mixer = test.App.Audio.Mixer;
        var silent = mixer.AddSnapshot("silent").Set(mixer.Music, volumeDb: -80);

        mixer.SetFloat(MixNames.MusicVolume, -6);
        mixer.TransitionTo(silent, seconds: 0);

        Assert.Equal(-6, mixer.GetFloat(MixNames.MusicVolume));
        Assert.Equal(-6, mixer.Music.VolumeDb);
        // The snapshot took effect beneath the set value, so clearing it uncovers -80 and not the
        // level from before the transition.
        mixer.ClearFloat(MixNames.MusicVolume);
        Assert.Equal(-80, mixer.GetFloat(MixNames.MusicVolume));
        Assert.Throws<KeyNotFoundException>(() => mixer.SetFloat("MusicVolme", 0));
    }

    [Fact]
    public void Groups_nest_and_exposed_parameters_reach_any_setting()
    {
        using var test = new TestApp();
        var mixer = test.App.Audio.Mixer;
        var cave = mixer.AddGroup("CaveMusic", mixer.Music);
        mixer.Expose("CaveMusicVol", cave, MixerSetting.Volume);
        mixer.Expose("lowpass", cave, MixerSetting.LowPass);
        var music = Sounds.Source(test, Sounds.Sine(200, 1f), loop: true);
        music.Group = cave;
        music.Play();

        mixer.SetFloat("CaveMusicVol", -6);
        mixer.SetFloat(MixNames.MusicVolume, -6);
        mixer.SetFloat("lowpass", 5000);
        Sounds.Mix(test.App, 0.1f);

        Assert.Same(cave, mixer.AddGroup("CaveMusic", mixer.Music));
        Assert.Equal(5000, cave.LowPassHz);
        // Nested groups multiply their gains, so -6 dB on the group and -6 dB on its parent make
        // -12 dB, about 0.25 of the sine's RMS.
        Assert.Equal(Decibels.ToGain(-12) * 0.5f / MathF.Sqrt(2), Sounds.Mix(test.App, 0.1f).LeftRms, 0.003f);
        mixer.SetFloat(MixNames.MasterVolume, -80);
        Sounds.Mix(test.App, 0.05f);
        // At -80 dB the output is exactly zero, not merely faint.
        Assert.Equal(0, Sounds.Mix(test.App, 0.05f).Peak);
    }

    [Theory]
    [InlineData(100, 0.97f, 1.01f)]
    [InlineData(5000, 0, 0.02f)]
    public void A_low_pass_muffles_what_lies_above_its_cut_off(float hertz, float least, float most)
    {
        using var test = new TestApp();
        var mixer = test.App.Audio.Mixer;
        // The source below is given no group, so the test also relies on ungrouped sounds going
        // through Effects.
        mixer.TransitionTo(mixer.AddSnapshot("muffled").Set(mixer.Effects, lowPassHz: 500), 0);
        var clip = Sounds.Sine(hertz, 0.5f);
        Sounds.Source(test, clip, loop: true).Play();
        Sounds.Mix(test.App, 0.2f);

        var ratio = Sounds.Mix(test.App, 0.2f).LeftRms / (0.5f / MathF.Sqrt(2));

        Assert.InRange(ratio, least, most);
    }
}
