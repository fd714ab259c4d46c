/*
 * Loads the island headless, hands item numbers to the player's weapon bridge and reads the
 * outcome from the PlayerEvents on the same player. A tool's number must bring up the weapon of
 * that name, while hiding it or offering a non-tool must leave weapon index 0, the empty hands.
 */
using Greywild.Content.Scenes;
using Greywild.Game.Gathering.Weapons;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>What the weapon bridge puts into the player's hands on the island.</summary>
public sealed class HandsJourneys
{
    [Theory]
    [InlineData(40, "HatchetStone")]
    [InlineData(42, "Pickaxe")]
    [InlineData(31, "BroadSword")]
    [InlineData(32, "LongSword")]
    public void AnEquippedToolGoesIntoTheHandsAndHidingEmptiesThem(int item, string weapon)
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        var player = driver.Player();
        var bridge = player.Get<VantorTapline2Input>();
        var events = player.Get<PlayerEvents>();

        Assert.True(bridge.EquipItem(item));
        // The name and IsReady are checked only after 0.6 game seconds, which gives the hands time
        // to come up.
        driver.Seconds(0.6f);
        Assert.Equal(weapon, events.Weapons!.Current!.Name);
        Assert.True(events.Weapons.IsReady);

        bridge.hideweapon();
        driver.Frames(2);
        Assert.Equal(0, events.WeaponIndex);
    }

    [Fact]
    public void AnItemThatIsNoToolLeavesTheHandsAsTheyAre()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Frames(10);
        var bridge = driver.Player().Get<VantorTapline2Input>();

        // Nothing was equipped before, so the hands start at index 0 and both refusals must keep
        // it there.
        Assert.False(bridge.EquipItem(15));
        Assert.False(bridge.EquipItem(59));
        Assert.Equal(0, driver.Player().Get<PlayerEvents>().WeaponIndex);
    }
}
