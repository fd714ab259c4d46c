using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>The crates of arms and supplies left about the island as treasure, each marked by what it holds.</summary>
public enum CrateMark
{
    Shotgun,
    Crossbow,
    Smg,
    C4,
    Grenade,
    BottleBomb,
    Medical,
    Ammunition,
}

/// <summary>
/// A painted supply crate with rope handles and a stencilled mark on its lid and front: a red cross for medicine,
/// a bomb for explosives, rounds for ammunition, a long bar for a gun. Its origin is on the ground under its middle.
/// </summary>
public static class Treasure
{
    public static readonly Vector3 CrateSize = new(0.95f, 0.55f, 0.6f);

    public static Model Crate(CrateMark mark)
    {
        var (paint, stencil) = Colours(mark);
        var half = CrateSize / 2;
        var body = Block(new Vector3(0, half.Y, 0), CrateSize, 0.025f).Paint(paint);
        body.Paint(paint * 0.82f, (center, normal) => normal.Y < -0.5f || center.Y < 0.08f);
        var lid = Block(new Vector3(0, CrateSize.Y + 0.02f, 0), new Vector3(CrateSize.X + 0.04f, 0.05f,
            CrateSize.Z + 0.04f), 0.015f).Paint(paint * 0.9f);
        var bands = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            bands.Add(Block(new Vector3(x, half.Y, 0), new Vector3(0.06f, CrateSize.Y + 0.01f, CrateSize.Z + 0.02f)));
        bands.Paint(Palette.Iron);
        var handles = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            handles.Add(Rod(new Vector3(side * (half.X + 0.02f), half.Y + 0.06f, -0.12f),
                new Vector3(side * (half.X + 0.02f), half.Y + 0.06f, 0.12f), 0.02f));
        handles.Paint(Palette.Thatch);
        var marks = Mark(mark, new Vector3(0, CrateSize.Y + 0.047f, 0), lying: true)
            .Add(Mark(mark, new Vector3(0, half.Y + 0.03f, -half.Z - 0.006f), lying: false)).Paint(stencil);
        return Parts.Assemble("supply crate", body.Part("body"), lid.Part("lid"), bands.Shine(0.3f).Part("bands"),
            handles.Part("handles"), marks.Part("mark"));
    }

    private static (Color Paint, Color Stencil) Colours(CrateMark mark) => mark switch
    {
        CrateMark.Medical => (Palette.FlowerWhite * 0.92f, Palette.SodaRed),
        CrateMark.C4 or CrateMark.Grenade or CrateMark.BottleBomb => (Palette.SodaRed.Mix(Palette.DarkWood, 0.55f),
            Palette.Brass),
        CrateMark.Ammunition => (Palette.Olive.Mix(Palette.DarkWood, 0.25f), Palette.Brass),
        _ => (Palette.Olive, Palette.FlowerWhite * 0.9f),
    };

    /// <summary>The stencil, flat on the lid or upright on the front, centred on a point.</summary>
    private static Shape Mark(CrateMark mark, Vector3 at, bool lying)
    {
        var strokes = new Shape();
        const float t = 0.012f;
        void Stroke(float x, float y, float w, float h) =>
            strokes.Add(Block(lying ? new Vector3(x, 0, -y) : new Vector3(x, y, 0),
                lying ? new Vector3(w, t, h) : new Vector3(w, h, t)));

        switch (mark)
        {
            case CrateMark.Medical:
                Stroke(0, 0, 0.26f, 0.08f);
                Stroke(0, 0, 0.08f, 0.26f);
                break;
            case CrateMark.Ammunition:
                for (var i = -1; i <= 1; i++)
                {
                    Stroke(i * 0.08f, -0.02f, 0.045f, 0.16f);
                    Stroke(i * 0.08f, 0.08f, 0.03f, 0.05f);
                }

                break;
            case CrateMark.C4 or CrateMark.Grenade or CrateMark.BottleBomb:
                Stroke(0, -0.02f, 0.18f, 0.16f);
                Stroke(0, 0.09f, 0.05f, 0.06f);
                Stroke(0.05f, 0.13f, 0.08f, 0.02f);
                break;
            default:
                Stroke(0, 0, 0.5f, 0.05f);
                Stroke(-0.2f, -0.05f, 0.1f, 0.1f);
                break;
        }

        return strokes.Move(at);
    }
}

/// <summary>
/// A small fishing boat wrecked on a shore: keel, ribs and the planks that stayed on, lying on its side with a broken
/// mast. Its origin is on the ground under the keel's middle; the bow points along +z.
/// </summary>
public static class Wreck
{
    private const float Length = 7;
    private const float Beam = 2.4f;
    private const float Depth = 1.2f;
    private const int Ribs = 8;

    public static Model Make()
    {
        var rng = new Rng(83);
        var keel = Block(new Vector3(0, 0.1f, 0), new Vector3(0.18f, 0.2f, Length), 0.02f).Paint(Palette.DarkWood);
        var ribs = new Shape();
        var planks = new Shape();
        for (var i = 0; i < Ribs; i++)
        {
            var z = -Length / 2 + 0.5f + i * (Length - 1) / (Ribs - 1);
            var narrow = 1 - MathF.Pow(MathF.Abs(z) / (Length / 2), 2) * 0.7f;
            var arc = Arc(new Vector3(0, Depth, z), Beam / 2 * narrow, Depth, 6);
            for (var k = 1; k < arc.Length; k++)
                ribs.Add(Rod(arc[k - 1], arc[k], 0.05f, 4));
        }

        // Strakes along one side only: the other was stove in.
        for (var s = 0; s < 4; s++)
        {
            var angle = (s + 0.5f) / 4 * MathF.PI / 2;
            var (sin, cos) = MathF.SinCos(angle);
            var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0.2f, 0.6f));
            var length = Length * (0.9f - s * 0.1f) - rng.Range(0, 1.2f);
            planks.Add(Block(new Vector3(-Beam / 2 * 0.82f * sin, Depth - Depth * cos, rng.Range(-0.4f, 0.4f)),
                new Vector3(0.04f, 0.26f, length)).Turn(0, 0, -angle * Scalar.ToDegrees * 0.6f).Paint(tone));
        }

        var mast = Rod(new Vector3(0, 0.2f, 0.8f), new Vector3(0.3f, 2.4f, 1.2f), 0.09f, 0.07f, 6)
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f));
        var hull = Shape.Merge(keel, ribs.Paint(Palette.Wood.Mix(Palette.DarkWood, 0.5f)), planks, mast)
            .Turn(0, 0, 24).Move(0, 0.1f, 0);
        return Parts.Assemble("wreck", hull.Part("hull"));
    }

    private static Vector3[] Arc(Vector3 top, float halfBeam, float depth, int steps)
    {
        var points = new Vector3[steps * 2 + 1];
        for (var i = 0; i <= steps * 2; i++)
        {
            var angle = (i / (float)(steps * 2) - 0.5f) * MathF.PI;
            var (sin, cos) = MathF.SinCos(angle);
            points[i] = top + new Vector3(sin * halfBeam, -cos * depth, 0);
        }

        return points;
    }
}

/// <summary>
/// A supply crate dropped from the air: a sky-blue box banded in steel with its lid apart, hinged at the back, so that
/// the lid can swing up. The box's origin is on the ground under its middle; the lid's is on its hinge.
/// </summary>
public static class SupplyDrop
{
    public static readonly Vector3 Size = new(1, 0.6f, 0.75f);

    private const float LidThickness = 0.08f;

    private static Color Paint => Color.Hex(0x3C7FA8);

    /// <summary>Where the lid's hinge lies on the box: along the top of its back edge.</summary>
    public static Vector3 Hinge => new(0, Size.Y, Size.Z / 2);

    public static Model Box()
    {
        var box = Block(new Vector3(0, Size.Y / 2, 0), Size, 0.02f).Paint(Paint);
        var inside = Block(new Vector3(0, Size.Y - 0.01f, 0), new Vector3(Size.X - 0.1f, 0.02f, Size.Z - 0.1f))
            .Paint(Palette.Thatch.Mix(Palette.DarkWood, 0.3f));
        var bands = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            bands.Add(Block(new Vector3(x, Size.Y / 2, 0), new Vector3(0.07f, Size.Y + 0.01f, Size.Z + 0.02f)));
        var stencil = Block(new Vector3(0, Size.Y / 2, -Size.Z / 2 - 0.006f), new Vector3(0.34f, 0.2f, 0.01f))
            .Paint(Palette.FlowerWhite);
        return Parts.Assemble("supply drop", box.Part("box"), inside.Part("packing"),
            bands.Paint(Palette.Iron).Shine(0.35f).Part("bands"), stencil.Part("stencil"));
    }

    public static Model Lid()
    {
        var lid = Block(new Vector3(0, LidThickness / 2, -Size.Z / 2), new Vector3(Size.X + 0.03f, LidThickness,
            Size.Z + 0.03f), 0.015f).Paint(Paint * 0.9f);
        var cross = Block(new Vector3(0, LidThickness + 0.004f, -Size.Z / 2), new Vector3(0.5f, 0.01f, 0.12f))
            .Add(Block(new Vector3(0, LidThickness + 0.004f, -Size.Z / 2), new Vector3(0.12f, 0.01f, 0.5f)))
            .Paint(Palette.FlowerWhite);
        return Parts.Assemble("supply drop lid", lid.Part("lid"), cross.Part("mark"));
    }
}
