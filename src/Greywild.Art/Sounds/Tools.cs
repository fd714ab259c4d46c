namespace Greywild.Art.Sounds;

/// <summary>
/// The hand tools and weapons: swings through the air, a blow on a body, a blow that does nothing, and the burning
/// torch.
/// </summary>
public static class Tools
{
    /// <summary>A block of stone knocked: its few modes die almost at once, so that it tocks and never rings.</summary>
    private static readonly Partial[] Stone = [new(1, 1, 0.012f), new(1.9f, 0.6f, 0.008f), new(3.2f, 0.3f, 0.005f)];

    /// <summary>A machete or hatchet: a quick, bright whoosh with the thin whistle of an edge.</summary>
    public static float[] SwingLight(Rng rng) =>
        Whoosh(rng, rng.Range(0.2f, 0.26f), low: rng.Range(500, 650), high: rng.Range(2200, 2800), q: 2.5f,
            whistle: 0.35f);

    /// <summary>An axe, a club or a pickaxe: a slower, deeper rush of air behind a heavy head.</summary>
    public static float[] SwingHeavy(Rng rng)
    {
        var seconds = rng.Range(0.34f, 0.42f);
        var air = Noises.Brown(rng, seconds).LowPass(350).Shape(Peak(seconds, 0.55f));
        return Wave.Mix(
            (Whoosh(rng, seconds, low: rng.Range(220, 280), high: rng.Range(900, 1100), q: 1.8f, whistle: 0.1f), 0, 1),
            (air, 0, 0.6f));
    }

    /// <summary>A blow that lands on a body: a deep thud and the slap of a hide, never a splatter.</summary>
    public static float[] HitFlesh(Rng rng)
    {
        var slap = Noises.Pink(rng, 0.08f).BandPass(rng.Range(700, 1000), 0.8f).Shape(Envelope.Hit(0.001f, 0.012f));
        var body = Noises.Brown(rng, 0.2f).LowPass(260).Shape(Envelope.Hit(0.003f, 0.04f));
        return Wave.Mix(
                (Footsteps.Thump(rng.Range(80, 100), 0.05f), 0, 1),
                (slap, 0, 1.1f),
                (body, 0, 0.8f))
            .Soften(3000);
    }

    /// <summary>
    /// A blow with the wrong tool: a blunt knock on stone that goes nowhere, with no ring and hardly a grain of grit.
    /// </summary>
    public static float[] HitDull(Rng rng)
    {
        var knock = Noises.Pink(rng, 0.05f).BandPass(rng.Range(650, 850), 1.5f).Shape(Envelope.Hit(0.0008f, 0.01f));
        var grit = Noises.Crackle(rng, 0.08f, 1500, 0.0004f).BandPass(2500, 1).Shape(Envelope.Hit(0.001f, 0.012f));
        return Wave.Mix(
                (Oscillator.Struck(rng.Range(600, 750), Stone, rng), 0, 0.8f),
                (Footsteps.Thump(rng.Range(130, 160), 0.025f), 0, 0.5f),
                (knock, 0, 1),
                (grit, 0, 0.15f))
            .Soften(2500);
    }

    /// <summary>
    /// A torch held up: the flutter of a flame in moving air, a soft hiss of pitch burning and a few small crackles.
    /// </summary>
    public static float[] Torch(Rng rng)
    {
        const float seconds = 3;
        const float fold = 0.4f;
        const float length = seconds + fold;
        var flicker = Envelope.Drift(rng, seconds, 6, 24, 0.6f);
        var flutter = Noises.Pink(rng, length).BandPass(t => 420 * flicker(t), 0.8f).Shape(flicker);
        var roar = Noises.Brown(rng, length).LowPass(300).Shape(Envelope.Drift(rng, seconds, 3, 12, 0.5f));
        var hiss = Noises.Between(rng, length, 1500, 5000).Shape(Envelope.Drift(rng, seconds, 2, 7, 0.6f));
        var crackles = Noises.Crackle(rng, length, 14, 0.0005f).HighPass(1500);
        var flame = roar.Gain(0.7f).Add(flutter, 0, 0.5f).Add(hiss, 0, 0.03f).Add(crackles, 0, 0.9f);
        return Seam.Crossfade(flame, fold);
    }

    /// <summary>
    /// Air torn by a moving edge: a band of noise whose centre rises and falls as the swing passes the ear, with a
    /// narrow whistle an octave up.
    /// </summary>
    private static float[] Whoosh(Rng rng, float seconds, float low, float high, float q, float whistle)
    {
        var passing = Envelope.Line((0, low), (seconds * 0.45f, high), (seconds, low * 0.8f));
        var rush = Noises.Pink(rng, seconds).BandPass(passing, q).Gain(MathF.Sqrt(q));
        var edge = Noises.Pink(rng, seconds).BandPass(t => 2 * passing(t), 7);
        return rush.Add(edge, 0, whistle * 2.5f).Shape(Peak(seconds, 0.45f));
    }

    /// <summary>Loudness that swells to a peak at <paramref name="share"/> of the way, then falls away.</summary>
    private static Func<float, float> Peak(float seconds, float share)
    {
        var swell = Envelope.Line((0, 0), (seconds * share, 1), (seconds, 0));
        return t => swell(t) * swell(t);
    }
}
