namespace Greywild.Game.World.Garage;

/// <summary>A vehicle's light switch: its two buttons turn the lamps' glass and their lights on and off together.</summary>
public sealed class CarLightsOnOff : Component
{
    public required IReadOnlyList<Entity> CarLights { get; init; }

    public required IReadOnlyList<Light> Slights { get; init; }

    public required Entity CarLightsOn { get; init; }

    public required Entity CarLightsOff { get; init; }

    public void lightson() => Switch(true);

    public void lightsoff() => Switch(false);

    private void Switch(bool on)
    {
        foreach (var glass in CarLights)
        {
            foreach (var renderer in glass.AllBelow<MeshRenderer>())
                renderer.Enabled = on;
        }

        foreach (var light in Slights)
            light.Enabled = on;
        CarLightsOn.Active = !on;
        CarLightsOff.Active = on;
    }
}
