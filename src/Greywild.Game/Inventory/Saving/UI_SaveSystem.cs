using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Greywild.Game.Inventory.Saving;

/// <summary>
/// Keeps the bag, the hotbar and the equipment between runs, as three sealed text records in the settings store. It
/// loads them when the game starts and writes them when asked. A record is read whole before anything is replaced,
/// so a damaged one leaves its window as it was, and every window keeps one entry per slot whatever the record held.
/// </summary>
public sealed class UI_SaveSystem : Component
{
    /// <summary>The password that the records are sealed with, unless the scene sets another.</summary>
    public const string DefaultPassword = "DemoSecretReplaceMe_128key_XYZ_vaultstores";

    private const char LineBreak = '\n';
    private const string Empty = "-1";

    /// <summary>The password of the three records. It is never written to the log.</summary>
    public string encryptPassword { get; init; } = DefaultPassword;

    /// <summary>The store key of the bag's record; the hotbar's adds ".htb" and the equipment's ".eqm".</summary>
    public string saveName { get; init; } = "UI_Save";

    /// <summary>Written into the bag's record: a record written with it set loads whatever its version.</summary>
    public bool forceVer { get; init; }

    /// <summary>The hotbar's and the equipment's lists, where the scene has those windows.</summary>
    public SlotLists? htbar { get; set; }

    public SlotLists? equip { get; set; }

    private UI_Inventory inv => field ??= Entity.Get<UI_Inventory>();

    private IReadOnlyList<UI_Item> allItems => inv.ItemList;

    private string HotbarKey => saveName + ".htb";

    private string EquipmentKey => saveName + ".eqm";

    /// <summary>Writes the bag's record, then the hotbar's, then the equipment's.</summary>
    public void SaveInventory()
    {
        var bag = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"[ver]{InventoryShared.currentVersion}[/ver]{LineBreak}")
            .Append(CultureInfo.InvariantCulture, $"[force_ver]{forceVer}[/force_ver]{LineBreak}");
        AppendBlocks(bag, SlotLists.Of(inv)).Append(LineBreak);
        Seal(saveName, bag.ToString());
        SaveHotbar();
        SaveEquipment();
    }

    public void SaveHotbar()
    {
        if (htbar is not null)
            Seal(HotbarKey, AppendBlocks(new StringBuilder(), htbar).ToString());
    }

    public void SaveEquipment()
    {
        if (equip is not null)
            Seal(EquipmentKey, AppendItems(new StringBuilder(), equip.Items).Append("[/items]").ToString());
    }

    /// <summary>Reads the bag's record, then the hotbar's, then the equipment's, and redraws each window.</summary>
    public void LoadInventory()
    {
        var plain = Open(saveName);
        if (plain is not null)
        {
            try
            {
                var version = USecurity.ExtractBetween(plain, "[ver]", "[/ver]");
                var forced = bool.Parse(USecurity.ExtractBetween(plain, "[force_ver]", "[/force_ver]") ?? "");
                if (forced)
                    App.Log.Info("Save file's version is forced!");
                if (forced || version == InventoryShared.currentVersion)
                    LoadItems(Block(plain, "items"), Block(plain, "stack"), Block(plain, "dur"));
                else
                    App.Log.Error("Save version is incompatible!");
            }
            catch (FormatException failure)
            {
                Damaged(saveName, failure);
            }
        }

        LoadHotbar();
        LoadEquipment();
    }

    /// <summary>Fills the bag from the three blocks of a record, or leaves it as it was if any line is wrong.</summary>
    public void LoadItems(string itemsString, string stackString, string durString)
    {
        try
        {
            Replace(SlotLists.Of(inv), Read(itemsString, stackString, durString, inv.slotGOs.Count));
        }
        catch (FormatException failure)
        {
            Damaged(saveName, failure);
        }
    }

    public void LoadHotbar()
    {
        if (htbar is null || Open(HotbarKey) is not { } plain)
            return;

        try
        {
            Replace(htbar, Read(Block(plain, "items"), Block(plain, "stack"), Block(plain, "dur"), htbar.SlotCount()));
        }
        catch (FormatException failure)
        {
            Damaged(HotbarKey, failure);
        }
    }

    public void LoadEquipment()
    {
        if (equip is null || Open(EquipmentKey) is not { } plain)
            return;

        try
        {
            var items = Block(plain, "items");
            Replace(equip, Read(items, null, null, equip.SlotCount()));
        }
        catch (FormatException failure)
        {
            Damaged(EquipmentKey, failure);
        }
    }

    protected override void OnStart() => LoadInventory();

    private static string Block(string plain, string name) =>
        USecurity.ExtractBetween(plain, $"[{name}]", $"[/{name}]")
        ?? throw new FormatException($"The record has no {name} block.");

    private StringBuilder AppendBlocks(StringBuilder text, SlotLists lists)
    {
        AppendItems(text, lists.Items).Append("[/items]").Append(LineBreak).Append("[stack]").Append(LineBreak);
        for (var slot = 0; slot < lists.Items.Count; slot++)
        {
            var line = lists.Items[slot] is null
                ? Empty
                : Of(lists.Stacks, slot).ToString(CultureInfo.InvariantCulture);
            text.Append(line).Append(LineBreak);
        }

        text.Append("[/stack]").Append(LineBreak).Append("[dur]").Append(LineBreak);
        for (var slot = 0; slot < lists.Items.Count; slot++)
        {
            var line = lists.Items[slot] is null
                ? Empty
                : Of(lists.Durabilities, slot).ToString(CultureInfo.InvariantCulture);
            text.Append(line).Append(LineBreak);
        }

        return text.Append("[/dur]");
    }

    private static StringBuilder AppendItems(StringBuilder text, List<UI_Item?> items)
    {
        text.Append("[items]").Append(LineBreak);
        foreach (var item in items)
        {
            text.Append(item is null ? Empty : item.itemID.ToString(CultureInfo.InvariantCulture)).Append(LineBreak);
        }

        return text;
    }

    private static T Of<T>(List<T>? list, int slot)
        where T : struct => list is not null && slot < list.Count ? list[slot] : default;

    private void Seal(string key, string plain) => Store.SetText(key, USecurity.EncryptString(plain, encryptPassword));

    /// <summary>The plain text of a stored record; null, noted in the log, when it is absent or unreadable.</summary>
    private string? Open(string key)
    {
        if (!Store.Has(key))
        {
            App.Log.Info($"No inventory record \"{key}\" yet.");
            return null;
        }

        try
        {
            return USecurity.DecryptString(Store.GetText(key), encryptPassword);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Damaged(key, failure);
            return null;
        }
    }

    private void Damaged(string key, Exception failure) =>
        App.Log.Error($"The inventory record \"{key}\" cannot be read, and is left unused: {failure.Message}");

    /// <summary>
    /// The slots of a record, one per slot widget: lines past the last slot are moved into empty slots where there is
    /// room. Throws on any line that is not a number, an unknown item id, or blocks of different lengths.
    /// </summary>
    private SlotRead Read(string items, string? stacks, string? durabilities, int slots)
    {
        var ids = Lines(items).Select(Item).ToList();
        var counts = stacks is null ? null : Lines(stacks).Select(line => Number(line, int.Parse)).ToList();
        var worn = durabilities is null ? null : Lines(durabilities).Select(line => Number(line, float.Parse)).ToList();
        if ((counts is not null && counts.Count != ids.Count) || (worn is not null && worn.Count != ids.Count))
            throw new FormatException("The record's blocks have different numbers of lines.");

        var read = new SlotRead(slots);
        for (var line = 0; line < ids.Count; line++)
        {
            var slot = line < slots ? line : read.Items.IndexOf(null);
            if (ids[line] is null && line >= slots)
                continue;
            if (slot < 0)
            {
                App.Log.Warning($"An inventory record holds more than its {slots} slots; the rest is left out.");
                break;
            }

            read.Items[slot] = ids[line];
            read.Stacks[slot] = counts?[line] ?? 0;
            read.Durabilities[slot] = worn?[line] ?? 0;
        }

        return read;
    }

    private UI_Item? Item(string line)
    {
        var id = Number(line, int.Parse);
        if (line == Empty)
            return null;
        return id >= 0 && id < allItems.Count ? allItems[id] : throw new FormatException($"No item has the id {id}.");
    }

    /// <summary>A number in the invariant culture; "-1" marks an empty slot and reads as 0.</summary>
    private static T Number<T>(string line, Func<string, IFormatProvider, T> parse)
        where T : struct => line == Empty ? default : parse(line, CultureInfo.InvariantCulture);

    private static IEnumerable<string> Lines(string block) =>
        block.Split(LineBreak, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static void Replace(SlotLists lists, SlotRead read)
    {
        Refill(lists.Items, read.Items);
        if (lists.Stacks is { } stacks)
            Refill(stacks, read.Stacks);
        if (lists.Durabilities is { } durabilities)
            Refill(durabilities, read.Durabilities);
        lists.Redraw();
    }

    private static void Refill<T>(List<T> list, List<T> values)
    {
        list.Clear();
        list.AddRange(values);
    }

    /// <summary>The slots that a record holds, one entry per slot widget, all empty at first.</summary>
    private sealed class SlotRead(int slots)
    {
        public List<UI_Item?> Items { get; } = [.. Enumerable.Repeat<UI_Item?>(null, slots)];
        public List<int> Stacks { get; } = [.. Enumerable.Repeat(0, slots)];
        public List<float> Durabilities { get; } = [.. Enumerable.Repeat(0f, slots)];
    }
}
