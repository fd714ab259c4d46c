/*
 * Builds the tour's stops for saving and loading, each a setup that drives the island to the
 * moment to be pictured. LookAt aims the camera at a named save point, while OpenSlots puts the
 * player on the village's point, after which clicks reach the slot screen's buttons by their
 * widget names. The stops that leave a saved game in the driver's store end with Forget.
 */
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.Saving.SavePoints;
using Greywild.Game.Frontend;
using Greywild.Kits.Shooter;

namespace Greywild.Playtest;

/// <summary>The save points on the island, their slot screen and its question, and the load panel.</summary>
public static class SaveStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Save, the point at the landing beach", IslandScene.Name, Setup: driver => LookAt(driver, "Landing Beach")),
        new("Save, the point in the village at dusk", IslandScene.Name, Setup: driver =>
        {
            Kits.Sky.Sky.Of(driver.App)!.Time.TimeOfDay = 19.6f;
            LookAt(driver, "Village");
        }),
        new("Save, the slot screen", IslandScene.Name, Setup: OpenSlots),
        new("Save, the question", IslandScene.Name, Setup: driver =>
        {
            OpenSlots(driver);
            driver.ClickWidget(driver.Scene.Named(SaveScreens.SavePanelName).Child("Window").Child("Slots")
                .Child("Slot 1").Child("Save"));
            driver.Frames(10);
        }),
        new("Save, a saved game waiting at the start", IslandScene.Name, Setup: driver =>
        {
            // Only the saved flag is written, and before the island loads again, so that the new
            // scene starts with it already in the store.
            driver.Store.SetInt(GameSave.SavedKey, 1);
            driver.Load(IslandScene.Name);
            driver.Frames(20);
            Forget(driver);
        }),
        new("Save, the load panel", IslandScene.Name, Setup: driver =>
        {
            OpenSlots(driver);
            driver.ClickWidget(driver.Scene.Named(SaveScreens.SavePanelName).Child("Window").Child("Slots")
                .Child("Slot 1").Child("Save"));
            // Clicking Save only raises the question; Yes answers it, and Escape then leaves the
            // slot screen before the pause menu is opened.
            driver.ClickWidget(driver.Scene.Named(SaveScreens.ConfirmName).Child("Window").Child("Yes"));
            driver.Press(Key.Escape);
            driver.Frames(5);
            PauseStops.Open(driver, PauseMenuOptions.LoadGame);
            Forget(driver);
        }),
    ];

    /// <summary>The tour's later stops start as fresh games: the save that a stop made is forgotten once shown.</summary>
    public static void Forget(Driver driver) => driver.Store.Delete(GameSave.SavedKey);

    /// <summary>Stands a few steps from a save point, looking at it.</summary>
    private static void LookAt(Driver driver, string name)
    {
        // Single throws unless exactly one trigger bears the name. The offsets are measured from
        // the trigger's parent, whose Forward gives the side to view.
        var point = driver.Scene.All<SaveGameTrigger>().Single(point => point.saveName == name).Entity.Parent!;
        var from = point.Position + point.Forward * 4.5f + point.Right * 1.5f + new Vector3(0, 1.6f, 0);
        var target = point.Position + new Vector3(0, 1, 0);
        // The player goes 8 m out, behind the camera at 4.5 m, and so stays out of the picture.
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), point.Position + point.Forward * 8);
        driver.Frames(5);
        driver.ViewFrom(new CameraPose(from, Rotations.Facing(target - from).ToEuler()));
        driver.Frames(30);
    }

    /// <summary>Walks onto the village's save point, which opens the slot screen.</summary>
    private static void OpenSlots(Driver driver)
    {
        var point = driver.Scene.All<SaveGameTrigger>().Single(point => point.saveName == "Village");
        driver.Seconds(1);
        driver.Teleport(driver.Scene.Tagged(PlayerTags.Body), point.Entity.Position + new Vector3(0, 0.2f, 0));
        driver.Frames(20);
    }
}
