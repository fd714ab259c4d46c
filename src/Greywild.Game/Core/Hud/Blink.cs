namespace Greywild.Game.Core.Hud;

/// <summary>
/// Makes an image blink: it starts as <see cref="defaultState"/> says, first turns over after
/// <see cref="startDelay"/> seconds and then every <see cref="interval"/> seconds, as a light that calls for a press.
/// </summary>
public sealed class Blink : Component
{
    public required Image imageToToggle { get; init; }

    public float interval { get; set; } = 1;
    public float startDelay { get; set; } = 0.5f;
    public bool defaultState { get; set; } = true;

    public bool isBlinking { get; private set; }

    /// <summary>Starts the blinking, unless it blinks already.</summary>
    public void StartBlink()
    {
        if (isBlinking)
            return;

        isBlinking = true;
        StartRoutine(Blinking());
    }

    public void ToggleState() => imageToToggle.Enabled = !imageToToggle.Enabled;

    protected override void OnStart()
    {
        imageToToggle.Enabled = defaultState;
        StartBlink();
    }

    private IEnumerable<Wait> Blinking()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            ToggleState();
            yield return Wait.Seconds(interval);
        }
    }
}
