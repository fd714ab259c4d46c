namespace Greywild.Engine.Audio;

// Snapshots, and the moves between them. Moves count real time, so that they go on while the game is paused.
public sealed partial class Mixer
{
    private readonly Dictionary<string, MixerSnapshot> snapshots = [];
    private MixerSnapshot? target;
    private float elapsed;
    private float duration;

    /// <summary>The snapshot last moved to, which the mixer is at or on its way to.</summary>
    public MixerSnapshot Snapshot { get; private set; } = null!;

    /// <summary>Makes an empty snapshot of this name, in place of any there was, ready to be set.</summary>
    public MixerSnapshot AddSnapshot(string name) => snapshots[name] = new MixerSnapshot(name);

    public MixerSnapshot? FindSnapshot(string name) => snapshots.GetValueOrDefault(name);

    /// <summary>The snapshot of this name, which must be there.</summary>
    public MixerSnapshot SnapshotNamed(string name) =>
        FindSnapshot(name) ?? throw new KeyNotFoundException($"The mixer has no snapshot \"{name}\".");

    /// <summary>
    /// Moves every group from where it is to the snapshot's settings over <paramref name="seconds"/> of real time:
    /// volume in even steps of gain, cut-off in even steps of pitch. A move begun during another sets out from where
    /// that one had got to.
    /// </summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        foreach (var group in groups)
            group.Departure = (group.SnapshotGain, group.SnapshotLowPassHz);

        Snapshot = target = snapshot;
        (elapsed, duration) = (0, MathF.Max(seconds, 0));
        Update(0);
    }

    /// <inheritdoc cref="TransitionTo(MixerSnapshot, float)"/>
    public void TransitionTo(string snapshot, float seconds) => TransitionTo(SnapshotNamed(snapshot), seconds);

    internal void Update(float realSeconds)
    {
        if (target is null)
            return;

        elapsed += realSeconds;
        var progress = duration > 0 ? Scalar.Saturate(elapsed / duration) : 1;
        foreach (var group in groups)
        {
            var (gain, lowPassHz) = target.Of(group);
            var (fromGain, fromLowPassHz) = group.Departure;
            group.SnapshotGain = float.Lerp(fromGain, gain, progress);
            var octaves = float.Lerp(MathF.Log2(fromLowPassHz), MathF.Log2(lowPassHz), progress);
            group.SnapshotLowPassHz = MathF.Pow(2, octaves);
        }

        if (progress >= 1)
            target = null;
    }

    private void AddStandardSnapshots()
    {
        Snapshot = AddSnapshot(MixNames.Normal);
        AddSnapshot(MixNames.Paused)
            .Set(Music, volumeDb: -8, lowPassHz: 1500)
            .Set(Effects, volumeDb: -10, lowPassHz: 900)
            .Set(Ambience, volumeDb: -10, lowPassHz: 900)
            .Set(Voices, volumeDb: -10, lowPassHz: 900);
        AddSnapshot(MixNames.UnderWater)
            .Set(Effects, volumeDb: -4, lowPassHz: 600)
            .Set(Ambience, volumeDb: -6, lowPassHz: 450)
            .Set(Voices, volumeDb: -4, lowPassHz: 700)
            .Set(Music, volumeDb: -2, lowPassHz: 2500);
    }
}
