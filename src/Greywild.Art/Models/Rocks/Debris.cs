using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Rocks;

/// <summary>
/// What is left where a rock or an ore node is mined out: a few sharp-edged chunks of it among chips, those of ore
/// still showing their veins, nuggets or crystals.
/// </summary>
public static partial class Rocks
{
    /// <summary>Metres across the heap.</summary>
    private const float DebrisSpread = 1.2f;

    public static Model RockDebris(int seed)
    {
        var rng = Random(seed, 6);
        var chunks = Chunks(rng, Palette.Rock, Palette.DarkRock);
        return Parts.Assemble("rock debris", chunks.Part("rock"));
    }

    /// <summary>The nuggets are a part of their own, <c>ore</c>, as on the whole node.</summary>
    public static Model MetalDebris(int seed)
    {
        var rng = Random(seed, 7);
        var chunks = Chunks(rng, Palette.DarkRock, Palette.Iron);
        Veins(chunks, Palette.MetalVein, seed, scale: 6);
        var nuggets = new Shape();
        foreach (var (at, outward) in Tops(chunks, rng, 4))
            nuggets.Add(Solids.Sphere(rng.Range(0.03f, 0.05f), 0).Scale(1, 0.7f, 1).Move(at + outward * 0.01f));
        return Parts.Assemble(
            "metal debris",
                        chunks.Part("rock"),
            nuggets.Paint(Palette.MetalFleck).Shine(0.9f).Part("ore"));
    }

    public static Model SulfurDebris(int seed)
    {
        var rng = Random(seed, 8);
        var chunks = Chunks(rng, Palette.SulfurRock, Palette.Rock);
        Veins(chunks, Palette.Sulfur * 0.9f, seed, scale: 6);
        var crystals = new Shape();
        foreach (var (at, outward) in Tops(chunks, rng, 3))
        {
            var height = rng.Range(0.08f, 0.14f);
            var width = height * 0.25f;
            var crystal = Loft.Lathe(5, new(width, -0.02f), new(width, height * 0.7f), new(0, height));
            crystals.Add(crystal.Turn(Rotations.Between(Vector3.UnitY, outward + rng.InSphere(0.4f))).Move(at));
        }

        return Parts.Assemble(
            "sulfur debris",
                        chunks.Part("rock"),
            crystals.Paint(Palette.Sulfur).Shine(0.3f).Part("ore"));
    }

    /// <summary>
    /// Four to six broken lumps, the biggest in the middle, the rest thrown round it, and as many chips again.
    /// </summary>
    private static Shape Chunks(Rng rng, Color rock, Color darker)
    {
        var chunks = new Shape();
        var lumps = rng.Int(4, 7);
        for (var i = 0; i < lumps * 2; i++)
        {
            var size = i == 0 ? rng.Range(0.42f, 0.52f) : i < lumps ? rng.Range(0.2f, 0.32f) : rng.Range(0.06f, 0.1f);
            var place = i == 0 ? rng.InCircle(0.1f) : rng.InCircle(DebrisSpread * 0.42f);
            var chunk = Lump(rng, size, detail: i == 0 ? 1 : 0);
            for (var cut = 0; cut < 3; cut++)
                chunk.Cut(rng.Direction(), size * 0.3f);
            chunks.Add(chunk.Move(place.X, 0, place.Y).Paint(rock.Mix(darker, rng.Range(0, 0.4f))));
        }

        chunks.Variation = 0.1f;
        chunks.GroundFade = 0.15f;
        return chunks;
    }

    /// <summary>Corners on the tops of the chunks, facing up and out, for what still clings to them.</summary>
    private static List<(Vector3 At, Vector3 Outward)> Tops(Shape chunks, Rng rng, int count)
    {
        var center = chunks.Bounds.Center with { Y = 0 };
        var tops = new List<(Vector3, Vector3)>();
        for (var tries = 0; tries < 200 && tops.Count < count; tries++)
        {
            var at = chunks.Points[rng.Int(0, chunks.Points.Count)];
            if (at.Y < 0.1f || tops.Any(top => Vector3.Distance(top.Item1, at) < 0.12f))
                continue;
            tops.Add((at, (at - center + new Vector3(0, 0.4f, 0)).Normalized()));
        }

        return tops;
    }
}
