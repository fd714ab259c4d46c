/*
 * Drives a creature spawner through game time on a flat floor and checks its timing, its placing
 * and its reuse of bodies. The constructor lays the floor, the player with a camera for eyes, and
 * a holder that is switched off; Spawner adds the spawner to that holder, so nothing rises until a
 * test switches it on. From then on the waits are measured against a Delay of 2 and a Batch of 2.
 */
using Greywild.Kits.Creatures;
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Kits;

/// <summary>A spawner on open ground: what rises, where, how many, and how its pool of bodies is kept.</summary>
public sealed class CreatureSpawnerTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly Entity player;
    private readonly Entity holder;

    public CreatureSpawnerTests()
    {
        var floor = test.Scene.Create("Floor");
        floor.Layer = Layers.Ground;
        // One thick and centred at -0.5, the floor has its top at height 0, where the player
        // stands.
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        player = test.Scene.Create("Player", new Vector3(0, 0, 0));
        player.Tag = PlayerTags.Body;
        player.Add(new PlayerDamageHandler());
        player.AddChild("Eyes", new Vector3(0, 1.6f, 0)).Add(new Camera());
        holder = test.Scene.Create("Zone creatures");
        holder.Active = false;
    }

    /// <summary>
    /// The walkers barely move, so a body is still about where it rose when its distance is
    /// checked, and 10 health lets a single blow of 50 kill.
    /// </summary>
    private static Template Walker { get; } = new("Walker", creature =>
    {
        creature.Layer = Layers.Creature;
        creature.Add(new BoxCollider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(0.5f, 1.8f, 0.5f) });
        creature.Add(new CreatureAI
        {
            Traits = new CreatureTraits { Temper = Temper.Hostile, Health = 10, RunSpeed = 0.01f, WalkSpeed = 0.01f },
        });
    });

    private CreatureSpawner Spawner(int living = 4, int pool = 24) => holder.Add(new CreatureSpawner
    {
        Kinds = [Walker], Middle = Vector3.Zero, Reach = 60, Nearest = 10, Farthest = 30, Living = living, Batch = 2,
        Delay = 2, Pool = pool,
    });

    [Fact]
    public void WhileItsZoneIsOnAFewRiseAtATimeOutOfSightUpToTheCap()
    {
        var spawner = Spawner();
        test.Seconds(5);
        Assert.Empty(spawner.Bodies);

        holder.Active = true;
        test.Seconds(1);
        // One second is short of the delay; the next check comes at 2.5 seconds, after the first
        // batch of two.
        Assert.Empty(spawner.Bodies);
        test.Seconds(1.5f);
        Assert.Equal(2, spawner.Bodies.Count);

        // Put away with its zone, it brings nobody; back on, it goes on to the cap.
        holder.Active = false;
        test.Seconds(6);
        Assert.Equal(2, spawner.Bodies.Count);
        holder.Active = true;
        test.Seconds(10);
        Assert.Equal(4, spawner.Bodies.Count);
        var eyes = player.Child("Eyes");
        Assert.All(spawner.Bodies, mind =>
        {
            var at = mind.Entity.Position;
            var away = Vector3.Distance(at.Flat(), player.Position.Flat());
            Assert.InRange(away, 10, 30);
            // Below the cosine of 65 degrees means more than 65 degrees away from where the eyes
            // look.
            Assert.True(Vector3.Dot(Vector3.Normalize(at - eyes.Position), eyes.Forward) < MathF.Cos(65 * Scalar.ToRadians),
                $"one rose in view, at {at}");
            Assert.NotEqual(CreatureState.Wander, mind.State);
        });
    }

    [Fact]
    public void ANewOneTakesThePlaceOfTheLongestDeadOutOfSightAndThePoolNeverGrows()
    {
        var spawner = Spawner(living: 2, pool: 3);
        holder.Active = true;
        test.Seconds(2.5f);
        // Copied, because the spawner's own list changes as bodies are retired and the first two
        // are still needed.
        var first = spawner.Bodies.ToArray();
        Assert.Equal(2, first.Length);

        // Both fall, the first where the player looks: the pool's last free place goes first, then the one unseen.
        first[0].Entity.Position = new Vector3(0, 0, 20);
        first[1].Entity.Position = new Vector3(0, 0, -20);
        // The eyes look along +Z, so the body at Z 20 is in view and the one at -20 is behind the
        // player.
        player.Child("Eyes").Rotation = Rotations.Yaw(Rotations.YawOf(Vector3.UnitZ));
        first[0].Damage(50);
        first[1].Damage(50);
        test.Seconds(2);
        // Two places are wanted but the pool of 3 has just one free, so one rises now and the next
        // has to wait for a body to be retired.
        Assert.Equal(3, spawner.Bodies.Count);
        Assert.False(first[0].Entity.IsDestroyed);
        test.Seconds(2);
        Assert.Equal(3, spawner.Bodies.Count);
        Assert.True(first[1].Entity.IsDestroyed, "the body out of sight was not retired");
        Assert.False(first[0].Entity.IsDestroyed, "a body in plain view vanished");
        Assert.Equal(2, spawner.Bodies.Count(mind => !mind.IsDead));

        // With every place taken by the living or by a body in view, nothing more rises.
        test.Seconds(6);
        // Two at first, one in the free place and one in place of the unseen body make 4.
        Assert.Equal(4, spawner.Risen);
    }

    /// <summary>
    /// The test app is made anew for each test, as xUnit builds the class once per test, and is
    /// released here.
    /// </summary>
    public void Dispose() => test.Dispose();
}
