using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The village shop: a painted clapboard house with a tiled gable roof, a doorway with a red striped awning and a
/// board for its sign over it, windows either side, and inside a plank floor, a long counter with a till, and
/// shelves of tins, bottles and boxes along the walls. It faces -z (the doorway); its origin is on the ground at
/// the middle of the floor.
/// </summary>
public static class ShopBuilding
{
    public const float Width = 8;
    public const float Depth = 7;
    public const float WallHeight = 3.2f;
    public const float Wall = 0.2f;
    public const float FloorHeight = 0.15f;
    public const float DoorWidth = 1.8f;
    public const float DoorHeight = 2.3f;
    public const float RoofRise = 1.6f;

    /// <summary>The counter runs across the room this far behind its middle; the keeper stands behind it.</summary>
    public const float CounterZ = 1.3f;
    public const float CounterHeight = 1.05f;
    public const float CounterLength = 4;
    public const float CounterDepth = 0.7f;

    /// <summary>The sign board's middle over the doorway, just in front of the wall.</summary>
    public static readonly Vector3 SignAt = new(0, DoorHeight + 0.52f, -Depth / 2 - 0.12f);

    private const float Overhang = 0.5f;
    private const float WindowWidth = 1.3f;
    private const float WindowHeight = 1.1f;
    private const float WindowSill = 1.1f;
    private const float WindowX = 2.5f;

    /// <summary>Metres within which the wares on the shelves are drawn: beyond, the doorway shows them as a speck.</summary>
    private const float WaresSeen = 35;

    public static Model Make()
    {
        var rng = new Rng(412);
        return Parts.Assemble("shop", Walls(rng).Part("walls"), Roof(rng).Part("roof"), Floor(rng).Part("floor"),
            Front().Part("front"), Letters().Part("sign"), Counter().Part("counter"), Shelves(rng, wares: false)
                .Part("shelves"), Shelves(rng, wares: true).Part("wares") with { DrawDistance = WaresSeen });
    }

    /// <summary>The sign's word, one block to a dot of a five-by-seven letter.</summary>
    private static readonly string[][] Word =
    [
        [" ### ", "#    ", "#    ", " ### ", "    #", "    #", "#### "],
        ["#   #", "#   #", "#   #", "#####", "#   #", "#   #", "#   #"],
        [" ### ", "#   #", "#   #", "#   #", "#   #", "#   #", " ### "],
        ["#### ", "#   #", "#   #", "#### ", "#    ", "#    ", "#    "],
    ];

    private const float Dot = 0.072f;

    private static Shape Letters()
    {
        var letters = new Shape();
        var spacing = 6 * Dot + 0.08f;
        var left = -(Word.Length * spacing - 0.08f - Dot) / 2;
        for (var letter = 0; letter < Word.Length; letter++)
        {
            for (var row = 0; row < 7; row++)
            {
                for (var column = 0; column < 5; column++)
                {
                    if (Word[letter][row][column] != '#')
                        continue;

                    var at = SignAt + new Vector3(left + letter * spacing + column * Dot, (3 - row) * Dot, 0);
                    letters.Add(Block(at, new Vector3(Dot * 0.92f, Dot * 0.92f, 0.05f)).Paint(Palette.GlyphGold).Glow(0.3f));
                }
            }
        }

        return letters;
    }

    /// <summary>Clapboard walls round the room, with the doorway and the two front windows left open.</summary>
    private static Shape Walls(Rng rng)
    {
        var walls = new Shape();
        const int boards = 12;
        var board = WallHeight / boards;
        for (var i = 0; i < boards; i++)
        {
            var y = (i + 0.5f) * board;
            var tone = Palette.ShopPaint.Mix(Palette.ShopTrim, rng.Range(0, 0.06f)) * rng.Range(0.93f, 1.03f);
            var size = new Vector3(Width, board * 0.94f, Wall);
            walls.Add(Block(new Vector3(0, y, Depth / 2 - Wall / 2), size, 0.01f).Paint(tone));
            walls.Add(Block(new Vector3(-Width / 2 + Wall / 2, y, 0), new Vector3(Wall, board * 0.94f, Depth), 0.01f)
                .Paint(tone));
            walls.Add(Block(new Vector3(Width / 2 - Wall / 2, y, 0), new Vector3(Wall, board * 0.94f, Depth), 0.01f)
                .Paint(tone));
            foreach (var (from, to) in FrontSpans(y))
                walls.Add(Block(new Vector3((from + to) / 2, y, -Depth / 2 + Wall / 2),
                    new Vector3(to - from, board * 0.94f, Wall), 0.01f).Paint(tone));
        }

        // The gables over the side walls, under the roof's slope.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            walls.Add(Side(Wall, new(-Depth / 2, 0), new(Depth / 2, 0), new(0, RoofRise))
                .Move(side * (Width / 2 - Wall / 2), WallHeight, 0).Paint(Palette.ShopPaint * 0.95f));
        }

        // Trim at the corners and along the top.
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                walls.Add(Block(new Vector3(x * Width / 2, WallHeight / 2, z * Depth / 2),
                    new Vector3(0.26f, WallHeight, 0.26f), 0.02f).Paint(Palette.ShopTrim));
        }

        walls.Add(Block(new Vector3(0, WallHeight - 0.06f, -Depth / 2 - 0.02f), new Vector3(Width + 0.1f, 0.14f, 0.26f))
            .Paint(Palette.ShopTrim));
        return walls;
    }

    /// <summary>Where the front wall has boards at a height: round the doorway and the windows.</summary>
    private static IEnumerable<(float From, float To)> FrontSpans(float y)
    {
        var cuts = new List<(float, float)>();
        if (y < DoorHeight)
            cuts.Add((-DoorWidth / 2, DoorWidth / 2));
        if (y > WindowSill && y < WindowSill + WindowHeight)
        {
            cuts.Add((-WindowX - WindowWidth / 2, -WindowX + WindowWidth / 2));
            cuts.Add((WindowX - WindowWidth / 2, WindowX + WindowWidth / 2));
        }

        var at = -Width / 2;
        foreach (var (from, to) in cuts.OrderBy(cut => cut.Item1))
        {
            yield return (at, from);
            at = to;
        }

        yield return (at, Width / 2);
    }

    /// <summary>Two slopes of tile courses meeting at a ridge along x.</summary>
    private static Shape Roof(Rng rng)
    {
        var roof = new Shape();
        var half = Depth / 2 + Overhang;
        var slope = new Vector2(half, RoofRise + Overhang * RoofRise / (Depth / 2));
        var length = slope.Length();
        var pitch = MathF.Atan2(slope.Y, slope.X) * Scalar.ToDegrees;
        const int courses = 7;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < courses; i++)
            {
                var t = (i + 0.5f) / courses;
                var at = new Vector3(0, WallHeight + RoofRise + 0.08f - t * slope.Y, side * t * half);
                var tone = Palette.RoofTile * rng.Range(0.88f, 1.04f);
                var course = Block(Vector3.Zero, new Vector3(Width + 2 * Overhang, 0.1f, length / courses * 1.15f), 0.02f)
                    .Paint(tone).Paint(tone * 0.7f, (_, normal) => normal.Y < -0.3f);
                roof.Add(course.Turn(side * pitch, 0).Move(at));
            }
        }

        roof.Add(Rod(new Vector3(-Width / 2 - Overhang, WallHeight + RoofRise + 0.12f, 0),
            new Vector3(Width / 2 + Overhang, WallHeight + RoofRise + 0.12f, 0), 0.09f, 6).Paint(Palette.RoofTile * 0.75f));
        return roof;
    }

    private static Shape Floor(Rng rng)
    {
        var floor = new Shape();
        const int planks = 16;
        var plank = (Width - 2 * Wall) / planks;
        for (var i = 0; i < planks; i++)
        {
            var x = -Width / 2 + Wall + (i + 0.5f) * plank;
            floor.Add(Block(new Vector3(x, FloorHeight / 2, 0), new Vector3(plank * 0.96f, FloorHeight, Depth - 2 * Wall))
                .Paint(Palette.Wood * rng.Range(0.8f, 0.98f)));
        }

        // A step up to the door.
        floor.Add(Block(new Vector3(0, FloorHeight / 2, -Depth / 2 - 0.35f), new Vector3(DoorWidth + 0.8f, FloorHeight, 0.7f))
            .Paint(Palette.Stone));
        return floor;
    }

    /// <summary>The door's frame, the awning over it, the sign board and the window frames.</summary>
    private static Shape Front()
    {
        var front = new Shape();
        var z = -Depth / 2 - 0.02f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            front.Add(Block(new Vector3(side * (DoorWidth / 2 + 0.06f), DoorHeight / 2, z), new Vector3(0.14f, DoorHeight, 0.28f))
                .Paint(Palette.ShopTrim));
        front.Add(Block(new Vector3(0, DoorHeight + 0.06f, z), new Vector3(DoorWidth + 0.26f, 0.14f, 0.28f)).Paint(Palette.ShopTrim));

        // The sign's board, which the sign's letters are painted over.
        front.Add(Block(SignAt + new Vector3(0, 0, 0.06f), new Vector3(3, 0.66f, 0.1f), 0.03f).Paint(Palette.DarkWood));
        front.Add(Block(SignAt + new Vector3(0, 0, 0.08f), new Vector3(3.14f, 0.8f, 0.06f), 0.02f).Paint(Palette.ShopTrim));

        // Striped awning over the doorway.
        const int stripes = 8;
        var awningWidth = DoorWidth + 1.6f;
        for (var i = 0; i < stripes; i++)
        {
            var x = -awningWidth / 2 + (i + 0.5f) * awningWidth / stripes;
            var color = i % 2 == 0 ? Palette.Awning : Palette.ShopTrim;
            front.Add(Block(new Vector3(x, 0, -0.45f), new Vector3(awningWidth / stripes, 0.05f, 0.95f))
                .Turn(-22, 0).Move(0, DoorHeight + 0.1f, z).Paint(color));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var middle = new Vector3(side * WindowX, WindowSill + WindowHeight / 2, z);
            front.Add(Block(middle, new Vector3(WindowWidth, WindowHeight, 0.03f)).Paint(Palette.BottlePlastic * 0.55f)
                .Shine(0.8f));
            front.Add(Block(middle with { Y = WindowSill - 0.05f }, new Vector3(WindowWidth + 0.3f, 0.1f, 0.3f))
                .Paint(Palette.ShopTrim));
            front.Add(Block(middle with { Y = WindowSill + WindowHeight + 0.05f }, new Vector3(WindowWidth + 0.2f, 0.1f, 0.26f))
                .Paint(Palette.ShopTrim));
            front.Add(Block(middle, new Vector3(0.06f, WindowHeight, 0.08f)).Paint(Palette.ShopTrim));
            front.Add(Block(middle, new Vector3(WindowWidth, 0.06f, 0.08f)).Paint(Palette.ShopTrim));
        }

        return front;
    }

    /// <summary>The counter: a panelled front, a worn top and a till at one end.</summary>
    private static Shape Counter()
    {
        var counter = new Shape();
        var at = new Vector3(0, FloorHeight, CounterZ);
        counter.Add(Block(at + new Vector3(0, (CounterHeight - 0.06f) / 2, 0),
            new Vector3(CounterLength, CounterHeight - 0.06f, CounterDepth), 0.02f).Paint(Palette.DarkWood));
        for (var i = 0; i < 5; i++)
        {
            var x = -CounterLength / 2 + (i + 0.5f) * CounterLength / 5;
            counter.Add(Block(at + new Vector3(x, CounterHeight * 0.47f, -CounterDepth / 2 - 0.01f),
                new Vector3(CounterLength / 5 - 0.16f, CounterHeight * 0.7f, 0.03f), 0.01f).Paint(Palette.Wood * 0.85f));
        }

        counter.Add(Block(at + new Vector3(0, CounterHeight - 0.03f, 0), new Vector3(CounterLength + 0.12f, 0.06f,
            CounterDepth + 0.12f), 0.02f).Paint(Palette.CutWood * 0.9f));
        var till = at + new Vector3(CounterLength / 2 - 0.45f, CounterHeight, 0.05f);
        counter.Add(Block(till + new Vector3(0, 0.1f, 0), new Vector3(0.42f, 0.2f, 0.36f), 0.02f).Paint(Palette.Gunmetal));
        counter.Add(Block(till + new Vector3(0, 0.26f, 0.08f), new Vector3(0.36f, 0.14f, 0.06f), 0.01f)
            .Turn(-20, 0).Paint(Palette.Metal));
        return counter;
    }

    /// <summary>
    /// Shelves on the back and side walls, or the tins, bottles and boxes that stock them: the wares are many small
    /// things, a part of their own that is drawn only near.
    /// </summary>
    private static Shape Shelves(Rng rng, bool wares)
    {
        var shelves = new Shape();
        var back = Depth / 2 - Wall - 0.25f;
        AddShelf(shelves, rng, new Vector3(0, FloorHeight, back), Width - 1.2f, 0, wares);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(side * (Width / 2 - Wall - 0.25f), FloorHeight, -0.6f);
            AddShelf(shelves, rng, at, 3.4f, side * 90, wares);
        }

        return shelves;
    }

    private static void AddShelf(Shape shelves, Rng rng, Vector3 at, float length, float yaw, bool wares)
    {
        var shelf = new Shape();
        const float depth = 0.45f;
        const int boards = 4;
        if (!wares)
        {
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            {
                var post = Block(new Vector3(x * length / 2, 1.1f, 0), new Vector3(0.06f, 2.2f, depth));
                shelf.Add(post.Paint(Palette.DarkWood));
            }
        }

        for (var i = 0; i < boards; i++)
        {
            var y = 0.25f + i * 0.6f;
            if (!wares)
            {
                shelf.Add(Block(new Vector3(0, y, 0), new Vector3(length, 0.04f, depth)).Paint(Palette.Wood * 0.9f));
                continue;
            }

            var x = -length / 2 + 0.15f;
            while (x < length / 2 - 0.2f)
            {
                var (ware, width) = Ware(rng);
                shelf.Add(ware.Move(x + width / 2, y + 0.02f, rng.Spread(0.05f)));
                x += width + rng.Range(0.03f, 0.1f);
            }
        }

        shelves.Add(shelf.Turn(0, yaw).Move(at));
    }

    /// <summary>One thing on a shelf, standing on its base: a tin, a bottle or a box, and how wide it is.</summary>
    private static (Shape Ware, float Width) Ware(Rng rng)
    {
        switch (rng.Int(0, 4))
        {
            case 0:
                var tin = Turned(Vector3.Zero, Vector3.UnitY, 8, new(0.05f, 0), new(0.05f, 0.11f)).Paint(Palette.Metal);
                tin.Add(Turned(new Vector3(0, 0.025f, 0), Vector3.UnitY, 8, new(0.052f, 0), new(0.052f, 0.06f))
                    .Paint(rng.Pick([Palette.Awning, Palette.Beak, Palette.ShopPaint])));
                return (tin, 0.1f);
            case 1:
                var glass = rng.Pick([Palette.BottleGlass, Palette.AmberGlass, Palette.BottleWater]);
                return (Turned(Vector3.Zero, Vector3.UnitY, 8, new(0.045f, 0), new(0.045f, 0.18f), new(0.018f, 0.25f),
                    new(0.018f, 0.3f)).Paint(glass).Shine(0.6f), 0.09f);
            case 2:
                var size = new Vector3(rng.Range(0.22f, 0.36f), rng.Range(0.16f, 0.3f), 0.3f);
                return (Block(new Vector3(0, size.Y / 2, 0), size, 0.01f).Paint(Palette.CutWood * rng.Range(0.75f, 0.95f)), size.X);
            default:
                var pack = new Vector3(0.14f, rng.Range(0.18f, 0.26f), 0.08f);
                return (Block(new Vector3(0, pack.Y / 2, 0), pack, 0.01f).Paint(rng.Pick([Palette.Cloth, Palette.Comb,
                    Palette.GoatCoat])), pack.X);
        }
    }
}
