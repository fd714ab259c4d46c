/*
 * Runs the real player through hunger, thirst, cold, poison and traps, and checks health, death
 * and what is stored. Each test sets vitals or health through the rig, advances game time, and
 * then reads the result. Body holds the health that is compared, and Health is the handler through
 * which hits, heals and saving go. The tests lean on exact timing, since the harms share one
 * waiting period that a hit starts again.
 */
using Greywild.Content.Templates;
using Greywild.Game.Core;
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Game.Core;

/// <summary>The harms that run while something is wrong, the heals, and death.</summary>
public sealed class DamageOverTimeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case inherits another's health,
    /// vitals or store.
    /// </summary>
    private readonly PlayerRig rig = new();

    [Theory]
    // One tick at once, then one each time the 5 s after a hit have passed: at 0, about 5.1 and about 10.2 s.
    [InlineData("hungry", 3)]
    [InlineData("hungry thirsty", 3)]
    [InlineData("hungry thirsty frozen poisoned", 3)]
    [InlineData("trapped", 30)]
    public void RunningSourcesDealOneTickEachPeriodBetweenThem(string wrong, float damage)
    {
        if (wrong.Contains("hungry"))
            rig.Vitals.ffood = 0;
        if (wrong.Contains("thirsty"))
            rig.Vitals.water = 0;
        if (wrong.Contains("frozen"))
            rig.Vitals.wwarmth = 0;
        if (wrong.Contains("poisoned"))
            rig.Vitals.eatrawmeat(0);
        rig.Harm<TrapDamagePlayer>().Enabled = wrong.Contains("trapped");

        rig.Test.Seconds(12);
        // Four sources at once still cost 3, not 12, because a tick from one holds back the
        // others. The trap's 30 is three ticks of 10.
        Assert.Equal(100 - damage, rig.Body.Health);
        Assert.Equal(rig.Body.Health, rig.Health.HealthBar!.Value);
    }

    /// <summary>
    /// The first tick leaves 99, and the hit 4 s later leaves 94. Another 4 s on, 8 s after that
    /// tick, health is still 94 because the hit restarted the 5 s wait; 6 s after the hit the next
    /// tick makes it 93.
    /// </summary>
    [Fact]
    public void AnyHitPutsTheNextTickOff()
    {
        rig.Vitals.ffood = 0;
        rig.Test.Frames(2);
        Assert.Equal(99, rig.Body.Health);
        rig.Test.Seconds(4);
        rig.Health.Damage(5);
        rig.Test.Seconds(4);
        Assert.Equal(94, rig.Body.Health);
        rig.Test.Seconds(2);
        Assert.Equal(93, rig.Body.Health);
    }

    /// <summary>
    /// The meat's 20 s start at 0 and the water's 10 s at 15, so they would end at 20 and 25. The
    /// checks fall at about 19.8 and 20.2 s, on either side of the earlier end.
    /// </summary>
    [Fact]
    public void PoisoningEndsWithTheFirstTimerToRunOut()
    {
        var poison = rig.Harm<poisioned>();
        rig.Vitals.eatrawmeat(5);
        rig.Test.Seconds(15);
        rig.Vitals.drinkdirtywater(25);
        rig.Test.Seconds(4.8f);
        Assert.True(poison.Enabled);
        rig.Test.Seconds(0.4f);
        Assert.False(poison.Enabled, "the meat's 20 s end the poison, though the water's 10 s are still running");
    }

    [Fact]
    public void ABandageCarriesHealthPastTheTopUntilTheNextHit()
    {
        rig.Body.Health = 90;
        rig.Health.SmallHeal();
        // 90 and the bandage's 25 make 115, above the usual top of 100. The hit of 1 would leave
        // 114, but taking damage cuts health back to 100.
        Assert.Equal(115, rig.Health.health);
        rig.Health.Damage(1);
        Assert.Equal(100, rig.Body.Health);

        rig.Body.Health = 40;
        rig.Health.FullHeal();
        Assert.Equal(100, rig.Health.health);
    }

    /// <summary>
    /// TrapDamage takes 10 from 5 and leaves -5 without a death check. With no harm running, a
    /// whole second passes with the player alive; Hitplayer sets one going, and its next update
    /// brings death and puts health back to 0.
    /// </summary>
    [Fact]
    public void ATrapBelowNoughtKillsOnlyAtTheNextUpdateOfARunningHarm()
    {
        var screen = rig.Test.Scene.Create("Death screen");
        screen.Active = false;
        rig.Health.DeathScreen = screen;
        rig.Body.Health = 5;
        rig.Health.TrapDamage();
        rig.Test.Seconds(1);
        Assert.Equal(-5, rig.Body.Health);
        Assert.False(screen.Active);

        rig.Player.Get<PlayerHealth1>().Hitplayer();
        rig.Test.Frames();
        Assert.True(screen.Active);
        Assert.True(rig.Body.IsDead);
        Assert.Equal(0, rig.Body.Health);
        Assert.False(rig.Harm<kx_Degenerator>().Enabled);
        Assert.False(rig.Vitals.Enabled);
    }

    [Fact]
    public void AFatalBlowShowsTheDeathScreenAfterTheFallAndStopsTheCountOfTimeSurvived()
    {
        var screen = rig.Test.Scene.Create("Death screen");
        screen.Active = false;
        rig.Health.DeathScreen = screen;
        var survival = rig.Player.Get<SurvivalTime>();
        rig.Test.Seconds(3);
        rig.Health.Damage(250);
        Assert.True(rig.Body.IsDead);
        Assert.False(rig.Player.Get<PlayerInput>().Enabled);
        rig.Test.Seconds(rig.Body.DeathDelay + 0.1f);
        Assert.True(screen.Active);
        var survived = survival.timer;
        // 3 s of play plus the death delay and 0.1 s: the count goes on through the fall and stops
        // with the death screen.
        Assert.InRange(survived, 5, 5.3f);
        rig.Test.Seconds(2);
        Assert.Equal(survived, survival.timer);
        Assert.Equal(survived, rig.Test.App.Store.GetFloat(SurvivalTime.TimerKey));
    }

    /// <summary>
    /// The continue flag makes the player load stored values, and absent keys read as 0. The rig's
    /// constructor already runs the first frame, so the one run here is the second.
    /// </summary>
    [Fact]
    public void AKeptGameWithoutHealthOrVitalsStartsWithThemEmpty()
    {
        using var kept = new PlayerRig(store => store.SetInt(ContinuedGame.Key, 1));
        Assert.Equal(0, kept.Body.Health);
        var vitals = kept.Vitals;
        Assert.Equal((0f, 0f, 0f, 0f), (vitals.ffood, vitals.water, vitals.wwarmth, vitals.ddryness));
        kept.Test.Frames();
        Assert.True(kept.Body.IsDead, "the harms came on in the first frame and found no health in the next");
        Assert.False(kept.Vitals.Enabled);
    }

    [Fact]
    public void TheVitalsAndTheHealthAreKeptAsFloatsAndComeBackInAContinuedGame()
    {
        rig.Vitals.ffood = 41.5f;
        rig.Vitals.water = 12.25f;
        rig.Body.Health = 63;
        rig.Vitals.SaveVitals();
        rig.Health.SaveHealth();

        var store = rig.Test.App.Store;
        Assert.Equal(41.5f, store.GetFloat(PlayerVitalsExample.FoodKey));
        store.SetInt(ContinuedGame.Key, 1);
        var again = PlayerTemplate.Spawn(rig.Test.Scene, new Vector3(5, 0, 0), 0);
        rig.Test.Frames();
        Assert.Equal(63, again.Get<kx_FPPlayerDamageHandler>().health);
        // Water is compared to one decimal, as it may drain a little in the frame after loading.
        Assert.Equal(12.25f, again.Get<PlayerVitalsExample>().water, 1);
    }

    /// <summary>
    /// Seconds are cut off, not rounded, and hours do not wrap at a day: 90300 s is 25 × 3600 +
    /// 300, so 25h:05m.
    /// </summary>
    [Theory]
    [InlineData(0, "00h:00m")]
    [InlineData(59.9f, "00h:00m")]
    [InlineData(3900, "01h:05m")]
    [InlineData(90300, "25h:05m")]
    [InlineData(360_000, "100h:00m")]
    public void TheTimeSurvivedShowsEveryHour(float seconds, string shown) =>
        Assert.Equal(shown, SurvivalTime.Format(seconds));

    public void Dispose() => rig.Dispose();
}
