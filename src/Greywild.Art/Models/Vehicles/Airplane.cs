using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// The small high-winged plane of the opening flight: a cream fuselage with a red stripe, wings on struts over the
/// cabin, a tail with its fin, fixed wheels and a two-bladed propeller (the part "propeller", which spins about z).
/// Its nose points along +z; the origin is the middle of the cabin floor, where the passenger sits by the open door.
/// </summary>
public static class Airplane
{
    private const float Length = 8.4f;
    private const float Span = 11;
    private const float Chord = 1.6f;
    private const float CabinHeight = 1.5f;
    private const float WingHeight = 1.9f;

    /// <summary>Metres from the origin to the propeller's hub, along +z.</summary>
    public const float NoseAhead = 3.3f;

    public static Model Make() => Parts.Assemble("airplane",
        Fuselage().Part("fuselage"),
        Wings().Part("wings"),
        Tail().Part("tail"),
        Gear().Part("gear"),
        Propeller().Part("propeller"));

    /// <summary>The plane without its propeller, which spins apart from it at <see cref="Hub"/>.</summary>
    public static Model Body() => Parts.Assemble("airplane.body",
        Fuselage().Part("fuselage"),
        Wings().Part("wings"),
        Tail().Part("tail"),
        Gear().Part("gear"));

    /// <summary>The spinner and blades alone, at the origin, for a separate spinning entity.</summary>
    public static Model PropellerOnly() => Parts.Assemble("airplane.propeller", Propeller(atOrigin: true)
        .Part("propeller"));

    /// <summary>Where the pilot's eyes are, in the left seat; and where the fuel gauge's needle turns.</summary>
    public static Vector3 PilotEyes => new(-0.3f, 1.28f, 0.35f);

    public static Vector3 FuelGauge => new(0.22f, DialHeight, PanelZ - PanelDepth / 2 - 0.012f);

    /// <summary>The wing tips' lamps, the tail's and the landing lamp in the left wing's leading edge.</summary>
    public static Vector3 LeftTip => new(-Span / 2 + 0.05f, WingHeight, 0.9f);

    public static Vector3 RightTip => new(Span / 2 - 0.05f, WingHeight, 0.9f);

    public static Vector3 TailTip => new(0, 2.5f, -Length + NoseAhead + 0.2f);

    public static Vector3 LandingLamp => new(-2.2f, WingHeight - 0.02f, 1.32f);

    /// <summary>Where the fuel cap sits, on the left wing's root; the filler stands under it.</summary>
    public static Vector3 FuelCap => new(-1.4f, WingHeight + 0.09f, 0.5f);

    private const float PanelZ = 1.45f;
    private const float DialHeight = 0.9f;
    private const float PanelDepth = 0.1f;

    /// <summary>
    /// The cabin as the pilot sees it: the instrument panel with its three dials under a glare shield, the yoke, the
    /// windscreen's frame and the top of the cowling ahead; and the lamps and fuel cap seen from outside.
    /// </summary>
    public static Model Cockpit() => Parts.Assemble("airplane.cockpit",
        Panel().Part("panel"),
        Lamps().Part("lamps"));

    /// <summary>The needle of the fuel gauge, pointing along +y from its pivot.</summary>
    public static Model Needle() => Parts.Assemble("airplane.needle",
        Solids.Box(0.012f, 0.068f, 0.004f).Move(0, 0.028f, 0).Paint(Palette.WindsockOrange).Glow(0.7f).Part("needle"));

    /// <summary>The pilot, seen through the windows from outside: shoulders, a head and a leather cap.</summary>
    public static Model Pilot() => Parts.Assemble("airplane.pilot", Figure().Part("pilot"));

    /// <summary>
    /// The crashed plane, lying on its belly: the fuselage crumpled at the nose and blackened, the wing snapped at
    /// the right root and down on the ground, the tail twisted, the propeller bent. Its origin is the belly.
    /// </summary>
    public static Model Wreck() => Parts.Assemble("airplane.wreck", WreckShape().Part("wreck"));

    private static Shape Panel()
    {
        var panel = Solids.Box(1.12f, 0.3f, PanelDepth, 0.02f).Move(0, DialHeight - 0.02f, PanelZ).Paint(Palette.Polymer);
        var shield = Solids.Box(1.16f, 0.05f, 0.26f, 0.02f).Move(0, DialHeight + 0.15f, PanelZ + 0.06f).Paint(Palette.Polymer * 0.8f);
        var face = PanelZ - PanelDepth / 2 - 0.004f;
        foreach (var (x, y, rim) in (ReadOnlySpan<(float, float, Color)>)
                 [(-0.3f, DialHeight, Palette.Steel), (-0.06f, DialHeight, Palette.Steel), (0.22f, DialHeight, Palette.MedRed)])
        {
            panel.Add(Loft.Cylinder(0.085f, 0.01f, 14).Turn(-90, 0).Move(x, y, face).Paint(Palette.Gunmetal * 0.4f));
            panel.Add(Solids.Ring(0.078f, 0.092f, 0.012f, 14).Turn(-90, 0).Move(x, y, face - 0.002f).Paint(rim));
        }

        // The speed and height dials' needles stand still: only the fuel's is a moving part.
        panel.Add(Solids.Box(0.006f, 0.06f, 0.004f).Turn(0, 0, 40).Move(-0.3f, DialHeight + 0.02f, face - 0.012f)
            .Paint(Palette.Cloth).Glow(0.4f));
        panel.Add(Solids.Box(0.006f, 0.06f, 0.004f).Turn(0, 0, -25).Move(-0.06f, DialHeight + 0.02f, face - 0.012f)
            .Paint(Palette.Cloth).Glow(0.4f));
        var column = Loft.Cylinder(0.025f, 0.35f, 6).Turn(-90, 0).Move(PilotEyes.X, 0.76f, PanelZ - 0.4f)
            .Paint(Palette.Gunmetal);
        var yoke = Solids.Box(0.34f, 0.04f, 0.04f, 0.01f).Move(PilotEyes.X, 0.76f, PanelZ - 0.42f).Paint(Palette.Polymer);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            yoke.Add(Solids.Box(0.04f, 0.12f, 0.04f, 0.01f).Move(PilotEyes.X + side * 0.16f, 0.82f, PanelZ - 0.42f)
                .Paint(Palette.Polymer));
        }
        var hood = Solids.Box(0.9f, 0.06f, 1.5f, 0.03f).Turn(-8, 0).Move(0, DialHeight + 0.1f, PanelZ + 0.85f).Paint(Palette.Airframe);
        var frame = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            frame.Add(Rod(new Vector3(side * 0.56f, DialHeight + 0.12f, PanelZ + 0.1f), new Vector3(side * 0.6f, WingHeight - 0.1f, 0.9f),
                0.03f).Paint(Palette.Airframe));
        }

        frame.Add(Solids.Box(1.2f, 0.06f, 0.06f).Move(0, WingHeight - 0.1f, 0.95f).Paint(Palette.Airframe));
        var seats = Solids.Box(0.46f, 0.7f, 0.12f, 0.04f).Move(-0.3f, 0.7f, -0.2f).Paint(Palette.Leather).Mirrored();
        return Shape.Merge(panel, shield, column, yoke, hood, frame, seats);
    }

    private static Shape Lamps()
    {
        var red = Loft.Ball(0.07f).Move(LeftTip).Paint(Palette.NavRed).Glow(0.9f);
        var green = Loft.Ball(0.07f).Move(RightTip).Paint(Palette.NavGreen).Glow(0.9f);
        var tail = Loft.Ball(0.05f).Move(TailTip).Paint(Palette.Headlamp).Glow(0.8f);
        var landing = Loft.Cylinder(0.09f, 0.04f, 8).Turn(90, 0).Move(LandingLamp).Paint(Palette.Headlamp).Glow(0.3f);
        var cap = Loft.Cylinder(0.07f, 0.04f, 8).Move(FuelCap).Paint(Palette.MedRed);
        return Shape.Merge(red, green, tail, landing, cap);
    }

    private static Shape Figure()
    {
        var body = Solids.Box(0.42f, 0.5f, 0.26f, 0.08f).Move(0, -0.55f, -0.05f).Paint(Palette.Leather);
        var head = Loft.Ball(0.12f, 8, 5).Move(0, -0.05f, 0).Paint(Palette.Skin);
        var cap = Loft.Ball(0.13f, 8, 4).Scale(1, 0.7f, 1).Move(0, 0.02f, -0.01f).Paint(Palette.Leather * 0.8f);
        var goggles = Solids.Box(0.2f, 0.05f, 0.03f, 0.01f).Move(0, 0.03f, 0.11f).Paint(Palette.Gunmetal);
        return Shape.Merge(body, head, cap, goggles);
    }

    private static Shape WreckShape()
    {
        // The nose pushed in and down, the whole skin sooted in patches.
        var body = Fuselage().Warp(point => point.Z > 1.2f
            ? point with { Z = 1.2f + (point.Z - 1.2f) * 0.6f, Y = point.Y - (point.Z - 1.2f) * 0.18f }
            : point);
        body.Move(0, -0.02f, 0);
        var leftWing = Solids.Box(Span / 2, 0.16f, Chord, 0.05f).Move(-Span / 4, 0, 0).Turn(0, 6, -8)
            .Move(-0.3f, WingHeight - 0.2f, 0.4f).Paint(Palette.Airframe);
        var rightWing = Solids.Box(Span / 2 - 0.6f, 0.16f, Chord, 0.05f).Move(Span / 4, 0, 0).Turn(0, -18, 12)
            .Move(0.9f, 0.08f, 0.2f).Paint(Palette.Airframe);
        rightWing.Paint(Palette.AirframeStripe, (point, _) => point.X > Span / 2 - 0.6f);
        var tail = Tail().Move(0, 0, Length - NoseAhead - 0.55f).Turn(0, 28, 14).Move(0.4f, -0.25f, -Length + NoseAhead + 0.9f);
        var prop = Solids.Box(2.1f, 0.16f, 0.04f, 0.02f).Warp(point => point with { Z = point.Z - point.X * point.X * 0.12f })
            .Turn(0, 0, 30).Move(0.1f, 0.45f, NoseAhead - 0.7f).Paint(Palette.Gunmetal * 0.45f);
        var wreck = Shape.Merge(body, leftWing, rightWing, tail, prop);
        wreck.Paint(Palette.Charcoal, (point, normal) =>
            MathF.Sin(point.X * 3.1f + point.Z * 1.7f) + MathF.Sin(point.Z * 2.3f - point.Y * 4) > 0.7f);
        return wreck;
    }

    /// <summary>A body tapering to the tail, its cabin windows dark, with a stripe along each side.</summary>
    private static Shape Fuselage()
    {
        Vector3[] spine =
        [
            new(0, 0.75f, NoseAhead - 0.1f),
            new(0, 0.8f, 2.2f),
            new(0, 0.85f, 0.4f),
            new(0, 0.95f, -1.8f),
            new(0, 1.2f, -Length + NoseAhead),
        ];
        float[] half = [0.45f, 0.62f, 0.68f, 0.45f, 0.14f];
        float[] tall = [0.45f, 0.7f, CabinHeight / 2 + 0.1f, 0.5f, 0.18f];
        var body = Loft.Along(spine, t =>
        {
            var at = t * (half.Length - 1);
            var i = Math.Min((int)at, half.Length - 2);
            var blend = at - i;
            return new Vector2(float.Lerp(half[i], half[i + 1], blend), float.Lerp(tall[i], tall[i + 1], blend));
        }, 10).Paint(Palette.Airframe);
        body.Paint(Palette.AirframeStripe, (point, normal) => MathF.Abs(normal.X) > 0.6f && point.Y is > 0.7f and < 0.9f);
        body.Paint(Palette.Gunmetal * 0.6f,
            (point, normal) => MathF.Abs(normal.X) > 0.5f && point.Y > 1.05f && point.Z is > -0.4f and < 1.9f);
        var cowl = Loft.Cylinder(0.46f, 0.5f, 10, 0.36f).Turn(90, 0).Move(0, 0.75f, NoseAhead - 0.5f)
            .Paint(Palette.Gunmetal);
        return Shape.Merge(body, cowl);
    }

    /// <summary>One straight wing over the cabin, its tips red, held by a strut on each side.</summary>
    private static Shape Wings()
    {
        var wing = Solids.Box(Span, 0.16f, Chord, 0.05f).Move(0, WingHeight, 0.5f).Paint(Palette.Airframe);
        wing.Paint(Palette.AirframeStripe, (point, _) => MathF.Abs(point.X) > Span / 2 - 0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            wing.Add(Rod(new Vector3(side * 0.6f, 0.35f, 0.6f), new Vector3(side * 2.8f, WingHeight - 0.05f, 0.6f), 0.05f)
                .Paint(Palette.Steel));
        }

        return wing;
    }

    /// <summary>The tailplane and the fin, the fin striped.</summary>
    private static Shape Tail()
    {
        var tailZ = -Length + NoseAhead + 0.55f;
        var plane = Solids.Box(3.4f, 0.08f, 0.9f, 0.03f).Move(0, 1.2f, tailZ).Paint(Palette.Airframe);
        var fin = Side(0.08f, new Vector2(-0.6f, 0), new Vector2(0.5f, 0), new Vector2(0.1f, 1.2f),
                new Vector2(-0.45f, 1.2f))
            .Turn(0, 90).Move(0, 1.25f, tailZ).Paint(Palette.AirframeStripe);
        return Shape.Merge(plane, fin);
    }

    /// <summary>Two main wheels on spring legs and a small tail wheel.</summary>
    private static Shape Gear()
    {
        var gear = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wheel = new Vector3(side * 1.1f, -0.55f, 1.1f);
            gear.Add(Rod(new Vector3(side * 0.4f, 0.35f, 1.1f), wheel, 0.05f).Paint(Palette.Steel));
            gear.Add(Loft.Cylinder(0.28f, 0.16f, 10).Turn(0, 0, 90).Move(wheel + new Vector3(side * 0.08f, 0, 0))
                .Paint(Palette.Gunmetal * 0.5f));
        }

        gear.Add(Loft.Ball(0.1f).Move(0, 0.95f, -Length + NoseAhead + 0.3f).Paint(Palette.Gunmetal * 0.5f));
        return gear;
    }

    private static Shape Propeller(bool atOrigin = false)
    {
        var hub = new Vector3(0, 0.75f, NoseAhead + 0.05f);
        var spinner = Loft.Cone(0.16f, 0.3f, 8).Turn(90, 0);
        var blades = Solids.Box(2.1f, 0.16f, 0.04f, 0.02f).Paint(Palette.Gunmetal * 0.45f);
        var shape = Shape.Merge(spinner.Paint(Palette.AirframeStripe), blades);
        return atOrigin ? shape : shape.Move(hub);
    }

    /// <summary>Where the propeller's hub is, for a spinning part placed apart.</summary>
    public static Vector3 Hub => new(0, 0.75f, NoseAhead + 0.05f);
}
