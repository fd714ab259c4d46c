using Greywild.Art.Modelling;

namespace Greywild.Art.Models.Plants;

/// <summary>What the sea leaves on the sand and what grows at the top of a beach: shells, dune grass, driftwood.</summary>
public static class ShoreDebris
{
    /// <summary>A fan-shaped shell with ribs, a hand's width across, or a small spiral one lying on its side.</summary>
    public static Model Shell(int seed)
    {
        var rng = Leafage.Random(seed, 21);
        var tone = Palette.ShellCream.Mix(Palette.ShellPink, rng.Range(0, 0.8f));
        return rng.Chance(0.6f) ? Scallop(rng, tone) : Conch(rng, tone);
    }

    /// <summary>A tuft of tall, thin, pale blades that bend with the sea wind, knee high.</summary>
    public static Model DuneGrass(int seed)
    {
        var rng = Leafage.Random(seed, 22);
        var blades = new Shape();
        var count = rng.Int(14, 20);
        for (var i = 0; i < count; i++)
        {
            var height = rng.Range(0.45f, 0.85f);
            var foot = rng.InCircle(0.18f).AtHeight(0);
            var lean = Rotations.Yaw(rng.Range(0, 360)).Rotate(new Vector3(0, 0, height * rng.Range(0.3f, 0.7f)));
            var color = Palette.DuneGrass.Mix(Palette.DryGrass, rng.Range(0, 0.7f));
            blades.Add(Undergrowth.Blade(foot, lean, height, 0.045f, rng.Range(0, 360)).Paint(color));
        }

        return blades.Foliage().Sway(0.7f, 0.8f).Part("dune grass", Parts.DoubleSided);
    }

    /// <summary>A bleached branch, a metre or two long, lying on the sand with a stub of a side branch.</summary>
    public static Model Driftwood(int seed)
    {
        var rng = Leafage.Random(seed, 23);
        var length = rng.Range(1.1f, 2.2f);
        var thick = rng.Range(0.07f, 0.12f);
        var bend = rng.Spread(0.25f);
        var spine = Enumerable.Range(0, 6)
            .Select(i => i / 5f)
            .Select(t => new Vector3(bend * MathF.Sin(t * MathF.PI) * length, thick * 0.8f, (t - 0.5f) * length))
            .ToArray();
        var log = Loft.Along(spine, t => thick * (1.1f - 0.55f * t), sides: 6);
        var side = rng.Range(0.2f, 0.6f);
        var fork = spine[(int)(side * 5)];
        var branch = Loft.Along(
            [fork, fork + new Vector3(rng.Chance(0.5f) ? 0.35f : -0.35f, 0.02f, 0.25f) * length * 0.5f],
            t => thick * (0.6f - 0.4f * t),
            sides: 5);
        var wood = Shape.Merge(log, branch).Displace(0.015f, 0.3f, seed).FlattenBelow(0);
        var tone = Palette.Driftwood.Mix(Palette.PalmBark, rng.Range(0, 0.35f));
        return wood.Paint(tone).Part("driftwood");
    }

    private static Model Scallop(Rng rng, Color tone)
    {
        const int ribs = 9;
        const int corners = ribs * 2 + 1;
        var size = rng.Range(0.09f, 0.15f);
        var shell = new Shape();
        var hinge = shell.AddPoint(new Vector3(0, 0.03f, -size * 0.45f));

        // A cup: the ribs rise from the rim to a crown half-way to the hinge.
        int Corner(int i, float reach, float height)
        {
            var angle = (-75 + 150f * i / (corners - 1)) * Scalar.ToRadians;
            var ridge = i % 2 == 0 ? 1 : 0.75f;
            var across = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * size * reach;
            return shell.AddPoint(across + new Vector3(0, height * ridge, -size * 0.45f));
        }

        var crown = Enumerable.Range(0, corners).Select(i => Corner(i, 0.55f, 0.06f)).ToArray();
        var rim = Enumerable.Range(0, corners).Select(i => Corner(i, 1, 0.012f)).ToArray();
        for (var i = 0; i < corners - 1; i++)
        {
            shell.AddTriangle(hinge, crown[i], crown[i + 1]);
            shell.AddQuad(crown[i], rim[i], rim[i + 1], crown[i + 1]);
        }

        return shell.Paint(tone).Part("scallop", Parts.DoubleSided);
    }

    private static Model Conch(Rng rng, Color tone)
    {
        var size = rng.Range(0.09f, 0.14f);
        var body = Loft.Lathe(
            7,
            new Vector2(0, 0),
            new Vector2(size * 0.35f, size * 0.15f),
            new Vector2(size * 0.45f, size * 0.45f),
            new Vector2(size * 0.3f, size * 0.75f),
            new Vector2(size * 0.12f, size * 0.95f),
            new Vector2(0, size * 1.2f));
        var lying = body.Turn(90, rng.Range(0, 360)).Move(0, size * 0.35f, 0);
        return lying.Paint(tone).Paint(Palette.ShellPink, (_, normal) => normal.Y < -0.2f).Part("conch");
    }
}
