namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// Takes things out of their parents and puts them at the scene's root the first time this component is enabled,
/// keeping where they stand in the world, so that they outlive what they were made under: a crate's splinters after
/// the crate is gone, a carcass's loot once the carcass is parked.
/// </summary>
public abstract class Detaching : Component
{
    private bool done;

    protected abstract IEnumerable<Entity> ToDetach { get; }

    protected override void OnEnabled()
    {
        if (done)
            return;

        done = true;
        foreach (var thing in ToDetach.ToList())
            thing.SetParent(null);
    }
}

/// <summary>Takes its own entity out of its parent when first enabled.</summary>
public sealed class DetachFromParent : Detaching
{
    protected override IEnumerable<Entity> ToDetach => [Entity];
}

/// <summary>Takes the things it lists out of their parents when first enabled.</summary>
public sealed class Detachchildren : Detaching
{
    public IReadOnlyList<Entity> stufftodetach { get; init; } = [];

    protected override IEnumerable<Entity> ToDetach => stufftodetach;
}
