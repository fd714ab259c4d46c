namespace Greywild.Game.Core.Start;

/// <summary>Turns its entity steadily about its own z axis, as a propeller on its shaft.</summary>
public sealed class Propeller : Component
{
    /// <summary>Degrees per second.</summary>
    public float Rate { get; init; } = 1300;

    private float angle;

    protected override void OnFrame()
    {
        angle = (angle + Rate * Clock.Delta) % 360;
        Entity.LocalRotation = Rotations.Euler(0, 0, angle);
    }
}
