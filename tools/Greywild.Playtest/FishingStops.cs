using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Gathering.Fishing;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Playtest;

/// <summary>
/// Fishing at the landing beach: the rod in the hands, the float out on the sea, a fish leaping from it, and the
/// two traps on the shore.
/// </summary>
public static class FishingStops
{
    public const int Rod = 45;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Fishing: the rod in the hands", IslandScene.Name, Setup: driver => AtTheShore(driver, cast: false)),
        new("Fishing: the float out on the sea", IslandScene.Name, Setup: driver => AtTheShore(driver, cast: true)),
        new("Fishing: a fish leaps from the float", IslandScene.Name, Setup: Leaping),
        new("Fishing: the traps at the landing beach", IslandScene.Name, Setup: Traps),
        new("Fishing: the animal trap sprung", IslandScene.Name, Setup: Sprung),
    ];

    public static QM_Fishing Fishing(this Driver driver) => driver.Scene.Tagged(PlayerTags.Body).Get<QM_Fishing>();

    /// <summary>The trap of this kind nearest the landing beach.</summary>
    public static T BeachTrap<T>(this Driver driver) where T : CatchTrap =>
        driver.Scene.All<T>().MinBy(trap => Vector2.Distance(trap.Entity.Position.Xz(),
            Greywild2Island.LandingBeach.Center))!;

    /// <summary>Stands on dry sand some metres up the shore from the beach's fish trap, facing the sea.</summary>
    public static void StandAtTheShore(this Driver driver, float back = 7)
    {
        var trap = driver.BeachTrap<FishTrap>().Entity.Position;
        var outward = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        var place = trap.Xz() - outward * back;
        var feet = place.AtHeight(driver.App.Physics.TerrainHeight(place.AtHeight(400)) + 0.05f);
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), feet,
            new Vector3(0, Rotations.YawOf(outward.AtHeight(0)), 0));
        driver.Seconds(0.5f);
    }

    /// <summary>Takes the rod from the bag into the hands through the slot's menu, and closes the bag.</summary>
    public static void TakeUpRod(this Driver driver) => driver.TakeUp(Rod);

    /// <summary>Takes an item from the bag into the hands through the slot's menu, and closes the bag.</summary>
    public static void TakeUp(this Driver driver, int held)
    {
        var bag = driver.Bag();
        if (bag.CountItem(held) == 0)
            driver.Stock(held, 1);
        driver.OpenBag();
        var slot = bag.allSlots.FindIndex(item => item?.itemID == held);
        driver.Click(driver.SlotPoint(bag.slotGOs[slot]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Use"));
        driver.Press(Key.I);
        driver.Seconds(0.5f);
    }

    /// <summary>Tips the eyes down with the mouse by this many degrees from where they look.</summary>
    public static void LookDown(this Driver driver, float degrees)
    {
        var player = driver.Scene.Tagged(PlayerTags.Body);
        var degreesPerPixel = RigBindings.Default.MouseUnitsPerPixel * player.Get<PlayerInput>().Sensitivity;
        driver.Look(new Vector2(0, degrees / degreesPerPixel), 0.2f);
        driver.Frames(3);
    }

    private static void AtTheShore(Driver driver, bool cast)
    {
        driver.SetSky(15, WeatherPreset.Clear);
        driver.Seconds(1.5f);
        driver.StandAtTheShore();
        driver.TakeUpRod();
        driver.LookDown(12);
        if (!cast)
            return;

        driver.Press(Key.F);
        driver.Seconds(1.2f);
    }

    private static void Leaping(Driver driver)
    {
        AtTheShore(driver, cast: true);
        var fishing = driver.Fishing();
        for (var tries = 0; tries < 8 && !fishing.fishOn; tries++)
        {
            if (!driver.WaitUntil(() => fishing.fishOn || !fishing.IsCasting, 20))
                break;
            if (!fishing.fishOn)
                driver.Press(Key.F);
        }

        driver.Seconds(0.3f);
        var at = driver.Scene.Named(Content.Templates.FishingGear.FloatName).Position;
        var outward = Vector2.Normalize(Greywild2Island.LandingBeach.Center).AtHeight(0);
        var eye = at + Vector3.Cross(outward, Vector3.UnitY) * 4.5f - outward * 3 + new Vector3(0, 0.4f, 0);
        driver.ViewFrom(new CameraPose(eye, LookAngles(eye, at + new Vector3(0, 1.2f, 0)), 55));
    }

    private static void Traps(Driver driver)
    {
        driver.SetSky(16, WeatherPreset.Clear);
        driver.Seconds(1.5f);
        var fish = driver.BeachTrap<FishTrap>().Entity.Position;
        var animal = driver.BeachTrap<AnimalTrap>().Entity.Position;
        var middle = (fish + animal) / 2;
        var side = Vector3.Normalize(Vector3.Cross(animal - fish, Vector3.UnitY));
        var eye = middle + side * 6 + new Vector3(0, 2.6f, 0);
        driver.ViewFrom(new CameraPose(eye, LookAngles(eye, middle), 55));
    }

    private static void Sprung(Driver driver)
    {
        driver.SetSky(10, WeatherPreset.Clear);
        driver.Seconds(1.5f);
        var trap = driver.BeachTrap<AnimalTrap>();
        trap.hourspast = trap.CatchHours;
        driver.Frames(2);
        var at = trap.Entity.Position + new Vector3(0, 0.3f, 0);
        var eye = at - trap.Entity.Forward * 1.8f + trap.Entity.Right * 1.2f + new Vector3(0, 1.1f, 0);
        driver.ViewFrom(new CameraPose(eye, LookAngles(eye, at), 50));
    }

    private static Vector3 LookAngles(Vector3 eye, Vector3 at) =>
        new(Rotations.PitchOf(at - eye), Rotations.YawOf(at - eye), 0);
}
