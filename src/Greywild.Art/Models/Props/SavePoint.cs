using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A save point: a waystone on a low plinth of dressed stones, a glowing band of marks cut round its face, and a
/// lantern on a crooked post beside it, so that it reads from afar by day and by night.
/// </summary>
public static class SavePoint
{
    private const float PlinthSide = 1.3f;
    private const float PlinthHeight = 0.28f;
    private const float StoneHeight = 1.55f;
    /// <summary>Half the stone's width and depth at its foot.</summary>
    private const float StoneWidth = 0.4f;
    private const float StoneDepth = 0.22f;

    /// <summary>How far the marks stand out from the centre, a little proud of the stone's face at their height.</summary>
    private const float MarkDepth = StoneDepth * 0.86f + 0.02f;
    private const float MarkHeight = 1.05f;
    private const float PostX = 0.95f;
    private const float PostHeight = 1.75f;

    /// <summary>Where the lantern's flame hangs, from the model's origin, for the light that goes with it.</summary>
    public static Vector3 FlameAt { get; } = new(PostX + 0.28f, PostHeight - 0.32f, 0);

    public static Model Make()
    {
        var rng = new Rng(57);
        return Parts.Assemble(
            "save point",
            Plinth(rng).Part("plinth"),
            Stone().Part("waystone"),
            Marks().Glow(0.9f).Part("marks"),
            Post().Part("post"),
            Lantern().Part("lantern"),
            Flame().Glow(1).Part("flame"));
    }

    /// <summary>Two courses of flat stones, the upper one smaller, each stone a little off true.</summary>
    private static Shape Plinth(Rng rng)
    {
        var plinth = Solids.Box(PlinthSide, PlinthHeight * 0.5f, PlinthSide, 0.05f)
            .Move(0, PlinthHeight * 0.25f, 0).Paint(Palette.DarkRock);
        const int slabs = 3;
        var slab = PlinthSide * 0.8f / slabs;
        for (var i = 0; i < slabs; i++)
        {
            for (var j = 0; j < slabs; j++)
            {
                var tone = Palette.Stone.Mix(Palette.Rock, rng.Range(0, 0.5f));
                plinth.Add(Solids.Box(slab - 0.03f, PlinthHeight * 0.5f, slab - 0.03f, 0.03f)
                    .Turn(0, rng.Spread(4))
                    .Move((i - 1) * slab, PlinthHeight * 0.75f, (j - 1) * slab)
                    .Paint(tone));
            }
        }

        plinth.Variation = 0.08f;
        return plinth;
    }

    /// <summary>An upright slab that narrows to a rounded head, rough at its edges.</summary>
    private static Shape Stone()
    {
        var spine = Enumerable.Range(0, 7).Select(i => new Vector3(0, PlinthHeight + StoneHeight * i / 6f, 0)).ToList();
        var stone = Loft.Along(spine, t => new Vector2(StoneWidth * (1 - 0.35f * t * t), StoneDepth * (1 - 0.2f * t)), 8)
            .Displace(0.015f, 0.3f, 5)
            .Paint(Palette.Stone)
            .Paint(Palette.Stone.Mix(Palette.Moss, 0.45f), (center, _) => center.Y < PlinthHeight + 0.3f);
        stone.Variation = 0.1f;
        return stone;
    }

    /// <summary>A band of short cut marks round the stone, lit from within in the game's accent colour.</summary>
    private static Shape Marks()
    {
        var marks = new Shape();
        for (var i = -2; i <= 2; i++)
        {
            var height = i % 2 == 0 ? 0.16f : 0.1f;
            marks.Add(Solids.Box(0.045f, height, 0.03f).Move(i * 0.08f, MarkHeight + PlinthHeight, MarkDepth));
            marks.Add(Solids.Box(0.045f, height, 0.03f).Move(i * 0.08f, MarkHeight + PlinthHeight, -MarkDepth));
        }

        marks.Add(Solids.Box(0.36f, 0.03f, 0.03f).Move(0, MarkHeight + PlinthHeight - 0.13f, MarkDepth));
        marks.Add(Solids.Box(0.36f, 0.03f, 0.03f).Move(0, MarkHeight + PlinthHeight - 0.13f, -MarkDepth));
        return marks.Paint(Palette.Accent);
    }

    /// <summary>A post with a short arm out over the plinth's corner, for the lantern to hang from.</summary>
    private static Shape Post() =>
        Shape.Merge(
                Solids.Box(0.11f, PostHeight, 0.11f, 0.02f).Turn(0, 0, 2).Move(PostX, PostHeight / 2, 0),
                Solids.Box(0.38f, 0.08f, 0.08f, 0.015f).Move(PostX + 0.15f, PostHeight - 0.06f, 0),
                Solids.Box(0.02f, 0.12f, 0.02f).Move(FlameAt.X, PostHeight - 0.14f, 0))
            .Paint(Palette.DarkWood);

    /// <summary>A little iron cage with a cap and a floor, round the flame.</summary>
    private static Shape Lantern()
    {
        var lantern = Shape.Merge(
            Loft.Cylinder(0.1f, 0.05f, 6, 0.04f).Move(FlameAt.X, FlameAt.Y + 0.1f, 0),
            Loft.Cylinder(0.09f, 0.03f, 6).Move(FlameAt.X, FlameAt.Y - 0.1f, 0));
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2 + MathF.PI / 4);
            lantern.Add(Solids.Box(0.015f, 0.2f, 0.015f).Move(FlameAt.X + cos * 0.08f, FlameAt.Y, sin * 0.08f));
        }

        return lantern.Paint(Palette.Iron);
    }

    private static Shape Flame() =>
        Shape.Merge(
                Loft.Cylinder(0.06f, 0.14f, 6, 0.02f).Move(FlameAt.X, FlameAt.Y - 0.07f, 0).Paint(Palette.AmberGlass),
                Loft.Cone(0.03f, 0.09f, 5).Move(FlameAt.X, FlameAt.Y - 0.05f, 0).Paint(Palette.FlameCore));
}
