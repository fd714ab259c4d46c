using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The airstrip's pieces: the tarmac runway with its white markings, the tin hangar with its doors pushed open, the
/// windsock on its mast and the low lamps along the runway's edges. Each stands on the ground at its origin; the
/// runway runs along z, the hangar's open front faces +z.
/// </summary>
public static class Airfield
{
    public const float RunwayLength = 380;
    public const float RunwayWidth = 22;

    private const float Paint = 0.025f;
    private const float Tarmac = 0.05f;

    public const float HangarWidth = 17;
    public const float HangarDepth = 15;
    public const float HangarHeight = 7.5f;

    public static Model Runway() => Parts.Assemble("runway",
        Solids.Box(RunwayWidth, Tarmac, RunwayLength).Move(0, Tarmac / 2, 0).Paint(Palette.Asphalt).Part("tarmac"),
        Markings().Part("markings"));

    public static Model Hangar() => Parts.Assemble("hangar",
        Arch().Part("arch"),
        HangarEnds().Part("ends"));

    public static Model WindsockMast() => Parts.Assemble("windsock.mast", Mast().Part("mast"));

    /// <summary>The sock alone, its mouth at the origin, streaming out along +z and sagging a little.</summary>
    public static Model Sock() => Parts.Assemble("windsock.sock", SockShape().Part("sock"));

    public static Model EdgeLamp() => Parts.Assemble("runway lamp",
        Loft.Cylinder(0.06f, 0.35f, 6).Paint(Palette.Gunmetal).Part("post"),
        Loft.Ball(0.1f, 6, 3).Move(0, 0.42f, 0).Paint(Palette.Headlamp).Glow(0.9f).Part("lens"));

    /// <summary>The flood lamp over the hangar's door: a post, an arm and the lamp's head, its lens at <see cref="FloodHead"/>.</summary>
    public static Model FloodPost() => Parts.Assemble("flood lamp",
        Loft.Cylinder(0.1f, 6, 6).Paint(Palette.Gunmetal).Part("post"),
        Solids.Box(0.5f, 0.3f, 0.5f, 0.05f).Move(FloodHead + new Vector3(0, 0.15f, 0)).Paint(Palette.Gunmetal)
            .Add(Solids.Box(0.42f, 0.04f, 0.42f).Move(FloodHead).Paint(Palette.Headlamp).Glow(0.6f)).Part("head"));

    public static Vector3 FloodHead => new(0, 6, 0.35f);

    private static Shape Markings()
    {
        var marks = new Shape();
        var top = Tarmac + Paint / 2;
        Shape Stripe(float width, float length, float x, float z) =>
            Solids.Box(width, Paint, length).Move(x, top, z).Paint(Palette.RunwayPaint);

        // The edges, the dashed centre line, the threshold's bars at each end and the touchdown marks.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            marks.Add(Stripe(0.45f, RunwayLength - 4, side * (RunwayWidth / 2 - 0.8f), 0));
        for (var z = -RunwayLength / 2 + 60; z < RunwayLength / 2 - 55; z += 24)
            marks.Add(Stripe(0.6f, 12, 0, z));
        foreach (var end in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var bar = 0; bar < 8; bar++)
            {
                var x = (bar - 3.5f) * 2.1f + (bar >= 4 ? 1.2f : -1.2f);
                marks.Add(Stripe(1.1f, 18, x, end * (RunwayLength / 2 - 12)));
            }

            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                marks.Add(Stripe(3, 24, side * 4.5f, end * (RunwayLength / 2 - 90)));
        }

        return marks;
    }

    // A half round of corrugated tin: ribbed panels round the arch, a little darker near the ground.
    private static Shape Arch()
    {
        const int Panels = 12;
        var radius = HangarWidth / 2;
        var arch = new Shape();
        for (var i = 0; i < Panels; i++)
        {
            var angle = (i + 0.5f) / Panels * MathF.PI;
            var (sin, cos) = MathF.SinCos(angle);
            var width = MathF.PI * radius / Panels + 0.05f;
            var panel = Solids.Box(width, 0.08f, HangarDepth).Turn(0, 0, 90 - angle * Scalar.ToDegrees)
                .Move(cos * radius, sin * HangarHeight, 0).Paint(i % 2 == 0 ? Palette.HangarTin : Palette.HangarTin * 0.93f);
            arch.Add(panel);
        }

        foreach (var z in (ReadOnlySpan<float>)[-HangarDepth / 2 + 0.1f, 0, HangarDepth / 2 - 0.1f])
        {
            for (var i = 0; i < Panels; i++)
            {
                var angle = (i + 0.5f) / Panels * MathF.PI;
                var (sin, cos) = MathF.SinCos(angle);
                arch.Add(Solids.Box(MathF.PI * radius / Panels + 0.1f, 0.14f, 0.16f)
                    .Turn(0, 0, 90 - angle * Scalar.ToDegrees).Move(cos * (radius + 0.05f), sin * (HangarHeight + 0.05f), z)
                    .Paint(Palette.AirframeStripe));
            }
        }

        return arch;
    }

    // The back wall closes the half round; at the front the two doors stand pushed aside, with a slab before them.
    private static Shape HangarEnds()
    {
        var outline = Enumerable.Range(0, 13).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i / 12f * MathF.PI);
            return new Vector2(cos * HangarWidth / 2, sin * HangarHeight);
        }).ToArray();
        var back = Extrude.Outline(0.15f, outline).Move(0, 0, -HangarDepth / 2).Paint(Palette.HangarTin * 0.85f);
        var doors = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            doors.Add(Solids.Box(3.4f, 4.6f, 0.12f, 0.02f).Move(side * (HangarWidth / 2 - 1.2f), 2.3f, HangarDepth / 2 + 0.2f)
                .Paint(Palette.TruckPaint));
            doors.Add(Solids.Box(3.4f, 0.12f, 0.16f).Move(side * (HangarWidth / 2 - 1.2f), 4.6f, HangarDepth / 2 + 0.2f)
                .Paint(Palette.Steel));
        }

        var slab = Solids.Box(HangarWidth + 2, 0.12f, HangarDepth + 8, 0.02f).Move(0, 0.06f, 4).Paint(Palette.Stone);
        var sign = Solids.Box(6, 0.9f, 0.1f, 0.03f).Move(0, HangarHeight - 1.6f, HangarDepth / 2 + 0.05f)
            .Paint(Palette.AirframeStripe);
        sign.Add(Solids.Box(5.2f, 0.16f, 0.04f).Move(0, HangarHeight - 1.6f, HangarDepth / 2 + 0.11f)
            .Paint(Palette.RunwayPaint));
        var bench = Solids.Box(3, 0.9f, 0.8f, 0.03f).Move(-HangarWidth / 2 + 3, 0.45f, -HangarDepth / 2 + 1).Paint(Palette.Wood);
        var drums = Loft.Cylinder(0.3f, 0.9f, 8).Move(HangarWidth / 2 - 2.4f, 0.12f, -HangarDepth / 2 + 1.2f)
            .Paint(Palette.MedRed);
        drums.Add(Loft.Cylinder(0.3f, 0.9f, 8).Move(HangarWidth / 2 - 3.1f, 0.12f, -HangarDepth / 2 + 1.1f)
            .Paint(Palette.TruckPaint));
        return Shape.Merge(back, doors, slab, sign, bench, drums);
    }

    private static Shape Mast()
    {
        var pole = Loft.Cylinder(0.07f, 6.2f, 6).Paint(Palette.Steel);
        var hoop = Solids.Ring(0.34f, 0.4f, 0.04f, 10).Turn(90, 0).Move(0, 6, 0.1f).Paint(Palette.Steel);
        var foot = Solids.Box(0.6f, 0.2f, 0.6f, 0.04f).Move(0, 0.1f, 0).Paint(Palette.Stone);
        return Shape.Merge(pole, hoop, foot);
    }

    private static Shape SockShape()
    {
        var sock = new Shape();
        const int Bands = 5;
        const float Long = 2.4f;
        for (var band = 0; band < Bands; band++)
        {
            var (from, to) = (band / (float)Bands, (band + 1) / (float)Bands);
            var piece = Loft.Cylinder(float.Lerp(0.36f, 0.16f, from), Long / Bands, 10, float.Lerp(0.36f, 0.16f, to))
                .Turn(90, 0).Move(0, 0, from * Long).Paint(band % 2 == 0 ? Palette.WindsockOrange : Palette.RunwayPaint);
            sock.Add(piece);
        }

        sock.Warp(point => point with { Y = point.Y - point.Z * point.Z * 0.05f });
        return sock.TwoSided().Sway(0.5f);
    }
}
