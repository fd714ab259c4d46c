namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>The airplane's filler, under its wing: a fuel can dropped into it fills the tank as the truck's does.</summary>
public sealed class FuelFillAirplane : FuelTruckTrigger;
