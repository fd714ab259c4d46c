using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// What the bandits left at their camp, each standing on the ground at its origin: a ridge tent of patched canvas,
/// bundles of cloth, clay pots of coins, an iron-bound chest, a cauldron on its stones, and the spit over their fire
/// with or without a joint of meat.
/// </summary>
public static class BanditCamp
{
    public const float TentLength = 2.8f;
    public const float TentWidth = 2.4f;
    public const float TentHeight = 1.7f;

    /// <summary>The tents' olive canvas, as its zip door has it too.</summary>
    public static Color Canvas => Palette.Canvas.Mix(Palette.Olive, 0.28f);

    public static Model Tent()
    {
        var canvas = new Shape();
        var half = TentWidth / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var slope = MathF.Atan2(TentHeight, half) * Scalar.ToDegrees;
            var length = MathF.Sqrt(half * half + TentHeight * TentHeight);
            var sheet = Block(Vector3.Zero, new Vector3(length, 0.03f, TentLength), 0.01f)
                .Turn(0, 0, side * slope).Move(-side * half / 2, TentHeight / 2, 0);
            canvas.Add(sheet.Paint(Palette.Canvas.Mix(Palette.Olive, side > 0 ? 0.35f : 0.2f)));
        }

        canvas.Add(Block(new Vector3(0.35f, TentHeight * 0.55f, 0.3f), new Vector3(0.5f, 0.45f, 0.04f))
            .Turn(0, 0, 54).Paint(Palette.Burlap));
        var back = Extrude.Outline(0.03f, new(-half, 0), new(half, 0), new(0, TentHeight))
            .Move(0, 0, TentLength / 2 - 0.02f).Paint(Palette.Canvas * 0.8f);
        var frame = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            frame.Add(Rod(new Vector3(0, 0, z * TentLength / 2), new Vector3(0, TentHeight + 0.12f, z * TentLength / 2),
                0.03f));
        frame.Add(Rod(new Vector3(0, TentHeight + 0.02f, -TentLength / 2 - 0.1f),
            new Vector3(0, TentHeight + 0.02f, TentLength / 2 + 0.1f), 0.025f));
        var ropes = new Shape();
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            var top = new Vector3(0, TentHeight + 0.08f, z * TentLength / 2);
            ropes.Add(Rod(top, new Vector3(0, 0, z * (TentLength / 2 + 1)), 0.008f, 3));
            ropes.Add(Block(new Vector3(0, 0.08f, z * (TentLength / 2 + 1)), new Vector3(0.04f, 0.2f, 0.04f))
                .Paint(Palette.DarkWood));
        }

        var floor = Block(new Vector3(0, 0.01f, 0), new Vector3(TentWidth - 0.2f, 0.02f, TentLength - 0.1f))
            .Paint(Palette.Blanket.Mix(Palette.Dirt, 0.5f));
        return Parts.Assemble("tent", canvas.TwoSided().Part("canvas"), back.Part("back"),
            frame.Paint(Palette.DarkWood).Part("poles"), ropes.Paint(Palette.Rope).Part("ropes"),
            floor.Part("floor"));
    }

    /// <summary>Folded lengths of cloth, tied with twine.</summary>
    public static Model ClothBundle()
    {
        var rng = new Rng(83);
        var bundle = new Shape();
        for (var i = 0; i < 4; i++)
        {
            var tone = Palette.Cloth.Mix(Palette.Blanket, rng.Range(0, 0.7f));
            bundle.Add(Block(new Vector3(rng.Spread(0.02f), 0.035f + i * 0.07f, rng.Spread(0.02f)),
                new Vector3(0.46f, 0.065f, 0.32f), 0.025f).Turn(0, rng.Spread(8), 0).Paint(tone));
        }

        var twine = Block(new Vector3(0, 0.15f, 0), new Vector3(0.02f, 0.3f, 0.34f)).Paint(Palette.Rope);
        return Parts.Assemble("cloth bundle", bundle.Part("cloth"), twine.Part("twine"));
    }

    /// <summary>A round clay pot with a narrow neck, coins glinting at its mouth.</summary>
    public static Model Pot()
    {
        var clay = Palette.Brick.Mix(Palette.Dirt, 0.3f);
        var pot = Loft.Lathe(12, new Vector2(0.001f, 0), new Vector2(0.14f, 0), new Vector2(0.24f, 0.16f),
            new Vector2(0.22f, 0.32f), new Vector2(0.11f, 0.42f), new Vector2(0.13f, 0.48f)).Paint(clay);
        pot.Paint(clay * 0.8f, (center, _) => center.Y > 0.2f && center.Y < 0.27f);
        var coins = Loft.Cylinder(0.1f, 0.02f, 10).Move(0, 0.43f, 0).Paint(Palette.Brass);
        return Parts.Assemble("pot", pot.Part("clay"), coins.Shine(0.7f).Part("coins"));
    }

    /// <summary>A plank chest bound with iron, with a lock plate at the front (-z).</summary>
    public static Model Chest()
    {
        var wood = Block(new Vector3(0, 0.22f, 0), new Vector3(0.9f, 0.44f, 0.55f), 0.02f).Paint(Palette.DarkWood);
        wood.Add(Turned(new Vector3(-0.45f, 0.44f, 0), Vector3.UnitX, 10, new Vector2(0.27f, 0),
            new Vector2(0.27f, 0.9f)).Cut(-Vector3.UnitY, -0.44f).Paint(Palette.Wood.Mix(Palette.DarkWood, 0.4f)));
        var iron = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0, 0.38f])
        {
            iron.Add(Block(new Vector3(x, 0.22f, 0), new Vector3(0.05f, 0.45f, 0.56f)));
            iron.Add(Turned(new Vector3(x - 0.025f, 0.44f, 0), Vector3.UnitX, 10, new Vector2(0.28f, 0),
                new Vector2(0.28f, 0.05f)).Cut(-Vector3.UnitY, -0.44f));
        }

        iron.Add(Block(new Vector3(0, 0.42f, -0.285f), new Vector3(0.12f, 0.14f, 0.02f)));
        return Parts.Assemble("chest", wood.Part("wood"), iron.Paint(Palette.Iron).Shine(0.3f).Part("iron"));
    }

    /// <summary>
    /// A black iron cauldron on three stones, with its bail handle, over the ash and burnt sticks of its own small fire,
    /// so that it stands on the ground and not over it.
    /// </summary>
    public static Model Cauldron()
    {
        var pot = Loft.Lathe(14, new Vector2(0.001f, 0.12f), new Vector2(0.2f, 0.13f), new Vector2(0.32f, 0.3f),
            new Vector2(0.3f, 0.5f), new Vector2(0.33f, 0.53f)).Paint(Palette.Charcoal.Mix(Palette.Iron, 0.4f));
        pot.Add(Loft.Cylinder(0.29f, 0.01f, 14).Move(0, 0.46f, 0).Paint(Palette.MurkyWater));
        pot.Add(Hoop(0.33f, 0.012f, 4, 10).Turn(90, 0, 0).Cut(-Vector3.UnitY, 0).Move(0, 0.52f, 0)
            .Paint(Palette.Iron));
        var stones = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var angle = MathF.Tau * i / 3;
            stones.Add(Solids.Sphere(0.12f, 1).Scale(new Vector3(1.2f, 1, 1)).Displace(0.015f, 0.2f, i)
                .Move(MathF.Cos(angle) * 0.27f, 0.08f, MathF.Sin(angle) * 0.27f).Paint(Palette.Stone));
        }

        var hearth = Loft.Cylinder(0.42f, 0.012f, 12).Displace(0.006f, 0.3f, 4)
            .Paint(Palette.Ash.Mix(Palette.Charcoal, 0.45f));
        foreach (var (yaw, length) in (ReadOnlySpan<(float, float)>)[(20f, 0.5f), (-40f, 0.42f), (95f, 0.36f)])
        {
            var way = Rotations.Yaw(yaw).Rotate(Vector3.UnitX) * (length / 2);
            hearth.Add(Rod(new Vector3(0, 0.03f, 0) - way, new Vector3(0, 0.03f, 0) + way, 0.025f, 5)
                .Paint(Palette.Charcoal));
        }

        return Parts.Assemble("cauldron", pot.Shine(0.2f).Part("iron"), stones.Part("stones"), hearth.Part("hearth"));
    }

    /// <summary>Two forked sticks and the crossbar over a fire ring; with a roasted joint on it, or bare.</summary>
    public static Model Spit(bool meat)
    {
        var wood = new Shape();
        foreach (var x in (ReadOnlySpan<float>)[-0.75f, 0.75f])
        {
            wood.Add(Rod(new Vector3(x, 0, 0), new Vector3(x, 0.8f, 0), 0.025f));
            wood.Add(Rod(new Vector3(x, 0.65f, 0), new Vector3(x * 1.1f, 0.85f, 0), 0.018f));
        }

        wood.Add(Rod(new Vector3(-0.9f, 0.78f, 0), new Vector3(0.9f, 0.78f, 0), 0.015f));
        var parts = new List<Model> { wood.Paint(Palette.DarkWood).Part("sticks") };
        if (meat)
        {
            var joint = Solids.Sphere(0.5f, 1).Scale(new Vector3(0.42f, 0.2f, 0.22f)).Displace(0.02f, 0.3f, 7)
                .Move(0, 0.74f, 0).Paint(Palette.CookedMeat).Paint(Palette.Seared, (center, _) => center.Y < 0.7f);
            parts.Add(joint.Shine(0.2f).Part("meat"));
        }

        return Parts.Assemble(meat ? "spit with meat" : "spit", [.. parts]);
    }
}
