using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A hiker's backpack standing on the ground: an olive body with a darker top flap and a front pocket, buckled
/// leather straps, side pockets, and a rolled bedroll strapped on top. Its origin is on the ground under its middle,
/// and its front faces -z.
/// </summary>
public static class Backpack
{
    private static readonly Vector3 Body = new(0.36f, 0.48f, 0.22f);
    private static readonly Vector3 SidePocket = new(0.06f, 0.18f, 0.15f);

    public static Model Make()
    {
        var body = Block(new Vector3(0, Body.Y / 2, 0), Body, 0.05f).Paint(Palette.Olive);
        var front = -Body.Z / 2;
        var lidSize = new Vector3(Body.X + 0.02f, 0.1f, Body.Z + 0.02f);
        var lid = Block(new Vector3(0, Body.Y - 0.04f, -0.02f), lidSize, 0.03f);
        var overhangSize = new Vector3(Body.X - 0.02f, 0.16f, 0.025f);
        var overhang = Block(new Vector3(0, Body.Y - 0.12f, front - 0.005f), overhangSize, 0.01f);
        var flap = lid.Add(overhang).Paint(Palette.Olive * 0.78f);
        var pocket = Block(new Vector3(0, 0.15f, front - 0.03f), new Vector3(0.24f, 0.18f, 0.07f), 0.03f)
            .Paint(Palette.Olive.Mix(Palette.Burlap, 0.2f));
        var sides = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            sides.Add(Block(new Vector3(side * (Body.X / 2 + 0.025f), 0.14f, 0), SidePocket, 0.025f));
        sides.Paint(Palette.Olive * 0.9f);

        var straps = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
        {
            straps.Add(Block(new Vector3(x, Body.Y - 0.14f, front - 0.022f), new Vector3(0.025f, 0.2f, 0.008f)));
            straps.Add(Bent(_ => 0.014f, 5,
                new Vector3(x, Body.Y - 0.05f, Body.Z / 2), new Vector3(x * 1.3f, Body.Y - 0.2f, Body.Z / 2 + 0.05f),
                new Vector3(x * 1.6f, 0.08f, Body.Z / 2 + 0.02f)));
        }

        var buckles = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
            buckles.Add(Block(new Vector3(x, Body.Y - 0.22f, front - 0.028f), new Vector3(0.035f, 0.03f, 0.008f)));
        buckles.Paint(Palette.Brass).Shine(0.6f);

        var roll = Rod(new Vector3(-0.2f, Body.Y + 0.06f, 0), new Vector3(0.2f, Body.Y + 0.06f, 0), 0.065f, 10)
            .Paint(Palette.Burlap.Mix(Palette.ShellRed, 0.35f));
        var ties = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.12f, 0.12f])
            ties.Add(Hoop(0.07f, 0.008f, 4, 10).Turn(0, 0, 90).Move(x, Body.Y + 0.06f, 0));

        return Parts.Assemble(
            "backpack",
            body.Add(flap).Add(pocket).Add(sides).Part("body"),
            straps.Add(ties).Paint(Palette.Leather).Part("straps"),
            buckles.Part("buckles"),
            roll.Part("bedroll"));
    }
}
