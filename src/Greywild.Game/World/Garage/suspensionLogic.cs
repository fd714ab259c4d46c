using Greywild.Kits.TouchRig;

namespace Greywild.Game.World.Garage;

/// <summary>One axle of an axle-driven vehicle: its two wheels, their tyres and the shock absorbers above them.</summary>
public sealed record AxleInfo(
    WheelCollider leftWheelCol,
    WheelCollider rightWheelCol,
    Entity leftTire,
    Entity rightTire,
    Entity? leftCylinder,
    Entity? rightCylinder,
    bool steering,
    bool driven);

/// <summary>
/// A simpler drive for a vehicle with visible suspension: axle by axle it steers, drives and brakes its wheels,
/// brakes itself while standing or with the brake key held, and moves each tyre to its wheel and each shock
/// absorber's top tube with the tyre's rise. Not <see cref="controlled"/>, it stands on its brakes.
/// </summary>
public sealed class suspensionLogic : Component
{
    public float angleChangeSpeed { get; init; } = 2;

    public float maxAngle { get; init; } = 40;

    public float maxMotorTorque { get; init; } = 2000;

    public float maxBrakeTorque { get; init; } = 2000;

    /// <summary>Metres a second above which the engine gives no more.</summary>
    public float maxSpeed { get; init; } = 33;

    public required IReadOnlyList<AxleInfo> axleInfos { get; init; }

    public bool controlled { get; set; }

    /// <summary>The engine's loop, running only while someone drives; its note rises with the speed.</summary>
    public AudioSource? Engine { get; init; }

    public float angle { get; private set; }

    public bool handBrake { get; private set; } = true;

    public float speed { get; private set; }

    private readonly Dictionary<Entity, Vector3> defaults = [];
    private TouchRig? rig;

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        foreach (var axle in axleInfos)
        {
            foreach (var part in (ReadOnlySpan<Entity?>)[axle.leftTire, axle.rightTire, axle.leftCylinder, axle.rightCylinder])
            {
                if (part is not null)
                    defaults[part] = part.LocalPosition;
            }

            axle.leftWheelCol.BrakeTorque = maxBrakeTorque;
            axle.rightWheelCol.BrakeTorque = maxBrakeTorque;
        }
    }

    protected override void OnPhysicsStep()
    {
        var torque = 0f;
        handBrake |= !controlled;
        if (controlled)
        {
            speed = Entity.Find<RigidBody>()?.Velocity.Length() ?? 0;
            var vertical = rig?.Axis(RigAxes.Vertical) ?? 0;
            var horizontal = rig?.Axis(RigAxes.Horizontal) ?? 0;
            torque = speed > maxSpeed ? 0 : maxMotorTorque * vertical;
            handBrake = (rig?.IsHeld(RigButtons.Jump) ?? false) || ((int)speed == 0 && torque == 0);
            var share = Scalar.Saturate(speed / maxSpeed);
            angle += float.Lerp(angleChangeSpeed, 0, share) * horizontal;
            if (horizontal == 0)
                angle = float.Lerp(angle, 0, share);
            // The lock narrows as it goes faster, so that a full turn of the keys at speed does not spin it round.
            var limit = maxAngle * (1 - 0.75f * share);
            angle = Math.Clamp(angle, -limit, limit);
        }

        foreach (var axle in axleInfos)
        {
            foreach (var wheel in (ReadOnlySpan<WheelCollider>)[axle.leftWheelCol, axle.rightWheelCol])
            {
                // Left alone, it holds where it stands.
                if (!controlled)
                {
                    wheel.MotorTorque = 0;
                    wheel.BrakeTorque = maxBrakeTorque;
                    continue;
                }

                if (axle.steering)
                    wheel.SteerAngle = angle;
                if (axle.driven)
                    wheel.MotorTorque = torque;
                wheel.BrakeTorque = handBrake ? maxBrakeTorque : 0;
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (Engine is not null)
            Sound(Engine);
        foreach (var axle in axleInfos)
        {
            Suspend(axle.leftWheelCol, axle.leftTire, axle.leftCylinder);
            Suspend(axle.rightWheelCol, axle.rightTire, axle.rightCylinder);
        }
    }

    private void Sound(AudioSource engine)
    {
        if (controlled != engine.IsPlaying)
        {
            if (controlled)
                engine.Play();
            else
                engine.Stop();
        }

        var share = Scalar.Saturate(speed / maxSpeed);
        engine.Pitch = 0.6f + 0.9f * share;
        engine.Volume = 0.35f + 0.35f * share;
    }

    // The tyre sits at the end of its spring, turned by the steer and the roll; the top tube rides up with it.
    private void Suspend(WheelCollider wheel, Entity tire, Entity? cylinder)
    {
        var rest = defaults.GetValueOrDefault(tire);
        var rise = wheel.SuspensionTravel - wheel.SpringLength;
        tire.LocalPosition = rest + Vector3.UnitY * rise;
        tire.LocalRotation = Rotations.Euler(wheel.SpinAngle, wheel.SteerAngle, 0);
        if (cylinder is not null)
            cylinder.LocalPosition = defaults.GetValueOrDefault(cylinder) + Vector3.UnitY * rise;
    }
}
