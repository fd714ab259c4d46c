/*
 * Builds the hand weapons in code, gripped near the origin and reaching or shooting along +z.
 * Every public method takes no arguments, shapes its pieces from rods, lofts, turned profiles and
 * blocks, paints them, names them with As and hands them to Parts.Assemble. Add changes the shape
 * it is called on and an unconditional Paint recolours what that shape holds so far, so the order
 * of these calls decides the final colours. The two clubs share Club and ClubRadius, while the
 * other weapons do not depend on one another. Markers are bare points, so they have to move with
 * the geometry they belong to.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

// The hand weapons that are not guns: the clubs, the spear, the two swords, the bow and the crossbow.
public static partial class HandTools
{
    /// <summary>
    /// The z of the club's far end, not its whole length: the spine starts at -0.09, behind the
    /// hand, so the club measures 0.67.
    /// </summary>
    private const float ClubLength = 0.58f;

    /// <summary>
    /// The wrap's radius of 0.02 clears the shaft, which ClubRadius holds at 0.018 over this
    /// stretch.
    /// </summary>
    public static Model WoodenClub() =>
        Parts.Assemble("wooden club", Club().As("club"), Wrap(-0.07f, 0.08f, 0.02f).As("grip"));

    public static Model SpikedWoodenClub()
    {
        var nails = new Shape();
        // Rings of four nails, each ring turned an eighth from the last, so that some stand out from any side.
        for (var i = 0; i < 16; i++)
        {
            // Integer division picks the ring: i = 6 is in ring 1, so z = 0.39 and the angle is 2
            // * 90 + 45 = 225 degrees.
            var z = 0.33f + i / 4 * 0.06f;
            var outward = Rotations.Around(Vector3.UnitZ, i % 4 * 90 + i / 4 * 45).Rotate(Vector3.UnitY);
            // The root is sunk to 0.8 of the radius so that the nail grows out of the wood without
            // a gap. At z = 0.33 the radius is about 0.042, which puts the root at 0.033 and the
            // tip at 0.093.
            var root = new Vector3(0, 0, z) + outward * ClubRadius(z) * 0.8f;
            nails.Add(Rod(root, root + outward * 0.06f, 0.006f, 0.001f, 4));
        }

        return Parts.Assemble(
            "spiked wooden club",
            Club().As("club"),
            Wrap(-0.07f, 0.08f, 0.02f).As("grip"),
            nails.Paint(Palette.Metal).As("spikes", 0.8f));
    }

    /// <summary>
    /// Gives the radius at a given z, shared by the body, the knots and the nails so that they
    /// agree on where the surface is. With t running from 0 at the butt to 1 at the end, the handle
    /// stays at 0.018 up to t = 0.3, then swells with a square root to 0.05 at t = 0.9. Past 0.93
    /// it drops by a fifth to close the head, leaving about 0.042 at t = 1. The first branch also
    /// keeps the root's argument from going negative.
    /// </summary>
    private static float ClubRadius(float z)
    {
        var t = (z + 0.09f) / (ClubLength + 0.09f);
        return t < 0.3f ? 0.018f : float.Lerp(0.018f, 0.05f, MathF.Sqrt((t - 0.3f) / 0.6f)) * (t > 0.93f ? 0.8f : 1);
    }

    /// <summary>A branch thickening from a hand's width to a knobbed head, with knots on it.</summary>
    private static Shape Club()
    {
        var spine = Enumerable.Range(0, 9)
            .Select(i => new Vector3(0, 0.01f * MathF.Sin(i * 0.4f),
            float.Lerp(-0.09f, ClubLength, i / 8f))).ToArray();
        // Turning t back into z lets ClubRadius serve here too. The pale end is painted after the
        // bark, because the later paint wins on the faces it selects.
        var club = Bent(t => ClubRadius(float.Lerp(-0.09f, ClubLength, t)), 8, spine)
            .Displace(0.006f, 0.06f, 21)
            .Paint(Palette.Bark.Mix(Palette.Wood, 0.25f))
            .Paint(Palette.Wood, (center, _) => center.Z > ClubLength - 0.01f);
        foreach (var (z, angle) in (ReadOnlySpan<(float, float)>)[(0.2f, 40f), (0.34f, 200f), (0.46f, 300f)])
        {
            var outward = Rotations.Around(Vector3.UnitZ, angle).Rotate(Vector3.UnitY);
            // Centred on the surface, so that about half of each knot stands out, and painted
            // before it is added so that the body keeps its own colours.
            club.Add(Solids.Sphere(0.012f, 0)
                .Move(new Vector3(0, 0, z) + outward * ClubRadius(z)).Paint(Palette.DarkWood));
        }

        return club;
    }

    /// <summary>A long shaft with a knapped stone head lashed to it; held, and thrown, a third of the way up.</summary>
    public static Model WoodenSpear()
    {
        // The hand is at z = 0, 0.75 from the butt. The head reaches 1.29, so the spear is 2.04
        // long and the grip lies about 37% of the way up.
        const float front = 1.05f, back = -0.75f;
        var shaft = Rod(new Vector3(0, 0, back), new Vector3(0, 0, front), 0.015f, 0.016f, 8).Paint(Palette.Wood);
        ReadOnlySpan<Vector2> diamond = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
        // The head starts 0.02 inside the shaft. Its section grows from 0.6 of full size to about
        // 1 at t = 0.4, then shrinks to 0 at t = 1 to make the point, where the tip marker sits.
        var head = Loft.Along(
                [new(0, 0, front - 0.02f), new(0, 0, front + 0.06f), new(0, 0, front + 0.15f), new(0, 0, front + 0.24f)],
                [.. diamond],
                t => new Vector2(0.008f, 0.036f) * (t < 0.4f ? 0.6f + t : (1 - t) * 1.6f))
            .Paint(Palette.Rock.Mix(Palette.DarkRock, 0.3f));
        var lashing = Turned(new Vector3(0, 0, front - 0.06f), Vector3.UnitZ, 6, new(0.019f, 0), new(0.021f, 0.03f),
            new(0.019f, 0.06f))
            .Paint(Palette.Rope);
        return Parts.Assemble(
            "wooden spear",
            shaft.As("shaft"),
            head.As("head", 0.4f),
            lashing.As("lashing"),
            Wrap(-0.08f, 0.08f, 0.016f).As("grip"),
            Marker("tip", new Vector3(0, 0, front + 0.24f)));
    }

    /// <summary>A straight, double-edged sword: a ridged blade, a crossguard, a wound grip and a round pommel.</summary>
    public static Model Sword()
    {
        ReadOnlySpan<Vector2> diamond = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
        // Only the last of the four stations has t above 0.95, so the blade narrows gently up to z
        // = 0.8 and then runs to its point over the final 0.08. Its base starts inside the guard,
        // which ends at 0.087.
        var blade = Loft.Along(
                [new(0, 0, 0.085f), new(0, 0, 0.5f), new(0, 0, 0.8f), new(0, 0, 0.88f)],
                [.. diamond],
                t => new Vector2(0.006f, t < 0.95f ? 0.026f - t * 0.008f : 0.002f))
            .Paint(Palette.Steel);
        // The pommel joins the guard's shape because both are brass. Flattened to 0.8 along z, it
        // reaches to about -0.077 and so overlaps the grip, which starts at -0.08.
        var guard = Block(new Vector3(0, 0, 0.078f), new Vector3(0.026f, 0.18f, 0.018f), 0.005f)
            .Add(Solids.Sphere(0.013f, 0).Move(0, 0.09f, 0.078f))
            .Add(Solids.Sphere(0.013f, 0).Move(0, -0.09f, 0.078f))
            .Add(Solids.Sphere(0.022f, 1).Scale(1, 1, 0.8f).Move(0, 0, -0.095f))
            .Paint(Palette.Brass);
        var grip = Turned(new Vector3(0, 0, -0.08f), Vector3.UnitZ, 8, new(0.015f, 0), new(0.017f, 0.075f),
            new(0.015f, 0.15f))
            .Paint(Palette.Leather);
        return Parts.Assemble(
            "sword", blade.As("blade", 0.9f), guard.As("guard", 0.8f), grip.As("grip"),
                Marker("tip", new(0, 0, 0.88f)));
    }

    /// <summary>A long, gently curved single-edged blade with a round guard and a long wound grip.</summary>
    public static Model CurvedSword()
    {
        const float start = 0.07f, length = 0.72f;
        // The blade's centre line, rising with the square of t: 0.0175 at halfway and 0.07 at the
        // tip. The tip marker uses it as well, so it follows a change of curve.
        Vector3 Along(float t) => new(0, 0.07f * t * t, start + length * t);
        ReadOnlySpan<Vector2> wedge = [new(1, 0.5f), new(0, 1), new(-1, 0.5f), new(-0.6f, -0.7f), new(0, -1),
            new(0.6f, -0.7f)];
        // The width factor (1 - t) * 10 is 1 at t = 0.9 and 0 at the tip, so the taper joins the
        // constant part without a step.
        var blade = Loft.Along(
                [.. Enumerable.Range(0, 9).Select(i => Along(i / 8f))],
                [.. wedge],
                t => new Vector2(0.005f, t < 0.9f ? 0.017f : 0.017f * (1 - t) * 10))
            .Paint(Palette.Steel)
            .Paint(Palette.Metal, (_, normal) => normal.Y > 0.6f);
        var guard = Turned(new Vector3(0, 0, start - 0.012f), Vector3.UnitZ, 12, new(0.04f, 0),
            new(0.04f, 0.01f)).Paint(Palette.Gunmetal)
            .Add(Turned(new Vector3(0, 0, start - 0.002f), Vector3.UnitZ, 6, new(0.013f, 0),
                new(0.011f, 0.03f)).Paint(Palette.Brass));
        // The grip runs from -0.16 to 0.06, just into the guard at 0.058, and the end cap overlaps
        // its other end by 0.003.
        var grip = Turned(new Vector3(0, 0, -0.16f), Vector3.UnitZ, 8, new(0.016f, 0), new(0.016f, 0.22f))
            .Paint(Palette.Polymer.Mix(Palette.CapBlue, 0.25f))
            .Add(Turned(new Vector3(0, 0, -0.175f), Vector3.UnitZ, 6, new(0.017f, 0),
                new(0.017f, 0.018f)).Paint(Palette.Gunmetal));
        return Parts.Assemble(
            "curved sword", blade.As("blade", 0.9f), guard.As("guard", 0.7f), grip.As("grip"), Marker("tip", Along(1)));
    }

    /// <summary>
    /// A bow held at its grip: the limbs run up and down and bend back towards the archer at their tips, where the
    /// string is tied. An arrow leaves along +z from the rest above the hand.
    /// </summary>
    public static Model WoodenBow()
    {
        const float reach = 0.62f, draw = 0.16f;
        var limbs = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            // Both spines start at the hand, so the limbs thin outward alike, to 0.55 of their
            // size. The square term bends them back and the eighth power flicks only the ends
            // forward: it adds about 0.0001 at s = 0.5 but 0.03 at s = 1.
            var spine = Enumerable.Range(0, 7)
                .Select(i => i / 6f)
                .Select(s => new Vector3(0, side * float.Lerp(0.05f, reach, s),
                    -draw * s * s + 0.03f * MathF.Pow(s, 8)))
                .ToArray();
            var limb = Loft.Along(spine, t => new Vector2(0.013f * (1 - t * 0.45f), 0.02f * (1 - t * 0.45f)), 6);
            limbs.Add(limb);
        }

        limbs.Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f));
        var grip = Turned(new Vector3(0, -0.075f, 0), Vector3.UnitY, 8, new(0.018f, 0), new(0.02f, 0.075f),
            new(0.018f, 0.15f))
            .Paint(Palette.Leather);
        // The limb's z at s = 1, which is -0.13. It has to match the spine's formula or the string
        // leaves the tips.
        var tipZ = -draw + 0.03f;
        var stringShape = Rod(new Vector3(0, reach, tipZ), new Vector3(0, -reach, tipZ), 0.0018f, 3)
            .Paint(Palette.Paper);
        return Parts.Assemble(
            "wooden bow",
            limbs.As("limbs", 0.2f),
            grip.As("grip"),
            stringShape.As("string"),
            Marker("muzzle", new Vector3(0, 0.09f, 0.02f)),
            Marker("sight", new Vector3(0, 0.12f, -0.5f)));
    }

    /// <summary>
    /// A crossbow: a wooden stock with a pistol grip at the origin, a steel prod across the front, its string drawn
    /// back to the latch, and a stirrup for the foot.
    /// </summary>
    public static Model Crossbow()
    {
        // Side takes its outline as (z, y) pairs and gives it thickness along x. The points that
        // dip to y = -0.085 near z = 0 form the pistol grip.
        var stock = Side(
                0.04f, new(-0.38f, 0.02f), new(-0.38f, -0.1f), new(-0.33f, -0.1f), new(-0.12f, -0.01f),
                    new(-0.06f, -0.01f),
                new(-0.05f, -0.085f), new(0.005f, -0.085f), new(0.02f, 0.0f), new(0.4f, 0.04f), new(0.4f, 0.08f),
                new(-0.12f, 0.08f), new(-0.2f, 0.05f))
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.4f));
        var rail = Block(new Vector3(0, 0.085f, 0.17f), new Vector3(0.02f, 0.01f, 0.46f)).Paint(Palette.Gunmetal);
        const float front = 0.38f, span = 0.33f, y = 0.07f;
        // s runs from -1 to 1 across the bow, so the ends lie at x = -0.33 and 0.33 and are swept
        // back from z = 0.38 to 0.28.
        var prodSpine = Enumerable.Range(0, 9)
            .Select(i => i / 8f * 2 - 1)
            .Select(s => new Vector3(s * span, y, front - 0.1f * s * s))
            .ToArray();
        var prod = Loft.Along(prodSpine, t => new Vector2(0.012f, 0.006f) * (1.3f - 0.6f * MathF.Abs(2 * t - 1)), 6)
            .Paint(Palette.Gunmetal);
        var latch = new Vector3(0, 0.09f, 0.05f);
        // Each half starts at an end point of the prod's own spine, so the string stays tied if
        // the prod is reshaped. The halves meet on the rail's top, at y = 0.09, inside the latch
        // block added below.
        var strings = Rod(prodSpine[0], latch, 0.0018f, 3)
            .Add(Rod(prodSpine[^1], latch, 0.0018f, 3)).Paint(Palette.Paper);
        // The half circle opens from +x through +z to -x, so the stirrup bulges forward to z =
        // 0.44.
        var stirrup = Bent(_ => 0.004f, 4,
            Arc(new Vector3(0, 0.06f, front + 0.02f), Vector3.UnitX, Vector3.UnitZ, 0.04f, 0, 180, 6))
            .Add(Block(new Vector3(0, 0.095f, 0.05f), new Vector3(0.03f, 0.02f, 0.03f)))
            .Add(Block(new Vector3(0, -0.02f, -0.005f), new Vector3(0.006f, 0.03f, 0.008f)))
            .Paint(Palette.Iron);
        return Parts.Assemble(
            "crossbow",
            stock.As("stock", 0.2f),
            rail.Add(prod).As("prod", 0.6f),
            strings.As("string"),
            stirrup.As("fittings", 0.6f),
            Marker("muzzle", new Vector3(0, 0.1f, front + 0.02f)),
            Marker("sight", new Vector3(0, 0.13f, -0.1f)));
    }
}
