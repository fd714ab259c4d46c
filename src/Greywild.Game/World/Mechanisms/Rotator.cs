namespace Greywild.Game.World.Mechanisms;

/// <summary>Turns its entity steadily about its own up axis: a wind vane's cups, a beacon's lamp.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 50;

    protected override void OnFrame() =>
        Entity.LocalRotation *= Rotations.Yaw(speed * Clock.Delta);
}
