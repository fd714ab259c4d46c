namespace Greywild.Game.World.Music;

/// <summary>
/// The music's controls on the options screen: the cave music's volume, and how often the layers roll.
/// </summary>
public sealed class MixControl : Component
{
    public const string VolumeParameter = "CaveMusicVol";

    /// <summary>The player that the screen plays, so that the sliders can be heard.</summary>
    public required RandomMusic randomMusic { get; init; }
    public required Label frequencyText { get; init; }

    /// <summary>Starts the player, or stops it when it plays.</summary>
    public void TogglePreview()
    {
        if (randomMusic.musicPlaying && !randomMusic.IsStopping)
            randomMusic.StopMusic();
        else
            randomMusic.StartMusic();
    }

    /// <summary>Sets the cave music's volume, in decibels.</summary>
    public void SetMusicVol(float musicVol) => App.Audio.Mixer.SetFloat(VolumeParameter, musicVol);

    /// <summary>Rolls the layers every so many bars, cut to a whole number.</summary>
    public void SetFrequency(float frequency)
    {
        randomMusic.barsPerTrigger = (int)frequency;
        frequencyText.Text = "Every " + frequency.ToString(System.Globalization.CultureInfo.InvariantCulture) +
            " Bars";
        randomMusic.ChangeTriggerTime();
    }
}
