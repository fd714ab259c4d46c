namespace Greywild.Engine.Animation;

/// <summary>A moment in a clip that the game answers: a footstep, the instant a swing lands, a reload's end.</summary>
/// <param name="Time">Seconds from the start of the clip.</param>
/// <param name="Argument">Whatever the answer needs to know, such as which foot; null when nothing.</param>
public readonly record struct AnimationEvent(float Time, string Name, string? Argument = null);

/// <summary>
/// Implemented by components that answer the events of the clips that play on their own entity, through an
/// <see cref="Animator"/> or a <see cref="ClipPlayer"/>.
/// </summary>
public interface IAnimationEvents
{
    void OnAnimationEvent(AnimationEvent animationEvent, AnimationClip clip);
}
