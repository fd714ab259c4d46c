using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Creatures;

/// <summary>
/// A four-legged animal from its <see cref="Beast"/>: a barrel of a body with a neck rising from the chest, a head of
/// skull, snout, eyes and ears (and antlers, tusks, a horn or a mane), a tail, and four legs that hang from their
/// hips. It faces +z and stands on its origin. The parts are the joints that the gait turns: "body", "head" under
/// it, "tail", and "leg front left", "leg front right", "leg back left", "leg back right".
/// </summary>
public static class Quadruped
{
    private const int Rings = 9;

    public static Model Make(Beast beast)
    {
        var hipHeight = beast.BodyHeight - beast.Depth * 0.35f;
        var frontZ = beast.Length * 0.33f;
        var backZ = -beast.Length * 0.34f;
        var legX = beast.Girth * beast.Stance;
        var neckRoot = new Vector3(0, beast.Depth * 0.3f + beast.Shoulders, beast.Length * 0.4f);
        var neckWay = new Vector3(0, MathF.Sin(beast.NeckRise * Scalar.ToRadians), MathF.Cos(beast.NeckRise * Scalar.ToRadians));
        var headAt = neckRoot + neckWay * beast.NeckLength;
        var tailAt = new Vector3(0, beast.Depth * 0.35f, -beast.Length * 0.5f);
        var head = Finish(Head(beast), -(beast.BodyHeight + headAt.Y), beast.Shag * 0.5f, 11).Part("head").At(headAt);
        var tail = Finish(Tail(beast), -(beast.BodyHeight + tailAt.Y), 0, 13).Part("tail").At(tailAt);
        var body = Finish(Body(beast, neckRoot, headAt), -beast.BodyHeight, beast.Shag, 7).Part("body")
            .At(new Vector3(0, beast.BodyHeight, 0)) with { Parts = [head, tail] };
        return Parts.Assemble(beast.Name, body,
            Leg(beast, hipHeight, front: true).Part("leg front left").At(new Vector3(-legX, hipHeight, frontZ)),
            Leg(beast, hipHeight, front: true).Part("leg front right").At(new Vector3(legX, hipHeight, frontZ)),
            Leg(beast, hipHeight, front: false).Part("leg back left").At(new Vector3(-legX, hipHeight, backZ)),
            Leg(beast, hipHeight, front: false).Part("leg back right").At(new Vector3(legX, hipHeight, backZ)));
    }

    private static Shape Finish(Shape shape, float ground, float shag, int seed)
    {
        shape.Ground = ground;
        shape.GroundFade = 0.9f;
        shape.Variation = 0.05f;
        return shag > 0 ? shape.Displace(shag, 0.12f, seed) : shape;
    }

    /// <summary>The barrel, fuller at the chest and rounded at both ends, with the neck up to the head.</summary>
    private static Shape Body(Beast beast, Vector3 neckRoot, Vector3 headAt)
    {
        var spine = Enumerable.Range(0, Rings).Select(i =>
        {
            var t = i / (float)(Rings - 1);
            var z = float.Lerp(-beast.Length / 2, beast.Length / 2, t);
            return new Vector3(0, beast.Shoulders * Scalar.SmoothStep(0.3f, 0.8f, t) * 0.7f, z);
        }).ToArray();
        Vector2 Size(float t)
        {
            var end = MathF.Pow(MathF.Sin(MathF.PI * float.Lerp(0.04f, 0.96f, t)), 0.45f);
            var full = float.Lerp(1, beast.Chest, Scalar.SmoothStep(0.2f, 0.75f, t));
            return new Vector2(beast.Girth, beast.Depth) * (end * full);
        }

        var barrel = Loft.Along(spine, Size, 9).Paint(beast.Coat)
            .Paint(beast.Belly, (center, normal) => normal.Y < -0.55f);
        var neck = Loft.Along([neckRoot - new Vector3(0, beast.Depth * 0.25f, beast.NeckRadius * 0.5f),
                neckRoot, Vector3.Lerp(neckRoot, headAt, 0.6f), headAt],
                t => new Vector2(beast.NeckRadius * float.Lerp(1.35f, 0.8f, t), beast.NeckRadius * float.Lerp(1.7f, 0.9f, t)), 7)
            .Paint(beast.Coat)
            .Paint(beast.Belly, (center, normal) => normal.Y < -0.3f && normal.Z > 0.2f);
        return barrel.Add(neck);
    }

    /// <summary>The skull about the head's joint, the snout in front of it, then eyes, nose and ears.</summary>
    private static Shape Head(Beast beast)
    {
        var r = beast.HeadRadius;
        var skull = Loft.Ball(r, 8, 5).Scale(0.9f, 0.95f, 1.1f).Move(0, r * 0.3f, r * 0.2f).Paint(beast.Coat);
        var snoutFrom = new Vector3(0, r * 0.2f, r * 0.6f);
        var snoutTo = snoutFrom + new Vector3(0, -beast.SnoutLength * beast.SnoutDrop, beast.SnoutLength);
        var snout = Loft.Along([snoutFrom, Vector3.Lerp(snoutFrom, snoutTo, 0.5f), snoutTo],
                t => new Vector2(beast.SnoutRadius * float.Lerp(1.25f, 0.65f, t), beast.SnoutRadius * float.Lerp(1.35f, 0.6f, t)), 7)
            .Paint(beast.Muzzle ?? beast.Coat)
            .Paint(beast.Belly, (center, normal) => normal.Y < -0.5f);
        var nose = Loft.Ball(beast.SnoutRadius * 0.45f, 6, 3).Scale(1.2f, 0.8f, 0.6f)
            .Move(snoutTo + new Vector3(0, beast.SnoutRadius * 0.35f, 0)).Paint(Palette.Nose);
        var head = skull.Add(snout).Add(nose);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = Loft.Ball(r * 0.14f, 6, 3).Move(side * r * 0.62f, r * 0.5f, r * 0.62f).Paint(Palette.Eye);
            eye.Shine(0.8f);
            var ear = Ear(beast).Turn(-15, side * 20, -side * beast.EarSpread)
                .Move(side * r * 0.5f, r * 0.95f, r * 0.05f);
            head.Add(eye).Add(ear);
        }

        return beast.Headgear switch
        {
            Headgear.Antlers => head.Add(Antlers(r, beast.HeadgearSize)),
            Headgear.Tusks => head.Add(Tusks(snoutTo, beast.SnoutRadius, beast.HeadgearSize)),
            Headgear.Horn => head.Add(Horns(snoutTo, beast.SnoutRadius, beast.HeadgearSize, beast.Coat)),
            Headgear.Mane => head.Add(Mane(r, beast.HeadgearSize)),
            _ => head,
        };
    }

    /// <summary>A leaf-shaped ear, pointing up, a little cupped, darker inside.</summary>
    private static Shape Ear(Beast beast)
    {
        var length = beast.EarLength;
        return Loft.Along([Vector3.Zero, new Vector3(0, length * 0.5f, -length * 0.05f), new Vector3(0, length, -length * 0.12f)],
                t => new Vector2(beast.EarWidth * MathF.Sin(MathF.PI * float.Lerp(0.35f, 1, t)), beast.EarWidth * 0.35f), 5)
            .Paint(beast.Coat)
            .Paint(beast.Belly, (center, normal) => normal.Z > 0.6f);
    }

    /// <summary>Two branching antlers: a beam sweeping up and back, with tines rising from its front.</summary>
    private static Shape Antlers(float r, float size)
    {
        var antlers = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3 Beam(float t) => new Vector3(side * (0.05f + 0.32f * t), 0.05f + 0.5f * t - 0.08f * t * t, -0.12f * t) * size;
            var root = new Vector3(side * r * 0.35f, r * 1.05f, r * 0.1f);
            var beam = Loft.Along([.. Enumerable.Range(0, 5).Select(i => root + Beam(i / 4f))],
                t => float.Lerp(0.028f, 0.012f, t) * size, 5);
            antlers.Add(beam);
            foreach (var at in (ReadOnlySpan<float>)[0.3f, 0.55f, 0.8f])
            {
                var from = root + Beam(at);
                var tine = Loft.Along([from, from + new Vector3(side * 0.02f, 0.14f, 0.07f) * size,
                    from + new Vector3(side * 0.03f, 0.24f, 0.06f) * size], t => float.Lerp(0.016f, 0.006f, t) * size, 4);
                antlers.Add(tine);
            }
        }

        return antlers.Paint(Palette.Antler);
    }

    private static Shape Tusks(Vector3 snoutTip, float snout, float size)
    {
        var tusks = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var from = snoutTip + new Vector3(side * snout * 0.8f, -snout * 0.4f, -snout * 0.6f);
            tusks.Add(Loft.Along([from, from + new Vector3(side * 0.03f, 0.03f, 0.04f) * size,
                from + new Vector3(side * 0.04f, 0.09f, 0.03f) * size], t => float.Lerp(0.014f, 0.003f, t) * size, 5));
        }

        return tusks.Paint(Palette.Tusk);
    }

    /// <summary>A great horn on the tip of the nose and a small one behind it.</summary>
    private static Shape Horns(Vector3 snoutTip, float snout, float size, Color hide)
    {
        var big = Loft.Along([snoutTip + new Vector3(0, snout * 0.5f, -snout * 0.5f),
            snoutTip + new Vector3(0, snout * 0.5f + 0.2f * size, -snout * 0.2f),
            snoutTip + new Vector3(0, snout * 0.5f + 0.38f * size, -snout * 0.7f)], t => float.Lerp(0.09f, 0.005f, t) * size, 6);
        var small = Loft.Along([snoutTip + new Vector3(0, snout * 0.7f, -snout * 2.2f),
            snoutTip + new Vector3(0, snout * 0.7f + 0.14f * size, -snout * 2.4f)], t => float.Lerp(0.06f, 0.004f, t) * size, 6);
        return big.Add(small).Paint(Color.Lerp(hide, Palette.Tusk, 0.45f));
    }

    /// <summary>A shaggy collar of hair round the back of the head and the throat.</summary>
    private static Shape Mane(float r, float size) =>
        Loft.Ball(r * 1.9f * size, 9, 6).Scale(1.05f, 1.15f, 0.8f).Move(0, r * 0.1f, -r * 0.55f)
            .Displace(r * 0.3f, r * 0.6f, 17).Paint(Palette.LionMane);

    /// <summary>The tail from its root back and down; a brush swells in the middle, every tail ends in a tip.</summary>
    private static Shape Tail(Beast beast)
    {
        var droop = beast.TailDroop * Scalar.ToRadians;
        var way = new Vector3(0, -MathF.Sin(droop), -MathF.Cos(droop));
        var length = beast.TailLength;
        var spine = Enumerable.Range(0, 5).Select(i =>
        {
            var t = i / 4f;
            return way * (length * t) + new Vector3(0, -0.15f * length * t * t, 0);
        }).ToArray();
        var tail = Loft.Along(spine, t =>
            {
                var brush = beast.BushyTail ? 1 + 1.6f * MathF.Sin(MathF.PI * MathF.Min(t * 1.1f, 1)) : 1;
                return beast.TailRadius * brush * float.Lerp(1, 0.35f, t);
            }, 6)
            .Paint(beast.Coat);
        if (beast.TailTip is { } tip)
            tail.Paint(tip, (center, _) => Vector3.Dot(center, way) > length * 0.7f);
        return tail;
    }

    /// <summary>A leg hanging from its hip to the ground: thigh, shank and hoof or paw.</summary>
    private static Shape Leg(Beast beast, float hip, bool front)
    {
        Vector3[] spine = front
            ? [new(0, beast.Depth * 0.2f, 0), new(0, -hip * 0.45f, hip * 0.03f), new(0, -hip * 0.8f, -hip * 0.02f), new(0, -hip, 0)]
            : [new(0, beast.Depth * 0.2f, 0), new(0, -hip * 0.35f, hip * 0.06f), new(0, -hip * 0.62f, -hip * 0.1f), new(0, -hip, -hip * 0.02f)];
        var radius = beast.LegRadius;
        var leg = Loft.Along(spine, t => t < 0.34f
                ? float.Lerp(radius * (front ? 2.2f : 2.8f), radius * 1.25f, t / 0.34f)
                : float.Lerp(radius * 1.1f, radius * 0.85f, (t - 0.34f) / 0.66f), 6)
            .Paint(beast.Coat);
        if (beast.Socks is { } socks)
            leg.Paint(socks, (center, _) => center.Y < -hip * 0.55f);
        var foot = Loft.Cylinder(radius * 1.05f, radius * 1.3f, 6, radius * 0.85f)
            .Move(0, -hip, 0.01f).Paint(beast.Feet);
        var shape = leg.Add(foot);
        shape.Ground = -hip;
        return shape;
    }
}
