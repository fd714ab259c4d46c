using System.Globalization;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// What the screen shows of a vehicle: the button to get in while the player stands by it, and, once in, the gauges
/// (speed and fuel), the ignition's start or stop button, the way out, and the notice of an empty tank.
/// </summary>
public sealed class DriveHud : Component
{
    /// <summary>Shows while the player stands by a vehicle that they can board.</summary>
    public required Entity Enterbtn { get; init; }

    /// <summary>The notice shown instead, by a vehicle that the player does not own.</summary>
    public Entity? NotOwned { get; init; }

    /// <summary>The gauges and buttons of driving, shown only while the player is in.</summary>
    public required Entity Dashboard { get; init; }

    public required Entity ExitBtn { get; init; }

    public required Entity IgnitionStartBtn { get; init; }

    public required Entity IgnitionStopBtn { get; init; }

    public required Entity FuelFillMsg { get; init; }

    /// <summary>The fuel bar's fill, and its figure.</summary>
    public required Image fuelBar { get; init; }

    public required Label fuelTxt { get; init; }

    public required Label SpeedText { get; init; }

    /// <summary>The speed dial's arc, filled by the speed of the vehicle that the player is in.</summary>
    public UIFillBasedOnVelocity? SpeedDial { get; init; }

    /// <summary>The buttons of the lamps and of the view, and the fuel's gauge, which a vehicle without them hides.</summary>
    public Entity? LightsBtn { get; init; }

    public Entity? ViewBtn { get; init; }

    public Entity? FuelGauge { get; init; }

    /// <summary>The vehicle's name, on the enter button's text.</summary>
    public Label? EnterText { get; init; }

    private float shownKmh = -1;
    private int shownFuel = -1;

    public void ShowFuel(float level, float max = FuelTank.Full)
    {
        fuelBar.Fill = Scalar.Saturate(level / max);
        var whole = (int)MathF.Ceiling(level);
        if (whole == shownFuel)
            return;

        shownFuel = whole;
        fuelTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{whole}");
    }

    public void ShowSpeed(float kmh)
    {
        var whole = MathF.Round(kmh);
        if (whole == shownKmh)
            return;

        shownKmh = whole;
        SpeedText.Text = string.Create(CultureInfo.InvariantCulture, $"{whole:0}");
    }

    /// <summary>Binds the buttons to one vehicle's seat: in and out, the engine, and its lamps and view.</summary>
    public void Bind(VehicleSeat seat, Action enter, Action exit, Action start, Action stop)
    {
        Enterbtn.Get<Button>().OnClick = enter;
        ExitBtn.Get<Button>().OnClick = exit;
        IgnitionStartBtn.Get<Button>().OnClick = start;
        IgnitionStopBtn.Get<Button>().OnClick = stop;
        LightsBtn?.Get<Button>().OnClick = seat.ToggleLights;
        ViewBtn?.Get<Button>().OnClick = seat.SwitchView;
    }

    /// <summary>The running engine's stop button, or the start button of one that stands.</summary>
    public void ShowIgnition(bool running)
    {
        IgnitionStartBtn.Active = !running;
        IgnitionStopBtn.Active = running;
    }

    protected override void OnStart()
    {
        Enterbtn.Active = false;
        NotOwned?.Active = false;
        Dashboard.Active = false;
    }
}
