namespace Greywild.Game.World.Vehicles.Aircraft;

/// <summary>
/// Turns a crashed airplane into its wreck: in the frame after the crash it leaves the wreck and a blast where it
/// was, marks the plane as lost (until the recovery shop brings it back), and puts the plane away. When the plane
/// is brought back, the wreck is cleared.
/// </summary>
public sealed class crashit : Component
{
    /// <summary>1 once the plane has crashed; the recovery shop stores 0 again.</summary>
    public const string CrashedKey = RecoveryShop.PlaneCrashedKey;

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
        Wreck = Scene.Spawn(crashplane, AirPlane.Position, AirPlane.Rotation);
        Scene.Spawn(Explosion, AirPlane.Position, AirPlane.Rotation);
        planecrash = false;
        EnterPlaneBtn?.Active = false;
        AirPlane.Active = false;
    }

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
}
