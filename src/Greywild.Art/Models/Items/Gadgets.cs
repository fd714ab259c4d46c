using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>
/// What the player carries besides the items of the bag: the flashlight, its batteries and the binoculars. A held
/// one has the hand's grip at its origin and points along +z; a battery stands on the ground at its origin.
/// </summary>
public static class Gadgets
{
    private const float TorchRadius = 0.017f;
    private const float TorchLength = 0.17f;

    /// <summary>
    /// A black metal flashlight: a knurled barrel for the hand, a flared head with a pale lens that glows, a rubber
    /// thumb switch and a lanyard ring at the tail.
    /// </summary>
    public static Model Flashlight()
    {
        const float back = -0.07f;
        var front = back + TorchLength;
        var barrel = Turned(new Vector3(0, 0, back), Vector3.UnitZ, 10, new(TorchRadius * 0.9f, 0),
                new(TorchRadius, 0.008f), new(TorchRadius, TorchLength - 0.05f),
                new(TorchRadius * 1.5f, TorchLength - 0.02f), new(TorchRadius * 1.55f, TorchLength))
            .Paint(Palette.Polymer)
            .Paint(Palette.Gunmetal, (center, _) => center.Z > front - 0.03f);
        var grip = new Shape();
        for (var i = 0; i < 5; i++)
        {
            grip.Add(Hoop(TorchRadius * 1.02f, 0.0016f, sides: 4, steps: 10).Turn(90, 0, 0)
                .Move(0, 0, -0.03f + i * 0.012f));
        }

        var lens = Turned(new Vector3(0, 0, front - 0.002f), Vector3.UnitZ, 10, new(TorchRadius * 1.4f, 0),
            new(TorchRadius * 1.2f, 0.003f), new(0, 0.004f)).Paint(Palette.FlameCore.Mix(Color.White, 0.6f));
        var button = Block(new Vector3(0, TorchRadius + 0.002f, 0.02f), new Vector3(0.01f, 0.006f, 0.014f), 0.002f)
            .Paint(Palette.Danger * 0.7f);
        var ring = Hoop(0.007f, 0.0016f, sides: 4, steps: 8).Move(0, 0, back - 0.006f).Paint(Palette.Steel);
        return Parts.Assemble(
            "flashlight",
            barrel.As("barrel", 0.5f),
            grip.Paint(Palette.Gunmetal * 0.8f).As("grip", 0.3f),
            lens.Glow(1).As("lens"),
            button.As("switch"),
            ring.As("ring", 0.7f),
            Marker("beam", new Vector3(0, 0, front + 0.01f)));
    }

    /// <summary>A D-cell battery standing on its end: a copper-topped can in a blue and white wrap.</summary>
    public static Model Battery()
    {
        const float radius = 0.017f, height = 0.062f;
        var can = Turned(Vector3.Zero, Vector3.UnitY, 12, new(radius * 0.9f, 0), new(radius, 0.002f),
                new(radius, height - 0.002f), new(radius * 0.9f, height))
            .Paint(Palette.CapBlue)
            .Paint(Color.White.Mix(Palette.CapBlue, 0.1f), (center, _) => center.Y > height * 0.55f);
        var top = Turned(new Vector3(0, height, 0), Vector3.UnitY, 8, new(0.006f, 0), new(0.006f, 0.004f),
            new(0, 0.0045f)).Paint(Palette.Copper);
        return Parts.Assemble("battery", can.As("can", 0.4f), top.As("terminal", 0.8f));
    }

    /// <summary>
    /// Field binoculars: two stout barrels joined by a hinged bridge with a focus wheel, rubber eyecups at the back
    /// and blue-coated lenses at the front, held with both hands about the middle.
    /// </summary>
    public static Model Binoculars()
    {
        const float apart = 0.034f, length = 0.13f;
        var barrels = new Shape();
        var eyecups = new Shape();
        var lenses = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * apart;
            barrels.Add(Turned(new Vector3(x, 0, -0.05f), Vector3.UnitZ, 10, new(0.021f, 0), new(0.024f, 0.02f),
                new(0.024f, length - 0.03f), new(0.027f, length - 0.01f), new(0.027f, length)));
            eyecups.Add(Turned(new Vector3(x, 0, -0.07f), Vector3.UnitZ, 10, new(0.016f, 0), new(0.019f, 0.004f),
                new(0.019f, 0.02f)));
            lenses.Add(Turned(new Vector3(x, 0, length - 0.052f), Vector3.UnitZ, 10, new(0.023f, 0),
                new(0.02f, 0.002f), new(0, 0.004f)));
        }

        var bridge = Block(new Vector3(0, 0.004f, 0), new Vector3(apart * 2 - 0.03f, 0.014f, 0.07f), 0.003f)
            .Add(Turned(new Vector3(-0.008f, 0.014f, -0.01f), Vector3.UnitX, 8, new(0.008f, 0), new(0.008f, 0.016f)));
        return Parts.Assemble(
            "binoculars",
            barrels.Paint(Palette.Olive * 0.75f).As("barrels", 0.2f),
            eyecups.Paint(Palette.Polymer).As("eyecups"),
            bridge.Paint(Palette.Gunmetal).As("bridge", 0.5f),
            lenses.Paint(Palette.Lens).Glow(0.3f).As("lenses", 1));
    }

    /// <summary>
    /// One metre of bowstring along +z from the origin, for a drawn string's halves: each is stretched from its tip
    /// to the nock.
    /// </summary>
    public static Model StringSpan() => Parts.Assemble(
        "bowstring", Rod(Vector3.Zero, Vector3.UnitZ, 0.0018f, 3).Paint(Palette.Paper).As("string"));
}
