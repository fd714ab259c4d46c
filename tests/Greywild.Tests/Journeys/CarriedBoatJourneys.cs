using Greywild.Art.Models.Vehicles;
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Vehicles;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>The rowing boat on the shore: picked up, carried to the water, put in it, rowed and left.</summary>
public sealed class CarriedBoatJourneys
{
    [Fact]
    public void TheRowingBoatIsCarriedDownTheBeachPutInTheWaterAndRowed()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(2);
        var boat = driver.Scene.Named(IslandDocks.DinghyName);
        var push = driver.Scene.All<PushBoat>().Single();
        var seat = boat.Get<EnterRaft>();
        var ground = driver.Island();
        Assert.False(boat.Get<Buoyancy>().Afloat);

        // On the sand it is picked up, not boarded.
        var beside = boat.Position + boat.Right * 1.8f;
        driver.Teleport(driver.Player(), beside with { Y = ground.HeightAt(beside.Xz()) + 0.2f });
        driver.Seconds(0.5f);
        Assert.True(push.ButtonGrabBoat.Active);
        Assert.False(seat.Hud!.Enterbtn.Active);
        driver.Press(Key.E);
        Assert.True(push.Carried);
        Assert.False(seat.inboat);

        // Down to the water's edge and put in ahead.
        var (_, outward) = IslandDocks.Pier(ground);
        var edge = boat.Position.Xz();
        while (ground.HeightAt(edge) > Greywild2Island.SeaLevel + 0.1f)
            edge += outward.Xz() * 0.5f;
        driver.WalkUpTo(edge.AtHeight(ground.HeightAt(edge)), within: 0.8f);
        driver.TurnTo(Rotations.YawOf(outward));
        driver.Frames(3);
        Assert.True(push.ButtonDropBoat.Active);
        driver.Press(Key.E);
        Assert.False(push.Carried);
        Assert.True(driver.WaitUntil(() => boat.Get<Buoyancy>().Afloat, 5), $"the boat was not put in the water: {boat.Position}");
        driver.Seconds(2);

        // Afloat, it is got into and rowed out.
        driver.WalkUpTo(boat.Position, within: 2.2f);
        driver.TurnToward(boat.Position);
        driver.Frames(3);
        Assert.False(push.ButtonGrabBoat.Active);
        Assert.True(seat.Hud.Enterbtn.Active);
        driver.Press(Key.E);
        Assert.True(seat.inboat);
        driver.Seconds(1.2f);
        var from = boat.Position;
        driver.HoldFor(Key.W, 6);
        Assert.True(Vector2.Distance(from.Xz(), boat.Position.Xz()) > 4, "the boat was hardly rowed");
        driver.Seconds(2);

        // Rowed up beside the yacht, whose button shows only to a player on foot or swimming.
        Assert.False(driver.Scene.Named(IslandDocks.YachtName).Get<EnterYacht>().Hud!.Enterbtn.Active);
        driver.LeaveTheBoat(seat, Boats.Dinghy.HalfSize);
    }
}
