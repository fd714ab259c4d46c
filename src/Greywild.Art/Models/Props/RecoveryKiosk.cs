using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The recovery shop's booth: a plank counter under a sloping tin roof on four posts, a tow hook hanging from a beam,
/// and a board over the front in the truck's teal with a cream wheel on it. It faces +z; it stands on the ground.
/// </summary>
public static class RecoveryKiosk
{
    private const float Width = 3.2f;
    private const float Depth = 2.2f;
    private const float Front = 2.6f;
    private const float Back = 2.2f;

    public static Model Make() => Parts.Assemble("recovery kiosk",
        Frame().Part("frame"),
        Counter().Part("counter"),
        Sign().Part("sign"));

    private static Shape Frame()
    {
        var shape = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
        {
            shape.Add(Solids.Box(0.14f, Front, 0.14f, 0.02f).Move(x, Front / 2, Depth / 2).Paint(Palette.DarkWood));
            shape.Add(Solids.Box(0.14f, Back, 0.14f, 0.02f).Move(x, Back / 2, -Depth / 2).Paint(Palette.DarkWood));
        }

        var roof = Solids.Box(Width + 0.5f, 0.06f, Depth + 0.6f, 0.01f).Paint(Palette.Iron);
        roof.Warp(point => point with { Y = point.Y + (Front + Back) / 2 + point.Z / Depth * (Front - Back) });
        var hook = Loft.Cylinder(0.03f, 0.6f, 6).Move(Width / 2 - 0.4f, Front - 0.75f, Depth / 2).Paint(Palette.Rope);
        hook.Add(Solids.Ring(0.06f, 0.1f, 0.03f, 8).Turn(90, 0).Move(Width / 2 - 0.4f, Front - 0.82f, Depth / 2)
            .Paint(Palette.Steel));
        return Shape.Merge(shape, roof, hook);
    }

    private static Shape Counter()
    {
        var counter = Solids.Box(Width - 0.2f, 1.0f, 0.7f, 0.03f).Move(0, 0.5f, Depth / 2 - 0.3f).Paint(Palette.Wood);
        counter.Add(Solids.Box(Width, 0.06f, 0.85f, 0.02f).Move(0, 1.03f, Depth / 2 - 0.3f).Paint(Palette.CutWood));
        counter.Add(Solids.Box(Width - 0.2f, 1.6f, 0.06f).Move(0, 0.8f, -Depth / 2 + 0.05f).Paint(Palette.Wood * 0.85f));
        var can = Loft.Cylinder(0.16f, 0.42f, 8).Move(-Width / 2 + 0.5f, 1.06f, Depth / 2 - 0.3f).Paint(Palette.MedRed);
        return Shape.Merge(counter, can);
    }

    private static Shape Sign()
    {
        var board = Solids.Box(Width - 0.3f, 0.5f, 0.06f, 0.02f).Move(0, Front - 0.3f, Depth / 2 + 0.1f)
            .Paint(Palette.TruckPaint);
        var wheel = Solids.Ring(0.11f, 0.19f, 0.03f, 10).Turn(90, 0).Move(0, Front - 0.3f, Depth / 2 + 0.14f)
            .Paint(Palette.TruckTrim);
        return Shape.Merge(board, wheel);
    }
}
