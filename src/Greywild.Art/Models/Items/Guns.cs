/*
 * Builds six firearms from solids set out in metres about the hand. Each public method fixes the
 * height of the barrel's axis in bore, places and paints the pieces, names them with As and
 * returns the Model from Parts.Assemble. Grip, Guard and the two magazine methods are shared, and
 * the caller paints what they return. Side outlines are pairs of (z, y), z first. Parts that move,
 * such as magazines or the bipod, are built about their own origins and set in place with At. No
 * state is kept, but Add and Paint change the shape itself, so their order matters.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>
/// Firearms, held by the right hand at the origin, which sits in the grip, with the barrel along +z. Each has a
/// <c>muzzle</c> marker where shots and flashes leave, a <c>sight</c> marker on the eye line, and its magazine (or a
/// revolver's cylinder, or a shotgun's pump) as a part of its own with its origin where it slides out or turns.
/// </summary>
public static class Guns
{
    /// <summary>A pistol grip raked back under the hand, from the frame at y = <paramref name="top"/> down.</summary>
    private static Shape Grip(float top, float width = 0.03f, float depth = 0.055f, float drop = 0.11f,
        float rake = 0.03f) =>
        Side(width, new(-depth * 0.7f, top), new(depth * 0.3f, top), new(depth * 0.3f - rake, top - drop),
            new(-depth * 0.7f - rake, top - drop + 0.006f));

    /// <summary>A trigger guard: a U under the frame from <paramref name="from"/> to <paramref name="to"/> along z.</summary>
    private static Shape Guard(float top, float from, float to)
    {
        // The outline goes down and round the outside, then back along the inside, bar apart.
        // Guard(0.02f, 0.016f, 0.062f) gives an opening from z = 0.026 to 0.056 with its floor at
        // y = -0.006. The ends must lie more than 0.016 apart, or the inner edges would cross. The
        // block is the trigger, which therefore takes the caller's paint.
        const float bar = 0.006f, depth = 0.032f;
        return Side(
                0.008f, new(from, top), new(from + 0.004f, top - depth), new(to, top - depth), new(to, top),
                new(to - bar, top), new(to - bar, top - depth + bar), new(from + 0.004f + bar, top - depth + bar),
                new(from + bar, top))
            .Add(Block(new Vector3(0, top - 0.012f, (from + to) / 2 - 0.004f), new Vector3(0.005f, 0.02f, 0.006f)));
    }

    /// <summary>A straight box magazine, hanging from its top at the origin, along <paramref name="down"/>.</summary>
    internal static Shape StraightMagazine(float length, float width, float depth, Vector3 down)
    {
        // Only the direction of down counts, as it is normalized, and it must not be zero. The
        // length is measured along it, slanted or not.
        var spine = new[] { Vector3.Zero, down.Normalized() * length };
        ReadOnlySpan<Vector2> box = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        // The floor plate is 0.008 thick and centred 0.004 past the end, so it begins about where
        // the box stops and adds to the length. It stays level whatever the slant.
        return Loft.Along(spine, [.. box], t => new Vector2(width / 2, depth / 2))
            .Add(Block(spine[1] + down.Normalized() * 0.004f, new Vector3(width * 1.3f, 0.008f, depth * 1.2f)));
    }

    /// <summary>A magazine that curves forward as it drops, as a rifle's does, from its top at the origin.</summary>
    internal static Shape CurvedMagazine(float length, float width, float depth, float bend)
    {
        // Squaring t makes the magazine leave the gun straight down and bend more the lower it
        // gets. With length 0.16 and bend 0.03, t = 0.4 gives y = -0.064 and z = 0.0048, and the
        // end is at y = -0.16, z = 0.03.
        var spine = Enumerable.Range(0, 6)
            .Select(i => i / 5f)
            .Select(t => new Vector3(0, -length * t, bend * t * t))
            .ToArray();
        ReadOnlySpan<Vector2> box = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return Loft.Along(spine, [.. box], _ => new Vector2(width / 2, depth / 2));
    }

    /// <summary>
    /// Builds a pistol whose slide, barrel and markers are measured from the bore, while frame,
    /// grip and guard have fixed heights. The slide's underside at 0.036 overlaps the frame's top
    /// at 0.037 by only 0.001, so a higher bore opens a gap between them.
    /// </summary>
    public static Model Pistol()
    {
        const float bore = 0.052f;
        var slide = Block(new Vector3(0, bore, 0.065f), new Vector3(0.027f, 0.032f, 0.19f), 0.004f)
            .Paint(Palette.Gunmetal.Mix(Palette.Metal, 0.35f))
            .Add(Block(new Vector3(0.012f, bore + 0.005f, 0.06f),
                new Vector3(0.005f, 0.012f, 0.035f)).Paint(Palette.Polymer))
            .Add(Block(new Vector3(0, bore + 0.019f, -0.022f),
                new Vector3(0.018f, 0.008f, 0.008f)).Paint(Palette.Polymer))
            .Add(Block(new Vector3(0, bore + 0.019f, 0.152f),
                new Vector3(0.005f, 0.008f, 0.006f)).Paint(Palette.Polymer));

        // Grooves cut across the back of the slide, where the other hand pulls it.
        for (var i = 0; i < 5; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Nothing is cut: the grooves are dark strips centred at 0.0138, just outside the
                // slide's side at 0.0135, so that they show. Five at a pitch of 0.007 run from z =
                // -0.022 to 0.006.
                var groove = new Vector3(side * 0.0138f, bore - 0.002f, -0.022f + i * 0.007f);
                slide.Add(Block(groove, new Vector3(0.0016f, 0.02f, 0.0035f)).Paint(Palette.Charcoal));
            }
        }

        var frame = Block(new Vector3(0, 0.027f, 0.06f), new Vector3(0.025f, 0.02f, 0.17f), 0.003f)
            .Add(Grip(0.03f))
            .Add(Guard(0.02f, 0.016f, 0.062f))
            .Add(Block(new Vector3(0, 0.014f, 0.115f), new Vector3(0.02f, 0.008f, 0.05f)))
            .Paint(Palette.Polymer);
        var barrel = Rod(new Vector3(0, bore, 0.155f), new Vector3(0, bore, 0.161f), 0.006f, 8).Paint(Palette.Charcoal);
        // The slope of -0.27 follows the grip, which by default goes back 0.03 over a drop of
        // 0.11, so the magazine can slide out along it.
        var magazine = StraightMagazine(0.105f, 0.022f, 0.034f, new Vector3(0, -1, -0.27f))
            .Paint(Palette.Gunmetal);
        return Parts.Assemble(
            "pistol",
            slide.As("slide", 0.6f),
            frame.As("frame", 0.2f),
            barrel.As("barrel"),
            magazine.As("magazine", 0.5f).At(new Vector3(0, 0.02f, -0.012f)),
            Marker("muzzle", new Vector3(0, bore, 0.162f)),
            Marker("sight", new Vector3(0, bore + 0.024f, -0.03f)));
    }

    /// <summary>
    /// Sets a compact gun round its bore: the barrel starts inside the receiver, which ends at z =
    /// 0.23, and the muzzle marker stands 0.005 past the end of the collar at 0.32.
    /// </summary>
    public static Model Smg()
    {
        const float bore = 0.065f;
        // The round piece across the back is the rear sight: its top, 0.03 + 0.012 above the bore,
        // is the height of the sight marker.
        var receiver = Block(new Vector3(0, bore, 0.08f), new Vector3(0.036f, 0.046f, 0.3f), 0.006f)
            .Add(Turned(new Vector3(0, bore + 0.03f, -0.05f), Vector3.UnitX, 8, new(0.012f, -0.012f),
                new(0.012f, 0.012f)))
            .Add(Block(new Vector3(0, bore + 0.035f, 0.2f), new Vector3(0.008f, 0.022f, 0.01f)))
            .Add(Grip(0.045f, 0.03f, 0.05f))
            .Add(Guard(0.042f, 0.012f, 0.058f))
            .Paint(Palette.Polymer);
        var handguard = Block(new Vector3(0, bore - 0.02f, 0.2f), new Vector3(0.042f, 0.04f, 0.12f), 0.01f)
            .Paint(Palette.Polymer.Mix(Palette.Gunmetal, 0.5f));
        var barrel = Rod(new Vector3(0, bore, 0.22f), new Vector3(0, bore, 0.3f), 0.008f, 8)
            .Add(Rod(new Vector3(0, bore, 0.3f), new Vector3(0, bore, 0.32f), 0.011f, 8))
            .Paint(Palette.Gunmetal);
        var stock = Rod(new Vector3(0.012f, bore + 0.01f, -0.07f), new Vector3(0.012f, bore - 0.01f, -0.26f), 0.005f, 5)
            .Add(Rod(new Vector3(-0.012f, bore + 0.01f, -0.07f), new Vector3(-0.012f, bore - 0.01f, -0.26f), 0.005f, 5))
            .Add(Block(new Vector3(0, bore - 0.025f, -0.265f), new Vector3(0.036f, 0.1f, 0.018f), 0.005f))
            .Paint(Palette.Gunmetal);
        var magazine = CurvedMagazine(0.16f, 0.018f, 0.03f, 0.03f).Paint(Palette.Gunmetal);
        return Parts.Assemble(
            "smg",
            receiver.As("receiver", 0.3f),
            handguard.As("handguard"),
            barrel.As("barrel", 0.6f),
            stock.As("stock", 0.5f),
            magazine.As("magazine", 0.5f).At(new Vector3(0, bore - 0.02f, 0.12f)),
            Marker("muzzle", new Vector3(0, bore, 0.325f)),
            Marker("sight", new Vector3(0, bore + 0.042f, -0.05f)));
    }

    /// <summary>A pump shotgun: a long barrel over a magazine tube, a wooden pump and a wooden stock.</summary>
    public static Model Shotgun()
    {
        const float bore = 0.07f, muzzle = 0.72f;
        var receiver = Block(new Vector3(0, bore - 0.012f, 0.07f), new Vector3(0.04f, 0.06f, 0.2f), 0.006f)
            .Add(Guard(0.028f, 0.012f, 0.062f))
            .Paint(Palette.Gunmetal);
        var barrel = Rod(new Vector3(0, bore, 0.16f), new Vector3(0, bore, muzzle), 0.012f, 8)
            .Add(Rod(new Vector3(0, bore - 0.026f, 0.16f), new Vector3(0, bore - 0.026f, muzzle - 0.06f), 0.01f, 8))
            .Add(Block(new Vector3(0, bore + 0.014f, muzzle - 0.012f), new Vector3(0.004f, 0.006f, 0.006f)))
            .Paint(Palette.Gunmetal);
        // The outline runs back along the top to the butt at z = -0.38 and returns underneath to
        // the hand, where the narrow wrist does the work of a grip; Grip isn't called.
        var stock = Side(
                0.036f, new(-0.03f, bore + 0.015f), new(-0.04f, bore + 0.01f), new(-0.38f, bore - 0.005f),
                new(-0.38f, -0.11f), new(-0.33f, -0.11f), new(-0.1f, -0.045f), new(-0.01f, -0.03f),
                new(0.008f, -0.015f), new(0.008f, 0.03f))
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f))
            .Add(Block(new Vector3(0, -0.023f, -0.385f), new Vector3(0.038f, 0.16f, 0.016f)).Paint(Palette.Polymer));
        // Centred on the magazine tube, 0.026 below the bore, with its rear end at z = 0. At then
        // sets only z, so the part slides along the tube: from 0.32 it has 0.15 to go before it
        // meets the receiver's front at 0.17.
        var pump = Turned(new Vector3(0, bore - 0.026f, 0), Vector3.UnitZ, 8, new(0.019f, 0), new(0.022f, 0.02f),
            new(0.022f, 0.16f), new(0.019f, 0.18f))
            .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f));
        return Parts.Assemble(
            "shotgun",
            receiver.As("receiver", 0.5f),
            barrel.As("barrel", 0.7f),
            stock.As("stock", 0.2f),
            pump.As("pump", 0.2f).At(new Vector3(0, 0, 0.32f)),
            Marker("muzzle", new Vector3(0, bore, muzzle + 0.002f)),
            Marker("sight", new Vector3(0, bore + 0.03f, -0.06f)));
    }

    /// <summary>A six-shot revolver: a round barrel, a fluted cylinder that swings out, a hammer and a wooden grip.</summary>
    public static Model Revolver()
    {
        // The cylinder turns about the height in axis. Its chambers sit 0.012 from there, which
        // puts the top one at 0.064, about in line with the bore at 0.066; the two heights have to
        // change together.
        const float bore = 0.066f, axis = 0.052f;
        var barrel = Rod(new Vector3(0, bore, 0.055f), new Vector3(0, bore, 0.2f), 0.009f, 8)
            .Add(Block(new Vector3(0, bore + 0.008f, 0.128f), new Vector3(0.008f, 0.006f, 0.145f)))
            .Add(Block(new Vector3(0, bore + 0.014f, 0.193f), new Vector3(0.004f, 0.01f, 0.012f)))
            .Add(Rod(new Vector3(0, axis - 0.005f, 0.055f), new Vector3(0, axis - 0.005f, 0.15f), 0.005f, 6))
            .Paint(Palette.Steel);
        // The frame is solid, with no window in it. The cylinder shows because its radius of 0.021
        // reaches past the frame's half width of 0.011.
        var frame = Side(
                0.022f, new(-0.02f, 0.078f), new(0.06f, 0.078f), new(0.06f, 0.03f), new(0.0f, 0.025f),
                new(-0.02f, 0.035f), new(-0.03f, 0.06f))
            .Add(Side(0.012f, new(-0.03f, 0.06f), new(-0.045f, 0.09f), new(-0.035f, 0.095f), new(-0.015f, 0.075f)))
            .Add(Guard(0.03f, 0.008f, 0.05f))
            .Paint(Palette.Steel.Mix(Palette.Gunmetal, 0.4f));
        var grip = Side(
                0.028f, new(-0.02f, 0.035f), new(-0.04f, 0.04f), new(-0.07f, -0.05f), new(-0.055f, -0.068f),
                new(-0.028f, -0.068f), new(-0.004f, -0.045f), new(0.008f, 0.025f))
            .Paint(Palette.DarkWood);
        // Built round the z axis and centred on its length, from -0.023 to 0.023, so that turning
        // the part spins it in place.
        var cylinder = Turned(new Vector3(0, 0, -0.023f), Vector3.UnitZ, 12, new(0.018f, 0), new(0.021f, 0.006f),
            new(0.021f, 0.04f), new(0.018f, 0.046f))
            .Paint(Palette.Steel.Mix(Palette.Gunmetal, 0.3f));
        // Chambers come every 60° from the top and flutes halfway between, at 30°, so the cylinder
        // looks the same after each sixth of a turn.
        for (var i = 0; i < 6; i++)
        {
            var at = Rotations.Around(Vector3.UnitZ, i * 60).Rotate(new Vector3(0, 0.012f, 0));
            cylinder.Add(Turned(at + new Vector3(0, 0, 0.02f), Vector3.UnitZ, 6, new(0.0045f, 0),
                new(0.0045f, 0.0035f)).Paint(Palette.Charcoal));
            var flute = Rotations.Around(Vector3.UnitZ, i * 60 + 30).Rotate(new Vector3(0, 0.0205f, 0));
            // The strip is turned at the origin and moved afterwards, which keeps its flat side
            // facing outward at each angle.
            var groove = Solids.Box(0.004f, 0.004f, 0.026f).Turn(Rotations.Around(Vector3.UnitZ, i * 60 + 30));
            cylinder.Add(groove.Move(flute).Paint(Palette.Gunmetal));
        }

        return Parts.Assemble(
            "revolver",
            barrel.As("barrel", 0.8f),
            frame.As("frame", 0.7f),
            grip.As("grip", 0.2f),
            cylinder.As("cylinder", 0.8f).At(new Vector3(0, axis, 0.033f)),
            Marker("muzzle", new Vector3(0, bore, 0.201f)),
            Marker("sight", new Vector3(0, bore + 0.02f, -0.02f)));
    }

    /// <summary>An assault rifle: wooden stock and handguards, a gas tube over the barrel, a curved magazine.</summary>
    public static Model AssaultRifle()
    {
        const float bore = 0.062f, muzzle = 0.66f;
        var wood = Palette.Wood.Mix(Palette.Brick, 0.25f);
        var receiver = Block(new Vector3(0, bore - 0.01f, 0.08f), new Vector3(0.036f, 0.05f, 0.27f), 0.005f)
            .Add(Block(new Vector3(0, bore + 0.018f, 0.06f), new Vector3(0.032f, 0.014f, 0.22f), 0.006f))
            .Add(Guard(0.028f, 0.01f, 0.058f))
            .Add(Block(new Vector3(0, bore + 0.02f, 0.22f), new Vector3(0.012f, 0.016f, 0.03f)))
            .Paint(Palette.Gunmetal);
        var barrel = Rod(new Vector3(0, bore, 0.2f), new Vector3(0, bore, muzzle - 0.04f), 0.009f, 8)
            .Add(Rod(new Vector3(0, bore, muzzle - 0.04f), new Vector3(0, bore, muzzle), 0.013f, 8))
            .Add(Rod(new Vector3(0, bore + 0.026f, 0.33f), new Vector3(0, bore + 0.026f, 0.5f), 0.008f, 8))
            .Add(Block(new Vector3(0, bore + 0.022f, 0.52f), new Vector3(0.016f, 0.05f, 0.02f)))
            .Add(Block(new Vector3(0, bore + 0.05f, 0.52f), new Vector3(0.004f, 0.012f, 0.004f)))
            .Paint(Palette.Gunmetal);
        // The part named stock also holds the handguards, the pistol grip and the butt plate. The
        // wood paint has to come before the last two are added, as they bring colours of their
        // own.
        var furniture = Block(new Vector3(0, bore - 0.006f, 0.31f), new Vector3(0.044f, 0.044f, 0.18f), 0.01f)
            .Add(Turned(new Vector3(0, bore + 0.026f, 0.22f), Vector3.UnitZ, 8, new(0.016f, 0), new(0.017f, 0.1f)))
            .Add(Side(
                0.036f, new(-0.05f, bore + 0.01f), new(-0.4f, bore - 0.03f), new(-0.4f, -0.09f), new(-0.36f, -0.09f),
                new(-0.06f, bore - 0.045f)))
            .Paint(wood)
            .Add(Grip(0.03f, 0.028f, 0.045f, 0.1f, 0.035f).Paint(Palette.Polymer))
            .Add(Block(new Vector3(0, -0.03f, -0.405f), new Vector3(0.038f, 0.13f, 0.012f)).Paint(Palette.Gunmetal));
        // A bend of 0.09 carries the lower end from z = 0.14 forward to 0.23.
        var magazine = CurvedMagazine(0.19f, 0.022f, 0.045f, 0.09f).Paint(Palette.Rust.Mix(Palette.Gunmetal, 0.5f));
        return Parts.Assemble(
            "assault rifle",
            receiver.As("receiver", 0.5f),
            barrel.As("barrel", 0.6f),
            furniture.As("stock", 0.2f),
            magazine.As("magazine", 0.4f).At(new Vector3(0, 0.03f, 0.14f)),
            Marker("muzzle", new Vector3(0, bore, muzzle + 0.002f)),
            Marker("sight", new Vector3(0, bore + 0.05f, -0.02f)));
    }

    /// <summary>A bolt-action rifle: a long barrel, a scope on two rings, a bolt handle and a folding bipod.</summary>
    public static Model SniperRifle()
    {
        // The scope's axis lies 0.06 above the bore. Its mounts reach from 0.065, inside the
        // action, up to 0.105, the underside of the 0.015 tube, so neither height can be changed
        // alone.
        const float bore = 0.06f, muzzle = 1.0f, scope = 0.12f;
        var action = Turned(new Vector3(0, bore, -0.06f), Vector3.UnitZ, 8, new(0.017f, 0), new(0.017f, 0.28f))
            .Add(Rod(new Vector3(0.015f, bore, -0.04f), new Vector3(0.05f, bore - 0.02f, -0.04f), 0.004f, 5))
            .Add(Solids.Sphere(0.008f, 0).Move(0.052f, bore - 0.022f, -0.04f))
            .Add(Guard(0.03f, 0.02f, 0.066f))
            .Paint(Palette.Gunmetal);
        var barrel = Rod(new Vector3(0, bore, 0.2f), new Vector3(0, bore, muzzle - 0.05f), 0.012f, 0.009f, 8)
            .Add(Rod(new Vector3(0, bore, muzzle - 0.05f), new Vector3(0, bore, muzzle), 0.014f, 8))
            .Paint(Palette.Gunmetal);
        var optic = Turned(
                new Vector3(0, scope, -0.08f), Vector3.UnitZ, 10, new(0.02f, 0), new(0.022f, 0.01f), new(0.022f, 0.05f),
                new(0.015f, 0.08f), new(0.015f, 0.25f), new(0.027f, 0.3f), new(0.027f, 0.35f))
            .Add(Turned(new Vector3(0, scope, 0.08f), Vector3.UnitY, 8, new(0.008f, 0.012f), new(0.008f, 0.03f)))
            .Add(Block(new Vector3(0, scope - 0.035f, -0.01f), new Vector3(0.014f, 0.04f, 0.014f)))
            .Add(Block(new Vector3(0, scope - 0.035f, 0.18f), new Vector3(0.014f, 0.04f, 0.014f)))
            .Paint(Palette.Polymer);
        var lenses = Turned(new Vector3(0, scope, 0.27f), Vector3.UnitZ, 10, new(0.023f, 0), new(0.023f, 0.002f))
            .Add(Turned(new Vector3(0, scope, -0.0825f), Vector3.UnitZ, 10, new(0.017f, 0), new(0.017f, 0.004f)))
            .Paint(Palette.Lens);
        // The outline takes in the grip, which drops to y = -0.085 behind the trigger, and a
        // fore-end out to z = 0.45 under the barrel, so Grip isn't needed.
        var stock = Side(
                0.04f, new(0.45f, bore - 0.005f), new(0.45f, bore - 0.03f), new(0.05f, 0.02f), new(0.01f, 0.015f),
                new(-0.005f, -0.085f), new(-0.055f, -0.085f), new(-0.09f, -0.005f), new(-0.2f, -0.01f),
                new(-0.46f, -0.1f), new(-0.5f, -0.1f), new(-0.5f, bore + 0.005f), new(-0.3f, bore + 0.02f),
                new(-0.1f, bore - 0.01f))
            .Paint(Palette.Olive)
            .Add(Block(new Vector3(0, -0.02f, -0.505f), new Vector3(0.042f, 0.16f, 0.016f)).Paint(Palette.Polymer));
        // The bipod is made about its hinge under the barrel, legs down, so that it can swing up along the barrel.
        var hinge = new Vector3(0, bore - 0.03f, 0.4f);
        var bipod = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The foot is given in the gun's space and the hinge taken off, since At adds it back:
            // (0.07, -0.19, 0.56) less (0, 0.03, 0.4) is (0.07, -0.22, 0.16).
            var foot = new Vector3(side * 0.07f, -0.19f, 0.56f) - hinge;
            bipod.Add(Rod(new Vector3(side * 0.012f, 0, 0), foot, 0.006f, 6))
                .Add(Solids.Sphere(0.01f, 0).Scale(1, 0.6f, 1).Move(foot));
        }

        bipod.Add(Block(Vector3.Zero, new Vector3(0.036f, 0.02f, 0.03f))).Paint(Palette.Gunmetal);
        var magazine = StraightMagazine(0.05f, 0.026f, 0.07f, -Vector3.UnitY).Paint(Palette.Gunmetal);
        // The sight marker lies on the scope's axis, 0.04 behind the eyepiece, so the eye looks
        // through the scope and not over the barrel.
        return Parts.Assemble(
            "sniper rifle",
            action.As("action", 0.6f),
            barrel.As("barrel", 0.6f),
            optic.As("scope", 0.3f),
            lenses.As("lenses", 1),
            stock.As("stock", 0.1f),
            bipod.As("bipod", 0.5f).At(hinge),
            magazine.As("magazine", 0.4f).At(new Vector3(0, 0.025f, 0.1f)),
            Marker("muzzle", new Vector3(0, bore, muzzle + 0.002f)),
            Marker("sight", new Vector3(0, scope, -0.12f)));
    }
}
