/*
 * Checks that two fires keep their state through a save and a continue, and that their decoders
 * refuse bad text. Each save test runs two drivers in turn on one temporary folder: the first
 * lights the fire, loads it and saves, and is disposed before the second continues from what was
 * stored. Objects from the first driver are useless in the second, so the furnace or fire is
 * looked up again there. The last test needs no saved game and hands text straight to Decode.
 */
using Greywild.Content.Places;
using Greywild.Game.Cooking.ByHand;
using Greywild.Game.Inventory;
using Greywild.Playtest;
using static Greywild.Content.Items.ItemIds;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The fires without a station's own save, kept by the save key and brought back by a continue: the old furnace
/// burning with ore in it, and the fire for cooking by hand with meat, the pot and a bottle on it.
/// </summary>
public sealed class FireSaveJourneys
{
    [Fact]
    public void AnOldFurnaceSavedWhileItSmeltsBurnsOnAfterAContinueWithItsLogsFuelAndOre()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-old-furnace-").FullName;
        try
        {
            // Carried from the first driver to the second, to compare the fuel before and after
            // the save.
            float fuel;
            using (var driver = BuildingJourneys.Island(folder))
            {
                var (furnace, apron) = (driver.OldFurnace(), driver.OldFurnaceApron());
                var root = furnace.Entity.Parent!;
                driver.StandBefore(root, 2.6f, 1);
                driver.Stock(WoodLog, 6);
                driver.Stock(MetalOre, 3);
                driver.Stock(BowDrill, 1);
                driver.Press(Key.E);
                driver.Frames(3);
                Assert.True(apron.IsOpen);
                // One log leaves the bag with each drop. Five fill the furnace and the sixth goes
                // to the pile, which is why the continue expects WoodInFurnace 5 and WoodPile 1.
                for (var i = 0; i < 6; i++)
                    driver.DropFromBag(WoodLog);
                driver.DropFromBag(BowDrill);
                // The drill takes some seconds to light the furnace, so the lit flag is read only
                // after this wait.
                driver.Seconds(6.5f);
                Assert.True(furnace.furnacelit);

                OldFurnaceJourneys.OpenControls(driver, apron);
                for (var i = 0; i < 3; i++)
                    driver.DropFromBag(MetalOre);
                driver.ClickWidget(apron.Controls.Child("Open door"));
                driver.RunTimeOn(35);
                // After 35 seconds none of the three ores has turned to scrap, so the save catches
                // them in the middle of smelting.
                Assert.Equal(3, furnace.metalore);
                // Read right before saving, since the fuel goes on burning with time.
                fuel = furnace.FireWoodLit;

                SavedGame.Save(driver);
            }

            using (var driver = BuildingJourneys.Island(folder))
            {
                SavedGame.Continue(driver);
                var furnace = driver.OldFurnace();
                var root = furnace.Entity.Parent!;
                Assert.True(furnace is
                    { furnacelit: true, bdrill: true, gateopen: true, WoodInFurnace: 5, WoodPile: 1 });
                // Up to 3 units may burn while the continue loads and settles, but the fuel must
                // not grow or be filled up again.
                Assert.InRange(furnace.FireWoodLit, fuel - 3, fuel);
                Assert.Equal(3, furnace.metalore);
                Assert.Equal("5/5", furnace.Logstxt.Text);
                Assert.True(furnace.FireEffects.Active);

                // It smelts on from where it stood: the three ores come out as three scraps.
                driver.StandBefore(root, 2.6f, 1);
                driver.RunTimeOn(90);
                // Counts only scraps lying in the world within 4 metres of the furnace, not items
                // in the bag.
                var scraps = driver.Scene.All<UI_Item>().Count(item => item.IsOnEntity && item.Entity.IsActiveInScene
                    && item.itemID == MetalScrap && Vector3.Distance(item.Entity.Position, root.Position) < 4);
                Assert.Equal(3, scraps);
                Assert.Equal(0, furnace.metalore);
            }
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind. Both drivers are
            // disposed by then.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AFireForCookingByHandSavedWithMeatAndWaterInThePotBurnsAndCooksOnAfterAContinue()
    {
        var folder = Directory.CreateTempSubdirectory("greywild-hand-fire-").FullName;
        try
        {
            float fuel;
            using (var driver = BuildingJourneys.Island(folder))
            {
                var (fire, root) = BeachFire(driver);
                driver.StandBefore(root, 1.2f, 0.3f);
                driver.Stock(RawMeat, 1);
                driver.Stock(Pot, 1);
                driver.Stock(DirtyBottle, 1);
                driver.Stock(BowDrill, 1);
                driver.Press(Key.I);
                driver.Frames(2);
                // The pot goes on before the fire is lit, because the bottle dropped later needs
                // it to boil in.
                driver.DropFromBag(Pot);
                driver.DropFromBag(BowDrill);
                driver.Seconds(5);
                Assert.True(fire.firelit);
                // The bag may have closed during the lighting scene, so the key is pressed only if
                // it is not open.
                if (!driver.Bag().inventory.Active)
                    driver.Press(Key.I);
                driver.Frames(2);
                driver.DropFromBag(RawMeat);
                driver.DropFromBag(DirtyBottle);
                Assert.Single(root.Child("CkPos3").Children);
                // Ten seconds start the cooking without finishing it, so raw meat and a dirty
                // bottle are what gets saved.
                driver.Seconds(10);
                fuel = root.Child("DynamicCampFire").Get<FireBurning>().FireWoodLit;

                SavedGame.Save(driver);
            }

            using (var driver = BuildingJourneys.Island(folder))
            {
                SavedGame.Continue(driver);
                var (fire, root) = BeachFire(driver);
                var burning = root.Child("DynamicCampFire").Get<FireBurning>();
                Assert.True(fire.firelit && burning.Firelit);
                // The same margin as for the furnace: a little fuel may burn during the continue,
                // none may be added.
                Assert.InRange(burning.FireWoodLit, fuel - 3, fuel);

                // What lay on the fire is back in its place, and cooks again from the start.
                var meat = Assert.Single(root.Child("CkPos1").Children);
                Assert.True(meat.Get<IsFoodOnTheCampfire>().Cook);
                Assert.Single(root.Child("CkPos4").Children);
                var bottle = Assert.Single(root.Child("CkPos3").Children);
                Assert.True(bottle.Get<IsBottleInfire>().Cook);
                driver.StandBefore(root, 1.2f, 0.3f);
                // Waits 45 seconds in steps of five, because finished food can complete a mission,
                // whose panel has to be closed before play goes on.
                for (var i = 0; i < 9; i++)
                {
                    driver.Seconds(5);
                    driver.ContinueFromMissions();
                }

                var lying = driver.Scene.All<UI_Item>().Where(item => item.IsOnEntity && item.Entity.IsActiveInScene
                    && Vector3.Distance(item.Entity.Position, root.Position) < 2).Select(item => item.itemID).ToList();
                Assert.Contains(CookedMeat, lying);
                Assert.Contains(FullBottle, lying);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AStoredTextThatIsDamagedOrOutOfRangeChangesNeitherFire()
    {
        using var driver = BuildingJourneys.Island();
        var furnace = driver.OldFurnace();
        // The encoded state serves as a snapshot: if it is equal afterwards, no refused text was
        // applied in part.
        var kept = furnace.Encode();
        // Among the refused texts are one with seven fields instead of eight, six logs where five
        // fit, fuel of 1200 or NaN, a pile of -1, a leading flag of 2 and an ore group with three
        // numbers instead of four.
        string[] furnaces =
        [
            "", "1|1|5|0|1000|0:0:0:0|0:0:0:0", "1|1|6|0|1000|0:0:0:0|0:0:0:0|0", "1|1|5|0|1200|0:0:0:0|0:0:0:0|0",
            "1|1|5|-1|800|0:0:0:0|0:0:0:0|0", "1|1|5|0|NaN|0:0:0:0|0:0:0:0|0", "1|1|5|0|800|1:30:2:0|0:0:0:0|0",
            "2|1|5|0|800|0:0:0:0|0:0:0:0|0", "1|1|5|0|800|0:0:0|0:0:0:0|0",
        ];
        Assert.All(furnaces, text => Assert.False(furnace.Decode(text), text));
        Assert.Equal(kept, furnace.Encode());
        // A well-formed text must pass, or a decoder that refuses everything would pass too. It
        // reads as 3 logs inside, 2 in the pile, fuel 600 and 2 ores.
        Assert.True(furnace.Decode("1|0|3|2|600|2:60:0:0|0:0:0:0|0"));
        Assert.Equal((3, 2, 2, "600%"), (furnace.WoodInFurnace, furnace.WoodPile, furnace.metalore,
            furnace.FireWoodLitText.Text));

        var save = BeachFire(driver).Root.Get<CookingFireSave>();
        // The first text after the empty one is a field short; the others have seven fields but
        // carry 900, -5 or a leading letter.
        foreach (var text in (string[])["", "1|100|0|||", "1|900|0||||", "1|-5|0||||", "x|100|0||||"])
            Assert.False(save.Decode(text), text);
        Assert.False(BeachFire(driver).Fire.firelit);
    }

    /// <summary>
    /// Picks the fire nearest the centre of the landing beach, measured on the ground plane, since
    /// the scene may hold several. The root is its parent, which carries the cooking places and the
    /// save component.
    /// </summary>
    private static (SparkFireNew Fire, Entity Root) BeachFire(Driver driver)
    {
        var fire = driver.Scene.All<SparkFireNew>()
            .MinBy(spark => Vector2.Distance(spark.Entity.Position.Xz(), Greywild2Island.LandingBeach.Center))!;
        return (fire, fire.Entity.Parent!);
    }

}
