namespace Greywild.Engine.Audio;

/// <summary>
/// The tree of groups that every sound goes through on its way to the speakers. It starts with Master and, below
/// it, Music, Effects, Ambience, Interface and Voices, each with a parameter "(name)Volume", and with the snapshots
/// Normal, Paused and UnderWater; scenes may add more of each.
/// </summary>
public sealed partial class Mixer
{
    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> groupsByName = [];

    internal Mixer()
    {
        Master = AddGroup(MixNames.Master);
        Music = AddGroup(MixNames.Music);
        Effects = AddGroup(MixNames.Effects);
        Ambience = AddGroup(MixNames.Ambience);
        Interface = AddGroup(MixNames.Interface);
        Voices = AddGroup(MixNames.Voices);
        foreach (var group in groups)
            Expose(group.Name + MixNames.VolumeSuffix, group, MixerSetting.Volume);
        AddStandardSnapshots();
    }

    public MixerGroup Master { get; }
    public MixerGroup Music { get; }

    /// <summary>Where a sound goes that names no group: tools, guns, doors, footsteps.</summary>
    public MixerGroup Effects { get; }

    public MixerGroup Ambience { get; }

    /// <summary>The clicks and chimes of the screens.</summary>
    public MixerGroup Interface { get; }

    /// <summary>Breath, pain and the cries of creatures.</summary>
    public MixerGroup Voices { get; }

    /// <summary>Every group, each after its parent.</summary>
    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>
    /// Adds a group below <paramref name="parent"/>, or below Master. A group of that name that is already there is
    /// returned as it is, so that a scene loaded again can ask again.
    /// </summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        parent ??= groups.Count > 0 ? Master : null;
        if (groupsByName.TryGetValue(name, out var existing))
        {
            return existing.Parent == parent
                ? existing
                : throw new InvalidOperationException($"The mixer group \"{name}\" is under {existing.Parent}.");
        }

        var group = new MixerGroup(name, parent);
        groups.Add(group);
        groupsByName[name] = group;
        return group;
    }

    public MixerGroup? FindGroup(string name) => groupsByName.GetValueOrDefault(name);

    /// <summary>The group of this name, which must be there.</summary>
    public MixerGroup Group(string name) =>
        FindGroup(name) ?? throw new KeyNotFoundException($"The mixer has no group \"{name}\".");
}
