using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The garage's dune buggy: a yellow tube frame over a plain tub with two seats, big knobbly tyres standing out on
/// arms, and a shock absorber above each wheel whose top tube rides up and down with it. The origin is the centre of
/// mass at the hubs' height; its nose points along +z.
/// </summary>
public static class Buggy
{
    public const float Track = 1.7f;
    public const float Wheelbase = 2.3f;
    public const float WheelRadius = 0.38f;
    private const float WheelWidth = 0.3f;

    public static Vector3 HalfSize => new(0.75f, 0.45f, 1.5f);

    public static Vector3 BoxCentre => new(0, 0.35f, 0);

    /// <summary>The two lamps on the front hoop, left first.</summary>
    public static Vector3 Lamp(float side) => new(side * 0.35f, 1.1f, 0.55f);

    /// <summary>Where each shock absorber's top mounts above a wheel, on the left; the right mirrors it.</summary>
    public static float ShockTop => 0.75f;

    public static Model Frame() => Parts.Assemble("buggy", FrameShape().Part("frame"));

    public static Model Wheel() => Parts.Assemble("buggy.wheel", WheelShape().Part("wheel"));

    /// <summary>The shock's lower tube, standing on the hub, and the upper tube that slides over it.</summary>
    public static Model LowerTube() => Parts.Assemble("buggy.shock.lower",
        Loft.Cylinder(0.03f, 0.4f, 6).Paint(Palette.Steel).Part("tube"));

    public static Model UpperTube() => Parts.Assemble("buggy.shock.upper",
        Shape.Merge(Loft.Cylinder(0.05f, 0.3f, 8).Move(0, -0.3f, 0).Paint(Palette.MedRed),
            Solids.Ring(0.035f, 0.06f, 0.2f, 8).Move(0, -0.28f, 0).Paint(Palette.FlowerYellow)).Part("tube"));

    public static Model LampGlass() => Parts.Assemble("buggy.lamp",
        Shape.Merge(Loft.Cylinder(0.09f, 0.08f, 10).Turn(90, 0).Move(0, 0, -0.04f).Paint(Palette.Gunmetal),
            Loft.Cylinder(0.075f, 0.02f, 10).Turn(90, 0).Move(0, 0, 0.04f).Paint(Palette.Headlamp).Glow(1)).Part("lamp"));

    private static Shape FrameShape()
    {
        var tub = Solids.Box(1.3f, 0.35f, 2.6f, 0.08f).Move(0, 0.1f, 0).Paint(Palette.Gunmetal);
        var seats = Solids.Box(0.45f, 0.5f, 0.5f, 0.08f).Move(-0.3f, 0.45f, -0.3f).Paint(Palette.Polymer).Mirrored();
        var tubes = new Shape();
        Vector3[] hoop = [new(-0.6f, 0.25f, 0.3f), new(-0.5f, 1.2f, 0.1f), new(0.5f, 1.2f, 0.1f), new(0.6f, 0.25f, 0.3f)];
        Vector3[] back = [new(-0.6f, 0.25f, -0.8f), new(-0.5f, 1.25f, -0.7f), new(0.5f, 1.25f, -0.7f), new(0.6f, 0.25f, -0.8f)];
        Vector3[] nose = [new(-0.5f, 0.25f, 1.3f), new(-0.45f, 0.6f, 1.1f), new(0.45f, 0.6f, 1.1f), new(0.5f, 0.25f, 1.3f)];
        foreach (var path in (Vector3[][])[hoop, back, nose, [hoop[1], back[1]], [hoop[2], back[2]], [hoop[1], nose[1]], [hoop[2], nose[2]]])
            tubes.Add(Loft.Along(path, _ => 0.035f, 6));
        tubes.Paint(Palette.BuggyFrame).Shine(0.4f);
        var arms = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[Wheelbase / 2, -Wheelbase / 2])
            arms.Add(Solids.Box(Track - 0.2f, 0.06f, 0.12f, 0.02f).Move(0, 0, z).Paint(Palette.Gunmetal));
        return Shape.Merge(tub, seats, tubes, arms);
    }

    private static Shape WheelShape()
    {
        var tyre = Loft.Cylinder(WheelRadius, WheelWidth, 14).Move(0, -WheelWidth / 2, 0).Turn(0, 0, 90).Paint(Palette.Tyre);
        var hub = Loft.Cylinder(0.18f, WheelWidth + 0.02f, 8).Move(0, -WheelWidth / 2 - 0.01f, 0).Turn(0, 0, 90)
            .Paint(Palette.BuggyFrame);
        var shape = Shape.Merge(tyre, hub);
        for (var knob = 0; knob < 16; knob++)
            shape.Add(Solids.Box(WheelWidth + 0.02f, 0.06f, 0.08f).Move(0, WheelRadius + 0.01f, 0).Turn(knob * 22.5f, 0)
                .Paint(Palette.Tyre * 0.85f));
        return shape;
    }
}
