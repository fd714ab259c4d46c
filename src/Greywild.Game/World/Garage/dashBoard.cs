namespace Greywild.Game.World.Garage;

/// <summary>The gears that the dashboard can show.</summary>
public enum DashGear
{
    neutral,
    first,
    second,
    third,
    fourth,
    fifth,
    rear,
}

/// <summary>One needle of the dashboard: at <see cref="MaxValue"/> it stands <see cref="MaxAngle"/> degrees round.</summary>
public sealed record DashNeedle(Entity Pointer, float MaxValue, float MaxAngle);

/// <summary>One warning lamp of the dashboard, an icon whose glow fades in and out.</summary>
public sealed class DashLamp(Entity icon)
{
    public Entity Icon { get; } = icon;

    public bool Enabled { get; set; }

    public float Emission { get; set; }
}

/// <summary>
/// The car's instruments: the speed, rev, fuel and temperature needles swing to their values, the warning lamps
/// glow up and fade, the arrows blink with the turn signals, the gear shows by the stick and the digit, the
/// steering wheel turns to its angle and the glove compartment opens. The showroom sets the values; while someone
/// drives, the car does.
/// </summary>
public sealed class dashBoard : Component
{
    public const string GloveParameter = "gloveCompartmentOpen";
    public const string GearParameter = "gear";

    /// <summary>Share of full glow that a warning lamp gains or loses a second.</summary>
    public float LampRate { get; init; } = 20;

    public float maxSteeringWheelAngle { get; init; } = 450;

    public Entity? steeringWheel { get; init; }

    public required DashNeedle Speed { get; init; }

    public required DashNeedle Rpm { get; init; }

    public required DashNeedle Fuel { get; init; }

    public required DashNeedle Temperature { get; init; }

    public required DashLamp oil { get; init; }
    public required DashLamp beam { get; init; }
    public required DashLamp brake { get; init; }
    public required DashLamp chg { get; init; }
    public required DashLamp fastenBelts { get; init; }
    public required DashLamp wd4 { get; init; }
    public required DashLamp leftArrow { get; init; }
    public required DashLamp rightArrow { get; init; }

    /// <summary>The body whose turn signals the arrows follow.</summary>
    public carControl? Signals { get; init; }

    public IReadOnlyList<Light> dashBoardLights { get; init; } = [];

    /// <summary>The body's animator, which carries the glove compartment and the gear stick.</summary>
    public Animator? anim { get; init; }

    /// <summary>Shows the gear as a letter or digit.</summary>
    public Label? GearText { get; init; }

    public float steeringWheelAngle { get; set; }
    public bool gloveCompartmentOpen { get; set; }
    public bool dashBoardLightEnable { get; set; }
    public DashGear currentGear { get; set; }

    /// <summary>Km/h, turns a minute, litres and degrees Celsius.</summary>
    public float currentSpeed { get; set; }
    public float currentRpm { get; set; }
    public float fuelLevel { get; set; } = 40;
    public float engineTemperature { get; set; } = 60;

    private readonly Dictionary<Entity, Quaternion> defaults = [];
    private Quaternion wheelRest;
    private long drivenFrame = -10;

    private IEnumerable<DashLamp> Warnings => [oil, beam, brake, chg, fastenBelts, wd4];

    public void SetSpeed(float kmh) => currentSpeed = kmh;
    public void SetRPM(float rpm) => currentRpm = rpm;
    public void SetFuelLevel(float litres) => fuelLevel = litres;
    public void SetTemperature(float celsius) => engineTemperature = celsius;
    public void EnableDashboardLights(bool on) => dashBoardLightEnable = on;
    public void OpenGloveCompartment(bool open) => gloveCompartmentOpen = open;
    public void SetSteeringWheelAngle(float degrees) => steeringWheelAngle = degrees;
    public void SetGear(int gear) => currentGear = (DashGear)Math.Clamp(gear, 0, (int)DashGear.rear);
    public void SetOil(bool on) => oil.Enabled = on;
    public void SetBeam(bool on) => beam.Enabled = on;
    public void SetCharge(bool on) => chg.Enabled = on;
    public void SetFastenBelts(bool on) => fastenBelts.Enabled = on;
    public void SetBrake(bool on) => brake.Enabled = on;
    public void Set4WD(bool on) => wd4.Enabled = on;

    /// <summary>The letter or digit for a gear.</summary>
    public static string GearLabel(DashGear gear) => gear switch
    {
        DashGear.neutral => "N",
        DashGear.rear => "R",
        _ => ((int)gear).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>Takes the live values of a car being driven; its own steering wheel then turns with the car's.</summary>
    public void Follow(car driven)
    {
        drivenFrame = Clock.Frame;
        currentSpeed = MathF.Abs(driven.speed);
        var gears = driven.Gears;
        currentRpm = 800 + (gears?.Revs ?? 0) * (Rpm.MaxValue - 1200);
        currentGear = driven.Drive.Gear == 0 ? DashGear.rear
            : MathF.Abs(driven.speed) < 1 && driven.Throttle == 0 ? DashGear.neutral
            : (DashGear)Math.Clamp((gears?.currentGear ?? 0) + 1, 1, (int)DashGear.fifth);
        brake.Enabled = driven.braked;
    }

    protected override void OnStart()
    {
        foreach (var needle in (ReadOnlySpan<DashNeedle>)[Speed, Rpm, Fuel, Temperature])
            defaults[needle.Pointer] = needle.Pointer.LocalRotation;
        if (steeringWheel is not null)
            wheelRest = steeringWheel.LocalRotation;
    }

    protected override void OnFrame()
    {
        var live = Clock.Frame - drivenFrame <= 1;
        if (steeringWheel is not null && !live)
        {
            steeringWheelAngle = Math.Clamp(steeringWheelAngle, -maxSteeringWheelAngle, maxSteeringWheelAngle);
            steeringWheel.LocalRotation = wheelRest * Rotations.Yaw(steeringWheelAngle);
        }

        var step = LampRate * Clock.Delta;
        leftArrow.Enabled = Signals?.turnLeft ?? false;
        rightArrow.Enabled = Signals?.turnRight ?? false;
        foreach (var lamp in Warnings.Append(leftArrow).Append(rightArrow))
        {
            lamp.Emission = Scalar.Saturate(Scalar.MoveTowards(lamp.Emission, lamp.Enabled ? 1 : 0, step));
            var glow = Color.Lerp(new Color(0.22f, 0.22f, 0.22f), Color.White, lamp.Emission);
            foreach (var renderer in lamp.Icon.AllBelow<MeshRenderer>())
                renderer.Tint = glow;
        }

        Needle(Speed, currentSpeed);
        Needle(Rpm, currentRpm);
        Needle(Fuel, fuelLevel);
        Needle(Temperature, engineTemperature);
        foreach (var light in dashBoardLights)
            light.Enabled = dashBoardLightEnable;
        GearText?.Text = GearLabel(currentGear);
        if (anim is null)
            return;

        anim.SetBool(GloveParameter, gloveCompartmentOpen);
        anim.SetInt(GearParameter, (int)currentGear);
    }

    private void Needle(DashNeedle needle, float value)
    {
        var share = Scalar.Saturate(value / needle.MaxValue);
        needle.Pointer.LocalRotation = defaults[needle.Pointer] * Rotations.Euler(0, 0, needle.MaxAngle * share);
    }
}
