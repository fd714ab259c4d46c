using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The garage: a two-bay showroom of cream walls on a brick plinth under a flat roof with a parapet, two roll-up
/// steel gates at the front, a polished floor with a turntable in the car's bay, a workbench, a tool wall and a stack
/// of tyres; with its hanging lamp and the street light outside as models of their own. The front faces +z; the
/// origin is the middle of the floor at ground level.
/// </summary>
public static class Garage
{
    public const float Width = 15;
    public const float Depth = 10;
    public const float Height = 4.4f;
    public const float Wall = 0.3f;

    /// <summary>Each gate's opening, centred on its bay.</summary>
    public const float GateWidth = 5.4f;
    public const float GateHeight = 3.1f;

    /// <summary>The middle of each bay across the front, left first.</summary>
    public static float Bay(int index) => index == 0 ? -Width / 4 : Width / 4;

    public static Model Building() => Parts.Assemble("garage",
        WallShape().Part("walls"), FloorShape().Part("floor"), FittingShape().Part("fittings"));

    /// <summary>A gate's slatted door, hanging from its drum at the origin down to the floor.</summary>
    public static Model GateDoor()
    {
        var door = new Shape();
        for (var slat = 0; slat < 14; slat++)
            door.Add(Solids.Box(GateWidth - 0.06f, GateHeight / 14 - 0.015f, 0.06f, 0.01f)
                .Move(0, (slat + 0.5f) * GateHeight / 14 - GateHeight, 0).Paint(Palette.GateSteel * (slat % 2 == 0 ? 1 : 0.92f)));
        door.Add(Solids.Box(0.5f, 0.05f, 0.1f).Move(0, 0.35f - GateHeight, 0.05f).Paint(Palette.Steel));
        return Parts.Assemble("garage.gate", door.Shine(0.3f).Part("door"));
    }

    /// <summary>The hanging lamp's shade and cord; the glass is a part of its own, which glows when lit.</summary>
    public static Model LampShade() => Parts.Assemble("garage.lamp",
        Shape.Merge(Loft.Cylinder(0.01f, 0.9f, 4).Move(0, 0.15f, 0).Paint(Palette.Polymer),
            Loft.Cylinder(0.45f, 0.25f, 12, 0.12f).Paint(Palette.TruckPaint)).Part("shade"));

    public static Model LampGlass() => Parts.Assemble("garage.bulb",
        Loft.Ball(0.12f, 8, 4).Move(0, -0.02f, 0).Paint(Palette.FlameCore).Glow(1).Part("glass"));

    /// <summary>A street light: a pole from the ground and its head reaching out along +z, 6 m up.</summary>
    public static Model StreetLight()
    {
        var pole = Loft.Cylinder(0.09f, 6, 8, 0.06f).Paint(Palette.Gunmetal);
        var arm = Solids.Box(0.08f, 0.08f, 1.4f, 0.02f).Move(0, 5.95f, 0.7f).Paint(Palette.Gunmetal);
        var head = Solids.Box(0.35f, 0.12f, 0.6f, 0.04f).Move(0, 5.88f, 1.35f).Paint(Palette.Gunmetal);
        var glass = Solids.Box(0.28f, 0.03f, 0.5f).Move(0, 5.81f, 1.35f).Paint(Palette.Headlamp).Glow(1);
        return Parts.Assemble("garage.street", Shape.Merge(pole, arm, head, glass).Part("light"));
    }

    /// <summary>A traffic cone with its white band.</summary>
    public static Model Cone()
    {
        var foot = Solids.Box(0.42f, 0.04f, 0.42f, 0.02f).Move(0, 0.02f, 0).Paint(Palette.ConeOrange * 0.8f);
        var cone = Loft.Cylinder(0.16f, 0.66f, 10, 0.03f).Move(0, 0.04f, 0).Paint(Palette.ConeOrange);
        cone.Paint(Palette.FlowerWhite, (point, _) => point.Y is > 0.36f and < 0.48f);
        return Parts.Assemble("garage.cone", Shape.Merge(foot, cone).Part("cone"));
    }

    /// <summary>A round bale of straw, lying on its side.</summary>
    public static Model Bale()
    {
        var bale = Loft.Cylinder(0.7f, 1.2f, 12).Move(0, -0.6f, 0).Turn(0, 0, 90).Move(0, 0.7f, 0).Paint(Palette.DryGrass)
            .Displace(0.03f, 0.3f, 7);
        bale.Paint(Palette.DryGrass * 0.85f, (_, normal) => MathF.Abs(normal.X) > 0.8f);
        return Parts.Assemble("garage.bale", bale.Part("bale"));
    }

    private static Shape WallShape()
    {
        var back = Solids.Box(Width, Height, Wall).Move(0, Height / 2, -Depth / 2 + Wall / 2);
        var sides = Solids.Box(Wall, Height, Depth).Move(-Width / 2 + Wall / 2, Height / 2, 0).Mirrored();
        var front = new Shape();
        var pier = (Width - 2 * GateWidth) / 3;
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2 + pier / 2, 0, Width / 2 - pier / 2])
            front.Add(Solids.Box(pier, Height, Wall).Move(x, Height / 2, Depth / 2 - Wall / 2));
        foreach (var bay in (ReadOnlySpan<float>)[Bay(0), Bay(1)])
            front.Add(Solids.Box(GateWidth, Height - GateHeight, Wall).Move(bay, (Height + GateHeight) / 2, Depth / 2 - Wall / 2));
        var walls = Shape.Merge(back, sides, front).Paint(Palette.GarageWall);
        walls.Paint(Palette.Brick, (point, _) => point.Y < 0.6f);
        walls.Paint(Palette.GarageWall * 0.9f, (_, normal) => normal.Y < -0.5f);
        var roof = Solids.Box(Width + 0.4f, 0.3f, Depth + 0.4f, 0.05f).Move(0, Height + 0.15f, 0).Paint(Palette.Gunmetal);
        var parapet = Solids.Box(Width + 0.4f, 0.35f, 0.2f).Move(0, Height + 0.45f, Depth / 2 + 0.1f).Paint(Palette.GarageWall);
        var sign = Solids.Box(4.2f, 0.7f, 0.08f, 0.03f).Move(0, Height - 0.5f, Depth / 2 + 0.02f).Paint(Palette.CarPaint);
        var frames = new Shape();
        foreach (var bay in (ReadOnlySpan<float>)[Bay(0), Bay(1)])
        {
            frames.Add(Solids.Box(GateWidth + 0.2f, 0.12f, 0.1f).Move(bay, GateHeight + 0.06f, Depth / 2 + 0.02f));
            frames.Add(Solids.Box(0.1f, GateHeight, 0.1f).Move(bay - GateWidth / 2 - 0.05f, GateHeight / 2, Depth / 2 + 0.02f));
            frames.Add(Solids.Box(0.1f, GateHeight, 0.1f).Move(bay + GateWidth / 2 + 0.05f, GateHeight / 2, Depth / 2 + 0.02f));
            frames.Add(Solids.Box(GateWidth, 0.35f, 0.5f, 0.04f).Move(bay, GateHeight + 0.3f, Depth / 2 - 0.3f));
        }

        frames.Paint(Palette.Gunmetal);
        return Shape.Merge(walls, roof, parapet, sign, frames);
    }

    private static Shape FloorShape()
    {
        var floor = Solids.Box(Width - 2 * Wall, 0.06f, Depth - Wall, 0.01f).Move(0, 0.03f, -Wall / 2)
            .Paint(Palette.Concrete * 1.08f).Shine(0.5f);
        var turntable = Loft.Cylinder(2.6f, 0.04f, 24).Move(Bay(0), 0.04f, -0.5f).Paint(Palette.Gunmetal * 1.3f).Shine(0.7f);
        var ring = Solids.Ring(2.5f, 2.6f, 0.05f, 24).Move(Bay(0), 0.05f, -0.5f).Paint(Palette.Steel);
        var line = Solids.Box(0.12f, 0.01f, Depth - 1).Move(0, 0.065f, 0).Paint(Palette.FlowerYellow);
        return Shape.Merge(floor, turntable, ring, line);
    }

    private static Shape FittingShape()
    {
        var z = -Depth / 2 + Wall;
        var bench = Solids.Box(3, 0.08f, 0.8f, 0.02f).Move(Bay(1), 0.95f, z + 0.45f).Paint(Palette.Wood);
        bench.Add(Solids.Box(3, 0.9f, 0.7f, 0.02f).Move(Bay(1), 0.45f, z + 0.45f).Paint(Palette.TruckPaint));
        var board = Solids.Box(3.6f, 1.4f, 0.05f).Move(Bay(0), 1.9f, z + 0.03f).Paint(Palette.Putty);
        for (var tool = 0; tool < 9; tool++)
            board.Add(Solids.Box(0.06f, 0.3f + tool % 3 * 0.1f, 0.05f, 0.01f)
                .Move(Bay(0) - 1.5f + tool * 0.37f, 1.9f, z + 0.08f).Paint(tool % 2 == 0 ? Palette.Steel : Palette.MedRed));
        var tyres = new Shape();
        for (var stack = 0; stack < 4; stack++)
            tyres.Add(Solids.Ring(0.18f, 0.33f, 0.22f, 12).Move(-Width / 2 + 0.8f, 0.11f + stack * 0.23f, z + 0.8f)
                .Paint(Palette.Tyre));
        var cabinet = Solids.Box(0.6f, 1.8f, 0.5f, 0.03f).Move(Width / 2 - 0.7f, 0.9f, z + 0.35f).Paint(Palette.MedRed);
        return Shape.Merge(bench, board, tyres, cabinet);
    }
}
