namespace Greywild.Game.Cooking.Smelting;

/// <summary>
/// An output of the old furnace: drops what it is owed, one item every <see cref="TimeSpawn"/> seconds, at a random
/// point of its zone (its scale: x wide, z deep) on the ground, while the player is near and fewer than
/// <see cref="MaxObject"/> of its drops still lie there. What it owes waits until then; nothing is forgotten.
/// </summary>
public sealed class EnemySpawner : Component
{
    /// <summary>What it drops, one picked at random each time.</summary>
    public required IReadOnlyList<Template> Objectman { get; init; }

    public float TimeSpawn { get; set; } = 3;

    public int MaxObject { get; set; } = 10;

    public string PlayerTag { get; init; } = Kits.Shooter.PlayerTags.Body;

    /// <summary>Drops only while the player is within <see cref="Reach"/> metres.</summary>
    public bool PlayerEnter { get; init; } = true;

    public float Reach { get; init; } = 15;

    /// <summary>Items smelted and not yet dropped.</summary>
    public int Owed { get; private set; }

    public bool OnActive { get; private set; }

    public int ObjectsNumber { get; private set; }

    private readonly List<Entity> spawnList = [];
    private float timetemp;
    private int indexSpawn;

    public void Owe(int count) => Owed += Math.Max(count, 0);

    protected override void OnStart()
    {
        timetemp = Clock.Time;
        indexSpawn = App.Random.Int(0, Objectman.Count);
    }

    protected override void OnFrame()
    {
        OnActive = !PlayerEnter || Scene.FindTagged(PlayerTag) is { } player
            && Vector3.Distance(player.Position, Entity.Position) <= Reach;
        spawnList.RemoveAll(dropped => dropped.IsDestroyed || !dropped.IsActiveInScene);
        ObjectsNumber = spawnList.Count;
        if (!OnActive || Owed == 0 || ObjectsNumber >= MaxObject || Clock.Time <= timetemp + TimeSpawn)
            return;

        timetemp = Clock.Time;
        var (halfX, halfZ) = (Entity.LocalScale.X / 2, Entity.LocalScale.Z / 2);
        var local = new Vector3(App.Random.Spread(halfX), 0, App.Random.Spread(halfZ));
        var at = Entity.Position + Vector3.Transform(local, Entity.Rotation) + Vector3.UnitY * 0.3f;
        // What it drops is kept by a saved game, as anything left lying about.
        spawnList.Add(ObjectIdentifier.Keep(Scene.Spawn(Objectman[indexSpawn], at)));
        Owed--;
        indexSpawn = App.Random.Int(0, Objectman.Count);
    }
}
