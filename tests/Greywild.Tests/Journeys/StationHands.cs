using Greywild.Game.Inventory;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>What a player's hands do at every station: let things fall out of the bag, and fill the bag up.</summary>
public static class StationHands
{
    /// <summary>A point of the screen over the world, clear of every panel, where a drag lets go.</summary>
    public static readonly Vector2 OverTheWorld = new(50, 250);

    /// <summary>Drags an item's stack out of the bag over the world, or drops one with the context menu.</summary>
    public static void DropFromBag(this Driver driver, int itemId, bool one = false)
    {
        var bag = driver.Bag();
        var slot = bag.slotGOs[bag.allSlots.FindIndex(item => item?.itemID == itemId)];
        if (one)
        {
            driver.Click(driver.SlotPoint(slot), Key.MouseRight);
            driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Drop"));
        }
        else
        {
            driver.Drag(driver.SlotPoint(slot), OverTheWorld);
        }

        driver.Seconds(1);
    }

    /// <summary>Fills the empty slots of the bag, but so many, with things that have no part at a fire.</summary>
    public static void FillBag(UI_Inventory bag, int leaving)
    {
        const int firstFiller = 40;
        for (var id = firstFiller; bag.allSlots.Count(item => item is null) > leaving; id++)
        {
            if (bag.CountItem(id) == 0)
                bag.AddItem1(id, 1);
        }
    }
}
