namespace Greywild.Kits.Shooter;

/// <summary>
/// A canopy over the player on foot, for a jump from the air: while it is open the fall is slow and steerable, no
/// landing hurts, and it folds away on the ground or in water.
/// </summary>
public sealed class Parachute : Component
{
    /// <summary>Metres per second of the drop under the open canopy.</summary>
    public float SinkSpeed { get; set; } = 4.5f;

    /// <summary>How quickly the canopy answers the move keys in the air, in metres per second squared.</summary>
    public float Steering { get; set; } = 6;

    /// <summary>The canopy's looks, shown while it is open.</summary>
    public Entity? Canopy { get; init; }

    /// <summary>The rush of air while it is open.</summary>
    public AudioSource? Wind { get; init; }

    public bool IsOpen { get; private set; }

    private FirstPersonController? controller;
    private Swimmer? swimmer;
    private FallDamage? kept;
    private float keptAcceleration;
    private float openedAt;

    /// <summary>Opens the canopy now, wherever the player is.</summary>
    public void Open()
    {
        controller ??= Entity.Get<FirstPersonController>();
        if (IsOpen)
            return;

        IsOpen = true;
        openedAt = Clock.Time;
        kept = controller.FallDamage;
        keptAcceleration = controller.AirAcceleration;
        controller.FallDamage = kept with { SafeHeight = float.PositiveInfinity };
        controller.MaxFallSpeed = SinkSpeed;
        controller.AirAcceleration = Steering;
        Canopy?.Active = true;
        Wind?.Play();
    }

    /// <summary>Folds the canopy away; the fall is as before.</summary>
    public void Close()
    {
        if (!IsOpen || controller is null)
            return;

        IsOpen = false;
        controller.FallDamage = kept ?? new FallDamage();
        controller.MaxFallSpeed = float.PositiveInfinity;
        controller.AirAcceleration = keptAcceleration;
        Canopy?.Active = false;
        Wind?.Stop();
    }

    protected override void OnCreate()
    {
        controller = Entity.Get<FirstPersonController>();
        swimmer = Entity.Find<Swimmer>();
        Canopy?.Active = false;
    }

    protected override void OnLateFrame()
    {
        // The first moments after opening count as in the air, even if the body still stands on something.
        if (IsOpen && Clock.Time - openedAt > 0.5f && (controller!.IsGrounded || swimmer?.IsSwimming == true))
            Close();
    }
}
