using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Game.Core.Missions;
using Greywild.Game.Gathering.Fishing;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>Fishing from the landing beach with the rod, and the traps there, worked with the keys and the mouse.</summary>
public sealed class FishingJourneys
{
    private const int RawMeat = 10;
    private const int RawFish = 11;

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void TheRodCastsOntoTheSeaAndAClickLandsTheLeapingFishAtAnyFrameRate(int framesPerSecond)
    {
        using var driver = Driver.Headless(new DriverOptions { FrameSeconds = 1f / framesPerSecond });
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        driver.StandAtTheShore();
        driver.TakeUpRod();
        var fishing = driver.Fishing();
        Assert.True(driver.Player().Child(FirstPersonControllerHead).Get<FishingModeController>().IsOpen);
        Assert.True(driver.Scene.Named(FishingGear.RodName).IsActiveInScene);
        var fishBefore = driver.Bag().CountItem(RawFish);

        // Some casts bring no bite; cast again until one does, timing each wait on the game's clock.
        driver.LookDown(12);
        var waited = 0f;
        for (var cast = 0; cast < 10 && !fishing.fishOn; cast++)
        {
            driver.Press(Key.F);
            Assert.True(fishing.IsCasting, "the float did not land on the sea");
            Assert.Equal(QM_Fishing.CastText, Text(driver, "FishingText"));
            var floating = driver.Scene.Named(FishingGear.FloatName).Position;
            Assert.InRange(floating.Y, Greywild2IslandSea - 0.2f, Greywild2IslandSea + 0.4f);
            waited = 0;
            while (fishing.IsCasting && !fishing.fishOn && waited < 30)
            {
                driver.Frames();
                waited += driver.FrameSeconds;
            }
        }

        // The bite comes after the same game time whatever the frame rate: 302 to 651 steps of a sixtieth.
        Assert.True(fishing.fishOn, "no fish bit in ten casts");
        Assert.InRange(waited, 301 * QM_Fishing.StepSeconds - 0.05f, 651 * QM_Fishing.StepSeconds + 0.05f);
        Assert.True(driver.Scene.Named(FishingGear.FishName).IsActiveInScene);
        Assert.True(driver.Scene.Named(FishingHud.CatchPanelName).IsActiveInScene);

        // A click at once lands it, well before it would land by itself.
        driver.Frames(2);
        driver.Press(Key.MouseLeft);
        driver.Frames(2);
        Assert.True(fishing.GoodCatch);
        Assert.False(fishing.IsCasting || fishing.fish1!.Active);
        Assert.Equal(QM_Fishing.SuccessText, Text(driver, "SuccessText"));
        Assert.Equal(fishBefore + 1, driver.Bag().CountItem(RawFish));
        Assert.True(driver.Scene.Tagged(CraftingMissions.BoardTag).Get<CraftingMissions>().IsDone(Mission.CatchFish));
        driver.ContinueFromMission();

        // The success line stays seven seconds.
        driver.Seconds(6.5f);
        Assert.Equal(QM_Fishing.SuccessText, Text(driver, "SuccessText"));
        driver.Seconds(1);
        Assert.Equal("", Text(driver, "SuccessText"));
    }

    [Fact]
    public void AStepEndsTheCastAndAnotherToolPutsTheRodAway()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        driver.StandAtTheShore();
        driver.TakeUpRod();
        var fishing = driver.Fishing();
        driver.LookDown(12);
        driver.Press(Key.F);
        Assert.True(fishing.IsCasting);

        // Backing off is a step too: the cast ends, though only walking on clears the lines.
        driver.HoldFor(Key.S, 0.3f);
        driver.Frames(2);
        Assert.False(fishing.IsCasting);
        Assert.False(fishing.scriptTarget!.Active);
        Assert.Equal("", Text(driver, "FishingText"));

        // Looking at the dry beach, a cast lands nowhere.
        driver.LookDown(40);
        driver.Press(Key.F);
        Assert.False(fishing.IsCasting);

        // The hatchet takes the hands: the rod and its button go.
        driver.Stock(40, 1);
        driver.OpenBag();
        var bag = driver.Bag();
        driver.Click(driver.SlotPoint(bag.slotGOs[bag.allSlots.FindIndex(item => item?.itemID == 40)]), Key.MouseRight);
        driver.ClickWidget(driver.Scene.Named("ContextMenu").Child("Use"));
        driver.Seconds(0.5f);
        Assert.Null(driver.Scene.FindNamed(FishingGear.RodName));
        Assert.Null(driver.Scene.FindNamed("CastLineButton"));
        Assert.False(fishing.Enabled);
    }

    [Fact]
    public void BothTrapsAtTheBeachHoldACatchAfterTheirHoursAndAreEmptiedWithTheKey()
    {
        using var driver = Driver.Headless();
        driver.Load(IslandScene.Name);
        driver.Seconds(1.5f);
        var (fishTrap, animalTrap) = (driver.BeachTrap<FishTrap>(), driver.BeachTrap<AnimalTrap>());
        Assert.True(fishTrap.IsTrapInWater);

        // A fish trap on dry land is set too, but never counts.
        var dry = driver.Scene.Spawn(fishTrap.Entity.Template!, animalTrap.Entity.Position + animalTrap.Entity.Right * 3)
            .Get<FishTrap>();
        driver.Frames(2);
        Assert.False(dry.IsTrapInWater);

        driver.StandAtTheShore(back: 4);
        driver.WalkUpTo(fishTrap.Entity.Position, within: 1.5f);
        Assert.Equal("Empty fish trap", Text(driver, "TrapTextInteract"));

        // Sixteen hours on, without hunger or thirst getting in the way of the wait.
        driver.Player().Get<PlayerVitalsExample>().Enabled = false;
        driver.RunTimeOn(16.2f * 60);
        Assert.True(fishTrap.FishCaught && animalTrap.AnimalCaught);
        Assert.Equal(0, dry.hourspast);
        Assert.False(animalTrap.traplatch!.Active);
        Assert.Equal(animalTrap.trpclosed!.LocalPosition, animalTrap.trapdoor!.LocalPosition);

        var bag = driver.Bag();
        var (fish, meat) = (bag.CountItem(RawFish), bag.CountItem(RawMeat));
        driver.Frames(2);
        Assert.Equal(FishTrap.Prompt, Help(driver));
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.Equal(fish + 1, bag.CountItem(RawFish));
        Assert.Contains("Picked up Raw Fish", driver.Scene.Tagged(CraftingAndHealthMsgs.CanvasTag)
            .Get<CraftingAndHealthMsgs>().MsgText.Text);
        Assert.False(fishTrap.FishCaught);
        Assert.Equal(0, fishTrap.hourspast);

        driver.WalkUpTo(animalTrap.Entity.Position, within: 1.5f);
        Assert.Equal(AnimalTrap.Prompt, Help(driver));
        driver.Press(Key.E);
        driver.Frames(2);
        Assert.Equal(meat + 1, bag.CountItem(RawMeat));
        Assert.True(animalTrap.traplatch.Active);
        Assert.Equal(animalTrap.trpopen!.LocalPosition, animalTrap.trapdoor.LocalPosition);

        // Walking away hides the prompt.
        driver.WalkUpTo(animalTrap.Entity.Position + animalTrap.Entity.Forward * -8, within: 1.5f);
        Assert.Equal("", Help(driver));
    }

    private const string FirstPersonControllerHead = Greywild.Kits.Shooter.FirstPersonController.HeadName;

    private static float Greywild2IslandSea => Greywild.Content.Places.Greywild2Island.SeaLevel;

    /// <summary>The prompt by the HUD's hand, while it shows.</summary>
    private static string Help(Driver driver) =>
        driver.Scene.FindNamed("HandWater")?.Child("HelpText").Get<Label>().Text ?? "";

    /// <summary>The text on a HUD line, by its panel's name.</summary>
    private static string Text(Driver driver, string panel) =>
        driver.Scene.FindNamed(panel)?.FindBelow<Label>()?.Text ?? "";
}
