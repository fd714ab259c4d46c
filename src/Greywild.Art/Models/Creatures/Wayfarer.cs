using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Creatures;

/// <summary>
/// The marsh walker: a young traveller in a green tunic, belted, with brown trousers, boots and a sword slung on the
/// back, 1.78 m tall, facing +z and standing on the origin. Every joint is a part of its own, so that code can pose
/// it: "pelvis" at the hips carries "torso" (with "head", the two arms and the "scabbard") and the two thighs; an arm
/// is "arm left" (the upper arm) with "forearm left" at the elbow; a leg is "thigh left" with "shin left" at the knee.
/// The right forearm holds "sword" (hidden until drawn); the scabbard holds "sword1", the same blade at rest.
/// </summary>
public static class Wayfarer
{
    public const float Height = 1.78f;

    public const string Pelvis = "pelvis";
    public const string Torso = "torso";
    public const string Head = "head";
    public const string Scabbard = "scabbard";
    public const string DrawnSword = "sword";
    public const string SheathedSword = "sword1";

    public static string Arm(int side) => side < 0 ? "arm left" : "arm right";

    public static string Forearm(int side) => side < 0 ? "forearm left" : "forearm right";

    public static string Thigh(int side) => side < 0 ? "thigh left" : "thigh right";

    public static string Shin(int side) => side < 0 ? "shin left" : "shin right";

    /// <summary>Heights of the joints at rest, in metres above the soles.</summary>
    public const float HipHeight = 0.93f;
    public const float KneeHeight = 0.5f;
    private const float WaistHeight = 1.02f;
    private const float ShoulderHeight = 1.45f;
    private const float NeckHeight = 1.52f;
    private const float HipSpread = 0.095f;
    private const float ShoulderSpread = 0.2f;
    private const float UpperArm = 0.29f;
    private const float Forearm1 = 0.27f;

    private static Color Tunic => Color.Hex(0x4E7A4A);
    private static Color TunicTrim => Color.Hex(0xC9A24E);
    private static Color Trousers => Palette.HunterTrousers;
    private static Color Boots => Color.Hex(0x3E2A1E);
    private static Color Hair => Color.Hex(0x5A3A22);

    public static Model Make()
    {
        var torso = TorsoShape().Part(Torso).At(new Vector3(0, WaistHeight - HipHeight, 0)) with
        {
            Parts =
            [
                HeadShape().Part(Head).At(new Vector3(0, NeckHeight - WaistHeight, 0.005f)),
                ArmModel(-1), ArmModel(1),
                ScabbardModel().At(new Vector3(0, ShoulderHeight - WaistHeight - 0.18f, -0.13f)) with
                {
                    Rotation = Rotations.Euler(0, 0, 35),
                },
            ],
        };
        var pelvis = HipsShape().Part(Pelvis).At(new Vector3(0, HipHeight, 0)) with
        {
            Parts = [torso, LegModel(-1), LegModel(1)],
        };
        return Parts.Assemble("Wayfarer", pelvis);
    }

    /// <summary>Darker towards the ground, and a little variation from face to face: less on the skin of the face.</summary>
    private static Shape Finish(Shape shape, float ground, float variation = 0.05f)
    {
        shape.Ground = ground;
        shape.GroundFade = 1.1f;
        shape.Variation = variation;
        return shape;
    }

    /// <summary>The hips and the seat of the trousers, under the belt.</summary>
    private static Shape HipsShape()
    {
        var hips = Loft.Along([new Vector3(0, -0.1f, 0), new Vector3(0, 0.02f, 0), new Vector3(0, 0.1f, 0)],
            t => new Vector2(float.Lerp(0.15f, 0.145f, t), float.Lerp(0.1f, 0.095f, t)), 8).Paint(Trousers);
        return Finish(hips, -HipHeight);
    }

    /// <summary>From the waist to the neck: a tunic over a broad chest, its hem flared, a belt with a buckle.</summary>
    private static Shape TorsoShape()
    {
        var chest = Loft.Along(
                [new Vector3(0, -0.14f, 0), new Vector3(0, 0.05f, 0.005f), new Vector3(0, 0.3f, 0.01f),
                    new Vector3(0, 0.44f, -0.005f), new Vector3(0, 0.5f, -0.01f)],
                t => new Vector2(
                    0.165f * (t < 0.2f ? 1.05f : float.Lerp(0.93f, 1.12f, Scalar.SmoothStep(0.2f, 0.75f, t))) *
                    (t > 0.9f ? 0.55f : 1),
                    0.1f * (t > 0.9f ? 0.6f : float.Lerp(0.95f, 1.08f, t))), 10)
            .Paint(Tunic)
            .Paint(TunicTrim, (center, _) => center.Y < -0.11f);
        var belt = Loft.Cylinder(0.16f, 0.045f, 10).Scale(1.02f, 1, 0.66f).Move(0, -0.03f, 0).Paint(Palette.Leather);
        var buckle = Solids.Box(0.05f, 0.04f, 0.02f, 0.005f).Move(0, -0.01f, 0.07f).Paint(Palette.Brass);
        var collar = Loft.Cylinder(0.065f, 0.05f, 8, 0.058f).Move(0, 0.47f, -0.005f).Paint(TunicTrim);
        var strap = Solids.Box(0.035f, 0.58f, 0.012f).Turn(0, 0, -38).Move(0, 0.2f, 0.098f).Paint(Palette.Leather);
        var strapBack = Solids.Box(0.035f, 0.58f, 0.012f).Turn(0, 0, -38).Move(0, 0.2f, -0.098f).Paint(Palette.Leather);
        return Finish(chest.Add(belt).Add(buckle).Add(collar).Add(strap).Add(strapBack), -WaistHeight);
    }

    /// <summary>A head with a face (nose, brows, eyes), ears and short hair swept back.</summary>
    private static Shape HeadShape()
    {
        const float r = 0.108f;
        var neck = Loft.Cylinder(0.05f, 0.09f, 7).Paint(Palette.Skin);
        var skull = Loft.Ball(r, 9, 7).Scale(0.86f, 1.04f, 0.96f).Move(0, 0.14f, 0.01f).Paint(Palette.Skin);
        var jaw = Solids.Box(r * 1.25f, r * 0.55f, r * 1.1f, r * 0.25f).Move(0, 0.085f, 0.03f).Paint(Palette.Skin);
        var nose = Solids.Box(0.022f, 0.04f, 0.03f, 0.008f).Move(0, 0.13f, 0.108f).Paint(Palette.Skin.Mix(Palette.Blood, 0.1f));
        var head = neck.Add(skull).Add(jaw).Add(nose);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            head.Add(Loft.Ball(0.014f, 6, 3).Scale(1, 0.8f, 0.5f).Move(side * 0.037f, 0.155f, 0.095f).Paint(Palette.Eye));
            head.Add(Solids.Box(0.035f, 0.009f, 0.012f).Move(side * 0.038f, 0.178f, 0.1f).Paint(Hair));
            head.Add(Loft.Ball(0.022f, 5, 3).Scale(0.45f, 1, 0.8f).Move(side * 0.093f, 0.14f, 0).Paint(Palette.Skin));
        }

        head.Add(Solids.Box(0.04f, 0.008f, 0.01f).Move(0, 0.088f, 0.102f).Paint(Palette.Skin.Mix(Palette.Blood, 0.35f)));
        head.Add(Loft.Ball(r * 1.05f, 9, 7).Scale(0.9f, 0.88f, 1.02f)
            .Cut(Vector3.Normalize(new Vector3(0, -0.45f, 1)), r * 0.12f)
            .Move(0, 0.165f, -0.008f).Displace(0.006f, 0.1f, 11).Paint(Hair));
        return Finish(head, -NeckHeight, 0.015f);
    }

    /// <summary>An upper arm in the tunic's sleeve, with the forearm, the hand and, on the right, the sword in it.</summary>
    private static Model ArmModel(int side)
    {
        var upper = Loft.Along([new Vector3(0, 0.02f, 0), new Vector3(0, -UpperArm * 0.5f, 0), new Vector3(0, -UpperArm, 0)],
            t => float.Lerp(0.055f, 0.043f, t), 7).Paint(Tunic);
        upper.Add(Loft.Ball(0.062f, 7, 4).Move(0, -0.005f, 0).Paint(Tunic));
        var lower = Loft.Along([new Vector3(0, 0, 0), new Vector3(0, -Forearm1 * 0.6f, 0.005f), new Vector3(0, -Forearm1, 0.01f)],
            t => float.Lerp(0.042f, 0.032f, t), 7).Paint(Palette.Skin)
            .Paint(Palette.Leather, (center, _) => center.Y < -Forearm1 * 0.45f && center.Y > -Forearm1 * 0.85f);
        var hand = Solids.Box(0.05f, 0.085f, 0.075f, 0.018f).Move(0, -Forearm1 - 0.05f, 0.012f).Paint(Palette.Skin);
        hand.Add(Solids.Box(0.024f, 0.05f, 0.026f, 0.008f).Turn(0, 0, side * 25).Move(side * -0.03f, -Forearm1 - 0.035f, 0.04f)
            .Paint(Palette.Skin));
        lower.Add(hand);
        var mirror = side < 0;
        var forearmParts = side > 0
            ? [HandTools.Sword() with { Name = DrawnSword, Position = new Vector3(0, -Forearm1 - 0.055f, 0.015f),
                Rotation = Rotations.Euler(75, 0, 0) }]
            : Array.Empty<Model>();
        var forearm = Mirror(Finish(lower, -(ShoulderHeight - UpperArm)), mirror).Part(Forearm(side))
            .At(new Vector3(0, -UpperArm, 0)) with { Parts = forearmParts };
        return Mirror(Finish(upper, -ShoulderHeight), mirror).Part(Arm(side))
            .At(new Vector3(side * ShoulderSpread, ShoulderHeight - WaistHeight, -0.01f)) with { Parts = [forearm] };
    }

    /// <summary>A thigh in the trousers, and the shin with its boot at the knee.</summary>
    private static Model LegModel(int side)
    {
        var thigh = Loft.Along([new Vector3(0, 0.02f, 0), new Vector3(0, -(HipHeight - KneeHeight) * 0.5f, 0.005f),
                new Vector3(0, -(HipHeight - KneeHeight), 0)], t => float.Lerp(0.075f, 0.056f, t), 8).Paint(Trousers);
        var length = KneeHeight - 0.02f;
        var shin = Loft.Along([new Vector3(0, 0.01f, 0), new Vector3(0, -length * 0.5f, -0.008f), new Vector3(0, -length + 0.09f, 0)],
            t => float.Lerp(0.054f, 0.042f, t), 8).Paint(Trousers)
            .Paint(Boots, (center, _) => center.Y < -length * 0.45f);
        var cuff = Loft.Cylinder(0.052f, 0.04f, 8).Move(0, -length * 0.5f, -0.008f).Paint(Boots.Mix(Palette.Leather, 0.5f));
        var boot = Solids.Box(0.095f, 0.09f, 0.23f, 0.03f).Move(0, -length + 0.045f, 0.045f).Paint(Boots);
        var knee = Finish(shin.Add(cuff).Add(boot), -KneeHeight).Part(Shin(side)).At(new Vector3(0, -(HipHeight - KneeHeight), 0));
        return Finish(thigh, -HipHeight).Part(Thigh(side)).At(new Vector3(side * HipSpread, -0.04f, 0)) with { Parts = [knee] };
    }

    /// <summary>A leather sheath across the back, hilt over the right shoulder, with the sword at rest in it.</summary>
    private static Model ScabbardModel()
    {
        var sheath = Loft.Along([new Vector3(0, -0.42f, 0), new Vector3(0, 0.33f, 0)], t => new Vector2(0.024f, 0.012f), 6)
            .Paint(Palette.Leather)
            .Paint(Palette.Brass, (center, _) => center.Y > 0.29f || center.Y < -0.38f);
        var blade = HandTools.Sword() with { Name = SheathedSword, Position = new Vector3(0, 0.38f, 0),
            Rotation = Rotations.Euler(90, 0, 0) };
        return sheath.Part(Scabbard) with { Parts = [blade] };
    }

    private static Shape Mirror(Shape shape, bool mirror) => mirror ? shape.Scale(-1, 1, 1).FlipFaces() : shape;
}
