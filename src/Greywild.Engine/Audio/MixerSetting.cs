namespace Greywild.Engine.Audio;

/// <summary>The settings of a mixer group that a parameter can stand for.</summary>
public enum MixerSetting
{
    /// <summary>In decibels.</summary>
    Volume,

    /// <summary>The cut-off of the low-pass filter, in hertz.</summary>
    LowPass,
}
