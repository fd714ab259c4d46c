/*
 * Builds a broad-leaved tree near and far from one Form, which fixes the fork, lean, clumps and
 * tones for a seed. Near joins the trunk's fork to the side clumps with limbs and paints all the
 * wood together. Far replaces the clumps with one crown fitted to CrownBounds. A change in Form.Of
 * therefore alters both models and Bole.
 */
using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>A broad-leaved tree of woods and meadows: a stout trunk forking into limbs under leafy clumps.</summary>
internal static class Broadleaf
{
    public static Model Near(int seed)
    {
        var form = Form.Of(seed);
        var wood = Trunk(form, sides: 7, rings: 5);
        var crown = new Shape();
        for (var i = 0; i < form.Clumps.Length; i++)
        {
            var (center, radius) = form.Clumps[i];
            var tone = Palette.OakLeaves.Mix(Palette.BirchLeaves, form.Tones[i]);
            crown.Add(Leafage.Clump(center, new Vector3(radius, radius * 0.78f, radius), tone, form.Seed + i));
            // Clump 0 sits straight above the fork and the trunk already reaches it, so only the
            // side clumps get limbs.
            if (i > 0)
                wood.Add(Leafage.Limb(form.Fork, Vector3.Lerp(form.Fork, center, 0.75f), form.Girth * 0.45f));
        }

        crown.ShadeInside(form.CrownBounds.Center, form.Clumps[0].Radius * 1.4f, 0.5f);
        return Parts.Assemble(
            "broadleaf",
            wood.Paint(Palette.Bark).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    /// <summary>A few dozen triangles for the middle distance, the same size and colour as the near tree.</summary>
    /// <summary>Metres: the trunk's radius a little above the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(int seed)
    {
        var form = Form.Of(seed);
        // The trunk is flared here: Radius gives 1.6 times the girth at the ground and about 1.15
        // times it 13% of the way up to the fork.
        return (form.Girth * 1.15f, form.Height);
    }

    public static Model Far(int seed)
    {
        var form = Form.Of(seed);
        var (min, max) = (form.CrownBounds.Min, form.CrownBounds.Max);
        // About the middle of the 0 to 0.35 range that the near clumps' tones are drawn from.
        var tone = Palette.OakLeaves.Mix(Palette.BirchLeaves, 0.17f);
        var crown = Leafage.FarCrown((min + max) / 2, (max - min) / 2 * 0.95f, tone, form.Seed);
        return Parts.Assemble(
            "broadleaf far",
            Trunk(form, sides: 4, rings: 2).Paint(Palette.Bark).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    private static Shape Trunk(Form form, int sides, int rings)
    {
        var spine = new Vector3[rings];
        for (var i = 0; i < rings; i++)
        {
            var t = i / (rings - 1f);
            // The added bend is zero at both ends and at most 0.15 of Lean halfway, so the trunk
            // still ends exactly at the fork. With two rings it is straight.
            spine[i] = Vector3.Lerp(Vector3.Zero, form.Fork, t) + form.Lean * (t * (1 - t) * 0.6f);
        }

        // The trunk flares into its roots over its lowest third.
        float Radius(float t) => form.Girth * (1 - 0.35f * t + 0.6f * MathF.Pow(Scalar.Ramp(0.3f, 0, t), 2));
        return Loft.Along(spine, Radius, sides);
    }

    private sealed record Form(
        float Height,
        float Girth,
        Vector3 Lean,
        Vector3 Fork,
        (Vector3 Center, float Radius)[] Clumps,
        float[] Tones,
        int Seed)
    {
        /// <summary>
        /// The factors are full sizes, twice the 1, 0.78, 1 radii that Near gives its clumps;
        /// change them together or the far crown no longer fits.
        /// </summary>
        public Bounds CrownBounds => Clumps.Aggregate(
            Bounds.Empty,
            (bounds, clump) => bounds.Including(Bounds.Around(clump.Center, clump.Radius * new Vector3(2, 1.56f, 2))));

        public static Form Of(int seed)
        {
            var rng = Leafage.Random(seed, 1);
            var height = rng.Range(5.5f, 10);
            var crownRadius = height * rng.Range(0.26f, 0.34f);
            var lean = new Vector3(rng.Spread(0.6f), 0, rng.Spread(0.6f));
            var fork = new Vector3(lean.X, height - crownRadius * 1.55f, lean.Z);
            // The top clump's half-height is also 0.78 of its radius, so it peaks at the tree's
            // height. For 8 m and a crown radius of 2.4 m, its underside is at 4.26 m and the fork
            // at 4.28 m, just inside the leaves.
            var top = fork with { Y = height - crownRadius * 0.78f };
            var clumps = new List<(Vector3, float)> { (top, crownRadius) };
            var count = rng.Int(3, 5);
            var turn = rng.Range(0, 360);
            for (var i = 0; i < count; i++)
            {
                var heading = Rotations.Yaw(turn + 360f * i / count + rng.Spread(25)).Rotate(Vector3.UnitZ);
                var radius = crownRadius * rng.Range(0.6f, 0.78f);
                var sink = new Vector3(0, crownRadius * rng.Range(0.2f, 0.5f), 0);
                // The sink is at most 0.5 crown radii and the fork lies 0.77 below top, so the
                // side centres stay above the fork and the limbs rise.
                var center = top + heading * crownRadius * rng.Range(0.75f, 0.95f) - sink;
                clumps.Add((center, radius));
            }

            // ToArray draws the tones once, in clump order, so they match Clumps by index. The
            // girth is drawn after them, so a change in the number of earlier draws changes the
            // girth too.
            var tones = clumps.Select(_ => rng.Range(0, 0.35f)).ToArray();
            return new Form(height, height * rng.Range(0.035f, 0.045f), lean, fork, [.. clumps], tones, seed);
        }
    }
}
