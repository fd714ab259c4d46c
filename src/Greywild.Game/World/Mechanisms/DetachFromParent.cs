namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// Takes its entity out of its parent and puts it at the scene's root the first time it is enabled, keeping where it
/// stands in the world, so that it outlives what it was made under: a crate's splinters after the crate is gone, a
/// carcass's loot once the carcass is parked.
/// </summary>
public sealed class DetachFromParent : Component
{
    private bool done;

    protected override void OnEnabled()
    {
        if (done)
            return;

        done = true;
        Entity.SetParent(null);
    }
}
