namespace Greywild.Game.Gathering.Loot;

/// <summary>On the bin of what is used up: <see cref="Clear"/> destroys everything parked in it, by the frame's end.</summary>
public sealed class TransformEx : Component
{
    public void Clear()
    {
        foreach (var parked in Entity.Children.ToList())
            parked.Destroy();
    }
}
