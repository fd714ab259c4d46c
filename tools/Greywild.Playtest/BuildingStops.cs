/*
 * Sets up the building stops of the tour and a bench route past a whole base. Houses are put
 * together from a HouseSet by name through Put, which bypasses the player's build mode; the HUD
 * stops go through the player's BuildModeController instead, with materials added to the bag
 * first. House is shared by the proving ground's single houses, the furnished room and the base.
 * Sheet needs no house: it covers the screen with a canvas of piece pictures. The setups run
 * simulated time between steps, so their order is part of how they work.
 */
using Greywild.Content.Items;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Building;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// Houses of wood, stone and bamboo standing on the proving ground, a furnished room, the build HUD in play on the
/// island, and every piece's picture on contact sheets.
/// </summary>
public static class BuildingStops
{
    /// <summary>Where the houses stand: in the open north of the yard.</summary>
    private static readonly Vector3 Lot = new(0, 0, 24);

    /// <summary>The pieces of one house: foundation, wall, doorway, window, door, roof, pillar and the steps.</summary>
    private sealed record HouseSet(string Foundation, string Wall, string DoorWay, string Window, string Door,
        string Roof, string Pillar, string Steps, string? Flap = null);

    /// <summary>
    /// The one set with a flap; the others leave it null and House skips that piece. The log roof
    /// and log steps are common to the three sets.
    /// </summary>
    private static readonly HouseSet WoodHouse = new("Wood Foundation", "Wood Wall", "Wood DoorWay", "Wood Window",
        "Wood Door", "Log Roof", "Wood Pillar", "Log Foundation Stairs", "Wood Window Flap");

    private static readonly HouseSet StoneHouse = new("Stone Foundation", "Stone Wall", "Stone DoorWay",
        "Stone Window", "Metal Door", "Log Roof", "Stone Pillar", "Log Foundation Stairs");

    private static readonly HouseSet BambooHouse = new("Bamboo Foundation", "Bamboo Wall", "Bamboo DoorWay",
        "Bamboo Window", "Bamboo Door", "Log Roof", "Bamboo Pillar", "Log Foundation Stairs");

    /// <summary>
    /// Front() and the furnished room's pose read Lot while this list is built, and static
    /// initialisers run in textual order, so Lot has to stay declared above it. The setups run
    /// later, when a stop is played. The last entry adds a stop for each BuildCategory value, so a
    /// new category gets its sheet without a change here.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Building: a wood house", ProvingGround.Name, Front(), driver => House(driver, WoodHouse)),
        new("Building: a stone house", ProvingGround.Name, Front(), driver => House(driver, StoneHouse)),
        new("Building: a bamboo house", ProvingGround.Name, Front(), driver => House(driver, BambooHouse)),
        new("Building: a furnished room", ProvingGround.Name,
            new CameraPose(Lot + new Vector3(2.5f, 2.6f, -1.0f), new Vector3(22, -68, 0), 78), Furnished),
        new("Building: the radial menu", IslandScene.Name, Setup: driver => Hud(driver, null)),
        new("Building: the wood panel, a foundation", IslandScene.Name, Setup: driver => Hud(driver,
            BuildCategory.Wood)),
        new("Building: the stone panel", IslandScene.Name, Setup: driver => Hud(driver, BuildCategory.Stone)),
        new("Building: the furniture panel", IslandScene.Name,
            Setup: driver => Hud(driver, BuildCategory.Furniture)),
        new("Building: the survival panel", IslandScene.Name, Setup: driver => Hud(driver, BuildCategory.Survival)),
        new("Building: all pieces", IslandScene.Name, Setup: AllPieces),
        new("Building: a tent burning beside the campfire", IslandScene.Name, Setup: BurningTent),
        new("Building: the sleep panel in a bed", IslandScene.Name, Setup: InBed),
        .. Enum.GetValues<BuildCategory>().Select(category =>
            new TourStop($"Building pieces: {category}", ProvingGround.Name, Setup: driver => Sheet(driver, category))),
    ];

    /// <summary>
    /// Stands at (-5.5, 3.2, 13.5), on the side of the lot where House puts the door and steps.
    /// </summary>
    private static CameraPose Front() => new(Lot + new Vector3(-5.5f, 3.2f, -10.5f), new Vector3(10, 22, 0), 62);

    /// <summary>
    /// The name is looked up in the piece table at run time and the result taken as not null, so a
    /// misspelt name compiles and shows up only when the stop is played.
    /// </summary>
    private static Entity Put(Driver driver, string name, Vector3 at, float yaw) =>
        BuildPieces.Restore(driver.Scene, BuildPieces.Row(name)!, at, yaw);

    /// <summary>A base of 500 pieces by the landing beach, for the frame time with many built things in view.</summary>
    public static BenchRoute BaseRoute { get; } = new("A base of 500 pieces by the landing beach", IslandScene.Name,
    [
        new CameraPose(BaseCenter + new Vector3(-40, 14, -40), new Vector3(16, 45, 0)),
        new CameraPose(BaseCenter + new Vector3(-8, 2, -30), new Vector3(4, 10, 0)),
        new CameraPose(BaseCenter + new Vector3(2, 2, 0), new Vector3(4, 80, 0)),
        new CameraPose(BaseCenter + new Vector3(30, 12, 35), new Vector3(14, 220, 0)),
    ], Setup: Base);

    /// <summary>
    /// Computed on each read, so BaseRoute's initialiser can use it from above. The region's centre
    /// is a map point, whose Y becomes the world's Z. The height of 40 serves the camera poses
    /// alone: Base replaces it with the ground's.
    /// </summary>
    private static Vector3 BaseCenter => new(Greywild2Island.LandingBeach.Center.X, 40,
        Greywild2Island.LandingBeach.Center.Y + 30);

    /// <summary>Twenty-nine houses of seventeen or eighteen pieces, 503 in all, each at the height of its ground.</summary>
    private static void Base(Driver driver)
    {
        driver.Seconds(1);
        HouseSet[] sets = [WoodHouse, StoneHouse, BambooHouse];
        for (var i = 0; i < 29; i++)
        {
            // Six columns and five rows, 11 apart, about the centre. House 0 stands at (-27.5,
            // -22) from it and house 28 at (16.5, 22), which leaves the last row one short.
            var place = new Vector3(BaseCenter.X + (i % 6 - 2.5f) * 11, 0, BaseCenter.Z + (i / 6 - 2) * 11);
            var ground = driver.App.Physics.TerrainHeight(place with { Y = 400 });
            // The three sets take turns by index. Settling is off, as one second for each house
            // would add 29 simulated seconds; the single wait after the loop serves them together.
            House(driver, sets[i % sets.Length], place with { Y = ground + 0.3f }, settle: false);
        }

        driver.Seconds(1);
    }

    /// <summary>Two cells of foundation, walls round them with a doorway, windows and a door, a roof, the steps.</summary>
    private static void House(Driver driver, HouseSet set) => House(driver, set, Lot + new Vector3(0, 0.6f, 0));

    /// <summary>
    /// The floor point is the middle of a plan 6 wide in X and 3 deep in Z, made of two cells
    /// centred at -1.5 and 1.5. Outer pieces are turned to face away from the middle: 0 at the
    /// back, 180 at the door side, 90 and 270 at the ends. With settle false the caller must run
    /// time itself.
    /// </summary>
    private static void House(Driver driver, HouseSet set, Vector3 floor, bool settle = true)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        foreach (var x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
        {
            Put(driver, set.Foundation, floor + new Vector3(x, 0, 0), 0);
            Put(driver, set.Roof, floor + new Vector3(x, 3.2f, 0), 90);
            Put(driver, set.Wall, floor + new Vector3(x, 0, 1.5f), 0);
        }

        var door = floor + new Vector3(-1.5f, 0, -1.5f);
        Put(driver, set.DoorWay, door, 180);
        Put(driver, set.Door, door, 180);
        Put(driver, set.Window, floor + new Vector3(1.5f, 0, -1.5f), 180);
        // The flap shares the spot and turn of the window beside the door; the end window gets
        // none.
        if (set.Flap is { } flap)
            Put(driver, flap, floor + new Vector3(1.5f, 0, -1.5f), 180);
        Put(driver, set.Window, floor + new Vector3(-3, 0, 0), 270);
        Put(driver, set.Wall, floor + new Vector3(3, 0, 0), 90);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3, -1.5f), (3, -1.5f), (-3, 1.5f), (3, 1.5f)])
            Put(driver, set.Pillar, floor + new Vector3(x, 0, z), 0);
        Put(driver, set.Steps, floor + new Vector3(-1.5f, 0, -3), 0);
        if (settle)
            driver.Seconds(1);
    }

    private static void Furnished(Driver driver)
    {
        House(driver, WoodHouse);
        // Must match the floor that the two-argument House uses, or the furniture floats or sinks.
        // Offsets have to stay within 3 in X and 1.5 in Z to be indoors.
        var floor = Lot + new Vector3(0, 0.6f, 0);
        Put(driver, "Wood Bed", floor + new Vector3(-2.2f, 0, 0.3f), 0);
        Put(driver, "Table", floor + new Vector3(0.2f, 0, 0.6f), 0);
        Put(driver, "Chair", floor + new Vector3(0.2f, 0, -0.1f), 180);
        Put(driver, "Bookcase", floor + new Vector3(2.6f, 0, 0.6f), 90);
        Put(driver, "Rug", floor + new Vector3(-0.6f, 0, -0.4f), 90);
        Put(driver, "Storage Crate", floor + new Vector3(2.4f, 0, -0.9f), 10);
        Put(driver, "Candle", floor + new Vector3(0.5f, 0.8f, 0.7f), 0);
        Put(driver, "Ceiling Light", floor + new Vector3(-0.5f, 3.0f, 0), 0);
        // Set after House, which puts the sky at 10 itself.
        driver.SetSky(17.5f, WeatherPreset.Clear);
        driver.Seconds(1);
    }

    /// <summary>Build mode on the island, through the hammer: the radial menu, or a category placing its first piece.</summary>
    private static void Hud(Driver driver, BuildCategory? category)
    {
        driver.Seconds(1.2f);
        driver.SetSky(10, WeatherPreset.Clear);
        var eyes = driver.Scene.Tagged(PlayerTags.Body).Child(FirstPersonController.HeadName);
        var build = eyes.Get<BuildModeController>();
        var bag = driver.Bag();
        foreach (var (item, count) in (ReadOnlySpan<(int, int)>)[(12, 20), (14, 60), (33, 20), (13, 5)])
            bag.AddItem1(item, count);
        // Opened with or without a category. A null category stops at the radial menu, and
        // AllPieces relies on that for the button it clicks.
        build.ShowBuildMenu();
        if (category is { } open)
        {
            build.ShowCategory(open);
            driver.Look(new Vector2(0, 260), 0.3f);
        }

        driver.Seconds(0.5f);
    }

    /// <summary>A tent pitched too near the campfire by the beach, over half a minute after the fire was lit.</summary>
    private static void BurningTent(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(18.5f, WeatherPreset.Clear);
        var fire = driver.Campfire();
        var at = fire.Entity.Parent!.Position;
        var tent = Put(driver, "Tent & Sleeping Bag", at + new Vector3(0, 0, 2.6f), 0);
        fire.IgniteFire();
        driver.Seconds(2);

        // Thirty-six seconds on, all three fires burn.
        tent.Get<BurnShelter>().Firetimer = 24;
        driver.Seconds(3);
        var eye = at + new Vector3(5.5f, 2.4f, -3.5f);
        // Aims between the fire at 0 and the tent 2.6 along Z, so that both are in the picture.
        var look = at + new Vector3(0, 0.8f, 1.6f) - eye;
        driver.ViewFrom(new CameraPose(eye, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
        driver.Frames(3);
    }

    /// <summary>A bed placed on the beach, the player lying in it with its panel open, asleep.</summary>
    private static void InBed(Driver driver)
    {
        driver.Seconds(1.2f);
        driver.SetSky(21, WeatherPreset.Clear);
        var player = driver.Scene.Tagged(PlayerTags.Body);
        // The heading is flattened before it is normalised, so the bed lands a full 2.5 ahead even
        // if the player's forward is tilted.
        var bed = Put(driver, "Wood Bed", player.Position + player.Forward.Flat().Normalized() * 2.5f, 0);
        driver.Frames(2);
        bed.Get<EnterBed>().EnterFurniture();
        driver.Frames(3);
    }

    private static void AllPieces(Driver driver)
    {
        Hud(driver, null);
        driver.ClickWidget(driver.Scene.Named(BuildScreens.CanvasName).Child("Radial menu").Child("All pieces"));
        driver.Frames(3);
    }

    /// <summary>The pictures of one category's pieces, as their panels show them, each with its name and cost.</summary>
    private static void Sheet(Driver driver, BuildCategory category)
    {
        // The other canvases go off before the sheet is created; done afterwards, this would hide
        // the sheet too.
        foreach (var canvas in driver.Scene.Roots.Where(root => root.Find<Canvas>() is not null))
            canvas.Active = false;
        var rows = PieceTable.All.Where(row => row.Category == category).ToList();
        const int columns = 11;
        var cell = new Vector2(110, 112);
        // Rounds up to whole lines: 22 pieces take 2, and 23 take 3.
        var lines = (rows.Count + columns - 1) / columns;
        var sheet = driver.Scene.CreateCanvas("Piece pictures", sortOrder: 100)
            .AddPanel("Sheet", UiRect.Place(Anchors.Center, new Vector2(columns * cell.X,
                lines * cell.Y) + new Vector2(24)));
        for (var i = 0; i < rows.Count; i++)
        {
            var at = new Vector2(12 + i % columns * cell.X, 12 + i / columns * cell.Y);
            var well = sheet.AddUi(rows[i].Name, UiRect.Place(Anchors.TopLeft, cell - new Vector2(6), at),
                new Image { Color = Theme.Row, Radius = Theme.SmallRadius, TakesPointer = false });
            well.AddUi("Picture", UiRect.Place(Anchors.Top, new Vector2(80), new Vector2(0, 2)),
                new Image { Texture = BuildScreens.Picture(driver.App, rows[i]), TakesPointer = false });
            well.AddUi("Name", UiRect.BottomBand(40, 2, 3), new Label
            {
                Text = rows[i].Name + "\n" + rows[i].Rule.Shown,
                Size = 10,
                Wrap = true,
                Alignment = Anchors.Center,
                Color = Theme.TextDim,
            });
        }

        driver.Frames(3);
    }
}
