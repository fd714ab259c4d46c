using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A hunter's lean-to: four rough posts, a roof of thatch sloping down to the back on poles, a back wall of
/// lashed logs, and a log to sit on under it. It faces -z, open at the front; its origin is on the ground under
/// the middle of the roof.
/// </summary>
public static class Shelter
{
    public const float Width = 3.6f;
    public const float Depth = 2.6f;
    public const float FrontHeight = 2.4f;
    public const float BackHeight = 1.5f;

    private const float Post = 0.12f;
    private const float Overhang = 0.35f;
    private const int WallLogs = 6;

    public static Model Make()
    {
        var rng = new Rng(73);
        return Parts.Assemble("shelter", Frame(rng).Part("frame"), Roof(rng).Part("roof"), Wall(rng).Part("wall"),
            Seat().Part("seat"));
    }

    /// <summary>The posts, the beams across their tops and the poles that carry the thatch.</summary>
    private static Shape Frame(Rng rng)
    {
        var frame = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(-1, FrontHeight), (1, BackHeight)])
            {
                var foot = new Vector3(x * Width / 2, 0, z * Depth / 2);
                var top = foot + new Vector3(rng.Spread(0.04f), height, rng.Spread(0.04f));
                frame.Add(Rod(foot, top, Post, Post * 0.8f, 6)
                    .Paint(Palette.Bark));
            }
        }

        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(-1, FrontHeight), (1, BackHeight)])
        {
            var at = new Vector3(0, height - 0.05f, z * Depth / 2);
            frame.Add(Rod(at - Vector3.UnitX * (Width / 2 + 0.2f), at + Vector3.UnitX * (Width / 2 + 0.2f), 0.08f, 6)
                .Paint(Palette.Log));
        }

        for (var i = 0; i < 5; i++)
        {
            var x = -Width / 2 + Width * i / 4;
            var front = new Vector3(x, FrontHeight + 0.03f, -Depth / 2 - Overhang);
            var back = new Vector3(x, BackHeight + 0.03f, Depth / 2 + Overhang * 0.5f);
            frame.Add(Rod(front, back, 0.045f, 5).Paint(Palette.Bark.Mix(Palette.Log, 0.4f)));
        }

        return frame;
    }

    /// <summary>Bundles of thatch laid in overlapping courses from the back up to the front.</summary>
    private static Shape Roof(Rng rng)
    {
        var roof = new Shape();
        const int courses = 6;
        var front = new Vector3(0, FrontHeight + 0.1f, -Depth / 2 - Overhang);
        var back = new Vector3(0, BackHeight + 0.1f, Depth / 2 + Overhang * 0.5f);
        var slope = back - front;
        var pitch = MathF.Atan2(-slope.Y, slope.Z) * Scalar.ToDegrees;
        var course = slope.Length() / courses;
        for (var i = 0; i < courses; i++)
        {
            var at = Vector3.Lerp(front, back, (i + 0.5f) / courses);
            var tone = Palette.Thatch.Mix(Palette.DryGrass, rng.Range(0, 0.4f))
                .Mix(Palette.DarkWood, rng.Range(0, 0.15f));
            var layer = Block(Vector3.Zero, new Vector3(Width + 0.7f, 0.09f, course * 1.35f), 0.03f)
                .Displace(0.03f, 0.3f, i)
                .Paint(tone)
                .Paint(tone * 0.75f, (_, normal) => normal.Y < -0.3f);
            roof.Add(layer.Turn(pitch, 0).Move(at));
        }

        return roof;
    }

    /// <summary>Logs laid one on another between the back posts, closing the low side.</summary>
    private static Shape Wall(Rng rng)
    {
        var wall = new Shape();
        var log = BackHeight / WallLogs;
        for (var i = 0; i < WallLogs; i++)
        {
            var y = log * (i + 0.5f);
            var at = new Vector3(0, y, Depth / 2 + 0.06f);
            var tone = Palette.Log.Mix(Palette.Bark, rng.Range(0, 0.5f));
            wall.Add(Rod(at - Vector3.UnitX * (Width / 2 + 0.1f), at + Vector3.UnitX * (Width / 2 + 0.1f), log / 2, 7)
                .Paint(tone));
        }

        return wall;
    }

    /// <summary>A split log to sit on, on two short stumps, under the roof.</summary>
    private static Shape Seat()
    {
        var seat = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            seat.Add(Loft.Cylinder(0.13f, 0.3f, 7).Move(x, 0, Depth * 0.2f).Paint(Palette.Log));
        seat.Add(Block(new Vector3(0, 0.34f, Depth * 0.2f), new Vector3(1.7f, 0.08f, 0.28f), 0.02f)
            .Paint(Palette.CutWood));
        return seat;
    }
}
