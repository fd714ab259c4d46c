using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// A vehicle's filler: the volume that a dropped fuel can falls into, riding along with the vehicle, and round it
/// the space where the player standing by it is shown the tank's level.
/// </summary>
internal static class VehicleFiller
{
    /// <summary>Metres that the space of the fuel card reaches beyond the filler's volume, each way.</summary>
    private static readonly Vector3 Around = new(1.5f, 0.6f, 1.5f);

    /// <param name="offset">Where the volume's middle rides, in the vehicle's own axes.</param>
    /// <param name="vehicleName">The vehicle as the fuel card names it.</param>
    public static Entity Place(Scene scene, string name, Entity vehicle, Vector3 offset, Vector3 size,
        FuelTruckTrigger filler, string vehicleName)
    {
        var entity = scene.Create(name);
        entity.Layer = Layers.IgnoreRays;
        entity.Add(new BoxCollider { Size = size, IsTrigger = true });
        entity.Add(new Tether { Target = vehicle, Offset = offset });
        entity.Add(filler);

        var (card, text) = DriveScreens.FuelCard(scene);
        var help = entity.AddChild("Fuel card space");
        help.Layer = Layers.IgnoreRays;
        help.Add(new BoxCollider { Size = size + Around * 2, IsTrigger = true });
        help.Add(new FuelFillHelper
        {
            Vehicle = filler.Vehicle,
            VehicleName = vehicleName,
            FillTankMsg = card,
            FillTankText = text,
        });
        return entity;
    }
}
