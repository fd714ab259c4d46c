using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Creatures;

/// <summary>The look of one of the walking dead, or of a thing from the caves, for <see cref="Biped"/>.</summary>
public sealed record Figure
{
    public required string Name { get; init; }

    /// <summary>From the soles to the top of the head, standing straight, in metres.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>Width of the shoulders, as a share of the height.</summary>
    public float Build { get; init; } = 0.24f;

    /// <summary>How far the body leans forward from the hips, in degrees.</summary>
    public float Hunch { get; init; } = 12;

    /// <summary>The arms' length as a share of a man's.</summary>
    public float Reach { get; init; } = 1;

    public required Color Skin { get; init; }

    /// <summary>A shirt and trousers, torn at the edges; none for a bare hide.</summary>
    public Color? Shirt { get; init; }

    public Color? Trousers { get; init; }

    /// <summary>Bare bones: thin limbs, ribs and a skull.</summary>
    public bool Bones { get; init; }

    /// <summary>Eyes that glow in the dark, or plain dark ones.</summary>
    public Color? GlowingEyes { get; init; }

    public float Shag { get; init; } = 0.01f;

    /// <summary>One of the living: hair, a moustache and whole clothes; none for the dead.</summary>
    public Color? Hair { get; init; }

    /// <summary>The mouth: a bloody gash on the dead, a plain line on the living.</summary>
    public Color Mouth { get; init; } = Palette.Blood;

    /// <summary>A bib apron over the clothes, tied at the waist, or none.</summary>
    public Color? Apron { get; init; }

    /// <summary>A wide-brimmed hat, or none.</summary>
    public Color? Hat { get; init; }
}

/// <summary>
/// A two-legged figure from its <see cref="Figure"/>, facing +z and standing on its origin: "body" at the hips, with
/// "head", "arm left" and "arm right" under it, and "leg left" and "leg right" from the hips.
/// </summary>
public static class Biped
{
    public static Model Make(Figure figure)
    {
        var h = figure.Height;
        var hip = h * 0.5f;
        var shoulder = h * 0.3f;
        var halfWidth = h * figure.Build / 2;
        var hunch = Rotations.Euler(figure.Hunch, 0, 0);
        var neck = NeckOf(figure);
        var shoulders = hunch.Rotate(new Vector3(0, shoulder - h * 0.02f, 0));
        var head = Finish(Head(figure), -(hip + neck.Y)).Part("head").At(neck);
        var arm = Finish(Arm(figure), -(hip + shoulders.Y));
        var body = Finish(Torso(figure).Turn(hunch), -hip).Part("body").At(new Vector3(0, hip, 0)) with
        {
            Parts =
            [
                head,
                arm.Copy().Scale(-1, 1, 1).FlipFaces().Part("arm left").At(shoulders + new Vector3(-halfWidth, 0, 0)),
                arm.Part("arm right").At(shoulders + new Vector3(halfWidth, 0, 0)),
            ],
        };
        var leg = Finish(Leg(figure), -hip);
        return Parts.Assemble(figure.Name, body,
            leg.Copy().Scale(-1, 1, 1).FlipFaces().Part("leg left").At(new Vector3(-halfWidth * 0.45f, hip, 0)),
            leg.Part("leg right").At(new Vector3(halfWidth * 0.45f, hip, 0)));
    }

    /// <summary>Where the head was, once a shot takes it off: a torn, bloody stump at the neck.</summary>
    public static Model Stump(Figure figure)
    {
        var r = figure.Height * 0.065f;
        var stump = Loft.Ball(r * 0.55f, 7, 4).Scale(1, 0.6f, 1).Displace(r * 0.12f, r * 0.3f, 9).Paint(Palette.Blood);
        return stump.Add(Loft.Cylinder(r * 0.38f, r * 0.3f, 6).Move(0, -r * 0.25f, 0).Paint(figure.Skin))
            .Part("stump");
    }

    /// <summary>Where the head's joint is on the body, which turns with the hunch.</summary>
    public static Vector3 NeckOf(Figure figure) =>
        Rotations.Euler(figure.Hunch, 0, 0).Rotate(new Vector3(0, figure.Height * 0.33f, 0));

    private static Shape Finish(Shape shape, float ground)
    {
        shape.Ground = ground;
        shape.GroundFade = 1.2f;
        shape.Variation = 0.06f;
        return shape;
    }

    /// <summary>From the hips to the neck: a ribcage of bones, or a chest in a torn shirt over bare skin.</summary>
    private static Shape Torso(Figure figure)
    {
        var h = figure.Height;
        var w = h * figure.Build / 2;
        if (figure.Bones)
        {
            var spine = Loft.Along([new Vector3(0, 0, -0.02f), new Vector3(0, h * 0.3f, -0.04f)], _ => 0.04f, 5);
            var pelvis = Solids.Box(w * 1.1f, h * 0.06f, h * 0.08f, 0.02f).Move(0, h * 0.01f, 0);
            var ribs = new Shape();
            for (var i = 0; i < 5; i++)
            {
                var y = h * (0.12f + i * 0.035f);
                var size = w * float.Lerp(0.7f, 0.95f, MathF.Sin(MathF.PI * (0.2f + i * 0.15f)));
                ribs.Add(Solids.Ring(size * 0.76f, size, 0.03f, 10).Scale(1, 1, 0.75f).Move(0, y, 0));
            }

            return spine.Add(pelvis).Add(ribs).Paint(figure.Bones ? Palette.Bone : figure.Skin);
        }

        var chest = Loft.Along([new Vector3(0, -h * 0.02f, 0), new Vector3(0, h * 0.12f, 0.01f), new Vector3(0, h * 0.27f, 0),
                new Vector3(0, h * 0.31f, -0.01f)],
                t => new Vector2(w * float.Lerp(0.72f, 1, Scalar.SmoothStep(0, 0.8f, t)) * (t > 0.9f ? 0.8f : 1),
                    h * 0.075f * (t > 0.9f ? 0.7f : 1)), 8)
            .Displace(figure.Shag, 0.1f, 3)
            .Paint(figure.Shirt ?? figure.Skin);
        if (figure.Shirt is not null && figure.Hair is null)
            chest.Paint(figure.Skin, (center, normal) => Torn(center, 0.09f) && center.Y > h * 0.05f);
        if (figure.Trousers is { } trousers)
            chest.Paint(trousers, (center, _) => center.Y < h * 0.03f);
        if (figure.Apron is { } apron)
            chest.Add(Apron(h, w, apron));
        return chest;
    }

    /// <summary>A bib over the chest on a strap round the neck, a skirt to the knees and the tie at the waist.</summary>
    private static Shape Apron(float h, float w, Color cloth)
    {
        var front = h * 0.075f + 0.012f;
        var bib = Solids.Box(w * 0.95f, h * 0.14f, 0.016f, 0.004f).Move(0, h * 0.17f, front);
        var skirt = Loft.Along([new Vector3(0, h * 0.1f, front), new Vector3(0, -h * 0.05f, front + 0.01f),
            new Vector3(0, -h * 0.2f, front + 0.03f)], t => new Vector2(w * float.Lerp(0.95f, 1.1f, t), 0.012f), 4);
        var pocket = Solids.Box(w * 0.7f, h * 0.05f, 0.01f, 0.003f).Move(0, -h * 0.02f, front + 0.02f);
        var tie = Solids.Box(w * 2.04f, 0.035f, h * 0.165f, 0.01f).Move(0, h * 0.1f, 0);
        var apron = bib.Add(skirt).Add(tie).Paint(cloth);
        apron.Add(pocket.Paint(cloth * 0.88f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            apron.Add(Loft.Along([new Vector3(side * w * 0.42f, h * 0.235f, front),
                new Vector3(side * w * 0.3f, h * 0.3f, h * 0.04f), new Vector3(side * w * 0.2f, h * 0.31f, -h * 0.02f)],
                _ => 0.008f, 3).Paint(cloth * 0.9f));
        }

        return apron;
    }

    /// <summary>Rags: a pattern of holes over a surface, by where a face lies.</summary>
    private static bool Torn(Vector3 at, float share) =>
        Noise.Hash((int)MathF.Floor(at.X * 24 + at.Z * 9), (int)MathF.Floor(at.Y * 24 - at.Z * 13), 5) < share;

    private static Shape Head(Figure figure)
    {
        var r = figure.Height * 0.065f;
        var skull = Loft.Ball(r, 8, 6).Scale(0.85f, 1.05f, 0.95f).Move(0, r * 1.1f, 0.01f)
            .Paint(figure.Bones ? Palette.Bone : figure.Skin);
        var jaw = Solids.Box(r * 1.2f, r * 0.5f, r * 1.1f, r * 0.2f).Move(0, r * 0.45f, r * 0.25f)
            .Paint(figure.Bones ? Palette.Bone : figure.Skin);
        var neck = Loft.Cylinder(r * 0.38f, r * 0.6f, 6).Move(0, -r * 0.1f, 0).Paint(figure.Bones ? Palette.Bone : figure.Skin);
        var head = skull.Add(jaw).Add(neck);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var eye = Loft.Ball(r * (figure.Bones ? 0.26f : 0.16f), 6, 3).Scale(1, 0.8f, 0.5f)
                .Move(side * r * 0.38f, r * 1.15f, r * 0.82f).Paint(figure.GlowingEyes ?? Palette.Eye);
            if (figure.GlowingEyes is not null)
                eye.Glow(1);
            head.Add(eye);
        }

        if (figure.Bones)
        {
            head.Add(Solids.Box(r * 0.7f, r * 0.08f, r * 0.2f).Move(0, r * 0.45f, r * 0.85f).Paint(Palette.Eye));
        }
        else if (figure.Hair is { } hair)
        {
            // Hair over the crown and the back of the head, and a full moustache.
            head.Add(Loft.Ball(r * 1.04f, 8, 6).Scale(0.88f, 0.9f, 0.98f).Cut(Vector3.Normalize(new Vector3(0, -0.55f, 1)), r * 0.05f)
                .Move(0, r * 1.25f, -0.005f).Paint(hair));
            head.Add(Solids.Box(r * 0.8f, r * 0.16f, r * 0.18f, r * 0.06f).Move(0, r * 0.58f, r * 0.86f).Paint(hair));
            Face(head, r, figure.Skin, hair);
        }
        else
            head.Add(Solids.Box(r * 0.6f, r * 0.12f, r * 0.15f).Move(0, r * 0.45f, r * 0.83f).Paint(figure.Mouth));
        if (figure.Hat is { } hat)
        {
            head.Add(Loft.Cylinder(r * 2.1f, r * 0.1f, 12).Move(0, r * 1.75f, 0).Paint(hat));
            head.Add(Loft.Cylinder(r * 0.98f, r * 0.75f, 10, r * 0.85f).Move(0, r * 1.8f, 0).Paint(hat.Mix(Palette.HunterTrousers, 0.3f)));
        }

        return head;
    }

    /// <summary>What makes a face of the living: a nose, ears and brows.</summary>
    private static void Face(Shape head, float r, Color skin, Color hair)
    {
        head.Add(Loft.Cone(r * 0.17f, r * 0.34f, 5).Turn(100, 0).Move(0, r * 0.9f, r * 0.86f)
            .Paint(skin * 0.93f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            head.Add(Loft.Ball(r * 0.2f, 5, 3).Scale(0.5f, 1, 0.8f).Move(side * r * 0.86f, r * 1.05f, 0).Paint(skin * 0.95f));
            head.Add(Solids.Box(r * 0.34f, r * 0.07f, r * 0.1f, r * 0.02f).Move(side * r * 0.38f, r * 1.36f, r * 0.84f)
                .Paint(hair));
        }
    }

    /// <summary>An arm hanging from the shoulder, elbow a little bent, ending in a hand with fingers.</summary>
    private static Shape Arm(Figure figure)
    {
        var length = figure.Height * 0.38f * figure.Reach;
        var thick = figure.Bones ? 0.032f : figure.Height * 0.028f * (figure.Reach > 1.1f ? 1.5f : 1);
        var arm = Loft.Along([new Vector3(0, 0.02f, 0), new Vector3(0.02f, -length * 0.45f, -0.01f),
                new Vector3(0.01f, -length * 0.9f, 0.05f)], t => thick * float.Lerp(1.2f, 0.8f, t), 6)
            .Paint(figure.Bones ? Palette.Bone : figure.Skin);
        if (figure.Shirt is { } shirt)
            arm.Paint(shirt, (center, _) => center.Y > -length * 0.35f);
        var hand = Solids.Box(thick * 1.6f, thick * 2.6f, thick * 1.2f, thick * 0.3f)
            .Move(0.01f, -length * 0.98f, 0.06f).Paint(figure.Bones ? Palette.Bone : figure.Skin);
        for (var i = 0; i < 3; i++)
        {
            hand.Add(Loft.Along([new Vector3(0.01f + (i - 1) * thick * 0.5f, -length * 1.02f, 0.06f),
                new Vector3(0.01f + (i - 1) * thick * 0.55f, -length * 1.02f - thick * 2.2f * figure.Reach, 0.08f)],
                t => thick * float.Lerp(0.28f, 0.12f, t), 4).Paint(figure.Bones ? Palette.Bone : figure.Skin));
        }

        return arm.Add(hand);
    }

    /// <summary>A leg from the hip to the sole, in torn trousers, bare shins or bones.</summary>
    private static Shape Leg(Figure figure)
    {
        var hip = figure.Height * 0.5f;
        var thick = figure.Bones ? 0.036f : figure.Height * 0.04f;
        var leg = Loft.Along([new Vector3(0, 0.02f, 0), new Vector3(0, -hip * 0.5f, 0.025f), new Vector3(0, -hip * 0.94f, 0)],
                t => thick * float.Lerp(1.3f, 0.75f, t), 6)
            .Paint(figure.Trousers ?? (figure.Bones ? Palette.Bone : figure.Skin));
        // The dead go in rags with bare shins; the living are dressed to their shoes.
        if (figure.Trousers is not null && figure.Hair is null)
            leg.Paint(figure.Skin, (center, _) => center.Y < -hip * 0.75f || Torn(center, 0.08f));
        var shoe = figure.Hair is null ? Palette.Leather : Palette.Leather * 0.55f;
        var foot = Solids.Box(thick * 1.7f, thick * 1.1f, thick * 3.4f, thick * 0.3f)
            .Move(0, -hip + thick * 0.55f, thick * 0.9f).Paint(figure.Bones ? Palette.Bone : shoe);
        return leg.Add(foot);
    }
}
