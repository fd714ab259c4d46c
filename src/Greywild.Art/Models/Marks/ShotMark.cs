using Greywild.Art.Modelling;
using Greywild.Art.Models.Items;

namespace Greywild.Art.Models.Marks;

/// <summary>
/// Where a bullet went in: a dark hole in a ring of torn, paler surface, lying flat in the x-y plane and facing -z,
/// so that an entity turned to face into the struck surface shows it on its face.
/// </summary>
public static class ShotMark
{
    private const float HoleRadius = 0.011f;
    private const float RimRadius = 0.026f;
    private const float Depth = 0.002f;

    public static Model Make()
    {
        var hole = Solids.Ring(0, HoleRadius, Depth, 7).Paint(Palette.Charcoal.Mix(Color.Black, 0.5f));
        var rim = Solids.Ring(HoleRadius, RimRadius, Depth * 0.5f, 9)
            .Paint(Palette.Charcoal.Mix(Palette.Sand, 0.35f))
            .Move(0, -Depth * 0.25f, 0);
        return Parts.Assemble("shot mark", hole.Turn(-90, 0).As("hole"), rim.Turn(-90, 0).As("rim"));
    }
}
