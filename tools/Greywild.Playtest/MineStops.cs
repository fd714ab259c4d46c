using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The old mine: its door at the bandit camp, and its galleries by lantern light and by the flashlight.</summary>
public static class MineStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Mine: the door at the bandit camp", IslandScene.Name, Setup: AtTheDoor),
        new("Mine: inside, by lantern light", IslandScene.Name, Setup: driver => Inside(driver, 'D', false)),
        new("Mine: a dark gallery, a barricade", IslandScene.Name, Setup: driver => Inside(driver, 'W', false)),
        new("Mine: a dark gallery, by the flashlight", IslandScene.Name, Setup: driver => Inside(driver, 'W', true)),
    ];

    /// <summary>Walks up to the mine's door and takes it, with E; the way through is black for three seconds.</summary>
    public static void EnterTheMine(this Driver driver)
    {
        var door = driver.Scene.Named(IslandMine.EntranceName);
        var before = door.Position + door.Forward * 2.5f;
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), before,
            new Vector3(0, Rotations.YawOf(-door.Forward), 0));
        driver.Seconds(0.5f);
        driver.Press(Key.E);
        driver.Seconds(Game.World.Caves.EnterExitMineCave.BlackSeconds + 0.5f);
    }

    private static void AtTheDoor(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        var (place, yaw) = IslandMine.Entrance;
        var (sin, cos) = MathF.SinCos(yaw * Scalar.ToRadians);
        var stand = place + new Vector2(sin, cos) * 9 + new Vector2(cos, -sin) * 3;
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var look = place.AtHeight(0) - stand.AtHeight(0);
        driver.Teleport(player, stand.AtHeight(driver.App.Physics.TerrainHeight(stand.AtHeight(400)) + 0.05f),
            new Vector3(0, Rotations.YawOf(look), 0));
        driver.Seconds(1.5f);
    }

    /// <summary>Stands in the first cell of a letter, looking along its gallery, at night so no daylight helps.</summary>
    public static void Inside(Driver driver, char letter, bool flashlight)
    {
        driver.Seconds(1.2f);
        driver.SetSky(22, WeatherPreset.Clear);
        driver.EnterTheMine();
        var (column, row) = IslandMine.Cells(letter).First();
        var cell = IslandMine.CellPlace(column, row);
        var along = Art.Models.Props.OldMine.Open(column + 1, row) ? Vector3.UnitX
            : Art.Models.Props.OldMine.Open(column - 1, row) ? -Vector3.UnitX
            : Art.Models.Props.OldMine.Open(column, row + 1) ? -Vector3.UnitZ : Vector3.UnitZ;
        var feet = cell + along * (letter == 'D' ? -1.5f : 4.5f) + (letter == 'D' ? Vector3.UnitZ : Vector3.Zero);
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet, new Vector3(0, Rotations.YawOf(-along * (letter == 'D' ? -1 : 1)), 0));
        if (flashlight)
            driver.Press(Key.L);
        driver.Seconds(2.5f);
    }
}
