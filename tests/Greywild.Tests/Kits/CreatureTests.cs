/*
 * Drives creature minds through simulated time in a scene built afresh for each test, because
 * xUnit makes a new instance per test method. The constructor lays a floor whose top is at y = 0
 * and puts the tagged player at z = -10; the helper then adds a creature with the traits under
 * test. Tests advance the clock with Seconds or Frames and read state, position and health
 * afterwards, so each assertion depends on the time run before it.
 */
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;

namespace Greywild.Tests.Kits;

/// <summary>A creature's mind on a bare floor: how it meets the player, and what it costs while far away.</summary>
public sealed class CreatureTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Entity player;

    public CreatureTests()
    {
        test.Scene.Create("Floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        player = test.Scene.Create("Player", new Vector3(0, 0, -10));
        player.Tag = PlayerTags.Body;
        player.Add(new PlayerDamageHandler());
    }

    [Fact]
    public void ATimidCreatureThatNoticesThePlayerRunsAwayUntilItIsSafe()
    {
        // The player stands 10 m away, inside the sight range of 20, so the deer flees along +Z.
        // It may calm down only beyond the sight range, or it would take fright again.
        var deer = Creature(new CreatureTraits { Temper = Temper.Timid, SightRange = 20, SafeRange = 30 }, Vector3.Zero);
        test.Seconds(1.5f);
        Assert.Equal(CreatureState.Flee, deer.State);
        Assert.True(deer.Entity.Position.Z > 2, "it did not run away from the player");
        test.Seconds(8);
        Assert.Equal(CreatureState.Wander, deer.State);
        Assert.True(Vector3.Distance(deer.Entity.Position, player.Position) > 20, "it settled within sight of the player");
    }

    [Fact]
    public void AHunterStopsAtAWallBetweenItAndThePlayer()
    {
        // The wall is 0.3 thick around z = -5, so its near face is at -4.85 and the limit of -4.8
        // leaves a small margin. At speed 7 the wolf could cover 42 m in six seconds, so only the
        // wall keeps it from the player 10 m away.
        var wall = test.Scene.Create("Wall", new Vector3(0, 0, -5));
        wall.Layer = Layers.Structure;
        wall.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(60, 3, 0.3f) });
        var wolf = Creature(new CreatureTraits { Temper = Temper.Hostile, HearingRange = 20, RunSpeed = 7 }, Vector3.Zero);
        test.Seconds(6);
        Assert.True(wolf.Entity.Position.Z > -4.8f, $"it passed the wall, to {wolf.Entity.Position}");
        Assert.Equal(100, player.Get<PlayerDamageHandler>().Health);
    }

    [Fact]
    public void AFarCreatureSleepsOutOfSightAndWakesAsThePlayerComesNear()
    {
        var traits = new CreatureTraits { SleepRange = 50 };
        // The creature starts 130 m from the player, far past its sleep range of 50. Moving the
        // player to z = 100 later leaves 20 m, which must wake it and show its renderer again.
        var far = Creature(traits, new Vector3(0, 0, 120));
        var renderer = far.Entity.Add(new MeshRenderer { Mesh = new Mesh([], []) });
        test.Seconds(1.5f);
        Assert.Equal(CreatureState.Asleep, far.State);
        Assert.False(renderer.Enabled);
        var resting = far.Entity.Position;
        test.Seconds(3);
        Assert.Equal(resting, far.Entity.Position);

        player.Position = new Vector3(0, 0, 100);
        test.Seconds(1.5f);
        Assert.NotEqual(CreatureState.Asleep, far.State);
        Assert.True(renderer.Enabled);
    }

    [Fact]
    public void ADeadCreatureSwitchesItsMindOffAndTakesNoMoreHarm()
    {
        var boar = Creature(new CreatureTraits { Health = 40, Temper = Temper.Defensive }, Vector3.Zero);
        var died = 0;
        boar.Died += () => died++;
        test.Frames(2);
        // Health goes 40, 25, then 0 rather than -5. The third blow meets a dead creature and must
        // not raise Died again.
        boar.Damage(15);
        Assert.Equal(CreatureState.Flinch, boar.State);
        boar.Damage(30);
        boar.Damage(30);
        Assert.Equal((1, 0f, false, true), (died, boar.Health, boar.Enabled, boar.IsDead));
    }

    [Fact]
    public void WhatComesOutAtNightIsOutFromDuskToDawnOnly()
    {
        var sky = test.Scene.Create("Sky").Add(new Sky());
        var holder = test.Scene.Create("Night");
        test.Scene.Create("Watch").Add(new NightOnly { Holder = holder });
        var seen = new List<bool>();
        // The hours run past midnight, from 21 to 3, so a plain "later than dusk" test would fail.
        // At 6 the holder must already be off.
        foreach (var hour in (ReadOnlySpan<float>)[12, 21, 3, 6])
        {
            sky.Time.TimeOfDay = hour;
            test.Frames(2);
            seen.Add(holder.Active);
        }

        Assert.Equal([false, true, true, false], seen);
    }

    private CreatureAI Creature(CreatureTraits traits, Vector3 at)
    {
        var body = test.Scene.Create("Creature", at);
        body.Layer = Layers.Creature;
        return body.Add(new CreatureAI { Traits = traits });
    }

    public void Dispose() => test.Dispose();
}
