namespace Greywild.Game.World.Vehicles;

/// <summary>A vehicle whose tank a filler fills.</summary>
public interface IRefuelable
{
    /// <summary>Units in the tank, 0 (empty) to <see cref="FuelTank.Full"/>.</summary>
    float FuelLevel { get; }

    void FuelFiller(int fuelToAdd);
}
