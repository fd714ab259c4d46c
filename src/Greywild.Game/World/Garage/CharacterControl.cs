using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>
/// A rigid-body walker for the yard's test dummy: on the ground it steers its body toward the keys' velocity within
/// a limited change each step and jumps with the jump key; held, the right mouse button runs it forward on its own,
/// gathering pace, and let go it slows again. Its own gravity holds it down; a touch of the ground lets it walk.
/// </summary>
public sealed class CharacterControl : Component, ICollisionHandler
{
    /// <summary>Metres a second at full stride, and the most that one step may change it.</summary>
    public float speed { get; init; } = 5;

    public float maxVelocityChange { get; init; } = 10;

    /// <summary>Metres a second squared.</summary>
    public float gravity { get; init; } = 10;

    public bool canJump { get; init; } = true;

    /// <summary>Metres.</summary>
    public float jumpHeight { get; init; } = 1;

    /// <summary>Only while this is true do the keys reach the walker.</summary>
    public required Func<bool> Listening { get; init; }

    public bool slowDown { get; private set; } = true;

    public float accelerate { get; private set; }

    public bool grounded { get; private set; }

    private RigidBody? body;
    private TouchRig? rig;
    private int touching;

    public void OnCollisionEnter(Collision collision) => touching++;

    public void OnCollisionExit(Collision collision) => touching = Math.Max(touching - 1, 0);

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        body = Entity.Find<RigidBody>();
        if (body is null)
            return;

        body.FreezeRotation = true;
        body.UseGravity = false;
    }

    protected override void OnFrame()
    {
        if (Listening())
            slowDown = !App.Input.IsHeld(Key.MouseRight);
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;

        grounded = touching > 0;
        if (grounded)
        {
            var listening = Listening() && rig is not null;
            var horizontal = listening ? rig!.Axis(RigAxes.Horizontal) : 0;
            var vertical = listening ? rig!.Axis(RigAxes.Vertical) : 0;
            accelerate = Scalar.Saturate(accelerate + (slowDown ? -0.05f : 0.05f));
            var local = new Vector3(horizontal, 0, !slowDown || accelerate > 0 ? MathF.Max(vertical, accelerate) : vertical);
            var target = Entity.Rotation.Rotate(local) * speed;
            var change = target - body.Velocity;
            change = new Vector3(
                Math.Clamp(change.X, -maxVelocityChange, maxVelocityChange), 0,
                Math.Clamp(change.Z, -maxVelocityChange, maxVelocityChange));
            body.AddImpulse(change * body.Mass);
            if (canJump && listening && rig!.IsHeld(RigButtons.Jump))
                body.Velocity = body.Velocity with { Y = MathF.Sqrt(2 * jumpHeight * gravity) };
        }

        body.AddForce(-Vector3.UnitY * gravity * body.Mass);
    }
}
