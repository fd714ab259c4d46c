using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The pack left on the landing beach: a soft canvas body with a flap, a front pocket and leather straps with brass
/// buckles, shoulder straps at the back and a rolled red blanket strapped on top. It sits leaning back a little,
/// its front to -z.
/// </summary>
public static class Backpack
{
    private const float Width = 0.36f;
    private const float Height = 0.48f;
    private const float Thickness = 0.22f;
    private const float RollRadius = 0.075f;

    /// <summary>Degrees that it leans back from upright.</summary>
    private const float Lean = 12;

    public static Model Make()
    {
        var parts = new[]
        {
            ("canvas", Canvas()),
            ("straps", Straps()),
            ("blanket", Blanket()),
        };
        var models = new List<Model>();
        foreach (var (name, shape) in parts)
        {
            shape.Turn(Lean, 0).Move(0, 0.02f, 0);
            models.Add(shape.FlattenBelow(0).Part(name));
        }

        return Parts.Assemble("backpack", [.. models]);
    }

    /// <summary>The body, softened and bulging, with its flap and pocket a shade darker.</summary>
    private static Shape Canvas()
    {
        var body = Solids.Box(Width, Height, Thickness, 0.07f)
            .Warp(point => point * new Vector3(1 + 0.12f * (1 - MathF.Abs(point.Y) / (Height / 2)), 1, 1))
            .Displace(0.008f, 0.12f, 5)
            .Move(0, Height / 2, 0)
            .Paint(Palette.Canvas);
        var dark = Palette.Canvas.Mix(Palette.Olive, 0.5f);
        var pocket = Solids.Box(Width * 0.72f, Height * 0.36f, 0.08f, 0.035f)
            .Move(0, Height * 0.26f, -Thickness / 2 - 0.015f)
            .Paint(dark);
        var flap = Solids.Box(Width * 0.9f, 0.035f, Thickness * 0.92f, 0.015f).Move(0, Height + 0.005f, 0)
            .Add(Solids.Box(Width * 0.86f, Height * 0.3f, 0.03f, 0.012f)
                .Move(0, Height * 0.86f, -Thickness / 2 - 0.005f))
            .Paint(dark);
        return Shape.Merge(body, pocket, flap);
    }

    /// <summary>Two straps down the flap with buckles, two padded shoulder straps bowed out at the back.</summary>
    private static Shape Straps()
    {
        var straps = new Shape();
        var front = -Thickness / 2 - 0.025f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * Width * 0.24f;
            straps.Add(Block(new Vector3(x, Height * 0.85f, front), new Vector3(0.035f, Height * 0.34f, 0.01f))
                .Paint(Palette.Leather));
            straps.Add(Block(new Vector3(x, Height * 0.74f, front - 0.008f), new Vector3(0.05f, 0.04f, 0.012f), 0.004f)
                .Paint(Palette.Brass).Shine(0.7f));

            Vector3[] shoulder =
            [
                new(side * 0.07f, Height * 0.92f, Thickness / 2 - 0.01f),
                new(side * 0.09f, Height * 0.7f, Thickness / 2 + 0.05f),
                new(side * 0.11f, Height * 0.35f, Thickness / 2 + 0.045f),
                new(side * 0.13f, Height * 0.08f, Thickness / 2 - 0.01f),
            ];
            straps.Add(Loft.Along(shoulder, _ => new Vector2(0.03f, 0.012f), 6).Paint(Palette.Leather));
        }

        return straps;
    }

    /// <summary>A rolled blanket across the top, its spiral showing at the ends, held by two straps.</summary>
    private static Shape Blanket()
    {
        var y = Height + RollRadius + 0.01f;
        var length = Width * 1.15f;
        var roll = Rod(new Vector3(-length / 2, y, 0), new Vector3(length / 2, y, 0), RollRadius, 10)
            .Paint(Palette.Blanket)
            .Paint(Palette.Blanket.Mix(Palette.Cloth, 0.35f), (_, normal) => MathF.Abs(normal.X) > 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var end = new Vector3(side * (length / 2 + 0.003f), y, 0);
            roll.Add(Rod(end - new Vector3(side * 0.006f, 0, 0), end, RollRadius * 0.55f, 8)
                .Paint(Palette.Blanket * 0.7f));
            var band = new Vector3(side * Width * 0.3f, y, 0);
            roll.Add(Rod(band - new Vector3(0.018f, 0, 0), band + new Vector3(0.018f, 0, 0), RollRadius + 0.006f, 10)
                .Paint(Palette.Leather));
        }

        return roll;
    }
}
