namespace Greywild.Game.World;

/// <summary>Creates one of the island's four terrains when the game scene starts, as the new-game button chose.</summary>
public sealed class TerrainSpawner : Component
{
    /// <summary>Which terrain the next game scene creates, 0 to 3; each new game writes the next one.</summary>
    public const string VariantKey = "NewTerrainSpawn";

    /// <summary>The four terrains, by variant.</summary>
    public required IReadOnlyList<Template> Ter { get; init; }

    /// <summary>The variant read from the store.</summary>
    public int NewTerrainSpawn { get; private set; }

    /// <summary>The variant that a scene started now would create, 0 to 3. A stored value above 3 is set back to 0.</summary>
    public static int ChooseVariant(SettingsStore store)
    {
        var variant = store.GetInt(VariantKey);
        if (variant > 3)
        {
            store.SetInt(VariantKey, 0);
            variant = store.GetInt(VariantKey);
        }

        return variant is >= 1 and <= 3 ? variant : 0;
    }

    /// <summary>
    /// The variant that a new game will move on to: the one after the stored one, back to 0 after the fourth.
    /// </summary>
    public static int NextVariant(SettingsStore store) => store.GetInt(VariantKey) + 1 is var next and >= 1 and <= 3 ? next : 0;

    /// <summary>
    /// The variant that the next game will most likely be played on: the saved game's, or with no save the one that a
    /// new game moves on to. The menu shows it, so that the island is raised once for both.
    /// </summary>
    public static int VariantAhead(SettingsStore store, bool saved) => saved ? ChooseVariant(store) : NextVariant(store);

    public void SpawnTerrain(int variant) => Scene.Spawn(Ter[variant]);

    protected override void OnCreate()
    {
        NewTerrainSpawn = Store.GetInt(VariantKey);
        SpawnTerrain(ChooseVariant(Store));
        NewTerrainSpawn = Store.GetInt(VariantKey);
    }
}
