namespace Greywild.Engine.Animation;

/// <summary>
/// Something that a state does as a layer enters it, in every frame that the layer stays in it, and as the layer
/// leaves it. It is part of the machine's data, which many animators share, so it keeps nothing of its own.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, int layer)
    {
    }

    public virtual void OnStateUpdate(Animator animator, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, int layer)
    {
    }
}
