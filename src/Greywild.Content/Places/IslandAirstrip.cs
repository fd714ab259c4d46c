using Greywild.Art;
using Greywild.Art.Models.Props;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Game.World.Vehicles.Aircraft;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// The airstrip on the west of the island, its grounds laid by <see cref="AirstripGrounds"/>, and the player's
/// airplane, parked at the southern threshold facing up the runway, with its wheels, propeller, lamps, engine and
/// wind, cameras, cockpit, filler and screen; what a crash leaves is <see cref="AirplaneCrash"/>.
/// </summary>
public static class IslandAirstrip
{
    public const string AirplaneName = "Airplane";
    public const string AirplaneTag = "Airplane";
    public const string CameraName = "AirplaneCamera";
    public const string FillerName = "AirplaneFiller";
    public const string SeatName = "EnterPlane";
    public const string RunwayName = "Runway";
    public const string HangarName = "Hangar";
    public const string RecoverySpotName = "AirPlanePos";

    /// <summary>
    /// What the recovery shop needs of the airplane: its body, the spot it is brought back to, and its seat.
    /// </summary>
    public sealed record Parts(Entity Plane, Entity Spot, EnterAirPlane Seat);

    /// <summary>Kilograms, and the fuselage's half box about the origin on the cabin floor.</summary>
    private const float PlaneMass = 1000;

    private static readonly Vector3 HalfSize = new(0.75f, 1, 4.2f);

    /// <summary>Metres from the runway's southern end at which the plane is parked.</summary>
    private const float ParkedIn = 28;

    private static readonly Vector3 FillerSize = new(1.8f, 2.2f, 1.8f);

    /// <summary>The runway's middle and its heading (degrees from north); its way along, and to its right, on the ground.</summary>
    public static (Vector2 Center, float Heading, Vector2 Along, Vector2 Right) Runway
    {
        get
        {
            var site = Greywild2Island.Airstrip;
            var (sin, cos) = MathF.SinCos(site.Heading * Scalar.ToRadians);
            return (site.Center, site.Heading, new Vector2(sin, cos), new Vector2(cos, -sin));
        }
    }

    /// <summary>Where the airplane is parked when the scene has no saved place for it, facing up the runway.</summary>
    public static (Vector3 Position, float Yaw) Parking(HeightField ground)
    {
        var (center, heading, along, _) = Runway;
        var spot = center - along * (Airfield.RunwayLength / 2 - ParkedIn);
        return (spot.AtHeight(ground.HeightAt(spot) + 1.05f), heading);
    }

    /// <param name="hud">The canvases that give way to the airplane's screen while the player flies.</param>
    public static Parts Create(Scene scene, HeightField ground, Entity player, IEnumerable<Entity> hud)
    {
        AirstripGrounds.Place(scene, ground);
        var app = scene.App;
        var (at, yaw) = Parking(ground);
        var plane = VehicleParts.Body(scene, AirplaneName, at, yaw, AirplaneTag, Airplane.Body);
        plane.AddChild("Cockpit").Show(Airplane.Cockpit);
        plane.Add(new BoxCollider { Center = new Vector3(0, 0.85f, -0.9f), Size = new Vector3(1.3f, 1.6f, 7.6f) });
        plane.Add(new BoxCollider { Center = new Vector3(0, 1.9f, 0.5f), Size = new Vector3(11, 0.2f, 1.6f) });
        plane.Add(new BoxCollider { Center = new Vector3(0, 1.3f, -4.6f), Size = new Vector3(3.4f, 0.3f, 0.9f) });
        plane.Add(new RigidBody { Mass = PlaneMass, AngularDrag = 0.6f, Friction = 0.4f });
        plane.Add(new SaveLoadPlane());

        var flight = plane.Add(new FlightModel { Wheels = Wheels(plane) });
        var propeller = plane.AddChild("Propeller", Airplane.Hub).Show(Airplane.PropellerOnly);
        var effects = plane.Add(new FlightEffects
        {
            Flight = flight,
            Engine = plane.AddChild("Engine", Airplane.Hub)
                .Add(VehicleParts.Loop(app, SoundCatalogue.PlaneEngine, 10, 700)),
            Wind = plane.AddChild("Wind").Add(VehicleParts.Loop(app, SoundCatalogue.WindCalm, 4, 60)),
            Propeller = propeller,
        });

        var (seat, pilot) = VehicleParts.Seat(plane, Airplane.PilotEyes, "Pilot", Airplane.Pilot);
        var chase = VehicleParts.Chase(scene, CameraName,
            new ChaseCamera { Target = plane, Distance = 15, Height = 4.2f, LookHeight = 1.6f, FastSpeed = 60 },
            near: 0.3f);
        // A little behind and above the pilot's eyes, wide, so that the panel sits low and the sky ahead is clear.
        var cockpit = plane.AddChild("CockpitCamera", Airplane.PilotEyes + new Vector3(0, 0.06f, -0.22f));
        cockpit.Add(new Camera { Priority = 10, FieldOfView = 82, Near = 0.05f });
        var needle = plane.AddChild("Fuel needle", Airplane.FuelGauge).Show(Airplane.Needle).Add(new FuelNeedle());

        var screen = FlightScreens.Create(scene, Greywild2Island.SeaLevel);
        var hudParts = screen.Drive;
        var enter = scene.Create(SeatName).Add(new EnterAirPlane
        {
            HalfSize = HalfSize,
            exitpos =
            [
                new(-1.7f, 0, -1.6f), new(1.7f, 0, -1.6f), new(-1.6f, 0, -3.4f), new(1.6f, 0, -3.4f),
                new(0, 0, -6.2f), new(-6.4f, 0, 0.5f), new(6.4f, 0, 0.5f),
            ],
            stufftodisable = [.. hud.Select(canvas => canvas.Get<Canvas>())],
            AirPlane = plane,
            Flight = flight,
            Effects = effects,
            AdvancedPlayerMobile = player,
            sitpos = seat,
            PlaneCamera = chase,
            CockpitCamera = cockpit,
            Hud = hudParts.Hud,
            Gauges = screen.Gauges,
            FuelDisplay = screen.Fuel,
            myFuelConvertor = needle,
            Pilot = pilot,
            Lights = Lamps(plane),
            StarterMotorAudio = plane.AddChild("Starter", Airplane.Hub)
                .Add(VehicleParts.Shot(app, SoundCatalogue.Starter)),
            FuelingAudio = plane.AddChild("Fuelling", Airplane.FuelCap)
                .Add(VehicleParts.Shot(app, SoundCatalogue.WaterScoop)),
        });
        hudParts.Hud.Bind(enter, enter.EnterAirplane, enter.ExitPlane, enter.StartEngine, enter.StopEngine);

        var crash = plane.Add(new crashit
        {
            AirPlane = plane,
            crashplane = AirplaneCrash.Wreck,
            Explosion = AirplaneCrash.Blast,
            EnterPlaneBtn = hudParts.Hud.Enterbtn,
        });
        plane.Add(new AirplaneDamage { EnterPlane = enter, Crash = crash });
        plane.Add(new SaveDisabledPlane { AirPlane = plane, Crash = crash });
        AirplaneCrash.PlaceDitching(scene, plane, enter, crash, screen.Fuel);

        VehicleFiller.Place(scene, FillerName, plane, new Vector3(Airplane.FuelCap.X - 0.9f, -0.2f, Airplane.FuelCap.Z),
            FillerSize, new FuelFillAirplane { Vehicle = enter, Beside = plane }, "Airplane");

        var (parking, parkedYaw) = Parking(ground);
        var spot = scene.Create(RecoverySpotName, parking);
        spot.Rotation = Rotations.Yaw(parkedYaw);
        return new Parts(plane, spot, enter);
    }

    /// <summary>Two main wheels under the cabin and a tail wheel, the plane sitting on its tail as it stands.</summary>
    private static WheelCollider[] Wheels(Entity plane)
    {
        static WheelCollider Main() => new()
        {
            Radius = 0.28f,
            SuspensionTravel = 0.3f,
            Spring = 32000,
            Damper = 3200,
            Grip = 1,
            RollingResistance = 0.02f,
        };
        (Vector3 Mount, WheelCollider Wheel)[] wheels =
        [
            (new Vector3(-1.1f, -0.3f, 1.1f), Main()),
            (new Vector3(1.1f, -0.3f, 1.1f), Main()),
            (new Vector3(0, 1.15f, -4.8f), new WheelCollider
            {
                Radius = 0.1f,
                SuspensionTravel = 0.25f,
                Spring = 18000,
                Damper = 1600,
                Grip = 0.3f,
            }),
        ];
        return [.. wheels.Select((wheel, i) => plane.AddChild($"Wheel {i}", wheel.Mount).Add(wheel.Wheel))];
    }

    /// <summary>The red and green lamps at the wing tips, the white at the tail and the landing lamp; all off at first.</summary>
    private static Entity[] Lamps(Entity plane)
    {
        var landing = plane.AddChild("Landing lamp", Airplane.LandingLamp);
        landing.LocalRotation = Rotations.Euler(6, 0, 0);
        landing.Add(new Light { Color = Color.Hex(0xFFF1D0), Intensity = 2.6f, Range = 60, BeamAngle = 40 });
        var left = plane.AddChild("Left lamp", Airplane.LeftTip);
        left.Add(new Light { Color = Palette.NavRed, Intensity = 1, Range = 3 });
        var right = plane.AddChild("Right lamp", Airplane.RightTip);
        right.Add(new Light { Color = Palette.NavGreen, Intensity = 1, Range = 3 });
        return [landing, left, right];
    }
}
