/*
 * Checks the player's vitals by fixing their starting values, advancing the frame by a chosen time
 * and comparing what is left. Some tests call Advance directly, which makes temperature, minute
 * and wetness exact; others let the rig run frames or seconds. Set and Step serve the direct
 * tests. The rig is shared only within one test case, since xUnit builds a new instance of the
 * class for each and disposes it afterwards.
 */
using Greywild.Game.Core;

namespace Greywild.Tests.Game.Core;

/// <summary>The vitals' frame: what the order of its phases makes of weather, fire, shelter, water, running.</summary>
public sealed class PlayerVitalsTests : IDisposable
{
    private const float Cold = PlayerVitalsExample.ColdTemperature;

    private readonly PlayerRig rig = new();
    private PlayerVitalsExample Vitals => rig.Vitals;

    /// <summary>
    /// Rates add up phase by phase. In mild weather a run gives 1 warmth and 0.5 dryness and takes
    /// 1.5 stamina; a rest gives 5.5 stamina, unless tiredness stops it. An open fire gives 1.5
    /// warmth and 4.5 dryness, and a roof over it adds 4.5 to each besides the shelter's own share.
    /// </summary>
    [Theory]
    // At exactly the cold temperature both running phases apply, and the chill too: warmth +2 - 0.2, dryness +1.
    [InlineData(Cold, "run", 51.8f, 51, 48.5f)]
    [InlineData(Cold - 5, "", 49.8f, 50, 55.5f)]
    [InlineData(Cold + 5, "run", 51, 50.5f, 48.5f)]
    // At a fire under a roof: 1.5 + 4.5 + 0.3 warmth and 4.5 + 4.5 + 0.1 dryness; the cold and the run do not count.
    [InlineData(Cold, "fire shelter run", 56.3f, 59.1f, 48.5f)]
    [InlineData(Cold - 5, "fire", 51.5f, 54.5f, 55.5f)]
    // Swimming while running drains stamina twice over, and nothing gives it back.
    [InlineData(Cold + 5, "swim run", 51, 50.5f, 47)]
    // Wading soaks and chills twice: in the water's own phase, then after the bounds.
    [InlineData(Cold + 5, "wade", 49.68f, 48.1f, 55.5f)]
    [InlineData(Cold + 5, "tired", 50, 50, 50)]
    public void OneSecondOfTheFrameFollowsTheOrderOfItsPhases(
        float temperature, string doing, float warmth, float dryness, float stamina)
    {
        // Starting from the middle leaves room both ways, so no bound hides a rate.
        Set(warmth: 50, dryness: 50, stamina: 50);
        Vitals.isAtFire = doing.Contains("fire");
        Vitals.isSheltered = doing.Contains("shelter");
        Vitals.isInWater = doing.Contains("wade");
        Vitals.NeedsSleep = doing.Contains("tired");
        if (doing.Contains("swim"))
            Vitals.isswiming();

        Vitals.Advance(1, new VitalsWeather(temperature, Minute: 10), running: doing.Contains("run"));

        Assert.Equal(warmth, Vitals.wwarmth, 3);
        Assert.Equal(dryness, Vitals.ddryness, 3);
        Assert.Equal(stamina, Vitals.stamina, 3);
    }

    /// <summary>
    /// Wetness of 0.5 takes 0.7 dryness a second and snow of 0.5 takes 0.2, while 0.29 of both
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 49.3f)]
    [InlineData(0, 0.5f, 49.8f)]
    [InlineData(0.29f, 0.29f, 50)]
    public void RainAndSnowSoakThePlayerOutsideButNotInAShelter(float wetness, float snow, float dryness)
    {
        Set(dryness: 50);
        var weather = new VitalsWeather(20, 10, wetness, snow);
        Vitals.Advance(1, weather, running: false);
        Assert.Equal(dryness, Vitals.ddryness, 3);

        Vitals.inshelter();
        Vitals.Advance(1, weather, running: false);
        Assert.Equal(dryness + 0.1f, Vitals.ddryness, 3);
    }

    [Fact]
    public void AnHourTakesOneBiteOfFoodAndWaterAtItsLastMinuteAndASleptHourSkipsIt()
    {
        Set(food: 80, water: 80);
        // The last minute spans several frames but may cost one bite only. The list holds two such
        // ends of an hour, so two bites of 2 food and 3 water turn 80 and 80 into 76 and 74.
        int[] minutes = [57, 58, 59, 59, 59, 0, 30, 58, 59, 59];
        foreach (var minute in minutes)
            Step(minute);
        Assert.Equal((76f, 74f), (Vitals.ffood, Vitals.water));

        // A slept hour that ends in the last minute takes the place of that hour's bite.
        Step(3);
        // Sleeping takes 1 food and 1 water and uses up the bite of the next minute 59. The 59
        // after that bites as usual: 76 - 1 - 2 = 73 and 74 - 1 - 3 = 70.
        Vitals.sleepfood();
        Step(59);
        Step(0);
        Step(59);
        Assert.Equal((73f, 70f), (Vitals.ffood, Vitals.water));
    }

    /// <summary>
    /// The 0.5 step matters most: the harm stays on there although the value is no longer empty, so
    /// it cannot flicker around nought.
    /// </summary>
    [Fact]
    public void AnEmptyValueSwitchesItsHarmOnAtNoughtAndOffOnlyFromOne()
    {
        (Func<DamageOverTime?> Harm, Action<float> Set)[] vitals =
        [
            (() => Vitals.Starving, value => Vitals.ffood = value),
            (() => Vitals.Dehidrated, value => Vitals.water = value),
            (() => Vitals.Freezing, value => Vitals.wwarmth = value),
            (() => Vitals.Drowning, value => Vitals.air = value),
        ];
        // Air recovers above water, so the head stays under for the drowning case.
        Vitals.UnderWater();
        foreach (var (harm, set) in vitals)
        {
            set(0);
            Vitals.Advance(0.001f, new VitalsWeather(10), running: false);
            Assert.True(harm()!.Enabled);
            set(0.5f);
            Vitals.Advance(0.001f, new VitalsWeather(10), running: false);
            Assert.True(harm()!.Enabled);
            set(1.5f);
            Vitals.Advance(0.001f, new VitalsWeather(10), running: false);
            Assert.False(harm()!.Enabled);
        }
    }

    [Fact]
    public void OutOfBreathTheBodyBurnsFoodAndWaterAndTheBreathingKeepsItsStateBelowOne()
    {
        var breathing = Vitals.HeavyBreathingAudio!;
        Set(food: 50, water: 50, stamina: 0);
        Vitals.Advance(1, new VitalsWeather(20), running: true);
        Assert.True(breathing.Active);
        Assert.Equal((49.5f, 49f), (Vitals.ffood, Vitals.water));

        Set(stamina: 0.5f);
        // Rest gives 5.5 stamina a second: 0.01 s lifts 0.5 to about 0.555, still below one, and
        // 0.2 s more reaches about 1.655, which ends the breathing.
        Vitals.Advance(0.01f, new VitalsWeather(20), running: false);
        Assert.True(breathing.Active);
        Vitals.Advance(0.2f, new VitalsWeather(20), running: false);
        Assert.False(breathing.Active);
    }

    [Fact]
    public void EatingPastTheTopShowsAFullBarAndTheNextFrameClampsTheValue()
    {
        Set(food: 60);
        // The meal is added without a limit, 60 + 90 = 150, so code that reads the food before the
        // next frame can see more than 100.
        Vitals.eatmeat(90);
        Assert.Equal((150f, 1f), (Vitals.ffood, Vitals.Foodbar!.Share));
        rig.Test.Frames();
        Assert.Equal(100, Vitals.ffood);
    }

    [Fact]
    public void TheHeadUnderWaterShowsTheAirBarAndDrainsItTowardsDrowning()
    {
        rig.Test.Frames();
        Assert.False(Vitals.oxbar!.Active);
        Vitals.UnderWater();
        Assert.True(Vitals.oxbar.Active);
        rig.Test.Seconds(30);
        Assert.Equal(0, Vitals.air);
        Assert.True(Vitals.Drowning!.Enabled);
        Assert.True(Vitals.DrowningAudio!.Active);

        Vitals.HeadAbovewater();
        rig.Test.Seconds(1);
        Assert.False(Vitals.Drowning.Enabled);
        Assert.False(Vitals.oxbar.Active);
    }

    [Fact]
    public void SwimmingAndATiredRunSlowTheFeet()
    {
        var feet = Vitals.ChangePlayerSpeeds!;
        Vitals.isswiming();
        Assert.Equal(PlayerVitalsExample.SwimmingAcceleration, feet.AccelerationScale);
        // Nothing ends the swim here, so a tired run must override the swimming scale.
        Vitals.Tired();
        Vitals.Advance(0.1f, new VitalsWeather(20), running: true);
        Assert.Equal(PlayerVitalsExample.TiredAcceleration, feet.AccelerationScale);
    }

    [Fact]
    public void VolumesTellTheVitalsWhileTheBodyIsInThem()
    {
        // The boxes are 4 wide: moving the player to x = 20 leaves the first two and enters the
        // third.
        Volume(new PlayerVitalsFire(), new Vector3(0, 1, 0));
        Volume(new ShelterTrigger(), new Vector3(0, 1, 0));
        Volume(new PlayerVitalsWater(), new Vector3(20, 1, 0));
        rig.Test.Frames(3);
        Assert.Equal((true, true, false), (Vitals.isAtFire, Vitals.isSheltered, Vitals.isInWater));

        rig.Player.Position = new Vector3(20, 0, 0);
        rig.Test.Frames(3);
        Assert.Equal((false, false, true), (Vitals.isAtFire, Vitals.isSheltered, Vitals.isInWater));
    }

    public void Dispose() => rig.Dispose();

    private void Volume(VitalsVolume volume, Vector3 at)
    {
        var entity = rig.Test.Scene.Create(volume.GetType().Name, at);
        entity.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 3, 4) });
        entity.Add(volume);
    }

    /// <summary>
    /// Passes a minute with almost no time, so drains by the second do not blur the bites.
    /// </summary>
    private void Step(int minute) => Vitals.Advance(0.001f, new VitalsWeather(20, minute), running: false);

    /// <summary>
    /// A null leaves its vital as it stands.
    /// </summary>
    private void Set(float? food = null, float? water = null, float? warmth = null, float? dryness = null,
        float? stamina = null)
    {
        Vitals.ffood = food ?? Vitals.ffood;
        Vitals.water = water ?? Vitals.water;
        Vitals.wwarmth = warmth ?? Vitals.wwarmth;
        Vitals.ddryness = dryness ?? Vitals.ddryness;
        Vitals.stamina = stamina ?? Vitals.stamina;
    }
}
