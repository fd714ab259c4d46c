using Greywild.Content.Scenes;
using Greywild.Game.Inventory;
using Greywild.Game.Inventory.Saving;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Greywild.Playtest.Yard;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>The starter pistol on the landing beach: taken from the bag, loaded, fired, reloaded and run dry.</summary>
public sealed class GunJourneys
{
    [Fact]
    public void TheStarterPistolIsLoadedFromItsBoxFiredAtACrateReloadedAndRunDry()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        Assert.NotEqual(0, driver.Store.GetInt(BackpackCheckPickup.HasBackpackKey));
        var bag = driver.Bag();
        var player = driver.Player();
        var banks = player.Get<AmmoBanks>();

        // From the bag's context menu: the pistol into the hand, then the box of rounds into the spare bank.
        driver.OpenBag();
        Use(driver, bag, Pistol);
        Use(driver, bag, PistolAmmo);
        Assert.Equal(0, bag.CountItem(PistolAmmo));
        Assert.Equal(24, banks.Count("Bullet"));
        driver.Press(Key.I);
        driver.Seconds(1);
        var gun = Assert.IsType<Gun>(player.Get<WeaponHandler>().Current);
        Assert.Equal(("Pistol", 0), (gun.Name, gun.Loaded));

        // R fills the magazine from the bank, as the magazine seats.
        driver.Press(Key.R);
        Assert.True(gun.IsReloading);
        driver.Seconds(gun.ReloadSeconds + 0.2f);
        Assert.Equal((12, 12), (gun.Loaded, banks.Count("Bullet")));

        // A crate a few steps ahead, a click on it: it takes the shot, shows the impact and keeps the mark.
        var crate = ProvingGround.SpawnCrate(driver.Scene, player.Position + player.Forward * 4 + Vector3.UnitY * 0.4f);
        driver.Seconds(1);
        driver.LookAt(crate.Position);
        var health = crate.Get<DamageHandler>();
        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Frames(2);
        Assert.Equal(11, gun.Loaded);
        Assert.True(health.Health < health.MaxHealth, "the crate took no damage");
        Assert.Contains(driver.Scene.Roots, entity => entity.Name == "Impact");
        Assert.NotNull(crate.FindChild("Shot mark"));
        Assert.True(driver.Scene.Named("HitMarker").Children[0].Get<Image>().Color.A > 0, "no hit was marked");

        // Eleven more presses empty it; the next only clicks, and R loads the last twelve.
        for (var shot = 0; shot < 12; shot++)
        {
            driver.HoldFor(Key.MouseLeft, 0.1f);
            driver.Seconds(0.15f);
        }

        Assert.Equal(0, gun.Loaded);
        driver.Press(Key.R);
        driver.Seconds(gun.ReloadSeconds + 0.2f);
        Assert.Equal((12, 0), (gun.Loaded, banks.Count("Bullet")));
        Assert.Equal("12", driver.Scene.Named("Ammunition").Child("Loaded").Get<Label>().Text);

        // A box whose rounds the bank has no room for stays a box in the bag.
        banks.Set("Bullet", 110);
        driver.Stock(PistolAmmo, 1);
        driver.OpenBag();
        Use(driver, bag, PistolAmmo);
        Assert.Equal((1, 110), (bag.CountItem(PistolAmmo), banks.Count("Bullet")));
    }

    /// <summary>Right-clicks the item's slot and presses Use in its menu.</summary>
    private static void Use(Driver driver, UI_Inventory bag, int itemId)
    {
        var slot = bag.allSlots.FindIndex(item => item?.itemID == itemId);
        Assert.True(slot >= 0, $"item {itemId} is not in the bag");
        driver.Click(driver.SlotPoint(bag.slotGOs[slot]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Use"));
        driver.Frames(2);
    }
}
