using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Vehicles;

/// <summary>
/// A parachute's canopy over its jumper: an orange dome of cells, open below, with its lines gathered to the
/// harness at the origin.
/// </summary>
public static class Canopy
{
    private const float Radius = 3.2f;
    private const float Height = 5.5f;
    private const float Depth = 1.3f;
    private const int Cells = 12;

    public static Model Make()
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
            lines.Add(Rod(new Vector3(0, 1.2f, 0), new Vector3(cos * Radius, Height, sin * Radius), 0.015f, 3)
                .Paint(Palette.Rope));
        }

        return Parts.Assemble("canopy", dome.Part("dome", Parts.DoubleSided), lines.Part("lines"));
    }
}
