using Greywild.Content.Scenes;
using Greywild.Game.Core.Saving;

namespace Greywild.Playtest;

/// <summary>
/// Saves the island over and over in a data folder, one more log left lying about each time, for a test that kills
/// the process in the middle of it and then continues the game that it left.
/// </summary>
public static class SaveLoop
{
    /// <summary>The stored count of saves, written with each save: the logs lying about in the game it keeps.</summary>
    public const string RoundKey = "saveLoop.round";

    public const string SavedLine = "saved";

    private const int Log = 12;

    /// <summary>An end, should nothing kill it.</summary>
    private const int MostRounds = 2000;

    public static int Run(string folder)
    {
        using var driver = Driver.Headless(new DriverOptions { DataFolder = folder });
        driver.Load(IslandScene.Name);
        driver.Frames(5);
        var save = GameSave.Of(driver.Scene) ?? throw new PlaytestFailure("The island has no save.");
        var bag = driver.Bag();
        for (var round = 1; round <= MostRounds; round++)
        {
            bag.DropCopy(bag.ItemList[Log], 1, null);
            driver.Store.SetInt(RoundKey, round);
            if (save.SaveAll())
                Console.WriteLine(SavedLine);
            driver.Frames();
        }

        return 0;
    }
}
