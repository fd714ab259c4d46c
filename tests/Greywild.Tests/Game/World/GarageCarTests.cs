/*
 * Exercises the garage car in separate pieces: the gearbox, the body's lamps, a single breakable
 * lamp and the rule for holding the steering wheel. Gearbox tests call Transmission themselves
 * with a throttle and a step of 0.02 seconds, without playing frames. Lamp tests set a state on
 * the body or the lamp and then play frames, since blinking, fading and breaking advance with the
 * scene. Car and Body build the least that the gearbox and the body control need.
 */
using Greywild.Game.World.Garage;
using Greywild.Kits.Vehicles;

namespace Greywild.Tests.Game.World;

/// <summary>The demo car's gearbox, its lamps' blinking and fading, a lamp broken and mended, and the hands' holds.</summary>
public sealed class GarageCarTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// One entity serves as steering wheel and main camera, and the drive has no wheels; the speed
    /// comes from what a test writes to the gearbox.
    /// </summary>
    private car Car()
    {
        var root = test.Scene.Create("Car");
        return new car { Drive = new CarDrive { Wheels = [] }, steerWheel = root, cams = [], MainCamera = root };
    }

    /// <summary>
    /// With no throttle the gear is the last entry in the table that the speed has reached: 100
    /// lies between 70 and 105, so gear 3. Past 140 the last index, 5, is kept.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(30, 1)]
    [InlineData(100, 3)]
    [InlineData(400, 5)]
    public void LettingGoOfTheThrottleTakesTheGearForTheSpeedAndTheTopGearHoldsPastTheTable(float kmh, int gear)
    {
        var box = new GearBox { car1 = Car(), totalSteps = [0, 20, 45, 70, 105, 140] };
        box.speed = kmh;
        box.Transmission(0, 0.02f);
        Assert.Equal(gear, box.currentGear);
        Assert.Equal(1, box.currentPitch);
    }

    [Fact]
    public void UnderThrottleTheRevsClimbAHalfSecondShiftTakesTheNextGearAndTheTopGearNeverShiftsOn()
    {
        var box = new GearBox { car1 = Car(), totalSteps = [0, 20, 45] };
        box.speed = 10;
        // A step without throttle first settles the box in gear 0 at pitch 1, so the climb below
        // has a known start.
        box.Transmission(0, 0.02f);
        // Thirty steps of 0.02 are 0.6 seconds of throttle, enough to raise the revs but not to
        // reach the limit.
        for (var step = 0; step < 30; step++)
            box.Transmission(1, 0.02f);
        Assert.InRange(box.currentPitch, 1.5f, 1.8f);

        // 25 is past the 20 at which gear 1 begins, so the next step under throttle starts a
        // shift.
        box.speed = 25;
        box.Transmission(1, 0.02f);
        Assert.True(box.shiftinGear);
        var steps = 0;
        // The cap ends the loop even if a shift were never to finish; the range check below would
        // then fail.
        while (box.shiftinGear && steps < 100)
        {
            box.Transmission(1, 0.02f);
            steps++;
        }

        // Half a second at 0.02 a step is 25 steps, with one either way for rounding.
        Assert.InRange(steps, 24, 26);
        Assert.Equal(1, box.currentGear);

        // Past the end of the table: one more shift to the top gear, then it holds with the revs at the limit.
        box.speed = 300;
        for (var step = 0; step < 400; step++)
            box.Transmission(1, 0.02f);
        Assert.Equal(2, box.currentGear);
        Assert.False(box.shiftinGear);
        Assert.Equal(box.maxPitch, box.currentPitch, 0.01f);
    }

    [Fact]
    public void HazardLightsBlinkBothSidesOnOneBeatStopAtOnceAndAnUnknownChoiceKeepsThemGoing()
    {
        var body = Body();
        // Choice 1 is the hazard lights, 2 the left signal and 0 off. Read at about 0.3, 0.5 and
        // 0.9 seconds after this call, the lamps are dark, lit and dark again; the 7 set in
        // between does not end the blinking.
        body.SetTurnSelect(1);
        test.Seconds(0.3f);
        Assert.False(body.turnLeft || body.turnRight);
        test.Seconds(0.2f);
        Assert.True(body.turnLeft && body.turnRight);
        body.SetTurnSelect(7);
        test.Seconds(0.4f);
        Assert.True(body.emergency);
        Assert.False(body.turnLeft);

        // A single frame is enough here, because switching off does not wait for the beat to end.
        body.SetTurnSelect(0);
        test.Frames();
        Assert.False(body.turnLeft || body.turnRight || body.emergency);

        // A left signal blinks the left alone, from the start of a beat.
        body.SetTurnSelect(2);
        test.Seconds(0.5f);
        Assert.True(body.turnLeft);
        Assert.False(body.turnRight);
    }

    [Fact]
    public void TheBrakeLampsFadeUpAndDownLikeTheOthers()
    {
        var body = Body();
        body.SetBrakesLights(true);
        body.SetHeadLight(true);
        test.Frames(3);
        Assert.InRange(body.brakeslightsIntensity, 0.3f, 0.7f);
        // Both were switched on together, so equal values mid-fade show that they rise at the same
        // rate.
        Assert.Equal(body.headLightsIntensity, body.brakeslightsIntensity);
        test.Seconds(0.2f);
        Assert.Equal(1, body.BrakeslightLeft.lightIntensity);
        body.SetBrakesLights(false);
        test.Frames(3);
        Assert.InRange(body.BrakeslightRight.lightIntensity, 0.3f, 0.7f);
    }

    [Fact]
    public void ABrokenLampWithoutBrokenGlassGoesDarkPushesWhatIsNearAndMendedShinesOnlyOnceLitAgain()
    {
        var glass = test.Scene.Create("Glass");
        var renderer = glass.Add(new MeshRenderer { Mesh = new Mesh([], []) });
        var beam = glass.Add(new Light { Intensity = 2 });
        var lamp = glass.Add(new lights { Glass = glass });
        var crate = test.Scene.Create("Crate", new Vector3(0.6f, 0, 0));
        crate.Add(new BoxCollider { Size = new Vector3(0.3f) });
        // Without gravity, the crate's speed along X can be put down to the breaking lamp's push.
        var body = crate.Add(new RigidBody { Mass = 1, UseGravity = false });
        test.Frames(2);
        lamp.lightIntensity = 1;
        test.Frames();
        Assert.True(beam.Enabled);

        lamp.destroy = true;
        test.Frames(2);
        Assert.True(lamp.destroyed);
        Assert.False(renderer.Enabled);
        Assert.False(beam.Enabled);
        Assert.True(body.Velocity.X > 0.5f, $"the crate was pushed at {body.Velocity}");

        // Mending brings the glass back but leaves the intensity at 0, so the beam stays off until
        // the lamp is lit again.
        lamp.destroy = false;
        test.Frames();
        Assert.True(renderer.Enabled);
        Assert.Equal(0, lamp.lightIntensity);
        Assert.False(beam.Enabled);
    }

    /// <summary>
    /// Within the reach of 110 the hand turns with the wheel: 90 + 100 = 190. Beyond it the hold
    /// moves back by twice the reach: 90 + 120 − 220 = −10, and in the other direction −90 − 115 +
    /// 220 = 15.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 90)]
    [InlineData(90, 100, 190)]
    [InlineData(90, 120, -10)]
    [InlineData(-90, -115, 15)]
    public void AHandRidesWithTheWheelWithinItsReachAndThenTakesAFreshHold(float home, float steer, float hold) =>
        Assert.Equal(hold, hands.Hold(home, steer, 110), 0.01f);

    /// <summary>
    /// Gives the body control a separate lamp for each position, so one side can be read without
    /// the other. A lamp's child entity is added first and then looked up by name to serve as its
    /// own glass.
    /// </summary>
    private carControl Body()
    {
        var car = test.Scene.Create("Body");
        lights Lamp(string name) => car.AddChild(name).Add(new lights { Glass = car.Child(name) });
        return car.Add(new carControl
        {
            rightHeadlight = Lamp("a"), leftHeadlight = Lamp("b"), backlightLeft = Lamp("c"), backlightRight = Lamp("d"),
            BrakeslightLeft = Lamp("e"), BrakeslightRight = Lamp("f"), turnSignalFrontRight = [Lamp("g")],
            turnSignalFrontLeft = [Lamp("h")], turnSignalBackRight = Lamp("i"), turnSignalBackLeft = Lamp("j"),
            reverseLightsLeft = Lamp("k"), reverseLightsRight = Lamp("l"),
        });
    }
}
