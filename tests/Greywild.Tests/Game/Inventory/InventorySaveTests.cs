/*
 * Checks what the save system writes to the store and what it accepts back. Most tests build a
 * record as plain text, seal it with USecurity, put it under the save key and call LoadInventory,
 * then compare the bag with its contents from before. A record that must be refused is loaded over
 * a bag with other contents, so that even a partly applied load would show.
 */
using Greywild.Game.Inventory.Saving;
using static Greywild.Tests.Game.Inventory.InventoryRoot;

namespace Greywild.Tests.Game.Inventory;

/// <summary>The sealed inventory records: their cipher, their format, and what a load does with a bad one.</summary>
public sealed class InventorySaveTests : IDisposable
{
    private const string Password = UI_SaveSystem.DefaultPassword;
    /// <summary>
    /// Must be the key that SaveInventory writes and LoadInventory reads, since the tests place
    /// their own records under it.
    /// </summary>
    private const string Key = "UI_Save";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// bag and store.
    /// </summary>
    private readonly InventoryRoot root = new();

    private SettingsStore Store => root.Test.App.Store;

    [Fact]
    public void RecordsAreSealedWithTheGivenCipher()
    {
        // Sealed by a separate tool from the password's digest, the salt and the round count alone.
        const string sealedElsewhere = "uoHPLwpGXiqQlgw+JSQJOPgKsOJiTo8ZbWB75zqGfH8=";
        Assert.Equal("[items]\n40\n-1\n[/items]", USecurity.DecryptString(sealedElsewhere, Password));
        // Sealing is compared as exact text, so the same text and password must give the same
        // record each time.
        Assert.Equal(sealedElsewhere, USecurity.EncryptString("[items]\n40\n-1\n[/items]", Password));
        Assert.Equal(42, Password.Length);
    }

    [Fact]
    public void TheBagIsWrittenInTheRecordFormatAndReadBack()
    {
        root.Stock((Plank, 12), (Hatchet, 1));
        root.Bag.allDur[1] = 37.5f;
        // Emptying slot 0 after stocking leaves a gap at the front. The bag is then empty,
        // hatchet, 12 planks, and the record must keep those positions instead of closing up.
        root.Bag.EmptySlot(0);
        root.Bag.allSlots[2] = root.Bag.ItemList[Plank];
        root.Bag.allSlotsStack[2] = 12;

        root.Save.SaveInventory();
        var before = root.Contents.ToList();
        // An empty slot is written as -1 in all three blocks, while a plank without durability has
        // 0 there. That is how the two stay distinct.
        var plain = USecurity.DecryptString(Store.GetText(Key), Password);
        Assert.Equal(
            "[ver]5.2[/ver]\n[force_ver]False[/force_ver]\n" +
            "[items]\n-1\n2\n0\n-1\n-1\n-1\n[/items]\n" +
            "[stack]\n-1\n1\n12\n-1\n-1\n-1\n[/stack]\n" +
            "[dur]\n-1\n37.5\n0\n-1\n-1\n-1\n[/dur]\n",
            plain);

        // Other contents go in before the load, so the comparison can pass only if the record was
        // really read back.
        root.Stock((Leaf, 3));
        root.Save.LoadInventory();
        Assert.Equal(before, root.Contents);
    }

    /// <summary>
    /// In turn: a count that is not a number, an id outside the six items, three items against two
    /// counts, and no durability block. The first entry is valid each time, four planks, so a load
    /// that wrote slots while still reading would change slot 0 and fail the test.
    /// </summary>
    [Theory]
    [InlineData("[items]\n0\n1\n[/items]\n[stack]\n4\nlots\n[/stack]\n[dur]\n0\n0\n[/dur]")]
    [InlineData("[items]\n0\n99\n[/items]\n[stack]\n4\n1\n[/stack]\n[dur]\n0\n0\n[/dur]")]
    [InlineData("[items]\n0\n1\n5\n[/items]\n[stack]\n4\n1\n[/stack]\n[dur]\n0\n0\n[/dur]")]
    [InlineData("[items]\n0\n1\n[/items]\n[stack]\n4\n1\n[/stack]")]
    public void ADamagedRecordLeavesTheBagAsItWas(string blocks)
    {
        root.Stock((Leaf, 3), (Rock, 2));
        var before = root.Contents.ToList();
        var plain = $"[ver]5.2[/ver]\n[force_ver]False[/force_ver]\n{blocks}\n";
        Store.SetText(Key, USecurity.EncryptString(plain, Password));

        root.Save.LoadInventory();

        Assert.Equal(before, root.Contents);
        Assert.Contains("cannot be read", root.Test.LogText);
    }

    [Fact]
    public void ARecordSealedWithAnotherPasswordOrCutShortIsNotRead()
    {
        root.Stock((Leaf, 3));
        var before = root.Contents.ToList();
        using var other = new InventoryRoot(password: "another password");
        other.Stock((Rock, 5));
        other.Save.SaveInventory();
        var foreign = other.Test.App.Store.GetText(Key);

        // Three ways to be unreadable: sealed with the other password, that same record without
        // its last eight characters, and text that was never sealed.
        foreach (var record in (string[])[foreign, foreign[..^8], "not a record"])
        {
            Store.SetText(Key, record);
            root.Save.LoadInventory();
            Assert.Equal(before, root.Contents);
        }

        // Failed loads are logged, and the log must not give away either password.
        Assert.DoesNotContain(Password, root.Test.LogText);
        Assert.DoesNotContain("another password", other.Test.LogText);
    }

    /// <summary>
    /// The current version is 5.2, so 5.1 is refused unless the record carries the force flag. The
    /// record has one entry for six slots, and when it loads slot 0 holds two rocks in place of
    /// three leaves.
    /// </summary>
    [Theory]
    [InlineData("5.1", "False", false, "Save version is incompatible!")]
    [InlineData("5.1", "True", true, "Save file's version is forced!")]
    public void OnlyTheCurrentVersionOrAForcedRecordLoads(string version, string forced, bool loads, string logged)
    {
        root.Stock((Leaf, 3));
        var blocks = "[items]\n5\n[/items]\n[stack]\n2\n[/stack]\n[dur]\n-1\n[/dur]\n";
        var plain = $"[ver]{version}[/ver]\n[force_ver]{forced}[/force_ver]\n{blocks}";
        Store.SetText(Key, USecurity.EncryptString(plain, Password));

        root.Save.LoadInventory();

        Assert.Equal(loads ? (Rock, 2) : (Leaf, 3), (root.Contents.First().Id, root.Contents.First().Count));
        Assert.Contains(logged, root.Test.LogText);
    }

    /// <summary>
    /// The first record is too short and is filled up with empty slots. The second has eight
    /// entries for six slots: the first six read 5, -1, 0, 0, 0, 0, then item 1 from the surplus
    /// goes into the empty slot 1, and item 3 finds no room in the bag.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 1 }, new[] { 5, 1, -1, -1, -1, -1 })]
    [InlineData(new[] { 5, -1, 0, 0, 0, 0, 1, 3 }, new[] { 5, 1, 0, 0, 0, 0 })]
    public void EveryWindowKeepsOneEntryPerSlotWhateverTheRecordHolds(int[] lines, int[] slots)
    {
        // Writes one line per entry, so the three blocks have equal length and the record is
        // refused for no other reason. An id gets count 1 and durability 0, and -1 stays -1 in
        // each block.
        string Block(string name, Func<int, string> line) =>
            $"[{name}]\n{string.Concat(lines.Select(id => line(id) + "\n"))}[/{name}]\n";
        var plain = "[ver]5.2[/ver]\n[force_ver]False[/force_ver]\n" + Block("items", id => $"{id}")
            + Block("stack", id => id < 0 ? "-1" : "1") + Block("dur", id => id < 0 ? "-1" : "0");
        Store.SetText(Key, USecurity.EncryptString(plain, Password));

        root.Save.LoadInventory();

        Assert.Equal(slots, root.Contents.Select(slot => slot.Id));
        // The counts and durabilities are lists beside the items, read by the same slot index, so
        // they must keep the same length.
        Assert.Equal(Slots, root.Bag.allSlotsStack.Count);
        Assert.Equal(Slots, root.Bag.allDur.Count);
    }

    public void Dispose() => root.Dispose();
}
