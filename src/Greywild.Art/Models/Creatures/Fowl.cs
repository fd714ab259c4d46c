using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Creatures;

/// <summary>
/// A hen: a plump round body with folded wings, a fan of dark tail feathers, a small head with its beak, red comb
/// and wattle, and two thin yellow legs with spread toes. It faces +z and stands on its origin; its parts are the
/// joints that a two-legged gait turns: "body", "head" under it, "tail", "leg left" and "leg right".
/// </summary>
public static class Fowl
{
    private const float BodyHeight = 0.3f;
    private const float BodyRadius = 0.15f;
    private const float HipHeight = 0.2f;
    private const float LegApart = 0.055f;

    private static readonly Vector3 HeadAt = new(0, 0.14f, 0.12f);
    private static readonly Vector3 TailAt = new(0, 0.05f, -0.13f);

    public static Model Make()
    {
        var head = Finish(Head(), -(BodyHeight + HeadAt.Y)).Part("head").At(HeadAt);
        var tail = Finish(Tail(), -(BodyHeight + TailAt.Y)).Part("tail").At(TailAt);
        var body = Finish(Body(), -BodyHeight).Part("body").At(new Vector3(0, BodyHeight, 0)) with { Parts = [head, tail] };
        return Parts.Assemble("hen", body,
            Leg().Part("leg left").At(new Vector3(-LegApart, HipHeight, 0)),
            Leg().Part("leg right").At(new Vector3(LegApart, HipHeight, 0)));
    }

    private static Shape Finish(Shape shape, float ground)
    {
        shape.Ground = ground;
        shape.GroundFade = 0.5f;
        shape.Variation = 0.06f;
        return shape;
    }

    /// <summary>The round body, a little longer than high, with the wings folded along its sides.</summary>
    private static Shape Body()
    {
        var body = Solids.Sphere(BodyRadius, 2).Scale(0.9f, 0.85f, 1.1f).Displace(0.008f, 0.05f, 3)
            .Paint(Palette.HenFeather)
            .Paint(Palette.HenFeather * 0.8f, (point, _) => point.Y < -0.06f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wing = Solids.Sphere(0.09f, 1).Scale(0.35f, 0.7f, 1.3f).Turn(-12, 0, side * 8)
                .Move(side * BodyRadius * 0.82f, 0.0f, -0.02f)
                .Paint(Palette.HenFeather.Mix(Palette.HenTail, 0.35f));
            body.Add(wing);
        }

        return body;
    }

    private static Shape Head()
    {
        var head = Solids.Sphere(0.055f, 1).Scale(0.9f, 1, 1.05f).Paint(Palette.HenFeather.Mix(Palette.Comb, 0.15f));
        head.Add(Rod(new Vector3(0, -0.005f, 0.04f), new Vector3(0, -0.015f, 0.09f), 0.018f, 0.004f, 5)
            .Paint(Palette.Beak));
        head.Add(Side(0.012f, new(-0.03f, 0.04f), new(-0.015f, 0.075f), new(0, 0.055f), new(0.015f, 0.08f),
            new(0.03f, 0.05f), new(0.035f, 0.035f)).Paint(Palette.Comb));
        head.Add(Solids.Sphere(0.014f, 1).Scale(0.6f, 1.4f, 0.8f).Move(0, -0.045f, 0.05f).Paint(Palette.Comb));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            head.Add(Solids.Sphere(0.008f, 0).Move(side * 0.045f, 0.012f, 0.025f).Paint(Palette.Nose));
        return head;
    }

    /// <summary>A fan of dark feathers sweeping up and back.</summary>
    private static Shape Tail()
    {
        var tail = new Shape();
        for (var i = 0; i < 5; i++)
        {
            var spread = (i - 2) * 14f;
            tail.Add(Block(new Vector3(0, 0.07f, -0.04f), new Vector3(0.025f, 0.14f, 0.05f), 0.01f)
                .Turn(-35, spread)
                .Paint(i % 2 == 0 ? Palette.HenTail : Palette.HenTail.Mix(Palette.HenFeather, 0.3f)));
        }

        return tail;
    }

    /// <summary>A thin shank down from the hip, and three toes spread forward with one back.</summary>
    private static Shape Leg()
    {
        var leg = Rod(Vector3.Zero, new Vector3(0, -HipHeight + 0.01f, 0.01f), 0.012f, 0.009f, 5).Paint(Palette.Beak);
        var foot = new Vector3(0, -HipHeight + 0.008f, 0.01f);
        foreach (var yaw in (ReadOnlySpan<float>)[-30, 0, 30, 180])
        {
            var way = new Vector3(MathF.Sin(yaw * Scalar.ToRadians), 0, MathF.Cos(yaw * Scalar.ToRadians));
            leg.Add(Rod(foot, foot + way * (yaw == 180 ? 0.03f : 0.05f), 0.006f, 4).Paint(Palette.Beak));
        }

        return leg;
    }
}
