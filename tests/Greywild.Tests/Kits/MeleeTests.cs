/*
 * Swings a club at a post by reporting the attack button and running simulated time. The
 * constructor puts the club in the player's hands, and Ready chooses it and waits out the raise,
 * which one test skips on purpose. Results are read from the club's Swung and Hit events, its
 * IsSwinging flag and the post's health, where each blow costs 10.
 */
using Greywild.Kits.Shooter;
using Greywild.Tests.Physics;

namespace Greywild.Tests.Kits;

/// <summary>A player on a floor holding a club, swinging it at a post through the attack button.</summary>
public sealed class MeleeTests : IDisposable
{
    private const float SwingSeconds = 0.6f;
    private readonly PhysicsScene scene = new();
    private readonly Entity player;
    private readonly PlayerEvents events;
    private readonly MeleeWeapon club;

    public MeleeTests()
    {
        (player, var head) = FirstPersonRig.Create(scene);
        events = player.Get<PlayerEvents>();
        var held = head.AddChild("Club");
        held.Layer = Layers.Held;
        held.AddChild(MeleeSwing.Grip);
        club = held.Add(new MeleeWeapon { Name = "Club", Damage = 10, Reach = 2, SwingSeconds = SwingSeconds });
        player.Add(new WeaponHandler { Weapons = [club] });
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void OnlyTheNamesOfTheHandsWeaponsCanBeChosen()
    {
        scene.Seconds(0.1f);
        Assert.False(events.TrySetWeapon("Crowbar"));
        Assert.Equal(0, events.WeaponIndex);

        Assert.True(events.TrySetWeapon("Club"));
        // The club is weapon 1, as numbering starts after 0, and a maximum of 0 rounds shows that
        // it uses no ammunition.
        Assert.Equal((1, 0), (events.WeaponIndex, events.MaxAmmo));
        Assert.Same(club, player.Get<WeaponHandler>().Current);

        // A failed condition blocks the change even to index 0, and the club stays chosen.
        events.SetWeapon.StartsOnlyIf(() => false);
        Assert.False(events.TrySetWeapon(0));
        Assert.Equal(1, events.WeaponIndex);
    }

    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(2.6f, 0)]
    public void ASwingLandsOneBlowAtItsMomentWithinReach(float distance, int blows)
    {
        var post = Post(distance);
        var hits = new List<float>();
        club.Hit += hit => hits.Add(Time);
        Ready();

        Press();
        scene.Test.Frames();
        Release();
        // The clock is read after the frame that starts the swing, so the landing time is measured
        // as a share of the swing. Between 0.3 and 0.55 of 0.6 seconds means 0.18 to 0.33 seconds
        // after this point.
        var started = Time;
        Assert.True(club.IsSwinging);
        scene.Seconds(SwingSeconds * 1.5f);

        Assert.Equal(blows, hits.Count);
        Assert.Equal(100 - 10 * blows, post.Health);
        foreach (var landed in hits)
            Assert.InRange((landed - started) / SwingSeconds, 0.3f, 0.55f);
    }

    [Fact]
    public void HoldingAttackSwingsAgainAndAgainWithOneBlowEach()
    {
        var post = Post(1.4f);
        var swings = 0;
        club.Swung += () => swings++;
        Ready();

        Press();
        // The button is held for 1.92 seconds, enough for swings at about 0, 0.6, 1.2 and 1.8. The
        // further wait after the release lets the last one land, or the health would lag behind
        // the swing count.
        scene.Seconds(SwingSeconds * 3.2f);
        Release();
        scene.Seconds(SwingSeconds);

        Assert.InRange(swings, 3, 4);
        Assert.Equal(100 - 10 * swings, post.Health);
    }

    [Fact]
    public void NoSwingStartsWhileTheHandsAreStillRising()
    {
        scene.Seconds(0.1f);
        events.TrySetWeapon("Club");
        // The button goes down while the club is still coming up and is never released, so the
        // swing seen later comes from the held button, without a fresh press.
        Press();
        scene.Test.Frames();
        Assert.False(club.IsSwinging);
        scene.Seconds(0.5f);
        Assert.True(club.IsSwinging);
    }

    private float Time => scene.Test.App.Clock.Time;

    private void Ready()
    {
        scene.Seconds(0.1f);
        Assert.True(events.TrySetWeapon("Club"));
        scene.Seconds(0.6f);
    }

    /// <summary>A post straight ahead, its collider on a child so that the blow must find the health above it.</summary>
    private DamageHandler Post(float distance)
    {
        // The trunk is 0.3 deep, so adding half of that puts its front face exactly at the given
        // distance. With a reach of 2, a post at 1.4 is hit and one at 2.6 is not.
        var post = scene.Scene.Create("post", new Vector3(0, 0, distance + 0.15f));
        var trunk = post.AddChild("trunk", new Vector3(0, 1, 0));
        trunk.Add(new BoxCollider { Size = new Vector3(0.3f, 2, 0.3f) });
        return post.Add(new DamageHandler { OnDeath = DeathAction.Nothing });
    }

    private void Press() => scene.Test.App.Input.ReportKey(Key.MouseLeft, down: true);

    private void Release() => scene.Test.App.Input.ReportKey(Key.MouseLeft, down: false);
}
