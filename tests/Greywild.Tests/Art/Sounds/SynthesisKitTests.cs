/*
 * Checks the filters, noises, seams, click measure, cave echo and finishing by measuring
 * synthesised waves, not by comparing stored samples. A test builds a wave, runs a part of the kit
 * over it and reads a level, a spectrum or a click score. Some tests also hand a deliberately
 * spoilt wave to the assertions of SoundCatalogueTests and expect them to throw, which shows that
 * those checks can notice the fault. Random waves come from a seeded Rng shared within a test, so
 * changing the order of the calls changes the waves.
 */
using Greywild.Art.Sounds;

namespace Greywild.Tests.Art.Sounds;

/// <summary>The parts of the synthesis kit whose faults would not show as a broken clip, only as a worse one.</summary>
public sealed class SynthesisKitTests
{
    [Theory]
    [InlineData("low-pass", 100, 10000, -30)]
    [InlineData("high-pass", 10000, 100, -30)]
    [InlineData("band-pass", 2000, 200, -15)]
    [InlineData("band-pass", 2000, 15000, -15)]
    public void Filters_pass_their_band_and_cut_the_rest(string kind, float passed, float cut, float cutDb)
    {
        float[] Filter(float hertz)
        {
            var tone = Oscillator.Tone(0.5f, hertz);
            return kind switch
            {
                "low-pass" => tone.LowPass(1000),
                "high-pass" => tone.HighPass(1000),
                _ => tone.BandPass(2000, 2),
            };
        }

        // The first quarter second is skipped so that the filter's start-up does not count. A
        // sine's RMS is its peak divided by the root of two, so the factor brings a full-scale
        // tone to 0 dB.
        float Level(float hertz) => Decibels.FromGain(Filter(hertz)[Wave.Frames(0.25f)..].Rms() * MathF.Sqrt(2));

        Assert.InRange(Level(passed), -1, 1);
        Assert.True(Level(cut) < cutDb, $"{kind} lets {cut} Hz through at {Level(cut):F1} dB");
    }

    [Fact]
    public void Pink_and_brown_noise_fall_with_frequency_and_the_measure_of_whiteness_tells_them_from_white()
    {
        var rng = new Rng(7);
        var white = Enumerable.Range(0, Wave.Rate).Select(_ => rng.Spread(1)).ToArray();
        var pink = Noises.Pink(rng, 1);
        var brown = Noises.Brown(rng, 1);

        double Spread(float[] wave) => new Spectrum(wave, Wave.Rate).Spread(125, 8000);
        double Fall(float[] wave)
        {
            var octaves = new Spectrum(wave, Wave.Rate).Octaves();
            // The centres come from doubling 62.5, which a float holds exactly, so 250 and 4000
            // can be matched with ==.
            return octaves.First(o => o.Hertz == 250).Decibels - octaves.First(o => o.Hertz == 4000).Decibels;
        }

        Assert.True(Spread(white) < 3, $"white {Spread(white):F1} dB");
        Assert.True(Spread(pink) > SoundCatalogueTests.MinimumSpread, $"pink {Spread(pink):F1} dB");

        // Four octaves: pink falls 3 dB an octave, brown 6.
        Assert.InRange(Fall(pink), 10, 14);
        Assert.InRange(Fall(brown), 21, 27);
    }

    [Fact]
    public void A_crossfaded_loop_has_no_step_at_its_seam_where_a_plain_cut_has_one()
    {
        // 441.7 Hz does not fit a whole number of cycles into the loop.
        var tone = Oscillator.Tone(1.25f, 441.7f);

        // One second holds 441.7 cycles, so the plain cut ends 0.7 of the way through a cycle and
        // jumps from there to the start.
        Assert.ThrowsAny<Exception>(() => SoundCatalogueTests.AssertSeamless(tone[..Wave.Frames(1)]));
        SoundCatalogueTests.AssertSeamless(Seam.Crossfade(tone, 0.25f));
    }

    [Fact]
    public void A_click_stands_out_from_tones_noise_and_strikes_and_a_cold_filter_shows_at_a_seam()
    {
        var rng = new Rng(3);
        var stepped = Oscillator.Tone(0.2f, 217).Gain(0.3f);
        // By 0.1 s the tone has run 21.7 cycles, so clearing the rest drops it to zero from
        // partway through a swing.
        stepped.AsSpan(Wave.Frames(0.1f)).Clear();
        // Half a second holds 20 whole cycles of 40 Hz, so the bare tone loops cleanly and only
        // the filter's start from rest can upset the seam.
        var cold = Oscillator.Tone(0.5f, 40, Waveform.Triangle).LowPass(200);
        var warm = Seam.Through(Oscillator.Tone(0.5f, 40, Waveform.Triangle), wave => wave.LowPass(200));

        Assert.True(Clicks.Worst(stepped, Wave.Rate) > 20, "a tone cut mid-cycle clicks");
        Assert.True(Clicks.Worst(Oscillator.Tone(0.2f, 200), Wave.Rate) < 8, "a steady tone");
        Assert.True(Clicks.Worst(Noises.Pink(rng, 0.5f), Wave.Rate) < 8, "pink noise");
        for (var take = 0; take < 4; take++)
        {
            // The silence in front puts the onset inside the wave, where a jump at the first
            // sample of the strike can be measured.
            float[] strike = [.. Wave.Silence(0.01f), .. Oscillator.Struck(300, [new(1, 1, 0.1f), new(2.7f, 0.5f, 0.05f)], rng)];
            Assert.True(Clicks.Worst(strike, Wave.Rate) < 8, $"a struck body starting at its own phase, take {take}");
        }

        Assert.ThrowsAny<Exception>(() => SoundCatalogueTests.AssertNoClickAtTheSeam(cold, Wave.Rate));
        SoundCatalogueTests.AssertNoClickAtTheSeam(warm, Wave.Rate);
    }

    [Fact]
    public void A_sound_that_stops_dead_is_found()
    {
        var tone = Oscillator.Tone(0.2f, 300);
        // The cut comes after 30 whole cycles, so the sudden end must be found even without a
        // large jump in the waveform.
        tone.AsSpan(Wave.Frames(0.1f)).Clear();

        Assert.ThrowsAny<Exception>(() => SoundCatalogueTests.AssertNeverCutOff(tone, Wave.Rate, loops: false));
        SoundCatalogueTests.AssertNeverCutOff(Oscillator.Ping(300, 0.001f, 0.01f), Wave.Rate, loops: false);
    }

    [Fact]
    public void Effects_run_through_a_loop_ring_on_across_its_seam()
    {
        var loop = Wave.Silence(1);
        // Placed at 0.9 s in a loop of one second, the 0.3 s tone has 0.1 s before the end and 0.2
        // s wrapped to the start.
        loop.AddWrapped(Oscillator.Tone(0.3f, 800).Shape(Envelope.Hit(0.001f, 0.02f)), 0.9f);

        Assert.True(loop[Wave.Frames(0.05f)] != 0, "a sound added near the end goes on at the start");
        SoundCatalogueTests.AssertSeamless(Seam.Through(loop, wave => wave.Cave(decay: 1.5f, wet: 0.6f)));
    }

    [Fact]
    public void The_cave_tail_falls_by_sixty_decibels_in_its_decay_time()
    {
        var impulse = Wave.Silence(2.5f);
        impulse[0] = 1;
        var tail = impulse.Cave(decay: 1, wet: 1);
        tail[0] = 0;

        // In decibels, unclamped: the mixer's conversion stops at its silence, far above this tail's end.
        float Level(float from) => 20 * MathF.Log10(tail[Wave.Frames(from)..Wave.Frames(from + 0.1f)].Rms());
        // The two windows start one second apart, which is the decay asked for, so the fall should
        // be near -60 dB.
        var fall = Level(1.1f) - Level(0.1f);

        Assert.InRange(fall, -70, -50);
    }

    [Fact]
    public void Finishing_takes_out_an_offset_without_moving_the_ends_and_sets_the_peak()
    {
        var wave = Oscillator.Tone(0.5f, 300).Shape(Envelope.Hit(0.01f, 0.1f));
        // The offset fades from 0.3 to about 0.11 after 4000 frames, so subtracting one constant
        // would push the ends away from zero.
        for (var i = 0; i < wave.Length; i++)
            wave[i] += 0.3f * MathF.Exp(-i / 4000f);

        var clip = Finish.OneShot("test", 0, wave, Wave.Rate);

        Assert.True(MathF.Abs(clip.Samples.Mean()) < 1e-4f);
        Assert.Equal(Decibels.ToGain(Wave.Ceiling), clip.Samples.Peak(), 3);
        Assert.Equal(0, clip.Samples[0], 3);
        Assert.Equal(0, clip.Samples[^1], 3);
    }
}
