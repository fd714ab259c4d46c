namespace Greywild.Game.World.Vehicles;

/// <summary>A vehicle whose tank a filler fills.</summary>
public interface IRefuelable
{
    void FuelFiller(int fuelToAdd);
}
