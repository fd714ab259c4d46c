namespace Greywild.Engine.Storage;

/// <summary>
/// What the game keeps between runs: ints, floats and texts by key, in one JSON file. Changes reach the disk soon
/// after they are made, off the frame thread, and the changes of one frame always arrive together.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.json";

    /// <summary>Real seconds from a change to its write; changes in between share the write.</summary>
    private const float WriteDelay = 1;

    /// <summary>Real seconds before a failed write is tried again.</summary>
    private const float RetryDelay = 5;

    private readonly SafeFile? file;
    private SettingsValues values;
    private Task<bool>? writing;
    private bool changed;
    private float waited;

    /// <param name="folder">Where the file lies; null keeps everything in memory.</param>
    public SettingsStore(string? folder, Log log, IDisk? disk = null)
    {
        file = folder is null ? null : new SafeFile(Path.Combine(folder, FileName), log, disk);
        values = file?.Read(SettingsValues.Parse) ?? SettingsValues.Empty();
    }

    /// <summary>True from a failed write until one succeeds. The player must be told.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// A game kept apart from the others, or null for the main one: while it is set, every key that it does not
    /// share is read and written under its own name, so the other games' keys stay as they were.
    /// </summary>
    public StoreScope? Scope { get; set; }

    /// <summary>The keys that can be seen from the present scope, by the names that the game uses.</summary>
    public IEnumerable<string> Keys =>
        values.Ints.Keys.Concat(values.Floats.Keys).Concat(values.Texts.Keys).Select(Seen).OfType<string>();

    public bool Has(string key) => values.Contains(Stored(key));

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(Stored(key), fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(Stored(key), fallback);

    public string GetText(string key, string fallback = "") => values.Texts.GetValueOrDefault(Stored(key), fallback);

    public void SetInt(string key, int value) => Set(values.Ints, Stored(key), value);

    public void SetFloat(string key, float value) => Set(values.Floats, Stored(key), value);

    public void SetText(string key, string value) => Set(values.Texts, Stored(key), value);

    public void Delete(string key) => changed |= values.Remove(Stored(key));

    /// <summary>Deletes every key; within a scope, only the scope's own, so the other games are left alone.</summary>
    public void DeleteAll()
    {
        if (Scope is { } scope)
        {
            foreach (var key in Keys.Where(key => !scope.Shares(key)).ToList())
                Delete(key);
            return;
        }

        values = SettingsValues.Empty();
        changed = true;
    }

    /// <summary>Writes every change now, and says whether all of it is on the disk.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (changed)
        {
            BeginWrite();
            FinishWrite();
        }

        return !IsFailing;
    }

    /// <summary>Between two frames: starts a write if one is due.</summary>
    public void Update(float realSeconds)
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (!changed || writing is not null)
            return;

        waited += realSeconds;
        if (waited >= (IsFailing ? RetryDelay : WriteDelay))
            BeginWrite();
    }

    public void Dispose() => Flush();

    private string Stored(string key) => Scope is { } scope && !scope.Shares(key) ? scope.Prefix + key : key;

    /// <summary>The name by which the game knows a stored key from the present scope, or null if it cannot see it.</summary>
    private string? Seen(string stored)
    {
        if (Scope is not { } scope)
            return stored.Contains(StoreScope.Separator, StringComparison.Ordinal) ? null : stored;
        if (stored.StartsWith(scope.Prefix, StringComparison.Ordinal))
            return stored[scope.Prefix.Length..];
        return scope.Shares(stored) ? stored : null;
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (!table.TryGetValue(key, out var old))
            values.Remove(key);
        else if (old.Equals(value))
            return;

        table[key] = value;
        changed = true;
    }

    private void BeginWrite()
    {
        changed = false;
        waited = 0;
        if (file is null)
            return;

        // A thread of its own: a save waits for this write, and must not queue behind terrain on the pool.
        var snapshot = values.Copy();
        writing = Task.Factory.StartNew(() => file.Write(snapshot.ToJson()), TaskCreationOptions.LongRunning);
    }

    private void FinishWrite()
    {
        if (writing is null)
            return;

        IsFailing = !writing.Result;
        changed |= IsFailing;
        writing = null;
    }
}
