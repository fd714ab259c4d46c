/*
 * Turns a tree kind into one stump model: the kind picks a radius and a bark, a nine-sided lathe
 * profile gives the body, and paint and shade go on in layers.
 */
using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>What a felled tree leaves: a short stump of its own bark on a flared foot, its cut face pale wood.</summary>
public static class Stump
{
    public static Model Of(TreeKind kind)
    {
        var (radius, bark) = kind switch
        {
            TreeKind.Broadleaf => (0.32f, Palette.Bark),
            TreeKind.Pine => (0.3f, Palette.PineBark),
            TreeKind.Palm => (0.24f, Palette.PalmBark),
            _ => (0.2f, Palette.BirchBark),
        };
        // A thicker trunk leaves a taller stump: a radius of 0.32 gives 0.506, 0.2 gives 0.41.
        var height = 0.25f + radius * 0.8f;
        var wood = Loft.Lathe(
            9,
            new Vector2(radius * 1.45f, -0.15f),
            new Vector2(radius * 1.2f, 0.06f),
            new Vector2(radius * 1.02f, height * 0.55f),
            new Vector2(radius * 0.97f, height),
            new Vector2(radius * 0.9f, height + 0.015f),
            new Vector2(0, height + 0.03f));
        // The seed is the kind alone, so each kind has one fixed shape. Bark must be painted
        // first, or it would cover the pale cut.
        var cut = wood.Displace(0.015f, 0.3f, (int)kind + 3)
            .Paint(bark)
            .Paint(Palette.Wood, (point, normal) => normal.Y > 0.8f && point.Y > height * 0.9f)
            .ShadeInside(Vector3.Zero, radius * 1.6f, 0.35f);
        return Parts.Assemble("stump", cut.Part("stump"));
    }
}
