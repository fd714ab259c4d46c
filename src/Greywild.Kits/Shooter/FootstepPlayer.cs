namespace Greywild.Kits.Shooter;

/// <summary>The clips of a body's feet: a set of steps for each surface, and the jump and the landing.</summary>
public sealed record FootstepClips
{
    public IReadOnlyDictionary<GroundSurface, IReadOnlyList<AudioClip>> Steps { get; init; } =
        new Dictionary<GroundSurface, IReadOnlyList<AudioClip>>();

    public IReadOnlyList<AudioClip> Jump { get; init; } = [];
    public IReadOnlyList<AudioClip> Land { get; init; } = [];
}

/// <summary>
/// Sounds the player's feet through the audio source on the body: each footfall in the clip of the surface under
/// it, with a little variation of pitch and loudness so that no two steps sound the same, and the jumps and landings.
/// </summary>
public sealed class FootstepPlayer : Component
{
    private FirstPersonController controller = null!;
    private AudioSource source = null!;
    private AudioClip? lastClip;

    public FootstepClips Clips { get; set; } = new();

    /// <summary>The terrain's ground, from the scene; colliders with a <see cref="SurfaceTag"/> say their own.</summary>
    public IGroundSurfaces? Ground { get; set; }

    /// <summary>The surface when neither the collider nor the ground says.</summary>
    public GroundSurface Fallback { get; set; } = GroundSurface.Stone;

    /// <summary>Loudness of a step at a walk; running is louder and creeping quieter.</summary>
    public float Volume { get; set; } = 0.55f;

    /// <summary>The surface under the feet now.</summary>
    public GroundSurface Underfoot()
    {
        var ground = controller.Body.Ground;
        if (ground?.Entity.Find<SurfaceTag>() is { } tag)
            return tag.Surface;
        if (ground is TerrainCollider or null && Ground is { } surfaces)
            return surfaces.SurfaceAt(Entity.Position);
        return Fallback;
    }

    protected override void OnCreate()
    {
        controller = Entity.Get<FirstPersonController>();
        source = Entity.Get<AudioSource>();
        controller.Footfall += Step;
        controller.Jumped += () => Play(Clips.Jump, 0.5f);
        controller.Landed += speed => Play(Clips.Land, Scalar.Ramp(2, 12, speed) * 0.8f + 0.2f);
    }

    private void Step()
    {
        var loudness = Volume * float.Lerp(0.7f, 1.25f, controller.Pace);
        if (Clips.Steps.TryGetValue(Underfoot(), out var clips))
            Play(clips, loudness);
    }

    private void Play(IReadOnlyList<AudioClip> clips, float volume)
    {
        if (clips.Count == 0)
            return;

        var random = App.Random;
        var clip = random.Pick(clips);
        if (clip == lastClip && clips.Count > 1)
            clip = random.Pick(clips);
        lastClip = clip;
        source.PlayOneShot(clip, volume * random.Range(0.85f, 1), random.Range(0.92f, 1.08f));
    }
}
