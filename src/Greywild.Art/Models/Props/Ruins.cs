using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// What is left of the settlement in the danger zone: the corner of a stone house, two walls of rough blocks meeting
/// at a right angle, their tops broken off at uneven heights, with a charred beam fallen across and rubble at the
/// foot. The walls run along +x and +z from the corner at the origin.
/// </summary>
public static class Ruins
{
    public const float WallLength = 5;
    public const float WallThickness = 0.45f;
    public const float WallHeight = 2.6f;

    private const float Block = 0.5f;
    private const float Course = 0.32f;

    public static Model Corner(int seed)
    {
        var rng = new Rng(seed);
        var walls = Wall(rng, WallLength).Add(Wall(rng, WallLength * 0.8f).Turn(0, -90, 0));
        var beam = Solids.Box(0.2f, 0.2f, 3.2f, 0.03f).Turn(20, 35, 8).Move(1.6f, 0.75f, 1.5f)
            .Displace(0.02f, 0.3f, seed).Paint(Palette.Charcoal);
        return Parts.Assemble("ruin", walls.Part("walls"), beam.Part("beam"), Rubble(rng).Part("rubble"));
    }

    /// <summary>Courses of blocks, each course offset by half a block, cut off at a ragged line.</summary>
    private static Shape Wall(Rng rng, float length)
    {
        var wall = new Shape();
        var courses = (int)(WallHeight / Course);
        var broken = Enumerable.Range(0, (int)(length / Block) + 1)
            .Select(i => WallHeight * (0.35f + 0.65f * MathF.Pow(rng.Value(), 0.7f)) * (i < 2 ? 1.1f : 1)).ToArray();
        for (var row = 0; row < courses; row++)
        {
            var y = row * Course;
            var offset = row % 2 == 0 ? 0 : Block / 2;
            for (var x = -offset; x < length; x += Block)
            {
                var from = MathF.Max(x, 0);
                var to = MathF.Min(x + Block, length);
                if (to - from < 0.1f || y > broken[(int)(from / Block)])
                    continue;

                var shade = Color.Lerp(Palette.Stone, Palette.DarkRock, rng.Range(0, 0.35f));
                wall.Add(Solids.Box(to - from - 0.03f, Course - 0.03f, WallThickness * rng.Range(0.92f, 1), 0.03f)
                    .Move((from + to) / 2, y + Course / 2, WallThickness / 2).Paint(shade));
            }
        }

        return wall.Paint(Palette.Moss, (center, normal) => normal.Y > 0.7f && center.Y < 1.2f);
    }

    private static Shape Rubble(Rng rng)
    {
        var rubble = new Shape();
        for (var i = 0; i < 9; i++)
        {
            var size = rng.Range(0.18f, 0.4f);
            rubble.Add(Solids.Box(size, size * 0.7f, size * 1.2f, 0.04f)
                .Turn(rng.Spread(25), rng.Range(0, 90), rng.Spread(25))
                .Move(rng.Range(0.4f, 2.4f), size * 0.25f, rng.Range(0.4f, 2.2f))
                .Paint(Color.Lerp(Palette.Stone, Palette.DarkRock, rng.Value())));
        }

        return rubble;
    }
}

/// <summary>
/// A spike trap: a low square frame of rough timber with sharpened stakes bristling from it, stained at the tips,
/// standing on its origin.
/// </summary>
public static class SpikeTrap
{
    public const float Size = 1.4f;

    public static Model Make()
    {
        var rng = new Rng(23);
        var frame = new Shape();
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)
                 [(0, -Size / 2, 0), (0, Size / 2, 0), (-Size / 2, 0, 90), (Size / 2, 0, 90)])
        {
            frame.Add(Solids.Box(Size + 0.1f, 0.12f, 0.12f, 0.02f).Turn(0, turn, 0).Move(x, 0.06f, z));
        }

        frame.Paint(Palette.DarkWood);
        var stakes = new Shape();
        for (var i = 0; i < 4; i++)
        {
            for (var j = 0; j < 4; j++)
            {
                var height = rng.Range(0.45f, 0.65f);
                var stake = Loft.Cone(0.035f, height, 5).Turn(rng.Spread(14), 0, rng.Spread(14))
                    .Move(float.Lerp(-Size * 0.38f, Size * 0.38f, i / 3f), 0.05f, float.Lerp(-Size * 0.38f, Size * 0.38f, j / 3f))
                    .Paint(Palette.Wood)
                    .Paint(Palette.Blood, (center, _) => center.Y > 0.38f);
                stakes.Add(stake);
            }
        }

        return Parts.Assemble("spike trap", frame.Part("frame"), stakes.Part("stakes"));
    }
}
