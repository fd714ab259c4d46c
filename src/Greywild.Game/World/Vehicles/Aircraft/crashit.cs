using Greywild.Game.Core.Saving;

namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// Turns a crashed airplane into its wreck: in the frame after the crash it leaves the wreck and a blast where it
/// was, marks the plane as lost (until the recovery shop brings it back), and puts the plane away. The wreck's place
/// is kept, first where the plane came down and then, by the save, where it came to rest, so that the island loaded
/// again shows it there. When the plane is brought back, the wreck is cleared.
/// </summary>
public sealed class crashit : Component
{
    /// <summary>1 once the plane has crashed; the recovery shop stores 0 again.</summary>
    public const string CrashedKey = RecoveryShop.PlaneCrashedKey;

    /// <summary>The keys' stem of the wreck's place: "WreckX" ... and "rWreckX" ...</summary>
    public const string WreckStem = "Wreck";

    /// <summary>A crash is waiting to be shown.</summary>
    public bool planecrash { get; set; }

    public required Entity AirPlane { get; init; }

    public required Template crashplane { get; init; }

    public required Template Explosion { get; init; }

    public Entity? EnterPlaneBtn { get; init; }

    public int isplaneactive { get; private set; }

    /// <summary>The wreck left by the last crash, while it lies there.</summary>
    public Entity? Wreck { get; private set; }

    public void spawn()
    {
        isplaneactive = 1;
        Store.SetInt(CrashedKey, 1);
        KeepPlace(AirPlane.Position, AirPlane.Euler);
        Wreck = Scene.Spawn(crashplane, AirPlane.Position, AirPlane.Rotation);
        Scene.Spawn(Explosion, AirPlane.Position, AirPlane.Rotation);
        planecrash = false;
        EnterPlaneBtn?.Active = false;
        AirPlane.Active = false;
    }

    /// <summary>A plane that crashed in an earlier run: its wreck lies where it was kept, quiet, and the plane is away.</summary>
    public void LayWreck()
    {
        isplaneactive = 1;
        var (at, turn) = VehiclePoseSave.ReadPose(Store, WreckStem) ?? (AirPlane.Position, AirPlane.Rotation);
        Wreck?.Destroy();
        Wreck = Scene.Spawn(crashplane, at, turn);
        EnterPlaneBtn?.Active = false;
        AirPlane.Active = false;
    }

    protected override void OnStart() =>
        GameSave.Of(Scene)?.Rows.Add(new SaveRow("wreck's place", () =>
        {
            if (Wreck is { IsActiveInScene: true } wreck)
                KeepPlace(wreck.Position, wreck.Euler);
        }));

    protected override void OnEnabled()
    {
        if (Wreck is not null)
            Wreck.Destroy();
        Wreck = null;
        foreach (var collider in Entity.AllBelow<Collider>())
            collider.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (planecrash)
            spawn();
    }

    private void KeepPlace(Vector3 position, Vector3 angles) => VehiclePoseSave.KeepPose(Store, WreckStem, position, angles);
}
