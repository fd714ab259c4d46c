using Greywild.Game.Gathering.Loot;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A fuel can lying in the world. Poured into a vehicle's filler it is used up: it is put away, out of sight, in the
/// bin of used things, which the pause menu empties.
/// </summary>
public sealed class FiilTank : Component
{
    public void binit() => PassToBin.Park(Entity, Scene.FindTagged(PassToBin.BinTag));
}
