using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Treasure;

/// <summary>
/// Loot drifting on the water: a barrel, planks, a log, a bottle and the rest. The rope hook pulls it in, or the
/// interact key takes it within reach; either way its kind's items go into the bag once, its banner shows, and it is
/// gone. Drifting out of the play area, it comes back at one of its spawn points.
/// </summary>
public sealed class AttatchToHook : Component
{
    public const string Tag = "HookItem";

    /// <summary>How many of the spawn points a return draws from.</summary>
    public const int ReturnPoints = 12;

    public required FloatingKind Kind { get; init; }

    /// <summary>Where it may come back after drifting out; the first twelve are drawn from.</summary>
    public IReadOnlyList<Vector3> SpawnPoints { get; set; } = [];

    /// <summary>Seconds that a hooked pickup hangs from the hook before it is gone.</summary>
    public float destroyTime { get; set; } = 0.2f;

    /// <summary>It has paid: a second touch of the hook or a second grab pays nothing.</summary>
    public bool Taken { get; private set; }

    /// <summary>The hook touched it: it stops drifting, a moment later hangs from the hook, and pays.</summary>
    public void attach(Entity hook)
    {
        Entity.Find<MoveItem>()?.Enabled = false;
        After(TreasureItem.PullSeconds, () =>
        {
            if (Taken)
                return;

            Entity.SetParent(hook, keepWorldPose: false);
            Entity.LocalPosition = Vector3.Zero;
            Give();
            After(destroyTime, Entity.Destroy);
        });
    }

    /// <summary>Taken by hand, with the interact key.</summary>
    public void GrabItem()
    {
        if (Taken)
            return;

        Give();
        After(0, Entity.Destroy);
    }

    /// <summary>Drifted out: back at one of the first spawn points, drawn with equal chance.</summary>
    public void BacktoSpawnPointPosition()
    {
        var count = Math.Min(SpawnPoints.Count, ReturnPoints);
        if (count > 0 && !Taken)
            Entity.Position = SpawnPoints[App.Random.Int(0, count)];
    }

    private void Give()
    {
        Taken = true;
        if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is { } bag)
        {
            foreach (var (item, amount) in Kind.Pays)
                LootHand.Give(bag, item, amount);
        }

        Scene.FindTagged(HookLootMsgs.Tag)?.Find<HookLootMsgs>()?.Show(Kind.Banner);
    }
}

/// <summary>Drifts its object along its own x axis, forward or back, and rocks it gently on the swell.</summary>
public sealed class MoveItem : Component
{
    /// <summary>Metres per second along the object's own x axis.</summary>
    public float speed { get; set; } = 2;

    public bool right { get; set; }
    public bool left { get; set; }

    /// <summary>Degrees that it rolls to each side on the swell, and seconds of one roll.</summary>
    public float Rocking { get; set; } = 6;

    public float RockSeconds { get; set; } = 3.4f;

    private float phase;
    private Quaternion heading;

    protected override void OnStart()
    {
        heading = Entity.Rotation;
        phase = Entity.Position.X * 0.37f;
    }

    protected override void OnFrame()
    {
        var way = right ? 1 : left ? -1 : 0;
        phase += Clock.Delta * MathF.Tau / RockSeconds;
        Entity.Position += Vector3.Transform(Vector3.UnitX, heading) * (way * speed * Clock.Delta);
        Entity.Rotation = heading * Rotations.Euler(0, 0, MathF.Sin(phase) * Rocking);
    }
}

/// <summary>The edge of the drift area: loot that drifts into it comes back at a spawn point.</summary>
public sealed class HookItemsOutOfBoundsTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == AttatchToHook.Tag)
            other.Entity.Find<AttatchToHook>()?.BacktoSpawnPointPosition();
    }
}
