/*
 * Builds the models of ground-standing gear from code, with sizes in metres and the ground at y =
 * 0. Each public method makes solids, places and paints them, names each group with As and returns
 * what Parts.Assemble makes of them; nothing is kept between calls. Add, Move, Turn and Paint
 * change the shape they are called on, so loops can drop their results, and their order matters: a
 * Turn swings about the origin and a Paint covers what has been added so far. Bottle is shared
 * with Explosives.BottleBomb, which counts on its height.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>Camp and survival gear that stands on the ground: cans, kits, a trap, a pot, lights and a hook.</summary>
public static class Gear
{
    /// <summary>A small green jerry can: an X pressed into each side, three handles on top and a yellow spout.</summary>
    public static Model BioFuel()
    {
        var size = new Vector3(0.07f, 0.17f, 0.13f);
        var can = Block(new Vector3(0, size.Y / 2, 0), size, 0.01f).Paint(Palette.FuelGreen);
        var stamp = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var tilt in (ReadOnlySpan<float>)[-50, 50])
            {
                // The bar is turned while still at the origin, then moved; the other way round,
                // the turn would swing it off the face. Tilted by 50°, a bar 0.15 long covers
                // about 0.123 of the can's 0.13 depth, so a longer one could overhang.
                stamp.Add(Block(Vector3.Zero, new Vector3(0.006f, 0.15f, 0.012f))
                    .Turn(tilt, 0, 0)
                    .Move(side * size.X / 2, size.Y * 0.47f, 0));
            }
        }

        var handles = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-1, 0, 1])
            handles.Add(Block(new Vector3(0, size.Y + 0.012f, x * 0.028f), new Vector3(0.016f, 0.024f, 0.01f)));
        handles.Add(Block(new Vector3(0, size.Y + 0.024f, 0), new Vector3(0.016f, 0.008f, 0.07f), 0.002f));
        var spout = Rod(new Vector3(0, size.Y - 0.01f, -0.045f), new Vector3(0, size.Y + 0.02f, -0.07f), 0.013f, 8)
            .Add(Rod(new Vector3(0, size.Y + 0.018f, -0.069f), new Vector3(0, size.Y + 0.03f, -0.076f), 0.015f, 8))
            .Paint(Palette.BananaYellow);
        return Parts.Assemble(
            "bio fuel",
            can.As("can", 0.4f),
            stamp.Paint(Palette.FuelGreen * 0.8f).As("stamp"),
            handles.Paint(Palette.FuelGreen).As("handle", 0.4f),
            spout.As("spout", 0.3f));
    }

    /// <summary>A red case with a white cross on its face, a carrying handle and two latches.</summary>
    public static Model MedKit()
    {
        var size = new Vector3(0.24f, 0.16f, 0.08f);
        var box = Block(new Vector3(0, size.Y / 2, 0), size, 0.01f).Paint(Palette.MedRed);
        // The face looks towards -z. Centred 0.002 outside the case, the 0.006 thick cross stands
        // 0.005 proud and keeps 0.001 inside, so no gap shows.
        var front = -size.Z / 2 - 0.002f;
        var cross = Block(new Vector3(0, size.Y / 2, front), new Vector3(0.03f, 0.09f, 0.006f))
            .Add(Block(new Vector3(0, size.Y / 2, front), new Vector3(0.09f, 0.03f, 0.006f)))
            .Paint(Palette.Paper);
        var handle = Block(new Vector3(-0.045f, size.Y + 0.012f, 0), new Vector3(0.012f, 0.024f, 0.016f))
            .Add(Block(new Vector3(0.045f, size.Y + 0.012f, 0), new Vector3(0.012f, 0.024f, 0.016f)))
            .Add(Block(new Vector3(0, size.Y + 0.026f, 0), new Vector3(0.11f, 0.012f, 0.018f), 0.003f))
            .Add(Block(new Vector3(-0.08f, size.Y - 0.02f, front), new Vector3(0.02f, 0.03f, 0.008f)))
            .Add(Block(new Vector3(0.08f, size.Y - 0.02f, front), new Vector3(0.02f, 0.03f, 0.008f)))
            .Paint(Palette.Polymer);
        return Parts.Assemble("med kit", box.As("case", 0.3f), cross.As("cross"), handle.As("handle", 0.3f));
    }

    /// <summary>A cage of sticks laid crosswise, propped up on one side by a stick, with a berry inside for bait.</summary>
    public static Model StickTrap()
    {
        const float stick = 0.01f;
        var cage = new Shape();
        for (var layer = 0; layer < 6; layer++)
        {
            // Each layer is 0.014 shorter than the one below, so the cage narrows from 0.13 to
            // 0.06. Layers rise by 1.7 radii, not 2, which makes crossing sticks bite into each
            // other by 0.003.
            var reach = 0.13f - layer * 0.014f;
            var y = stick + layer * stick * 1.7f;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var at = side * (reach - 0.012f);
                cage.Add(layer % 2 == 0
                    ? Rod(new Vector3(-reach, y, at), new Vector3(reach, y, at), stick, 5)
                    : Rod(new Vector3(at, y, -reach), new Vector3(at, y, reach), stick, 5));
            }
        }

        // This is the reach of layer 5, the last one, worked out again; a change to the layer
        // count or the step has to be made here and in top as well.
        var lid = 0.13f - 5 * 0.014f;
        for (var i = -2; i <= 2; i++)
        {
            var x = i * lid * 0.4f;
            var top = stick * 10.5f;
            cage.Add(Rod(new Vector3(x, top, -lid - 0.01f), new Vector3(x, top, lid + 0.01f), stick * 0.9f, 5));
        }

        // The cage hinges on its back edge and rests on the prop at the front.
        cage.Move(0, 0, -0.13f).Turn(14, 0, 0).Move(0, 0, 0.13f);
        // The turn lifts the front edge by about 0.26 × sin 14° = 0.063 and may leave the lowest
        // stick off the ground, so the cage is set down by its own bounds, which must be read
        // after the turn.
        cage.Move(0, -cage.Bounds.Min.Y, 0);
        // Cut ends are picked out by their normals. The ends of the sticks along z lean by 14° but
        // still pass, as cos 14° = 0.97.
        cage.Paint(Palette.Bark).Paint(Palette.Wood,
            (_, normal) => MathF.Abs(normal.X) > 0.9f || MathF.Abs(normal.Z) > 0.9f);
        // The prop's numbers are fitted to the 14° tilt but not worked out from it, so they have
        // to change with it.
        var prop = Rod(new Vector3(0, 0, -0.125f), new Vector3(0.005f, 0.075f, -0.118f), 0.008f, 5)
            .Add(Rod(new Vector3(0.005f, 0.07f, -0.118f), new Vector3(0.05f, 0.07f, -0.1f), 0.006f, 5))
            .Paint(Palette.Wood);
        // Each berry's centre is as high as its radius, so it rests on the ground.
        var bait = Solids.Sphere(0.014f, 0).Move(0.02f, 0.014f, 0.02f)
            .Add(Solids.Sphere(0.012f, 0).Move(-0.005f, 0.012f, 0.035f))
            .Paint(Palette.Berry);
        return Parts.Assemble("stick trap", cage.As("cage"), prop.As("prop"), bait.As("bait", 0.6f));
    }

    /// <summary>A round metal pot with a lid and its knob, two side handles and a bail handle over the top.</summary>
    public static Model MetalCookingPot()
    {
        const float radius = 0.1f, height = 0.12f;
        // The soot test looks at the centre of a face: the bottom ring, from 0 to 0.012, is below
        // 0.03 and goes dark, while the wall above it, centred near 0.062, stays metal.
        var pot = Loft.Lathe(
                12, new(radius * 0.9f, 0), new(radius, 0.012f), new(radius, height - 0.008f),
                new(radius * 1.05f, height - 0.004f), new(radius * 1.05f, height))
            .Paint(Palette.Metal)
            .Paint(Palette.Charcoal.Mix(Palette.Iron, 0.4f), (center, _) => center.Y < 0.03f);
        var lid = Loft.Lathe(
                12, new(radius * 0.98f, height), new(radius * 0.9f, height + 0.014f), new(0.03f, height + 0.025f),
                new(0.012f, height + 0.027f), new(0.014f, height + 0.04f), new(0, height + 0.043f))
            .Paint(Palette.Metal.Mix(Palette.Steel, 0.3f));
        var handles = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Multiplying the axis by side mirrors the arc, so that both handles bulge away from
            // the pot. Stopping at 80° leaves the ends 0.0035 from the wall, near enough for the
            // 0.005 tube to enter it.
            handles.Add(Bent(_ => 0.005f, 4, Arc(
                new Vector3(side * radius, height - 0.03f, 0), Vector3.UnitX * side, Vector3.UnitZ, 0.02f, -80, 80,
                4)));
        }

        // The arc is drawn upright, then each point is pushed along z by 0.35 of its height above
        // the rim: about 0.003 at the ends and 0.034 at the top, where y = 0.216. This makes the
        // handle lean to one side.
        var bail = Bent(_ => 0.003f, 4, [.. Arc(
                new Vector3(0, height - 0.01f, 0), Vector3.UnitX, Vector3.UnitY, radius * 1.06f, 10, 170, 8)
            .Select(point => point with { Z = (point.Y - height) * 0.35f })]);
        return Parts.Assemble(
            "metal cooking pot",
            pot.As("pot", 0.6f),
            lid.As("lid", 0.7f),
            handles.Add(bail).Paint(Palette.Iron).As("handles", 0.6f));
    }

    /// <summary>
    /// A fire starter: a spindle stood in the notch of a flat board, its string wound once round the spindle from a
    /// bent bow, a palm block on top and a glowing ember in the tinder below.
    /// </summary>
    public static Model BowDrill()
    {
        var board = Block(new Vector3(0, 0.01f, 0), new Vector3(0.3f, 0.02f, 0.07f), 0.003f)
            .Paint(Palette.Wood)
            .Paint(Palette.Charcoal, (center, normal) => center.X is > -0.015f and < 0.015f && normal.Y > 0.5f);
        var spindle = Rod(new Vector3(0, 0.015f, 0), new Vector3(0, 0.22f, 0), 0.009f, 6)
            .Add(Block(new Vector3(0, 0.232f, 0), new Vector3(0.05f, 0.025f, 0.035f), 0.006f))
            .Paint(Palette.Wood.Mix(Palette.Paper, 0.2f));
        // Seven points from s = 0 to 1; the sine is 0 at both tips and 1 in the middle, which
        // bends the bow from z = -0.045 out to -0.115. The array lets the cord use the very same
        // tips.
        var bowSpine = Enumerable.Range(0, 7)
            .Select(i => i / 6f)
            .Select(s => new Vector3(float.Lerp(-0.16f, 0.2f, s), 0.13f + 0.02f * s,
                -0.045f - 0.07f * MathF.Sin(MathF.PI * s)))
            .ToArray();
        var bow = Bent(t => 0.008f - t * 0.002f, 5, bowSpine).Paint(Palette.Bark);
        var (near, far) = (bowSpine[0], bowSpine[^1]);
        // The half from the near tip passes the spindle on the +x side and the other on the -x
        // side, and the short ring between them stands for the turn round it.
        var cord = Rod(near, new Vector3(0.009f, 0.13f, 0.005f), 0.0018f, 4)
            .Add(Rod(new Vector3(-0.009f, 0.13f, -0.005f), far, 0.0018f, 4))
            .Add(Turned(new Vector3(0, 0.125f, 0), Vector3.UnitY, 6, new(0.0105f, 0), new(0.0105f, 0.01f)))
            .Paint(Palette.Rope);
        var tinder = Solids.Sphere(0.025f, 1).Scale(1, 0.35f, 1).Displace(0.006f, 0.02f, 4).Move(0, 0.004f, -0.06f)
            .Paint(Palette.DryGrass);
        var ember = Solids.Sphere(0.009f, 0).Move(0, 0.01f, -0.05f).Paint(Palette.Flame);
        return Parts.Assemble(
            "bow drill",
            board.As("fireboard"),
            spindle.As("spindle"),
            bow.As("bow"),
            cord.As("cord"),
            tinder.As("tinder"),
            ember.Glow(1).As("ember"));
    }

    /// <summary>
    /// Both shapes are measured from the bottle's base, so the cork fits the neck without a move.
    /// </summary>
    public static Model GlassBottle() =>
        Parts.Assemble("glass bottle", Bottle(Palette.BottleGlass).As("bottle", 0.9f), Cork().As("cork"));

    /// <summary>A tall glass bottle with shoulders and a long neck, standing on y = 0.</summary>
    internal static Shape Bottle(Color glass) =>
        Loft.Lathe(
                10, new(0.03f, 0), new(0.034f, 0.006f), new(0.034f, 0.16f), new(0.03f, 0.185f), new(0.014f, 0.215f),
                new(0.012f, 0.27f), new(0.015f, 0.274f), new(0.015f, 0.28f))
            .Paint(glass);

    /// <summary>
    /// The cork starts at 0.27, which is 0.01 inside a mouth at 0.28, and must follow any change to
    /// the profile in Bottle.
    /// </summary>
    private static Shape Cork() =>
        Loft.Lathe(7, new(0.011f, 0.27f), new(0.012f, 0.292f)).Paint(Palette.Cardboard);

    /// <summary>A camp lantern: a glowing glass between a metal base and cap, a wire guard and a bail handle.</summary>
    public static Model Lantern()
    {
        var body = Loft.Lathe(10, new(0.058f, 0), new(0.06f, 0.02f), new(0.046f, 0.03f)).Paint(Palette.Iron)
            .Add(Loft.Lathe(
                    10, new(0.05f, 0.13f), new(0.055f, 0.14f), new(0.03f, 0.165f), new(0.016f, 0.17f),
                    new(0.016f, 0.18f))
                .Paint(Palette.Brass));
        var glass = Loft.Lathe(10, new(0.038f, 0.025f), new(0.044f, 0.08f), new(0.036f, 0.135f))
            .Paint(Palette.FlameCore);
        var guard = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var out1 = Rotations.Yaw(45 + i * 90).Rotate(new Vector3(0, 0, 0.049f));
            guard.Add(Rod(out1 + new Vector3(0, 0.025f, 0), out1 + new Vector3(0, 0.135f, 0), 0.0025f, 4));
        }

        guard.Add(Bent(_ => 0.0025f, 4, Arc(
            new Vector3(0, 0.15f, 0), Vector3.UnitX, Vector3.UnitY, 0.05f, -85, 85, 8)));
        return Parts.Assemble(
            "lantern",
            body.As("body", 0.6f),
            glass.Glow(0.9f).As("glass", 0.9f),
            guard.Paint(Palette.Iron).As("guard", 0.5f));
    }

    /// <summary>A three-pronged grappling hook lying on a coil of rope, the rope running from the coil to its eye.</summary>
    public static Model RopeHook()
    {
        var coil = new Shape();
        for (var i = 0; i < 2; i++)
            coil.Add(Hoop(0.085f - i * 0.006f, 0.009f, sides: 4, steps: 10).Turn(0, i * 70, 0).Move(0,
                0.009f + i * 0.016f, 0));
        var rope = Bent(_ => 0.008f, 4, new Vector3(0.08f, 0.012f, 0), new Vector3(0.12f, 0.02f, -0.05f),
            new Vector3(0.1f, 0.06f, -0.1f));
        // The rope ends at this same point, so both must move together.
        var origin = new Vector3(0.1f, 0.06f, -0.1f);
        var shank = Rod(origin, origin + new Vector3(0, 0, -0.15f), 0.009f, 6);
        var hook = shank.Add(Hoop(0.015f, 0.004f, sides: 4, steps: 6).Turn(0, 0, 90)
            .Move(origin + new Vector3(0, 0, 0.012f)));
        var tip = origin + new Vector3(0, 0, -0.15f);
        for (var i = 0; i < 3; i++)
        {
            var outward = Rotations.Around(Vector3.UnitZ, i * 120).Rotate(Vector3.UnitY);
            // At 0° the arc is at the tip itself, since its centre lies one radius outward and it
            // starts on the side towards the shank. It sweeps on past the end and by 160° has
            // curled back to 0.087 out and 0.015 ahead.
            var prong = Arc(tip + outward * 0.045f, -outward, -Vector3.UnitZ, 0.045f, 0, 160, 5);
            hook.Add(Bent(t => 0.008f * (1 - t) + 0.002f, 4, prong));
        }

        return Parts.Assemble(
            "rope hook",
            coil.Add(rope).Paint(Palette.Rope).As("rope"),
            hook.Paint(Palette.Iron).As("hook", 0.7f));
    }
}
