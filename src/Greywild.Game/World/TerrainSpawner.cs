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

    public void SpawnTerrain(int variant) => Scene.Spawn(Ter[variant]);

    protected override void OnCreate()
    {
        NewTerrainSpawn = Store.GetInt(VariantKey);
        SpawnTerrain(ChooseVariant(Store));
        NewTerrainSpawn = Store.GetInt(VariantKey);
    }
}
