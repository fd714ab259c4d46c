/*
 * Checks how a damageable object dies, hides and returns, using rocks built by one helper with
 * whatever components a test passes in. Blows go either straight to the handler or through
 * Damageables, which reports how many handlers took the damage. Tests run a frame after building a
 * rock and before harming it, then look at its collider and the renderer on its child.
 */
using Greywild.Kits.Shooter;

namespace Greywild.Tests.Kits;

/// <summary>World objects that blows wear down: they die once, hide, break into debris and come back.</summary>
public sealed class DamageHandlerTests : IDisposable
{
    private readonly TestApp test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void ItDiesOnceAndLeavesItsDebrisWhereItStood()
    {
        var rubble = new Template("rubble", _ => { });
        var rock = Rock(new DamageHandler { MaxHealth = 30, Health = 30, Debris = rubble });
        var health = rock.Get<DamageHandler>();
        var deaths = 0;
        health.Died += () => deaths++;
        test.Frames();

        // Health runs 30, 10, then 0 instead of -10. The third blow hits something already dead,
        // and neither the negative blow nor NaN may heal it, spoil the number or raise Died again.
        foreach (var blow in (ReadOnlySpan<float>)[20, 20, 20, -5, float.NaN])
            health.Damage(blow);

        Assert.Equal(1, deaths);
        Assert.Equal(0, health.Health);
        Assert.False(rock.Get<BoxCollider>().Enabled);
        Assert.False(rock.Child("look").Get<MeshRenderer>().Enabled);
        var debris = Assert.Single(test.Scene.Roots, entity => entity.Template == rubble);
        Assert.Equal(rock.Position, debris.Position);
    }

    [Fact]
    public void SwitchedOffItTakesNoDamage()
    {
        var health = Rock(new DamageHandler { OnDeath = DeathAction.Destroy }).Get<DamageHandler>();
        test.Frames();
        health.Enabled = false;
        // A disabled handler is not counted, so the result is 0 and health stays at the default
        // 100. Once enabled again, the same blow counts as 1 and destroys the entity.
        Assert.Equal(0, Damageables.Damage(health.Entity, 500));
        Assert.Equal(100, health.Health);

        health.Enabled = true;
        Assert.Equal(1, Damageables.Damage(health.Entity, 500));
        Assert.True(health.Entity.IsDestroyed);
    }

    [Fact]
    public void TheRespawnerBringsItBackWholeAfterItsDelay()
    {
        var rock = Rock(new DamageHandler(), new Respawner { Delay = 5 });
        var health = rock.Get<DamageHandler>();
        var collider = rock.Get<BoxCollider>();
        test.Frames();

        health.Damage(150);
        // The two waits stand on either side of the 5 second delay: still hidden at 4.9, back at
        // 5.1.
        test.Seconds(4.9f);
        Assert.False(collider.Enabled);
        test.Seconds(0.2f);
        Assert.True(collider.Enabled);
        Assert.True(rock.Child("look").Get<MeshRenderer>().Enabled);
        Assert.Equal((false, 100f), (health.IsDead, health.Health));

        // Without a handler, the respawner's own die hides it for the same while.
        var leaf = Rock(new Respawner { Delay = 5 });
        test.Frames();
        leaf.Get<Respawner>().Die();
        Assert.False(leaf.Get<BoxCollider>().Enabled);
        test.Seconds(5.1f);
        Assert.True(leaf.Get<BoxCollider>().Enabled);
    }

    /// <summary>
    /// The renderer sits on a child, so hiding the rock must reach below the entity that holds the
    /// handler.
    /// </summary>
    private Entity Rock(params Component[] components)
    {
        var rock = test.Scene.Create("rock", new Vector3(3, 0, 4));
        rock.Add(new BoxCollider { Size = Vector3.One });
        rock.AddChild("look").Add(new MeshRenderer { Mesh = new Mesh([], []) });
        foreach (var component in components)
            rock.Add(component);
        return rock;
    }
}
