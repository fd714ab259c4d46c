using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The village's pickup truck: a teal cab with cream trim and dark glass, a long bonnet with its grille and round
/// lamps, an open bed behind with a tailgate, black arches and bumpers. Its nose points along +z; the origin is the
/// centre of mass, at the height of the wheels' hubs, and the wheels are a model of their own that turns.
/// </summary>
public static class Truck
{
    public const float Track = 1.72f;
    public const float Wheelbase = 3.2f;
    public const float WheelRadius = 0.42f;
    private const float WheelWidth = 0.3f;

    private const float Width = 1.9f;
    private const float Length = 5.2f;
    private const float Sill = 0.15f;
    private const float Waist = 0.95f;
    private const float Roof = 1.62f;

    /// <summary>Where the front of the cab meets the bonnet, and where the cab ends and the bed begins.</summary>
    private const float CabFront = 1.05f;
    private const float CabBack = -0.45f;

    /// <summary>The driver's eyes, left of the middle, for the seat's view.</summary>
    public static Vector3 Eyes => new(-0.42f, 1.38f, 0.2f);

    /// <summary>The middle of each headlamp's face and each tail lamp's, on the left; the right mirrors them.</summary>
    public static Vector3 Headlamp => new(-0.68f, 0.74f, Length / 2 + 0.02f);

    public static Vector3 TailLamp => new(-0.86f, 0.78f, -Length / 2 - 0.02f);

    /// <summary>The filler cap, on the left of the bed.</summary>
    public static Vector3 Filler => new(-Width / 2 - 0.02f, 0.85f, -1.4f);

    /// <summary>Half the box that holds the body, about its middle <see cref="BoxCentre"/>.</summary>
    public static Vector3 HalfSize => new(Width / 2, (Roof - Sill) / 2, Length / 2);

    public static Vector3 BoxCentre => new(0, (Roof + Sill) / 2, 0);

    public static Model Body() => Parts.Assemble("truck",
        Chassis().Part("chassis"),
        Cab().Part("cab"),
        Bed().Part("bed"),
        Lamps().Part("lamps"));

    /// <summary>A tyre with a cream hub and five lugs, its axle along x, so that its turning shows.</summary>
    public static Model Wheel() => Parts.Assemble("truck.wheel", WheelShape().Part("wheel"));

    /// <summary>The driver seen through the glass: shoulders, a head and a cap.</summary>
    public static Model Driver() => Parts.Assemble("truck.driver", DriverShape().Part("driver"));

    private static Shape Chassis()
    {
        var frame = Solids.Box(Width - 0.2f, 0.22f, Length - 0.3f, 0.04f).Move(0, Sill + 0.11f, 0).Paint(Palette.Tyre);
        var front = Solids.Box(Width + 0.04f, 0.2f, 0.22f, 0.06f).Move(0, 0.38f, Length / 2 - 0.06f)
            .Paint(Palette.Gunmetal);
        var back = Solids.Box(Width + 0.04f, 0.18f, 0.2f, 0.06f).Move(0, 0.38f, -Length / 2 + 0.05f)
            .Paint(Palette.Gunmetal);
        var shape = Shape.Merge(frame, front, back);
        foreach (var z in (ReadOnlySpan<float>)[Wheelbase / 2, -Wheelbase / 2])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // A flare over each wheel, sloping down at its ends.
                var flare = Solids.Box(0.12f, 0.12f, 1.2f, 0.04f).Move(side * (Width / 2 + 0.02f), 0.56f, z)
                    .Paint(Palette.Tyre);
                flare.Warp(point => point with { Y = point.Y - MathF.Pow((point.Z - z) / 0.6f, 2) * 0.22f });
                shape.Add(flare);
            }
        }

        return shape;
    }

    /// <summary>The bonnet and grille ahead of the cab, the cab with its glass, and a cream stripe at the waist.</summary>
    private static Shape Cab()
    {
        var bonnetLength = Length / 2 - CabFront;
        var bonnet = Solids.Box(Width, Waist - 0.3f, bonnetLength, 0.08f)
            .Move(0, 0.3f + (Waist - 0.3f) / 2, CabFront + bonnetLength / 2).Paint(Palette.TruckPaint);
        bonnet.Warp(point => point.Z > CabFront + 0.2f && point.Y > 0.8f ? point with { Y = point.Y - 0.06f } : point);
        var grille = Solids.Box(1.2f, 0.36f, 0.06f, 0.02f).Move(0, 0.66f, Length / 2).Paint(Palette.Gunmetal * 0.7f);
        foreach (var y in (ReadOnlySpan<float>)[0.58f, 0.66f, 0.74f])
            grille.Add(Solids.Box(1.16f, 0.025f, 0.03f).Move(0, y, Length / 2 + 0.035f).Paint(Palette.Steel));

        var cabLength = CabFront - CabBack;
        var lower = Solids.Box(Width, Waist - Sill - 0.15f, cabLength, 0.06f)
            .Move(0, Sill + 0.15f + (Waist - Sill - 0.15f) / 2, (CabFront + CabBack) / 2).Paint(Palette.TruckPaint);
        var upper = Solids.Box(Width - 0.12f, Roof - Waist, cabLength - 0.1f, 0.1f)
            .Move(0, Waist + (Roof - Waist) / 2, (CabFront + CabBack) / 2 - 0.08f).Paint(Palette.CabGlass);

        // The glass leans back at the front; pillars and roof keep the paint.
        upper.Warp(point => point.Z > 0.3f ? point with { Z = point.Z - (point.Y - Waist) * 0.45f } : point);
        upper.Paint(Palette.TruckPaint, (point, normal) => normal.Y > 0.6f || MathF.Abs(point.X) > Width / 2 - 0.08f
            && MathF.Abs(normal.X) < 0.5f);
        upper.Paint(Palette.TruckPaint, (point, _) => point.Y > Roof - 0.08f);
        upper.Shine(0.2f);
        var stripe = Solids.Box(Width + 0.02f, 0.07f, cabLength + 0.02f).Move(0, Waist - 0.05f, (CabFront + CabBack) / 2)
            .Paint(Palette.TruckTrim);
        var mirrors = Solids.Box(0.08f, 0.16f, 0.12f, 0.02f).Move(-Width / 2 - 0.08f, Waist + 0.12f, CabFront - 0.1f)
            .Paint(Palette.Gunmetal).Mirrored();
        return Shape.Merge(bonnet, grille, lower, upper, stripe, mirrors, Dash());
    }

    /// <summary>Inside the cab, as the driver sees it: the dashboard under the glass and the wheel before the seat.</summary>
    private static Shape Dash()
    {
        var dash = Solids.Box(Width - 0.2f, 0.16f, 0.34f, 0.04f).Move(0, Waist + 0.04f, CabFront - 0.22f)
            .Paint(Palette.Polymer);
        var dials = Solids.Box(0.36f, 0.1f, 0.02f).Move(Eyes.X, Waist + 0.1f, CabFront - 0.4f)
            .Paint(Palette.Gunmetal * 0.5f);
        var wheel = Solids.Ring(0.15f, 0.18f, 0.03f, 12).Turn(70, 0).Move(Eyes.X, Waist + 0.12f, CabFront - 0.52f)
            .Paint(Palette.Polymer);
        return Shape.Merge(dash, dials, wheel);
    }

    /// <summary>The open bed: its floor, sides with cream rails, and the tailgate.</summary>
    private static Shape Bed()
    {
        const float Wall = 0.07f;
        var bedLength = CabBack + Length / 2 - 0.05f;
        var middle = CabBack - bedLength / 2;
        var top = Waist;
        var floor = Solids.Box(Width - 2 * Wall, 0.06f, bedLength, 0.01f).Move(0, 0.5f, middle).Paint(Palette.Wood);
        var side = Solids.Box(Wall, top - Sill - 0.15f, bedLength, 0.02f)
            .Move(-Width / 2 + Wall / 2, Sill + 0.15f + (top - Sill - 0.15f) / 2, middle).Paint(Palette.TruckPaint)
            .Mirrored();
        var rails = Solids.Box(Wall + 0.03f, 0.05f, bedLength, 0.015f).Move(-Width / 2 + Wall / 2, top, middle)
            .Paint(Palette.TruckTrim).Mirrored();
        var gate = Solids.Box(Width - 2 * Wall, top - 0.3f, Wall, 0.02f)
            .Move(0, 0.3f + (top - 0.3f) / 2, -Length / 2 + 0.1f).Paint(Palette.TruckPaint);
        var cap = Loft.Cylinder(0.06f, 0.03f, 8).Turn(0, 0, 90).Move(Filler).Paint(Palette.Steel);
        return Shape.Merge(floor, side, rails, gate, cap);
    }

    private static Shape Lamps()
    {
        var head = Loft.Cylinder(0.11f, 0.04f, 10).Turn(90, 0).Move(Headlamp - new Vector3(0, 0, 0.03f))
            .Paint(Palette.Headlamp).Glow(0.4f).Mirrored();
        var tail = Solids.Box(0.12f, 0.2f, 0.04f, 0.01f).Move(TailLamp).Paint(Palette.TailLamp).Glow(0.3f).Mirrored();
        return Shape.Merge(head, tail);
    }

    private static Shape WheelShape()
    {
        var tyre = Loft.Cylinder(WheelRadius, WheelWidth, 12).Move(0, -WheelWidth / 2, 0).Turn(0, 0, 90)
            .Paint(Palette.Tyre);
        var hub = Loft.Cylinder(0.22f, WheelWidth + 0.02f, 10).Move(0, -WheelWidth / 2 - 0.01f, 0).Turn(0, 0, 90)
            .Paint(Palette.TruckTrim);
        var shape = Shape.Merge(tyre, hub);
        for (var lug = 0; lug < 5; lug++)
        {
            var (sin, cos) = MathF.SinCos(lug * MathF.Tau / 5);
            shape.Add(Solids.Box(WheelWidth + 0.06f, 0.05f, 0.05f).Move(0, sin * 0.12f, cos * 0.12f)
                .Paint(Palette.Gunmetal));
        }

        // A tread block across the tyre, so that its roll is seen from any side.
        for (var block = 0; block < 12; block++)
        {
            var angle = block * 30f;
            shape.Add(Solids.Box(WheelWidth - 0.02f, 0.05f, 0.11f).Move(0, WheelRadius + 0.005f, 0).Turn(angle, 0)
                .Paint(Palette.Tyre * 0.8f));
        }

        return shape;
    }

    private static Shape DriverShape()
    {
        var shoulders = Solids.Box(0.46f, 0.42f, 0.26f, 0.08f).Move(0, -0.36f, -0.05f).Paint(Palette.ZombieShirt);
        var head = Loft.Ball(0.12f, 8, 5).Move(0, 0, 0).Paint(Palette.Skin);
        var cap = Loft.Ball(0.125f, 8, 4).Cut(-Vector3.UnitY, -0.03f).Move(0, 0.04f, 0).Paint(Palette.FuelGreen);
        var peak = Solids.Box(0.2f, 0.02f, 0.1f).Move(0, 0.06f, 0.13f).Paint(Palette.FuelGreen);
        return Shape.Merge(shoulders, head, cap, peak);
    }
}
