using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The garage's three-door hatchback: a rounded body whose paint is a part of its own (white, tinted by the paint
/// chosen), dark glass, black bumpers, its lamps each a part that glows, two doors hinged at the front, a hood
/// hinged at the screen and a hatch at the roof, and a cabin with seats, a dashboard of four dials and warning
/// lamps, a steering wheel, a gear stick and a glove compartment. Its nose points along +z; the origin is the centre
/// of mass, at the height of the wheels' hubs.
/// </summary>
public static class DemoCar
{
    public const float Track = 1.5f;
    public const float Wheelbase = 2.5f;
    public const float WheelRadius = 0.32f;
    private const float WheelWidth = 0.22f;

    public const float Width = 1.78f;
    public const float Length = 4.1f;
    private const float Sill = -0.1f;
    private const float Waist = 0.42f;
    private const float Roof = 1.08f;

    /// <summary>Where the doors' openings run, front to back along z.</summary>
    private const float DoorFront = 0.85f;
    private const float DoorBack = -0.4f;

    /// <summary>Where the screen meets the hood, and where the roof ends above the hatch.</summary>
    private const float ScreenFoot = 0.8f;
    private const float RoofBack = -1.45f;

    public static Vector3 HalfSize => new(Width / 2, (Roof - Sill) / 2, Length / 2);

    public static Vector3 BoxCentre => new(0, (Roof + Sill) / 2, 0);

    /// <summary>The driver's eyes, on the left seat.</summary>
    public static Vector3 Eyes => new(-0.38f, 0.95f, -0.32f);

    /// <summary>The hinges: each door's front edge, the hood's back edge, the hatch's top.</summary>
    public static Vector3 LeftHinge => new(-Width / 2, 0.15f, DoorFront);

    public static Vector3 HoodHinge => new(0, Waist + 0.02f, ScreenFoot);

    public static Vector3 HatchHinge => new(0, Roof - 0.04f, RoofBack);

    /// <summary>The steering column's top, before the driver, and its tilt: pitch in degrees.</summary>
    public static Vector3 Column => new(Eyes.X, 0.5f, 0.2f);

    public const float ColumnPitch = -62;

    /// <summary>The instrument cluster's face, behind the wheel; dials sit on it.</summary>
    public static Vector3 Cluster => new(Eyes.X, 0.62f, 0.42f);

    /// <summary>Where each dial's centre is on the cluster (x, y), and its radius.</summary>
    public static IReadOnlyList<(Vector2 At, float Radius)> Dials { get; } =
        [(new(-0.1f, 0.01f), 0.075f), (new(0.1f, 0.01f), 0.075f), (new(-0.22f, -0.02f), 0.04f), (new(0.22f, -0.02f), 0.04f)];

    /// <summary>The warning lamps' places on the cluster, in a row below the dials.</summary>
    public static Vector2 WarningAt(int index) => new(-0.2f + index * 0.05f, -0.085f);

    /// <summary>The glove compartment's hinge, before the passenger, and the gear stick's foot.</summary>
    public static Vector3 GloveHinge => new(0.42f, 0.3f, 0.62f);

    public static Vector3 GearStick => new(0, 0.18f, 0.28f);

    /// <summary>Lamps on the left (x negative); the right mirror them.</summary>
    public static Vector3 Headlamp => new(-0.58f, 0.28f, Length / 2 - 0.06f);

    public static Vector3 TailLamp => new(-0.7f, 0.42f, -Length / 2 + 0.02f);

    public static Vector3 BrakeLamp => new(-0.7f, 0.3f, -Length / 2 + 0.02f);

    public static Vector3 ReverseLamp => new(-0.45f, 0.03f, -Length / 2 - 0.01f);

    public static Vector3 FrontSignal => new(-0.8f, 0.08f, Length / 2 - 0.02f);

    public static Vector3 SideRepeater => new(-Width / 2 - 0.01f, 0.28f, 1.35f);

    public static Vector3 BackSignal => new(-0.7f, 0.18f, -Length / 2 + 0.02f);

    /// <summary>The driver's shoulders, left and right, from his eyes.</summary>
    /// <summary>The glass's material: tinted, and seen through from inside and out.</summary>
    public static Material Glass { get; } = new() { Blend = Blend.Alpha, Tint = new Color(1, 1, 1, 0.42f), DoubleSided = true };

    public static Vector3 Shoulder(float side) => new(side * 0.2f, -0.3f, -0.05f);

    public static Model Paint() => Parts.Assemble("car.paint", PaintShape().Part("paint"));

    public static Model Trim() => Parts.Assemble("car.trim", TrimShape().Part("trim"), GlassShape().Part("glass", Glass));

    public static Model Cabin() => Parts.Assemble("car.cabin", CabinShape().Part("cabin"));

    /// <summary>The left door about its hinge; the right is the same door mirrored.</summary>
    public static Model Door(bool right)
    {
        var length = DoorFront - DoorBack;
        var panel = Solids.Box(0.07f, Waist - Sill - 0.12f, length, 0.03f)
            .Move(0.035f, (Waist + Sill + 0.12f) / 2 - LeftHinge.Y, -length / 2).Paint(Palette.PaintBase).Shine(0.5f);
        var handle = Solids.Box(0.03f, 0.03f, 0.16f, 0.01f).Move(-0.01f, Waist - 0.08f - LeftHinge.Y, -length + 0.25f)
            .Paint(Palette.Gunmetal);
        var glass = Solids.Box(0.04f, Roof - Waist - 0.12f, length - 0.15f, 0.02f)
            .Move(0.1f, (Roof + Waist - 0.12f) / 2 - LeftHinge.Y, -length / 2 - 0.05f).Paint(Palette.CabGlass).Shine(0.8f);
        glass.Warp(point => point with { Z = point.Z + (point.Y > Waist - LeftHinge.Y ? -(point.Y - Waist + LeftHinge.Y) * 0.5f : 0) });
        var card = Solids.Box(0.02f, Waist - Sill - 0.2f, length - 0.1f).Move(0.08f, (Waist + Sill) / 2 - LeftHinge.Y, -length / 2)
            .Paint(Palette.CarInterior);
        if (right)
        {
            panel.Scale(-1, 1, 1).FlipFaces();
            handle.Scale(-1, 1, 1).FlipFaces();
            glass.Scale(-1, 1, 1).FlipFaces();
            card.Scale(-1, 1, 1).FlipFaces();
        }

        return Parts.Assemble(right ? "car.door.right" : "car.door.left",
            panel.Part("paint"), Shape.Merge(handle, card).Part("trim"), glass.Part("glass", Glass));
    }

    /// <summary>The hood, from its hinge at the screen forward to the nose.</summary>
    public static Model Hood()
    {
        var length = Length / 2 - ScreenFoot - 0.12f;
        var hood = Solids.Box(Width - 0.1f, 0.05f, length, 0.03f).Move(0, 0, length / 2).Paint(Palette.PaintBase)
            .Shine(0.5f);
        hood.Warp(point => point with { Y = point.Y - MathF.Pow(point.Z / length, 2) * 0.1f });
        return Parts.Assemble("car.hood", hood.Part("paint"));
    }

    /// <summary>The hatch, from its hinge at the roof down to the bumper, with its glass.</summary>
    public static Model Hatch()
    {
        var drop = HatchHinge.Y - Waist + 0.05f;
        var panel = Solids.Box(Width - 0.16f, 0.05f, 0.62f, 0.02f).Turn(70, 0).Move(0, -drop * 0.45f, -0.28f)
            .Paint(Palette.PaintBase).Shine(0.5f);
        var glass = Solids.Box(Width - 0.36f, 0.03f, 0.45f, 0.02f).Turn(62, 0).Move(0, -0.2f, -0.18f)
            .Paint(Palette.CabGlass).Shine(0.8f);
        var lower = Solids.Box(Width - 0.1f, 0.4f, 0.06f, 0.03f).Move(0, -drop - 0.2f, -0.55f).Paint(Palette.PaintBase);
        return Parts.Assemble("car.hatch", Shape.Merge(panel, lower).Part("paint"), glass.Part("glass", Glass));
    }

    public static Model Wheel() => Parts.Assemble("car.wheel", WheelShape().Part("wheel"));

    /// <summary>The steering wheel, a rim round its column's axis (local y), its top along local z.</summary>
    public static Model SteeringWheel()
    {
        var rim = Solids.Ring(0.16f, 0.19f, 0.03f, 16).Paint(Palette.Polymer);
        var hub = Loft.Cylinder(0.05f, 0.05f, 8).Move(0, -0.02f, 0).Paint(Palette.Gunmetal);
        var spokes = Solids.Box(0.32f, 0.02f, 0.03f).Paint(Palette.Polymer);
        spokes.Add(Solids.Box(0.03f, 0.02f, 0.16f).Move(0, 0, -0.08f).Paint(Palette.Polymer));
        var mark = Solids.Box(0.03f, 0.035f, 0.03f).Move(0, 0, 0.175f).Paint(Palette.Steel);
        return Parts.Assemble("car.steering", Shape.Merge(rim, hub, spokes, mark).Part("wheel"));
    }

    /// <summary>A dial's needle, pointing up from its pivot at rest; it turns about local z.</summary>
    public static Model Needle(float radius)
    {
        var needle = Solids.Box(0.006f, radius * 0.85f, 0.004f).Move(0, radius * 0.4f, 0).Paint(Palette.Needle).Glow(0.8f);
        return Parts.Assemble("car.needle", needle.Part("needle"));
    }

    /// <summary>A warning lamp's face on the cluster, in its colour; it glows when lit.</summary>
    public static Model WarningLamp(Color color)
    {
        var face = Solids.Box(0.032f, 0.022f, 0.004f, 0.002f).Paint(color).Glow(1);
        return Parts.Assemble("car.warning", face.Part("face"));
    }

    /// <summary>An arrow lamp of the cluster, pointing left (or right when mirrored).</summary>
    public static Model Arrow(bool right)
    {
        var arrow = new Shape();
        var tip = arrow.AddPoint(new Vector3(right ? 0.022f : -0.022f, 0, -0.003f));
        var top = arrow.AddPoint(new Vector3(0, 0.016f, -0.003f));
        var bottom = arrow.AddPoint(new Vector3(0, -0.016f, -0.003f));
        if (right)
            arrow.AddTriangle(tip, bottom, top);
        else
            arrow.AddTriangle(tip, top, bottom);
        arrow.Paint(Palette.FuelGreen * 1.4f).Glow(1);
        return Parts.Assemble(right ? "car.arrow.right" : "car.arrow.left", arrow.TwoSided().Part("arrow"));
    }

    /// <summary>The gear stick, from its boot at the floor up to the knob.</summary>
    public static Model Stick()
    {
        var rod = Loft.Cylinder(0.012f, 0.22f, 6).Paint(Palette.Steel);
        var knob = Loft.Ball(0.03f, 6, 4).Move(0, 0.23f, 0).Paint(Palette.Polymer);
        return Parts.Assemble("car.stick", Shape.Merge(rod, knob).Part("stick"));
    }

    /// <summary>The glove compartment's lid, hanging from its hinge at the bottom.</summary>
    public static Model GloveLid()
    {
        var lid = Solids.Box(0.4f, 0.14f, 0.03f, 0.01f).Move(0, 0.07f, 0).Paint(Palette.CarInterior * 1.2f);
        var catcher = Solids.Box(0.08f, 0.015f, 0.02f).Move(0, 0.12f, -0.02f).Paint(Palette.Steel);
        return Parts.Assemble("car.glove", Shape.Merge(lid, catcher).Part("lid"));
    }

    /// <summary>A lamp's glass, facing along +z (a back lamp is turned to face -z); its colour glows.</summary>
    public static Model LampGlass((Vector3 Size, Color Color) look)
    {
        var (size, color) = look;
        var glass = Solids.Box(size, MathF.Min(size.Y, size.X) * 0.3f).Paint(color).Glow(1).Shine(0.6f);
        return Parts.Assemble("car.lamp", glass.Part("glass"));
    }

    /// <summary>A soft halo that faces the camera, for a lamp's flare.</summary>
    public static Model Halo((Color Color, Texture Dot) look)
    {
        var (color, dot) = look;
        var halo = new Shape();
        var a = halo.AddPoint(new Vector3(-0.5f, -0.5f, 0));
        var b = halo.AddPoint(new Vector3(0.5f, -0.5f, 0));
        var c = halo.AddPoint(new Vector3(0.5f, 0.5f, 0));
        var d = halo.AddPoint(new Vector3(-0.5f, 0.5f, 0));
        halo.AddQuad(a, d, c, b).Paint(color);
        var material = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = dot, DoubleSided = true };
        return Parts.Assemble("car.halo", halo.Part("halo", material));
    }

    /// <summary>The driver: shoulders and chest in a jacket, a head with short hair; the arms are their own parts.</summary>
    public static Model Driver()
    {
        var chest = Solids.Box(0.44f, 0.5f, 0.24f, 0.08f).Move(0, -0.42f, -0.02f).Paint(Palette.TruckPaint * 0.8f);
        var neck = Loft.Cylinder(0.05f, 0.1f, 6).Move(0, -0.18f, 0).Paint(Palette.Skin);
        var head = Loft.Ball(0.11f, 8, 5).Paint(Palette.Skin);
        var hair = Loft.Ball(0.115f, 8, 4).Cut(-Vector3.UnitY, -0.02f).Move(0, 0.02f, -0.01f).Paint(Palette.BearCoat);
        return Parts.Assemble("car.driver", Shape.Merge(chest, neck, head, hair).Part("driver"));
    }

    /// <summary>A forearm, a metre long along +z at scale 1, and a gloved hand.</summary>
    public static Model Forearm()
    {
        var arm = Solids.Box(0.08f, 0.08f, 1, 0.02f).Move(0, 0, 0.5f).Paint(Palette.TruckPaint * 0.8f);
        return Parts.Assemble("car.forearm", arm.Part("arm"));
    }

    public static Model Hand()
    {
        var hand = Loft.Ball(0.045f, 6, 4).Scale(1, 0.8f, 1.2f).Paint(Palette.Polymer);
        return Parts.Assemble("car.hand", hand.Part("hand"));
    }

    // The painted shell, less the openings: the wings and nose, the back quarters, the sills under the doors, and
    // the roof with its pillars.
    private static Shape PaintShape()
    {
        var lowerHeight = Waist - Sill;
        var front = Solids.Box(Width, lowerHeight, Length / 2 - DoorFront, 0.1f)
            .Move(0, Sill + lowerHeight / 2, (Length / 2 + DoorFront) / 2);
        front.Warp(point => point.Z > 1.5f ? point with { Y = point.Y - (point.Z - 1.5f) * (point.Y - Sill) * 0.35f } : point);
        var back = Solids.Box(Width, lowerHeight, DoorBack + Length / 2, 0.1f)
            .Move(0, Sill + lowerHeight / 2, (DoorBack - Length / 2) / 2);
        var sills = Solids.Box(Width, 0.12f, DoorFront - DoorBack, 0.04f).Move(0, Sill + 0.06f, (DoorFront + DoorBack) / 2);
        var pillars = Solids.Box(0.08f, Roof - Waist, 0.1f, 0.02f).Move(-Width / 2 + 0.12f, (Roof + Waist) / 2, DoorFront - 0.02f)
            .Mirrored();
        pillars.Warp(point => point with { Z = point.Z - (point.Y - Waist) * 0.9f });
        var roof = Solids.Box(Width - 0.2f, 0.06f, 0.25f - RoofBack, 0.03f).Move(0, Roof - 0.03f, (0.25f + RoofBack) / 2);
        var rearPillars = Solids.Box(0.1f, Roof - Waist, 0.3f, 0.02f).Move(-Width / 2 + 0.12f, (Roof + Waist) / 2, RoofBack - 0.05f)
            .Mirrored();
        rearPillars.Warp(point => point with { Z = point.Z - (Roof - point.Y) * 0.6f });
        return Shape.Merge(front, back, sills, pillars, roof, rearPillars).Paint(Palette.PaintBase).Shine(0.5f);
    }

    // Bumpers, grille, arches, mirrors and the plate.
    private static Shape TrimShape()
    {
        var bumper = Solids.Box(Width + 0.04f, 0.18f, 0.16f, 0.06f).Move(0, Sill + 0.1f, Length / 2 - 0.02f)
            .Paint(Palette.Polymer);
        var rearBumper = Solids.Box(Width + 0.04f, 0.2f, 0.16f, 0.06f).Move(0, Sill + 0.12f, -Length / 2 + 0.02f)
            .Paint(Palette.Polymer);
        var grille = Solids.Box(0.8f, 0.1f, 0.04f, 0.02f).Move(0, 0.2f, Length / 2 - 0.04f).Paint(Palette.Gunmetal * 0.6f);
        var plate = Solids.Box(0.5f, 0.11f, 0.02f).Move(0, 0.12f, -Length / 2 - 0.07f).Paint(Palette.FlowerWhite);
        var mirrors = Solids.Box(0.14f, 0.09f, 0.1f, 0.03f).Move(-Width / 2 - 0.05f, Waist + 0.08f, DoorFront - 0.12f)
            .Paint(Palette.Polymer).Mirrored();
        var shape = Shape.Merge(bumper, rearBumper, grille, plate, mirrors);
        foreach (var z in (ReadOnlySpan<float>)[Wheelbase / 2, -Wheelbase / 2])
        {
            var arch = Solids.Box(0.06f, 0.08f, 0.85f, 0.03f).Move(-Width / 2 - 0.01f, 0.28f, z).Paint(Palette.Polymer);
            arch.Warp(point => point with { Y = point.Y - MathF.Pow((point.Z - z) / 0.42f, 2) * 0.22f });
            shape.Add(arch.Mirrored());
        }

        return shape;
    }

    // The screen, the quarter lights and the cabin's dark glass behind the doors.
    private static Shape GlassShape()
    {
        var screen = Solids.Box(Width - 0.26f, 0.02f, 0.86f, 0.01f).Turn(50, 0)
            .Move(0, (Waist + Roof) / 2, (ScreenFoot + 0.25f) / 2 + 0.02f).Paint(Palette.CabGlass).Shine(0.9f);
        var quarters = Solids.Box(0.04f, Roof - Waist - 0.12f, 0.8f, 0.02f)
            .Move(-Width / 2 + 0.12f, (Roof + Waist - 0.1f) / 2, (DoorBack + RoofBack) / 2 + 0.1f).Paint(Palette.CabGlass)
            .Shine(0.8f).Mirrored();
        return Shape.Merge(screen, quarters);
    }

    // Floor, seats, the dashboard with its cluster and the console, all seen through the glass and from the seat.
    private static Shape CabinShape()
    {
        var floor = Solids.Box(Width - 0.12f, 0.04f, DoorFront - DoorBack + 0.9f).Move(0, Sill + 0.12f, -0.1f)
            .Paint(Palette.CarInterior * 0.7f);
        var dash = Solids.Box(Width - 0.14f, 0.22f, 0.42f, 0.06f).Move(0, Waist + 0.02f, 0.62f).Paint(Palette.CarInterior);
        dash.Add(Solids.Box(Width - 0.3f, 0.28f, 0.3f, 0.04f).Move(0, 0.24f, 0.7f).Paint(Palette.CarInterior * 0.9f));
        var hood = Solids.Box(0.56f, 0.08f, 0.14f, 0.03f).Move(Cluster.X, Cluster.Y + 0.12f, Cluster.Z - 0.02f)
            .Paint(Palette.CarInterior * 0.8f);
        var face = Solids.Box(0.56f, 0.22f, 0.02f, 0.01f).Move(Cluster + new Vector3(0, -0.01f, 0.012f))
            .Paint(Palette.GaugeFace);
        foreach (var (at, radius) in Dials)
        {
            var bezel = Solids.Ring(radius, radius + 0.008f, 0.012f, 16).Turn(90, 0)
                .Move(Cluster + new Vector3(at.X, at.Y, -0.002f)).Paint(Palette.Steel);
            face.Add(bezel);
            for (var tick = 0; tick <= 8; tick++)
            {
                var angle = (-135 + tick * 33.75f) * Scalar.ToRadians;
                var (sin, cos) = MathF.SinCos(angle);
                face.Add(Solids.Box(0.004f, radius * 0.18f, 0.003f).Turn(0, 0, -angle * Scalar.ToDegrees)
                    .Move(Cluster + new Vector3(at.X + sin * radius * 0.82f, at.Y + cos * radius * 0.82f, -0.001f))
                    .Paint(Palette.FlowerWhite).Glow(0.6f));
            }
        }

        var console = Solids.Box(0.24f, 0.28f, 0.7f, 0.04f).Move(0, 0.02f, 0.25f).Paint(Palette.CarInterior * 0.85f);
        var boot = Loft.Cylinder(0.06f, 0.06f, 8, 0.03f).Move(GearStick - new Vector3(0, 0.03f, 0)).Paint(Palette.Polymer);
        var column = Loft.Cylinder(0.035f, 0.32f, 8).Move(0, -0.32f, 0).Turn(ColumnPitch, 0).Move(Column)
            .Paint(Palette.Polymer);
        var seats = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[Eyes.X, -Eyes.X])
        {
            seats.Add(Solids.Box(0.5f, 0.14f, 0.5f, 0.05f).Move(x, 0.08f, -0.35f).Paint(Palette.CarInterior * 1.3f));
            var back = Solids.Box(0.5f, 0.65f, 0.12f, 0.05f).Move(x, 0.45f, -0.62f).Paint(Palette.CarInterior * 1.3f);
            back.Warp(point => point with { Z = point.Z - (point.Y - 0.12f) * 0.18f });
            seats.Add(back);
            seats.Add(Solids.Box(0.26f, 0.18f, 0.1f, 0.04f).Move(x, 0.92f, -0.78f).Paint(Palette.CarInterior * 1.3f));
        }

        seats.Add(Solids.Box(Width - 0.3f, 0.14f, 0.45f, 0.05f).Move(0, 0.08f, -1.15f).Paint(Palette.CarInterior * 1.2f));
        seats.Add(Solids.Box(Width - 0.3f, 0.55f, 0.12f, 0.05f).Move(0, 0.42f, -1.4f).Paint(Palette.CarInterior * 1.2f));
        var headliner = Solids.Box(Width - 0.24f, 0.02f, 0.25f - RoofBack, 0.01f).Move(0, Roof - 0.07f, (0.25f + RoofBack) / 2)
            .Paint(Palette.Putty);
        return Shape.Merge(floor, dash, hood, face, console, boot, column, seats, headliner);
    }

    private static Shape WheelShape()
    {
        var tyre = Loft.Cylinder(WheelRadius, WheelWidth, 14).Move(0, -WheelWidth / 2, 0).Turn(0, 0, 90).Paint(Palette.Tyre);
        var rim = Loft.Cylinder(0.2f, WheelWidth + 0.02f, 10).Move(0, -WheelWidth / 2 - 0.01f, 0).Turn(0, 0, 90)
            .Paint(Palette.Steel).Shine(0.7f);
        var shape = Shape.Merge(tyre, rim);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            var angle = spoke * 72f;
            shape.Add(Solids.Box(WheelWidth + 0.05f, 0.16f, 0.05f).Move(0, 0.08f, 0).Turn(angle, 0).Paint(Palette.Gunmetal));
        }

        for (var block = 0; block < 14; block++)
            shape.Add(Solids.Box(WheelWidth - 0.02f, 0.04f, 0.09f).Move(0, WheelRadius + 0.004f, 0).Turn(block * 360f / 14, 0)
                .Paint(Palette.Tyre * 0.8f));
        return shape;
    }
}
