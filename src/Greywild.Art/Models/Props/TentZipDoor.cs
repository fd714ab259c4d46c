using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>The mouth of a ridge tent: its width at the foot, its height at the ridge, and its canvas.</summary>
public readonly record struct TentMouth(float Width, float Height, Color Canvas);

/// <summary>
/// A tent's zip door: a triangle of canvas as wide as the mouth, its origin at the mouth's left foot, zipped up the
/// middle and tied back at the corner when rolled open.
/// </summary>
public static class TentZipDoor
{
    public static Model Make(TentMouth mouth)
    {
        var half = mouth.Width / 2;
        var canvas = Extrude.Outline(0.025f, new(0, 0), new(mouth.Width, 0), new(half, mouth.Height))
            .Paint(mouth.Canvas).TwoSided();
        var zip = Block(new Vector3(half, mouth.Height * 0.45f, -0.02f), new Vector3(0.03f, mouth.Height * 0.9f, 0.01f))
            .Paint(Palette.DarkWood);
        var pull = Block(new Vector3(half, 0.35f, -0.03f), new Vector3(0.05f, 0.08f, 0.02f)).Paint(Palette.Brass);
        var ties = new Shape();
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.9f])
            ties.Add(Block(new Vector3(0.08f + y * 0.4f, y, -0.02f), new Vector3(0.12f, 0.025f, 0.01f)));
        return Parts.Assemble("zip door", canvas.Part("canvas"), zip.Part("zip"), pull.Shine(0.6f).Part("pull"),
            ties.Paint(Palette.Rope).Part("ties"));
    }
}
