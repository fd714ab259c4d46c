/*
 * Builds small plant models from a seed. Each public method opens a Leafage.Random stream under
 * its own kind number, then draws counts, sizes, places and colours from it in order, so a draw
 * added or moved changes what comes after it. The pieces are gathered into shapes, and a shape
 * becomes a named part once its wind and season settings are on. Blade and FernFrond return
 * unpainted geometry, while Blossom paints its own. Blade also shapes the reeds, dry tussocks and
 * dune grass, so a change to it shows there too.
 */
using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Plants;

/// <summary>Small plants scattered near the player, dozens at a time: grass tufts, ferns and flowers.</summary>
public static class Undergrowth
{
    /// <summary>A tuft of bent blades, each three triangles, some of them dry.</summary>
    public static Model GrassTuft(int seed)
    {
        var rng = Leafage.Random(seed, 9);
        var blades = new Shape();
        var count = rng.Int(9, 13);
        for (var i = 0; i < count; i++)
        {
            var height = rng.Range(0.25f, 0.5f);
            var foot = rng.InCircle(0.12f).AtHeight(0);
            var lean = Rotations.Yaw(rng.Range(0, 360)).Rotate(new Vector3(0, 0, height * rng.Range(0.2f, 0.6f)));
            // A dry blade skips the rng.Value() draw, so the 0.2 chance also shifts the later
            // draws.
            var color = rng.Chance(0.2f) ? Palette.DryGrass : Palette.GrassBlade.Mix(Palette.Meadow, rng.Value());
            blades.Add(Blade(foot, lean, height, 0.035f, rng.Range(0, 360)).Paint(color));
        }

        // The sway height of 0.5 matches the upper end of the blades' height range. The blades
        // have no thickness, hence a part seen from both sides.
        return blades.Foliage().Sway(0.5f, 0.6f).Part("grass", Parts.DoubleSided);
    }

    /// <summary>Arching fronds out of one root, each cut into leaflets along its midrib.</summary>
    public static Model Fern(int seed)
    {
        var rng = Leafage.Random(seed, 10);
        var fronds = new Shape();
        var count = rng.Int(6, 9);
        var size = rng.Range(0.5f, 0.8f);
        for (var i = 0; i < count; i++)
        {
            // Equal shares of the circle keep the fronds all round the root, 60 degrees apart for
            // six; the spread only breaks the regularity.
            var heading = Rotations.Yaw(360f * i / count + rng.Spread(15));
            var length = size * rng.Range(0.8f, 1.1f);
            var color = Palette.Fern.Mix(Palette.OakLeaves, rng.Range(0, 0.3f));
            fronds.Add(FernFrond(heading, length, rng.Range(0.9f, 1.4f)).Paint(color));
        }

        return fronds.Foliage().Sway(size, 0.5f).Part("fern", Parts.DoubleSided);
    }

    /// <summary>A few stems with a star of petals each, in one of the island's flower colours.</summary>
    public static Model Flowers(int seed)
    {
        var rng = Leafage.Random(seed, 11);
        // Picked once, before the loop, so the whole clump flowers in one colour.
        var petals = rng.Pick([Palette.FlowerYellow, Palette.FlowerWhite, Palette.FlowerPurple, Palette.FlowerRed]);
        var stems = new Shape();
        var heads = new Shape();
        var count = rng.Int(3, 6);
        for (var i = 0; i < count; i++)
        {
            var height = rng.Range(0.2f, 0.4f);
            var foot = rng.InCircle(0.12f).AtHeight(0);
            var lean = new Vector3(rng.Spread(0.06f), 0, rng.Spread(0.06f));
            stems.Add(Blade(foot, lean, height, 0.012f, rng.Range(0, 360)));
            // A short, wider leaf from the same foot, bending the opposite way to the stem.
            stems.Add(Blade(foot, -lean * 2, height * 0.4f, 0.03f, rng.Range(0, 360)));
            // This repeats the end point of Blade's curve, where the lean counts in full. If that
            // curve changes, this must follow, or the blossom leaves its stem.
            var top = foot + lean + new Vector3(0, height, 0);
            heads.Add(Blossom(top, rng.Range(0.05f, 0.08f), petals, rng.Range(0, 72)));
        }

        return Parts.Assemble(
            "flowers",
            stems.Paint(Palette.Stem).Foliage().Sway(0.4f, 0.5f).Part("stems", Parts.DoubleSided),
            heads.Sway(0.4f, 0.5f).Part("blossoms", Parts.DoubleSided));
    }

    /// <summary>
    /// Two or three toadstools of the picked mushroom's look, a hand to two hands high, leaning a little, on a low
    /// cushion of moss with a fallen leaf or two.
    /// </summary>
    public static Model MushroomPatch(int seed)
    {
        var rng = Leafage.Random(seed, 13);
        var (stems, caps, spots) = (new Shape(), new Shape(), new Shape());
        var count = rng.Int(2, 4);
        for (var i = 0; i < count; i++)
        {
            // The first toadstool is the largest and stands in the middle. The others stand around
            // it, at headings near 140 and 280 degrees.
            var scale = i == 0 ? rng.Range(1.6f, 2) : rng.Range(1.05f, 1.5f);
            var place = i == 0 ? Vector2.Zero : Rotations.Yaw(i * 140 + rng.Spread(30)).Rotate(Vector3.UnitZ).Xz()
                * rng.Range(0.09f, 0.14f);
            var (stem, cap, dots) = Provisions.Toadstool();
            foreach (var (into, shape) in (ReadOnlySpan<(Shape, Shape)>)[(stems, stem), (caps, cap), (spots, dots)])
            {
                into.Add(shape.Scale(scale).Turn(rng.Spread(10), rng.Range(0, 360), rng.Spread(10))
                    .Move(place.X, 0, place.Y));
            }
        }

        var moss = Loft.Lathe(9, new(0.24f, 0), new(0.19f, 0.02f), new(0.1f, 0.036f), new(0, 0.04f))
            .Scale(1, 1, 0.8f)
            .Warp(point => point * new Vector3(1 + 0.2f * Noise.Smooth(point * 9, seed), 1, 1))
            .Paint(Palette.Moss.Mix(Palette.ForestFloor, 0.3f));
        var litter = new Shape();
        for (var i = 0; i < 2; i++)
        {
            var leaf = Solids.Box(0.07f, 0.004f, 0.11f)
                .Warp(point => point with { X = point.X * (1 - 260 * point.Z * point.Z) })
                .Turn(rng.Spread(8), rng.Range(0, 360))
                .Move(rng.Spread(0.18f), 0.006f, rng.Spread(0.18f));
            litter.Add(leaf.Paint(Palette.Leaflitter.Mix(Palette.BananaYellow, rng.Range(0, 0.3f))));
        }

        return Parts.Assemble(
            "mushroom patch",
            Shape.Merge(moss, litter).Part("moss"),
            stems.Part("stems"),
            caps.Shine(0.3f).Part("caps"),
            spots.Part("spots"));
    }

    /// <summary>A thin blade: wide at the foot, bending along <paramref name="lean"/> to a point.</summary>
    internal static Shape Blade(Vector3 foot, Vector3 lean, float height, float width, float heading)
    {
        var shape = new Shape();
        var across = Rotations.Yaw(heading).Rotate(new Vector3(width / 2, 0, 0));
        // Height grows evenly but the lean with the square of t, so the blade starts upright and
        // bends more towards the tip. Half-way up it has only a quarter of its lean: 0.05 of 0.2.
        Vector3 At(float t) => foot + new Vector3(0, height * t, 0) + lean * (t * t);
        var (a, b) = (shape.AddPoint(foot - across), shape.AddPoint(foot + across));
        var (c, d) = (shape.AddPoint(At(0.5f) - across * 0.7f), shape.AddPoint(At(0.5f) + across * 0.7f));
        var tip = shape.AddPoint(At(1));
        // The corners go round the quad, so d comes before c; the other order would cross its
        // edges.
        return shape.AddQuad(a, b, d, c).AddTriangle(c, d, tip);
    }

    private static Shape FernFrond(Quaternion heading, float length, float arch)
    {
        var shape = new Shape();
        const int steps = 6;
        // The midrib peaks at s = 1/2.2, about 0.45, then falls, ending 0.1 * arch * length below
        // its start.
        Vector3 At(float s, float across) =>
            heading.Rotate(new Vector3(across, length * (arch * s - arch * 1.1f * s * s) + 0.02f, length * s));
        var mid = shape.AddPoint(At(0, 0));
        for (var j = 1; j <= steps; j++)
        {
            var s = j / (float)steps;
            // Leaflets start at about 0.71 of full reach, are longest near the middle and shrink
            // to nothing at s = 1, which closes the frond in a point. The Min keeps the sine from
            // turning negative past the end.
            var reach = length * 0.28f * MathF.Sin(MathF.PI * MathF.Min(s * 0.9f + 0.1f, 1));
            var next = shape.AddPoint(At(s, 0));

            // Each step is a pair of leaflets that point forward from the midrib.
            var left = shape.AddPoint(At(s + 0.06f, -reach));
            var right = shape.AddPoint(At(s + 0.06f, reach));
            shape.AddTriangle(mid, left, next).AddTriangle(mid, next, right);
            // Neighbouring steps share only this midrib point, which leaves the notches between
            // leaflets.
            mid = next;
        }

        return shape;
    }

    private static Shape Blossom(Vector3 center, float radius, Color petals, float turn)
    {
        var shape = new Shape();
        var heart = shape.AddPoint(center + new Vector3(0, 0.01f, 0));
        var rim = new int[10];
        for (var k = 0; k < 10; k++)
        {
            var (sin, cos) = MathF.SinCos((turn + k * 36) * Scalar.ToRadians);
            // Even points are petal tips and odd ones the notches between, giving five petals 72
            // degrees apart.
            var reach = k % 2 == 0 ? radius : radius * 0.35f;
            rim[k] = shape.AddPoint(center + new Vector3(cos * reach, k % 2 == 0 ? 0.01f : 0, sin * reach));
        }

        for (var k = 0; k < 10; k++)
            shape.AddTriangle(heart, rim[(k + 1) % 10], rim[k]);
        shape.Paint(petals);
        // A yellow eye would be lost on yellow petals, so those get a dark one. The test is for an
        // equal colour, so a tinted yellow would not match. The eye is added after the petals are
        // painted and so keeps its own colour.
        var eye = petals == Palette.FlowerYellow ? Palette.Coconut : Palette.FlowerYellow * 0.85f;
        return shape.Add(Loft.Ball(radius * 0.3f, 4, 2).Move(center + new Vector3(0, 0.012f, 0)).Paint(eye));
    }
}
