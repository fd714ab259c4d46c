/*
 * Builds the models of food and drink from lathed, lofted and extruded shapes, in metres with the
 * ground at y = 0. Items that come in variants share a private builder: WaterBottle, Steak and
 * Fish take the colours and condition of the variant, while Tin makes the body and label for both
 * tins. Tin, Steak and Toadstool hand back separate painted shapes instead of a model, so that the
 * caller can add its own details and give each shape its own shine through As. Parts.Assemble then
 * joins the named parts, and ItemModels calls the public methods by item id.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>What is eaten and drunk, each lying or standing on the ground at its origin as it would be found.</summary>
public static class Provisions
{
    private const float BottleRadius = 0.034f;
    /// <summary>
    /// Top of the cap. The cap covers the upper 0.016 and the bottle's neck stops 0.012 below the
    /// top, so they overlap by 4 mm and no gap opens between them.
    /// </summary>
    private const float BottleHeight = 0.23f;

    public static Model FullWaterBottle() => WaterBottle("full water bottle", Palette.BottleWater, squash: 1);

    /// <summary>Pale and a little crushed, so that it reads as empty beside the full one.</summary>
    public static Model EmptyWaterBottle() => WaterBottle("empty water bottle", Palette.BottlePlastic, squash: 0.8f);

    public static Model DirtyWaterBottle() => WaterBottle("dirty water bottle", Palette.MurkyWater, squash: 1);

    /// <summary>A plastic bottle with a blue cap and a paper label round its middle.</summary>
    private static Model WaterBottle(string name, Color contents, float squash)
    {
        var r = BottleRadius;
        // Squash narrows the bottle along x and leaves its height and z alone; at 0.8 the
        // half-width falls from 0.034 to about 0.027.
        var bottle = Loft.Lathe(
                10, new(r * 0.9f, 0), new(r, 0.01f), new(r, 0.15f), new(r * 0.85f, 0.185f), new(0.014f, 0.21f),
                new(0.013f, BottleHeight - 0.012f))
            .Paint(contents)
            .Scale(squash, 1, 1);
        // The label is 1.5 mm wider than the bottle and takes the same squash, which keeps it
        // outside the crushed wall: 0.0284 against 0.0272 at a squash of 0.8.
        var label = Loft.Lathe(10, new(r + 0.0015f, 0.06f), new(r + 0.0015f, 0.125f))
            .Paint(Palette.Paper)
            .Scale(squash, 1, 1);
        label.Add(Loft.Lathe(10, new(r + 0.002f, 0.082f), new(r + 0.002f, 0.1f)).Paint(Palette.CapBlue));
        var cap = Loft.Lathe(8, new(0.016f, BottleHeight - 0.016f), new(0.016f, BottleHeight)).Paint(Palette.CapBlue);
        return Parts.Assemble(name, bottle.As("bottle", shine: 0.8f), label.As("label"), cap.As("cap", shine: 0.3f));
    }

    /// <summary>A red can of "Fizzy Loca": a white wave and a yellow stripe round it, a metal lid and a ring pull.</summary>
    public static Model SodaCan()
    {
        const float r = 0.033f, height = 0.122f;
        // The wall has extra rings at 0.056, 0.072 and 0.078 although its radius does not change
        // there. Paint colours whole faces by their centres, so a stripe needs ring edges at its
        // borders; move a ring and its limits together. Steel comes last, to cover the foot, the
        // shoulder and the lid.
        var can = Loft.Lathe(
                12, new(0.026f, 0), new(r, 0.009f), new(r, 0.05f), new(r, 0.056f), new(r, 0.072f), new(r, 0.078f),
                new(r, 0.11f), new(0.027f, height))
            .Paint(Palette.SodaRed)
            .Paint(Palette.Paper, (center, _) => center.Y is > 0.056f and < 0.072f)
            .Paint(Palette.BananaYellow, (center, _) => center.Y is > 0.072f and < 0.078f)
            .Paint(Palette.Steel, (center, normal) => center.Y < 0.009f || center.Y > 0.11f || normal.Y > 0.9f);
        var pull = Block(new Vector3(0, height + 0.002f, 0.008f), new Vector3(0.008f, 0.002f, 0.018f))
            .Paint(Palette.Steel);
        return Parts.Assemble("soda can", can.As("can", shine: 0.7f), pull.As("ring pull", shine: 0.8f));
    }

    public static Model GreenApple()
    {
        // The last profile point goes back down from 0.074 to 0.068 and forms the hollow at the
        // top. The yellow blush falls on the side facing +x and +z, where the two parts of the
        // normal add up to more than 0.9.
        var apple = Loft.Lathe(
                9, new(0.012f, 0), new(0.032f, 0.008f), new(0.041f, 0.028f), new(0.04f, 0.05f), new(0.03f, 0.068f),
                new(0.012f, 0.074f), new(0.002f, 0.068f))
            .Paint(Palette.AppleGreen)
            .Paint(Palette.AppleGreen.Mix(Palette.BananaYellow, 0.4f), (center, normal) => normal.X + normal.Z > 0.9f);
        // Starts at 0.066, just under the bottom of the hollow at 0.068, so that the stem grows
        // out of the flesh.
        var stem = Rod(new Vector3(0, 0.066f, 0), new Vector3(0.004f, 0.09f, 0.002f), 0.0025f, 4).Paint(Palette.Bark);
        // The outline starts at the origin, so the turn pivots the leaf on its base, which Move
        // then sets against the stem at y = 0.082.
        var leaf = Lying(0.002f, new(0, 0), new(0.008f, 0.006f), new(0.026f, 0.004f), new(0.034f, 0),
            new(0.02f, -0.006f))
            .Turn(0, 30, -25)
            .Move(0.004f, 0.082f, 0)
            .Paint(Palette.OakLeaves);
        return Parts.Assemble("green apple", apple.As("apple", shine: 0.5f), stem.As("stem"), leaf.As("leaf"));
    }

    /// <summary>A tall tin with a rust-red label and a white bone on it.</summary>
    public static Model DogFoodTin()
    {
        var (tin, label) = Tin(radius: 0.042f, height: 0.075f, Palette.DogFoodLabel);
        // The bone is put together around the origin, a bar with two flattened knobs at each end,
        // and then painted and moved as one piece.
        var bone = Block(Vector3.Zero, new Vector3(0.028f, 0.008f, 0.004f));
        foreach (var end in (ReadOnlySpan<Vector3>)[new(-0.014f, 0.004f, 0), new(-0.014f, -0.004f, 0),
                     new(0.014f, 0.004f, 0), new(0.014f, -0.004f, 0)])
            bone.Add(Solids.Sphere(0.0055f, 0).Scale(1, 1, 0.5f).Move(end));
        // Half-way up the tin and at z = -0.044, the 4 mm thick bone reaches from -0.042 to
        // -0.046, so its front stands out from the label, whose radius is 0.0435.
        bone.Paint(Palette.Paper).Move(0, 0.038f, -0.044f);
        return Parts.Assemble("dog food tin", tin.As("tin", shine: 0.7f), label.As("label"), bone.As("bone"));
    }

    /// <summary>A flat tin with a blue label, a fish on its side and a ring pull on the lid.</summary>
    public static Model TunaTin()
    {
        var (tin, label) = Tin(radius: 0.043f, height: 0.034f, Palette.TunaLabel);
        // Drawn upright in the xy plane, it needs no turn to face along z. At z = -0.044 its 3 mm
        // thickness reaches past the label's radius of 0.0445, and y = 0.017 is half the tin's
        // height.
        var fish = Extrude.Outline(
                0.003f, new(-0.017f, 0), new(-0.009f, 0.006f), new(0.006f, 0.005f), new(0.011f, 0.002f),
                new(0.018f, 0.007f), new(0.018f, -0.007f), new(0.011f, -0.002f), new(0.006f, -0.005f),
                new(-0.009f, -0.006f))
            .Paint(Palette.FishBelly)
            .Move(0, 0.017f, -0.044f);
        // The ring spans x = 0.001 to 0.023 along its centre line and the tab -0.008 to 0.004, so
        // the two overlap and read as one pull.
        var pull = Hoop(0.011f, 0.0018f, sides: 4, steps: 10).Move(0.012f, 0.0355f, 0)
            .Add(Block(new Vector3(-0.002f, 0.0355f, 0), new Vector3(0.012f, 0.0015f, 0.008f)))
            .Paint(Palette.Steel);
        return Parts.Assemble(
            "tuna tin", tin.As("tin", shine: 0.7f), label.As("label"), fish.As("fish"), pull.As("ring pull", 0.8f));
    }

    /// <summary>
    /// Makes the steel body and its label for a tin of any size. They stay separate shapes because
    /// the callers give the metal a shine and leave the paper without one.
    /// </summary>
    private static (Shape Tin, Shape Label) Tin(float radius, float height, Color labelColor)
    {
        // The radius is 3 mm smaller at the very bottom and top than along the wall, which bevels
        // both rims.
        var tin = Loft.Lathe(
                14, new(radius - 0.002f, 0), new(radius + 0.001f, 0.003f), new(radius + 0.001f, height - 0.003f),
                new(radius - 0.002f, height))
            .Paint(Palette.Steel);
        // The label covers the height from 15% to 85% and stands 0.5 mm outside the wall, so steel
        // shows above and below it. On the 0.034 tin that is y = 0.0051 to 0.0289.
        var label = Loft.Lathe(14, new(radius + 0.0015f, height * 0.15f), new(radius + 0.0015f, height * 0.85f))
            .Paint(labelColor);
        return (tin, label);
    }

    /// <summary>A curved, five-sided banana lying on the ground, brown at both ends.</summary>
    public static Model Banana()
    {
        const float length = 0.2f, bend = 2.2f;
        // The spine is straight and is bent only after lofting. Its height of 0.022 equals the
        // largest radius, so the banana touches the ground at its middle.
        var spine = Enumerable.Range(0, 10).Select(i => new Vector3(0, 0.022f, length * (i / 9f - 0.5f))).ToArray();
        Vector3 Bend(Vector3 point) => point with { X = point.X - bend * point.Z * point.Z };
        // The radius is 0.003 at the tips and 0.022 in the middle. Abs guards t = 1, where the
        // sine of MathF.PI is slightly negative and its square root would be NaN.
        var banana = Loft.Along(spine,
            t => new Vector2(0.019f * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * t))) + 0.003f), 5)
            .Paint(Palette.BananaYellow)
            .Paint(Palette.Bark, (center, _) => MathF.Abs(center.Z) > length * 0.46f)
            .Warp(Bend);
        // Warp bends the mesh and leaves the spine array straight, so the tip has to go through
        // the same Bend for the stalk to meet it: (0, 0.022, 0.1) becomes (-0.022, 0.022, 0.1).
        var end = Bend(spine[^1]);
        var stalk = Rod(end, end + new Vector3(-0.012f, 0.006f, 0.02f), 0.005f, 4).Paint(Palette.Stem);
        return Parts.Assemble("banana", banana.As("banana", 0.2f), stalk.As("stalk"));
    }

    /// <summary>A grilled steak: brown, with dark bars burnt across the top and a rim of fat.</summary>
    public static Model CookedMeat()
    {
        var (meat, fat) = Steak(Palette.CookedMeat, Palette.Fat.Mix(Palette.CookedMeat, 0.45f));
        var marks = new Shape();
        for (var i = -2; i <= 2; i++)
        {
            // The middle bar is the longest, 0.085, and the outer two are 0.055, as the steak
            // narrows towards its ends.
            var length = 0.085f - MathF.Abs(i) * 0.015f;
            marks.Add(Block(new Vector3(i * 0.028f, 0.0252f, 0), new Vector3(0.007f, 0.002f, length)).Turn(0, 35, 0));
        }

        // The bars were placed for a flat top at 0.024. Putting them through the warp that shaped
        // the meat lets them sink with it: at x = 0.05 both heights shrink to 85%. It must follow
        // the turn, because Rounded reads the final x.
        marks.Warp(Rounded);

        return Parts.Assemble(
            "cooked meat", meat.As("meat", 0.3f), fat.As("fat"), marks.Paint(Palette.Seared).As("grill marks"));
    }

    /// <summary>A red cut of meat with white fat and a round of bone.</summary>
    public static Model RawMeat()
    {
        var (meat, fat) = Steak(Palette.RawMeat, Palette.Fat);
        // A wide cylinder of bone with a narrower one for the marrow, which ends 1 mm higher so
        // that its colour shows. The marrow is painted before it is added and so leaves the bone's
        // colour alone.
        var bone = Loft.Lathe(8, new(0.016f, 0.002f), new(0.016f, 0.027f)).Paint(Palette.Fat)
            .Add(Loft.Lathe(8, new(0.008f, 0.02f), new(0.008f, 0.028f)).Paint(Palette.RawMeat * 0.7f))
            .Move(-0.02f, 0, 0.01f);
        return Parts.Assemble("raw meat", meat.As("meat", 0.6f), fat.As("fat", 0.4f), bone.As("bone"));
    }

    /// <summary>A steak is thinner towards its ends.</summary>
    private static Vector3 Rounded(Vector3 point) =>
        point with { Y = point.Y * (1 - 0.3f * MathF.Abs(point.X) / 0.1f) };

    /// <summary>
    /// Gives the slab and its rim of fat unassembled, since raw and cooked meat differ in shine and
    /// in what is laid on top.
    /// </summary>
    private static (Shape Meat, Shape Fat) Steak(Color meatColor, Color fatColor)
    {
        ReadOnlySpan<Vector2> outline =
        [
            new(-0.09f, -0.02f), new(-0.07f, -0.055f), new(-0.01f, -0.065f), new(0.06f, -0.05f), new(0.095f, -0.01f),
            new(0.085f, 0.035f), new(0.04f, 0.06f), new(-0.03f, 0.055f), new(-0.08f, 0.03f),
        ];
        var meat = Lying(0.024f, outline).Paint(meatColor).Warp(Rounded);
        // An arc of seven points from 20 to 160 degrees, along the +z edge. Scaling z by 0.78
        // flattens it towards the outline: at 90 degrees z is 0.07 * 0.78, about 0.055.
        var rim = Arc(new Vector3(0, 0.012f, -0.005f), Vector3.UnitX, Vector3.UnitZ, 0.075f, 20, 160, 6)
            .Select(point => point with { Z = point.Z * 0.78f })
            .ToArray();
        // A tube of radius 0.012 around a line at y = 0.012 fills the height from 0 to 0.024, the
        // slab's full thickness.
        var fat = Loft.Along(rim, _ => new Vector2(0.012f), 5).Paint(fatColor);
        return (meat, fat);
    }

    public static Model CookedFish() =>
        Fish("cooked fish", Palette.CookedFish.Mix(Palette.Seared, 0.35f), Palette.CookedFish, grilled: true);

    public static Model RawFish() => Fish("raw fish", Palette.FishBack, Palette.FishBelly, grilled: false);

    /// <summary>A fish lying on its side: a tapering body, a forked tail, a fin along the back and an eye.</summary>
    private static Model Fish(string name, Color back, Color belly, bool grilled)
    {
        const float length = 0.26f, depth = 0.035f;
        // The fish is modelled upright, head towards -z and back towards +y, and laid down at the
        // end; the positions and normals until then refer to that upright pose.
        var spine = Enumerable.Range(0, 8).Select(i => new Vector3(0, 0, length * (i / 7f - 0.5f))).ToArray();
        // The sine runs over 0.12 to 0.92 of a half-turn and so stays above zero: the body keeps
        // about 45% of its full section at the head and 33% at the tail. The paints go from belly
        // to back, because a normal above 0.35 passes both tests and the last one wins.
        var body = Loft.Along(spine,
            t => new Vector2(0.011f, depth) * (MathF.Pow(MathF.Sin(MathF.PI * (0.12f + t * 0.8f)), 0.8f)), 8)
            .Paint(belly)
            .Paint(back.Mix(belly, 0.5f), (_, normal) => normal.Y > -0.2f)
            .Paint(back, (_, normal) => normal.Y > 0.35f);
        // The root, at z = 0.094, lies inside the body, which ends at 0.13; the lobes reach 0.146,
        // and the notch between them at 0.135 makes the fork.
        var tail = Side(
                0.004f, new(length * 0.36f, 0), new(length * 0.56f, 0.04f), new(length * 0.52f, 0),
                new(length * 0.56f, -0.04f))
            .Paint(back);
        var fin = Side(0.003f, new(-0.04f, 0.025f), new(0.0f, 0.05f), new(0.05f, 0.026f)).Paint(back);
        var eye = Solids.Sphere(0.0055f, 0).Move(-0.011f, 0.008f, -length * 0.38f).Paint(Palette.Charcoal)
            .Add(Solids.Sphere(0.0055f, 0).Move(0.011f, 0.008f, -length * 0.38f));
        // Body, tail and fin become one part with one shine. The eye stays apart for its much
        // stronger highlight.
        var all = Shape.Merge(body, tail, fin);
        if (grilled)
        {
            for (var i = -2; i <= 2; i++)
            {
                // The bar is slanted about its own centre before it is moved into place. Bars sit
                // on one flank, at x = 0.0105, close to the body's half-thickness of 0.011.
                all.Add(Solids.Box(0.003f, 0.05f, 0.006f).Turn(-25, 0, 0)
                    .Move(0.0105f, 0, i * 0.035f)
                    .Paint(Palette.Seared));
            }
        }

        // Lying on its side, as a fish does out of the water.
        void Lay(Shape shape) => shape.Turn(0, 0, 90).Move(0, 0.012f, 0);
        // Both shapes need the same lay, or the eye would be left behind. The lift of 0.012 is a
        // little more than the half-thickness, which keeps the laid body above the ground.
        Lay(all);
        Lay(eye);
        return Parts.Assemble(name, all.As("body", 0.25f), eye.As("eye", 0.9f));
    }

    /// <summary>A red toadstool cap with white spots on a pale stem.</summary>
    public static Model Mushroom()
    {
        var (stem, cap, spots) = Toadstool();
        return Parts.Assemble("mushroom", stem.As("stem"), cap.As("cap", 0.3f), spots.As("spots"));
    }

    /// <summary>The toadstool's shapes, 9 cm tall, standing on y = 0: one look in the bag and in the woods.</summary>
    internal static (Shape Stem, Shape Cap, Shape Spots) Toadstool()
    {
        var stem = Loft.Lathe(7, new(0.013f, 0), new(0.01f, 0.04f), new(0.012f, 0.05f)).Paint(Palette.MushroomStem);
        // The cap starts at 0.046, below the stem's top at 0.05, so the two overlap. Faces that
        // look down take the pale underside colour.
        var cap = Loft.Lathe(
                10, new(0.044f, 0.046f), new(0.05f, 0.055f), new(0.042f, 0.074f), new(0.022f, 0.086f),
                new(0, 0.089f))
            .Paint(Palette.MushroomCap)
            .Paint(Palette.MushroomStem.Mix(Palette.Dirt, 0.3f), (_, normal) => normal.Y < -0.5f);
        var spots = new Shape();
        for (var i = 0; i < 6; i++)
        {
            // Steps of 1.1 radians end at 5.5, short of a full turn, so the sixth spot does not
            // fall on the first. Even spots lie farther out than odd ones.
            var angle = i * 1.1f;
            var reach = i % 2 == 0 ? 0.034f : 0.02f;
            var at = new Vector3(MathF.Cos(angle) * reach, 0, MathF.Sin(angle) * reach);
            at.Y = reach > 0.03f ? 0.072f : 0.083f;
            spots.Add(Solids.Sphere(0.006f, 0).Scale(1, 0.5f, 1).Move(at));
        }

        return (stem, cap, spots.Paint(Palette.Paper));
    }
}
