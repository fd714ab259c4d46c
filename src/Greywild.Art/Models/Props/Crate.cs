using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A wooden shipping crate: boards of a few tones on each face, dark corner battens, and a stencilled band across
/// the front. Its origin is on the ground under its middle.
/// </summary>
public static class Crate
{
    public const float Side = 0.8f;

    private const int Boards = 4;
    private const float Batten = 0.07f;

    public static Model Make()
    {
        var rng = new Rng(61);
        return Parts.Assemble("crate", Boxwork(rng).Part("boards"), Battens().Part("battens"), Band().Part("band"));
    }

    /// <summary>The four sides, the lid and the floor, each of a row of boards with thin gaps.</summary>
    private static Shape Boxwork(Rng rng)
    {
        var box = new Shape();
        var board = Side / Boards;
        for (var face = 0; face < 6; face++)
        {
            for (var i = 0; i < Boards; i++)
            {
                var tone = Palette.Wood.Mix(Palette.Thatch, rng.Range(0, 0.35f))
                    .Mix(Palette.DarkWood, rng.Range(0, 0.2f));
                var across = -Side / 2 + board * (i + 0.5f);
                var plank = Block(Vector3.Zero, new Vector3(board - 0.012f, Side - 0.02f, 0.03f), 0.006f).Paint(tone);
                box.Add(Place(plank.Move(across, 0, 0), face));
            }
        }

        return box;
    }

    /// <summary>A face's shape, built facing -z about the middle, turned to its side.</summary>
    private static Shape Place(Shape shape, int face)
    {
        var out_ = Side / 2 - 0.015f;
        return face switch
        {
            < 4 => shape.Move(0, 0, -out_).Turn(0, face * 90).Move(0, Side / 2, 0),
            4 => shape.Move(0, 0, -out_).Turn(90, 0).Move(0, Side / 2, 0),
            _ => shape.Move(0, 0, -out_).Turn(-90, 0).Move(0, Side / 2, 0),
        };
    }

    /// <summary>Battens down every upright edge and round the lid and the foot.</summary>
    private static Shape Battens()
    {
        var battens = new Shape();
        var edge = Side / 2 - Batten / 2 + 0.01f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            battens.Add(Block(new Vector3(x * edge, Side / 2, z * edge), new Vector3(Batten, Side + 0.01f, Batten)));
        foreach (var y in (ReadOnlySpan<float>)[Batten / 2, Side - Batten / 2])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                battens.Add(Block(new Vector3(0, y, z * edge), new Vector3(Side + 0.02f, Batten, Batten)));
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                battens.Add(Block(new Vector3(x * edge, y, 0), new Vector3(Batten, Batten, Side + 0.02f)));
        }

        return battens.Paint(Palette.DarkWood);
    }

    /// <summary>A painted band on the front and the back, as a shipper marks a crate.</summary>
    private static Shape Band()
    {
        var band = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(0, Side * 0.55f, z * (Side / 2 + 0.004f));
            band.Add(Block(at, new Vector3(Side * 0.6f, 0.1f, 0.01f)));
        }

        return band.Paint(Palette.SodaRed.Mix(Palette.DarkWood, 0.45f));
    }
}
