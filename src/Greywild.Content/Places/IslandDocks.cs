using Greywild.Art.Effects;
using Greywild.Art.Models.Props;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Art.Terrain;
using Greywild.Content.Screens;
using Greywild.Game.Core.Missions;
using Greywild.Game.World.Vehicles;
using Greywild.Kits.Shooter;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places;

/// <summary>
/// The docks: a plank pier running out from the docks' levelled ground into the sea, lit by lamps, with a boat shed
/// on the shore; the speed boat moored on one side of the pier and the yacht on the other, each with its filler on
/// the pier's edge; and a small rowing boat drawn up on the shore, to be carried to the water.
/// </summary>
public static class IslandDocks
{
    public const string SpeedBoatName = "SpeedBoat";
    public const string YachtName = "Yacht";
    public const string DinghyName = "Dinghy";
    public const string SpeedBoatHudName = "SpeedBoatHud";
    public const string YachtHudName = "YachtHud";
    public const string CarryHudName = "CarryBoatHud";
    public const string BoatFillerName = "SpeedBoatFiller";
    public const string YachtFillerName = "YachtFiller";
    public const string PierName = "Pier";

    /// <summary>Where the recovery shop brings the speed boat back: its own mooring.</summary>
    public const string BoatSpotName = "BoatPos";

    /// <summary>The pier's deck above the sea, and its sections.</summary>
    private const float DeckRise = 1.25f;
    private const int Sections = 9;

    private const string BoatKeys = "W S  throttle ahead and astern     A D  steer";
    private const string PaddleKeys = "W S  paddle ahead and back     A D  turn";

    private static readonly Vector3 FillerSize = new(2.2f, 2.6f, 2.4f);

    /// <summary>The boats' sounds, made while the island loads: one short outboard loop, played higher for the speed
    /// boat and lower for the yacht's diesel, so that the sound bank holds it once.</summary>
    public static IEnumerable<ClipRecipe> Sounds => [SoundCatalogue.Outboard];

    /// <summary>Where the pier meets the land, the way it runs out to sea, and its deck's height.</summary>
    public static (Vector3 Start, Vector3 Out) Pier(HeightField ground)
    {
        var docks = Greywild2Island.Docks.Center;
        var outward = Vector2.Normalize(docks);
        var deck = Greywild2Island.SeaLevel + DeckRise;
        var start = docks;
        for (var step = 0; step < 120; step++)
        {
            var place = docks + outward * step;
            if (ground.HeightAt(place) < deck - 0.15f)
            {
                start = place - outward * 2;
                break;
            }
        }

        return (start.AtHeight(deck), outward.AtHeight(0));
    }

    /// <summary>A point along the pier, metres out from its start, and metres to its right.</summary>
    public static Vector3 AlongPier(HeightField ground, float along, float right)
    {
        var (start, outward) = Pier(ground);
        var across = new Vector3(outward.Z, 0, -outward.X);
        return start + outward * along + across * right;
    }

    public static float PierLength => Sections * Docks.SectionLength;

    public static void Create(Scene scene, HeightField ground, Entity player, IEnumerable<Entity> hud)
    {
        // The missions' board stays up at the helm, so that an island reached by boat shows its reward at once.
        var canvases = hud.Where(screen => screen.Name != MissionScreens.CanvasName)
            .Select(screen => screen.Get<Canvas>()).ToArray();
        var water = player.Get<Swimmer>().Water;
        PlacePier(scene, ground);
        SpeedBoat(scene, ground, player, water, canvases);
        Yacht(scene, ground, player, water, canvases);
        Dinghy(scene, ground, player, water, canvases);
    }

    private static void PlacePier(Scene scene, HeightField ground)
    {
        var (start, outward) = Pier(ground);
        var yaw = Rotations.YawOf(outward);
        var across = new Vector3(outward.Z, 0, -outward.X);
        var pier = scene.Create(PierName, start);
        for (var i = 0; i < Sections; i++)
        {
            var section = scene.Create($"Pier section {i}", start + outward * ((i + 0.5f) * Docks.SectionLength));
            section.Rotation = Rotations.Yaw(yaw);
            section.Layer = Layers.Structure;
            section.Show(Docks.PierSection);
            section.Add(new BoxCollider
            {
                Center = new Vector3(0, -0.15f, 0),
                Size = new Vector3(Docks.PierWidth, 0.3f, Docks.SectionLength),
            });
            section.Add(new SurfaceTag { Surface = GroundSurface.Wood });
            section.SetParent(pier);
        }

        // Lamps down alternate sides, warm over the planks at night.
        for (var i = 0; i < 3; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var at = start + outward * (6 + i * 13) + across * (side * (Docks.PierWidth / 2 - 0.15f));
            var lamp = scene.Create($"Pier lamp {i}", at);
            lamp.Rotation = Rotations.Yaw(yaw + side * 90 + 180);
            lamp.Show(Docks.LampPost);
            lamp.AddChild("Light", Docks.LampAt).Add(new Light
            {
                Color = Color.Hex(0xFFD8A0),
                Intensity = 1.6f,
                Range = 12,
            });
            lamp.SetParent(pier);
        }

        // The boat shed on the shore, to the left of the pier's foot, its door towards the pier.
        var shedAt = (start - outward * 7 - across * 6).Xz();
        var shed = scene.Create("Boat shed", shedAt.AtHeight(ground.HeightAt(shedAt) - 0.1f));
        shed.Rotation = Rotations.Yaw(yaw + 90);
        shed.Layer = Layers.Structure;
        shed.Show(Docks.Shed);
        shed.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(4.2f, 3, 3.4f) });
    }

    /// <summary>
    /// A boat that lies along the pier, facing out to sea: its hull's box about a centre below its origin, its mass in
    /// kilograms and its drag through the water (across, up and down, along), and where it lies, metres out along
    /// the pier and metres to the right of the pier's middle.
    /// </summary>
    private sealed record Berth(string Name, Func<Model> Body, Vector3 Size, Vector3 Centre, float Mass, Vector3 Drag,
        float Along, float Right);

    private static readonly Berth SpeedBoatBerth = new(SpeedBoatName, Boats.Speed.Body,
        Size: new Vector3(Boats.Speed.Beam, 0.9f, Boats.Speed.Length), Centre: new Vector3(0, -0.2f, 0),
        Mass: 900, Drag: new Vector3(2.5f, 4.5f, 0.25f),
        Along: PierLength * 0.62f, Right: -(Docks.PierWidth / 2 + Boats.Speed.Beam / 2 + 0.45f));

    private static readonly Berth YachtBerth = new(YachtName, Boats.Yacht.Body,
        Size: new Vector3(Boats.Yacht.Beam, 1.6f, Boats.Yacht.Length), Centre: new Vector3(0, -0.3f, 0),
        Mass: 7000, Drag: new Vector3(2.0f, 4.0f, 0.2f),
        Along: PierLength * 0.55f, Right: Docks.PierWidth / 2 + Boats.Yacht.Beam / 2 + 0.5f);

    /// <summary>A moored boat's hull, floating level at its berth.</summary>
    private static Entity Moor(Scene scene, HeightField ground, IWaterSurface? water, Berth berth)
    {
        const float lift = 4;
        var (_, outward) = Pier(ground);
        var at = AlongPier(ground, berth.Along, berth.Right) with
        {
            Y = Greywild2Island.SeaLevel + Floats(berth.Size, berth.Centre, lift),
        };
        return Hull(scene, berth.Name, at, Rotations.YawOf(outward), berth.Body, berth.Size, berth.Centre, berth.Mass,
            lift, water, berth.Drag);
    }

    private static void SpeedBoat(Scene scene, HeightField ground, Entity player, IWaterSurface? water,
        Canvas[] hud)
    {
        var boat = Moor(scene, ground, water, SpeedBoatBerth);
        scene.Create(BoatSpotName, boat.Position).Rotation = boat.Rotation;
        boat.Add(new SaveLoadBoat());
        var app = scene.App;
        var controller = boat.Add(new BoatController
        {
            motorForce = 3500,
            TurnRate = 52,
            TurnSpeed = 6,
            Stern = Boats.Speed.Propeller,
            Engine = boat.AddChild("Engine", Boats.Speed.Propeller with { Y = 0.3f })
                .Add(VehicleParts.Loop(app, SoundCatalogue.Outboard, 5, 120)),
            Wake = Trail(boat, new Vector3(0, -0.35f, -Boats.Speed.Length / 2 - 0.6f), ParticleEffects.Wake),
            Spray = Trail(boat, new Vector3(0, -0.3f, Boats.Speed.Length / 2 - 0.8f), ParticleEffects.BowSpray),
            FastSpeed = 14,
        });

        var screen = DriveScreens.Create(scene, SpeedBoatHudName, "the speed boat",
            "Drop a fuel can into the filler at the stern.", BoatKeys);
        var camera = Camera(scene, "SpeedBoatCamera", boat, 9, 3.4f);
        var (eyes, helmsman) = VehicleParts.Seat(boat, Boats.Speed.Eyes, "Helmsman", Boats.Helmsman);
        var seat = boat.Add(new EnterSpeedBoat
        {
            HalfSize = Boats.Speed.HalfSize,
            Boat = boat,
            Controller = controller,
            Player = player,
            Hud = screen.Hud,
            BoatCamera = camera,
            Seat = eyes,
            Helmsman = helmsman,
            stufftodisable = hud,
            Lights = [Lamp(boat, Boats.Speed.BowLamp, 18)],
            FuelingAudio = boat.AddChild("Fuelling").Add(VehicleParts.Shot(app, SoundCatalogue.WaterScoop)),
        });

        // The filler stands over the pier's edge by the stern, where a can dropped from the pier falls.
        VehicleFiller.Place(scene, BoatFillerName, boat, new Vector3(Boats.Speed.Beam / 2 + 1.2f, 0.6f, -1.4f),
            FillerSize, new FuelFillBoat { Vehicle = seat, Beside = boat }, "Speed boat");
    }

    private static void Yacht(Scene scene, HeightField ground, Entity player, IWaterSurface? water, Canvas[] hud)
    {
        var yacht = Moor(scene, ground, water, YachtBerth);
        yacht.Add(new SaveLoadYacht());
        yacht.Get<RigidBody>().IsKinematic = true;
        var app = scene.App;
        var controller = yacht.Add(new YachtController
        {
            motorForce = 13500,
            TurnRate = 24,
            TurnSpeed = 4,
            Spool = 1.4f,
            Stern = Boats.Yacht.Propeller,
            Engine = yacht.AddChild("Engine", new Vector3(0, 0.5f, -3.5f))
                .Add(VehicleParts.Loop(app, SoundCatalogue.Outboard, 5, 120)),
            Wake = Trail(yacht, new Vector3(0, -0.6f, -Boats.Yacht.Length / 2 - 0.8f), ParticleEffects.Wake),
            Spray = Trail(yacht, new Vector3(0, -0.4f, Boats.Yacht.Length / 2 - 1.2f), ParticleEffects.BowSpray),
            FastSpeed = 9,
            WakeRate = 40,
        });

        var screen = DriveScreens.Create(scene, YachtHudName, "the yacht",
            "Drop a fuel can into the filler on the side deck, from the pier.", BoatKeys);
        var camera = Camera(scene, "YachtCamera", yacht, 17, 6.5f);
        var (eyes, helmsman) = VehicleParts.Seat(yacht, Boats.Yacht.Eyes, "Helmsman", Boats.Helmsman);
        var seat = yacht.Add(new EnterYacht
        {
            HalfSize = Boats.Yacht.HalfSize,
            Reach = 2.8f,
            Boat = yacht,
            Controller = controller,
            Player = player,
            Hud = screen.Hud,
            BoatCamera = camera,
            Seat = eyes,
            Helmsman = helmsman,
            stufftodisable = hud,
            Lights = [Lamp(yacht, Boats.Yacht.MastLamp, 26)],
            StarterMotorAudio = yacht.AddChild("Starter").Add(VehicleParts.Shot(app, SoundCatalogue.Starter)),
            FuelingAudio = yacht.AddChild("Fuelling", Boats.Yacht.Filler)
                .Add(VehicleParts.Shot(app, SoundCatalogue.WaterScoop)),
        });
        VehicleFiller.Place(scene, YachtFillerName, yacht, Boats.Yacht.Filler - new Vector3(1.1f, 0, 0), FillerSize,
            new FuelFillerYacht { Vehicle = seat, Beside = yacht, Completes = Mission.RefuelBoat }, "Yacht");
    }

    /// <summary>The rowing boat, drawn up on the shore beside the pier's foot, and the shared screen of paddling.</summary>
    private static void Dinghy(Scene scene, HeightField ground, Entity player, IWaterSurface? water, Canvas[] hud)
    {
        var paddling = DriveScreens.Create(scene, EnterRaft.ScreenName, "the boat", "", PaddleKeys);
        paddling.Lights.Active = false;
        var camera = Camera(scene, EnterRaft.CameraName, player, 7, 3);

        var (start, outward) = Pier(ground);
        var across = new Vector3(outward.Z, 0, -outward.X);
        var beach = (start - outward * 3 + across * 7).Xz();
        var size = new Vector3(Boats.Dinghy.Beam, 0.45f, Boats.Dinghy.Length);
        var centre = new Vector3(0, -0.125f, 0);
        var boat = Hull(scene, DinghyName, beach.AtHeight(ground.HeightAt(beach) + 0.45f),
            Rotations.YawOf(outward) + 30, Boats.Dinghy.Body, size, centre, 120, 5, water, new Vector3(2.2f, 4, 0.5f));
        var controller = boat.Add(new BoatController
        {
            motorForce = 150,
            TurnRate = 34,
            TurnSpeed = 1.2f,
            StandingTurn = 0.7f,
            Stern = new Vector3(0, -0.4f, 0),
            Wake = Trail(boat, new Vector3(0, -0.2f, -Boats.Dinghy.Length / 2 - 0.2f), ParticleEffects.Wake),
            WakeRate = 8,
            FastSpeed = 2.5f,
        });
        var (eyes, oarsman) = VehicleParts.Seat(boat, Boats.Dinghy.Eyes, "Oarsman", Boats.Helmsman);
        boat.Add(new EnterRaft
        {
            HalfSize = Boats.Dinghy.HalfSize,
            Reach = 1.8f,
            Boat = boat,
            Controller = controller,
            Player = player,
            Hud = paddling.Hud,
            BoatCamera = camera,
            Seat = eyes,
            Helmsman = oarsman,
            stufftodisable = hud,
            NeedsWater = boat.Get<Buoyancy>(),
        });

        var carry = CarryScreens.Create(scene, CarryHudName);
        var push = scene.Create("PushBoat").Add(new PushBoat
        {
            HalfSize = Boats.Dinghy.HalfSize,
            Boat = boat,
            ButtonGrabBoat = carry.Grab,
            ButtonDropBoat = carry.Drop,
            AdvancedPlayerMobile = player,
            buoyancyObjects = boat.Get<Buoyancy>(),
        });
        carry.Grab.Get<Button>().OnClick = push.HoldBoat;
        carry.Drop.Get<Button>().OnClick = push.DropBoat;
    }

    /// <summary>The origin's height over the water at which a hull of this box and lift floats level.</summary>
    private static float Floats(Vector3 size, Vector3 centre, float lift) =>
        size.Y / 2 - centre.Y - size.Y / lift;

    private static Entity Hull(Scene scene, string name, Vector3 at, float yaw, Func<Model> model, Vector3 size,
        Vector3 centre, float mass, float lift, IWaterSurface? water, Vector3 drag)
    {
        var boat = VehicleParts.Body(scene, name, at, yaw, FindIslandTrigger.BoatTag, model);
        boat.Add(new BoxCollider { Center = centre, Size = size });
        boat.Add(new RigidBody { Mass = mass, AngularDrag = 0.3f, Friction = 0.4f });
        boat.Add(new Buoyancy { Water = water, Size = size, Centre = centre, Lift = lift, Drag = drag });
        return boat;
    }

    private static Entity Camera(Scene scene, string name, Entity target, float distance, float height)
    {
        var camera = VehicleParts.Chase(scene, name,
            new ChaseCamera { Target = target, Distance = distance, Height = height, Follow = 2.5f });
        camera.Active = false;
        return camera;
    }

    private static ParticleSystem Trail(Entity boat, Vector3 at, Func<AssetCache, ParticleSystem> effect)
    {
        var system = effect(boat.App.Assets);
        boat.AddChild(effect.Method.Name, at).Add(system);
        return system;
    }

    private static Entity Lamp(Entity boat, Vector3 at, float range)
    {
        var lamp = boat.AddChild("Running light", at);
        lamp.LocalRotation = Rotations.Euler(12, 0, 0);
        lamp.Add(new Light { Color = Color.Hex(0xFFF1D0), Intensity = 2, Range = range, BeamAngle = 70 });
        return lamp;
    }
}
