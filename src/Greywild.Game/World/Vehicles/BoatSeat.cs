using Greywild.Game.Core;
using Greywild.Game.Core.Saving;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Vehicles;

/// <summary>
/// The helm of a boat: standing by it (on a pier, on the shore, or swimming) the player gets in with the interact
/// key and steers with W S and A D; getting out puts them on the pier or the shore beside the hull when there is one,
/// and otherwise in the water beside it, never inside it, looking level. A boat with an engine has a tank, which the
/// engine burns by speed and a can dropped into the filler fills, and an ignition; one without is paddled as soon
/// as the player sits. The screen and its keys reach only the boat that the player is in.
/// </summary>
public abstract class BoatSeat : VehicleSeat
{
    public required Entity Boat { get; init; }

    public required BoatController Controller { get; init; }

    /// <summary>The player, the screen and the camera behind; a built boat finds them when it starts.</summary>
    public Entity? Player { get; set; }

    public DriveHud? Hud { get; set; }

    public Entity? BoatCamera { get; set; }

    /// <summary>Where the helmsman's eyes sit.</summary>
    public required Entity Seat { get; init; }

    /// <summary>The helmsman seen from outside, shown only while the player steers from behind.</summary>
    public Entity? Helmsman { get; init; }

    public bool inboat { get; private set; }

    /// <summary>Km/h through the water.</summary>
    public float speed => Controller.Kmh;

    public float Fuel
    {
        get => tank.Level;
        set => tank.Level = value;
    }

    /// <summary>It has an engine, a tank and an ignition; otherwise it is paddled.</summary>
    protected abstract bool HasEngine { get; }

    /// <summary>The stored keys of its fuel and of the player's being aboard, or null for a boat that keeps neither.</summary>
    protected virtual string? FuelKey => null;

    protected virtual string? AboardKey => null;

    /// <summary>The fuel is read back at every start, not only when a game is continued.</summary>
    protected virtual bool LoadsFuelAlways => false;

    /// <summary>Getting out stops the engine.</summary>
    protected virtual bool StopsOnLeaving => true;

    /// <summary>A running engine warms the player aboard, as a fire does.</summary>
    protected virtual bool WarmsAboard => false;

    /// <summary>Whether the player may get in now; a boat not owned shows the notice instead.</summary>
    protected virtual bool Owned => true;

    /// <summary>Its two ends are alike, as a raft's are, so either may be its bow.</summary>
    protected virtual bool EndsAlike => false;

    /// <summary>Whether the hull lies where it can be boarded: a carried boat only once it floats.</summary>
    protected virtual bool Boardable => true;

    private PlayerVitalsExample? vitals;
    private bool reseat;
    private bool claimed;

    public void enter()
    {
        if (inboat || Player is null || Hud is null || Clock.Frame == boardedFrame || !Owned)
            return;

        inboat = true;
        boardedFrame = Clock.Frame;
        Hub()?.invehicle = true;
        Hub()?.MsgText.Text = "";

        // A hull that is the same at both ends is taken the way the player faces.
        if (EndsAlike && Vector3.Dot(Player.Forward.Flat(), Boat.Forward.Flat()) < 0)
            Boat.Rotation = Boat.Rotation * Rotations.Yaw(180);
        Boarding.SwitchPlayer(Player, false);
        Boarding.Seat(Player, Seat);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = false;
        Hud.Enterbtn.Active = false;
        Hud.NotOwned?.Active = false;
        ShowControls();
        Hud.SpeedDial?.Measure(Boat.Find<RigidBody>(), forwardOnly: false);
        ShowView();
        if (!HasEngine)
            Controller.canControl = true;
        StartRoutine(Example(), nameof(Example));
    }

    public void exit()
    {
        if (!inboat || Player is null || Hud is null || Clock.Frame == boardedFrame)
            return;

        inboat = false;
        boardedFrame = Clock.Frame;
        Hub()?.invehicle = false;
        StopRoutine(nameof(Example));
        if (StopsOnLeaving && IgnitionOn)
            StopEngine();
        if (!HasEngine)
            Controller.canControl = false;
        (Controller.Throttle, Controller.Rudder) = (0, 0);
        var (feet, yaw) = GetOutPoint();
        Boarding.StandAt(Player, feet, yaw);
        foreach (var canvas in stufftodisable)
            canvas.Enabled = true;
        Hud.Dashboard.Active = false;
        Hud.FuelFillMsg.Active = false;
        BoatCamera?.Active = false;
        Helmsman?.Active = false;

        // Whatever still runs out here warms nobody.
        vitals?.NotAtFire();
        StartRoutine(playerinputon(), nameof(playerinputon));
    }

    public void StartEngine()
    {
        if (!inboat || !HasEngine || IgnitionOn)
            return;

        StarterMotorAudio?.Play();
        if (!tank.CanStart)
            return;

        IgnitionOn = true;
        Controller.canControl = true;
        if (Boat.Find<RigidBody>() is { } body)
            body.IsKinematic = false;
        if (Controller.Engine is { } engine)
        {
            engine.Enabled = true;
            engine.Play();
        }

        Hud?.ShowIgnition(true);
    }

    public void StopEngine()
    {
        StarterMotorAudio?.Stop();
        IgnitionOn = false;
        Controller.canControl = false;
        Controller.Engine?.Stop();
        Hud?.ShowIgnition(false);
        if (inboat)
            vitals?.NotAtFire();
    }

    public void SaveFuel()
    {
        if (FuelKey is { } key)
            Store.SetFloat(key, tank.Level);
    }

    protected override bool Aboard => inboat;

    protected override Entity? Rider => Player;

    protected override Entity Body => Boat;

    /// <summary>A swimmer beside the hull, or one on a pier over it, is by it too.</summary>
    protected override float ReachUp => 2.2f;

    protected override void StoreFuel() => SaveFuel();

    protected override void ShowFuelAfterFilling()
    {
        if (inboat || PlayerNear)
            Hud?.ShowFuel(tank.Level);
    }

    /// <summary>The save button's row: the fuel, and whether the player is aboard.</summary>
    public void Save()
    {
        SaveFuel();
        if (AboardKey is { } key)
            Store.SetInt(key, inboat ? 1 : 0);
    }

    protected override void OnStart()
    {
        Player ??= Scene.FindTagged(PlayerTags.Body);
        rig = Player?.Find<TouchRig>();
        vitals = Player?.Find<PlayerVitalsExample>();
        BoatCamera?.Active = false;
        Helmsman?.Active = false;
        LampsOff();
        Controller.canControl = false;
        Controller.Engine?.Stop();
        var continued = ContinuedGame.IsContinued(Store);
        if (FuelKey is { } fuel && (LoadsFuelAlways || continued))
            tank.Level = Math.Clamp(Store.GetFloat(fuel), 0, FuelTank.Full);
        reseat = continued && AboardKey is { } aboard && Store.GetInt(aboard) == 1;
        if (FuelKey is not null || AboardKey is not null)
            GameSave.Of(Scene)?.Rows.Add(new SaveRow(Boat.Name, Save));
    }

    protected override void OnFrame()
    {
        // Back at the helm in a continued game, once the player's own place has been read back.
        if (reseat)
        {
            reseat = false;
            Claim();
            enter();
        }

        ShowEnterButton();
        if (inboat && rig is not null)
        {
            Controller.Throttle = rig.Axis(RigAxes.Vertical);
            Controller.Rudder = rig.Axis(RigAxes.Horizontal);
        }

        if (IgnitionOn)
        {
            if (inboat && WarmsAboard)
                vitals?.AtFire();
            tank.Burn(speed, Clock.Delta);
            if (tank.IsEmpty)
                StopEngine();
        }

        // A stopped boat that has lost its way lies still at its mooring rather than drifting off.
        if (HasEngine && !IgnitionOn && Boat.Find<RigidBody>() is { IsKinematic: false } body
            && body.Velocity.LengthSquared() < 0.09f && MathF.Abs(Controller.Way) < 0.3f && !inboat)
            Moor(body);

        if (inboat && Hud is not null)
        {
            Hud.ShowSpeed(speed);
            if (HasEngine)
            {
                Hud.ShowFuel(tank.Level);
                if (tank.IsEmpty)
                    Hud.FuelFillMsg.Active = true;
                else if (tank.CanStart)
                    Hud.FuelFillMsg.Active = false;
            }
        }
    }

    /// <summary>Lies still; a boat without an engine, or one that floats free, drifts as the water takes it.</summary>
    protected virtual void Moor(RigidBody body)
    {
    }

    private void ShowEnterButton()
    {
        if (Player is null || Hud is null)
            return;

        // Only a player on foot or swimming: from one boat's helm another's button never shows.
        var near = !inboat && Player.Parent is null && Boardable && IsNear(Player.Position);
        if (near == PlayerNear && !near)
            return;

        var came = near && !PlayerNear;
        PlayerNear = near;
        if (came)
            Claim();
        else if (!claimed)
            return;

        // Ownership may change while the player stands here, as when the shop is used from the pier.
        var owned = Owned;
        Hud.Enterbtn.Active = near && owned;
        Hud.NotOwned?.Active = near && !owned;
        if (came && HasEngine)
            Hud.ShowFuel(tank.Level);
    }

    // A screen may serve several boats (every built raft shares one); its buttons answer the boat last come near.
    private void Claim()
    {
        if (Hud is null)
            return;

        foreach (var seat in Scene.All<BoatSeat>())
            seat.claimed = seat == this || (seat.claimed && seat.Hud != Hud);
        Hud.Bind(this, enter, exit, StartEngine, StopEngine);
        if (BoatCamera?.Find<ChaseCamera>() is { } chase)
            chase.Target = Boat;
    }

    private void ShowControls()
    {
        if (Hud is null)
            return;

        Hud.LightsBtn?.Active = Lights.Count > 0;
        if (HasEngine)
            Hud.ShowIgnition(IgnitionOn);
        else
            (Hud.IgnitionStartBtn.Active, Hud.IgnitionStopBtn.Active) = (false, false);
        Hud.FuelGauge?.Active = HasEngine;
    }

    // Onto a pier or the shore beside the hull if there is one; otherwise into the water beside it.
    private (Vector3 Feet, float Yaw) GetOutPoint()
    {
        var yaw = Rotations.YawOf(Boat.Forward.Flat());
        var flat = Rotations.Yaw(yaw);
        var level = Boat.Find<Buoyancy>()?.Level ?? Boat.Position.Y;
        var gap = 0.8f;
        Vector3[] spots =
        [
            new(-HalfSize.X - gap, 0, 0), new(HalfSize.X + gap, 0, 0),
            new(-HalfSize.X - gap, 0, HalfSize.Z * 0.5f), new(HalfSize.X + gap, 0, HalfSize.Z * 0.5f),
            new(-HalfSize.X - gap, 0, -HalfSize.Z * 0.5f), new(HalfSize.X + gap, 0, -HalfSize.Z * 0.5f),
            new(-HalfSize.X - gap * 2.5f, 0, 0), new(HalfSize.X + gap * 2.5f, 0, 0),
            new(0, 0, HalfSize.Z + gap), new(0, 0, -HalfSize.Z - gap),
        ];

        // Dry footing first: a pier or ground no lower than the water.
        foreach (var spot in spots)
        {
            var beside = Boat.Position.Flat() + flat.Rotate(spot);
            if (Boarding.GroundAt(App, beside, level, below: 8) is { } feet && feet.Y > level - 0.3f
                && Boarding.IsFree(Player!, feet))
                return (feet, yaw);
        }

        // In the water, floating beside the hull, the head out.
        var swimmer = Player!.Find<Swimmer>();
        var sink = swimmer?.FloatDepth ?? 1.45f;
        foreach (var spot in spots)
        {
            var beside = Boat.Position.Flat() + flat.Rotate(spot);
            var feet = beside with { Y = level - sink };
            if (Boarding.GroundAt(App, beside, level, below: 8) is { } bed && bed.Y > feet.Y)
                feet = bed;
            if (Boarding.IsFree(Player!, feet))
                return (feet, yaw);
        }

        // Hemmed in on every side: up on the deck's top, which is always clear.
        return (Boat.Position + Boat.Up * (HalfSize.Y + 0.3f), yaw);
    }

    protected override void ShowView()
    {
        BoatCamera?.Active = inboat && ChaseView;
        if (BoatCamera?.Find<ChaseCamera>() is { } chase)
            chase.Snap();
        Helmsman?.Active = inboat && ChaseView;
    }

    private IEnumerable<Wait> Example()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!inboat || Hud is null)
            yield break;

        Hud.Dashboard.Active = true;
        ShowControls();
        Hud.ShowFuel(tank.Level);
    }
}
