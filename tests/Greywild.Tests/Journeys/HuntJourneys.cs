using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Weapons.Throwables;
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// Every weapon taken from the bag on the landing beach and used on a boar that stands grazing a few steps ahead, as
/// a player would: guns loaded and fired, bows nocked and drawn, throwables thrown (C4 stuck on and set off with its
/// key), blades swung from beside it. Each must hurt it.
/// </summary>
public sealed class HuntJourneys
{
    [Theory]
    [InlineData(48, 26)]
    [InlineData(51, 56)]
    [InlineData(49, 55)]
    [InlineData(50, 25)]
    [InlineData(39, 24)]
    [InlineData(61, 62)]
    [InlineData(52, 57)]
    [InlineData(53, 58)]
    public void AGunOrBowFromTheBagHurtsABoar(int item, int box)
    {
        using var driver = Landed();
        Equip(driver, item, box);
        var weapon = driver.Player().Get<WeaponHandler>().Current!;
        driver.Press(Key.R);
        driver.Seconds(2);
        var boar = BoarAhead(driver, 6);

        // A bow's first press may only nock; a second draws and looses.
        for (var shot = 0; shot < 3 && !Hurt(boar); shot++)
        {
            driver.Aim(boar.Entity.Position + Vector3.UnitY * 0.4f);
            driver.HoldFor(Key.MouseLeft, weapon is Gun ? 0.05f : 1.1f);
            driver.Seconds(1.2f);
        }

        Assert.True(Hurt(boar), $"{weapon.Name} did not hurt the boar");
    }

    [Theory]
    [InlineData(54)]
    [InlineData(27)]
    [InlineData(28)]
    public void AThrowableFromTheBagHurtsABoarAndLeavesTheHandEmpty(int item)
    {
        using var driver = Landed();
        Equip(driver, item);
        var boar = BoarAhead(driver, 6);
        driver.Aim(boar.Entity.Position + Vector3.UnitY * 0.2f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.True(driver.WaitUntil(() => Hurt(boar), 6), "the throw did not hurt the boar");
        Assert.Equal(0, driver.Player().Get<PlayerEvents>().WeaponIndex);
    }

    [Fact]
    public void C4ThrownOnABoarSticksWaitsAndHurtsItOnlyWithTheDetonator()
    {
        using var driver = Landed();
        Equip(driver, 30);
        var boar = BoarAhead(driver, 3);
        driver.Aim(boar.Entity.Position + Vector3.UnitY * 0.3f);
        driver.HoldFor(Key.MouseLeft, 0.1f);
        Assert.True(driver.WaitUntil(() => driver.Scene.FindTagged(StickyGrenade.ChargeTag) is not null, 2));
        var charge = driver.Scene.Tagged(StickyGrenade.ChargeTag).Get<StickyGrenade>();
        Assert.True(driver.WaitUntil(() => charge.IsStuck, 2), "the charge did not stick to the boar");
        Assert.True(charge.Entity.IsWithin(boar.Entity));
        driver.Seconds(4);
        Assert.False(Hurt(boar));

        driver.Press(Key.G);
        driver.Frames(3);
        Assert.True(Hurt(boar), "the blast did not hurt the boar");
    }

    [Theory]
    [InlineData(31)]
    [InlineData(41)]
    public void ABladeFromTheBagHurtsABoarBesideIt(int item)
    {
        using var driver = Landed();
        Equip(driver, item);
        var boar = BoarAhead(driver, 1.8f);
        for (var swing = 0; swing < 3 && !Hurt(boar); swing++)
        {
            driver.Aim(boar.Entity.Position + Vector3.UnitY * 0.5f);
            driver.HoldFor(Key.MouseLeft, 0.2f);
            driver.Seconds(1);
        }

        Assert.True(Hurt(boar), "the swing did not hurt the boar");
    }

    private static Driver Landed()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }

    /// <summary>Stocks the item and its box and uses each from the bag's context menu; the bag is closed after.</summary>
    private static void Equip(Driver driver, int item, int? box = null)
    {
        driver.Stock(item, 1);
        if (box is { } ammo)
            driver.Stock(ammo, 2);
        driver.OpenBag();
        driver.UseFromBag(item);
        if (box is { } boxes)
            driver.UseFromBag(boxes);
        driver.Press(Key.I);
        driver.Seconds(1);
        Assert.NotEqual(0, driver.Player().Get<PlayerEvents>().WeaponIndex);
    }

    /// <summary>A boar on the sand some metres ahead, side on; it has not noticed anything yet.</summary>
    private static CreatureAI BoarAhead(Driver driver, float metres)
    {
        var player = driver.Player();
        var at = player.Position + player.Forward.Flat().Normalized() * metres + Vector3.UnitY * 1.5f;
        var side = Rotations.Yaw(Rotations.YawOf(player.Right));
        var boar = driver.Scene.Spawn(CreatureTemplates.Of(Creatures.Boar), at, side);
        driver.Seconds(0.5f);
        return boar.Get<CreatureAI>();
    }

    private static bool Hurt(CreatureAI creature) => creature.Health < creature.Traits.Health;
}
