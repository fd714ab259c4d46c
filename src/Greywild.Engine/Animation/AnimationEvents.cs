namespace Greywild.Engine.Animation;

/// <summary>Hands a clip's events to the components of the animated entity that answer them.</summary>
internal static class AnimationEvents
{
    public static void Deliver(Entity entity, AnimationEvent animationEvent, AnimationClip clip)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimationEvents handler and Component { IsRunning: true } component)
            {
                entity.App.Guard(component, (handler, animationEvent, clip),
                    static call => call.handler.OnAnimationEvent(call.animationEvent, call.clip));
            }
        }
    }
}
