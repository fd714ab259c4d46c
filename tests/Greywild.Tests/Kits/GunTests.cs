/*
 * Plays a pistol the way a player would: key reports go into the input, simulated time passes, and
 * the tests compare rounds loaded, rounds banked and the health of a post. The constructor builds
 * the player, banks, gun and weapon list. Ready must run before any button is pressed, since it
 * chooses the pistol and waits for it to come up. Load and Set then fix the starting counts, and
 * Hold turns a key press and its release into elapsed time.
 */
using Greywild.Kits.Shooter;
using Greywild.Tests.Physics;

namespace Greywild.Tests.Kits;

/// <summary>
/// A player on a floor with a pistol of six rounds as the second weapon of a list whose first place is empty, and a
/// spare bank of ten rounds, shooting at a post through the attack and reload buttons.
/// </summary>
public sealed class GunTests : IDisposable
{
    private const int Magazine = 6;
    private const float ReloadSeconds = 1;
    private const string Kind = "Bullet";
    private readonly PhysicsScene scene = new();
    private readonly Entity player;
    private readonly PlayerEvents events;
    private readonly AmmoBanks banks;
    private readonly Gun pistol;

    public GunTests()
    {
        (player, var head) = FirstPersonRig.Create(scene);
        events = player.Get<PlayerEvents>();
        // Ten is the capacity, not the starting count: the bank begins empty, so tests that reload
        // must call Set first.
        banks = player.Add(new AmmoBanks { Capacities = new Dictionary<string, int> { [Kind] = 10 } });
        var held = head.AddChild("Pistol");
        held.Layer = Layers.Held;
        held.AddChild(Gun.Grip);
        GunSounds quiet = new([], [], [], [], []);
        // Both spreads are zero so that shots fly straight and hit the post in every run. The
        // post's health then gives an exact count of hits, at 10 damage each.
        pistol = held.Add(new Gun
        {
            Name = "Pistol",
            Kind = Kind,
            MagazineSize = Magazine,
            Damage = 10,
            Range = 30,
            Spread = 0,
            AimedSpread = 0,
            ReloadSeconds = ReloadSeconds,
            Hold = HeldPose.Tool,
            Aim = HeldPose.Tool,
            Sounds = quiet,
        });
        player.Add(new WeaponHandler { Weapons = [null, pistol] });
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AnEmptyPlaceInTheListKeepsItsIndexAndCannotBeChosen()
    {
        scene.Seconds(0.1f);
        // Weapon numbers start at 1, and 0 is the index before anything is chosen. The null entry
        // keeps number 1, so the pistol is number 2 and choosing 1 is refused.
        Assert.False(events.TrySetWeapon(1));
        Assert.Equal(0, events.WeaponIndex);

        Assert.True(events.TrySetWeapon("Pistol"));
        Assert.Equal((2, Magazine), (events.WeaponIndex, events.MaxAmmo));
    }

    [Fact]
    public void EachPressFiresOneShotIntoThePostUntilTheMagazineRunsDry()
    {
        var post = Post(8);
        var shots = 0;
        pistol.Fired += () => shots++;
        Ready();
        pistol.Load(3);

        // Held down, a pistol fires once; each fresh press fires again, until nothing is loaded.
        Hold(Key.MouseLeft, 0.5f);
        Assert.Equal((1, 2, 90f), (shots, pistol.Loaded, post.Health));
        // Four presses meet two remaining rounds, so two fire and two find the magazine dry. That
        // gives 3 shots, 0 loaded and 70 health.
        for (var press = 0; press < 4; press++)
            Hold(Key.MouseLeft, 0.1f);

        Assert.Equal((3, 0, 70f), (shots, pistol.Loaded, post.Health));
    }

    [Fact]
    public void AnAutomaticGunFiresForAsLongAsAttackIsHeldAtItsRate()
    {
        var post = Post(8);
        var shots = 0;
        pistol.Fired += () => shots++;
        pistol.Automatic = true;
        pistol.ShotsPerSecond = 10;
        Ready();
        pistol.Load(Magazine);

        Hold(Key.MouseLeft, 0.35f);
        // At ten shots a second, 0.35 seconds gives about four, at 0, 0.1, 0.2 and 0.3. The range
        // allows for frame timing, and six loaded rounds mean the magazine cannot run dry first.
        Assert.InRange(shots, 3, 5);
        Assert.Equal(Magazine - shots, pistol.Loaded);
        Assert.Equal(100 - 10 * shots, post.Health);
    }

    [Fact]
    public void AReloadTakesFromTheBankOnlyWhatTheMagazineHasRoomForWhenItSeats()
    {
        Ready();
        banks.Set(Kind, 10);
        pistol.Load(2);

        // Hold takes 0.15 seconds in all, so the one second reload is still going and the magazine
        // must still read 2. When it seats, the room for 4 rounds is filled from the bank, which
        // drops from 10 to 6.
        Hold(Key.R, 0.05f);
        Assert.True(pistol.IsReloading);
        Assert.Equal(2, pistol.Loaded);
        scene.Seconds(ReloadSeconds);

        Assert.False(pistol.IsReloading);
        Assert.Equal((Magazine, 6), (pistol.Loaded, banks.Count(Kind)));

        // A full magazine, or an empty bank, does not reload at all.
        Hold(Key.R, 0.05f);
        Assert.False(pistol.IsReloading);
        banks.Set(Kind, 0);
        // One shot makes room in the magazine, so the refusal that follows can come only from the
        // empty bank.
        Hold(Key.MouseLeft, 0.1f);
        Hold(Key.R, 0.05f);
        Assert.False(pistol.IsReloading);
    }

    [Fact]
    public void NoShotLeavesDuringAReload()
    {
        var post = Post(8);
        Ready();
        banks.Set(Kind, 10);
        pistol.Load(1);
        Hold(Key.R, 0.05f);
        // Both holds together last 0.55 seconds, inside the one second reload. The single round
        // must therefore be neither fired nor joined by banked ones.
        Hold(Key.MouseLeft, 0.3f);

        Assert.Equal(100, post.Health);
        Assert.Equal(1, pistol.Loaded);
    }

    [Fact]
    public void TheBanksKeepEachCountBetweenNothingAndTheirCapacity()
    {
        // Add and Take return what really moved: 10 of 25 fit, then none; 4 come out, then only
        // the 6 that are left. A kind with no capacity, such as Arrow, ignores Set and counts as
        // 0.
        Assert.Equal(10, banks.Add(Kind, 25));
        Assert.Equal(0, banks.Add(Kind, 1));
        Assert.Equal(0, banks.Room(Kind));
        Assert.Equal(4, banks.Take(Kind, 4));
        Assert.Equal(6, banks.Take(Kind, 9));
        Assert.Equal((0, 10), (banks.Count(Kind), banks.Room(Kind)));

        banks.Set("Arrow", 5);
        Assert.False(banks.Keeps("Arrow"));
        Assert.Equal(0, banks.Count("Arrow"));
    }

    private void Ready()
    {
        scene.Seconds(0.1f);
        Assert.True(events.TrySetWeapon("Pistol"));
        scene.Seconds(0.6f);
    }

    /// <summary>
    /// The pause after the release lets the game see the key up, so the next call is a fresh press.
    /// Each call therefore lasts 0.1 seconds longer than asked.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        scene.Test.App.Input.ReportKey(key, down: true);
        scene.Seconds(seconds);
        scene.Test.App.Input.ReportKey(key, down: false);
        scene.Seconds(0.1f);
    }

    /// <summary>A post straight ahead, its collider on a child so that the shot must find the health above it.</summary>
    private DamageHandler Post(float distance)
    {
        var post = scene.Scene.Create("post", new Vector3(0, 0, distance));
        var trunk = post.AddChild("trunk", new Vector3(0, 1.5f, 0));
        trunk.Add(new BoxCollider { Size = new Vector3(0.4f, 3, 0.4f) });
        return post.Add(new DamageHandler { OnDeath = DeathAction.Nothing });
    }
}
