/*
 * Drives the marsh walk scene through simulated keys, mouse and time, then reads the walker's
 * components to check what happened. Every test owns a headless driver and gives the scene a
 * second and a half to settle before acting; one arrives through the menus, the others load the
 * scene directly. Teleports and direct writes to food or health only set up a situation, and the
 * action under test then comes from input or from a creature. Waits matter throughout, because
 * gaits, sword, camera and nap take time to run their course.
 */
using Greywild.Content.Places.Marsh;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Messages;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core.ThirdPerson;
using Greywild.Game.Frontend;
using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;
using Greywild.Kits.ThirdPerson;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The marsh in third person through the player's hands: reached from the level select and left by the pause menu
/// with the island's saved game untouched; walked, run, sprinted and jumped; swum in a pool; a spider cut down with
/// the sword; an apple eaten from the grass; and a nap.
/// </summary>
public sealed class WalkJourneys
{
    [Fact]
    public void TheLevelSelectOpensTheWalkWhichWalksRunsSprintsAndJumpsAndThePauseMenuLeavesIt()
    {
        using var driver = Driver.Headless();
        // Seeds a saved game and a purse, so that the last assertion can show that visiting the
        // walk and leaving it changed neither.
        driver.Store.SetInt(GameSave.SavedKey, 1);
        driver.Store.SetInt(UI_Inventory.CoinsKey, 900);
        driver.ToMainMenu();

        driver.ClickWidget(driver.MenuButton(MainMenuScreen.LevelSelect));
        // The walk is picked by position, as the third entry under Levels, so reordering that list
        // breaks this step.
        var walk = driver.Scene.Named(MainMenuScreen.LevelSelectName).Child("Levels").Children[2];
        driver.ClickWidget(walk);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MarshWalkScene.Name, 30), "the walk loads");
        driver.Seconds(1.5f);
        Assert.False(driver.App.Assets.HasAnyOf(IslandTerrain.Data), "the island's ground is still held");

        var player = driver.Player();
        var control = player.Get<PlayerControl>();
        var figure = player.Get<FigurePose>();
        Assert.Equal(WalkerTemplate.Name, player.Name);

        // Each gait is faster than the one before, and the figure strides at the pace it goes.
        var paces = new List<float>();
        // The empty key list is the plain walk. The order must stay walk, run, sprint, because the
        // comparisons below index the paces by it.
        foreach (var keys in (Key[][])[[], [ThirdPersonKeys.Run], [ThirdPersonKeys.Sprint]])
        {
            foreach (var key in keys)
                driver.Hold(key);
            driver.Hold(Key.W);
            // The first 0.6 seconds let the walker get up to speed unmeasured. The next stretch
            // lasts exactly one second, so the distance covered is also the speed, and height is
            // left out of it.
            driver.Seconds(0.6f);
            var start = player.Position;
            driver.Seconds(1);
            paces.Add(Vector3.Distance(start.Flat(), player.Position.Flat()));
            // The pose's speed may differ from the measured pace by 30 percent either way: at a
            // pace of 5, anything from 3.5 to 6.5 passes.
            Assert.InRange(figure.Speed, paces[^1] * 0.7f, paces[^1] * 1.3f);
            driver.Release(Key.W);
            foreach (var key in keys)
                driver.Release(key);
            // Lets the walker slow down before the next gait is timed.
            driver.Seconds(0.5f);
        }

        // Ratios are checked rather than fixed speeds. With a walk of 2, the run must beat 3.6,
        // and with a run of 4 the sprint must beat 5.2. On failure the three paces are printed.
        Assert.True(paces[0] > 1 && paces[1] > paces[0] * 1.8f && paces[2] > paces[1] * 1.3f, string.Join(", ", paces));

        // Aiming keeps the body to the view, so D steps sideways, and the figure leans into the step.
        var animation = player.Get<PlayerAnimation>();
        driver.Hold(ThirdPersonKeys.Aim);
        driver.Hold(Key.D);
        driver.Seconds(0.8f);
        Assert.True(animation.inputH > 0.3f && MathF.Abs(animation.inputV) < 0.2f, $"{animation.inputH}, {animation.inputV}");
        Assert.True(figure.Lean > 3, $"the figure leans {figure.Lean}");
        driver.Release(Key.D);
        driver.Release(ThirdPersonKeys.Aim);
        driver.Seconds(0.5f);
        // The third argument is a tolerance, so a lean within half a unit of upright passes.
        Assert.Equal(0, figure.Lean, 0.5f);

        // A jump on the way lifts the body clear of the ground, and it lands again.
        driver.Hold(Key.W);
        // W stays down through the jump, since a jump from standing still does not lift the
        // walker. The height is read just before the press, as the base for the 0.6 rise.
        driver.Seconds(0.4f);
        var ground = player.Position.Y;
        driver.Press(Key.Space);
        driver.Seconds(0.3f);
        Assert.True(player.Position.Y > ground + 0.6f, "no jump");
        Assert.False(figure.Grounded);
        driver.Seconds(1.2f);
        driver.Release(Key.W);
        driver.Frames(2);
        Assert.True(control.IsGrounded(), "it did not land");

        driver.Press(Key.Escape);
        driver.Frames(3);
        var buttons = driver.Scene.Named(PauseScreen.MenuName).Child("Buttons");
        Assert.False(buttons.Child(PauseMenuOptions.SaveGame).Active);
        driver.ClickWidget(buttons.Child(PauseMenuOptions.MainMenu));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.Name, 20), "back on the menu");
        // Both stored values are compared as one pair, so a change to either fails with both
        // shown.
        Assert.Equal((1, 900), (driver.Store.GetInt(GameSave.SavedKey), driver.Store.GetInt(UI_Inventory.CoinsKey)));
    }

    [Fact]
    public void TheWalkerSwimsInTheLagoonAndDivesWithCtrl()
    {
        using var driver = Driver.Headless();
        driver.Load(MarshWalkScene.Name);
        driver.Seconds(1.5f);
        var player = driver.Player();
        var control = player.Get<PlayerControl>();

        // Out from the landing to where the lagoon is deep, swimming on out to sea.
        var outward = Vector2.Normalize(MarshveldLayout.Landing.Center);
        // The landing's centre, taken as a direction from the world's origin, points out to sea.
        // The search starts there and moves along that line.
        var deep = MarshveldLayout.Landing.Center;
        // Steps 5 units at a time until the ground lies at least 3 below sea level, probing the
        // terrain from a height of 200. It relies on the seabed falling away along this line, for
        // nothing else ends the loop.
        while (driver.App.Physics.TerrainHeight(deep.AtHeight(200)) > MarshveldLayout.SeaLevel - 3)
            deep += outward * 5;
        // Facing outward matters: W then swims into deeper water and not back to the shore.
        driver.Teleport(player, deep.AtHeight(MarshveldLayout.SeaLevel), new Vector3(0, Rotations.YawOf(outward.AtHeight(0)), 0));
        driver.Seconds(1);
        Assert.True(control.isswimmming, "not swimming in the lagoon");
        Assert.True(player.Get<FigurePose>().Swimming);
        // A floating body's position sits below the surface, between 0.8 under it and 0.3 deeper
        // than the float depth.
        Assert.InRange(player.Position.Y, MarshveldLayout.SeaLevel - PlayerControl.FloatDepth - 0.3f,
            MarshveldLayout.SeaLevel - 0.8f);

        // Swimming on, then diving along the view, which looks down a little.
        var start = player.Position;
        driver.HoldFor(Key.W, 1.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 1.5f, "no stroke");
        // The key is a switch, not a hold: one press leaves the walker diving until it is pressed
        // again.
        driver.Press(ThirdPersonKeys.Fly);
        Assert.True(control.IsFlying());
        // The mouse tips the view downward first, because W in a dive follows the view. The
        // starting height is read after the look, so only the swim itself counts.
        driver.Look(new Vector2(0, 150), 0.3f);
        var top = player.Position.Y;
        driver.HoldFor(Key.W, 1);
        Assert.True(player.Position.Y < top - 0.3f, "the dive does not go down");
        // A further second of diving takes the head well under before the vitals are asked about
        // it.
        driver.HoldFor(Key.W, 1);
        var vitals = player.Get<PlayerVitalsExample>();
        Assert.True(vitals.underwater, "the head is not under");

        // Ctrl again, and the swimmer comes up to breathe.
        driver.Press(ThirdPersonKeys.Fly);
        Assert.False(control.IsFlying());
        driver.Frames(2);
        Assert.False(vitals.underwater);
    }

    [Fact]
    public void TheSwordIsDrawnAndCutsDownASpiderAndAnAppleInTheGrassIsEatenBeforeANap()
    {
        using var driver = Driver.Headless();
        driver.Load(MarshWalkScene.Name);
        driver.Seconds(1.5f);
        var player = driver.Player();
        var management = player.Get<PlayerManagement>();
        var vitals = player.Get<PlayerVitalsExample>();

        // The sword comes out of its sheath into the hand.
        driver.Press(ThirdPersonKeys.Sword);
        // Drawing takes time, and the sword entities are checked only once it is over. They swap:
        // one is active while the sword is out, and the other, sword1, is then hidden.
        driver.Seconds(1.2f);
        Assert.True(management.swordoutt);
        Assert.True(management.sword.Active);
        Assert.False(management.sword1.Active);

        var spider = driver.Scene.Named(MarshCreatures.SpidersName).Children[0].Get<CreatureAI>();
        // Allows up to 12 swings and stops at the kill, so the test does not depend on the exact
        // damage of a blow.
        for (var swing = 0; swing < 12 && !spider.IsDead; swing++)
        {
            var toSpider = (spider.Entity.Position - player.Position).Flat();
            // The spider moves between swings, so the walker is set down again before each one,
            // 1.3 short of it on the line between them and facing it.
            driver.Teleport(player, spider.Entity.Position - toSpider.Normalized() * 1.3f,
                new Vector3(0, Rotations.YawOf(toSpider), 0));
            driver.Press(Key.MouseLeft);
            driver.Seconds(0.8f);
        }

        Assert.True(spider.IsDead, "the spider lives");
        driver.Frames(2);
        Assert.Equal(PlayerMsgManager.SpiderText, driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag)
            .Get<CraftingAndHealthMsgs>().MsgText.Text);

        // Sheathed again.
        driver.Press(ThirdPersonKeys.Sword);
        driver.Seconds(1.2f);
        Assert.True(management.swordinn);

        // An apple in the grass by the landing, walked into.
        var apple = driver.Scene.Named(MarshWalk.ApplesName).Children[0];
        vitals.ffood = 40;
        // Food was lowered to 40 first to leave room for the meal to show. The walker is put 2.5
        // short of the apple so that it has to walk into it, which is what sets off the eating.
        var toApple = (apple.Position - player.Position).Flat();
        driver.Teleport(player, apple.Position - toApple.Normalized() * 2.5f,
            new Vector3(0, Rotations.YawOf(toApple), 0));
        driver.Frames(2);
        // Turning the body in the teleport is not enough, since W walks the way the camera looks.
        FaceWithTheCamera(driver, apple.Position);
        var figure = player.Get<FigurePose>();
        driver.Hold(Key.W);
        Assert.True(driver.WaitUntil(() => figure.Act == FigureAct.Eat, 2), "the apple is not eaten");
        driver.Release(Key.W);
        // One point of slack covers the food that hunger takes in the meantime.
        Assert.True(vitals.ffood >= 40 + PlayerMsgManager.AppleFood - 1, $"food {vitals.ffood}");
        Assert.Contains("Apple", driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag)
            .Get<CraftingAndHealthMsgs>().MsgText.Text, StringComparison.Ordinal);

        // A nap: the legs stop while lying down, and come back after it.
        driver.Press(ThirdPersonKeys.Sleep);
        var lying = player.Position;
        // Two seconds of W must not move the sleeper by more than 0.2. The nap is still on after
        // them and over after 4 more, so its length has to lie between those two marks.
        driver.HoldFor(Key.W, 2);
        Assert.True(management.sleep);
        Assert.True(Vector3.Distance(lying, player.Position) < 0.2f, "it walks in its sleep");
        driver.Seconds(4);
        Assert.False(management.sleep);
        Assert.True(player.Get<PlayerControl>().Enabled);
    }

    [Fact]
    public void CtrlSneaksFromTheFrameAfterItsPressAndOnLandNeitherDivesNorDoesAStandingJumpLift()
    {
        using var driver = Driver.Headless();
        driver.Load(MarshWalkScene.Name);
        driver.Seconds(1.5f);
        var player = driver.Player();
        var control = player.Get<PlayerControl>();

        driver.Hold(ThirdPersonKeys.Sneak);
        // The first frame after the press must still show no sneaking, and the second must show
        // it. Letting go is quicker: one frame ends it. Replacing these single frames with longer
        // waits would lose what is tested.
        driver.Frames();
        Assert.False(control.sneak);
        Assert.False(control.IsFlying());
        driver.Frames();
        Assert.True(control.sneak);
        driver.Seconds(0.5f);
        Assert.True(player.Get<FigurePose>().Sneaking);
        driver.Release(ThirdPersonKeys.Sneak);
        driver.Frames();
        Assert.False(control.sneak);

        var ground = player.Position.Y;
        driver.Press(ThirdPersonKeys.Jump);
        driver.Seconds(0.3f);
        // No direction key is held, so the press may raise the body by less than 0.05, against
        // more than 0.6 for the jump while walking.
        Assert.True(player.Position.Y < ground + 0.05f, "a standing jump lifts");
    }

    [Fact]
    public void AtTheFatalBiteTheWalkerFallsDeadAndTheDeathScreenOffersAnotherTry()
    {
        using var driver = Driver.Headless();
        driver.Load(MarshWalkScene.Name);
        driver.Seconds(1.5f);
        var player = driver.Player();
        var spider = driver.Scene.Named(MarshCreatures.SpidersName).Children[0];
        // Sets the walker 1.5 from the spider, on the side it already stood, which is close enough
        // to draw an attack.
        driver.Teleport(player, spider.Position + (player.Position - spider.Position).Flat().Normalized() * 1.5f);
        // With a single point of health left, the next bite is the fatal one, and the test need
        // not sit through a whole fight.
        player.Get<Greywild.Kits.Shooter.PlayerDamageHandler>().Health = 1;
        Assert.True(driver.WaitUntil(() => player.Get<PlayerManagement>().dead, 20), "the spider never bites");
        Assert.Equal(FigureAct.Die, player.Get<FigurePose>().Act);
        Assert.False(player.Get<PlayerControl>().Enabled);

        // FindNamed gives null while there is no such canvas, which makes it fit for polling;
        // Named is used only once the canvas is known to exist.
        Assert.True(driver.WaitUntil(() => driver.Scene.FindNamed(DeathScreen.CanvasName) is not null, 5),
            "no death screen");
        driver.Seconds(1);
        driver.ClickWidget(driver.Scene.Named(DeathScreen.CanvasName).Child(DeathScreen.TryAgainName));
        driver.Seconds(1);
        // The scene's name is the same before and after the new try, so the proof of a restart is
        // the player looked up afresh, who is not dead.
        Assert.Equal(MarshWalkScene.Name, driver.Scene.Name);
        Assert.False(driver.Player().Get<PlayerManagement>().dead);
    }

    /// <summary>Swings the camera round with the mouse until it looks the way from the walker to a place.</summary>
    private static void FaceWithTheCamera(Driver driver, Vector3 place)
    {
        var orbit = driver.Scene.Named(WalkerTemplate.PivotName).Get<OrbitCamera>();
        var wanted = Rotations.YawOf((place - driver.Player().Position).Flat());
        // Takes the shorter way round with its sign: from a yaw of 350 to one of 10 the turn is
        // 20, not -340.
        var turn = Scalar.DeltaAngle(orbit.Yaw, wanted);
        // Dividing by the camera's own sensitivity makes the same turn come out whatever that
        // setting is. With a turn of 30 and a sensitivity of 2, the mouse travels 300. The wait
        // after it lets the camera come to rest.
        driver.Look(new Vector2(turn / orbit.MouseSensitivity * 20, 0), 0.3f);
        driver.Seconds(0.5f);
    }
}
