namespace Greywild.Engine.Audio;

/// <summary>
/// A named state of the whole mixer: a volume and a cut-off for each group. Groups that it does not name are at
/// 0 dB and unfiltered, so that moving to a snapshot always gives the same mix, whatever came before.
/// </summary>
public sealed class MixerSnapshot
{
    private readonly Dictionary<MixerGroup, (float Gain, float LowPassHz)> settings = [];

    internal MixerSnapshot(string name) => Name = name;

    public string Name { get; }

    /// <summary>Sets one group's volume (dB) and low-pass cut-off (Hz) in this snapshot.</summary>
    public MixerSnapshot Set(MixerGroup group, float volumeDb = 0, float lowPassHz = MixerGroup.Unfiltered)
    {
        settings[group] = (Decibels.ToGain(volumeDb), Math.Clamp(lowPassHz, 10, MixerGroup.Unfiltered));
        return this;
    }

    public override string ToString() => Name;

    internal (float Gain, float LowPassHz) Of(MixerGroup group) =>
        settings.TryGetValue(group, out var setting) ? setting : (1, MixerGroup.Unfiltered);
}
