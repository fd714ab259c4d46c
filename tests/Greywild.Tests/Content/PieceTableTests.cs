/*
 * Checks the building piece table from three sides: numbering, displayed costs, and the objects
 * built from its rows. The first two tests only read PieceTable.All. The third restores pieces
 * into a test scene, lets a frame pass so the registry picks them up, and then takes them through
 * a save-like round trip of records. Rule finds a row by its name, and Counts pulls the numbers
 * out of a cost text.
 */
using System.Text.RegularExpressions;
using Greywild.Content.Items;
using Greywild.Content.Templates;
using Greywild.Game.Building;
using Greywild.Kits.Placement;

namespace Greywild.Tests.Content;

/// <summary>The table of building pieces: one rule a piece, costs shown as charged, and a copy of every piece.</summary>
public sealed partial class PieceTableTests
{
    [Fact]
    public void EachOfTheRulesIsOnePieceWithItsOwnNumberAndName()
    {
        var rows = PieceTable.All;
        Assert.Equal(147, rows.Count);
        // Sorted numbers equal to 1 to 147 rule out gaps and duplicates alike, while the table's
        // own order stays free.
        Assert.Equal(Enumerable.Range(1, 147), rows.Select(row => row.Number).Order());
        Assert.Equal(147, rows.Select(row => row.Name).Distinct().Count());
        // The four counts follow the enum's value order and add up to 147, so a piece added to the
        // table must change them as well.
        Assert.Equal([65, 52, 21, 9], Enum.GetValues<BuildCategory>()
            .Select(category => rows.Count(row => row.Category == category)));
    }

    [Fact]
    public void EveryShownCostNamesTheCountsThatAreCharged()
    {
        foreach (var row in PieceTable.All)
        {
            // Each number standing before " x" is read in text order: "5 x Wood Logs , 5 x Rocks"
            // gives 5, 5, which must match the cost parts in the same sequence.
            var shown = Counts().Matches(row.Rule.Shown).Select(match => int.Parse(match.Groups[1].Value,
                System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(row.Cost.Select(part => part.Count).SequenceEqual(shown), $"{row.Name}: {row.Rule.Shown}");
        }

        Assert.Equal("5 x Wood Logs , 5 x Rocks", Rule("ExternalBaseWall").Shown);
        Assert.Equal("2 x Rocks", Rule("Stone Window").Shown);
        Assert.Equal("6 x Long Leaf", Rule("LongLeafBed").Shown);
        Assert.Equal("1 x Wood Log", Rule("Wood Pillar").Shown);
    }

    [Fact]
    public void EveryPieceMakesACopyThatStandsWithItsCollidersAndJoinsTheRegistry()
    {
        using var test = new TestApp();
        var registry = test.Scene.Create(PieceRegistry.ObjectName).Add(new PieceRegistry());
        // The campfire and furnace are the island's own, whose windows need the bag; the journeys place them there.
        var rows = PieceTable.All.Where(row => row.Form is not (Greywild.Art.Models.Building.PieceForm.Campfire
            or Greywild.Art.Models.Building.PieceForm.Furnace)).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var copy = BuildPieces.Restore(test.Scene, row, new Vector3(i * 8, 0, 0), 90);
            Assert.Equal(row.Name, copy.Get<PlacedPiece>().PieceName);
            Assert.Contains(copy.AllBelow<Collider>(), collider => !collider.IsTrigger);
            Assert.NotEmpty(copy.Get<PlacedPiece>().Spec.Boxes);
        }

        test.Frames();
        // 147 rows less the campfire and the furnace leaves 145.
        Assert.Equal(145, registry.Pieces.Count);

        // As a save keeps them, the pieces stand again where they stood, and an unknown name is passed over.
        var records = registry.Records();
        // The loop walks a copy of the list, because destroying pieces can change the registry's
        // own.
        foreach (var piece in registry.Pieces.ToList())
            piece.Entity.Destroy();
        test.Frames();
        Assert.Null(BuildPieces.Restore(test.Scene, new PieceRecord("No Such Piece", Vector3.Zero, 0)));
        foreach (var record in records)
            BuildPieces.Restore(test.Scene, record);
        test.Frames();
        Assert.Equal(records, registry.Records());
        var door = registry.Pieces.First(piece => piece.PieceName == "Wood Door").Entity;
        Assert.NotNull(door.Child("Hinge").Find<DoorScript>());
        Assert.NotNull(registry.Pieces.First(piece => piece.PieceName == "Log Roof").Entity.Child("Shelter")
            .Find<Greywild.Game.Core.ShelterTrigger>());
    }

    private static ChargeRule Rule(string name) => PieceTable.All.First(row => row.Name == name).Rule;

    [GeneratedRegex(@"(\d+) x")]
    private static partial Regex Counts();
}
