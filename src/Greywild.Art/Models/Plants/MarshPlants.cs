using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>
/// What grows on the marsh: reed beds round its pools, tall straw-coloured tussocks, and acacias whose crowns spread
/// flat like a parasol over a trunk that forks low.
/// </summary>
public static class MarshPlants
{
    /// <summary>A clump of tall reeds, bending in the wind, some of them topped with a brown seed head.</summary>
    public static Model Reeds(int seed)
    {
        var rng = Leafage.Random(seed, 31);
        var stems = new Shape();
        var heads = new Shape();
        var count = rng.Int(14, 20);
        for (var i = 0; i < count; i++)
        {
            var height = rng.Range(1.2f, 2.1f);
            var foot = rng.InCircle(0.45f).AtHeight(0);
            var lean = Rotations.Yaw(rng.Range(0, 360)).Rotate(new Vector3(0, 0, height * rng.Range(0.05f, 0.25f)));
            var tone = Palette.Reed.Mix(Palette.ReedDry, rng.Range(0, 0.6f));
            stems.Add(Undergrowth.Blade(foot, lean, height, 0.05f, rng.Range(0, 360)).Paint(tone));
            if (rng.Chance(0.35f))
            {
                var top = foot + new Vector3(0, height * 0.86f, 0) + lean * 0.74f;
                heads.Add(Loft.Cylinder(0.028f, 0.2f, 4).Move(top).Paint(Palette.ReedHead));
            }
        }

        return Parts.Assemble(
            "reeds",
            stems.Foliage().Sway(2, 0.7f).Part("stems", Parts.DoubleSided),
            heads.Sway(2, 0.7f).Part("heads"));
    }

    /// <summary>A tussock of dry grass, knee high, most blades the colour of straw.</summary>
    public static Model DryTussock(int seed)
    {
        var rng = Leafage.Random(seed, 32);
        var blades = new Shape();
        var count = rng.Int(10, 15);
        for (var i = 0; i < count; i++)
        {
            var height = rng.Range(0.35f, 0.75f);
            var foot = rng.InCircle(0.16f).AtHeight(0);
            var lean = Rotations.Yaw(rng.Range(0, 360)).Rotate(new Vector3(0, 0, height * rng.Range(0.3f, 0.7f)));
            var tone = rng.Chance(0.25f) ? Palette.MarshGreen : Palette.DryGrass.Mix(Palette.ReedDry, rng.Value());
            blades.Add(Undergrowth.Blade(foot, lean, height, 0.04f, rng.Range(0, 360)).Paint(tone));
        }

        return blades.Foliage().Sway(0.7f, 0.6f).Part("tussock", Parts.DoubleSided);
    }

    public static Model AcaciaNear(int seed)
    {
        var form = Acacia.Of(seed);
        var wood = Trunk(form, sides: 6);
        var crown = new Shape();
        for (var i = 0; i < form.Pads.Length; i++)
        {
            var (center, radius) = form.Pads[i];
            var tone = Palette.AcaciaLeaves.Mix(Palette.AcaciaLeavesDry, form.Tones[i]);
            crown.Add(Leafage.Clump(center, new Vector3(radius, radius * 0.36f, radius), tone, form.Seed + i));
            // Stout enough to be seen holding the pad up from across the grass, and reaching into it.
            wood.Add(Leafage.Limb(form.Fork, center - new Vector3(0, radius * 0.05f, 0), form.Girth * 0.75f, 5));
        }

        return Parts.Assemble(
            "acacia",
            wood.Paint(Palette.AcaciaBark).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    /// <summary>The same tree in a few dozen faces: one flat disc of a crown on a bare trunk.</summary>
    public static Model AcaciaFar(int seed)
    {
        var form = Acacia.Of(seed);
        var top = form.Pads[0].Center;
        var tone = Palette.AcaciaLeaves.Mix(Palette.AcaciaLeavesDry, 0.2f);
        var crown = Leafage.FarCrown(top, new Vector3(form.Spread * 0.95f, form.Spread * 0.3f, form.Spread * 0.95f), tone, form.Seed);
        var wood = Trunk(form with { Girth = form.Girth * 1.6f }, sides: 4);
        for (var i = 0; i < Math.Min(3, form.Pads.Length); i++)
            wood.Add(Leafage.Limb(form.Fork, form.Pads[i].Center, form.Girth * 1.2f));
        return Parts.Assemble(
            "acacia far",
            wood.Paint(Palette.AcaciaBark).AsWood(form.Height).Part("trunk"),
            crown.AsLeaves(form.Height).Part("crown"));
    }

    public static Model AcaciaCard(int seed) => Cards.Of(AcaciaNear(seed));

    /// <summary>Metres: the trunk's radius near the ground, and the tree's height.</summary>
    public static (float Girth, float Height) Bole(int seed)
    {
        var form = Acacia.Of(seed);
        return (form.Girth, form.Height);
    }

    private static Shape Trunk(Acacia form, int sides)
    {
        Vector3[] spine = [Vector3.Zero, form.Fork * 0.5f + form.Lean * 0.3f, form.Fork];
        return Loft.Along(spine, t => form.Girth * (1 - 0.3f * t), sides);
    }

    /// <summary>A tree's proportions from its seed: a low fork and three to five flat pads round a wide top.</summary>
    private sealed record Acacia(
        float Height,
        float Girth,
        float Spread,
        Vector3 Lean,
        Vector3 Fork,
        (Vector3 Center, float Radius)[] Pads,
        float[] Tones,
        int Seed)
    {
        public static Acacia Of(int seed)
        {
            var rng = Leafage.Random(seed, 33);
            var height = rng.Range(5, 8);
            var spread = height * rng.Range(0.6f, 0.8f);
            var lean = new Vector3(rng.Spread(0.8f), 0, rng.Spread(0.8f));
            var fork = new Vector3(lean.X, height * rng.Range(0.35f, 0.45f), lean.Z);
            var top = new Vector3(lean.X * 1.5f, height - spread * 0.12f, lean.Z * 1.5f);
            var pads = new List<(Vector3, float)> { (top, spread * 0.6f) };
            var count = rng.Int(3, 5);
            var turn = rng.Range(0, 360);
            for (var i = 0; i < count; i++)
            {
                var heading = Rotations.Yaw(turn + 360f * i / count + rng.Spread(25)).Rotate(Vector3.UnitZ);
                var center = top + heading * spread * rng.Range(0.45f, 0.6f) - new Vector3(0, rng.Range(0.1f, 0.5f), 0);
                pads.Add((center, spread * rng.Range(0.4f, 0.52f)));
            }

            var tones = pads.Select(_ => rng.Range(0, 0.45f)).ToArray();
            return new Acacia(height, height * 0.045f, spread, lean, fork, [.. pads], tones, seed);
        }
    }
}
