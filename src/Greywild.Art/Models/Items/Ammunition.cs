using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Items;

/// <summary>
/// Rounds, shells, arrows and bolts as they lie in the bag: each calibre in the form that tells it apart from the
/// others at a glance, a clip, a box, a speed loader or a loaded magazine.
/// </summary>
public static class Ammunition
{
    /// <summary>A cartridge's measures in metres: the brass case, its neck, and the bullet beyond.</summary>
    private sealed record Calibre(float Case, float Length, float Neck, float Bullet, Color Tip);

    private static readonly Calibre Nine = new(0.0049f, 0.019f, 0.0047f, 0.01f, Palette.Copper);
    private static readonly Calibre Rifle = new(0.0056f, 0.039f, 0.0041f, 0.017f, Palette.Copper);
    private static readonly Calibre Magnum = new(0.0066f, 0.06f, 0.0044f, 0.024f, Palette.Copper);
    private static readonly Calibre Pistol38 = new(0.0048f, 0.029f, 0.0046f, 0.009f, Palette.Metal);

    /// <summary>A cartridge from its base at <paramref name="at"/> along <paramref name="axis"/>.</summary>
    private static (Shape Case, Shape Bullet) Round(Calibre calibre, Vector3 at, Vector3 axis)
    {
        var (r, length, neck) = (calibre.Case, calibre.Length, calibre.Neck);
        var brass = (neck < r * 0.95f
                ? Turned(at, axis, 6, new(r, 0), new(r, length * 0.8f), new(neck, length))
                : Turned(at, axis, 6, new(r, 0), new(r, length)))
            .Paint(Palette.Brass);
        var bullet = Turned(at, axis, 6, new(neck, length - 0.001f),
            new(neck * 0.75f, length + calibre.Bullet * 0.7f), new(0, length + calibre.Bullet))
            .Paint(calibre.Tip);
        return (brass, bullet);
    }

    private static Model Rounds(string name, Calibre calibre, ReadOnlySpan<(Vector3 At, Vector3 Axis)> rounds,
        params Model[] more)
    {
        var (cases, bullets) = (new Shape(), new Shape());
        foreach (var (at, axis) in rounds)
        {
            var (brass, bullet) = Round(calibre, at, axis);
            cases.Add(brass);
            bullets.Add(bullet);
        }

        return Parts.Assemble(name, [cases.As("cases", 0.8f), bullets.As("bullets", 0.6f), .. more]);
    }

    /// <summary>Five long rifle rounds standing side by side in a stripper clip.</summary>
    public static Model SniperAmmunition()
    {
        var rounds = new (Vector3, Vector3)[5];
        var r = Magnum.Case;
        for (var i = 0; i < 5; i++)
            rounds[i] = (new Vector3((i - 2) * r * 2.1f, 0.003f, 0), Vector3.UnitY);
        var clip = Block(new Vector3(0, 0.004f, 0), new Vector3(r * 11, 0.008f, r * 2.4f)).Paint(Palette.Steel);
        return Rounds("sniper ammunition", Magnum, rounds, clip.As("clip", 0.8f));
    }

    /// <summary>Three red shotgun shells with brass heads, two lying and one standing.</summary>
    public static Model ShotgunShells()
    {
        const float radius = 0.0105f, length = 0.06f;
        var (hulls, heads) = (new Shape(), new Shape());
        foreach (var (at, axis) in (ReadOnlySpan<(Vector3, Vector3)>)[
                     (new(-0.015f, radius, -0.03f), Vector3.Normalize(new Vector3(0.15f, 0, 1))),
                     (new(0.012f, radius, -0.025f), Vector3.Normalize(new Vector3(-0.1f, 0, 1))),
                     (new(0.045f, 0, 0.0f), Vector3.UnitY)])
        {
            heads.Add(Turned(at, axis, 10, new(radius * 1.08f, 0), new(radius * 1.08f, 0.002f),
                new(radius * 1.02f, 0.003f), new(radius * 1.02f, 0.014f)));
            hulls.Add(Turned(at, axis, 10, new(radius, 0.013f), new(radius, length - 0.003f),
                new(radius * 0.8f, length)));
        }

        return Parts.Assemble(
            "shotgun shells", hulls.Paint(Palette.ShellRed).As("hulls", 0.4f),
                heads.Paint(Palette.Brass).As("heads", 0.8f));
    }

    /// <summary>A small card box of pistol rounds, its lid open and the rounds standing in two rows.</summary>
    public static Model PistolAmmunition()
    {
        var size = new Vector3(0.06f, 0.022f, 0.045f);
        var box = Block(new Vector3(0, size.Y / 2, 0), size, 0.002f).Paint(Palette.Cardboard)
            .Add(Block(new Vector3(0, size.Y * 0.55f, -size.Z / 2 - 0.001f),
                new Vector3(size.X * 0.8f, size.Y * 0.5f, 0.002f)).Paint(Palette.AppleGreen))
            .Add(Block(new Vector3(0, size.Y + 0.022f, size.Z / 2 + 0.002f),
                new Vector3(size.X, 0.045f, 0.003f)).Paint(Palette.Cardboard));
        var rounds = new List<(Vector3, Vector3)>();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 3; column++)
                rounds.Add((new Vector3((column - 1) * 0.016f, size.Y - 0.012f, (row - 0.5f) * 0.016f), Vector3.UnitY));
        }

        return Rounds("pistol ammunition", Nine, [.. rounds], box.As("box"));
    }

    /// <summary>A loaded, straight submachine-gun magazine standing on its base, rounds by its foot.</summary>
    public static Model SmgAmmunition()
    {
        var magazine = Guns.StraightMagazine(0.16f, 0.018f, 0.034f, -Vector3.UnitY).Turn(0, 90, 0).Move(0, 0.168f, 0)
            .Paint(Palette.Metal.Mix(Palette.Gunmetal, 0.5f));
        ReadOnlySpan<(Vector3, Vector3)> rounds =
        [
            (new Vector3(-0.012f, 0.172f, 0.005f), Vector3.UnitX),
            (new Vector3(-0.012f, 0.163f, -0.005f), Vector3.UnitX),
            (new Vector3(0.03f, Nine.Case, -0.04f), Vector3.Normalize(new Vector3(0.4f, 0, -1))),
            (new Vector3(0.05f, Nine.Case, -0.015f), Vector3.Normalize(new Vector3(-0.3f, 0, -1))),
            (new Vector3(-0.035f, Nine.Case, -0.035f), Vector3.Normalize(new Vector3(1, 0, -0.2f))),
        ];
        return Rounds("smg ammunition", Nine, rounds, magazine.As("magazine", 0.5f));
    }

    /// <summary>Six revolver rounds held upright in a ring by a speed loader with a black knob.</summary>
    public static Model RevolverAmmunition()
    {
        var rounds = new (Vector3, Vector3)[6];
        for (var i = 0; i < 6; i++)
            rounds[i] = (Rotations.Yaw(i * 60).Rotate(new Vector3(0, 0.012f, 0.0125f)), Vector3.UnitY);
        var loader = Loft.Lathe(10, new(0.021f, 0), new(0.022f, 0.004f), new(0.022f, 0.012f), new(0.02f, 0.014f))
            .Add(Loft.Lathe(6, new(0.009f, 0.014f), new(0.01f, 0.028f), new(0.009f, 0.05f)))
            .Paint(Palette.Polymer);
        return Rounds("revolver ammunition", Pistol38, rounds, loader.As("speed loader", 0.4f));
    }

    /// <summary>A curved rifle magazine standing on its base, a round showing at its lips, and two loose rounds.</summary>
    public static Model AssaultRifleAmmunition()
    {
        var magazine = Guns.CurvedMagazine(0.19f, 0.022f, 0.045f, 0.09f).Paint(Palette.Rust.Mix(Palette.Gunmetal, 0.5f))
            .Turn(0, 90, 0);
        magazine.Move(0, -magazine.Bounds.Min.Y, 0);
        ReadOnlySpan<(Vector3, Vector3)> rounds =
        [
            (new Vector3(-0.02f, 0.196f, 0), Vector3.UnitX),
            (new Vector3(0.0f, Rifle.Case, -0.06f), Vector3.Normalize(new Vector3(1, 0, 0.3f))),
            (new Vector3(-0.01f, Rifle.Case, -0.04f), Vector3.Normalize(new Vector3(1, 0, -0.2f))),
        ];
        return Rounds("assault rifle ammunition", Rifle, rounds, magazine.As("magazine", 0.4f));
    }

    public static Model Arrow() =>
        Shaft("arrow", length: 0.72f, radius: 0.005f, Palette.Wood, head: 0.045f, Palette.DarkRock, vanes: 3,
            Palette.Fletching);

    public static Model CrossbowBolt() =>
        Shaft("crossbow bolt", length: 0.36f, radius: 0.0065f, Palette.DarkWood, head: 0.03f, Palette.Steel, vanes: 2,
            Palette.Polymer);

    /// <summary>A shaft lying along z with its point at the front, its vanes at the back and a nock.</summary>
    private static Model Shaft(string name, float length, float radius, Color wood, float head, Color point,
        int vanes, Color feather)
    {
        var lift = new Vector3(0, radius * 3, 0);
        var back = lift - new Vector3(0, 0, length / 2);
        var front = lift + new Vector3(0, 0, length / 2);
        var shaft = Rod(back, front, radius, 6).Paint(wood)
            .Add(Rod(back - new Vector3(0, 0, 0.008f), back + new Vector3(0, 0, 0.004f), radius * 1.3f, 6)
                .Paint(Palette.Paper));
        var tip = Turned(front - new Vector3(0, 0, 0.004f), Vector3.UnitZ, 4, new(radius * 2.8f, 0),
            new(radius * 2.6f, head * 0.3f), new(0, head))
            .Paint(point);
        var fletching = new Shape();
        for (var i = 0; i < vanes; i++)
        {
            var vane = Side(0.0015f, new(0, 0), new(0.11f * length / 0.72f, 0), new(0.09f * length / 0.72f, 0.014f),
                new(0.02f, 0.016f))
                .Move(0, radius * 0.8f, 0)
                .Turn(Rotations.Around(Vector3.UnitZ, (vanes == 2 ? 90 : 0) + i * 360f / vanes))
                .Move(back + new Vector3(0, 0, 0.015f));
            fletching.Add(vane);
        }

        return Parts.Assemble(
            name, shaft.As("shaft"), tip.As("head", 0.7f), fletching.Paint(feather).As("fletching"),
                Marker("tip", front + new Vector3(0, 0, head)));
    }
}
