/*
 * Plays journeys on a headless run of the island and checks how the world answers to where the
 * player stands and what they press. Each test starts its own driver through Island and disposes
 * it at the end, so no game state passes from one to the next. Stand sets the player down by
 * teleport and lets a second of game time run; walking, held keys or a further move then carry
 * them over the boundary under test. Places and expected tints are read from the island's layout
 * and components, so the tests follow most changes of map, while distances and waits are fixed
 * here.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Gathering.Fishing;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Gathering.Water;
using Greywild.Game.World.Caves;
using Greywild.Game.World.Mechanisms;
using Greywild.Game.World.Music;
using Greywild.Game.World.Water;
using Greywild.Game.World.Zones;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The places that change as the player walks: the breakers and the sea, the lake's own water, a cave that puts the
/// water away, the jungle's haze, creatures drawn only near, the two gates, a body searched, a fish caught by hand
/// and a bottle filled in the sea.
/// </summary>
public sealed class ZoneJourneys
{
    /// <summary>
    /// Item id counted in the bag before and after the catch, so it has to be the id that a grabbed
    /// fish hands over.
    /// </summary>
    private const int RawFish = 11;

    [Fact]
    public void WalkingIntoTheSeaTheBreakersPlayTheWaterIsTheSeasAndUnderItTheBreakersFallSilent()
    {
        using var driver = Island();
        var player = driver.Player();
        var breakers = driver.Scene.Named(IslandWaters.BreakersName);
        var view = player.Get<UnderwaterView>();

        // Well up the beach, out of the breakers' hearing, then down to the sea and in.
        var seaward = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        // The direction seaward runs from the world's origin through the beach, so it points out
        // to sea only while the origin lies inland of that beach.
        var waterline = breakers.Position.Xz();
        // Taking seaward away puts the start 75 inland of the breakers, and facing seaward means
        // that holding W alone brings the player to them.
        Stand(driver, waterline - seaward * 75, seaward);
        Assert.False(breakers.Get<WaterSoundTrigger>().insidetrigger);
        Assert.False(breakers.Get<AudioSource>().IsPlaying);

        // Both keys stay down through the two waits and the eight seconds after them; let go
        // sooner, the player would stop short of the deep water needed for the dive.
        driver.Hold(Key.Shift);
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => breakers.Get<WaterSoundTrigger>().insidetrigger, 20), "the breakers");
        Assert.True(breakers.Get<AudioSource>().IsPlaying);
        Assert.True(driver.WaitUntil(() => player.Get<Swimmer>().IsSwimming, 30), "the player swims");

        // On out to deep water.
        driver.Seconds(8);
        driver.Release(Key.Shift);
        driver.Release(Key.W);
        // The sea and the lake each have their own component on the player, and which of them is
        // enabled tells whose water this is. In the sea the lake's must stay off.
        Assert.True(player.Get<CheckIfUnderWaterOcean>().Enabled);
        Assert.False(player.Get<kx_SwimmingTrigger>().Enabled);

        driver.Hold(Key.Control);
        // Silence under water shows as a disabled source, so Enabled is watched here, where the
        // checks on the beach read IsPlaying.
        Assert.True(driver.WaitUntil(() => !breakers.Get<AudioSource>().Enabled, 15), "the breakers go under");
        Assert.True(player.Get<Swimmer>().IsHeadUnder);
        // The tint is compared with the one the sea's component holds, so a new colour there needs
        // no change here.
        Assert.Equal(player.Get<CheckIfUnderWaterOcean>().Tint, view.Tint);
        driver.Release(Key.Control);
        Assert.True(driver.WaitUntil(() => breakers.Get<AudioSource>().Enabled, 15), "the breakers come back");
    }

    [Fact]
    public void InTheLakeTheWaterIsBrownGreenAndItLapsAtTheShoreAndBackAtSeaItIsBlue()
    {
        using var driver = Island();
        var player = driver.Player();
        var view = player.Get<UnderwaterView>();
        var lake = Greywild2Island.Lake;
        var lapping = driver.Scene.Named(IslandWaters.LappingName).Get<WaterSoundTrigger>();
        var toBeach = Vector2.Normalize(Greywild2Island.LandingBeach.Center - lake.Center);
        // The start is outside the lake on the beach's side, looking at its middle. A lake of
        // radius 40 would give 40 * 1.3 + 30 = 82 from the centre, clear of both the lapping
        // trigger and the swimming zone.
        Stand(driver, lake.Center + toBeach * (lake.Radius * 1.3f + 30), -toBeach);
        Assert.False(player.Get<kx_SwimmingTrigger>().Enabled);

        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => lapping.insidetrigger, 20), "the lake laps");
        Assert.True(driver.WaitUntil(() => player.Get<kx_SwimmingTrigger>().Enabled, 20), "the lake's zone");
        Assert.True(driver.WaitUntil(() => player.Get<Swimmer>().IsSwimming, 40), "the player swims");
        // Forward is let go before the dive, so that the head goes under in the lake and not on
        // the far shore.
        driver.Release(Key.W);
        driver.Hold(Key.Control);
        Assert.True(driver.WaitUntil(() => player.Get<Swimmer>().IsHeadUnder, 10), "the head goes under");
        Assert.Equal(player.Get<kx_SwimmingTrigger>().Tint, view.Tint);
        driver.Release(Key.Control);

        // Carried off to the sea, the eyes are the sea's again.
        var offshore = Greywild2Island.LandingBeach.Center * 1.25f;
        // The place lies a quarter farther from the origin than the beach's centre, and the body
        // is set 1.4 below the surface, so the sea's tint can be read without a swim or a dive.
        driver.Teleport(player, offshore.AtHeight(Greywild2Island.SeaLevel - 1.4f));
        driver.Seconds(1);
        Assert.True(player.Get<CheckIfUnderWaterOcean>().Enabled);
        Assert.Equal(player.Get<CheckIfUnderWaterOcean>().Tint, view.Tint);
    }

    [Fact]
    public void InACaveTheSeaIsPutAwayAndTheCavesMusicPlaysAndOutsideBothComeBack()
    {
        using var driver = Island();
        var site = IslandCaves.Caves[1];
        // Name and layer must both match, so another part called "Sea" on a different layer is not
        // taken for the water itself. The reference is kept because the entity is inactive later
        // on.
        var sea = driver.Scene.Roots.SelectMany(root => root.Subtree())
            .First(part => part.Name == "Sea" && part.Layer == Layers.Water);
        var music = driver.Scene.Named(site.Name + " Music").Get<RandomMusic>();
        var yaw = IslandCaves.MouthYaw(site, IslandTerrain.Data(0).Field);
        // Turns the yaw into a direction on the ground, with X from the sine and Z from the
        // cosine: yaw 0 gives (0, 1) and yaw 90 gives (1, 0). It points out of the cave, so adding
        // it moves away from the middle and its negative faces in.
        var mouth = new Vector2(MathF.Sin(yaw * Scalar.ToRadians), MathF.Cos(yaw * Scalar.ToRadians));
        Stand(driver, site.Center + mouth * 22, -mouth);
        Assert.True(sea.Active);

        // In at the mouth, past the bear that keeps it.
        Stand(driver, site.Center + mouth * 8, -mouth);

        driver.WalkUpTo(site.Center.AtHeight(0), within: 2.5f);
        Assert.False(sea.Active, "the sea is put away in the cave");
        // The stored flag and the sea have to agree: 1 while the sea is put away, 0 once it is
        // back.
        Assert.Equal(1, driver.Store.GetInt(CaveKeys.InCave));
        Assert.True(music.musicPlaying);

        // Chased out by what lives there, and well down the hill.
        Stand(driver, site.Center + mouth * 30, mouth);
        Assert.True(sea.Active, "the sea is back outside");
        Assert.Equal(0, driver.Store.GetInt(CaveKeys.InCave));
    }

    [Fact]
    public void WalkingIntoTheBambooTheAirClosesInGreenAndWalkingOutItClears()
    {
        using var driver = Island();
        driver.Seconds(1);
        var grove = Greywild2Island.BambooGrove;
        var fog = driver.Scene.Named(IslandJungle.FogBoxName).Get<FogBox>();
        // Single throws if the scene has no such trigger or more than one, so a second jungle
        // would stop the test here.
        var life = driver.Scene.All<JungleTrigger>().Single().jungle;
        var birds = driver.Scene.All<Oceantrigger>().Single().OutsideJungle[0];
        // Along the road from the village, which the bamboo leaves clear.
        var road = Greywild2Island.Layout.Roads.First(road => road.Points[^1] == grove.Center).Points;
        // The road's last point is the grove's centre, matched exactly, and [^2] is the point
        // before it. The direction between them leads back along the last leg, which keeps both
        // walks on the road.
        var away = Vector2.Normalize(road[^2] - grove.Center);
        Stand(driver, grove.Center + away * (grove.Radius + 25), -away);
        // Read while still outside, as the clear value that the fog distance inside must fall
        // below.
        var clearFog = driver.App.Graphics.Atmosphere.FogDistance;
        // The 2 is a number of decimal places and not a tolerance: 0.004 rounds to 0 and passes,
        // 0.01 does not.
        Assert.Equal(0, fog.Thickness, 2);
        Assert.True(birds.Active);

        // The walk ends once the player is within the grove's radius, so the edge of the bamboo
        // must already be enough to bring the haze.
        driver.WalkUpTo(grove.Center.AtHeight(0), within: grove.Radius, seconds: 40);
        driver.Seconds(HazeSeconds);
        Assert.True(fog.Thickness > 0.95f, $"the haze is only {fog.Thickness}");
        Assert.True(driver.App.Graphics.Atmosphere.FogDistance < clearFog, "the air closes in");
        Assert.True(life.Active, "the leaves fall in the jungle");
        Assert.False(birds.Active, "the birds of the edge fall quiet under the canopy");

        driver.WalkUpTo((grove.Center + away * (grove.Radius + 25)).AtHeight(0), within: 3, seconds: 40);
        driver.Seconds(HazeSeconds);
        Assert.True(fog.Thickness < 0.05f, $"the haze stays at {fog.Thickness}");
        Assert.False(life.Active);
        Assert.True(birds.Active);
    }

    [Fact]
    public void CreaturesAndTheDriftFarOffAreNotDrawnAndTheyComeBackAsThePlayerReturns()
    {
        using var driver = Island();
        var player = driver.Player();
        var drift = driver.Scene.Named(IslandTreasure.OceanItemsName);
        // Without this an empty holder would pass the later checks on Active while showing nothing
        // about the drift.
        Assert.NotEmpty(drift.Children);
        var holder = driver.Scene.Tagged(Holders.Animals);
        // The rabbit has to start within 80 of the player so that it is drawn at first; if none is
        // that near, First throws.
        var rabbit = holder.Children.First(creature => creature.Name.StartsWith("Rabbit", StringComparison.Ordinal)
            && Vector3.Distance(creature.Position, player.Position) < 80);
        // Finds the one trigger whose rendered part belongs to this rabbit, so that its flag and
        // the renderers checked beside it speak of the same creature.
        var cull = driver.Scene.All<AnimalCullTrigger>().Single(cull => cull.Animalrender.IsWithin(rabbit));
        Assert.True(cull.IsDrawn);
        Assert.Contains(rabbit.AllBelow<MeshRenderer>(), renderer => renderer.Enabled);
        var home = player.Position;

        var far = Greywild2Island.Village.Center + new Vector2(0, 40);
        // The ground is looked up from a point at height 400, and the added 0.2 sets the player
        // just above it instead of in it.
        driver.Teleport(player, far.AtHeight(driver.App.Physics.TerrainHeight(far.AtHeight(400)) + 0.2f));
        driver.Seconds(1);
        Assert.False(cull.IsDrawn, "a rabbit far off is drawn");
        // The rabbit is hidden by its renderers alone, while the drift is switched off as a whole
        // entity, hence the two kinds of check.
        Assert.DoesNotContain(rabbit.AllBelow<MeshRenderer>(), renderer => renderer.Enabled);
        Assert.False(drift.Active, "the drift is out while the player is inland");

        driver.Teleport(player, home);
        driver.Seconds(1);
        Assert.True(cull.IsDrawn, "the rabbit is back");
        Assert.True(drift.Active);
        Assert.Contains(rabbit.AllBelow<MeshRenderer>(), renderer => renderer.Enabled);
    }

    [Fact]
    public void TheFallenOfTheRuinsShowWhileThePlayerIsInTheDangerZoneAndArePutAwayOnceTheyLeave()
    {
        using var driver = Island();
        var player = driver.Player();
        var fallen = Holders.Find(driver.Scene, Holders.Enemy)!;
        var ruins = Holders.Find(driver.Scene, Holders.DangerZoneAnimals)!;
        Assert.False(fallen.Active);
        Assert.NotEmpty(ruins.Children);

        var zone = Greywild2Island.DangerZone.Center;
        driver.Teleport(player, zone.AtHeight(driver.App.Physics.TerrainHeight(zone.AtHeight(400)) + 0.2f));
        driver.Seconds(1);
        Assert.True(fallen.Active);
        Assert.True(ruins.Active);

        // Any creature of the ruins will do, and the damage is set far above what it needs to die
        // in one blow.
        var zombie = ruins.Children.First().Get<Greywild.Kits.Creatures.CreatureAI>();
        zombie.Damage(10_000);
        driver.Seconds(1);
        // A dead creature is moved from the ruins' holder to the holder of the fallen, and this is
        // what ties its body to the zone for the last check.
        Assert.Equal(fallen, zombie.Entity.Parent);

        var away = Greywild2Island.Airstrip.Center;
        driver.Teleport(player, away.AtHeight(driver.App.Physics.TerrainHeight(away.AtHeight(400)) + 0.2f));
        driver.Seconds(1);
        Assert.False(fallen.Active);
        // The body goes out of the scene through its inactive parent, so it is asked for
        // IsActiveInScene, which counts the parents too.
        Assert.False(zombie.Entity.IsActiveInScene);
    }

    [Fact]
    public void TheBanditsGateSwingsOpenAsThePlayerComesUpAndShutsBehindThem()
    {
        using var driver = Island();
        var gate = driver.Scene.Named(IslandGates.BanditGateName);
        var opener = gate.FindBelow<BaseGateOpenClose>()!;
        var leaf = gate.Child("Left leaf");
        // The gate's own +Z, turned into the world, is taken as the outer side. The player starts
        // 20 along it and looks back at the gate.
        var outward = Vector3.Transform(Vector3.UnitZ, gate.Rotation).Xz();
        Stand(driver, gate.Position.Xz() + outward * 20, -outward);
        Assert.False(opener.open);

        driver.WalkUpTo(gate.Position, within: 6);
        driver.Seconds(2);
        Assert.True(opener.open);
        // DeltaAngle brings the angle to within half a turn and Abs drops its sign, so a leaf at
        // 270 counts as 90 and may swing either way.
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, leaf.LocalEuler.Y)), 80, 100);

        // Through it and on into the camp.
        driver.WalkUpTo(Greywild2Island.BanditCamp.Center.AtHeight(0), within: 20);
        driver.Seconds(2);
        Assert.False(opener.open);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, leaf.LocalEuler.Y)), 0, 5);
    }

    [Fact]
    public void TheRuinsGateOpensAndShutsWithTheInteractKey()
    {
        using var driver = Island();
        var gate = driver.Scene.Named(IslandGates.RuinsGateName);
        var hand = gate.Get<BaseGateInteract2>();
        var leaf = gate.Child("Right leaf");
        var outward = Vector3.Transform(Vector3.UnitZ, gate.Rotation).Xz();
        // The point to aim at and the place to stand are both given in the gate's own space and
        // turned with it, so they hold however the gate is placed: the wing 3.2 along -X and 1.3
        // up, the player 1.6 along -X and 1.8 in front.
        var wing = gate.Position + Vector3.Transform(new Vector3(-3.2f, 1.3f, 0), gate.Rotation);
        var before = gate.Position.Xz() + Vector3.Transform(new Vector3(-1.6f, 0, 1.8f), gate.Rotation).Xz();
        Stand(driver, gate.Position.Xz() + outward * 8, -outward);
        driver.WalkUpTo(before.AtHeight(0), within: 0.5f);
        driver.LookAt(wing);

        driver.Press(Key.E);
        driver.Seconds(2);
        Assert.True(hand.open);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, leaf.LocalEuler.Y)), 80, 100);

        // The same key opens and shuts, so the wing is aimed at again to make the second press
        // land on the same gate.
        driver.LookAt(wing);
        driver.Press(Key.E);
        driver.Seconds(2);
        Assert.False(hand.open);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, leaf.LocalEuler.Y)), 0, 5);
    }

    [Fact]
    public void ABodyIsSearchedOnceForItsFindAndIsTakenAway()
    {
        using var driver = Island();
        var bag = driver.Bag();
        var body = driver.Scene.Named("Fallen Hunter");
        // Range takes a start and a count, so this covers ids 46 to 55, the same ten that the find
        // is checked against below.
        var guns = Enumerable.Range(46, 10).Sum(bag.CountItem);
        var toward = Vector2.Normalize(Greywild2Island.DangerZone.Center - body.Position.Xz());
        Stand(driver, body.Position.Xz() + toward * 5, -toward);
        driver.WalkUpTo(body.Position, within: 1.8f);
        // Aims at a point on the lying body, 0.2 up and 0.9 towards its own -Z, turned with the
        // body.
        driver.LookAt(body.Position + Vector3.Transform(new Vector3(0, 0.2f, -0.9f), body.Rotation));
        // The line of text is read from the screen, so the look needs a couple of frames to reach
        // it.
        driver.Frames(2);
        Assert.Equal(IslandCorpses.SearchText, driver.Scene.Named(Greywild.Game.Core.Interaction.GetItemName.LineName)
            .Get<Label>().Text);

        driver.Press(Key.E);
        driver.Frames(3);
        var loot = body.Get<CorpseLoot>();
        Assert.True(loot.Searched);
        Assert.InRange(loot.LootItemID, 46, 55);
        // The find may go into the bag or be laid on the ground, so both are added up: from 2
        // guns, 3 in the bag with none lying passes, and so does 2 in the bag with 1 lying.
        Assert.Equal(guns + 1, Enumerable.Range(46, 10).Sum(bag.CountItem) + Lying(driver, loot.LootItemID));
        Assert.False(body.IsActiveInScene, "the body is taken away");
    }

    [Fact]
    public void AFishInTheShallowsIsCaughtByHandWithTheInteractKey()
    {
        using var driver = Island();
        var player = driver.Player();
        var bag = driver.Bag();
        // MinBy gives null when the scene has no fish, and the test would then fail at the next
        // use of it.
        var fish = driver.Scene.All<GrabFish>().MinBy(fish => Vector3.Distance(fish.Entity.Position, player.Position))!;
        var before = bag.CountItem(RawFish);
        var shore = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        // Six inland of the fish and facing the sea, so the player wades out to it from the beach.
        Stand(driver, fish.Entity.Position.Xz() - shore * 6, shore);
        // Walk and look both go to the armature and not to the entity, whose position is that of
        // the fish's spot.
        driver.WalkUpTo(fish.Armature.Position, within: 1.4f);
        driver.LookAt(fish.Armature.Position);

        driver.Press(Key.E);
        driver.Frames(3);
        Assert.True(fish.Taken);
        Assert.Equal(before + 1, bag.CountItem(RawFish));
        Assert.False(fish.Entity.IsActiveInScene, "the fish's spot is gone");
    }

    [Fact]
    public void AnEmptyBottleLetFallFromTheBagIntoTheSeaComesBackFullOfSaltWater()
    {
        using var driver = Island();
        var bag = driver.Bag();
        var seaward = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        var breakers = driver.Scene.Named(IslandWaters.BreakersName).Position.Xz();
        Stand(driver, breakers + seaward * 6, seaward);
        // Stocked before the counts are taken, so at least one empty bottle is in the count that
        // must drop by one.
        driver.Stock(Bottles.EmptyItem, 1);
        var (salty, empty) = (bag.CountItem(Bottles.DirtyItem), bag.CountItem(Bottles.EmptyItem));

        driver.Press(Key.I);
        // Only one bottle is let go, which is why each count moves by exactly one.
        driver.DropFromBag(Bottles.EmptyItem, one: true);
        driver.Seconds(2);
        Assert.Equal(salty + 1, bag.CountItem(Bottles.DirtyItem));
        Assert.Equal(empty - 1, bag.CountItem(Bottles.EmptyItem));
        Assert.NotEmpty(driver.Scene.All<FillWaterTrigger>());
    }

    /// <summary>
    /// Game time for the haze to come or go nearly whole, since the checks want more than 0.95 or
    /// less than 0.05. A slower fade needs a longer wait here.
    /// </summary>
    private const float HazeSeconds = 4.5f;

    /// <summary>Copies of an item lying in the world, as a find is laid when the bag is full.</summary>
    private static int Lying(Driver driver, int item) =>
        driver.Scene.All<Greywild.Game.Inventory.UI_Item>().Count(found => found.IsOnEntity && found.itemID == item &&
            found.Entity.Find<Greywild.Engine.Saving.ObjectIdentifier>() is not null);

    /// <summary>Puts the player on the ground at a place, facing a way.</summary>
    private static void Stand(Driver driver, Vector2 at, Vector2 facing)
    {
        var ground = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        // Over deep water the player is held near the surface instead of on the bottom. With the
        // sea at 0, ground at -5 gives -0.6 and a final height of -0.4, while ground at 3 gives
        // 3.2.
        var height = MathF.Max(ground, Greywild2Island.SeaLevel - 0.6f);
        driver.Teleport(driver.Player(), at.AtHeight(height + 0.2f), new Vector3(0, Rotations.YawOf(facing.AtHeight(0)), 0));
        // Triggers and physics need game time to take in the new place, so callers can check the
        // state as soon as this returns.
        driver.Seconds(1);
    }

    /// <summary>
    /// The caller owns the driver and must dispose it. The scene is loaded first and then run for a
    /// second and a half, so that tests begin in a world already under way.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
