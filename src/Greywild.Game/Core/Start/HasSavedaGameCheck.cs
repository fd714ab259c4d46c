using Greywild.Game.Core.Saving;
using Greywild.Game.World;

namespace Greywild.Game.Core.Start;

/// <summary>
/// The menu's switch between a new game and a continued one. A new game forgets the last game's place, vitals and
/// truck, moves on to the next terrain and books the opening flight; a continue marks the game as continued when one
/// was saved. Both go on through the loading scene.
/// </summary>
public sealed class HasSavedaGameCheck : Component
{
    /// <summary>What a new game deletes; everything else (coins, missions, the bag, the options) stays.</summary>
    public static IReadOnlyList<string> NewGameKeys { get; } =
    [
        GameSave.SavedKey, ContinuedGame.Key, "TruckX", "TruckY", "TruckZ", "rTruckX", "rTruckY", "rTruckZ",
        "PlayerX", "PlayerY", "PlayerZ", "ffood", "water", "ddryness", "stamina", "HoursPast",
    ];

    /// <summary>Goes to the next scene, through a fade when there is one.</summary>
    public Action<string>? LoadScene { get; init; }

    public int savedagame { get; private set; }

    public int isgameloadedfrommenu { get; private set; }

    public int NewTerrainSpawn { get; private set; }

    public static bool HasSavedGame(SettingsStore store) => store.GetInt(GameSave.SavedKey) == 1;

    /// <summary>A game has been saved.</summary>
    public void saved()
    {
        savedagame = 1;
        Store.SetInt(GameSave.SavedKey, 1);
    }

    /// <summary>The new game.</summary>
    public void reset()
    {
        foreach (var key in NewGameKeys)
            Store.Delete(key);

        NewTerrainSpawn = Store.GetInt(TerrainSpawner.VariantKey) + 1;
        Store.SetInt(TerrainSpawner.VariantKey, NewTerrainSpawn);
        if (Store.GetInt(TerrainSpawner.VariantKey) > 3)
            Store.SetInt(TerrainSpawner.VariantKey, NewTerrainSpawn = 0);

        OpeningFlight.Of(App).Book();
        Go();
    }

    /// <summary>The continue: marks the game as continued when one was saved, and goes on in any case.</summary>
    public void loadgame()
    {
        if (savedagame == 1)
        {
            isgameloadedfrommenu = 1;
            Store.SetInt(ContinuedGame.Key, 1);
        }

        Go();
    }

    protected override void OnCreate()
    {
        savedagame = Store.GetInt(GameSave.SavedKey);
        isgameloadedfrommenu = Store.GetInt(ContinuedGame.Key);
        NewTerrainSpawn = Store.GetInt(TerrainSpawner.VariantKey);
    }

    private void Go()
    {
        if (LoadScene is { } load)
            load(FrontendScenes.Loading);
        else
            App.Scenes.Load(FrontendScenes.Loading);
    }
}
