using Greywild.Art;
using Greywild.Art.Modelling;
using Greywild.Content.Scenes;
using Greywild.Content.Templates;
using Greywild.Kits.Shooter;
using Greywild.Kits.Sky;
using Greywild.Playtest.Yard;

namespace Greywild.Playtest;

/// <summary>
/// The player's hands on the proving ground, through the player's own eyes: each melee tool at rest and in the
/// middle of a swing, a hatchet biting into a post, and the torch lighting the yard at night.
/// </summary>
public static class HeldStops
{
    /// <summary>Where in a swing the mid-swing pictures are caught, as a share of it: just past the blow.</summary>
    private const float MidSwing = 0.44f;

    /// <summary>Long enough after the blow that the chips are in the air.</summary>
    private const float AfterBlow = 0.49f;

    /// <summary>How far ahead of the player's feet the post stands, in metres.</summary>
    private const float PostAhead = 1.5f;

    public static IReadOnlyList<TourStop> Tour { get; } =
    [
        .. HeldWeapons.Melee.SelectMany(row => (TourStop[])
        [
            new($"Held: {row.Name}", ProvingGround.Name, Setup: driver => Hold(driver, row.Name)),
            new($"Held: {row.Name}, mid-swing", ProvingGround.Name, Setup: driver => Swing(driver, row.Name)),
        ]),
        new("Held: HatchetStone, hitting a post", ProvingGround.Name, Setup: HitPost),
        new("Held: FireTorch, at night", ProvingGround.Name, Setup: driver =>
        {
            driver.SetSky(22.5f, WeatherPreset.Clear);
            Hold(driver, "FireTorch");
        }),
        new("Held: AxeMetal, on the landing beach", IslandScene.Name, Setup: driver => Hold(driver, "AxeMetal")),
        new("Held: FireTorch, on the landing beach at night", IslandScene.Name, Setup: driver =>
        {
            driver.SetSky(23, WeatherPreset.Clear);
            Hold(driver, "FireTorch");
        }),
    ];

    private static Entity Player(Driver driver) => driver.Scene.Tagged(PlayerTags.Body);

    /// <summary>The hands take the weapon up and come to rest with it.</summary>
    private static void Hold(Driver driver, string weapon)
    {
        if (!Player(driver).Get<PlayerEvents>().TrySetWeapon(weapon))
            throw new PlaytestFailure($"The hands have no weapon called {weapon}.");
        driver.Seconds(1);
    }

    /// <summary>Swings once and holds the picture still at this share of the swing.</summary>
    private static void Swing(Driver driver, string weapon, float share = MidSwing)
    {
        Hold(driver, weapon);
        var melee = (MeleeWeapon)Player(driver).Get<WeaponHandler>().Current!;
        var started = driver.App.Clock.Time;
        driver.Hold(Key.MouseLeft);
        if (!driver.WaitUntil(() => melee.IsSwinging, 1))
            throw new PlaytestFailure($"The {weapon} did not swing.");
        driver.Release(Key.MouseLeft);
        driver.WaitUntil(() => driver.App.Clock.Time - started >= melee.SwingSeconds * share, 2);
        driver.Scene.Create("Still").Add(new StillFrame());
        driver.Frames();
    }

    private static void HitPost(Driver driver)
    {
        var player = Player(driver);
        var post = driver.Scene.Create("Post", player.Position + new Vector3(0.1f, 0, PostAhead));
        var size = new Vector3(0.3f, 2.2f, 0.3f);
        var wood = Solids.Box(size, 0.03f).Paint(Palette.Log).Move(0, size.Y / 2, 0).Displace(0.01f, 0.2f, 4);
        post.Add(new MeshRenderer { Mesh = wood.ToMesh() });
        post.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        post.Add(new SurfaceTag { Surface = GroundSurface.Wood });
        var health = post.Add(new DamageHandler { MaxHealth = 1000, Health = 1000, OnDeath = DeathAction.Nothing });
        Swing(driver, "HatchetStone", AfterBlow);
        driver.WaitUntil(() => health.Health < health.MaxHealth, 1);
        if (health.Health >= health.MaxHealth)
            throw new PlaytestFailure("The hatchet did not hit the post.");
    }
}

/// <summary>Stops the game's clock while it is there, so that a picture catches a moment.</summary>
public sealed class StillFrame : Component
{
    protected override void OnStart() => RequestTimeScale(0);
}
