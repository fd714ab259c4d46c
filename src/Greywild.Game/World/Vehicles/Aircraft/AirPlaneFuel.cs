namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// The airplane's low-fuel warning beside the fuel gauge: lit while the pilot flies on
/// <see cref="LowFuel"/> units or less, so that there is time to land before the engine stops.
/// </summary>
public sealed class AirPlaneFuel : Component
{
    /// <summary>Units of fuel at and below which the warning shows.</summary>
    public const float LowFuel = 15;

    public required Entity FuelLowWarning { get; init; }

    /// <summary>Shows the warning for this tank's level; an empty tank has its own notice instead.</summary>
    public void Show(float fuel) => FuelLowWarning.Active = fuel > 0 && fuel <= LowFuel;

    public void Hide() => FuelLowWarning.Active = false;

    protected override void OnStart() => Hide();
}
