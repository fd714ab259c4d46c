namespace Greywild.Game.Inventory;

/// <summary>
/// A spot where an item shows up now and then: what the tide washes up, an apple fallen from its tree. Whenever
/// nothing it made lies there, it waits a while and draws one of its items by chance, or none, and waits again.
/// </summary>
public sealed class UI_ItemSpawner : Component
{
    public required UI_ItemsList itemList { get; init; }

    /// <summary>Where what it makes goes in the hierarchy; the scene by default.</summary>
    public Entity? ItemHolder { get; set; }

    /// <summary>Where what it makes lies; this object by default.</summary>
    public Entity? spawnPos { get; set; }

    /// <summary>The item ids it may make, in the order they are tried.</summary>
    public IReadOnlyList<int> possibleItems { get; set; } = [];

    /// <summary>Per item, the highest draw of 0 to 99 that makes it; the first item whose bound holds is made.</summary>
    public IReadOnlyList<int> chanceOfItems { get; set; } = [];

    /// <summary>Seconds of game time to wait, at least and at most.</summary>
    public float minSpawnDelay { get; set; } = 50;

    public float maxSpawnDelay { get; set; } = 500;

    /// <summary>The last thing made, until it is picked up or destroyed.</summary>
    public Entity? spawnedObj { get; private set; }

    /// <summary>A wait is running.</summary>
    public bool cooldown { get; private set; }

    protected override void OnFrame()
    {
        if (cooldown || spawnedObj is { IsDestroyed: false })
            return;

        cooldown = true;
        After(App.Random.Range(minSpawnDelay, maxSpawnDelay), Spawn);
    }

    private void Spawn()
    {
        spawnedObj = null;
        var draw = App.Random.Int(0, 100);
        for (var i = 0; i < possibleItems.Count && i < chanceOfItems.Count; i++)
        {
            var id = possibleItems[i];
            if (chanceOfItems[i] < draw || id < 0 || id >= itemList.allItems.Count)
                continue;

            var at = spawnPos ?? Entity;
            spawnedObj = itemList.MakeCopy(itemList.allItems[id], at.Position);
            spawnedObj?.SetParent(ItemHolder);
            break;
        }

        cooldown = false;
    }
}
