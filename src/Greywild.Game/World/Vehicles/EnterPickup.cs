using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// The truck's driver's seat: standing by the truck the player gets in with the interact key, starts the engine with
/// the ignition key and drives it (WASD, Space to brake), and gets out again with the interact key, always onto free
/// ground beside it, looking level. The tank burns while the engine runs, also when nobody is in; fuel cans dropped
/// into the filler fill it, and the save keeps the fuel, the pose and whether the player was driving.
/// </summary>
public sealed class EnterPickup : VehicleSeat
{
    public const string FuelKey = "CarFuel";

    /// <summary>1 when the game was saved with the player at the wheel; applied only when that game is continued.</summary>
    public const string InTruckKey = "SavePlayerInTruck";

    public required Entity Car { get; init; }

    public required CarDrive Drive { get; init; }

    public required CarEffects Effects { get; init; }

    public required Entity Player { get; init; }

    /// <summary>Where the driver's eyes sit; the player's feet are put a head's height below.</summary>
    public required Entity Seat { get; init; }

    /// <summary>The camera behind the truck; the other view is the driver's own eyes.</summary>
    public required Entity CarCamera { get; init; }

    public required DriveHud Hud { get; init; }

    /// <summary>The driver seen through the windows from outside, shown only while the player drives.</summary>
    public Entity? Driver { get; init; }

    public float CarFuel
    {
        get => tank.Level;
        set => tank.Level = value;
    }

    public bool inCar { get; private set; }

    /// <summary>Km/h, measured while the engine runs.</summary>
    public float speed { get; private set; }

    public const string DrownedText = "The engine is drowned. The recovery shop in the village brings the truck back.";

    /// <summary>Where the engine sits, in the truck's own axes: under water it drowns and will not start.</summary>
    public Vector3 EngineAt { get; init; } = new(0, 0.7f, 1.8f);

    /// <summary>The engine is under water.</summary>
    public bool Drowned { get; private set; }

    private PlayerVitalsExample? vitals;
    private bool reseat;

    protected override bool Aboard => inCar;

    protected override Entity Rider => Player;

    protected override Entity Body => Car;

    public void enter()
    {
        if (inCar || Clock.Frame == boardedFrame)
            return;

        inCar = true;
        boardedFrame = Clock.Frame;
        Hint("");
        Hub()?.invehicle = true;
        Boarding.SwitchPlayer(Player, false);
        Boarding.Seat(Player, Seat);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
        Hud.Enterbtn.Active = false;
        Hud.ShowIgnition(IgnitionOn);
        Hud.SpeedDial?.Measure(Car.Find<RigidBody>(), forwardOnly: true);
        ShowView();
        Driver?.Active = true;
        StartRoutine(Example(), nameof(Example));
    }

    public void exit()
    {
        if (!inCar || Clock.Frame == boardedFrame)
            return;

        inCar = false;
        boardedFrame = Clock.Frame;
        Hub()?.invehicle = false;
        StopRoutine(nameof(Example));
        var (feet, yaw) = GetOutPoint();
        Boarding.StandAt(Player, feet, yaw);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = true;
        Hud.Dashboard.Active = false;
        Hud.FuelFillMsg.Active = false;
        CarCamera.Active = false;
        Driver?.Active = false;
        Drive.Release();

        // A running engine idles on; whoever gets in next drives off at once. Nobody is warmed by it out here.
        vitals?.NotAtFire();
        StartRoutine(playerinputon(), nameof(playerinputon));
    }

    public void StartEngine()
    {
        if (!inCar || IgnitionOn)
            return;

        StarterMotorAudio?.Play();
        if (!tank.CanStart || Drowned)
        {
            if (Drowned)
                Hint(DrownedText);
            return;
        }

        IgnitionOn = true;
        Effects.Enabled = true;
        Hud.ShowIgnition(true);
    }

    public void StopEngine()
    {
        StarterMotorAudio?.Stop();
        IgnitionOn = false;
        Effects.Enabled = false;
        Drive.Release();
        Hud.ShowIgnition(false);
        if (inCar)
            vitals?.NotAtFire();
    }

    public void SaveFuelInCar() => Store.SetFloat(FuelKey, tank.Level);

    public void LoadFuelInCar()
    {
        tank.Level = Math.Clamp(Store.GetFloat(FuelKey), 0, FuelTank.Full);
        CheckFuelLevel();
    }

    public void CheckFuelLevel() => Hud.ShowFuel(tank.Level);

    /// <summary>The save button's row: the fuel, and whether the player is at the wheel.</summary>
    public void Save()
    {
        SaveFuelInCar();
        Store.SetInt(InTruckKey, inCar ? 1 : 0);
    }

    protected override void StoreFuel() => SaveFuelInCar();

    protected override void ShowFuelAfterFilling() => CheckFuelLevel();

    protected override void OnStart()
    {
        rig = Player.Find<TouchRig>();
        vitals = Player.Find<PlayerVitalsExample>();
        CarCamera.Active = false;
        Effects.Enabled = false;
        LampsOff();
        Driver?.Active = false;
        LoadFuelInCar();
        reseat = ContinuedGame.IsContinued(Store) && Store.GetInt(InTruckKey) == 1;
        GameSave.Of(Scene)?.Rows.Add(new SaveRow("truck", Save));
    }

    protected override void OnFrame()
    {
        // Back at the wheel in a continued game, once the player's own place has been read back.
        if (reseat)
        {
            reseat = false;
            enter();
        }

        ShowEnterButton();
        if (inCar)
            Controls();
        else
            Drive.Release();

        Flood();
        if (IgnitionOn)
        {
            speed = Drive.Kmh;
            if (inCar)
                vitals?.AtFire();
            tank.Burn(speed, Clock.Delta);
            if (tank.IsEmpty)
                StopEngine();
        }

        if (inCar)
        {
            Hud.ShowSpeed(Drive.Kmh);
            CheckFuelLevel();
            if (tank.IsEmpty)
                Hud.FuelFillMsg.Active = true;
            else if (tank.CanStart)
                Hud.FuelFillMsg.Active = false;
        }
    }

    // Water slows the truck hard; over the engine it stops it.
    private void Flood()
    {
        var water = Player.Find<Swimmer>()?.Water;
        var engine = Car.ToWorld(EngineAt);
        var drowned = water?.SurfaceAt(engine.Xz()) is { } surface && engine.Y < surface;
        var wading = water?.SurfaceAt(Car.Position.Xz()) is { } level && Car.Position.Y < level;
        if (Car.Find<RigidBody>() is { } body)
            body.Drag = wading ? 1.2f : 0;
        if (drowned == Drowned)
            return;

        Drowned = drowned;
        if (!Drowned)
            return;

        if (IgnitionOn)
            StopEngine();
        if (inCar)
            Hint(DrownedText);
    }

    private void ShowEnterButton()
    {
        PlayerNear = !inCar && IsNear(Player.Position);
        if (PlayerNear != Hud.Enterbtn.Active)
        {
            Hud.Enterbtn.Active = PlayerNear;
            if (PlayerNear)
                CheckFuelLevel();
        }
    }

    private void Controls()
    {
        if (rig is null)
            return;

        if (rig.WasPressed(RigButtons.Ignition))
        {
            rig.Consume(RigButtons.Ignition);
            if (IgnitionOn)
                StopEngine();
            else
                StartEngine();
        }

        LampAndViewKeys();

        if (!IgnitionOn)
        {
            Drive.Release();
            return;
        }

        Drive.Throttle = rig.Axis(RigAxes.Vertical);
        Drive.Steer = rig.Axis(RigAxes.Horizontal);
        Drive.Brake = rig.IsHeld(RigButtons.Jump);
    }

    // The driver's door first, then the other side, the back and the front; the first free patch of ground.
    private (Vector3 Feet, float Yaw) GetOutPoint()
    {
        var gap = 0.9f;
        return Boarding.GetOutPoint(Car, Player, HalfSize.Y + 0.3f,
        [
            new(-HalfSize.X - gap, 0, HalfSize.Z * 0.3f), new(HalfSize.X + gap, 0, HalfSize.Z * 0.3f),
            new(0, 0, -HalfSize.Z - gap), new(0, 0, HalfSize.Z + gap),
            new(-HalfSize.X - gap * 2.5f, 0, 0), new(HalfSize.X + gap * 2.5f, 0, 0),
        ]);
    }

    protected override void ShowView()
    {
        CarCamera.Active = inCar && ChaseView;
        if (CarCamera.Find<ChaseCamera>() is { } chase)
            chase.Snap();
        Driver?.Active = inCar && ChaseView;
    }

    private IEnumerable<Wait> Example()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!inCar)
            yield break;

        Hud.Dashboard.Active = true;
        Hud.ShowIgnition(IgnitionOn);
        CheckFuelLevel();
    }
}
