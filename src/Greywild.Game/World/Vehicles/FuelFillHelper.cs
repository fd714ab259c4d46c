using System.Globalization;
using Greywild.Kits.Shooter;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// The space in front of a vehicle's filler: while the player stands in it, a card says how full the tank is and
/// that a fuel can dropped here fills it, and it follows the level as cans are poured in.
/// </summary>
public sealed class FuelFillHelper : Component, ITriggerHandler
{
    public required IRefuelable Vehicle { get; init; }

    /// <summary>The vehicle as the card names it, such as "Truck".</summary>
    public required string VehicleName { get; init; }

    /// <summary>The card, and its line; one card serves every filler.</summary>
    public required Entity FillTankMsg { get; init; }

    public required Label FillTankText { get; init; }

    public bool PlayerInside { get; private set; }

    private int shown = -1;
    private Entity? player;

    void ITriggerHandler.OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        PlayerInside = true;
        player = other.Entity;
        shown = -1;
        Show();
    }

    void ITriggerHandler.OnTriggerExit(Collider other)
    {
        if (other.Entity.Tag != PlayerTags.Player)
            return;

        PlayerInside = false;
        FillTankMsg.Active = false;
    }

    protected override void OnFrame()
    {
        if (PlayerInside)
            Show();
    }

    protected override void OnDisabled()
    {
        if (PlayerInside)
            FillTankMsg.Active = false;
        PlayerInside = false;
    }

    private void Show()
    {
        // Not for a player driving past, seated in a vehicle.
        FillTankMsg.Active = player?.Root.Tag == PlayerTags.Body;
        var whole = (int)MathF.Ceiling(Vehicle.FuelLevel);
        if (whole == shown)
            return;

        shown = whole;
        FillTankText.Text = string.Create(CultureInfo.InvariantCulture,
            $"{VehicleName} fuel {whole} / {FuelTank.Full:0}. Drop a fuel can here to pour it in.");
    }
}
