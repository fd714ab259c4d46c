using Greywild.Art.Sounds;
using Greywild.Kits.Shooter;

namespace Greywild.Content.Templates;

/// <summary>What every fire gives off besides its flames: a warm flickering light over it, and its crackle.</summary>
public static class FireGlow
{
    /// <summary>A flickering light named "Light" at <paramref name="at"/> under <paramref name="effects"/>.</summary>
    public static Entity Light(Entity effects, Vector3 at, Color color, float intensity, float range, float flicker)
    {
        var glow = effects.AddChild("Light", at);
        glow.Add(new Light { Color = color, Intensity = intensity, Range = range });
        glow.Add(new Flicker { Depth = flicker });
        return glow;
    }

    /// <summary>The fire's looped crackle on <paramref name="effects"/>, heard from 1.5 m to <paramref name="heardTo"/>.</summary>
    public static AudioSource Crackle(Entity effects, float volume, float heardTo, float heardFrom = 1.5f,
        float pitch = 1) => effects.Add(new AudioSource
    {
        Clip = effects.App.Assets.Get(SoundCatalogue.Fire.Make, 0),
        Loop = true,
        PlayOnEnable = true,
        Volume = volume,
        Pitch = pitch,
        MinDistance = heardFrom,
        MaxDistance = heardTo,
        Group = effects.App.Audio.Mixer.Ambience,
    });
}
