namespace Greywild.Game.World.Vehicles;

/// <summary>The speed boat at the docks: the shop's "OwnsBoat" lets the player in; getting out stops its outboard.</summary>
public sealed class EnterSpeedBoat : BoatSeat
{
    public const string OwnsBoatKey = "OwnsBoat";
    public const string BoatFuelKey = "BoatFuel";
    public const string InBoatKey = "SavePlayerInBoat";

    protected override bool HasEngine => true;

    protected override string FuelKey => BoatFuelKey;

    protected override string AboardKey => InBoatKey;

    protected override bool Owned => Store.GetInt(OwnsBoatKey) == 1;
}

/// <summary>
/// The yacht at the docks, anyone's to take: its diesel warms the cabin, idles on when the player steps off, and a
/// stopped yacht that has lost its way lies still where it is.
/// </summary>
public sealed class EnterYacht : BoatSeat
{
    public const string YachtFuelKey = "Fuel";
    public const string InYachtKey = "SavePlayerInYacht";

    protected override bool HasEngine => true;

    protected override string FuelKey => YachtFuelKey;

    protected override string AboardKey => InYachtKey;

    protected override bool LoadsFuelAlways => true;

    protected override bool StopsOnLeaving => false;

    protected override bool WarmsAboard => true;

    protected override void Moor(RigidBody body) => body.IsKinematic = true;
}

/// <summary>A raft or a small boat, paddled: no engine and no tank; it moves while the player sits in it.</summary>
public sealed class EnterRaft : BoatSeat
{
    /// <summary>The shared screen and camera of every built raft, found by these names when it starts.</summary>
    public const string ScreenName = "RaftHud";
    public const string CameraName = "RaftCamera";

    /// <summary>A boat that is carried is boarded only once it lies in the water.</summary>
    public Kits.Vehicles.Buoyancy? NeedsWater { get; init; }

    /// <summary>A raft has no bow: it is taken the way the player faces.</summary>
    public bool BothWays { get; init; }

    protected override bool HasEngine => false;

    protected override bool EndsAlike => BothWays;

    protected override bool Boardable => NeedsWater is null || NeedsWater is { Enabled: true, Afloat: true };

    protected override void OnStart()
    {
        Hud ??= Scene.FindNamed(ScreenName)?.Find<DriveHud>();
        BoatCamera ??= Scene.FindNamed(CameraName);
        if (stufftodisable.Count == 0 && Scene.All<EnterRaft>().FirstOrDefault(other => other.Hud == Hud
                && other.stufftodisable.Count > 0) is { } placed)
            stufftodisable = placed.stufftodisable;
        base.OnStart();
    }
}
