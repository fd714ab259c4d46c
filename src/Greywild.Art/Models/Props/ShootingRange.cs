using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// The hunters' shooting range: a heavy shooting rest of logs with a swivel on top for the mounted rifle, and round
/// straw targets with painted rings on legs, standing downrange.
/// </summary>
public static class ShootingRange
{
    /// <summary>Where the swivel is, above the rest's foot, in metres.</summary>
    public const float SwivelHeight = 1.3f;

    private const float TargetRadius = 0.45f;

    /// <summary>Where a target's middle is, above its foot.</summary>
    public const float TargetHeight = 1.1f;

    public static Model Rest()
    {
        var post = Turned(Vector3.Zero, Vector3.UnitY, 8, new(0.14f, 0), new(0.12f, 0.1f), new(0.1f, SwivelHeight - 0.1f),
            new(0.12f, SwivelHeight - 0.05f)).Paint(Palette.DarkWood);
        var feet = new Shape();
        for (var i = 0; i < 3; i++)
        {
            var out1 = Rotations.Yaw(i * 120 + 30).Rotate(new Vector3(0, 0, 0.5f));
            feet.Add(Rod(new Vector3(0, 0.45f, 0), out1, 0.05f, 6));
        }

        var cradle = Block(new Vector3(0, SwivelHeight - 0.02f, 0), new Vector3(0.16f, 0.05f, 0.3f), 0.01f)
            .Paint(Palette.Iron);
        var bench = Block(new Vector3(0, 0.45f, -0.7f), new Vector3(0.9f, 0.08f, 0.35f), 0.02f)
            .Add(Rod(new Vector3(-0.38f, 0, -0.7f), new Vector3(-0.38f, 0.42f, -0.7f), 0.04f, 6))
            .Add(Rod(new Vector3(0.38f, 0, -0.7f), new Vector3(0.38f, 0.42f, -0.7f), 0.04f, 6))
            .Paint(Palette.Wood);
        return Parts.Assemble("shooting rest", post.As("post"), feet.Paint(Palette.DarkWood).As("feet"),
            cradle.As("swivel", 0.6f), bench.As("bench"));
    }

    /// <summary>A round straw target faced with rings of white, black and red, on two legs.</summary>
    public static Model Target()
    {
        var face = new Shape();
        var rings = new[] { Palette.Paper, Palette.Polymer, Palette.Paper, Palette.Danger };
        for (var i = 0; i < rings.Length; i++)
        {
            var radius = TargetRadius * (1 - i * 0.22f);
            face.Add(Turned(new Vector3(0, TargetHeight, -0.06f - i * 0.004f), -Vector3.UnitZ, 16, new(radius, 0),
                new(radius, 0.004f), new(0, 0.004f)).Paint(rings[i]));
        }

        var straw = Turned(new Vector3(0, TargetHeight, -0.06f), Vector3.UnitZ, 16, new(TargetRadius, 0),
            new(TargetRadius * 1.02f, 0.06f), new(TargetRadius * 0.9f, 0.12f)).Paint(Palette.Rope);
        var legs = Rod(new Vector3(-0.25f, 0, 0.1f), new Vector3(-0.18f, TargetHeight, 0), 0.03f, 5)
            .Add(Rod(new Vector3(0.25f, 0, 0.1f), new Vector3(0.18f, TargetHeight, 0), 0.03f, 5))
            .Paint(Palette.DarkWood);
        return Parts.Assemble("target", face.As("face"), straw.As("straw"), legs.As("legs"));
    }
}
