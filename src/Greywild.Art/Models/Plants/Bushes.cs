using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>Low, round shrubs: a plain leafy bush, and a darker berry bush with and without its berries.</summary>
public static class Bushes
{
    public static Model Leafy(int seed)
    {
        var rng = Leafage.Random(seed, 6);
        var leaves = Mound(rng, rng.Range(0.8f, 1.3f), Palette.BushLeaves, seed);
        return Parts.Assemble("bush", leaves.Part("leaves"));
    }

    /// <summary>The berries are a part of their own, <c>berries</c>, among the leaves' outer faces.</summary>
    public static Model Berry(int seed)
    {
        var leaves = BerryLeaves(seed, out var size);
        return Parts.Assemble("berry bush", leaves.Part("leaves"), Berries(leaves, seed, size).Part("berries"));
    }

    /// <summary>The same bush once it has been picked.</summary>
    public static Model PickedBerry(int seed) => Parts.Assemble("berry bush", BerryLeaves(seed, out _).Part("leaves"));

    private static Shape BerryLeaves(int seed, out float size)
    {
        var rng = Leafage.Random(seed, 7);
        size = rng.Range(0.65f, 0.9f);
        return Mound(rng, size, Palette.BerryLeaves, seed);
    }

    /// <summary>Overlapping clumps heaped into a dome on the ground, its outline lumpy as leaves are.</summary>
    private static Shape Mound(Rng rng, float size, Color leaves, int seed)
    {
        var mound = new Shape();
        var count = rng.Int(4, 6);
        for (var i = 0; i < count; i++)
        {
            var direction = rng.Direction();
            direction = direction with { Y = MathF.Abs(direction.Y) };
            var radius = size * rng.Range(0.45f, 0.6f);
            var center = new Vector3(0, size * 0.35f, 0) + direction * size * 0.55f * new Vector3(1.1f, 0.8f, 1.1f);
            var tone = leaves.Mix(Palette.Meadow, rng.Range(0, 0.25f));
            mound.Add(Leafage.Clump(center, new Vector3(radius, radius * 0.85f, radius), tone, seed * 5 + i));
        }

        return mound.FlattenBelow(0).ShadeInside(new Vector3(0, size * 0.3f, 0), size * 1.2f, 0.45f)
            .Foliage().Sway(size * 3, 0.5f);
    }

    /// <summary>
    /// Small red balls in twos and threes on the bush's upper, outer surface, where a hand would find them: each
    /// cluster sits on the corner of the leaves that reaches furthest in some direction, so none is buried.
    /// </summary>
    private static Shape Berries(Shape leaves, int seed, float size)
    {
        var rng = Leafage.Random(seed, 8);
        var middle = new Vector3(0, size * 0.3f, 0);
        var berries = new Shape();
        var clusters = new List<Vector3>();
        for (var tries = 0; tries < 40 && clusters.Count < 7; tries++)
        {
            var direction = rng.Direction();
            direction = (direction with { Y = MathF.Abs(direction.Y) * 0.6f + 0.05f }).Normalized();
            var at = leaves.Points.MaxBy(point => Vector3.Dot(point - middle, direction));
            if (clusters.Any(cluster => Vector3.Distance(cluster, at) < size * 0.3f))
                continue;
            clusters.Add(at);
            var outward = (at - middle).Normalized();
            for (var i = rng.Int(2, 4); i > 0; i--)
            {
                var radius = size * rng.Range(0.06f, 0.08f);
                var place = at + outward * radius * 0.3f + rng.InSphere(size * 0.08f);
                berries.Add(Loft.Ball(radius, 4, 3).Move(place));
            }
        }

        return berries.Paint(Palette.Berry).Shine(0.5f).Sway(size * 3, 0.5f);
    }
}
