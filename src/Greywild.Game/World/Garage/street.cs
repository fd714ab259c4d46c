namespace Greywild.Game.World.Garage;

/// <summary>
/// The daylight and the street's sound let in by the gates: as they open, the light from outside brightens and the
/// world's sound, muffled behind shut doors, opens up.
/// </summary>
public sealed class street : Component
{
    public required gate leftGate { get; init; }

    public required gate rightGate { get; init; }

    public required Light mainLight { get; init; }

    public float maxIntensity { get; init; } = 2.2f;

    /// <summary>The group whose sound is muffled, and its cut-off in hertz.</summary>
    public MixerGroup? streetMixer { get; init; }

    public float openingFactor { get; private set; }

    public const string LowPassParameter = "lowpass";

    protected override void OnStart()
    {
        mainLight.Intensity = 0;
        if (streetMixer is not null)
            App.Audio.Mixer.Expose(LowPassParameter, streetMixer, MixerSetting.LowPass);
    }

    // The mixer outlives the scene: the street's muffle goes with it.
    protected override void OnDisabled()
    {
        if (streetMixer is not null)
            App.Audio.Mixer.ClearFloat(LowPassParameter);
    }

    protected override void OnFrame()
    {
        openingFactor = leftGate.lightIntencity + rightGate.lightIntencity;
        mainLight.Intensity = openingFactor * maxIntensity;
        mainLight.Enabled = openingFactor > 0;
        if (streetMixer is not null)
            App.Audio.Mixer.SetFloat(LowPassParameter, MathF.Max(openingFactor * 5000, 200));
    }
}
