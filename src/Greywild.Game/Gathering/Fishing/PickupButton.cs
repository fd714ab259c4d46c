namespace Greywild.Game.Gathering.Fishing;

/// <summary>On the HUD: the collect button, with its key, that a trap shows while it holds a catch within reach.</summary>
public sealed class PickupButton : Component
{
    public required Entity pickupbtn { get; init; }

    public void open() => pickupbtn.Active = true;

    public void close() => pickupbtn.Active = false;
}
