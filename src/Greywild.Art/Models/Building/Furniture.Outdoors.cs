using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Building;

// What is built out of doors: the camp's tent, bed of leaves, sleeping bag and raft, the traps, and the yard's
// barricade, paling, target and dummy.
public static partial class Furniture
{
    /// <summary>Sharpened stakes crossed in an X, bound in the middle.</summary>
    private static Shape Barricade()
    {
        var barricade = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var z = -0.3f + i * 0.2f;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var stake = Rod(new Vector3(side * 0.9f, 0, z), new Vector3(-side * 0.5f, 1.5f, z), 0.08f, 0.02f, 6);
                barricade.Add(stake.Paint(Palette.Log.Mix(Palette.Wood, i * 0.2f)));
            }
        }

        barricade.Add(Rod(new Vector3(-1.1f, 0.25f, 0), new Vector3(1.1f, 0.25f, 0), 0.09f, 7).Paint(Palette.Log));
        return barricade;
    }

    /// <summary>A short paling fence: pointed pales on two rails.</summary>
    private static Shape Paling()
    {
        var paling = new Shape();
        for (var i = 0; i < 9; i++)
        {
            var x = -1.2f + i * 0.3f;
            paling.Add(Block(new Vector3(x, 0.5f, 0), new Vector3(0.14f, 1, 0.03f)).Paint(Palette.Wood));
            paling.Add(Extrude.Outline(0.03f, new(-0.07f, 0), new(0.07f, 0), new(0, 0.12f)).Move(x, 1, -0.015f)
                .Paint(Palette.Wood));
        }

        foreach (var y in (ReadOnlySpan<float>)[0.25f, 0.8f])
            paling.Add(Block(new Vector3(0, y, 0.04f), new Vector3(2.6f, 0.08f, 0.05f)).Paint(Palette.DarkWood));
        return paling;
    }

    /// <summary>An archery target: a straw boss painted in rings on a wooden easel.</summary>
    private static Shape Target()
    {
        var target = new Shape();
        Color[] rings = [Palette.Cloth, Palette.Iron * 0.6f, Palette.CapBlue, Palette.MedRed, Palette.Brass];
        for (var i = 0; i < rings.Length; i++)
        {
            var radius = 0.55f - i * 0.11f;
            target.Add(Loft.Cylinder(radius, 0.12f + i * 0.01f, 16).Turn(90, 0).Move(0, 1.1f, 0.05f).Paint(rings[i]));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            target.Add(Rod(new Vector3(side * 0.45f, 0, -0.2f), new Vector3(side * 0.2f, 1.7f, 0.1f), 0.04f)
                .Paint(Palette.Wood));
        target.Add(Rod(new Vector3(0, 0, 0.7f), new Vector3(0, 1.6f, 0.12f), 0.04f).Paint(Palette.Wood));
        return target;
    }

    /// <summary>A training dummy: a stuffed sack body and head on a post, with arms of wood.</summary>
    private static Shape Dummy()
    {
        var sack = Palette.Cardboard.Mix(Palette.Cloth, 0.3f);
        var dummy = Rod(Vector3.Zero, new Vector3(0, 1.9f, 0), 0.05f).Paint(Palette.DarkWood);
        dummy.Add(Block(new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f)).Paint(Palette.DarkWood));
        dummy.Add(Loft.Cylinder(0.2f, 0.7f, 8, 0.24f).Move(0, 0.8f, 0).Paint(sack));
        dummy.Add(Loft.Ball(0.16f).Move(0, 1.72f, 0).Paint(sack));
        dummy.Add(Rod(new Vector3(-0.5f, 1.35f, 0), new Vector3(0.5f, 1.35f, 0), 0.04f).Paint(Palette.Wood));
        dummy.Add(Block(new Vector3(0, 1.0f, -0.2f), new Vector3(0.25f, 0.25f, 0.02f)).Paint(Palette.MedRed));
        return dummy;
    }

    /// <summary>Metres from the built tent's mouth to its back.</summary>
    public const float TentLength = 2.6f;

    /// <summary>The built tent's mouth, which its zip door closes.</summary>
    public static Props.TentMouth TentMouth => new(2.2f, 1.6f, Palette.FuelGreen.Mix(Palette.Cardboard, 0.35f));

    /// <summary>A ridge tent of cloth on poles, half its back pinned shut, a sleeping bag inside.</summary>
    private static Shape Tent()
    {
        const float length = TentLength;
        var (width, height, canvas) = TentMouth;
        var tent = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            tent.Add(Extrude.Outline(length, new(0, 0), new(side * width / 2, 0), new(0, height))
                .Move(0, 0, -length / 2).Paint(canvas));
        }

        tent.Add(Extrude.Outline(0.04f, new(-width / 2, 0), new(0, 0), new(0, height)).Move(0, 0, length / 2)
            .Paint(canvas * 0.85f));
        tent.Add(Rod(new Vector3(0, height, -length / 2 - 0.1f), new Vector3(0, height, length / 2 + 0.1f), 0.03f)
            .Paint(Palette.Wood));
        tent.Add(SleepingBag().Scale(0.9f).Move(0.3f, 0.01f, 0));
        return tent;
    }

    private static Shape SleepingBag()
    {
        var bag = Block(new Vector3(0, 0.08f, 0), new Vector3(0.75f, 0.16f, 2), 0.07f)
            .Paint(Palette.CapBlue.Mix(Palette.Cloth, 0.2f));
        bag.Add(Block(new Vector3(0, 0.17f, 0.55f), new Vector3(0.7f, 0.04f, 0.85f), 0.02f)
            .Paint(Palette.MedRed.Mix(Palette.Cloth, 0.3f)));
        bag.Add(Block(new Vector3(0, 0.16f, 0.85f), new Vector3(0.5f, 0.1f, 0.25f), 0.04f).Paint(Palette.Cloth));
        return bag;
    }

    /// <summary>Logs lashed side by side, with a short mast of a plank.</summary>
    private static Shape Raft()
    {
        var raft = new Shape();
        for (var i = 0; i < 7; i++)
        {
            var x = -1.05f + i * 0.35f;
            raft.Add(Rod(new Vector3(x, 0.17f, -1.5f), new Vector3(x, 0.17f, 1.5f), 0.17f, 7)
                .Paint(Palette.Log.Mix(Palette.Wood, i % 3 * 0.2f)));
        }

        foreach (var z in (ReadOnlySpan<float>)[-1.1f, 1.1f])
            raft.Add(Block(new Vector3(0, 0.36f, z), new Vector3(2.6f, 0.06f, 0.2f)).Paint(Palette.Wood));
        return raft;
    }

    /// <summary>A box trap: a cage of slats with a raised drop door on a trigger stick.</summary>
    private static Shape AnimalTrap()
    {
        var trap = new Shape();
        for (var i = 0; i < 5; i++)
        {
            var z = -0.5f + i * 0.25f;
            trap.Add(Block(new Vector3(0, 0.5f, z), new Vector3(0.7f, 0.05f, 0.05f)));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                trap.Add(Block(new Vector3(side * 0.33f, 0.25f, z), new Vector3(0.05f, 0.5f, 0.05f)));
        }

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            trap.Add(Block(new Vector3(side * 0.33f, 0.02f, 0), new Vector3(0.06f, 0.04f, 1.1f)));
            trap.Add(Block(new Vector3(side * 0.33f, 0.5f, 0), new Vector3(0.06f, 0.04f, 1.1f)));
        }

        trap.Paint(Palette.Wood);
        trap.Add(Block(new Vector3(0, 0.75f, -0.55f), new Vector3(0.66f, 0.5f, 0.04f)).Paint(Palette.DarkWood));
        trap.Add(Rod(new Vector3(0, 0.5f, -0.2f), new Vector3(0, 1.1f, -0.5f), 0.015f).Paint(Palette.Log));
        return trap;
    }

    /// <summary>A fish trap: a cone of woven withies with a funnel mouth, lying on its side.</summary>
    private static Shape FishTrap()
    {
        var wicker = Palette.Thatch.Mix(Palette.Wood, 0.4f);
        var trap = Loft.Cylinder(0.35f, 1.2f, 10, 0.08f).Turn(90, 0).Move(0, 0.35f, -0.6f).Paint(wicker);
        trap.Add(Hoop(0.36f, 0.03f, 5, 12).Turn(90, 0).Move(0, 0.35f, -0.6f).Paint(Palette.Wood));
        trap.Add(Loft.Cylinder(0.3f, 0.3f, 10, 0.12f).Turn(-90, 0).Move(0, 0.35f, -0.58f).Paint(wicker * 0.8f));
        return trap;
    }

    /// <summary>A bed of long leaves laid over a frame of sticks.</summary>
    private static Shape LeafBed()
    {
        var bed = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            bed.Add(Rod(new Vector3(side * 0.45f, 0.08f, -1), new Vector3(side * 0.45f, 0.08f, 1), 0.06f)
                .Paint(Palette.Log));
        for (var i = 0; i < 9; i++)
        {
            var leaf = Extrude.Outline(0.02f, new(0, -1), new(0.12f, -0.5f), new(0.1f, 0.5f), new(0, 1), new(-0.1f,
                0.5f), new(-0.12f, -0.5f));
            bed.Add(leaf.Turn(90, 0).Move(-0.42f + i * 0.105f, 0.16f, 0)
                .Paint(Palette.Fern.Mix(Palette.DryGrass, i % 3 * 0.25f)).Foliage(0.4f));
        }

        return bed;
    }
}
