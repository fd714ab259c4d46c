namespace Greywild.Engine.Audio;

/// <summary>The names of the mixer's standard groups, parameters and snapshots.</summary>
public static class MixNames
{
    public const string Master = "Master";
    public const string Music = "Music";
    public const string Effects = "Effects";
    public const string Ambience = "Ambience";
    public const string Interface = "Interface";
    public const string Voices = "Voices";

    /// <summary>Each standard group's volume is exposed as its name followed by this: "MusicVolume".</summary>
    public const string VolumeSuffix = "Volume";

    public const string MasterVolume = Master + VolumeSuffix;
    public const string MusicVolume = Music + VolumeSuffix;
    public const string EffectsVolume = Effects + VolumeSuffix;
    public const string AmbienceVolume = Ambience + VolumeSuffix;
    public const string InterfaceVolume = Interface + VolumeSuffix;
    public const string VoicesVolume = Voices + VolumeSuffix;

    /// <summary>Every group at 0 dB and unfiltered.</summary>
    public const string Normal = "Normal";

    /// <summary>The world pushed back and muffled behind the pause menu; the screens' own sounds stay clear.</summary>
    public const string Paused = "Paused";

    /// <summary>The world dull and close while the head is below the surface.</summary>
    public const string UnderWater = "UnderWater";
}
