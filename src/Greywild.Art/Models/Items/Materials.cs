/*
 * Builds the models of raw materials out of simple shapes, with sizes in metres and the ground at
 * y = 0. A public method makes its shapes, colours them from the palette, turns them into named
 * parts with As and joins those with Parts.Assemble; ItemModels holds these methods as delegates
 * and calls them by item id. Shape operations change the shape in place as well as returning it,
 * so a statement that drops the result still counts. Order matters too: a later Paint covers an
 * earlier one where its test holds, and the test sees the shape as it stands at that moment.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>What things are made from: wood, leaves, cloth, fat, powders, rocks and ores, lying on the ground.</summary>
public static class Materials
{
    /// <summary>A short length of trunk: bark round it, pale rings at the cut ends, a lopped branch.</summary>
    public static Model Log()
    {
        const float radius = 0.09f, length = 0.6f;
        // The axis runs along x at a height of one radius, from x = -0.3 to 0.3, so that the trunk
        // rests on the ground and is centred on the origin.
        var start = new Vector3(-length / 2, radius, 0);
        // The second Paint finds the sawn ends by their normals: faces pointing nearly straight
        // along x turn to pale wood, and the rest keep the bark.
        var log = Turned(start, Vector3.UnitX, 8, new(radius, 0), new(radius * 1.04f, length * 0.5f),
            new(radius, length))
            .Displace(0.006f, 0.08f, 3)
            .Paint(Palette.Log)
            .Paint(Palette.Wood, (_, normal) => MathF.Abs(normal.X) > 0.9f);
        var rings = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A ring's disc starts inside the trunk and ends outside it. For side = 1 the face is
            // at x = 0.301, the disc starts at 0.298 and its 0.004 length takes it to 0.302, which
            // is 2 mm past the undisplaced end at 0.3, so the two surfaces do not flicker in one
            // plane.
            var face = new Vector3(side * (length / 2 + 0.001f), radius, 0);
            rings.Add(Turned(face - new Vector3(side * 0.003f, 0, 0), Vector3.UnitX * side, 8, new(radius * 0.55f, 0),
                new(radius * 0.55f, 0.004f)));
        }

        // The branch starts at y = 0.144, buried in a trunk whose top is near 0.18, so no gap
        // shows at the joint. Its tip is at y = 0.207, and the wood colour starts just below that,
        // at 0.2025, to mark the lopped end.
        var branch = Rod(new Vector3(0.08f, radius * 1.6f, 0.02f), new Vector3(0.12f, radius * 2.3f, 0.05f), 0.018f,
            0.014f, 5)
            .Paint(Palette.Log)
            .Paint(Palette.Wood, (center, _) => center.Y > radius * 2.25f);
        return Parts.Assemble(
            "log", log.As("log"), rings.Paint(Palette.Wood.Mix(Palette.DarkWood, 0.35f)).As("rings"),
                branch.As("branch"));
    }

    /// <summary>A rolled bandage with its loose end lying out in front.</summary>
    public static Model Cloth()
    {
        const float radius = 0.032f, width = 0.07f;
        var roll = Turned(new Vector3(-width / 2, radius, 0), Vector3.UnitX, 12, new(radius, 0), new(radius, width))
            .Paint(Palette.Cloth)
            .Paint(Palette.Cloth * 0.86f, (_, normal) => MathF.Abs(normal.X) > 0.9f);
        // The cardboard core is two short plugs, not a tube through the roll: each starts 2 mm
        // inside an end and runs 3 mm outwards, so it stands 1 mm proud.
        var core = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            core.Add(Turned(new Vector3(side * (width / 2 - 0.002f), radius, 0), Vector3.UnitX * side, 8,
                new(0.01f, 0), new(0.01f, 0.003f)));
        // The loose end covers z = -0.125 to -0.015 and so runs in under the roll, whose radius is
        // 0.032; the two look joined without sharing any mesh.
        var tail = Block(new Vector3(0, 0.0015f, -0.07f),
            new Vector3(width * 0.98f, 0.003f, 0.11f)).Paint(Palette.Cloth);
        // Two crossed bars, 1 mm thick and centred at y = 0.0032, reach from 0.0027 to 0.0037.
        // They sink slightly into the 3 mm cloth and show 0.7 mm above it.
        var cross = Block(new Vector3(0, 0.0032f, -0.085f), new Vector3(0.036f, 0.001f, 0.011f))
            .Add(Block(new Vector3(0, 0.0032f, -0.085f), new Vector3(0.011f, 0.001f, 0.036f)))
            .Paint(Palette.MedRed);
        return Parts.Assemble(
            "cloth", roll.As("roll"), core.Paint(Palette.Cardboard).As("core"), tail.As("loose end"),
                cross.As("cross"));
    }

    /// <summary>A sawn board with a darker grain and two nail heads.</summary>
    public static Model WoodPlank()
    {
        var size = new Vector3(0.8f, 0.025f, 0.14f);
        var plank = Block(new Vector3(0, size.Y / 2, 0), size, 0.003f)
            .Paint(Palette.Wood)
            .Paint(Palette.DarkWood.Mix(Palette.Wood, 0.4f), (_, normal) => MathF.Abs(normal.X) > 0.9f);
        var grain = new Shape();
        // The x offset of a grain line is twice its z, which staggers the lines along the board.
        // The first runs from x = -0.33 to 0.17 and the second from -0.28 to 0.34, so both stop
        // short of the nails at -0.36 and 0.36; keep to that when changing a length.
        foreach (var (z, length) in (ReadOnlySpan<(float, float)>)[(-0.04f, 0.5f), (0.015f, 0.62f), (0.045f, 0.3f)])
            grain.Add(Block(new Vector3(z * 2, size.Y + 0.0005f, z), new Vector3(length, 0.001f, 0.005f)));
        var nails = Rod(new Vector3(-0.36f, size.Y, 0), new Vector3(-0.36f, size.Y + 0.002f, 0), 0.005f, 6)
            .Add(Rod(new Vector3(0.36f, size.Y, 0.02f), new Vector3(0.36f, size.Y + 0.002f, 0.02f), 0.005f, 6));
        return Parts.Assemble(
            "wood plank",
            plank.As("plank"),
            grain.Paint(Palette.DarkWood).As("grain"),
            nails.Paint(Palette.Iron).As("nails", 0.6f));
    }

    /// <summary>A long, narrow leaf arching a little off the ground, with a pale midrib and a stalk.</summary>
    public static Model LongLeaf()
    {
        const float length = 0.5f, halfWidth = 0.05f;
        var outline = new List<Vector2>();
        // One edge of the leaf, from tip to tip, with a half-width that follows a sine. Abs is
        // needed at i = 8: the sine of MathF.PI comes out a hair below zero, and a negative number
        // to the power 0.7 is NaN.
        for (var i = 0; i <= 8; i++)
            outline.Add(new Vector2(halfWidth * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * i / 8)), 0.7f),
                length * (i / 8f - 0.5f)));
        // The other edge goes back with x mirrored. It leaves out points 0 and 8, the two tips,
        // which are already in the list, so the outline has 16 points and no duplicates.
        for (var i = 7; i >= 1; i--)
            outline.Add(new Vector2(-outline[i].X, outline[i].Y));
        // Height of the arch at z: 0.035 in the middle, 0.026 halfway to a tip and 0 at the tips.
        // Leaf, midrib and stalk all take their height from it, which keeps them together when the
        // curve changes.
        float Arch(float z) => 0.035f * (1 - MathF.Pow(z / (length / 2), 2));
        // The |x| term lifts the edges above the middle line, by up to 0.015 at the full
        // half-width of 0.05, so the leaf folds into a shallow channel.
        var leaf = Lying(0.003f, [.. outline])
            .Warp(point => point with { Y = point.Y + Arch(point.Z) + MathF.Abs(point.X) * 0.3f })
            .Paint(Palette.PalmLeaves);
        // The rib follows the same arch, raised by the leaf's thickness of 0.003 so that it lies
        // on the upper face, and thins from a radius of 0.0055 to 0.0015.
        var rib = Bent(t => 0.004f * (1 - t) + 0.0015f, 4, [.. Enumerable.Range(0, 6)
            .Select(i => length * (i / 5f - 0.5f))
            .Select(z => new Vector3(0, Arch(z) + 0.003f, z))]);
        // The stalk begins where the rib does and drops to y = 0.004, its own radius, so that its
        // far end touches the ground.
        rib.Add(Rod(new Vector3(0, Arch(-length / 2) + 0.003f, -length / 2),
            new Vector3(0, 0.004f, -length / 2 - 0.07f), 0.004f, 4));
        return Parts.Assemble(
            "long leaf", leaf.As("leaf", 0.3f),
                rib.Paint(Palette.BambooLeaves.Mix(Palette.DryGrass, 0.5f)).As("midrib"));
    }

    /// <summary>
    /// A soft slab of white fat with a pink streak of meat through it and a smaller lump beside it, on the leaf it was
    /// carried in.
    /// </summary>
    public static Model AnimalFat()
    {
        var slab = new Shape();
        // Three layers, fat, meat and fat, which overlap by 1 mm: they span y = 0 to 0.024, 0.023
        // to 0.033 and 0.032 to 0.052. Each is painted before it is added, because a Paint on the
        // merged slab would colour all three alike.
        foreach (var (at, size, color) in (ReadOnlySpan<(Vector3, Vector3, Color)>)[
                     (new(0, 0.012f, 0), new(0.13f, 0.024f, 0.08f), Palette.Fat),
                     (new(0, 0.028f, 0), new(0.126f, 0.01f, 0.076f), Palette.Fat.Mix(Palette.RawMeat, 0.75f)),
                     (new(0, 0.042f, 0), new(0.122f, 0.02f, 0.072f), Palette.Fat)])
            slab.Add(Solids.Box(size, 0.008f).Move(at).Paint(color));
        // The warp lowers the slab towards its ends, to three quarters of its height at |x| =
        // 0.065, so the top falls from 0.052 to 0.039. It has to come before the turn, since it
        // takes x to be the slab's long direction.
        slab.Warp(point => point with { Y = point.Y * (1 - 0.25f * MathF.Abs(point.X) / 0.065f) })
            .Displace(0.003f, 0.03f, 4)
            .Turn(0, 20, 0);
        var lump = Solids.Sphere(0.025f, 1).Scale(1, 0.6f, 0.9f).Displace(0.004f, 0.02f, 7).Move(0.08f, 0.014f, -0.05f)
            .Paint(Palette.Fat);
        slab.Add(lump);
        // Measured last, when the displacement has moved the underside and the lump has joined the
        // slab: the lowest point of both goes to y = 0.004, just clear of the 3 mm leaf.
        slab.Move(0, -slab.Bounds.Min.Y + 0.004f, 0);
        var leaf = Lying(
                0.003f, new(-0.13f, 0), new(-0.07f, -0.07f), new(0.04f, -0.085f), new(0.12f, -0.045f), new(0.16f, 0),
                new(0.11f, 0.05f), new(0.0f, 0.075f), new(-0.09f, 0.055f))
            .Turn(0, 15, 0)
            .Paint(Palette.BushLeaves);
        return Parts.Assemble("animal fat", slab.As("fat", 0.7f), leaf.As("leaf", 0.3f));
    }

    /// <summary>
    /// Differs from the gunpowder sack in name and powder colour alone; the shape and its
    /// displacement seed come from Sack, so a change there alters both items.
    /// </summary>
    public static Model SulfurSack() => Sack("sulfur sack", Palette.Sulfur);

    public static Model GunpowderSack() => Sack("gunpowder sack", Palette.Gunpowder);

    /// <summary>A lumpy burlap sack tied at the neck, a patch of its powder's colour on it and a spill in front.</summary>
    private static Model Sack(string name, Color powder)
    {
        // Profile points are (radius, height). The narrowest, 0.028 at y = 0.2, is the neck, and
        // the tie below is placed by it: a hoop of radius 0.031 and tube radius 0.006 at y = 0.198
        // bites into the cloth. Move the two together.
        var sack = Loft.Lathe(
                10, new(0.07f, 0), new(0.1f, 0.025f), new(0.108f, 0.09f), new(0.088f, 0.15f), new(0.04f, 0.185f),
                new(0.028f, 0.2f), new(0.05f, 0.225f), new(0.035f, 0.24f))
            .Displace(0.01f, 0.06f, 5)
            .Paint(Palette.Burlap);
        var tie = Hoop(0.031f, 0.006f, sides: 5).Move(0, 0.198f, 0).Paint(Palette.Rope);
        var patch = Block(new Vector3(0, 0.085f, -0.104f), new Vector3(0.07f, 0.06f, 0.012f)).Turn(-4, 0, 0)
            .Paint(powder);
        // FlattenBelow follows Displace because the displacement can push the rim of the heap
        // under the ground.
        var spill = Loft.Lathe(7, new(0.055f, 0), new(0.03f, 0.015f), new(0, 0.025f)).Move(0.04f, 0, -0.13f)
            .Displace(0.004f, 0.02f, 2)
            .FlattenBelow(0)
            .Paint(powder);
        return Parts.Assemble(name, sack.As("sack"), tie.As("tie"), patch.As("patch"), spill.As("spill", 0.2f));
    }

    /// <summary>A fist-sized grey stone, faceted like the island's rocks.</summary>
    public static Model Rock() =>
        Parts.Assemble("rock", Chunk(0.16f, 12).Paint(Palette.Rock.Mix(Palette.Sand, 0.15f)).As("stone"));

    /// <summary>A fist-sized pale rock grown over with pointed yellow crystals.</summary>
    public static Model SulfurOre()
    {
        // Noise close to zero marks the lines where it changes sign, so this test paints thin,
        // winding veins; a larger limit makes them broader.
        var rock = Chunk(0.13f, 6).Paint(Palette.SulfurRock)
            .Paint(Palette.Sulfur * 0.8f, (center, _) => MathF.Abs(Noise.Smooth(center * 9, 6)) < 0.07f);
        var crystals = new Shape();
        for (var i = 0; i < 9; i++)
        {
            // Crystals go round in steps of 137 degrees, which gives nine different headings.
            // Heading and root share the yaw and i % 3, so a crystal leans outwards, and more so
            // the farther out it stands: for i = 5 the yaw is 685, the same as 325, the root is
            // 0.036 from the middle and the lean is about 40 degrees.
            var heading = Rotations.Yaw(i * 137).Rotate(new Vector3(0, 1, 0.25f + (i % 3) * 0.3f)).Normalized();
            var height = 0.022f + (i % 4) * 0.008f;
            var width = height * 0.3f;
            var root = Rotations.Yaw(i * 137).Rotate(new Vector3(0, 0.05f, 0.012f + (i % 3) * 0.012f));
            // The profile starts 0.01 below the crystal's own origin, which buries the base in the
            // rock. Turn comes before Move so that the crystal tilts about its root and not about
            // the middle of the rock.
            crystals.Add(Loft.Lathe(6, new(width, -0.01f), new(width, height * 0.7f), new(0, height))
                .Turn(Rotations.Between(Vector3.UnitY, heading))
                .Move(root));
        }

        return Parts.Assemble("sulfur ore", rock.As("rock"), crystals.Paint(Palette.Sulfur).As("crystals", 0.4f));
    }

    /// <summary>A dark rock with rust-coloured veins and shining grey nuggets.</summary>
    public static Model MetalOre()
    {
        var rock = Chunk(0.14f, 8).Paint(Palette.DarkRock.Mix(Palette.Rock, 0.3f))
            .Paint(Palette.MetalVein, (center, _) => MathF.Abs(Noise.Smooth(center * 12, 5)) < 0.12f);
        var nuggets = new Shape();
        for (var i = 0; i < 7; i++)
        {
            // Steps of 51 degrees carry seven nuggets almost exactly once round (7 * 51 = 357),
            // while the remainders of i vary their height, reach and size.
            var at = Rotations.Yaw(i * 51 + 200).Rotate(new Vector3(0, 0.055f + (i % 2) * 0.012f,
                0.04f + (i % 3) * 0.01f));
            nuggets.Add(Solids.Sphere(0.014f + (i % 3) * 0.004f, 0).Scale(1, 0.7f, 1).Move(at));
        }

        return Parts.Assemble("metal ore", rock.As("rock"), nuggets.Paint(Palette.MetalFleck).As("nuggets", 0.9f));
    }

    /// <summary>A faceted lump about <paramref name="size"/> across, resting on y = 0.</summary>
    private static Shape Chunk(float size, int seed)
    {
        // The seed drives both the displacement and the cuts, so an item keeps its stone from one
        // call to the next. Drawing from rng in another order, or once more, reshapes every rock
        // and ore.
        var rng = new Rng(seed);
        var lump = Solids.Sphere(size / 2, 1).Scale(1.15f, 0.75f, 0.95f).Displace(size * 0.1f, size * 0.5f, seed);
        // Cuts lie 0.3 to 0.4 of the size from the centre, inside the sphere's radius of 0.5, and
        // leave the flat facets.
        for (var i = 0; i < 6; i++)
            lump.Cut(rng.Direction(), size * rng.Range(0.3f, 0.4f));
        // Sets the lowest point on y = 0, levels whatever lies under 5% of the size and drops the
        // lump by that much, so it rests on a flat base. With a size of 0.16 the base is cut at
        // 0.008.
        return lump.Move(0, -lump.Bounds.Min.Y, 0).FlattenBelow(size * 0.05f).Move(0, -size * 0.05f, 0);
    }

    /// <summary>
    /// A little heap of burnt sticks: six-sided and knobbly, split across by the checks that fire leaves in wood, with
    /// silvery grey where the light catches and pale ash on the cut ends.
    /// </summary>
    public static Model Charcoal()
    {
        var sticks = new Shape();
        var ends = new Shape();
        foreach (var (at, yaw, length, radius) in (ReadOnlySpan<(Vector3, float, float, float)>)[
                     (new(0, 0, -0.03f), 8f, 0.15f, 0.024f), (new(0.012f, 0, 0.03f), -20f, 0.12f, 0.021f),
                     (new(-0.005f, 0.036f, 0.002f), 35f, 0.13f, 0.02f), (new(-0.06f, 0, 0.04f), 100f, 0.08f, 0.018f),
                     (new(0.055f, 0, -0.005f), 70f, 0.07f, 0.016f)])
        {
            var axis = Rotations.Yaw(yaw).Rotate(Vector3.UnitX);
            // The position in the table is the point under the stick's middle, so the start goes
            // up by the radius and back by half the length. A y of 0.036 puts the third stick on
            // top of the others.
            var start = at + Vector3.UnitY * radius - axis * (length / 2);
            // The yaw doubles as the seed, so sticks with different yaws get different knobs; the
            // 50 keeps the seed positive for the yaw of -20, which gives 30.
            sticks.Add(Turned(start, axis, 6, new(radius * 0.85f, 0), new(radius, length * 0.3f),
                    new(radius * 0.8f, length))
                .Displace(radius * 0.12f, 0.04f, (int)yaw + 50));
            foreach (var side in (ReadOnlySpan<float>)[0, 1])
            {
                // The ash disc runs outwards from 1 mm to 3 mm beyond the stick's end. Its radius,
                // 0.62 of the stick's, leaves a black rim around it.
                var face = start + axis * (length * side + (side == 0 ? -0.001f : 0.001f));
                ends.Add(Turned(face, axis * (side == 0 ? -1 : 1), 6, new(radius * 0.62f, 0),
                    new(radius * 0.62f, 0.002f)));
            }
        }

        // Checks: grooves across the grain every centimetre or so, and a few along it.
        sticks.Paint(Palette.Charcoal)
            .Paint(Palette.Charcoal.Mix(Palette.Ash, 0.16f), (_, normal) => normal.Y > 0.55f)
            .Paint(Palette.Charcoal * 0.45f, (center, _) => MathF.Abs(Noise.Smooth(center * 70, 9)) < 0.1f);
        sticks.Variation = 0.18f;
        ends.Paint(Palette.Ash.Mix(Palette.Charcoal, 0.35f));
        return Parts.Assemble("charcoal", sticks.As("sticks", 0.3f), ends.As("ash", 0.05f));
    }

    /// <summary>A rusty bent plate, a toothed gear and a bolt: what is left of a machine.</summary>
    public static Model MetalScrap()
    {
        const int teeth = 10;
        var gearOutline = new List<Vector2>();
        for (var i = 0; i < teeth * 4; i++)
        {
            // Four points make a tooth: two at the outer radius, then two at the inner. With 40
            // points the step is 9 degrees, so the first tooth's top runs from 4.5 to 13.5 degrees
            // and its gap from 22.5 to 31.5.
            var angle = MathF.Tau * (i + 0.5f) / (teeth * 4);
            var radius = i % 4 < 2 ? 0.055f : 0.044f;
            gearOutline.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }

        var gear = Lying(0.012f, [.. gearOutline]).Move(0.03f, 0, -0.02f)
            .Add(Loft.Lathe(8, new(0.014f, 0.01f), new(0.014f, 0.016f)).Move(0.03f, 0, -0.02f))
            .Paint(Palette.Metal);
        var plate = Side(
                0.004f, new(-0.07f, 0), new(0.02f, 0), new(0.04f, 0.05f), new(-0.05f, 0.06f))
            .Turn(70, 110, 0)
            .Move(-0.05f, 0.01f, 0.02f);
        // The turns leave the plate at an unknown height, so it is set on the ground by its
        // bounds. The iron colour must come after that, as its test reads the final height.
        plate.Move(0, -plate.Bounds.Min.Y, 0).Paint(Palette.Rust).Paint(Palette.Iron, (center, _) => center.Y > 0.04f);
        // Head and shank start at the same point along the same axis, the wide head covering the
        // first 0.01 of the 0.06 shank. The axis is not of unit length, but Turned normalises it,
        // so the distances stay in metres.
        var bolt = Turned(new Vector3(0.06f, 0.008f, 0.07f), Vector3.UnitZ * -1 + Vector3.UnitX * 0.3f, 6,
            new(0.011f, 0), new(0.011f, 0.01f))
            .Add(Turned(new Vector3(0.06f, 0.008f, 0.07f), Vector3.UnitZ * -1 + Vector3.UnitX * 0.3f, 6,
                new(0.005f, 0), new(0.005f, 0.06f)))
            .Paint(Palette.Iron);
        return Parts.Assemble(
            "metal scrap", gear.As("gear", 0.7f), plate.As("plate", 0.3f), bolt.As("bolt", 0.7f));
    }

    /// <summary>A cut length of cane lying on the ground, ringed by its joints, pale inside the cut ends.</summary>
    public static Model Bamboo()
    {
        const float radius = 0.028f, length = 0.7f;
        float[] nodes = [0.12f, 0.4f, 0.66f];
        var profile = new List<Vector2> { new(radius, 0) };
        // A joint adds three points, a swelling of 12% between two points at the plain radius.
        // Distances along the cane must keep rising, so nodes have to be in ascending order and
        // more than 0.016 apart.
        foreach (var node in nodes)
            profile.AddRange([new(radius, node - 0.008f), new(radius * 1.12f, node), new(radius, node + 0.008f)]);
        profile.Add(new Vector2(radius, length));
        var start = new Vector3(-length / 2, radius * 1.1f, 0);
        // Nodes are distances from the cut end, hence the subtraction of start.X. The reach of
        // 0.009 takes in the faces of a swelling, which end 0.008 from its node, and leaves out
        // the long faces between joints.
        var cane = Turned(start, Vector3.UnitX, 8, [.. profile])
            .Paint(Palette.Bamboo)
            .Paint(Palette.BambooNode, (center, _) => Near(center.X - start.X, nodes, 0.009f))
            .Paint(Palette.Thatch.Mix(Palette.Paper, 0.4f), (_, normal) => MathF.Abs(normal.X) > 0.95f);
        // The outline has its base at the origin, so the turn swings the leaf about that base
        // before Move sets it at the middle joint, just inside the top of the cane.
        var leaf = Lying(0.002f, new(0, 0), new(0.012f, 0.03f), new(0, 0.12f), new(-0.012f, 0.03f))
            .Turn(-20, 40, 0)
            .Move(start.X + nodes[1], start.Y + radius * 0.9f, 0)
            .Paint(Palette.BambooLeaves);
        return Parts.Assemble("bamboo", cane.As("cane", 0.4f), leaf.As("leaf"));
    }

    /// <summary>
    /// True when x lies strictly closer than reach to one of the marks; with no marks it is false.
    /// </summary>
    private static bool Near(float x, ReadOnlySpan<float> marks, float reach)
    {
        foreach (var mark in marks)
        {
            if (MathF.Abs(x - mark) < reach)
                return true;
        }

        return false;
    }
}
