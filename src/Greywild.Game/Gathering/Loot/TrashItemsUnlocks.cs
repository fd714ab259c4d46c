using Greywild.Game.Core;
using Greywild.Game.Core.Interaction;
using Greywild.Game.Core.Missions;
using Greywild.Game.Core.Saving;
using Greywild.Game.Inventory;

namespace Greywild.Game.Gathering.Loot;

/// <summary>
/// A trash can, searched once with the interact key for one random item from the first kinds of the item list;
/// each can searched counts towards the trash-can mission. A searched can stays empty through a saved and continued
/// game: the save writes "TrashCan" and the can's number under its number.
/// </summary>
public sealed class TrashItemsUnlocks : Component
{
    /// <summary>How many cans the island holds, numbered from 1.</summary>
    public const int Cans = 40;

    /// <summary>Items 0 to 17 (food, water, materials) can turn up in a can.</summary>
    public const int FoundKinds = 18;

    public const string PromptText = "Search Trash Can";

    /// <summary>Seconds that the find stays in the interaction line.</summary>
    private const float FoundSeconds = 3;

    /// <summary>The can's number, 1 to 40; any other number is never searchable.</summary>
    public int TrashCanNumber { get; set; }

    public bool Empty { get; private set; }

    /// <summary>The can's label, whose name the short look writes into the interaction line.</summary>
    public required GetItemName Label { get; init; }

    public static string KeyOf(int number) => "TrashCan" + number;

    private bool Numbered => TrashCanNumber is >= 1 and <= Cans;

    public void CheckIfSearched()
    {
        if (Numbered && !Empty)
        {
            Search();
            return;
        }

        var searched = Store.GetInt(Mission.Search40TrashCans.Key);
        Write(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"You Found Nothing  {searched}/{Cans} Searched Trash Cans"));
    }

    private void Search()
    {
        if (Scene.FindTagged(UI_Inventory.RootTag)?.Find<UI_Inventory>() is not { } bag)
            return;

        var id = App.Random.Int(0, FoundKinds);
        LootHand.Give(bag, id, 1);
        Empty = true;
        Write("You Found  " + bag.ItemList[id].name);
        After(FoundSeconds, () => Write(""));
        Scene.FindTagged(CraftingMissions.BoardTag)?.Find<CraftingMissions>()?.AddTrashSearched(1);
    }

    private void Write(string text)
    {
        Label.ItemName = text;
        Label.ShowName();
    }

    private void Save()
    {
        if (Numbered)
            Store.SetInt(KeyOf(TrashCanNumber), Empty ? TrashCanNumber : 0);
    }

    protected override void OnStart()
    {
        GameSave.Of(Scene)?.Rows.Add(new SaveRow(KeyOf(TrashCanNumber), Save));
        if (Numbered && ContinuedGame.IsContinued(Store) && Store.GetInt(KeyOf(TrashCanNumber)) == TrashCanNumber)
            Empty = true;
        Label.ItemName = Empty ? "" : PromptText;
    }
}
