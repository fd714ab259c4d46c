using Greywild.Game.Inventory;
using Greywild.Kits.Creatures;

namespace Greywild.Game.Core.Missions.Hunter;

/// <summary>
/// The game of one hunter mission, watched: when every creature of it is down, the mission is done, once. Its rewards
/// show (the axe and what unlocks it), its coins are paid, its message shows on the hub, and with a key the mission
/// is stored as done so that it pays only once however often the ground is visited.
/// </summary>
public sealed class HuntedGroup : Component
{
    /// <summary>The creatures to bring down.</summary>
    public IReadOnlyList<CreatureAI> Quarry { get; init; } = [];

    /// <summary>Switched on when the mission is done.</summary>
    public IReadOnlyList<Entity> Rewards { get; init; } = [];

    /// <summary>Stored as 2 when the mission is done; null for a mission that another key already records.</summary>
    public string? DoneKey { get; init; }

    public int Coins { get; init; }

    public HubMessage? Done { get; init; }

    public CraftingAndHealthMsgs? Messages { get; set; }

    public bool IsDone { get; private set; }

    public int Left => Quarry.Count(animal => !animal.IsDead);

    protected override void OnStart()
    {
        Messages ??= Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>();
        IsDone = DoneKey is { } key && Store.GetInt(key) == Mission.Done;
    }

    protected override void OnFrame()
    {
        if (IsDone || Quarry.Count == 0 || Left > 0)
            return;

        IsDone = true;
        foreach (var reward in Rewards)
            reward.Active = true;
        if (DoneKey is { } key)
            Store.SetInt(key, Mission.Done);
        if (Coins > 0)
            Store.SetInt(UI_Inventory.CoinsKey, Store.GetInt(UI_Inventory.CoinsKey) + Coins);
        if (Done is { } message)
            Messages?.Show(message);
    }
}
