using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The workbench: a top of thick planks on square legs with rails and a shelf below, a blue iron vice on its front
/// left corner, a saw, a hammer, a chisel and an offcut on top, and a board at the back with a square and a spanner
/// hanging on it. It faces -z; its origin is on the ground under the middle of the top.
/// </summary>
public static class Workbench
{
    private const float Length = 1.7f;
    private const float Depth = 0.74f;
    private const float Height = 0.9f;
    private const float TopThickness = 0.07f;
    private const float LegX = 0.74f;
    private const float LegZ = 0.27f;
    private const float Leg = 0.1f;
    private const float BoardTop = 1.5f;

    private static float Front => -Depth / 2;

    public static Model Make()
    {
        var rng = new Rng(23);
        return Parts.Assemble(
            "workbench",
            Bench(rng).Part("bench"),
            Vice().Part("vice"),
            Saw().Part("saw"),
            Tools().Part("tools"));
    }

    /// <summary>The top, legs, rails, shelf and back board, in woods of a few tones.</summary>
    private static Shape Bench(Rng rng)
    {
        var bench = new Shape();
        const int planks = 3;
        var plankWidth = Depth / planks;
        for (var i = 0; i < planks; i++)
        {
            var at = new Vector3(0, Height - TopThickness / 2, Front + plankWidth * (i + 0.5f));
            var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0, 0.3f));
            bench.Add(Block(at, new Vector3(Length, TopThickness, plankWidth - 0.008f), 0.01f).Paint(tone));
        }

        var legHeight = Height - TopThickness;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var top = z > 0 ? BoardTop : legHeight;
            bench.Add(Block(new Vector3(x * LegX, top / 2, z * LegZ), new Vector3(Leg, top, Leg), 0.01f)
                .Paint(Palette.DarkWood));
        }

        var aprons = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = new Vector3(0, legHeight - 0.07f, z * (LegZ + 0.03f));
            aprons.Add(Block(at, new Vector3(LegX * 2, 0.12f, 0.04f)));
        }

        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            aprons.Add(Block(new Vector3(x * LegX, 0.18f, 0), new Vector3(0.06f, 0.08f, LegZ * 2)));
        bench.Add(aprons.Paint(Palette.DarkWood.Mix(Palette.Wood, 0.35f)));

        for (var i = 0; i < 2; i++)
        {
            var at = new Vector3(0, 0.24f, (i - 0.5f) * 0.27f);
            bench.Add(Block(at, new Vector3(LegX * 2 - Leg, 0.03f, 0.25f), 0.006f)
                .Paint(Palette.Wood.Mix(Palette.DarkWood, 0.2f + i * 0.2f)));
        }

        var board = Block(new Vector3(0, (Height + BoardTop) / 2 + 0.02f, LegZ + Leg / 2 + 0.015f),
            new Vector3(LegX * 2 + Leg, BoardTop - Height - 0.04f, 0.03f), 0.006f);
        return bench.Add(board.Paint(Palette.Wood.Mix(Palette.Cardboard, 0.3f)));
    }

    /// <summary>
    /// A bench vice: a fixed jaw bolted under the front edge, a moving jaw on two guide bars, the screw between them
    /// with its tommy bar.
    /// </summary>
    private static Shape Vice()
    {
        const float x = -0.5f, width = 0.3f, jaw = 0.17f;
        var top = Height + 0.03f;
        var body = Palette.CapBlue.Mix(Palette.Iron, 0.35f);
        var vice = Block(new Vector3(x, top - jaw / 2, Front - 0.03f), new Vector3(width, jaw, 0.06f), 0.01f)
            .Paint(body);
        vice.Add(Block(new Vector3(x, top - jaw / 2, Front - 0.13f), new Vector3(width, jaw, 0.06f), 0.01f)
            .Paint(body));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var face = new Vector3(x, top - 0.012f, Front - 0.08f + side * 0.017f);
            vice.Add(Block(face, new Vector3(width, 0.024f, 0.012f))
                .Paint(Palette.Steel));
            vice.Add(Rod(new Vector3(x + side * 0.07f, top - 0.09f, Front), new Vector3(x + side * 0.07f, top - 0.09f,
                Front - 0.22f), 0.012f, 6).Paint(Palette.Steel));
        }

        var screwAt = new Vector3(x, top - 0.07f, 0);
        vice.Add(Rod(screwAt with { Z = Front - 0.1f }, screwAt with { Z = Front - 0.24f }, 0.018f, 6)
            .Paint(Palette.Steel));
        var bar = screwAt with { Z = Front - 0.23f };
        vice.Add(Rod(bar - new Vector3(0.14f, 0, 0), bar + new Vector3(0.14f, 0, 0), 0.01f, 6).Paint(Palette.Steel));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            vice.Add(Solids.Sphere(0.02f, 0).Move(bar + new Vector3(side * 0.15f, 0, 0)).Paint(Palette.Iron));
        return vice.Shine(0.5f);
    }

    /// <summary>A hand saw lying on the top: a toothed steel blade narrowing from a closed wooden grip.</summary>
    private static Shape Saw()
    {
        const float length = 0.66f, heel = 0.17f, toe = 0.09f;
        var blade = new List<Vector2> { new(0, 0), new(0, heel) };
        blade.Add(new Vector2(length, toe));
        const int teeth = 18;
        for (var i = teeth; i > 0; i--)
        {
            var along = length * i / teeth;
            blade.Add(new Vector2(along, i % 2 == 0 ? 0 : 0.012f));
        }

        var saw = Lying(0.004f, [.. blade]).Paint(Palette.Steel).Shine(0.8f);
        var grip = Lying(0.03f, new(-0.15f, 0.005f), new(0.02f, 0.005f), new(0.02f, heel + 0.02f),
                new(-0.06f, heel + 0.03f), new(-0.16f, heel - 0.02f))
            .Paint(Palette.Wood.Mix(Palette.Leather, 0.4f));
        saw.Add(grip);
        return saw.Turn(0, 12).Move(0.15f, Height, Front + 0.12f);
    }

    /// <summary>A claw hammer, a chisel and an offcut on the top; a square and a spanner hanging on the board.</summary>
    private static Shape Tools()
    {
        var tools = new Shape();
        var hammer = Rod(new Vector3(0, 0.02f, 0), new Vector3(0.34f, 0.02f, 0), 0.02f, 6).Paint(Palette.Wood);
        hammer.Add(Block(new Vector3(0.34f, 0.03f, 0), new Vector3(0.045f, 0.06f, 0.17f), 0.008f)
            .Paint(Palette.Iron).Shine(0.5f));
        tools.Add(hammer.Turn(0, -70).Move(0.6f, Height, Front + 0.25f));

        var chisel = Rod(new Vector3(0, 0.014f, 0), new Vector3(0.12f, 0.014f, 0), 0.014f, 6).Paint(Palette.Wood)
            .Add(Block(new Vector3(0.19f, 0.006f, 0), new Vector3(0.14f, 0.01f, 0.022f)).Paint(Palette.Steel));
        tools.Add(chisel.Turn(0, 20).Move(-0.12f, Height, Front + 0.5f));

        var offcut = Block(new Vector3(0, 0.025f, 0), new Vector3(0.32f, 0.05f, 0.12f), 0.006f).Paint(Palette.Wood);
        tools.Add(offcut.Turn(0, 95).Move(-0.62f, Height, Front + 0.5f));

        var board = LegZ + Leg / 2;
        var square = Extrude.Outline(0.012f, new(0, 0), new(0.3f, 0), new(0.3f, 0.04f), new(0.04f, 0.04f),
                new(0.04f, 0.2f), new(0, 0.2f))
            .Paint(Palette.Steel)
            .Add(Block(new Vector3(0.02f, 0.1f, 0), new Vector3(0.05f, 0.2f, 0.02f)).Paint(Palette.DarkWood));
        tools.Add(square.Move(-0.35f, Height + 0.2f, board - 0.01f));

        var spanner = Extrude.Outline(0.008f, new(0, -0.02f), new(0.22f, -0.015f), new(0.22f, 0.015f), new(0, 0.02f));
        foreach (var end in (ReadOnlySpan<float>)[-0.02f, 0.24f])
            spanner.Add(Loft.Cylinder(0.035f, 0.01f, 8).Move(0, -0.005f, 0).Turn(90, 0).Move(end, 0, 0));
        tools.Add(spanner.Paint(Palette.Steel).Turn(0, 0, 80).Move(0.3f, Height + 0.3f, board - 0.01f));
        return tools.Shine(0.3f);
    }
}
