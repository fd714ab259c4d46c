/*
 * Builds the barrel from three painted shapes that share one profile. RadiusAt gives the body's
 * radius at a height, and both the lathed staves and the hoops take their size from it, so a
 * change of belly moves them together. The lid is sized from the head radius alone.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A wooden barrel: bellied staves in a few tones, three iron hoops and a lid of boards. Its origin is on the
/// ground under its middle.
/// </summary>
public static class Barrel
{
    public const float Height = 0.95f;
    public const float Belly = 0.34f;

    private const float Head = 0.28f;
    private const int Staves = 14;

    public static Model Make()
    {
        var rng = new Rng(67);
        return Parts.Assemble("barrel", Staved(rng).Part("staves"), Hoops().Shine(0.3f).Part("hoops"),
            Lid().Part("lid"));
    }

    private static float RadiusAt(float y)
    {
        // Maps the height to -1 at the ground and 1 at the rim, so the parabola gives Head at both
        // ends and Belly halfway; at a tenth of the height, t is -0.8 and the radius 0.3016.
        var t = y / Height * 2 - 1;
        return Head + (Belly - Head) * (1 - t * t);
    }

    /// <summary>The staves, each a thin slice of the lathed body painted in its own tone.</summary>
    private static Shape Staved(Rng rng)
    {
        const int rings = 8;
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var y = Height * i / rings;
            profile[i] = new Vector2(RadiusAt(y), y);
        }

        var body = Loft.Lathe(Staves, profile).Paint(Palette.Wood);
        for (var stave = 0; stave < Staves; stave++)
        {
            var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0.1f, 0.5f));
            // The lambda needs its own copy, since a captured loop variable would change with
            // later passes.
            var which = stave;
            body.Paint(tone, (center, _) => Stave(center) == which);
        }

        return body;
    }

    private static int Stave(Vector3 center)
    {
        var angle = MathF.Atan2(center.Z, center.X) + MathF.PI;
        // An angle of exactly a full turn gives 14, which the remainder wraps to stave 0.
        return (int)(angle / MathF.Tau * Staves) % Staves;
    }

    private static Shape Hoops()
    {
        var hoops = new Shape();
        foreach (var at in (ReadOnlySpan<float>)[0.1f, 0.5f, 0.9f])
        {
            var y = Height * at;
            // Sinks the inner face into the staves and leaves the outer one 0.012 proud.
            hoops.Add(Solids.Ring(RadiusAt(y) - 0.01f, RadiusAt(y) + 0.012f, 0.05f, Staves).Move(0, y - 0.025f, 0));
        }

        return hoops.Paint(Palette.Iron);
    }

    private static Shape Lid()
    {
        var lid = Loft.Cylinder(Head - 0.02f, 0.02f, Staves).Move(0, Height - 0.03f, 0).Paint(Palette.DarkWood);
        foreach (var x in (ReadOnlySpan<float>)[-0.09f, 0, 0.09f])
            lid.Add(Block(new Vector3(x, Height - 0.005f, 0), new Vector3(0.005f, 0.004f, Head * 1.6f))
                .Paint(Palette.DarkWood * 0.6f));
        return lid;
    }
}
