using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Building;
using Greywild.Kits.Placement;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// Every piece of every category chosen with the wheel and placed with a click on the airstrip, each charged its own
/// cost. What a piece must join (the foundation under a wall, the doorway round a door, the ceiling over a lamp) is
/// stood first, as a save stands a piece, and costs nothing.
/// </summary>
public sealed class EveryPieceJourneys
{
    private const int Hammer = 44;

    /// <summary>Metres between the spots along the strip, and from a spot to where the player stands.</summary>
    /// <remarks>Far enough that no neighbour offers a socket within the placement's snapping reach of the aim.</remarks>
    private const float Spacing = 5.3f;
    private const float Standoff = 4.5f;

    /// <summary>Metres across the strip of each line of spots.</summary>
    private static readonly float[] Lines = [-13, 13];

    [Fact]
    public void EachOfThe147PiecesIsChosenPlacedAndChargedItsOwnCost()
    {
        using var driver = BuildingJourneys.Island();
        var bag = driver.Bag();
        driver.Stock(Hammer, 1);
        foreach (var (item, count) in PieceTable.All.SelectMany(row => row.Cost).GroupBy(part => part.Item)
                     .Select(group => (group.Key, group.Sum(part => part.Count))))
            driver.Stock(item, count);
        BuildingJourneys.EquipHammer(driver);

        var strip = Greywild2Island.Airstrip;
        var (sin, cos) = MathF.SinCos(strip.Heading * Scalar.ToRadians);
        var along = new Vector2(sin, cos);
        var across = new Vector2(cos, -sin);
        var spot = 0;
        var placed = 0;
        foreach (var category in Enum.GetValues<BuildCategory>())
        {
            driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu")
                .Child(category == BuildCategory.Survival ? "Survival" : category.ToString()));
            foreach (var row in PieceTable.All.Where(row => row.Category == category))
            {
                // Two lines of spots down the level strip; the player stands on the side nearer its edge.
                var line = Lines[spot % Lines.Length];
                var centre = strip.Center + along * ((spot / Lines.Length) * Spacing - strip.Length / 2 + 6) +
                    across * line;
                spot++;
                driver.PointAt(driver.Input.ScreenSize / 2);
                BuildingJourneys.Select(driver, row.Name);
                var aim = Prepare(driver, row, centre, across * MathF.Sign(-line));
                var before = row.Cost.Select(part => part.Item).Distinct().ToDictionary(id => id, bag.CountItem);
                PlacedPiece piece;
                try
                {
                    piece = BuildingJourneys.Place(driver, row.Name, aim, select: false);
                }
                catch (Exception e)
                {
                    throw new InvalidOperationException($"{row.Name} at spot {spot - 1}, {centre}", e);
                }
                Assert.Equal(row.Name, piece.PieceName);
                foreach (var (item, had) in before)
                {
                    var charged = row.Cost.Where(part => part.Item == item).Sum(part => part.Count);
                    Assert.True(had - charged == bag.CountItem(item), $"{row.Name} charged {had - bag.CountItem(item)} " +
                        $"of item {item}, not {charged}");
                }

                placed++;

                // A piece that completes a mission shows its panel, which the player closes.
                driver.Frames(3);
                driver.CloseTipCard();
                if (driver.Scene.FindNamed("Continue") is { } next)
                    driver.ClickWidget(next);
            }

            driver.Press(Key.Q);
            driver.Frames(2);
        }

        Assert.Equal(147, placed);
    }

    /// <summary>Stands what the piece must join at a spot, then the player before it; gives the point to aim at.</summary>
    /// <remarks>The player stands on the outer side of the spot's line, so that no other spot is in the way.</remarks>
    private static Vector3 Prepare(Driver driver, PieceRow row, Vector2 centre, Vector2 toward)
    {
        var ground = centre.AtHeight(driver.App.Physics.TerrainHeight(centre.AtHeight(400)));
        var feet2 = centre - toward * Standoff;
        var yaw = Rotations.YawOf((centre - feet2).AtHeight(0));
        var aim = Hosts(driver, BuildPieces.Kind(row.Form), ground, yaw);
        var feet = feet2.AtHeight(driver.App.Physics.TerrainHeight(feet2.AtHeight(400)) + 0.05f);
        driver.Teleport(driver.Player(), feet, new Vector3(0, yaw, 0));
        driver.Frames(2);
        return aim;
    }

    /// <summary>What a piece of this kind joins, stood with its near side towards the heading; the point to aim at.</summary>
    private static Vector3 Hosts(Driver driver, PieceKind kind, Vector3 ground, float yaw)
    {
        if (kind is PieceKind.Foundation or PieceKind.Fence or PieceKind.Item)
            return ground + new Vector3(0, 0.1f, 0);

        var turn = Rotations.Yaw(yaw);
        var top = ground + new Vector3(0, 0.15f, 0);
        Stand(driver, "Wood Foundation", top, yaw);
        var near = top + turn.Rotate(new Vector3(0, 0, -PieceGrid.Half));
        var far = top + turn.Rotate(new Vector3(0, 0, PieceGrid.Half));
        switch (kind)
        {
            case PieceKind.Wall:
                return near + new Vector3(0, PieceGrid.WallHeight / 2, 0);
            case PieceKind.Door:
                Stand(driver, "Wood DoorWay", near, yaw + 180);
                return near + new Vector3(0, 1.2f, 0);
            case PieceKind.Flap:
                Stand(driver, "Wood Window", near, yaw + 180);
                return near + new Vector3(0, 1.2f, 0);
            case PieceKind.Pillar:
                return top + turn.Rotate(new Vector3(-PieceGrid.Half, 0, -PieceGrid.Half)) +
                    new Vector3(0, PieceGrid.WallHeight / 2, 0);
            case PieceKind.Stair:
                return top + new Vector3(0, 1, 0);
            case PieceKind.Floor or PieceKind.Roof:
                Stand(driver, "Wood Wall", far, yaw);
                return top + new Vector3(0, PieceGrid.WallHeight + PieceGrid.FloorThickness, 0);
            default:
                // A lamp hangs from the underside of a flat roof on a wall.
                Stand(driver, "Wood Wall", far, yaw);
                Stand(driver, "Log Floor Roof", top + new Vector3(0, PieceGrid.WallHeight + PieceGrid.FloorThickness, 0),
                    yaw);
                return top + new Vector3(0, PieceGrid.WallHeight + PieceGrid.FloorThickness / 2, 0);
        }
    }

    private static void Stand(Driver driver, string name, Vector3 at, float yaw)
    {
        BuildPieces.Restore(driver.Scene, BuildPieces.Row(name)!, at, yaw);
        driver.Frames(2);
    }
}
