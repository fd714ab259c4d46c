using Greywild.Content.Scenes;
using Greywild.Game.Inventory;

namespace Greywild.Playtest;

/// <summary>The bag window, the hotbar, the context menu and a drag in flight.</summary>
public static class BagStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Bag, the HUD with the hotbar", IslandScene.Name, Setup: TakeUpThePickaxe),
        new("Bag, the window with the preview", IslandScene.Name, Setup: ShowPreview),
        new("Bag, the context menu", IslandScene.Name, Setup: ShowContextMenu),
        new("Bag, a drag in flight", IslandScene.Name, Setup: DragHalfWay),
    ];

    /// <summary>The bag of the scene.</summary>
    public static UI_Inventory Bag(this Driver driver) =>
        driver.Scene.Tagged(UI_Inventory.RootTag).Get<UI_Inventory>();

    /// <summary>Puts items straight into the bag, past a long gathering.</summary>
    public static void Stock(this Driver driver, int itemId, int amount) => driver.Bag().AddItem1(itemId, amount);

    /// <summary>Where a bag slot shows on the screen, in pixels.</summary>
    public static Vector2 SlotPoint(this Driver driver, Entity slot) =>
        driver.App.Ui.ClickPoint(slot) ?? throw new PlaytestFailure($"{slot.Path} cannot be reached.");

    /// <summary>Opens the bag with its key, if it is closed.</summary>
    public static void OpenBag(this Driver driver)
    {
        if (!driver.Bag().inventory.Active)
            driver.Press(Key.I);
        driver.Frames(3);
    }

    /// <summary>
    /// A bag and a hotbar with a morning's gathering in them, and nothing else: past the moment when the game gives
    /// the starter items or loads what an earlier stop kept, every window is emptied first.
    /// </summary>
    private static void Stocked(Driver driver)
    {
        driver.Seconds(1.5f);
        var windows = driver.Bag();
        foreach (var window in new[] { windows.Window, windows.Hotbar!.Window, windows.playerEquipment!.Window })
        {
            for (var slot = 0; slot < window.Count; slot++)
                window.Empty(slot);
        }

        windows.playerEquipment.PutHandsAway();
        windows.RedrawAll();

        (int Id, int Amount)[] bag = [(40, 1), (15, 18), (12, 6), (33, 9), (0, 2), (65, 4), (8, 3), (13, 2), (14, 12)];
        foreach (var (id, amount) in bag)
            driver.Stock(id, amount);
        var hotbar = driver.Bag().Hotbar!;
        hotbar.Window.Put(0, driver.Bag().ItemList[42], 1, 100);
        hotbar.Window.Put(1, driver.Bag().ItemList[8], 2, 0);
        hotbar.Window.Put(2, driver.Bag().ItemList[0], 1, 0);
        hotbar.UpdateHotbarUI();
        driver.Frames(2);
    }

    /// <summary>The first number key takes the pickaxe from the hotbar into the hand.</summary>
    private static void TakeUpThePickaxe(Driver driver)
    {
        Stocked(driver);
        driver.Press(Key.Digit1);
        driver.Seconds(0.8f);
    }

    private static void ShowPreview(Driver driver)
    {
        Stocked(driver);
        var equipment = driver.Bag().playerEquipment!;
        equipment.Window.Put(0, driver.Bag().ItemList[41], 1, 80);
        equipment.UpdateEquipmentUI();
        driver.Bag().allDur[0] = 64;
        driver.OpenBag();
        driver.Click(driver.SlotPoint(driver.Bag().slotGOs[0]));
        driver.Seconds(0.4f);
        driver.PointAt(driver.SlotPoint(driver.Bag().slotGOs[7]));
    }

    private static void ShowContextMenu(Driver driver)
    {
        Stocked(driver);
        driver.OpenBag();
        var slot = driver.SlotPoint(driver.Bag().slotGOs[6]);
        driver.Click(slot, Key.MouseRight);
        if (!driver.WaitUntil(() => driver.Scene.FindNamed("ContextMenu") is not null, 1))
        {
            var under = driver.App.Ui.HitTest(slot)?.Path ?? "nothing";
            throw new PlaytestFailure($"A right click on the bag's seventh slot, over {under}, opens no context menu.");
        }

        driver.PointAt(driver.App.Ui.ClickPoint(driver.Scene.Named("ContextMenu").Child("Split"))!.Value);
    }

    /// <summary>A stack of leaves held half way from the bag to the hotbar, over an empty hotbar slot.</summary>
    private static void DragHalfWay(Driver driver)
    {
        Stocked(driver);
        driver.OpenBag();
        var from = driver.SlotPoint(driver.Bag().slotGOs[1]);
        var to = driver.SlotPoint(driver.Bag().Hotbar!.hotSlotsGO[3]);
        driver.PointAt(from);
        driver.Hold(Key.MouseLeft);
        driver.Frames(Driver.ClickFrames);
        for (var i = 1; i <= 12; i++)
        {
            driver.MovePointer(Vector2.Lerp(from, to, i / 12f));
            driver.Frames();
        }
    }
}
