namespace Greywild.Engine.Audio;

/// <summary>
/// A bus of the mixer: the sounds sent to it, and the groups below it, are summed, filtered, scaled and passed up to
/// its parent. Snapshots move its settings; an exposed parameter that has been set holds one of them still.
/// </summary>
public sealed class MixerGroup
{
    /// <summary>A low-pass cut-off, in hertz, at and above which a group is not filtered.</summary>
    public const float Unfiltered = 20000;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    /// <summary>Null for the master group only.</summary>
    public MixerGroup? Parent { get; }

    /// <summary>The volume, 0 dB unchanged, <see cref="Decibels.Silent"/> and below silent.</summary>
    public float VolumeDb => PinnedVolumeDb ?? Decibels.FromGain(SnapshotGain);

    /// <summary>The cut-off of the low-pass filter in hertz; <see cref="Unfiltered"/> and above leave it out.</summary>
    public float LowPassHz => PinnedLowPassHz ?? SnapshotLowPassHz;

    internal float Gain => PinnedVolumeDb is { } pinned ? Decibels.ToGain(pinned) : SnapshotGain;

    // Linear gain rather than decibels, so that a snapshot fade to silence is heard all the way.
    internal float SnapshotGain { get; set; } = 1;
    internal float SnapshotLowPassHz { get; set; } = Unfiltered;
    internal float? PinnedVolumeDb { get; set; }
    internal float? PinnedLowPassHz { get; set; }

    /// <summary>Where a snapshot transition set out from.</summary>
    internal (float Gain, float LowPassHz) Departure { get; set; } = (1, Unfiltered);

    internal GroupBus Bus { get; } = new();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
