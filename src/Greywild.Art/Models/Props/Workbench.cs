using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A carpenter's workbench: a thick top of three planks on square legs with rails and a shelf of planks below, a vice
/// at the right end, a tool board behind with a saw and an axe hung on it, and a hammer lying on the top. Its origin
/// is on the ground at the middle of its front, and it faces -z.
/// </summary>
public static class Workbench
{
    public static readonly Vector3 Size = new(1.7f, 1.75f, 0.75f);

    private const float TopHeight = 0.9f;
    private const float TopThickness = 0.08f;
    private const float Leg = 0.09f;
    private const float ShelfHeight = 0.22f;

    public static Model Make()
    {
        var (half, depth) = (Size.X / 2, Size.Z);
        var middle = depth / 2;
        var top = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var width = depth / 3 - 0.008f;
            var z = (i + 0.5f) * depth / 3;
            var tone = i == 1 ? Palette.Wood : Palette.Wood.Mix(Palette.DarkWood, 0.18f * i);
            top.Add(Block(new Vector3(0, TopHeight - TopThickness / 2, z), new Vector3(Size.X, TopThickness, width), 0.008f)
                .Paint(tone));
        }

        var frame = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-half + 0.1f, half - 0.1f])
        {
            foreach (var z in (ReadOnlySpan<float>)[0.08f, depth - 0.08f])
                frame.Add(Block(new Vector3(x, (TopHeight - TopThickness) / 2, z), new Vector3(Leg, TopHeight - TopThickness, Leg)));
            frame.Add(Block(new Vector3(x, ShelfHeight - 0.05f, middle), new Vector3(0.06f, 0.07f, depth - 0.1f)));
            frame.Add(Block(new Vector3(x, TopHeight - 0.16f, middle), new Vector3(0.06f, 0.08f, depth - 0.1f)));
        }

        foreach (var z in (ReadOnlySpan<float>)[0.08f, depth - 0.08f])
            frame.Add(Block(new Vector3(0, TopHeight - 0.16f, z), new Vector3(Size.X - 0.2f, 0.08f, 0.05f)));

        var shelf = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var z = 0.14f + i * (depth - 0.28f) / 3;
            shelf.Add(Block(new Vector3(0, ShelfHeight, z), new Vector3(Size.X - 0.26f, 0.025f, 0.13f), 0.004f));
        }

        // Spare planks and a log end on the shelf.
        var stock = Block(new Vector3(-0.2f, ShelfHeight + 0.05f, middle), new Vector3(0.9f, 0.04f, 0.14f), 0.005f)
            .Add(Block(Vector3.Zero, new Vector3(0.8f, 0.04f, 0.13f), 0.005f)
                .Turn(0, 4, 0)
                .Move(-0.15f, ShelfHeight + 0.09f, middle + 0.03f))
            .Paint(Palette.Wood.Mix(Palette.Sand, 0.2f));
        var log = Rod(new Vector3(0.45f, ShelfHeight + 0.13f, middle - 0.2f), new Vector3(0.45f, ShelfHeight + 0.13f, middle + 0.22f), 0.11f, 9)
            .Paint(Palette.Bark);

        return Parts.Assemble(
            "workbench",
            top.Part("top"),
            frame.Paint(Palette.DarkWood).Part("frame"),
            shelf.Paint(Palette.Wood).Add(stock).Part("shelf"),
            log.Part("log"),
            Vice(half).Part("vice"),
            Board(half, depth).Part("board"),
            Hammer().Part("hammer"));
    }

    /// <summary>A wooden jaw at the front right, closed by an iron screw with a bar handle.</summary>
    private static Shape Vice(float half)
    {
        var x = half - 0.28f;
        var jaw = Block(new Vector3(x, TopHeight - 0.1f, -0.03f), new Vector3(0.26f, 0.2f, 0.06f), 0.01f)
            .Paint(Palette.DarkWood.Mix(Palette.Wood, 0.3f));
        var screw = Rod(new Vector3(x, TopHeight - 0.1f, -0.22f), new Vector3(x, TopHeight - 0.1f, 0.05f), 0.018f, 8)
            .Add(Rod(new Vector3(x - 0.13f, TopHeight - 0.1f, -0.2f), new Vector3(x + 0.13f, TopHeight - 0.1f, -0.2f), 0.012f, 6))
            .Paint(Palette.Iron);
        screw.Shine(0.5f);
        return jaw.Add(screw);
    }

    /// <summary>A board on two posts along the back, with a saw and an axe hung on pegs.</summary>
    private static Shape Board(float half, float depth)
    {
        var back = depth - 0.04f;
        var posts = Block(new Vector3(-half + 0.1f, (Size.Y + TopHeight) / 2, back), new Vector3(0.07f, Size.Y - TopHeight, 0.07f))
            .Add(Block(new Vector3(half - 0.1f, (Size.Y + TopHeight) / 2, back), new Vector3(0.07f, Size.Y - TopHeight, 0.07f)))
            .Paint(Palette.DarkWood);
        var board = Block(new Vector3(0, TopHeight + 0.45f, back), new Vector3(Size.X - 0.1f, 0.6f, 0.03f), 0.006f)
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.35f));
        var front = back - 0.03f;
        var saw = Side(0.004f, new Vector2(0, 0), new Vector2(0.5f, 0.03f), new Vector2(0.5f, 0.13f), new Vector2(0, 0.11f))
            .Turn(0, 90, 0)
            .Move(-0.62f, TopHeight + 0.42f, front)
            .Paint(Palette.Steel);
        saw.Shine(0.6f);
        var sawHandle = Block(new Vector3(-0.07f, TopHeight + 0.49f, front), new Vector3(0.12f, 0.11f, 0.025f), 0.01f)
            .Paint(Palette.Wood);
        var axe = Rod(new Vector3(0.35f, TopHeight + 0.2f, front), new Vector3(0.35f, TopHeight + 0.7f, front), 0.018f, 6)
            .Paint(Palette.Wood)
            .Add(Side(0.02f, new Vector2(0, 0), new Vector2(0.05f, -0.04f), new Vector2(0.17f, 0.02f), new Vector2(0.12f, 0.08f), new Vector2(0, 0.06f))
                .Turn(0, 90, 0)
                .Move(0.36f, TopHeight + 0.6f, front)
                .Paint(Palette.Iron));
        var pegs = Rod(new Vector3(-0.4f, TopHeight + 0.62f, back), new Vector3(-0.4f, TopHeight + 0.62f, front - 0.03f), 0.01f, 5)
            .Add(Rod(new Vector3(0.35f, TopHeight + 0.68f, back), new Vector3(0.35f, TopHeight + 0.68f, front - 0.03f), 0.01f, 5))
            .Paint(Palette.DarkWood);
        return posts.Add(board).Add(saw).Add(sawHandle).Add(axe).Add(pegs);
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
