using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Rocks;

/// <summary>
/// A cave in a knoll of rock: a low lumpy dome, open at the front (+z) in a wide mouth, whose inside is a hollow room
/// about <see cref="Radius"/> metres across, damp and dark at the back. Its origin is on the ground in the middle of
/// the room.
/// </summary>
public static class Cave
{
    public const float Radius = 9;
    public const float Height = 6.5f;

    /// <summary>Half the mouth's width, as an angle seen from the middle, in degrees.</summary>
    public const float MouthDegrees = 34;

    private const int Around = 18;
    private const int Rings = 6;

    /// <summary>The shell, seen from outside as a knoll and from inside as a vault; about 800 faces.</summary>
    public static Model Make(int seed)
    {
        var outside = Shell(seed, Radius + 1.4f, Height + 1.6f, 1.2f, inward: false)
            .Paint(Palette.Rock.Mix(Palette.DarkRock, 0.25f)).Paint(Palette.Moss, (_, normal) => normal.Y > 0.7f)
            .Paint(Palette.Grass * 0.85f, (center, normal) => normal.Y > 0.85f && center.Y > Height * 0.9f);
        var inside = Shell(seed, Radius, Height, 0.8f, inward: true).Paint(Palette.DarkRock * 0.8f)
            .Paint(Palette.Rock * 0.75f, (center, _) => center.Z > Radius * 0.4f)
            .Paint(Palette.DarkRock * 0.55f, (center, _) => center.Y < 1.2f);
        var lip = Lip(seed);
        var floor = Loft.Cylinder(Radius - 0.4f, 0.06f, Around).Displace(0.04f, 1, seed).Move(0, -0.02f, 0)
            .Paint(Palette.Dirt.Mix(Palette.DarkRock, 0.5f));
        return Parts.Assemble("cave", outside.Part("knoll"), inside.Part("vault"), lip.Part("mouth"),
            floor.Part("floor"));
    }

    /// <summary>
    /// A dome of rings from the ground to the crown, over all but the mouth; lumpy by noise. Facing out, or in for
    /// the room's side.
    /// </summary>
    private static Shape Shell(int seed, float radius, float height, float bumps, bool inward)
    {
        var shape = new Shape { Variation = 0.1f, Seed = seed };
        var from = MouthDegrees * Scalar.ToRadians;
        var sweep = MathF.Tau - 2 * from;
        var grid = new int[Around + 1, Rings + 1];
        for (var i = 0; i <= Around; i++)
        {
            var angle = from + sweep * i / Around;
            var (sin, cos) = MathF.SinCos(angle);
            for (var j = 0; j <= Rings; j++)
            {
                var lift = j / (float)Rings;
                var spread = MathF.Cos(lift * MathF.PI / 2);
                var at = new Vector3(sin * radius * spread, height * MathF.Sin(lift * MathF.PI / 2), cos * radius * spread);
                var bump = j == Rings ? 0 : Noise.Smooth(at * 0.35f, seed) * bumps;
                at += new Vector3(sin, 0.3f, cos) * bump * (j == 0 ? 0.6f : 1);
                grid[i, j] = shape.AddPoint(at with { Y = j == 0 ? -0.3f : at.Y });
            }
        }

        for (var i = 0; i < Around; i++)
        {
            for (var j = 0; j < Rings; j++)
            {
                if (inward)
                    shape.AddQuad(grid[i, j], grid[i + 1, j], grid[i + 1, j + 1], grid[i, j + 1]);
                else
                    shape.AddQuad(grid[i, j], grid[i, j + 1], grid[i + 1, j + 1], grid[i + 1, j]);
            }
        }

        return shape;
    }

    /// <summary>The mouth's edge: boulders heaped at both cheeks and a lintel of rock between the two shells.</summary>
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
