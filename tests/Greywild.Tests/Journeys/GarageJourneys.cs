using Greywild.Content.Places.Garage;
using Greywild.Content.Scenes;
using Greywild.Content.Screens;
using Greywild.Game.World.Garage;
using Greywild.Playtest;

namespace Greywild.Tests.Journeys;

/// <summary>
/// The garage through the player's hands: reached from the level select and left by its menu button; a lap of the
/// track driven with the keys, with a handbrake turn that lays marks and smokes; and every control of the showroom
/// worked with the mouse; the buggy driven out of its bay, and the test corner's ball picked up and dropped.
/// </summary>
public sealed class GarageJourneys
{
    [Fact]
    public void TheLevelSelectOpensTheGarageAndItsButtonsLeadBackToTheMenuOrStartItOver()
    {
        using var driver = Driver.Headless();
        driver.ToMainMenu();
        driver.ClickWidget(driver.MenuButton(MainMenuScreen.LevelSelect));
        var garage = driver.Scene.Named(MainMenuScreen.LevelSelectName).Child("Levels").Children[3];
        driver.ClickWidget(garage);
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == GarageScene.Name, 30), "the garage loads");
        driver.Seconds(1);
        Assert.True(Panel(driver).IsActiveInScene);

        driver.ClickWidget(Bottom(driver, ShowroomScreen.RestartButton));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == GarageScene.Name && driver.Scene.Roots.Count > 0, 20));
        driver.Seconds(1);
        driver.ClickWidget(Bottom(driver, ShowroomScreen.MenuButton));
        Assert.True(driver.WaitUntil(() => driver.Scene.Name == MenuScene.MainMenu.Name, 20), "back on the menu");
    }

    [Fact]
    public void ALapOfTheTrackWithAHandbrakeTurnMarksTheRoadShiftsTheGearsAndTurnsTheHands()
    {
        using var driver = Driver.Headless();
        driver.Load(GarageScene.Name);
        driver.Seconds(1);
        var car = driver.Scene.All<car>().Single();
        var gears = car.Gears!;
        var hands = driver.Scene.All<hands>().Single();

        // The interact key puts the player in: the panel gives way to the driving strip and the gate opens.
        driver.Press(Key.E);
        driver.Seconds(0.5f);
        Assert.False(Panel(driver).IsActiveInScene);
        Assert.True(driver.Scene.Named(ShowroomScreen.DrivingName).Active);
        Assert.True(driver.WaitUntil(() => driver.Scene.All<gate>().First().lightIntencity > 0.9f, 6));

        var top = GarageStops.DriveThrough(driver, [.. GarageStops.OutOfTheGate, .. GarageYard.Loop.Skip(2).Take(14)], cruise: 80);
        Assert.True(top > 50, $"the car reached only {top} km/h");
        Assert.True(gears.currentGear >= 2, $"the box is in band {gears.currentGear}");

        // Into the far corner with the handbrake held and full lock: the tail steps out, marks and smoke follow.
        var heading = Rotations.YawOf(car.Entity.Forward);
        driver.Hold(Key.W);
        driver.Hold(Key.A);
        driver.Frames(10);
        var turnedHands = hands.rightHandAngle;
        driver.Release(Key.W);
        driver.Hold(Key.Space);
        var smoked = false;
        for (var frame = 0; frame < 40; frame++)
        {
            driver.Frames();
            smoked |= driver.Scene.All<skidMarks>().Any(marks => marks.skidSmoke is { Rate: > 0 });
        }

        Assert.True(driver.Scene.Named(GarageCar.HandbrakeIconName).Active);
        driver.Release(Key.Space);
        driver.Release(Key.A);
        Assert.True(driver.Scene.Roots.Count(entity => entity.Name == skidMarks.MarkName) > 10, "no marks on the road");
        Assert.True(smoked, "the skid did not smoke");
        Assert.True(MathF.Abs(Scalar.DeltaAngle(heading, Rotations.YawOf(car.Entity.Forward))) > 40, "the car did not turn");
        Assert.NotEqual(90, turnedHands);

        // Round the rest of the loop to the start line; the marks fade from the road behind.
        GarageStops.DriveThrough(driver, [.. GarageYard.Loop.Skip(20), GarageYard.Loop[0]], cruise: 55);
        Assert.True(Vector2.Distance(car.Entity.Position.Xz(), GarageYard.Loop[0]) < 10,
            $"the lap ended at {car.Entity.Position}, short of {GarageYard.Loop[0]}");
        driver.Release(Key.W);
        var laid = driver.Scene.Roots.Where(entity => entity.Name == skidMarks.MarkName).ToList();
        Assert.NotEmpty(laid);
        driver.Seconds(5.2f);
        Assert.All(laid, mark => Assert.True(mark.IsDestroyed));

        // Out again: the car stands on its brakes and the showroom comes back.
        driver.Press(Key.E);
        driver.Seconds(2);
        Assert.True(car.playerout);
        Assert.True(Panel(driver).IsActiveInScene);
        Assert.True(MathF.Abs(car.speed) < 2);
    }

    [Fact]
    public void EveryShowroomControlWorksTheCarItsDashboardAndTheGarage()
    {
        using var driver = Driver.Headless();
        driver.Load(GarageScene.Name);
        driver.Seconds(1);
        var body = driver.Scene.All<carControl>().Single();
        var dash = driver.Scene.All<dashBoard>().Single();

        // Lamps fade up, the hazard lights blink on one beat, a broken lamp goes dark and is mended.
        Tab(driver, "Lamps");
        foreach (var name in (string[])["Headlights", "Back lights", "Brake lights", "Reverse lights"])
            Click(driver, "Lamps", name);
        driver.Seconds(0.3f);
        Assert.Equal((1f, 1f, 1f, 1f), (body.headLightsIntensity, body.backlightsIntensity, body.brakeslightsIntensity,
            body.reverseLightIntensity));
        driver.ClickWidget(Page(driver, "Lamps").Child("Row Off").Child("Hazard"));
        var lit = new HashSet<bool>();
        for (var frame = 0; frame < 60; frame++)
        {
            driver.Frames();
            Assert.Equal(body.turnLeft, body.turnRight);
            lit.Add(body.turnLeft);
        }

        Assert.Equal(2, lit.Count);
        driver.ClickWidget(Page(driver, "Lamps").Child("Row Off").Child("Off"));
        driver.Frames(2);
        Assert.False(body.turnLeft || body.emergency);
        Click(driver, "Lamps", "Left headlight");
        driver.Frames(2);
        Assert.True(body.leftHeadlight.destroyed);
        Assert.False(body.leftHeadlight.Glass.AllBelow<MeshRenderer>().First().Enabled);
        Click(driver, "Lamps", "Left headlight");
        driver.Frames(2);
        Assert.False(body.leftHeadlight.destroyed);
        Assert.True(body.leftHeadlight.lightIntensity > 0.5f);

        // The openings swing on the body's animator.
        Tab(driver, "Body");
        var car = driver.Scene.All<car>().Single().Entity;
        var rests = ((string[])[CarOpenings.LeftDoor, CarOpenings.RightDoor, CarOpenings.Hood, CarOpenings.Hatch, CarOpenings.Glove])
            .ToDictionary(part => part, part => car.Child(part).LocalRotation);
        foreach (var name in (string[])["Left door", "Right door", "Hood", "Back door", "Glove compartment"])
            Click(driver, "Body", name);
        driver.Seconds(1.2f);
        foreach (var (part, rest) in rests)
            Assert.True(Quaternion.Dot(rest, car.Child(part).LocalRotation) < 0.97f, $"{part} did not open");

        // The paint: the swatch's colour under the pointer goes onto the car, and a click keeps it.
        var paint = driver.Scene.All<colorpicker>().Single();
        driver.ClickWidget(driver.Scene.Named(ShowroomScreen.PickerName).Child("Choose"));
        var swatch = driver.App.Ui.ScreenRect(driver.Scene.Named(ShowroomScreen.SwatchName));
        driver.Click(swatch.Position + swatch.Size * new Vector2(0.35f, 0.5f));
        driver.Frames(2);
        Assert.False(paint.paint);
        Assert.True(paint.Chosen.G > paint.Chosen.R, $"the paint is {paint.Chosen}");
        Assert.All(paint.changedMaterials, renderer => Assert.Equal(paint.Chosen, renderer.Tint));

        // Inside, the camera sits at the driver's eyes; outside, a drag swings it round the car.
        var camera = driver.Scene.Named(GarageScene.CameraName);
        Click(driver, "Body", "Inside view");
        driver.Frames(3);
        Assert.True(Vector3.Distance(camera.Position, car.ToWorld(Greywild.Art.Models.Vehicles.DemoCar.Eyes)) < 0.3f);
        Click(driver, "Body", "Inside view");
        driver.Frames(3);
        var before = camera.Position;
        driver.Drag(new Vector2(300, 300), new Vector2(500, 320), 0.4f);
        driver.Seconds(1);
        Assert.True(Vector3.Distance(before, camera.Position) > 1, "the drag did not swing the camera");

        // The instruments follow their sliders, the steering wheel the other way, and the warning lamps glow.
        Tab(driver, "Dash");
        var speed = dash.Speed.Pointer.LocalRotation;
        Slide(driver, "Speed", 0.5f);
        Slide(driver, "Revs", 0.5f);
        Slide(driver, "Fuel", 0.9f);
        Slide(driver, "Temperature", 0.2f);
        Slide(driver, "Steering", 0.75f);
        Slide(driver, "Gear", 1);
        Assert.InRange(dash.currentSpeed, 100, 140);
        Assert.InRange(dash.currentRpm, 3000, 5000);
        Assert.True(dash.fuelLevel > 50 && dash.engineTemperature < 35);
        Assert.True(dash.steeringWheelAngle < -150, $"the wheel stands at {dash.steeringWheelAngle}");
        Assert.Equal(DashGear.rear, dash.currentGear);
        foreach (var name in (string[])["Dash lights", "Oil", "Beam", "Charge", "Seat belts", "Brake", "Four-wheel drive"])
            Click(driver, "Dash", name);
        driver.Seconds(0.2f);
        Assert.True(Quaternion.Dot(speed, dash.Speed.Pointer.LocalRotation) < 0.9f);
        Assert.All((DashLamp[])[dash.oil, dash.beam, dash.chg, dash.fastenBelts, dash.brake, dash.wd4],
            lamp => Assert.Equal(1, lamp.Emission));
        Assert.True(dash.dashBoardLights.All(light => light.Enabled));

        // The gates roll up and let the street light in; the lamp goes out; the buggy's lamps switch.
        Tab(driver, "Garage");
        var gates = driver.Scene.All<gate>().ToArray();
        var street = driver.Scene.All<street>().Single();
        Click(driver, "Garage", "Left gate");
        Click(driver, "Garage", "Right gate");
        driver.Seconds(4);
        Assert.All(gates, gate => Assert.Equal(1, gate.lightIntencity));
        Assert.True(street.mainLight.Intensity > 1);
        Click(driver, "Garage", "Ceiling lamp");
        driver.Frames(2);
        Assert.False(driver.Scene.Named(GarageYard.LampName).Child("Light").Active);
        var buggyLamps = driver.Scene.All<CarLightsOnOff>().Single();
        driver.ClickWidget(Page(driver, "Garage").Child("Row " + ShowroomScreen.BuggyLampsOn).Child(ShowroomScreen.BuggyLampsOff));
        Assert.All(buggyLamps.Slights, light => Assert.False(light.Enabled));
        driver.ClickWidget(Page(driver, "Garage").Child("Row " + ShowroomScreen.BuggyLampsOn).Child(ShowroomScreen.BuggyLampsOn));
        Assert.All(buggyLamps.Slights, light => Assert.True(light.Enabled));

        // Watching the test dummy, the keys walk it and the jump key knocks its bar down.
        var dummy = driver.Scene.Named(GarageYard.DummyName);
        Click(driver, "Garage", "Watch the test dummy");
        var from = dummy.Position;
        driver.HoldFor(Key.W, 1);
        driver.Press(Key.Space);
        driver.Seconds(0.5f);
        Assert.True(Vector3.Distance(from, dummy.Position) > 1, "the dummy did not walk");
        Assert.Equal(80, dummy.Get<Player>().currentHealth);
    }

    [Fact]
    public void TheBuggyIsDrivenOutOfItsBayAndTheBallInTheTestCornerIsPickedUpAndThrown()
    {
        using var driver = Driver.Headless();
        driver.Load(GarageScene.Name);
        var veil = driver.Scene.All<menu>().Single();
        Assert.True(veil.alpha > 0.5f, "the garage does not open from black");
        driver.Seconds(1);
        Assert.Equal(0, veil.alpha);

        // The buggy's button seats the player in it, behind the veil's dip, and the bay's gate rolls up.
        var buggy = driver.Scene.All<suspensionLogic>().Single();
        var camera = driver.Scene.Named(GarageScene.CameraName);
        var start = buggy.Entity.Position;
        Tab(driver, "Garage");
        driver.ClickWidget(Page(driver, "Garage").Child("Row " + ShowroomScreen.DriveBuggyButton).Child(ShowroomScreen.DriveBuggyButton));
        Assert.True(buggy.controlled);
        Assert.True(veil.alpha > 0.5f, "no dip to black");
        Assert.False(Panel(driver).IsActiveInScene);
        Assert.True(driver.WaitUntil(() => driver.Scene.All<gate>().Last().lightIntencity > 0.9f, 6), "its gate stays shut");

        // Out of the bay on W, the view following behind; E gets out and it holds on its brakes.
        driver.HoldFor(Key.W, 3);
        Assert.True(buggy.Entity.Position.Z - start.Z > 5, $"the buggy went from {start} to {buggy.Entity.Position}");
        Assert.True(Vector3.Distance(camera.Position, buggy.Entity.Position) < 12, "the view stayed behind");
        var heading = Rotations.YawOf(buggy.Entity.Forward);
        driver.Hold(Key.W);
        driver.HoldFor(Key.D, 1);
        driver.Release(Key.W);
        var turned = Scalar.DeltaAngle(heading, Rotations.YawOf(buggy.Entity.Forward));
        Assert.True(turned is > 10 and < 120, $"the buggy turned {turned} degrees");
        Assert.True(buggy.Entity.Up.Y > 0.9f, "the buggy rolled over");
        driver.Press(Key.E);
        driver.Seconds(3);
        Assert.False(buggy.controlled);
        Assert.True(buggy.speed < 0.5f || buggy.Entity.Get<RigidBody>().Velocity.Length() < 0.5f);
        Assert.True(Panel(driver).IsActiveInScene);

        // Watching the dummy, the ball is taken up with the mouse, carried up with the camera still, and let fall.
        Click(driver, "Garage", "Watch the test dummy");
        driver.Seconds(2);
        var ball = driver.Scene.Named(GarageYard.BallName);
        var drag = ball.Get<DragScriptMobile>();
        var rest = ball.Position;
        var at = driver.App.Graphics.MainCamera!.ToScreen(rest)!.Value;
        var view = camera.Position;
        GarageStops.LiftBall(driver, at, at - new Vector2(0, 200));
        driver.Frames(5);
        var ray = driver.App.Graphics.MainCamera!.RayThrough(at);
        driver.App.Physics.RayCast(ray, out var hit, 60);
        Assert.True(drag.moveAllowed, $"the press met {hit.Collider?.Entity.Path}; over a panel: {driver.App.Ui.PointerOverUi}");
        Assert.True(ball.Position.Y > rest.Y + 0.5f, $"the ball is at {ball.Position}, from {rest}");
        Assert.True(Vector3.Distance(view, camera.Position) < 0.05f, "the camera swung while the ball was held");
        driver.Release(Key.MouseLeft);
        driver.Frames();
        Assert.False(drag.moveAllowed);
        driver.Seconds(2.5f);
        Assert.InRange(ball.Position.Y, rest.Y - 0.1f, rest.Y + 0.3f);
    }

    private static Entity Panel(Driver driver) =>
        driver.Scene.All<ShowroomSeat>().Single().Showroom[0].Child(ShowroomScreen.PanelName);

    private static Entity Bottom(Driver driver, string name) => Panel(driver).Child("Buttons").Child(name);

    private static Entity Page(Driver driver, string page) => Panel(driver).Child(page);

    private static void Tab(Driver driver, string page) => driver.ClickWidget(Panel(driver).Child("Tabs").Child(page));

    private static void Click(Driver driver, string page, string toggle)
    {
        driver.ClickWidget(Page(driver, page).Child(toggle));
        driver.Frames();
    }

    private static void Slide(Driver driver, string name, float share)
    {
        var rect = driver.App.Ui.ScreenRect(Page(driver, "Dash").Child(name).Child("Slider"));
        var y = rect.Y + rect.Height / 2;
        driver.Drag(new Vector2(rect.X + 2, y), new Vector2(rect.X + rect.Width * share, y), 0.2f);
        driver.Frames();
    }
}
