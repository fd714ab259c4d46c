using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>What is left of a long-leaf plant once its leaves are cut: a tuft of short stalks, cut square.</summary>
public static class LeafStalks
{
    public static Model Make()
    {
        var rng = new Rng(79);
        var stalks = new Shape();
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 137.5f * Scalar.ToRadians;
            var foot = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * rng.Range(0.02f, 0.09f);
            var top = foot * 1.6f + new Vector3(0, rng.Range(0.06f, 0.12f), 0);
            stalks.Add(Rod(foot, top, 0.02f, 0.017f, 5).Paint(Palette.Stem.Mix(Palette.Fern, rng.Range(0, 0.4f))));
            stalks.Add(Solids.Sphere(0.014f, 0).Move(top).Paint(Palette.CutWood.Mix(Palette.Stem, 0.5f)));
        }

        return Parts.Assemble("leaf stalks", stalks.Part("stalks"));
    }
}
