using Greywild.Art.Effects;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// The island's vehicles: the pickup truck parked in the village by the road to the docks, on its four wheels, with
/// its chase camera, lamps, engine and tyre sounds, dust, the filler behind the driver's door and its screen.
/// </summary>
public static class IslandVehicles
{
    public const string TruckName = "Truck";
    public const string TruckTag = "Truck";
    public const string TruckHudName = "TruckHud";
    public const string TruckCameraName = "TruckCamera";
    public const string FillerName = "TruckFiller";
    public const string KioskName = "RecoveryKiosk";

    /// <summary>The vehicles' sounds, made while the island loads.</summary>
    public static IEnumerable<ClipRecipe> Sounds =>
        [SoundCatalogue.TruckEngine, SoundCatalogue.TyreRoll, SoundCatalogue.TyreSkid, SoundCatalogue.Starter];

    /// <summary>Kilograms; with the springs below, the truck sits a little nose-up, loaded at the back.</summary>
    private const float TruckMass = 1700;

    /// <summary>Metres along the road from the village's middle towards the docks, past the workbench, and to its side.</summary>
    private const float ParkedAlong = 34;
    private const float ParkedAside = 8.5f;

    /// <summary>Metres that the truck and the booth keep from the cans and the other things by the road.</summary>
    private const float Clearance = 6.5f;

    /// <summary>The filler's volume, standing out from the truck's left flank at the cap.</summary>
    private static readonly Vector3 FillerSize = new(1.8f, 2.2f, 1.8f);

    /// <summary>
    /// Where a scene with no saved place parks the truck: off the road out of the village towards the docks, facing
    /// along it, clear of the trash cans and what else stands by the road.
    /// </summary>
    public static (Vector3 Position, float Yaw) TruckParking(HeightField ground) => BesideTheRoad(ground, side: 1, 0);

    /// <summary>Where the recovery shop's booth stands: across the road from the truck, facing it.</summary>
    public static (Vector3 Position, float Yaw) RecoveryKiosk(HeightField ground)
    {
        var (spot, yaw) = BesideTheRoad(ground, side: -1, 4);
        return (spot, yaw + 90);
    }

    private static (Vector3 Position, float Yaw) BesideTheRoad(HeightField ground, int side, float ahead)
    {
        var village = Greywild2Island.Village.Center;
        var road = Vector2.Normalize(Greywild2Island.TowardsDocks - village);
        var across = new Vector2(road.Y, -road.X) * side;
        var taken = IslandLoot.CanPlaces(ground).Select(can => can.Place)
            .Concat(Greywild2Island.Workbenches.Select(bench => bench.Place))
            .Append(Greywild2Island.OldFurnace.Place).Append(IslandCamps.VillageShelter).ToArray();
        var spot = village + road * (ParkedAlong + ahead) + across * ParkedAside;
        foreach (var along in (ReadOnlySpan<float>)[ParkedAlong, 28, 40, 22, 46])
        {
            var place = village + road * (along + ahead) + across * ParkedAside;
            if (taken.All(thing => Vector2.Distance(thing, place) > Clearance))
            {
                spot = place;
                break;
            }
        }

        var yaw = MathF.Atan2(road.X, road.Y) * Scalar.ToDegrees;
        return (spot.AtHeight(ground.HeightAt(spot) + 0.55f), yaw);
    }

    /// <param name="hud">The canvases that give way to the truck's screen while the player drives.</param>
    public static EnterPickup Create(Scene scene, HeightField ground, Entity player, IEnumerable<Entity> hud)
    {
        var app = scene.App;
        var (at, yaw) = TruckParking(ground);
        var truck = VehicleParts.Body(scene, TruckName, at, yaw, TruckTag, Truck.Body);
        truck.Add(new BoxCollider { Center = Truck.BoxCentre, Size = Truck.HalfSize * 2 });
        truck.Add(new RigidBody { Mass = TruckMass, AngularDrag = 0.4f, Friction = 0.3f });
        truck.Add(new SaveLoadTruck());

        var wheels = Wheels(truck);
        var drive = truck.Add(new CarDrive { Wheels = wheels });
        var effects = truck.Add(new CarEffects
        {
            Drive = drive,
            Engine = truck.Add(VehicleParts.Loop(app, SoundCatalogue.TruckEngine, 4, 140)),
            Roll = truck.AddChild("Tyres").Add(VehicleParts.Loop(app, SoundCatalogue.TyreRoll, 4, 60)),
            Squeal = truck.AddChild("Skid").Add(VehicleParts.Loop(app, SoundCatalogue.TyreSkid, 4, 80)),
            Dust = [.. wheels.Select(wheel => Dust(app, wheel.Wheel))],
        });

        var (seat, driver) = VehicleParts.Seat(truck, Truck.Eyes, "Driver", Truck.Driver);
        var camera = VehicleParts.Chase(scene, TruckCameraName, new ChaseCamera { Target = truck });

        var screen = DriveScreens.Create(scene, TruckHudName, "the truck",
            "Drop a fuel can into the filler behind the driver's door.");
        var pickup = scene.Create("EnterTrigger").Add(new EnterPickup
        {
            HalfSize = Truck.HalfSize,
            Reach = 2.2f,
            stufftodisable = [.. hud.Select(canvas => canvas.Get<Canvas>())],
            Car = truck,
            Drive = drive,
            Effects = effects,
            Player = player,
            Seat = seat,
            CarCamera = camera,
            Hud = screen.Hud,
            Driver = driver,
            Lights = Lamps(truck),
            StarterMotorAudio = truck.AddChild("Starter").Add(VehicleParts.Shot(app, SoundCatalogue.Starter)),
            FuelingAudio = truck.AddChild("Fuelling", Truck.Filler)
                .Add(VehicleParts.Shot(app, SoundCatalogue.WaterScoop)),
        });
        screen.Hud.Bind(pickup, pickup.enter, pickup.exit, pickup.StartEngine, pickup.StopEngine);

        VehicleFiller.Place(scene, FillerName, truck, Truck.Filler - new Vector3(FillerSize.X / 2 - 0.3f, 0, 0),
            FillerSize, new FuelTruckTrigger { Vehicle = pickup, Beside = truck }, "Truck");
        var airplane = IslandAirstrip.Create(scene, ground, player, hud);
        PlaceRecoveryShop(scene, ground, truck, airplane);
        return pickup;
    }

    /// <summary>The booth, its menu, and the spot outside it where a recovered truck is parked.</summary>
    private static void PlaceRecoveryShop(Scene scene, HeightField ground, Entity truck, IslandAirstrip.Parts airplane)
    {
        var (at, yaw) = RecoveryKiosk(ground);
        var kiosk = scene.Create(KioskName, at - Vector3.UnitY * 0.55f);
        kiosk.Rotation = Rotations.Yaw(yaw);
        kiosk.Layer = Layers.Structure;
        kiosk.Show(Art.Models.Props.RecoveryKiosk.Make);
        kiosk.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0.8f), Size = new Vector3(3.2f, 1, 0.8f) });
        kiosk.Add(new BoxCollider { Center = new Vector3(0, 0.8f, -1.05f), Size = new Vector3(3.2f, 1.6f, 0.1f) });

        var (parking, parkedYaw) = TruckParking(ground);
        var spot = scene.Create("TruckPos", parking);
        spot.Rotation = Rotations.Yaw(parkedYaw);

        var screen = RecoveryScreens.Create(scene);
        var shop = kiosk.AddChild("Counter", new Vector3(0, 0, 1.8f)).Add(new RecoveryShop
        {
            CoinsText = screen.Coins,
            RecoverySucces = screen.Message,
            CashSound = kiosk.Add(new AudioSource
            {
                Clip = scene.App.Assets.Get(SoundCatalogue.UiCash.Make, 0),
                SpatialBlend = 0,
                Group = scene.App.Audio.Mixer.Effects,
            }),
            RecoveryShopMenu = screen.Menu,
            OpenShopBtn = screen.Open,
            NoVehicleTxt = screen.NotOwned,
            Truck = new RecoveryShop.Row(RecoveryShop.OwnsTruckKey, truck, spot, screen.Truck.Buy,
                screen.Truck.Cancel, RecoveryShop.TruckText),
            AirPlane = new RecoveryShop.Row(RecoveryShop.OwnsAirplaneKey, airplane.Plane, airplane.Spot, screen.AirPlane.Buy,
                screen.AirPlane.Cancel, RecoveryShop.AirPlaneText),
            Boat = new RecoveryShop.Row(RecoveryShop.OwnsBoatKey, scene.FindNamed(IslandDocks.SpeedBoatName),
                scene.FindNamed(IslandDocks.BoatSpotName) ?? spot, screen.Boat.Buy, screen.Boat.Cancel,
                RecoveryShop.BoatText),
        });
        screen.Open.Get<Button>().OnClick = shop.OpenShopMenu;
        screen.Close.Get<Button>().OnClick = shop.CloseShopMenu;
        screen.Truck.Choose.Get<Button>().OnClick = shop.RecoverTruck;
        screen.Truck.Buy.Get<Button>().OnClick = shop.BuyRecoverTruck;
        screen.Truck.Cancel.Get<Button>().OnClick = shop.Closetruckbuybtns;
        screen.AirPlane.Choose.Get<Button>().OnClick = shop.RecoverAirPlane;
        screen.AirPlane.Buy.Get<Button>().OnClick = shop.BuyRecoverAirPlane;
        screen.AirPlane.Cancel.Get<Button>().OnClick = shop.Closeplanebuybtns;
        screen.Boat.Choose.Get<Button>().OnClick = shop.RecoverBoat;
        screen.Boat.Buy.Get<Button>().OnClick = shop.BuyRecoverBoat;
        screen.Boat.Cancel.Get<Button>().OnClick = shop.Closeboatbuybtns;
    }

    /// <summary>The wheels, front pair steered, back pair driven, each with its turning model below it.</summary>
    private static CarWheel[] Wheels(Entity truck)
    {
        const float mountRise = 0.15f;
        (float X, float Z, bool Front)[] corners =
        [
            (-Truck.Track / 2, Truck.Wheelbase / 2, true), (Truck.Track / 2, Truck.Wheelbase / 2, true),
            (-Truck.Track / 2, -Truck.Wheelbase / 2, false), (Truck.Track / 2, -Truck.Wheelbase / 2, false),
        ];
        return [.. corners.Select((corner, i) =>
        {
            var mount = truck.AddChild($"Wheel {i}", new Vector3(corner.X, mountRise, corner.Z));
            var tyre = mount.AddChild("Tyre");
            tyre.Show(Truck.Wheel);
            var wheel = mount.Add(new WheelCollider
            {
                Radius = Truck.WheelRadius,
                SuspensionTravel = 0.32f,
                Spring = 52000,
                Damper = 4200,
                Grip = 1.15f,
                Visual = tyre,
            });
            return new CarWheel(wheel, Steers: corner.Front, Drives: true);
        })];
    }

    private static ParticleSystem Dust(App app, WheelCollider wheel)
    {
        // Still until the wheels turn; the truck's effects set the rate as it drives.
        return ParticleEffects.WheelDust(app.Assets, wheel.Entity, new Vector3(0, -0.55f, -0.35f));
    }

    /// <summary>Two headlamps throwing their beams ahead, and two small red tail lamps; all off at first.</summary>
    private static Entity[] Lamps(Entity truck)
    {
        var lamps = new List<Entity>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var head = truck.AddChild("Headlamp", Truck.Headlamp with { X = Truck.Headlamp.X * -side });
            head.LocalRotation = Rotations.Euler(8, 0, 0);
            head.Add(new Light { Color = Color.Hex(0xFFF1D0), Intensity = 2.4f, Range = 32, BeamAngle = 55 });
            var tail = truck.AddChild("Tail lamp", Truck.TailLamp with { X = Truck.TailLamp.X * -side });
            tail.Add(new Light { Color = Color.Hex(0xFF3020), Intensity = 0.8f, Range = 3 });
            lamps.Add(head);
            lamps.Add(tail);
        }

        return [.. lamps];
    }
}
