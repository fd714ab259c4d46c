using System.Globalization;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// The recovery shop: for 250 coins it brings an owned vehicle back to its spot, wherever it was left, the truck and
/// the airplane outside the shop and the boat to the docks; an airplane that crashed comes back whole. Only an owned
/// vehicle can be chosen. The menu does not stop the game.
/// </summary>
public sealed class RecoveryShop : Component
{
    public const string CoinsKey = "PLAYER_COINS";
    public const string OwnsTruckKey = "OwnsTruck";
    public const string OwnsAirplaneKey = "OwnsAirplane";
    public const string OwnsBoatKey = "OwnsBoat";
    public const string PlaneCrashedKey = "isplaneactive";
    public const int Price = 250;

    public const string NotEnoughText = "You Dont Have Enough Coins";
    public const string TruckText = "Truck Recovered / Your Truck is parked outside the shop ";
    public const string AirPlaneText = "AirPlane Recovered / Your AirPlane is parked at the airstrip";
    public const string BoatText = "Boat Recovered / Your Boat is parked at the docks";

    private Entity? player;

    /// <summary>
    /// One vehicle the shop brings back: its stored ownership, its spot, and its buy and cancel buttons.
    /// </summary>
    public sealed record Row(string OwnsKey, Entity? Vehicle, Entity Spot, Entity Buy, Entity Cancel, string Done);

    public int Coins { get; private set; }

    /// <summary>Metres from the counter within which the button to open the shop shows.</summary>
    public float Range { get; init; } = 3.5f;

    public required Label CoinsText { get; init; }

    /// <summary>The message line.</summary>
    public required Label RecoverySucces { get; init; }

    public AudioSource? CashSound { get; init; }

    public required Entity RecoveryShopMenu { get; init; }

    public required Entity OpenShopBtn { get; init; }

    public required Entity NoVehicleTxt { get; init; }

    public required Row Truck { get; init; }

    public Row? AirPlane { get; init; }

    public Row? Boat { get; init; }

    public void OpenShopMenu()
    {
        ReadCoins();
        RecoveryShopMenu.Active = true;
        NoVehicleTxt.Active = false;
        OpenShopBtn.Active = false;
    }

    public void CloseShopMenu()
    {
        OpenShopBtn.Active = true;
        RecoverySucces.Text = "";
        RecoveryShopMenu.Active = false;
    }

    public void RecoverTruck() => Choose(Truck);

    public void RecoverAirPlane() => Choose(AirPlane);

    public void RecoverBoat() => Choose(Boat);

    public void BuyRecoverTruck() => Buy(Truck);

    public void BuyRecoverAirPlane()
    {
        if (AirPlane is not { } row || !Buy(row))
            return;

        // Back whole, silent and at rest, wherever it crashed.
        row.Vehicle?.Active = true;
        if (row.Vehicle?.Find<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        row.Vehicle?.Find<FlightEffects>()?.resetaudio();
        row.Vehicle?.Find<FlightModel>()?.Reset();
        App.Store.SetInt(PlaneCrashedKey, 0);
    }

    public void BuyRecoverBoat()
    {
        if (Boat is { } row)
            Buy(row);
    }

    public void Closetruckbuybtns() => ShowButtons(Truck, false);

    public void Closeplanebuybtns()
    {
        if (AirPlane is not null)
            ShowButtons(AirPlane, false);
    }

    public void Closeboatbuybtns()
    {
        if (Boat is not null)
            ShowButtons(Boat, false);
    }

    public void CloseAllbuybtns()
    {
        foreach (var row in Rows())
            ShowButtons(row, false);
        RecoverySucces.Text = "";
    }

    protected override void OnStart()
    {
        player = Scene.FindTagged(Kits.Shooter.PlayerTags.Body);
        ReadCoins();
        RecoveryShopMenu.Active = false;
        CloseAllbuybtns();
    }

    // The button shows at the counter; walking away closes the menu.
    protected override void OnFrame()
    {
        var near = player is { IsActiveInScene: true } body && body.Parent is null
            && Vector3.Distance(body.Position, Entity.Position) < Range;
        if (!near && RecoveryShopMenu.Active)
            CloseShopMenu();
        OpenShopBtn.Active = near && !RecoveryShopMenu.Active;
    }

    private void Choose(Row? row)
    {
        RecoverySucces.Text = "";
        // A vehicle that this island does not hold is refused like one not owned, rather than paid for in vain.
        var owned = row is { Vehicle: not null } && App.Store.GetInt(row.OwnsKey) == 1;
        if (owned)
            ShowButtons(row!, true);
        NoVehicleTxt.Active = !owned;
    }

    /// <summary>Takes the price and brings the vehicle to its spot; false, and a word why, without the coins.</summary>
    private bool Buy(Row row)
    {
        Coins = App.Store.GetInt(CoinsKey, Coins);
        if (Coins < Price)
        {
            RecoverySucces.Text = NotEnoughText;
            return false;
        }

        Coins -= Price;
        App.Store.SetInt(CoinsKey, Coins);
        ReadCoins();
        CashSound?.Play();
        RecoverySucces.Text = row.Done;
        if (row.Vehicle is { } vehicle)
        {
            vehicle.Position = row.Spot.Position;
            vehicle.Rotation = row.Spot.Rotation;
            if (vehicle.Find<RigidBody>() is { } body)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        ShowButtons(row, false);
        return true;
    }

    private void ReadCoins()
    {
        Coins = App.Store.GetInt(CoinsKey, Coins);
        CoinsText.Text = string.Create(CultureInfo.InvariantCulture, $"{Coins} coins");
    }

    private static void ShowButtons(Row row, bool on)
    {
        row.Buy.Active = on;
        row.Cancel.Active = on;
    }

    private IEnumerable<Row> Rows()
    {
        if (Boat is not null)
            yield return Boat;
        if (AirPlane is not null)
            yield return AirPlane;
        yield return Truck;
    }
}
