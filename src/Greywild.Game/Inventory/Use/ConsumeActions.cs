using Greywild.Game.Core;

namespace Greywild.Game.Inventory.Use;

/// <summary>
/// One consume action: the name that an item's record lists, and what it does. Used from the hotbar, every matched
/// action takes one item; a row that only tells of an addition in the bag takes the item on the hotbar and does
/// nothing else there.
/// </summary>
public sealed record ConsumeAction(string Name, Action<ItemUser> Effect, bool TellsOnlyInBag = false);

/// <summary>What consuming an item does, by the action names in its record, matched in table order.</summary>
public static class ConsumeActions
{
    public static IReadOnlyList<ConsumeAction> All { get; } =
    [
        new("DrinkItem", Feed(vitals => vitals.drinkwater(50), by => by.spawnbottle())),
        new("DirtyDrinkItem", Feed(vitals => vitals.drinkdirtywater(25), by => by.spawnbottle())),
        new("EatAppleItem", Feed(vitals => vitals.eatapple(15))),
        new("EatRawMeatItem", Feed(vitals => vitals.eatrawmeat(5))),
        new("EatMeatItem", Feed(vitals => vitals.eatmeat(50))),
        new("EatRawFishItem", Feed(vitals => vitals.eatrawfish(5))),
        new("EatCookedFishItem", Feed(vitals => vitals.eatcookedfish(50))),
        new("RestoreSomeHealthItem", user => Heal(user, full: false)),
        new("RestoreFullHealthItem", user => Heal(user, full: true)),
        new("EatDogFoodItem", Feed(vitals => vitals.eatdogfood(25), by => by.spawnmetal())),
        new("EatBananaFoodItem", Feed(vitals => vitals.eatbanana(15))),
        new("EatMushroomFoodItem", Feed(vitals => vitals.eatmushroom(3))),
        new("EatTunaFoodItem", Feed(vitals => vitals.eattunafish(50), by => by.spawnmetal())),
        new("DrinkLocaItem", Feed(vitals => vitals.drinkfizzyloca(50), by => by.spawnmetal())),
        Ammunition("GivePistolAmmo", HubMessage.PistolMsgs, HasPlayerGotWeapon.PistolAmmo),
        Ammunition("GiveSniperAmmo", HubMessage.SniperMsgs, HasPlayerGotWeapon.SniperAmmo),
        Ammunition("GiveShotgunAmmo", HubMessage.ShotgunMsgs, HasPlayerGotWeapon.ShotgunAmmo),
        Ammunition("GiveSMGAmmo", HubMessage.SMGMsgs, HasPlayerGotWeapon.SmgAmmo),
        Ammunition("GiveRevolverAmmo", HubMessage.RevolverMsgs, HasPlayerGotWeapon.RevolverAmmo),
        Ammunition("GiveWoodArrowAmmo", HubMessage.WoodArrowMsgs, HasPlayerGotWeapon.WoodArrows),
        Ammunition("GiveCrossbowAmmo", HubMessage.CrossBowBoltMsgs, HasPlayerGotWeapon.CrossbowBolts),
        new("GiveGrenadeAmmo", user => user.Hub?.Show(HubMessage.GrenadeMsgs), TellsOnlyInBag: true),
        new("GiveMotolovAmmo", user => user.Hub?.Show(HubMessage.MotolovMsgs), TellsOnlyInBag: true),
        new("GiveC4Ammo", user => user.Hub?.Show(HubMessage.C4Msgs), TellsOnlyInBag: true),
        new("GiveMetalAxe", user => user.Hub?.Show(HubMessage.MetalAxeMsgs), TellsOnlyInBag: true),
        new("GiveWoodPlanks", user =>
        {
            user.Hub?.Show(HubMessage.AddChoppedWoodInventoryMsgs);
            user.ByProducts?.spawnplanks();
        }),
        Ammunition("GiveAssaultRifleAmmo", HubMessage.AssaultRifleMsgs, HasPlayerGotWeapon.AssaultRifleAmmo),
    ];

    /// <summary>The rows that an action name matches, in table order.</summary>
    public static IEnumerable<ConsumeAction> Matching(string name) => All.Where(row => row.Name == name);

    private static ConsumeAction Ammunition(string name, HubMessage message, int ammunition) => new(name, user =>
    {
        user.Hub?.Show(message);
        user.ByProducts?.spawnammo(ammunition);
    });

    /// <summary>Feeds the vitals, then hands back the by-product, if any.</summary>
    private static Action<ItemUser> Feed(
        Action<PlayerVitalsExample> feed, Action<HasPlayerGotWeapon>? byProduct = null) =>
        user =>
        {
            if (user.Vitals is { } vitals)
                feed(vitals);
            if (byProduct is not null && user.ByProducts is { } by)
                byProduct(by);
        };

    private static void Heal(ItemUser user, bool full)
    {
        if (full)
        {
            user.Vitals?.fullhealth();
            user.Health?.FullHeal();
        }
        else
        {
            user.Vitals?.smallhealth();
            user.Health?.SmallHeal();
        }
    }
}
