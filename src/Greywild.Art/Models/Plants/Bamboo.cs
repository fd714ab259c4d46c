/*
 * Grows a clump of bamboo from a seed as two parts, canes and leaves. Clump draws each cane's foot
 * and tip from one random stream, has Cane loft and paint the tube, then hangs Leaf quads on its
 * upper half. The order of draws matters: one more or one fewer changes the shapes that follow for
 * the same seed.
 */
using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>A clump of bamboo: tall, thin, jointed canes, leaning apart, with sprays of narrow leaves up top.</summary>
public static class Bamboo
{
    private const int Sides = 4;

    public static Model Clump(int seed)
    {
        var rng = Leafage.Random(seed, 5);
        var height = rng.Range(4.5f, 7);
        var canes = new Shape();
        var leaves = new Shape();
        var count = rng.Int(8, 11);
        for (var i = 0; i < count; i++)
        {
            var foot = rng.InCircle(0.55f).AtHeight(0);
            // Scaling the foot's offset makes the canes lean apart: a foot 0.5 m out leads to a
            // tip 1.1 m out, before the random shift.
            var tip = foot * 2.2f + new Vector3(rng.Spread(0.5f), height * rng.Range(0.75f, 1), rng.Spread(0.5f));
            canes.Add(Cane(foot, tip, rng.Range(0.04f, 0.06f), joints: 4));
            for (var j = 0; j < 6; j++)
            {
                var at = Vector3.Lerp(foot, tip, rng.Range(0.5f, 1));
                leaves.Add(Leaf(at, rng.Range(0, 360), rng.Range(0.5f, 0.8f)));
            }
        }

        return Parts.Assemble(
            "bamboo",
            canes.Sway(height, 0.5f).Part("canes"),
            leaves.Paint(Palette.BambooLeaves).Foliage(0.6f).Sway(height, 1).Part("leaves", Parts.DoubleSided));
    }

    /// <summary>
    /// One cane: a lofted tube with a thin, darker, swollen band at each joint; it ends in a cap at the top, as a cut
    /// cane does.
    /// </summary>
    public static Shape Cane(Vector3 foot, Vector3 tip, float radius, int joints)
    {
        var spine = new List<Vector3>();
        var radii = new List<float>();
        for (var j = 0; j <= joints; j++)
        {
            var at = j / (float)joints;
            // Each joint gets a plain ring 5 cm below its swollen one, as a share of the cane's
            // length. The lower ring of joint 0 falls below 0 and is skipped, so 4 joints give 9
            // points. The cane must be longer than 5 cm times joints, or the points run out of
            // order.
            var band = 0.05f / (tip - foot).Length();
            foreach (var (t, r) in (ReadOnlySpan<(float, float)>)[(at - band, 1), (at, 1.25f)])
            {
                if (t < 0 || t > 1)
                    continue;
                spine.Add(Vector3.Lerp(foot, tip, t));
                radii.Add(radius * r * (1 - 0.3f * t));
            }
        }

        // The rings are unevenly spaced, so t is read as a share of the ring index, not of the
        // length: 3/8 picks radii[3] of 9.
        var cane = Loft.Along(spine, t => new Vector2(radii[(int)MathF.Round(t * (radii.Count - 1))]), Sides);
        return cane.Paint(Palette.Bamboo).Paint(Palette.BambooNode, (center, _) => IsJoint(center, foot, tip, joints));
    }

    private static bool IsJoint(Vector3 center, Vector3 foot, Vector3 tip, int joints)
    {
        // Counts joint spacings from the foot: 1.48 m up a 6 m cane with 4 joints gives 0.987,
        // inside the band below joint 1. The second test on the next line catches centres at or
        // barely past a joint.
        var along = Vector3.Dot(center - foot, (tip - foot).Normalized()) / (tip - foot).Length() * joints;
        return along - MathF.Floor(along) > 0.97f || along - MathF.Floor(along) < 0.01f;
    }

    /// <summary>A narrow leaf hanging from a point: a flat diamond, two triangles.</summary>
    private static Shape Leaf(Vector3 at, float heading, float length)
    {
        var shape = new Shape();
        var turn = Rotations.Euler(35, heading, 0);
        var stalk = shape.AddPoint(at);
        var left = shape.AddPoint(at + turn.Rotate(new Vector3(-length * 0.15f, 0, length * 0.35f)));
        var tip = shape.AddPoint(at + turn.Rotate(new Vector3(0, -length * 0.1f, length)));
        var right = shape.AddPoint(at + turn.Rotate(new Vector3(length * 0.15f, 0, length * 0.35f)));
        return shape.AddQuad(stalk, left, tip, right);
    }
}
