using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Kits.TouchRig;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// The airplane's pilot seat. A player who owns the plane gets in by it with the interact key, starts the engine with
/// the ignition key, and flies: W and S set the throttle, A and D bank (and steer on the ground), Space pulls up and
/// Ctrl pushes down; let go, and it levels out. Getting out is for the ground, at a standstill, always onto free
/// ground beside it, looking level. Fuel burns by the speed as the truck's does, and cans dropped into the filler
/// fill it; the save keeps the fuel, the pose and whether the player was flying.
/// </summary>
public sealed class EnterAirPlane : VehicleSeat
{
    public const string FuelKey = "PlaneFuel";

    /// <summary>1 when the game was saved with the player in the seat; applied only when that game is continued.</summary>
    public const string InPlaneKey = "SavePlayerInPlane";

    public const string LandFirstText = "Land and come to a stop before you get out.";

    /// <summary>Km/h below which the plane counts as standing, for getting out.</summary>
    public const float StandingKmh = 12;

    /// <summary>Where the player may stand on getting out, in the plane's own axes, the first free one taken.</summary>
    public required IReadOnlyList<Vector3> exitpos { get; init; }

    public required Entity AirPlane { get; init; }

    public required FlightModel Flight { get; init; }

    public required FlightEffects Effects { get; init; }

    public required Entity AdvancedPlayerMobile { get; init; }

    /// <summary>Where the pilot's eyes sit.</summary>
    public required Entity sitpos { get; init; }

    /// <summary>The camera behind the plane, and the one at the pilot's eyes.</summary>
    public required Entity PlaneCamera { get; init; }

    public required Entity CockpitCamera { get; init; }

    public required DriveHud Hud { get; init; }

    public required FlightGauges Gauges { get; init; }

    /// <summary>The warning of a tank running low.</summary>
    public AirPlaneFuel? FuelDisplay { get; init; }

    /// <summary>The cockpit's fuel gauge.</summary>
    public FuelNeedle? myFuelConvertor { get; init; }

    /// <summary>The pilot seen from outside, shown only while the player flies.</summary>
    public Entity? Pilot { get; init; }

    public float PlaneFuel
    {
        get => tank.Level;
        set => tank.Level = value;
    }

    public bool inPlane { get; private set; }

    /// <summary>Km/h, measured every frame whoever is aboard.</summary>
    public float speed { get; private set; }

    /// <summary>The stored ownership as last read: 1 owned, 0 not; any other value shows neither button nor notice.</summary>
    public int OwnsAirplane { get; private set; }

    private bool reseat;

    protected override bool Aboard => inPlane;

    protected override Entity Rider => AdvancedPlayerMobile;

    protected override Entity Body => AirPlane;

    public void EnterAirplane()
    {
        if (inPlane || Clock.Frame == boardedFrame || !AirPlane.IsActiveInScene)
            return;

        inPlane = true;
        boardedFrame = Clock.Frame;
        Hint("");
        Boarding.SwitchPlayer(AdvancedPlayerMobile, false);
        Boarding.Seat(AdvancedPlayerMobile, sitpos);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
        Hud.Enterbtn.Active = false;
        Hud.NotOwned?.Active = false;
        Hud.ShowIgnition(IgnitionOn);
        Hud.SpeedDial?.Measure(AirPlane.Find<RigidBody>(), forwardOnly: false);
        ShowView();
        StartRoutine(Instruments(), nameof(Instruments));
    }

    /// <summary>Gets out, on the ground and standing still; in the air or rolling, a word says to land first.</summary>
    public void ExitPlane()
    {
        if (!inPlane || Clock.Frame == boardedFrame)
            return;

        if (Flight.Grounded == 0 || speed > StandingKmh)
        {
            Gauges.Notice(LandFirstText);
            return;
        }

        Leave();
    }

    /// <summary>Throws the pilot out onto the ground beside the plane, whatever it is doing, as in a crash.</summary>
    public void Eject()
    {
        if (inPlane)
            Leave();
    }

    public void StartEngine()
    {
        if (!inPlane || IgnitionOn || !tank.CanStart)
            return;

        StarterMotorAudio?.Play();
        IgnitionOn = true;
        Flight.isinplane = true;
        Effects.StartSounds();
        Hud.ShowIgnition(true);
    }

    public void StopEngine()
    {
        IgnitionOn = false;
        Flight.isinplane = false;
        Effects.resetaudio();
        Hud.ShowIgnition(false);
    }

    public void SaveFuelIn() => Store.SetFloat(FuelKey, tank.Level);

    public void LoadFuelIn() => tank.Level = Math.Clamp(Store.GetFloat(FuelKey), 0, FuelTank.Full);

    public void CheckFuelLevel() => Hud.ShowFuel(tank.Level);

    /// <summary>The save button's row: the fuel, and whether the player is in the seat.</summary>
    public void Save()
    {
        SaveFuelIn();
        Store.SetInt(InPlaneKey, inPlane ? 1 : 0);
    }

    protected override void StoreFuel() => SaveFuelIn();

    protected override void ShowFuelAfterFilling() => CheckFuelLevel();

    protected override void OnStart()
    {
        rig = AdvancedPlayerMobile.Find<TouchRig>();
        PlaneCamera.Active = false;
        CockpitCamera.Active = false;
        LampsOff();
        Pilot?.Active = false;
        Effects.resetaudio();
        var continued = ContinuedGame.IsContinued(Store);
        if (continued)
            LoadFuelIn();
        reseat = continued && Store.GetInt(InPlaneKey) == 1;
        GameSave.Of(Scene)?.Rows.Add(new SaveRow("airplane", Save));
    }

    protected override void OnFrame()
    {
        // Back in the seat in a continued game, once the player's own place has been read back.
        if (reseat)
        {
            reseat = false;
            EnterAirplane();
        }

        speed = Flight.Kmh;
        ShowEnterButton();
        if (inPlane)
            Controls();
        else
            Flight.Release();

        if (IgnitionOn)
        {
            tank.Burn(speed, Clock.Delta);
            if (tank.IsEmpty)
                StopEngine();
        }

        if (!inPlane)
            return;

        myFuelConvertor?.ShowNeedle(tank.Level, 0, FuelTank.Full);
        Hud.ShowSpeed(speed);
        CheckFuelLevel();
        Gauges.Show(AirPlane.Position.Y, Flight.Throttle, IgnitionOn && Flight.Stalled);
        FuelDisplay?.Show(tank.Level);
        if (tank.IsEmpty)
            Hud.FuelFillMsg.Active = true;
        else if (tank.CanStart)
            Hud.FuelFillMsg.Active = false;
    }

    private void Leave()
    {
        inPlane = false;
        boardedFrame = Clock.Frame;
        StopRoutine(nameof(Instruments));
        var spots = exitpos.ToArray();
        var (feet, yaw) = Boarding.GetOutPoint(AirPlane, AdvancedPlayerMobile, HalfSize.Y + 0.4f, spots);
        Boarding.StandAt(AdvancedPlayerMobile, feet, yaw);
        StopEngine();
        foreach (var canvas in stufftodisable)
            canvas.Enabled = true;
        Hud.Dashboard.Active = false;
        Hud.FuelFillMsg.Active = false;
        FuelDisplay?.Hide();
        PlaneCamera.Active = false;
        CockpitCamera.Active = false;
        Pilot?.Active = false;
        Flight.Release();
        StartRoutine(playerinputon(), nameof(playerinputon));
    }

    private void ShowEnterButton()
    {
        var near = !inPlane && AirPlane.IsActiveInScene && IsNear(AdvancedPlayerMobile.Position);
        if (near && !PlayerNear)
        {
            OwnsAirplane = Store.GetInt(RecoveryShop.OwnsAirplaneKey);
            CheckFuelLevel();
        }

        PlayerNear = near;
        Hud.Enterbtn.Active = near && OwnsAirplane == 1;
        Hud.NotOwned?.Active = near && OwnsAirplane == 0;
    }

    private void Controls()
    {
        if (Boarding.Pressed(rig, RigButtons.Ignition))
        {
            if (IgnitionOn)
                StopEngine();
            else
                StartEngine();
        }

        LampAndViewKeys();
        if (rig is null || !IgnitionOn)
        {
            Flight.Release();
            return;
        }

        var lever = rig.Axis(RigAxes.Vertical);
        Flight.ThrottleInput = lever;
        Flight.Roll = rig.Axis(RigAxes.Horizontal);
        Flight.Pitch = (rig.IsHeld(RigButtons.Jump) ? 1 : 0) - (rig.IsHeld(RigButtons.Crouch) ? 1 : 0);

        // With the throttle closed, the key for less holds the brakes.
        Flight.Brake = lever < -0.5f && Flight.Throttle <= 0;
    }

    protected override void ShowView()
    {
        PlaneCamera.Active = inPlane && ChaseView;
        CockpitCamera.Active = inPlane && !ChaseView;
        if (PlaneCamera.Find<ChaseCamera>() is { } chase)
            chase.Snap();
        Pilot?.Active = inPlane && ChaseView;
    }

    private IEnumerable<Wait> Instruments()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!inPlane)
            yield break;

        Hud.Dashboard.Active = true;
        Hud.ShowIgnition(IgnitionOn);
        CheckFuelLevel();
    }
}
