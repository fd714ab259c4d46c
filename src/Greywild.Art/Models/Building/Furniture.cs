/*
 * Builds the models of the placeable furniture from simple solids, in metres. Make is the way in
 * from a form: it hands the campfire and the workbench to their own classes, and sends other forms
 * through the private Shape switch to a builder whose result becomes a part named after the form.
 * A builder starts with one solid and adds more to it. Paint, Glow and Shine rewrite the faces a
 * shape already has, so a piece with a look of its own must get it before it is added. LightAt
 * repeats heights from the builders as plain numbers, so moving a flame or bulb means changing
 * both places.
 */
using Greywild.Art.Modelling;
using Greywild.Art.Models.Props;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Building;

/// <summary>
/// The furniture and small things that the building menu places, each in its own colours, standing on the floor at
/// its origin and facing -z (a hanging light hangs down from its origin instead).
/// </summary>
public static partial class Furniture
{
    /// <summary>
    /// Edge cut for the larger blocks. It must stay under half the thinnest side it is used on,
    /// here the chair seat's 0.06, because Solids.Box clamps a deeper cut. A bevel also takes a box
    /// from 12 triangles to 44 (12 on the sides, 24 along the edges, 8 at the corners), so small
    /// parts go without.
    /// </summary>
    private const float Bevel = 0.015f;

    /// <summary>Whether the form hangs from a ceiling.</summary>
    public static bool Hangs(PieceForm form) => form is PieceForm.CeilingLight or PieceForm.Chandelier;

    /// <summary>Where a light's flame or bulb is, for the forms that give light.</summary>
    public static Vector3? LightAt(PieceForm form) => form switch
    {
        PieceForm.Torch => new Vector3(0, 1.75f, 0),
        PieceForm.TorchStand => new Vector3(0, 1.7f, 0),
        PieceForm.Candle => new Vector3(0, 0.3f, 0),
        PieceForm.CeilingLight => new Vector3(0, -0.75f, 0),
        PieceForm.Chandelier => new Vector3(0, -0.9f, 0),
        PieceForm.FirePlace => new Vector3(0, 0.45f, -0.2f),
        _ => null,
    };

    /// <summary>
    /// In a call, Shape(form) means the method below, while new Shape() still means the class. The
    /// part takes the enum member's name, so renaming a form renames its part too.
    /// </summary>
    public static Model Make(PieceForm form) => form switch
    {
        PieceForm.Campfire => Parts.Assemble("campfire", Campfire.Ring(), Campfire.Spit()),
        PieceForm.Workbench => Workbench.Make(),
        _ => Shape(form).Part(form.ToString()),
    };

    /// <summary>What a burnt tent leaves: a low heap of ash with embers in it.</summary>
    public static Model AshPile()
    {
        // Displace moves the corners present when it is called, so it runs before the embers join
        // and roughens the ash alone. The fixed seed gives the same heap each time.
        var ash = Loft.Cylinder(1.1f, 0.18f, 10, 0.5f).Displace(0.05f, 0.5f, 9).Paint(Palette.Ash * 0.7f);
        // Spans y = 0.05 to 0.25, so its top shows 0.07 above the ash, which is 0.18 high before
        // it is roughened. It glows before it is added, which keeps the glow off the ash.
        ash.Add(Loft.Cylinder(0.35f, 0.2f, 7, 0.1f).Move(0.2f, 0.05f, -0.1f).Paint(Palette.Ember).Glow(0.6f));
        return ash.Part("ash pile");
    }

    /// <summary>A tent pole burnt black, leaning where the tent stood.</summary>
    public static Model BurntPole() =>
        Rod(Vector3.Zero, new Vector3(0, 1.4f, 0), 0.04f, 0.025f, 6).Paint(Palette.Ash * 0.3f).Part("burnt pole");

    public static Shape Ladder()
    {
        var ladder = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            ladder.Add(Block(new Vector3(side * 0.26f, 1.5f, 0), new Vector3(0.07f, 3, 0.08f), Bevel));
        // Ten rungs from y = 0.2 to 0.2 + 9 * 0.29 = 2.81, inside the 3 m rails.
        for (var i = 0; i < 10; i++)
            ladder.Add(Rod(new Vector3(-0.26f, 0.2f + i * 0.29f, 0), new Vector3(0.26f, 0.2f + i * 0.29f, 0), 0.025f));
        // One coat at the end is enough, since rails and rungs share a colour and Paint reaches
        // every face added so far.
        return ladder.Paint(Palette.Wood);
    }

    /// <summary>
    /// Picks the builder for a form. One without a case here becomes a plain wooden cube, 1 m a
    /// side and standing on the floor, rather than an error, so a forgotten form shows up as a box
    /// in the game.
    /// </summary>
    private static Shape Shape(PieceForm form) => form switch
    {
        PieceForm.Chest => Chest(0.9f, 0.55f, 0.5f, Palette.Wood, Palette.Iron),
        PieceForm.StorageCrate => Crate(),
        PieceForm.Torch => Torch(),
        PieceForm.Barricade => Barricade(),
        PieceForm.Bed => Bed(),
        PieceForm.FirePlace => FirePlace(),
        PieceForm.TorchStand => TorchStand(),
        PieceForm.Candle => Candle(Vector3.Zero),
        PieceForm.Table => Table(Palette.Wood),
        PieceForm.Chair => Chair(Palette.Wood),
        PieceForm.Stool => Stool(),
        PieceForm.Bookcase => Bookcase(Palette.DarkWood),
        PieceForm.Carpet => Mat(2.2f, 1.6f, Palette.MedRed, Palette.Brass),
        PieceForm.Rug => Mat(1.4f, 0.9f, Palette.CapBlue, Palette.Cloth),
        PieceForm.Paling => Paling(),
        PieceForm.CeilingLight => CeilingLight(),
        PieceForm.Target => Target(),
        PieceForm.Dummy => Dummy(),
        PieceForm.Piano => Piano(),
        PieceForm.Chandelier => Chandelier(),
        PieceForm.Furnace => Furnace(),
        PieceForm.Tent => Tent(),
        PieceForm.SleepingBag => SleepingBag(),
        PieceForm.Raft => Raft(),
        PieceForm.AnimalTrap => AnimalTrap(),
        PieceForm.FishTrap => FishTrap(),
        PieceForm.LeafBed => LeafBed(),
        _ => Block(new Vector3(0, 0.5f, 0), Vector3.One).Paint(Palette.Wood),
    };

    /// <summary>A chest: a box with a domed lid, iron bands and a lock plate.</summary>
    private static Shape Chest(float width, float height, float depth, Color wood, Color iron)
    {
        var chest = Block(new Vector3(0, height * 0.35f, 0), new Vector3(width, height * 0.7f, depth), Bevel)
            .Paint(wood);
        // The cylinder is laid along x and centred on the box's top edge, then flattened to 0.6 of
        // its height. Scaling works from the origin, so it also pulls the centre down from 0.7 to
        // 0.42 of the height, and the last move adds the missing 0.28. For the 0.55 by 0.5 chest
        // the lid's axis is back at 0.385 and its top at about 0.535.
        chest.Add(Loft.Cylinder(depth / 2, width, 10).Turn(0, 0, 90).Move(width / 2, height * 0.7f, 0)
            .Scale(1, 0.6f, 1).Move(0, height * 0.28f, 0).Paint(wood.Mix(Palette.DarkWood, 0.3f)));
        // The bands are as tall as the whole chest and 0.01 deeper at front and back, so they
        // stand out from the box and reach over the lid.
        foreach (var x in (ReadOnlySpan<float>)[-0.32f, 0.32f])
            chest.Add(Block(new Vector3(x * width, height * 0.5f, 0), new Vector3(0.05f, height, depth + 0.02f))
                .Paint(iron));
        chest.Add(Block(new Vector3(0, height * 0.66f, -depth / 2 - 0.01f), new Vector3(0.1f, 0.12f, 0.02f))
            .Paint(Palette.Brass).Shine(0.6f));
        return chest;
    }

    /// <summary>A crate of boards with corner posts and a cross brace on each side.</summary>
    private static Shape Crate()
    {
        const float size = 1f;
        var crate = Block(new Vector3(0, size / 2, 0), new Vector3(size), Bevel)
            .Paint(Palette.Wood.Mix(Palette.Cardboard, 0.3f));
        // The posts, braces and rails are gathered in a shape of their own so that one Paint
        // colours them without touching the boards.
        var frame = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            frame.Add(Block(new Vector3(x * 0.47f, size / 2, z * 0.47f), new Vector3(0.09f, size + 0.01f, 0.09f)));
        for (var i = 0; i < 4; i++)
        {
            // The order matters: the brace is tilted while still centred on the origin, then moved
            // out to the front, and only then does the turn about y carry it to side i. At z =
            // -0.51 and 0.04 thick, it stands 0.03 proud of the boards.
            frame.Add(Solids.Box(1.25f, 0.09f, 0.04f).Turn(0, 0, 45).Move(0, size / 2, -0.51f).Turn(0, 90 * i));
            frame.Add(Solids.Box(1.02f, 0.09f, 0.04f).Move(0, size - 0.05f, -0.51f).Turn(0, 90 * i));
        }

        return crate.Add(frame.Paint(Palette.DarkWood));
    }

    private static Shape Torch()
    {
        // The shaft runs up inside the wrapped head, which spans 1.5 to 1.72. The flame starts
        // where the head ends and reaches 1.94, so LightAt's 1.75 lies within it.
        var torch = Rod(Vector3.Zero, new Vector3(0, 1.6f, 0), 0.05f, 6).Paint(Palette.Wood);
        torch.Add(Rod(new Vector3(0, 1.5f, 0), new Vector3(0, 1.72f, 0), 0.09f, 0.07f, 7)
            .Paint(Palette.Cloth.Mix(Palette.Ash, 0.5f)));
        torch.Add(Loft.Cone(0.08f, 0.22f, 6).Move(0, 1.72f, 0).Paint(Palette.Flame).Glow(1));
        torch.Add(Solids.Box(0.25f, 0.06f, 0.25f).Move(0, 0.03f, 0).Paint(Palette.Stone));
        return torch;
    }

    /// <summary>A wooden bed: a frame on legs, a headboard, a mattress, a pillow and a folded-back blanket.</summary>
    private static Shape Bed()
    {
        const float length = 2.1f, width = 1.1f;
        var bed = Block(new Vector3(0, 0.3f, 0), new Vector3(width, 0.16f, length), Bevel).Paint(Palette.Wood);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            bed.Add(Block(new Vector3(x * (width / 2 - 0.05f), 0.2f, z * (length / 2 - 0.05f)), new Vector3(0.1f, 0.4f,
                0.1f)).Paint(Palette.DarkWood));
        // The headboard is at +z, which leaves the foot of the bed facing -z, the front.
        bed.Add(Block(new Vector3(0, 0.6f, length / 2 - 0.04f), new Vector3(width, 0.9f, 0.08f), Bevel)
            .Paint(Palette.DarkWood));
        // The layers sink 0.01 to 0.02 into what they lie on, so no gap shows: the frame ends at y
        // = 0.38 and the mattress starts at 0.37 and ends at 0.53, while the blanket starts at
        // 0.52 and the pillow at 0.51.
        bed.Add(Block(new Vector3(0, 0.45f, -0.05f), new Vector3(width - 0.08f, 0.16f, length - 0.18f), 0.05f)
            .Paint(Palette.Cloth));
        bed.Add(Block(new Vector3(0, 0.57f, length / 2 - 0.32f), new Vector3(0.7f, 0.12f, 0.35f), 0.05f)
            .Paint(Palette.FlowerWhite));
        // Ends at z = 0.25, short of the pillow, which starts at about 0.55.
        bed.Add(Block(new Vector3(0, 0.55f, -0.35f), new Vector3(width - 0.04f, 0.06f, 1.2f), 0.02f)
            .Paint(Palette.CapBlue.Mix(Palette.Cloth, 0.3f)));
        return bed;
    }

    /// <summary>A stone hearth with a mantel and a chimney breast, logs and embers in the opening.</summary>
    private static Shape FirePlace()
    {
        var stone = Palette.Stone;
        var place = new Shape();
        // The two piers leave an opening 0.9 wide, from x = -0.45 to 0.45, and the lintel and back
        // wall below are exactly that wide. Moving a pier means resizing both.
        place.Add(Block(new Vector3(-0.65f, 0.5f, 0), new Vector3(0.4f, 1, 0.7f), Bevel).Paint(stone));
        place.Add(Block(new Vector3(0.65f, 0.5f, 0), new Vector3(0.4f, 1, 0.7f), Bevel).Paint(stone));
        place.Add(Block(new Vector3(0, 0.9f, 0.1f), new Vector3(0.9f, 0.2f, 0.5f), Bevel).Paint(stone));
        place.Add(Block(new Vector3(0, 0.5f, 0.3f), new Vector3(0.9f, 1, 0.1f)).Paint(Palette.Ash * 0.5f));
        place.Add(Block(new Vector3(0, 1.06f, -0.05f), new Vector3(1.9f, 0.12f, 0.8f), Bevel).Paint(Palette.DarkWood));
        place.Add(Block(new Vector3(0, 1.9f, 0.1f), new Vector3(1.1f, 1.6f, 0.5f), Bevel)
            .Paint(stone.Mix(Palette.Mortar, 0.2f)));
        place.Add(Block(new Vector3(0, 0.05f, -0.2f), new Vector3(1.8f, 0.1f, 0.5f)).Paint(stone * 0.85f));
        // The logs draw together towards the back, from x = 0.15 to 0.045 either side. Their front
        // ends, 0.06 thick in radius at y = 0.16, rest on the hearth slab's top at 0.1.
        foreach (var x in (ReadOnlySpan<float>)[-0.15f, 0.15f])
            place.Add(Rod(new Vector3(x, 0.16f, -0.3f), new Vector3(x * 0.3f, 0.22f, 0.15f), 0.06f).Paint(Palette.Log));
        place.Add(Loft.Cone(0.16f, 0.35f, 6).Move(0, 0.2f, -0.08f).Paint(Palette.Flame).Glow(1));
        return place;
    }

    private static Shape TorchStand()
    {
        var iron = Palette.Iron;
        var stand = Loft.Cylinder(0.3f, 0.06f, 8).Paint(iron);
        stand.Add(Rod(new Vector3(0, 0, 0), new Vector3(0, 1.5f, 0), 0.035f, 6).Paint(iron));
        // A bowl that widens upwards from y = 1.48 to 1.64. The pole ends inside it at 1.5, and
        // the flame starts at 1.6, below the rim, so its base is hidden.
        stand.Add(Loft.Cylinder(0.12f, 0.16f, 8, 0.24f).Move(0, 1.48f, 0).Paint(iron));
        stand.Add(Loft.Cone(0.18f, 0.35f, 6).Move(0, 1.6f, 0).Paint(Palette.Flame).Glow(1));
        return stand.Shine(0.4f);
    }

    private static Shape Candle(Vector3 at)
    {
        // Only the brass dish is here yet, so the shine stays off the wax and the flame added
        // next.
        var candle = Loft.Cylinder(0.1f, 0.03f, 8).Paint(Palette.Brass).Shine(0.6f);
        candle.Add(Loft.Cylinder(0.04f, 0.2f, 8).Move(0, 0.03f, 0).Paint(Palette.Cloth));
        candle.Add(Loft.Cone(0.025f, 0.07f, 5).Move(0, 0.24f, 0).Paint(Palette.FlameCore).Glow(1));
        // The candle is built standing on the origin and moved as a whole, so the argument is
        // where the dish's underside goes.
        return candle.Move(at);
    }

    private static Shape Table(Color wood)
    {
        var table = Block(new Vector3(0, 0.76f, 0), new Vector3(1.6f, 0.07f, 0.9f), Bevel).Paint(wood);
        // The legs end at 0.74, a little inside the top, which starts at 0.725.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            table.Add(Block(new Vector3(x * 0.7f, 0.37f, z * 0.35f), new Vector3(0.08f, 0.74f, 0.08f))
                .Paint(wood * 0.8f));
        table.Add(Block(new Vector3(0, 0.67f, 0), new Vector3(1.45f, 0.1f, 0.75f)).Paint(wood * 0.85f));
        return table;
    }

    private static Shape Chair(Color wood)
    {
        var chair = Block(new Vector3(0, 0.45f, 0), new Vector3(0.48f, 0.06f, 0.48f), Bevel).Paint(wood);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            // The back legs, at +z, carry on up to 1.05 as posts for the slats, while the front
            // ones stop inside the seat. A sitter therefore faces -z.
            var height = z > 0 ? 1.05f : 0.45f;
            chair.Add(Block(new Vector3(x * 0.2f, height / 2, z * 0.2f), new Vector3(0.05f, height, 0.05f))
                .Paint(wood * 0.8f));
        }

        for (var i = 0; i < 3; i++)
            chair.Add(Block(new Vector3(0, 0.65f + i * 0.16f, 0.2f), new Vector3(0.42f, 0.07f, 0.03f)).Paint(wood));
        return chair;
    }

    private static Shape Stool()
    {
        var stool = Loft.Cylinder(0.2f, 0.05f, 10).Move(0, 0.5f, 0).Paint(Palette.Wood);
        for (var i = 0; i < 3; i++)
        {
            // Three legs a third of a turn apart, splayed from 0.1 off the axis under the seat to
            // 0.2 at the floor.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3);
            stool.Add(Rod(new Vector3(cos * 0.2f, 0, sin * 0.2f), new Vector3(cos * 0.1f, 0.5f, sin * 0.1f), 0.025f)
                .Paint(Palette.DarkWood));
        }

        return stool;
    }

    /// <summary>A tall case of four shelves with rows of books in different colours.</summary>
    private static Shape Bookcase(Color wood)
    {
        // The fixed seed gives every bookcase the same books. Each book draws thickness, height
        // and cover in that order, so an extra draw changes all the books after it.
        var rng = new Rng(7);
        const float width = 1.2f, height = 2f, depth = 0.4f;
        var bookcase = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            bookcase.Add(Block(new Vector3(side * width / 2, height / 2, 0), new Vector3(0.05f, height, depth))
                .Paint(wood));
        bookcase.Add(Block(new Vector3(0, height / 2, depth / 2 - 0.01f), new Vector3(width, height, 0.02f))
            .Paint(wood * 0.7f));
        Color[] covers = [Palette.MedRed, Palette.CapBlue, Palette.FuelGreen, Palette.Brass, Palette.Leather,
            Palette.Cloth];
        for (var shelf = 0; shelf < 5; shelf++)
        {
            var y = 0.05f + shelf * 0.47f;
            bookcase.Add(Block(new Vector3(0, y, 0), new Vector3(width, 0.04f, depth)).Paint(wood));
            // The fifth board, at y = 1.93, is the top of the case and carries no books.
            if (shelf == 4)
                continue;
            var x = -width / 2 + 0.06f;
            // A book starts before x = 0.48 and is at most 0.08 thick, so the last one ends before
            // 0.56, clear of the side panel's inner face at 0.575. The tallest, 0.38, also fits
            // the 0.43 between two boards.
            while (x < width / 2 - 0.12f)
            {
                var thick = rng.Range(0.04f, 0.08f);
                var tall = rng.Range(0.26f, 0.38f);
                bookcase.Add(Block(new Vector3(x + thick / 2, y + 0.02f + tall / 2, -0.02f),
                    new Vector3(thick - 0.005f, tall, 0.28f))
                    .Paint(rng.Pick(covers)));
                // Steps on by the full thickness although the book is drawn 0.005 thinner, which
                // leaves a thin gap between neighbours.
                x += thick;
            }
        }

        return bookcase;
    }

    private static Shape Mat(float length, float width, Color field, Color border)
    {
        // The three layers overlap, with tops at 0.03, 0.035 and 0.04. The 5 mm steps keep the
        // colours from sharing a plane and flickering.
        var mat = Block(new Vector3(0, 0.015f, 0), new Vector3(width, 0.03f, length)).Paint(border);
        mat.Add(Block(new Vector3(0, 0.02f, 0), new Vector3(width - 0.2f, 0.03f, length - 0.2f)).Paint(field));
        mat.Add(Block(new Vector3(0, 0.025f, 0), new Vector3(width * 0.35f, 0.03f, length * 0.35f)).Turn(0, 45)
            .Paint(border));
        return mat;
    }

    /// <summary>A lamp that hangs on a chain under a metal shade, its bulb glowing.</summary>
    private static Shape CeilingLight()
    {
        var light = Loft.Cylinder(0.1f, 0.04f, 8).Move(0, -0.04f, 0).Paint(Palette.Iron);
        light.Add(Rod(new Vector3(0, 0, 0), new Vector3(0, -0.6f, 0), 0.012f, 4).Paint(Palette.Iron));
        // The shade opens downwards, 0.06 in radius where the rod ends at -0.6 and 0.3 at its rim
        // at -0.82. The bulb, centred at -0.8, shows 0.06 below the rim.
        light.Add(Loft.Cylinder(0.3f, 0.22f, 10, 0.06f).Move(0, -0.82f, 0)
            .Paint(Palette.FuelGreen.Mix(Palette.Iron, 0.4f)).Shine(0.5f));
        light.Add(Loft.Ball(0.08f).Move(0, -0.8f, 0).Paint(Palette.FlameCore).Glow(1));
        return light;
    }

    /// <summary>An upright piano: the case, the keyboard in black and white, and a stool-high pedal board.</summary>
    private static Shape Piano()
    {
        var wood = Palette.DarkWood * 0.6f;
        // The shine is set while the case stands alone, so the keys and the parts added later do
        // not take it on.
        var piano = Block(new Vector3(0, 0.65f, 0.15f), new Vector3(1.5f, 1.3f, 0.55f), Bevel).Paint(wood).Shine(0.5f);
        piano.Add(Block(new Vector3(0, 0.72f, -0.22f), new Vector3(1.5f, 0.08f, 0.32f), Bevel).Paint(wood));
        piano.Add(Block(new Vector3(0, 0.78f, -0.22f), new Vector3(1.3f, 0.03f, 0.28f)).Paint(Palette.FlowerWhite));
        for (var i = 0; i < 18; i++)
        {
            // Leaving out places 2 and 6 of every seven groups the black keys in twos and threes
            // as on a real keyboard: 0, 1, then 3, 4, 5, then 7, 8 and so on, 13 keys in all. The
            // white keys are one plain strip.
            if (i % 7 is 2 or 6)
                continue;
            piano.Add(Block(new Vector3(-0.62f + i * 0.072f + 0.036f, 0.8f, -0.14f), new Vector3(0.035f, 0.03f, 0.14f))
                .Paint(Color.Hex(0x181818)));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            piano.Add(Block(new Vector3(side * 0.7f, 0.35f, -0.25f), new Vector3(0.08f, 0.7f, 0.08f)).Paint(wood));
        piano.Add(Block(new Vector3(0, 1.05f, -0.14f), new Vector3(0.6f, 0.2f, 0.02f)).Paint(Palette.Wood));
        return piano;
    }

    /// <summary>A wooden wheel hung on chains with candles round its rim.</summary>
    private static Shape Chandelier()
    {
        var wheel = Hoop(0.45f, 0.05f, 5, 16).Move(0, -0.9f, 0).Paint(Palette.DarkWood);
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3);
            // The chains fan out from the hanging point at the origin to the wheel's rim, a third
            // of a turn apart.
            wheel.Add(Rod(Vector3.Zero, new Vector3(cos * 0.45f, -0.88f, sin * 0.45f), 0.01f, 4).Paint(Palette.Iron));
        }

        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6);
            wheel.Add(Candle(new Vector3(cos * 0.45f, -0.87f, sin * 0.45f)).Scale(0.8f));
        }

        return wheel;
    }

    /// <summary>A stone smelting furnace: a tapering stack, a glowing mouth and a chimney.</summary>
    private static Shape Furnace()
    {
        // Roughened before the chimney and the mouth are added, so those keep their straight
        // edges.
        var furnace = Loft.Cylinder(0.75f, 1.3f, 9, 0.5f).Paint(Palette.Stone).Displace(0.03f, 0.4f, 5);
        furnace.Add(Loft.Cylinder(0.3f, 0.8f, 8, 0.22f).Move(0, 1.3f, 0).Paint(Palette.Stone * 0.85f));
        // At this height the tapering wall is about 0.67 from the axis, and the block reaches z =
        // -0.72, so the mouth shows about 0.05 in front of the stone. The iron bar above it
        // reaches -0.74.
        furnace.Add(Block(new Vector3(0, 0.4f, -0.62f), new Vector3(0.5f, 0.45f, 0.2f)).Paint(Palette.Ember)
            .Glow(0.8f));
        furnace.Add(Block(new Vector3(0, 0.7f, -0.66f), new Vector3(0.7f, 0.12f, 0.16f)).Paint(Palette.Iron));
        return furnace;
    }
}
