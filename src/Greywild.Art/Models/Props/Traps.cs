using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// What catches food while the player is away: a woven fish trap of bamboo slats bound with hoops, lying on its side
/// with its funnel mouth to -z and a marker float on a line, and an animal trap, a plank box on runners with a
/// sliding door at -z, a bait of berries inside and a trigger stick that props the door. The float of the rod's
/// line is here too.
/// </summary>
public static class Traps
{
    private const float FishTrapLength = 0.95f;
    private const float FishTrapRadius = 0.26f;

    /// <summary>The animal trap's box: width, height and length.</summary>
    private static readonly Vector3 Box = new(0.5f, 0.42f, 0.85f);

    public static Model FishTrap()
    {
        const int slats = 14;
        var basket = new Shape();
        var axisY = FishTrapRadius + 0.02f;
        for (var i = 0; i < slats; i++)
        {
            var angle = i * MathF.Tau / slats;
            var round = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            var mouth = new Vector3(0, axisY, -FishTrapLength / 2) + round * FishTrapRadius;
            var tail = new Vector3(0, axisY, FishTrapLength / 2) + round * FishTrapRadius * 0.35f;
            basket.Add(Rod(mouth, tail, 0.011f, 4));
        }

        var hoops = new Shape();
        foreach (var t in (ReadOnlySpan<float>)[0f, 0.35f, 0.7f, 1f])
        {
            var radius = FishTrapRadius * float.Lerp(1, 0.35f, t);
            hoops.Add(Hoop(radius + 0.01f, 0.012f, 4, 16).Turn(90, 0)
                .Move(0, axisY, float.Lerp(-FishTrapLength / 2, FishTrapLength / 2, t)));
        }

        // The funnel that lets fish in and not out, and the binding of the tail.
        var funnel = new Shape();
        for (var i = 0; i < slats; i += 2)
        {
            var angle = i * MathF.Tau / slats;
            var round = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            funnel.Add(Rod(new Vector3(0, axisY, -FishTrapLength / 2) + round * FishTrapRadius,
                new Vector3(0, axisY, -FishTrapLength / 2 + 0.3f) + round * 0.07f, 0.008f, 4));
        }

        var tie = Rod(new Vector3(0, axisY, FishTrapLength / 2 - 0.02f), new Vector3(0, axisY, FishTrapLength / 2 + 0.05f),
            0.05f, 8);
        var line = Rod(new Vector3(0, axisY + 0.05f, FishTrapLength / 2), new Vector3(0.1f, 0.7f, 0.75f), 0.004f, 3);
        var marker = Solids.Sphere(0.07f, 1).Move(0.1f, 0.72f, 0.75f)
            .Paint(Palette.Paper)
            .Paint(Palette.SodaRed, (center, _) => center.Y > 0.72f);
        return Parts.Assemble(
            "fish trap",
            basket.Paint(Palette.Bamboo.Mix(Palette.Wood, 0.5f)).As("slats"),
            funnel.Paint(Palette.Bamboo.Mix(Palette.DarkWood, 0.4f)).As("funnel"),
            hoops.Add(tie).Paint(Palette.Rope).As("hoops"),
            line.Paint(Palette.Paper).As("line"),
            marker.As("marker", 0.4f));
    }

    /// <summary>The animal trap without its door and latch, which move.</summary>
    public static Model AnimalTrap()
    {
        var (w, h, l) = (Box.X, Box.Y, Box.Z);
        var planks = new Shape()
            .Add(Block(new Vector3(0, h, 0), new Vector3(w + 0.04f, 0.03f, l), 0.004f))
            .Add(Block(new Vector3(-w / 2, h / 2 + 0.03f, 0), new Vector3(0.03f, h - 0.02f, l), 0.004f))
            .Add(Block(new Vector3(w / 2, h / 2 + 0.03f, 0), new Vector3(0.03f, h - 0.02f, l), 0.004f))
            .Add(Block(new Vector3(0, h / 2 + 0.03f, l / 2), new Vector3(w, h - 0.02f, 0.03f), 0.004f))
            .Add(Block(new Vector3(0, 0.04f, 0), new Vector3(w, 0.025f, l), 0.004f));

        // Gaps to see the bait through, as dark slots along each side.
        var slots = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var i = 0; i < 3; i++)
                slots.Add(Block(new Vector3(side * (w / 2 + 0.016f), h * 0.62f, -l / 3 + i * l / 3),
                    new Vector3(0.006f, 0.05f, 0.16f)));
        }

        var runners = new Shape()
            .Add(Block(new Vector3(-w / 2 + 0.04f, 0.015f, 0), new Vector3(0.05f, 0.03f, l + 0.1f), 0.006f))
            .Add(Block(new Vector3(w / 2 - 0.04f, 0.015f, 0), new Vector3(0.05f, 0.03f, l + 0.1f), 0.006f));
        var guides = new Shape()
            .Add(Block(new Vector3(-w / 2 - 0.035f, h / 2 + 0.1f, -l / 2), new Vector3(0.04f, h + 0.2f, 0.05f)))
            .Add(Block(new Vector3(w / 2 + 0.035f, h / 2 + 0.1f, -l / 2), new Vector3(0.04f, h + 0.2f, 0.05f)))
            .Add(Block(new Vector3(0, h + 0.22f, -l / 2), new Vector3(w + 0.12f, 0.04f, 0.05f)));
        var bait = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0.1f), (0.04f, 0.14f), (-0.03f, 0.16f), (0.01f, 0.2f)])
            bait.Add(Solids.Sphere(0.025f, 1).Move(x, 0.075f, z));
        var nails = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-w / 2, w / 2])
        {
            foreach (var z in (ReadOnlySpan<float>)[-l / 2 + 0.05f, 0, l / 2 - 0.05f])
                nails.Add(Block(new Vector3(x, h + 0.016f, z), new Vector3(0.012f, 0.004f, 0.012f)));
        }

        return Parts.Assemble(
            "animal trap",
            planks.Paint(Palette.Wood).As("box"),
            slots.Paint(Palette.DarkWood.Mix(Color.Black, 0.5f)).As("slots"),
            runners.Add(guides).Paint(Palette.DarkWood).As("frame"),
            bait.Paint(Palette.SodaRed.Mix(Palette.DarkWood, 0.3f)).As("bait", 0.5f),
            nails.Paint(Palette.Metal).As("nails", 0.6f));
    }

    /// <summary>The door, its bottom edge at the origin, sliding up and down in the guides.</summary>
    public static Model AnimalTrapDoor()
    {
        var door = Block(new Vector3(0, Box.Y / 2, 0), new Vector3(Box.X + 0.02f, Box.Y, 0.025f), 0.004f);
        var battens = Block(new Vector3(0, Box.Y * 0.3f, -0.018f), new Vector3(Box.X - 0.04f, 0.05f, 0.012f))
            .Add(Block(new Vector3(0, Box.Y * 0.75f, -0.018f), new Vector3(Box.X - 0.04f, 0.05f, 0.012f)));
        var ring = Hoop(0.03f, 0.008f, 4, 10).Turn(90, 0).Move(0, Box.Y - 0.02f, -0.03f);
        return Parts.Assemble(
            "animal trap door",
            door.Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f)).As("door"),
            battens.Paint(Palette.DarkWood).As("battens"),
            ring.Paint(Palette.Metal).As("ring", 0.6f));
    }

    /// <summary>The trigger stick and its cord, holding the door up while the trap is set.</summary>
    public static Model AnimalTrapLatch()
    {
        var stick = Rod(new Vector3(0, Box.Y + 0.24f, -Box.Z / 2), new Vector3(0, Box.Y + 0.05f, 0.15f), 0.012f, 5);
        var cord = Rod(new Vector3(0, Box.Y + 0.24f, -Box.Z / 2), new Vector3(0, Box.Y + 0.05f, -Box.Z / 2 + 0.01f),
            0.004f, 3);
        return Parts.Assemble(
            "animal trap latch",
            stick.Paint(Palette.Bark).As("stick"),
            cord.Paint(Palette.Rope).As("cord"));
    }

    /// <summary>The float: red over white, with a quill on top, floating at the origin.</summary>
    public static Model Float()
    {
        var body = Solids.Sphere(0.085f, 2)
            .Paint(Palette.Paper)
            .Paint(Palette.SodaRed, (center, _) => center.Y > 0.005f);
        var quill = Rod(new Vector3(0, 0.06f, 0), new Vector3(0, 0.26f, 0), 0.012f, 0.006f, 5).Paint(Palette.SodaRed);
        var keel = Rod(new Vector3(0, -0.06f, 0), new Vector3(0, -0.16f, 0), 0.008f, 0.004f, 5).Paint(Palette.DarkWood);
        return Parts.Assemble("float", body.As("body", 0.4f), quill.As("quill", 0.3f), keel.As("keel"));
    }

    /// <summary>The animal trap's door heights: up while set, down when sprung.</summary>
    public static float DoorOpenHeight => Box.Y - 0.06f;

    public static Vector3 DoorPlace => new(0, 0.03f, -Box.Z / 2 - 0.01f);

    /// <summary>Half the animal trap's size, for its collider.</summary>
    public static Vector3 AnimalTrapSize => Box + new Vector3(0.1f, 0.05f, 0.1f);
}
