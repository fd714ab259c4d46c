using Greywild.Content.Templates;
using Greywild.Kits.Shooter;
using Greywild.Playtest;
using Greywild.Playtest.Yard;

namespace Greywild.Tests.Journeys;

/// <summary>The real player's hands on the proving ground: taking tools up, swinging at the crates, the torch.</summary>
public sealed class HeldJourneys
{
    [Fact]
    public void AHatchetSwungAtACrateBitesItAndThrowsChips()
    {
        using var driver = Yard();
        var hits = new List<WeaponHit>();
        var hatchet = Choose(driver, "HatchetStone");
        hatchet.Hit += hits.Add;

        driver.HoldFor(Key.MouseLeft, 0.1f);
        driver.Seconds(1);

        var hit = Assert.Single(hits);
        Assert.Equal(ProvingGround.CrateTag, hit.Entity.Tag);
        Assert.Equal(GroundSurface.Wood, hit.Surface);
        Assert.Contains(driver.Scene.Roots, entity => entity.Name == "Impact");
    }

    [Fact]
    public void TheTorchBurnsOnlyWhileItIsInTheHands()
    {
        using var driver = Yard();
        var torch = Choose(driver, "FireTorch");
        var light = torch.Entity.FindBelow<Light>()!;
        Assert.True(light.IsRunning);

        Assert.True(driver.Player().Get<PlayerEvents>().TrySetWeapon(0));
        driver.Seconds(0.5f);
        Assert.False(light.IsRunning);
        Assert.Equal(0, driver.Player().Get<PlayerEvents>().WeaponIndex);
    }

    [Fact]
    public void EveryMeleeToolOfTheTableCanBeTakenUp()
    {
        using var driver = Yard();
        foreach (var row in HeldWeapons.Melee)
            Assert.Equal(row.Name, Choose(driver, row.Name).Name);
    }

    /// <summary>Takes the weapon up as the equipment does, by name, and waits for the hands to rise with it.</summary>
    private static MeleeWeapon Choose(Driver driver, string name)
    {
        var events = driver.Player().Get<PlayerEvents>();
        Assert.True(events.TrySetWeapon(name));
        var handler = driver.Player().Get<WeaponHandler>();
        Assert.True(driver.WaitUntil(() => handler.IsReady, 1), $"the hands never rose with the {name}");
        return Assert.IsType<MeleeWeapon>(handler.Current);
    }

    /// <summary>The yard, with the player a step in front of the stack of crates.</summary>
    private static Driver Yard()
    {
        var driver = Driver.Headless();
        driver.Load(ProvingGround.Name);
        driver.Frames(10);
        driver.Teleport(driver.Player(), ProvingGround.Crates - new Vector3(0, 0, 1.6f), Vector3.Zero);
        driver.Frames(5);
        return driver;
    }
}
