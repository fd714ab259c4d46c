namespace Greywild.Game.World.Garage;

/// <summary>Takes its entity away after <see cref="destroyTime"/> seconds, as a skid mark fades from the road.</summary>
public sealed class destroyAfter : Component
{
    public float destroyTime { get; init; } = 5;

    private float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer >= destroyTime)
            Entity.Destroy();
    }
}
