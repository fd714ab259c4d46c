using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Hands;

/// <summary>
/// The player's own hands, as seen before the eyes: a fist round a handle, the forearm and a rolled-up sleeve. Each is
/// modelled about the grip as a held item is: the handle runs along +z through the fist, the knuckles face -y (the
/// way a tool strikes) and the forearm leaves towards +y, down and out to its own side, so that it runs out of the
/// bottom corner of the view. The left hand is the right one's mirror image.
/// </summary>
public static class Hands
{
    /// <summary>Which way the right forearm runs from the wrist, in the grip's frame, as it is modelled.</summary>
    public static Vector3 ArmWay { get; } = Vector3.Normalize(new Vector3(0.3f, 0.45f, -0.84f));

    /// <summary>Where the wrist is in the grip's frame: the forearm part turns about it.</summary>
    public static Vector3 Wrist { get; } = new(0.004f, 0.05f, -0.008f);

    /// <summary>The name of the forearm's part, for what aims it.</summary>
    public const string ForearmName = "forearm";

    private const float ArmLength = 0.42f;
    private const float WristRadius = 0.025f;
    private const float ElbowRadius = 0.036f;

    /// <summary>Where along the forearm the rolled sleeve begins, as a share of its length.</summary>
    private const float SleeveFrom = 0.42f;

    public static Model Right() => Parts.Assemble("right hand", Fist(1).As("hand"), Arm(1).As(ForearmName).At(Wrist));

    public static Model Left() => Parts.Assemble("left hand", Fist(-1).As("hand"),
        Arm(-1).As(ForearmName).At(Wrist * new Vector3(-1, 1, 1)));

    /// <summary>The palm and back of the hand, four curled fingers across the front and the thumb over them.</summary>
    private static Shape Fist(float side)
    {
        var hand = Solids.Box(0.058f, 0.07f, 0.086f, 0.016f).Move(0.006f, 0.022f, -0.004f)
            .Displace(0.003f, 0.04f, 5)
            .Paint(Palette.Skin);

        // The fingers, index at the head's end: each a rounded block, a little shorter towards the little finger.
        ReadOnlySpan<float> lengths = [1, 1.04f, 0.96f, 0.86f];
        for (var i = 0; i < lengths.Length; i++)
        {
            var z = 0.032f - i * 0.0215f;
            var finger = Solids.Box(0.066f * lengths[i], 0.028f, 0.02f, 0.008f)
                .Move(0.002f, -0.024f, z)
                .Paint(Palette.Skin)
                .Paint(Palette.Knuckle, (center, normal) => normal.Y < -0.5f && center.X > 0.01f);
            hand.Add(finger);
        }

        // The thumb comes from the palm's side and lies over the index finger, towards the knuckles.
        var thumb = Loft.Along(
                [new Vector3(-0.026f, 0.04f, 0.03f), new Vector3(-0.03f, 0.006f, 0.046f),
                    new Vector3(-0.016f, -0.022f, 0.05f), new Vector3(0.002f, -0.034f, 0.046f)],
                t => float.Lerp(0.014f, 0.009f, t), 6)
            .Paint(Palette.Skin);
        hand.Add(thumb);
        return side > 0 ? hand : hand.Scale(-1, 1, 1);
    }

    /// <summary>The wrist swelling to the forearm, bare up to a rolled sleeve with a cuff, about the wrist.</summary>
    private static Shape Arm(float side)
    {
        Vector3 Along(float t) => ArmWay * (ArmLength * t) + new Vector3(0, 0, -0.02f * t * t);
        float Radius(float t) => float.Lerp(WristRadius, ElbowRadius, MathF.Sqrt(t));
        // The bare skin runs a little way under the cuff, so that no gap shows between them.
        const float BareTo = SleeveFrom + 0.05f;
        var bare = Loft.Along([.. Enumerable.Range(0, 5).Select(i => Along(i / 4f * BareTo))],
                t => new Vector2(1.1f, 0.9f) * Radius(t * BareTo), 7)
            .Paint(Palette.Skin);
        var cuff = Loft.Along([Along(SleeveFrom), Along(SleeveFrom + 0.07f)],
                _ => Radius(SleeveFrom) + 0.012f, 8)
            .Displace(0.003f, 0.03f, 2)
            .Paint(Palette.Cuff);
        var sleeveSpine = Enumerable.Range(0, 4).Select(i => Along(float.Lerp(SleeveFrom + 0.06f, 1, i / 3f)));
        var sleeve = Loft.Along([.. sleeveSpine],
                t => Radius(float.Lerp(SleeveFrom, 1, t)) + 0.009f, 8)
            .Displace(0.004f, 0.05f, 3)
            .Paint(Palette.Sleeve);
        var arm = bare.Add(cuff).Add(sleeve);
        return side > 0 ? arm : arm.Scale(-1, 1, 1);
    }
}
