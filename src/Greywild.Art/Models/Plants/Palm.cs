using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>A palm of the beach: a ringed trunk curving out of the sand, drooping fronds and coconuts.</summary>
internal static class Palm
{
    public static Model Near(int seed)
    {
        var form = Form.Of(seed);
        var fronds = new Shape();
        for (var i = 0; i < form.Fronds; i++)
        {
            // The older fronds, which droop lowest, are turning yellow.
            var tone = Palette.PalmLeaves.Mix(Palette.DryGrass, i % 3 == 1 ? 0.3f : Noise.Hash(i, 0, form.Seed) * 0.1f);
            fronds.Add(Frond(form, i, steps: 9).Paint(tone));
        }

        var nuts = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var heading = Rotations.Yaw(form.Seed * 29 + i * 120).Rotate(new Vector3(0, 0, 0.2f));
            nuts.Add(Loft.Ball(0.13f, 5, 3).Move(form.Top + heading - new Vector3(0, 0.22f, 0)));
        }

        fronds.ShadeInside(form.Top, form.FrondLength * 0.4f, 0.4f);
        return Parts.Assemble(
            "palm",
            Trunk(form, sides: 6, rings: 9).AsWood(form.Height).Part("trunk"),
            fronds.AsLeaves(form.Height).Part("fronds", Parts.DoubleSided),
            nuts.Paint(Palette.Coconut).AsWood(form.Height).Part("coconuts"));
    }

    /// <summary>Metres: the trunk's radius a little above the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(int seed)
    {
        var form = Form.Of(seed);
        return (0.22f, form.Height);
    }

    public static Model Far(int seed)
    {
        var form = Form.Of(seed);
        var fronds = new Shape();
        for (var i = 0; i < 5; i++)
            fronds.Add(Frond(form with { Fronds = 5 }, i, steps: 2));
        return Parts.Assemble(
            "palm far",
            Trunk(form, sides: 4, rings: 3).AsWood(form.Height).Part("trunk"),
            fronds.Paint(Palette.PalmLeaves).AsLeaves(form.Height).Part("fronds", Parts.DoubleSided));
    }

    private static Shape Trunk(Form form, int sides, int rings)
    {
        var spine = Enumerable.Range(0, rings).Select(i => form.TrunkAt(i / (rings - 1f))).ToArray();

        // Every other ring stands proud, so the trunk reads as the scars of old fronds.
        float Radius(float t) => 0.2f * (1 - 0.35f * t) * (MathF.Round(t * (rings - 1)) % 2 == 0 ? 1.1f : 0.92f);
        return Loft.Along(spine, Radius, sides)
            .Paint(Palette.PalmBark);
    }

    /// <summary>
    /// A frond: a blade folded along an arching midrib, from a point at the crown to a point at its tip, its edges cut
    /// into leaflets. Each of its <paramref name="steps"/> costs four triangles; it is seen from both sides.
    /// </summary>
    private static Shape Frond(Form form, int index, int steps)
    {
        var shape = new Shape();
        var heading = Rotations.Yaw(form.Seed * 41 + index * 360f / form.Fronds);
        var length = form.FrondLength * (index % 2 == 0 ? 1 : 0.85f);
        var rise = (index % 3) switch { 0 => 0.5f, 1 => 0.05f, _ => 0.25f };
        Vector3 At(float s, float across, float drop) =>
            form.Top + heading.Rotate(new Vector3(across, length * (rise * s - 1.1f * s * s) - drop, length * s));

        var (mid, left, right) = (shape.AddPoint(At(0, 0, 0)), -1, -1);
        for (var j = 1; j < steps; j++)
        {
            var s = j / (float)steps;
            var width = length * 0.17f * MathF.Sqrt(MathF.Sin(MathF.PI * s)) * (j % 2 == 1 ? 1 : 0.3f);
            var next = (shape.AddPoint(At(s, 0, 0)), shape.AddPoint(At(s, -width, width * 0.35f)),
                shape.AddPoint(At(s, width, width * 0.35f)));
            if (left < 0)
                shape.AddTriangle(mid, next.Item2, next.Item1).AddTriangle(mid, next.Item1, next.Item3);
            else
                shape.AddQuad(mid, left, next.Item2, next.Item1).AddQuad(mid, next.Item1, next.Item3, right);
            (mid, left, right) = next;
        }

        var tip = shape.AddPoint(At(1, 0, 0));
        return shape.AddTriangle(mid, left, tip).AddTriangle(mid, tip, right);
    }

    private sealed record Form(float Height, Vector3 Curve, float FrondLength, int Fronds, int Seed)
    {
        public Vector3 Top => TrunkAt(1);

        public Vector3 TrunkAt(float t) => new Vector3(0, Height * t, 0) + Curve * (t * t);

        public static Form Of(int seed)
        {
            var rng = Leafage.Random(seed, 3);
            var height = rng.Range(5, 8.5f);
            var curve = Rotations.Yaw(rng.Range(0, 360)).Rotate(new Vector3(0, 0, height * rng.Range(0.15f, 0.32f)));
            return new Form(height, curve, rng.Range(2.6f, 3.4f), rng.Int(8, 10), seed);
        }
    }
}
