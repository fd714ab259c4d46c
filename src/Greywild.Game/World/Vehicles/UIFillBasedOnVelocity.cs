namespace Greywild.Game.World.Vehicles;

/// <summary>
/// A speed dial's arc: filled by the measured body's speed, full at <see cref="maxVelocity"/>. With
/// <see cref="disallowBackwards"/> it stays empty while the body stands or goes backwards.
/// </summary>
public sealed class UIFillBasedOnVelocity : Component
{
    /// <summary>Metres a second at which the arc is full.</summary>
    public float maxVelocity { get; set; } = 120 / 3.6f;

    public bool disallowBackwards { get; set; }

    /// <summary>The vehicle measured; the seat that the player takes sets it.</summary>
    public RigidBody? Body { get; set; }

    private Image image = null!;

    /// <summary>Measures this body from now on; a vehicle that can go backwards shows the arc only going forwards.</summary>
    public void Measure(RigidBody? body, bool forwardOnly)
    {
        Body = body;
        disallowBackwards = forwardOnly;
    }

    protected override void OnCreate() => image = Entity.Get<Image>();

    protected override void OnFrame()
    {
        if (Body is null)
            return;

        var velocity = Body.Velocity;
        image.Fill = disallowBackwards && Vector3.Dot(velocity, Body.Entity.Forward) <= 0
            ? 0
            : Scalar.Saturate(velocity.Length() / maxVelocity);
    }
}
