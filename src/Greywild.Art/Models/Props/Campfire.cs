using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A campfire's pieces, each standing at its own origin: the ring of hearth stones round a bed of ash, one log of the
/// load (lying along +z, to be leant into the fire), the charred stub that a burnt log leaves, the glowing embers
/// under the flames, and the forked sticks that hold the food over the fire.
/// </summary>
public static class Campfire
{
    /// <summary>Metres from the centre to the middle of the hearth stones.</summary>
    public const float RingRadius = 0.62f;

    private const int Stones = 11;
    private const float AshRadius = 0.52f;

    /// <summary>A log's length and thickness, in metres.</summary>
    public const float LogLength = 0.72f;

    private const float LogRadius = 0.055f;

    public static Model Ring()
    {
        var rng = new Rng(17);
        var stones = new Shape();
        for (var i = 0; i < Stones; i++)
        {
            var angle = MathF.Tau * (i + rng.Spread(0.15f)) / Stones;
            var size = new Vector3(rng.Range(0.2f, 0.27f), rng.Range(0.14f, 0.2f), rng.Range(0.16f, 0.22f));
            var stone = Solids.Sphere(0.5f, 1).Scale(size).Displace(0.02f, 0.1f, i).FlattenBelow(-0.02f)
                .Turn(rng.Spread(8), -angle * Scalar.ToDegrees + 90, rng.Spread(8))
                .Move(MathF.Cos(angle) * RingRadius, size.Y * 0.35f, MathF.Sin(angle) * RingRadius);
            var tone = Palette.Stone.Mix(Palette.DarkRock, rng.Range(0, 0.6f));
            stones.Add(stone.Paint(tone).Paint(Palette.Charcoal.Mix(tone, 0.55f), (center, normal) =>
                Vector3.Dot(normal, -center with { Y = 0 }) > 0.2f && center.Y > 0.02f));
        }

        stones.Variation = 0.1f;
        var ash = Loft.Cylinder(AshRadius, 0.03f, 12, AshRadius * 0.85f).Displace(0.012f, 0.15f, 3)
            .Paint(Palette.Ash.Mix(Palette.Charcoal, 0.45f));
        return Parts.Assemble("campfire ring", stones.Part("stones"), ash.Part("ash"));
    }

    /// <summary>A split log with its bark, its pale cut ends showing.</summary>
    public static Model Log()
    {
        var (bark, ends) = LogParts();
        return Parts.Assemble("log", bark.Part("bark"), ends.Part("ends"));
    }

    /// <summary>The log as one painted shape, to stack with others.</summary>
    internal static Shape LogShape()
    {
        var (bark, ends) = LogParts();
        return bark.Add(ends);
    }

    private static (Shape Bark, Shape Ends) LogParts()
    {
        var bark = Rod(Vector3.Zero, new Vector3(0, 0, LogLength), LogRadius, LogRadius * 0.85f, 7)
            .Displace(0.006f, 0.08f, 5).Paint(Palette.Bark);
        var ends = new Shape()
            .Add(Loft.Cylinder(LogRadius * 0.8f, 0.006f, 7).Turn(90, 0).Move(0, 0, -0.003f))
            .Add(Loft.Cylinder(LogRadius * 0.7f, 0.006f, 7).Turn(90, 0).Move(0, 0, LogLength - 0.003f))
            .Paint(Palette.CutWood);
        return (bark, ends);
    }

    /// <summary>What a log leaves: a shorter, cracked stub, black with a grey skin of ash.</summary>
    public static Model BurntLog()
    {
        var stub = Rod(Vector3.Zero, new Vector3(0, 0, LogLength * 0.6f), LogRadius * 0.8f, LogRadius * 0.55f, 6)
            .Displace(0.012f, 0.05f, 9)
            .Paint(Palette.Charcoal)
            .Paint(Palette.Ash.Mix(Palette.Charcoal, 0.5f), (_, normal) => normal.Y > 0.5f);
        return Parts.Assemble("burnt log", stub.Part("charred"));
    }

    /// <summary>A heap of coals glowing under the flames, shown only while the fire burns.</summary>
    public static Model Embers()
    {
        var rng = new Rng(23);
        var coals = new Shape();
        for (var i = 0; i < 16; i++)
        {
            var (angle, distance) = (rng.Range(0, MathF.Tau), MathF.Sqrt(rng.Range(0, 1)) * 0.3f);
            var size = rng.Range(0.05f, 0.09f);
            var tone = Palette.Ember.Mix(Palette.EmberHot, rng.Range(0, 1));
            coals.Add(Solids.Sphere(size, 0).Scale(1, 0.6f, 1)
                .Move(MathF.Cos(angle) * distance, 0.03f, MathF.Sin(angle) * distance).Paint(tone));
        }

        return Parts.Assemble("embers", coals.Glow(1).Part("coals"));
    }

    /// <summary>Two forked sticks driven in either side of the fire and the spit laid across them.</summary>
    public static Model Spit()
    {
        const float height = 0.62f;
        var frame = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = new Vector3(side * (RingRadius + 0.12f), 0, 0);
            var top = foot with { Y = height };
            frame.Add(Rod(foot, top, 0.018f, 0.014f, 5));
            frame.Add(Rod(top, top + new Vector3(side * 0.05f, 0.09f, 0.02f), 0.012f, 0.008f, 4));
            frame.Add(Rod(top, top + new Vector3(-side * 0.04f, 0.09f, -0.02f), 0.012f, 0.008f, 4));
        }

        var spit = Rod(new Vector3(-RingRadius - 0.2f, height + 0.03f, 0), new Vector3(RingRadius + 0.2f, height + 0.03f, 0),
            0.011f, 5);
        return Parts.Assemble("spit", frame.Paint(Palette.DarkWood).Part("forks"), spit.Paint(Palette.Wood).Part("spit"));
    }
}
