namespace Greywild.Game.World.Music;

/// <summary>
/// Plays one clip drawn from a list, each time it is called: from a button, or from the event
/// <see cref="EventName"/> of a clip that plays on its entity (a gate's creak as it starts to swing). An empty list
/// plays nothing.
/// </summary>
public sealed class AudioArray : Component, IAnimationEvents
{
    public const string EventName = "PlaySound";

    public required AudioSource source { get; init; }

    public IReadOnlyList<AudioClip> clips { get; init; } = [];

    /// <summary>How far each play strays from the clip's own pitch, as a share.</summary>
    public float PitchSpread { get; init; } = 0.08f;

    public void PlaySound()
    {
        if (clips.Count == 0)
            return;

        source.Clip = App.Random.Pick(clips);
        source.Pitch = 1 + App.Random.Spread(PitchSpread);
        source.Play();
    }

    void IAnimationEvents.OnAnimationEvent(AnimationEvent animationEvent, AnimationClip clip)
    {
        if (animationEvent.Name == EventName)
            PlaySound();
    }
}
