using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The lookout on the ridge: a log tower with a railed deck and a shingled roof, the lift's frame and cage beside it,
/// a ladder up its south face, a shuttle platform that runs out to a perch on poles, and the small fittings (call
/// buttons, a light switch, the lift's lamps). Each model's origin is on its floor or the ground under its middle.
/// </summary>
public static class Lookout
{
    /// <summary>Metres from the ground to the top of the deck.</summary>
    public const float DeckHeight = 9;

    /// <summary>Half the deck's side, in metres.</summary>
    public const float DeckHalf = 3.2f;

    /// <summary>Half the width of the gaps in the railing where the ladder, the lift and the shuttle meet the deck.</summary>
    public const float GapHalf = 0.8f;

    public const float CageHalf = 1.1f;

    /// <summary>Half the side of the shuttle's platform and of the perch.</summary>
    public const float ShuttleHalf = 1.2f;

    private const float RailHeight = 1.05f;
    private const float LegHalf = 2.7f;
    private const float RoofHeight = 3.2f;

    /// <summary>The tower: four log legs braced in two tiers, the plank deck with its railing, and a roof on posts.</summary>
    public static Model Tower()
    {
        var logs = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var foot = new Vector3(x * (LegHalf + 0.4f), 0, z * (LegHalf + 0.4f));
            var top = new Vector3(x * LegHalf, DeckHeight - 0.2f, z * LegHalf);
            logs.Add(Rod(foot + new Vector3(0, -0.3f, 0), top, 0.2f, 0.16f, 7).Paint(Palette.Log));
            logs.Add(Rod(top, top + new Vector3(0, RoofHeight + 0.2f, 0), 0.1f, 6).Paint(Palette.Log * 0.9f));
        }

        // Braces on every side, two tiers, crossed.
        for (var side = 0; side < 4; side++)
        {
            var turn = Matrix4x4.CreateRotationY(side * MathF.PI / 2);
            foreach (var (low, high) in (ReadOnlySpan<(float, float)>)[(0.6f, 4.6f), (4.6f, 8.6f)])
            {
                var spread = LegHalf + 0.4f * (1 - low / DeckHeight);
                var spreadHigh = LegHalf + 0.4f * (1 - high / DeckHeight);
                var a = Vector3.Transform(new Vector3(-spread, low, -spread), turn);
                var b = Vector3.Transform(new Vector3(spreadHigh, high, -spreadHigh), turn);
                var c = Vector3.Transform(new Vector3(spread, low, -spread), turn);
                var d = Vector3.Transform(new Vector3(-spreadHigh, high, -spreadHigh), turn);
                logs.Add(Rod(a, b, 0.08f, 5).Paint(Palette.Log * 0.85f));
                logs.Add(Rod(c, d, 0.08f, 5).Paint(Palette.Log * 0.85f));
            }
        }

        return Parts.Assemble("lookout tower", logs.Part("logs"), Deck().Part("deck"), Railing().Part("railing"),
            Roof().Part("roof"));
    }

    /// <summary>Planks across two beams, a little uneven in tone.</summary>
    private static Shape Deck()
    {
        var rng = new Rng(97);
        var deck = new Shape();
        const int Planks = 16;
        var width = 2 * DeckHalf / Planks;
        for (var i = 0; i < Planks; i++)
        {
            var tone = Palette.Wood.Mix(Palette.DarkWood, rng.Range(0.1f, 0.45f));
            deck.Add(Block(new Vector3(-DeckHalf + width * (i + 0.5f), DeckHeight - 0.05f, 0),
                new Vector3(width - 0.02f, 0.1f, 2 * DeckHalf), 0.01f).Paint(tone));
        }

        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            deck.Add(Block(new Vector3(0, DeckHeight - 0.22f, z * LegHalf), new Vector3(2 * DeckHalf, 0.24f, 0.24f), 0.02f)
                .Paint(Palette.Log * 0.8f));
        return deck;
    }

    /// <summary>Posts and two rails round the deck, open in the middle of the south, west and east sides.</summary>
    private static Shape Railing()
    {
        var rail = new Shape();
        for (var side = 0; side < 4; side++)
        {
            var turn = Matrix4x4.CreateRotationY(side * MathF.PI / 2);
            var open = side != 2;
            foreach (var (from, to) in open
                         ? (ReadOnlySpan<(float, float)>)[(-DeckHalf, -GapHalf), (GapHalf, DeckHalf)]
                         : [(-DeckHalf, DeckHalf)])
            {
                foreach (var y in (ReadOnlySpan<float>)[0.5f, RailHeight])
                {
                    var a = Vector3.Transform(new Vector3(from, DeckHeight + y, -DeckHalf), turn);
                    var b = Vector3.Transform(new Vector3(to, DeckHeight + y, -DeckHalf), turn);
                    rail.Add(Rod(a, b, 0.04f, 5).Paint(Palette.Wood * 0.85f));
                }

                foreach (var x in (ReadOnlySpan<float>)[from, to])
                {
                    var foot = Vector3.Transform(new Vector3(x, DeckHeight, -DeckHalf), turn);
                    rail.Add(Rod(foot, foot + new Vector3(0, RailHeight + 0.05f, 0), 0.05f, 5).Paint(Palette.Log * 0.9f));
                }
            }
        }

        return rail;
    }

    /// <summary>A low pyramid of shingles over the deck.</summary>
    private static Shape Roof()
    {
        var eave = DeckHalf + 0.6f;
        var roof = Loft.Cone(eave * 1.41f, 1.8f, 4).Turn(0, 45).Move(0, DeckHeight + RoofHeight, 0)
            .Paint(Palette.RoofTile.Mix(Palette.DarkWood, 0.45f));
        roof.Add(Loft.Cylinder(0.12f, 0.5f, 6).Move(0, DeckHeight + RoofHeight + 1.6f, 0).Paint(Palette.Iron));
        return roof;
    }

    /// <summary>The lift's frame: four posts from the ground to above the deck and the winch's head on top.</summary>
    public static Model Shaft()
    {
        var frame = new Shape();
        var half = CageHalf + 0.15f;
        var top = DeckHeight + 3;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            frame.Add(Block(new Vector3(x * half, top / 2, z * half), new Vector3(0.16f, top, 0.16f), 0.02f)
                .Paint(Palette.Iron.Mix(Palette.Rust, 0.3f)));
        foreach (var y in (ReadOnlySpan<float>)[3, 6, top])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                frame.Add(Block(new Vector3(0, y, z * half), new Vector3(2 * half, 0.1f, 0.1f)).Paint(Palette.Iron));
        }

        var winch = Loft.Cylinder(0.35f, 0.9f, 10).Turn(0, 0, 90).Move(0.45f, top + 0.45f, 0).Paint(Palette.Iron * 0.8f);
        winch.Add(Block(new Vector3(0, top + 0.05f, 0), new Vector3(1.2f, 0.12f, 0.8f)).Paint(Palette.Iron));
        return Parts.Assemble("lift frame", frame.Shine(0.3f).Part("frame"), winch.Shine(0.4f).Part("winch"));
    }

    /// <summary>The cage: a steel floor, rails on three sides (open to the tower, +x), corner posts and its hanger.</summary>
    public static Model Cage()
    {
        var cage = new Shape();
        cage.Add(Block(new Vector3(0, -0.06f, 0), new Vector3(2 * CageHalf, 0.12f, 2 * CageHalf), 0.02f)
            .Paint(Palette.Metal * 0.8f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            cage.Add(Block(new Vector3(x * CageHalf, 1.2f, z * CageHalf), new Vector3(0.08f, 2.4f, 0.08f)).Paint(Palette.Iron));
        foreach (var y in (ReadOnlySpan<float>)[0.55f, RailHeight, 2.4f])
        {
            cage.Add(Block(new Vector3(-CageHalf, y, 0), new Vector3(0.05f, 0.05f, 2 * CageHalf)).Paint(Palette.Iron));
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                cage.Add(Block(new Vector3(0, y, z * CageHalf), new Vector3(2 * CageHalf, 0.05f, 0.05f)).Paint(Palette.Iron));
        }

        return cage.Shine(0.35f).Part("cage");
    }

    /// <summary>A ladder of two rails and rungs every 0.3 m, as tall as asked in whole metres.</summary>
    public static Model Ladder(int metres)
    {
        var ladder = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            ladder.Add(Block(new Vector3(side * 0.28f, metres / 2f, 0), new Vector3(0.08f, metres, 0.1f), 0.015f));
        for (var y = 0.3f; y < metres - 0.1f; y += 0.3f)
            ladder.Add(Rod(new Vector3(-0.28f, y, 0), new Vector3(0.28f, y, 0), 0.025f, 5));
        return ladder.Paint(Palette.Wood.Mix(Palette.DarkWood, 0.3f)).Part("ladder");
    }

    /// <summary>The shuttle: a square of planks on a steel frame, railed on its north and south sides.</summary>
    public static Model Shuttle()
    {
        var deck = new Shape();
        for (var i = 0; i < 8; i++)
        {
            var width = 2 * ShuttleHalf / 8;
            deck.Add(Block(new Vector3(0, -0.05f, -ShuttleHalf + width * (i + 0.5f)),
                new Vector3(2 * ShuttleHalf, 0.1f, width - 0.02f), 0.01f).Paint(Palette.Wood.Mix(Palette.DarkWood, 0.15f * (i % 3))));
        }

        var frame = Block(new Vector3(0, -0.16f, 0), new Vector3(2 * ShuttleHalf + 0.1f, 0.12f, 2 * ShuttleHalf + 0.1f))
            .Paint(Palette.Iron);
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            frame.Add(Block(new Vector3(0, RailHeight, z * ShuttleHalf), new Vector3(2 * ShuttleHalf, 0.05f, 0.05f)).Paint(Palette.Iron));
            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                frame.Add(Block(new Vector3(x * ShuttleHalf, RailHeight / 2, z * ShuttleHalf),
                    new Vector3(0.06f, RailHeight, 0.06f)).Paint(Palette.Iron));
        }

        return Parts.Assemble("shuttle", deck.Part("planks"), frame.Shine(0.3f).Part("frame"));
    }

    /// <summary>A small square perch of planks on four poles, railed but for its west side.</summary>
    public static Model Perch()
    {
        var perch = new Shape();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            perch.Add(Rod(new Vector3(x * ShuttleHalf, -DeckHeight - 0.3f, z * ShuttleHalf),
                new Vector3(x * ShuttleHalf, RailHeight, z * ShuttleHalf), 0.12f, 6).Paint(Palette.Log));
        perch.Add(Block(new Vector3(0, -0.06f, 0), new Vector3(2 * ShuttleHalf + 0.3f, 0.12f, 2 * ShuttleHalf + 0.3f), 0.02f)
            .Paint(Palette.Wood * 0.9f));
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            perch.Add(Rod(new Vector3(-ShuttleHalf, RailHeight, z * ShuttleHalf), new Vector3(ShuttleHalf, RailHeight, z * ShuttleHalf),
                0.04f, 5).Paint(Palette.Wood * 0.85f));
        perch.Add(Rod(new Vector3(ShuttleHalf, RailHeight, -ShuttleHalf), new Vector3(ShuttleHalf, RailHeight, ShuttleHalf), 0.04f, 5)
            .Paint(Palette.Wood * 0.85f));
        return perch.Part("perch");
    }

    /// <summary>A call box on a short post: a steel case with a round button, 1.2 m up.</summary>
    public static Model CallBox()
    {
        var box = Block(new Vector3(0, 0.6f, 0), new Vector3(0.08f, 1.2f, 0.08f)).Paint(Palette.Iron);
        box.Add(Block(new Vector3(0, 1.25f, 0), new Vector3(0.22f, 0.3f, 0.12f), 0.02f).Paint(Palette.Metal.Mix(Palette.Olive, 0.4f)));
        box.Add(Loft.Cylinder(0.05f, 0.03f, 10).Turn(90, 0).Move(0, 1.28f, 0.07f).Paint(Palette.SodaRed));
        return box.Shine(0.3f).Part("call box");
    }

    /// <summary>A ring of light round a call button, shown while a player stands by it.</summary>
    public static Model CallRing() =>
        Solids.Ring(0.06f, 0.085f, 0.02f, 12).Turn(90, 0).Move(0, 1.28f, 0.065f).Paint(Palette.FlowerYellow).Glow(1)
            .Part("ring");

    /// <summary>A switch plate with its toggle, for a post.</summary>
    public static Model SwitchPlate()
    {
        var plate = Block(Vector3.Zero, new Vector3(0.1f, 0.16f, 0.03f), 0.01f).Paint(Palette.ShellCream);
        plate.Add(Block(new Vector3(0, 0.01f, 0.025f), new Vector3(0.025f, 0.05f, 0.03f), 0.005f).Paint(Palette.Charcoal));
        return plate.Part("switch");
    }

    /// <summary>A wind vane's cups on their spindle, turning about its middle: three cups on arms.</summary>
    public static Model Vane()
    {
        var vane = Loft.Cylinder(0.04f, 0.5f, 6).Paint(Palette.Iron);
        for (var arm = 0; arm < 3; arm++)
        {
            var (sin, cos) = MathF.SinCos(arm * MathF.Tau / 3);
            var end = new Vector3(sin * 0.45f, 0.45f, cos * 0.45f);
            vane.Add(Rod(new Vector3(0, 0.45f, 0), end, 0.015f, 4).Paint(Palette.Iron));
            vane.Add(Loft.Cone(0.1f, 0.16f, 8).Turn(0, arm * 120 + 90, 90).Move(end).Paint(Palette.SodaRed));
        }

        return vane.Shine(0.3f).Part("vane");
    }

    /// <summary>A lamp's small round lens: red (0) or green (1), glowing.</summary>
    public static Model Signal(int green) =>
        Loft.Ball(0.06f, 8, 4).Paint(green == 1 ? Color.Hex(0x46E05A) : Color.Hex(0xFF3A2A)).Glow(1).Part("signal");
}
