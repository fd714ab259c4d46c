using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Rocks;

/// <summary>
/// Stones, rocks and boulders: lumpy, faceted, sunk a little into the ground, warm grey with moss on the tops of the
/// big ones; and ore rocks whose veins and crystals say what they hold.
/// </summary>
public static partial class Rocks
{
    /// <summary>A stone for the ground near the player, or one to pick up: a fist to a foot across, 20 faces.</summary>
    public static Model Stone(int seed)
    {
        var rng = Random(seed, 1);
        var tone = Palette.Rock.Mix(Palette.Sand, rng.Range(0, 0.25f));
        return Lump(rng, rng.Range(0.15f, 0.35f), detail: 0).Paint(tone).Part("stone");
    }

    /// <summary>Knee to waist high, 80 faces.</summary>
    public static Model Rock(int seed)
    {
        var rng = Random(seed, 2);
        return Lump(rng, rng.Range(0.6f, 1.2f), detail: 1).Paint(Palette.Rock).Part("rock");
    }

    /// <summary>Two to three metres across and up to head high, with moss on top, 320 faces.</summary>
    public static Model Boulder(int seed)
    {
        var rng = Random(seed, 3);
        var boulder = Lump(rng, rng.Range(1.8f, 3.2f), detail: 2)
            .Paint(Palette.Rock.Mix(Palette.DarkRock, rng.Range(0, 0.3f)))
            .Paint(Palette.Moss, (_, normal) => normal.Y > 0.8f);
        return boulder.Part("boulder");
    }

    /// <summary>
    /// The rock that is mined for metal: dark, with rust-coloured veins and shining grey nuggets. The nuggets are a
    /// part of their own, <c>ore</c>.
    /// </summary>
    public static Model MetalOre(int seed)
    {
        var rng = Random(seed, 4);
        var rock = Lump(rng, rng.Range(1.5f, 2), detail: 1).Paint(Palette.DarkRock);
        Veins(rock, Palette.MetalVein, seed);
        var nuggets = new Shape();
        foreach (var (at, outward) in Spots(rock, rng, 7))
        {
            var size = rng.Range(0.1f, 0.18f);
            var nugget = Solids.Sphere(size, 0).Scale(1, 0.7f, 1);
            nuggets.Add(nugget.Turn(Rotations.Between(Vector3.UnitY, outward)).Move(at));
        }

        return Parts.Assemble(
            "metal ore",
            rock.Part("rock"),
            nuggets.Paint(Palette.MetalFleck).Shine(0.9f).Part("ore"));
    }

    /// <summary>The rock that is mined for sulfur: pale, with yellow veins and clusters of pointed crystals.</summary>
    public static Model SulfurOre(int seed)
    {
        var rng = Random(seed, 5);
        var rock = Lump(rng, rng.Range(1.5f, 2), detail: 1).Paint(Palette.SulfurRock);
        Veins(rock, Palette.Sulfur * 0.9f, seed);
        var crystals = new Shape();
        foreach (var (at, outward) in Spots(rock, rng, 4))
        {
            for (var i = 0; i < 3; i++)
            {
                var height = rng.Range(0.2f, 0.4f);
                var tilt = Rotations.Between(Vector3.UnitY, outward + rng.InSphere(0.5f));
                var width = height * 0.22f;
                var crystal = Loft.Lathe(5, new(width, -0.05f), new(width, height * 0.7f), new(0, height));
                crystals.Add(crystal.Turn(tilt).Move(at));
            }
        }

        return Parts.Assemble(
            "sulfur ore",
            rock.Part("rock"),
            crystals.Paint(Palette.Sulfur).Shine(0.3f).Part("ore"));
    }

    /// <summary>A ball squashed, made lumpy and sunk so that about a tenth of its height is under the ground.</summary>
    private static Shape Lump(Rng rng, float size, int detail)
    {
        var squash = new Vector3(rng.Range(0.9f, 1.2f), rng.Range(0.55f, 0.8f), rng.Range(0.75f, 1));
        var lump = Solids.Sphere(size / 2, detail)
            .Scale(squash)
            .Turn(rng.Spread(10), rng.Range(0, 360), rng.Spread(10))
            .Displace(size * 0.12f, size * 0.45f, rng.Int(0, 1000));
        var cuts = rng.Int(5, 9) + detail * 2;
        for (var i = 0; i < cuts; i++)
            lump.Cut(rng.Direction(), size * rng.Range(0.3f, 0.42f) * (squash.X + squash.Y + squash.Z) / 3);
        lump.Move(0, -lump.Bounds.Min.Y - lump.Bounds.Size.Y * 0.1f, 0).FlattenBelow(0);
        lump.Variation = 0.09f;
        lump.Seed = rng.Int(0, 1000);
        lump.GroundFade = size * 0.4f;
        return lump;
    }

    /// <summary>Paints the faces that a band of noise passes through: streaks that wander over the rock.</summary>
    /// <remarks><paramref name="scale"/> is how many streaks to the metre, about: more on small pieces.</remarks>
    private static void Veins(Shape rock, Color vein, int seed, float scale = 2.2f) =>
        rock.Paint(vein, (center, _) => MathF.Abs(Noise.Smooth(center * scale, seed)) < 0.16f);

    /// <summary>Corners of the rock's upper half, apart from each other, with their outward directions.</summary>
    private static List<(Vector3 At, Vector3 Outward)> Spots(Shape rock, Rng rng, int count)
    {
        var center = rock.Bounds.Center;
        var spots = new List<(Vector3, Vector3)>();
        var spacing = rock.Bounds.Size.X * 0.18f;
        for (var tries = 0; tries < 200 && spots.Count < count; tries++)
        {
            var at = rock.Points[rng.Int(0, rock.Points.Count)];
            if (at.Y < rock.Bounds.Size.Y * 0.3f || spots.Any(spot => Vector3.Distance(spot.Item1, at) < spacing))
                continue;
            spots.Add((at, (at - center).Normalized()));
        }

        return spots;
    }

    private static Rng Random(int seed, int kind) => new(seed * 6151L + kind * 3571L + 5);
}
