using Greywild.Game.Core.Missions;
using Greywild.Game.Core.Saving;
using Greywild.Game.Core;
using Greywild.Game.Gathering.Loot;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Treasure;

/// <summary>
/// A treasure: a chest, a pot of coins or a crate of arms, opened with the interact key where it lies or pulled in by
/// the rope hook. It pays its coins or items once, counts towards the treasure mission, shows its banner and is gone
/// a moment later. A taken treasure stays taken through a saved and continued game: the save writes its key.
/// </summary>
public sealed class TreasureItem : Component
{
    /// <summary>The tag of a treasure that drifts, which the hook can pull in.</summary>
    public const string FloatingTag = "TreasureItem";

    /// <summary>Seconds between the hook touching it and its being pulled in.</summary>
    public const float PullSeconds = 0.2f;

    public required TreasureKind Kind { get; init; }

    /// <summary>Seconds that it stays after it paid, in the hook or where it lay.</summary>
    public float destroyTime { get; set; } = 0.2f;

    public AudioSource? Pickupsound { get; set; }
    public AudioSource? CashSound { get; set; }

    /// <summary>The last coin balance read.</summary>
    public int Coins { get; private set; }

    /// <summary>It has paid, or was found taken at the start of a continued game.</summary>
    public bool Taken { get; private set; }

    /// <summary>Opens it where it lies, once.</summary>
    public void OpenCrate()
    {
        if (Taken || !Entity.IsActiveInScene)
            return;

        Taken = true;
        Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.AddCrate(1);
        if (Kind.Coins > 0)
        {
            Store.SetInt(UI_Inventory.CoinsKey, Store.GetInt(UI_Inventory.CoinsKey, Coins) + Kind.Coins);
            Coins = Store.GetInt(UI_Inventory.CoinsKey);
            CashSound?.Play();
        }

        if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is { } bag)
        {
            foreach (var (item, amount) in Kind.Pays)
                LootHand.Give(bag, item, amount);
        }

        Scene.FindTagged(HookLootMsgs.Tag)?.Find<HookLootMsgs>()?.Show(Kind.Banner);
        Pickupsound?.Play();
        After(destroyTime, () => Entity.Active = false);
    }

    /// <summary>The hook touched it: a moment later it hangs from the hook, and pays.</summary>
    public void attach(Entity hook) => After(PullSeconds, () =>
    {
        if (Taken)
            return;

        Entity.SetParent(hook, keepWorldPose: false);
        Entity.LocalPosition = Vector3.Zero;
        OpenCrate();
    });

    protected override void OnStart()
    {
        Coins = Store.GetInt(UI_Inventory.CoinsKey);
        GameSave.Of(Scene)?.Rows.Add(new SaveRow(Kind.Key, () => Store.SetInt(Kind.Key, Taken ? 1 : 0)));
        if (ContinuedGame.IsContinued(Store) && Store.GetInt(Kind.Key) == 1)
        {
            Taken = true;
            Entity.Active = false;
        }
    }
}
