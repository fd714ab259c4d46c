using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>
/// What is left of a tree once it is chopped: its stump, flared into the ground with a clean, ringed cut face, and
/// its trunk lying on its side along +z, cut at both ends, with the stubs of lopped limbs. Both are as thick as the
/// standing tree of the same kind and seed, in its bark.
/// </summary>
public static class FelledTree
{
    /// <summary>Metres of the stump above the ground.</summary>
    private const float StumpHeight = 0.45f;

    /// <summary>Metres of ground between the stump and the trunk's cut end.</summary>
    private const float Gap = 0.35f;

    private const int Sides = 9;

    /// <summary>The stump and trunk are the parts <c>stump</c> and <c>trunk</c>, so either can go alone.</summary>
    public static Model Make(TreeKind kind, int seed)
    {
        var (girth, height) = Trees.Bole(kind, seed);
        var rng = Leafage.Random(seed, 12);
        return Parts.Assemble(
            $"felled {kind.ToString().ToLowerInvariant()}",
            Barked(Stump(girth, rng), kind, seed).Add(Rings(girth, Vector3.UnitY * StumpHeight, Vector3.UnitY))
                .Part("stump"),
            Barked(Trunk(girth, height, rng, out var butt), kind, seed)
                .Add(Rings(girth * 0.96f, butt, -Vector3.UnitZ))
                .Part("trunk"));
    }

    /// <summary>A short trunk, flaring over its lowest third into roots that sink into the ground.</summary>
    private static Shape Stump(float girth, Rng rng)
    {
        Vector3[] spine = [new(0, -0.1f, 0), new(0, 0.1f, 0), new(0, StumpHeight * 0.6f, 0), new(0, StumpHeight, 0)];
        var flare = rng.Range(0.35f, 0.55f);
        var stump = Loft.Along(spine, t => girth * (1 + flare * MathF.Pow(1 - MathF.Min(t * 1.5f, 1), 2)), Sides);
        for (var i = 0; i < 4; i++)
        {
            var heading = Rotations.Yaw(i * 90 + rng.Spread(25)).Rotate(Vector3.UnitZ);
            var root = Loft.Along([heading * girth * 0.6f + new Vector3(0, 0.12f, 0), heading * girth * 1.9f
                + new Vector3(0, -0.06f, 0)], t => girth * (0.42f - 0.3f * t), 5);
            stump.Add(root);
        }

        return stump.FlattenBelow(-0.05f);
    }

    /// <summary>
    /// The trunk lying along +z on the ground, its butt towards the stump: as long as the clear bole of the tree,
    /// tapering, a little bent, with two lopped limbs.
    /// </summary>
    private static Shape Trunk(float girth, float height, Rng rng, out Vector3 butt)
    {
        var length = Math.Clamp(height * 0.5f, 2.5f, 5.5f);
        var start = girth * 1.45f + Gap;
        var bend = rng.Spread(0.25f);
        var spine = Enumerable.Range(0, 5)
            .Select(i => i / 4f)
            .Select(t => new Vector3(
                bend * MathF.Sin(MathF.PI * t), girth * (1 - 0.3f * t) * 0.92f, start + length * t))
            .ToArray();
        var trunk = Loft.Along(spine, t => girth * (1 - 0.3f * t), Sides)
            .Displace(girth * 0.05f, girth * 2, rng.Int(0, 99));
        foreach (var (along, turn) in (ReadOnlySpan<(float, float)>)[(0.55f, 40), (0.8f, -55)])
        {
            var at = spine[(int)MathF.Round(along * 4)];
            var way = Rotations.Euler(-35, turn, 0).Rotate(Vector3.UnitZ);
            trunk.Add(Loft.Along([at, at + way * girth * 2.2f], t => girth * (0.4f - 0.08f * t), 5));
        }

        butt = spine[0];
        return trunk;
    }

    /// <summary>Bark on the sides, the pale wood on every face that looks along the grain.</summary>
    private static Shape Barked(Shape wood, TreeKind kind, int seed)
    {
        var bark = kind switch
        {
            TreeKind.Pine => Palette.PineBark,
            TreeKind.Palm => Palette.PalmBark,
            TreeKind.Birch => Palette.BirchBark,
            _ => Palette.Bark,
        };
        wood.Paint(bark);
        if (kind == TreeKind.Birch)
            wood.Paint(Palette.BirchMark, (center, _) => Noise.Smooth(center * 2.4f, seed) > 0.35f);
        if (kind == TreeKind.Palm)
            wood.Paint(bark * 0.8f, (center, _) => MathF.Round((center.Y + center.Z) * 6) % 2 == 0);
        return wood.Paint(Palette.CutWood, (_, normal) => MathF.Abs(normal.Y) > 0.97f || MathF.Abs(normal.Z) > 0.9f);
    }

    /// <summary>Two rings and a heart standing a little proud of a cut face, in the darker wood of the rings.</summary>
    private static Shape Rings(float girth, Vector3 face, Vector3 outward)
    {
        var rings = new Shape();
        foreach (var (share, proud, color) in (ReadOnlySpan<(float, float, Color)>)[
                     (0.72f, 0.004f, Palette.TreeRing), (0.6f, 0.006f, Palette.CutWood),
                     (0.36f, 0.009f, Palette.TreeRing), (0.24f, 0.011f, Palette.CutWood),
                     (0.08f, 0.013f, Palette.TreeRing)])
        {
            var disc = Loft.Along([face - outward * 0.01f, face + outward * proud], _ => girth * share, Sides);
            rings.Add(disc.Paint(color));
        }

        return rings;
    }
}
