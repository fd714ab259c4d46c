using Greywild.Art.Models.Vehicles;
using Greywild.Art.Sounds;
using Greywild.Content.Screens;
using Greywild.Game.Frontend;
using Greywild.Game.Gathering.Weapons;
using Greywild.Game.Gathering.Weapons.Lights;
using Greywild.Game.Gathering.Weapons.Optics;
using Greywild.Kits.Shooter;
using Greywild.Kits.TouchRig;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Content.Templates;

/// <summary>
/// The player on foot: the body with its controller and health, the touch rig, the camera on the head with the
/// listener, an overlay camera for what the hands hold, and the on-screen controls.
/// </summary>
public static class PlayerTemplate
{
    public const string Name = "AdvancedPlayerMobile";

    /// <summary>The child that carries the camera for the hands and what they hold.</summary>
    public const string WeaponCameraName = "WeaponCamera";

    public const string TriggerName = "PlayerTrigger";

    /// <summary>The child with the player's own screen: the aiming dot and the red of a hit.</summary>
    public const string ScreenName = "PlayerScreen";

    /// <summary>The on-screen controls draw over the HUD and under the panels.</summary>
    private const int ControlsSortOrder = 20;

    /// <summary>The aiming dot's size in canvas units.</summary>
    private const float CrosshairSize = 5;

    private const float Radius = 0.35f;
    private const float Height = 1.8f;

    public static Template Template { get; } = new(Name, Build);

    /// <summary>The clips that the player plays, made ahead on a loading screen.</summary>
    public static IEnumerable<Action> Preparations(App app) =>
        Sounds.SelectMany(recipe => recipe.Preparations(app));

    /// <summary>Puts the player in a scene with the feet here, facing this heading in degrees.</summary>
    /// <param name="ground">What the terrain is underfoot, for the footsteps, and where its waters are for swimming;
    /// null where there is no terrain.</param>
    public static Entity Spawn(Scene scene, Vector3 feet, float yaw, IGroundSurfaces? ground = null)
    {
        var player = scene.Spawn(Template, feet, Rotations.Yaw(yaw));
        player.Get<FootstepPlayer>().Ground = ground;
        player.Get<Swimmer>().Water = ground as IWaterSurface;
        return player;
    }

    private static ClipRecipe[] Sounds =>
    [
        SoundCatalogue.FootstepSand, SoundCatalogue.FootstepGrass, SoundCatalogue.FootstepForest,
        SoundCatalogue.FootstepStone, SoundCatalogue.FootstepWood, SoundCatalogue.FootstepWater,
        SoundCatalogue.Jump, SoundCatalogue.Land, SoundCatalogue.Hurt, .. PlayerVitals.Sounds, .. HeldWeapons.Sounds,
    ];

    private static void Build(Entity player)
    {
        var app = player.App;
        player.Tag = PlayerTags.Body;
        player.Layer = Layers.Player;
        player.Add(new CharacterController { Radius = Radius, Height = Height, StepOffset = 0.4f });
        player.Add(new AudioSource { SpatialBlend = 0 });
        player.Add(new Rig());
        player.Add(new PlayerEvents());
        player.Add(new HideMouse());
        player.Add(new PlayerInput());
        player.Add(new VantorTapline2Input());
        var health = player.Add(new PlayerDamageHandler { HurtClips = Clips(app, SoundCatalogue.Hurt) });
        player.Add(new FirstPersonController { StandingHeight = Height });
        player.Add(new FootstepPlayer { Clips = Footsteps(app) });
        player.Add(new Swimmer());
        player.Add(new UnderwaterView());
        AddParachute(player);
        PlayerVitals.Build(player, health);

        var trigger = player.AddChild(TriggerName);
        trigger.Tag = PlayerTags.Player;
        trigger.Layer = Layers.Player;
        trigger.Add(new CapsuleCollider
        {
            IsTrigger = true,
            Radius = Radius,
            Height = Height,
            Center = new Vector3(0, Height / 2, 0),
        });

        var head = player.AddChild(FirstPersonController.HeadName, new Vector3(0, Height - 0.14f, 0));
        var eyes = head.Add(new Camera { Near = 0.08f, FieldOfView = 68 });
        head.Add(new AudioListener());
        head.Add(new HeadMotion());
        var hands = head.AddChild(WeaponCameraName);
        hands.Add(new Camera { IsOverlay = true, Layers = Layers.Held, Near = 0.02f, Far = 10, FieldOfView = 55 });
        HeldWeapons.AddTo(player, hands);

        // The player's own screen: a dot where the eyes aim, and the red of a hit over everything.
        var screen = player.AddChild(ScreenName);
        screen.Add(new Canvas { SortOrder = ControlsSortOrder - 1 });
        var rim = new Image
        {
            Color = Color.Black.WithAlpha(0.35f),
            Radius = CrosshairSize / 2 + 1,
            TakesPointer = false,
        };
        var aim = screen.AddUi("Crosshair", UiRect.Fill(), new Crosshair { Eyes = eyes });
        var crosshair = aim.AddUi("Rim", UiRect.Place(Anchors.Center, new Vector2(CrosshairSize + 2)), rim);
        var dot = new Image { Color = Color.White.WithAlpha(0.85f), Radius = CrosshairSize / 2, TakesPointer = false };
        crosshair.AddUi("Dot", UiRect.Place(Anchors.Center, new Vector2(CrosshairSize)), dot);
        aim.Add(new UICrossHairOverride { Eyes = eyes, Rim = rim, Dot = dot });
        var red = new Image { Color = Color.Clear, TakesPointer = false };
        screen.AddUi("DamageFlash", UiRect.Fill(), red, new DamageFlash { Health = health });
        OpticsHud.Create(screen, player.Get<WeaponHandler>(), player.FindBelow<LumoFlashlight>()!);
        CompassHud.Create(screen, head);
        AmmoHud.Create(screen, player.Get<WeaponHandler>());

        var controls = OnScreenControls.Build(player, ControlsSortOrder);
        PhotoHud.Create(player, screen, controls, ControlsSortOrder + 1);
    }

    private static FootstepClips Footsteps(App app) => new()
    {
        Steps = new Dictionary<GroundSurface, IReadOnlyList<AudioClip>>
        {
            [GroundSurface.Sand] = Clips(app, SoundCatalogue.FootstepSand),
            [GroundSurface.Grass] = Clips(app, SoundCatalogue.FootstepGrass),
            [GroundSurface.Forest] = Clips(app, SoundCatalogue.FootstepForest),
            [GroundSurface.Rock] = Clips(app, SoundCatalogue.FootstepStone),
            [GroundSurface.Stone] = Clips(app, SoundCatalogue.FootstepStone),
            [GroundSurface.Wood] = Clips(app, SoundCatalogue.FootstepWood),
            [GroundSurface.Water] = Clips(app, SoundCatalogue.FootstepWater),
        },
        Jump = Clips(app, SoundCatalogue.Jump),
        Land = Clips(app, SoundCatalogue.Land),
    };

    /// <summary>Every variant of a sound, from the asset cache.</summary>
    internal static AudioClip[] Clips(App app, ClipRecipe recipe) =>
        [.. Enumerable.Range(0, recipe.Variants).Select(variant => app.Assets.Get(recipe.Make, variant))];

    /// <summary>The canopy of a jump from the air, folded away until it opens, and the rush of air under it.</summary>
    private static void AddParachute(Entity player)
    {
        var canopy = player.AddChild("Canopy");
        canopy.Show(Canopy.OverJumper);
        var wind = canopy.Add(new AudioSource
        {
            Clip = player.App.Assets.Get(SoundCatalogue.WindStorm.Make, 0),
            Loop = true,
            SpatialBlend = 0,
            Volume = 0.35f,
            Group = player.App.Audio.Mixer.Ambience,
        });
        player.Add(new Parachute { Canopy = canopy, Wind = wind });
    }
}
