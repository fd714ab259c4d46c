using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Saving;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Loot;

/// <summary>
/// One spot of a camp: the name its marker asks for, the key it is kept under, the loot object it hides when taken
/// (and the one it shows instead, if any), what it pays by item id and amount, its coins, and the hub's text.
/// </summary>
public sealed record CampLootSpot(
    string Name,
    string Key,
    int Index,
    HubMessage Message,
    IReadOnlyList<(int Item, int Amount)> Pays,
    int Coins = 0,
    int? Shows = null)
{
    /// <summary>Coins rattle as they are taken: pots and chests sound.</summary>
    public bool Sounds => Coins > 0;
}

/// <summary>
/// The spots of a camp, each searched once: a marker (<see cref="SearchLoot"/>) asks for its spot by name, and the
/// manager pays it while the interaction line reads "Search ?". A taken spot's loot object is hidden; the save
/// keeps the taken spots, each under its key as 1.
/// </summary>
public sealed class BanditCampsLootPickups : Component
{
    public const string SearchText = "Search ?";

    /// <summary>The spots, paid by the first whose name matches.</summary>
    public required IReadOnlyList<CampLootSpot> Spots { get; init; }

    /// <summary>The loot objects, by the spots' indices.</summary>
    public required IReadOnlyList<Entity> Loot { get; init; }

    /// <summary>Plays as a pot or the chest is emptied.</summary>
    public AudioSource? Sound { get; set; }

    /// <summary>A spot asked to be paid.</summary>
    public bool Searching { get; set; }

    public string LootName { get; set; } = "";

    /// <summary>The last coin balance seen.</summary>
    public int Coins { get; private set; }

    private bool[] taken = [];

    public bool IsTaken(string name) => IndexOf(name) is var i and >= 0 && taken[i];

    public void TakeLoot()
    {
        var index = IndexOf(LootName);
        if (index < 0)
            return;

        var spot = Spots[index];
        if (!taken[index])
        {
            if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is { } bag)
            {
                foreach (var (item, amount) in spot.Pays)
                    LootHand.Give(bag, item, amount);
            }

            if (spot.Coins > 0)
            {
                Store.SetInt(UI_Inventory.CoinsKey, Store.GetInt(UI_Inventory.CoinsKey, Coins) + spot.Coins);
                Coins = Store.GetInt(UI_Inventory.CoinsKey);
            }

            taken[index] = true;
            Hide(spot);
            if (spot.Sounds)
                Sound?.Play();
            Scene.FindTagged(CraftingAndHealthMsgs.CanvasTag)?.Find<CraftingAndHealthMsgs>()?.Show(spot.Message);
        }

        Searching = false;
        LootName = "";
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < Spots.Count; i++)
        {
            if (Spots[i].Name == name)
                return i;
        }

        return -1;
    }

    private void Hide(CampLootSpot spot)
    {
        Loot[spot.Index].Active = false;
        if (spot.Shows is { } shown)
            Loot[shown].Active = true;
    }

    private void Save()
    {
        for (var i = 0; i < Spots.Count; i++)
            Store.SetInt(Spots[i].Key, taken[i] ? 1 : 0);
    }

    protected override void OnStart()
    {
        taken = new bool[Spots.Count];
        Coins = Store.GetInt(UI_Inventory.CoinsKey);
        GameSave.Of(Scene)?.Rows.Add(new SaveRow(Entity.Name, Save));
        if (!ContinuedGame.IsContinued(Store))
            return;

        for (var i = 0; i < Spots.Count; i++)
        {
            if (Store.GetInt(Spots[i].Key) != 1)
                continue;
            taken[i] = true;
            Hide(Spots[i]);
        }
    }

    protected override void OnFrame()
    {
        if (Searching && Scene.FindNamed(GetItemName.LineName)?.Find<Label>()?.Text == SearchText)
            TakeLoot();
    }
}

/// <summary>A camp spot's marker: the interact key asks its manager for the spot of its name.</summary>
public class SearchLoot : Component
{
    public required BanditCampsLootPickups LootPickups { get; init; }

    public required string Loot { get; init; }

    public void SearchAndTakeLoot()
    {
        LootPickups.Searching = true;
        LootPickups.LootName = Loot;
    }
}

/// <summary>A spot of the old mine, asking the mine's own manager.</summary>
public sealed class SearchLootCave : SearchLoot;
