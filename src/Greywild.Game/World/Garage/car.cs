using Greywild.Kits.TouchRig;
using Greywild.Kits.Vehicles;

namespace Greywild.Game.World.Garage;

/// <summary>
/// The demo car's seat: while a driver sits in it (<see cref="playerout"/> clear) the keys drive it through its
/// <see cref="CarDrive"/>, the handbrake locks the back wheels so that the tail steps out, the camera key cycles its
/// views and the steering wheel follows the front wheels, a little restless at speed. Parked, its brakes hold it.
/// </summary>
public sealed class car : Component
{
    /// <summary>Newton metres on a wheel that the handbrake, or the parked car's brakes, hold it with.</summary>
    public float maxBrakeTorque { get; init; } = 9000;

    /// <summary>How quickly the steering wheel catches up with the front wheels; 1 takes about a second.</summary>
    public float steerWheelRotateFactor { get; init; } = 6;

    /// <summary>Degrees of steering wheel for each degree of the front wheels.</summary>
    public float SteeringRatio { get; init; } = 10;

    /// <summary>The handbrake also locks the front wheels.</summary>
    public bool fourWheelDrive { get; init; }

    public required CarDrive Drive { get; init; }

    /// <summary>The steering-wheel model, turned about its own column (its local up axis).</summary>
    public required Entity steerWheel { get; init; }

    /// <summary>The car's views, behind, from the seat and orbiting; the seat's view is the second.</summary>
    public required IReadOnlyList<Entity> cams { get; init; }

    /// <summary>The camera that draws the game; it takes the seat's pose while that view is chosen.</summary>
    public required Entity MainCamera { get; init; }

    /// <summary>Shown while the handbrake is held.</summary>
    public Entity? handbrakeicon { get; init; }

    /// <summary>The body's lamps: the brake lamps light under braking and the reverse lamps when backing.</summary>
    public carControl? Body { get; init; }

    /// <summary>Fed while driving, so the needles and the gear are live.</summary>
    public dashBoard? Dashboard { get; init; }

    public GearBox? Gears { get; set; }

    /// <summary>The driver, seen only while someone drives; his body is hidden in the seat's own view.</summary>
    public Entity? Driver { get; set; }

    public Entity? DriverBody { get; set; }

    public bool controlled { get; private set; } = true;

    /// <summary>Nobody sits in the car; it stands on its brakes.</summary>
    public bool playerout { get; set; } = true;

    public bool braked { get; private set; }

    /// <summary>Km/h along the car's path.</summary>
    public float speed { get; private set; }

    /// <summary>Degrees that the steering wheel shows, positive to the right; the driver's hands follow it.</summary>
    public float steerWheelAngle { get; private set; }

    /// <summary>The view in use, an index into <see cref="cams"/>.</summary>
    public int i { get; private set; }

    /// <summary>The throttle read this frame, -1 to 1.</summary>
    public float Throttle { get; private set; }

    public bool Driven => controlled && !playerout;

    private TouchRig? rig;
    private Quaternion rot;
    private float oldAngle;
    private float steerwheelOffset;
    private float angleChangeTimer;

    public void controlon() => controlled = true;

    public void controloff() => controlled = false;

    /// <summary>Puts the driver in: the view from behind, the brakes off.</summary>
    public void GetIn()
    {
        playerout = false;
        SwitchTo(0);
        Driver?.Active = true;
    }

    /// <summary>Lets the driver out: the car stops on its brakes.</summary>
    public void GetOut()
    {
        playerout = true;
        Drive.Release();
        foreach (var cam in cams)
            cam.Active = false;
        handbrakeicon?.Active = false;
        Driver?.Active = false;
    }

    protected override void OnStart()
    {
        rig = Scene.All<TouchRig>().FirstOrDefault();
        rot = steerWheel.LocalRotation;
        for (var k = 0; k < cams.Count; k++)
            cams[k].Active = false;
        Driver?.Active = Driven;
    }

    protected override void OnFrame()
    {
        if (!Driven || rig is null)
            return;

        if (rig.WasPressed(RigButtons.VehicleView))
        {
            rig.Consume(RigButtons.VehicleView);
            SwitchTo(cams.Count == 0 ? 0 : (i + 1) % cams.Count);
        }

        SteeringWheel(Clock.Delta);
        Dashboard?.Follow(this);
    }

    protected override void OnLateFrame()
    {
        if (Driven && i == 1 && cams.Count > 1)
        {
            MainCamera.Position = cams[1].Position;
            MainCamera.Rotation = cams[1].Rotation;
        }
    }

    protected override void OnPhysicsStep()
    {
        var body = Entity.Find<RigidBody>();
        speed = body is null ? 0 : Vector3.Dot(body.Velocity, Entity.Forward) * 3.6f;
        if (!controlled)
            return;

        var handbrake = Driven && rig is not null && rig.IsHeld(RigButtons.Jump);
        handbrakeicon?.Active = handbrake;
        braked = handbrake || playerout;
        Throttle = Driven && rig is not null ? rig.Axis(RigAxes.Vertical) : 0;
        Drive.Throttle = braked ? 0 : Throttle;
        Drive.Steer = Driven && rig is not null ? rig.Axis(RigAxes.Horizontal) : 0;
        Drive.Brake = false;
        if (braked)
            HoldWheels(all: playerout || fourWheelDrive);
        Lamps();
    }

    private void SwitchTo(int index)
    {
        if (cams.Count == 0)
            return;

        cams[i].Active = false;
        i = index;
        cams[i].Active = true;
        DriverBody?.Active = i != 1;
    }

    // The handbrake works on the back wheels alone, so that they lock and slide; parked, all four hold.
    private void HoldWheels(bool all)
    {
        foreach (var (wheel, steers, _) in Drive.Wheels)
        {
            if (steers && !all)
                continue;

            wheel.MotorTorque = 0;
            wheel.BrakeTorque = maxBrakeTorque;
        }
    }

    private void Lamps()
    {
        if (Body is null || !Driven)
            return;

        var againstRoll = Throttle * Drive.Speed < 0 && MathF.Abs(Drive.Speed) > 0.6f;
        Body.SetBrakesLights(braked || againstRoll);
        Body.SetReverseLight(Drive.Gear == 0);
    }

    // The wheel eases toward ten times the front wheels' angle, with a small restless wander that grows with speed.
    private void SteeringWheel(float seconds)
    {
        if (angleChangeTimer < 0)
        {
            steerwheelOffset = App.Random.Range(-0.04f, 0.04f) * MathF.Abs(speed);
            angleChangeTimer += App.Random.Range(0.2f, 1);
        }

        var front = Drive.Wheels.FirstOrDefault(wheel => wheel.Steers)?.Wheel.SteerAngle ?? 0;
        var target = SteeringRatio * front + steerwheelOffset;
        var angle = float.Lerp(oldAngle, target, Scalar.Saturate(seconds * steerWheelRotateFactor));
        steerWheelAngle = angle;
        oldAngle = angle;
        steerWheel.LocalRotation = rot * Rotations.Yaw(angle);
        angleChangeTimer -= seconds;
    }
}
