using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A carpenter's workbench: a thick top of three planks on square legs with rails and a shelf of planks below, a vice
/// at the right end, a tool board behind with a saw and an axe hung on it, and a hammer lying on the top. Its origin
/// is on the ground at the middle of its front edge, and its front faces -z.
/// </summary>
public static class Workbench
{
    /// <summary>Width, height to the top of the tool board, and depth, in metres.</summary>
    public static readonly Vector3 Size = new(1.7f, 1.75f, 0.75f);

    private const float TopHeight = 0.9f;
    private const float TopThickness = 0.08f;
    private const float Leg = 0.09f;
    private const float LegInset = 0.1f;
    private const float ShelfHeight = 0.22f;
    private const float RailHeight = TopHeight - 0.16f;

    /// <summary>Where the tool board's front face is, and how high its middle stands.</summary>
    private const float BoardFront = 0.68f;
    private const float BoardMiddle = TopHeight + 0.45f;

    private static float Half => Size.X / 2;
    private static float Depth => Size.Z;

    public static Model Make() => Parts.Assemble(
        "workbench",
        Top().Part("top"),
        Frame().Paint(Palette.DarkWood).Part("frame"),
        Shelf().Part("shelf"),
        Log().Part("log"),
        Vice().Part("vice"),
        Board().Part("board"),
        Saw().Part("saw"),
        Axe().Part("axe"),
        Hammer().Part("hammer"));

    /// <summary>Three planks side by side, each a shade of its own.</summary>
    private static Shape Top()
    {
        var top = new Shape();
        var plank = new Vector3(Size.X, TopThickness, Depth / 3 - 0.008f);
        for (var i = 0; i < 3; i++)
        {
            var middle = new Vector3(0, TopHeight - TopThickness / 2, (i + 0.5f) * Depth / 3);
            var tone = Palette.Wood.Mix(Palette.DarkWood, i == 1 ? 0 : 0.18f * i);
            top.Add(Block(middle, plank, 0.008f).Paint(tone));
        }

        return top;
    }

    /// <summary>Four legs, with rails under the top and under the shelf.</summary>
    private static Shape Frame()
    {
        var frame = new Shape();
        var legHeight = TopHeight - TopThickness;
        foreach (var x in (ReadOnlySpan<float>)[-Half + LegInset, Half - LegInset])
        {
            foreach (var z in (ReadOnlySpan<float>)[0.08f, Depth - 0.08f])
                frame.Add(Block(new Vector3(x, legHeight / 2, z), new Vector3(Leg, legHeight, Leg)));
            frame.Add(Block(new Vector3(x, ShelfHeight - 0.05f, Depth / 2), new Vector3(0.06f, 0.07f, Depth - 0.1f)));
            frame.Add(Block(new Vector3(x, RailHeight, Depth / 2), new Vector3(0.06f, 0.08f, Depth - 0.1f)));
        }

        foreach (var z in (ReadOnlySpan<float>)[0.08f, Depth - 0.08f])
            frame.Add(Block(new Vector3(0, RailHeight, z), new Vector3(Size.X - 2 * LegInset, 0.08f, 0.05f)));
        return frame;
    }

    /// <summary>Four slats between the lower rails, with two spare planks lying on them.</summary>
    private static Shape Shelf()
    {
        var shelf = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var z = 0.14f + i * (Depth - 0.28f) / 3;
            shelf.Add(Block(new Vector3(0, ShelfHeight, z), new Vector3(Size.X - 0.26f, 0.025f, 0.13f), 0.004f));
        }

        shelf.Paint(Palette.Wood);
        var spare = new Vector3(0.85f, 0.04f, 0.14f);
        var planks = Block(new Vector3(-0.2f, ShelfHeight + 0.035f, Depth / 2), spare, 0.005f)
            .Add(Block(Vector3.Zero, spare, 0.005f).Turn(0, 4, 0).Move(-0.15f, ShelfHeight + 0.075f, Depth / 2 + 0.03f))
            .Paint(Palette.Wood.Mix(Palette.Sand, 0.2f));
        return shelf.Add(planks);
    }

    /// <summary>A short log lying across the shelf, waiting for the saw.</summary>
    private static Shape Log()
    {
        var y = ShelfHeight + 0.13f;
        return Rod(new Vector3(0.45f, y, Depth / 2 - 0.2f), new Vector3(0.45f, y, Depth / 2 + 0.22f), 0.11f, 9)
            .Paint(Palette.Bark);
    }

    /// <summary>A wooden jaw at the front right, closed by an iron screw with a bar handle.</summary>
    private static Shape Vice()
    {
        var (x, y) = (Half - 0.28f, TopHeight - 0.1f);
        var jaw = Block(new Vector3(x, y, -0.03f), new Vector3(0.26f, 0.2f, 0.06f), 0.01f)
            .Paint(Palette.DarkWood.Mix(Palette.Wood, 0.3f));
        var screw = Rod(new Vector3(x, y, -0.22f), new Vector3(x, y, 0.05f), 0.018f, 8)
            .Add(Rod(new Vector3(x - 0.13f, y, -0.2f), new Vector3(x + 0.13f, y, -0.2f), 0.012f, 6))
            .Paint(Palette.Iron);
        screw.Shine(0.5f);
        return jaw.Add(screw);
    }

    /// <summary>A board on two posts along the back, with two pegs for the tools.</summary>
    private static Shape Board()
    {
        var back = BoardFront + 0.03f;
        var postHeight = Size.Y - TopHeight;
        var posts = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-Half + LegInset, Half - LegInset])
            posts.Add(Block(new Vector3(x, TopHeight + postHeight / 2, back), new Vector3(0.07f, postHeight, 0.07f)));
        var board = Block(new Vector3(0, BoardMiddle, back), new Vector3(Size.X - 0.1f, 0.6f, 0.03f), 0.006f)
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.35f));
        var pegs = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.4f, 0.35f])
        {
            var y = BoardMiddle + 0.2f;
            pegs.Add(Rod(new Vector3(x, y, back), new Vector3(x, y, BoardFront - 0.04f), 0.01f, 5));
        }

        return posts.Paint(Palette.DarkWood).Add(board).Add(pegs.Paint(Palette.DarkWood));
    }

    /// <summary>A saw hung flat on the board: a tapered steel blade with a toothed edge and a wooden grip.</summary>
    private static Shape Saw()
    {
        var z = BoardFront - 0.005f;
        var outline = new List<Vector2> { new(0, 0.11f), new(0, 0.02f) };
        for (var tooth = 0; tooth < 12; tooth++)
            outline.AddRange([new Vector2(0.02f + tooth * 0.04f, 0), new Vector2(0.04f + tooth * 0.04f, 0.012f)]);
        outline.AddRange([new Vector2(0.5f, 0.03f), new Vector2(0.5f, 0.13f)]);
        var blade = Side(0.004f, [.. outline]).Turn(0, 90, 0).Move(-0.62f, BoardMiddle - 0.08f, z).Paint(Palette.Steel);
        blade.Shine(0.6f);
        var grip = Block(new Vector3(-0.07f, BoardMiddle, z), new Vector3(0.13f, 0.12f, 0.03f), 0.012f)
            .Paint(Palette.Wood);
        return blade.Add(grip);
    }

    /// <summary>An axe hung head up from its peg: a wooden haft and a broad iron head.</summary>
    private static Shape Axe()
    {
        var (x, z) = (0.35f, BoardFront - 0.02f);
        var haft = Rod(new Vector3(x, TopHeight + 0.12f, z), new Vector3(x, BoardMiddle + 0.26f, z), 0.022f, 6)
            .Paint(Palette.Wood);
        ReadOnlySpan<Vector2> outline = [new(-0.02f, -0.03f), new(0.12f, -0.07f), new(0.15f, 0.04f), new(0.1f, 0.08f),
            new(-0.02f, 0.04f)];
        var head = Side(0.03f, outline)
            .Turn(0, 90, 0)
            .Move(x, BoardMiddle + 0.18f, z)
            .Paint(Palette.Iron);
        head.Shine(0.4f);
        return haft.Add(head);
    }

    /// <summary>A claw hammer lying on the top, its handle towards the front.</summary>
    private static Shape Hammer()
    {
        var y = TopHeight + 0.02f;
        var handle = Rod(new Vector3(-0.35f, y, 0.12f), new Vector3(-0.3f, y, 0.42f), 0.016f, 6).Paint(Palette.Wood);
        var head = Block(Vector3.Zero, new Vector3(0.13f, 0.035f, 0.035f), 0.005f)
            .Turn(0, 10, 0)
            .Move(-0.3f, y + 0.012f, 0.43f)
            .Paint(Palette.Iron);
        head.Shine(0.5f);
        return handle.Add(head);
    }
}
