using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>What trees and bushes share: leafy clumps, limbs, and the hold of the wind and season on them.</summary>
internal static class Leafage
{
    /// <summary>
    /// A lumpy ball of leaves with a darker underside. <paramref name="radii"/> are its half-widths; its faces are
    /// 80 at detail 1, 20 at detail 0.
    /// </summary>
    public static Shape Clump(Vector3 center, Vector3 radii, Color leaves, int seed, int detail = 1)
    {
        var size = (radii.X + radii.Y + radii.Z) / 3;
        return Solids.Sphere(1, detail)
            .Scale(radii)
            .Displace(size * (detail > 0 ? 0.22f : 0.08f), size * 0.55f, seed)
            .Move(center)
            .Paint(leaves)
            .Paint(leaves * 0.78f, (_, normal) => normal.Y < -0.35f);
    }

    /// <summary>A crown for the middle distance in a few dozen faces: a rounded ball, a little lumpy.</summary>
    public static Shape FarCrown(Vector3 center, Vector3 radii, Color leaves, int seed) =>
        Loft.Ball(1, 7, 4)
            .Scale(radii)
            .Displace((radii.X + radii.Y + radii.Z) / 3 * 0.08f, radii.X, seed)
            .Move(center)
            .Paint(leaves)
            .Paint(leaves * 0.78f, (_, normal) => normal.Y < -0.35f);

    /// <summary>A limb tapering from <paramref name="from"/> to <paramref name="to"/>, bending up on the way.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        var bend = (to - from).Length() * 0.15f;
        Vector3[] spine = [from, Vector3.Lerp(from, to, 0.5f) + new Vector3(0, bend, 0), to];
        return Loft.Along(spine, t => radius * (1 - 0.7f * t), sides);
    }

    /// <summary>Leaves: moved by the wind by height, and coloured by the season.</summary>
    public static Shape AsLeaves(this Shape shape, float treeHeight) =>
        shape.Foliage().Sway(treeHeight, 0.9f);

    /// <summary>Wood: only its upper reach moves, and only a little.</summary>
    public static Shape AsWood(this Shape shape, float treeHeight) => shape.Sway(treeHeight, 0.3f);

    /// <summary>A seeded source for one kind of plant, so that kinds with the same seed still differ.</summary>
    public static Rng Random(int seed, int kind) => new(seed * 7919L + kind * 104729L + 17);
}
