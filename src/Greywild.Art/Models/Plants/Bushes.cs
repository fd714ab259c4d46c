using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>
/// Low plants that are picked from: a plain leafy bush, a fan of long broad leaves, and a darker berry bush with and
/// without its berries.
/// </summary>
public static class Bushes
{
    public static Model Leafy(int seed)
    {
        var rng = Leafage.Random(seed, 6);
        var leaves = Mound(rng, rng.Range(0.8f, 1.3f), Palette.BushLeaves, seed);
        return Parts.Assemble("bush", leaves.Part("leaves"));
    }

    /// <summary>
    /// The plant that long leaves are picked from: a rosette of long, broad, pointed leaves on short stalks, folded
    /// along a pale midrib, rising and arching out in a fan, the outer ones lower and older. Seen from both sides.
    /// </summary>
    public static Model LongLeaf(int seed)
    {
        var rng = Leafage.Random(seed, 14);
        var leaves = new Shape();
        var count = rng.Int(10, 14);
        var size = rng.Range(0.95f, 1.2f);
        for (var i = 0; i < count; i++)
        {
            // The inner leaves stand steeper and are younger, so greener and lighter.
            var inner = i % 3 == 0;
            var heading = Rotations.Yaw(360f * i / count + rng.Spread(12));
            var rise = inner ? rng.Range(1.8f, 2.3f) : rng.Range(0.9f, 1.3f);
            var length = size * (inner ? rng.Range(0.85f, 1) : rng.Range(1, 1.2f));
            var tone = Palette.PalmLeaves.Mix(inner ? Palette.Meadow : Palette.BushLeaves, rng.Range(0.1f, 0.5f));
            leaves.Add(LongBlade(heading, length, length * 0.1f, rise, tone));
        }

        leaves.ShadeInside(new Vector3(0, 0.05f, 0), size * 0.45f, 0.4f);
        return leaves.Foliage().Sway(size * 0.8f, 0.6f).Part("leaves", Parts.DoubleSided);
    }

    /// <summary>
    /// One long leaf from the root, in two halves that meet at the midrib; the edges droop below it, so the halves
    /// catch the light apart, and the one half is a shade lighter.
    /// </summary>
    private static Shape LongBlade(Quaternion heading, float length, float halfWidth, float rise, Color tone)
    {
        const int steps = 7;
        // The steeper a leaf rises, the less it reaches out.
        Vector3 At(float s, float across, float drop) => heading.Rotate(new Vector3(
            across, length * rise * (s - 0.65f * s * s) - drop, length * s * (1.1f - 0.25f * rise * s)));

        // A short stalk, then broad to past the middle, then narrowing to a point.
        float Width(float s) => halfWidth * (s < 0.12f ? 0.15f : MathF.Pow(MathF.Sin(MathF.PI * s), 0.6f));

        var blade = new Shape();
        foreach (var (side, light) in (ReadOnlySpan<(float, float)>)[(-1, 1.08f), (1, 0.92f)])
        {
            var half = new Shape();
            var (rib, edge) = (new int[steps + 1], new int[steps + 1]);
            for (var j = 0; j <= steps; j++)
            {
                var s = j / (float)steps;
                rib[j] = half.AddPoint(At(s, 0, 0));
                edge[j] = j == steps ? rib[j] : half.AddPoint(At(s, side * Width(s), Width(s) * 0.35f));
            }

            for (var j = 0; j < steps; j++)
            {
                // Wound so that each half faces up, whichever side it is.
                if (side < 0)
                    half.AddTriangle(rib[j], edge[j], edge[j + 1]);
                else
                    half.AddTriangle(rib[j], edge[j + 1], edge[j]);
                if (j + 1 < steps && side < 0)
                    half.AddTriangle(rib[j], edge[j + 1], rib[j + 1]);
                else if (j + 1 < steps)
                    half.AddTriangle(rib[j], rib[j + 1], edge[j + 1]);
            }

            blade.Add(half.Paint(tone * light));
        }

        // The pale midrib, a narrow strip standing just proud of the fold, from the root to near the tip.
        var midrib = new Shape();
        var lift = new Vector3(0, halfWidth * 0.06f, 0);
        var ribWidth = halfWidth * 0.2f;
        var (left, right) = (midrib.AddPoint(At(0, -ribWidth, 0) + lift), midrib.AddPoint(At(0, ribWidth, 0) + lift));
        for (var j = 1; j < steps; j++)
        {
            var s = j / (float)steps;
            var narrow = ribWidth * (1 - s);
            var nextLeft = midrib.AddPoint(At(s, -narrow, 0) + lift);
            var nextRight = midrib.AddPoint(At(s, narrow, 0) + lift);
            midrib.AddTriangle(left, nextLeft, nextRight).AddTriangle(left, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        return blade.Add(midrib.Paint(tone.Mix(Palette.DryGrass, 0.7f) * 1.1f));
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
