using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A fireplace of fieldstones, facing -z with its origin on the ground under the front of the hearth: a stone hearth
/// slab, a firebox black with soot between two jambs, a wooden mantel beam, and a stone breast narrowing into a
/// brick chimney.
/// </summary>
public static class Fireplace
{
    private const float Width = 1.6f;
    private const float JambHeight = 1.0f;
    private const float Depth = 0.7f;

    /// <summary>Where a plank burns on the hearth, and where its charcoal is left.</summary>
    public static Vector3 Grate => new(0, 0.14f, 0.05f);

    public static Model Make()
    {
        var rng = new Rng(71);
        return Parts.Assemble(
            "fireplace",
            Stonework(rng).Part("stonework"),
            Mantel().Part("mantel"),
            Furnace.Chimney(rng, new Vector3(0, 1.9f, 0.3f), 0.42f, 0.9f).Part("chimney"));
    }

    private static Shape Stonework(Rng rng)
    {
        var stones = Block(new Vector3(0, 0.06f, -0.1f), new Vector3(Width + 0.2f, 0.12f, Depth + 0.3f), 0.03f)
            .Paint(Palette.Stone.Mix(Palette.DarkRock, 0.35f));
        stones.Add(Block(new Vector3(0, 0.75f, Depth / 2), new Vector3(Width, 1.5f, 0.3f)).Paint(Palette.Charcoal * 0.6f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var course = 0; course < 4; course++)
            {
                var size = new Vector3(0.3f, JambHeight / 4 - 0.02f, Depth);
                var at = new Vector3(side * (Width / 2 - 0.15f), 0.12f + JambHeight / 4 * (course + 0.5f), 0.05f);
                stones.Add(Solids.Box(size, 0.04f).Displace(0.01f, 0.1f, course + (side > 0 ? 10 : 0)).Move(at)
                    .Paint(Palette.Stone.Mix(Palette.Rock, rng.Range(0, 0.6f))));
            }
        }

        var breast = Loft.Cylinder(Width * 0.72f, 0.8f, 4, 0.42f).Turn(0, 45, 0).Scale(1, 1, 0.55f)
            .Move(0, 1.12f, 0.2f).Paint(Palette.Stone.Mix(Palette.Rock, 0.3f));
        stones.Add(breast);
        stones.Variation = 0.08f;
        return stones;
    }

    private static Shape Mantel() =>
        Block(new Vector3(0, JambHeight + 0.18f, -0.05f), new Vector3(Width + 0.25f, 0.12f, 0.36f), 0.02f)
            .Paint(Palette.DarkWood);
}
