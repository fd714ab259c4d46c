using Greywild.Art.Models.Creatures;
using Greywild.Art.Sounds;
using Greywild.Game.Core.ThirdPerson;
using Greywild.Kits.Shooter;
using Greywild.Kits.ThirdPerson;
using Rig = Greywild.Kits.TouchRig.TouchRig;

namespace Greywild.Content.Templates;

/// <summary>
/// The walker in third person: the body named "Player" with its controller, legs, sword, sleep and death, health
/// and vitals, posed as the jointed <see cref="Wayfarer"/>; and, beside it, the camera that orbits it ("MainCamera"
/// on its pivot), which carries the sword's blow and the listener.
/// </summary>
public static class WalkerTemplate
{
    public const string Name = "Player";
    public const string FigureName = "Figure";
    public const string PivotName = "CameraPivot";

    private const float Radius = 0.32f;

    /// <summary>The clips that the walker plays, made ahead on a loading screen.</summary>
    public static IEnumerable<Action> Preparations(App app) =>
        Sounds.SelectMany(recipe => recipe.Preparations(app)).Append(() => app.Assets.Get(Wayfarer.Make));

    private static ClipRecipe[] Sounds =>
    [
        SoundCatalogue.FootstepGrass, SoundCatalogue.SwimStroke, SoundCatalogue.SwingHeavy, SoundCatalogue.HitFlesh,
        SoundCatalogue.Hurt, .. PlayerVitals.Sounds,
    ];

    /// <summary>The walker with the feet here, facing this heading in degrees, and the camera behind them.</summary>
    public static Entity Spawn(Scene scene, Vector3 feet, float yaw, IWaterSurface? water)
    {
        var app = scene.App;
        var player = scene.Create(Name, feet);
        player.Rotation = Rotations.Yaw(yaw);
        player.Tag = PlayerTags.Body;
        player.Layer = Layers.Player;
        player.Add(new CharacterController { Radius = Radius, Height = Wayfarer.Height, StepOffset = 0.4f });
        var voice = player.Add(new AudioSource { SpatialBlend = 0 });
        player.Add(new Rig());
        var health = player.Add(new PlayerDamageHandler { HurtClips = SoundCatalogue.Hurt.Clips(app) });
        PlayerVitals.Build(player, health);

        // Only the sprint tires the walker, and the legs say when.
        player.Get<Game.Core.CheckStamina>().Enabled = false;

        var figure = player.AddChild(FigureName);
        figure.Show(Wayfarer.Make);
        player.Add(new FigurePose
        {
            Voice = voice,
            Steps = SoundCatalogue.FootstepGrass.Clips(app),
            Strokes = SoundCatalogue.SwimStroke.Clips(app),
        });
        var pivot = scene.Create(PivotName);
        var camera = pivot.AddChild(PlayerManagement.CameraName);
        player.Add(new PlayerControl { Water = water, cameraTransform = camera });
        player.Add(new PlayerAnimation());
        player.Add(new PlayerManagement
        {
            sword = figure.Child(Wayfarer.DrawnSword),
            sword1 = figure.Child(Wayfarer.SheathedSword),
        });

        camera.Add(new Camera { Near = 0.1f, FieldOfView = 62 });
        camera.Add(new AudioListener());
        camera.Add(new PlayerWeapon
        {
            SwingSound = app.Assets.Get(SoundCatalogue.SwingHeavy.Make, 0),
            HitSound = app.Assets.Get(SoundCatalogue.HitFlesh.Make, 0),
        });
        pivot.Add(new OrbitCamera { Target = player, Camera = camera, Yaw = yaw });
        return player;
    }
}
