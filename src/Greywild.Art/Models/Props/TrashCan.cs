using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>
/// A dented street bin of green-painted sheet metal: a ribbed body that widens a little to the top, a rolled rim,
/// two side handles and a domed lid knocked askew, with rubbish showing under it. Its origin is on the ground under
/// its middle.
/// </summary>
public static class TrashCan
{
    public const float Height = 0.92f;
    public const float Radius = 0.3f;

    private const int Sides = 16;

    public static Model Make()
    {
        var paint = Palette.Olive.Mix(Palette.Metal, 0.35f);
        return Parts.Assemble("trash can", Body(paint).Part("body"), Rim().Shine(0.35f).Part("rim"),
            Lid(paint).Part("lid"), Rubbish().Part("rubbish"));
    }

    private static Shape Body(Color paint)
    {
        var profile = new List<Vector2> { new(0, 0.01f), new(Radius * 0.9f, 0) };
        for (var rib = 0; rib <= 6; rib++)
        {
            var y = 0.04f + rib * (Height - 0.08f) / 6;
            var r = Radius * (0.9f + 0.1f * y / Height);
            profile.Add(new Vector2(r, y));
            if (rib < 6)
                profile.Add(new Vector2(r + 0.012f, y + 0.05f));
        }

        var body = Loft.Lathe(Sides, [.. profile]).Displace(0.006f, 0.4f, 5).Paint(paint);
        body.Paint(paint.Mix(Palette.Rust, 0.5f), (center, _) => center.Y < 0.12f);
        body.Paint(paint * 0.75f, (center, _) => center.Y > 0.4f && center.Y < 0.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            body.Add(Hoop(0.05f, 0.012f).Turn(0, 0, 90).Move(side * (Radius + 0.03f), Height * 0.78f, 0)
                .Paint(Palette.Iron));
        body.Add(Loft.Cylinder(Radius * 0.86f, 0.02f, Sides).Move(0, Height * 0.82f, 0).Paint(Palette.Charcoal));
        return body;
    }

    private static Shape Rim() =>
        Solids.Ring(Radius - 0.01f, Radius + 0.02f, 0.03f, Sides).Move(0, Height - 0.02f, 0).Paint(Palette.Iron.Mix(Palette.Steel, 0.4f));

    private static Shape Lid(Color paint)
    {
        var lid = Loft.Lathe(Sides, new Vector2(Radius + 0.03f, 0), new Vector2(Radius + 0.03f, 0.03f),
            new Vector2(Radius * 0.7f, 0.08f), new Vector2(0, 0.1f)).Paint(paint * 1.08f);
        lid.Add(Block(new Vector3(0, 0.12f, 0), new Vector3(0.12f, 0.03f, 0.03f), 0.01f).Paint(Palette.Iron));
        return lid.Turn(14, 30, 0).Move(0.06f, Height + 0.02f, 0.02f);
    }

    /// <summary>A torn bag and a box showing over the rim, under the lid's raised side.</summary>
    private static Shape Rubbish()
    {
        var bag = Solids.Sphere(0.5f, 1).Scale(new Vector3(0.34f, 0.16f, 0.3f)).Displace(0.03f, 0.2f, 9)
            .Move(-0.04f, Height - 0.02f, 0).Paint(Palette.Charcoal.Mix(Palette.Polymer, 0.3f));
        bag.Add(Solids.Box(0.12f, 0.09f, 0.09f).Turn(0, 25, 12).Move(-0.08f, Height + 0.02f, 0.05f)
            .Paint(Palette.Cardboard));
        return bag;
    }
}
