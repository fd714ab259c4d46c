using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// A parachute's canopy: an orange dome of cells, open below, with its lines gathered over what hangs from it.
/// </summary>
public static class Canopy
{
    private const float Radius = 3.2f;
    private const float Height = 5.5f;
    private const float Depth = 1.3f;
    private const int Cells = 12;

    /// <summary>Metres over the origin where a crate's lines meet.</summary>
    private const float CrateGather = 1.2f;

    /// <summary>Metres over a jumper's feet where the lines meet: above the head, so that they stay out of the eyes'
    /// way and only meet the view looking up.</summary>
    private const float JumperGather = 2.4f;

    /// <summary>The canopy over a supply crate.</summary>
    public static Model Make() => Make(CrateGather);

    /// <summary>The canopy over the player's own jump.</summary>
    public static Model OverJumper() => Make(JumperGather);

    private static Model Make(float gather)
    {
        var dome = Loft.Lathe(Cells, new Vector2(Radius, Height), new Vector2(Radius * 0.85f, Height + Depth * 0.6f),
                new Vector2(Radius * 0.5f, Height + Depth * 0.95f), new Vector2(0.01f, Height + Depth))
            .Paint(Palette.CanopyNylon)
            .Paint(Palette.Airframe, (point, _) => ((int)MathF.Floor((MathF.Atan2(point.Z, point.X) + MathF.PI)
                / (2 * MathF.PI) * Cells) & 1) == 0);
        var lines = new Shape();
        for (var i = 0; i < Cells; i += 2)
        {
            var (sin, cos) = MathF.SinCos(i * 2 * MathF.PI / Cells);
            lines.Add(Rod(new Vector3(0, gather, 0), new Vector3(cos * Radius, Height, sin * Radius), 0.015f, 3)
                .Paint(Palette.Rope));
        }

        return Parts.Assemble("canopy", dome.Part("dome", Parts.DoubleSided), lines.Part("lines"));
    }
}
