namespace Greywild.Game.Gathering.Treasure;

/// <summary>
/// The rope hook in the hands: the cast key, or the hook's button, throws it. The arm winds back for half a second,
/// then the hook flies out along the look and comes back over a second, and whatever drifting loot or floating
/// treasure it touches on the way is pulled in. Enabled only while the rope hook is in the hand.
/// </summary>
public sealed class RopeHookController : Component
{
    /// <summary>Seconds of the wind-up, and of the hook's flight out and back.</summary>
    public const float WindUpSeconds = 0.5f;

    public const float FlightSeconds = 1;

    /// <summary>Metres that the hook flies out along the look.</summary>
    public float Reach { get; set; } = 16;

    /// <summary>The arm holding the coiled hook, in view while the hook is in hand and not flying.</summary>
    public Entity? RopeHookArm { get; set; }

    /// <summary>The on-screen hook button.</summary>
    public Entity? RopeHookbtn { get; set; }

    /// <summary>The flying hook, which holds the grab volume and is the point that hooked things hang from.</summary>
    public Entity? GrabHook { get; set; }

    /// <summary>The rope from the hand to the flying hook.</summary>
    public LineRenderer? Rope { get; set; }

    public AudioSource? ThrowSound { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>The hook is in the air, its grab volume live.</summary>
    public bool IsFlying { get; private set; }

    private Vector3 throwFrom;
    private Vector3 throwWay;
    private float flown;

    public void OpenRopeHook()
    {
        IsOpen = true;
        Enabled = true;
        RopeHookArm?.Active = true;
        RopeHookbtn?.Active = true;
    }

    public void CloseRopeHook()
    {
        IsOpen = false;
        StopRoutines();
        Land();
        RopeHookArm?.Active = false;
        RopeHookbtn?.Active = false;
        Enabled = false;
    }

    /// <summary>Throws the hook; a throw under way goes on beside it.</summary>
    public void setHook()
    {
        if (IsOpen)
            StartRoutine(Throw());
    }

    private IEnumerable<Wait> Throw()
    {
        RopeHookbtn?.Active = false;
        RopeHookArm?.Get<HookArm>().Swing(WindUpSeconds);
        ThrowSound?.Play();
        yield return Wait.Seconds(WindUpSeconds);

        RopeHookArm?.Active = false;
        throwFrom = Entity.Position;
        throwWay = Entity.Forward;
        flown = 0;
        IsFlying = true;
        if (GrabHook is { } hook)
        {
            hook.Position = throwFrom;
            hook.Active = true;
        }

        Rope?.Entity.Active = true;
        yield return Wait.Seconds(FlightSeconds);

        Land();
        if (IsOpen)
        {
            RopeHookArm?.Active = true;
            RopeHookbtn?.Active = true;
        }
    }

    private void Land()
    {
        IsFlying = false;
        GrabHook?.Active = false;
        Rope?.Entity.Active = false;
    }

    protected override void OnStart()
    {
        if (!IsOpen)
            CloseRopeHook();
    }

    protected override void OnFrame()
    {
        if (!IsFlying || GrabHook is not { } hook)
            return;

        // Out and back along one arc: the hook drops a little at the far end of its throw.
        flown = MathF.Min(flown + Clock.Delta / FlightSeconds, 1);
        var out_ = MathF.Sin(flown * MathF.PI);
        hook.Position = throwFrom + throwWay * (Reach * out_) - Vector3.UnitY * (1.2f * out_ * out_);
        // The rope leaves the right hand, a little below and ahead of the eyes.
        var hand = Entity.Position + Entity.Right * 0.25f - Vector3.UnitY * 0.3f + Entity.Forward * 0.4f;
        Rope?.SetSagging(hand, hook.Position, 0.4f * (1 - out_) + 0.15f);
    }
}

/// <summary>The grab volume on the flying hook: drifting loot and floating treasure that it touches are pulled in.</summary>
public sealed class GrabHookItemTrigger : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other)
    {
        var thing = other.Entity;
        if (thing.Tag == AttatchToHook.Tag)
            thing.Find<AttatchToHook>()?.attach(Entity);
        else if (thing.Tag == TreasureItem.FloatingTag)
            thing.Find<TreasureItem>()?.attach(Entity);
    }
}

/// <summary>The arm that holds the coiled hook: it winds back and swings forward as the hook is thrown.</summary>
public sealed class HookArm : Component
{
    private Vector3 restPosition;
    private Quaternion restRotation;
    private float swingLeft;
    private float swingSeconds = 1;

    public void Swing(float seconds)
    {
        swingSeconds = seconds;
        swingLeft = seconds;
    }

    protected override void OnStart()
    {
        restPosition = Entity.LocalPosition;
        restRotation = Entity.LocalRotation;
    }

    protected override void OnFrame()
    {
        swingLeft = MathF.Max(swingLeft - Clock.Delta, 0);
        var done = 1 - swingLeft / swingSeconds;

        // Back and up over the first part of the swing, then hard forward.
        var back = swingLeft > 0 ? (done < 0.6f ? done / 0.6f : 1 - (done - 0.6f) / 0.4f * 1.6f) : 0;
        Entity.LocalPosition = restPosition + new Vector3(0.02f, 0.08f, -0.1f) * back;
        Entity.LocalRotation = restRotation * Rotations.Euler(-35 * back, 0, 0);
    }
}
