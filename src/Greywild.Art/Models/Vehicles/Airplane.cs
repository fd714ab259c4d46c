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
