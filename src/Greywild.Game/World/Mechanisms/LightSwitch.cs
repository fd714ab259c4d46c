namespace Greywild.Game.World.Mechanisms;

/// <summary>
/// A switch on a wall that turns a lamp on and off each time it is used. It keeps its own idea of the lamp's state,
/// so a lamp that was on while the switch thought it off takes two uses to go out.
/// </summary>
public sealed class LightSwitch : Component
{
    public bool LightOn { get; set; }

    public required Light lights { get; init; }

    /// <summary>What glows with the lamp: its bulb, its shade.</summary>
    public IReadOnlyList<Entity> Glows { get; init; } = [];

    /// <summary>The click of the switch.</summary>
    public AudioSource? Click { get; init; }

    public void SwitchOnOff()
    {
        LightOn = !LightOn;
        lights.Enabled = LightOn;
        foreach (var glow in Glows)
            glow.Active = LightOn;
        Click?.Play();
    }
}
