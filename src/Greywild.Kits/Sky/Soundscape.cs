namespace Greywild.Kits.Sky;

/// <summary>
/// The ambience: loops that play all the time on the Ambience group, each faded in and out by its layer's rule for
/// where the listener is and what the sky is doing, so that surf, wind, birds, crickets and rain cross over smoothly
/// and no loop ever restarts. Sounds from the sea are placed towards the nearest shore.
/// </summary>
public sealed class Soundscape : Component
{
    /// <summary>Seconds that a layer takes to move most of the way to a new loudness.</summary>
    private const float FadeSeconds = 2.5f;

    /// <summary>Seconds between readings of the map, and metres that the listener may move before one is due.</summary>
    private const float MapInterval = 0.25f;

    private const float MapStep = 6;

    /// <summary>Metres from the listener at which the sea's sound stands: near enough to fall off not at all.</summary>
    private const float SeaSoundDistance = 20;

    private readonly List<AudioSource> sources = [];
    private Vector3 sampledAt;
    private float sinceSample = float.PositiveInfinity;
    private bool firstFrame = true;

    public required IReadOnlyList<AmbientLayer> Layers { get; init; }

    public required IAmbientMap Map { get; init; }

    /// <summary>The loudness of the whole ambience, 0 to 1, on top of each layer's.</summary>
    public float Volume { get; set; } = 0.8f;

    /// <summary>The place as last read from the map.</summary>
    public AmbientPlace Place { get; private set; }

    /// <summary>The moment as last heard.</summary>
    public AmbientMoment Moment { get; private set; }

    /// <summary>The loudness of each layer now, as its source plays it, 0 to 1.</summary>
    public float VolumeOf(string layer)
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Name == layer)
                return sources[i].Volume;
        }

        throw new KeyNotFoundException($"The soundscape has no layer \"{layer}\".");
    }

    protected override void OnCreate()
    {
        foreach (var layer in Layers)
        {
            var source = Entity.AddChild(layer.Name).Add(new AudioSource
            {
                Clip = layer.Clip,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0,
                Group = App.Audio.Mixer.Ambience,
                SpatialBlend = layer.FromTheSea ? 0.6f : 0,
                MinDistance = SeaSoundDistance * 2,
                MaxDistance = SeaSoundDistance * 40,
            });
            sources.Add(source);
        }
    }

    protected override void OnStart()
    {
        // Each loop starts somewhere of its own, so that loops of one length never beat together.
        foreach (var source in sources)
            source.Time = App.Random.Range(0, source.Clip!.Seconds);
    }

    protected override void OnFrame()
    {
        var ears = Listener();
        var seconds = Clock.RealDelta;
        sinceSample += seconds;
        if (sinceSample >= MapInterval || Vector3.DistanceSquared(ears, sampledAt) > MapStep * MapStep)
        {
            Place = Map.At(ears);
            (sampledAt, sinceSample) = (ears, 0);
        }

        Moment = Hear(Place);
        var fade = firstFrame ? 1 : Scalar.Damping(1 / FadeSeconds, seconds);
        firstFrame = false;
        for (var i = 0; i < Layers.Count; i++)
        {
            var layer = Layers[i];
            var source = sources[i];
            var target = Scalar.Saturate(layer.Loudness(Moment)) * Volume;
            source.Volume = float.Lerp(source.Volume, target, fade);
            if (layer.FromTheSea)
                source.Entity.Position = ears + Place.SeaDirection * SeaSoundDistance;
        }
    }

    /// <summary>Where the ears are: the listener's, else the camera's, else the soundscape's own place.</summary>
    private Vector3 Listener() =>
        App.Audio.Listener?.Entity.Position ?? App.Graphics.MainCamera?.Entity.Position ?? Entity.Position;

    private AmbientMoment Hear(AmbientPlace place)
    {
        if (Sky.Of(App) is not { } sky)
            return new AmbientMoment(place, 1, 0, 0, 0.2f, 1, 15);

        var sunHeight = SunPath.Sun(sky.Time.TimeOfDay).Y;
        var daylight = Scalar.SmoothStep(-0.12f, 0.12f, sunHeight);
        return new AmbientMoment(
            place, daylight, sky.RainStrength, sky.SnowStrength, sky.Wind, sky.Outdoors, sky.Temperature);
    }
}
