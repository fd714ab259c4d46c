namespace Greywild.Kits.TouchRig;

/// <summary>
/// The one place that turns devices into the named axes, buttons and keys that components read. On-screen controls
/// feed it too, through <see cref="Feed"/> and <see cref="Hold"/>, so that touch and keyboard are one.
/// </summary>
public sealed class TouchRig : Component
{
    private Dictionary<string, float> fed = [];
    private Dictionary<string, float> feeding = [];
    private readonly Dictionary<string, VirtualButton> virtualButtons = [];
    private readonly Dictionary<string, bool> switches = [];

    /// <summary>Whether the on-screen controls show without a touch screen; the controls panel switches it.</summary>
    public const string OnScreenControlsKey = "OnScreenControls";

    public RigBindings Bindings { get; set; } = RigBindings.Default;

    /// <summary>The on-screen controls are switched on, for the pointer; a touch screen shows them anyway.</summary>
    public bool OnScreenControls
    {
        get => Store.GetInt(OnScreenControlsKey) == 1;
        set
        {
            if (value != OnScreenControls)
                Store.SetInt(OnScreenControlsKey, value ? 1 : 0);
        }
    }

    /// <summary>Whether the on-screen controls are to be shown now.</summary>
    public bool ShowsOnScreenControls => OnScreenControls || App.Input.HasTouchScreen;

    /// <summary>
    /// While set, as under the pause menu, the rig answers to nothing but the Pause button's key, so that no play key
    /// reaches the world or the HUD; held keys count again once it is cleared.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>Raised when <see cref="ApplySwitches"/> runs; controls show or hide their groups.</summary>
    public event Action<bool>? SwitchesApplied;

    /// <summary>An axis from -1 to 1 (the look axes may exceed it): keys, mouse and on-screen sticks added up.</summary>
    public float Axis(string name)
    {
        if (Paused)
            return 0;

        var input = App.Input;
        var value = fed.GetValueOrDefault(name);
        if (Bindings.Axes.TryGetValue(name, out var keys))
            value += (input.IsHeld(keys.Positive) ? 1 : 0) - (input.IsHeld(keys.Negative) ? 1 : 0);
        else if (name is RigAxes.MouseX or RigAxes.MouseY && input.PointerCaptured)
            value += (name == RigAxes.MouseX ? input.MouseDelta.X : -input.MouseDelta.Y) * Bindings.MouseUnitsPerPixel;
        return name is RigAxes.Horizontal or RigAxes.Vertical ? Math.Clamp(value, -1, 1) : value;
    }

    public bool IsHeld(string button) =>
        KeyOf(button) is { } key && IsKeyHeld(key) || Virtual(button) is { Now: true };

    public bool WasPressed(string button) =>
        KeyOf(button) is { } key && WasKeyPressed(key) || Virtual(button) is { Now: true, Before: false };

    public bool WasReleased(string button) =>
        KeyOf(button) is { } key && Answers(key) && App.Input.WasReleased(key) ||
        Virtual(button) is { Now: false, Before: true };

    /// <summary>A key by its code, for the few features that read one directly.</summary>
    public bool IsKeyHeld(Key key) => Answers(key) && App.Input.IsHeld(key);

    public bool WasKeyPressed(Key key) => Answers(key) && App.Input.WasPressed(key);

    /// <summary>Hides the rest of a button's press from everyone else: one press, one effect.</summary>
    public void Consume(string button)
    {
        if (KeyOf(button) is { } key)
            App.Input.Consume(key);
        virtualButtons.Remove(button);
    }

    /// <summary>
    /// An on-screen stick or pad adds to an axis. What is fed in one frame is read in the next, by every reader
    /// alike, whatever the order of their steps.
    /// </summary>
    public void Feed(string axis, float value) => feeding[axis] = feeding.GetValueOrDefault(axis) + value;

    /// <summary>An on-screen button says whether it is held.</summary>
    public void Hold(string button, bool held)
    {
        if (!virtualButtons.TryGetValue(button, out var state))
            virtualButtons[button] = state = new VirtualButton();
        state.Now = held;
    }

    public bool Switch(string name) => switches.GetValueOrDefault(name, true);

    /// <summary>Sets a named switch that shows or hides a group of on-screen controls, once applied.</summary>
    public void SetSwitch(string name, bool on) => switches[name] = on;

    public void ApplySwitches(bool skipAnimation) => SwitchesApplied?.Invoke(skipAnimation);

    protected override void OnLateFrame()
    {
        (fed, feeding) = (feeding, fed);
        feeding.Clear();
        foreach (var state in virtualButtons.Values)
            state.Before = state.Now;

        // Alt, held, frees the pointer during play.
        if (KeyOf(RigButtons.FreePointer) is { } free)
            App.Input.PointerFreedByHand = App.Input.IsHeld(free);
    }

    private VirtualButton? Virtual(string button) => Paused ? null : virtualButtons.GetValueOrDefault(button);

    private bool Answers(Key key) => !Paused || KeyOf(RigButtons.Pause) == key;

    private Key? KeyOf(string button) => Bindings.Buttons.TryGetValue(button, out var key) ? key : null;

    /// <summary>An on-screen button's state this frame and the last.</summary>
    private sealed class VirtualButton
    {
        public bool Now { get; set; }
        public bool Before { get; set; }
    }
}
