using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The docks: a pier built of equal sections (weathered planks on stringers, with piles down into the sea bed), a
/// small boat shed with a tin roof, lamp posts and the bollards that the boats tie to. Each stands on y = 0; the
/// pier's deck top is at y = 0 and a section runs along +z.
/// </summary>
public static class Docks
{
    public const float SectionLength = 4;
    public const float PierWidth = 2.8f;

    /// <summary>How deep the piles go below the deck.</summary>
    private const float PileDepth = 7;

    public static Model PierSection() => Parts.Assemble("docks.pier", PierShape().Part("pier"));

    public static Model Shed() => Parts.Assemble("docks.shed", ShedShape().Part("shed"));

    public static Model LampPost() => Parts.Assemble("docks.lamp", LampShape().Part("lamp"));

    /// <summary>The lamp's glass, where its light hangs.</summary>
    public static Vector3 LampAt => new(0, 3.05f, 0.35f);

    private static Shape PierShape()
    {
        var shape = new Shape();
        const int planks = 11;
        for (var i = 0; i < planks; i++)
        {
            var x = -PierWidth / 2 + (i + 0.5f) * PierWidth / planks;
            var shade = 0.86f + 0.14f * ((i * 7) % 5) / 4f;
            shape.Add(Solids.Box(PierWidth / planks - 0.03f, 0.07f, SectionLength - 0.02f, 0.01f)
                .Move(x, -0.035f, 0).Paint(Palette.Wood * shade));
        }

        var stringer = Solids.Box(0.16f, 0.22f, SectionLength, 0.02f).Move(-PierWidth / 2 + 0.2f, -0.18f, 0)
            .Paint(Palette.DarkWood).Mirrored();
        var pile = Loft.Cylinder(0.14f, PileDepth + 0.5f, 7).Move(-PierWidth / 2 - 0.05f, -PileDepth, -SectionLength / 2 + 0.2f)
            .Paint(Palette.DarkWood).Mirrored();
        pile.Paint(Palette.DarkWood * 0.6f, (point, _) => point.Y < -1.8f);
        return shape.Add(stringer).Add(pile);
    }

    private static Shape ShedShape()
    {
        const float width = 4.2f;
        const float depth = 3.4f;
        const float wall = 2.4f;
        var walls = Solids.Box(width, wall, depth, 0.04f).Move(0, wall / 2, 0).Paint(Palette.DarkWood);
        for (var i = 0; i < 7; i++)
        {
            // Battens over the boards, so that the planking reads from afar.
            var x = -width / 2 + 0.3f + i * (width - 0.6f) / 6;
            walls.Add(Solids.Box(0.06f, wall, 0.04f).Move(x, wall / 2, depth / 2 + 0.02f).Paint(Palette.Wood * 0.8f));
        }

        var door = Solids.Box(1.3f, 1.9f, 0.06f, 0.02f).Move(0.6f, 0.95f, depth / 2 + 0.05f).Paint(Palette.TruckPaint);
        var window = Solids.Box(0.7f, 0.5f, 0.06f, 0.02f).Move(-1.3f, 1.55f, depth / 2 + 0.05f).Paint(Palette.CabGlass);
        var gable = Extrude.Outline(depth + 0.02f, new Vector2(-width / 2, 0), new Vector2(width / 2, 0),
            new Vector2(0, 1.1f)).Move(0, wall, -depth / 2 - 0.01f).Paint(Palette.DarkWood);
        var roof = Solids.Box(width / 2 + 0.45f, 0.06f, depth + 0.6f, 0.01f).Turn(0, 0, 27)
            .Move(-width / 4 - 0.1f, wall + 0.6f, 0).Paint(Palette.Steel * 0.85f).Mirrored();
        var sign = Solids.Box(1.6f, 0.4f, 0.04f, 0.01f).Move(0, wall + 0.35f, depth / 2 + 0.05f)
            .Paint(Palette.ShellCream);
        return Shape.Merge(walls, door, window, gable, roof, sign);
    }

    private static Shape LampShape()
    {
        var post = Loft.Cylinder(0.06f, 3.0f, 6).Paint(Palette.Gunmetal);
        var arm = Solids.Box(0.05f, 0.05f, 0.4f).Move(0, 2.95f, 0.18f).Paint(Palette.Gunmetal);
        var shade = Loft.Cone(0.16f, 0.14f, 8).Move(LampAt + new Vector3(0, 0.02f, 0)).Paint(Palette.Gunmetal);
        var glass = Loft.Ball(0.09f, 6, 4).Move(LampAt - new Vector3(0, 0.05f, 0)).Paint(Palette.Headlamp).Glow(0.8f);
        var foot = Loft.Cylinder(0.14f, 0.12f, 6).Paint(Palette.Gunmetal);
        return Shape.Merge(post, arm, shade, glass, foot);
    }
}
