using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Creatures;

/// <summary>The creatures that fit no general plan: the giant spider of the caves and the shark of the deep.</summary>
public static class Critters
{
    /// <summary>
    /// A spider as big as a dog: a head with fangs and a cluster of eyes, a swollen, marked abdomen, and eight legs
    /// that rise in a knee and come down to the ground, "leg 0" to "leg 7", left and right in turn from the front.
    /// </summary>
    public static Model Spider()
    {
        const float bodyHeight = 0.45f;
        var head = Loft.Ball(0.16f, 8, 5).Scale(1, 0.75f, 1.1f).Move(0, 0, 0.2f).Paint(Palette.SpiderBody);
        var abdomen = Loft.Ball(0.3f, 9, 6).Scale(0.9f, 0.8f, 1.15f).Move(0, 0.08f, -0.28f)
            .Displace(0.012f, 0.1f, 4)
            .Paint(Palette.SpiderBody)
            .Paint(Palette.SpiderMark, (center, normal) => normal.Y > 0.6f && MathF.Abs(center.X) < 0.07f);
        var body = head.Add(abdomen);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            body.Add(Loft.Along([new Vector3(side * 0.05f, -0.04f, 0.32f), new Vector3(side * 0.06f, -0.12f, 0.36f)],
                t => float.Lerp(0.025f, 0.006f, t), 5).Paint(Palette.Eye));
            for (var i = 0; i < 3; i++)
            {
                var eye = Loft.Ball(0.022f - i * 0.004f, 5, 3).Move(side * (0.03f + i * 0.035f), 0.07f - i * 0.01f, 0.33f - i * 0.03f)
                    .Paint(Palette.SpiderMark);
                eye.Shine(0.9f);
                body.Add(eye);
            }
        }

        body.Ground = -bodyHeight;
        var parts = new List<Model> { body.Part("body").At(new Vector3(0, bodyHeight, 0)) };
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var pair = i / 2;
            var yaw = float.Lerp(50, -55, pair / 3f);
            parts.Add(SpiderLeg(bodyHeight).Turn(0, side * (90 - yaw), 0).Part($"leg {i}")
                .At(new Vector3(side * 0.12f, bodyHeight, 0.22f - pair * 0.08f)));
        }

        return Parts.Assemble("spider", [.. parts]);
    }

    /// <summary>One leg along +z from its hip: up to the knee, then down to a point on the ground.</summary>
    private static Shape SpiderLeg(float bodyHeight)
    {
        var leg = Loft.Along([Vector3.Zero, new Vector3(0, 0.2f, 0.3f), new Vector3(0, 0.12f, 0.55f),
                new Vector3(0, -bodyHeight, 0.78f)], t => float.Lerp(0.035f, 0.01f, t), 5)
            .Paint(Palette.SpiderBody)
            .Paint(Palette.SpiderMark, (center, _) => center.Z > 0.28f && center.Z < 0.34f);
        leg.Ground = -bodyHeight;
        return leg;
    }

    /// <summary>
    /// A shark, swimming along +z about its origin: a long grey body, white below, with its dorsal and pectoral fins
    /// and gills on "body", and its tail fin, which the gait beats, on "tail".
    /// </summary>
    public static Model Shark()
    {
        const float length = 3.2f;
        var spine = Enumerable.Range(0, 9).Select(i => new Vector3(0, 0, float.Lerp(-length * 0.45f, length * 0.5f, i / 8f))).ToArray();
        var body = Loft.Along(spine, t =>
            {
                var full = MathF.Pow(MathF.Sin(MathF.PI * float.Lerp(0.08f, 1, t)), 0.7f);
                return new Vector2(0.3f, 0.36f) * full;
            }, 10)
            .Paint(Palette.SharkBack)
            .Paint(Palette.SharkBelly, (center, normal) => normal.Y < -0.15f);
        var dorsal = Extrude.Outline(0.05f, new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(-0.15f, 0.55f))
            .Turn(0, -90, 0).Move(0, 0.28f, 0.2f).Paint(Palette.SharkBack);
        var fins = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            fins.Add(Extrude.Outline(0.04f, new Vector2(0, 0), new Vector2(0.35f, 0), new Vector2(-0.1f, 0.55f))
                .Turn(90, -90, side * 25).Scale(side, 1, 1).Move(side * 0.22f, -0.16f, 0.55f));
            for (var g = 0; g < 4; g++)
            {
                fins.Add(Solids.Box(0.01f, 0.16f, 0.015f).Move(side * 0.27f, 0.02f, 0.85f - g * 0.07f).Paint(Palette.Eye));
            }

            var eye = Loft.Ball(0.03f, 6, 3).Move(side * 0.16f, 0.08f, 1.25f).Paint(Palette.Eye);
            eye.Shine(0.8f);
            fins.Add(eye);
        }

        fins.Paint(Palette.SharkBack, (center, normal) => center.Y > -0.1f && normal.Y >= 0);
        var tail = Extrude.Outline(0.05f, new Vector2(0, 0), new Vector2(-0.45f, 0.7f), new Vector2(-0.3f, 0.05f),
                new Vector2(-0.35f, -0.4f))
            .Turn(0, -90, 0).Paint(Palette.SharkBack);
        var shape = body.Add(dorsal).Add(fins);
        shape.GroundShade = 0;
        tail.GroundShade = 0;
        return Parts.Assemble("shark",
            shape.Part("body") with { Parts = [tail.Part("tail").At(new Vector3(0, 0.02f, -length * 0.43f))] });
    }
}
