namespace Greywild.Art.Sounds;

/// <summary>
/// Tools at work on the land: the axe in a trunk, a tree coming down, a pick on rock and ore, hands in a bush or a
/// stand of bamboo, and water scooped up or drawn from a well.
/// </summary>
public static class Gathering
{
    /// <summary>The ringing of a trunk, inharmonic like any log.</summary>
    private static readonly Partial[] Trunk =
        [new(1, 1, 0.06f), new(1.73f, 0.6f, 0.045f), new(2.61f, 0.4f, 0.03f), new(4.07f, 0.25f, 0.02f)];

    /// <summary>The bar modes of a steel head, damped by the hand that holds it.</summary>
    private static readonly Partial[] Steel =
        [new(1, 1, 0.07f), new(2.76f, 0.55f, 0.05f), new(5.40f, 0.3f, 0.03f), new(8.93f, 0.15f, 0.02f)];

    /// <summary>The bite of an axe: a sharp crack, the trunk's knock and a few splinters.</summary>
    public static float[] Chop(Rng rng)
    {
        var crack = Noises.Pink(rng, 0.04f).BandPass(rng.Range(2200, 3000), 1).Shape(Envelope.Hit(0.0004f, 0.005f));
        var splinters = Noises.Crackle(rng, 0.35f, 500, 0.0006f).BandPass(rng.Range(2800, 3600), 1.2f)
            .Shape(Envelope.Hit(0.003f, 0.05f));
        return Wave.Mix(
                (crack, 0, 1.2f),
                (Oscillator.Struck(rng.Range(280, 360), Trunk, rng), 0.001f, 0.8f),
                (Footsteps.Thump(rng.Range(95, 120), 0.05f), 0, 0.9f),
                (splinters, 0.005f, 0.7f))
            .Soften(6000);
    }

    /// <summary>
    /// A tree going over: the trunk creaks and cracks, the crown rushes down through the air and hits.
    /// </summary>
    public static float[] TreeFall(Rng rng)
    {
        var crack = rng.Range(1.1f, 1.4f);
        var fall = rng.Range(1.1f, 1.3f);
        var creak = Oscillator.Tone(crack + 0.2f, Envelope.Line((0, 38), (0.6f, 55), (crack, 80)), Waveform.Saw)
            .Shape(Envelope.Drift(rng, 0.7f, 1, 4, 0.8f))
            .BandPass(rng.Range(500, 650), 6)
            .Add(Noises.Crackle(rng, crack + 0.2f, 40, 0.002f).BandPass(1100, 4), 0, 0.5f)
            .Shape(Envelope.Line((0, 0), (0.3f, 0.5f), (crack, 1), (crack + 0.2f, 0)));
        var snap = Noises.Crackle(rng, 0.6f, 900, 0.0008f).Add(Noises.Pink(rng, 0.6f), 0, 0.3f)
            .BandPass(1800, 0.8f)
            .Shape(Envelope.Hit(0.002f, 0.08f));
        var rush = Noises.Pink(rng, fall + 0.3f)
            .BandPass(Envelope.Glide(700, 2600, fall), 0.9f)
            .Shape(Envelope.Line((0, 0), (fall, 1), (fall + 0.3f, 0)));
        var boom = Noises.Brown(rng, 1.8f).LowPass(300).Shape(Envelope.Hit(0.01f, 0.25f));
        var branches = Noises.Crackle(rng, 1.8f, 300, 0.001f).BandPass(2200, 0.9f).Shape(Envelope.Hit(0.01f, 0.25f));
        var leaves = Noises.Pink(rng, 1.4f).BandPass(1500, 0.7f).Shape(Envelope.Hit(0.01f, 0.18f));
        var impact = crack + fall;
        return Wave.Mix(
            (creak, 0, 1.2f),
            (snap, crack, 0.9f),
            (Footsteps.Thump(110, 0.05f), crack, 0.6f),
            (rush, crack, 0.35f),
            (boom, impact, 1),
            (Footsteps.Thump(rng.Range(40, 50), 0.25f), impact, 1.2f),
            (branches, impact, 0.8f),
            (leaves, impact, 0.6f));
    }

    /// <summary>Steel on rock: a hard tick, chips of stone cracking off, and the short ring of the pick head.</summary>
    public static float[] PickOnStone(Rng rng)
    {
        var tick = Noises.Pink(rng, 0.03f).HighPass(2000).Shape(Envelope.Hit(0.0003f, 0.003f));
        var chips = Noises.Crackle(rng, 0.2f, 3000, 0.0004f).BandPass(rng.Range(3000, 4200), 0.9f)
            .Shape(Envelope.Hit(0.001f, 0.025f));
        return Wave.Mix(
            (tick, 0, 1.5f),
            (Oscillator.Struck(rng.Range(1300, 1700), Steel, rng), 0, 0.3f),
            (chips, 0.001f, 1),
            (Footsteps.Thump(rng.Range(140, 170), 0.03f), 0, 0.7f));
    }

    /// <summary>
    /// Sparks from a hit on ore: a spit of tiny bright crackles that thin out, over a short hot fizz.
    /// </summary>
    public static float[] OreSparks(Rng rng)
    {
        var sparks = Noises.Crackle(rng, 0.7f, 300, 0.0003f).HighPass(3500).Shape(Envelope.Hit(0.002f, 0.1f));
        var fizz = Noises.Between(rng, 0.6f, 3000, 9000).Shape(Envelope.Hit(0.003f, 0.08f));
        var ring = Oscillator.Struck(rng.Range(2100, 2600), Steel, rng);
        return Wave.Mix((sparks, 0, 1.2f), (fizz, 0, 0.12f), (ring, 0, 0.25f));
    }

    /// <summary>
    /// Hands pulling leaves off: a burst of rustle that swells and settles, and the snap of the stems as they give.
    /// </summary>
    public static float[] LeavesRustle(Rng rng)
    {
        var seconds = rng.Range(0.5f, 0.7f);
        var rustle = Rustle(rng, seconds);
        var snap = rng.Range(0.12f, 0.2f);
        var second = snap + rng.Range(0.05f, 0.1f);
        return Wave.Mix((rustle, 0, 1), (StemSnap(rng), snap, 0.6f), (StemSnap(rng), second, 0.4f));
    }

    /// <summary>
    /// A bamboo cane cut through: a hollow tock of the tube, fibres cracking apart, and the crown shivering overhead.
    /// </summary>
    public static float[] Bamboo(Rng rng)
    {
        Partial[] tube =
            [new(1, 1, 0.035f), new(2.24f, 0.5f, 0.025f), new(3.55f, 0.3f, 0.018f), new(5.1f, 0.15f, 0.01f)];
        var hollow = rng.Range(420, 560);
        var crack = Noises.Crackle(rng, 0.15f, 2500, 0.0006f).BandPass(rng.Range(2500, 3200), 1.1f)
            .Shape(Envelope.Hit(0.001f, 0.03f));
        return Wave.Mix(
                (Oscillator.Struck(hollow, tube, rng), 0, 1),
                (Noises.Pink(rng, 0.1f).BandPass(hollow, 14).Shape(Envelope.Hit(0.001f, 0.03f)), 0, 0.5f),
                (StemSnap(rng), 0, 0.8f),
                (crack, 0.01f, 0.6f),
                (Rustle(rng, rng.Range(0.5f, 0.6f)), 0.05f, 0.8f))
            .Soften(7000);
    }

    /// <summary>A berry pulled from its stem: a little snap, a soft pop and a shiver of leaves.</summary>
    public static float[] BerryPick(Rng rng)
    {
        var snap = StemSnap(rng);
        var pop = Oscillator.Ping(Envelope.Glide(rng.Range(800, 1000), 300, 0.03f), 0.001f, 0.018f);
        var shiver = Noises.Pink(rng, 0.3f).BandPass(rng.Range(2400, 3200), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.03f, 1), (0.3f, 0)));
        return Wave.Mix((shiver, 0, 0.2f), (snap, 0.04f, 1), (pop, 0.045f, 0.8f));
    }

    /// <summary>
    /// A pick on metal or sulphur ore: a harder, brighter clink than on plain rock, and a ring of the head that lasts.
    /// </summary>
    public static float[] PickOnOre(Rng rng)
    {
        var tick = Noises.Pink(rng, 0.03f).HighPass(3000).Shape(Envelope.Hit(0.0002f, 0.002f));
        var chips = Noises.Crackle(rng, 0.15f, 2500, 0.0003f).BandPass(rng.Range(4500, 6000), 1)
            .Shape(Envelope.Hit(0.001f, 0.02f));
        var ringing = Steel.Select(partial => partial with { Decay = partial.Decay * 1.6f }).ToArray();
        return Wave.Mix(
            (tick, 0, 1.3f),
            (Oscillator.Struck(rng.Range(2300, 2900), ringing, rng), 0, 0.5f),
            (Oscillator.Struck(rng.Range(3600, 4200), Steel, rng), 0, 0.2f),
            (chips, 0.001f, 0.6f),
            (Footsteps.Thump(rng.Range(160, 190), 0.025f), 0, 0.5f));
    }

    /// <summary>
    /// Water scooped up in the hands: the splash of going in, bubbles, and the trickle running back off the fingers.
    /// </summary>
    public static float[] WaterScoop(Rng rng)
    {
        var splash = Noises.Pink(rng, 0.3f).BandPass(rng.Range(900, 1300), 0.7f).Shape(Envelope.Hit(0.006f, 0.04f));
        var slosh = Noises.Brown(rng, 0.35f).LowPass(500).Shape(Envelope.Hit(0.015f, 0.06f));
        List<(float[], float, float)> layers = [(splash, 0, 1), (slosh, 0.01f, 1)];
        for (var i = 0; i < 6; i++)
            layers.Add((Footsteps.Bubble(rng, rng.Range(500, 1200)), rng.Range(0.01f, 0.2f), rng.Range(0.15f, 0.35f)));
        layers.Add((Trickle(rng, rng.Range(0.45f, 0.6f)), 0.25f, 0.8f));
        return Wave.Mix(layers);
    }

    /// <summary>
    /// A bucket drawn up a well: the creak and ratchet of the windlass, the bucket knocking on the stone lip, and the
    /// water sloshing in it and pouring off.
    /// </summary>
    public static float[] WellBucket(Rng rng)
    {
        const int turns = 9;
        var winding = turns * 0.13f;
        var creak = Oscillator.Tone(winding, Envelope.Line((0, 60), (winding, 75)), Waveform.Saw)
            .Shape(Envelope.Drift(rng, winding, 3, 8, 0.8f))
            .BandPass(rng.Range(600, 750), 6)
            .Shape(Envelope.Window(0.05f, winding - 0.1f, 0.05f));
        List<(float[], float, float)> layers = [(creak, 0, 0.8f)];
        for (var i = 0; i < turns; i++)
            layers.Add((Ratchet(rng), i * 0.13f + rng.Spread(0.008f) + 0.01f, rng.Range(0.5f, 0.7f)));

        var knock = winding + 0.1f;
        var bucket = Wave.Mix(
            (Oscillator.Struck(rng.Range(170, 200), Trunk, rng), 0, 1),
            (Footsteps.Thump(rng.Range(100, 120), 0.04f), 0, 0.8f));
        var slosh = Noises.Brown(rng, 0.6f).LowPass(500).Shape(Envelope.Line((0, 0), (0.05f, 1), (0.6f, 0)));
        layers.Add((bucket, knock, 0.9f));
        layers.Add((slosh, knock + 0.02f, 0.9f));
        for (var i = 0; i < 5; i++)
            layers.Add((Footsteps.Bubble(rng, rng.Range(400, 900)), knock + rng.Range(0.02f, 0.3f), 0.25f));
        layers.Add((Trickle(rng, 0.7f), knock + 0.25f, 0.7f));
        return Wave.Mix(layers);
    }

    /// <summary>A stem giving way: a tiny dry crack.</summary>
    private static float[] StemSnap(Rng rng) =>
        Noises.Crackle(rng, 0.04f, 2000, 0.0004f).BandPass(rng.Range(2600, 3200), 2)
            .Shape(Envelope.Hit(0.0005f, 0.005f));

    /// <summary>Leaves rubbed against leaves: crackle and hiss in a band that shakes, swells and settles.</summary>
    private static float[] Rustle(Rng rng, float seconds)
    {
        var shake = Envelope.Drift(rng, seconds / 2, 2, 6, 0.7f);
        var body = Envelope.Line((0, 0), (0.06f, 1), (seconds * 0.6f, 0.7f), (seconds, 0));
        return Noises.Crackle(rng, seconds, 2500, 0.0009f).BandPass(rng.Range(2000, 2800), 1.1f)
            .Add(Noises.Pink(rng, seconds).BandPass(rng.Range(2400, 3200), 1.2f), 0, 0.4f)
            .Soften(6000)
            .Shape(t => shake(t) * body(t));
    }

    /// <summary>Water running off in a thin stream: small high bubbles that thin out, over a soft splatter.</summary>
    private static float[] Trickle(Rng rng, float seconds)
    {
        var trickle = Noises.Pink(rng, seconds + 0.2f).BandPass(rng.Range(1800, 2400), 1.2f)
            .Shape(Envelope.Line((0, 0), (0.04f, 1), (seconds, 0)))
            .Gain(0.5f);
        for (var at = 0f; at < seconds - 0.05f; at += rng.Range(0.02f, 0.05f) * (1 + 2 * at / seconds))
            trickle.Add(Footsteps.Bubble(rng, rng.Range(1200, 2400)), at, rng.Range(0.1f, 0.3f) * (1 - at / seconds));
        return trickle;
    }

    /// <summary>One tooth of a wooden ratchet: a sharp tick and a short knock of the wood.</summary>
    private static float[] Ratchet(Rng rng)
    {
        Partial[] pawl = [new(1, 1, 0.015f), new(2.3f, 0.5f, 0.01f), new(3.9f, 0.3f, 0.006f)];
        var tick = Noises.Pink(rng, 0.02f).HighPass(1800).Shape(Envelope.Hit(0.0004f, 0.003f));
        return Wave.Mix((tick, 0, 0.7f), (Oscillator.Struck(rng.Range(550, 700), pawl, rng), 0, 0.6f));
    }
}
