using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The old mine under the bandit camp: galleries cut on a grid of square cells, with a dirt floor, rough rock walls
/// and a low dark roof, held up by timber frames and lit by hanging lanterns; its barricades of planks and of rubble,
/// and the timbered door in a hillock of rock by which it is entered. Each model's origin is on its floor under its
/// middle, its front towards +z.
/// </summary>
public static class OldMine
{
    /// <summary>Metres across a cell of the plan.</summary>
    public const float Cell = 5;

    /// <summary>Metres from the floor to the roof.</summary>
    public const float Headroom = 4.4f;

    /// <summary>
    /// The galleries, row 0 to the north (+z), column 0 to the west (-x): '#' rock, anything else open. 'D' is the
    /// foot of the way out, 'W' and 'R' barricades of planks and of rubble, 'M' a monster's den, 'L' loot, 'o' a
    /// lantern.
    /// </summary>
    public static IReadOnlyList<string> Plan { get; } =
    [
        "###############",
        "#L.M.o.RL#L..L#",
        "#.###.###L#.###",
        "#W#L..#.o.W.M.#",
        "#.###.#R#####R#",
        "#o..W.R.o.W.L.#",
        "###.###.###.#.#",
        "#L..#.o.R.#W#R#",
        "#W#R#W###...#.#",
        "#M#o..W.#o..L.#",
        "#.###.#R#.###.#",
        "#L..R.o.D.W.o.#",
        "###############",
    ];

    /// <summary>Whether the plan's cell at a column and row is cut out of the rock.</summary>
    public static bool Open(int column, int row) =>
        row >= 0 && row < Plan.Count && column >= 0 && column < Plan[row].Length && Plan[row][column] != '#';

    /// <summary>A cell's middle on the floor, from the plan's north-west corner, in the mine's own metres.</summary>
    public static Vector3 CellCentre(int column, int row) =>
        new((column + 0.5f - Plan[0].Length / 2f) * Cell, 0, (Plan.Count / 2f - row - 0.5f) * Cell);

    /// <summary>The galleries' floor, walls and roof, as one mesh: about 2,500 faces.</summary>
    public static Model Tunnels()
    {
        var floor = new Shape { Variation = 0.08f };
        var walls = new Shape { Variation = 0.1f };
        var roof = new Shape { Variation = 0.1f };
        for (var row = 0; row < Plan.Count; row++)
        {
            for (var column = 0; column < Plan[row].Length; column++)
            {
                if (!Open(column, row))
                    continue;

                var centre = CellCentre(column, row);
                Slab(floor, centre, up: true, Palette.Dirt.Mix(Palette.Rock, 0.35f));
                Slab(roof, centre + new Vector3(0, Headroom, 0), up: false, Palette.Rock.Mix(Palette.DarkRock, 0.5f));
                ReadOnlySpan<(int Dx, int Dz)> sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];
                foreach (var (dx, dz) in sides)
                {
                    // Rows run south as they grow, so a step north is a row less.
                    if (!Open(column + dx, row - dz))
                        Wall(walls, centre, new Vector3(dx, 0, dz));
                }
            }
        }

        return Parts.Assemble("old mine", floor.Part("floor"), walls.Part("walls"), roof.Part("roof"));
    }

    /// <summary>A cell's floor or roof: a square of four by four facets that rise and sink a little.</summary>
    private static void Slab(Shape into, Vector3 centre, bool up, Color color)
    {
        const int Steps = 3;
        var corners = new int[Steps + 1, Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
            {
                var at = centre + new Vector3((i / (float)Steps - 0.5f) * Cell, 0, (j / (float)Steps - 0.5f) * Cell);
                var edge = i == 0 || j == 0 || i == Steps || j == Steps;
                var bump = edge ? 0 : Noise.Smooth(at * 0.7f, up ? 3 : 5) * (up ? 0.08f : 0.3f);
                corners[i, j] = into.AddPoint(at + new Vector3(0, up ? bump : -bump, 0));
            }
        }

        into.Paint(color);
        for (var i = 0; i < Steps; i++)
        {
            for (var j = 0; j < Steps; j++)
            {
                if (up)
                    into.AddQuad(corners[i, j], corners[i, j + 1], corners[i + 1, j + 1], corners[i + 1, j]);
                else
                    into.AddQuad(corners[i, j], corners[i + 1, j], corners[i + 1, j + 1], corners[i, j + 1]);
            }
        }
    }

    /// <summary>
    /// The rock face at one side of a cell, facing into it: a grid of facets pushed in and out by noise, darker
    /// towards the floor. Its edges stay straight, so that faces meet without gaps at the corners.
    /// </summary>
    private static void Wall(Shape into, Vector3 centre, Vector3 outward)
    {
        const int Across = 4;
        const int Up = 3;
        var along = new Vector3(-outward.Z, 0, outward.X);
        var face = centre + outward * (Cell / 2);
        var corners = new int[Across + 1, Up + 1];
        for (var i = 0; i <= Across; i++)
        {
            for (var j = 0; j <= Up; j++)
            {
                var at = face + along * ((i / (float)Across - 0.5f) * Cell) + new Vector3(0, j * Headroom / Up, 0);
                var edge = i == 0 || i == Across || j == 0 || j == Up;
                var push = edge ? 0 : 0.15f + Noise.Smooth(at * 0.6f, 11) * 0.35f;
                corners[i, j] = into.AddPoint(at - outward * push);
            }
        }

        for (var i = 0; i < Across; i++)
        {
            for (var j = 0; j < Up; j++)
            {
                // Pale rock, so that a lantern or the flashlight shows the gallery some way off.
                var tone = Palette.Rock.Mix(Palette.Stone, 0.3f).Mix(Palette.DarkRock, 0.15f + 0.25f * (Up - j) / Up)
                    .Mix(Palette.Dirt, Noise.Hash(i, j, (int)(face.X * 7 + face.Z * 13)) * 0.25f);
                into.Paint(tone);
                into.AddQuad(corners[i, j], corners[i + 1, j], corners[i + 1, j + 1], corners[i, j + 1]);
            }
        }
    }

    /// <summary>A frame across a gallery: two posts on sills, a cap beam, and short braces under its ends.</summary>
    public static Model Timbering()
    {
        const float Post = 0.24f;
        var half = Cell / 2 - 0.3f;
        var wood = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            wood.Add(Block(new Vector3(side * half, Headroom / 2 - 0.05f, 0), new Vector3(Post, Headroom - 0.1f, Post),
                0.03f).Paint(Palette.Log * 0.8f));
            wood.Add(Block(new Vector3(side * half, 0.06f, 0), new Vector3(0.5f, 0.12f, 0.34f), 0.02f)
                .Paint(Palette.DarkWood * 0.8f));
            wood.Add(Rod(new Vector3(side * half, Headroom - 0.9f, 0), new Vector3(side * (half - 0.7f), Headroom - 0.2f, 0),
                0.08f, 5).Paint(Palette.Log * 0.75f));
        }

        wood.Add(Block(new Vector3(0, Headroom - 0.16f, 0), new Vector3(Cell - 0.4f, 0.28f, 0.3f), 0.03f)
            .Paint(Palette.Log * 0.85f));
        wood.Displace(0.015f, 0.4f, 21);
        return wood.Part("timbers");
    }

    /// <summary>A tin lantern on a hook: a cap, four corner wires and glowing glass, hanging from the roof.</summary>
    public static Model Lantern()
    {
        var tin = new Shape();
        tin.Add(Rod(new Vector3(0, 0, 0), new Vector3(0, -0.35f, 0), 0.012f, 4).Paint(Palette.Iron));
        tin.Add(Loft.Cone(0.13f, 0.1f, 8).Move(0, -0.45f, 0).Paint(Palette.Iron * 0.8f));
        tin.Add(Loft.Cylinder(0.11f, 0.04f, 8).Move(0, -0.78f, 0).Paint(Palette.Iron * 0.8f));
        for (var corner = 0; corner < 4; corner++)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / 2 + MathF.PI / 4);
            tin.Add(Rod(new Vector3(sin * 0.1f, -0.74f, cos * 0.1f), new Vector3(sin * 0.1f, -0.45f, cos * 0.1f),
                0.01f, 3).Paint(Palette.Iron));
        }

        var glass = Loft.Cylinder(0.085f, 0.28f, 8).Move(0, -0.74f, 0).Paint(Color.Hex(0xFFC46A)).Glow(1);
        return Parts.Assemble("lantern", tin.Shine(0.3f).Part("tin"), glass.Part("glass"));
    }

    /// <summary>Where a standing torch's flame burns, above its origin.</summary>
    public static readonly Vector3 TorchFlame = new(0.06f, 1.62f, 0);

    /// <summary>
    /// A torch stuck in a cairn of stones: a pole, its head wrapped in pitch-soaked rags that smoulder on top. It
    /// stands where a bracket could not be fixed, against the rough wall of a cave.
    /// </summary>
    public static Model StandingTorch()
    {
        var rng = new Rng(61);
        var cairn = new Shape();
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5 + rng.Range(-0.3f, 0.3f));
            var (reach, size) = i < 5 ? (0.2f, rng.Range(0.13f, 0.17f)) : (0, 0.14f);
            var up = i < 5 ? size * 0.6f : 0.26f;
            cairn.Add(Solids.Sphere(size, 0).Displace(size * 0.25f, size * 3, rng.Int(0, 99))
                .Move(sin * reach, up, cos * reach).Paint(Palette.Stone.Mix(Palette.DarkRock, rng.Range(0, 0.4f))));
        }

        var top = TorchFlame - new Vector3(0, 0.16f, 0);
        var pole = Rod(Vector3.Zero, top, 0.035f, 0.045f, 6).Paint(Palette.Log * 0.8f);
        var head = Rod(top - new Vector3(0.01f, 0.2f, 0), top, 0.06f, 0.075f, 7)
            .Displace(0.008f, 0.05f, 5).Paint(Palette.Cloth.Mix(Palette.Ash, 0.65f));
        head.Add(Rod(top - new Vector3(0.01f, 0.14f, 0), top - new Vector3(0.01f, 0.1f, 0), 0.08f, 7)
            .Paint(Palette.Iron));
        // The rags' top smoulders; the flame over it is the scene's, alive.
        var embers = Loft.Ball(0.07f, 6, 3).Scale(1, 0.45f, 1).Move(top).Paint(Palette.Ember).Glow(0.8f);
        return Parts.Assemble("standing torch", cairn.FlattenBelow(0).Part("cairn"), pole.Add(head).Part("torch"),
            embers.Part("embers"));
    }

    /// <summary>A log post with an arm at the top, from whose end a lantern hangs 2.5 m up.</summary>
    public static Model LampPost()
    {
        var post = Rod(Vector3.Zero, new Vector3(0, 2.9f, 0), 0.09f, 0.07f, 6).Paint(Palette.Log * 0.85f);
        post.Add(Rod(new Vector3(0, 2.8f, 0), new Vector3(0.6f, 2.8f, 0), 0.04f, 5).Paint(Palette.Log * 0.8f));
        post.Add(Rod(new Vector3(0, 2.4f, 0), new Vector3(0.45f, 2.8f, 0), 0.03f, 4).Paint(Palette.Log * 0.8f));
        return post.Part("lamp post");
    }

    /// <summary>Planks nailed across a gallery from wall to wall, on two rough posts: it breaks under blows.</summary>
    public static Model WoodBarricade()
    {
        var rng = new Rng(83);
        var width = Cell - 0.2f;
        var boards = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            boards.Add(Block(new Vector3(side * (width / 2 - 0.5f), 1.2f, -0.12f), new Vector3(0.16f, 2.4f, 0.16f), 0.02f)
                .Paint(Palette.Log * 0.8f));
        for (var i = 0; i < 6; i++)
        {
            var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0.2f, 0.6f));
            var board = Block(Vector3.Zero, new Vector3(width - rng.Range(0, 0.5f), 0.24f, 0.05f), 0.01f).Paint(tone);
            boards.Add(board.Turn(0, 0, rng.Spread(6)).Move(rng.Spread(0.15f), 0.35f + i * 0.36f, 0));
        }

        boards.Add(Block(Vector3.Zero, new Vector3(width * 1.05f, 0.22f, 0.05f), 0.01f).Paint(Palette.DarkWood)
            .Turn(0, 0, 24).Move(0, 1.2f, 0.05f));
        return boards.Part("planks");
    }

    /// <summary>Fallen rock heaped across a gallery to chest height: big stones below, smaller on top.</summary>
    public static Model RockBarricade()
    {
        var rng = new Rng(89);
        var heap = new Shape();
        var width = Cell - 0.3f;
        for (var layer = 0; layer < 3; layer++)
        {
            var size = 0.75f - layer * 0.17f;
            var count = 5 - layer;
            for (var i = 0; i < count; i++)
            {
                var x = (i + 0.5f) / count * width - width / 2 + rng.Spread(0.2f);
                var stone = Solids.Sphere(size, 1).Scale(1.2f, 0.8f, 1).Displace(size * 0.25f, size, rng.Int(0, 99))
                    .Paint(Palette.Rock.Mix(Palette.DarkRock, rng.Range(0.2f, 0.7f)));
                heap.Add(stone.Move(x, size * 0.6f + layer * 0.6f, rng.Spread(0.25f)));
            }
        }

        return heap.FlattenBelow(0).Part("rubble");
    }

    /// <summary>A timbered doorway with two plank doors, for a rock face: 2.6 m wide and 3 m high.</summary>
    public static Model Doorway()
    {
        var frame = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            frame.Add(Block(new Vector3(side * 1.45f, 1.6f, 0), new Vector3(0.3f, 3.2f, 0.3f), 0.04f)
                .Paint(Palette.Log * 0.85f));
        frame.Add(Block(new Vector3(0, 3.3f, 0), new Vector3(3.6f, 0.36f, 0.36f), 0.04f).Paint(Palette.Log * 0.8f));
        var doors = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < 4; i++)
                doors.Add(Block(new Vector3(side * (0.17f + i * 0.32f), 1.55f, -0.05f), new Vector3(0.3f, 3, 0.07f), 0.01f)
                    .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.35f + 0.1f * ((i + (side > 0 ? 1 : 0)) % 2))));
            foreach (var y in (ReadOnlySpan<float>)[0.6f, 2.5f])
                doors.Add(Block(new Vector3(side * 0.65f, y, 0), new Vector3(1.2f, 0.12f, 0.04f)).Paint(Palette.Iron));
            doors.Add(Block(new Vector3(side * 0.12f, 1.5f, 0.02f), new Vector3(0.05f, 0.3f, 0.05f)).Paint(Palette.Iron));
        }

        var sign = Block(new Vector3(0, 3.75f, 0.15f), new Vector3(1.8f, 0.45f, 0.06f), 0.01f).Paint(Palette.Wood * 0.9f);
        sign.Add(Block(new Vector3(0, 3.75f, 0.19f), new Vector3(1.4f, 0.12f, 0.02f)).Paint(Palette.Charcoal));
        return Parts.Assemble("doorway", frame.Part("frame"), doors.Shine(0.1f).Part("doors"), sign.Part("sign"));
    }

    /// <summary>The way into the mine: a hillock of rock with the doorway set into its front.</summary>
    public static Model Entrance()
    {
        var mound = Loft.Ball(1, 12, 6).Scale(7, 5.5f, 5).Displace(0.9f, 2.2f, 31).Move(0, 0, -3.6f).FlattenBelow(0)
            .Cut(Vector3.UnitZ, 0.35f).Paint(Palette.Rock.Mix(Palette.DarkRock, 0.3f))
            .Paint(Palette.Moss, (_, normal) => normal.Y > 0.75f);
        return Parts.Assemble("mine entrance", mound.Part("rock"), Doorway().At(new Vector3(0, 0, 0.4f)));
    }
}
