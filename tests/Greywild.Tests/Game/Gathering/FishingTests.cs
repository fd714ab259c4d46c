using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Loot;

namespace Greywild.Tests.Game.Gathering;

public sealed class FishingTests
{
    private const float Water = 0;

    /// <summary>The ends of the rod's reach are both in it; a metre past either is not.</summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    [InlineData(28, true)]
    [InlineData(29, false)]
    public void ACastLandsOnlyWithinTheRodsReachBothEndsIncluded(float ahead, bool lands)
    {
        using var yard = new GatheringYard();
        var scene = yard.Scene;
        var sea = scene.Create("Sea", new Vector3(0, Water - 5, 0));
        sea.Layer = Layers.IgnoreRays;
        sea.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(200, 10, 200) });
        sea.Add(new QM_WaterProps());

        // The player stands right over the water, looking down at a point this far off.
        var player = scene.Create("Player", new Vector3(0, Water, 0));
        var eyes = player.AddChild("Eyes", new Vector3(0, 3, 0));
        eyes.Rotation = Rotations.Facing(new Vector3(0, Water, ahead) - eyes.Position);
        var bobber = scene.Create("Float");
        var fishing = player.Add(new QM_Fishing
        {
            pole = player,
            lineStart = eyes,
            Eyes = eyes,
            scriptTarget = bobber,
            minFishingDistance = 7,
            maxFishingDistance = 28,
        });
        yard.Test.Frames(2);

        fishing.ActionListener();
        Assert.Equal(lands, fishing.IsCasting);
        if (lands)
            Assert.Equal(ahead, bobber.Position.Z, 0.05f);
    }

    /// <summary>A trap holds a catch from its hours until a hundred, when a trap left alone is gone.</summary>
    [Theory]
    [InlineData(true, 9, false, false)]
    [InlineData(true, 10, true, false)]
    [InlineData(true, 99, true, false)]
    [InlineData(true, 100, false, true)]
    [InlineData(false, 15, false, false)]
    [InlineData(false, 16, true, false)]
    [InlineData(false, 100, false, true)]
    public void ATrapHoldsItsCatchFromItsHoursAndIsGoneAtAHundred(bool fish, int hours, bool caught, bool gone)
    {
        using var yard = new GatheringYard();
        yard.Scene.Create(PassToBin.BinTag).Tag = PassToBin.BinTag;
        var entity = yard.Scene.Create("Trap");
        entity.Add(new PassToBin());
        CatchTrap trap = fish ? entity.Add(new FishTrap()) : entity.Add(new AnimalTrap());
        yard.Test.Frames();

        trap.hourspast = hours;
        yard.Test.Frames();
        Assert.Equal(caught, trap.Caught);
        Assert.Equal(gone, !entity.IsActiveInScene);
    }
}
