/*
 * Checks the options in two steps: how one stored number is read, with its default and limits, and
 * how RestoreAll carries the stored numbers into the graphics options and the audio mixer. Both go
 * through the app's store, as the options themselves do.
 */
using Greywild.Game.Frontend.Options;

namespace Greywild.Tests.Game.Frontend;

/// <summary>How the player's options read from the store, and that the start puts every one back into effect.</summary>
public sealed class PlayerOptionTests : IDisposable
{
    private readonly TestApp test = new();

    /// <summary>
    /// Zero is not treated alike: for slider it means unset and gives 2.85, while for musicValue it
    /// is a real choice and stays 0. Too large a value is cut to the limit, 5000 to 400, and NaN
    /// falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("slider", null, 2.85f)]
    [InlineData("slider", 0f, 2.85f)]
    [InlineData("slider", 6.5f, 6.5f)]
    [InlineData("SliderValue", null, 200f)]
    [InlineData("SliderValue", 350f, 350f)]
    [InlineData("SliderValue", 5000f, 400f)]
    [InlineData("musicValue", null, 1f)]
    [InlineData("musicValue", 0f, 0f)]
    [InlineData("brightnessValue", float.NaN, 1f)]
    public void AStoredValueReadsAsTheRuleSays(string key, float? stored, float expected)
    {
        // A null leaves the key out of the store altogether, which differs from storing 0.
        if (stored is { } value)
            test.App.Store.SetFloat(key, value);
        var option = PlayerOption.All.Single(option => option.Key == key);
        Assert.Equal(expected, option.Read(test.App.Store));
    }

    [Fact]
    public void RestoringPutsThePictureAndTheSoundBack()
    {
        var store = test.App.Store;
        store.SetFloat(PlayerOption.RenderDistance.Key, 350);
        store.SetFloat(PlayerOption.Brightness.Key, 1.25f);
        store.SetFloat(PlayerOption.Contrast.Key, 0.8f);
        store.SetFloat(PlayerOption.MasterVolume.Key, 0.5f);
        store.SetFloat(PlayerOption.EffectsVolume.Key, 0);

        PlayerOption.RestoreAll(test.App);

        var picture = test.App.Graphics.Options;
        Assert.Equal((350f, 1.25f, 0.8f), (picture.ViewDistance, picture.Brightness, picture.Contrast));
        var mixer = test.App.Audio.Mixer;
        // The mixer works in decibels: 20 * log10(0.5) is about -6.02, and the music, not stored
        // here, stands at full level, 0. Zero has no logarithm, so it maps to Decibels.Silent.
        Assert.Equal(-6.02f, mixer.GetFloat(MixNames.MasterVolume), 0.01f);
        Assert.Equal(0, mixer.GetFloat(MixNames.MusicVolume));
        Assert.Equal(Decibels.Silent, mixer.GetFloat(MixNames.AmbienceVolume));
    }

    public void Dispose() => test.Dispose();
}
