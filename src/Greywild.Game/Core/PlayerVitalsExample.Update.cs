using Greywild.Kits.Sky;
using Greywild.Kits.TouchRig;

namespace Greywild.Game.Core;

/// <summary>
/// The vitals' frame: the weather, fire, shelter, water, running, swimming and diving move the six values, an hour of
/// the sky clock takes a bite of food and water, and an empty value switches its damage over time on.
/// </summary>
public sealed partial class PlayerVitalsExample
{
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
            wwarmth = Shown(TempertureBar, wwarmth - ColdChill * dt);
        // At exactly the cold temperature both of these apply.
        if (temperature <= ColdTemperature && !isAtFire && running)
            RunningHeat(dt);
        if (temperature >= ColdTemperature && !isAtFire && running)
            RunningHeat(dt);
    }

    private void RunningHeat(float dt)
    {
        wwarmth = Shown(TempertureBar, wwarmth + RunWarmth * dt);
        ddryness = Shown(DryOrWetBar, ddryness + RunDrying * dt);
    }

    private void Breath(float dt)
    {
        if (underwater)
            air = Shown(OxygenBar, air - AirLoss * dt);
        if (!underwater)
            air = Shown(OxygenBar, air + AirGain * dt);
    }

    private void Fire(float dt)
    {
        if (isAtFire && isSheltered)
        {
            wwarmth = Shown(TempertureBar, wwarmth + ShelteredFire * dt);
            ddryness = Shown(DryOrWetBar, ddryness + ShelteredFire * dt);
        }

        if (isAtFire)
        {
            wwarmth = Shown(TempertureBar, wwarmth + FireWarmth * dt);
            ddryness = Shown(DryOrWetBar, ddryness + FireDrying * dt);
        }
    }

    private void HourlyBite(int minute)
    {
        if (minute >= BiteMinute && !foodCalculated && !waterCalculated)
        {
            ffood = Shown(Foodbar, ffood - HourlyFood);
            foodCalculated = true;
            water = Shown(Waterbar, water - HourlyWater);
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
            stamina = Shown(Staminabar, stamina - StaminaDrain * dt);
        if (staminaCalculated)
            stamina = Shown(Staminabar, stamina - StaminaDrain * dt);
        if (!staminaCalculated && !NeedsSleep && !staminaCalculatedInWater)
            stamina = Shown(Staminabar, stamina + StaminaGain * dt);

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
            ffood = Shown(Foodbar, ffood - ExhaustedFood * dt);
            water = Shown(Waterbar, water - ExhaustedWater * dt);
            HeavyBreathingAudio?.Active = true;
        }

        if (stamina >= 1)
            HeavyBreathingAudio?.Active = false;
    }

    private void Soaking(VitalsWeather weather, float dt)
    {
        if (weather.Temperature >= ColdTemperature && !isSheltered && isInWater)
        {
            wwarmth = Shown(TempertureBar, wwarmth - WadingChill * dt);
            ddryness = Shown(DryOrWetBar, ddryness - WadingSoak * dt);
        }

        if (weather.Wetness >= SoakingWeather && !isSheltered)
            ddryness = Shown(DryOrWetBar, ddryness - RainSoak * dt);
        if (weather.Snow >= SoakingWeather && !isSheltered)
            ddryness = Shown(DryOrWetBar, ddryness - SnowSoak * dt);
        if (ddryness <= 0)
        {
            wwarmth = Shown(TempertureBar, wwarmth - SoakedChill * dt);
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
            ddryness = Shown(DryOrWetBar, ddryness - InWaterSoak * dt);
            wwarmth = Shown(TempertureBar, wwarmth - InWaterChill * dt);
        }

        if (isSheltered)
        {
            wwarmth = Shown(TempertureBar, wwarmth + ShelterWarmth * dt);
            ddryness = Shown(DryOrWetBar, ddryness + ShelterDrying * dt);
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

    /// <summary>A changed value goes on its bar at once.</summary>
    private static float Shown(HealthBar? bar, float value)
    {
        bar?.SetHealth(value);
        return value;
    }
}
