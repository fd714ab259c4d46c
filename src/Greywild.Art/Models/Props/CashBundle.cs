using Greywild.Art.Modelling;
using static Greywild.Art.Models.Items.ItemShapes;

namespace Greywild.Art.Models.Props;

/// <summary>A bundle of green banknotes held by a paper band, lying flat; its origin is on the ground under it.</summary>
public static class CashBundle
{
    private static readonly Vector3 Note = new(0.16f, 0.004f, 0.075f);
    private const int Notes = 9;

    public static Model Make()
    {
        var rng = new Rng(5);
        var cash = new Shape();
        for (var i = 0; i < Notes; i++)
        {
            var note = Block(new Vector3(0, (i + 0.5f) * Note.Y, 0), Note)
                .Paint(Palette.Banknote * rng.Range(0.9f, 1.05f))
                .Paint(Palette.BanknoteInk, (_, normal) => normal.Y < 0.5f && normal.Y > -0.5f);
            cash.Add(note.Turn(0, rng.Spread(6)));
        }

        cash.Add(Block(new Vector3(0, Notes * Note.Y / 2, 0), new Vector3(0.035f, Notes * Note.Y + 0.004f, Note.Z + 0.004f))
            .Paint(Palette.GlyphPaper));
        return Parts.Assemble("cash", cash.Part("cash"));
    }
}
