/*
 * Walks the player into the first cash bundle and checks that the wallet, the store and the bundle
 * agree. The later steps run on the same wallet, so each expects the balance that the one before
 * it left.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.Frontend.Wallet;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The cash bundles: walked into, paid into the wallet once, and gone for good.</summary>
public sealed class CashJourneys
{
    [Fact]
    public void ABundleWalkedIntoPaysTheWalletOnceEvenWhenWalkedIntoAgain()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var wallet = driver.Scene.All<playerMoney>().Single();
        var place = CashFinds.Places[0];
        var bundle = driver.Scene.Named("Cash 0");
        var start = place + new Vector2(0, -5);
        driver.Teleport(driver.Player(), start.AtHeight(driver.App.Physics.TerrainHeight(start.AtHeight(400)) + 0.2f));
        driver.Frames(5);
        driver.WalkUpTo(bundle.Position, within: 0.3f, seconds: 6);

        Assert.Equal(500, wallet.money);
        Assert.Equal(500, driver.Store.GetInt(playerMoney.MoneyKey));
        Assert.False(bundle.Active);
        // The stored 1 marks this bundle as taken, apart from the money itself.
        Assert.Equal(1, driver.Store.GetInt(CashFinds.KeyOf(0)));

        // Back and in again: nothing more.
        driver.HoldFor(Key.S, 1.5f);
        driver.HoldFor(Key.W, 1.5f);
        Assert.Equal(500, driver.Store.GetInt(playerMoney.MoneyKey));
        // Taking 500 from 500 succeeds and saves 0. Taking 1 from 0 is refused, and the saved
        // balance stays at 0.
        Assert.True(wallet.subtractMoney(500));
        Assert.False(wallet.subtractMoney(1));
        Assert.Equal(0, driver.Store.GetInt(playerMoney.MoneyKey));
    }
}
