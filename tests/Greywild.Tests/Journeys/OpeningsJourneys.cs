/*
 * Plays short encounters around the island, each in a fresh headless driver made by Island. A test
 * usually finds its object in the scene, works out a direction from positions there, and uses
 * Stand to put the player at a known spot facing it. It then presses or holds keys and reads the
 * state of the object's component. Changes that take time are awaited with WaitUntil, whose number
 * is the limit after which the assert fails.
 */
using Greywild.Content.Places;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Game.Building;
using Greywild.Game.Core;
using Greywild.Game.Gathering.Airdrops;
using Greywild.Game.Gathering.Water;
using Greywild.Kits.Shooter;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// Small things met about the island: a mouthful of the sea, a bandit tent's zip, a shed's sliding window flap, the
/// shed whose door stays locked, the hunters' gate that opens as the player comes, a parachute falling in, and the
/// lake's own rules for a swimmer.
/// </summary>
public sealed class OpeningsJourneys
{
    /// <summary>
    /// Sets water to a known 40 first, so the drink can be checked as 40 plus Amount, with half a
    /// unit of leeway for other change.
    /// </summary>
    [Fact]
    public void WadingInTheSeaOffersADrinkThatWetsTheThroatALittleAndMakesThePlayerSick()
    {
        using var driver = Island();
        var player = driver.Player();
        var vitals = player.Get<PlayerVitalsExample>();
        vitals.water = 40;
        // The direction from the world origin to the beach centre serves as "out to sea", which
        // holds only while the origin lies inland of that beach.
        var seaward = Vector2.Normalize(Greywild2Island.LandingBeach.Center);
        var breakers = driver.Scene.Named(IslandWaters.BreakersName).Position.Xz();
        // Starts 12 units short of the breakers and facing them, so the trigger is still untouched
        // and holding W alone leads into it.
        Stand(driver, breakers - seaward * 12, seaward);
        var sea = driver.Scene.All<DrinkSeaWaterTrigger>().Single();
        Assert.False(sea.insideTrigger);

        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => sea.insideTrigger, 20), "the player wades in");
        driver.Release(Key.W);
        Assert.Equal(DrinkSeaWaterTrigger.Prompt, sea.HelpText!.Text);
        Assert.True(sea.handwater!.Active);

        var health = player.Get<PlayerHealth1>();
        driver.Press(Key.E);
        Assert.Equal(40 + DrinkSeaWaterTrigger.Amount, vitals.water, 0.5f);
        Assert.True(health.poisioned!.Enabled, "salt water makes the player sick");

        // Back up the beach, the offer goes.
        driver.Teleport(player, player.Position - (seaward * 14).AtHeight(0) + Vector3.UnitY * 3);
        // The trigger is left by a teleport, not a walk, so its state is awaited before the prompt
        // is read.
        Assert.True(driver.WaitUntil(() => !sea.insideTrigger, 5));
        Assert.Equal("", sea.HelpText.Text);
    }

    [Fact]
    public void ABanditTentsZipDoorOpensAndClosesWithTheInteractKey()
    {
        using var driver = Island();
        // Picks the tent door nearest the camp's centre, as the scene may hold several.
        var tent = driver.Scene.All<TentDoor>()
            .MinBy(door => Vector2.Distance(door.Entity.Position.Xz(), Greywild2Island.BanditCamp.Center))!;
        // The player is set 4 units behind the door along its Forward and faces the same way as
        // Forward, then walks closer and looks slightly down at the zip.
        var mouth = tent.Entity.Position - tent.Entity.Forward * 4;
        Stand(driver, mouth.Xz(), tent.Entity.Forward.Xz());
        driver.WalkUpTo(tent.Entity.Position - tent.Entity.Forward * 2.6f, within: 0.5f);
        driver.LookAt(tent.Entity.Position - tent.Entity.Forward * 1.4f + Vector3.UnitY * 0.6f);
        Assert.False(tent.open);

        driver.Press(Key.E);
        driver.Frames(2);
        Assert.True(tent.open);
        // The dot product of two unit quaternions nears 1 as the rotations agree; 0.999 allows
        // about 5 degrees between them, since 2 × acos(0.999) is roughly 0.089 radians.
        Assert.True(Quaternion.Dot(tent.TentZipDoor.Rotation, tent.DoorOpenPos.Rotation) > 0.999f);
        Assert.True(tent.TentZipDoor.Get<AudioSource>().IsPlaying, "the zip rasps");

        driver.Press(Key.E);
        driver.Frames(2);
        Assert.False(tent.open, "the second press lets the door down again");
        Assert.True(Quaternion.Dot(tent.TentZipDoor.Rotation, tent.DoorClosedPos.Rotation) > 0.999f);
    }

    [Fact]
    public void AShedsWindowFlapSlidesShutAndOpenAgainAndIgnoresAPressWhileItSlides()
    {
        using var driver = Island();
        var (place, _) = IslandSheds.Sheds[0];
        var flap = driver.Scene.All<FlapScript>().MinBy(flap => Vector2.Distance(flap.Entity.Position.Xz(), place))!;
        // Points from the shed's middle through the flap's parent, so the player stands 2.4 units
        // outside the wall and looks back at it.
        var outward = Vector2.Normalize(flap.Entity.Parent!.Position.Xz() - place);
        Stand(driver, flap.Entity.Parent.Position.Xz() + outward * 2.4f, -outward);
        Assert.True(flap.FlapStatus, "a flap stands open when built");
        Assert.Equal(flap.FlapOpen, flap.Entity.LocalPosition);

        driver.LookAt(flap.Entity.Position + flap.Entity.Right * 0.6f + Vector3.UnitY * 1.5f);
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.False(flap.CanUse);
        // Pressed while CanUse is false. Had this press counted, the flap would head open again
        // and FlapStatus would not be false once the slide ends.
        driver.Press(Key.E);
        Assert.True(driver.WaitUntil(() => flap.CanUse, 5), "the slide ends");
        Assert.False(flap.FlapStatus, "the press during the slide was ignored");
        Assert.True(Vector3.Distance(flap.FlapClose, flap.Entity.LocalPosition) <= 0.001f);

        // The flap has moved with the slide, so the aim is worked out again from its new position
        // before the next press.
        driver.LookAt(flap.Entity.Position + flap.Entity.Right * 0.6f + Vector3.UnitY * 1.5f);
        driver.Press(Key.E);
        Assert.True(driver.WaitUntil(() => flap.FlapStatus, 5), "it slides open again");
    }

    [Fact]
    public void TheLockedShedsDoorRattlesAndSaysWhyAndWalkingAwayClearsTheLine()
    {
        using var driver = Island();
        var volume = driver.Scene.Named("Locked door");
        var locked = volume.Get<DoorLockedHelper>();
        var line = driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag).Get<CraftingAndHealthMsgs>().MsgText;
        // Runs from the shed's middle out through the door volume. It gives the starting place 5
        // units outside, and later the way to step clear of the trigger.
        var outward = Vector2.Normalize(volume.Position.Xz() - IslandSheds.Sheds[IslandSheds.LockedShed].Place);
        Stand(driver, volume.Position.Xz() + outward * 5, -outward);
        Assert.False(locked.insideTrigger);

        driver.WalkUpTo(volume.Position, within: 0.6f);
        Assert.True(locked.insideTrigger);
        Assert.Equal("Press E to open door", line.Text);

        driver.Press(Key.E);
        driver.Frames(2);
        Assert.Equal(IslandSheds.LockedText, line.Text);
        Assert.True(locked.doorlockedsound.IsPlaying, "the door knocks against its bolt");
        // The entity that makes the rattle carries no DoorScript, so the knock comes without a
        // door that could swing.
        Assert.Null(locked.doorlockedsound.Entity.Find<DoorScript>());

        driver.Teleport(driver.Player(), driver.Player().Position + (outward * 6).AtHeight(1));
        Assert.True(driver.WaitUntil(() => !locked.insideTrigger, 3));
        Assert.Equal("", line.Text);
    }

    [Fact]
    public void TheHuntersGateSwingsOpenAsThePlayerComesAndShutBehindThem()
    {
        using var driver = Island();
        var gate = driver.Scene.All<DoorTrigger>().Single();
        var leaf = gate.HuntersCamp;
        var across = gate.Entity.Forward.Xz();
        // Starts 12 units out on the gate's Forward side, facing back at it, far enough that the
        // leaf is still shut when first checked.
        Stand(driver, gate.Entity.Position.Xz() + across * 12, -across);
        Assert.False(leaf.DoorStatus);

        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => leaf.DoorStatus, 12), "the gate opens before the player");
        driver.Release(Key.W);

        driver.Teleport(driver.Player(), driver.Player().Position + (across * 12).AtHeight(1));
        // Waits for CanUse as well as a false DoorStatus, so the test passes only when the leaf is
        // shut and ready for use again.
        Assert.True(driver.WaitUntil(() => leaf is { DoorStatus: false, CanUse: true }, 8), "the gate shuts behind");
    }

    [Fact]
    public void OnlyTheCrateThatIsDownLetsItsParachuteFallIn()
    {
        using var driver = Island();
        var at = Greywild2Island.Airstrip.Center;
        var ground = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        var template = Airdrops.Crate(_ => null);
        // Both crates come from one template and start falling together, 6 and 60 units above the
        // same ground height and 12 units apart. The low one lands while the high one is still in
        // the air, which shows that a landing touches only its own parachute.
        var low = driver.Scene.Spawn(template, at.AtHeight(ground + 6)).Get<checkdrop>();
        var high = driver.Scene.Spawn(template, (at + new Vector2(12, 0)).AtHeight(ground + 60)).Get<checkdrop>();
        var lowChute = low.Parachute!.Get<parachutetrigger>();
        var highChute = high.Parachute!.Get<parachutetrigger>();

        Assert.True(driver.WaitUntil(() => low.Landed, 10), "the low crate comes down");
        Assert.Equal(1, lowChute.disablechute);
        Assert.Equal(0, highChute.disablechute);
        // Order matters here: the canopy must still be active just after landing and go only
        // later, within 3 seconds.
        Assert.True(low.Parachute.Active, "the canopy falls in before it goes");
        Assert.True(driver.WaitUntil(() => !low.Parachute.Active, 3), "and then it goes");
        Assert.True(high.Parachute.Active);
        Assert.False(high.Landed);
    }

    [Fact]
    public void TheLakesStillWaterDoesNotTireAndKeepsTheHandsSwimmingWhileTheSeaTiresAndOnlyRefusesASprint()
    {
        using var driver = Island();
        var player = driver.Player();
        var events = player.Get<PlayerEvents>();
        var vitals = player.Get<PlayerVitalsExample>();
        var lake = Greywild2Island.Lake;
        // Placed 0.8 below the lake's surface, deep enough for the Swimmer to take over; the wait
        // gives it time to notice.
        driver.Teleport(player, lake.Center.AtHeight(lake.Level - 0.8f));
        Assert.True(driver.WaitUntil(() => player.Get<Swimmer>().IsSwimming, 5), "the player swims in the lake");
        Assert.True(player.Get<Greywild.Game.World.Water.kx_SwimmingTrigger>().Swimming);
        var arms = player.Child(FirstPersonController.HeadName).Child(SwimmingGear.ArmsName);
        var hands = player.Child(FirstPersonController.HeadName).Child(PlayerTemplate.WeaponCameraName);
        driver.Frames(2);
        Assert.True(arms.Active && !hands.Active, "in the lake the swimming arms take the place of the hands");

        // Forward, sprint and attack are held together for a second, so the two false asserts mean
        // the lake refuses them, not that they went unasked.
        driver.Hold(Key.W);
        driver.Hold(Key.Shift);
        driver.Hold(Key.MouseLeft);
        driver.Seconds(1);
        Assert.False(events.Run.IsActive, "no sprint in the lake");
        Assert.False(events.Attack.IsActive, "no blow or shot in the lake");
        Assert.False(vitals.staminaCalculatedInWater, "the lake does not tire");
        driver.Release(Key.MouseLeft);

        // Out at sea the swimmer tires and still cannot sprint.
        var sea = Greywild2Island.LandingBeach.Center * 1.6f;
        // The spot is 1.6 times the beach centre's offset from the origin, so it lies beyond the
        // beach. W and Shift are still held from the lake, which is what makes the later sprint
        // check mean something.
        driver.Teleport(player, sea.AtHeight(Greywild2Island.SeaLevel - 0.8f));
        Assert.True(driver.WaitUntil(() => vitals.staminaCalculatedInWater, 5), "the sea tires the swimmer");
        driver.Seconds(0.5f);
        Assert.False(events.Run.IsActive, "no sprint in the sea");
        Assert.True(hands.Active && !arms.Active, "in the sea the hands keep what they held");
        driver.Release(Key.Shift);
        driver.Release(Key.W);
    }

    /// <summary>
    /// Puts the player at a flat position, turned towards facing, and runs a second so that they
    /// settle and triggers respond.
    /// </summary>
    private static void Stand(Driver driver, Vector2 at, Vector2 facing)
    {
        var ground = driver.App.Physics.TerrainHeight(at.AtHeight(400));
        // Over deep water the terrain is far below the surface, so the height is held at 0.6 under
        // sea level or higher. With ground 3 below sea level, the player is placed at 0.6 − 0.2 =
        // 0.4 below it.
        var height = MathF.Max(ground, Greywild2Island.SeaLevel - 0.6f);
        driver.Teleport(driver.Player(), at.AtHeight(height + 0.2f),
            new Vector3(0, Rotations.YawOf(facing.AtHeight(0)), 0));
        driver.Seconds(1);
    }

    /// <summary>
    /// The driver is handed over running and undisposed; the caller owns it and must hold it in a
    /// using.
    /// </summary>
    private static Driver Island()
    {
        var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        return driver;
    }
}
