using Greywild.Content.Places.Garage;
using Greywild.Content.Scenes;
using Greywild.Game.World.Garage;

namespace Greywild.Playtest;

/// <summary>The garage: its showroom with the car worked, the cabin and dashboard, and the car out on the track.</summary>
public static class GarageStops
{
    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        new("Garage: the showroom", GarageScene.Name, Setup: driver => driver.Seconds(1.5f)),
        new("Garage: the car worked, doors open and lamps lit", GarageScene.Name, Setup: Worked),
        new("Garage: inside the car, its dashboard", GarageScene.Name, Setup: Inside),
        new("Garage: driving on the track", GarageScene.Name, Setup: driver => Driving(driver, seatView: false)),
        new("Garage: driving, from the seat", GarageScene.Name, Setup: driver => Driving(driver, seatView: true)),
        new("Garage: the buggy out of its bay", GarageScene.Name, Setup: Buggy),
        new("Garage: the ball held up in the test corner", GarageScene.Name, Setup: Ball),
        new("Garage: paused on the track", GarageScene.Name, Setup: driver =>
        {
            Driving(driver, seatView: false);
            driver.Press(Key.Escape);
            driver.Seconds(0.5f);
        }),
    ];

    /// <summary>Round the track in the car, from behind, with its marks, lamps and sounds.</summary>
    public static BenchRoute Route { get; } = new("Round the garage's track", GarageScene.Name, [], 25,
        Setup: driver =>
        {
            driver.Seconds(0.5f);
            driver.Press(Key.E);
            driver.Seconds(3.5f);
            DriveThrough(driver, OutOfTheGate, cruise: 50);
        },
        Hands: SteerRound);

    private static void SteerRound(Driver driver)
    {
        var car = driver.Scene.All<car>().Single();
        var at = car.Entity.Position.Xz();
        var loop = GarageYard.Loop;
        var nearest = Enumerable.Range(0, loop.Count).MinBy(i => Vector2.DistanceSquared(loop[i], at));
        var point = loop[(nearest + 2) % loop.Count];
        var error = Scalar.DeltaAngle(Rotations.YawOf(car.Entity.Forward), Rotations.YawOf((point - at).AtHeight(0)));
        driver.Steer(error > 3 ? Key.D : error < -3 ? Key.A : null);
        if (MathF.Abs(car.speed) < 65)
            driver.Hold(Key.W);
        else
            driver.Release(Key.W);
    }

    private static carMenu Menu(Driver driver) => driver.Scene.All<carMenu>().Single();

    private static void Worked(Driver driver)
    {
        var menu = Menu(driver);
        menu.OpenLeftDoor(true);
        menu.OpenHood(true);
        menu.OpenBackDoor(true);
        menu.SetHeadLight(true);
        menu.SetBackLight(true);
        menu.SetTurnSelect(1);
        menu.RightHeadLightDestroy(true);
        driver.Seconds(2.1f);
    }

    private static void Inside(Driver driver)
    {
        var menu = Menu(driver);
        driver.Scene.All<cameraControl1>().Single().SetInside(true);
        menu.SetSpeed(88);
        menu.SetRPM(3600);
        menu.SetGear(3);
        menu.SetOil(true);
        menu.SetFastenBelts(true);
        menu.EnableDashboardLights(true);
        menu.SetTurnSelect(2);
        menu.SetSteeringWheelAngle(-30);
        driver.Seconds(1.7f);
    }

    private static void Buggy(Driver driver)
    {
        driver.Seconds(0.5f);
        driver.Scene.All<ShowroomSeat>().Single().DriveBuggy();
        driver.Seconds(1.5f);
        driver.Hold(Key.W);
        driver.Seconds(2.5f);
        driver.Hold(Key.D);
        driver.Seconds(0.7f);
        driver.Release(Key.D);
        driver.Release(Key.W);
        driver.Seconds(0.4f);
    }

    /// <summary>The camera on the test dummy, and the ball lifted by the mouse above its pad.</summary>
    private static void Ball(Driver driver)
    {
        driver.Seconds(0.5f);
        var camera = driver.Scene.All<cameraControl1>().Single();
        camera.target = driver.Scene.Named(GarageYard.DummyName);
        driver.Seconds(1.5f);
        var ball = driver.Scene.Named(GarageYard.BallName);
        var at = driver.App.Graphics.MainCamera!.ToScreen(ball.Position)!.Value;
        LiftBall(driver, at, at - new Vector2(0, 260));
        driver.Seconds(0.3f);
    }

    /// <summary>Takes hold of the ball at one pixel and carries it to another, keeping hold.</summary>
    public static void LiftBall(Driver driver, Vector2 from, Vector2 to)
    {
        driver.PointAt(from);
        driver.Hold(Key.MouseLeft);
        driver.Frames(2);
        for (var i = 1; i <= 20; i++)
        {
            driver.MovePointer(Vector2.Lerp(from, to, i / 20f));
            driver.Frames();
        }
    }

    private static void Driving(Driver driver, bool seatView)
    {
        driver.Seconds(0.5f);
        driver.Press(Key.E);
        driver.Seconds(3.5f);
        if (seatView)
            driver.Press(Key.C);
        DriveThrough(driver, [.. OutOfTheGate, .. GarageYard.Loop.Skip(2).Take(8)], cruise: 75);
        driver.Release(Key.W);
        driver.Seconds(0.3f);
    }

    /// <summary>From the car's bay out through the gate and onto the track's near straight.</summary>
    public static IReadOnlyList<Vector2> OutOfTheGate =>
    [
        new(GarageYard.CarSpot.X, GarageYard.Middle.Z + 16),
        new(GarageYard.CarSpot.X + 6, GarageYard.TrackMiddle.Y - GarageYard.TrackHalf.Y),
        GarageYard.Loop[1],
    ];

    /// <summary>
    /// Drives the car through each point in turn with W held up to a cruising speed in km/h, steering with A and D
    /// toward the next; the highest speed on the way. The keys are left as they are at the last point.
    /// </summary>
    public static float DriveThrough(Driver driver, IEnumerable<Vector2> points, float cruise = 60, float seconds = 90)
    {
        var car = driver.Scene.All<car>().Single();
        var top = 0f;
        var time = 0f;
        foreach (var point in points)
        {
            while (Vector2.Distance(car.Entity.Position.Xz(), point) > 9 && time < seconds)
            {
                var want = Rotations.YawOf((point - car.Entity.Position.Xz()).AtHeight(0));
                var error = Scalar.DeltaAngle(Rotations.YawOf(car.Entity.Forward), want);
                driver.Steer(error > 3 ? Key.D : error < -3 ? Key.A : null);
                if (MathF.Abs(car.speed) < cruise)
                    driver.Hold(Key.W);
                else
                    driver.Release(Key.W);
                driver.Frames();
                time += driver.FrameSeconds;
                top = MathF.Max(top, MathF.Abs(car.speed));
            }
        }

        driver.Steer(null);
        return top;
    }
}
