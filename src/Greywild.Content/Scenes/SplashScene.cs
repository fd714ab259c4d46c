/*
 * Builds the opening scene: a plate with lettering, its bullet holes, and the two components that
 * take over from there. Build makes the camera and the canvas, hangs the plate and the holes on
 * it, and only then adds DruskLogoBulletHit and AdsInit, since both are handed objects made in the
 * earlier steps. The Holes table sets both the place and the order of the holes, and Hole turns
 * one entry into a set of nested round images.
 */
using Greywild.Art.Sounds;
using Greywild.Content.Screens;
using Greywild.Game.Core.Start;
using Greywild.Game.Frontend.Menus;

namespace Greywild.Content.Scenes;

/// <summary>
/// The first scene: the maker's mark on a steel plate, shot through nine times, for a few seconds before the menu;
/// a key or a click goes on at once.
/// </summary>
public static class SplashScene
{
    public const string Name = FrontendScenes.Splash;
    public const string PlateName = "Plate";

    /// <summary>Where the holes strike the plate, from its centre, in canvas units.</summary>
    private static readonly Vector2[] Holes =
    [
        new(-300, -70), new(-205, 30), new(-92, -48), new(-20, 18), new(64, -62),
        new(132, 26), new(214, -34), new(296, 58), new(330, -76),
    ];

    /// <summary>
    /// Asks for the shot with the same maker and the same 0 that Build passes, so a change to one
    /// needs the same change in the other.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = app => [() => app.Assets.Get(SoundCatalogue.PistolShot.Make, 0)],
    };

    private static void Build(Scene scene)
    {
        var app = scene.App;
        var camera = scene.Create("Camera");
        camera.Add(new Camera());
        camera.Add(new TargetFrameRate());
        camera.Add(new LockCursor());
        var canvas = scene.CreateCanvas("Splash");
        canvas.AddUi("Backdrop", UiRect.Fill(), new Image { Color = Color.Hex(0x0B0E12), TakesPointer = false });
        var plate = canvas.AddUi(PlateName, UiRect.Place(Anchors.Center, new Vector2(760, 230)), new FadeIn(),
            new Image { Color = Color.Hex(0x2A3038), Radius = 10, Shadow = true, TakesPointer = false });
        plate.AddUi("Rim", UiRect.Fill(8, 8, 8, 8),
            new Image { Color = Color.Hex(0x343B45), Radius = 6, TakesPointer = false });
        plate.AddUi("Mark", UiRect.Fill(0, 36, 0, 70), new Label
        {
            Text = "GREYWILD",
            Size = 92,
            Weight = FontWeight.Bold,
            Alignment = Anchors.Center,
            Color = Color.Hex(0xE7E2D6),
        });
        plate.AddUi("Line", UiRect.BottomBand(26, 30), new Label
        {
            Text = "MADE ON THE ISLAND",
            Size = Theme.SmallTextSize + 2,
            Weight = FontWeight.SemiBold,
            Alignment = Anchors.Center,
            Color = Theme.Accent,
        });

        // Keeps the order of the Holes table, so entry 0 is "Hole 1". The holes are children of
        // the plate because their positions are measured from its centre.
        var holes = new List<Entity>();
        for (var i = 0; i < Holes.Length; i++)
            holes.Add(Hole(plate, i, Holes[i]));

        var fader = FrontendParts.Fader(scene);
        var shots = canvas.Add(new AudioSource { SpatialBlend = 0, Group = app.Audio.Mixer.Effects });
        canvas.Add(new DruskLogoBulletHit
        {
            BulletHoles = holes,
            BulletSound = shots,
            Shots = [app.Assets.Get(SoundCatalogue.PistolShot.Make, 0)],
        });
        // Takes the fader's method as its way to load the menu scene, so the fader has to be made
        // first.
        canvas.Add(new AdsInit { Target = FrontendScenes.MainScene, LoadScene = fader.FadeIntoLevel });
    }

    /// <summary>A hole punched through the plate: a torn bright rim, the dark of the hole, and a smudge round it.</summary>
    private static Entity Hole(Entity plate, int index, Vector2 at)
    {
        // Cycles through 17, 21 and 25 by the remainder of the index. The last hole, index 8, gets
        // 25: its smudge is 47.5 wide and reaches 330 + 23.75 = 353.75 from the centre, inside the
        // plate's half-width of 380.
        var size = 17 + index % 3 * 4;
        // Each layer's radius is half its width, as 0.95 is of 1.9, which keeps it round; change
        // the two factors together.
        var hole = plate.AddUi($"Hole {index + 1}", UiRect.Place(Anchors.Center, new Vector2(size * 1.9f), at),
            new Image { Color = Color.Hex(0x14171B).WithAlpha(0.3f), Radius = size * 0.95f, TakesPointer = false });
        hole.AddUi("Rim", UiRect.Place(Anchors.Center, new Vector2(size)),
            new Image { Color = Color.Hex(0x9AA1A9), Radius = size / 2f, TakesPointer = false });
        hole.AddUi("Dark", UiRect.Place(Anchors.Center, new Vector2(size * 0.7f), new Vector2(0.5f, 0.5f)),
            new Image { Color = Color.Hex(0x030405), Radius = size * 0.35f, TakesPointer = false });
        return hole;
    }
}
