using Greywild.Game.World.Water;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A volume that changes the scenery while the truck is inside it, and changes it back as the truck leaves. Only
/// the truck counts; every entry and exit applies its switch again.
/// </summary>
public abstract class TruckZone : Component, ITriggerHandler
{
    public const string TruckTag = "Truck";

    /// <summary>The truck is inside.</summary>
    public bool intrigger { get; private set; }

    protected abstract void Switch(bool inside);

    void ITriggerHandler.OnTriggerEnter(Collider other) => Apply(other, true);

    void ITriggerHandler.OnTriggerExit(Collider other) => Apply(other, false);

    private void Apply(Collider other, bool inside)
    {
        if (other.Entity.Root.Tag != TruckTag)
            return;

        intrigger = inside;
        Switch(inside);
    }
}

/// <summary>Shows the jungle's close scenery over the road while the truck drives through.</summary>
public class TruckJungleTrigger : TruckZone
{
    public required Entity jungle { get; init; }

    protected override void Switch(bool inside) => jungle.Active = inside;
}

/// <summary>The jungle's second way in, with the same scenery.</summary>
public sealed class TruckJungleTrigger1 : TruckJungleTrigger;

/// <summary>Out of the woods by the sea: hides one set of scenery and shows another while the truck is inside.</summary>
public sealed class TruckOceanTrigger : TruckZone
{
    public IReadOnlyList<Entity> OutsideJungle { get; init; } = [];

    public IReadOnlyList<Entity> InsideJungle { get; init; } = [];

    protected override void Switch(bool inside)
    {
        foreach (var thing in OutsideJungle)
            thing.Active = !inside;
        foreach (var thing in InsideJungle)
            thing.Active = inside;
    }
}

/// <summary>
/// The lake's basin: while the truck is in it, the player's water senses are told so, and a driver whose view has
/// sunk under the surface with the truck sees and hears the lake's water round the cab.
/// </summary>
public class TruckOutWaterCheck : TruckZone
{
    public required CheckIfUnderWater WaterTrigger { get; init; }

    protected override void Switch(bool inside) => WaterTrigger.truckundnwater = inside;
}

/// <summary>The sea all round the island: the same for a truck driven off a beach into the sea.</summary>
public sealed class TruckOutOceanCheck : TruckOutWaterCheck;
