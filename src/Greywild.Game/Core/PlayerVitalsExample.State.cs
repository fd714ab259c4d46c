using Greywild.Kits.Shooter;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Game.Core;

/// <summary>
/// The vitals' state beside the values: what the player is doing and where, the harms of empty values, the sounds
/// and bar that come and go, and keeping the values in the store.
/// </summary>
public sealed partial class PlayerVitalsExample
{
    /// <summary>Stored keys of the five kept vitals (floats); air is not kept.</summary>
    public const string FoodKey = "ffood";
    public const string WaterKey = "water";
    public const string WarmthKey = "wwarmth";
    public const string DrynessKey = "ddryness";
    public const string StaminaKey = "stamina";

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

    public void ReduceWater(int amount) => water = Shown(Waterbar, water - amount);

    public void ReduceFood(int amount) => ffood = Shown(Foodbar, ffood - amount);

    /// <summary>One slept hour: a little food and water, and this minute's hourly bite is skipped.</summary>
    public void sleepfood()
    {
        ffood = Shown(Foodbar, ffood - 1);
        water = Shown(Waterbar, water - 1);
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

    protected override void OnCreate()
    {
        rig = Entity.FindAbove<Rig>();
        if (Entity.Find<Swimmer>() is not { } swimmer)
            return;

        swimmer.WadingChanged += wading =>
        {
            if (wading)
                inwater();
            else
                outwater();
        };
        swimmer.SwimmingChanged += swimming =>
        {
            if (swimming)
                isswiming();
            else
                stopedswiming();
        };
        swimmer.HeadUnderChanged += under =>
        {
            if (under)
                UnderWater();
            else
                HeadAbovewater();
        };
    }

    protected override void OnStart()
    {
        if (ContinuedGame.IsContinued(Store))
            LoadVitals();
        ShowKeptVitals();
        OxygenBar?.SetHealth(air);
        oxbar?.Active = underwater;
    }

    private static void Switch(DamageOverTime? source, bool on) => source?.Enabled = on;
}
