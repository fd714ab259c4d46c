/*
 * Assembles the drivable hatchback under one root entity and returns the handles that other code
 * works it by. Create goes in a set order: wheels, body and hinged panels, then lamps, steering
 * and dashboard, then the CarDrive and the car component that ties them together. The gearbox,
 * camera scripts, tyre marks, engine sounds, driver and help box follow, since they are given that
 * car component. Private helpers build the groups, and what they return is wired into later steps,
 * as when Marks gives its list to Sounds.
 */
using Greywild.Art;
using Greywild.Art.Effects;
using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Art.Textures;
using Greywild.Game.World.Garage;
using Greywild.Kits.Vehicles;

namespace Greywild.Content.Places.Garage;

/// <summary>What the showroom and the seat need of the car.</summary>
public sealed record ShowCar(
    Entity Root, car Seat, carControl Body, dashBoard Dash, IReadOnlyList<MeshRenderer> Paint, Entity InteriorCam);

/// <summary>
/// The garage's hatchback: its body and openings, lamps and cabin, its wheels with their marks and smoke, the drive,
/// gearbox and sounds, its three views, the driver with his hands on the wheel, and the help box.
/// </summary>
public static class GarageCar
{
    public const string Name = "Demo Car";
    public const string ChaseName = "Car Chase View";
    public const string SeatViewName = "Car Seat View";
    public const string OrbitName = "Car Orbit View";
    /// <summary>
    /// Create looks this name up among the HUD's children, so the HUD must hold its icon under the
    /// same name before the car is built.
    /// </summary>
    public const string HandbrakeIconName = "Handbrake";

    /// <summary>Kilograms.</summary>
    private const float Mass = 1150;

    /// <summary>
    /// The last value is alpha: 0.7 lets the ground show through, which takes effect because Marks
    /// blends its material by alpha.
    /// </summary>
    private static readonly Color SkidColor = new(0.06f, 0.06f, 0.07f, 0.7f);

    public static ShowCar Create(Scene scene, Vector3 at, float yaw, Entity mainCamera, Entity hud)
    {
        var app = scene.App;
        var root = scene.Create(Name, at);
        root.Rotation = Rotations.Yaw(yaw);
        root.Layer = Layers.Vehicle;
        root.Add(new BoxCollider { Center = DemoCar.BoxCentre, Size = DemoCar.HalfSize * 2 });
        root.Add(new RigidBody { Mass = Mass, AngularDrag = 0.5f, Friction = 0.35f });

        var wheels = Wheels(root);
        var paint = new List<MeshRenderer>();
        root.Show(DemoCar.Paint);
        root.Show(DemoCar.Trim);
        root.Show(DemoCar.Cabin);
        var openings = Openings(root);
        // Gathered after Openings, so that renderers on the hinged panels are found too, and
        // before the lamps and cabin fittings exist. The entity's name decides: one called
        // anything but "paint" gets neither the tint below nor a place in ShowCar.Paint.
        paint.AddRange(root.AllBelow<MeshRenderer>().Where(renderer => renderer.Entity.Name == "paint"));
        var body = Lamps(scene, root, openings);
        foreach (var renderer in paint)
            renderer.Tint = Palette.CarPaint;

        // The steering wheel is a child of the pitched column, so a turn about its own axis keeps
        // to the column's tilt. The driver's hands are later given the same column.
        var column = root.AddChild("Column", DemoCar.Column);
        column.LocalRotation = Rotations.Euler(DemoCar.ColumnPitch, 0, 0);
        var steering = column.AddChild("Steering");
        steering.Show(DemoCar.SteeringWheel);
        var dash = Dashboard(root, steering, body, openings);

        var drive = root.Add(new CarDrive
        {
            Wheels = wheels,
            EngineTorque = 2300,
            TopSpeed = 44,
            TopReverse = 8,
            MaxSteer = 32,
            FastSteer = 5,
            SteerRate = 120,
            BrakeTorque = 3800,
            EngineBraking = 180,
        });
        var seatView = root.AddChild(SeatViewName, DemoCar.Eyes + new Vector3(0, 0, 0.05f));
        seatView.LocalRotation = Rotations.Euler(11, 0, 0);
        // Chase and orbit are scene entities, so the car's motion doesn't carry them; the scripts
        // added to them below are given the car instead. The seat view is a child of the root and
        // rides along.
        var chase = scene.Create(ChaseName);
        var orbit = scene.Create(OrbitName);
        var seat = root.Add(new car
        {
            Drive = drive,
            steerWheel = steering,
            cams = [chase, seatView, orbit],
            MainCamera = mainCamera,
            handbrakeicon = hud.Child(HandbrakeIconName),
            Body = body,
            Dashboard = dash,
        });
        // The gearbox and the car component refer to each other, so the car is made first and its
        // Gears is filled in once the gearbox exists.
        var gears = root.Add(new GearBox { car1 = seat });
        seat.Gears = gears;
        chase.Add(new carCamera { car1 = seat, MainCamera = mainCamera });
        orbit.Add(new cameraControl { car1 = seat, MainCamera = mainCamera });
        // Marks is evaluated first, as an argument, so its components are already on the wheels
        // when AudioControl receives the list.
        Sounds(root, seat, gears, Marks(app, seat, wheels));
        (seat.Driver, seat.DriverBody) = Driver(root, seat, column);
        root.Add(new help { car1 = seat });
        return new ShowCar(root, seat, body, dash, paint, seatView);
    }

    private static CarWheel[] Wheels(Entity root)
    {
        const float mountRise = 0.12f;
        (float X, float Z, bool Front)[] corners =
        [
            (-DemoCar.Track / 2, DemoCar.Wheelbase / 2, true), (DemoCar.Track / 2, DemoCar.Wheelbase / 2, true),
            (-DemoCar.Track / 2, -DemoCar.Wheelbase / 2, false), (DemoCar.Track / 2, -DemoCar.Wheelbase / 2, false),
        ];
        // The order is front left, front right, back left, back right, and it sets both the names
        // and the array index: Wheel 2 is the back left one, with Steers false and Drives true.
        // The spread runs the Select once and stores the result; kept as a lazy query, each
        // enumeration would add the four wheels again.
        return [.. corners.Select((corner, i) =>
        {
            var mount = root.AddChild($"Wheel {i}", new Vector3(corner.X, mountRise, corner.Z));
            var tyre = mount.AddChild("Tyre");
            tyre.Show(DemoCar.Wheel);
            var wheel = mount.Add(new WheelCollider
            {
                Radius = DemoCar.WheelRadius,
                SuspensionTravel = 0.22f,
                Spring = 38000,
                Damper = 3400,
                Grip = 1.2f,
                SlideGrip = 0.62f,
                Visual = tyre,
            });
            return new CarWheel(wheel, Steers: corner.Front, Drives: !corner.Front);
        })];
    }

    private static Animator Openings(Entity root)
    {
        Entity Hinge(string name, Vector3 at, Func<Model> model)
        {
            var hinge = root.AddChild(name, at);
            hinge.Show(model);
            return hinge;
        }

        // Each panel's entity sits at its hinge point, so rotating the entity swings the panel
        // about the hinge. The names come from CarOpenings, as does the Animator's machine below,
        // so change them there and not here.
        Hinge(CarOpenings.LeftDoor, DemoCar.LeftHinge, () => DemoCar.Door(right: false));
        Hinge(CarOpenings.RightDoor, DemoCar.LeftHinge with { X = -DemoCar.LeftHinge.X }, () => DemoCar.Door(right: true));
        Hinge(CarOpenings.Hood, DemoCar.HoodHinge, DemoCar.Hood);
        Hinge(CarOpenings.Hatch, DemoCar.HatchHinge, DemoCar.Hatch);
        Hinge(CarOpenings.Glove, DemoCar.GloveHinge, DemoCar.GloveLid);
        Hinge(CarOpenings.Stick, DemoCar.GearStick, DemoCar.Stick);
        return root.Add(new Animator { Machine = CarOpenings.Machine });
    }

    private static carControl Lamps(Scene scene, Entity root, Animator openings)
    {
        var app = scene.App;
        var crack = app.Assets.Get(SoundCatalogue.CrateBreak.Make, 0);
        var dot = app.Assets.Get(ParticleTextures.SoftDot);
        lights Lamp(string name, Vector3 at, Vector3 size, Color color, bool back, Light? light, FlareDirection way,
            float flare = 1)
        {
            var glass = root.AddChild(name, at);
            // Back lamps are turned to face -z, and the flare inherits that turn: its local +0.04
            // lies toward the car's front on a headlamp, but toward the rear on a tail lamp.
            glass.LocalRotation = Rotations.Yaw(back ? 180 : 0);
            glass.Show(DemoCar.LampGlass, (size, color));
            var halo = glass.AddChild("Flare", new Vector3(0, 0, 0.04f));
            halo.Show(DemoCar.Halo, (color, dot));
            halo.Active = false;
            // The side repeaters pass null, so they have glass, flare and sound but no Light.
            if (light is not null)
                glass.Add(light);
            return glass.Add(new lights
            {
                Glass = glass,
                Flare = halo,
                GlowColor = Color.White * 1.6f,
                flareBrightness = flare,
                flareDirection = way,
                brokenSound = [crack],
                brokenAudio = glass.Add(new AudioSource { MinDistance = 3, MaxDistance = 40, Group = app.Audio.Mixer.Effects }),
            });
        }

        Vector3 Right(Vector3 left) => left with { X = -left.X };
        var headSize = new Vector3(0.34f, 0.14f, 0.06f);
        var tailSize = new Vector3(0.26f, 0.1f, 0.05f);
        var smallSize = new Vector3(0.12f, 0.06f, 0.04f);
        // Beam and Glow are functions so that each lamp gets a Light of its own; a single instance
        // would end up added to several entities.
        Light Beam() => new() { Color = Color.Hex(0xFFF1D0), Intensity = 2.6f, Range = 38, BeamAngle = 50 };
        Light Glow(Color color, float range) => new() { Color = color, Intensity = 0.9f, Range = range };
        var leftHead = Lamp("Headlamp L", DemoCar.Headlamp, headSize, Palette.Headlamp, false, Beam(), FlareDirection.forvard, 1.6f);
        var rightHead = Lamp("Headlamp R", Right(DemoCar.Headlamp), headSize, Palette.Headlamp, false, Beam(), FlareDirection.forvard, 1.6f);
        // Replaces the rotation that Lamp set. For these two that was a yaw of 0, so nothing is
        // lost; the same assignment on a back lamp would wipe out its half turn.
        leftHead.Entity.LocalRotation = rightHead.Entity.LocalRotation = Rotations.Euler(6, 0, 0);
        var red = Palette.TailLamp;
        return root.Add(new carControl
        {
            leftHeadlight = leftHead,
            rightHeadlight = rightHead,
            backlightLeft = Lamp("Tail L", DemoCar.TailLamp, tailSize, red, true, Glow(red, 4), FlareDirection.forvard, 0.6f),
            backlightRight = Lamp("Tail R", Right(DemoCar.TailLamp), tailSize, red, true, Glow(red, 4), FlareDirection.forvard, 0.6f),
            BrakeslightLeft = Lamp("Brake L", DemoCar.BrakeLamp, tailSize, red * 1.2f, true, Glow(red, 5), FlareDirection.forvard),
            BrakeslightRight = Lamp("Brake R", Right(DemoCar.BrakeLamp), tailSize, red * 1.2f, true, Glow(red, 5), FlareDirection.forvard),
            reverseLightsLeft = Lamp("Reverse L", DemoCar.ReverseLamp, smallSize, Palette.FlowerWhite, true,
                Glow(Palette.FlowerWhite, 6), FlareDirection.forvard, 0.7f),
            reverseLightsRight = Lamp("Reverse R", Right(DemoCar.ReverseLamp), smallSize, Palette.FlowerWhite, true,
                Glow(Palette.FlowerWhite, 6), FlareDirection.forvard, 0.7f),
            turnSignalFrontLeft =
            [
                Lamp("Signal FL", DemoCar.FrontSignal, smallSize, Palette.Indicator, false, Glow(Palette.Indicator, 3), FlareDirection.forvardLeft),
                Lamp("Repeater L", DemoCar.SideRepeater, smallSize with { Z = 0.02f }, Palette.Indicator, false, null, FlareDirection.left, 0.5f),
            ],
            turnSignalFrontRight =
            [
                Lamp("Signal FR", Right(DemoCar.FrontSignal), smallSize, Palette.Indicator, false, Glow(Palette.Indicator, 3), FlareDirection.forvardRight),
                Lamp("Repeater R", Right(DemoCar.SideRepeater), smallSize with { Z = 0.02f }, Palette.Indicator, false, null, FlareDirection.right, 0.5f),
            ],
            turnSignalBackLeft = Lamp("Signal BL", DemoCar.BackSignal, smallSize, Palette.Indicator, true, Glow(Palette.Indicator, 3), FlareDirection.forvard),
            turnSignalBackRight = Lamp("Signal BR", Right(DemoCar.BackSignal), smallSize, Palette.Indicator, true, Glow(Palette.Indicator, 3), FlareDirection.forvard),
            anim = openings,
        });
    }

    private static dashBoard Dashboard(Entity root, Entity steering, carControl body, Animator openings)
    {
        var cluster = root.AddChild("Cluster", DemoCar.Cluster);
        // The half turn mirrors the cluster's X axis against the car's, so the positions below
        // negate X. The right arrow, at local -0.03, ends up at +0.03 in the car's own direction,
        // which is the right.
        cluster.LocalRotation = Rotations.Yaw(180);
        DashNeedle Needle(int dial, float max)
        {
            var (at, radius) = DemoCar.Dials[dial];
            var pivot = cluster.AddChild($"Needle {dial}", new Vector3(-at.X, at.Y, 0.004f));
            // The rest pose is 135 degrees; a sweep of -270 from there ends at 135 - 270 = -135,
            // its mirror image about zero.
            pivot.LocalRotation = Rotations.Euler(0, 0, 135);
            pivot.Show(DemoCar.Needle, radius);
            return new DashNeedle(pivot, max, -270);
        }

        DashLamp Warning(int index, Color color)
        {
            var at = DemoCar.WarningAt(index);
            var icon = cluster.AddChild($"Warning {index}", new Vector3(-at.X, at.Y, 0.004f));
            icon.Show(DemoCar.WarningLamp, color);
            return new DashLamp(icon);
        }

        DashLamp Arrow(bool right)
        {
            var icon = cluster.AddChild(right ? "Arrow R" : "Arrow L", new Vector3(right ? -0.03f : 0.03f, 0.09f, 0.004f));
            icon.Show(DemoCar.Arrow, !right);
            return new DashLamp(icon);
        }

        var glow = cluster.AddChild("Dash Light", new Vector3(0, 0.05f, -0.12f))
            .Add(new Light { Color = Color.Hex(0x9FD0FF), Intensity = 0.5f, Range = 0.9f });
        return root.Add(new dashBoard
        {
            steeringWheel = steering,
            Speed = Needle(0, 240),
            Rpm = Needle(1, 8000),
            Fuel = Needle(2, 60),
            Temperature = Needle(3, 130),
            oil = Warning(0, Palette.Indicator),
            beam = Warning(1, Palette.Lens),
            brake = Warning(2, Palette.MedRed),
            chg = Warning(3, Palette.MedRed),
            fastenBelts = Warning(4, Palette.MedRed),
            wd4 = Warning(5, Palette.FuelGreen),
            leftArrow = Arrow(right: false),
            rightArrow = Arrow(right: true),
            Signals = body,
            dashBoardLights = [glow],
            anim = openings,
        });
    }

    private static IReadOnlyList<skidMarks> Marks(App app, car seat, CarWheel[] wheels)
    {
        // One material serves all the wheels, so a change to it reaches each wheel's marks, while
        // the smoke below is made per wheel.
        var material = new Material { Shading = Shading.Lit, Blend = Blend.Alpha, Tint = SkidColor, DoubleSided = true };
        return [.. wheels.Select(wheel =>
        {
            // Grey tyre smoke rather than dust, at the rate a skid throws it.
            var smoke = ParticleEffects.WheelDust(app.Assets, wheel.Wheel.Entity, new Vector3(0, -0.3f, -0.2f), rate: 30, "Smoke");
            smoke.Color = Color.Hex(0xD8D8D8);
            // The rear flag is derived from steering, so wheels 2 and 3 get true; if the back axle
            // ever steered, this test would no longer tell the axles apart.
            return wheel.Wheel.Entity.Add(new skidMarks
            {
                car1 = seat,
                Wheel = wheel.Wheel,
                rear = !wheel.Steers,
                skidMaterial = material,
                skidSmoke = smoke,
            });
        })];
    }

    private static void Sounds(Entity root, car seat, GearBox gears, IReadOnlyList<skidMarks> marks)
    {
        var app = root.App;
        // Each source gets a child entity of its own and starts at volume 0, so even a playing
        // loop stays silent until its level is raised.
        AudioSource Source(string name, ClipRecipe recipe, bool loop) => root.AddChild(name).Add(new AudioSource
        {
            Clip = app.Assets.Get(recipe.Make, 0),
            Loop = loop,
            MinDistance = 4,
            MaxDistance = 120,
            Group = app.Audio.Mixer.Effects,
            Volume = 0,
        });

        root.Add(new AudioControl
        {
            car1 = seat,
            GB = gears,
            SM = marks,
            Engine = Source("Engine", SoundCatalogue.TruckEngine, true),
            Skid = Source("Skid", SoundCatalogue.TyreSkid, true),
            Rolling = Source("Rolling", SoundCatalogue.TyreRoll, true),
            Bump = Source("Bump", SoundCatalogue.HitDull, false),
        });
        // Knocks go through a separate source that keeps its default volume, unlike the four
        // above, which start at 0. HitDull is fetched twice, with 0 and 1, so middleSound holds
        // two entries and greatSound one.
        root.Add(new collisionSound
        {
            middleSound = [app.Assets.Get(SoundCatalogue.HitDull.Make, 0), app.Assets.Get(SoundCatalogue.HitDull.Make, 1)],
            greatSound = [app.Assets.Get(SoundCatalogue.CrateBreak.Make, 0)],
            colAudio = root.AddChild("Knocks").Add(new AudioSource { MinDistance = 4, MaxDistance = 80, Group = app.Audio.Mixer.Effects }),
        });
    }

    // The driver sits in the left seat, his hands on the wheel and his forearms reaching to them; he is there only
    // while someone drives, and from the seat only his arms are seen.
    private static (Entity Driver, Entity Body) Driver(Entity root, car seat, Entity column)
    {
        var driver = root.AddChild("Driver", DemoCar.Eyes);
        // The body is a child of its own so that it can be hidden without the arms: hands and
        // forearms are its siblings under the driver and stay when it goes. Create stores both
        // returned entities on the car component.
        var body = driver.AddChild("Body", new Vector3(0, 0.02f, -0.06f));
        body.Show(DemoCar.Driver);
        Entity Part(string name, Vector3 at, Func<Model> model)
        {
            var part = driver.AddChild(name, at);
            part.Show(model);
            return part;
        }

        // Positions here are relative to the eye point, where the driver entity sits. Both hands
        // start exactly there, while each forearm starts at the same spot as the Shoulder entity
        // on its side.
        driver.Add(new hands
        {
            car1 = seat,
            Column = column,
            leftIkTarget = Part("Hand L", Vector3.Zero, DemoCar.Hand),
            rightIkTarget = Part("Hand R", Vector3.Zero, DemoCar.Hand),
            LeftShoulder = driver.AddChild("Shoulder L", DemoCar.Shoulder(-1)),
            RightShoulder = driver.AddChild("Shoulder R", DemoCar.Shoulder(1)),
            LeftArm = Part("Forearm L", DemoCar.Shoulder(-1), DemoCar.Forearm),
            RightArm = Part("Forearm R", DemoCar.Shoulder(1), DemoCar.Forearm),
        });
        return (driver, body);
    }
}
