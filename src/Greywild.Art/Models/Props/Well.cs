using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The village well: a round wall of dressed stones with flat capstones, dark water a little way down, and over it
/// a small gabled roof of planks on two posts, with a winch, its rope wound round the axle, and a bucket hanging.
/// </summary>
public static class Well
{
    private const float ShaftRadius = 0.55f;
    private const float WallRadius = 0.74f;
    private const float WallHeight = 0.8f;
    private const int Courses = 3;
    private const int StonesPerCourse = 11;

    /// <summary>Metres below the top of the wall at which the water stands.</summary>
    private const float WaterDepth = 0.32f;

    private const float PostX = 0.95f;
    private const float PostHeight = 2.05f;
    private const float AxleHeight = 1.45f;
    private const float RidgeHeight = 2.38f;
    private const float Eave = 0.68f;

    public static Model Make()
    {
        var rng = new Rng(41);
        return Parts.Assemble(
            "well",
            Wall(rng).Part("wall"),
            Water().Shine(0.9f).Part("water"),
            Frame().Part("frame"),
            Roof(rng).Part("roof"),
            Winch().Part("winch"),
            Bucket().Part("bucket"));
    }

    /// <summary>Courses of stones, each course turned half a stone from the one below, round a dark shaft.</summary>
    private static Shape Wall(Rng rng)
    {
        var wall = Solids.Ring(ShaftRadius, WallRadius - 0.02f, WallHeight, 14)
            .Paint(Palette.DarkRock)
            .Paint(Palette.DarkRock * 0.6f, (center, normal) => Vector3.Dot(normal, center with { Y = 0 }) < 0);
        var step = 360f / StonesPerCourse;
        var courseHeight = WallHeight / Courses;
        var stoneLength = MathF.Tau * WallRadius / StonesPerCourse - 0.035f;
        for (var course = 0; course < Courses; course++)
        {
            for (var i = 0; i < StonesPerCourse; i++)
            {
                var angle = step * (i + course % 2 * 0.5f) + rng.Spread(3);
                var size = new Vector3(stoneLength, courseHeight - 0.03f, 0.18f);
                var tone = Palette.Stone.Mix(Palette.Rock, rng.Range(0, 0.6f));
                wall.Add(Around(Solids.Box(size, 0.035f), angle, WallRadius, courseHeight * (course + 0.5f))
                    .Paint(tone));
            }
        }

        // The capstones meet at their outer corners and overlap within, so no wedge of shaft shows between them.
        const int caps = 14;
        const float capDepth = 0.36f;
        var capLength = MathF.Tau * (WallRadius - 0.05f + capDepth / 2) / caps - 0.025f;
        for (var i = 0; i < caps; i++)
        {
            var cap = Solids.Box(capLength, 0.09f, capDepth, 0.025f);
            var tone = Palette.Stone.Mix(Palette.Marble, rng.Range(0.1f, 0.4f));
            wall.Add(Around(cap, 360f / caps * i, WallRadius - 0.05f, WallHeight + 0.04f + i % 2 * 0.004f)
                .Paint(tone));
        }

        wall.Variation = 0.08f;
        return wall;
    }

    /// <summary>A block turned to follow the wall, its length along the round, at that angle and height.</summary>
    private static Shape Around(Shape block, float degrees, float radius, float height)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return block.Turn(0, -degrees - 90).Move(cos * radius, height, sin * radius);
    }

    private static Shape Water() =>
        Loft.Cylinder(ShaftRadius + 0.01f, 0.04f, 14)
            .Move(0, WallHeight - WaterDepth, 0)
            .Paint(Palette.ShallowWater.Mix(Palette.DeepWater, 0.35f));

    /// <summary>Two square posts just outside the wall, the beam between their tops, and the gables over it.</summary>
    private static Shape Frame()
    {
        var frame = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            frame.Add(Block(new Vector3(side * PostX, PostHeight / 2, 0), new Vector3(0.12f, PostHeight, 0.12f), 0.015f)
                .Paint(Palette.DarkWood));
            frame.Add(Block(new Vector3(side * PostX, 0.03f, 0), new Vector3(0.24f, 0.06f, 0.24f), 0.01f)
                .Paint(Palette.Stone));
            var gable = Side(0.04f, new(-Eave + 0.05f, PostHeight), new(Eave - 0.05f, PostHeight), new(0, RidgeHeight));
            frame.Add(gable.Move(side * (PostX + 0.02f), 0, 0).Paint(Palette.Wood));
        }

        var beam = Block(new Vector3(0, PostHeight - 0.05f, 0), new Vector3(PostX * 2 + 0.14f, 0.1f, 0.12f), 0.012f);
        return frame.Add(beam.Paint(Palette.DarkWood));
    }

    /// <summary>Two slopes of overlapping planks falling from a ridge beam to the eaves, front and back.</summary>
    private static Shape Roof(Rng rng)
    {
        var roof = new Shape();
        var (rise, run) = (RidgeHeight - PostHeight + 0.08f, Eave + 0.08f);
        var slope = MathF.Atan2(rise, run) * Scalar.ToDegrees;
        var length = MathF.Sqrt(rise * rise + run * run);
        const int planks = 4;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < planks; i++)
            {
                var share = (i + 0.5f) / planks;
                var size = new Vector3(PostX * 2 + 0.5f, 0.04f, length / planks + 0.05f);
                var at = new Vector3(0, RidgeHeight + 0.02f - rise * share, side * run * share);
                var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0.15f, 0.55f));
                var overlap = new Vector3(0, (planks - 1 - i) * 0.012f, 0);
                roof.Add(Solids.Box(size, 0.01f).Turn(side * slope, 0).Move(at + overlap)
                    .Paint(tone));
            }
        }

        roof.Add(Block(new Vector3(0, RidgeHeight + 0.05f, 0), new Vector3(PostX * 2 + 0.56f, 0.08f, 0.1f), 0.015f)
            .Paint(Palette.DarkWood));
        return roof;
    }

    /// <summary>The axle between the posts with rope wound on it, a crank beyond one post, the rope down.</summary>
    private static Shape Winch()
    {
        var axle = Rod(new Vector3(-PostX - 0.1f, AxleHeight, 0), new Vector3(PostX + 0.1f, AxleHeight, 0), 0.045f, 8)
            .Paint(Palette.DarkWood);
        var crank = Rod(new Vector3(PostX + 0.1f, AxleHeight, 0), new Vector3(PostX + 0.1f, AxleHeight - 0.26f, 0),
                0.022f, 5)
            .Add(Rod(new Vector3(PostX + 0.09f, AxleHeight - 0.26f, 0),
                new Vector3(PostX + 0.26f, AxleHeight - 0.26f, 0), 0.03f, 6))
            .Paint(Palette.Iron);
        var rope = Rod(new Vector3(-0.28f, AxleHeight, 0), new Vector3(0.28f, AxleHeight, 0), 0.085f, 10)
            .Add(Rod(new Vector3(0, AxleHeight, -0.075f), new Vector3(0, BucketTop + HandleRise, -0.075f), 0.014f, 5))
            .Paint(Palette.Rope)
            .Paint(Palette.Rope * 0.8f, (center, _) => MathF.Abs(center.X) is > 0.12f and < 0.18f);
        return Shape.Merge(axle, crank, rope);
    }

    private const float BucketBottom = 0.9f;
    private const float BucketTop = 1.14f;
    private const float HandleRise = 0.12f;

    /// <summary>A wooden bucket with two iron hoops, hanging from its handle under the rope.</summary>
    private static Shape Bucket()
    {
        var (bottom, top) = (0.1f, 0.13f);
        var height = BucketTop - BucketBottom;
        var bucket = Loft.Lathe(10, new(bottom, 0), new(top, height))
            .Paint(Palette.Wood)
            .Paint(Palette.DarkWood * 0.7f, (_, normal) => normal.Y > 0.9f);
        foreach (var share in (ReadOnlySpan<float>)[0.2f, 0.8f])
        {
            var radius = float.Lerp(bottom, top, share) + 0.006f;
            bucket.Add(Loft.Lathe(10, new(radius, height * share - 0.012f), new(radius, height * share + 0.012f))
                .Paint(Palette.Iron));
        }

        var arc = Arc(new Vector3(0, height, 0), Vector3.UnitX, Vector3.UnitY, top, 0, 180, 8);
        var handle = Loft.Along([.. arc.Select(point => point with { Y = height + (point.Y - height) * 0.95f })],
                _ => 0.009f, 4)
            .Paint(Palette.Iron);
        return bucket.Add(handle).Move(0, BucketBottom, -0.075f);
    }
}
