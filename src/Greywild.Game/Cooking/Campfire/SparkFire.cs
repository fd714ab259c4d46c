using Greywild.Game.Inventory;

namespace Greywild.Game.Cooking.Campfire;

/// <summary>
/// Lights a campfire when a bow drill is dropped on it: the fire catches at once, and the drill, which is never used
/// up, goes back into the bag.
/// </summary>
public sealed class SparkFire : Component, ITriggerHandler
{
    public const string DrillTag = "BowDrill";

    public required CampFireCookingInventory Fire { get; init; }

    /// <summary>Where the dropped drill waits, out of sight.</summary>
    public required Entity Binit { get; init; }

    /// <summary>Played as the drill sets the tinder alight.</summary>
    public AudioClip? LightSound { get; init; }

    public void ActiveVehicle()
    {
        if (!Fire.Firelit && Fire.FireHasWood && LightSound is not null)
            Entity.Find<AudioSource>()?.PlayOneShot(LightSound);
        Fire.IgniteFire();
    }

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        var drill = other.Entity;
        if (drill.Tag != DrillTag || drill.Find<UI_Item>() is not { } item || drill.IsWithin(Binit))
            return;

        drill.SetParent(Binit);
        drill.Active = false;
        ActiveVehicle();
        if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is { } bag)
            Fire.HandOver(bag.ItemList[item.itemID], Math.Max(item.itemAmount, 1));
    }
}
