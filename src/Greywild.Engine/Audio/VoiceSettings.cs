namespace Greywild.Engine.Audio;

/// <summary>How a playing clip is heard: what its source says now, or what a sound left behind keeps.</summary>
/// <param name="Volume">Linear, 0 to 1.</param>
/// <param name="Pitch">1 plays as recorded, 2 an octave up and twice as fast.</param>
/// <param name="Position">In the world, for a positional sound.</param>
/// <param name="SpatialBlend">0 flat, 1 fully positional.</param>
/// <param name="MinDistance">Metres within which the sound is at full volume.</param>
/// <param name="MaxDistance">Metres from which it is silent.</param>
internal readonly record struct VoiceSettings(
    float Volume,
    float Pitch,
    bool Loop,
    MixerGroup Group,
    Vector3 Position,
    float SpatialBlend,
    float MinDistance,
    float MaxDistance,
    bool IgnoresPause);
