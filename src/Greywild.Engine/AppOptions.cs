namespace Greywild.Engine;

/// <summary>What an application is made from. The defaults give a silent one that keeps nothing on disk.</summary>
public sealed record AppOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Where the settings and saved games are kept; null keeps the settings in memory only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The file system under the data folder; a test may hand in one that fails.</summary>
    public IDisk Disk { get; init; } = new LocalDisk();

    public long Seed { get; init; } = 1;
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public Log Log { get; init; } = Log.Silent;
    public Platform Platform { get; init; } = new();
    public AssetCache Assets { get; init; } = new();

    /// <summary>Finishes background loads before the next frame, so that a run depends on seed and input alone.</summary>
    public bool Repeatable { get; init; }
}
