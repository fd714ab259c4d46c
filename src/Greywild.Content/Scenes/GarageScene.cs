/*
 * Builds the garage scene, in which one camera entity serves both the orbiting view of the car and
 * the chase view of the buggy. Build makes the sky, the yard, the vehicles and the controls first,
 * and then joins them through the ShowroomSeat, which is given both vehicles, both gates, both
 * views and the driving display. The seat, the test corner and the panel refer to one another, so
 * some links are made through a closure, a list filled late and toggles set at the end. The order
 * of those steps matters.
 */
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Content.Places.Garage;
using Greywild.Content.Screens;
using Greywild.Content.Templates;
using Greywild.Game.Core.Start;
using Greywild.Game.World.Garage;
using Greywild.Kits.Sky;
using Greywild.Kits.Vehicles;
using TouchRig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Content.Scenes;

/// <summary>
/// The scene "Mobile Demo Scene": the garage's showroom, where every lamp, opening and instrument of the car is
/// worked from a panel under an orbiting camera, and the track outside it, where the car is driven; the buggy
/// beside it, the test dummy in the yard's corner, and the way back to the menu. Loading it lets go of the island.
/// </summary>
public static class GarageScene
{
    public const string Name = FrontendScenes.Garage;
    public const string CameraName = "Main Camera";
    public const string RigName = "Controls";

    /// <summary>The hour of the garage's day: late morning.</summary>
    private const float Hour = 10.5f;

    /// <summary>
    /// Preparations works from this list, so a recipe added here is made ready before the scene is
    /// built.
    /// </summary>
    private static readonly ClipRecipe[] Clips =
    [
        SoundCatalogue.TruckEngine, SoundCatalogue.TyreRoll, SoundCatalogue.TyreSkid, SoundCatalogue.HitDull,
        SoundCatalogue.CrateBreak, SoundCatalogue.LiftWinch, SoundCatalogue.Birds,
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app => [.. Clips.SelectMany(recipe => recipe.Preparations(app))],
    };

    private static void Build(Scene scene)
    {
        var app = scene.App;
        IslandTerrain.Release(app);
        var sky = scene.Create("Sky").Add(new Sky());
        sky.Time.TimeOfDay = Hour;
        // With no progress of time, the sky stays at the hour set on the line above.
        sky.Time.Progress = TimeProgress.None;
        scene.Create(RigName).Add(new TouchRig());

        var camera = scene.Create(CameraName, GarageYard.CarSpot + new Vector3(5, 2, 6));
        camera.Add(new Camera { FieldOfView = 55, Priority = 10, Near = 0.05f });
        camera.Add(new AudioListener());

        GarageYard.Create(scene);
        var (leftGate, rightGate, lamp) = GarageYard.Building(scene);
        var driving = ShowroomScreen.CreateDriving(scene);
        // The car takes the camera and the driving display, so both exist before it. The orbiting
        // camera then takes its target and inside view from the car.
        var car = GarageCar.Create(scene, GarageYard.CarSpot, 0, camera, driving);
        var buggy = GarageBuggy.Create(scene, GarageYard.BuggySpot);
        var showroomCamera = camera.Add(new cameraControl1 { target = car.Root, interiorCam = car.InteriorCam, ScreenShift = 1.4f, InsideTurn = 11 });

        // One texture is both the picture shown on the holder and the colours given to the picker,
        // so what is seen and what is picked come from the same image.
        var swatch = app.Assets.Get(PaintSwatch.Picture);
        var holder = ShowroomScreen.Swatch(scene, swatch);
        var picker = holder.Add(new colorpicker { colors = swatch, Swatch = holder.Child(ShowroomScreen.SwatchName), changedMaterials = car.Paint });
        var menu = scene.Create("Car Menu").Add(new carMenu { Body = car.Body, Dash = car.Dash, Picker = picker });
        var loader = scene.Create("Loader").Add(new loadtes());

        var veil = ShowroomScreen.Veil(scene);
        var buggyView = camera.Add(new ChaseCamera { Target = buggy, Distance = 6.5f, Height = 2.6f, LookHeight = 1 });
        // Both views sit on the same camera entity, so the chase view starts disabled and leaves
        // the camera to the orbiting one.
        buggyView.Enabled = false;
        // The test corner needs Watching before the seat can be made, so the closure captures this
        // variable and reads it at each call. While it is still null the pattern fails and
        // Watching returns false; later it is true only when the seat is not driving and the
        // camera's target is the dummy.
        ShowroomSeat? seat = null;
        bool Watching() => seat is { Driving: false } && showroomCamera.target.Name == GarageYard.DummyName;
        var dummy = GarageTestCorner.Dummy(scene, Watching);
        GarageTestCorner.Ball(scene, Watching, showroomCamera.PullSlider);
        GarageTestCorner.Scatter(scene);

        // The seat needs the panel's canvas and the panel needs the seat. The seat therefore gets
        // this list empty, and the canvas is added once it is made, which relies on the seat
        // holding this same list.
        var canvasHolder = new List<Entity>();
        seat = scene.Create("Seat").Add(new ShowroomSeat
        {
            Car = car.Seat,
            ShowroomCamera = showroomCamera,
            Showroom = canvasHolder,
            DrivingHud = driving,
            Gate = leftGate,
            SpeedText = driving.Child("Keys").Child("Speed").Get<Label>(),
            GearText = driving.Child("Keys").Child("Gear").Get<Label>(),
            Dash = car.Dash,
            Veil = veil,
            Buggy = buggy.Get<suspensionLogic>(),
            BuggyView = buggyView,
            BuggyGate = rightGate,
        });
        var canvas = ShowroomScreen.Create(scene, menu, picker, seat,
            new ShowroomScreen.Garage(leftGate, rightGate, lamp, showroomCamera, car.Root, dummy, loader), holder, driving,
            buggy);
        canvasHolder.Add(canvas);
        // The toggles are found by name under the finished panel, so these names must match those
        // that ShowroomScreen gives them. They can only be set now, because the panel is made
        // after the seat.
        var gates = canvas.Child(ShowroomScreen.PanelName).Child("Garage");
        seat.GateToggle = gates.Child("Left gate").Get<Toggle>();
        seat.BuggyGateToggle = gates.Child("Right gate").Get<Toggle>();
        CarPauseScreen.Create(scene);
    }
}
