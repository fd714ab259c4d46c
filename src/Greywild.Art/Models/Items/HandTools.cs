/*
 * Builds the tools, and holds the handle and wrap helpers that the hand weapons use too. A typical
 * method fixes the z of the head in a constant, places the working end around it, adds a Handle
 * that reaches it and a Wrap at the hand, and gives the named parts to Parts.Assemble. Outlines
 * passed to Side are (z, y) pairs, while Turned takes (radius, distance along the axis). Nothing
 * is kept between calls. Within a method the order matters: warps and cuts work in the coordinates
 * the shape has at that moment, and a later Paint overrides an earlier one on the faces it
 * selects.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>
/// Tools and hand weapons, modelled to be held: the origin is where the right hand grips, +z runs along the handle
/// away from the player and the striking side (edge, face, point) looks down, -y, so that it leads a downward swing.
/// </summary>
public static partial class HandTools
{
    /// <summary>
    /// Shared by Handle and Wrap as their default, and by the hatchet's lashing, so these stay in
    /// proportion when it changes.
    /// </summary>
    private const float HandleRadius = 0.016f;

    /// <summary>A wooden handle along z from just behind the hand to <paramref name="length"/>, swelling at its butt.</summary>
    private static Shape Handle(float length, Color wood, float radius = HandleRadius)
    {
        // The sine is 0 at both ends, so the handle bows by less than 0.008 in between but starts
        // and finishes on the z axis, where the heads are centred. The length is the z of the far
        // end; the whole handle is 0.09 longer.
        var spine = Enumerable.Range(0, 6)
            .Select(i => new Vector3(0, 0.008f * MathF.Sin(i / 5f * MathF.PI), float.Lerp(-0.09f, length, i / 5f)))
            .ToArray();
        // Of the six stations only the butt has t below 0.08. For the default radius it measures
        // 0.02 there, and the handle then thins to about 0.014 at the head.
        return Bent(t => radius * (t < 0.08f ? 1.25f : 1 - t * 0.12f), 8, spine).Paint(wood);
    }

    /// <summary>Leather wound round the handle where the hand holds it.</summary>
    private static Shape Wrap(float from, float to, float radius = HandleRadius + 0.002f) =>
        Turned(new Vector3(0, 0, from), Vector3.UnitZ, 8, new(radius, 0),
            new(radius, to - from)).Paint(Palette.Leather);

    public static Model MetalAxe()
    {
        const float head = 0.56f;
        // The warp thins the head towards its edge: full thickness at y = -0.02 and above, 0.15 of
        // it at y = -0.17, which takes 0.026 down to about 0.004. The steel goes on last so that
        // it covers the iron below y = -0.12.
        var blade = Side(
                0.026f, new(head - 0.03f, 0.045f), new(head + 0.035f, 0.045f), new(head + 0.035f, -0.025f),
                new(head + 0.07f, -0.08f), new(head + 0.1f, -0.13f), new(head + 0.09f, -0.17f),
                    new(head + 0.04f, -0.165f),
                new(head - 0.05f, -0.165f), new(head - 0.09f, -0.17f), new(head - 0.095f, -0.13f),
                    new(head - 0.06f, -0.08f),
                new(head - 0.03f, -0.025f))
            .Warp(point => point with { X = point.X * float.Lerp(1, 0.15f,
                Scalar.Saturate((-0.02f - point.Y) / 0.15f)) })
            .Paint(Palette.Iron)
            .Paint(Palette.Steel, (center, _) => center.Y < -0.12f);
        // This block is the eye around the handle. It is 0.034 wide against a handle about 0.028
        // thick here, and the handle's end stands out 0.025 beyond it.
        blade.Add(Block(new Vector3(0, 0.01f, head), new Vector3(0.034f, 0.07f, 0.07f), 0.008f).Paint(Palette.Iron));
        return Parts.Assemble(
            "metal axe",
            Handle(head + 0.06f, Palette.Wood).As("handle", 0.1f),
            Wrap(-0.06f, 0.1f).As("grip"),
            blade.As("head", 0.8f));
    }

    public static Model StoneHatchet()
    {
        const float head = 0.3f;
        // A knapped wedge: thick where it is bound to the handle, thin along its edge below.
        var stone = Solids.Sphere(1, 1).Scale(0.024f, 0.08f, 0.048f).Displace(0.005f, 0.03f, 11)
            .Cut(Vector3.UnitY, 0.05f)
            .Warp(point => point with { X = point.X * float.Lerp(1, 0.25f, Scalar.Saturate(-point.Y / 0.075f)) })
            .Move(0, -0.045f, head)
            .Paint(Palette.Rock)
            .Paint(Palette.Stone.Mix(Palette.Paper, 0.3f), (center, _) => center.Y < -0.1f);
        var lashing = new Shape();
        foreach (var (at, tilt) in (ReadOnlySpan<(float, float)>)[(head - 0.018f, 18f), (head + 0.018f, -18f),
            (head, 0f)])
        {
            // The ring's profile is centred on the origin so that Turn pivots it about its own
            // middle; moving it first would swing it away from the handle. The tilts of 18 and -18
            // degrees make the first two bands cross.
            lashing.Add(Turned(Vector3.Zero, Vector3.UnitZ, 6, new(HandleRadius * 1.25f, -0.005f),
                new(HandleRadius * 1.25f, 0.005f))
                .Turn(tilt, 0, 0)
                .Move(0, 0, at));
        }

        return Parts.Assemble(
            "stone hatchet",
            Handle(head + 0.05f, Palette.Bark.Mix(Palette.Wood, 0.3f)).As("handle"),
            stone.As("head", 0.2f),
            lashing.Paint(Palette.Rope).As("lashing"));
    }

    public static Model Machete()
    {
        // The lower side alternates between about -0.02 and -0.014 to form finger grooves. The
        // guard block ends at z = 0.08, exactly where the blade starts.
        var grip = Side(
                0.026f, new(-0.085f, -0.018f), new(-0.05f, -0.02f), new(-0.035f, -0.014f), new(-0.02f, -0.02f),
                new(-0.005f, -0.014f), new(0.01f, -0.02f), new(0.025f, -0.014f), new(0.07f, -0.016f),
                    new(0.07f, 0.016f),
                new(-0.07f, 0.018f), new(-0.095f, 0.004f))
            .Paint(Palette.Polymer)
            .Add(Block(new Vector3(0, -0.004f, 0.075f), new Vector3(0.03f, 0.05f, 0.01f), 0.002f)
                .Paint(Palette.Gunmetal));
        // The rivets run from x = -0.015 to 0.015, longer than the grip's thickness of 0.026, so
        // that their ends show on both faces.
        var rivets = Turned(new Vector3(-0.015f, 0, -0.04f), Vector3.UnitX, 8, new(0.004f, 0), new(0.004f, 0.03f))
            .Add(Turned(new Vector3(-0.015f, 0, 0.03f), Vector3.UnitX, 8, new(0.004f, 0), new(0.004f, 0.03f)))
            .Paint(Palette.Brass);

        // The back runs straight and drops to the point; the edge bellies out towards the tip.
        const float start = 0.08f, length = 0.44f;
        // The outline goes out along the back, round the point and home along the edge, so the
        // second loop counts down; counting up would make the polygon cross itself.
        var outline = new List<Vector2>();
        for (var i = 0; i <= 8; i++)
        {
            var s = i / 8f;
            // The back stays at 0.016 until s = 0.75, then falls to 0.006 at s = 1.
            outline.Add(new Vector2(start + length * 0.88f * s, 0.016f - (s > 0.75f ? (s - 0.75f) * 0.04f : 0)));
        }

        outline.Add(new Vector2(start + length, 0.002f));
        for (var i = 8; i >= 0; i--)
        {
            var s = i / 8f;
            // The sine times s puts the belly near the tip: y is -0.028 at the hilt and about
            // -0.045 at s = 0.75. Only s = 1 passes 0.9, where the added 0.02 lifts the edge to
            // about -0.022 to meet the point.
            outline.Add(new Vector2(start + length * 0.96f * s,
                -0.028f - 0.024f * MathF.Sin(MathF.PI * 0.8f * s) * s + (s > 0.9f ? (s - 0.9f) * 0.2f : 0)));
        }

        // Every edge point lies below y = -0.02 and is thinned to 0.35 of the thickness, while the
        // back and the point keep theirs. An edge point raised above that limit would stay blunt.
        var blade = Side(0.005f, [.. outline])
            .Warp(point => point with { X = point.Y < -0.02f ? point.X * 0.35f : point.X })
            .Paint(Palette.Metal)
            .Paint(Palette.Steel, (center, _) => center.Y < -0.025f);
        return Parts.Assemble(
            "machete", grip.As("handle", 0.2f), rivets.As("rivets", 0.7f), blade.As("blade", 0.9f));
    }

    public static Model Pickaxe()
    {
        const float head = 0.62f;
        // The arc's centre is on the handle at z = 0.32, so its middle crosses at 0.65, within the
        // collar, and both ends curve back towards the player, to about z = 0.565 and y = 0.22 on
        // either side.
        var spine = Arc(new Vector3(0, 0, head - 0.3f), Vector3.UnitZ, Vector3.UnitY, 0.33f, -42, 42, 10);
        ReadOnlySpan<Vector2> square = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
        // Thickest at the middle and thinnest at both ends, where the added 0.05 keeps the section
        // from shrinking to nothing.
        var pick = Loft.Along(spine, [.. square],
            t => new Vector2(0.016f, 0.02f) * (MathF.Pow(1 - MathF.Abs(2 * t - 1), 0.6f) + 0.05f))
            .Paint(Palette.Iron)
            .Paint(Palette.Steel, (center, _) => MathF.Abs(center.Y) > 0.17f);
        var collar = Block(new Vector3(0, 0, head + 0.025f), new Vector3(0.034f, 0.05f, 0.04f), 0.005f)
            .Paint(Palette.Iron);
        return Parts.Assemble(
            "pickaxe",
            Handle(head + 0.04f, Palette.Wood).As("handle", 0.1f),
            Wrap(-0.06f, 0.1f).As("grip"),
            pick.Add(collar).As("head", 0.7f));
    }

    /// <summary>A stick with soot-blackened cloth wound round its head and a flame that leans upward.</summary>
    public static Model FireTorch()
    {
        const float top = 0.42f;
        var stick = Rod(new Vector3(0, 0, -0.14f), new Vector3(0, 0, top), 0.016f, 0.02f, 8).Paint(Palette.Bark);
        var cloth = Turned(new Vector3(0, 0, top - 0.13f), Vector3.UnitZ, 7, new(0.024f, 0), new(0.032f, 0.05f),
            new(0.034f, 0.11f), new(0.026f, 0.15f))
            .Displace(0.004f, 0.03f, 3)
            .Paint(Palette.Burlap.Mix(Palette.Charcoal, 0.55f));
        // The flame's centre line, starting at z = 0.43, inside the cloth that ends at 0.44. The
        // core and the light marker use it too, so they move with the flame.
        Vector3 Flame(float t, float lean) => new(0, lean * t * t, top + 0.01f + t * 0.2f);
        // The square root brings the radius to 0 at t = 1, which closes the tip; the 0.9 narrows
        // only the base.
        var flame = Bent(t => 0.034f * MathF.Sqrt(1 - t) * (t < 0.15f ? 0.9f : 1), 7,
            [.. Enumerable.Range(0, 6).Select(i => Flame(i / 5f, 0.08f))])
            .Paint(Palette.Flame);
        // Dividing by 6 with five points stops the core at two thirds of the flame's path, and the
        // smaller lean and radius help keep it within. Bent still runs its own t to 1, so the core
        // closes to a point as well.
        var core = Bent(t => 0.02f * MathF.Sqrt(1 - t), 6,
            [.. Enumerable.Range(0, 5).Select(i => Flame(i / 6f, 0.05f) + new Vector3(0, 0, -0.012f))])
            .Paint(Palette.FlameCore);
        return Parts.Assemble(
            "fire torch",
            stick.As("handle"),
            cloth.As("head"),
            flame.Glow(1).As("flame"),
            core.Glow(1).As("flame core"),
            Marker("light", Flame(0.4f, 0.08f)));
    }

    /// <summary>A claw hammer: the face looks down, the split claw curls up and back.</summary>
    public static Model BuildingHammer()
    {
        const float head = 0.3f;
        // The steel goes on faces that look almost straight down, which includes the striking face
        // at y = -0.08. It is painted before the claws are added, so they stay iron all over.
        var iron = Block(new Vector3(0, 0.004f, head), new Vector3(0.03f, 0.044f, 0.036f), 0.005f)
            .Add(Turned(new Vector3(0, -0.016f, head), -Vector3.UnitY, 8, new(0.016f, 0), new(0.018f, 0.05f),
                new(0.02f, 0.064f)))
            .Paint(Palette.Iron)
            .Paint(Palette.Steel, (_, normal) => normal.Y < -0.9f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The two prongs start at x = -0.007 and 0.007 with a half-width of 0.006, which
            // leaves the slit between them.
            iron.Add(Loft.Along(
                [new(side * 0.007f, 0.02f, head), new(side * 0.008f, 0.065f, head - 0.014f),
                    new(side * 0.009f, 0.095f, head - 0.055f)],
                t => new Vector2(0.006f, 0.015f * (1 - t) + 0.002f), 4)
                .Paint(Palette.Iron));
        }

        // The handle is slimmer than the default so that its butt, 0.014 * 1.25 = 0.0175, fits
        // inside the sleeve's 0.018.
        return Parts.Assemble(
            "building hammer",
            Handle(head + 0.02f, Palette.Wood, 0.014f).As("handle", 0.1f),
            Turned(new Vector3(0, 0, -0.09f), Vector3.UnitZ, 8, new(0.018f, 0), new(0.017f, 0.17f))
                .Paint(Palette.SodaRed.Mix(Palette.Polymer, 0.3f)).As("grip", 0.3f),
            iron.As("head", 0.8f));
    }

    /// <summary>A long tapering rod with a cork handle, a reel below it, line guides and a float on the line.</summary>
    public static Model FishingRod()
    {
        const float length = 1.05f;
        // The rod's centre line. The cube keeps the droop near the tip: y is 0.005 at halfway but
        // -0.1 at the end. The guides and the line hang from it too.
        Vector3 Along(float t) => new(0, 0.02f - 0.12f * t * t * t, float.Lerp(0.15f, length, t));
        var blank = Bent(t => float.Lerp(0.016f, 0.0065f, t), 5, [.. Enumerable.Range(0, 7).Select(i => Along(i / 6f))])
            .Paint(Palette.Polymer.Mix(Palette.CapBlue, 0.4f));
        var cork = Turned(new Vector3(0, 0.005f, -0.25f), Vector3.UnitZ, 8, new(0.015f, 0), new(0.017f, 0.05f),
            new(0.015f, 0.4f))
            .Paint(Palette.Cardboard);
        var hub = new Vector3(0, -0.06f, 0.08f);
        // The first block is the foot that joins the drum to the cork. The three rods form the
        // crank, each starting where the one before it ends, so their shared points have to change
        // together.
        var reel = Turned(hub - new Vector3(0.018f, 0, 0), Vector3.UnitX, 12, new(0.04f, 0), new(0.045f, 0.005f),
            new(0.045f, 0.031f), new(0.04f, 0.036f))
            .Add(Block(new Vector3(0, -0.012f, 0.08f), new Vector3(0.01f, 0.026f, 0.016f)))
            .Add(Rod(hub + new Vector3(0.018f, 0, 0), hub + new Vector3(0.034f, 0, 0), 0.006f, 6))
            .Add(Rod(hub + new Vector3(0.034f, 0, 0), hub + new Vector3(0.034f, -0.028f, 0.012f), 0.004f, 4))
            .Add(Rod(hub + new Vector3(0.034f, -0.028f, 0.012f), hub + new Vector3(0.05f, -0.028f, 0.012f), 0.007f, 6))
            .Paint(Palette.Metal);
        var spool = Turned(hub - new Vector3(0.0155f, 0, 0), Vector3.UnitX, 12, new(0.034f, 0), new(0.034f, 0.031f))
            .Paint(Palette.Paper);
        var guides = new Shape();
        foreach (var t in (ReadOnlySpan<float>)[0.12f, 0.38f, 0.62f, 0.85f, 1f])
        {
            var at = Along(t);
            guides.Add(Rod(at, at - new Vector3(0, 0.016f, 0), 0.003f, 4));
        }

        var tip = Along(1);
        var line = Rod(tip, tip - new Vector3(0, 0.25f, 0), 0.002f, 3).Paint(Palette.Paper);
        // The float's centre is 0.01 below the line's end and its radius is 0.02, so the line ends
        // inside it. The red test compares with that same centre height and so colours the upper
        // half.
        var bobber = Solids.Sphere(0.02f, 1).Move(tip - new Vector3(0, 0.26f, 0))
            .Paint(Palette.Paper)
            .Paint(Palette.SodaRed, (center, _) => center.Y > tip.Y - 0.26f);
        return Parts.Assemble(
            "fishing rod",
            blank.As("rod", 0.5f),
            cork.As("handle"),
            reel.As("reel", 0.7f),
            spool.As("spool"),
            guides.Paint(Palette.Steel).As("guides", 0.8f),
            line.As("line"),
            bobber.As("float", 0.4f),
            Marker("line tip", tip));
    }

    /// <summary>An axe made from scrap: a toothed saw blade bolted in a bracket at the end of the handle.</summary>
    public static Model SawBladeAxe()
    {
        const float head = 0.52f, radius = 0.11f;
        var hub = new Vector3(0, -0.03f, head);
        var outline = new List<Vector2>();
        const int teeth = 20;
        for (var i = 0; i < teeth; i++)
        {
            // A tooth takes 18 degrees: the root sits at 0.86 of the radius and the tip 12.6
            // degrees further on. The long rise and the short drop of 5.4 degrees make the teeth
            // lean one way.
            var angle = MathF.Tau * i / teeth;
            outline.Add(new Vector2(hub.Z, hub.Y) + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (radius * 0.86f));
            var hook = angle + MathF.Tau / teeth * 0.7f;
            outline.Add(new Vector2(hub.Z, hub.Y) + new Vector2(MathF.Cos(hook), MathF.Sin(hook)) * radius);
        }

        var blade = Side(0.003f, [.. outline])
            .Paint(Palette.Steel)
            .Paint(Palette.Rust, (center, _) => Noise.Smooth(center * 30, 3) > 0.35f);
        // The bolt runs from x = -0.01 to 0.01, past the bracket plate's 0.006 on either side, so
        // its ends show.
        var bolt = Turned(hub - new Vector3(0.01f, 0, 0), Vector3.UnitX, 6, new(0.016f, 0),
            new(0.016f, 0.02f)).Paint(Palette.Iron);
        var bracket = Block(new Vector3(0, -0.005f, head), new Vector3(0.012f, 0.06f, 0.06f), 0.003f)
            .Add(Block(new Vector3(0, 0.01f, head - 0.05f), new Vector3(0.04f, 0.04f, 0.06f), 0.004f))
            .Paint(Palette.Iron);
        // The handle stops at z = 0.5, where the bracket's rear block ends too. Painting the wrap
        // again replaces its leather colour with tape.
        return Parts.Assemble(
            "saw-blade axe",
            Handle(head - 0.02f, Palette.Wood).As("handle", 0.1f),
            Wrap(-0.06f, 0.1f).Paint(Palette.Tape).As("grip"),
            blade.As("blade", 0.9f),
            bolt.Add(bracket).As("bracket", 0.6f));
    }
}
