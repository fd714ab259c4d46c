using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Core;

/// <summary>
/// The vitals' frame: the weather, fire, shelter, water, running, swimming and diving move the six values, an hour of
/// the sky clock takes a bite of food and water, and an empty value switches its damage over time on.
/// </summary>
public sealed partial class PlayerVitalsExample
{
    /// <summary>Stored keys of the five kept vitals (floats); air is not kept.</summary>
    public const string FoodKey = "ffood";
    public const string WaterKey = "water";
    public const string WarmthKey = "wwarmth";
    public const string DrynessKey = "ddryness";
    public const string StaminaKey = "stamina";

    /// <summary>Degrees at or below which the body cools, and at or above which running warms it too.</summary>
    public const float ColdTemperature = 2;

    /// <summary>Wetness and snow strength, 0 to 1, from which the rain or snow soaks the clothes.</summary>
    public const float SoakingWeather = 0.3f;

    /// <summary>The sky clock's minute of the hour at which an hour's bite of food and water is taken.</summary>
    public const int BiteMinute = 59;

    /// <summary>How readily the feet take up speed, as a share of the usual, while swimming and while tired.</summary>
    public const float SwimmingAcceleration = 0.085f / NormalAcceleration;
    public const float TiredAcceleration = 0.16f / NormalAcceleration;

    /// <summary>The usual acceleration in the units of the two above.</summary>
    private const float NormalAcceleration = 0.2f;

    // Rates per second.
    private const float ColdChill = 0.2f;
    private const float RunWarmth = 1;
    private const float RunDrying = 0.5f;
    private const float AirLoss = 3.5f;
    private const float AirGain = 30;
    private const float ShelteredFire = 4.5f;
    private const float FireWarmth = 1.5f;
    private const float FireDrying = 4.5f;
    private const float StaminaDrain = 1.5f;
    private const float StaminaGain = 5.5f;
    private const float ExhaustedFood = 0.5f;
    private const float ExhaustedWater = 1;
    private const float WadingChill = 0.02f;
    private const float WadingSoak = 0.7f;
    private const float RainSoak = 0.7f;
    private const float SnowSoak = 0.2f;
    private const float SoakedChill = 0.02f;
    private const float InWaterSoak = 1.2f;
    private const float InWaterChill = 0.3f;
    private const float ShelterWarmth = 0.3f;
    private const float ShelterDrying = 0.1f;

    // Taken once an hour.
    private const float HourlyFood = 2;
    private const float HourlyWater = 3;

    private Rig? rig;

    /// <summary>The damage over time of each empty value, on the player's rig.</summary>
    public DamageOverTime? Drowning { get; set; }
    public DamageOverTime? Freezing { get; set; }
    public DamageOverTime? Dehidrated { get; set; }
    public DamageOverTime? Starving { get; set; }

    /// <summary>Looping sounds, heard while their entity is active.</summary>
    public Entity? DrowningAudio { get; set; }
    public Entity? HeavyBreathingAudio { get; set; }

    /// <summary>The oxygen bar's entity, shown only while the head is under water.</summary>
    public Entity? oxbar { get; set; }

    /// <summary>The feet, which swimming and tired running make slow to answer.</summary>
    public FirstPersonController? ChangePlayerSpeeds { get; set; }

    public bool isSheltered { get; set; }
    public bool isAtFire { get; set; }
    public bool isInWater { get; set; }

    /// <summary>Tired: stamina does not come back, and running is sluggish.</summary>
    public bool NeedsSleep { get; set; }

    /// <summary>The head is under water.</summary>
    public bool underwater { get; set; }

    /// <summary>This hour's bite of food and water has been taken.</summary>
    public bool foodCalculated { get; set; }

    /// <summary>Never set; it only holds the hourly bite back, as the food latch does.</summary>
    public bool waterCalculated { get; set; }

    /// <summary>Running.</summary>
    public bool staminaCalculated { get; set; }

    /// <summary>Swimming.</summary>
    public bool staminaCalculatedInWater { get; set; }

    public void isrunning() => staminaCalculated = true;

    public void stopedrunning() => staminaCalculated = false;

    public void inshelter() => isSheltered = true;

    public void notinshelter() => isSheltered = false;

    public void inwater() => isInWater = true;

    public void outwater() => isInWater = false;

    public void UnderWater()
    {
        underwater = true;
        oxbar?.Active = true;
    }

    public void HeadAbovewater()
    {
        underwater = false;
        oxbar?.Active = false;
    }

    public void AtFire() => isAtFire = true;

    public void NotAtFire() => isAtFire = false;

    /// <summary>Swimming drains stamina and slows the feet, which stay slow after it until a tired run.</summary>
    public void isswiming()
    {
        staminaCalculatedInWater = true;
        ChangePlayerSpeeds?.AccelerationScale = SwimmingAcceleration;
    }

    public void stopedswiming() => staminaCalculatedInWater = false;

    public void Tired() => NeedsSleep = true;

    public void NotTired() => NeedsSleep = false;

    public void ReduceWater(int amount) => SetWater(water - amount);

    public void ReduceFood(int amount) => SetFood(ffood - amount);

    /// <summary>One slept hour: a little food and water, and this minute's hourly bite is skipped.</summary>
    public void sleepfood()
    {
        SetFood(ffood - 1);
        SetWater(water - 1);
        foodCalculated = true;
    }

    public void drownplayer() => Switch(Drowning, true);

    public void dontdrownplayer() => Switch(Drowning, false);

    public void Freezeplayer() => Switch(Freezing, true);

    public void dontFreezeplayer() => Switch(Freezing, false);

    public void damageplayer2() => Switch(Dehidrated, true);

    public void ok2() => Switch(Dehidrated, false);

    public void Starveplayer() => Switch(Starving, true);

    public void dontStarveplayer() => Switch(Starving, false);

    public void SaveVitals()
    {
        Store.SetFloat(FoodKey, ffood);
        Store.SetFloat(WaterKey, water);
        Store.SetFloat(WarmthKey, wwarmth);
        Store.SetFloat(DrynessKey, ddryness);
        Store.SetFloat(StaminaKey, stamina);
    }

    /// <summary>Reads the five kept vitals; a game that never kept them starts with them empty.</summary>
    public void LoadVitals()
    {
        ffood = Store.GetFloat(FoodKey);
        water = Store.GetFloat(WaterKey);
        wwarmth = Store.GetFloat(WarmthKey);
        ddryness = Store.GetFloat(DrynessKey);
        stamina = Store.GetFloat(StaminaKey);
        ShowKeptVitals();
    }

    /// <summary>Every kept vital back to its maximum.</summary>
    public void RestoreVitals()
    {
        (ffood, water, wwarmth, ddryness, stamina) = (maxffood, maxwater, maxwwarmth, maxddryness, maxstamina);
        ShowKeptVitals();
    }

    protected override void OnCreate() => rig = Entity.FindAbove<Rig>();

    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            LoadVitals();
        ShowKeptVitals();
        OxygenBar?.SetHealth(air);
        oxbar?.Active = underwater;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta > 0)
            Advance(Clock.Delta, VitalsWeather.Of(Sky.Of(App)), rig?.IsHeld(RigButtons.Run) ?? false);
    }

    /// <summary>
    /// One frame of the vitals, in this order, each phase seeing what the ones before it left: the weather, the air,
    /// a fire, the hourly bite, stamina, soaking, the bounds with their harms, then wading and shelter.
    /// </summary>
    /// <param name="dt">The frame's game time, in seconds.</param>
    /// <param name="running">The run button is held.</param>
    public void Advance(float dt, VitalsWeather weather, bool running)
    {
        Weather(weather.Temperature, running, dt);
        Breath(dt);
        Fire(dt);
        HourlyBite(weather.Minute);
        Stamina(running, dt);
        Soaking(weather, dt);
        Bounds();
        Surroundings(dt);
    }

    private void Weather(float temperature, bool running, float dt)
    {
        if (temperature <= ColdTemperature && !isAtFire)
            SetWarmth(wwarmth - ColdChill * dt);
        // At exactly the cold temperature both of these apply.
        if (temperature <= ColdTemperature && !isAtFire && running)
            RunningHeat(dt);
        if (temperature >= ColdTemperature && !isAtFire && running)
            RunningHeat(dt);
    }

    private void RunningHeat(float dt)
    {
        SetWarmth(wwarmth + RunWarmth * dt);
        SetDryness(ddryness + RunDrying * dt);
    }

    private void Breath(float dt)
    {
        if (underwater)
            SetAir(air - AirLoss * dt);
        if (!underwater)
            SetAir(air + AirGain * dt);
    }

    private void Fire(float dt)
    {
        if (isAtFire && isSheltered)
        {
            SetWarmth(wwarmth + ShelteredFire * dt);
            SetDryness(ddryness + ShelteredFire * dt);
        }

        if (isAtFire)
        {
            SetWarmth(wwarmth + FireWarmth * dt);
            SetDryness(ddryness + FireDrying * dt);
        }
    }

    private void HourlyBite(int minute)
    {
        if (minute >= BiteMinute && !foodCalculated && !waterCalculated)
        {
            SetFood(ffood - HourlyFood);
            foodCalculated = true;
            SetWater(water - HourlyWater);
        }

        if (minute < BiteMinute)
            foodCalculated = false;
    }

    private void Stamina(bool running, float dt)
    {
        staminaCalculated = running;
        if (running && NeedsSleep)
            ChangePlayerSpeeds?.AccelerationScale = TiredAcceleration;

        if (staminaCalculatedInWater)
            SetStamina(stamina - StaminaDrain * dt);
        if (staminaCalculated)
            SetStamina(stamina - StaminaDrain * dt);
        if (!staminaCalculated && !NeedsSleep && !staminaCalculatedInWater)
            SetStamina(stamina + StaminaGain * dt);

        if (stamina >= maxstamina)
        {
            stamina = maxstamina;
            HeavyBreathingAudio?.Active = false;
            return;
        }

        // Out of breath: the body burns food and water until stamina climbs past 1.
        if (stamina <= 0)
        {
            stamina = 0;
            SetFood(ffood - ExhaustedFood * dt);
            SetWater(water - ExhaustedWater * dt);
            HeavyBreathingAudio?.Active = true;
        }

        if (stamina >= 1)
            HeavyBreathingAudio?.Active = false;
    }

    private void Soaking(VitalsWeather weather, float dt)
    {
        if (weather.Temperature >= ColdTemperature && !isSheltered && isInWater)
        {
            SetWarmth(wwarmth - WadingChill * dt);
            SetDryness(ddryness - WadingSoak * dt);
        }

        if (weather.Wetness >= SoakingWeather && !isSheltered)
            SetDryness(ddryness - RainSoak * dt);
        if (weather.Snow >= SoakingWeather && !isSheltered)
            SetDryness(ddryness - SnowSoak * dt);
        if (ddryness <= 0)
        {
            SetWarmth(wwarmth - SoakedChill * dt);
            ddryness = 0;
        }
    }

    // Each empty value switches its harm on at 0 and off only at 1 or more, so between the two it stays as it was.
    private void Bounds()
    {
        if (air <= 0)
        {
            air = 0;
            drownplayer();
            DrowningAudio?.Active = true;
        }

        if (air >= maxair)
            air = maxair;
        if (air >= 1)
        {
            dontdrownplayer();
            DrowningAudio?.Active = false;
        }

        if (wwarmth >= maxwwarmth)
        {
            wwarmth = maxwwarmth;
            dontFreezeplayer();
        }
        else
        {
            if (wwarmth <= 0)
            {
                wwarmth = 0;
                Freezeplayer();
            }

            if (wwarmth >= 1)
                dontFreezeplayer();
        }

        ddryness = Math.Clamp(ddryness, 0, maxddryness);

        if (water <= 0)
        {
            water = 0;
            damageplayer2();
        }

        if (water >= 1)
            ok2();
        if (water >= maxwater)
            water = maxwater;

        if (ffood >= maxffood)
        {
            ffood = maxffood;
            dontStarveplayer();
        }
        else
        {
            if (ffood <= 0)
            {
                ffood = 0;
                Starveplayer();
            }

            if (ffood >= 1)
                dontStarveplayer();
        }
    }

    // After the bounds, so warmth and dryness may end the frame a little past them; the next frame clamps them.
    private void Surroundings(float dt)
    {
        if (isInWater)
        {
            SetDryness(ddryness - InWaterSoak * dt);
            SetWarmth(wwarmth - InWaterChill * dt);
        }

        if (isSheltered)
        {
            SetWarmth(wwarmth + ShelterWarmth * dt);
            SetDryness(ddryness + ShelterDrying * dt);
        }
    }

    private void ShowKeptVitals()
    {
        Staminabar?.SetHealth(stamina);
        Waterbar?.SetHealth(water);
        Foodbar?.SetHealth(ffood);
        DryOrWetBar?.SetHealth(ddryness);
        TempertureBar?.SetHealth(wwarmth);
    }

    private void SetFood(float value)
    {
        ffood = value;
        Foodbar?.SetHealth(value);
    }

    private void SetWater(float value)
    {
        water = value;
        Waterbar?.SetHealth(value);
    }

    private void SetWarmth(float value)
    {
        wwarmth = value;
        TempertureBar?.SetHealth(value);
    }

    private void SetDryness(float value)
    {
        ddryness = value;
        DryOrWetBar?.SetHealth(value);
    }

    private void SetStamina(float value)
    {
        stamina = value;
        Staminabar?.SetHealth(value);
    }

    private void SetAir(float value)
    {
        air = value;
        OxygenBar?.SetHealth(value);
    }

    private static void Switch(DamageOverTime? source, bool on) => source?.Enabled = on;
}
