using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Rocks;

/// <summary>
/// A cave in a knoll of rock: a low lumpy dome with an arched mouth at the front (+z), whose inside is a hollow room
/// about <see cref="Radius"/> metres across, of pale rock, damper at the back. Its origin is on the ground in the middle of
/// the room.
/// </summary>
public static class Cave
{
    public const float Radius = 9;
    public const float Height = 6.5f;

    /// <summary>Half the mouth's width, as an angle seen from the middle, in degrees.</summary>
    public const float MouthDegrees = 26;

    /// <summary>Segments round the dome; the mouth takes the ones within <see cref="MouthDegrees"/> of the front.</summary>
    private const int Around = 28;

    private const int Rings = 6;

    /// <summary>Rings from the ground that the mouth is open through: the rock above them spans it as a lintel.</summary>
    private const int MouthRings = 3;

    /// <summary>The thickness of the rock between the room and the knoll's outside, and how much more the outside rises.</summary>
    private const float Wall = 1.4f;

    private const float Rise = 1.6f;

    /// <summary>The shell, seen from outside as a knoll and from inside as a vault; about 1,000 faces.</summary>
    public static Model Make(int seed)
    {
        var outside = Shell(seed, outer: true)
            .Paint(Palette.Rock.Mix(Palette.DarkRock, 0.25f)).Paint(Palette.Moss, (_, normal) => normal.Y > 0.7f)
            .Paint(Palette.Grass * 0.85f, (center, normal) => normal.Y > 0.85f && center.Y > Height * 0.9f);
        // Pale limestone, so that what light comes in, by the mouth or from a flame, shows the vault; damper and
        // darker towards the back and the floor.
        var inside = Shell(seed, outer: false).Paint(Palette.Stone.Mix(Palette.Rock, 0.3f))
            .Paint(Palette.Rock.Mix(Palette.Stone, 0.35f), (center, _) => center.Z < 0)
            .Paint(Palette.Rock.Mix(Palette.Dirt, 0.3f) * 0.85f, (center, _) => center.Y < 1.2f);
        var jambs = Jambs(seed).Paint(Palette.DarkRock.Mix(Palette.Rock, 0.4f));
        var lip = Lip(seed);
        var floor = Loft.Cylinder(Radius - 0.4f, 0.06f, Around).Displace(0.04f, 1, seed).Move(0, -0.02f, 0)
            .Paint(Palette.Dirt.Mix(Palette.Rock, 0.5f));
        return Parts.Assemble("cave", outside.Part("knoll"), inside.Part("vault"), jambs.Part("jambs"),
            lip.Part("mouth"), floor.Part("floor"));
    }

    /// <summary>Whether segment i (from the back, round by +x) lies in the mouth, at ring j or above it.</summary>
    private static bool InMouth(int i, int j)
    {
        var middle = (i + 0.5f) / Around * 360 - 180;
        return j < MouthRings && MathF.Abs(middle) < MouthDegrees;
    }

    /// <summary>
    /// A point of the dome: segment i round from the back, ring j up from the ground. The outside shell is larger and
    /// higher; both take the same lumps, so the rock between them stays about one wall thick.
    /// </summary>
    private static Vector3 Point(int seed, int i, int j, bool outer)
    {
        var (radius, height, bumps) = outer ? (Radius + Wall, Height + Rise, 1.2f) : (Radius, Height, 0.8f);
        var angle = MathF.PI + MathF.Tau * i / Around;
        var (sin, cos) = MathF.SinCos(angle);
        var lift = j / (float)Rings;
        var spread = MathF.Cos(lift * MathF.PI / 2);
        var at = new Vector3(sin * radius * spread, height * MathF.Sin(lift * MathF.PI / 2), cos * radius * spread);
        var bump = j == Rings ? 0 : Noise.Smooth(at * 0.35f, seed) * bumps;
        at += new Vector3(sin, 0.3f, cos) * bump * (j == 0 ? 0.6f : 1);
        return at with { Y = j == 0 ? -0.3f : at.Y };
    }

    /// <summary>A dome of rings from the ground to the crown, open in the mouth; facing out, or in for the room.</summary>
    private static Shape Shell(int seed, bool outer)
    {
        var shape = new Shape { Variation = 0.1f, Seed = seed };
        var grid = new int[Around + 1, Rings + 1];
        for (var i = 0; i <= Around; i++)
        {
            for (var j = 0; j <= Rings; j++)
                grid[i, j] = shape.AddPoint(Point(seed, i % Around, j, outer));
        }

        for (var i = 0; i < Around; i++)
        {
            for (var j = 0; j < Rings; j++)
            {
                if (InMouth(i, j))
                    continue;
                if (outer)
                    shape.AddQuad(grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
                else
                    shape.AddQuad(grid[i, j], grid[i, j + 1], grid[i + 1, j + 1], grid[i + 1, j]);
            }
        }

        return shape;
    }

    /// <summary>The rock's cut faces round the mouth: its two sides and the underside of the lintel.</summary>
    private static Shape Jambs(int seed)
    {
        var shape = new Shape { Variation = 0.12f, Seed = seed + 3 };
        void Face(int i, int j, int i2, int j2, bool flip)
        {
            var (a, b) = (Point(seed, i % Around, j, false), Point(seed, i2 % Around, j2, false));
            var (c, d) = (Point(seed, i2 % Around, j2, true), Point(seed, i % Around, j, true));
            var (pa, pb, pc, pd) = (shape.AddPoint(a), shape.AddPoint(b), shape.AddPoint(c), shape.AddPoint(d));
            if (flip)
                shape.AddQuad(pa, pd, pc, pb);
            else
                shape.AddQuad(pa, pb, pc, pd);
        }

        for (var i = 0; i < Around; i++)
        {
            for (var j = 0; j < Rings; j++)
            {
                if (!InMouth(i, j))
                    continue;
                if (!InMouth(i - 1 < 0 ? Around - 1 : i - 1, j))
                    Face(i, j, i, j + 1, flip: false);
                if (!InMouth(i + 1, j))
                    Face(i + 1, j, i + 1, j + 1, flip: true);
                if (j + 1 == MouthRings)
                    Face(i, j + 1, i + 1, j + 1, flip: false);
            }
        }

        return shape;
    }
    /// <summary>The mouth's edge: boulders heaped at both cheeks.</summary>
    private static Shape Lip(int seed)
    {
        var rng = new Rng(seed * 7 + 1);
        var lip = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (sin, cos) = MathF.SinCos(side * MouthDegrees * Scalar.ToRadians);
            for (var k = 0; k < 3; k++)
            {
                var size = 1.5f - k * 0.25f;
                var up = k * 1.3f;
                var spread = MathF.Cos(up / Height * MathF.PI / 2);
                var stone = Solids.Sphere(size, 1).Displace(size * 0.3f, size, rng.Int(0, 99))
                    .Paint(Palette.Rock.Mix(Palette.DarkRock, rng.Range(0, 0.5f)));
                lip.Add(stone.Move(sin * (Radius + 0.6f) * spread, up + size * 0.4f, cos * (Radius + 0.6f) * spread));
            }
        }

        return lip.FlattenBelow(0);
    }
}
