namespace Greywild.Engine.Storage;

/// <summary>
/// A game of its own within the one settings file, such as a second hunting ground with its own bag and saves: its
/// keys are stored under its name, apart from those that it shares with every game (the options, the counters
/// that the whole game shows).
/// </summary>
/// <param name="Name">Stands before each of its keys in the file; keys of the main game never hold the separator.</param>
/// <param name="Shared">The keys that it reads and writes where every other game does.</param>
public sealed record StoreScope(string Name, IReadOnlySet<string> Shared)
{
    public const char Separator = '/';

    public string Prefix => Name + Separator;

    public bool Shares(string key) => Shared.Contains(key);
}
