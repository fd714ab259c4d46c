/*
 * Builds the lock from fixed offsets, with nothing random, as four separately painted parts; body,
 * shackle and keyhole share no common anchor, so moving one means moving the others by hand.
 */
using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>A hasp across a door's edge and a heavy padlock hanging from it; its origin is where the hasp is fixed.</summary>
public static class Padlock
{
    private static readonly Vector3 BodySize = new(0.09f, 0.1f, 0.04f);

    public static Model Make()
    {
        var hasp = Block(new Vector3(-0.06f, 0, 0), new Vector3(0.22f, 0.05f, 0.012f), 0.004f);
        // Blocks are centred on their position, so the body spans y -0.15 to -0.05 and its front
        // face lies at z 0.04.
        var body = Block(new Vector3(0, -0.1f, 0.02f), BodySize, 0.01f);
        var shackle = new Shape();
        const float top = -0.02f;
        const float side = 0.028f;
        // The legs start at y -0.06, sunk 0.01 into the body so no gap shows.
        shackle.Add(Rod(new Vector3(-side, -0.06f, 0.02f), new Vector3(-side, top, 0.02f), 0.008f));
        shackle.Add(Rod(new Vector3(side, -0.06f, 0.02f), new Vector3(side, top, 0.02f), 0.008f));
        shackle.Add(Rod(new Vector3(-side, top, 0.02f), new Vector3(side, top, 0.02f), 0.008f));
        // Spans z 0.039 to 0.043, standing 0.003 proud of the body's face so that it isn't hidden
        // inside.
        var keyhole = Block(new Vector3(0, -0.115f, 0.041f), new Vector3(0.012f, 0.03f, 0.004f));
        return Parts.Assemble("padlock", hasp.Paint(Palette.Iron).Part("hasp"),
            body.Paint(Palette.Brass).Shine(0.6f).Part("body"), shackle.Paint(Palette.Iron).Shine(0.7f).Part("shackle"),
            keyhole.Paint(Palette.DarkWood).Part("keyhole"));
    }
}
