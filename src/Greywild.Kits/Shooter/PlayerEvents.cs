namespace Greywild.Kits.Shooter;

/// <summary>
/// What the player is doing and asking for, between the input that asks and the parts that act: the activities and
/// the values. The input component writes here; the controller, the weapons and the HUD read from here, so that a
/// vehicle or a menu can cut the player off from the input without either side knowing of the other.
/// </summary>
public sealed class PlayerEvents : Component
{
    private readonly HashSet<string> states = [];

    public PlayerEvents()
    {
        float Now() => App.Clock.Time;
        Interact = new Activity(nameof(Interact), Now);
        Run = new Activity(nameof(Run), Now);
        Jump = new Activity(nameof(Jump), Now);
        Crouch = new Activity(nameof(Crouch), Now);
        Zoom = new Activity(nameof(Zoom), Now);
        Attack = new Activity(nameof(Attack), Now);
        Reload = new Activity(nameof(Reload), Now);
        SetWeapon = new Activity(nameof(SetWeapon), Now);
        Climb = new Activity(nameof(Climb), Now);
    }

    public Activity Interact { get; }
    public Activity Run { get; }
    public Activity Jump { get; }
    public Activity Crouch { get; }
    public Activity Zoom { get; }
    public Activity Attack { get; }
    public Activity Reload { get; }
    public Activity SetWeapon { get; }
    public Activity Climb { get; }

    /// <summary>Sideways and forwards, each -1 to 1, in the body's own frame.</summary>
    public Vector2 MoveVector { get; set; }

    /// <summary>Up and down a ladder, -1 to 1.</summary>
    public float ClimbVector { get; set; }

    /// <summary>Degrees to turn this frame: yaw to the right, pitch downwards.</summary>
    public Vector2 Look { get; set; }

    /// <summary>The player has paused; nothing moves the body while it is set.</summary>
    public bool Paused { get; set; }

    /// <summary>Something usable is in reach and in view, so the interact control shows.</summary>
    public bool CanInteract { get; set; }

    /// <summary>The weapon in the hands, 0 for empty hands.</summary>
    public int WeaponIndex { get; set; }

    /// <summary>The magazine of the weapon in the hands; 0 for a melee tool or empty hands.</summary>
    public int MaxAmmo { get; set; }

    /// <summary>What the hands can hold, when the player has hands.</summary>
    public WeaponHandler? Weapons { get; internal set; }

    /// <summary>Named states that change how the body moves, such as "Swimming".</summary>
    public IReadOnlySet<string> States => states;

    public event Action<string, bool>? StateChanged;

    public IEnumerable<Activity> Activities => [Interact, Run, Jump, Crouch, Zoom, Attack, Reload, SetWeapon, Climb];

    public bool InState(string state) => states.Contains(state);

    /// <summary>Switches a named state on or off; the controller's presets say what it changes.</summary>
    public void SetState(string state, bool on)
    {
        if (on ? states.Add(state) : states.Remove(state))
            StateChanged?.Invoke(state, on);
    }

    /// <summary>
    /// Asks for the weapon of this name in the hands. False, and nothing changes, when the hands have no weapon of
    /// that name or a rule of <see cref="SetWeapon"/> refuses the change.
    /// </summary>
    public bool TrySetWeapon(string name) => Weapons?.IndexOf(name) is >= 0 and var index && TrySetWeapon(index);

    /// <summary>Asks for the weapon of this index in the hands, 0 for empty hands; false if it cannot be had.</summary>
    public bool TrySetWeapon(int index)
    {
        // An index past the list, or kept for a weapon that these hands lack, has no weapon.
        if (Weapons is null || index < 0 || (index > 0 && Weapons.WeaponAt(index) is null) || !SetWeapon.TryStart())
            return false;

        Weapons.SetWeapon(index);
        SetWeapon.Stop();
        return true;
    }

    /// <summary>Stops every activity and clears the values, as when the player is seated or knocked down.</summary>
    public void StopAll()
    {
        foreach (var activity in Activities)
            activity.Stop();
        (MoveVector, ClimbVector, Look) = (Vector2.Zero, 0, Vector2.Zero);
    }
}
