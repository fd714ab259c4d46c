/*
 * Builds a box-bodied car on four sprung wheels and compares its height, speed, slip and heading
 * with figures worked out from the constants below. Each test makes its own scene and calls Car,
 * which lays the floor, adds the body and hangs the wheels. Tests that drive or push the car let
 * it settle first, then set torques, steering or velocity and step again before they measure.
 * Steering relies on the wheel order that Car returns, with the front pair at 0 and 1.
 */
namespace Greywild.Tests.Physics;

public sealed class WheelTests
{
    /// <summary>
    /// Car builds with these values and the tests derive their expected figures from them, so a
    /// change here moves both sides together.
    /// </summary>
    private const float Mass = 1200;
    private const float Spring = 30000;
    private const float Travel = 0.3f;
    private const float Radius = 0.4f;

    // The mounts stand this far below the body's centre; the body's box is well clear of the floor.
    private const float MountDrop = 0.2f;

    [Fact]
    public void A_car_at_rest_sits_on_its_springs_at_the_height_that_its_weight_presses_them()
    {
        using var scene = new PhysicsScene(floor: false);
        var (car, wheels) = Car(scene, height: 1.4f);
        scene.Seconds(4);

        // Each spring bears a quarter of the weight: 1200 * 9.81 / 4 is 2943 N, which presses a
        // 30000 N/m spring by 0.098 m, about 0.33 of its travel.
        var pressed = Mass * 9.81f / 4 / Spring;
        foreach (var wheel in wheels)
        {
            Assert.True(wheel.IsGrounded);
            Assert.Equal(pressed / Travel, wheel.Compression, 0.03f);
            Assert.False(wheel.IsSliding);
        }

        // Counted up from the floor at 0: radius 0.4, plus travel 0.3 less the 0.098 pressed, plus
        // 0.2 from mount to centre, gives about 0.80.
        Assert.Equal(Radius + Travel - pressed + MountDrop, car.Position.Y, 0.02f);
        Assert.Equal(0, car.Get<RigidBody>().Velocity.Length(), 0.02f);
    }

    [Fact]
    public void The_motor_drives_it_forward_and_the_brake_stops_it_without_sending_it_back()
    {
        using var scene = new PhysicsScene(floor: false);
        var (car, wheels) = Car(scene, height: 1);
        var body = car.Get<RigidBody>();
        scene.Seconds(1);
        foreach (var wheel in wheels)
            wheel.MotorTorque = 500;
        scene.Seconds(3);
        var speed = Vector3.Dot(body.Velocity, car.Forward);
        Assert.InRange(speed, 5, 30);
        Assert.True(wheels[0].Rpm > 0);

        var from = car.Position;
        foreach (var wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, 3000);
        scene.Seconds(4);
        Assert.Equal(0, body.Velocity.Length(), 0.05f);

        // No further than the tyres' grip allows, and not a metre back.
        var travelled = Vector3.Dot(car.Position - from, car.Forward);
        // The lower bound is the shortest stop at a grip of 1.1, less half a metre of slack: from
        // 10 m/s that is 100 / 21.6, or about 4.6 m.
        Assert.InRange(travelled, speed * speed / (2 * 1.1f * 9.81f) - 0.5f, 40);
        // The brakes stay on for another second, in which a brake torque that overshot zero speed
        // would show as movement backwards.
        scene.Seconds(1);
        Assert.Equal(travelled, Vector3.Dot(car.Position - from, car.Forward), 0.05f);
    }

    [Theory]
    [InlineData(15, 1, false)]
    [InlineData(0, 12, true)]
    public void A_slip_past_the_grip_slides_and_one_within_it_is_held(float ahead, float sideSpeed, bool slides)
    {
        using var scene = new PhysicsScene(floor: false);
        var (car, wheels) = Car(scene, height: 1);
        var body = car.Get<RigidBody>();
        scene.Seconds(2);

        body.Velocity = car.Forward * ahead + car.Right * sideSpeed;
        // Only three frames, so that the slide is read before friction has worn the speed down.
        scene.Test.Frames(3);
        Assert.Equal(slides, wheels.All(wheel => wheel.IsSliding));
        scene.Seconds(0.5f);
        var across = Vector3.Dot(body.Velocity, car.Right);
        // Worked through for 12 m/s sideways: 0.7 * 1.1 * 9.81 is about 7.6 m/s², so half a second
        // takes off about 3.8 and leaves 8.2, between the bounds of 7 and 9.5.
        if (slides)
        {
            // A sliding tyre passes only its sliding grip: the slide slows at about 0.7 of 1.1 g, not at once.
            Assert.InRange(across, sideSpeed - 5, sideSpeed - 2.5f);
            scene.Seconds(3);
            Assert.Equal(0, body.Velocity.Length(), 0.05f);
        }
        else
        {
            Assert.Equal(0, across, 0.1f);
            Assert.InRange(Vector3.Dot(body.Velocity, car.Forward), ahead - 1, ahead);
        }

        Assert.False(wheels[0].IsSliding);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(-20, -1)]
    public void Steered_front_wheels_turn_the_car_to_their_side(float steer, int sense)
    {
        using var scene = new PhysicsScene(floor: false);
        var (car, wheels) = Car(scene, height: 1);
        scene.Seconds(1);
        foreach (var wheel in wheels)
            wheel.MotorTorque = 300;
        wheels[0].SteerAngle = wheels[1].SteerAngle = steer;
        scene.Seconds(3);

        var yaw = Rotations.YawOf(car.Forward);
        // Multiplying by the sense makes a turn to either side positive, so one limit serves both
        // cases.
        Assert.True(yaw * sense > 20, $"turned to {yaw} degrees");
        // An up axis close to vertical rules out a car that turned by rolling over.
        Assert.Equal(1, car.Up.Y, 0.05f);
    }

    [Fact]
    public void A_wheel_in_the_air_carries_nothing_and_its_model_hangs_at_full_travel()
    {
        using var scene = new PhysicsScene(floor: false);
        var (car, wheels) = Car(scene, height: 30);
        scene.Test.Frames(3);

        Assert.All(wheels, wheel => Assert.False(wheel.IsGrounded));
        Assert.All(wheels, wheel => Assert.Equal(0, wheel.Load));
        // The tyre is a child of the hub, which sits at the mount, so its local Y is the
        // suspension's drop alone.
        Assert.Equal(-Travel, wheels[0].Visual!.LocalPosition.Y, 0.001f);
        Assert.True(car.Get<RigidBody>().Velocity.Y < 0);
    }

    /// <summary>
    /// The floor's top is at 0, and hanging wheels reach 0.9 m below the body's centre (0.4 + 0.3 +
    /// 0.2). A height of 1 therefore gives a short drop onto the springs, and 30 keeps the car in
    /// the air.
    /// </summary>
    private static (Entity Car, WheelCollider[] Wheels) Car(PhysicsScene scene, float height)
    {
        scene.Solid("floor", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground);
        var car = scene.Scene.Create("car", new Vector3(0, height, 0));
        car.Layer = Layers.Vehicle;
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 0.6f, 4) });
        car.Add(new RigidBody { Mass = Mass, AngularDrag = 0.5f });

        // Front left, front right, back left, back right.
        Vector3[] mounts = [new(-0.8f, -MountDrop, 1.3f), new(0.8f, -MountDrop, 1.3f),
            new(-0.8f, -MountDrop, -1.3f), new(0.8f, -MountDrop, -1.3f)];
        var wheels = mounts.Select((mount, i) =>
        {
            var hub = car.AddChild($"wheel {i}", mount);
            return hub.Add(new WheelCollider
            {
                Radius = Radius,
                SuspensionTravel = Travel,
                Spring = Spring,
                Damper = 3000,
                Visual = hub.AddChild("tyre"),
            });
        }).ToArray();
        return (car, wheels);
    }
}
