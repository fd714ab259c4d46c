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
    public static Model Berry(int seed) => Parts.Assemble(
        "berry bush",
        BerryLeaves(seed, out var size).Part("leaves"),
        Berries(seed, size).Part("berries"));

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

        return mound.FlattenBelow(0).Foliage().Sway(size * 3, 0.5f);
    }

    /// <summary>Small red balls spread over the bush's upper, outer surface, where a hand would find them.</summary>
    private static Shape Berries(int seed, float size)
    {
        var rng = Leafage.Random(seed, 8);
        var berries = new Shape();
        for (var i = 0; i < 12; i++)
        {
            var direction = rng.Direction();
            direction = direction with { Y = MathF.Abs(direction.Y) * 0.8f + 0.1f };
            var at = new Vector3(0, size * 0.35f, 0) + direction.Normalized() * size * new Vector3(1.05f, 0.85f, 1.05f);
            berries.Add(Loft.Ball(size * 0.08f, 4, 3).Move(at));
        }

        return berries.Paint(Palette.Berry).Shine(0.5f).Sway(size * 3, 0.5f);
    }
}
