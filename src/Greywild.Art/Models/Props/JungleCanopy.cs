using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// Bamboo leaning in over a jungle road from both sides until the culms cross overhead, hung with leaf clumps that
/// move in the wind: a leafy arch about nine metres across. It stands on the ground at its origin, the road along z.
/// </summary>
public static class JungleCanopy
{
    private const float Span = 9.5f;
    private const float Rise = 6.5f;

    public static Model Make()
    {
        var rng = new Rng(311);
        var culms = new Shape();
        var leaves = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var i = 0; i < 3; i++)
            {
                var foot = new Vector3(side * Span / 2 + rng.Range(-0.4f, 0.4f), 0, (i - 1) * 1.3f + rng.Range(-0.3f, 0.3f));
                var top = new Vector3(-side * rng.Range(0.8f, 2), Rise + rng.Range(-0.6f, 0.6f), foot.Z + rng.Range(-0.8f, 0.8f));
                var bend = Vector3.Lerp(foot, top, 0.5f) + new Vector3(side * 1.2f, 0.8f, 0);
                culms.Add(Rod(foot, bend, 0.09f, 0.07f, 6).Paint(Palette.Bamboo));
                culms.Add(Rod(bend, top, 0.07f, 0.04f, 6).Paint(Palette.Bamboo.Mix(Palette.BambooNode, 0.3f)));
                // Small drooping sprays along the upper culm, thickest towards its tip.
                for (var clump = 0; clump < 6; clump++)
                {
                    var along = 0.15f + clump * 0.16f;
                    var at = Vector3.Lerp(bend, top, along) + new Vector3(rng.Range(-0.5f, 0.5f), -0.25f, rng.Range(-0.5f, 0.5f));
                    var size = rng.Range(0.4f, 0.65f) * (0.7f + along * 0.5f);
                    leaves.Add(Loft.Cone(size, size * 1.4f, 6).Turn(180, rng.Range(0, 60)).Move(at + Vector3.UnitY * size * 0.6f)
                        .Paint(Palette.BambooLeaves.Mix(Palette.Fern, rng.Range(0, 0.5f))));
                }
            }
        }

        return Parts.Assemble("jungle canopy",
            culms.Sway(Rise, 0.35f).Part("culms"),
            leaves.Foliage().Sway(Rise, 0.6f).Part("leaves"));
    }
}
