namespace Greywild.Kits.Shooter;

/// <summary>
/// The player's spare ammunition: one bank of loose rounds per kind, such as "Bullet" for the pistol, each holding up
/// to its capacity. A gun reloads from the bank of its kind; boxes of ammunition fill it.
/// </summary>
public sealed class AmmoBanks : Component
{
    private readonly Dictionary<string, int> counts = [];

    /// <summary>The kinds of ammunition that the banks keep, and the most rounds that each holds.</summary>
    public required IReadOnlyDictionary<string, int> Capacities { get; init; }

    /// <summary>A bank's count changed; its kind.</summary>
    public event Action<string>? Changed;

    /// <summary>Whether there is a bank of this kind.</summary>
    public bool Keeps(string kind) => Capacities.ContainsKey(kind);

    /// <summary>The rounds in the bank of this kind; 0 for a kind that has no bank.</summary>
    public int Count(string kind) => counts.GetValueOrDefault(kind);

    /// <summary>How many more rounds the bank of this kind has room for; 0 for a kind that has no bank.</summary>
    public int Room(string kind) => Capacities.GetValueOrDefault(kind) - Count(kind);

    /// <summary>Sets the bank's count, kept between 0 and its capacity; a kind with no bank is ignored.</summary>
    public void Set(string kind, int count)
    {
        if (!Capacities.TryGetValue(kind, out var capacity))
            return;

        var kept = Math.Clamp(count, 0, capacity);
        if (counts.GetValueOrDefault(kind) == kept)
            return;

        counts[kind] = kept;
        Changed?.Invoke(kind);
    }

    /// <summary>Adds rounds, as far as the bank has room; returns how many went in.</summary>
    public int Add(string kind, int rounds)
    {
        var before = Count(kind);
        Set(kind, before + Math.Max(rounds, 0));
        return Count(kind) - before;
    }

    /// <summary>Takes up to so many rounds out of the bank; returns how many came out.</summary>
    public int Take(string kind, int wanted)
    {
        var taken = Math.Clamp(wanted, 0, Count(kind));
        Set(kind, Count(kind) - taken);
        return taken;
    }
}
