/*
 * Checks that settings survive being written, read again, damaged and cut off mid-write, and that
 * a StoreScope keeps one game's keys apart from another's. Most tests share a MemoryDisk between
 * several stores: one store writes as it is disposed, and the next reads the same files. The
 * failure test makes that disk fail at a chosen operation, and the damage test overwrites the
 * current file by hand.
 */
namespace Greywild.Tests.Storage;

public sealed class SettingsStoreTests
{
    private const string Folder = "data";
    private static readonly string FilePath = Path.Combine(Folder, SettingsStore.FileName);

    [Fact]
    public void ValuesOutliveTheStoreAndNumbersKeepTheirKind()
    {
        var disk = new MemoryDisk();
        using (var store = new SettingsStore(Folder, Log.Silent, disk))
        {
            store.SetInt("PLAYER_COINS", 500);
            store.SetFloat("ffood", 62.5f);
            store.SetText("record", "a,b;c");
            // One key is set as two kinds. The later float must displace the int, so after reading
            // again GetInt falls back to 0 and GetFloat gives 2.5.
            store.SetInt("swapped", 1);
            store.SetFloat("swapped", 2.5f);
        }

        using var again = new SettingsStore(Folder, Log.Silent, disk);
        Assert.Equal(500, again.GetInt("PLAYER_COINS"));
        Assert.Equal(62.5f, again.GetFloat("ffood"));
        Assert.Equal("a,b;c", again.GetText("record"));
        Assert.Equal(0, again.GetInt("swapped"));
        Assert.Equal(2.5f, again.GetFloat("swapped"));
        Assert.Equal(7, again.GetInt("absent", 7));
    }

    [Fact]
    public void AFailureAtAnyStepOfAWriteLeavesTheWholeOldOrTheWholeNewStore()
    {
        // FailIn counts down before each write or move, so 0 fails the first operation and 2 the
        // third. Flush has to fail in all three rounds, so it must make at least three operations;
        // with fewer, the last round would succeed and break the assertion.
        for (var failAt = 0; failAt < 3; failAt++)
        {
            var disk = new MemoryDisk();
            // A complete store with both values at 1 is written first, so that there is an old
            // state to fall back to.
            using (var store = new SettingsStore(Folder, Log.Silent, disk))
            {
                store.SetInt("coins", 1);
                store.SetInt("day", 1);
            }

            var failing = new SettingsStore(Folder, Log.Silent, disk);
            failing.SetInt("coins", 2);
            failing.SetInt("day", 2);
            // Once the count has gone below zero, later operations fail as well, until FailIn is
            // set back to null.
            disk.FailIn = failAt;
            Assert.False(failing.Flush());
            Assert.True(failing.IsFailing);
            disk.FailIn = null;

            using var reread = new SettingsStore(Folder, Log.Silent, disk);
            var (coins, day) = (reread.GetInt("coins"), reread.GetInt("day"));
            // The two keys are always changed together, so 1 with 2 would mean a half-written
            // store. Either whole state is accepted, because the failure may come before or after
            // the new content counts as current.
            Assert.True(coins == day && coins is 1 or 2, $"failing at step {failAt} left coins {coins}, day {day}");

            // The failed store must still hold its changes as unsaved, or this second Flush would
            // have nothing to write.
            Assert.True(failing.Flush(), "the write is tried again and succeeds");
            Assert.False(failing.IsFailing);
        }
    }

    /// <summary>
    /// The cases include text cut off in the middle, text that is not JSON, and valid JSON whose
    /// section is null. The last one parses, so catching parse errors alone would not pass.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\":")]
    [InlineData("not json at all")]
    [InlineData("{\"ints\":null}")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damaged)
    {
        var disk = new MemoryDisk();
        using (var store = new SettingsStore(Folder, Log.Silent, disk))
            store.SetInt("coins", 10);
        // The second write is what turns the first file into the previous one. With 20 in the
        // current file and that file then damaged, the store must come up with 10.
        using (var store = new SettingsStore(Folder, Log.Silent, disk))
            store.SetInt("coins", 20);
        disk.Files[FilePath] = System.Text.Encoding.UTF8.GetBytes(damaged);

        var log = new StringWriter();
        using var reread = new SettingsStore(Folder, new Log(log), disk);

        Assert.Equal(10, reread.GetInt("coins"));
        Assert.True(disk.Exists(FilePath + ".damaged"));
        Assert.Contains("damaged", log.ToString());
        Assert.Contains("previous", log.ToString());
    }

    [Fact]
    public void ChangesReachTheDiskSoonAfterTheyAreMadeWithoutAFlush()
    {
        var disk = new MemoryDisk();
        var store = new SettingsStore(Folder, Log.Silent, disk);
        store.SetInt("coins", 3);

        // Up to 120 frames give the store two seconds of game time, and the loop ends as soon as
        // the file exists. The sleep lets real time pass too, in case the write does not happen
        // within Update.
        for (var frame = 0; frame < 120 && !disk.Exists(FilePath); frame++)
        {
            store.Update(1f / 60);
            Thread.Sleep(1);
        }

        Assert.True(disk.Exists(FilePath));
    }
}

/// <summary>A game kept apart in the same file: its own keys, the shared ones, and the main game's left alone.</summary>
public sealed class StoreScopeTests
{
    /// <summary>
    /// The two keys in the set are shared with the main game; any other key used under this scope
    /// belongs to Marsh alone.
    /// </summary>
    private static readonly StoreScope Marsh = new("Marsh", new HashSet<string> { "Brightness", "RabbitKills" });

    [Fact]
    public void AScopeReadsAndWritesItsOwnKeysAndSharesOnlyTheNamedOnes()
    {
        var disk = new MemoryDisk();
        using (var store = new SettingsStore("data", Log.Silent, disk))
        {
            store.SetInt("savedagame", 1);
            store.SetInt("PLAYER_COINS", 900);
            store.SetFloat("Brightness", 1.2f);
            store.SetInt("RabbitKills", 9);

            store.Scope = Marsh;
            // The main game's own keys read as 0 here although they are set, while the shared ones
            // show the main game's values.
            Assert.Equal((0, 0, 1.2f, 9), (store.GetInt("savedagame"), store.GetInt("PLAYER_COINS"),
                store.GetFloat("Brightness"), store.GetInt("RabbitKills")));
            Assert.False(store.Has("savedagame"));
            store.SetInt("PLAYER_COINS", 40);
            store.SetInt("RabbitKills", 10);
            store.SetText("sceneToLoad", "Marsh");
            // The list gives keys by their plain names, Marsh's own along with the shared ones,
            // and leaves out savedagame. Ordinal order puts capitals before small letters, so
            // sceneToLoad comes last.
            Assert.Equal(["Brightness", "PLAYER_COINS", "RabbitKills", "sceneToLoad"],
                store.Keys.Order(StringComparer.Ordinal));
        }

        // Back in the main game, after the file has been read again: its coins as they were, the shared count on.
        using var again = new SettingsStore("data", Log.Silent, disk);
        Assert.Equal((1, 900, 10), (again.GetInt("savedagame"), again.GetInt("PLAYER_COINS"), again.GetInt("RabbitKills")));
        Assert.False(again.Has("sceneToLoad"));
        // The main game must not see the scoped keys in its own list, not even under the longer
        // names that carry the separator.
        Assert.DoesNotContain(again.Keys, key => key.Contains(StoreScope.Separator, StringComparison.Ordinal));
        again.Scope = Marsh;
        Assert.Equal(40, again.GetInt("PLAYER_COINS"));
    }

    [Fact]
    public void DeletingEverythingWithinAScopeLeavesTheOtherGamesAndTheSharedKeys()
    {
        using var store = new SettingsStore(null, Log.Silent);
        store.SetInt("PLAYER_COINS", 900);
        store.SetInt("RabbitKills", 9);
        store.Scope = Marsh;
        store.SetInt("PLAYER_COINS", 40);
        store.SetInt("AxeUnlock", 1);

        // This removes Marsh's 40 coins and its axe. The shared count of 9 stays, and so do the
        // main game's 900 coins, which show again once the scope is null.
        store.DeleteAll();
        Assert.Equal((0, 0, 9), (store.GetInt("PLAYER_COINS"), store.GetInt("AxeUnlock"), store.GetInt("RabbitKills")));
        store.Scope = null;
        Assert.Equal((900, 9), (store.GetInt("PLAYER_COINS"), store.GetInt("RabbitKills")));
    }
}
