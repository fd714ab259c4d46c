namespace Greywild.Game.Gathering.Weapons.Range;

/// <summary>What hears the mounted rifle's shot as its animator enters the firing state.</summary>
public interface IFireSniper
{
    void fireSniper();
}

/// <summary>The firing state: entering it fires every <see cref="IFireSniper"/> on the animator's entity and below.</summary>
public sealed class FireForce : StateBehaviour
{
    public override void OnStateEnter(Animator animator, int layer)
    {
        foreach (var entity in animator.Entity.Subtree())
        {
            foreach (var component in entity.Components)
                (component as IFireSniper)?.fireSniper();
        }
    }
}

/// <summary>
/// The bipod's state on the holder layer: entered with the bipod folded, the layer stops counting; left with the
/// bipod down, it counts fully. The rifle's bipod follows the layer's weight.
/// </summary>
public sealed class HolderLayer : StateBehaviour
{
    public const int Layer = 1;

    public override void OnStateEnter(Animator animator, int layer)
    {
        if (!animator.Parameters.GetBool(HashIDs.HolderState))
            animator.SetLayerWeight(Layer, 0);
    }

    public override void OnStateExit(Animator animator, int layer)
    {
        if (animator.Parameters.GetBool(HashIDs.HolderState))
            animator.SetLayerWeight(Layer, 1);
    }
}
