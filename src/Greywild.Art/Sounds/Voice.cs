namespace Greywild.Art.Sounds;

/// <summary>
/// The centres of the first three resonances of the mouth, in Hz, which make one vowel out of the buzz of the throat.
/// </summary>
public readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel Uh = new(640, 1190, 2390);
    public static readonly Vowel Ah = new(760, 1120, 2500);
    public static readonly Vowel Oh = new(540, 860, 2400);
    public static readonly Vowel Eh = new(540, 1780, 2480);

    /// <summary>The lips closed: little but the lowest resonance gets out.</summary>
    public static readonly Vowel Mm = new(290, 950, 2200);

    /// <summary>Every resonance scaled, as by a smaller or larger mouth.</summary>
    public static Vowel operator *(Vowel vowel, float scale) =>
        new(vowel.F1 * scale, vowel.F2 * scale, vowel.F3 * scale);

    public static Vowel Lerp(Vowel from, Vowel to, float t) =>
        new(float.Lerp(from.F1, to.F1, t), float.Lerp(from.F2, to.F2, t), float.Lerp(from.F3, to.F3, t));
}

/// <summary>
/// The player's voice, without words: a buzzing throat shaped into vowels. Grunts of pain, the last groan, burps, the
/// panting of a body out of breath, and a struggle under water.
/// </summary>
public static class Voice
{
    /// <summary>Each resonance's q and level: the first is the widest and loudest.</summary>
    private static readonly (float Q, float Level)[] Formants = [(6, 1), (8, 0.5f), (10, 0.25f)];

    /// <summary>The vowels a grunt moves between: some stay open, some close to a hum.</summary>
    private static readonly (Vowel From, Vowel To)[] Grunts =
        [(Vowel.Uh, Vowel.Uh), (Vowel.Ah, Vowel.Uh), (Vowel.Eh, Vowel.Uh), (Vowel.Uh, Vowel.Mm), (Vowel.Oh, Vowel.Mm)];

    /// <summary>
    /// A wordless grunt of pain: a throat tone falling in pitch, opening on one vowel and closing on another.
    /// </summary>
    public static float[] Hurt(Rng rng)
    {
        var seconds = rng.Range(0.22f, 0.34f);
        var pitch = rng.Range(105, 140);
        var falling = Envelope.Line((0, pitch * 1.25f), (0.05f, pitch * 1.15f), (seconds, pitch * 0.85f));
        var source = Throat(rng, seconds, falling, breath: 0.25f)
            .Shape(Envelope.Adsr(0.015f, 0.06f, 0.75f, seconds - 0.1f, 0.09f));
        var (from, to) = rng.Pick(Grunts);
        var mouth = rng.Range(0.92f, 1.08f);
        return Mouth(source.Pad(0.05f), from * mouth, to * mouth, seconds).LowPass(3500);
    }

    /// <summary>
    /// An old man's greeting without words: a low, friendly "hm-hm", the second rising a little, through a closed
    /// mouth opening to an "uh".
    /// </summary>
    public static float[] Greeting(Rng rng)
    {
        var seconds = rng.Range(0.6f, 0.8f);
        var pitch = rng.Range(95, 115);
        var gap = seconds * 0.45f;
        var tune = Envelope.Line((0, pitch), (gap * 0.8f, pitch * 0.92f), (gap, pitch), (seconds, pitch * 1.12f));
        var twice = Envelope.Adsr(0.03f, 0.05f, 0.8f, gap - 0.12f, 0.06f);
        var source = Throat(rng, seconds, tune, breath: 0.15f)
            .Shape(t => t < gap ? twice(t) : twice(t - gap));
        return Mouth(source.Pad(0.05f), Vowel.Mm, Vowel.Uh * rng.Range(0.95f, 1.05f), seconds).LowPass(3000);
    }

    /// <summary>A hard blow: a strained, rising "agh" that breaks and falls away with a rough edge.</summary>
    public static float[] HurtBadly(Rng rng)
    {
        var seconds = rng.Range(0.5f, 0.7f);
        var pitch = rng.Range(150, 185);
        var strained = Envelope.Line((0, pitch * 0.9f), (0.08f, pitch * 1.1f), (0.25f, pitch), (seconds, pitch * 0.6f));
        var rough = Envelope.Drift(rng, seconds, 25, 45, 0.35f);
        var source = Throat(rng, seconds, strained, breath: 0.4f)
            .Shape(t => rough(t) * Envelope.Adsr(0.03f, 0.1f, 0.8f, seconds - 0.25f, 0.24f)(t));
        var mouth = rng.Range(0.95f, 1.08f);
        return Mouth(source.Pad(0.05f), Vowel.Ah * mouth, Vowel.Uh * mouth, seconds).LowPass(4000);
    }

    /// <summary>
    /// The last sound: a long groan sinking in pitch and closing, a breath going out, and the body meeting the ground.
    /// </summary>
    public static float[] Death(Rng rng)
    {
        var seconds = rng.Range(1.1f, 1.4f);
        var pitch = rng.Range(125, 145);
        var sinking = Envelope.Line((0, pitch * 1.2f), (0.15f, pitch), (seconds, pitch * 0.55f));
        var fading = Envelope.Drift(rng, seconds, 3, 9, 0.3f);
        var groan = Throat(rng, seconds, sinking, breath: 0.35f)
            .Shape(t => fading(t) * Envelope.Line((0, 0), (0.06f, 1), (seconds * 0.5f, 0.7f), (seconds, 0))(t));
        var mouth = rng.Range(0.95f, 1.05f);
        var voiced = Mouth(groan.Pad(0.05f), Vowel.Ah * mouth, Vowel.Mm * mouth, seconds);
        var exhale = Mouth(Noises.Pink(rng, 0.7f), Vowel.Uh, Vowel.Mm, 0.7f)
            .Shape(Envelope.Line((0, 0), (0.1f, 1), (0.7f, 0)));
        var fall = seconds + rng.Range(0.05f, 0.15f);
        var clothes = Noises.Pink(rng, 0.4f).BandPass(1300, 0.8f).Shape(Envelope.Hit(0.01f, 0.08f));
        var body = Noises.Brown(rng, 0.4f).LowPass(400).Shape(Envelope.Hit(0.004f, 0.05f));
        return Wave.Mix(
                (voiced, 0, 1),
                (exhale, seconds - 0.2f, 0.5f),
                (Footsteps.Thump(rng.Range(60, 70), 0.06f), fall, 0.3f),
                (body, fall, 0.5f),
                (clothes, fall, 0.2f))
            .LowPass(3500);
    }

    /// <summary>
    /// A burp: a low, creaking tone that wobbles as it goes, through a round "orp" of a mouth.
    /// </summary>
    public static float[] Burp(Rng rng)
    {
        var seconds = rng.Range(0.35f, 0.6f);
        return Belch(rng, seconds, rng.Range(70, 95), rng.Range(0.2f, 0.3f));
    }

    /// <summary>
    /// A queasy burp: a strained, wet one, a gurgle in the throat, and a low groan after it.
    /// </summary>
    public static float[] SickBurp(Rng rng)
    {
        var seconds = rng.Range(0.3f, 0.4f);
        var belch = Belch(rng, seconds, rng.Range(95, 115), 0.35f);
        var gurgle = Noises.Brown(rng, 0.5f).LowPass(600).Shape(Envelope.Drift(rng, 0.5f, 8, 20, 0.9f))
            .Shape(Envelope.Line((0, 0), (0.05f, 1), (0.5f, 0)));
        List<(float[], float, float)> layers = [(belch, 0, 1), (gurgle, seconds * 0.6f, 0.5f)];
        for (var i = 0; i < 5; i++)
        {
            layers.Add((Footsteps.Bubble(rng, rng.Range(250, 500)), seconds * 0.6f + rng.Range(0, 0.4f),
                rng.Range(0.15f, 0.3f)));
        }

        var groanSeconds = rng.Range(0.5f, 0.7f);
        var pitch = rng.Range(100, 115);
        var groan = Throat(rng, groanSeconds, Envelope.Line((0, pitch), (groanSeconds, pitch * 0.8f)), breath: 0.4f)
            .Shape(Envelope.Line((0, 0), (0.12f, 1), (groanSeconds, 0)));
        layers.Add((Mouth(groan.Pad(0.05f), Vowel.Oh, Vowel.Mm, groanSeconds), seconds + 0.25f, 0.45f));
        return Wave.Mix(layers).LowPass(3000);
    }

    /// <summary>
    /// Panting with no breath left: quick breaths in through the teeth and out with a faint voice, looped whole.
    /// </summary>
    public static float[] Panting(Rng rng)
    {
        const int breaths = 4;
        var cycle = rng.Range(0.8f, 0.9f);
        var loop = Wave.Silence(breaths * cycle);
        for (var i = 0; i < breaths; i++)
        {
            var at = i * cycle + rng.Spread(0.03f);
            var strength = rng.Range(0.75f, 1);
            var inSeconds = rng.Range(0.26f, 0.32f);
            var breathIn = Mouth(Noises.Pink(rng, inSeconds + 0.05f), Vowel.Eh * 1.1f, Vowel.Eh * 1.2f, inSeconds)
                .Shape(Envelope.Line((0, 0), (inSeconds * 0.7f, 1), (inSeconds, 0)));
            var outSeconds = rng.Range(0.34f, 0.4f);
            var pitch = rng.Range(120, 135);
            var voice = Throat(rng, outSeconds, Envelope.Line((0, pitch), (outSeconds, pitch * 0.85f)), breath: 6);
            var breathOut = Mouth(voice.Pad(0.05f), Vowel.Ah, Vowel.Uh, outSeconds)
                .Shape(Envelope.Line((0, 0), (0.04f, 1), (outSeconds * 0.5f, 0.6f), (outSeconds, 0)));
            loop.AddWrapped(breathIn, at, 0.6f * strength).AddWrapped(breathOut, at + inSeconds + 0.04f, strength);
        }

        return Seam.Through(loop, wave => wave.Soften(5000));
    }

    /// <summary>
    /// Drowning: muffled, panicking grunts through closed lips, bursts of bubbles rising past the ears and the dull
    /// press of the water, as a loop.
    /// </summary>
    public static float[] Drowning(Rng rng)
    {
        const float seconds = 3.2f;
        const float fold = 0.4f;
        var water = Noises.Brown(rng, seconds + fold).LowPass(250).Shape(Envelope.Drift(rng, seconds, 1, 4, 0.4f));
        var loop = Seam.Crossfade(water, fold).Gain(0.25f);
        var at = rng.Range(0, 0.2f);
        while (at < seconds - 0.3f)
        {
            var length = rng.Range(0.2f, 0.32f);
            var pitch = rng.Range(140, 175);
            var gurgle = Envelope.Drift(rng, length, 10, 25, 0.7f);
            var grunt = Throat(rng, length, Envelope.Line((0, pitch * 1.1f), (length, pitch * 0.85f)), breath: 0.5f)
                .Shape(t => gurgle(t) * Envelope.Adsr(0.02f, 0.05f, 0.7f, length - 0.08f, 0.07f)(t));
            loop.AddWrapped(Mouth(grunt.Pad(0.05f), Vowel.Mm, Vowel.Uh * 0.8f, length).LowPass(900), at,
                rng.Range(1, 1.5f));
            for (var i = rng.Int(4, 9); i > 0; i--)
            {
                loop.AddWrapped(Footsteps.Bubble(rng, rng.Range(300, 1100)), at + rng.Range(0, 0.45f),
                    rng.Range(0.15f, 0.4f));
            }

            at += rng.Range(0.6f, 0.85f);
        }

        return loop;
    }

    /// <summary>
    /// The buzz of the throat: a saw that follows the pitch with a little natural unsteadiness, with
    /// <paramref name="breath"/> of pink noise beside it.
    /// </summary>
    internal static float[] Throat(Rng rng, float seconds, Func<float, float> pitch, float breath)
    {
        var jitter = Envelope.Drift(rng, seconds, 4, 14, 0.015f);
        var tone = Oscillator.Tone(seconds, t => pitch(t) * jitter(t), Waveform.Saw);
        return tone.Gain(1 / MathF.Max(1, breath)).Add(Noises.Pink(rng, seconds), 0, MathF.Min(breath, 1));
    }

    /// <summary>
    /// Shapes a source through the mouth, its vowel gliding from one to another over <paramref name="seconds"/>.
    /// </summary>
    internal static float[] Mouth(float[] source, Vowel from, Vowel to, float seconds)
    {
        Vowel At(float t) => Vowel.Lerp(from, to, Scalar.SmoothStep(0, seconds, t));
        Func<float, float>[] centres = [t => At(t).F1, t => At(t).F2, t => At(t).F3];
        return Wave.Mix(centres.Select((centre, i) =>
            (((float[])source.Clone()).BandPass(centre, Formants[i].Q), 0f, Formants[i].Level)));
    }

    /// <summary>The shared body of a burp: a creaking, wobbling low tone through a rounded mouth.</summary>
    private static float[] Belch(Rng rng, float seconds, float pitch, float wobble)
    {
        var creak = Envelope.Drift(rng, seconds, 8, 24, wobble);
        var flutter = Envelope.Drift(rng, seconds, 20, 40, 0.5f);
        var curve = Envelope.Line((0, pitch * 1.2f), (0.06f, pitch), (seconds, pitch * 0.85f));
        var source = Throat(rng, seconds, t => curve(t) * creak(t), breath: 0.15f)
            .Shape(t => flutter(t) * Envelope.Adsr(0.02f, 0.08f, 0.8f, seconds - 0.09f, 0.08f)(t));
        var mouth = rng.Range(0.9f, 1.05f);
        return Mouth(source.Pad(0.05f), Vowel.Oh * mouth, Vowel.Uh * 0.85f * mouth, seconds).LowPass(2500);
    }
}
