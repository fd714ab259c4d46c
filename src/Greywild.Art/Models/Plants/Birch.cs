/*
 * Builds a birch in a detailed and a far version, both from a Form worked out from the seed alone,
 * so that they agree in height, bow and spread. Near lofts the trunk, then adds leaf clumps and
 * the limbs that reach them, and paints the marks over the bark. Far keeps a two-ring trunk and a
 * single crown. Bole reads the same Form, so its measures fit both.
 */
using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>A birch: a slim white trunk with black marks, and small, light, upright clumps of leaves.</summary>
internal static class Birch
{
    public static Model Near(int seed)
    {
        var form = Form.Of(seed);
        var crown = new Shape();
        var wood = Trunk(form, sides: 6, rings: 7);
        for (var i = 0; i < form.Clumps; i++)
        {
            var (center, radii) = form.Clump(i);
            // The remainder varies the tone without a random draw: 0 for the heart, then 0.37,
            // 0.34, 0.31 and so on.
            var tone = Palette.BirchLeaves.Mix(Palette.OakLeaves, (i * 0.37f) % 0.4f);
            crown.Add(Leafage.Clump(center, radii, tone, form.Seed * 13 + i));
            if (i == 0)
                continue;
            // The limb leaves the trunk below its clump so that it rises: for a clump 6 m up a 10
            // m tree, at 5.1 m. It stops 70% of the way to the centre, hidden in the leaves.
            var trunkPoint = form.TrunkAt(center.Y / form.Height * 0.85f);
            wood.Add(Leafage.Limb(trunkPoint, Vector3.Lerp(trunkPoint, center, 0.7f), form.Girth * 0.35f, 3));
        }

        crown.ShadeInside(form.Clump(0).Center, form.Spread * 1.3f, 0.45f);
        return Parts.Assemble(
            "birch",
            wood.Paint(Palette.BirchBark).Paint(Palette.BirchMark, form.Marked).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    /// <summary>Metres: the trunk's radius a little above the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(int seed)
    {
        var form = Form.Of(seed);
        return (form.Girth, form.Height);
    }

    public static Model Far(int seed)
    {
        var form = Form.Of(seed);
        // With a half-height of 0.3, this crown spans 0.38 to 0.98 of the tree's height, covering
        // the near heart's 0.47 to 0.97 and much of the lower clumps.
        var center = new Vector3(form.TrunkAt(0.7f).X, form.Height * 0.68f, form.TrunkAt(0.7f).Z);
        var radii = new Vector3(form.Spread * 1.1f, form.Height * 0.3f, form.Spread * 1.1f);
        return Parts.Assemble(
            "birch far",
            Trunk(form, sides: 4, rings: 2).Paint(Palette.BirchBark).AsWood(form.Height).Part("trunk"),
            Leafage.FarCrown(center, radii, Palette.BirchLeaves, form.Seed).AsLeaves(form.Height).Part("crown"));
    }

    private static Shape Trunk(Form form, int sides, int rings)
    {
        // Stops at 0.92 of the height, inside the heart clump, so the cut top does not show. At
        // least two rings are needed, since rings - 1 is the divisor.
        var spine = Enumerable.Range(0, rings).Select(i => form.TrunkAt(i / (rings - 1f) * 0.92f)).ToArray();
        return Loft.Along(spine, t => form.Girth * (1 - 0.7f * t), sides);
    }

    private sealed record Form(float Height, float Girth, Vector3 Bow, float Spread, int Clumps, int Seed)
    {
        /// <summary>
        /// The sine leaves the foot in place, bends the trunk by the full Bow at mid-height and
        /// brings it back over the foot at t = 1.
        /// </summary>
        public Vector3 TrunkAt(float t) => new Vector3(0, Height * t, 0) + Bow * MathF.Sin(MathF.PI * t);

        /// <summary>
        /// The first clump is the tall oval heart of the crown; the others hang round it lower down, turning about
        /// the trunk.
        /// </summary>
        public (Vector3 Center, Vector3 Radii) Clump(int i)
        {
            var top = TrunkAt(0.92f);
            if (i == 0)
                return (top with { Y = Height * 0.72f }, new Vector3(Spread * 0.8f, Height * 0.25f, Spread * 0.8f));
            // The heart is left out of the count, so 5 clumps put 4 around the trunk, 90 degrees
            // apart. Height and radius come from hashes rather than a random stream, so Clump
            // gives the same answer however often and in whatever order it is called.
            var heading = Rotations.Yaw(Seed * 67 + i * 360f / (Clumps - 1)).Rotate(Vector3.UnitZ);
            var height = Height * (0.5f + 0.25f * Noise.Hash(i, 0, Seed));
            var radius = Spread * (0.55f + 0.15f * Noise.Hash(i, 1, Seed));
            var center = TrunkAt(height / Height) + heading * Spread * 0.6f;
            return (center, new Vector3(radius * 0.9f, radius * 1.25f, radius * 0.9f));
        }

        /// <summary>The black marks: short bands across the bark, none near the ground.</summary>
        public bool Marked(Vector3 center, Vector3 normal) =>
            center.Y > 0.4f && Noise.Smooth(center.Y * 2.2f, MathF.Atan2(normal.Z, normal.X) * 0.8f, Seed) > 0.35f;

        public static Form Of(int seed)
        {
            var rng = Leafage.Random(seed, 4);
            var height = rng.Range(7, 12);
            var bow = new Vector3(rng.Spread(0.5f), 0, rng.Spread(0.5f));
            var (girth, spread) = (height * rng.Range(0.018f, 0.024f), height * rng.Range(0.16f, 0.22f));
            return new Form(height, girth, bow, spread, rng.Int(4, 7), seed);
        }
    }
}
