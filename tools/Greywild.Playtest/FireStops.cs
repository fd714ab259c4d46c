/*
 * Sets up the tour's pictures of the furnaces, cooking fires and fireplaces. Each stop runs a
 * setup that lets the scene run for a moment, finds its station, stocks or lights it, sets the
 * hour where that matters, and lets time pass so that the result shows. Plain views end with
 * ViewStation, which places a free camera; windows, controls and lighting scenes keep the view the
 * game itself gives. StandBefore and ViewStation both take the side opposite the station's Forward
 * as its front, so a station must not point straight up or down.
 */
using Greywild.Content.Places;
using Greywild.Game.Cooking;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Cooking.Fireplace;
using Greywild.Game.Cooking.Smelting;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Playtest;

/// <summary>The fires and furnaces besides the campfire's window: each by day and by night, and each window.</summary>
public static class FireStops
{
    /// <summary>
    /// The setups are lambdas or method groups, so nothing here touches a scene until a stop is
    /// run. Hours are fractions of a day's 24: 22.5 is half past ten at night.
    /// </summary>
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Furnace by the landing beach, by day", "Greywild2", Setup: driver => Furnace(driver, 10, lit: true)),
        new("Furnace by the landing beach, at night", "Greywild2", Setup: driver => Furnace(driver, 22.5f, lit: true)),
        new("Furnace, cold at dusk", "Greywild2", Setup: driver => Furnace(driver, 19, lit: false)),
        new("Furnace, its window", "Greywild2", Setup: FurnaceWindow),
        new("Old furnace in the village, by day", "Greywild2", Setup: driver => OldFurnace(driver, 11, lit: true)),
        new("Old furnace in the village, at night", "Greywild2", Setup: driver => OldFurnace(driver, 23, lit: true)),
        new("Old furnace, cold, its sign", "Greywild2", Setup: driver => OldFurnace(driver, 16, lit: false)),
        new("Old furnace, its controls", "Greywild2", Setup: OldFurnaceControls),
        new("Old furnace, the lighting scene", "Greywild2", Setup: OldFurnaceLighting),
        new("Cooking fire by the landing beach, by day", "Greywild2", Setup: driver => CookingFire(driver, 10, lit: true)),
        new("Cooking fire by the landing beach, at night", "Greywild2", Setup: driver => CookingFire(driver, 22, lit: true)),
        new("Cooking fire, unlit with meat and the pot", "Greywild2", Setup: driver => CookingFire(driver, 17, lit: false)),
        new("Cooking fire, the lighting scene", "Greywild2", Setup: CookingFireLighting),
        new("Fireplace at the hunters' camp, burning at night", "Greywild2", Setup: driver => Fireplace(driver, 21.5f)),
        new("Fireplace at the hunters' camp, by day", "Greywild2", Setup: driver => Fireplace(driver, 12)),
        new("Fire to look at, at the hunters' camp, at dusk", "Greywild2", Setup: DecorativeFire),
    ];

    /// <summary>The fire for cooking by hand nearest the landing beach, with meat and the pot laid on it.</summary>
    private static void CookingFire(Driver driver, float hour, bool lit)
    {
        driver.Seconds(1.2f);
        // The scene may hold several of these fires, so distance on the level plane picks one. The
        // spark sits on a child; its parent is the fire that carries the cooking points.
        var spark = driver.Scene.All<SparkFireNew>().MinBy(spark => Vector2.Distance(spark.Entity.Position.Xz(),
            Greywild2Island.LandingBeach.Center))!;
        var fire = spark.Entity.Parent!;
        var items = driver.Bag().itemsList;
        foreach (var (id, point) in (ReadOnlySpan<(int, string)>)[(10, "CkPos1"), (20, "CkPos4"), (11, "CkPos2")])
        {
            // The copy is made 0.3 m above its point and set down a frame later, so it arrives
            // there by a move instead of being created in place.
            var copy = items.MakeCopy(items.allItems[id], fire.Child(point).Position + Vector3.UnitY * 0.3f)!;
            driver.Frames(1);
            copy.Position = fire.Child(point).Position;
        }

        driver.Seconds(1);
        if (lit)
            spark.ActiveVehicle();
        driver.SetSky(hour, WeatherPreset.Clear);
        driver.ViewStation(fire, 2.6f, 1.1f, 1.4f, 0.35f);
        // A lit fire gets six seconds to burn up before the picture; an unlit one has nothing to
        // wait for but the view.
        driver.Seconds(lit ? 6 : 1);
    }

    private static void CookingFireLighting(Driver driver)
    {
        driver.Seconds(1.2f);
        var spark = driver.Scene.All<SparkFireNew>().MinBy(spark => Vector2.Distance(spark.Entity.Position.Xz(),
            Greywild2Island.LandingBeach.Center))!;
        driver.SetSky(19.2f, WeatherPreset.Clear);
        // Runs the lighting scene as a routine on the spark itself, under its own routine name, so
        // it advances with the clock; the stop ends three seconds into it.
        spark.StartRoutine(spark.showplayer(), SparkFireNew.SceneRoutine);
        driver.Seconds(3);
    }

    private static void Fireplace(Driver driver, float hour)
    {
        driver.Seconds(1.2f);
        // Single demands exactly one such fireplace in the scene and throws otherwise.
        var fireplace = driver.Scene.All<FirePlaceBurning>().Single();
        var root = fireplace.Entity.Parent!;
        driver.Stock(14, 1);
        driver.StandBefore(root, 1.6f, 0.6f);
        // Only hours past 18 put wood on: the stop at 21.5 does, the one at 12 does not, though
        // both stock the item.
        if (hour > 18)
            fireplace.givewood();
        driver.SetSky(hour, WeatherPreset.Clear);
        driver.ViewStation(root, 3.4f, 1.2f, 1.6f, 0.9f);
        driver.Seconds(5);
    }

    private static void DecorativeFire(Driver driver)
    {
        driver.Seconds(1.2f);
        // The hunters' camp's, not the bandits' fire ring, which is one too.
        var fire = driver.Scene.All<SimpleCampfire>()
            .MinBy(fire => Vector2.Distance(fire.Entity.Position.Xz(), Greywild2Island.DecorativeFire))!.Entity;
        driver.SetSky(19.4f, WeatherPreset.Clear);
        driver.ViewStation(fire, 3, 1, 1.5f, 0.3f);
        driver.Seconds(5);
    }

    /// <summary>The old furnace in the village, and the ground before it that opens its controls.</summary>
    public static Furnace OldFurnace(this Driver driver) => driver.Scene.All<Furnace>().First();

    public static ButtonTrigger OldFurnaceApron(this Driver driver) => driver.Scene.All<ButtonTrigger>().First();

    /// <summary>The furnace by the landing beach.</summary>
    public static NewFurnace Furnace(this Driver driver) => driver.Scene.All<NewFurnace>().First();

    /// <summary>Stands the player this many metres in front of a station, facing it, with the eyes on it.</summary>
    public static void StandBefore(this Driver driver, Entity station, float distance, float lookHeight = 0.5f)
    {
        var front = -station.Forward with { Y = 0 };
        // Normalizing the level direction makes the distance true metres over the ground, whatever
        // the station's tilt.
        var place = station.Position.Xz() + Vector2.Normalize(front.Xz()) * distance;
        // Asks for the terrain from a point at height 400 and sets the feet 5 cm above it, so the
        // player does not start inside the ground.
        var feet = place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(400)) + 0.05f);
        var look = station.Position - feet;
        var player = driver.Scene.Tagged(PlayerTags.Body);
        // The teleport turns the body by yaw alone; the pitch follows below through the mouse, as
        // a player would do it.
        driver.Teleport(player, feet, new Vector3(0, Rotations.YawOf(look), 0));
        driver.Seconds(0.3f);
        var eyes = player.Child(FirstPersonController.HeadName);
        var target = station.Position + new Vector3(0, lookHeight, 0);
        // Look turns the view by an amount, not to an angle, so only the difference counts: a
        // target at pitch 20 with the eyes at 5 leaves 15 degrees. The eyes are read after the
        // wait above, once the player has settled.
        var pitch = Rotations.PitchOf(target - eyes.Position) - Rotations.PitchOf(eyes.Forward);
        // Dividing by this turns degrees into mouse pixels, so a changed sensitivity still ends on
        // the target: at 0.1 degrees a pixel, 15 degrees take 150 pixels.
        var degreesPerPixel = Kits.TouchRig.RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(0, pitch / degreesPerPixel), 0.2f);
        driver.Frames(3);
    }

    /// <summary>Views a station from a few metres before it and to one side, at a height to see it whole.</summary>
    public static void ViewStation(this Driver driver, Entity station, float distance, float side, float height,
        float aimHeight)
    {
        var front = Vector3.Normalize(-station.Forward with { Y = 0 });
        // A level quarter turn of front: (0, 0, 1) gives (1, 0, 0). It keeps unit length, so side
        // is in metres, and a negative side goes the other way.
        var right = new Vector3(front.Z, 0, -front.X);
        var eyes = station.Position + front * distance + right * side;
        // Replaces the height carried over from the station. The eyes' height counts from the
        // ground beneath them, but aimHeight counts from the station's origin, so on a slope the
        // two have different bases.
        eyes.Y = driver.App.Physics.TerrainHeight(eyes with { Y = 400 }) + height;
        var look = station.Position + new Vector3(0, aimHeight, 0) - eyes;
        driver.ViewFrom(new CameraPose(eyes, new Vector3(Rotations.PitchOf(look), Rotations.YawOf(look), 0)));
    }

    private static void Furnace(Driver driver, float hour, bool lit)
    {
        driver.Seconds(1.2f);
        var furnace = driver.Furnace();
        Fill(furnace);
        driver.SetSky(hour, WeatherPreset.Clear);
        if (lit)
            furnace.IgniteFire();
        driver.ViewStation(furnace.Entity.Parent!, 3.4f, 1.4f, 1.5f, 0.6f);
        driver.Seconds(lit ? 6 : 1);
    }

    /// <summary>Five logs, a drill, ore of both kinds in, the door open and the player before it.</summary>
    private static void OldFurnace(Driver driver, float hour, bool lit)
    {
        driver.Seconds(1.2f);
        var furnace = driver.OldFurnace();
        driver.StandBefore(furnace.Entity.Parent!, 3.5f);
        // A lit furnace gets five calls, a cold one three.
        for (var i = 0; i < (lit ? 5 : 3); i++)
            furnace.addtoFurnacestart();
        furnace.addtowoodpile(2);
        furnace.addMetalOre(3);
        furnace.addSulfurOre(2);
        if (lit)
        {
            furnace.SparkFurnace();
            furnace.opendoor();
        }

        driver.SetSky(hour, WeatherPreset.Clear);
        // The lit furnace runs on for 40 before the camera is placed, the cold one for 1.
        driver.RunTimeOn(lit ? 40 : 1);
        driver.ViewStation(furnace.Entity.Parent!, 5.5f, 2.5f, 1.7f, 1.6f);
        driver.Seconds(1);
    }

    private static void OldFurnaceControls(Driver driver)
    {
        driver.Seconds(1.2f);
        var furnace = driver.OldFurnace();
        driver.StandBefore(furnace.Entity.Parent!, 2.6f, 1);
        furnace.addMetalOre(2);
        // The key acts for the player, so standing at the furnace has to come first.
        driver.Press(Key.E);
        driver.Seconds(0.5f);
        furnace.showFuelInfo();
        driver.Seconds(0.5f);
    }

    private static void OldFurnaceLighting(Driver driver)
    {
        driver.Seconds(1.2f);
        var furnace = driver.OldFurnace();
        driver.StandBefore(furnace.Entity.Parent!, 2.6f, 1);
        for (var i = 0; i < 5; i++)
            furnace.addtoFurnacestart();
        // The drill is added after the fifth log, and the wait below then ends partway through
        // what follows.
        furnace.addbowdrill();
        driver.SetSky(18.5f, WeatherPreset.Clear);
        driver.Seconds(3.2f);
    }

    private static void Fill(CookingStation station)
    {
        foreach (var kind in station.Kinds)
        {
            // Stops two short of the slot count: a kind with five slots gets three calls, and one
            // with two or fewer gets none.
            for (var i = 0; i < kind.Slots.Count - 2; i++)
                station.LetsCook(kind);
        }
    }

    /// <summary>Ore in the furnace, a log burnt, the furnace lit and the window opened with the key.</summary>
    private static void FurnaceWindow(Driver driver)
    {
        driver.Seconds(1.2f);
        var furnace = driver.Furnace();
        driver.StandBefore(furnace.Entity.Parent!, 2.2f);
        Fill(furnace);
        // With one second to a log, the 2.5 seconds below are enough to burn one through. The time
        // goes up to 50 before the window opens, so the fire hardly changes while the picture is
        // taken.
        furnace.LogSeconds = 1;
        furnace.IgniteFire();
        driver.Seconds(2.5f);
        furnace.LogSeconds = 50;
        driver.Press(Key.E);
        driver.Seconds(1);
    }
}
