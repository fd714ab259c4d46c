namespace Greywild.Engine.Audio;

// Exposed parameters: one setting of one group under a name, for sliders and scripts.
public sealed partial class Mixer
{
    private readonly Dictionary<string, (MixerGroup Group, MixerSetting Setting)> parameters = [];

    public IEnumerable<string> Parameters => parameters.Keys;

    /// <summary>Gives a setting of a group a name by which it can be set and read.</summary>
    public void Expose(string parameter, MixerGroup group, MixerSetting setting) =>
        parameters[parameter] = (group, setting);

    /// <summary>
    /// Sets a parameter, in decibels or hertz. From then on it holds its value whatever snapshot the mixer moves to,
    /// until it is cleared.
    /// </summary>
    public void SetFloat(string parameter, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"The mixer parameter \"{parameter}\".");

        var (group, setting) = Find(parameter);
        if (setting == MixerSetting.Volume)
            group.PinnedVolumeDb = MathF.Min(value, 20);
        else
            group.PinnedLowPassHz = Math.Clamp(value, 10, MixerGroup.Unfiltered);
    }

    /// <summary>The value that a parameter has now, set or moved there by a snapshot.</summary>
    public float GetFloat(string parameter)
    {
        var (group, setting) = Find(parameter);
        return setting == MixerSetting.Volume ? group.VolumeDb : group.LowPassHz;
    }

    /// <summary>Hands a parameter back to the snapshots: the group takes the current snapshot's value again.</summary>
    public void ClearFloat(string parameter)
    {
        var (group, setting) = Find(parameter);
        if (setting == MixerSetting.Volume)
            group.PinnedVolumeDb = null;
        else
            group.PinnedLowPassHz = null;
    }

    private (MixerGroup Group, MixerSetting Setting) Find(string parameter) =>
        parameters.TryGetValue(parameter, out var found)
            ? found
            : throw new KeyNotFoundException($"The mixer has no parameter \"{parameter}\".");
}
