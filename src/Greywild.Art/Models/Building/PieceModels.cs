/*
 * Builds the models, boxes and icons of building pieces from a PieceLook. Fixed makes the part
 * that stays put and Leaf the part that turns, modelled around its hinge; Make joins the two by
 * placing the leaf at the point that Moves returns. Structural forms take their shape from
 * Structure.Blocks, which Boxes also returns, while other forms come from Furniture. The caller
 * passes the finish's texture in, and passing null, as Icon does, switches the piece to its flat
 * colour. Nothing is kept between calls.
 */
using Greywild.Art.Modelling;
using Greywild.Art.Textures;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Building;

/// <summary>
/// The looks of every building piece, from its form and finish. A structural piece is its blocks in the finish's
/// texture, with frames and trim in plain wood; furniture has its own colours. A piece that moves (a door, a flap,
/// a gate) is its fixed part and a leaf that turns about its hinge. Pictures for the build panels are painted from
/// the same models in the finish's flat colour.
/// </summary>
public static class PieceModels
{
    public const int IconSize = 128;

    /// <summary>
    /// Passed for the blocks, leaves and slopes that carry the finish, so their edges match from
    /// piece to piece.
    /// </summary>
    private const float Bevel = 0.02f;

    /// <summary>The finish's texture, where it has one.</summary>
    public static Func<Texture>? TextureOf(PieceFinish finish) => PieceLook.Of(finish).Texture;

    /// <summary>The whole piece, the leaf at its hinge: for the preview and for pictures.</summary>
    public static Model Make(PieceLook look, Texture? finish) => Moves(look.Form) is { } hinge
        ? Parts.Assemble(look.Form.ToString(), Fixed(look, finish), Leaf(look, finish) with { Position = hinge })
        : Fixed(look, finish);

    /// <summary>The part that stays put.</summary>
    public static Model Fixed(PieceLook look, Texture? finish)
    {
        var (_, tint, _) = PieceLook.Of(look.Finish);
        // Colour comes from the tint or from the paint, not both. With a texture the paint is
        // white and the tint sets the tone; without one the tint is white and the flat colour is
        // painted on.
        var material = new Material { Texture = finish, Tint = finish is null ? Color.White : tint };
        var paint = finish is null ? Flat(look.Finish) : Color.White;
        // Arm order matters. Door, Flap and Roof are also below Ladder, so they must be caught
        // first: a door would otherwise be drawn here as well as in Leaf, and a roof would show
        // the three stacked boxes that serve as its colliders instead of slopes.
        return look.Form switch
        {
            PieceForm.Door or PieceForm.Flap => new Model(look.Form.ToString()),
            PieceForm.Roof => Roof(paint, material),
            < PieceForm.Ladder => Blocks(look.Form, paint, material, Trim(look.Form)),
            PieceForm.Ladder => Furniture.Ladder().Part("ladder"),
            PieceForm.Fence or PieceForm.FencePillar or PieceForm.Gate =>
                Blocks(look.Form, paint, material, FenceTrim(look.Form)),
            _ => Furniture.Make(look.Form),
        };
    }

    /// <summary>The part that turns, in its hinge's space; none for a piece that does not move.</summary>
    public static Model Leaf(PieceLook look, Texture? finish)
    {
        var (_, tint, _) = PieceLook.Of(look.Finish);
        // The same choice of tint and paint as in Fixed, so a gate's leaf matches its posts.
        var material = new Material { Texture = finish, Tint = finish is null ? Color.White : tint };
        var paint = finish is null ? Flat(look.Finish) : Color.White;
        var trim = Palette.DarkWood;
        var shape = new Shape();
        switch (look.Form)
        {
            case PieceForm.Door:
            {
                var leaf = Structure.Blocks(PieceForm.Door)[0];
                // Subtracting the hinge moves the block from the piece's space to the hinge's, and
                // Make adds it back through Position. With the hinge at x = -0.58, a leaf from
                // -0.57 to 0.57 becomes 0.01 to 1.15.
                shape.Add(Block(leaf.Center - Structure.Hinge, leaf.Size, Bevel).Paint(paint));
                // Near the edge away from the hinge: 0.57 - 0.15 + 0.58 puts it at x = 1.
                var handle = new Vector3(leaf.Max.X - 0.15f, 1.05f, 0) - Structure.Hinge;
                var fittings = Block(handle + new Vector3(0, 0, 0.07f), new Vector3(0.14f, 0.04f, 0.04f), 0.01f)
                    .Add(Block(handle - new Vector3(0, 0, 0.07f), new Vector3(0.14f, 0.04f, 0.04f), 0.01f));
                // Straps on both faces, written directly in hinge space. They run from x = 0.05 to
                // 0.55 and start at z = 0.04, just where the leaf's face ends.
                foreach (var y in (ReadOnlySpan<float>)[0.35f, 1.95f])
                {
                    fittings.Add(Block(new Vector3(0.3f, y, 0.05f), new Vector3(0.5f, 0.06f, 0.02f)));
                    fittings.Add(Block(new Vector3(0.3f, y, -0.05f), new Vector3(0.5f, 0.06f, 0.02f)));
                }

                return Parts.Assemble("leaf", shape.Part("boards", material),
                    fittings.Paint(Palette.Iron).Shine(0.5f).Part("fittings"));
            }
            case PieceForm.Flap:
            {
                var leaf = Structure.Blocks(PieceForm.Flap)[0];
                shape.Add(Block(leaf.Center - Structure.Hinge, leaf.Size, Bevel).Paint(paint));
                var slats = new Shape();
                for (var i = 0; i < 4; i++)
                {
                    // Gives heights 1.15, 1.37, 1.59 and 1.81, within the shutter's 1.02 to 1.98.
                    // The hinge has y = 0, so heights are the same in both spaces; a change to the
                    // opening's height needs a new step or count.
                    var y = Structure.Sill + 0.15f + i * 0.22f;
                    slats.Add(Block(new Vector3(0.58f, y, 0.04f), new Vector3(1.1f, 0.05f, 0.03f)));
                }

                return Parts.Assemble("leaf", shape.Part("shutter", material), slats.Paint(trim).Part("slats"));
            }
            case PieceForm.Gate:
            {
                // Already in hinge space, unlike the door's block, so no hinge is subtracted. With
                // the hinge at -1.6 the leaf ends at 1.56, just short of the right post at 1.6.
                var leaf = Structure.GateLeaf;
                var boards = new Shape();
                const int count = 7;
                // 3.14 / 7 gives about 0.45 for each board, of which 0.03 is left as a gap.
                var width = leaf.Size.X / count;
                for (var i = 0; i < count; i++)
                {
                    var at = new Vector3(leaf.Min.X + width * (i + 0.5f), leaf.Center.Y, 0);
                    boards.Add(Block(at, new Vector3(width - 0.03f, leaf.Size.Y, 0.12f), Bevel).Paint(paint));
                    // A pointed tip: the box is turned to a diamond, then squeezed in x to fit
                    // within the board, and its lower half sinks into the board's top. Scaling
                    // before the turn would give a different shape.
                    boards.Add(Solids.Box(width - 0.03f, 0.3f, 0.12f).Turn(0, 0, 45).Scale(0.7f, 1, 1)
                        .Move(at with { Y = leaf.Max.Y + 0.05f }).Paint(paint));
                }

                var braces = new Shape();
                foreach (var y in (ReadOnlySpan<float>)[0.6f, 2.9f])
                    braces.Add(Block(new Vector3(leaf.Center.X, y, 0.09f), new Vector3(leaf.Size.X, 0.22f, 0.06f)));
                braces.Add(Block(new Vector3(leaf.Center.X, 1.75f, 0.09f), new Vector3(0.2f, 2.6f, 0.06f))
                    .Turn(0, 0, -38).Move(0, 0, 0));
                return Parts.Assemble("leaf", boards.Part("boards", material), braces.Paint(trim).Part("braces"));
            }
            default:
                return new Model("leaf");
        }
    }

    /// <summary>Where the leaf of a moving form hangs, in the piece's space.</summary>
    public static Vector3? Moves(PieceForm form) => form switch
    {
        PieceForm.Door or PieceForm.Flap => Structure.Hinge,
        PieceForm.Gate => Structure.GateHinge,
        _ => null,
    };

    /// <summary>The blocks that a piece fills, for its colliders and overlap: those of a structure, or a box round furniture.</summary>
    public static IReadOnlyList<Bounds> Boxes(PieceLook look)
    {
        // A gate yields just its two posts here; its leaf's box is Structure.GateLeaf, in hinge
        // space. A door or flap yields its closed position.
        var blocks = Structure.Blocks(look.Form);
        if (blocks.Count > 0)
            return blocks;
        var bounds = Furniture.Make(look.Form).Bounds;
        // A standing piece has its box cut off at the ground, so a model reaching down to -0.05
        // gets a box from 0. A hanging piece keeps its full bounds, below zero too.
        return [Furniture.Hangs(look.Form) ? bounds : bounds with { Min = bounds.Min with { Y = MathF.Max(bounds.Min.Y,
            0) } }];
    }

    /// <summary>A picture of the piece for its panel, seen from the front left and above.</summary>
    public static Texture Icon(PieceLook look) => new(IconSize, IconSize, () =>
    {
        var picture = new ModelPicture
        {
            Model = Make(look, null),
            Yaw = 35,
            Pitch = 24,
            Oversample = 2,
        };
        return picture.Paint(IconSize, IconSize);
    });

    private static Color Flat(PieceFinish finish) => PieceLook.Of(finish).Flat;

    private static Model Blocks(PieceForm form, Color paint, Material material, Shape? trim)
    {
        var shape = new Shape();
        // The same blocks that Boxes returns, so the body matches its colliders. Trim is added to
        // the looks alone.
        foreach (var block in Structure.Blocks(form))
            shape.Add(Block(block.Center, block.Size, Bevel).Paint(paint));
        var body = shape.Part("body", material);
        return trim is null ? body : Parts.Assemble(form.ToString(), body, trim.Part("trim"));
    }

    /// <summary>Frames round openings, a sill under a window, a rail round a foundation's top.</summary>
    private static Shape? Trim(PieceForm form)
    {
        const float frame = 0.1f;
        // Thicker than the wall, so frames stand out 0.03 on each face and do not share a plane
        // with it.
        var depth = Structure.Thick + 0.06f;
        var trim = new Shape();
        var (w, h) = (Structure.DoorHalfWidth, Structure.DoorHeight);
        switch (form)
        {
            case PieceForm.DoorWay:
                // Centred half a frame's width outside the opening, from x = -0.7 to -0.6, which
                // keeps the whole doorway clear for the leaf.
                trim.Add(Block(new Vector3(-w - frame / 2, h / 2, 0), new Vector3(frame, h, depth)));
                trim.Add(Block(new Vector3(w + frame / 2, h / 2, 0), new Vector3(frame, h, depth)));
                trim.Add(Block(new Vector3(0, h + frame / 2, 0), new Vector3(2 * w + 2 * frame, frame, depth)));
                break;
            case PieceForm.Window:
                var (sill, lintel) = (Structure.Sill, Structure.Lintel);
                var middle = (sill + lintel) / 2;
                trim.Add(Block(new Vector3(-w - frame / 2, middle, 0), new Vector3(frame, lintel - sill, depth)));
                trim.Add(Block(new Vector3(w + frame / 2, middle, 0), new Vector3(frame, lintel - sill, depth)));
                trim.Add(Block(new Vector3(0, lintel + frame / 2, 0), new Vector3(2 * w + 2 * frame, frame, depth)));
                // Wider and deeper than the frame, so the sill juts out 0.06 beyond it on each
                // face.
                trim.Add(Block(new Vector3(0, sill - 0.03f, 0), new Vector3(2 * w + 0.3f, 0.08f, depth + 0.12f)));
                trim.Add(Block(new Vector3(0, middle, 0), new Vector3(0.05f, lintel - sill, 0.05f)));
                break;
            case PieceForm.Stair:
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    // Side boards along the flight. It climbs 3 over a run of 3, hence 45 degrees
                    // and a length just over the diagonal of 4.24; at 0.74 they touch the steps'
                    // sides at 0.7. New stair sizes need new numbers here.
                    trim.Add(Solids.Box(0.08f, 0.3f, 4.3f).Turn(-45, 0).Move(side * 0.74f, 1.4f, 0));
                }

                break;
            case PieceForm.Foundation:
                const float rim = Structure.Half + 0.03f;
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    // Spans y from -0.16 to 0, so the rail ends level with the foundation's top
                    // and does not stick up through the floor.
                    trim.Add(Block(new Vector3(0, -0.08f, side * rim), new Vector3(2 * rim + 0.06f, 0.16f, 0.08f)));
                    trim.Add(Block(new Vector3(side * rim, -0.08f, 0), new Vector3(0.08f, 0.16f, 2 * rim)));
                }

                break;
            default:
                // Null tells Blocks to return the body alone.
                return null;
        }

        return trim.Paint(Palette.DarkWood);
    }

    /// <summary>Buttresses and a walk along an outer wall; caps on a gate's posts.</summary>
    private static Shape? FenceTrim(PieceForm form)
    {
        var trim = new Shape();
        var top = Structure.FenceHeight;
        switch (form)
        {
            case PieceForm.Fence:
                for (var i = 0; i < 4; i++)
                {
                    // Gives -1.5, -0.5, 0.5 and 1.5, so the spacing of 1 carries on across fences
                    // set end to end at their length of 4.
                    var x = -1.5f + i;
                    trim.Add(Solids.Box(0.22f, 0.5f, 0.6f).Move(x, top + 0.2f, 0).Paint(Palette.DarkWood));
                }

                trim.Add(Block(new Vector3(0, 1.2f, -0.35f), new Vector3(Structure.FenceLength, 0.2f, 0.2f)));
                break;
            case PieceForm.Gate or PieceForm.FencePillar:
                // Caps sit at the post centres and tops set in Structure.Blocks: x = ±1.8 and 0.5
                // above the fence for a gate, 0.4 for a pillar. Change both together.
                foreach (var x in form == PieceForm.Gate ? [-1.8f, 1.8f] : (ReadOnlySpan<float>)[0])
                    trim.Add(Loft.Cone(0.42f, 0.6f, 4).Turn(0, 45)
                        .Move(x, top + (form == PieceForm.Gate ? 0.5f : 0.4f), 0));
                break;
        }

        return trim.Paint(Palette.DarkWood);
    }

    /// <summary>A gable: two slopes from the eaves to a ridge along z, with end boards and a ridge beam.</summary>
    private static Model Roof(Color paint, Material material)
    {
        const float overhang = 0.25f, rise = 1.0f, thickness = 0.14f;
        var run = Structure.Half + overhang;
        // The slope is the long side of a right triangle: a run of 1.75 and a rise of 1 give a
        // length of about 2.02 and an angle of about 29.7 degrees.
        var slope = MathF.Sqrt(run * run + rise * rise);
        var angle = MathF.Atan2(rise, run) * Scalar.ToDegrees;
        var slopes = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Turn and move take opposite signs, so each slope falls outwards from the ridge;
            // flipping one sign alone would make a valley.
            slopes.Add(Solids.Box(slope, thickness, Structure.Cell + 0.2f, Bevel)
                .Turn(0, 0, side * angle).Move(-side * run / 2, rise / 2 - 0.05f, 0).Paint(paint));
        }

        var ends = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[-Structure.Half, Structure.Half])
        {
            // The peak stops 0.1 below the ridge to stay under the slopes, and the shift in z is
            // half the board's thickness.
            ends.Add(Extrude.Outline(0.08f, new(-Structure.Half, 0), new(Structure.Half, 0), new(0, rise - 0.1f))
                .Move(0, 0, z - 0.04f));
        }

        ends.Add(Block(new Vector3(0, rise + 0.02f, 0), new Vector3(0.16f, 0.14f, Structure.Cell + 0.3f)));
        ends.Add(Block(new Vector3(0, -0.1f, 0), new Vector3(Structure.Cell, Structure.FloorThickness,
            Structure.Cell)));
        return Parts.Assemble("roof", slopes.Part("slopes", material), ends.Paint(Palette.DarkWood).Part("gable"));
    }
}
