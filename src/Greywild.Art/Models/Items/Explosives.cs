/*
 * Builds three models of explosives out of painted solids, with sizes in metres. Each method
 * shapes its pieces with Loft, Solids and the ItemShapes helpers, colours them, names them with As
 * and hands them to Parts.Assemble, which returns the Model. The methods hold no state and don't
 * call one another; BottleBomb takes its glass from Gear.Bottle. Paint colours what a shape holds
 * at that moment, so a piece with a colour of its own has to be added after the main paint.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>Things that are thrown or set: each has its origin where the hand holds it, +y up and +z forward.</summary>
public static class Explosives
{
    /// <summary>An olive grenade segmented like a pineapple, with a fuze on top, its lever down the side and a pin.</summary>
    public static Model Grenade()
    {
        // The second Paint lays a checkerboard by the parity of sector plus row: ten sectors round
        // the axis, rows 0.016 high. A face in sector 5 at y = 0.002 is in row 10, sum 15, and
        // stays olive; one row up the sum is 16 and it is darkened.
        var body = Loft.Lathe(
                10, new(0.012f, -0.042f), new(0.024f, -0.036f), new(0.03f, -0.022f), new(0.032f, -0.006f),
                new(0.031f, 0.01f), new(0.027f, 0.025f), new(0.018f, 0.036f), new(0.012f, 0.04f))
            .Paint(Palette.Olive)
            .Paint(Palette.Olive * 0.7f, (center, _) =>
                ((int)MathF.Floor((MathF.Atan2(center.Z,
                    center.X) + MathF.PI) / MathF.Tau * 10) + (int)MathF.Floor(center.Y / 0.016f + 10)) % 2 == 0);
        var fuze = Loft.Lathe(8, new(0.011f, 0.038f), new(0.011f, 0.052f), new(0.008f, 0.058f)).Paint(Palette.Metal);
        var lever = Loft.Along(
                [new(0.006f, 0.056f, 0), new(0.02f, 0.054f, 0), new(0.031f, 0.04f, 0), new(0.036f, 0.015f, 0),
                    new(0.034f, -0.015f, 0)],
                t => new Vector2(0.002f, 0.007f - t * 0.002f),
                4)
            .Paint(Palette.Metal);
        var pin = Hoop(0.011f, 0.0015f, sides: 4, steps: 10).Turn(90, 0, 0).Move(-0.012f, 0.048f, -0.012f)
            .Paint(Palette.Steel);
        return Parts.Assemble(
            "grenade", body.As("body", 0.3f), fuze.As("fuze", 0.7f), lever.As("lever", 0.7f), pin.As("pin", 0.9f));
    }

    /// <summary>A brown glass bottle of fuel with a rag stuffed in its neck, hanging down its shoulder.</summary>
    public static Model BottleBomb()
    {
        // The bottle is 0.28 tall and stands on y = 0; lowering it by 0.11 puts the hand's origin
        // on its body and its mouth at 0.17, the height the rag and tie are fitted to.
        var drop = new Vector3(0, -0.11f, 0);
        var bottle = Gear.Bottle(Palette.AmberGlass).Move(drop);
        var rag = Loft.Along(
                [new(0, 0.15f, 0), new(0, 0.19f, 0), new(0.004f, 0.205f, 0), new(0.02f, 0.2f, 0),
                    new(0.035f, 0.17f, 0.004f), new(0.04f, 0.13f, 0.01f)],
                t => new Vector2(0.011f * (1 - t * 0.3f), 0.013f * (1 - t * 0.3f)),
                6)
            .Displace(0.003f, 0.015f, 8)
            .Paint(Palette.Cloth.Mix(Palette.Burlap, 0.5f))
            .Paint(Palette.Charcoal, (center, _) => center.Y < 0.14f);
        var tie = Turned(new Vector3(0, 0.15f, 0), Vector3.UnitY, 6, new(0.0135f, 0),
            new(0.0135f, 0.005f)).Paint(Palette.Rope);
        // The marker repeats the rag's last point, so the two must be changed together.
        return Parts.Assemble("bottle bomb", bottle.As("bottle", 0.9f), rag.As("rag"), tie.As("tie"),
            Marker("fuse", new(0.04f, 0.13f, 0.01f)));
    }

    /// <summary>Two putty-coloured blocks taped together, a detonator with a red light on top and wires into them.</summary>
    public static Model C4()
    {
        // The blocks meet at y = 0, so block.Y is also the height of the charge's top, from which
        // the detonator, light and wires are measured.
        var block = new Vector3(0.16f, 0.032f, 0.085f);
        var charge = Block(new Vector3(0, -block.Y / 2, 0), block, 0.004f)
            .Add(Block(new Vector3(0, block.Y / 2, 0), block, 0.004f))
            .Paint(Palette.Putty);
        var tape = Block(new Vector3(-0.05f, 0, 0), new Vector3(0.022f, block.Y * 2 + 0.004f, block.Z + 0.004f))
            .Add(Block(new Vector3(0.05f, 0, 0), new Vector3(0.022f, block.Y * 2 + 0.004f, block.Z + 0.004f)))
            .Paint(Palette.Tape);
        var detonator = Block(new Vector3(0, block.Y + 0.011f, 0), new Vector3(0.05f, 0.02f, 0.036f), 0.003f)
            .Paint(Palette.Polymer)
            .Add(Block(new Vector3(0.005f, block.Y + 0.0215f, -0.004f),
                new Vector3(0.026f, 0.002f, 0.014f)).Paint(Palette.FuelGreen * 0.6f))
            .Add(Turned(new Vector3(0.03f, block.Y, -0.022f), Vector3.UnitY, 8, new(0.009f, 0),
                new(0.009f, 0.018f)).Paint(Palette.Polymer));
        var light = Solids.Sphere(0.0045f, 0).Move(-0.016f, block.Y + 0.022f, -0.008f).Paint(Palette.Danger);
        // Each wire leaves the detonator's side at x = ±0.025 and ends beyond the tape, whose
        // outer edge is at 0.061. It ends 0.002 above the charge, so that its 0.0022 radius
        // touches.
        var wires = Bent(_ => 0.0022f, 4, new Vector3(0.025f, block.Y + 0.01f, 0.012f),
            new Vector3(0.05f, block.Y + 0.02f, 0.03f), new Vector3(0.07f, block.Y + 0.002f, 0.035f))
            .Paint(Palette.SodaRed)
            .Add(Bent(_ => 0.0022f, 4, new Vector3(-0.025f, block.Y + 0.01f, 0.012f),
                new Vector3(-0.05f, block.Y + 0.024f, 0.03f), new Vector3(-0.07f, block.Y + 0.002f, 0.03f))
                .Paint(Palette.CapBlue));
        return Parts.Assemble(
            "c4",
            charge.As("charge"),
            tape.As("tape", 0.3f),
            detonator.As("detonator", 0.4f),
            light.Glow(1).As("light"),
            wires.As("wires", 0.3f));
    }
}
