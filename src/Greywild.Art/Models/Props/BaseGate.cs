using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A camp's outer gate: two stout posts with sharpened tops and a log across them, and two leaves of upright
/// stakes, braced, that swing on their posts. The frame's origin is on the ground under the gate's middle; each
/// leaf's origin is its hinge, and it reaches along +x for the right leaf and -x for the left.
/// </summary>
public static class BaseGate
{
    /// <summary>Metres of one leaf, from its hinge to the middle of the gate.</summary>
    public const float LeafWidth = 2.4f;

    public const float LeafHeight = 2.6f;

    /// <summary>Metres from the gate's middle to each post's axis.</summary>
    public const float PostApart = LeafWidth + 0.2f;

    private const float PostHeight = 3.6f;
    private const float PostRadius = 0.18f;
    private const float StakeRadius = 0.11f;
    private const int Stakes = 9;
    private const int WingStakes = 16;

    /// <summary>Metres of palisade on each side of the gate.</summary>
    public const float WingLength = 4;

    public static Model Frame()
    {
        var frame = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * PostApart;
            frame.Add(Rod(new Vector3(x, -0.3f, 0), new Vector3(x, PostHeight, 0), PostRadius, 7).Paint(Palette.Log * 0.8f));
            frame.Add(Loft.Cone(PostRadius, 0.4f, 7).Move(x, PostHeight, 0).Paint(Palette.CutWood * 0.85f));
        }

        // A short run of palisade on each side of the posts.
        var rng = new Rng(57);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < WingStakes; i++)
            {
                var x = side * (PostApart + 0.35f + i * (WingLength / WingStakes));
                var top = LeafHeight + 0.2f - rng.Range(0, 0.3f);
                var tone = Palette.Log.Mix(Palette.DarkWood, rng.Range(0, 0.45f));
                frame.Add(Rod(new Vector3(x, -0.2f, 0), new Vector3(x, top, 0), StakeRadius * 1.2f, 6).Paint(tone));
                frame.Add(Loft.Cone(StakeRadius * 1.2f, 0.3f, 6).Move(x, top, 0).Paint(Palette.CutWood * 0.8f));
            }

            frame.Add(Block(new Vector3(side * (PostApart + WingLength / 2), 1.6f, -0.16f),
                new Vector3(WingLength, 0.18f, 0.07f), 0.01f).Paint(Palette.DarkWood));
        }

        var beam = new Vector3(PostApart + 0.5f, PostHeight - 0.35f, 0.05f);
        frame.Add(Rod(beam with { X = -beam.X }, beam, 0.15f, 7).Paint(Palette.Log));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            frame.Add(Rod(new Vector3(side * PostApart, PostHeight - 0.2f, 0.1f),
                new Vector3(side * PostApart, PostHeight - 0.5f, 0.1f), 0.2f, 6).Paint(Palette.Rope));
        return frame.Part("frame");
    }

    /// <summary>A leaf of stakes reaching from its hinge towards <paramref name="side"/> (1 right, -1 left).</summary>
    public static Model Leaf(int side)
    {
        var rng = new Rng(31 + side);
        var leaf = new Shape();
        var step = (LeafWidth - 0.15f) / Stakes;
        for (var i = 0; i < Stakes; i++)
        {
            var x = side * (0.2f + step * (i + 0.5f));
            var top = LeafHeight - rng.Range(0, 0.18f);
            var tone = Palette.Log.Mix(Palette.DarkWood, rng.Range(0, 0.45f));
            leaf.Add(Rod(new Vector3(x, 0.1f, 0), new Vector3(x, top, 0), StakeRadius, 6).Paint(tone));
            leaf.Add(Loft.Cone(StakeRadius, 0.25f, 6).Move(x, top, 0).Paint(Palette.CutWood * 0.8f));
        }

        var near = side * 0.15f;
        var far = side * LeafWidth;
        foreach (var y in (ReadOnlySpan<float>)[0.55f, 2.0f])
            leaf.Add(Block(new Vector3((near + far) / 2, y, 0.14f), new Vector3(LeafWidth - 0.1f, 0.18f, 0.07f), 0.01f)
                .Paint(Palette.DarkWood));
        var length = MathF.Sqrt(MathF.Pow(LeafWidth - 0.2f, 2) + 1.45f * 1.45f);
        var angle = MathF.Atan2(1.45f, LeafWidth - 0.2f) * 57.2958f;
        leaf.Add(Block(new Vector3((near + far) / 2, 1.27f, 0.14f), new Vector3(length, 0.16f, 0.06f), 0.01f)
            .Turn(0, 0, side * angle).Paint(Palette.DarkWood * 0.9f));
        leaf.Add(Block(new Vector3(far - side * 0.2f, 1.3f, 0.2f), new Vector3(0.08f, 0.3f, 0.06f)).Paint(Palette.Iron));
        return leaf.Part("leaf");
    }
}
